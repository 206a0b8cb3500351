namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The kind of a zone, which decides the rules that hold in it.</summary>
    public enum E_ZONE_TYPE : byte
    {
        NONE = 0,
        FIELD = 1,
        DUNGEON = 2,
        PRIMEMUM_DUNGEON = 3,
        RAID = 4,
        YONG_POG_JIN = 5,
        SUPER_BOUNDARY = 7,
        TRIBE_WAR = 9,
        SAMGUNDO = 10,
        TRADE_FIELD = 13,
        TRIBE_HALL = 14,
        TOP_9 = 15,
        PAEWANG = 16,
        NEW_PREMIUM = 17,
        MOOTO = 18,
        SERVER_WAR = 19,
    }
}
