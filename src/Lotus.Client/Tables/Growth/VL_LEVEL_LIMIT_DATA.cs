namespace Lotus.Client.Tables;

/// <summary>The highest character level of one world.</summary>
public sealed class VL_LEVEL_LIMIT_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mServerNo = row.Int(1);

    /// <summary>1 for a world of the special kind that shows an extra buff.</summary>
    public readonly int mUIServer = row.Int(2);

    public readonly int mMaxLevel = row.Int(3);
}
