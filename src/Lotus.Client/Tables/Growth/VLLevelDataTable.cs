namespace Lotus.Client.Tables;

/// <summary>The levels, by position: the first row is level 1, whatever its first cell says.</summary>
public static class VLLevelDataTable
{
    private static readonly TableLoader Loader = TableLoader.For(nameof(VLLevelDataTable));
    private static readonly List<VL_LEVEL_DATA> _LevelData = [];

    /// <summary>Unlike the other tables, this one keeps its rows when the file is missing.</summary>
    public static void Setup()
    {
        if (Loader.Open("level_info") is not { } csv)
            return;

        _LevelData.Clear();
        Loader.ForEachRow(csv, row => _LevelData.Add(new VL_LEVEL_DATA(_LevelData.Count + 1, row)));
    }

    public static bool TRY_GET_LEVEL_DATA(int level, [NotNullWhen(true)] out VL_LEVEL_DATA? data)
    {
        data = level >= 1 && level <= _LevelData.Count ? _LevelData[level - 1] : null;
        return data != null;
    }
}
