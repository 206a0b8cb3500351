namespace Lotus.Client.UI.Character;

/// <summary>The period of an offer, from the dates table, as the event dialogs write it.</summary>
internal static class EventPeriod
{
    /// <summary>The first row, by index from 1, that matches. A missing index is logged and skipped.</summary>
    public static VL_EVENT_DATE_DATA? Find(Func<VL_EVENT_DATE_DATA, bool> matches)
    {
        for (var index = 1; index <= VLEventDateDataTable.EventDateDataTable.Count; index++)
        {
            if (!VLEventDateDataTable.TRY_GET_EVENT_DATE_DATA(index, out var row))
                Debug.LogError($"EventPeriod> no event date {index}");
            else if (matches(row))
                return row;
        }
        return null;
    }

    /// <summary>"(yy.mm.dd ~ yy.mm.dd)" in gold; empty without a period.</summary>
    public static string Text(VL_EVENT_DATE_DATA? row) =>
        row is null ? "" : $"<color=#F1D470>({Date(row.mStartDate)} ~ {Date(row.mEndDate)})</color>";

    /// <summary>A date of the years 2010 to 2099; any other is written as the table holds it.</summary>
    private static string Date(int yyyymmdd)
    {
        var digits = $"{yyyymmdd - 20_000_000:000000}";
        return digits.Length == 6 ? $"{digits[..2]}.{digits[2..4]}.{digits[4..]}" : $"{yyyymmdd}";
    }
}
