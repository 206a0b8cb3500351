using System.Collections.Concurrent;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Engine;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Delivery;

/// <summary>Launches the client and takes the patch screen's place, to watch one run of the bundle loader.</summary>
internal sealed class PatchRun : IABLEventListener
{
    private readonly Journey journey;
    private readonly ConcurrentQueue<string> served = [];

    public PatchRun(Journey journey)
    {
        this.journey = journey;
        journey.Realm.Content.Serving += served.Enqueue;
        journey.StartClient();
        journey.RunFrame();
        VLUILogo.GotoPatchScene();
        journey.Driver.WaitFor("Regions");

        Loader = Stage.Find<VLAssetBundleLoader>()!;
        Loader.SetEventListener(this);
        PrefsStore.SetInt(VLPPK.CONFIRM_USE_AGREE, 1);
    }

    public VLAssetBundleLoader Loader { get; }

    /// <summary>What the listener was told, apart from the progress.</summary>
    public List<string> Reports { get; } = [];

    public List<float> Progress { get; } = [];

    public int? Result { get; private set; }

    /// <summary>Done as the loader starts on the bundles, once it knows what it must download.</summary>
    public Action? Starting { get; init; }

    /// <summary>The bundles that the content server sent, in order.</summary>
    public IEnumerable<string> Downloads => served.Where(name => name is not (BundleNames.Manifest or "BundleSize"));

    private bool IsLoading => Reports.Any(report => report.StartsWith("load", StringComparison.Ordinal));

    public PatchRun Begin()
    {
        GameLoop.Invoke(Loader.DownloadAssetBundles);
        return this;
    }

    /// <summary>Presses OK in the download box, should it come.</summary>
    public PatchRun Confirm()
    {
        journey.Driver.WaitUntil(() => Result is not null || IsLoading || journey.Driver.Sees("OK"), "the download");
        if (journey.Driver.Sees("OK"))
            journey.Driver.Click("OK");
        return this;
    }

    public PatchRun Finish()
    {
        Confirm();
        journey.Driver.WaitUntil(() => Result is not null, "the end of the download", seconds: 60);
        return this;
    }

    public void OnBeginBundleDownload() => Reports.Add("begin");

    public void OnStartBundleLoad(int param)
    {
        Reports.Add($"load {param}");
        Starting?.Invoke();
    }

    public void OnBundleLoading(float val) => Progress.Add(val);

    public void OnEndBundleDownload(int ret)
    {
        Reports.Add($"end {ret}");
        Result = ret;
    }
}
