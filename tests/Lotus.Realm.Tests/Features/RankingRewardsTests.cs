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

        Realm.Tick();
        Restart();
        Realm.Tick();
        veteran = World.Accounts.Find(Veteran.AccountId)!;
        Assert.Equal(veteransRewards, RewardsOf(veteran));

        // Many periods missed while the realm was down are one payment.
        Restart();
        LeadTheGuilds(best.mGuildName);
        Clock.Advance(TimeSpan.FromSeconds(Period * 3));
        EndPeriod();
        veteran = World.Accounts.Find(Veteran.AccountId)!;
        Assert.Equal([.. veteransRewards, .. veteransRewards], RewardsOf(veteran));
    }

    private void LeadTheGuilds(string name) => World.Get<Guilds>().Find(name)!.mScore[2] = 1_000_000;

    private void EndPeriod()
    {
        Clock.Advance(TimeSpan.FromSeconds(Period - World.UnixNow % Period));
        for (int tick = 0; tick < 3; tick++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Realm.Tick();
        }
    }
}
