/*
 * Describes the zone the player is in: its number, address, table data, height limit and whether
 * its bosses live. SetCurZoneInfo fills this on a move and InitCurZoneInfo empties it; both also
 * mark the bosses as dead until told otherwise.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    /// <summary>The zone that the player is in, or is moving to.</summary>
    public static int CUR_ZONE_NUMBER { get; set; }

    public static string CUR_ZONE_IP { get; set; } = "";
    public static int CUR_ZONE_PORT { get; set; }
    public static int CUR_ZONE_MAP_INDEX { get; set; }
    public static VL_ZONE_DATA? CUR_ZONE_DATA { get; set; }

    /// <summary>How high a character may go in this zone; 0 for no limit.</summary>
    public static float CUR_ZONE_MAX_Y { get; set; }

    public static bool CUR_ZONE_FIELD_BOSS_ALIVE { get; set; }

    /// <summary>Each change is announced on the bus.</summary>
    public static bool CUR_ZONE_FIELD_EVENTBOSS_ALIVE
    {
        get;
        set
        {
            // Resetting a flag that is already false therefore sends no message.
            if (field == value)
                return;

            // Stored before the broadcast, so a listener that reads the property sees the new
            // value.
            field = value;
            VLMessenger<bool>.Broadcast(VLMsgID.ZONE_EVENT_MONSTER_ALIVE, value);
        }
    }

    public static void InitCurZoneInfo()
    {
        CUR_ZONE_NUMBER = 0;
        CUR_ZONE_IP = "";
        CUR_ZONE_PORT = 0;
        CUR_ZONE_DATA = null;
        CUR_ZONE_MAX_Y = 0;
        CUR_ZONE_MAP_INDEX = 0;
        CUR_ZONE_FIELD_BOSS_ALIVE = false;
        CUR_ZONE_FIELD_EVENTBOSS_ALIVE = false;
    }

    /// <summary>
    /// zoneData must not be null: its fields are read after the number and address have been
    /// stored, so a null would leave the zone half changed.
    /// </summary>
    public static void SetCurZoneInfo(int zoneNumber, string zoneIP, int zonePort, VL_ZONE_DATA zoneData)
    {
        CUR_ZONE_NUMBER = zoneNumber;
        CUR_ZONE_IP = zoneIP;
        CUR_ZONE_PORT = zonePort;
        CUR_ZONE_DATA = zoneData;
        CUR_ZONE_MAX_Y = zoneData.mMaxY;
        CUR_ZONE_FIELD_BOSS_ALIVE = false;
        CUR_ZONE_MAP_INDEX = zoneData.mMapIndex;
        // Comes last because it may broadcast, and listeners then find the new zone's values in
        // place.
        CUR_ZONE_FIELD_EVENTBOSS_ALIVE = false;
    }
}
