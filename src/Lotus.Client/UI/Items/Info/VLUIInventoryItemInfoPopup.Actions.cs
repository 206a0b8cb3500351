/*
 * Chooses the buttons under an item's details and carries out their clicks. InitializeMainBtns
 * clears the three buttons and refills them by where the item was opened from: worn, in the bag,
 * or in the collection. Offer gives a button its caption and action and shows it, so a button
 * nobody offers stays hidden. The actions work on the popup's current item and slot, and either
 * send a request, open another dialog or hand the item to the disposal popup.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_SORT;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Items;

public sealed partial class VLUIInventoryItemInfoPopup
{
    private const int TakeOffText = 11372;
    private const int WearText = 10762;
    private const int NotNowText = 100391;
    private const int SellText = 11374;
    private const int UseText = 10496;
    private const int OpenSeveralText = 99557;
    private const int PetAbsorbText = 95702;
    private const int RegisterText = 11904;
    private const int NoMaterialText = 99813;
    private const int GrowMaterialText = 11318;
    /// <summary>
    /// Upper limit for opening several boxes at one click; OfferFromBag lowers it to the number
    /// held.
    /// </summary>
    private const int MostBoxesInARun = 10;

    [Wired]
    private VLUIButton _LeftBtn = null!;

    [Wired]
    private VLUIButton _RightBtn = null!;

    [Wired]
    private VLUIButton _MiddleBtn = null!;

    [Wired]
    private Label _LeftBtnTxt = null!;

    [Wired]
    private Label _RightBtnTxt = null!;

    [Wired]
    private Label _MiddleBtnTxt = null!;

    private VLUIDisposeItemPopup? _DisposeItemPopup;

    private int _GaChaAmount = 1;

    private static VL_NETWORK_OBJECT Network => VL_NETWORK_OBJECT.Instance;

    public void InitializeMainBtns(E_ITEM_INFO_FROM isFrom)
    {
        // All three are hidden and lose their action first, because the popup reuses them and not
        // every item fills each one.
        foreach (var button in (VLUIButton[])[_LeftBtn, _MiddleBtn, _RightBtn])
        {
            button.SetActiveEx(false);
            button.onClick = null;
        }
        // Without an item the buttons stay hidden.
        if (_ItemData is not { } item)
            return;

        switch (isFrom)
        {
            case E_ITEM_INFO_FROM.EQUIP:
                Offer(_LeftBtn, _LeftBtnTxt, TakeOffText, () => OnClickGoToBagFromEquipBtn(item));
                if (item.mSort == MYSTIC)
                    Offer(_MiddleBtn, _MiddleBtnTxt, PetAbsorbText, () => OnClickPetCombineBtns(E_PET_UI_TYPE.Absorb));
                break;
            case E_ITEM_INFO_FROM.BAG:
                OfferFromBag(item);
                break;
            case E_ITEM_INFO_FROM.ITEM_COLLECT:
                OfferForCollection(item);
                break;
        }
    }

    /// <summary>Whether the player's own character stands idle.</summary>
    public static bool IsAbleToEquipBy_AnimState() => VLGame.Instance?.MyPlayer?.IsInIdleAction() == true;

    /// <summary>
    /// A request that cannot leave yet, while the character's last action or another item is still answered, is
    /// refused with the same reason as a character that is not standing still, rather than in silence.
    /// </summary>
    public void OnClickGoToEquipSlotFromBag(VL_ITEM_DATA item)
    {
        // The request is only tried when the character is idle; the && skips the call otherwise.
        var isSent =
            IsAbleToEquipBy_AnimState()
            && Network.T_INVENTORY_TO_EQUIP(_SlotIndex, VLItemUtil.GetItemEquipmentSlotIndex(item.mSort));
        if (!isSent)
            Tell.Error(NotNowText);
    }

    public void OnClickGoToBagFromEquipBtn(VL_ITEM_DATA item)
    {
        // Weapons are refused here, before a free bag slot is looked for.
        if (VLItemUtil.IsWeaponItem(item.mSort))
        {
            Tell.Error(100540);
            return;
        }

        // Taking an item off needs a bag slot for it; a negative index means there is none, and
        // the player is told instead.
        var target = VLInvenUtil.GetAvailableSlotIndexInInven(_ItemFactor.mIndex, 1);
        if (target < 0)
            Tell.Toast(10227);
        else
            Network.T_EQUIP_TO_INVENTORY(_SlotIndex, target);
    }

    public void OnClickForgeBtns(E_FORGE_TYPE forgeType)
    {
        // Without item data the menu falls back to 3, the same value BagMenuOf gives to sorts that
        // are neither weapon, armour nor accessory.
        var menu = _ItemData is { } item ? BagMenuOf(item.mSort) : 3;
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.FORGE, ((int)forgeType, menu, _SlotIndex, _ItemFactor));
        OnDlgPopupCloseAction?.Invoke(0);
    }

    public void OnClickPetCombineBtns(E_PET_UI_TYPE petUIType)
    {
        VLUIScene.Current?.OpenDlgBox(E_DLG_ID.PET, petUIType);
        OnDlgPopupCloseAction?.Invoke(0);
    }

    public void OnClickDisposeBtn()
    {
        if (_ItemData is not { } item)
            return;

        // While this quest entry stands at 1, items of the QUEST sort are kept from sale.
        if (item.mSort == QUEST && CUR_AVATAR.mQuestInfo[1] == 1)
        {
            Tell.Error(100679);
            return;
        }

        // Held in locals so that the answer to the question below acts on the item it was asked
        // about, even if the popup's fields have been set to another since.
        var (slot, factor) = (_SlotIndex, _ItemFactor);
        if (item.mType == E_ITEM_GRADE.GRADE_4)
            VLUIScene.Current?.OpenYesNoMsgBox(
                VLStringTable.Get(13304),
                onClose: (_, button) =>
                {
                    // Only button 1 sells; any other answer leaves the item alone.
                    if (button == 1)
                        PutUpForSale(slot, factor);
                }
            );
        else
            PutUpForSale(slot, factor);
    }

    /// <summary>Sells whatever the disposal pop-up holds next; the inventory dialog calls it after each sale.</summary>
    public void UpdateDisposeItem() => _DisposeItemPopup?.UpdateDisposeItemList();

    /// <summary>The host's disposal pop-up, which the sell button opens; without one nothing is offered for sale.</summary>
    public void SetDisposeItemPopup(VLUIDisposeItemPopup popup) => _DisposeItemPopup = popup;

    /// <summary>
    /// Weapon gives 0, armour 1, accessory 2 and everything else 3. The number goes to the forge as
    /// the second part of the value it is opened with.
    /// </summary>
    private static int BagMenuOf(E_ITEM_SORT sort)
    {
        if (VLItemUtil.IsWeaponItem(sort))
            return 0;
        if (VLItemUtil.IsArmorItem(sort))
            return 1;
        return VLItemUtil.IsAccessorieItem(sort) ? 2 : 3;
    }

    private static void Offer(VLUIButton button, Label caption, int textId, Action action) =>
        Offer(button, caption, VLStringTable.Get(textId), action);

    /// <summary>
    /// A null action still shows the button, which then serves as a notice and does nothing when
    /// clicked.
    /// </summary>
    private static void Offer(VLUIButton button, Label caption, string text, Action? action)
    {
        caption.Text = text;
        button.onClick = action;
        button.SetActiveEx(true);
    }

    private void PutUpForSale(int slot, ITEM_FACTOR factor)
    {
        // The disposal popup is set up anew before the item is added to it.
        _DisposeItemPopup?.Initialize(false, 3);
        _DisposeItemPopup?.AddDisposeItem(slot, factor);
    }

    private void OfferFromBag(VL_ITEM_DATA item)
    {
        var sell = () => OnClickDisposeBtn();
        if (VLItemUtil.IsEquipItem(item.mSort))
        {
            // An item the character cannot wear, by level or tribe, gets no wear button but can
            // still be sold.
            if (VLItemUtil.IsAbleToEquipBy_Level(item) && VLItemUtil.IsAbleToEquipBy_Tribe(item))
                Offer(_LeftBtn, _LeftBtnTxt, WearText, () => OnClickGoToEquipSlotFromBag(item));
            if (item.mSort == MYSTIC)
                Offer(_MiddleBtn, _MiddleBtnTxt, PetAbsorbText, () => OnClickPetCombineBtns(E_PET_UI_TYPE.Absorb));
            Offer(_RightBtn, _RightBtnTxt, SellText, sell);
        }
        else if (VLItemUtil.IsDuplicateItem(item) && VLItemUtil.IsGaChaItem(item.mSort))
        {
            // Boxes are handled before the usable items below, because IsUsable does not rule them
            // out and would give them the plain use action.
            Offer(_LeftBtn, _LeftBtnTxt, UseText, OpenOneBox);
            if (GrantsOneReward(item))
            {
                var held = VLInvenUtil.GetItemTotalAmountInInven(item.mIndex);
                // Holding 4 offers 4 and holding 25 offers 10. The caption and the action share
                // this number, so the player opens as many as the button says.
                var most = Math.Min(held, MostBoxesInARun);
                Offer(_MiddleBtn, _MiddleBtnTxt, VLStringTable.Format(OpenSeveralText, most), () => OpenBoxes(most));
                Offer(_RightBtn, _RightBtnTxt, SellText, sell);
            }
        }
        else if (VLItemUtil.IsDuplicateItem(item) && IsUsable(item))
        {
            Offer(_LeftBtn, _LeftBtnTxt, UseText, () => OnClickUseBtn(item));
            Offer(_RightBtn, _RightBtnTxt, SellText, sell);
        }
        else if (item.mSort == LEVEL_JUMP && !VLItemUtil.IsDuplicateItem(item))
        {
            // The branch above takes only items that pass IsDuplicateItem, so a LEVEL_JUMP item
            // that does not pass would otherwise be left with just the sell button.
            Offer(_LeftBtn, _LeftBtnTxt, UseText, () => OnClickUseBtn(item));
            Offer(_RightBtn, _RightBtnTxt, SellText, sell);
        }
        else
        {
            Offer(_RightBtn, _RightBtnTxt, SellText, sell);
        }
    }

    private void OfferForCollection(VL_ITEM_DATA item)
    {
        if (VLWeaponCollectionUtil.IsRealExistCollectionItem(_ItemFactor, out _))
        {
            // The lambda keeps these locals, so the broadcast names the slot and item the button
            // was offered for. The messenger takes the item by ref, which needs a variable to
            // point to.
            var (slot, factor) = (_SlotIndex, _ItemFactor);
            Offer(
                _MiddleBtn,
                _MiddleBtnTxt,
                RegisterText,
                () => VLRefMessenger1<int, ITEM_FACTOR>.Broadcast(VLMsgID.UI_ITEM_COLLECT_ENROLL_OK, slot, ref factor)
            );
            return;
        }

        var hasMaterial = VLWeaponCollectionUtil.IsHasMaterialExistCollectionItem(_ItemFactor, out var material);
        // The index found must be a bag slot from 0 to 99, since the click below reads the bag at
        // that position.
        if (!hasMaterial || material is < 0 or >= 100 || item.mSort == MYSTIC)
        {
            Offer(_LeftBtn, _LeftBtnTxt, VLStringTable.Get(NoMaterialText), null);
            return;
        }

        // Melting is chosen only for an item with melts and no improvement: improvement 0 with
        // melt 3 opens MELT, while 5 with 3, or 0 with 0, opens ENHANCE.
        var work = _ItemFactor is { mImprove: <= 0, mMelt: > 0 } ? E_FORGE_TYPE.MELT : E_FORGE_TYPE.ENHANCE;
        Offer(
            _LeftBtn,
            _LeftBtnTxt,
            GrowMaterialText,
            () =>
            {
                // Reads the bag when clicked, so the forge receives what the slot holds then. The
                // four parts follow the same order as in OnClickForgeBtns.
                var value = ((int)work, 0, material, CUR_AVATAR.mInventoryInfo[material]);
                VLUIScene.Current?.OpenDlgBox(E_DLG_ID.FORGE, value, E_DLG_OPT.HideCurrent);
                OnDlgPopupCloseAction?.Invoke(0);
            }
        );
    }

    /// <summary>
    /// Works by exclusion: whatever is not listed here counts as usable. A new kind of material
    /// must be added to the list, or OfferFromBag will put a use button on it.
    /// </summary>
    private static bool IsUsable(VL_ITEM_DATA item) =>
        !VLItemEnhanceDataTable.IsMaterialItem(item.mIndex)
        && !VLItemUtil.IsSuhobu(item.mIndex)
        && !VLItemUtil.IsBangPabu(item.mIndex)
        && !VLItemUtil.IsTatongMatItem(item.mIndex)
        && !VLItemUpwardDataTable.IsMaterialItem(item.mIndex)
        && item.mSort is not (EVENT_ITEM or TUSIN_TICKET)
        && !VLItemUtil.IsJewelItem(item.mSort)
        && !VLItemWakeUpDataTable.IsMaterialItem(item.mIndex);

    private static VL_GACHA_DATA? GachaOf(VL_ITEM_DATA box) =>
        VLGachaDataTable.TRY_GET_GACHA_DATA(VLGachaTableUtil.GetMyGachaTableIndex(box.mIndex), out var gacha)
            ? gacha
            : null;

    /// <summary>
    /// A box without a gacha row counts as granting one reward, so it too is offered for opening
    /// several at once.
    /// </summary>
    private static bool GrantsOneReward(VL_ITEM_DATA box) =>
        GachaOf(box) is not { } gacha || VLGachaTableUtil.GetGachaRewardAmount(gacha) == 1;
}
