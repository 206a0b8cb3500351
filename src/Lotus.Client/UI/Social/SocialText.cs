/*
 * Holds string ids as constants, in the form that Toast and VLStringTable take; each number must
 * match its entry in the string table, or a message shows the wrong text.
 */
namespace Lotus.Client.UI.Social;

/// <summary>The string ids of chat, parties, friends, duels and trade.</summary>
internal static class SocialText
{
    public const int Seconds = 10260;
    public const int NoWhisperName = 10507;
    public const int NoParty = 10508;
    public const int NoGuild = 10509;
    public const int MinutesAndSeconds = 10510;
    public const int ChatBanned = 10511;
    public const int TooSoon = 10512;
    public const int BanStarts = 10513;
    public const int Repeated = 10514;
    public const int WhisperRefused = 10736;
    public const int ChatLevel = 12486;
    public const int NotTribeLeader = 12708;
    public const int NotInTradePlace = 12709;
    public const int BanWord = 100675;
}
