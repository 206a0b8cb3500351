/*
 * Answers questions about a world from level_limit_info, searching by world number instead of by
 * row index.
 */
namespace Lotus.Client.Tables;

/// <summary>The level cap of each world.</summary>
public static class VLLevelLimitDataTable
{
    private const int DefaultMaxLevel = 145;

    private static readonly KeyedTable<VL_LEVEL_LIMIT_DATA> _LevelLimitDataDic = new(
        nameof(VLLevelLimitDataTable),
        "level_limit_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _LevelLimitDataDic.Load();

    /// <summary>
    /// A world without a row gives null, which is not equal to 1, so the answer is false.
    /// </summary>
    public static bool IS_JIKJANG_SERVER(int tWorldNumber) => FindWorld(tWorldNumber)?.mUIServer == 1;

    public static int GET_SERVER_MAX_LEVEL(int tWorldNumber) => FindWorld(tWorldNumber)?.mMaxLevel ?? DefaultMaxLevel;

    /// <summary>
    /// Walks the rows in file order, so the first wins if two name the same world.
    /// </summary>
    private static VL_LEVEL_LIMIT_DATA? FindWorld(int world) =>
        _LevelLimitDataDic.Find(world, static (row, number) => row.mServerNo == number);
}
