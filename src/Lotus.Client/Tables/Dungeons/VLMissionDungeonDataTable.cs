/*
 * Loads missiondungeon_info in Setup and maps a character's level to the zone to enter.
 */
namespace Lotus.Client.Tables;

/// <summary>The mission dungeons.</summary>
public static class VLMissionDungeonDataTable
{
    private const int FallbackZone = 201;

    public static KeyedTable<VL_MISSION_DUNGEON_DATA> MissionDungeonDataDic { get; } =
        new(nameof(VLMissionDungeonDataTable), "missiondungeon_info", (index, row) => new(index, row));

    public static void Setup() => MissionDungeonDataDic.Load();

    public static bool TRY_GET_MISSION_DUNGEON_DATA(int index, [NotNullWhen(true)] out VL_MISSION_DUNGEON_DATA? data) =>
        MissionDungeonDataDic.TryGetValue(index, out data);

    /// <summary>
    /// Returns 201 when no row has the level, so only IsExistMyZoneLv tells a missing row from a
    /// real zone 201.
    /// </summary>
    public static int GetZoneNumByUserLv(int userLv) => FindByLevel(userLv)?.mDummyZoneNo ?? FallbackZone;

    public static bool IsExistMyZoneLv(int userLv) => FindByLevel(userLv) != null;

    /// <summary>
    /// The level must match exactly: a row for 30 does not serve level 31.
    /// </summary>
    private static VL_MISSION_DUNGEON_DATA? FindByLevel(int userLv) =>
        MissionDungeonDataDic.Find(userLv, static (row, level) => row.mUserLv == level);
}
