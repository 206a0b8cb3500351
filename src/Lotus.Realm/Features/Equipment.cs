/*
 * Moves items between a player's bag and worn slots on request. Wear and TakeOff read two slot
 * numbers, check them against the avatar, change its two arrays and hand over to Announce, which
 * tells the client and the zone and has Recovery reckon the player anew. A refused request changes
 * nothing but is still answered, with its slot numbers repeated.
 */
namespace Lotus.Realm.Features;

/// <summary>Wearing and taking off. The zone sees the figure change; the client hears the slots, then the answer.</summary>
internal sealed class Equipment(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;
    private const int WornChange = 0;

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_INVENTORY_TO_EQUIP, Wear);
        requests.FromPlayer(T_EQUIP_TO_INVENTORY, TakeOff);
    }

    private void Wear(Player player, WireReader request)
    {
        (int bagSlot, int equipSlot) = (request.ReadInt32(), request.ReadInt32());
        G_AVATAR_INFO avatar = player.Avatar;
        // The order of the tests matters: the slot numbers come from the client and must pass
        // IsIndex before they index an array, and the item's row must be found before its slot,
        // level and tribe are read.
        bool mayWear =
            IsIndex(bagSlot, avatar.mInventoryInfo.Length)
            && IsIndex(equipSlot, avatar.mEquipInfo.Length)
            && player.CanAct
            && Data.Items.Find(avatar.mInventoryInfo[bagSlot].mIndex) is { } item
            && item["slot"] == equipSlot
            && item["level"] <= avatar.mLevel
            && item.Suits(avatar.RealTribe);
        // What was worn lands in the bag slot that the new item leaves, so no free slot is needed;
        // if nothing was worn, the bag slot ends up empty.
        if (mayWear)
        {
            (avatar.mInventoryInfo[bagSlot], avatar.mEquipInfo[equipSlot]) = (
                avatar.mEquipInfo[equipSlot],
                avatar.mInventoryInfo[bagSlot]
            );
            // The avatar keeps the kind of its weapon apart from the item, so it must follow the
            // slot. It is read after the exchange, when the slot already holds the new weapon.
            if (equipSlot == EquipSlot.Weapon)
                avatar.mWeapon = Data.Items[avatar.mEquipInfo[equipSlot].mIndex]["weapon_kind"];
            Announce(player, bagSlot, equipSlot);
        }
        player.Send(Frame.Of(R_INVENTORY_TO_EQUIP_OK, mayWear ? Done : Refused, bagSlot, equipSlot));
    }

    /// <summary>A weapon is only ever exchanged for another, so that the hands are never empty.</summary>
    private void TakeOff(Player player, WireReader request)
    {
        (int equipSlot, int bagSlot) = (request.ReadInt32(), request.ReadInt32());
        G_AVATAR_INFO avatar = player.Avatar;
        // This is a move and not an exchange, so the bag slot must be empty, or its item would be
        // overwritten.
        bool mayTakeOff =
            IsIndex(bagSlot, avatar.mInventoryInfo.Length)
            && IsIndex(equipSlot, avatar.mEquipInfo.Length)
            && equipSlot != EquipSlot.Weapon
            && avatar.mEquipInfo[equipSlot].mIndex != 0
            && avatar.mInventoryInfo[bagSlot].mIndex == 0;
        if (mayTakeOff)
        {
            avatar.mInventoryInfo[bagSlot] = avatar.mEquipInfo[equipSlot];
            avatar.mEquipInfo[equipSlot] = default;
            Announce(player, bagSlot, equipSlot);
        }
        player.Send(Frame.Of(R_EQUIP_TO_INVENTORY_OK, mayTakeOff ? Done : Refused, equipSlot, bagSlot));
    }

    private void Announce(Player player, int bagSlot, int equipSlot)
    {
        // Read after the change, so callers must update the arrays first. Following TakeOff it is
        // the default item, which shows the slot as bare.
        ITEM_FACTOR worn = player.Avatar.mEquipInfo[equipSlot];
        player.SendSlot(bagSlot);
        player.Send(Frame.Of(R_EQUIP_INFO, body => body.Int32s(WornChange, equipSlot).Value(worn)));
        player.Zone.Broadcast(
            Frame.Of(
                R_OBJECT_EQUIP_INFO,
                body => body.Int32s((int)ObjectSort.Player, player.Index, player.UniqueNumber, equipSlot).Value(worn)
            )
        );
        World.Get<Recovery>().Reckon(player);
    }

    private static bool IsIndex(int index, int length) => index >= 0 && index < length;
}
