/*
 * Loads battlepass_info in Setup and serves missions by index.
 */
namespace Lotus.Client.Tables;

/// <summary>The battle-pass missions: rows 1 to 5 are the first pass, 101 to 110 the second.</summary>
public static class VLBattlePassDataTable
{
    private static readonly KeyedTable<VL_BATTLE_PASS_DATA> _BattlePassDataDic = new(
        nameof(VLBattlePassDataTable),
        "battlepass_info",
        (index, row) => new(index, row)
    );

    /// <summary>
    /// Counts both passes together: 5 rows and 10 rows give 15, though the highest index is 110, so
    /// it is no upper bound for indexes.
    /// </summary>
    public static int BattlePassDataCount => _BattlePassDataDic.Count;

    public static void Setup() => _BattlePassDataDic.Load();

    public static bool TRY_GET_BATTLE_PASS_DATA(int index, [NotNullWhen(true)] out VL_BATTLE_PASS_DATA? data) =>
        _BattlePassDataDic.TryGetValue(index, out data);
}
