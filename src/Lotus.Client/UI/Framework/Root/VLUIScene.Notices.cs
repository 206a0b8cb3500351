using System.Globalization;

namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    [Wired(Optional = true)]
    private VLUICommonMsg? _CommonMsg = null;

    [Wired(Optional = true)]
    private VLUINoticeMsg? _NoticeMsg = null;

    [Wired(Optional = true)]
    private VLUISystemMsg? _SystemMsg = null;

    // Room for an announcement's text with its arguments put in, lent to where it is shown, each of which copies it.
    private const int AnnouncementRoom = 512;
    private readonly char[] _Announcement = new char[AnnouncementRoom];
    private readonly AnnouncedNumber _AnnouncedNumber = new();

    /// <summary>
    /// How far below the top of the screen, in canvas units, the banner reaches while it hangs below a plate across the
    /// top; 0 while it does not, when it keeps to its own band.
    /// </summary>
    public float HangingBannerFoot => _NoticeMsg?.HangingFoot ?? 0;

    /// <summary>
    /// Readies the banner, the system line and the toast, whose first texts come amid play, and reads the texts of
    /// the announcements for putting their arguments in.
    /// </summary>
    public void RehearseNotices()
    {
        _NoticeMsg?.Rehearse();
        _SystemMsg?.Rehearse();
        _CommonMsg?.Rehearse();
        foreach (var row in VLBroadcastMsgTable.Rows)
            ReadAhead(row.mMessageIndex);
    }

    // A text that is not a valid format is told of here, and fails where it is shown, as it always has.
    private static void ReadAhead(int textId)
    {
        try
        {
            VLStringTable.GetComposite(textId);
        }
        catch (FormatException fault)
        {
            Debug.LogErrorFormat("VLUIScene.RehearseNotices> Text {0} is no format: {1}", textId, fault.Message);
        }
    }

    /// <summary>A toast, which replaces the one before it.</summary>
    public void ShowCommonMsg(string msg) => _CommonMsg?.ShowMessage(msg);

    /// <summary>A toast of a text of the table with its argument put in, which makes no string of it.</summary>
    public void ShowCommonMsg(int textId, string argument) => _CommonMsg?.ShowMessage(textId, argument);

    /// <inheritdoc cref="ShowCommonMsg(string)"/>
    public void ShowCommonMsg(string msg, Color color) => _CommonMsg?.ShowMessage(msg, color);

    public void ShowErrorMsg(string msg) => ShowCommonMsg(msg, Color.Red);

    /// <summary>A banner, which waits its turn.</summary>
    public void ShowNoticeMsg(ReadOnlySpan<char> msg) => _NoticeMsg?.ShowMessage(msg);

    /// <summary>A system line, which waits its turn.</summary>
    public void ShowSystemMsg(ReadOnlySpan<char> msg) => _SystemMsg?.ShowMessage(msg);

    /// <summary>
    /// Shows an announcement wherever its row says: as a banner, in the chat, as a toast. Its text is written into
    /// kept room, so that an announcement of texts makes no string.
    /// </summary>
    public void ShowBroadcastMsg(VL_BROADCAST_MSG_DATA? msgData, params ReadOnlySpan<object?> args)
    {
        if (msgData is null)
            return;

        var format = VLStringTable.GetComposite(msgData.mMessageIndex);
        var room = _Announcement.AsSpan();
        if (
            args.IsEmpty
                ? room.TryWrite(Invariant, format, out var written, "")
                : room.TryWrite(Invariant, format, out written, args)
        )
            ShowAnnouncement(msgData, _Announcement.AsMemory(0, written));
        else
            ShowAnnouncement(msgData, string.Format(Invariant, format, args.IsEmpty ? [""] : args).AsMemory());
    }

    /// <summary>
    /// An announcement of a number, put in as its plain text whatever the placeholder asks, as a text of it would
    /// be, without making one.
    /// </summary>
    public void ShowBroadcastMsg(VL_BROADCAST_MSG_DATA? msgData, int value)
    {
        if (msgData is null)
            return;

        var format = VLStringTable.GetComposite(msgData.mMessageIndex);
        var number = _AnnouncedNumber.Of(value);
        if (_Announcement.AsSpan().TryWrite(Invariant, format, out var written, number))
            ShowAnnouncement(msgData, _Announcement.AsMemory(0, written));
        else
            ShowAnnouncement(msgData, string.Format(Invariant, format, number).AsMemory());
    }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    private void ShowAnnouncement(VL_BROADCAST_MSG_DATA msgData, ReadOnlyMemory<char> text)
    {
        if (msgData.mShowTitle)
            ShowNoticeMsg(text.Span);
        if (msgData.mShowChat)
            VLMessenger<int, string, ReadOnlyMemory<char>>.Broadcast(
                VLMsgID.R_CHAT_INFO,
                (int)VLEnum.E_CHAT_TYPE.ALL,
                "",
                text
            );
        if (msgData.mShowCommon)
            _CommonMsg?.ShowMessage(text.Span);
    }
}
