using static Lotus.Protocol.CommunitySort;

namespace Lotus.Client.Net;

/// <summary>What a result of <see cref="VLPacketID.R_COMMUNITY_OK"/> means, which differs from sort to sort.</summary>
internal static class CommunityReply
{
    private const int Rejected = -1;

    /// <summary>The other results tell of the other player's step, and must not end a wait of our own.</summary>
    public static bool AnswersOwnRequest(CommunitySort sort, int result) =>
        result == Rejected
        || sort switch
        {
            RefreshFriends => result is 0,
            EndDuel or WithdrawTrade or CancelTrade or WithdrawFriend => result is 0 or 1,
            LockTrade or ApproveTrade or RemoveFriend => result is 0 or 1 or 2,
            AskDuel or AskTrade => result is 0 or 1 or 2 or 3,
            AnswerDuel or AnswerTrade or AnswerFriend => result is 0 or 2 or 4 or 6,
            AskFriend => result is >= 0 and <= 8 and not 4,
            _ => false,
        };

    /// <summary>Whether a trade now holds the own character; null where the reply does not say.</summary>
    public static bool? OccupiesPlayer(CommunitySort sort, int result) =>
        (sort, result) switch
        {
            (AskTrade, 0 or 4) => true,
            (AskTrade, 1 or 2 or 3) => false,
            (WithdrawTrade, 1) => true,
            (WithdrawTrade, 0 or 2) => false,
            (AnswerTrade, 0 or 5 or 6) => true,
            (AnswerTrade, 1 or 2 or 3 or 4) => false,
            (CancelTrade, 1) => true,
            (CancelTrade, 0 or 2 or 3 or 4 or 5) => false,
            (LockTrade or ApproveTrade, 0 or 1 or 2) => true,
            (ApproveTrade, 3) => false,
            _ => null,
        };

    public static bool StartsTrade(CommunitySort sort, int result) => (sort, result) is (AnswerTrade, 5 or 6);
}
