/*
 * Handles a quick slot that holds an item: its kind, its count in the bag and what a tap on it
 * does. Item_ResetKeyInfo runs once when the slot is filled, while the count is taken again with
 * each record and each bag change that concerns the item. Using the item only sends the slot's
 * index to the server.
 */
using static Lotus.Client.UI.Hud.VLUIHotKey.E_KEY_TYPE;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIHotKey
{
    private const float DEF_ITEM_COOL_TIME = 0.7f;
    private const int ZoneMoveScroll = 99154;

    /// <param name="itemIndex">0 when a place of the bag was emptied, which does not tell what it held.</param>
    public void ConditionalUpdateItemCount(int itemIndex)
    {
        if (!IsItem || (itemIndex != ItemIndex && itemIndex != 0))
            return;

        var wasUsable = IsUsable;
        Item_UpdateItemCount();
        // Only a change between none and some matters to the ring, the mark and the button; from 5
        // to 4 just the number is redrawn.
        if (IsUsable == wasUsable)
            return;

        ResetAutoUseState();
        ResetUsableState();
    }

    private static E_KEY_TYPE KeyTypeOfItem(int itemIndex)
    {
        if (VLItemUtil.IsReturnHomeItem(itemIndex))
            return ITEM_RETURN_HOME;
        if (itemIndex == ZoneMoveScroll)
            return ITEM_ZONE_MOVE;

        return VLItemUtil.Find(itemIndex)?.mPotionType[0] switch
        {
            1 or 2 => ITEM_HP_POTION,
            3 or 4 => ITEM_MP_POTION,
            5 => ITEM_HP_POTION | ITEM_MP_POTION,
            _ => NONE,
        };
    }

    private void Item_ResetKeyInfo()
    {
        KeyType = KeyTypeOfItem(ItemIndex);
        ItemCoolTime = DEF_ITEM_COOL_TIME;
        // An exact match, not a test of bits: a potion of both kinds has the value 2 | 4 = 6,
        // equals neither, and so cannot use itself.
        IsAutoUsable = KeyType is ITEM_HP_POTION or ITEM_MP_POTION;

        ItemUI.InitializeOrReset(new ITEM_FACTOR { mIndex = ItemIndex });
        ItemUI.SetActiveEx(true);
    }

    private void Item_UpdateItemCount()
    {
        ItemCount = VLInvenUtil.GetItemTotalAmountInInven(ItemIndex);
        IsUsable = ItemCount > 0;
        ItemUI.SetQuickSlotItemCount(ItemCount);
    }

    private void Item_OnSelfClick()
    {
        // The first branch that applies decides. A refusal is told to the player and nothing is
        // sent, and a return-home item is sent only if TryUseIfReturnHomeItem agrees.
        if (CheckKeyType(ITEM_ZONE_MOVE))
            ChooseZoneToMoveTo();
        else if (VLItemUtil.Find(ItemIndex) is { } item && VLItemUtil.FullPotionRefusal(item) is { } refusal)
            Tell.Error(refusal);
        else if (!CheckKeyType(ITEM_RETURN_HOME) || VLItemUtil.TryUseIfReturnHomeItem(ItemIndex))
            USE_ITEM();
    }

    private static void ChooseZoneToMoveTo()
    {
        if (VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType))
            Tell.Toast(HudText.NotInThisZone);
        else
            VLUIGame.Instance?.HUD?.OpenZoneInfoDlg();
    }

    private void USE_ITEM() => VL_NETWORK_OBJECT.Instance.T_USE_ITEM_HOTKEY(_KeyIndex);
}
