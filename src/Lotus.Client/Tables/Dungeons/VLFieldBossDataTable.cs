/*
 * Loads fieldboss_info in Setup and answers two questions: which row has an index, and whether a
 * monster is a field boss.
 */
namespace Lotus.Client.Tables;

/// <summary>The field bosses.</summary>
public static class VLFieldBossDataTable
{
    private static readonly KeyedTable<VL_FIELD_BOSS_DATA> _FieldBossDataDic = new(
        nameof(VLFieldBossDataTable),
        "fieldboss_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _FieldBossDataDic.Load();

    public static bool TRY_GET_FIELD_BOSS_DATA(int index, [NotNullWhen(true)] out VL_FIELD_BOSS_DATA? data) =>
        _FieldBossDataDic.TryGetValue(index, out data);

    /// <summary>
    /// Matches the monster column, not the row's key, so a boss's row index gives no answer here.
    /// </summary>
    public static bool IS_FIELD_BOSS(int monsterIndex) =>
        _FieldBossDataDic.Find(monsterIndex, static (row, monster) => row.mMonsterIndex == monster) != null;
}
