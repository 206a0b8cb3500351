using Lotus.Client.World;
using static Lotus.Client.Actors.VLPCA;

namespace Lotus.Client.Actors;

/// <summary>The families of <see cref="VLPCA"/> indexes, and the member of a family that suits a character.</summary>
public static class PlayerActions
{
    private const int FirstSkillWithOwnRange = 11;

    public static bool IsIdle(int action) => IsStanding(action) || action == FISH_IDLE;

    /// <summary>The idles in which the character looks for something to do.</summary>
    public static bool IsStanding(int action) =>
        action is (>= IDLE_UNARMED and <= IDLE_W3) or G_IDLE_UNARMED or K_IDLE_UNARMED or RIDE_IDLE;

    public static bool IsRun(int action) => action is (>= RUN_UNARMED and <= RUN_W3) or FAST_RUN or RIDE_RUN;

    public static bool IsMove(int action) => IsRun(action) || action == SWIM_MOVE;

    public static bool IsJump(int action) =>
        action is (>= L_JUMP_START and <= L_JUMP_END) or (>= JUMP_START and <= JUMP_END);

    public static bool IsStun(int action) => action is BE_STUNNED or RIDE_BE_STUNNED;

    public static bool IsNormalAttack(int action) => SwingOf(action) != 0;

    /// <summary>Whether the player may give a command, such as a skill or an emote, during the action.</summary>
    public static bool TakesCommands(int action) =>
        IsIdle(action)
        || IsRun(action)
        || action is (>= W1_BLOCK and <= W3_BLOCK) or SIT_IDLE or RECOVERY_IDLE or P_SKILL_IDLE or JUMP_END;

    /// <summary>Whether the action holds the weapon drawn; null for one that leaves it as it is.</summary>
    public static bool? IsArmed(int action) =>
        action switch
        {
            < SPAWN or > W3_SKILL_12 or W1_ATK_4 or W2_ATK_4 or W3_ATK_4 => null,
            (>= IDLE_W1 and <= IDLE_W3) or (>= RUN_W1 and <= W3_ARMED) or (>= W1_ATK_1 and <= BE_STUNNED) => true,
            ATK_SIGNAL or (>= SUTN and <= P_SKILL_END) or (>= W1_SKILL_1 and <= W3_SKILL_10) => true,
            RIDE_ATK or RIDE_CONT_ATK or MountedStunned or MountedFlinch or >= MountedSkill1 => true,
            _ => false,
        };

    public static int UnarmedIdle(int level) =>
        level switch
        {
            <= VLGameDef.MAX_SEONG_LV => IDLE_UNARMED,
            <= VLGameDef.MAX_GAP_LV => G_IDLE_UNARMED,
            _ => K_IDLE_UNARMED,
        };

    public static int ArmedIdle(int weapon) => IDLE_UNARMED + weapon;

    public static int ArmedRun(int weapon) => RUN_UNARMED + weapon;

    public static int Block(int weapon) => W1_BLOCK - 1 + weapon;

    public static int WeaponBuff(int weapon) => COMM_BUFF + weapon;

    /// <param name="swing">1 to 3.</param>
    public static int NormalAttack(int weapon, int swing) =>
        weapon switch
        {
            1 => W1_ATK_1 + swing - 1,
            2 => W2_ATK_1 + swing - 1,
            _ => W3_ATK_1 + swing - 1,
        };

    /// <summary>Which of its weapon's three normal attacks the action is; 0 for any other action.</summary>
    public static int SwingOf(int action) =>
        action switch
        {
            W1_ATK_1 or W2_ATK_1 or W3_ATK_1 => 1,
            W1_ATK_2 or W2_ATK_2 or W3_ATK_2 => 2,
            W1_ATK_3 or W2_ATK_3 or W3_ATK_3 => 3,
            _ => 0,
        };

    /// <param name="slot">The place of the skill among its weapon's attack skills, 1 to 12.</param>
    public static int AttackSkill(int weapon, int slot) =>
        (slot, weapon) switch
        {
            (< FirstSkillWithOwnRange, _) => W1_SKILL_1 + (weapon - 1) * (W2_SKILL_1 - W1_SKILL_1) + slot - 1,
            (FirstSkillWithOwnRange, 1) => W1_SKILL_11,
            (FirstSkillWithOwnRange, 2) => W2_SKILL_11,
            (FirstSkillWithOwnRange, _) => W3_SKILL_11,
            _ => W1_SKILL_12 + (weapon - 1) * (W2_SKILL_12 - W1_SKILL_12),
        };
}
