/*
 * Keeps what identifies the account and its log-in, the chosen world and its login server, and the
 * limits on players and character creation. SetLoginInfo records the account,
 * SetSelectedServerNumber the world and SetG_ID the id of the log-in. A full reset is spread out:
 * Initialize clears G_ID and the player counts itself, InitLoginInfo clears the credentials, and
 * InitAvatarInfo clears the block and creation limits.
 */
using Lotus.Client.UI.Social;

namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    /// <summary>
    /// Initialize puts this into PLAYER_LIMIT_NUM, where it stands until SetPlayerNumInfo brings a
    /// real figure.
    /// </summary>
    private const int DefaultPlayerLimit = 100;

    public static E_SERVER_CODE SERVER_CODE { get; set; } = E_SERVER_CODE.kr;

    public static VLEnum.E_LOGIN_TYPE LoginType { get; set; }
    public static string USER_ID { get; set; } = "";

    /// <summary>Kept for logging in again on the way back to character select. Never log, show or store it.</summary>
    public static string USER_PWD { get; set; } = "";

    public static string SOCIAL_ID { get; set; } = "";
    public static string USER_EMAIL { get; set; } = "";

    public static int SelectedServerNumber { get; set; }
    public static int SelectedServerEventExperience { get; set; }
    public static string CurLoginServerIP { get; set; } = "";
    public static int CurLoginServerPort { get; set; }

    /// <summary>The id of this log-in, and the only credential that a zone server asks for.</summary>
    public static string G_ID { get; set; } = "";

    public static int PLAYER_LIMIT_NUM { get; set; }
    public static int PLAYER_PRESENT_NUM { get; set; }
    public static int CharBlockInfo { get; set; }

    /// <summary>0 while characters may be created.</summary>
    public static int LimitTotalCreateState { get; set; }

    public static int LimitTribe1_CreateState { get; set; }
    public static int LimitTribe2_CreateState { get; set; }
    public static int LimitTribe3_CreateState { get; set; }

    /// <summary>
    /// SOCIAL_ID and USER_EMAIL are left as they are, since the platform identity outlives a reset.
    /// </summary>
    public static void InitLoginInfo()
    {
        LoginType = VLEnum.E_LOGIN_TYPE.EDITOR;
        USER_ID = "";
        USER_PWD = "";
    }

    /// <summary>
    /// USER_ID is also part of the key under which the chosen character slot is saved, so call this
    /// before reading or saving that slot.
    /// </summary>
    public static void SetLoginInfo(
        VLEnum.E_LOGIN_TYPE loginType,
        string userID,
        string userPwd,
        string socialID,
        string userEmail
    )
    {
        LoginType = loginType;
        USER_ID = userID;
        USER_PWD = userPwd;
        SOCIAL_ID = socialID;
        USER_EMAIL = userEmail;
    }

    /// <summary>Choosing another world forgets what was said in the last one.</summary>
    public static void SetSelectedServerNumber(int number)
    {
        // The comparison has to come before the assignment, or the numbers would always match and
        // the chat would never be cleared. Choosing world 2 twice keeps the chat; going from 2 to
        // 3 clears it.
        if (number != SelectedServerNumber)
            VLUIChatPopup.ClearChatList();
        SelectedServerNumber = number;
    }

    public static void SetSelectedServerEventExperince(int eventExperience) =>
        SelectedServerEventExperience = eventExperience;

    public static void SetG_ID(string gID) => G_ID = gID;

    public static void SetPlayerNumInfo(int numLimit, int numPresent)
    {
        PLAYER_LIMIT_NUM = numLimit;
        PLAYER_PRESENT_NUM = numPresent;
    }

    public static void SetCharBlockInfo(int info) => CharBlockInfo = info;

    /// <summary>
    /// InitAvatarInfo passes four zeros, so after a reset creation counts as allowed until new
    /// limits arrive.
    /// </summary>
    public static void SetCharCreateLimitInfo(
        int limitTotalCreateState,
        int limiTribe1CreateState,
        int limiTribe2CreateState,
        int limiTribe3CreateState
    )
    {
        LimitTotalCreateState = limitTotalCreateState;
        LimitTribe1_CreateState = limiTribe1CreateState;
        LimitTribe2_CreateState = limiTribe2CreateState;
        LimitTribe3_CreateState = limiTribe3CreateState;
    }
}
