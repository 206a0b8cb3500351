/*
 * Checks the rules for tribes, guilds, raids and monster names. A test writes a few entries into
 * the shared game state or a small table, calls the static utility methods that read it, and
 * compares results. Several cases sit right at a boundary, so they pin down ties, fallbacks and
 * thresholds.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Engine.Mathematics;

namespace Lotus.Client.Tests.Rules;

public sealed class CommunityTests : RuleTest
{
    /// <summary>
    /// A rank is one more than the number of tribes with more points: 5, 9, 9 gives 3, 1, 1 and
    /// nobody is second. The order lists tribe indexes from best to worst, and equal tribes keep
    /// their index order.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 100, new[] { 1, 1, 1 }, new[] { 0, 1, 2 })]
    [InlineData(5, 9, 9, new[] { 3, 1, 1 }, new[] { 1, 2, 0 })]
    [InlineData(10, 30, 20, new[] { 3, 1, 2 }, new[] { 1, 2, 0 })]
    [InlineData(4, 4, 7, new[] { 2, 2, 1 }, new[] { 2, 0, 1 })]
    public void TribesWithEqualPointsShareARank(int first, int second, int third, int[] ranks, int[] order)
    {
        VL_GLOBAL_DATA.SetTribePoint(first, second, third);

        Assert.Equal(ranks, VLTribeUtil.GetTribeScoreRank().rank);
        Assert.Equal(order, VLTribeUtil.GetTribeScoreRank().order);
        Assert.Equal(ranks, Enumerable.Range(0, ranks.Length).Select(VLTribeUtil.RankOf));
    }

    [Fact]
    public void LeadersAreFoundInTheirOwnEntries()
    {
        // Kim is entered both as master and as sub-master, to show which role wins:
        // CheckIfPCIsTribeMaster answers 1 for Kim, 2 for Bo and 0 for an empty name.
        var leaders = VL_GLOBAL_DATA.G_TRIBE_INFO;
        (leaders.mTribeMaster_1[0], leaders.mTribeMaster_2[0, 0], leaders.mTribeMaster_2[0, 1]) = ("Kim", "Kim", "Bo");
        Assert.Equal("Kim", VLTribeUtil.GetMyTribeMasterName());

        // Entry 11 is found by the sub-master lookup but not by the master lookup, which returns
        // an empty guild. The displayed master name still gains the guild prefix.
        var subMaster = VL_NETWORK_OBJECT.Instance.RankInfo.mTRIBE_1_MASTER_INFO[11];
        (subMaster.mAvatarName, subMaster.mGuildName, subMaster.mKillPlayerPoint_3) = ("Kim", "Abc", 70);
        VLTribeUtil.GetTribeMaseterGuildInfo("Kim", out var asMaster, out _, out _, out _, out _);
        VLTribeUtil.GetTribeSubMaseterGuildInfo(1, "Kim", out var asSubMaster, out _, out _, out _, out var points);

        Assert.Equal(("", "Abc", 70), (asMaster, asSubMaster, points));
        Assert.Equal("[Abc]Kim", VLTribeUtil.GetMyTribeMasterName());
        Assert.Equal([1, 2, 0], new[] { "Kim", "Bo", "" }.Select(name => VLTribeUtil.CheckIfPCIsTribeMaster(1, name)));
    }

    [Fact]
    public void AStonesPlaceIsNamedInItsHoldersColour()
    {
        LoadTexts();
        TestTables.LoadDemo();
        // Of the stones, this one alone is set here. The first has no place, shown as an empty
        // text and zone index -1.
        Wars.mTribeStone_2 = 2;

        Assert.Equal($"<color=#C7B6FFFF>{VLZoneUtil.GetMapName(7)}</color>", VLTribeUtil.GetTribe_Stone_2_Location());
        Assert.Equal(
            ("", -1),
            (VLTribeUtil.GetTribe_Stone_1_Location(), VLTribeUtil.GetTribe_Stone_1_Location_ZoneIndex())
        );
        Assert.Equal(VLZoneUtil.GetMapName(74), VLTribeUtil.GetTribe_Stone_Mon_Location());
    }

    /// <summary>
    /// In state 1 the slot number 60 comes from the before-start query, and the other query returns
    /// 2; in states 0 and 2 it is the reverse, with -1 for waiting. Without a guild name nothing is
    /// found.
    /// </summary>
    [Theory]
    [InlineData("Reeds", 0, 60, -1, true)]
    [InlineData("Reeds", 1, 2, 60, true)]
    [InlineData("Reeds", 2, 60, -1, false)]
    [InlineData("", 1, -1, -1, false)]
    public void AGuildFindsItsRaid(string myGuild, int state, int info, int waiting, bool mayJoin)
    {
        (Me.mGuildName, Wars.mZone601TypePostGuildName[60], Wars.mZone601TypeState[60]) = (myGuild, "Reeds", state);

        Assert.Equal((info, waiting), (VLGuildUtil.GetMyGuildRaidInfo(), VLGuildUtil.GetMyBeforeStartGuildRaidInfo()));
        Assert.Equal(mayJoin, VLGuildUtil.IS_OK_Participation_Zone601Type());
    }

    [Fact]
    public void RaidZonesShareTheSceneBelowThem()
    {
        // The rows are out of order on purpose. The highest zone not above the number is chosen,
        // so 615 gives 611, while 600 lies below them all and falls back to the lowest, 601.
        TestTables.Fill("guildraid_info", "zone", "621", "601", "611");

        Assert.Equal(
            [601, 611, 611, 621],
            new[] { 600, 611, 615, 630 }.Select(VLGuildUtil.GetGuildRaidResourceZoneNumber)
        );
    }

    [Fact]
    public void EveryChannelOfAMarksColourSurvivesItsEncoding()
    {
        // The colour is packed in decimal as red * 1000000 + green * 1000 + blue. Full
        // neighbouring channels would reveal a spill from one into another, as in 255255000.
        foreach (var value in Enumerable.Range(0, 256))
        {
            Assert.Equal(Color.FromBytes(value, 0, 0), VLGuildUtil.GetGuildMarkColor(value * 1_000_000));
            Assert.Equal(Color.FromBytes(255, value, 0), VLGuildUtil.GetGuildMarkColor(255_000_000 + value * 1000));
            Assert.Equal(Color.FromBytes(1, 255, value), VLGuildUtil.GetGuildMarkColor(1_255_000 + value));
        }
    }

    /// <summary>
    /// How far below me a monster may be before its name turns grey depends on my level: five
    /// levels are still white at 112 and three at 120, but at 113 a single one is already grey.
    /// </summary>
    [Theory]
    [InlineData(113, 112, "#808080FF")]
    [InlineData(112, 107, "#FFFFFFFF")]
    [InlineData(112, 106, "#808080FF")]
    [InlineData(120, 117, "#FFFFFFFF")]
    [InlineData(120, 116, "#808080FF")]
    [InlineData(120, 120, "#FFEB04FF")]
    [InlineData(120, 121, "#FF0000FF")]
    public void AMonstersNameShowsHowItMeasuresUp(int myLevel, int monsterLevel, string colour)
    {
        Me.mLevel = myLevel;

        Assert.Equal(colour, $"{VLMonsterUtil.GetMonsterNameColorByLevel(monsterLevel)}");
    }
}
