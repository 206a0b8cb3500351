using Lotus.Client.Actors;
using Lotus.Client.Sponsorship.Mirabok;

namespace Lotus.Client;

/// <summary>The client's entry point.</summary>
public static class GameClient
{
    /// <summary>Boots the game on a loop that has been started; from the next frame on it runs by itself.</summary>
    /// <param name="content">Holds the built-in resources.</param>
    /// <param name="cacheFolder">Where downloaded bundles are kept between runs.</param>
    public static void Start(PackedContent content, string cacheFolder)
    {
        PrepareTemplates();
        BundleCache.Folder = cacheFolder;
        content.MountResources();
        Bootstrapper.Init();
        VLSceneLoader.LoadScene(SceneNames.Start, LoadMode.Single);
    }

    /// <summary>Opens a tool's scene in place of the game, with the bundles read straight from the disk.</summary>
    public static void StartTool(PackedContent content, string sceneName)
    {
        PrepareTemplates();
        content.MountResources();
        foreach (var bundle in content.OpenBundles(BundleNames.Manifest))
            VLAssetServer.SetBundle(bundle.Name, bundle);
        VLLocalization.Initialize();
        VLLocalization.RESetup();
        VLSceneLoader.LoadScene(sceneName, LoadMode.Single);
    }

    /// <summary>
    /// Tells the template loader about the game's components, texts and layers. A template takes its texts when it is
    /// first loaded, so one that is shown before the download may use the built-in texts only.
    /// </summary>
    public static void PrepareTemplates()
    {
        Templates.Register(typeof(GameClient).Assembly);
        Templates.Strings = VLStringTable.Find;
        Templates.Layers = VLLayer.Named;
    }
}
