namespace Lotus.Protocol;

/// <summary>The player's account: what all of its characters share.</summary>
public sealed class G_MEMBER_INFO : WireRecord<G_MEMBER_INFO>
{
    public const int MailCount = 50;

    [WireText(WireText.Id)]
    public string mID = "";

    public int mBlockType;
    public int mBlockInfo;
    public int mSetAvatarState;
    public int mGoldMoney;
    public readonly MAILBOX_FACTOR[] mMailboxInfo = Rows<MAILBOX_FACTOR>(MailCount);

    /// <summary>The last daily attendance, as year * 10000 + month * 100 + day.</summary>
    public int mAttendanceDate;

    public int mAttendanceCount;
    public int mLogoutTime;
    public int mEventAttendanceDate;
    public int mEventAttendanceCount;
}
