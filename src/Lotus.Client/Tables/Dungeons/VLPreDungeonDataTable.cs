namespace Lotus.Client.Tables;

/// <summary>The premium dungeons. The first row whose range holds the level applies.</summary>
public static class VLPreDungeonDataTable
{
    private const int FallbackZone = 900;

    public static KeyedTable<VL_PREDUNGEON_DATA> PreDungeonDataDic { get; } =
        new(nameof(VLPreDungeonDataTable), "predungeon_info", (index, row) => new(index, row));

    public static void Setup() => PreDungeonDataDic.Load();

    public static bool TRY_GET_PREDUNGEON_DATA(int index, [NotNullWhen(true)] out VL_PREDUNGEON_DATA? data) =>
        PreDungeonDataDic.TryGetValue(index, out data);

    public static int GetZoneNumByUserLv(int userLv) => FindByLevel(userLv)?.mDataZoneNo ?? FallbackZone;

    /// <summary>Whether a row's range holds the level, so that a valley would take the character.</summary>
    public static bool HasZoneFor(int userLv) => FindByLevel(userLv) is not null;

    private static VL_PREDUNGEON_DATA? FindByLevel(int userLv) =>
        PreDungeonDataDic.Find(userLv, static (row, level) => row.mUserLvMin <= level && level <= row.mUserLvMax);
}
