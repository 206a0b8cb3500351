namespace Lotus.Client.UI.Social;

/// <summary>The texts of the rankings.</summary>
internal static class RankText
{
    public const int Unreachable = 10807;
    public const int Title = 11356;
    public const int RewardRank = 11793;
    public const int PlayerRewardAbout = 11805;
    public const int PlayerRewardTip = 12795;
    public const int GuildRewardAbout = 13145;
    public const int GuildRewardTip = 13146;
    public const int ArenaRewardAbout = 97106;
    public const int ArenaRewardTip = 97107;
    public const int OtherGuildTitle = 11229;
    public const int InAGuild = 11114;
    public const int CannotJoin = 11115;
    public const int LeftTooLately = 11116;
    public const int CancelInAGuild = 10630;
    public const int NothingToCancel = 10631;
}
