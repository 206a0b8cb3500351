/*
 * Numbers the actions that a player's figure can be in. VLPlayerActor keeps the present one in
 * ActionInfo.mIndex, passes it to PLAY_MOTION and compares it with these constants to decide on
 * side effects. The same index arrives in the action info that the server announces, so a number
 * cannot be changed on this side alone. Values must stay unique, and -1 is taken by VLPlayerActor
 * as the mark for no action.
 */
namespace Lotus.Client.Actors;

/// <summary>The action indexes of a player. W1 to W3 are the three weapon types.</summary>
public static class VLPCA
{
    public const int SPAWN = 1;
    /// <summary>
    /// An idle is best obtained from GET_IDLE_ACTION_INDEX, which goes by the armed state and then
    /// by the weapon or the level, instead of naming one of these directly.
    /// </summary>
    public const int IDLE_UNARMED = 2;
    public const int IDLE_W1 = 3;
    public const int IDLE_W2 = 4;
    public const int IDLE_W3 = 5;
    public const int RUN_UNARMED = 6;
    public const int RUN_W1 = 7;
    public const int RUN_W2 = 8;
    public const int RUN_W3 = 9;

    // Drawing and sheathing the weapon.
    public const int W1_ARMED = 10;
    public const int W2_ARMED = 11;
    public const int W3_ARMED = 12;
    public const int W1_UNARMED = 13;
    public const int W2_UNARMED = 14;
    public const int W3_UNARMED = 15;

    /// <summary>
    /// Four attacks to a weapon, without gaps: attack k of weapon n is 16 + 4 * (n - 1) + (k - 1).
    /// W2_ATK_3 is thus 16 + 4 + 2 = 22.
    /// </summary>
    public const int W1_ATK_1 = 16;
    public const int W1_ATK_2 = 17;
    public const int W1_ATK_3 = 18;
    public const int W1_ATK_4 = 19;
    public const int W2_ATK_1 = 20;
    public const int W2_ATK_2 = 21;
    public const int W2_ATK_3 = 22;
    public const int W2_ATK_4 = 23;
    public const int W3_ATK_1 = 24;
    public const int W3_ATK_2 = 25;
    public const int W3_ATK_3 = 26;
    public const int W3_ATK_4 = 27;
    public const int W1_BLOCK = 28;
    public const int W2_BLOCK = 29;
    public const int W3_BLOCK = 30;
    public const int BE_ATKED = 31;
    public const int BE_STUNNED = 32;
    public const int DIE = 33;

    public const int FISH_START = 34;
    public const int FISH_IDLE = 35;
    public const int FISH_END = 36;
    public const int FISH_SUCCEESS = 37;
    public const int FISH_FAIL = 38;
    public const int PICK_UP = 39;
    public const int DRINK = 40;
    public const int BE_DRUNK = 41;
    public const int SIT_START = 42;
    public const int SIT_IDLE = 43;
    public const int STAND_UP = 44;
    public const int BOW = 45;
    public const int ATK_SIGNAL = 46;
    public const int CHEER = 47;

    public const int RECOVERY_START = 48;
    public const int RECOVERY_IDLE = 49;
    /// <summary>
    /// PLAY_MOTION_SOUND singles this index out and ignores the sound id that comes with it.
    /// </summary>
    public const int FAST_RUN = 50;
    /// <summary>
    /// When the server announces this for my player, the game is told the landing coordinate held
    /// in the action info.
    /// </summary>
    public const int L_JUMP_START = 51;
    /// <summary>
    /// Entering this action resets the jump's path from the present position to the action's second
    /// coordinate. A repeat of the same action does not, so the path is not restarted in mid-air.
    /// </summary>
    public const int L_JUMP_UP = 52;
    public const int L_JUMP_PEAK = 53;
    public const int L_JUMP_DOWN = 54;
    public const int L_JUMP_END = 55;
    public const int SUTN = 56;
    public const int RELIEVE_STUN = 57;
    /// <summary>
    /// For my player, this action and P_SKILL_IDLE switch a running auto-hunt off; P_SKILL_END does
    /// not.
    /// </summary>
    public const int P_SKILL_START = 58;
    public const int P_SKILL_IDLE = 59;
    public const int P_SKILL_END = 60;
    public const int CHARGING = 61;
    public const int COMM_BUFF = 62;
    public const int W1_BUFF = 63;
    public const int W2_BUFF = 64;
    public const int W3_BUFF = 65;

    /// <summary>
    /// Skills 1 to 10 take ten numbers to a weapon: skill k of weapon n is 66 + 10 * (n - 1) + (k -
    /// 1), so W2_SKILL_3 is 78.
    /// </summary>
    public const int W1_SKILL_1 = 66;
    public const int W1_SKILL_2 = 67;
    public const int W1_SKILL_3 = 68;
    public const int W1_SKILL_4 = 69;
    public const int W1_SKILL_5 = 70;
    public const int W1_SKILL_6 = 71;
    public const int W1_SKILL_7 = 72;
    public const int W1_SKILL_8 = 73;
    public const int W1_SKILL_9 = 74;
    public const int W1_SKILL_10 = 75;
    /// <summary>
    /// Skills 11 and 12 do not follow on from 75, where weapon 2 begins. They sit behind the
    /// mounted actions, two to a weapon: 126 and 127, 128 and 129, 130 and 131. A range check from
    /// the first skill to the last would therefore take in jumps, riding and swimming.
    /// </summary>
    public const int W1_SKILL_11 = 126;
    public const int W1_SKILL_12 = 127;

    public const int W2_SKILL_1 = 76;
    public const int W2_SKILL_2 = 77;
    public const int W2_SKILL_3 = 78;
    public const int W2_SKILL_4 = 79;
    public const int W2_SKILL_5 = 80;
    public const int W2_SKILL_6 = 81;
    public const int W2_SKILL_7 = 82;
    public const int W2_SKILL_8 = 83;
    public const int W2_SKILL_9 = 84;
    public const int W2_SKILL_10 = 85;
    public const int W2_SKILL_11 = 128;
    public const int W2_SKILL_12 = 129;

    public const int W3_SKILL_1 = 86;
    public const int W3_SKILL_2 = 87;
    public const int W3_SKILL_3 = 88;
    public const int W3_SKILL_4 = 89;
    public const int W3_SKILL_5 = 90;
    public const int W3_SKILL_6 = 91;
    public const int W3_SKILL_7 = 92;
    public const int W3_SKILL_8 = 93;
    public const int W3_SKILL_9 = 94;
    public const int W3_SKILL_10 = 95;
    public const int W3_SKILL_11 = 130;
    public const int W3_SKILL_12 = 131;

    public const int JUMP_START = 96;
    public const int JUMP_UP = 97;
    public const int JUMP_DOWN = 98;
    public const int JUMP_END = 99;
    public const int G_IDLE_UNARMED = 100;
    public const int K_IDLE_UNARMED = 101;
    public const int RIDE_SPAWN = 102;
    public const int RIDE_IDLE = 103;
    public const int RIDE_RUN = 104;
    public const int RIDE_ATK = 105;
    public const int RIDE_CONT_ATK = 106;
    public const int RIDE_RETURN = 107;
    public const int RIDE_DIE = 108;
    public const int SWIM_IDLE = 109;
    public const int SWIM_MOVE = 110;
    /// <summary>
    /// Announced by the server for my player, this brings up the gauge for the way home.
    /// </summary>
    public const int RETURN = 111;
    public const int AFTER_TELEPORT = 112;
    public const int KING_SIT_START = 113;
    public const int KING_SIT_ING = 114;

    /// <summary>
    /// 115 to 125 have counterparts among the RIDE_ constants below, each higher by 9000:
    /// MountedStunned is 115 and RIDE_BE_STUNNED 9115. Mixing up the two sets compiles without
    /// complaint.
    /// </summary>
    public const int MountedStunned = 115;
    public const int MountedFlinch = 116;
    public const int MountedCharging = 117;
    public const int MountedCommonBuff = 118;
    public const int MountedWeapon1Buff = 119;
    public const int MountedWeapon2Buff = 120;
    public const int MountedWeapon3Buff = 121;
    public const int MountedAfterTeleport = 122;
    public const int MountedSkill1 = 123;
    public const int MountedSkill2 = 124;
    public const int MountedSkill3 = 125;

    // These lie outside the state machine: it neither runs nor ends them.
    public const int RIDE_BE_STUNNED = 9115;
    public const int RIDE_BE_ATKED = 9116;
    public const int RIDE_CHARGING = 9117;
    public const int RIDE_COMM_BUFF = 9118;
    public const int RIDE_W1_BUFF = 9119;
    public const int RIDE_W2_BUFF = 9120;
    public const int RIDE_W3_BUFF = 9121;
    public const int RIDE_AFTER_TP = 9122;
    public const int RIDE_SKILL_1 = 9123;
    public const int RIDE_SKILL_2 = 9124;
    public const int RIDE_SKILL_3 = 9125;
    /// <summary>
    /// From here on the numbers have no counterpart 9000 lower in this class.
    /// </summary>
    public const int RIDE_W2_ATK11_S = 9132;
    public const int RIDE_W2_ATK11_E = 9134;
    public const int RIDE_W1_RANGE = 9135;
    public const int RIDE_W2_RANGE = 9136;
    public const int RIDE_W3_RANGE = 9137;
    public const int RIDE_STUN = 9138;
}
