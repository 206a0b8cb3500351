/*
 * Pins down the tables that sort action numbers into families and turn levels and skills into
 * actions. Families are compared as text over the numbers 0 to 9999, so one that gains or loses a
 * number shows up wherever it lies.
 */
using Lotus.Client.Actors;

namespace Lotus.Client.Tests.Actors;

public class PlayerActionsTests
{
    [Fact]
    public void EachFamilyHoldsExactlyItsActions()
    {
        Assert.Equal("2-5 35 100-101 103", Where(PlayerActions.IsIdle));
        Assert.Equal("6-9 50 104 110", Where(PlayerActions.IsMove));
        Assert.Equal("51-55 96-99", Where(PlayerActions.IsJump));
        Assert.Equal("16-18 20-22 24-26", Where(PlayerActions.IsNormalAttack));
        Assert.Equal("2-9 28-30 35 43 49-50 59 99-101 103-104", Where(PlayerActions.TakesCommands));
        // IsArmed has three answers: true, false and null for numbers it doesn't know. Comparing
        // with true keeps null out of this list, and the next check lists the null ones.
        Assert.Equal(
            "3-5 7-12 16-18 20-22 24-26 28-32 46 56-60 66-95 105-106 115-116 123-131",
            Where(action => PlayerActions.IsArmed(action) == true)
        );
        Assert.Equal("0 19 23 27 132-9999", Where(action => PlayerActions.IsArmed(action) is null));
    }

    [Theory]
    [InlineData(112, 2)]
    [InlineData(113, 100)]
    [InlineData(145, 100)]
    [InlineData(146, 101)]
    public void TheUnarmedIdleGrowsWithTheLevel(int level, int idle) =>
        Assert.Equal(idle, PlayerActions.UnarmedIdle(level));

    /// <summary>
    /// The values are skill, tribe, weapon and expected action, where 0 means that the combination
    /// has no action.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 1, 48)]
    [InlineData(79, 1, 1, 58)]
    [InlineData(104, 1, 3, 62)]
    [InlineData(30, 2, 2, 64)]
    [InlineData(8, 1, 1, 66)]
    [InlineData(115, 2, 2, 83)]
    [InlineData(138, 3, 3, 95)]
    [InlineData(141, 1, 2, 128)]
    [InlineData(156, 4, 3, 131)]
    [InlineData(112, 2, 2, 0)]
    [InlineData(16, 1, 0, 0)]
    public void ASkillShowsAsTheActionOfItsTribeAndWeapon(int skill, int tribe, int weapon, int action) =>
        Assert.Equal(action, VLPlayerActor.GetSkillActionIndexCore(skill, tribe, weapon));

    /// <summary>
    /// Writes the members as ranges. Within an unbroken run, a number minus its place in the list
    /// stays constant, so it serves as the group key: 2, 3, 5 at places 0, 1, 2 give 2, 2, 3 and
    /// become "2-3 5".
    /// </summary>
    private static string Where(Func<int, bool> isMember) =>
        string.Join(
            ' ',
            Enumerable
                .Range(0, 10_000)
                .Where(isMember)
                .Select((action, place) => (action, run: action - place))
                .GroupBy(member => member.run, member => member.action)
                .Select(run => run.Count() == 1 ? $"{run.First()}" : $"{run.First()}-{run.Last()}")
        );
}
