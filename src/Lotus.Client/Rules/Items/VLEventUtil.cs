namespace Lotus.Client.Rules;

/// <summary>The dated events. Their dates are written yyyymmdd, in the server's time.</summary>
public static class VLEventUtil
{
    private static readonly TimeSpan LastSecondOfDay = new(23, 59, 59);

    /// <summary>The last day of the event that an item belongs to, or -1.</summary>
    public static int GET_EVENT_ENDDATE(int itemIndex) =>
        VLEventDataTable.EventDataTable.Find(itemIndex, static (row, item) => row.mEventItemIndex == item)?.mEndDate
        ?? -1;

    /// <summary>The local time at which a server date begins.</summary>
    public static DateTime GetCurEventTime(int time) =>
        VLTimeUtil.ServerToLocalDateTime(VLTimeUtil.GetDateTimeForCSV(time));

    /// <summary>
    /// The local time of an event's last second, 23:59:59 of its last day on the server's clock. Taking the local
    /// date first would move it by a day wherever the server's zone lies ahead of the player's.
    /// </summary>
    public static DateTime GetEventEndTime(int endDate) => GetCurEventTime(endDate) + LastSecondOfDay;

    public static bool CheckIsEventDay(VL_EVENT_DATA? eventData) =>
        eventData is not null
        && Clock.Now > GetCurEventTime(eventData.mStartDate)
        && Clock.Now < GetEventEndTime(eventData.mEndDate);
}
