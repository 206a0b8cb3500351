namespace Lotus.Client.Tables;

/// <summary>The lowest character level that may write on each chat channel of one world.</summary>
public sealed class VL_CHAT_DATA(TableRow row)
{
    public readonly int mNormalChat = row.Int(1);
    public readonly int mTradeChat = row.Int(2);
    public readonly int mTribeChat = row.Int(3);
    public readonly int mPartyChat = row.Int(4);
    public readonly int mGuildChat = row.Int(5);
    public readonly int mAlianceChat = row.Int(6);
    public readonly int mWisperChat = row.Int(7);
}
