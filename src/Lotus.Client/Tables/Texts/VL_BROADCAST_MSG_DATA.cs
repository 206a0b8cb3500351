namespace Lotus.Client.Tables;

/// <summary>An announcement and the places in which it is shown.</summary>
public sealed class VL_BROADCAST_MSG_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly bool mShowTitle = row.Int(1) == 1;
    public readonly bool mShowChat = row.Int(2) == 1;
    public readonly bool mShowCommon = row.Int(3) == 1;

    /// <summary>The string id of a format whose arguments the announcing code supplies.</summary>
    public readonly int mMessageIndex = row.Int(4);
}
