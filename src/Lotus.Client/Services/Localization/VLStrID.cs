/*
 * Names the numbers under which VLStringTable holds its texts, so that callers need not write them
 * out. A number here must agree with the id column of the loaded string tables; without an entry,
 * Get shows a mark such as 109_!S instead. As constants, the values are copied into the code that
 * uses them, so other assemblies must be rebuilt after a change.
 */
namespace Lotus.Client.Services;

/// <summary>The ids of the texts that the start-up, patch and network code use.</summary>
public static class VLStrID
{
    /// <summary>
    /// The lowest id the table takes: Set refuses anything below 1, and Get answers it with an
    /// InvalidID text.
    /// </summary>
    public const int YES = 1;
    public const int NO = 2;
    public const int CONFIRM = 3;
    public const int UPDATE = 4;
    public const int CHECKING_UPDATE = 100;
    public const int CONNECTING_SERVER = 101;
    public const int CONSENT_ITEMS = 102;
    public const int DOWNLOADING = 103;
    public const int BACK_DOWNLOADING = 104;
    public const int DOWNLOAD_COMPLETE_TITLE = 105;
    public const int DOWNLOAD_COMPLETE = 106;
    public const int LOADING_DATA = 107;
    public const int LOCAL_ERROR = 108;
    public const int FAIL_SEND_PACKET = 109;
    /// <summary>
    /// The numbering is not continuous: it jumps here from 109 to 122, so don't derive an id by
    /// counting on from its neighbour.
    /// </summary>
    public const int RETRY = 122;
    public const int QUIT = 123;
    public const int NET_ERR_SYSTEM = 900;
    public const int NET_ERR_NETWORK = 901;
    public const int NET_ERR_MAINTENANCE = 902;
    public const int NET_ERR_NO_SERVER = 903;
    public const int NET_ERR_DISCONNECTED = 904;
    public const int NET_ERR_VERSION = 905;
    public const int NET_ERR_UNKNOWN = 906;
    public const int NET_ERR_FAIL_CONNECT = 907;
    public const int NET_ERR_NO_CONTENT = 908;
    public const int NET_ERR_NO_ANSWER = 909;
    /// <summary>
    /// This run goes from 1000 to 1014 without a gap.
    /// </summary>
    public const int NET_ERR_LOGIN_FAIL = 1000;
    public const int NET_ERR_TOO_MANY_USERS = 1001;
    public const int NET_ERR_INVALID_ACCOUNT = 1002;
    public const int NET_ERR_DELETED_ACCOUNT = 1003;
    public const int NET_ERR_UNVERIFIED_ACCOUNT = 1004;
    public const int NET_ERR_WRONG_PASSWORD = 1005;
    public const int NET_ERR_LIMITED_ACCOUNT = 1006;
    public const int NET_ERR_UNUSABLE_ACCOUNT = 1007;
    public const int NET_ERR_CONNECTED_ACCOUNT = 1008;
    public const int NET_ERR_CHECKING_ACCOUNT = 1009;
    public const int NET_ERR_INVALID_IP = 1010;
    public const int NET_ERR_NO_ZONE_TO_MOVE = 1011;
    public const int NET_ERR_LIMITED_NUM_PLAYERS = 1012;
    public const int NET_ERR_CAN_NOT_HANDLE = 1013;
    public const int NET_ERR_GUARD_MONSTER_EXIST = 1014;
}
