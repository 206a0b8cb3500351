namespace Lotus.Protocol;

/// <summary>The step that a <see cref="RequestId.T_COMMUNITY"/> takes, and that its reply is about.</summary>
public enum CommunitySort
{
    AskDuel = 1,
    EndDuel = 2,
    AnswerDuel = 3,
    AskTrade = 4,
    WithdrawTrade = 5,
    AnswerTrade = 6,
    CancelTrade = 7,
    LockTrade = 8,
    ApproveTrade = 9,
    AskFriend = 10,
    WithdrawFriend = 11,
    AnswerFriend = 12,
    RemoveFriend = 13,
    RefreshFriends = 14,
}
