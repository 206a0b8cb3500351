namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>The heading under which a warp destination is listed.</summary>
    public enum E_ZONE_TELEPORT_TYPE : byte
    {
        FIELD = 1,
        DUNGEON = 2,
        WAR_FIELD = 3,
        TRIBE_HALL = 4,
        NEUTRAL = 5,
        MIDDLEAREA = 98,
        PRIEMUN_DUNGEON = 99,
    }
}
