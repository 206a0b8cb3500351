namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    public const int GM_MIN_SPEED = 5;
    public const int GM_MAX_SPEED = 150;

    /// <summary>How fast a hidden game master runs.</summary>
    public static int GM_SPEED { get; set; } = GM_MIN_SPEED;

    /// <summary>The player picked for a friend request, duel, trade or whisper; -1 for none.</summary>
    public static int CommunicationTargetIndex { get; set; }

    public static int CommunicationTargetUniqueNumber { get; set; }

    /// <summary>The own character is taken up by a trade.</summary>
    public static bool IsPlayerOccupiedByNetwork { get; set; }

    public static VLDT.AUTO_MOVE_INFO AUTO_MOVE_INFO { get; } = new();
    public static VLDT.KILLER_INFO KILLER { get; } = new();

    /// <summary>The two players who lead the own tribe up the tower; empty while nobody does.</summary>
    public static string NT_1_LeaderName { get; set; } = "";

    public static string NT_2_LeaderName { get; set; } = "";

    /// <summary>Above 0 while mail is waiting. Every write refreshes the new-marks, changed or not.</summary>
    public static int MailCount
    {
        get;
        set
        {
            field = value;
            VLMessenger.Broadcast(VLMsgID.UPDATE_NEW_MARKS);
        }
    }

    public static void InitInGameInfo()
    {
        SetCommunicationTargetInfo(-1, -1);
        AUTO_MOVE_INFO.Clear();
        IsPlayerOccupiedByNetwork = false;
        SetKillerInfo(0, "", 0, "");
        InitNTLeaderInfo();
        MailCount = 0;
    }

    public static void SetCommunicationTargetInfo(int targetIndex, int targetUniqueNumber)
    {
        CommunicationTargetIndex = targetIndex;
        CommunicationTargetUniqueNumber = targetUniqueNumber;
    }

    public static void SetIsPlayerOccupiedByNetwork(bool isBusy) => IsPlayerOccupiedByNetwork = isBusy;

    public static void SET_AUTO_MOVE_INFO(
        VLEnum.E_AUTO_MOVE_DEST_TYPE destType,
        int infoIndex,
        int destZoneNumber,
        int destObjIndex,
        Vector3 destPos,
        bool forQuest,
        bool moveImmediately
    )
    {
        AUTO_MOVE_INFO.IsAutoMoveState = true;
        AUTO_MOVE_INFO.DestType = destType;
        AUTO_MOVE_INFO.DestInfoIndex = infoIndex;
        AUTO_MOVE_INFO.DestZoneNumber = destZoneNumber;
        AUTO_MOVE_INFO.DestObjIndex = destObjIndex;
        AUTO_MOVE_INFO.DestPos = destPos;
        AUTO_MOVE_INFO.ForQuest = forQuest;
        AUTO_MOVE_INFO.MoveImmediately = moveImmediately;
    }

    /// <summary>Stops the automatic walk. Its destination stays readable.</summary>
    public static void CLEAR_AUTO_MOVE_STATE() => AUTO_MOVE_INFO.IsAutoMoveState = false;

    public static void CLEAR_AUTO_MOVE_ZONE_NUMBER() => AUTO_MOVE_INFO.DestZoneNumber = 0;

    public static void SetKillerInfo(int hitSort, string avatarName, int tribe, string guildName)
    {
        KILLER.HitSort = hitSort;
        KILLER.AvatarName = avatarName;
        KILLER.Tribe = tribe;
        KILLER.GuildName = guildName;
    }

    public static void InitNTLeaderInfo() => SetNTLeaderName("", "");

    public static void SetNTLeaderName(string name01, string name02)
    {
        NT_1_LeaderName = name01;
        NT_2_LeaderName = name02;
    }

    public static void InitGMInfo() => SetGMSpeed(PrefsStore.GetInt("GM_SPEED", GM_MIN_SPEED));

    public static void SetGMSpeed(int speed) => GM_SPEED = Math.Clamp(speed, GM_MIN_SPEED, GM_MAX_SPEED);
}
