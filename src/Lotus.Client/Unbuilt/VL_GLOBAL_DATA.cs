/*
 * Holds session state for the whole process. The server code and zone number can be replaced,
 * while CUR_AVATAR is one lasting instance that is filled in place.
 */
using Lotus.Protocol;

namespace Lotus.Client.Net;

public static class VL_GLOBAL_DATA
{
    public static E_SERVER_CODE SERVER_CODE { get; set; } = E_SERVER_CODE.ph;
    public static int CUR_ZONE_NUMBER { get; set; }
    public static G_AVATAR_INFO CUR_AVATAR { get; } = new();
}
