/*
 * Turns the server's answers about a trade into changes of the window, with messages for the
 * player. RegisterMsgListeners ties five handlers to their message ids, and the same call with the
 * other mode unties them. R_COMMUNITY_OK_TRADE sorts results by the step they answer and passes
 * them to Ended, Locked or Approved. The remaining handlers redraw the offers or the bag, or mark
 * the partner ready. The window closes here only from Ended and from result 3 of Approved.
 */
using Lotus.Client.World;
using static Lotus.Protocol.CommunitySort;

namespace Lotus.Client.UI.Market;

// What the server says of the trade while the window is open.
public sealed partial class VLUITradeDlg
{
    private const int PartnerItem = 5;
    private const int PartnerSilver = 7;
    private const int Ready = 1;

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        // The type arguments must match the handler's parameters. Delegates made from the same
        // method and instance are equal, so the removing pass can name the handlers again instead
        // of keeping them.
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_OBJECT_COMMUNITY_INFO, R_OBJECT_COMMUNITY_INFO);
        VLMessenger<int, int, int, int>.RegisterListener(mode, VLMsgID.R_COMMUNITY_OK, R_COMMUNITY_OK_TRADE);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_TRADE_INFO, R_TRADE_INFO);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_INVENTORY_TO_TRADE_OK, R_INVENTORY_TO_TRADE_OK);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
    }

    /// <summary>Only my partner's news can mark my partner ready.</summary>
    private void R_OBJECT_COMMUNITY_INFO(int playerIndex)
    {
        // Index 0 is turned away along with negative ones, so the usable range is 1 to
        // Players.Length - 1.
        if (playerIndex < 1 || VLGame.Instance is not { } game || playerIndex >= game.Players.Length)
            return;

        var player = game.Players[playerIndex];
        // Both numbers must match, since the index alone does not prove that this is the player
        // the trade began with.
        var isPartner =
            player.ObjectIndex == VL_GLOBAL_DATA.CommunicationTargetIndex
            && player.UniqueNumber == VL_GLOBAL_DATA.CommunicationTargetUniqueNumber;
        if (isPartner && player.AvatarInfo.mCommunityObjectInfo[1] == Ready)
            _Trade.ChangeOtherToApprove();
    }

    private void R_COMMUNITY_OK_TRADE(int result, int sort, int objectServerIndex, int objectUniqueNumber)
    {
        // Community sorts other than these three fall through without effect.
        switch ((CommunitySort)sort)
        {
            case CancelTrade:
                Ended(result);
                break;
            case LockTrade:
                Locked(result);
                break;
            case ApproveTrade:
                Approved(result);
                break;
        }
    }

    private void Ended(int result)
    {
        // Text 0 means that the trade goes on. Result 5 gives Done, a toast and a closed window;
        // result 1 gives 0, so the player sees CancelLate and the window stays.
        var text = result switch
        {
            0 or 2 => TradeText.CalledOff,
            3 => TradeText.PartnerLeft,
            4 => TradeText.CalledOffByFight,
            5 => TradeText.Done,
            _ => 0,
        };
        if (result == 1)
            Tell.Error(TradeText.CancelLate);
        if (text == 0)
            return;

        Tell.Toast(text);
        Close();
    }

    private void Locked(int result)
    {
        switch (result)
        {
            // Once my offer is locked, both offer buttons go, so it can't be added to from here,
            // and the approve button takes its turn.
            case 0:
                Tell.Error(TradeText.Locked);
                _RegistItemBtn.SetActiveEx(false);
                _RegistSilverBtn.SetActiveEx(false);
                _Trade.ChangeToApproveBtn();
                break;
            case 1:
                Tell.Error(TradeText.LockRefused);
                break;
            case 2:
                Tell.Error(TradeText.LockFailed);
                break;
        }
    }

    private void Approved(int result)
    {
        switch (result)
        {
            // My approval alone does not finish the trade: the window waits until a CancelTrade
            // result, such as 5 for done, reaches Ended.
            case 0:
                Tell.Toast(TradeText.ApproveSent);
                _Trade.ChageToWaitApprove();
                break;
            case 1:
                Tell.Error(TradeText.ApproveTooSoon);
                break;
            case 2:
                Tell.Error(TradeText.ApproveFailed);
                break;
            case 3:
                // Without a current scene the message is skipped, but the window still closes.
                VLUIScene.Current?.ShowErrorMsg(
                    $"{VLStringTable.Get(TradeText.Failed)}\n{VLStringTable.Get(TradeText.FailedReason)}"
                );
                Close();
                break;
        }
    }

    private void R_TRADE_INFO(int workSort, int tradeInfoIndex, ref ITEM_FACTOR itemFactor)
    {
        // Only sorts 5 and 7 carry the partner's offer, which is handed over before the redraw;
        // the redraw itself follows whatever the sort.
        if (workSort is PartnerItem or PartnerSilver)
            _Trade.RegistOtherItemNSilver(tradeInfoIndex, itemFactor);
        InitializeOrResetTrade();
    }

    private void R_INVENTORY_TO_TRADE_OK(int result)
    {
        // Played before the result is looked at, so a refused offer sounds too.
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(OfferSound, 1.0f);
        if (result != 0)
        {
            Tell.Error(TradeText.OfferRefused);
            return;
        }

        Tell.Toast(TradeText.Offered);
        InitializeOrResetTrade();
    }

    private void R_INVENTORY_INFO(int inventoryIndex, int workSort, ref ITEM_FACTOR itemFactor)
    {
        // A negative index leaves the bag as it is.
        if (inventoryIndex >= 0)
            InitializeOrResetBag();
    }
}
