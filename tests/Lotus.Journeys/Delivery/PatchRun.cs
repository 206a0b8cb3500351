using System.Collections.Concurrent;
using Lotus.Client.Assets;
using Lotus.Client.Core;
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
        Stage.Load(SceneObject.CreateTemplate("Patch"), LoadMode.Single);
        journey.RunFrame();

        Loader = new SceneObject("Loader").Add<VLAssetBundleLoader>();
        Loader.Owner.Add<VLAssetBundleNotification>();
        Loader.SetEventListener(this);
        PrefsStore.SetInt(VLPPK.CONFIRM_USE_AGREE, 1);
    }

    public VLAssetBundleLoader Loader { get; }

    /// <summary>What the listener was told, apart from the progress.</summary>
    public List<string> Reports { get; } = [];

    public List<float> Progress { get; } = [];

    public int? Result { get; private set; }

    /// <summary>The bundles that the content server sent, in order.</summary>
    public IEnumerable<string> Downloads => served.Where(name => name is not (BundleNames.Manifest or "BundleSize"));

    public PatchRun Begin()
    {
        GameLoop.Invoke(Loader.DownloadAssetBundles);
        return this;
    }

    public PatchRun Finish()
    {
        journey.Driver.WaitUntil(() => Result is not null, "the end of the download", seconds: 60);
        return this;
    }

    public void OnBeginBundleDownload() => Reports.Add("begin");

    public void OnStartBundleLoad(int param) => Reports.Add($"load {param}");

    public void OnBundleLoading(float val) => Progress.Add(val);

    public void OnEndBundleDownload(int ret)
    {
        Reports.Add($"end {ret}");
        Result = ret;
    }
}
