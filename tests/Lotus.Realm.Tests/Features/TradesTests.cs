/*
 * Runs trades between two connected players and checks that the offered item changes hands
 * exactly, or that nothing does. Each trade follows the same order: Open, the offers, a lock from
 * both sides, then an approval from each, with Command waiting for every step to be confirmed.
 * Kite approves first, so Mei's approval is the one that would make the exchange, and the tests
 * interfere just before or during it. Ended reads how each side hears of the outcome, and bags are
 * compared byte by byte.
 */
using System.Runtime.InteropServices;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class TradesTests : RealmTest
{
    private const int Community = (int)RequestId.T_COMMUNITY;
    private const int Answer = (int)VLPacketID.R_COMMUNITY_OK;
    private const int Finished = 5;
    private const int CalledOffByMe = 0;
    private const int CalledOffByOther = 2;

    /// <summary>
    /// What Mei does with the offered weapon after Kite has approved and before she does. It
    /// matters whether a tick passes in between, since a change noticed only at ticks would be
    /// missed when both requests arrive together.
    /// </summary>
    public enum Change
    {
        None,
        WornBetweenTicks,
        WornInTheSameTick,
        SoldBetweenTicks,
    }

    /// <summary>
    /// Mei offers a weapon of three grades above the one she wears; both lock and Kite approves. Then she may put the
    /// offered weapon on, so that its slot holds her old one, or sell it, before she approves herself.
    /// </summary>
    [Theory]
    [InlineData(Change.None, Finished, Finished)]
    [InlineData(Change.WornBetweenTicks, CalledOffByMe, CalledOffByOther)]
    [InlineData(Change.WornInTheSameTick, CalledOffByMe, CalledOffByOther)]
    [InlineData(Change.SoldBetweenTicks, CalledOffByMe, CalledOffByOther)]
    public void A_trade_hands_over_the_very_item_offered_or_nothing(Change change, int forMei, int forKite)
    {
        (Visit mei, Visit kite) = (Play("Mei"), Play("Kite"));
        (Player seller, Player buyer) = (PlayerOf(mei), PlayerOf(kite));
        ITEM_FACTOR old = seller.Avatar.mEquipInfo[EquipSlot.Weapon];
        // The unique number and the higher grade make this weapon differ from the old one in its
        // bytes, so handing over the wrong one cannot go unnoticed.
        ITEM_FACTOR better = old with { mImprove = old.mImprove + 3, mUniqueNumber = 77 };
        // An item index of 0 marks an empty slot, so this finds the first free place in the bag.
        int slot = seller.Avatar.SlotOf(0);
        seller.Avatar.mInventoryInfo[slot] = better;
        // A copy, because the live bag is changed by the trade and is compared with this
        // afterwards.
        ITEM_FACTOR[] before = [.. buyer.Avatar.mInventoryInfo];

        Open(mei, kite);
        Assert.Equal(0, mei.Client.Ask(55, (int)RequestId.T_INVENTORY_TO_TRADE, slot, 1, 0).Result);
        foreach (Visit side in (Visit[])[mei, kite])
            Command(side, CommunitySort.LockTrade);
        Command(kite, CommunitySort.ApproveTrade);

        // Both requests are prepared here because they are sent either one after the other or
        // joined in one packet.
        object[] wear = [(int)RequestId.T_INVENTORY_TO_EQUIP, slot, EquipSlot.Weapon];
        object[] approve = [Community, (int)CommunitySort.ApproveTrade, 0, 0];
        switch (change)
        {
            case Change.WornBetweenTicks:
                mei.Client.Ask((int)VLPacketID.R_INVENTORY_TO_EQUIP_OK, wear);
                break;
            case Change.WornInTheSameTick:
                // Wearing and approving leave in a single send, so that the approval can be
                // handled before any tick has looked at the changed slot.
                mei.Client.SendBytes(WireClient.Request(wear, approve));
                break;
            case Change.SoldBetweenTicks:
                mei.Client.Ask((int)VLPacketID.R_INVENTORY_TO_SHOP_OK, (int)RequestId.T_INVENTORY_TO_SHOP, slot, 1);
                break;
        }
        // In the same-tick case the approval has already gone out with the other request; a second
        // one would not belong to the trade.
        if (change != Change.WornInTheSameTick)
            mei.Client.Send(approve);

        Assert.Equal((forMei, forKite), (Ended(mei), Ended(kite)));
        // Keeps only the slots of Kite's bag whose bytes differ from before. A finished trade must
        // yield one item equal to the offer, and a trade called off must yield none, not even the
        // old weapon now lying in the offered slot.
        string[] received = [.. buyer.Avatar.mInventoryInfo.Select(Bytes).Where((item, i) => item != Bytes(before[i]))];
        Assert.Equal(change == Change.None ? [Bytes(better)] : [], received);
        // The change of weapon itself stands although the trade is called off: the better one is
        // worn and the old one lies in the slot.
        if (change is Change.WornBetweenTicks or Change.WornInTheSameTick)
            Assert.Equal(
                (Bytes(better), Bytes(old)),
                (Bytes(seller.Avatar.mEquipInfo[EquipSlot.Weapon]), Bytes(seller.Avatar.mInventoryInfo[slot]))
            );
    }

    /// <summary>
    /// Mei's approval, the last, makes the exchange and then fails: both bags are put back as they stood, in the world
    /// and in the saves, not Mei's alone, so that nothing is doubled or lost, and both hear that the trade is over.
    /// </summary>
    [Fact]
    public void A_trade_whose_last_approval_fails_is_undone_for_both_sides()
    {
        (Visit mei, Visit kite) = (Play("Mei"), Play("Kite"));
        (Player seller, Player buyer) = (PlayerOf(mei), PlayerOf(kite));
        int slot = seller.Avatar.SlotOf(0);
        seller.Avatar.mInventoryInfo[slot] = seller.Avatar.mEquipInfo[EquipSlot.Weapon] with { mUniqueNumber = 77 };
        buyer.Avatar.mInventorySilverMoney = 5_000;
        string[] before = [Holding(seller.Avatar), Holding(buyer.Avatar)];

        Open(mei, kite);
        Assert.Equal(0, mei.Client.Ask(55, (int)RequestId.T_INVENTORY_TO_TRADE, slot, 1, 0).Result);
        // A slot of -1 offers silver, here 1,000 of Kite's 5,000, so that the exchange has
        // something to undo in both directions.
        Assert.Equal(0, kite.Client.Ask(55, (int)RequestId.T_INVENTORY_TO_TRADE, -1, 1_000, -1).Result);
        foreach (Visit side in (Visit[])[mei, kite])
            Command(side, CommunitySort.LockTrade);
        Command(kite, CommunitySort.ApproveTrade);
        // The hook runs after a request has been handled, so the exchange is already made when it
        // throws. It is limited to Mei's trade requests, which leaves Kite's untouched.
        World.Server.Handled = (session, id, _) =>
        {
            if (id == RequestId.T_COMMUNITY && session.Player == seller)
                throw new InvalidOperationException("A fault after the exchange.");
        };
        List<WireFrame> answers = mei.Client.Tell(Community, (int)CommunitySort.ApproveTrade, 0, 0);

        // Mei hears first that the trade is called off and then that her approval failed, in that
        // order.
        Assert.Equal(
            [(CommunitySort.CancelTrade, 0), (CommunitySort.ApproveTrade, -1)],
            answers.Where(frame => frame.Id == Answer).Select(frame => ((CommunitySort)frame[12], frame.Result))
        );
        Assert.Equal(2, Ended(kite));
        World.Server.Handled = null;
        // Kite's approval is now refused, which shows that no half-finished trade is left open on
        // that side.
        Assert.Equal(1, kite.Client.Ask(Answer, Community, (int)CommunitySort.ApproveTrade, 0, 0).Result);
        Assert.Equal(before, (string[])[Holding(seller.Avatar), Holding(buyer.Avatar)]);
        // Reading the characters after a restart compares what was saved and not what the running
        // world still held.
        Restart();
        string[] saved =
        [
            .. ((string[])["Mei", "Kite"]).Select(name => Holding(World.Accounts.FindCharacter(name)!.Avatar)),
        ];
        Assert.Equal(before, saved);
        Log.Lines.Clear();
    }

    /// <summary>
    /// Joins the silver and the bytes of the whole bag into one text, so a single comparison covers
    /// both; worn items are not part of it.
    /// </summary>
    private static string Holding(G_AVATAR_INFO avatar) =>
        $"{avatar.mInventorySilverMoney} {string.Concat(avatar.mInventoryInfo.Select(Bytes))}";

    /// <summary>
    /// Waits for each side's frame before going on, so that the trade is open for both when it
    /// returns and an item can be offered at once.
    /// </summary>
    private static void Open(Visit asker, Visit target)
    {
        asker.Client.Send(Community, (int)CommunitySort.AskTrade, target.Index, target.UniqueNumber);
        Assert.Equal(0, asker.Client.Await(frame => IsAnswer(frame, CommunitySort.AskTrade)).Result);
        target.Client.Await(frame => IsAnswer(frame, CommunitySort.AskTrade));
        target.Client.Send(Community, (int)CommunitySort.AnswerTrade, 1, 0);
        foreach (Visit side in (Visit[])[asker, target])
            side.Client.Await(frame => IsAnswer(frame, CommunitySort.AnswerTrade));
    }

    private static void Command(Visit side, CommunitySort sort)
    {
        side.Client.Send(Community, (int)sort, 0, 0);
        Assert.Equal(0, side.Client.Await(frame => IsAnswer(frame, sort)).Result);
    }

    /// <summary>
    /// A trade's end arrives under the cancel sort even when it succeeded, so the result alone
    /// tells a finished trade, 5, from one called off, 0 or 2.
    /// </summary>
    private static int Ended(Visit side) =>
        side.Client.Await(frame => IsAnswer(frame, CommunitySort.CancelTrade)).Result;

    private static bool IsAnswer(WireFrame frame, CommunitySort sort) => frame.Id == Answer && frame[12] == (int)sort;

    /// <summary>
    /// Turns the item's raw memory into text, so that each field counts in a comparison without
    /// being named.
    /// </summary>
    private static string Bytes(ITEM_FACTOR item) =>
        Convert.ToHexString(MemoryMarshal.AsBytes(new ReadOnlySpan<ITEM_FACTOR>(in item)));

    private Player PlayerOf(Visit visit) => World.Players.Single(player => player.UniqueNumber == visit.UniqueNumber);
}
