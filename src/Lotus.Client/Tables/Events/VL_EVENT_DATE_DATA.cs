namespace Lotus.Client.Tables;

/// <summary>The period of a recurring offer. Dates are yyyymmdd.</summary>
public sealed class VL_EVENT_DATE_DATA(int index, TableRow row)
{
    public readonly int mIndex = index;
    public readonly int mStartDate = row.Int(1);
    public readonly int mEndDate = row.Int(2);
    public readonly int mBuyEndDate = row.Int(3);

    /// <summary>1 battle pass, 2 accumulated payment, 3 attendance check.</summary>
    public readonly int mEventType = row.Int(4);

    /// <summary>For attendance: 1 the 21-day check, 2 the seven-day check.</summary>
    public readonly int mEventCondition = row.Int(5);
}
