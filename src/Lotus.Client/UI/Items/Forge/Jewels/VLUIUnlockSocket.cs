/*
 * Runs the two ways of gaining sockets on a piece: a first opening paid in silver, and a re-roll
 * paid in gold and silver. Open stores the piece and socket, and CheckButtonState picks the button
 * from the socket count and refreshes both prices. A click repeats the checks and asks, and on yes
 * both paths meet in SendHole. The piece is read from _MyItem when the answer comes, so a Close or
 * new Open in between changes what SendHole works on.
 */
using static Lotus.Client.Rules.VLJewelUtil;

namespace Lotus.Client.UI.Items;

/// <summary>Opens a piece's first sockets for silver, or re-rolls them all for gold and silver.</summary>
public sealed class VLUIUnlockSocket : Component
{
    private const int HasSockets = 13022;
    private const int OpenQuestion = 13026;
    private const int EmptyTheSocketsFirst = 99701;
    private const int ResetQuestion = 99702;
    private const int TooLittleSilver = 10528;
    private const int TooLittleGold = 10527;
    private const int TooLittleSilverForReset = 10526;

    [Wired]
    private VLUIJewelButton _UnLockSocketWithFrist = null!;

    [Wired]
    private VLUIJewelButton _UnlockSocketWithReset = null!;

    private int _SelectSocketIndex = -1;
    private JewelPiece _MyItem = JewelPiece.None;

    public VLUIJewelButton FirstButton => _UnLockSocketWithFrist;

    public VLUIJewelButton ResetButton => _UnlockSocketWithReset;

    public void Open(JewelPiece selection, int socketNumber)
    {
        (_MyItem, _SelectSocketIndex) = (selection, socketNumber);
        CheckButtonState();
        Owner.SetActive(true);
    }

    public void Close()
    {
        Owner.SetActive(false);
        _MyItem = JewelPiece.None;
        _SelectSocketIndex = -1;
    }

    public void CheckButtonState()
    {
        var count = _MyItem.Item.mSocketCount;
        var selected = _SelectSocketIndex != -1;
        // A re-roll needs a selected socket and a count from 1 to MAX_SOCKET_SIZE - 1. With a
        // selection, a count of 2 shows this button alone, a count of 0 shows the other, and a
        // full piece shows neither.
        _UnlockSocketWithReset.SetActiveEx(count != 0 && count != MAX_SOCKET_SIZE && selected);
        _UnLockSocketWithFrist.SetActiveEx(count == 0 || !selected);
        SetUnlockSocketWithMoneyButton();
        SetResetButtonAvaiable();
    }

    public void SetUnlockSocketWithMoneyButton()
    {
        var button = _UnLockSocketWithFrist;
        var price = GetSocketing_SilverPrice();
        button.AvailableButton(false);
        button.SetCurrencyImage(false);
        button.SetPriceLabel(price);
        // Indices below mSocketCount count as open, so the selected one must be at or past it:
        // with a count of 2, index 2 passes and index 1 does not.
        button.AvailableButton(
            _SelectSocketIndex != -1
                && VLInvenUtil.HaveEnoughSilverMoney(price)
                && _SelectSocketIndex >= _MyItem.Item.mSocketCount
        );
    }

    public void SetResetButtonAvaiable()
    {
        // The silver part of a re-roll is the same price as a first opening, and both currencies
        // must suffice before the button goes live.
        var (gold, silver) = (GetSocketReset_GoldPrice(), GetSocketing_SilverPrice());
        _UnlockSocketWithReset.SetResetButton(gold, silver);
        _UnlockSocketWithReset.AvailableButton(
            VLInvenUtil.HaveEnoughGoldMoney(gold)
                && VLInvenUtil.HaveEnoughSilverMoney(silver)
                && _SelectSocketIndex != -1
        );
    }

    public void OnUnlockSocketSilverMoneyClick()
    {
        var item = _MyItem.Item;
        if (item.mIndex == 0 || !VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out _))
            return;

        if (!item.IsUnlockSocketItem())
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(HasSockets));
            return;
        }

        var price = GetSocketing_SilverPrice();
        // Silver is counted again here, since the button's state dates from its last refresh.
        if (!VLInvenUtil.HaveEnoughSilverMoney(price))
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(TooLittleSilver));
            return;
        }

        VLUIScene.Current?.OpenYesNoMsgBox(
            string.Format(VLStringTable.Get(OpenQuestion), price.ToString("n0")),
            0,
            (_, button) =>
            {
                if (button == 1)
                    OnSocketUnlockWithMoneyConfirm();
            }
        );
    }

    public void OnJewelResetClick()
    {
        var item = _MyItem.Item;
        // A piece with no sockets has nothing to re-roll, so the click ends without a message.
        if (item.mSocketCount == 0)
            return;

        // The first refusal that applies is shown: a jewel still set, then gold, then silver. One
        // nonzero entry is enough, so 0, 0, 7, 0, 0 refuses, while a row of zeros goes on to the
        // money checks.
        string? refusal =
            item.mSocketInfo[..].ContainsAnyExcept(0) ? VLStringTable.Get(EmptyTheSocketsFirst)
            : !VLInvenUtil.HaveEnoughGoldMoney(GetSocketReset_GoldPrice()) ? VLStringTable.Get(TooLittleGold)
            : !VLInvenUtil.HaveEnoughSilverMoney(GetSocketing_SilverPrice())
                ? VLStringTable.Get(TooLittleSilverForReset)
            : null;
        if (refusal is not null)
        {
            VLUIScene.Current?.ShowCommonMsg(refusal);
            return;
        }

        VLUIScene.Current?.OpenYesNoMsgBox(
            string.Format(
                VLStringTable.Get(ResetQuestion),
                GetSocketReset_GoldPrice().ToString("n0"),
                GetSocketing_SilverPrice().ToString("n0")
            ),
            0,
            (_, button) =>
            {
                if (button == 1)
                    OnJewelResetConfirm();
            }
        );
    }

    public void OnSocketUnlockWithMoneyConfirm() => SendHole();

    public void OnJewelResetConfirm() => SendHole();

    protected override void OnCreate()
    {
        _UnLockSocketWithFrist.AddButtonEvent(OnUnlockSocketSilverMoneyClick);
        _UnlockSocketWithReset.AddButtonEvent(OnJewelResetClick);
    }

    /// <summary>Opening and re-rolling are one request: the realm tells them apart by the piece.</summary>
    private void SendHole()
    {
        // When FindPlace gives no place, nothing is sent and nothing is shown.
        if (_MyItem.FindPlace() is var (equip, bag))
            VL_NETWORK_OBJECT.Instance.T_ITEM_HOLE(equip, bag);
    }
}
