using Lotus.Client.Frontend;
using Lotus.Client.UI.Framework;

namespace Lotus.Client.Assets;

/// <summary>
/// Brings the content up to date before the login: configuration, gate, manifest, size list, then the bundles, each
/// of which it registers with the <see cref="VLAssetServer"/>.
/// </summary>
public sealed partial class VLAssetBundleLoader : Component
{
    private const int Succeeded = 0;
    private const int Failed = -1;
    private const string PlatformPath = "PH/AOS/Android";

    private readonly List<VLBundleInfo> _AssetBundleList = [];
    private readonly VLFSM<VLBundleLoadState> _FSM = new();

    private IABLEventListener? _EventListener;
    private bool _IsLoadingBundle;

    /// <summary>The frame cap that the run lifted, while it is lifted.</summary>
    private int? _LiftedFrameCap;

    /// <summary>The address below which the last run found the manifest, the size list and the bundles.</summary>
    public static string CDN_URL { get; private set; } = "";

    /// <summary>The address of the last run's configuration file.</summary>
    public static string APP_CFG_URL { get; private set; } = "";

    public void SetEventListener(IABLEventListener? eventListener) => _EventListener = eventListener;

    /// <summary>
    /// Whether a manifest's name stays below the content address: it may name a sub-folder, but neither climb out
    /// with "..", nor start at the root, nor hide a folder behind a backslash.
    /// </summary>
    public static bool IsBundleName(string name) =>
        name.Length > 0
        && !name.StartsWith('/')
        && !name.Contains('\\')
        && !name.Split('/').Any(segment => segment is "" or "." or "..");

    /// <summary>Where a bundle lies below <see cref="CDN_URL"/>, each folder of its name escaped.</summary>
    public static string BundleAddress(string name) =>
        $"{CDN_URL}/{string.Join('/', name.Split('/').Select(Uri.EscapeDataString))}";

    /// <summary>Starts a run, the first time only after the player has accepted the use agreement.</summary>
    public void DownloadAssetBundles()
    {
        VLCloudManager.LogEvent_PreBundleLoad();
        ForgetBundles();
        ResetCDNUrl();

        if (!VLAppDef.ASSET_BUNDLE_MODE)
            BundleLoadDone(VL_NETWORK_OBJECT.Instance.GetGateInfo());
        else if (PrefsStore.GetInt(VLPPK.CONFIRM_USE_AGREE) == 1)
            StartBundleDownload();
        else
            AskForAgreement();
    }

    protected override void OnCreate()
    {
        RegisterBundleLoadState(E_ABM_STATE.INIT, new VLBundleLoadState(), priority: 0);
        RegisterBundleLoadState(E_ABM_STATE.APP_CFG, new VLBundleLoadState_01_AppCfg());
        RegisterBundleLoadState(E_ABM_STATE.GATE_INFO, new VLBundleLoadState_02_GateInfo());
        RegisterBundleLoadState(E_ABM_STATE.MANIFEST, new VLBundleLoadState_03_Manifest());
        RegisterBundleLoadState(E_ABM_STATE.BUNDLE_SIZE, new VLBundleLoadState_04_BundleSize());
        RegisterBundleLoadState(E_ABM_STATE.BUNDLES, new VLBundleLoadState_05_Bundles());
        _FSM.ResetState((int)E_ABM_STATE.INIT);
        Device.PauseChanged += OnPauseChanged;
    }

    protected override void OnRelease()
    {
        RestoreFrameCap();
        Device.PauseChanged -= OnPauseChanged;
        StopTask();
        _FSM.CurrentState.StopProcess();
    }

    private static void ResetCDNUrl()
    {
        var contentBase = VLAppDef.USE_LIVE_CDN ? VLAppDef.LIVE_CDN_URL : VLAppDef.DEV_CDN_URL;
        APP_CFG_URL = $"{VLAppDef.LIVE_CDN_URL.TrimEnd('/')}/{PlatformPath}/app_cfg.txt";
        CDN_URL = $"{contentBase.TrimEnd('/')}/{PlatformPath}_{VLAppCfg.APP_VERSION}";
    }

    private static T? CreateBox<T>(string resource)
        where T : Component => VLAssetServer.CreateUIObjFromResource<T>(resource, VLUIScene.Current?.MsgBoxParent);

    private void RegisterBundleLoadState(E_ABM_STATE stateID, VLBundleLoadState state, int priority = 1) =>
        _FSM.RegisterState(this, (int)stateID, state, priority);

    private void ChangeBundleLoadState(E_ABM_STATE stateID) => _FSM.ChangeState((int)stateID);

    private void ForgetBundles()
    {
        VLAssetServer.Clear();
        _AssetBundleList.Clear();
    }

    private void AskForAgreement()
    {
        var box = CreateBox<VLUIGameUseAgreeBox>("ui/prefab/ui_game_use_agree_box");
        if (box is null)
        {
            OnError(Failed, "VLAssetBundleLoader.DownloadAssetBundles> Failed to create the agreement box!!");
            return;
        }

        box.Open(() =>
        {
            PrefsStore.SetInt(VLPPK.CONFIRM_USE_AGREE, 1);
            StartBundleDownload();
        });
    }

    private void StartBundleDownload()
    {
        LiftFrameCap();
        _IsLoadingBundle = true;
        _EventListener?.OnBeginBundleDownload();
        ChangeBundleLoadState(E_ABM_STATE.APP_CFG);
    }

    /// <summary>
    /// With everything cached, a run is a dozen short steps of a frame each, which at the usual frame rate would each
    /// wait for a picture; so the cap is lifted until a download begins, a bundle fails, or the run ends. A cap that
    /// someone set while it was lifted is the one kept.
    /// </summary>
    private void LiftFrameCap()
    {
        if (_LiftedFrameCap is null || GameLoop.FrameCap != 0)
            _LiftedFrameCap = GameLoop.FrameCap;
        GameLoop.FrameCap = 0;
    }

    /// <summary>
    /// A download, a box that waits for the player and the wait before a retry need no more frames than the usual.
    /// A cap that someone else set meanwhile stands.
    /// </summary>
    private void RestoreFrameCap()
    {
        if (_LiftedFrameCap is { } frameCap && GameLoop.FrameCap == 0)
            GameLoop.FrameCap = frameCap;
        _LiftedFrameCap = null;
    }

    private void OnBundleLoadComplete()
    {
        SendLoadCompleteNotification();
        BundleLoadDone(Succeeded);
    }

    private void OnError(int errNo, string errStr)
    {
        Debug.LogErrorFormat("VLAssetBundleLoader.OnError> ERROR!! ({0})\n ErrorMessage : ({1})", errNo, errStr);
        SendLoadCompleteNotification();
        BundleLoadDone(errNo);
    }

    /// <summary>Calls a player who has looked away back to the game, whether the run succeeded or not.</summary>
    private void SendLoadCompleteNotification()
    {
        if (!Device.HasFocus)
            Owner.Get<VLAssetBundleNotification>()?.SendBLCNotification();
    }

    private void BundleLoadDone(int ret)
    {
        RestoreFrameCap();
        VLCloudManager.LogEvent_PostBundleLoad();
        _IsLoadingBundle = false;
        _EventListener?.OnEndBundleDownload(ret);
    }
}
