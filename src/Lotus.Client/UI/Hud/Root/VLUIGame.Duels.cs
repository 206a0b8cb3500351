/*
 * Handles the community answers whose sort concerns duels. Three listeners hang on the one
 * R_COMMUNITY_OK message; each returns at once unless the sort is its own and the result is not
 * Ignored. Asking goes through AskReplied and cancelling through the Withdrawn shared with
 * friendships, while the third listener carries the duel itself, from the answer through countdown
 * and start to the end. Those later stages drive a single overlay, fetched through GetBimuUI.
 */
using Lotus.Client.UI.Social;
using Lotus.Client.World;
using static Lotus.Protocol.CommunitySort;

namespace Lotus.Client.UI.Hud;

// The answers about duels, and the overlay of the duel itself.
public sealed partial class VLUIGame
{
    private const int BimuAssetId = 1101;
    private const int FirstCountdown = 7;
    private const int LastCountdown = 11;
    private const int DuelStarts = 12;
    private const int DuelEnds = 13;

    public VLUIBimuUI? BimuUI
    {
        // An overlay that is no longer alive reads as null although the field still holds it,
        // which is what makes GetBimuUI build a new one.
        get => field.IsAlive() ? field : null;
        private set;
    }

    private VLUIBimuUI? GetBimuUI()
    {
        if (BimuUI is { } overlay)
            return overlay;

        // A failed creation leaves the property unset, so the next countdown step tries again.
        if (VLAssetServer.CreateUIObj<VLUIBimuUI>(BimuAssetId) is not { } made)
            return null;

        MsgBoxParent?.AttachChildUIObj(made.Owner);
        made.Init();
        return BimuUI = made;
    }

    private void RegisterMsgListeners_Pvp(VLMsnLRT mode)
    {
        VLMessenger<int, int, int, int>.RegisterListener(mode, VLMsgID.R_COMMUNITY_OK, R_COMMUNITY_OK_PVP_REQUEST);
        VLMessenger<int, int, int, int>.RegisterListener(mode, VLMsgID.R_COMMUNITY_OK, R_COMMUNITY_OK_PVP_CANCEL);
        VLMessenger<int, int, int, int>.RegisterListener(
            mode,
            VLMsgID.R_COMMUNITY_OK,
            R_COMMUNITY_OK_PVP_REQUEST_RESPONSE
        );
    }

    private void R_COMMUNITY_OK_PVP_REQUEST(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort != (int)AskDuel || result == Ignored)
            return;

        if (!AskReplied(DuelAsk, result, objectIndex, uniqueNumber))
            Tell.Error(CommunityText.Failed);
    }

    private void R_COMMUNITY_OK_PVP_CANCEL(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort == (int)EndDuel && result != Ignored)
            Withdrawn(result);
    }

    private void R_COMMUNITY_OK_PVP_REQUEST_RESPONSE(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort != (int)AnswerDuel || result == Ignored)
            return;

        switch (result)
        {
            case 0:
                Tell.Error(CommunityText.AnswerLate);
                DestroyCommunityGaugePopup();
                break;
            case 1:
                Tell.Toast(CommunityText.DuelAccepted);
                DestroyCommunityGaugePopup();
                break;
            case 2 or 3 or 4:
                Tell.Toast(CommunityText.DuelRefused);
                DestroyCommunityGaugePopup();
                // Of the three refusals, only 3 also sends a No back.
                if (result == 3)
                    Send((int)AnswerDuel, No, 0);
                break;
            case 5 or 6:
                Tell.Toast(CommunityText.DuelCalledOff);
                DestroyCommunityGaugePopup();
                VLGame.Instance?.InitCurTargetInfo();
                break;
            case >= FirstCountdown and <= LastCountdown:
                // Result 7 gives 12 - 7 = 5 and result 11 gives 12 - 11 = 1.
                GetBimuUI()?.SetRemainTime(DuelStarts - result);
                break;
            case DuelStarts:
                GetBimuUI()?.StartBimu();
                break;
            case DuelEnds when VLGame.Instance is { } game:
                game.InitCurTargetInfo();
                var me = game.MyPlayer;
                // True only when both numbers in the message match my player's.
                GetBimuUI()?.SetResult(objectIndex == me.ObjectIndex && uniqueNumber == me.UniqueNumber);
                break;
            // Catches the end when there is no game; without this case it would reach the default
            // and report a failure.
            case DuelEnds:
                break;
            default:
                Tell.Error(CommunityText.Failed);
                break;
        }
    }
}
