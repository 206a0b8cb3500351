using System.Globalization;
using Lotus.Client.World;

namespace Lotus.Client.Core;

/// <summary>The application: it creates the other global objects, and owns the restart and quit paths.</summary>
public sealed partial class VLApp : VLSingletonObj<VLApp>
{
    /// <summary>The number of slices in which the item table is loaded.</summary>
    public const int ITEM_LOADING_COUNT = 300;

    public const int HighFrameRateIndex = 1;
    public const int PowerSaveFrameRateIndex = -1;

    /// <summary>Server time minus local time, fixed when a server is chosen.</summary>
    public static TimeSpan TIME_DIFF_WITH_SVR { get; set; }

    /// <summary>While it is set, a lost connection opens no error box.</summary>
    public static bool IsQuitting { get; set; }

    public static void ResetTargetFrameRate() => SetTargetFrameRateByIndex(VLAppOption.FrameRateIndex);

    public static void SetTargetFrameRateByIndex(int index) =>
        GameLoop.FrameCap = index switch
        {
            HighFrameRateIndex => 60,
            PowerSaveFrameRateIndex => 15,
            _ => 30,
        };

    /// <summary>Restarts the game from the logo screen, which resets the application.</summary>
    public static void GotoStartScene() => VLSceneLoader.LoadScene(SceneNames.Logo, LoadMode.Single);

    public static void GotoStorePage()
    {
        Device.OpenUrl(WebAddress.Resolve(VLAppDef.MARKET_GOOGLE));
        QuitApp();
    }

    public static void QuitApp()
    {
        IsQuitting = true;
        Device.Quit();
    }

    /// <summary>Copies the limits that the data tables set.</summary>
    public static void ResetGlobalVariables()
    {
        if (
            VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY._43, out var row) && row.mIParams2 is [var limit, ..]
        )
            VLGameDef.MAX_NUM_CATAPULT_BULLETS = limit;
    }

    /// <summary>
    /// Forgets the connection, the bundles and the game state. The tables stay until they are loaded again.
    /// </summary>
    public void ResetApp()
    {
        ResetTargetFrameRate();
        Device.BackgroundTasks.StopAll();
        VL_NETWORK_OBJECT.Instance.Close();
        VLAssetServer.Clear();
        VLLocalization.Initialize();
        VLGlobalObjPool.Instance.Initialize();
        VL_GLOBAL_DATA.Initialize();
    }

    protected override void OnCreate()
    {
        IsQuitting = false;
        Device.Quitting += OnAppQuitting;
        GetAppVersion();
        VLAppOption.Load();
        InitGlobalObjs();
        ResetApp();
    }

    protected override void OnRelease()
    {
        Device.Quitting -= OnAppQuitting;
        base.OnRelease();
    }

    private static void GetAppVersion() =>
        VLAppCfg.APP_VERSION = int.TryParse(Device.Version, CultureInfo.InvariantCulture, out var version)
            ? version
            : 0;

    private static void InitGlobalObjs()
    {
        VL_GLOBAL_DATA.ExplicitInit();
        VL_NETWORK_OBJECT.ExplicitInit();
        VLIAPManager.ExplicitInit();
        VLGlobalObjPool.ExplicitInit();
        VLSoundManager.ExplicitInit();
    }

    private static void OnAppQuitting()
    {
        IsQuitting = true;
        if (VL_NETWORK_OBJECT.IsValid)
            VL_NETWORK_OBJECT.Instance.Close();
    }
}
