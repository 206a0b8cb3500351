/*
 * Handles the community answers whose sort concerns trades. One listener receives the message and
 * switches on the sort, handing the result to a method for asking, withdrawing or answering; other
 * sorts fall through untouched. The result numbers are laid out differently from those of
 * friendships and duels: here 5 and 6 mean acceptance, where there 1 does.
 */
using Lotus.Client.UI.Social;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Protocol.CommunitySort;

namespace Lotus.Client.UI.Hud;

// The answers about trades. An accepted one opens the trade window on an empty dialog stack.
public sealed partial class VLUIGame
{
    private void RegisterMsgListeners_Trade(VLMsnLRT mode) =>
        VLMessenger<int, int, int, int>.RegisterListener(mode, VLMsgID.R_COMMUNITY_OK, R_COMMUNITY_OK_TRADE);

    private void R_COMMUNITY_OK_TRADE(int result, int sort, int objectIndex, int uniqueNumber)
    {
        switch ((CommunitySort)sort)
        {
            case AskTrade:
                TradeAsked(result, objectIndex, uniqueNumber);
                break;
            case WithdrawTrade:
                TradeWithdrawn(result);
                break;
            case AnswerTrade:
                TradeAnswered(result);
                break;
        }
    }

    /// <summary>
    /// Unlike the other asks, a refusal also takes down my waiting pop-up, a withdrawal waits on the network's word
    /// that the ask still stands, and an ask that finds me dead goes unanswered.
    /// </summary>
    private void TradeAsked(int result, int objectIndex, int uniqueNumber)
    {
        // Tested before AskReplied, which would otherwise handle the ask. All four conditions must
        // hold; a living player, or one with a shop open, goes on to the common path.
        if (
            result == 4
            && MyOption(TradeOption) == Accepts
            && !IsMyShopOpen
            && VLGame.Instance?.MyPlayer is { IsDead: true }
        )
        {
            DestroyCommunityGaugePopup();
            return;
        }

        if (
            AskReplied(
                TradeAsk,
                result,
                objectIndex,
                uniqueNumber,
                static () => VL_GLOBAL_DATA.IsPlayerOccupiedByNetwork
            ) && result is 1 or 2 or 3
        )
            DestroyCommunityGaugePopup();
    }

    private void TradeWithdrawn(int result)
    {
        // Results outside 0 to 2, the ignored -1 among them, are dropped silently and leave the
        // pop-up as it is.
        if (result is < 0 or > 2)
            return;

        if (result == 1)
            Tell.Error(CommunityText.WithdrawLate);
        else
            Tell.Toast(result == 0 ? CommunityText.Withdrawn : CommunityText.WithdrawFailed);
        DestroyCommunityGaugePopup();
    }

    private void TradeAnswered(int result)
    {
        if (result is < 0 or > 6)
            return;

        if (result == 0)
            Tell.Error(CommunityText.AnswerLate);
        else
            Tell.Toast(
                result switch
                {
                    1 or 3 or 4 => CommunityText.TradeRefused,
                    2 => CommunityText.TradeCalledOff,
                    _ => CommunityText.TradeAccepted,
                }
            );
        DestroyCommunityGaugePopup();
        if (result == 3)
            Send((int)AnswerTrade, No, 0);
        if (result is 5 or 6)
        {
            // Has to come before the opening, or the new trade window would be closed with the
            // rest.
            DestroyAllDlgBoxes();
            OpenDlgBox(E_DLG_ID.INVENTORY_TRADE, 0, E_DLG_OPT.ShowCurrent);
        }
    }
}
