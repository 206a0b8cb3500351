using System.Runtime.CompilerServices;

namespace Lotus.Client.Net;

/// <summary>
/// What the servers have told the client. The network handlers and the game controller write it and everyone reads
/// it, on the main thread alone. Its records are written in place, so a reference to one stays current until a reset.
/// </summary>
public static partial class VL_GLOBAL_DATA
{
    /// <summary>0 until a lost connection has been reported, so that one loss is reported once.</summary>
    public static int NetErrorState { get; set; }

    public static bool PowerSaveMode { get; set; }

    /// <summary>Makes sure that the program-start values exist before anything else runs.</summary>
    public static void ExplicitInit() => RuntimeHelpers.RunClassConstructor(typeof(VL_GLOBAL_DATA).TypeHandle);

    /// <summary>
    /// Forgets the log-in, the account and the game, down to the last flag, so that nothing of one session shows in
    /// the next. Only what the device chose outlives it: the region, the platform identity, the chosen world and its
    /// login server, the gold sale and the hidden game masters' speed preference.
    /// </summary>
    public static void Initialize()
    {
        G_ID = "";
        PLAYER_LIMIT_NUM = DefaultPlayerLimit;
        PLAYER_PRESENT_NUM = 0;
        NetErrorState = 0;
        PowerSaveMode = false;
        InitAvatarInfo();
        InitGuildInfo();
        InitPartyInfo();
        InitTribeInfo();
        InitLoginInfo();
        InitInGameInfo();
        InitQuestInfo();
        InitCurZoneInfo();
        InitWorldInfo();
        InitGMInfo();
        InitRankInfo();
        TRIBE_POINT_INFO_1 = TRIBE_POINT_INFO_2 = TRIBE_POINT_INFO_3 = 0;
    }

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    /// <summary>Indexes come from the server: one that lies outside the array changes nothing.</summary>
    private static void SetElement<T>(T[] array, int index, in T value)
    {
        if (IsIndex(index, array.Length))
            array[index] = value;
    }

    private static void SetElement(int[,] array, int row, int column, int value)
    {
        if (IsIndex(row, array.GetLength(0)) && IsIndex(column, array.GetLength(1)))
            array[row, column] = value;
    }
}
