using System.Runtime.InteropServices;

namespace Lotus.Realm.Features;

/// <summary>
/// A trade of up to five stacks and some silver each way. Nothing moves until both sides have locked their offers
/// and approved them; then everything moves at once, or, if a bag lacks room, nothing. An offer is the item itself,
/// not its bag slot: once an offered item is worn, sold, stored, used or changed, or its stack falls below the count
/// offered, the trade is called off.
/// </summary>
internal sealed class Trades(World world) : Feature(world)
{
    public const int SlotCount = 5;
    private const int PurseSlot = -1;
    private const int Trading = 6;
    private const int Ready = 1;
    private const float ScriptedThought = 1.5f;
    private const int ScriptedPieces = 3;
    private const int ScriptedSilver = 250;

    private const int Done = 0;
    private const int Refused = 1;
    private const int NotBoth = 1;
    private const int Failed = 3;
    private const int StartedForAsker = 5;
    private const int StartedForTarget = 6;
    private const int CancelledByMe = 0;
    private const int CancelledByOther = 2;
    private const int PartnerGone = 3;
    private const int Finished = 5;

    private readonly List<Deal> deals = [];

    private enum Work
    {
        MySilver = 1,
        MyItem = 3,
        TheirOffer = 5,
    }

    public override void Register(RequestTable requests) => requests.FromPlayer(T_INVENTORY_TO_TRADE, Offer);

    public override void OnLeft(Player player)
    {
        if (SideOf(player) is { } side)
            End(side.Deal, CancelledByOther, PartnerGone, first: side.Partner);
    }

    /// <summary>Runs after every request of the tick, so that whatever changed an offered item has been handled.</summary>
    public override void Tick(float elapsed)
    {
        // From the last, as a deal that is called off leaves the list.
        for (int i = deals.Count - 1; i >= 0; i--)
        {
            if (deals[i].Sides.FirstOrDefault(side => !IsIntact(side)) is { } changed)
                CallOff(deals[i], changed.Player);
        }
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        if (victim is Player player && SideOf(player) is { } side)
            End(side.Deal, PartnerGone, PartnerGone, first: side.Partner);
    }

    public void Start(Player asker, Player target)
    {
        target.Send(Community.Reply(CommunitySort.AnswerTrade, StartedForTarget, asker));
        asker.Send(Community.Reply(CommunitySort.AnswerTrade, StartedForAsker, target));
        var deal = new Deal(new Side(asker), new Side(target));
        deals.Add(deal);
        foreach (Side side in deal.Sides)
        {
            // The client keeps the last trade's silver until it hears otherwise.
            side.Player.Send(Entry(Work.MySilver, PurseSlot, default));
            Community.Occupy(side.Player, Trading, deal.Other(side).Player);
        }
        if (target.IsScripted)
            Time.After(ScriptedThought, () => Bargain(deal, deal.Two));
    }

    /// <summary>A scripted trader offers a few of its first stack and some silver, and locks.</summary>
    private void Bargain(Deal deal, Side trader)
    {
        if (!deals.Contains(deal))
            return;

        Player player = trader.Player;
        int slot = Array.FindIndex(
            player.Avatar.mInventoryInfo,
            item => item.mIndex > 0 && !Data.Items[item.mIndex].IsBound()
        );
        if (slot >= 0)
            TryOffer(player, slot, Math.Min(ScriptedPieces, player.Avatar.mInventoryInfo[slot].mDuplication), 0);
        TryOffer(player, PurseSlot, Math.Min(ScriptedSilver, player.Avatar.mInventorySilverMoney), PurseSlot);
        if (SideOf(player) is { } side)
            Lock(side, player);
    }

    public void Offer(Player player, int bagSlot, int count, int tradeSlot) =>
        player.Send(Frame.Of(R_INVENTORY_TO_TRADE_OK, TryOffer(player, bagSlot, count, tradeSlot) ? Done : Refused));

    public void Command(Player player, CommunitySort sort)
    {
        if (SideOf(player) is not { } side)
        {
            player.Send(Community.Reply(sort, Refused));
            return;
        }

        switch (sort)
        {
            case CommunitySort.CancelTrade:
                End(side.Deal, CancelledByMe, CancelledByOther, first: player);
                break;
            case CommunitySort.LockTrade:
                Lock(side, player);
                break;
            default:
                Approve(side, player);
                break;
        }
    }

    public bool IsLocked(Player player) => SideOf(player)?.Mine.IsLocked == true;

    private void Offer(Player player, WireReader request) =>
        Offer(player, request.ReadInt32(), request.ReadInt32(), request.ReadInt32());

    private bool TryOffer(Player player, int bagSlot, int count, int tradeSlot)
    {
        if (SideOf(player) is not { } found || found.Mine.IsLocked || count <= 0)
            return false;

        Side mine = found.Mine;
        Player partner = found.Partner;
        G_AVATAR_INFO avatar = player.Avatar;
        if (bagSlot < 0)
        {
            if (count > avatar.mInventorySilverMoney)
                return false;

            mine.Silver = count;
            player.Send(Entry(Work.MySilver, PurseSlot, new ITEM_FACTOR { mDuplication = count }));
            partner.Send(Entry(Work.TheirOffer, PurseSlot, new ITEM_FACTOR { mDuplication = count }));
            return true;
        }

        if (bagSlot >= avatar.mInventoryInfo.Length || tradeSlot is < 0 or >= SlotCount || mine.Bag[tradeSlot] >= 0)
            return false;

        ITEM_FACTOR held = avatar.mInventoryInfo[bagSlot];
        bool isOffered = mine.Bag.Any(slot => slot >= 0 && avatar.mInventoryInfo[slot].mIndex == held.mIndex);
        if (held.mIndex == 0 || count > held.mDuplication || isOffered || Data.Items[held.mIndex].IsBound())
            return false;

        ITEM_FACTOR offered = held with { mDuplication = count };
        (mine.Bag[tradeSlot], mine.Counts[tradeSlot], mine.Offered[tradeSlot]) = (bagSlot, count, offered);
        player.Send(Entry(Work.MyItem, tradeSlot, offered));
        partner.Send(Entry(Work.TheirOffer, tradeSlot, offered));
        return true;
    }

    private static void Lock(Found side, Player player)
    {
        side.Mine.IsLocked = true;
        Community.Occupy(player, Trading, side.Partner, Ready);
        player.Send(Community.Reply(CommunitySort.LockTrade, Done, side.Partner));
    }

    private void Approve(Found side, Player player)
    {
        if (!side.Mine.IsLocked || !side.Deal.Other(side.Mine).IsLocked)
        {
            player.Send(Community.Reply(CommunitySort.ApproveTrade, NotBoth));
            return;
        }

        side.Mine.IsApproved = true;
        player.Send(Community.Reply(CommunitySort.ApproveTrade, Done, side.Partner));
        Side other = side.Deal.Other(side.Mine);
        if (other.Player.IsScripted)
            other.IsApproved = true;
        if (!other.IsApproved)
            return;

        // An offered item may have changed earlier in this very tick.
        if (side.Deal.Sides.FirstOrDefault(each => !IsIntact(each)) is { } changed)
        {
            CallOff(side.Deal, changed.Player);
            return;
        }

        // The partner's bag changes in this request too: should it fail, both are put back, and both windows close,
        // so that neither shows an offer that stands no more.
        foreach (Side each in side.Deal.Sides)
            World.Server.Undo.Involve(each.Player.Character);
        World.Server.Undo.OnUndo(() =>
        {
            deals.Remove(side.Deal);
            Tell(side.Deal, CancelledByMe, CancelledByOther, first: player);
        });
        if (!Exchange(side.Deal))
        {
            deals.Remove(side.Deal);
            foreach (Side each in side.Deal.Sides)
            {
                each.Player.Send(Community.Reply(CommunitySort.ApproveTrade, Failed));
                Community.Occupy(each.Player, 0);
            }
            return;
        }

        End(side.Deal, Finished, Finished, first: player);
    }

    /// <summary>Moves both offers at once, after checking that each bag can take what comes to it.</summary>
    private bool Exchange(Deal deal)
    {
        (Side one, Side two) = (deal.Sides[0], deal.Sides[1]);
        List<ITEM_FACTOR> fromOne = Goods(one),
            fromTwo = Goods(two);
        if (!IsIntact(one) || !IsIntact(two) || !Fits(one, fromTwo) || !Fits(two, fromOne))
            return false;

        foreach (Side side in deal.Sides)
            Take(side);
        foreach (ITEM_FACTOR item in fromTwo)
            one.Player.Give(Data, item);
        foreach (ITEM_FACTOR item in fromOne)
            two.Player.Give(Data, item);
        return true;
    }

    private static List<ITEM_FACTOR> Goods(Side side)
    {
        var goods = new List<ITEM_FACTOR>();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (side.Bag[slot] >= 0)
                goods.Add(side.Offered[slot]);
        }
        if (side.Silver > 0)
            goods.Add(new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = side.Silver });
        return goods;
    }

    /// <summary>
    /// Whether each offered slot still holds the very item offered (its id, grade, sockets, options, experience and
    /// unique number), at least as many of it as offered, and the purse the silver offered.
    /// </summary>
    private static bool IsIntact(Side side) =>
        side.Silver <= side.Player.Avatar.mInventorySilverMoney
        && Enumerable
            .Range(0, SlotCount)
            .All(slot =>
                side.Bag[slot] < 0 || IsStill(side.Player.Avatar.mInventoryInfo[side.Bag[slot]], side.Offered[slot])
            );

    private static bool IsStill(ITEM_FACTOR held, ITEM_FACTOR offered)
    {
        if (held.mDuplication < offered.mDuplication)
            return false;

        held.mDuplication = offered.mDuplication;
        return MemoryMarshal
            .AsBytes(new ReadOnlySpan<ITEM_FACTOR>(in held))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<ITEM_FACTOR>(in offered)));
    }

    /// <summary>The side whose offer changed hears that it called the trade off, and its partner that the other did.</summary>
    private void CallOff(Deal deal, Player changer) => End(deal, CancelledByMe, CancelledByOther, first: changer);

    /// <summary>Tries the goods on a copy of the bag, after what leaves it has left.</summary>
    private bool Fits(Side side, List<ITEM_FACTOR> incoming)
    {
        G_AVATAR_INFO trial = side.Player.Avatar.Clone();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (side.Bag[slot] >= 0 && side.Counts[slot] >= trial.mInventoryInfo[side.Bag[slot]].mDuplication)
                trial.mInventoryInfo[side.Bag[slot]] = default;
        }
        trial.mInventorySilverMoney -= side.Silver;
        foreach (ITEM_FACTOR item in incoming)
        {
            if (!trial.TryStow(Data, item))
                return false;
        }
        return true;
    }

    private static void Take(Side side)
    {
        G_AVATAR_INFO avatar = side.Player.Avatar;
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (side.Bag[slot] < 0)
                continue;

            ref ITEM_FACTOR held = ref avatar.mInventoryInfo[side.Bag[slot]];
            held =
                held.mDuplication > side.Counts[slot]
                    ? held with
                    {
                        mDuplication = held.mDuplication - side.Counts[slot],
                    }
                    : default;
            side.Player.SendSlot(side.Bag[slot]);
        }
        if (side.Silver > 0)
            side.Player.Pay(side.Silver);
    }

    /// <summary>Ends the trade for both sides, the one that caused it hearing its own result first.</summary>
    private void End(Deal deal, int forFirst, int forOther, Player first)
    {
        if (deals.Remove(deal))
            Tell(deal, forFirst, forOther, first);
    }

    private static void Tell(Deal deal, int forFirst, int forOther, Player first)
    {
        foreach (Side side in deal.Sides.OrderBy(side => side.Player == first ? 0 : 1))
        {
            if (!side.Player.IsPresent)
                continue;

            side.Player.Send(Community.Reply(CommunitySort.CancelTrade, side.Player == first ? forFirst : forOther));
            Community.Occupy(side.Player, 0);
        }
    }

    private Found? SideOf(Player player)
    {
        foreach (Deal deal in deals)
        {
            foreach (Side side in deal.Sides)
            {
                if (side.Player == player)
                    return new Found(deal, side, deal.Other(side).Player);
            }
        }
        return null;
    }

    private static Frame Entry(Work work, int slot, ITEM_FACTOR item) =>
        Frame.Of(R_TRADE_INFO, body => body.Int32s((int)work, slot).Value(item));

    private sealed class Side(Player player)
    {
        public Player Player => player;

        /// <summary>For each trade slot, the bag slot offered, or -1.</summary>
        public int[] Bag { get; } = [-1, -1, -1, -1, -1];

        public int[] Counts { get; } = new int[SlotCount];

        /// <summary>For each trade slot, the item as it was offered, with the count offered.</summary>
        public ITEM_FACTOR[] Offered { get; } = new ITEM_FACTOR[SlotCount];

        public int Silver { get; set; }

        public bool IsLocked { get; set; }

        public bool IsApproved { get; set; }
    }

    private sealed record Deal(Side One, Side Two)
    {
        public Side[] Sides { get; } = [One, Two];

        public Side Other(Side side) => side == One ? Two : One;
    }

    private sealed record Found(Deal Deal, Side Mine, Player Partner);
}
