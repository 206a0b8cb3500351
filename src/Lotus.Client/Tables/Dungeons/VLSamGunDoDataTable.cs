/*
 * Loads samgundo_info in Setup; with no lookup method here, callers read the rows through
 * SamGunDoDataDic.
 */
namespace Lotus.Client.Tables;

/// <summary>The Samgundo battles.</summary>
public static class VLSamGunDoDataTable
{
    public static KeyedTable<VL_SAMGUNDO_DATA> SamGunDoDataDic { get; } =
        new(nameof(VLSamGunDoDataTable), "samgundo_info", (index, row) => new(index, row));

    public static void Setup() => SamGunDoDataDic.Load();
}
