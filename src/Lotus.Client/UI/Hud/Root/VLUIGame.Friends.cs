/*
 * Handles the community answers whose sort concerns friendships: asking, withdrawing, answering,
 * removing and refreshing the list. All five listeners receive each R_COMMUNITY_OK message, so
 * each one first checks the sort and leaves when it is not its own. What remains is a mapping from
 * result number to a toast or an error, and the numbers mean different things from one sort to the
 * next. Withdrawn and Ignored are also used by the duel answers.
 */
using Lotus.Client.UI.Social;
using Lotus.Client.World;
using static Lotus.Protocol.CommunitySort;

namespace Lotus.Client.UI.Hud;

// The answers about friendships.
public sealed partial class VLUIGame
{
    /// <summary>
    /// A result with this value ends the handler before any text is shown or any pop-up closed.
    /// </summary>
    private const int Ignored = -1;

    private void RegisterMsgListeners_Friend(VLMsnLRT mode)
    {
        VLMessenger<int, int, int, int>.RegisterListener(mode, VLMsgID.R_COMMUNITY_OK, R_COMMUNITY_OK_FRIEND_REQUEST);
        VLMessenger<int, int, int, int>.RegisterListener(mode, VLMsgID.R_COMMUNITY_OK, R_COMMUNITY_OK_FRIEND_CANCEL);
        VLMessenger<int, int, int, int>.RegisterListener(
            mode,
            VLMsgID.R_COMMUNITY_OK,
            R_COMMUNITY_OK_FRIEND_REQUEST_RESPONSE
        );
        VLMessenger<int, int, int, int>.RegisterListener(mode, VLMsgID.R_COMMUNITY_OK, R_COMMUNITY_OK_FRIEND_DELETE);
        VLMessenger<int, int, int, int>.RegisterListener(
            mode,
            VLMsgID.R_COMMUNITY_OK,
            R_COMMUNITY_OK_FRIEND_INFORMATION
        );
    }

    private void R_COMMUNITY_OK_FRIEND_REQUEST(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort != (int)AskFriend || result == Ignored)
            return;

        // AskReplied gets the first chance at the result; only when it returns false is the number
        // turned into an error here. Results 5 and 7 share one text, while 8 speaks of the other
        // side's list.
        if (!AskReplied(FriendAsk, result, objectIndex, uniqueNumber))
            Tell.Error(
                result switch
                {
                    5 or 7 => CommunityText.FriendListFull,
                    6 => CommunityText.AlreadyFriends,
                    8 => CommunityText.OtherListFull,
                    _ => CommunityText.Failed,
                }
            );
    }

    private void R_COMMUNITY_OK_FRIEND_CANCEL(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort == (int)WithdrawFriend && result != Ignored)
            Withdrawn(result);
    }

    /// <summary>The answer to my withdrawal; any result but the three keeps the pop-up running.</summary>
    private void Withdrawn(int result)
    {
        switch (result)
        {
            case 0:
                Tell.Toast(CommunityText.Withdrawn);
                break;
            case 1:
                Tell.Error(CommunityText.WithdrawLate);
                break;
            case 2:
                Tell.Error(CommunityText.WithdrawFailed);
                break;
            default:
                Tell.Error(CommunityText.Failed);
                // Returns rather than breaks, so that the call after the switch, which closes the
                // pop-up, is skipped.
                return;
        }
        DestroyCommunityGaugePopup();
    }

    private void R_COMMUNITY_OK_FRIEND_REQUEST_RESPONSE(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort != (int)AnswerFriend || result == Ignored)
            return;

        var (text, isError) = result switch
        {
            0 => (CommunityText.AnswerLate, true),
            1 => (CommunityText.FriendAccepted, false),
            2 or 3 or 4 => (CommunityText.FriendRefused, false),
            5 or 6 => (CommunityText.FriendCalledOff, false),
            _ => (CommunityText.Failed, true),
        };
        if (isError)
            Tell.Error(text);
        else
            Tell.Toast(text);
        // Matches the results named above: 0 closes the pop-up although it is an error, while an
        // unknown result such as 7 reports a failure and leaves the pop-up up.
        if (result is >= 0 and <= 6)
            DestroyCommunityGaugePopup();
        // The other refusals, 2 and 4, show the same text but send nothing back.
        if (result == 3)
            Send((int)AnswerFriend, No, 0);
    }

    private static void R_COMMUNITY_OK_FRIEND_DELETE(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort != (int)RemoveFriend || result == Ignored)
            return;

        switch (result)
        {
            case 0:
                Tell.Toast(CommunityText.FriendRemoved);
                break;
            case 1:
                Tell.Error(CommunityText.IAmBusy);
                break;
            case 2:
                // Not finding the friend is told as a toast, not as an error, unlike results 1 and
                // the default.
                Tell.Toast(CommunityText.FriendNotFound);
                break;
            default:
                Tell.Error(CommunityText.Failed);
                break;
        }
    }

    private static void R_COMMUNITY_OK_FRIEND_INFORMATION(int result, int sort, int objectIndex, int uniqueNumber)
    {
        if (sort != (int)RefreshFriends || result == Ignored)
            return;

        if (result == 0)
            Tell.Toast(CommunityText.FriendsRefreshed);
        else
            Tell.Error(CommunityText.Failed);
    }
}
