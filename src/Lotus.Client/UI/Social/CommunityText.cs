/*
 * Gives names to the string ids used for friend, duel and trade requests, so that callers need not
 * carry bare numbers. The members stand in ascending order of id, not by subject, which makes a
 * duplicate easy to spot when one is added. The numbers have gaps, 100464 being followed by
 * 100466, so an id cannot be worked out from its neighbour.
 */
namespace Lotus.Client.UI.Social;

/// <summary>The string ids of friend, duel and trade requests.</summary>
internal static class CommunityText
{
    /// <summary>
    /// VLUICreateGuildDlg holds the same number as its RefusedText, so a change of this id here
    /// does not carry over to that dialog.
    /// </summary>
    public const int Failed = 901;
    public const int Waiting = 10964;
    public const int AskDuelTitle = 11056;
    public const int AskFriendTitle = 11058;
    public const int DuelTitle = 11059;
    public const int DuelAskedTitle = 11060;
    public const int TradeAskedTitle = 11061;
    public const int AskDuel = 11065;
    public const int AskTrade = 11066;
    public const int AskFriend = 11067;
    public const int DuelAsked = 11069;
    public const int TradeAsked = 11070;
    public const int FriendAsked = 11071;
    public const int TradeTitle = 11700;
    public const int OtherTribe = 12735;
    public const int DuelAskSent = 100458;
    public const int Refused = 100459;
    public const int IAmBusy = 100460;
    public const int OtherIsBusy = 100461;
    public const int Withdrawn = 100462;
    public const int WithdrawLate = 100463;
    public const int WithdrawFailed = 100464;
    public const int AnswerLate = 100466;
    public const int DuelAccepted = 100467;
    public const int DuelRefused = 100468;
    public const int DuelCalledOff = 100469;
    public const int TradeAskSent = 100470;
    public const int TradeRefused = 100471;
    public const int TradeCalledOff = 100472;
    public const int TradeAccepted = 100476;
    public const int TooFar = 100494;
    public const int FriendAskSent = 100495;
    public const int FriendListFull = 100496;
    public const int AlreadyFriends = 100497;
    public const int OtherListFull = 100498;
    public const int FriendAccepted = 100499;
    public const int FriendRefused = 100500;
    public const int FriendCalledOff = 100501;
    public const int FriendRemoved = 100502;
    public const int FriendNotFound = 100503;
    public const int FriendsRefreshed = 100504;
}
