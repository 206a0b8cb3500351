namespace Lotus.Client.UI.Hud;

/// <summary>An event that rewards a visit on each of so many days. Dates are written yyyymmdd.</summary>
internal readonly record struct AttendanceEvent(int StartDate, int EndDate, int Days)
{
    private const int AttendanceType = 3;

    public static AttendanceEvent ThreeWeeks => Find(condition: 1, days: 21);

    public static AttendanceEvent SevenDays => Find(condition: 2, days: 7);

    public bool IsOver => Today > EndDate;

    public bool IsRunning => Today >= StartDate && !IsOver;

    private static int Today => VLTimeUtil.GetDateTo8Int(VLTimeUtil.GetServerTime());

    /// <summary>Whether today's reward waits. A count from before the event's start belongs to an earlier one.</summary>
    public bool AwaitsVisit(int lastVisit, int visits) =>
        !IsOver && lastVisit != Today && (lastVisit < StartDate || visits < Days);

    // Not a query: the menu's marks are looked up again as each mail arrives, amid play, which allocates nothing.
    private static AttendanceEvent Find(int condition, int days)
    {
        foreach (var row in VLEventDateDataTable.EventDateDataTable.Values)
        {
            if (row.mEventType == AttendanceType && row.mEventCondition == condition)
                return new(row.mStartDate, row.mEndDate, days);
        }
        return new(0, 0, days);
    }
}
