/*
 * Checks which wars a character may join or claim rewards from, depending on level, clock, zone
 * and server state. The constructor loads the level brackets of the regular and total wars. Each
 * test then sets the character's level, fills the state fields of Wars and, where place matters,
 * calls EnterZone before it asks VLBattleUtil. The last theory asks VLSkillUtil where area skills
 * may be cast in war zones.
 */
using Lotus.Client.Core;
using Lotus.Client.Rules;
using static Lotus.Client.Rules.VLBattleUtil;

namespace Lotus.Client.Tests.Rules;

public sealed class WarTests : RuleTest
{
    public WarTests() =>
        TestTables.Fill(
            "warzone_info",
            "index,zone,type,levels",
            "2,51,REGULAR,70 112",
            "1,49,REGULAR,30 69",
            "4,53,REGULAR,113 145",
            "5,160,TOTAL,30 112",
            "6,161,TOTAL,113 145"
        );

    /// <summary>
    /// The next start lies strictly after the current hour, and a bracket's starts are four hours
    /// apart: level 30 gets 4 at 00:00, level 70 gets 5 at 01:00. Hours run on past midnight, so 25
    /// means 01:00 the next day. Level 10 fits no bracket but still gets an answer.
    /// </summary>
    [Theory]
    [InlineData(30, "00:00", 4, 2)]
    [InlineData(30, "19:59", 20, 22)]
    [InlineData(30, "23:30", 24, 26)]
    [InlineData(70, "00:59", 1, 2)]
    [InlineData(70, "01:00", 5, 2)]
    [InlineData(70, "21:00", 25, 22)]
    [InlineData(113, "23:00", 24, 27)]
    [InlineData(10, "02:30", 5, 3)]
    public void BracketsTakeTurnsAtTheHours(int level, string serverTime, int regular, int total)
    {
        Me.mLevel = level;
        // The given time is the server's, so the offset is taken off to get the host's UTC time.
        Host.SetDate(DateTimeOffset.Parse($"2026-03-04 {serverTime}Z").AddHours(-VLAppDef.UTC_OFFSET));

        Assert.Equal((regular, total), (GetNextZone49HourInServer(), GetNextZone160HourInServer()));
    }

    /// <summary>
    /// State 2 opens the war to someone outside and counts as playing for someone in its zone,
    /// while state 0 offers the reward.
    /// </summary>
    [Theory]
    [InlineData(70, 2, 1, "FIELD", true, false, false)]
    [InlineData(70, 2, 51, "TRIBE_WAR", false, true, false)]
    [InlineData(70, 1, 1, "FIELD", false, false, false)]
    [InlineData(70, 0, 1, "FIELD", false, false, true)]
    [InlineData(113, 0, 1, "FIELD", false, false, false)]
    [InlineData(10, 2, 1, "FIELD", false, false, false)]
    public void ARegularWarOpensRunsAndRewards(
        int level,
        int state,
        int zone,
        string type,
        bool open,
        bool playing,
        bool reward
    )
    {
        Me.mLevel = level;
        // Each entry gets the same state, so the outcome doesn't depend on which one the bracket
        // reads.
        Array.Fill(Wars.mZone049TypeState, state);
        Array.Fill(Wars.mZone049TypeWinTribe, 1);
        EnterZone(zone, type);

        Assert.Equal((open, playing, reward), (Is_Zone49_Avaiable(), Is_Zone49_Playing(), Is_Zone49_Reward_Avaiable()));
    }

    [Theory]
    [InlineData(29, "")]
    [InlineData(69, "stones 160")]
    [InlineData(70, "stones 38 39 160")]
    [InlineData(112, "stones 38 39 160")]
    [InlineData(113, "stones 38 90")]
    [InlineData(142, "stones 38 90 enter-481")]
    [InlineData(146, "stones 38 90 enter-481 called-481")]
    [InlineData(154, "stones 38 90 enter-481 called-481 801")]
    [InlineData(158, "stones 38 90 801")]
    public void EachWarHasItsLevels(int level, string expected)
    {
        Me.mLevel = level;
        Wars.mZONE_038_BATTLE_WIN_TRIBE = 1;
        Wars.mZONE_038_BATTLE_STATE = Wars.mTribeSymbolStoneBattleState = Wars.mZone801TypeState = 2;
        // Only the first zone 160 entry is set, so "160" drops out at level 113, where the other
        // TOTAL bracket begins.
        Wars.mZone160TypeState[0] = Wars.mZone481TypeState[0] = Wars.mZone481TypeState[1] = 2;

        (string Name, bool IsOpen)[] wars =
        [
            ("stones", Is_Tribe_StoneWar_Avaiable()),
            ("38", Is_Zone38_Avaiable()),
            ("39", Is_Zone38_Reward_39_Avaiable()),
            ("90", Is_Zone38_Reward_90_Avaiable()),
            ("160", Is_Zone160_Avaiable()),
            ("enter-481", IS_OK_Entrance_Zone481Type()),
            ("called-481", IS_OK_Participation_Zone481Type()),
            ("801", Is_OK_Entrance_Zone801()),
        ];

        // Names are joined in array order, so a new war must be placed in the expected strings
        // accordingly.
        Assert.Equal(expected, string.Join(' ', wars.Where(war => war.IsOpen).Select(war => war.Name)));
    }

    /// <summary>
    /// The level must be above the 140 that GET_SERVER_MOTOO_LV returns, so 141 enters and 140 does
    /// not. That limit is the same while the content is inactive.
    /// </summary>
    [Theory]
    [InlineData("true", 141, RE_Zone_451_Entry, 0, true)]
    [InlineData("true", 140, Zone_451_Entry, 0, false)]
    [InlineData("false", 141, Zone_451_Entry, 0, false)]
    [InlineData("true", 141, 23, 0, false)]
    [InlineData("true", 141, Zone_451_Entry, 7, false)]
    public void TheTournamentNeedsATicketAndAFreeRing(string active, int level, int item, int lastRing, bool open)
    {
        TestTables.Fill("content_active_info", "index,active,params_1", $"15,{active},5");
        // All rings but the last are in state 6, so the check has to search to the end of the
        // array to find the free one, marked 0.
        Array.Fill(Wars.mZone451TypeState, 6);
        (Me.mLevel, Me.mInventoryInfo[0], Wars.mZone451TypeState[^1]) = (level, Item(item), lastRing);

        Assert.Equal((140, open), (GET_SERVER_MOTOO_LV(), Is_Zone451_Avaiable()));
    }

    /// <summary>
    /// The holder's number decides the zone: holder 3 of the first stone restricts zone 13 and
    /// holder 1 does not, while the wild stone restricts zone 74 at 0 and zone 9 at 2.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 13, true)]
    [InlineData(1, 0, 13, false)]
    [InlineData(0, 0, 74, true)]
    [InlineData(0, 5, 74, false)]
    [InlineData(0, 2, 9, true)]
    public void TheStoneWarIsFoughtWhereAStoneStands(int firstHolder, int wildHolder, int zone, bool restricted)
    {
        (Me.mLevel, Wars.mTribeSymbolStoneBattleState) = (30, 1);
        (Wars.mTribeStone_1, Wars.mMonsterStone) = (firstHolder, wildHolder);
        EnterZone(zone);

        Assert.Equal(restricted, CheckInRestirctRegionOnDlgOpen());
    }

    /// <summary>
    /// A point exactly on the limit is refused: x = -85 fails where -84.99 passes. The distance
    /// goes with the zone, not the map: at x = 62 on map 49, zone 51 allows the skill and zone 49
    /// refuses it. In zone 482 the level decides.
    /// </summary>
    [Theory]
    [InlineData(38, "YONG_POG_JIN", 38, 70, -85, 34, 380, false)]
    [InlineData(38, "YONG_POG_JIN", 38, 70, -84.99f, 34, 380, true)]
    [InlineData(51, "TRIBE_WAR", 49, 70, 61, 0, -70, false)]
    [InlineData(51, "TRIBE_WAR", 49, 70, 62, 0, -70, true)]
    [InlineData(49, "TRIBE_WAR", 49, 70, 62, 0, -70, false)]
    [InlineData(160, "TRIBE_WAR", 49, 70, 11, 0, -70, true)]
    [InlineData(171, "TRIBE_WAR", 2, 70, 0, 0, 0, true)]
    [InlineData(482, "TRIBE_WAR", 2, 157, 0, 0, 0, true)]
    [InlineData(482, "TRIBE_WAR", 2, 158, 0, 0, 0, false)]
    public void AreaSkillsKeepClearOfCapturePoints(
        int zone,
        string type,
        int map,
        int level,
        float x,
        float y,
        float z,
        bool allowed
    )
    {
        Me.mLevel = level;
        EnterZone(zone, type, map);

        Assert.Equal(allowed, VLSkillUtil.CanUseRegionSkill(new Vector3(x, y, z)));
    }
}
