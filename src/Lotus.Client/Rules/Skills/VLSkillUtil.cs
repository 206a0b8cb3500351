/*
 * Maps tribes, weapons and roles to skill numbers, and answers the reverse question of what kind a
 * given skill is. The role getters read fixed positions in the common lists, while the attack and
 * weapon buff getters first turn tribe and weapon into a row through StyleIndex. Position
 * therefore carries the meaning in these tables, and reordering one silently changes what the
 * getters return. The yes-or-no checks mostly search the same tables, and some test the tribe or
 * weapon first so that the fallback to the third cannot produce a false match.
 */
namespace Lotus.Client.Rules;

/// <summary>
/// Which skill plays which role for a tribe and a weapon, and what a skill does at a level. Where a skill is looked up,
/// an unknown tribe or weapon counts as the third.
/// </summary>
public static partial class VLSkillUtil
{
    /// <summary>
    /// The first seven places are read by position, from GetRecoverySkillIndex at 0 to
    /// GetTribeCommonBuffSkillIndex at 6, so the three lists must keep the same order. The last two
    /// are reached only through IsCommonSkill.
    /// </summary>
    public static readonly IReadOnlyList<int> _COMMON_SKILL_LIST_JEONG = [1, 2, 3, 4, 5, 6, 7, 106, 107];
    public static readonly IReadOnlyList<int> _COMMON_SKILL_LIST_SAPA = [20, 21, 22, 23, 24, 25, 26, 108, 109];
    public static readonly IReadOnlyList<int> _COMMON_SKILL_LIST_MAGYO = [39, 40, 41, 42, 43, 44, 45, 110, 111];

    /// <summary>By tribe, then by weapon.</summary>
    public static readonly IReadOnlyList<int> _WEAPON_BUFF_SKILL_LIST = [11, 15, 19, 34, 30, 38, 49, 53, 57];
    /// <summary>
    /// Copies the list above when the class is initialized. Static fields are set in textual order,
    /// so that list must stay declared first. The five numbers after it are the ones that
    /// CheckCommonBuffSkillIndex accepts, and the two must be changed together.
    /// </summary>
    public static readonly IReadOnlyList<int> _BUFF_SKILL_LIST_SKILL_UI =
    [
        .. _WEAPON_BUFF_SKILL_LIST,
        82,
        83,
        105,
        103,
        104,
    ];
    /// <summary>
    /// Puts each tribe's damage skill (6, 25, 44) and common buff (7, 26, 45), places 5 and 6 of
    /// the common lists, before the buffs of the skill window.
    /// </summary>
    public static readonly IReadOnlyList<int> _BUFF_SKILL_LIST = [6, 25, 44, 7, 26, 45, .. _BUFF_SKILL_LIST_SKILL_UI];

    /// <summary>
    /// VLEffectUtil counts from here as well: skill 76 gives effect 10000001 and skill 81 gives
    /// 10000006.
    /// </summary>
    internal const int FirstPartySkill = 76;
    private const int LastPartySkill = 81;

    /// <summary>The one common buff that goes on a skill button, and that qigong raises the most.</summary>
    public const int ShieldSkill = 82;

    /// <summary>
    /// Both the highest weapon number and the number of rows that each tribe takes up in the style
    /// tables.
    /// </summary>
    private const int WeaponKinds = 3;

    /// <summary>The twelve attacks of each style: by tribe, then by weapon.</summary>
    private static readonly int[][] AttackSkills =
    [
        [8, 9, 10, 58, 59, 85, 86, 112, 121, 122, 139, 140],
        [12, 13, 14, 60, 61, 87, 88, 113, 123, 124, 141, 142],
        [16, 17, 18, 62, 63, 89, 90, 114, 125, 126, 143, 144],
        [31, 32, 33, 66, 67, 93, 94, 116, 127, 128, 145, 146],
        [27, 28, 29, 64, 65, 91, 92, 115, 129, 130, 147, 148],
        [35, 36, 37, 68, 69, 95, 96, 117, 131, 132, 149, 150],
        [46, 47, 48, 70, 71, 97, 98, 118, 133, 134, 151, 152],
        [50, 51, 52, 72, 73, 99, 100, 119, 135, 136, 153, 154],
        [54, 55, 56, 74, 75, 101, 102, 120, 137, 138, 155, 156],
    ];

    public static int GetRecoverySkillIndex(int tribe) => CommonSkillsOf(tribe)[0];

    public static int GetRunSkillIndex(int tribe) => CommonSkillsOf(tribe)[1];

    public static int GetLongJumpSkillIndex(int tribe) => CommonSkillsOf(tribe)[2];

    public static int GetLockSkillIndex(int tribe) => CommonSkillsOf(tribe)[3];

    public static int GetFreeSkillIndex(int tribe) => CommonSkillsOf(tribe)[4];

    public static int GetDamageSkillIndex(int tribe) => CommonSkillsOf(tribe)[5];

    public static int GetTribeCommonBuffSkillIndex(int tribe) => CommonSkillsOf(tribe)[6];

    /// <summary>
    /// Tribe 2 with weapon 1 is place 3, skill 34, and weapon 2 is skill 30. The list is not in
    /// ascending order there, and neither are the attack rows, so sorting would swap the weapons.
    /// </summary>
    public static int GetWeaponBuffSkillIndex(int tribe, int weapon) =>
        _WEAPON_BUFF_SKILL_LIST[StyleIndex(tribe, weapon)];

    /// <summary>
    /// The number in the name is one more than the place in the row: for tribe 1 and weapon 1,
    /// attack 1 is skill 8 and attack 4 is skill 58.
    /// </summary>
    public static int GetAttack01SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[0];

    public static int GetAttack02SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[1];

    public static int GetAttack03SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[2];

    public static int GetAttack04SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[3];

    public static int GetAttack05SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[4];

    public static int GetAttack06SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[5];

    public static int GetAttack07SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[6];

    public static int GetAttack08SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[7];

    public static int GetAttack09SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[8];

    public static int GetAttack10SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[9];

    public static int GetAttack11SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[10];

    public static int GetAttack12SkillIndex(int tribe, int weapon) => AttackSkillsOf(tribe, weapon)[11];

    /// <summary>Which of the style's attacks a skill is, from 1 to 12; 0 for none.</summary>
    public static int GetAttackSkillGradeBySkillIndex(int tribe, int weapon, int skillIndex) =>
        Array.IndexOf(AttackSkillsOf(tribe, weapon), skillIndex) + 1;

    public static bool IsThisWeaponAttackSkill(int skillIndex, int tribe, int weapon) =>
        GetAttackSkillGradeBySkillIndex(tribe, weapon, skillIndex) != 0;

    /// <summary>
    /// Without the two checks, an unknown tribe and weapon would fall back to the last style, and
    /// skill 57 would pass.
    /// </summary>
    public static bool IsThisWeaponBuffSkill(int skillIndex, int tribe, int weapon) =>
        VLTribeUtil.IsTribe(tribe) && IsWeapon(weapon) && skillIndex == GetWeaponBuffSkillIndex(tribe, weapon);

    /// <summary>
    /// True for the weapon buff of any tribe and weapon, not just the character's own.
    /// </summary>
    public static bool IsWeaponBuffSkill(int skillIndex) => _WEAPON_BUFF_SKILL_LIST.Contains(skillIndex);

    public static bool IsWeaponBuffSkillUI(int skillIndex) => IsWeaponBuffSkill(skillIndex);

    public static bool IsSkillUIBuffSkill(int skillIndex) => _BUFF_SKILL_LIST_SKILL_UI.Contains(skillIndex);

    public static bool IsBuffSkill(int skillIndex) => _BUFF_SKILL_LIST.Contains(skillIndex);

    /// <summary>
    /// The tribe is checked first because CommonSkillsOf would hand an unknown one the third list.
    /// </summary>
    public static bool IsCommonSkill(int tribe, int skillIndex) =>
        VLTribeUtil.IsTribe(tribe) && CommonSkillsOf(tribe).Contains(skillIndex);

    public static bool CheckPartySkillIndex(int skillIndex) => skillIndex is >= FirstPartySkill and <= LastPartySkill;

    public static bool CheckCommonBuffSkillIndex(int skillIndex) =>
        skillIndex is ShieldSkill or 83 or 103 or 104 or 105;

    /// <summary>The place, from 0 to 8, of a tribe's weapon in the lists that go by tribe and then by weapon.</summary>
    internal static int StyleIndex(int tribe, int weapon) =>
        (VLTribeUtil.IsTribe(tribe) ? tribe - 1 : 2) * WeaponKinds + (IsWeapon(weapon) ? weapon - 1 : 2);

    /// <summary>
    /// Also guards IsContainHotkeySkillInfo, where weapon 0 would make the start of the span
    /// negative and throw.
    /// </summary>
    private static bool IsWeapon(int weapon) => weapon is >= 1 and <= WeaponKinds;

    /// <summary>
    /// Hands out the table's own array, not a copy, so callers must only read it.
    /// </summary>
    private static int[] AttackSkillsOf(int tribe, int weapon) => AttackSkills[StyleIndex(tribe, weapon)];

    private static IReadOnlyList<int> CommonSkillsOf(int tribe) =>
        tribe switch
        {
            VLDT.TribeType.JEONGPA => _COMMON_SKILL_LIST_JEONG,
            VLDT.TribeType.SAPA => _COMMON_SKILL_LIST_SAPA,
            _ => _COMMON_SKILL_LIST_MAGYO,
        };
}
