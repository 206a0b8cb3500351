/*
 * Hears the answers to what the player does with worn and carried items, and passes them to the
 * dialog's panels, pop-ups and result pages. RegisterMsgListeners connects the handlers when the
 * dialog is shown and disconnects them when it is hidden. Handlers that receive a result take zero
 * as success; a refusal of wearing or selling shows an error text. The market handlers work as a
 * sequence: start clears _AuctionItemList, each item is merged into it, and end uses its count to
 * decide whether the character goes on to the selection scene.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

public sealed partial class VLUIInventoryDlg
{
    private const int NotWorn = 100391;
    private const int WornOrTakenOff = 100392;
    private const int NotTakenOff = 100393;
    private const int Sold = 100394;
    private const int NotSold = 100395;
    private const int StillListed = 99925;
    private const int MessageOfUse = 13305;
    private const int JackpotLowest = 50;
    private const int JackpotAboveHighest = 101;
    private const int SaleWork = 5;
    private const int UseWork = 6;

    /// <summary>Scrolls whose use the dialog announces itself.</summary>
    private static readonly int[] AnnouncedScrolls = [99505, 99506, 99507];

    /// <summary>
    /// One list serves both modes, so a listener written here is added by OnShown and removed by
    /// OnHidden. The type arguments must match the handler's parameters.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_INVENTORY_TO_EQUIP_OK, R_INVENTORY_TO_EQUIP_OK);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.R_EQUIP_TO_INVENTORY_OK, R_EQUIP_TO_INVENTORY_OK);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        VLRefMessenger1<int, int, int, ITEM_FACTOR>.RegisterListener(
            mode,
            VLMsgID.UI_R_INVENTORY_INFO,
            UI_R_INVENTORY_INFO
        );
        VLMessenger<int, int, int, int>.RegisterListener(
            mode,
            VLMsgID.R_USE_INVENTORY_ITEM_OK,
            R_USE_INVENTORY_ITEM_OK
        );
        VLMessenger.RegisterListener(mode, VLMsgID.UI_GHCHA_END, UI_GHCHA_END);
        VLMessenger<string, int, int>.RegisterListener(mode, VLMsgID.UI_R_JACKPOT_INFO, UI_R_JACKPOT_INFO);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_INVENTORY_TO_SHOP_OK, R_INVENTORY_TO_SHOP_OK);
        VLMessenger.RegisterListener(mode, VLMsgID.R_MARKET_SEARCH_START, R_MARKET_SEARCH_START);
        VLRefMessenger1<VLUIDT.AUCTION_INFO>.RegisterListener(mode, VLMsgID.R_MARKET_SEARCH_ITEM, R_MARKET_SEARCH_ITEM);
        VLMessenger.RegisterListener(mode, VLMsgID.R_MARKET_SEARCH_END, R_MARKET_SEARCH_END);
    }

    private void R_INVENTORY_TO_EQUIP_OK(int result, int equipSlot) => AfterWearing(result, equipSlot, NotWorn);

    private void R_EQUIP_TO_INVENTORY_OK(int result, int equipSlot) => AfterWearing(result, equipSlot, NotTakenOff);

    /// <summary>
    /// Wearing and taking off differ only in the refusal text. A nonzero result shows that text and
    /// redraws nothing.
    /// </summary>
    private void AfterWearing(int result, int equipSlot, int refusal)
    {
        if (result != 0)
        {
            Tell.Error(refusal);
            return;
        }

        Tell.Toast(WornOrTakenOff);
        // The weapon slot has its own sound; a slot outside the equipment range plays none, yet
        // the redraw below still happens.
        if (equipSlot == VLDT.EquipSlotID._05_WEAPON)
            PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_505);
        else if (equipSlot is >= 0 and < VLGameDef.EQUIP_SLOT_COUNT)
            PlaySound(E_EXTRA_SOUND_TYPE.EXTRA_SOUND_506);
        _InventoryEquipment.InitializeOrReset(this);
        // This also hides the sale pop-up and clears the chosen borders in the bag and the
        // equipment.
        ItemInfoPopupOff();
    }

    /// <summary>
    /// Changes skipped during a sale are drawn later by AfterSale. A potion's use is skipped only
    /// while the sale pop-up is on; an item without a row is not taken for a potion, so its use is
    /// drawn.
    /// </summary>
    private void R_INVENTORY_INFO(int inventoryIndex, int workSort, ref ITEM_FACTOR itemFactor)
    {
        if (inventoryIndex < 0)
            return;

        // A running sale is not disturbed by the slots that it empties, nor by the potions that it sells.
        if (
            isDisposePopupOn
            && (
                workSort == SaleWork
                || workSort == UseWork && VLItemUtil.Find(itemFactor.mIndex)?.mSort == E_ITEM_SORT.POTION
            )
        )
            return;

        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // An emptied slot closes the item pop-up, which may still show what was there: three
        // potions left keep it open, none left close it.
        if (inventoryIndex < bag.Length && bag[inventoryIndex].mDuplication <= 0)
            ItemInfoPopupOff();
        _InventoryBag.InitializeOrReset(this, E_DLG_ID.INVENTORY);
    }

    private void UI_R_INVENTORY_INFO(int workSort, int inventoryIndex, int gained, ref ITEM_FACTOR itemFactor) =>
        _GachaResultPage.SetItem(workSort, itemFactor, gained);

    private void R_USE_INVENTORY_ITEM_OK(int result, int inventorySlot1, int inventorySlot2, int equipSlot)
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // The used item is known only by its slot, so its row is looked up through the bag. A
        // refusal, a slot outside the bag or an item without a row skips to the result page's end.
        if (
            result == 0
            && inventorySlot1 >= 0
            && inventorySlot1 < bag.Length
            && VLItemDataTable.TRY_GET_ITEM_DATA(bag[inventorySlot1].mIndex, out var used)
        )
        {
            // A money bag passes false, the other gacha sorts true.
            if (VLItemUtil.IsGaChaItem(used.mSort))
                _ItemInfoPopup.UseGaChaItem(used.mSort != E_ITEM_SORT.MONEY_BAG);
            if (used.mSort == E_ITEM_SORT.SUB_ITEM && AnnouncedScrolls.Contains(used.mIndex))
                VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(MessageOfUse, VLStringTable.Get(used.mNameID)));
            return;
        }

        _GachaResultPage.UI_GHCHA_END();
    }

    private void UI_GHCHA_END()
    {
        if (_GachaResultPage.IsAlive())
            _GachaResultPage.UI_GHCHA_END();
    }

    private void UI_R_JACKPOT_INFO(string winner, int itemIndex, int itemCount)
    {
        _JackPotResultPage.SetActiveEx(true);
        _JackPotResultPage.ShowJackPot(winner, itemIndex, itemCount, JackpotLowest, JackpotAboveHighest);
    }

    private void R_INVENTORY_TO_SHOP_OK(int result)
    {
        if (result != 0)
        {
            Tell.Error(NotSold);
            _DisposeItemPopup.OnSaleRefused();
            return;
        }

        Tell.Toast(Sold);
        _ItemInfoPopup.UpdateDisposeItem();
    }

    private void R_MARKET_SEARCH_START()
    {
        _AuctionItemList.Clear();
        BlockTouch(true);
    }

    private void R_MARKET_SEARCH_ITEM(ref VLUIDT.AUCTION_INFO info)
    {
        // An entry equal to one already held takes its place, so a repeated answer does not
        // lengthen the list.
        var place = _AuctionItemList.IndexOf(info);
        if (place >= 0)
            _AuctionItemList[place] = info;
        else
            _AuctionItemList.Add(info);
    }

    /// <summary>A name may change only while the character has nothing on the market.</summary>
    private void R_MARKET_SEARCH_END()
    {
        if (_AuctionItemList.Count > 0)
        {
            VL_GLOBAL_DATA.IS_CHANGEING_NAME_STATE = false;
            Tell.Toast(StillListed);
            BlockTouch(false);
            return;
        }

        VL_GLOBAL_DATA.IS_CHANGEING_NAME_STATE = true;
        VL_GLOBAL_DATA.SaveCurSelectAvatarIndex();
        // A second search that ends within the half second replaces the pending move, so the scene
        // changes once. Touch stays blocked until the call runs, and OnHidden stops a call still
        // pending.
        _RenameCall?.Stop();
        _RenameCall = CallLater(
            () =>
            {
                BlockTouch(false);
                VLGame.Instance?.GotoCharSelectScene();
            },
            RenameDelay
        );
    }

    private static void PlaySound(E_EXTRA_SOUND_TYPE sound)
    {
        if (VLSoundManager.IsValid)
            VLSoundManager.Instance.PLAY_EXTRA_SOUND(sound);
    }
}
