/*
 * Opens sockets in a piece of equipment and sets or removes jewels, each at a client's request.
 * Pierce, Set and Remove read the request and send the answer, while the matching Try method does
 * the work. Each Try method takes a copy of the piece from Forge.PieceAt, makes its tests, takes
 * the payment and changes the copy, which counts only once Forge.Put has stored it. A failed test
 * returns before money, bag or piece has changed.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Sockets and the jewels set in them. Opening or re-rolling rolls a new number of sockets; a jewel set in one adds
/// its figures to the character's while the piece is worn. The prices are the socket table's.
/// </summary>
internal sealed class Jewels(World world) : Feature(world)
{
    /// <summary>
    /// In these answers 1 is success and 0 is failure, the reverse of the answers in ItemUse.
    /// </summary>
    private const int Failed = 0;
    private const int Done = 1;
    private const int JewelSort = 85;
    private const int MostSockets = 5;

    /// <summary>After the first socket, each further one opens with this chance in a million.</summary>
    private const int FurtherSocketChance = 500_000;

    private const int Millionths = 1_000_000;
    private const int SilverRemoval = 1;
    private const int GoldUnequip = 2;

    /// <summary>
    /// The order is that of the table's price list, from Open at 0 to Unequip at 4. PriceOf casts
    /// the value to an index, so moving a name would charge another action's price.
    /// </summary>
    private enum Price
    {
        Open,
        Reroll,
        Set,
        Remove,
        Unequip,
    }

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_ITEM_HOLE, Pierce);
        requests.FromPlayer(T_ITEM_HOLE_PLUS, Set);
        requests.FromPlayer(T_ITEM_HOLE_MINUS, Remove);
    }

    private void Pierce(Player player, WireReader request)
    {
        (int equipSlot, int bagSlot) = (request.ReadInt32(), request.ReadInt32());
        int count = TryPierce(player, equipSlot, bagSlot);
        player.Send(Frame.Of(R_ITEM_HOLE_OK, count > 0 ? Done : Failed, count));
    }

    private void Set(Player player, WireReader request)
    {
        (int equipSlot, int bagSlot, int hole, int jewelSlot) = (
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32()
        );
        // The result serves twice: above 0 it means success, and it is also the jewel's number in
        // the answer.
        int jewel = TrySet(player, equipSlot, bagSlot, hole, jewelSlot);
        player.Send(Frame.Of(R_ITEM_HOLE_PLUS_OK, jewel > 0 ? Done : Failed, hole, jewel));
    }

    private void Remove(Player player, WireReader request)
    {
        (int equipSlot, int bagSlot, int hole, int moneySort) = (
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32(),
            request.ReadInt32()
        );
        bool removed = TryRemove(player, equipSlot, bagSlot, hole, moneySort);
        player.Send(Frame.Of(R_ITEM_HOLE_MINUS_OK, removed ? Done : Failed, hole));
    }

    /// <returns>The new number of sockets, or 0 if nothing was done.</returns>
    private int TryPierce(Player player, int equipSlot, int bagSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        // A piece with a jewel in it is turned away, so a re-roll cannot destroy one.
        if (World.Get<Forge>().PieceAt(avatar, equipSlot, bagSlot) is not { } piece || HoldsJewel(piece))
            return 0;

        // Silver is due each time, and gold on top of it when the piece already has sockets. A
        // negative price refuses the request, as it would otherwise pass the purse tests.
        int silver = PriceOf(Price.Open);
        int gold = piece.mSocketCount > 0 ? PriceOf(Price.Reroll) : 0;
        if (silver < 0 || gold < 0 || avatar.mInventorySilverMoney < silver || avatar.mGoldMoney < gold)
            return 0;

        // One socket is certain, and each further one has an even chance, up to five. The odds for
        // one to five are 1/2, 1/4, 1/8, 1/16 and 1/16. A re-roll starts from one again, so it may
        // leave fewer sockets than before.
        int count = 1;
        while (count < MostSockets && Random.Next(Millionths) < FurtherSocketChance)
            count++;

        player.PaySilver(silver);
        if (gold > 0)
            player.PayGold(gold);
        piece.mSocketCount = count;
        piece.mSocketInfo = default;
        World.Get<Forge>().Put(player, equipSlot, bagSlot, piece);
        return count;
    }

    /// <returns>The jewel that was set, or 0 if nothing was done.</returns>
    private int TrySet(Player player, int equipSlot, int bagSlot, int hole, int jewelSlot)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        int silver = PriceOf(Price.Set);
        // The order matters: hole is tested before it indexes the sockets, and jewelSlot before it
        // indexes the bag. A filled socket is refused, so its jewel must be removed before another
        // goes in.
        if (
            World.Get<Forge>().PieceAt(avatar, equipSlot, bagSlot) is not { } piece
            || !IsOpenHole(piece, hole)
            || piece.mSocketInfo[hole] != 0
            || jewelSlot < 0
            || jewelSlot >= avatar.mInventoryInfo.Length
            || Data.Items.Find(avatar.mInventoryInfo[jewelSlot].mIndex) is not { } jewel
            || jewel["sort"] != JewelSort
            || silver < 0
            || avatar.mInventorySilverMoney < silver
        )
            return 0;

        // One jewel leaves the stack, and the last one empties the slot.
        ref ITEM_FACTOR stack = ref avatar.mInventoryInfo[jewelSlot];
        stack = stack.mDuplication > 1 ? stack with { mDuplication = stack.mDuplication - 1 } : default;
        player.SendSlot(jewelSlot);
        player.PaySilver(silver);
        piece.mSocketInfo[hole] = jewel.Index;
        World.Get<Forge>().Put(player, equipSlot, bagSlot, piece);
        return jewel.Index;
    }

    /// <summary>For silver the jewel is lost; for gold it goes back into the bag, which must have room for it.</summary>
    private bool TryRemove(Player player, int equipSlot, int bagSlot, int hole, int moneySort)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        if (
            World.Get<Forge>().PieceAt(avatar, equipSlot, bagSlot) is not { } piece
            || !IsOpenHole(piece, hole)
            || piece.mSocketInfo[hole] == 0
        )
            return false;

        var jewel = new ITEM_FACTOR { mIndex = piece.mSocketInfo[hole], mDuplication = 1 };
        // Price, purse and room are tested in the when clauses, so a request that fails one falls
        // to default and returns with nothing paid.
        switch (moneySort)
        {
            case SilverRemoval
                when PriceOf(Price.Remove) is var silver and >= 0 && avatar.mInventorySilverMoney >= silver:
                player.PaySilver(silver);
                break;
            case GoldUnequip
                when PriceOf(Price.Unequip) is var gold and >= 0
                    && avatar.mGoldMoney >= gold
                    && player.HasRoomFor(Data, jewel):
                player.PayGold(gold);
                player.Give(Data, jewel);
                break;
            default:
                return false;
        }

        // Both ways of paying end here. The socket is emptied but stays open, as mSocketCount does
        // not change.
        piece.mSocketInfo[hole] = 0;
        World.Get<Forge>().Put(player, equipSlot, bagSlot, piece);
        return true;
    }

    /// <summary>
    /// Gives -1 when the table has no row 1, so callers must rule out a negative price before they
    /// pay.
    /// </summary>
    private int PriceOf(Price price) => Data["item_socket_info"].Find(1)?["prices", (int)price] ?? -1;

    /// <summary>
    /// Holes count from 0, so a piece with three sockets allows 0 to 2. The cap holds the index
    /// below five even if the piece carries a larger count.
    /// </summary>
    private static bool IsOpenHole(ITEM_FACTOR piece, int hole) =>
        hole >= 0 && hole < Math.Min(piece.mSocketCount, MostSockets);

    /// <summary>
    /// Looks at all the socket places, those beyond mSocketCount included.
    /// </summary>
    private static bool HoldsJewel(ITEM_FACTOR piece) => piece.mSocketInfo[..].ContainsAnyExcept(0);
}
