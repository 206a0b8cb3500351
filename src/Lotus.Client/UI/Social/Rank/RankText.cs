/*
 * Holds the string table keys of the ranking dialogs; VLUIRankDlg looks up Title for its top bar
 * and Unreachable when its request for the record fails.
 */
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
}
