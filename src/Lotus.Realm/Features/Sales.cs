/*
 * Answers a sell request with one check of the slot, the count, the item and the purse, and
 * changes the avatar only when all of it holds. It then empties or lowers the slot, adds the
 * silver, and sends the slot, the new purse total and last the result code, which a refused
 * request gets too.
 */
namespace Lotus.Realm.Features;

/// <summary>Selling from the bag to the game's shop, for the item's sell cost in silver.</summary>
internal sealed class Sales(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;
    private const long LargestPurse = 2_000_000_000;
    private const int Bound = 2;

    public override void Register(RequestTable requests) => requests.FromPlayer(T_INVENTORY_TO_SHOP, Sell);

    /// <summary>A bound item is the player's for good: the shop turns it away.</summary>
    private void Sell(Player player, WireReader request)
    {
        (int slot, int count) = (request.ReadInt32(), request.ReadInt32());
        G_AVATAR_INFO avatar = player.Avatar;
        // The order matters: the slot is proved to be in range before it indexes the bag. The last
        // test works in long, so a large count cannot wrap round and pass.
        bool maySell =
            slot >= 0
            && slot < avatar.mInventoryInfo.Length
            && count >= 1
            && count <= avatar.mInventoryInfo[slot].mDuplication
            && Data.Items.Find(avatar.mInventoryInfo[slot].mIndex) is { } item
            && item["bound_state"] != Bound
            && avatar.mInventorySilverMoney + (long)item["sell_cost"] * count <= LargestPurse;
        if (maySell)
        {
            // The price is read while the slot still names its item, since selling the whole stack
            // clears it.
            int price = Data.Items[avatar.mInventoryInfo[slot].mIndex]["sell_cost"] * count;
            // By reference, so that the assignment below changes the bag itself and not a copy.
            ref ITEM_FACTOR stack = ref avatar.mInventoryInfo[slot];
            stack = stack.mDuplication > count ? stack with { mDuplication = stack.mDuplication - count } : default;
            player.SendSlot(slot, BagWork.Sold);
            int total = avatar.mInventorySilverMoney += price;
            player.Send(
                Frame.Of(
                    R_INVENTORY_INFO,
                    body =>
                        body.Int32s((int)BagWork.SilverPaid, -1)
                            .Value(new ITEM_FACTOR { mIndex = ItemIds.Silver, mDuplication = total })
                )
            );
        }
        player.Send(Frame.Of(R_INVENTORY_TO_SHOP_OK, maySell ? Done : Refused));
    }
}
