/*
 * Offers the actions for the selected socket of a piece and sends the confirmed one to the realm.
 * Open or SetMaterial stores the choice, and CheckButtonState shows the equip button for an empty
 * socket or the two removal buttons for a filled one. A click checks money and state, then opens a
 * yes/no box whose yes runs the matching confirm method. The confirm methods read the fields when
 * the answer comes, so what they send follows the selection at that moment.
 */
using static Lotus.Client.Rules.VLJewelUtil;

namespace Lotus.Client.UI.Items;

/// <summary>
/// The work on an open socket: set the chosen jewel for silver, or take the set one out, lost for silver or kept for
/// gold. It checks and asks; the panel plays out the realm's answer.
/// </summary>
public sealed class VLUIJewelEquip : Component
{
    private const int TooLittleSilver = 10528;
    private const int TooLittleGold = 10527;
    private const int NoJewelChosen = 99709;
    private const int SharesAbility = 99714;
    private const int EquipQuestion = 13050;
    private const int JewelSlotOutOfBag = 96025;
    private const int JewelMoved = 11213;
    private const int EmptySocket = 99710;
    private const int RemoveQuestion = 13051;
    private const int BagFull = 100541;
    private const int UnEquipQuestion = 99700;
    /// <summary>
    /// Goes to T_ITEM_HOLE_MINUS as the way to pay; GoldUnequip is the value that makes Remove set
    /// IsGoldJewelRemove.
    /// </summary>
    private const int SilverRemoval = 1;
    private const int GoldUnequip = 2;

    [Wired]
    private VLUIJewelButton _JewelEquipButton = null!;

    [Wired]
    private VLUIJewelButton _RemoveJewelButton_Silver = null!;

    [Wired]
    private VLUIJewelButton _UnEquipJewelButton_Gold = null!;

    /// <summary>
    /// -1 means no socket is selected, and the click handlers return at once on it.
    /// </summary>
    private int _SelectSocketIndex = -1;
    private JewelChoice _JeweItem = JewelChoice.None;
    private JewelPiece _MyItem = JewelPiece.None;

    /// <summary>The last removal confirmed kept the jewel, paying gold, so the socket plays its destroy effect.</summary>
    public bool IsGoldJewelRemove { get; set; }

    public VLUIJewelButton EquipButton => _JewelEquipButton;

    public VLUIJewelButton RemoveButton => _RemoveJewelButton_Silver;

    public VLUIJewelButton UnEquipButton => _UnEquipJewelButton_Gold;

    public void Open(JewelPiece selection, JewelChoice jewel, int socketNumber)
    {
        (_MyItem, _JeweItem, _SelectSocketIndex) = (selection, jewel, socketNumber);
        // The buttons are set from the new fields before the panel is switched on, so it does not
        // appear with the state of the previous piece.
        CheckButtonState();
        Owner.SetActive(true);
    }

    public void SetMaterial(JewelChoice jewel)
    {
        _JeweItem = jewel;
        CheckButtonState();
    }

    public void Close()
    {
        Owner.SetActive(false);
        _MyItem = JewelPiece.None;
        _JeweItem = JewelChoice.None;
        _SelectSocketIndex = -1;
        // The flag goes too, or a gold removal on this piece would still be marked when the panel
        // opens on the next.
        IsGoldJewelRemove = false;
    }

    public void ResetIsGoldJewelRemove() => IsGoldJewelRemove = false;

    public void CheckButtonState()
    {
        // The three buttons start hidden, so an index outside 0 to MAX_SOCKET_SIZE - 1 leaves none
        // on show and is not used to read mSocketInfo.
        _JewelEquipButton.SetActiveEx(false);
        _RemoveJewelButton_Silver.SetActiveEx(false);
        _UnEquipJewelButton_Gold.SetActiveEx(false);
        if (_SelectSocketIndex is < 0 or >= MAX_SOCKET_SIZE)
            return;

        // The entry is the jewel in the socket, with 0 for none: 0 shows the equip button and a
        // positive value shows both removal buttons.
        var held = _MyItem.Item.mSocketInfo[_SelectSocketIndex];
        _JewelEquipButton.SetActiveEx(held == 0);
        _RemoveJewelButton_Silver.SetActiveEx(held > 0);
        _UnEquipJewelButton_Gold.SetActiveEx(held > 0);
        SetJewelEquipButtonAvaiable();
        UnEquipJewelButtonAvaiable();
        SetRemoveJewelButtonAvaiable();
    }

    public void SetJewelEquipButtonAvaiable() => Refresh(_JewelEquipButton, GetEquipJewel_SilverPrice(), gold: false);

    public void UnEquipJewelButtonAvaiable() =>
        Refresh(_UnEquipJewelButton_Gold, GetUnEquipJewel_GoldPrice(), gold: true);

    public void SetRemoveJewelButtonAvaiable() =>
        Refresh(_RemoveJewelButton_Silver, GetRemoveJewel_SilverPrice(), gold: false);

    public void OnClickJewelEquip()
    {
        if (_SelectSocketIndex == -1)
            return;

        // The refusals run from silver to a missing jewel to a shared ability, and the player is
        // told the first that applies.
        if (!VLInvenUtil.HaveEnoughSilverMoney(GetEquipJewel_SilverPrice()))
        {
            Say(TooLittleSilver);
            return;
        }

        if (_JeweItem.Item.mIndex == 0 || _JeweItem.InvenIdx == -1)
        {
            Say(NoJewelChosen);
            return;
        }

        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_JeweItem.Item.mIndex, out var jewel))
            return;

        // A result that is not null refuses the jewel, and its text is put into the message.
        if (VLUIEquipJewel.SharedAbility(_MyItem.Item, _JeweItem.Item, jewel) is { } shared)
        {
            VLUIScene.Current?.ShowCommonMsg(
                string.Format(VLStringTable.Get(SharesAbility), VLStringTable.Get(shared))
            );
            return;
        }

        VLUIScene.Current?.OpenYesNoMsgBox(
            string.Format(VLStringTable.Get(EquipQuestion), VLStringTable.Get(jewel.mNameID)),
            0,
            (_, button) =>
            {
                if (button == 1)
                    OnJewelEquipConfirm();
            }
        );
    }

    public void OnJewelEquipConfirm()
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_MyItem.Item.mIndex, out _))
            return;

        // The bag may have changed while the question was open, so the slot is checked afresh: it
        // must lie in 0 to 99 and inside the array before it is read.
        var slot = _JeweItem.InvenIdx;
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        if (slot is < 0 or >= 100 || slot >= bag.Length)
        {
            Say(JewelSlotOutOfBag);
            return;
        }

        // The request names the jewel by its slot alone, so the slot must still hold the chosen
        // jewel, or the request would point at whatever lies there now.
        if (!bag[slot].IsAuctionEqualItem(_JeweItem.Item))
        {
            Say(JewelMoved);
            return;
        }

        // Without a place from FindPlace nothing is sent and no message is shown.
        if (_MyItem.FindPlace() is var (equip, inven))
            VL_NETWORK_OBJECT.Instance.T_ITEM_HOLE_PLUS(equip, inven, _SelectSocketIndex, slot);
    }

    public void OnClickJewelRemoveSilver()
    {
        if (_SelectSocketIndex == -1)
            return;

        if (!VLInvenUtil.HaveEnoughSilverMoney(GetRemoveJewel_SilverPrice()))
            Say(TooLittleSilver);
        else if (IsSelectedSocketEmpty())
            Say(EmptySocket);
        else
            Ask(RemoveQuestion, OnJewelRemoveConfirm_Silver);
    }

    public void OnClickJewelUnEquip()
    {
        if (_SelectSocketIndex == -1)
            return;

        // The gold route gives the jewel back, so unlike the silver one it also needs a free bag
        // slot.
        if (!VLInvenUtil.HaveEnoughGoldMoney(GetUnEquipJewel_GoldPrice()))
            Say(TooLittleGold);
        else if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
            Say(BagFull);
        else if (IsSelectedSocketEmpty())
            Say(EmptySocket);
        else
            Ask(UnEquipQuestion, OnJewelUnEquipConfirm_Gold);
    }

    public void OnJewelRemoveConfirm_Silver() => Remove(SilverRemoval);

    public void OnJewelUnEquipConfirm_Gold() => Remove(GoldUnequip);

    protected override void OnCreate()
    {
        // AddButtonEvent adds to the handlers already there, so registering twice would run a
        // click twice.
        _JewelEquipButton.AddButtonEvent(OnClickJewelEquip);
        _RemoveJewelButton_Silver.AddButtonEvent(OnClickJewelRemoveSilver);
        _UnEquipJewelButton_Gold.AddButtonEvent(OnClickJewelUnEquip);
    }

    /// <summary>The flag follows what was confirmed, sent or not, so that the next answer plays the right effect.</summary>
    private void Remove(int moneySort)
    {
        // Without a table row the method ends here and the flag keeps its earlier value.
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_MyItem.Item.mIndex, out _))
            return;

        if (_MyItem.FindPlace() is var (equip, inven))
            VL_NETWORK_OBJECT.Instance.T_ITEM_HOLE_MINUS(equip, inven, _SelectSocketIndex, moneySort);
        IsGoldJewelRemove = moneySort == GoldUnequip;
    }

    /// <summary>
    /// The range is tested first, so mSocketInfo is not read with a bad index; an index out of
    /// range counts as empty.
    /// </summary>
    private bool IsSelectedSocketEmpty() =>
        _SelectSocketIndex is < 0 or >= MAX_SOCKET_SIZE || _MyItem.Item.mSocketInfo[_SelectSocketIndex] == 0;

    /// <summary>
    /// Price, funds check and icon follow the same currency, and SetCurrencyImage also hides the
    /// button's second price.
    /// </summary>
    private static void Refresh(VLUIJewelButton button, int price, bool gold)
    {
        button.SetPriceLabel(price);
        button.AvailableButton(
            gold ? VLInvenUtil.HaveEnoughGoldMoney(price) : VLInvenUtil.HaveEnoughSilverMoney(price)
        );
        button.SetCurrencyImage(gold);
    }

    private static void Say(int text) => VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(text));

    private static void Ask(int question, Action onYes) =>
        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Get(question),
            0,
            (_, button) =>
            {
                // Button 1 is yes; another answer does nothing here.
                if (button == 1)
                    onYes();
            }
        );
}
