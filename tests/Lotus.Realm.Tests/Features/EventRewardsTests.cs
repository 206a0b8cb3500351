/*
 * Checks the two reward tracks that follow what a player does: the pass, whose steps count kills,
 * level, quests and held items in turn, and the rewards for gold spent. Tests cause progress
 * through Combat, QuestCompleted or PayGold, or set the avatar's fields and let Pass run the
 * realm's regular look at them. Rewards go to the bag, then to the mailbox, and wait if both are
 * full.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class EventRewardsTests : ZoneTest
{
    private const int PassReply = 473;
    private const int GoldEventReply = 477;

    /// <summary>
    /// Looked up again at each use, so every check sees the pass as it stands then.
    /// </summary>
    private BATTLEPASS_INFO Pass1 => Me.Avatar.mBattlePassInfo_1[0];

    /// <summary>
    /// Adds up stacks over the whole bag, because a reward may join a stack that is already there.
    /// Tests compare it with the amount held before.
    /// </summary>
    private int Held(int item) =>
        Me.Avatar.mInventoryInfo.Where(held => held.mIndex == item).Sum(held => held.mDuplication);

    [Fact]
    public void A_newcomers_pass_advances_by_kills_level_and_quests_and_each_step_pays_its_rewards()
    {
        Assert.Equal((1, 1, 0), (Pass1.mBattlePassType, Pass1.mBattlePassOrder, Pass1.mBattlePassValue));
        int firstReward = Held(99265);

        for (int kill = 1; kill <= 4; kill++)
            World.Get<Combat>().Kill(Spawn(Fox, 4), by: Me);
        Assert.Equal((1, 4), (Pass1.mBattlePassOrder, Pass1.mBattlePassValue));
        // The fifth kill ends the first step, and the kills are not carried over: the value
        // becomes the level, which the second step counts.
        World.Get<Combat>().Kill(Spawn(Fox, 4), by: Me);
        WireFrame told = Pass(0.2f).Last(frame => frame.Id == PassReply);
        // The next step counts the level reached.
        Assert.Equal([1, 2, Me.Avatar.mLevel, 1], told.Numbers(8, 4));
        Assert.Equal(firstReward + 30, Held(99265));

        // The level is looked at once a second; the next step is counted only once the level is reached.
        Me.Avatar.mLevel = 3;
        Assert.Contains(Pass(1.1f), frame => frame.Id == PassReply && frame[12] == 3);
        Assert.Equal(1, Held(176));

        // Three quests done; the whetstone of the fourth step is in the kit, so the pass goes on to the fifth.
        Me.Avatar.mQuestInfo[0] = 3;
        World.Get<BattlePass>().QuestCompleted(Me);
        Assert.Equal((5, 0), (Pass1.mBattlePassOrder, Pass1.mBattlePassValue));
        Assert.Equal(1, Held(99306));
        Assert.Equal([1, 5, 0, 1], Client.Drain().Last(frame => frame.Id == PassReply).Numbers(8, 4));
        // Nothing has changed since, so the pass must not be told again.
        Assert.DoesNotContain(Pass(2), frame => frame.Id == PassReply);
    }

    [Fact]
    public void Quests_done_before_their_step_count_and_an_item_held_ticks_its_step_once_reached()
    {
        // Two quests of the chain are done, and a third is under way, while the pass still counts kills.
        (Me.Avatar.mQuestInfo[0], Me.Avatar.mQuestInfo[1]) = (3, 1);
        for (int kill = 1; kill <= 5; kill++)
            World.Get<Combat>().Kill(Spawn(Fox, 4), by: Me);
        Me.Avatar.mLevel = 3;
        Pass(1.1f);
        // The first quest number is 3, but the third quest is still under way, so only 2 count.
        // Clearing the second number makes it 3, which ends this step, and the item already held
        // ends the next at once.
        Assert.Equal((3, 2), (Pass1.mBattlePassOrder, Pass1.mBattlePassValue));

        Me.Avatar.mQuestInfo[1] = 0;
        World.Get<BattlePass>().QuestCompleted(Me);
        Assert.Equal((5, 0), (Pass1.mBattlePassOrder, Pass1.mBattlePassValue));
    }

    [Fact]
    public void A_step_done_with_a_full_bag_sends_its_rewards_by_mail_and_waits_while_the_mailbox_is_full_too()
    {
        // Bag and mailbox are both blocked: the stacks are of another item, and a mail entry with
        // a sender counts as taken.
        Array.Fill(Me.Avatar.mInventoryInfo, new ITEM_FACTOR { mIndex = ItemIds.HomeScroll, mDuplication = 999_999 });
        foreach (var mail in Me.Account.Member.mMailboxInfo)
            mail.mSender = "Someone";
        for (int kill = 1; kill <= 5; kill++)
            World.Get<Combat>().Kill(Spawn(Fox, 4), by: Me);
        // All five kills are counted, but the step stays at 1 as long as its rewards have nowhere
        // to go.
        Assert.Equal((1, 5), (Pass1.mBattlePassOrder, Pass1.mBattlePassValue));

        // An empty sender frees an entry. The step has two rewards, so two are freed, and the next
        // look within a second pays them without another kill.
        Me.Account.Member.mMailboxInfo[0].mSender = Me.Account.Member.mMailboxInfo[1].mSender = "";
        Pass(1.1f);
        Assert.Equal((2, Me.Avatar.mLevel), (Pass1.mBattlePassOrder, Pass1.mBattlePassValue));
        Assert.Equal([99265, 99267], Me.Account.Member.mMailboxInfo.Take(2).Select(mail => mail.Item.mIndex));
    }

    [Fact]
    public void Gold_spent_pays_out_each_step_that_it_reaches_once()
    {
        Me.Avatar.mGoldMoney = 1000;
        var (first, second) = (Held(99289), Held(99335));

        Me.PayGold(600);
        WireFrame told = Pass(1.1f).Single(frame => frame.Id == GoldEventReply);
        Assert.Equal([0, 0, 600, 600], told.Numbers(8, 4));
        Assert.Equal((first + 30, second + 5), (Held(99289), Held(99335)));

        // The total rises to 900 and is told, but the steps already paid at 600 do not pay again.
        Me.PayGold(300);
        Assert.Equal([0, 0, 900, 900], Pass(1.1f).Single(frame => frame.Id == GoldEventReply).Numbers(8, 4));
        Assert.Equal((first + 30, second + 5), (Held(99289), Held(99335)));
        Assert.DoesNotContain(Pass(2), frame => frame.Id == GoldEventReply);
    }

    [Fact]
    public void A_step_of_gold_spent_waits_for_room_and_its_amount_is_still_told()
    {
        Array.Fill(Me.Avatar.mInventoryInfo, new ITEM_FACTOR { mIndex = ItemIds.HomeScroll, mDuplication = 999_999 });
        foreach (var mail in Me.Account.Member.mMailboxInfo)
            mail.mSender = "Someone";
        Me.Avatar.mGoldMoney = 1000;

        Me.PayGold(150);
        // The third number stays at 99 while a reward waits, and the fourth gives the true total.
        // With more spending only the fourth moves, from 150 to 200.
        Assert.Equal([0, 0, 99, 150], Pass(1.1f).Single(frame => frame.Id == GoldEventReply).Numbers(8, 4));
        Assert.DoesNotContain(Pass(1.1f), frame => frame.Id == GoldEventReply);
        Me.PayGold(50);
        Assert.Equal([0, 0, 99, 200], Pass(1.1f).Single(frame => frame.Id == GoldEventReply).Numbers(8, 4));

        Me.Account.Member.mMailboxInfo[0].mSender = Me.Account.Member.mMailboxInfo[1].mSender = "";
        // Once there is room, the waiting reward is mailed without more spending, and the third
        // number catches up with the total.
        Assert.Equal([0, 0, 200, 200], Pass(1.1f).Single(frame => frame.Id == GoldEventReply).Numbers(8, 4));
        Assert.Equal(99289, Me.Account.Member.mMailboxInfo[0].Item.mIndex);
    }
}
