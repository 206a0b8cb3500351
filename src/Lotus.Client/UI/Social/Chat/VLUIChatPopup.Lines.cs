using System.Buffers;
using System.Globalization;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

// The road of a line in: its colour and channel by its type on the wire, then the stores of the strip and the lists.
public sealed partial class VLUIChatPopup
{
    public const int MAX_CHAT_COUNT = 8;
    public const int MAX_CHAT_DATA_COUNT = 40;
    public const int CHAT_COUNT_PER_DATA = 5;

    internal const int WhisperSound = 191;
    private const int TribeChatNotice = 1012;
    private const int StampLength = 8;

    /// <summary>For each channel, the last lines, which the strip shows.</summary>
    public static List<VLChatLine>[] CHAT_LIST { get; } = NewLineLists();

    /// <summary>For each channel, the blocks of its list; the first is the spacer, which stays.</summary>
    public static List<VLChatData>[] CHAT_DATA_LIST { get; } = NewBlockLists();

    // Lines and blocks made before they are needed, or let go of with a world's talk, for the lines to come. The
    // world's news writes to the channel of all, at any moment of a hunt, until its list is full.
    private static readonly Stack<VLChatLine> SpareLines = new(MAX_CHAT_COUNT);
    private static readonly Stack<VLChatData> SpareBlocks = new(MAX_CHAT_DATA_COUNT);

    // A tribe's line put into its announcement as it stands, without a string of it.
    private static readonly AnnouncedText RelayedLine = new();

    /// <summary>The world has changed: its talk is no longer the player's.</summary>
    public static void ClearChatList()
    {
        foreach (var lines in CHAT_LIST)
        {
            foreach (var line in lines)
                Spare(SpareLines, line, MAX_CHAT_COUNT);
            lines.Clear();
        }
        foreach (var blocks in CHAT_DATA_LIST)
        {
            for (var i = 1; i < blocks.Count; i++)
            {
                blocks[i].Clear();
                Spare(SpareBlocks, blocks[i], MAX_CHAT_DATA_COUNT);
            }
            blocks.RemoveRange(1, blocks.Count - 1);
            blocks[0].Clear();
        }
    }

    /// <summary>
    /// Makes, as the zone loads, the lines and blocks that the channel of all will take as it fills, so that the news
    /// that it shows amid a hunt makes none.
    /// </summary>
    private static void MakeLinesAhead()
    {
        var channel = (int)E_CHAT_TYPE.ALL;
        for (var count = CHAT_LIST[channel].Count + SpareLines.Count; count < MAX_CHAT_COUNT; count++)
            SpareLines.Push(new VLChatLine());
        for (var count = CHAT_DATA_LIST[channel].Count + SpareBlocks.Count; count < MAX_CHAT_DATA_COUNT; count++)
            SpareBlocks.Push(new VLChatData());
    }

    private static void Spare<T>(Stack<T> spares, T item, int most)
    {
        if (spares.Count < most)
            spares.Push(item);
    }

    /// <param name="message">Only lent for the call: what is kept of it is copied.</param>
    public void R_CHAT_INFO(int netChatType, string avatarName, ReadOnlyMemory<char> message)
    {
        switch (netChatType)
        {
            case ChatNet.System:
                AddChat(E_CHAT_TYPE.ALL, avatarName, message.Span, "7884FFFF", false, isTheSystems: true);
                break;
            case ChatNet.Normal or ChatNet.NormalToo:
                AddChat(E_CHAT_TYPE.NORMAL, avatarName, message.Span, "FFFFFFFF", VLAppOption.ChatOpt_Normal);
                break;
            case ChatNet.Whisper:
                ShowWhisper(avatarName, message.Span, echoesOwn: false);
                break;
            case ChatNet.Party:
                AddChat(E_CHAT_TYPE.PARTY, avatarName, message.Span, "41E2FFFF", VLAppOption.ChatOpt_Party);
                break;
            case ChatNet.Guild:
                AddChat(E_CHAT_TYPE.GUILD, avatarName, message.Span, "9FFF74FF", VLAppOption.ChatOpt_Guild);
                break;
            case ChatNet.Alarm:
                AddChat(E_CHAT_TYPE.ALL, avatarName, message.Span, "FF3C3CFF", false, isTheSystems: true);
                break;
            case ChatNet.Announcement:
                VLUIScene.Current?.ShowSystemMsg(message.Span);
                AddChat(E_CHAT_TYPE.ALL, avatarName, message.Span, "7884FFFF", false, isTheSystems: true);
                break;
            case ChatNet.WhisperRefused:
                var refusal = VLStringTable.Get(SocialText.WhisperRefused);
                AddChat(E_CHAT_TYPE.WHISPER, avatarName, refusal, "FF5494FF", VLAppOption.ChatOpt_Whisper);
                break;
            case ChatNet.Trade:
                AddChat(E_CHAT_TYPE.TRADE, avatarName, message.Span, "FFFA00", VLAppOption.ChatOpt_Trade);
                break;
            case ChatNet.Tribe:
                AddChat(E_CHAT_TYPE.TRIBE, avatarName, message.Span, "EF81FFFF", VLAppOption.ChatOpt_Tribe);
                if (VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(TribeChatNotice, out var notice))
                    VLUIScene.Current?.ShowBroadcastMsg(notice, RelayedLine.Of(message));
                break;
        }
    }

    /// <param name="echoesOwn">
    /// My own whisper, shown as it went out. Whether I take whispers is no matter then, and refusing my own would
    /// tell me that I refused it.
    /// </param>
    private void ShowWhisper(string avatarName, ReadOnlySpan<char> message, bool echoesOwn)
    {
        if (!echoesOwn && VLAppOption.ReceiveWisperRequest == 0)
        {
            VL_NETWORK_OBJECT.Instance.T_CHAT(ChatNet.WhisperRefused, "", avatarName);
            return;
        }

        var now = Clock.Now;
        VLSoundManager.Instance.PLAY_EXTRA_SOUND(WhisperSound);
        AddChat(
            E_CHAT_TYPE.WHISPER,
            avatarName,
            message,
            "FF5494FF",
            VLAppOption.ChatOpt_Whisper,
            stamp: (now.Hour, now.Minute)
        );
    }

    /// <summary>What a player wrote shows as it stands: it may not forge a link or a colour of the system.</summary>
    /// <param name="isTheSystems">
    /// A line of the game's own, whose colours (a tribe's, a grade's) are meant; names within it come escaped.
    /// </param>
    private void AddChat(
        E_CHAT_TYPE channel,
        string nickname,
        ReadOnlySpan<char> message,
        string color,
        bool alsoOnAll,
        bool isTheSystems = false,
        (int Hour, int Minute)? stamp = null
    )
    {
        if (channel is < E_CHAT_TYPE.ALL or >= E_CHAT_TYPE.MAX)
            return;

        // Built in kept room: the texts that go in are new strings only where they hold a tag to escape.
        _Line.ResetWrittenCount();
        Append("<#", color, ">");
        if (nickname.Length > 0)
        {
            var shown = RichText.Literal(nickname);
            if (IsLinkable(nickname))
                Append("<link=", nickname, ">", shown, "</link>");
            else
                Append(shown);
            Append("> ");
        }
        if (isTheSystems)
            _Line.Write(message);
        else
            RichText.WriteLiteral(message, _Line);
        if (stamp is (var hour, var minute))
            WriteStamp(hour, minute);
        Append("</color>");
        var line = _Line.WrittenSpan;

        AddChatInner(channel, line);
        ListBoxOf(channel)?.UpdateListBox(forcesEnd: false);
        if (alsoOnAll)
        {
            AddChatInner(E_CHAT_TYPE.ALL, line);
            ListBoxOf(E_CHAT_TYPE.ALL)?.UpdateListBox(forcesEnd: false);
        }
        ChatBox?.UpdateChatText(CUR_CHAT_TYPE);
    }

    private void WriteStamp(int hour, int minute)
    {
        var room = _Line.GetSpan(StampLength);
        room.TryWrite(CultureInfo.InvariantCulture, $" [{hour:D2}:{minute:D2}]", out var written);
        _Line.Advance(written);
    }

    /// <summary>A name that would end its own link tag early is shown, but cannot be clicked.</summary>
    private static bool IsLinkable(string nickname) => nickname.AsSpan().IndexOfAny("<>\n") < 0;

    private void Append(params ReadOnlySpan<string> texts)
    {
        foreach (var text in texts)
            _Line.Write(text);
    }

    private void AddChatInner(E_CHAT_TYPE channel, ReadOnlySpan<char> line)
    {
        var lines = CHAT_LIST[(int)channel];
        VLChatLine kept;
        if (lines.Count < MAX_CHAT_COUNT)
        {
            kept = SpareLines.TryPop(out var spare) ? spare : new VLChatLine();
        }
        else
        {
            kept = lines[0];
            lines.RemoveAt(0);
        }
        kept.Set(line);
        lines.Add(kept);

        var blocks = CHAT_DATA_LIST[(int)channel];
        if (blocks.Count == 1 || blocks[^1].ChatCount >= CHAT_COUNT_PER_DATA)
            blocks.Add(NewBlock(blocks));

        var block = blocks[^1];
        block.AddLine(line);
        _HiddenChatBox.SetText(block.ChatText);
        block.CellSize = _HiddenChatBox.PreferredHeight(MeasuringWidth);
    }

    /// <summary>Once the list is full, its oldest block, after the spacer, is emptied to take the newest lines.</summary>
    private static VLChatData NewBlock(List<VLChatData> blocks)
    {
        if (blocks.Count < MAX_CHAT_DATA_COUNT)
            return SpareBlocks.TryPop(out var spare) ? spare : new VLChatData();

        var oldest = blocks[1];
        blocks.RemoveAt(1);
        oldest.Clear();
        return oldest;
    }

    private float MeasuringWidth => _HiddenChatBox.Width ?? 0;

    private VLUIChatListBox? ListBoxOf(E_CHAT_TYPE channel) =>
        (int)channel < _ChatListBox.Length ? _ChatListBox[(int)channel] : null;

    private static List<VLChatLine>[] NewLineLists() =>
        [.. Enumerable.Range(0, ChannelCount).Select(_ => new List<VLChatLine>(MAX_CHAT_COUNT + 1))];

    private static List<VLChatData>[] NewBlockLists() =>
        [.. Enumerable.Range(0, ChannelCount).Select(_ => new List<VLChatData>(MAX_CHAT_DATA_COUNT + 1) { new() })];
}
