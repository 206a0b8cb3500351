namespace Lotus.Client.Rules;

/// <summary>The four stones that the tribes fight over. Stones 1 to 3 are the tribes' own.</summary>
internal static class TribeStones
{
    public const int MonsterStone = 0;
    private const int Count = 4;
    private const int Nowhere = -1;

    /// <summary>A stone moves to its holder's land. By stone, then by holder; holder 0 is nobody.</summary>
    private static readonly int[][] Zones =
    [
        [74, 4, 9, 14],
        [Nowhere, 2, 8, 13],
        [Nowhere, 3, 7, 13],
        [Nowhere, 3, 8, 12],
    ];

    public static int HolderOf(int stone) =>
        stone switch
        {
            1 => VL_GLOBAL_DATA.G_WORLD_INFO.mTribeStone_1,
            2 => VL_GLOBAL_DATA.G_WORLD_INFO.mTribeStone_2,
            3 => VL_GLOBAL_DATA.G_WORLD_INFO.mTribeStone_3,
            _ => VL_GLOBAL_DATA.G_WORLD_INFO.mMonsterStone,
        };

    /// <summary>Where a stone stands now, or -1. A holder that is no tribe counts as nobody.</summary>
    public static int ZoneOf(int stone) => Zones[stone][VLTribeUtil.IsTribe(HolderOf(stone)) ? HolderOf(stone) : 0];

    /// <remarks>A loop, since the HUD's benefits count them at every change of the tribes' points.</remarks>
    public static int CountHeldBy(int tribe)
    {
        var held = 0;
        for (var stone = 0; stone < Count; stone++)
        {
            if (HolderOf(stone) == tribe)
                held++;
        }
        return held;
    }

    public static bool AnyStandsIn(int zoneNumber)
    {
        for (var stone = 0; stone < Count; stone++)
        {
            if (HolderOf(stone) is >= 0 and <= VLDT.TribeType.MAGYO && ZoneOf(stone) == zoneNumber)
                return zoneNumber != Nowhere;
        }
        return false;
    }
}
