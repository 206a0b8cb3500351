/*
 * Checks that ranking rewards reach the mailboxes once for each ended period, also after restarts,
 * missed periods, a changed period length and a record left by an older realm. The tests write
 * scores straight into avatars and guilds, move the clock over a period's end with EndPeriod, and
 * compare what RewardsOf reads from the mailbox. A first tick has to come before the end that is
 * to be paid, because the realm takes its starting period from it. After a restart accounts are
 * looked up again, so that the mail read is that of the new world.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class RankingRewardsTests : RealmTest
{
    private const int Period = 480;
    private const int ChampionsChest = 90265;
    private const int ChestOfTheRanked = 90272;
    private const int ArenaChampionsChest = 90310;
    private const int ArenaLevel = 153;

    /// <summary>
    /// Each reward mail becomes one line of sender, title, item and count, in mailbox order, so
    /// that comparing two arrays also checks the order and shows up a double payment. Other mail is
    /// left out by its title.
    /// </summary>
    private static string[] RewardsOf(Account account) =>
        [
            .. account
                .Member.mMailboxInfo.Where(mail => mail.mTitle.StartsWith("RANK_", StringComparison.Ordinal))
                .Select(mail => $"{mail.mSender}: {mail.mTitle} {mail.Item.mIndex} x{mail.Item.mDuplication}"),
        ];

    [Fact]
    public void Each_ended_period_pays_what_the_reward_popup_lists_once_also_across_a_restart()
    {
        Play("Lan");
        Account veteran = World.Accounts.Find(Veteran.AccountId)!;
        G_AVATAR_INFO best = veteran.Characters.First().Avatar;
        best.mKillPlayerPoint[2] = 1_000_000;
        best.mZ451_KillPlayerPoint[2] = 1_000_000;
        LeadTheGuilds(best.mGuildName);
        Account newcomer = World.Accounts.Find("Lan")!;
        newcomer.Characters.First().Avatar.mZ451_KillPlayerPoint[2] = 1_000_000;
        // Guards the newcomer's single reward below: a higher level could let it into the arena's
        // ranking as well, and the failure would then be hard to read.
        Assert.True(newcomer.Characters.First().Avatar.mLevel <= ArenaLevel);
        World.Accounts.Touch(veteran);
        World.Accounts.Touch(newcomer);

        // The period in which the realm first runs ends before anything is paid.
        Clock.Advance(TimeSpan.FromSeconds(1));
        Realm.Tick();
        Assert.Empty(RewardsOf(veteran));
        EndPeriod();

        string[] veteransRewards =
        [
            $"Realm Rankings: RANK_001_REWARD_1 {ChampionsChest} x1",
            $"Arena Rankings: RANK_001_REWARD_3 {ArenaChampionsChest} x1",
            $"Realm Rankings: RANK_001_REWARD_2 {ItemIds.Silver} x500000",
            "Realm Rankings: RANK_001_REWARD_2 0 x300",
        ];
        Assert.Equal(veteransRewards, RewardsOf(veteran));
        // Below the renowned fighters; too low for the arena's ranking.
        Assert.Matches(
            @$"^Realm Rankings: RANK_\d{{3}}_REWARD_1 {ChestOfTheRanked} x1$",
            Assert.Single(RewardsOf(newcomer))
        );

        // Nothing may be added by another tick in the same period, nor by the first tick after a
        // restart, which has to know from the saves that the period is paid.
        Realm.Tick();
        Restart();
        Realm.Tick();
        veteran = World.Accounts.Find(Veteran.AccountId)!;
        Assert.Equal(veteransRewards, RewardsOf(veteran));

        // Many periods missed while the realm was down are one payment.
        Restart();
        LeadTheGuilds(best.mGuildName);
        // Three period ends pass here without a tick and EndPeriod passes a fourth, yet the list
        // below grows by one set of rewards, not four.
        Clock.Advance(TimeSpan.FromSeconds(Period * 3));
        EndPeriod();
        veteran = World.Accounts.Find(Veteran.AccountId)!;
        Assert.Equal([.. veteransRewards, .. veteransRewards], RewardsOf(veteran));
    }

    [Fact]
    public void A_period_made_longer_is_paid_at_its_own_end()
    {
        Account veteran = World.Accounts.Find(Veteran.AccountId)!;
        Clock.Advance(TimeSpan.FromSeconds(1));
        Realm.Tick();
        EndPeriod();
        int once = RewardsOf(veteran).Length;
        // Without this the later checks would pass with no payment at all, since twice nothing is
        // nothing.
        Assert.True(once > 0);

        World.Events = World.Events with { RankingPeriod = Period * 10 };
        EndPeriod(Period * 10);
        Assert.Equal(2 * once, RewardsOf(veteran).Length);
        Restart();
        // The longer period is set again before the restarted realm first ticks, so that its end
        // is reckoned by the same length as before.
        World.Events = World.Events with { RankingPeriod = Period * 10 };
        EndPeriod(Period * 10);
        Assert.Equal(3 * once, RewardsOf(World.Accounts.Find(Veteran.AccountId)!).Length);
    }

    /// <summary>
    /// An older realm kept the number of the last period that it paid for. One paid before the last end missed that
    /// end, and pays at once; one counted in shorter periods than today's lies ahead, and counts as the last.
    /// </summary>
    [Theory]
    [InlineData(Period, 2, true)]
    [InlineData(Period, 1, false)]
    [InlineData(Period / 10, 1, false)]
    public void An_older_realms_last_paid_period_is_still_read(int lengthThen, int periodsAgo, bool paysAtOnce)
    {
        // Periods are numbered by dividing the time by their length. At second 4800 with a length
        // of 480 the current number is 10, so 9 is the period just ended and 8 has missed an end.
        // Counted in lengths of 48, the number would be 99, far ahead of 10.
        int period = World.UnixNow / lengthThen - periodsAgo;
        World.Saves.KeepRecord("rankings.paid", BitConverter.GetBytes(period));
        Account veteran = World.Accounts.Find(Veteran.AccountId)!;

        Clock.Advance(TimeSpan.FromSeconds(1));
        Realm.Tick();
        int atOnce = RewardsOf(veteran).Length;
        Assert.Equal(paysAtOnce, atOnce > 0);
        EndPeriod();
        // A number that lies ahead must not hold back payment until the count catches up with it,
        // so the next end pays in each case.
        Assert.True(RewardsOf(veteran).Length > atOnce);
    }

    private void LeadTheGuilds(string name) => World.Get<Guilds>().Find(name)!.mScore[2] = 1_000_000;

    /// <summary>
    /// Moves to the next multiple of the period and then ticks three times, a second apart. At
    /// second 1000 with a period of 480, 440 seconds are added to reach 1440. Standing exactly on a
    /// boundary it moves a whole period, so an end is always crossed.
    /// </summary>
    private void EndPeriod(int period = Period)
    {
        Clock.Advance(TimeSpan.FromSeconds(period - World.UnixNow % period));
        for (int tick = 0; tick < 3; tick++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Realm.Tick();
        }
    }
}
