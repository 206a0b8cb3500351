namespace Lotus.Client.Services;

/// <summary>The game's use of the cloud service: analytics, push topics and sign-in.</summary>
public static partial class VLCloudManager
{
    public const string FB_MSG_KEY_DAYTIME = "Advertise.Daytime";
    public const string FB_MSG_KEY_NIGHT = "Advertise.Night";

    private const float TopicPatience = 30;

    // Set once the service is ready.
    private static ICloud? _Cloud;
    private static CancellationTokenSource? pushEnableAsync_cts;

    static VLCloudManager() => GameLoop.Stopped += () => _Cloud = null;

    public static bool IsInitialized => _Cloud is not null;

    /// <summary>Starts to ready the service. After a failure, which is logged, it may be called again.</summary>
    public static void Initialize() => InitializeAsync().Forget();

    /// <summary>Subscribes to an advertising topic or leaves it, and stops waiting for any earlier request.</summary>
    public static void StartCheckPushEnableAsync(bool isDayTime, bool pushEnable)
    {
        pushEnableAsync_cts?.Cancel();
        pushEnableAsync_cts = new CancellationTokenSource();
        PushEnableAsync(isDayTime, pushEnable).Forget();
    }

    public static async Task PushEnableAsync(bool isDayTime, bool pushEnable)
    {
        if (SubscribeMessagingTopic(isDayTime ? FB_MSG_KEY_DAYTIME : FB_MSG_KEY_NIGHT, pushEnable) is not { } request)
            return;

        var patience = Wait.UnscaledSeconds(TopicPatience);
        await Frames.Until(() => request.IsCompleted || patience.IsDone, pushEnableAsync_cts?.Token ?? default);
    }

    /// <returns>Null when the service is not ready, or the build does without bundles.</returns>
    public static Task? SubscribeMessagingTopic(string key, bool subscribe) =>
        VLAppDef.ASSET_BUNDLE_MODE ? _Cloud?.SetSubscription(key, subscribe) : null;

    /// <param name="callback">Receives the user or the failure, on the main loop.</param>
    public static void CloudSignIn(string idToken, Action<CloudUser?, Exception?>? callback)
    {
        if (_Cloud is null)
            callback?.Invoke(null, new InvalidOperationException("The cloud service is not initialised."));
        else
            SignInAsync(_Cloud, idToken, callback).Forget();
    }

    private static async Task InitializeAsync()
    {
        var cloud = Device.Cloud;
        var status = await cloud.CheckDependencies();
        if (status == CloudStatus.Available)
            _Cloud = cloud;
        else
            Debug.LogErrorFormat("VLCloudManager.Initialize> Failed to resolve dependencies({0})!!", status);
    }

    private static async Task SignInAsync(ICloud cloud, string idToken, Action<CloudUser?, Exception?>? callback)
    {
        CloudUser? user = null;
        Exception? failure = null;
        try
        {
            user = await cloud.SignIn(idToken);
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        callback?.Invoke(user, failure);
    }
}
