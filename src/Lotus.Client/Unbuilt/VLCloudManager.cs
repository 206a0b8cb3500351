/*
 * Takes push-setting and bundle-load event calls and returns at once, with no effect.
 */
namespace Lotus.Client.Services;

public static class VLCloudManager
{
    public static void StartCheckPushEnableAsync(bool isDayTime, bool pushEnable) { }

    public static void LogEvent_PreBundleLoad() { }

    public static void LogEvent_PostBundleLoad() { }
}
