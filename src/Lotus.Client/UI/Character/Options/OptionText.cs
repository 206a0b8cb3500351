/*
 * Names the numeric ids that the option screens pass to VLStringTable, so that the numbers stand
 * in one place.
 */
namespace Lotus.Client.UI.Character;

/// <summary>The ids of the texts that the options show.</summary>
internal static class OptionText
{
    public const int OptionsTitle = 11357;
    public const int PowerSaveTitle = 12806;
    public const int PowerSaveQuestion = 12807;
    /// <summary>
    /// Shown when the war costume is switched outside the home town; the option then stays as it
    /// was.
    /// </summary>
    public const int OnlyInHomeTown = 12746;
    /// <summary>
    /// Shown when the answer to a costume change is not 0.
    /// </summary>
    public const int CostumeRefused = 96203;

    /// <summary>
    /// In the groups below, each id ending in About is the explanation that SetUp passes to the row
    /// beside its title.
    /// </summary>
    public const int FrameRate = 95000;
    public const int Thirty = 95001;
    public const int Sixty = 95002;
    public const int FrameRateAbout = 95003;
    public const int WarCostume = 11317;
    public const int WarCostumeAbout = 12971;
    public const int CharacterCostume = 96201;
    public const int CharacterCostumeAbout = 96202;
    public const int EffectSound = 11683;
    public const int EffectSoundAbout = 11684;
    public const int Music = 11685;
    public const int MusicAbout = 11686;
    public const int DayNotices = 10517;
    public const int DayNoticesAbout = 11687;
    public const int NightNotices = 11688;
    public const int NightNoticesAbout = 11689;

    public const int GroundMove = 12793;
    public const int GroundMoveAbout = 12794;
    public const int FriendRequests = 11062;
    public const int FriendRequestsAbout = 11690;
    public const int Whispers = 11333;
    public const int WhispersAbout = 11699;
    public const int TradeRequests = 11700;
    public const int TradeRequestsAbout = 11701;
    public const int DuelRequests = 11702;
    public const int DuelRequestsAbout = 11703;
    public const int GuildFlag = 11693;
    public const int GuildFlagAbout = 11694;

    /// <summary>
    /// The titles of rows 0 to 3 of the account options, in this order.
    /// </summary>
    public const int CharacterName = 11714;
    public const int Account = 11715;
    public const int Grade = 11717;
    public const int Version = 11718;
    public const int AskLogOut = 10959;
    /// <summary>
    /// A format text: it takes the whole seconds left until the next try.
    /// </summary>
    public const int CouponLocked = 99937;
    public const int CouponEmpty = 96092;
    /// <summary>
    /// Serves two cases: T_USE_COUPON returns false, or the server answers with a result other than
    /// 0.
    /// </summary>
    public const int CouponRefused = 96093;
    public const int CouponUsed = 96094;
}
