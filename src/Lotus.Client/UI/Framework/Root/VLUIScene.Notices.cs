namespace Lotus.Client.UI.Framework;

public partial class VLUIScene
{
    [Wired(Optional = true)]
    private VLUICommonMsg? _CommonMsg = null;

    [Wired(Optional = true)]
    private VLUINoticeMsg? _NoticeMsg = null;

    [Wired(Optional = true)]
    private VLUISystemMsg? _SystemMsg = null;

    /// <summary>Readies the banner, the system line and the toast, whose first texts come amid play.</summary>
    public void RehearseNotices()
    {
        _NoticeMsg?.Rehearse();
        _SystemMsg?.Rehearse();
        _CommonMsg?.Rehearse();
    }

    /// <summary>A toast, which replaces the one before it.</summary>
    public void ShowCommonMsg(string msg) => _CommonMsg?.ShowMessage(msg);

    /// <summary>A toast of a text of the table with its argument put in, which makes no string of it.</summary>
    public void ShowCommonMsg(int textId, string argument) => _CommonMsg?.ShowMessage(textId, argument);

    /// <inheritdoc cref="ShowCommonMsg(string)"/>
    public void ShowCommonMsg(string msg, Color color) => _CommonMsg?.ShowMessage(msg, color);

    public void ShowErrorMsg(string msg) => ShowCommonMsg(msg, Color.Red);

    /// <summary>A banner, which waits its turn.</summary>
    public void ShowNoticeMsg(string msg) => _NoticeMsg?.ShowMessage(msg);

    /// <summary>A system line, which waits its turn.</summary>
    public void ShowSystemMsg(string msg) => _SystemMsg?.ShowMessage(msg);

    /// <summary>Shows an announcement wherever its row says: as a banner, in the chat, as a toast.</summary>
    public void ShowBroadcastMsg(VL_BROADCAST_MSG_DATA? msgData, params object?[]? args)
    {
        if (msgData is null)
            return;

        var text = VLStringTable.Format(msgData.mMessageIndex, args is null or [] ? [""] : args);
        if (msgData.mShowTitle)
            ShowNoticeMsg(text);
        if (msgData.mShowChat)
            VLMessenger<int, string, ReadOnlyMemory<char>>.Broadcast(
                VLMsgID.R_CHAT_INFO,
                (int)VLEnum.E_CHAT_TYPE.ALL,
                "",
                text.AsMemory()
            );
        if (msgData.mShowCommon)
            ShowCommonMsg(text);
    }
}
