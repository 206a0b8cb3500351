/*
 * Tells what kind of skill an index stands for and which action shows it. Most tests compare the
 * index with the one that VLSkillUtil gives for this actor's Tribe, some also for its Weapon, so
 * the answer for one index can change with either. Attack skills are known by their slot, which
 * AttackSlotOf looks up and AttackActionOf turns into an action. The skill commands use these
 * tests to choose a path, and then the action, mana cost and radius found here to build the
 * request.
 */
namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>
    /// Only one of the two mana entries; CheckMana wants the cost covered by both.
    /// </summary>
    private int CurrentMana => AvatarInfo.mManaInfo[1];

    public bool IsRecoverySkill(int skillIndex) => skillIndex == VLSkillUtil.GetRecoverySkillIndex(Tribe);

    public bool IsLongJumpSkill(int skillIndex) => skillIndex == VLSkillUtil.GetLongJumpSkillIndex(Tribe);

    /// <summary>The skill that stuns.</summary>
    public bool IsLockSkill(int skillIndex) => skillIndex == VLSkillUtil.GetLockSkillIndex(Tribe);

    /// <summary>The skill that ends an ally's stun.</summary>
    public bool IsFreeSkill(int skillIndex) => skillIndex == VLSkillUtil.GetFreeSkillIndex(Tribe);

    /// <summary>The skill that charges the next blow.</summary>
    public bool IsChugGyeongSkill(int skillIndex) => skillIndex == VLSkillUtil.GetDamageSkillIndex(Tribe);

    public bool IsCommonBuffSkill(int skillIndex) => skillIndex == VLSkillUtil.GetTribeCommonBuffSkillIndex(Tribe);

    public bool IsWeaponBuffSkill(int skillIndex) => skillIndex == VLSkillUtil.GetWeaponBuffSkillIndex(Tribe, Weapon);

    public bool IsPartySkill(int skillIndex) => VLSkillUtil.CheckPartySkillIndex(skillIndex);

    public bool IsCheolPoGongSkill(int skillIndex) => skillIndex == 82;

    public bool IsCheonSalGongSkill(int skillIndex) => skillIndex == 83;

    public bool IsBangTanSe(int skillIndex) => skillIndex == 103;

    public bool IsYeokKeunKong(int skillIndex) => skillIndex == 104;

    public bool IsSoHonYeogSkill(int skillIndex) => skillIndex == 105;

    /// <summary>
    /// Slot 0 means that the skill is no attack of this tribe with this weapon, so a change of
    /// weapon can turn the answer to false.
    /// </summary>
    public bool IsAttackSkill(int skillIndex) => AttackSlotOf(skillIndex, Tribe, Weapon) != 0;

    /// <summary>
    /// Slots 3, 8 and 12 hold the region attacks; any other slot above 0 counts as a single-target
    /// attack.
    /// </summary>
    public bool IsRegionAttackSkill(int skillIndex) => AttackSlotOf(skillIndex, Tribe, Weapon) is 3 or 8 or 12;

    /// <summary>Whether my own character has the skill, whichever actor is asked.</summary>
    public bool CheckSkillExist(int skillIndex) => VLSkillUtil.IsContainNetSkillInfo(skillIndex);

    /// <summary>The grade at which my own character has the skill; 0 if it has not.</summary>
    public int GetSkillGrade(int skillIndex) => VLSkillUtil.GetCurrSkillLv(skillIndex);

    /// <summary>
    /// The kind is judged by this actor's tribe and weapon, but possession by my own character, so
    /// the two halves agree only when this actor is my player.
    /// </summary>
    public bool CheckAttackOrLockSkill(int skillIndex) =>
        (IsLockSkill(skillIndex) || IsAttackSkill(skillIndex)) && CheckSkillExist(skillIndex);

    /// <summary>
    /// Both entries must cover the cost. With entries of 100 and 20, a cost of 30 is refused
    /// although the first would cover it.
    /// </summary>
    public bool CheckMana(int mana) => AvatarInfo.mManaInfo[0] >= mana && CurrentMana >= mana;

    /// <summary>
    /// Another player's skill is marked by its sign: skill 82 stays 82 for my player and becomes
    /// -82 for anyone else.
    /// </summary>
    public int GetSkillActiveIndex(int skillIndex) => IsMyPlayer ? skillIndex : -skillIndex;

    public int GET_ATTACK_03_ACTION_INDEX() => PlayerActions.AttackSkill(Weapon, 3);

    public int GET_ATTACK_08_ACTION_INDEX() => PlayerActions.AttackSkill(Weapon, 8);

    public int GET_ATTACK_12_ACTION_INDEX() => PlayerActions.AttackSkill(Weapon, 12);

    public int GET_SKILL_ACTION_INDEX(int skillIndex) => GetSkillActionIndexCore(skillIndex, Tribe, Weapon);

    /// <summary>
    /// Works from an avatar record alone, so no actor is needed. The tribe is the record's
    /// PureTribe.
    /// </summary>
    public static int GET_SKILL_ACTION_INDEX(int skillIndex, G_AVATAR_INFO avatar) =>
        GetSkillActionIndexCore(skillIndex, avatar.PureTribe, avatar.mWeapon);

    /// <summary>The action that shows a skill; 0 if this tribe cannot cast it with this weapon.</summary>
    public static int GetSkillActionIndexCore(int skillIndex, int tribe, int weapon) =>
        skillIndex switch
        {
            _ when skillIndex == VLSkillUtil.GetRecoverySkillIndex(tribe) => VLPCA.RECOVERY_START,
            _ when skillIndex == VLSkillUtil.GetRunSkillIndex(tribe) => VLPCA.FAST_RUN,
            _ when skillIndex == VLSkillUtil.GetLongJumpSkillIndex(tribe) => VLPCA.L_JUMP_START,
            _ when skillIndex == VLSkillUtil.GetLockSkillIndex(tribe) => VLPCA.SUTN,
            _ when skillIndex == VLSkillUtil.GetFreeSkillIndex(tribe) => VLPCA.RELIEVE_STUN,
            _ when VLSkillUtil.CheckPartySkillIndex(skillIndex) => VLPCA.P_SKILL_START,
            _ when skillIndex == VLSkillUtil.GetDamageSkillIndex(tribe) => VLPCA.CHARGING,
            _ when VLSkillUtil.CheckCommonBuffSkillIndex(skillIndex) => VLPCA.COMM_BUFF,
            _ when skillIndex == VLSkillUtil.GetTribeCommonBuffSkillIndex(tribe) => VLPCA.COMM_BUFF,
            _ when skillIndex == VLSkillUtil.GetWeaponBuffSkillIndex(tribe, weapon) => PlayerActions.WeaponBuff(weapon),
            _ => AttackActionOf(skillIndex, tribe, weapon),
        };

    /// <summary>
    /// Without a weapon there is none: the indexes would run into those of the stun and the party skills.
    /// </summary>
    private static int AttackActionOf(int skill, int tribe, int weapon) =>
        weapon is >= 1 and <= 3 && AttackSlotOf(skill, tribe, weapon) is > 0 and var slot
            ? PlayerActions.AttackSkill(weapon, slot)
            : 0;

    /// <summary>
    /// The value that the lookup calls a grade serves here as the slot number, from which the
    /// action is chosen; it is not the learned grade that GetSkillGrade returns.
    /// </summary>
    private static int AttackSlotOf(int skill, int tribe, int weapon) =>
        VLSkillUtil.GetAttackSkillGradeBySkillIndex(tribe, weapon, skill);

    /// <summary>
    /// Priced at the grade my own character has. CanPayFor decides first whether this cost applies
    /// at all.
    /// </summary>
    private int ManaCostOf(int skill) => VLSkillUtil.GET_SKILL_MANA_USE_VALUE(skill, GetSkillGrade(skill));

    private float AttackRadiusOf(int skill) => VLSkillUtil.GetAttackRadius(Tribe, Weapon, skill);
}
