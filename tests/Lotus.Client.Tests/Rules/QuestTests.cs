/*
 * Checks when a quest counts as complete, which NPC it points to and what is logged when its row
 * is missing. The constructor sets the progress and the inventory, and each test then fills quest
 * 1 with the sort and goal it wants, so one character is measured against many goals.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;

namespace Lotus.Client.Tests.Rules;

/// <summary>The character has made 10 kills, and holds item 70 in stacks of 11 and 10, and item 71.</summary>
public sealed class QuestTests : RuleTest
{
    public QuestTests()
    {
        VL_GLOBAL_DATA.UpdateQuestInfo(1, 1, 0, 0, 10);
        VL_GLOBAL_DATA.CurQuestIndex = 1;
        (Me.mInventoryInfo[3], Me.mInventoryInfo[4], Me.mInventoryInfo[5]) = (Item(70, 11), Item(70, 10), Item(71));
    }

    /// <summary>
    /// Sort 2 looks at the first stack alone and wants its exact count: 11 passes, while 10 fails
    /// although the next stack holds 10. Sort 6 wants the first item gone and the second held. Sort
    /// 8 is complete at once, and sort 5 does not accept the 10 kills even for a goal of 9.
    /// </summary>
    [Theory]
    [InlineData(1, "0 10", true)]
    [InlineData(5, "0 9", false)]
    [InlineData(2, "0 70 11", true)]
    [InlineData(2, "0 70 10", false)]
    [InlineData(2, "0 72 0", false)]
    [InlineData(3, "71", true)]
    [InlineData(4, "0", false)]
    [InlineData(6, "72 71", true)]
    [InlineData(6, "70 71", false)]
    [InlineData(7, "0", false)]
    [InlineData(8, "0", true)]
    [InlineData(9, "0", false)]
    public void EachSortHasItsOwnGoal(int sort, string goal, bool complete)
    {
        TestTables.Fill("quest_info", "kind,goal", $"{sort},{goal}");

        Assert.Equal(complete, VLQuestUtil.CheckIfQuestIsCompleted(1));
    }

    /// <summary>
    /// Not accepted points to the start NPC, accepted but unfinished to the key NPC, finished to
    /// the end NPC. Sort 7 points to the end NPC straight away.
    /// </summary>
    [Theory]
    [InlineData(0, "1,0 10", 1)]
    [InlineData(1, "1,0 99", 2)]
    [InlineData(1, "1,0 10", 3)]
    [InlineData(1, "7,0", 3)]
    public void TheQuestsStateSaysWhoIsWaiting(int accepted, string quest, int npc)
    {
        TestTables.Fill("quest_info", "start_npc,key_npc,end_npc,kind,goal", $"1,2,3,{quest}");
        Me.mQuestInfo[1] = accepted;

        Assert.Equal([npc], Enumerable.Range(0, 5).Where(VLQuestUtil.IsQuestNPC));
    }

    [Fact]
    public void AMissingQuestIsLoggedOnlyByTheMeeting()
    {
        // The first call returns false, so the second one runs too and writes the single error
        // expected below.
        Assert.False(VLQuestUtil.IsQuestNPC(1) || VLQuestUtil.CheckIfNPCMeetQuestIsCompleted(1));
        Assert.Equal(["VLQuestUtil.CheckIfNPCMeetQuestIsCompleted> QuestData(1) not found!!"], TakeErrors());
    }
}
