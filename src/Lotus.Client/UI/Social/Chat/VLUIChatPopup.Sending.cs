/*
 * Sends the text in the chat field once Enter or the send button calls SendChat. A private-shop
 * search leaves first; any other line must pass GateOf, which also picks the wire type, then the
 * level check and the ban words. SendChat then splits: ALL and NORMAL go to SendNearby, the
 * remaining channels to SendToChannel. SendNearby alone reads and writes the repeat and ban
 * fields, so a ban there leaves whispers, party, guild, trade and tribe lines untouched. An
 * emptied field tells the player that the line was dealt with, while kept text can be edited or
 * sent again.
 */
using System.Globalization;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

// The road of a line out: the private-shop search, the channel's and the level's gates, the ban words, and for the
// channel of those nearby the rule against saying the same thing again.
public sealed partial class VLUIChatPopup
{
    private const string PrivateShopSearchMark = "$$$ ";
    private const string CommandMark = "/";
    private const int BanWordsAreReplaced = 331;
    private const double RepeatWindowSeconds = 10;
    /// <summary>
    /// The third counted repeat starts the ban; the first two only bring a notice with the count.
    /// </summary>
    private const int RepeatsBeforeBan = 3;
    /// <summary>
    /// Base of the doubling in StartBan, which raises the count before it multiplies, so from a
    /// count of 0 the ban lasts 60 seconds.
    /// </summary>
    private const float FirstBanSeconds = 30;
    private const float LongestBanSeconds = 3600;

    /// <summary>
    /// The last nearby line that was sent, as it stood after the ban-word step. It is emptied when
    /// a ban ends.
    /// </summary>
    private string PrevChatMsg = "";
    /// <summary>
    /// Time of the last nearby line sent or of the last repeat counted; a repeat refused as too
    /// soon leaves it alone.
    /// </summary>
    private DateTime LastChatTime = DateTime.MinValue;
    private int SameChatCount;
    private bool IsChatBan;
    private int CurBanCount;
    private DateTime ChatBanTime;
    /// <summary>
    /// In seconds, counted from ChatBanTime.
    /// </summary>
    private float ChatBanDuration;

    private static string MyName => VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;

    private void SendChat()
    {
        var message = _ChatInput.Text;
        var nickname = _NicknameInput.Text;
        if (message.Length == 0)
            return;

        // Tested before the gates, so a search works on whichever tab is open and meets no level
        // or ban-word check.
        if (IsPrivateShopSearch(message))
        {
            // Four characters are cut, the fourth whatever it is: "$$$ sword" searches for
            // "sword", and the bare mark for an empty text. The length test in IsPrivateShopSearch
            // keeps this slice in range.
            VLGame.Instance?.SearchPrivateShop(message[4..], true);
            _ChatInput.Text = "";
            return;
        }

        if (GateOf(CUR_CHAT_TYPE, nickname) is not { } netType)
            return;

        // A line starting with "/" skips only the level limit; the ban words and the channel's own
        // sending rules still apply to it.
        if (!message.StartsWith(CommandMark, StringComparison.Ordinal) && IsBelowLevel())
        {
            _ChatInput.Text = "";
            return;
        }

        // With this content active, banned words are swapped and the line goes on; otherwise the
        // line is refused and stays in the field for editing.
        if (VLContentDataTable.IS_CONTENT_ACTIVE(BanWordsAreReplaced))
            message = VLStringUtil.SwapBanWord(message);
        else if (VLStringUtil.CheckBanWord(message))
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(SocialText.BanWord));
            return;
        }

        if (CUR_CHAT_TYPE is E_CHAT_TYPE.ALL or E_CHAT_TYPE.NORMAL)
            SendNearby(message, nickname);
        else
            SendToChannel(netType, message, nickname);
    }

    /// <summary>"$$$ text", or any mark in the second place, looks for the text among the private shops' names.</summary>
    private static bool IsPrivateShopSearch(string message) =>
        message.Length >= 4 && message[0] == '$' && message[2] == '$';

    /// <returns>The chat type on the wire, or null if the channel refuses.</returns>
    private static int? GateOf(E_CHAT_TYPE channel, string nickname)
    {
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        // The arm order matters: the whisper arm for an empty name must precede the general one. A
        // refusal of 0 means no message, so a whisper to my own name is dropped without a word.
        // Channels without an arm of their own, ALL and NORMAL among them, are open and go out as
        // Normal.
        var (isOpen, refusal, netType) = channel switch
        {
            E_CHAT_TYPE.WHISPER when nickname.Length == 0 => (false, SocialText.NoWhisperName, 0),
            E_CHAT_TYPE.WHISPER => (nickname != me.mAvatarName, 0, ChatNet.Whisper),
            E_CHAT_TYPE.PARTY => (me.mPartyName.Length > 0, SocialText.NoParty, ChatNet.Party),
            E_CHAT_TYPE.GUILD => (me.mGuildName.Length > 0, SocialText.NoGuild, ChatNet.Guild),
            E_CHAT_TYPE.TRADE => (IsTradePlace(me), SocialText.NotInTradePlace, ChatNet.Trade),
            E_CHAT_TYPE.TRIBE => (
                VLTribeUtil.IsTribeMaster() || VLTribeUtil.IsTribeSubMaster(),
                SocialText.NotTribeLeader,
                ChatNet.Tribe
            ),
            _ => (true, 0, ChatNet.Normal),
        };
        if (!isOpen && refusal != 0)
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(refusal));
        return isOpen ? netType : null;
    }

    /// <summary>
    /// The trade channel opens in a trade field, or in the home town of the avatar's own RealTribe.
    /// </summary>
    private static bool IsTradePlace(G_AVATAR_INFO me) =>
        VLZoneUtil.CurrentType == E_ZONE_TYPE.TRADE_FIELD
        || VL_GLOBAL_DATA.CUR_ZONE_NUMBER == VLZoneUtil.GetHomeTownZoneNumber(me.RealTribe);

    /// <summary>
    /// Tells the player the limit as well as testing it. A level equal to the limit passes: with a
    /// limit of 10, level 9 is refused and level 10 is not.
    /// </summary>
    private static bool IsBelowLevel()
    {
        var limit = VLChatUtil.GetChatLimitLevel(VL_GLOBAL_DATA.SelectedServerNumber, CUR_CHAT_TYPE);
        if (VL_GLOBAL_DATA.CUR_AVATAR.mLevel >= limit)
            return false;

        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(SocialText.ChatLevel, limit));
        return true;
    }

    private void SendToChannel(int netType, string message, string nickname)
    {
        // If the request is not sent, the text stays in the field.
        if (!VL_NETWORK_OBJECT.Instance.T_CHAT(netType, message, nickname))
            return;

        // The realm echoes every line to its sender but a whisper, which is shown here as it went.
        if (netType == ChatNet.Whisper)
            ShowWhisper(MyName, message, echoesOwn: true);
        _ChatInput.Text = "";
    }

    private void SendNearby(string message, string nickname)
    {
        var now = Clock.Now;
        // BanHasEnded also lifts the ban, so the first try after the time has run out goes
        // straight on to the checks below.
        if (IsChatBan && !BanHasEnded(now))
        {
            ShowBanRemaining(now);
            return;
        }

        // A repeat is not sent, whether it is counted or not; a different line resets the count
        // once it has been sent.
        if (message == PrevChatMsg)
        {
            CountRepeat(now);
            _ChatInput.Text = "";
            return;
        }

        if (!VL_NETWORK_OBJECT.Instance.T_CHAT(ChatNet.Normal, message, nickname))
            return;

        (PrevChatMsg, SameChatCount, LastChatTime) = (message, 0, now);
        _ChatInput.Text = "";
    }

    private bool BanHasEnded(DateTime now)
    {
        // The ban holds up to and including its last second. Lifting it empties PrevChatMsg, so
        // the line that caused it may be sent again.
        if ((now - ChatBanTime).TotalSeconds <= ChatBanDuration)
            return false;

        (IsChatBan, PrevChatMsg) = (false, "");
        return true;
    }

    private void ShowBanRemaining(DateTime now)
    {
        // Not negative, because the caller has just found the ban still running.
        var remaining = TimeSpan.FromSeconds(ChatBanDuration - (now - ChatBanTime).TotalSeconds);
        // 125 seconds left give 2 minutes and 5 seconds; 45.9 give 45 seconds. TotalMinutes is
        // used because Minutes would show a full hour as 0.
        var wait =
            remaining.TotalSeconds >= 60
                ? VLStringTable.Format(SocialText.MinutesAndSeconds, (int)remaining.TotalMinutes, remaining.Seconds)
                : string.Create(
                    CultureInfo.InvariantCulture,
                    $"{(int)remaining.TotalSeconds}{VLStringTable.Get(SocialText.Seconds)}"
                );
        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(SocialText.ChatBanned, wait));
    }

    private void CountRepeat(DateTime now)
    {
        // Say a line is sent at 0 s. The same line at 5 s is only refused; at 11, 22 and 33 s it
        // counts as 1, 2 and 3, and the third starts the ban. Each counted repeat moves the window
        // forward.
        if ((now - LastChatTime).TotalSeconds <= RepeatWindowSeconds)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(SocialText.TooSoon));
            return;
        }

        SameChatCount++;
        LastChatTime = now;
        if (SameChatCount < RepeatsBeforeBan)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(SocialText.Repeated, SameChatCount));
            return;
        }

        StartBan(now);
        VLUIScene.Current?.ShowCommonMsg(VLStringTable.Format(SocialText.BanStarts, SameChatCount));
        // Reset only after the message above has used the count.
        SameChatCount = 0;
    }

    /// <summary>Each ban lasts twice the last, up to an hour, after which the next is short again.</summary>
    private void StartBan(DateTime now)
    {
        (IsChatBan, ChatBanTime) = (true, now);
        CurBanCount++;
        // From a count of 0 the bans last 60, 120, 240, 480, 960 and 1920 seconds. The seventh
        // would be 3840, so it is cut to 3600 and the count returns to 0, which makes the next one
        // 60 again.
        ChatBanDuration = FirstBanSeconds * MathF.Pow(2, CurBanCount);
        if (ChatBanDuration >= LongestBanSeconds)
            (ChatBanDuration, CurBanCount) = (LongestBanSeconds, 0);

        // Written with the invariant culture, so it must be parsed with it too, whatever the
        // device's language. The count is stored after its possible reset.
        PrefsStore.SetString(BanKey(VLPPK.CHAT_BAN_TIME), now.ToString(CultureInfo.InvariantCulture));
        PrefsStore.SetInt(BanKey(VLPPK.CHAT_BAN_COUNT), CurBanCount);
        PrefsStore.SetFloat(BanKey(VLPPK.CHAT_BAN_DURATION), ChatBanDuration);
    }

    /// <summary>
    /// The avatar's name is part of the key, so each character on a device has its own stored ban.
    /// </summary>
    private static string BanKey(string name) => $"{name}_{MyName}";
}
