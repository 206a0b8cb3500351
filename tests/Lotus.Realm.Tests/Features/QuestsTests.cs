/*
 * Checks quests from being granted to being completed or given up. Request 51 carries the step: 1
 * takes a quest, 3 completes it and 4 gives it up. The verdict comes back in a QuestInfo frame,
 * and the person concerned must stand near the player, so tests spawn people as the story needs
 * them.
 */
namespace Lotus.Realm.Tests.Features;

public sealed class QuestsTests : ZoneTest
{
    private const int QuestInfo = 86;
    private const int Elder = 1;
    private const int Master = 6;
    private const int Captain = 5;
    private const int Letter = 302;

    private bool HoldsLetter => Me.Avatar.mInventoryInfo.Any(item => item.mIndex == Letter);

    /// <summary>
    /// The verdict is the number at offset 12: 2 is granted, 6 completed, 9 given up, 5 not yet to
    /// be completed.
    /// </summary>
    private static int[] Verdicts(List<WireFrame> frames) =>
        [.. frames.Where(frame => frame.Id == QuestInfo).Select(frame => frame[12])];

    private static WireFrame Answer(List<WireFrame> frames) => frames.Last(frame => frame.Id == QuestInfo);

    [Fact]
    public void A_quest_is_granted_only_beside_its_own_person()
    {
        Assert.Equal([1], Verdicts(Client.Tell(51, 1)));
        World.Get<Npcs>().Spawn(Master, Ahead(2));
        // Someone is near now, but not the one who gives this quest, so the verdict stays 1.
        Assert.Equal([1], Verdicts(Client.Tell(51, 1)));

        World.Get<Npcs>().Spawn(Elder, Ahead(3));
        WireFrame accepted = Answer(Client.Tell(51, 1));
        // After the verdict come the quest's number and a 1 while it is under way, which turns to
        // 0 on completion.
        Assert.Equal([0, 2, 1, 1, 7, 0, 0], accepted.Numbers(8, 7));
        Assert.Equal([1], Verdicts(Client.Tell(51, 1)));

        float experience = Me.Avatar.mExperience;
        List<WireFrame> completed = Client.Tell(51, 3);
        Assert.Equal([0, 6, 1, 0, 7, 0, 0], Answer(completed).Numbers(8, 7));
        Assert.True(Me.Avatar.mExperience > experience);
        // The quest is already closed, so it cannot pay twice.
        Assert.Equal([5], Verdicts(Client.Tell(51, 3)));
    }

    [Fact]
    public void Kills_count_towards_a_hunt_and_it_pays_its_skill_points()
    {
        (Me.Avatar.mQuestInfo[0], Me.Avatar.mLevel) = (1, 10);
        World.Get<Npcs>().Spawn(Master, Ahead(2));
        Assert.Equal([2], Verdicts(Client.Tell(51, 1)));
        Assert.Equal([5], Verdicts(Client.Tell(51, 3)));

        Monster stranger = Spawn(Bandit, 4);
        World.Get<Combat>().Kill(stranger, by: Me);
        // A bandit is not what this hunt asks for, so its death sends no quest news.
        Assert.Empty(Verdicts(Pass(0.5f)));
        for (int kill = 1; kill <= 5; kill++)
        {
            World.Get<Combat>().Kill(Spawn(Fox, 4), by: Me);
            // The hunt wants 4 foxes; the fifth kill leaves the count at 4.
            Assert.Equal(Math.Min(kill, 4), Me.Avatar.mQuestInfo[4]);
        }

        int points = Me.Avatar.mSkillPoint;
        List<WireFrame> completed = Client.Tell(51, 3);
        Assert.Equal([6], Verdicts(completed));
        Assert.Equal(points + 2, Me.Avatar.mSkillPoint);
        Assert.Contains(completed, frame => frame.Id == 30 && frame[8] == points + 2);
    }

    [Fact]
    public void A_letter_is_handed_over_with_its_quest_and_taken_back_when_it_is_given_up()
    {
        (Me.Avatar.mQuestInfo[0], Me.Avatar.mLevel) = (3, 5);
        World.Get<Npcs>().Spawn(Elder, Ahead(2));
        Assert.Equal([2], Verdicts(Client.Tell(51, 1)));
        Assert.True(HoldsLetter);

        // The one who is to receive the letter is not here yet.
        Assert.Equal([5], Verdicts(Client.Tell(51, 3)));
        List<WireFrame> givenUp = Client.Tell(51, 4);
        // The number is back at the 3 set at the start, so the same quest can be taken again
        // below.
        Assert.Equal([0, 9, 3, 0, 3, 0, 0], Answer(givenUp).Numbers(8, 7));
        Assert.True(!HoldsLetter);
        Assert.Equal([0], Verdicts(Client.Tell(51, 4)));

        Assert.Equal([2], Verdicts(Client.Tell(51, 1)));
        // The letter goes to the captain, not back to the elder who gave it, and leaves the bag on
        // completion.
        World.Get<Npcs>().Spawn(Captain, Ahead(4));
        Assert.Equal([6], Verdicts(Client.Tell(51, 3)));
        Assert.True(!HoldsLetter);
    }
}
