/*
 * Handles a quick slot that holds a skill: its kind for the current character, the buff that it
 * sets and the way it is cast. Skill_ResetKeyInfo works these out once, when the slot is filled,
 * and leaves the buff in _BuffIndex, where automatic use looks to see whether it has run out. A
 * tap and automatic use both cast through DO_SKILL. Tribe and weapon are read at the time of
 * filling, so the results hold only until one of them changes.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;
using static Lotus.Client.Rules.VLSkillUtil;
using static Lotus.Client.UI.Hud.VLUIHotKey.E_KEY_TYPE;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIHotKey
{
    private const float DEF_SKILL_COOL_TIME = 0.7f;
    private const int AutoHuntSkillRangeSetting = 7;

    /// <summary>The row of the player's buff table that the skill sets.</summary>
    private E_SERVER_BUFF_IDX? _BuffIndex;

    /// <summary>Running and leaping are not cast: their automatic use is the game's mode of that name.</summary>
    private bool IsSwitch => CheckKeyType(SKILL_LONG_JUMP | SKILL_FAST_RUN);

    /// <summary>The kind of a skill for the current character; none for one that does not belong on a quick slot.</summary>
    internal static E_KEY_TYPE KeyTypeOfSkill(int skill)
    {
        var tribe = CUR_AVATAR.PureTribe;
        // The arms are tried in order and the first match decides. A weapon buff matches its own
        // arm only with its weapon in hand; otherwise it ends as NONE, unless the common buffs
        // include it.
        return skill switch
        {
            _ when skill == GetRecoverySkillIndex(tribe) => SKILL_RECOVERY,
            ShieldSkill => SKILL_HOSIN,
            _ when CheckPartySkillIndex(skill) => SKILL_PARTY,
            _ when skill == GetLongJumpSkillIndex(tribe) => SKILL_LONG_JUMP,
            _ when skill == GetRunSkillIndex(tribe) => SKILL_FAST_RUN,
            _ when skill == GetDamageSkillIndex(tribe) => SKILL_BUFF,
            _ when skill == GetTribeCommonBuffSkillIndex(tribe) => SKILL_BUFF,
            _ when IsThisWeaponBuffSkill(skill, tribe, CUR_AVATAR.mWeapon) => SKILL_BUFF,
            _ when CheckCommonBuffSkillIndex(skill) => SKILL_BUFF,
            _ => NONE,
        };
    }

    /// <summary>
    /// Null means that there is no buff to watch: Skill_ProcessAutoUse then never finds that it has
    /// run out, and does not cast the skill.
    /// </summary>
    private static E_SERVER_BUFF_IDX? BuffSetBy(int skill, int tribe) =>
        skill switch
        {
            79 or ShieldSkill => E_SERVER_BUFF_IDX.HOSIN,
            105 => E_SERVER_BUFF_IDX.DESTORY,
            83 => E_SERVER_BUFF_IDX.CRITICAL,
            _ when skill == GetDamageSkillIndex(tribe) => E_SERVER_BUFF_IDX.CHARGING,
            _ when skill == GetWeaponBuffSkillIndex(tribe, 1) => E_SERVER_BUFF_IDX.DEFENSE,
            _ when skill == GetWeaponBuffSkillIndex(tribe, 2) => E_SERVER_BUFF_IDX.ATTACK,
            _ when skill == GetWeaponBuffSkillIndex(tribe, 3) => E_SERVER_BUFF_IDX.RUNSPEED,
            7 or 26 or 45 => E_SERVER_BUFF_IDX.ELEMENTATTACK,
            103 => E_SERVER_BUFF_IDX.RETURN,
            104 => E_SERVER_BUFF_IDX.LOCKDEFENSE,
            _ => null,
        };

    private void Skill_ResetKeyInfo()
    {
        var (skill, tribe) = (ItemIndex, CUR_AVATAR.PureTribe);
        ItemCount = 1;
        ItemCoolTime = DEF_SKILL_COOL_TIME;
        KeyType = KeyTypeOfSkill(skill);
        _BuffIndex = BuffSetBy(skill, tribe);
        // IsSwitch reads KeyType, so the kind must be set before this. The skill from
        // GetDamageSkillIndex is a SKILL_BUFF as well, but it is left out and has to be tapped.
        IsAutoUsable = IsSwitch || (KeyType == SKILL_BUFF && skill != GetDamageSkillIndex(tribe));
        // A skill that is no weapon buff is usable with any weapon.
        IsUsable = !IsWeaponBuffSkill(skill) || IsThisWeaponBuffSkill(skill, tribe, CUR_AVATAR.mWeapon);

        // With no row in the skill table the slot stays filled and usable but shows no icon, since
        // ClearKeyInfo has just hidden it.
        if (!VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
            return;

        VLUIUtil.SetImageSprite(SkillIcon, data.mDataNumber2D);
        SkillIcon.SetActiveEx(true);
    }

    private void DO_SKILL() =>
        MyPlayer?.DO_SKILL(
            ItemIndex,
            checkMessageState: true,
            checkPresentTarget: false,
            CUR_AVATAR.mAutoHuntInfo[AutoHuntSkillRangeSetting],
            Vector3.Zero
        );
}
