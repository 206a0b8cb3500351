/*
 * Loads the whole demo world before each test case and checks it against what the game relies on.
 * One test walks through lists of row numbers, table by table. The other follows each tribe's
 * quests from the first to the last and then looks up a monster for a new player.
 */
using Lotus.Client.Tables;
using Lotus.Testing;

namespace Lotus.Client.Tests.Tables;

/// <summary>The game's code names rows by number; the demo world must hold them, and be playable from level 1.</summary>
public sealed class DemoTablesTests : EngineTest
{
    public DemoTablesTests() => TestTables.LoadDemo();

    [Fact]
    public void HoldsEveryRowThatTheCodeNames()
    {
        AssertHeld(
            "1 23-25 29-31 40-57 128-130 132-141 150 546-551 600-605 654-659 15202 15224 35202 35224 55202 55224 "
                + "90033-90035 90185-90186 90263 90273 90275 90284-90285 90319-90321 90323-90330 90340-90344 90358 "
                + "99148-99149 99153-99154 99194 99235 99251 99265-99267 99270 99289-99290 99300-99303 99305-99309 "
                + "99323 99325-99327 99334-99341 99344-99349 99352 99505-99507 99543 99601-99612 99616 99618 99631 "
                + "99642-99643 99663",
            index => VLItemDataTable.TRY_GET_ITEM_DATA(index, out _)
        );
        // Holding the row is not enough here: a skill must also have a higher maximum of points
        // than it takes to learn it.
        AssertHeld(
            "1-156 299",
            index =>
                VLSkillDataTable.TRY_GET_SKILL_DATA(index, out var row) && row.mMaxUpgradePoint > row.mLearnSkillPoint
        );
        AssertHeld(
            "1-15 38-42 50 52 54-58 74 90-91 101-103 171-172 201-210 401 451-482 601-630 801 900",
            VLZoneDataTable.ZoneDataDic.ContainsKey
        );
        AssertHeld("242-245 1111-1114 1382-1384 1478-1483 1517-1523", VLMonsterDataTable.MonsterDataDic.ContainsKey);
        AssertHeld("9 30 49 86-88", index => VLNPCDataTable.TRY_GET_NPC_DATA(index, out var npc) && npc.mSpeech[2] > 0);
        AssertHeld(
            "2-4 7-8 10-11 16-17 108 110 1000-1026 1028-1036 1038-1042 1100-1114",
            index => VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(index, out _)
        );
        AssertHeld("5 7-8 10-11 15-16 43 72 74 331", index => VLContentDataTable.TRY_GET_CONTENT_DATA(index, out _));
        AssertHeld("1-21 101-107", index => VLAttendCheckDataTable.TRY_GET_ATTEND_CHECK_DATA(index, out _));
        AssertHeld("1-5 101-110", index => VLBattlePassDataTable.TRY_GET_BATTLE_PASS_DATA(index, out _));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachTribeHasAChainOfQuestsAndMonstersForLevelOne(int tribe)
    {
        // Tribes 1, 2 and 3 start their quests in zones 1, 6 and 11 (tribe * 5 - 4), and their
        // hunting grounds are zones 2, 7 and 12 (tribe * 5 - 3).
        var quest = VLQuestDataTable.GET_QUEST_DATA(tribe, 1)!;
        var steps = 1;
        // A next index of 0 ends the chain. The step must rise by one with each quest, so a chain
        // that led back to an earlier quest would fail instead of looping forever. The last
        // quest's own zones are not checked.
        while (quest.mNextIndex != 0)
        {
            Assert.Equal(tribe * 5 - 4, quest.mStartNPCZoneNumber);
            Assert.Equal(quest.mSort is 1 or 2 or 5 ? tribe * 5 - 3 : 0, quest.mSummonInfo[0]);
            Assert.True(VLQuestDataTable.TRY_GET_QUEST_DATA(quest.mNextIndex, out quest));
            Assert.Equal((tribe, ++steps), (quest.mCategory, quest.mStep));
        }
        Assert.True(steps > 10);

        VLZoneMoveDataTable.TRY_GET_ZONE_MOVE_DATA(tribe * 5 - 3, out var grounds);
        // The second area type of the first move entry is used as a monster's index; the lookup
        // throws if there is no such monster.
        Assert.Equal(1, VLMonsterDataTable.MonsterDataDic[grounds[0].mAreaType[1]].mLevel);
    }

    private static void AssertHeld(string ranges, Func<int, bool> isHeld)
    {
        // "23-25" gives the ends 23 and 25 and so three indexes. A lone "150" splits into one
        // part, which is both first and last, and gives one.
        var indexes = ranges
            .Split(' ')
            .Select(range => Array.ConvertAll(range.Split('-'), int.Parse))
            .SelectMany(ends => Enumerable.Range(ends[0], ends[^1] - ends[0] + 1));
        Assert.All(indexes, index => Assert.True(isHeld(index)));
    }
}
