/*
 * Moves part or all of a stack between a player's bag and store at the client's request. Deposit
 * and TakeOut read a slot and a count and leave the work to TryDeposit and TryTakeOut, whose
 * result becomes the answer, sent on refusal too. Changed slots are sent before that answer. A
 * slot whose mIndex is 0 is free.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// The storekeeper's warehouse: 200 stacks kept apart from the bag, with the character's record. A deposit costs a
/// fee in silver; taking out is free. Each move checks everything before it changes anything.
/// </summary>
internal sealed class Warehouse(World world) : Feature(world)
{
    /// <summary>
    /// Charged once per deposit, whatever the count.
    /// </summary>
    public const int Fee = 1000;

    private const int Done = 0;
    private const int Refused = 1;

    /// <summary>A stack stops growing below this, as the client reckons room.</summary>
    private const int StackLimit = 1_000_000;

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_INVENTORY_TO_STORE, Deposit);
        requests.FromPlayer(T_STORE_TO_INVENTORY, TakeOut);
    }

    /// <summary>The store slot that takes a stack: one of its kind with room, unless it is equipment, or a free one.</summary>
    public static int SlotFor(GameData data, ITEM_FACTOR[] store, ITEM_FACTOR item)
    {
        // The item must exist in the game data, which TryDeposit checks before calling.
        if (!data.Items[item.mIndex].IsEquipment())
        {
            // The sum must stay below the limit: 999,000 and 999 may join, 999,000 and 1,000 may
            // not. The cast to long keeps the addition from overflowing.
            int stack = Array.FindIndex(
                store,
                held => held.mIndex == item.mIndex && (long)held.mDuplication + item.mDuplication < StackLimit
            );
            if (stack >= 0)
                return stack;
        }
        // Gives -1 when the store is full. A deposit is never split over two slots.
        return Array.FindIndex(store, held => held.mIndex == 0);
    }

    private void Deposit(Player player, WireReader request)
    {
        (int bagSlot, int count) = (request.ReadInt32(), request.ReadInt32());
        player.Send(Frame.Of(R_INVENTORY_TO_STORE_OK, TryDeposit(player, bagSlot, count) ? Done : Refused));
    }

    private bool TryDeposit(Player player, int bagSlot, int count)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        // Both numbers come from the client; a count below 1 would otherwise enlarge the bag's
        // stack.
        if (bagSlot < 0 || bagSlot >= avatar.mInventoryInfo.Length || count < 1)
            return false;

        ITEM_FACTOR held = avatar.mInventoryInfo[bagSlot];
        if (held.mIndex == 0 || count > held.mDuplication || Data.Items.Find(held.mIndex) is null)
            return false;

        ITEM_FACTOR moved = held with { mDuplication = count };
        int storeSlot = SlotFor(Data, avatar.mStoreInfo, moved);
        if (storeSlot < 0 || avatar.mInventorySilverMoney < Fee)
            return false;

        ref ITEM_FACTOR stored = ref avatar.mStoreInfo[storeSlot];
        // A free slot takes the moved item whole; an existing stack keeps its own other fields and
        // only grows, 500 and 300 making 800.
        stored = stored.mIndex == 0 ? moved : stored with { mDuplication = stored.mDuplication + count };
        // An emptied slot becomes default, whose mIndex of 0 marks it free.
        avatar.mInventoryInfo[bagSlot] =
            count < held.mDuplication ? held with { mDuplication = held.mDuplication - count } : default;
        player.SendSlot(bagSlot);
        player.PaySilver(Fee);
        SendStoreSlot(player, storeSlot);
        return true;
    }

    private void TakeOut(Player player, WireReader request)
    {
        (int storeSlot, int count) = (request.ReadInt32(), request.ReadInt32());
        player.Send(Frame.Of(R_STORE_TO_INVENTORY_OK, TryTakeOut(player, storeSlot, count) ? Done : Refused));
    }

    private bool TryTakeOut(Player player, int storeSlot, int count)
    {
        ITEM_FACTOR[] store = player.Avatar.mStoreInfo;
        if (storeSlot < 0 || storeSlot >= store.Length || count < 1)
            return false;

        ITEM_FACTOR held = store[storeSlot];
        if (held.mIndex == 0 || count > held.mDuplication || Data.Items.Find(held.mIndex) is null)
            return false;

        ITEM_FACTOR moved = held with { mDuplication = count };
        // Must be asked before the store is reduced, or a full bag would cost the player the
        // items.
        if (!player.HasRoomFor(Data, moved))
            return false;

        store[storeSlot] = count < held.mDuplication ? held with { mDuplication = held.mDuplication - count } : default;
        player.Give(Data, moved);
        SendStoreSlot(player, storeSlot);
        return true;
    }

    /// <summary>
    /// Sends the slot as it now stands, so call it after the change.
    /// </summary>
    private static void SendStoreSlot(Player player, int storeSlot) =>
        player.Send(
            Frame.Of(R_STORE_INFO, body => body.Int32s(0, storeSlot).Value(player.Avatar.mStoreInfo[storeSlot]))
        );
}
