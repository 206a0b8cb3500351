using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

public static partial class VLSkillUtil
{
    private const int HotkeysPerWeapon = 4;
    private const int ShieldLevelsFromQigong = 9;

    /// <summary>Whether the current character may put a skill on a skill button.</summary>
    public static bool IsRegisterableSkillInSkillBtn(int skillIndex)
    {
        var tribe = CUR_AVATAR.RealTribe;
        var hasItsOwnButton =
            skillIndex == GetRecoverySkillIndex(tribe)
            || skillIndex == GetRunSkillIndex(tribe)
            || skillIndex == GetLongJumpSkillIndex(tribe)
            || skillIndex == GetTribeCommonBuffSkillIndex(tribe)
            || skillIndex == GetWeaponBuffSkillIndex(tribe, CUR_AVATAR.mWeapon)
            || CheckPartySkillIndex(skillIndex)
            || CheckCommonBuffSkillIndex(skillIndex);
        return skillIndex == ShieldSkill || !hasItsOwnButton;
    }

    /// <summary>The level that the current character has learned, without bonus levels; 0 for none.</summary>
    public static int GetCurrSkillLv(int skillIndex) =>
        LearnedRow(skillIndex) is { } row ? CUR_AVATAR.mSkillInfo[row, 1] : 0;

    public static bool IsContainNetSkillInfo(int skillIndex) => LearnedRow(skillIndex) is not null;

    /// <summary>Whether the skill is on one of the buttons of the weapon in hand.</summary>
    public static bool IsContainHotkeySkillInfo(int skillIndex) =>
        IsWeapon(CUR_AVATAR.mWeapon)
        && CUR_AVATAR
            .mSkillHotkeyInfo.AsSpan((CUR_AVATAR.mWeapon - 1) * HotkeysPerWeapon, HotkeysPerWeapon)
            .Contains(skillIndex);

    /// <summary>The levels that equipment and qigong add to the learned one.</summary>
    public static int GetSpecialSkillLevel(int skillIndex)
    {
        var levels = VLQigongUtil.GetSkillBounsForQiqong(skillIndex);
        foreach (ref readonly var worn in CUR_AVATAR.mEquipInfo.AsSpan())
        {
            var item = VLItemUtil.Find(worn.mIndex);
            levels += VLItemUtil.GET_BONUS_SKILL_SIZE(item, skillIndex) + VLItemUtil.GET_BOUNS_ALL_SKILL_SIZE(item);
        }

        if (VLQigongUtil.ISQiqongAllClear(1))
            levels++;
        if (VLQigongUtil.ISQiqongAllClear(2))
            levels += skillIndex == ShieldSkill ? ShieldLevelsFromQigong : 1;
        return levels;
    }

    private static int? LearnedRow(int skillIndex)
    {
        var skills = CUR_AVATAR.mSkillInfo;
        for (var row = 0; row < skills.GetLength(0); row++)
        {
            if (skills[row, 0] == skillIndex)
                return row;
        }
        return null;
    }
}
