/*
 * Holds the state of the chosen world: the world record, with its stones, and arrays on tribes,
 * alliances and play state. SetWorldInfo copies a whole record in, and SetWorldInfo_Tribe_Stone
 * changes a single stone.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    public static G_WORLD_INFO G_WORLD_INFO { get; private set; } = new();

    /// <summary>
    /// This and the three arrays below are empty until InitWorldInfo gives them their sizes, so it
    /// must run before anyone indexes them.
    /// </summary>
    public static int[] WorldNumberInfo { get; set; } = [];
    public static string?[] TribeMasterInfo { get; set; } = [];
    public static int[,] AllyInfo { get; set; } = new int[0, 0];
    public static int[] PlayState { get; set; } = [];

    public static void InitWorldInfo()
    {
        G_WORLD_INFO = new();
        WorldNumberInfo = new int[3];
        TribeMasterInfo = new string?[12];
        AllyInfo = new int[6, 4];
        PlayState = new int[12];
    }

    public static void SetWorldInfo(G_WORLD_INFO worldInfo) => G_WORLD_INFO.Assign(worldInfo);

    /// <summary>Hands a stone to a tribe: <paramref name="value"/> 0 is the monster stone, 1 to 3 a tribe's.</summary>
    public static void SetWorldInfo_Tribe_Stone(int value, int tribe)
    {
        // The call (2, 1) sets mTribeStone_2 to 1. A value outside 0 to 3 changes nothing.
        switch (value)
        {
            case 0:
                G_WORLD_INFO.mMonsterStone = tribe;
                break;
            case 1:
                G_WORLD_INFO.mTribeStone_1 = tribe;
                break;
            case 2:
                G_WORLD_INFO.mTribeStone_2 = tribe;
                break;
            case 3:
                G_WORLD_INFO.mTribeStone_3 = tribe;
                break;
        }
    }
}
