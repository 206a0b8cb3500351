/*
 * Drives the tribe features through client requests and checks both the reply and the world state
 * behind it: ranking, elections, the tribe safe, the oath of allegiance and the tribe change
 * window. Result 0 means done and 1 refused, and a refused request is repeated after one condition
 * has changed, so the order of the steps within a test matters. The window cases put the server's
 * clock eight hours ahead of UTC: 02:00 UTC is inside a window that starts at hour 10, and 14:00
 * UTC is already outside one that ends at 22.
 */
using System.Globalization;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class TribeTests : ZoneTest
{
    private const int AskRanks = 12;
    private const int Ranks = 26;
    private const int UseItem = 18;
    private const int Used = 41;
    private const int Stand = 205;
    private const int Standing = 309;
    private const int Vote = 207;
    private const int Voted = 311;
    private const int Withdraw = 213;
    private const int Withdrawn = 319;
    /// <summary>
    /// Each ranking row takes 70 bytes, with the name at 37 and the points at 66. Both block
    /// offsets below are multiples of this size, so a change in the row layout moves them together.
    /// </summary>
    private const int RowSize = 70;
    private const int NameInRow = 37;
    /// <summary>
    /// Skips a 12-byte head and 4 blocks of 100 rows, which gives 28,012.
    /// </summary>
    private const int FirstAvatarRow = 12 + 4 * 100 * RowSize;
    /// <summary>
    /// Skips 4 more blocks, of 300 rows each: 28,012 + 84,000 = 112,012.
    /// </summary>
    private const int FirstMasterRows = FirstAvatarRow + 4 * 300 * RowSize;

    [Fact]
    public void TheRankingComesWholeBestFirstAndWithoutGaps()
    {
        WireFrame ranks = Client.Ask(Ranks, AskRanks);

        Assert.Equal((137_842, 0), (ranks.Bytes.Length, ranks.Result));
        string[] names =
        [
            .. Enumerable.Range(0, 300).Select(row => ranks.Text(FirstAvatarRow + row * RowSize + NameInRow, 21)),
        ];
        // The first blank name marks the end of the ranking. If all 300 rows were filled this
        // would be -1 and the next assertion would fail, so the test relies on at least one spare
        // row.
        int used = Array.IndexOf(names, "");
        Assert.True(used > 200 && names.Skip(used).All(name => name.Length == 0), "the rows follow one another");
        Assert.Contains("Mei", names);
        int[] points = [.. Enumerable.Range(0, used).Select(row => ranks[FirstAvatarRow + row * RowSize + 66])];
        Assert.Equal(points.OrderDescending(), points);
        // The veteran is looked for in the eleventh row of the master block, index 10.
        Assert.Equal(Veteran.CharacterName, ranks.Text(FirstMasterRows + 10 * RowSize + NameInRow, 21));
    }

    [Fact]
    public void ACandidateNeedsTheLevelAndTheRankAndAVoterVotesOnceAMonth()
    {
        Assert.Equal(1, Client.Ask(Standing, Stand).Result);
        // Raising the level is the only change between the refusal above and the acceptance below,
        // so it alone accounts for the difference.
        Me.Avatar.mLevel = 130;
        Assert.Equal(0, Client.Ask(Standing, Stand).Result);
        Assert.Contains("Mei", World.Tribes.mTribeVoteName.Cast<string>());
        // A vote is refused while candidates are still registering, although Mei already stands.
        Assert.Equal(1, Client.Ask(Voted, Vote, 0).Result);

        // One second beyond the registration period moves the election into its voting phase.
        Pass(World.Elections.Registration + 1);
        Assert.Equal(TribeLeaders.Phase.Voting, World.Get<TribeLeaders>().Now);
        int before = World.Tribes.mTribeVotePoint[0, 0];
        WireFrame vote = Client.Ask(Voted, Vote, 0);
        Assert.Equal((0, 202603), (vote.Result, vote[12]));
        Assert.Equal(before + 1, World.Tribes.mTribeVotePoint[0, 0]);
        // The same vote again is refused, since Mei has voted in this phase.
        Assert.Equal(1, Client.Ask(Voted, Vote, 0).Result);
    }

    [Fact]
    public void OnlyAMasterWithThreeSubMastersDrawsAHundredMillionFromAFullEnoughSlot()
    {
        int silver = Me.Avatar.mInventorySilverMoney;
        Assert.Equal(1, Client.Ask(Withdrawn, Withdraw, 0).Result);
        World.Tribes.mTribeMaster_1[0] = "Mei";
        // A master alone is not enough: the third sub-master place is still to be filled.
        Assert.Equal(1, Client.Ask(Withdrawn, Withdraw, 0).Result);

        World.Tribes.mTribeMaster_2[0, 2] = "Kestrel";
        // Slot 3 is refused to the same master who may draw from slot 0 on the next line, so here
        // the slot decides and not the rank.
        Assert.Equal(1, Client.Ask(Withdrawn, Withdraw, 3).Result);
        Assert.Equal(0, Client.Ask(Withdrawn, Withdraw, 0).Result);
        Assert.Equal(silver + 100_000_000, Me.Avatar.mInventorySilverMoney);
        // The safe takes the tribe number, 1, while the master arrays use the index 0 for the same
        // tribe.
        Assert.Equal(250_000_000, World.Get<TribeSafe>().SilverIn(1, 0));
    }

    [Fact]
    public void A_draw_on_the_safe_that_fails_once_made_leaves_the_safe_and_the_purse_as_they_were()
    {
        (World.Tribes.mTribeMaster_1[0], World.Tribes.mTribeMaster_2[0, 2]) = ("Mei", "Kestrel");
        (int silver, int inSafe) = (Me.Avatar.mInventorySilverMoney, World.Get<TribeSafe>().SilverIn(1, 0));
        // The hook throws once the withdrawal has been handled, so the draw has already been made
        // and has to be undone.
        World.Server.Handled = (_, id, _) =>
        {
            if ((int)id == Withdraw)
                throw new InvalidOperationException("A fault after the draw.");
        };

        Assert.NotEqual(0, Client.Ask(Withdrawn, Withdraw, 0).Result);
        // Unhooks the fault before the state is compared and the realm restarted.
        World.Server.Handled = null;
        Assert.Equal((silver, inSafe), (Me.Avatar.mInventorySilverMoney, World.Get<TribeSafe>().SilverIn(1, 0)));
        // Comparing again after a restart shows that the undone draw did not reach the saves
        // either. Mei is not logged in again, so her purse is read through the accounts.
        Restart();
        Assert.Equal(
            (silver, inSafe),
            (World.Accounts.FindCharacter("Mei")!.Avatar.mInventorySilverMoney, World.Get<TribeSafe>().SilverIn(1, 0))
        );
        Log.Lines.Clear();
    }

    /// <remarks>The same cases as the client's, whose window follows the server's hour and weekday.</remarks>
    [Theory]
    [InlineData("2026-03-04T13:59:00Z", 0b1111111, 10, 22, true)]
    [InlineData("2026-03-04T14:00:00Z", 0b1111111, 10, 22, false)]
    [InlineData("2026-03-04T02:00:00Z", 0b1111111, 10, 22, true)]
    [InlineData("2026-03-04T01:59:00Z", 0b1111111, 10, 22, false)]
    [InlineData("2026-03-04T17:00:00Z", 0b0010000, 0, 24, true)]
    [InlineData("2026-03-04T17:00:00Z", 0b0001000, 0, 24, false)]
    public void TheChangeWindowIsTheServersHourAndWeekday(string utc, int dayMask, int first, int end, bool open) =>
        Assert.Equal(
            open,
            TribeChanges.IsOpenAt([dayMask, first, end], DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture))
        );

    [Fact]
    public void AnOathWorksOnlyInTheHomeTown()
    {
        int slot = Array.FindIndex(Me.Avatar.mInventoryInfo, item => item.mIndex == ItemIds.OathOfAllegiance);
        // Without this check a missing oath would send slot -1, and the refusal below would prove
        // nothing about the town.
        Assert.True(slot >= 0, "the starter kit's oath");

        Assert.Equal(1, Client.Ask(Used, UseItem, slot, 2, -1, 1).Result);
        // A refused oath must neither change the tribe nor be used up.
        Assert.Equal((1, ItemIds.OathOfAllegiance), (Me.Tribe, Me.Avatar.mInventoryInfo[slot].mIndex));
    }
}
