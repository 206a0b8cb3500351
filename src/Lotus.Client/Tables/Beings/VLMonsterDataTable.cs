namespace Lotus.Client.Tables;

/// <summary>Every kind of monster.</summary>
public static class VLMonsterDataTable
{
    public static KeyedTable<VL_MONSTER_DATA> MonsterDataDic { get; } =
        new(nameof(VLMonsterDataTable), "monster_info", (index, row) => new(index, row));

    /// <summary>
    /// The first monster of each model, from which the asset catalogs are generated. It exists only between
    /// <see cref="Setup"/> and <see cref="PostSetup"/>.
    /// </summary>
    public static IReadOnlyList<VL_MONSTER_DATA>? MonsterList { get; private set; }

    public static void Setup()
    {
        MonsterDataDic.Load();
        MonsterList = [.. MonsterDataDic.Values.DistinctBy(monster => monster.mDataSortNumber)];
    }

    public static void PostSetup() => MonsterList = null;

    public static bool TRY_GET_MONSTER_DATA(int index, [NotNullWhen(true)] out VL_MONSTER_DATA? data) =>
        MonsterDataDic.TryGetValue(index, out data);
}
