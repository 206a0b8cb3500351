/*
 * Checks the figures of skills and buffs: values by level, descriptions, units, numbering by tribe
 * and weapon, extra levels, reach and the bonuses of the world. The constructor fills one skill
 * table in which a pair such as "100 200" gives the value at the first and at the highest level.
 * Most tests call the static skill rules directly; the others first set the shared avatar or the
 * state of the world, which the rules read for themselves.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_SKILL_ABILITY;
using static Lotus.Client.Rules.VLSkillUtil;

namespace Lotus.Client.Tests.Rules;

public sealed class SkillTests : RuleTest
{
    public SkillTests() =>
        TestTables.Fill(
            "skill_info",
            "index,learn_points,max_points,mana,attack_power,run_speed,duration,reach",
            "2..4,1,11,,,50 100,5 15",
            "8,1,11,10 15,100 200,50 100,,10 35"
        );

    /// <summary>
    /// Attack is 100 + 100 × (level - 1) / 10, so level 6 gives 150 and level 13, beyond the
    /// maximum of 11, runs on to 220. Level 0 counts as level 1. Mana at level 6 is 12.5 and is cut
    /// to 12. An unknown skill costs 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10)]
    [InlineData(1, 100, 10)]
    [InlineData(6, 150, 12)]
    [InlineData(11, 200, 15)]
    [InlineData(13, 220, 16)]
    public void AValueRunsInALineThroughTheLevels(int level, float attack, int mana)
    {
        Assert.Equal(attack, GET_SKILL_ATTACK_POWER_VALUE(Find(8), level), tolerance: 0.001f);
        Assert.Equal((mana, 0), (GET_SKILL_MANA_USE_VALUE(8, level), GET_SKILL_MANA_USE_VALUE(99, level)));
    }

    /// <summary>
    /// The raised value is the one at level 1 plus the bonus, so 5 extra levels show 12 and 150;
    /// without a bonus it is 0. Skills 2 to 4 have the same figures, yet differ in text ids, and 4
    /// does not list its speed.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "90000 10 0, 90009 100 0")]
    [InlineData(8, 5, "90000 10 12, 90009 100 150")]
    [InlineData(2, 0, "100171 5 0, 90005 50 0")]
    [InlineData(3, 0, "100171 5 0, 95105 50 0")]
    [InlineData(4, 0, "100172 5 0")]
    [InlineData(99, 0, "")]
    public void ADescriptionListsWhatTheSkillDoes(int skill, int bonus, string expected)
    {
        // Starts with a leftover row, so the test also proves that old entries are removed.
        List<SkillAbilityRow>? rows = [default];

        GET_SKILL_ABLILITY_LIST(Find(skill), 1, bonus, ref rows);

        Assert.Equal(expected, string.Join(", ", rows.Select(row => $"{row.TextId} {row.Value} {row.RaisedValue}")));
    }

    /// <summary>
    /// Some abilities are stored as a multiple of 1000, and the table text shows only the excess:
    /// 1150 reads 15.0% there but 115.0% as a buff. The charging damage does the same around 100,
    /// so 130 gives 30.0% while 90 stays 90.0%. Speeds are in tenths, and mana is rounded.
    /// </summary>
    [Theory]
    [InlineData(MANAUSE, 12.6f, "13", "13")]
    [InlineData(ATTACKPOWERUP, 1150, "15.0%", "115.0%")]
    [InlineData(STUNDEFENSEUP, 150, "15.0%", "15.0%")]
    [InlineData(SHELDLIFE, 1200, "20.0%", "")]
    [InlineData(ATTACKPOWER, 1150, "115.0%", "115.0%")]
    [InlineData(CHARGINGDAMAGEUP, 130, "30.0%", "130.0%")]
    [InlineData(CHARGINGDAMAGEUP, 90, "90.0%", "90.0%")]
    [InlineData(RUNTIME, 30, "30.0s", "30.0s")]
    [InlineData(FASTRUNSPEED, 85, "8.5 m/s", "8.5 m/s")]
    [InlineData(RECOVERLIFESIZE, 40, "40.0", "40.0")]
    public void AValueIsWrittenInItsUnit(E_SKILL_ABILITY ability, float value, string inTable, string asBuff)
    {
        LoadTexts();

        Assert.Equal((inTable, asBuff), (GetSkillEndWord(ability, value), GetServerBuffEndWord(ability, value)));
    }

    /// <summary>
    /// The same place has different skill numbers in different styles: 116 and 115 are both eighth.
    /// A skill outside the style gives 0, and 156 is twelfth even for tribe 0 with weapon 9.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 116, 8)]
    [InlineData(2, 2, 115, 8)]
    [InlineData(2, 1, 127, 9)]
    [InlineData(3, 2, 52, 3)]
    [InlineData(3, 2, 48, 0)]
    [InlineData(0, 9, 156, 12)]
    public void AnAttackHasItsPlaceInAStyle(int tribe, int weapon, int skill, int place) =>
        Assert.Equal(place, GetAttackSkillGradeBySkillIndex(tribe, weapon, skill));

    [Fact]
    public void MembershipKnowsNoFourthTribe()
    {
        // The index lookups still answer for tribe 4, with the numbers that the checks below
        // accept for tribe 3 only.
        Assert.Equal((49, 39), (GetWeaponBuffSkillIndex(4, 1), GetRecoverySkillIndex(4)));
        Assert.Equal((true, false), (IsThisWeaponBuffSkill(49, 3, 1), IsThisWeaponBuffSkill(49, 4, 1)));
        Assert.Equal((true, false), (IsCommonSkill(3, 39), IsCommonSkill(4, 39)));
    }

    [Fact]
    public void SkillButtonsFollowTheWeapon()
    {
        (Me.mWeapon, Me.mSkillHotkeyInfo[3], Me.mSkillHotkeyInfo[4]) = (2, 8, 12);

        Assert.All([82, 6, 84, 11, 12], skill => Assert.True(IsRegisterableSkillInSkillBtn(skill)));
        Assert.All([1, 3, 7, 15, 76, 83, 105], skill => Assert.False(IsRegisterableSkillInSkillBtn(skill)));
        // Both skills sit in hotkey slots, yet only 12 is reported as present.
        Assert.Equal((false, true), (IsContainHotkeySkillInfo(8), IsContainHotkeySkillInfo(12)));
    }

    /// <summary>
    /// The item gives skill 12 its own 2 levels plus 1 for all skills. A page counts from 30, not
    /// 29: the first then adds 20 to skill 12, and each full page 1 more. Skill 82 gets the item's
    /// 1 and the 10 listed for skill 8, but neither the 7 for skill 8 nor the levels of the pages.
    /// </summary>
    [Theory]
    [InlineData(29, 0, 12, 3)]
    [InlineData(30, 0, 12, 3 + 20 + 1)]
    [InlineData(30, 30, 12, 3 + 20 + 2)]
    [InlineData(30, 30, 82, 1 + 10)]
    [InlineData(0, 30, 82, 1)]
    public void EquipmentAndQigongAddLevels(int firstPage, int secondPage, int skill, int levels)
    {
        TestTables.Fill("item_info", "index,bonus_skills,bonus_skill_levels,all_skill_levels", "500,8 12,7 2,1");
        TestTables.Fill("qigong_info", "category,bonus_skills", "1,0 8 10 0 12 20", "2");
        (Me.mWeapon, Me.mQigongInfo[0, 1], Me.mQigongInfo[1, 1]) = (2, firstPage, secondPage);
        Me.mEquipInfo[8] = Item(500);

        Assert.Equal(levels, GetSpecialSkillLevel(skill));
    }

    /// <summary>
    /// Skill 0 takes the reach from tribe and weapon. Skill 8 uses its own, in tenths and from the
    /// highest level, so "10 35" gives 3.5, and -1 has no reach.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 2)]
    [InlineData(2, 1, 0, 1.5f)]
    [InlineData(2, 2, 0, 2.5f)]
    [InlineData(2, 3, 0, 2)]
    [InlineData(1, 3, 0, 1.5f)]
    [InlineData(1, 1, 8, 3.5f)]
    [InlineData(1, 1, -1, 0)]
    public void ReachDependsOnTheWeaponOrTheSkill(int tribe, int weapon, int skill, float reach) =>
        Assert.Equal(reach, GetAttackRadius(tribe, weapon, skill));

    /// <summary>
    /// The avatar is of tribe 1, so the first stone is its own. While it holds that one, each
    /// further stone, the wild one included, adds 10; once it is lost the bonus is -10, whatever
    /// else is held.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0, false, 0)]
    [InlineData(1, 2, 3, 1, true, 10)]
    [InlineData(1, 1, 1, 1, true, 30)]
    [InlineData(2, 1, 1, 1, false, -10)]
    public void StonesCountOnlyBesideTheTribesOwn(int first, int second, int third, int wild, bool shown, int bonus)
    {
        (Wars.mTribeStone_1, Wars.mTribeStone_2, Wars.mTribeStone_3, Wars.mMonsterStone) = (first, second, third, wild);

        Assert.Equal((shown, bonus), VLBuffUtil.GetStoneBuffInfo());
    }

    /// <summary>
    /// Level 112 is the last that profits, and an event of 0 per cent does not count as running.
    /// </summary>
    [Theory]
    [InlineData(112, 50, true)]
    [InlineData(113, 50, false)]
    [InlineData(1, 0, false)]
    public void TheServersEventIsForTheLowerLevels(int level, int percent, bool applies)
    {
        (Me.mLevel, VL_GLOBAL_DATA.SelectedServerEventExperience) = (level, percent);

        Assert.Equal(applies, VLBuffUtil.IsServerExpBuffState());
    }

    [Fact]
    public void BuffsAndPartyEffectsAreNumberedInOrder()
    {
        Assert.Equal(Enumerable.Range(0, 22), VLBuffUtil.GetServerBuffInfo().Select(entry => (int)entry.Buff));
        // A party of one to four members gains 3, 5, 7 and 10; sizes 0 and 5 gain nothing.
        Assert.Equal([0, 3, 5, 7, 10, 0], Enumerable.Range(0, 6).Select(VLBuffUtil.GetPartyBuffEXP));
        // Skills 76 to 81 map to 10,000,000 plus the skill less 75, and the neighbours on both
        // sides give 0.
        Assert.Equal([0, 10000001, 10000006, 0], new[] { 75, 76, 81, 82 }.Select(VLEffectUtil.GetPartySkillEffectID));
    }
}
