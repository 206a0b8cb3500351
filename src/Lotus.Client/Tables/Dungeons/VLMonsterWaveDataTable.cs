namespace Lotus.Client.Tables;

/// <summary>
/// The wave dungeons. The first row that a level reaches applies, so the file lists the highest first.
/// </summary>
public static class VLMonsterWaveDataTable
{
    private const int FallbackZone = 401;

    private static readonly KeyedTable<VL_MONSTER_WAVE_DATA> _MonsterWaveDataDic = new(
        nameof(VLMonsterWaveDataTable),
        "monster_wave_info",
        (index, row) => new(index, row)
    );

    public static void Setup() => _MonsterWaveDataDic.Load();

    public static bool TRY_GET_MONSTER_WAVE_DATA(int index, [NotNullWhen(true)] out VL_MONSTER_WAVE_DATA? data) =>
        _MonsterWaveDataDic.TryGetValue(index, out data);

    public static int GetZoneNumByUserLv(int userLv) => FindByLevel(userLv)?.mDummyZoneNo ?? FallbackZone;

    public static bool IsExistMyZoneLv(int userLv) => FindByLevel(userLv) != null;

    private static VL_MONSTER_WAVE_DATA? FindByLevel(int userLv) =>
        _MonsterWaveDataDic.Find(userLv, static (row, level) => row.mUserLv <= level);
}
