namespace Lotus.Client.Tables;

/// <summary>The attendance rewards: day d of the 21-day check is row d, of the seven-day check row 100 + d.</summary>
public static class VLAttendCheckDataTable
{
    private static readonly KeyedTable<VL_ATTEND_CHECK_DATA> _AttendCheckDataDic = new(
        nameof(VLAttendCheckDataTable),
        "attendance_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _AttendCheckDataDic.Load();

    public static bool TRY_GET_ATTEND_CHECK_DATA(int index, [NotNullWhen(true)] out VL_ATTEND_CHECK_DATA? data) =>
        _AttendCheckDataDic.TryGetValue(index, out data);
}
