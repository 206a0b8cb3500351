/*
 * Sends the analytics events through the device's cloud service, each under its enum member's
 * name. Events that may recur go straight to LogEvent, while first-time and level events pass
 * through LogOncePerInstallation, which keeps one mark per event in the preferences.
 */
namespace Lotus.Client.Services;

public static partial class VLCloudManager
{
    /// <summary>
    /// Any stored value other than 1 counts as sent.
    /// </summary>
    private const int NotSentYet = 1;
    private const int Sent = 0;

    public static void LogEvent(E_FB_LOG_TYPE logType, params EventParameter[] parameters) =>
        Device.Cloud.LogEvent(logType.ToString(), parameters);

    /// <param name="value">A text or a number.</param>
    public static void LogEvent(E_FB_LOG_TYPE logType, string name, object value) =>
        LogEvent(logType, new EventParameter(name, value));

    public static void LogEvent_PreBundleLoad() => LogEvent(E_FB_LOG_TYPE.PRE_BUNDLE_LOAD);

    public static void LogEvent_PostBundleLoad() => LogEvent(E_FB_LOG_TYPE.POST_BUNDLE_LOAD);

    /// <summary>
    /// The login type travels as the parameter's name, with 0 as a filler value.
    /// </summary>
    public static void LogEvent_Login(VLEnum.E_LOGIN_TYPE loginType) =>
        LogEvent(E_FB_LOG_TYPE.LOGIN, loginType.ToString(), 0);

    public static void LogEvent_Logout(VLEnum.E_LOGIN_TYPE loginType) =>
        LogEvent(E_FB_LOG_TYPE.LOGOUT, loginType.ToString(), 0);

    public static void ConditionalLogEvent_FirstExecute() =>
        LogOncePerInstallation(E_FB_LOG_TYPE.FIRST_EXECUTE, VLPPK.FB_LOG_FIRST_EXECUTE);

    public static void ConditionalLogEvent_FirstCharCreate() =>
        LogOncePerInstallation(E_FB_LOG_TYPE.FIRST_CHAR_CREATE, VLPPK.FB_LOG_FIRST_CREATE_AVATAR);

    public static void LogEvent_Lv20() => LogOncePerInstallation(E_FB_LOG_TYPE.LEVEL_20, VLPPK.GB_LOG_FIRST_LV_20);

    public static void LogEvent_Lv51() => LogOncePerInstallation(E_FB_LOG_TYPE.LEVEL_51, VLPPK.GB_LOG_FIRST_LV_51);

    private static void LogOncePerInstallation(E_FB_LOG_TYPE logType, string key)
    {
        // A key that was never stored reads as NotSentYet, so the first call gets through.
        if (PrefsStore.GetInt(key, NotSentYet) != NotSentYet)
            return;

        // Marked before sending, so if LogEvent throws, later calls still return early and the
        // event isn't repeated.
        PrefsStore.SetInt(key, Sent);
        LogEvent(logType);
    }
}
