namespace Lotus.Client.Tables;

/// <summary>A surprise-store event, whose currency item buys up to eight rewards. Dates are yyyymmdd.</summary>
public sealed class VL_EVENT_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mStartDate = row.Int(1);
    public readonly int mEndDate = row.Int(2);
    public readonly int mEventItemIndex = row.Int(3);
    public readonly int[] mEventRewardItemIndex = RewardValues(row, 0);
    public readonly int[] mEventRewardItemCount = RewardValues(row, 1);
    public readonly int[] mEventRewardItemPrice = RewardValues(row, 2);
    public readonly int mNameID = row.Int(12);

    /// <summary>Each reward has a column of its own, holding its item, count and price.</summary>
    private static int[] RewardValues(TableRow row, int part) =>
        [.. Enumerable.Range(start: 4, count: 8).Select(column => row.LenientInts(column, 3)[part])];
}
