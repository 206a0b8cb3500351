/*
 * Runs the patch screen from region to login. OnCreate registers this scene as the bundle loader's
 * listener, and the first frame settles the region, which leads to StartPatch and CheckForUpdates.
 * The loader then reports through the listener methods, and a successful OnEndBundleDownload
 * starts LoadGameData, which loads the tables, sets up the store and goes to the login. Failures
 * go to OnError, which offers to retry or quit.
 */
using System.Collections;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Frontend;

/// <summary>Settles the region, follows the download, loads the tables and goes on to the login.</summary>
public sealed partial class VLUIPatch : VLUIScene, IABLEventListener
{
    private const float ServicePatienceSeconds = 60;
    private const float FullBarSeconds = 0.5f;
    private const int SomethingToDownload = 1;
    private const int FailedDownloadStep = -1;

    [Wired]
    private SceneObject[] _Titles = [];

    [Wired]
    private SceneObject MessageObj = null!;

    [Wired]
    private Label MessageLbl = null!;

    [Wired]
    private SceneObject ProgressObj = null!;

    [Wired]
    private Gauge ProgressImg = null!;

    [Wired]
    private Label PercentLbl = null!;

    [Wired]
    private Label TipLbl = null!;

    [Wired]
    private VLAssetBundleLoader AssetBundleLoader = null!;

    /// <summary>
    /// Both handles are kept so that a restart stops the earlier run before it begins a new one.
    /// </summary>
    private Routine? _PostBundleLoadRoutine;
    private Routine? _StartPathRoutine;

    public static void GotoLoginScene() => VLSceneLoader.LoadScene(SceneNames.Login, LoadMode.Single);

    /// <param name="errNo">A <see cref="GateResult"/>, or the code of a step that failed on this side.</param>
    public static void OnError(int errNo)
    {
        var result = (GateResult)errNo;
        // Handled apart from the rest, because retrying with the same version would be refused
        // again.
        if (result == GateResult.VersionRefused)
        {
            Tell.VersionRefused();
            return;
        }

        var textId = result switch
        {
            GateResult.NoSocket => VLStrID.NET_ERR_SYSTEM,
            GateResult.NetworkFailure or GateResult.Refused => VLStrID.NET_ERR_NETWORK,
            GateResult.Maintenance => VLStrID.NET_ERR_MAINTENANCE,
            GateResult.NoWorlds => VLStrID.NET_ERR_NO_SERVER,
            _ when errNo == FailedDownloadStep => VLStrID.NET_ERR_NO_CONTENT,
            _ => VLStrID.LOCAL_ERROR,
        };

        // Starting again repeats the same step, which may fail the same way for as long as the server is away; so the
        // player may also leave, where a box with OK alone would bring them back here for ever.
        Tell.RetryOrQuit(textId, errNo);
    }

    public void ShowMessage(bool show) => MessageObj.SetActive(show);

    public void ShowProgressBar(bool show) => ProgressObj.SetActive(show);

    public void ShowTipLabel(bool show) => TipLbl.SetActiveEx(show);

    public void SetMessage(string message) => MessageLbl.Text = message;

    public void UpdateProgress(float rate)
    {
        ProgressImg.Value = rate;
        // The cast truncates, so 0.998 shows 99% and 100% waits for a full bar. Rates are expected
        // from 0 to 1.
        PercentLbl.SetText($"{(int)(rate * 100)}%");
    }

    public void OnBeginBundleDownload() { }

    public void OnStartBundleLoad(int param)
    {
        ShowMessage(false);
        StartProgress(withTip: param == SomethingToDownload);
    }

    public void OnBundleLoading(float val) => UpdateProgress(val);

    public void OnEndBundleDownload(int ret)
    {
        // Zero means success; any other value is passed on as the error code and the tables are
        // not loaded.
        if (ret != 0)
        {
            OnError(ret);
            return;
        }

        _PostBundleLoadRoutine?.Stop();
        _PostBundleLoadRoutine = StartRoutine(LoadGameData());
    }

    protected override void OnCreate()
    {
        VLApp.ExplicitInit();
        base.OnCreate();
        // Registered before the first frame can start a download, so that no event is missed.
        AssetBundleLoader.SetEventListener(this);
        GameTitle.Show(_Titles);
        WireRegionPanel();
        InitUI();
    }

    protected override void OnFirstFrame() => ChooseRegion();

    /// <summary>A service that never gets ready delays the patch, but does not end it.</summary>
    private static IOperation WaitForService(Func<bool> isReady)
    {
        // Created once, outside the condition, so that the 60 seconds run from the start of the
        // wait and don't begin anew at every check. The wait ends in the same way for ready and
        // for timed out, so a caller that cares must test the service itself afterwards. Unscaled
        // time keeps a changed time scale from stretching it.
        var patience = Wait.UnscaledSeconds(ServicePatienceSeconds);
        return Wait.Until(() => isReady() || patience.IsDone);
    }

    private void InitUI()
    {
        TipLbl.Text = VLStringTable.Get(VLStrID.BACK_DOWNLOADING);
        RegionSelectRoot?.SetActive(false);
        ShowMessage(false);
        ShowProgressBar(false);
        ShowTipLabel(false);
    }

    private void ShowStatus(int textId)
    {
        SetMessage(VLStringTable.Get(textId));
        ShowMessage(true);
    }

    private void StartProgress(bool withTip)
    {
        ShowProgressBar(true);
        UpdateProgress(0);
        ShowTipLabel(withTip);
    }

    private void StartPatch()
    {
        _StartPathRoutine?.Stop();
        _StartPathRoutine = StartRoutine(CheckForUpdates());
    }

    private IEnumerator CheckForUpdates()
    {
        ShowStatus(VLStrID.CHECKING_UPDATE);
        // Gives the status a frame to be drawn before the services start.
        yield return null;

        // The routine can run more than once, for instance when the select button is pressed
        // again, so services that are already up are skipped.
        if (!VLCloudManager.IsInitialized)
        {
            VLCloudManager.Initialize();
            yield return WaitForService(() => VLCloudManager.IsInitialized);
        }

        if (!VLUINaver.IsInitialized)
            VLUINaver.Init();
        VLCloudManager.ConditionalLogEvent_FirstExecute();
        // The routine ends here; the rest of the flow is driven by the loader's events.
        AssetBundleLoader.DownloadAssetBundles();
    }

    private IEnumerator LoadGameData()
    {
        // Leaves the finished download bar in view for half a second before StartProgress sets it
        // back to 0.
        yield return Wait.Seconds(FullBarSeconds);

        ShowStatus(VLStrID.LOADING_DATA);
        StartProgress(withTip: false);
        Action[] steps = [VLPlatformManager.Initialize, VLLocalization.RESetup, VLAssetServer.LoadDefAssets];
        foreach (var step in steps)
        {
            // A frame passes before each step, so the screen can redraw between calls that each
            // run to completion.
            yield return null;
            step();
        }

        yield return VLApp.LoadDataAsync(UpdateProgress);
        // Must follow LoadDataAsync, so that it works on loaded tables.
        VLGobalHelpDataTable.ReSetUpGlobalData();

        var store = VLIAPManager.Instance;
        store.Initialize();
        // InitResult stays 0 until the store has answered, whether with success or failure, so a
        // quick failure doesn't use up the whole patience.
        yield return WaitForService(() => store.InitResult != 0);

        // A failed or silent store blocks the login, except in a build under inspection.
        if (store.IsInitialized || VLAppCfg.IsUnderInspection)
            GotoLoginScene();
        else
            OnError(VLError.FAIL_INIT_IAP);
    }
}
