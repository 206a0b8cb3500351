using System.Globalization;

namespace Lotus.Client.Core;

/// <summary>The servers' clock, which keeps its own zone, and the dates of the tables.</summary>
public static class VLTimeUtil
{
    private const int HoursAndMinutesText = 10913;

    public static DateTime GetServerTime() => Clock.UtcNow.AddHours(VLAppDef.UTC_OFFSET);

    /// <summary>Adopts the selected server's offset from UTC, and gives server time minus local time.</summary>
    public static TimeSpan GetTimeDiffWithServer()
    {
        if (
            VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_TIME_OFFSET_BY_SERVER, out var content)
            && content.mActive
            && content.mIParams1.Count == content.mIParams2.Count
        )
            AdoptOffset(content.mIParams1, content.mIParams2);

        if (VLGobalHelpDataTable.TRY_GET_GLOBAL_HELP_DATA(out var region))
            AdoptOffset(region.mUtcOffSet_1, region.mUtcOffSet_2);

        return GetServerTime() - Clock.Now;
    }

    public static DateTime ServerToLocalDateTime(DateTime serverTime) => serverTime - VLApp.TIME_DIFF_WITH_SVR;

    /// <summary>The result may fall below zero or pass 24 hours.</summary>
    public static TimeSpan ServerToLocalTime(TimeSpan serverTime) => serverTime - VLApp.TIME_DIFF_WITH_SVR;

    public static TimeSpan ServerToLocalTime(int hours, int minutes, int seconds) =>
        ServerToLocalTime(new TimeSpan(hours, minutes, seconds));

    public static TimeSpan GetRemainTime(int unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime) - Clock.UtcNow;

    public static TimeSpan GetPastTime(int unixTime) => -GetRemainTime(unixTime);

    public static int GetDateTo8Int(DateTime date) => date.Year * 10_000 + date.Month * 100 + date.Day;

    /// <summary>Midnight of a date written yyyymmdd; the local time now when there is no such date.</summary>
    public static DateTime GetDateTimeForCSV(int date) =>
        DateTime.TryParseExact(
            $"{date / 10_000}-{date / 100 % 100:D2}-{date % 100:D2}",
            "yyyy-MM-dd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var day
        )
            ? day
            : Clock.Now;

    public static string GetTimefromMinute(int minutes) =>
        VLStringTable.Format(HoursAndMinutesText, minutes / 60, minutes % 60);

    private static void AdoptOffset(List<int> hours, List<int> tenths)
    {
        var server = VL_GLOBAL_DATA.SelectedServerNumber - 1;
        if (server >= 0 && server < hours.Count && server < tenths.Count)
            VLAppDef.UTC_OFFSET = hours[server] + tenths[server] * 0.1f;
    }
}
