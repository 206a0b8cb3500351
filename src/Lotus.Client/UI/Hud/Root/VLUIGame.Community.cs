using Lotus.Client.Actors;
using Lotus.Client.UI.Social;
using Lotus.Client.World;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

// Asking another player for a friendship, a duel or a trade, and the timed pop-up that waits for the answer.
public sealed partial class VLUIGame
{
    private const string CommunityGaugeResource = "ui/prefab/common/ui_community_gauge_popup";
    private const float RequestSeconds = 5;
    private const float DuelReachSquared = 100;
    private const int Yes = 1;
    private const int No = 2;

    private const int DuelOption = 1;
    private const int TradeOption = 2;
    private const int FriendOption = 3;
    private const int Accepts = 1;

    /// <summary>The one pop-up that replies may settle. A second one replaces it here, and runs on by itself.</summary>
    public VLUICommunityGaugePopup? CommunityGaugePopup
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    private enum Ask
    {
        Friend,
        Duel,
        Trade,
    }

    public void OnRequestFriendClick() => AskTarget(Ask.Friend);

    public void OnRequestPvpClick() => AskTarget(Ask.Duel);

    public void OnTradeBtnClick() => AskTarget(Ask.Trade);

    private static VLPlayerActor? Target =>
        VLGame.Instance?.FindPlayer(
            VL_GLOBAL_DATA.CommunicationTargetIndex,
            VL_GLOBAL_DATA.CommunicationTargetUniqueNumber
        );

    private static bool IsMyShopOpen =>
        VLGame.Instance?.MyPlayer is { ValidState: true } me && me.AvatarInfo.IsPrivateShopOpened();

    private static int MyOption(int entry) => VL_GLOBAL_DATA.CUR_AVATAR.mCommunityOptionInfo[entry];

    private static bool Send(int sort, int second, int third) =>
        VL_NETWORK_OBJECT.Instance.T_COMMUNITY(sort, second, third);

    private void AskTarget(Ask ask)
    {
        if (Target is not { } target || VLGame.Instance?.MyPlayer is not { } me)
            return;

        var refusal =
            me.AvatarInfo.mCommunityObjectInfo[0] != 0 ? CommunityText.IAmBusy
            : ask == Ask.Friend && target.AvatarInfo.RealTribe != me.AvatarInfo.RealTribe ? CommunityText.OtherTribe
            : target.AvatarInfo.mCommunityObjectInfo[0] != 0 || !target.IsInIdleAction() || target.IsDead
                ? CommunityText.OtherIsBusy
            : ask == Ask.Duel && Vector3.DistanceSquared(me.GetCoord1(), target.GetCoord1()) > DuelReachSquared
                ? CommunityText.TooFar
            : 0;
        if (refusal != 0)
        {
            ShowErrorMsg(VLStringTable.Get(refusal));
            return;
        }

        var (index, number) = (target.ObjectIndex, target.UniqueNumber);
        var (title, text, sort) = ask switch
        {
            Ask.Friend => (CommunityText.AskFriendTitle, CommunityText.AskFriend, CommunitySort.AskFriend),
            Ask.Duel => (CommunityText.AskDuelTitle, CommunityText.AskDuel, CommunitySort.AskDuel),
            _ => (CommunityText.TradeTitle, CommunityText.AskTrade, CommunitySort.AskTrade),
        };
        OpenYesNoMsgBox_Has_Title(
            VLStringTable.Get(title),
            VLStringTable.Format(text, RichText.Literal(target.AvatarInfo.mAvatarName)),
            onClose: (_, button) =>
            {
                if (button == VLUIMsgBox.BT_YES)
                    Send((int)sort, index, number);
                else if (ask == Ask.Duel)
                    Send((int)CommunitySort.EndDuel, index, number);
            }
        );
    }

    private VLUICommunityGaugePopup? OpenCommunityGaugePopup(
        bool isRequester,
        int title,
        string text,
        Action<int> onClose
    )
    {
        var popup = VLAssetServer.CreateUIObjFromResource<VLUICommunityGaugePopup>(
            CommunityGaugeResource,
            MsgBoxParent
        );
        if (popup is null)
        {
            Debug.LogErrorFormat(
                "VLUIScene.OpenGaugePopup> Failed to CreateUIObjFromResource({0})!!",
                CommunityGaugeResource
            );
            return null;
        }

        if (isRequester)
            popup.RequesterOpen(VLStringTable.Get(title), text, RequestSeconds, onClose);
        else
            popup.AcceptorOpen(VLStringTable.Get(title), text, RequestSeconds, onClose);
        return CommunityGaugePopup = popup;
    }

    /// <summary>The one who asked waits; a no, the back key or the end of the time withdraws the request.</summary>
    private void OpenCommunityGaugePopup_Requester(int title, Action<int> onClose) =>
        OpenCommunityGaugePopup(true, title, VLStringTable.Get(CommunityText.Waiting), onClose);

    /// <summary>The one asked has five seconds to say yes, if the one who asked is still here.</summary>
    private void OpenCommunityGaugePopup_Requested(int title, int text, int sort, int askerIndex, int askerNumber)
    {
        if (VLGame.Instance?.FindPlayer(askerIndex, askerNumber) is not { } asker)
            return;

        var name = RichText.Literal(asker.AvatarInfo.mAvatarName);
        OpenCommunityGaugePopup(
            false,
            title,
            VLStringTable.Format(text, name),
            button => Send(sort, button == VLUIMsgBox.BT_YES ? Yes : No, 0)
        );
    }

    private void DestroyCommunityGaugePopup()
    {
        CommunityGaugePopup?.QuickDestory();
        CommunityGaugePopup = null;
    }

    /// <summary>
    /// What tells the three asks apart in their replies: the toast that says it went out, the title of the waiting
    /// pop-up and the request that withdraws it, and the option, answer and pop-up of the player who is asked.
    /// </summary>
    private sealed record AskKind(
        int SentText,
        int WaitTitle,
        CommunitySort Withdraw,
        int Option,
        CommunitySort Answer,
        int AskedTitle,
        int AskedText
    );

    private static readonly AskKind FriendAsk = new(
        CommunityText.FriendAskSent,
        CommunityText.AskFriendTitle,
        CommunitySort.WithdrawFriend,
        FriendOption,
        CommunitySort.AnswerFriend,
        CommunityText.AskFriendTitle,
        CommunityText.FriendAsked
    );

    private static readonly AskKind DuelAsk = new(
        CommunityText.DuelAskSent,
        CommunityText.DuelTitle,
        CommunitySort.EndDuel,
        DuelOption,
        CommunitySort.AnswerDuel,
        CommunityText.DuelAskedTitle,
        CommunityText.DuelAsked
    );

    private static readonly AskKind TradeAsk = new(
        CommunityText.TradeAskSent,
        CommunityText.TradeTitle,
        CommunitySort.WithdrawTrade,
        TradeOption,
        CommunitySort.AnswerTrade,
        CommunityText.TradeAskedTitle,
        CommunityText.TradeAsked
    );

    /// <summary>
    /// The results that every ask shares: 0 sent, so I wait; 1 to 3 refused; 4 asked of me, by the player the reply
    /// names.
    /// </summary>
    /// <param name="withdrawsWhen">Whether a no, the back key or the end of the time still withdraws the ask.</param>
    /// <returns>False for any other result, which each ask reads in its own way.</returns>
    private bool AskReplied(AskKind kind, int result, int askerIndex, int askerNumber, Func<bool>? withdrawsWhen = null)
    {
        switch (result)
        {
            case 0:
                Tell.Toast(kind.SentText);
                OpenCommunityGaugePopup_Requester(kind.WaitTitle, WithdrawOnNo(kind.Withdraw, withdrawsWhen));
                return true;
            case 1 or 2 or 3:
                Tell.Error(
                    result switch
                    {
                        1 => CommunityText.Refused,
                        2 => CommunityText.IAmBusy,
                        _ => CommunityText.OtherIsBusy,
                    }
                );
                return true;
            case 4:
                Asked(kind.Option, kind.Answer, kind.AskedTitle, kind.AskedText, askerIndex, askerNumber);
                return true;
            default:
                return false;
        }
    }

    /// <summary>An ask has reached me: my options may refuse it at once, and a shop that I mind always does.</summary>
    private void Asked(int option, CommunitySort answer, int title, int text, int askerIndex, int askerNumber)
    {
        if (MyOption(option) != Accepts || IsMyShopOpen)
        {
            Send((int)answer, No, 0);
            return;
        }

        OpenCommunityGaugePopup_Requested(title, text, (int)answer, askerIndex, askerNumber);
    }

    /// <summary>Asks to withdraw, on the player who was asked.</summary>
    private static Action<int> WithdrawOnNo(CommunitySort sort, Func<bool>? when = null)
    {
        var (index, number) = (VL_GLOBAL_DATA.CommunicationTargetIndex, VL_GLOBAL_DATA.CommunicationTargetUniqueNumber);
        return button =>
        {
            if (button == VLUIMsgBox.BT_NO && (when?.Invoke() ?? true))
                Send((int)sort, index, number);
        };
    }
}
