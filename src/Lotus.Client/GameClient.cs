using Lotus.Client.Actors;

namespace Lotus.Client;

/// <summary>The client's entry point.</summary>
public static class GameClient
{
    /// <summary>Boots the game on a loop that has been started; from the next frame on it runs by itself.</summary>
    /// <param name="content">Holds the built-in resources.</param>
    /// <param name="cacheFolder">Where downloaded bundles are kept between runs.</param>
    public static void Start(PackedContent content, string cacheFolder)
    {
        Templates.Register(typeof(GameClient).Assembly);
        Templates.Strings = VLStringTable.Get;
        Templates.Layers = VLLayer.Named;
        BundleCache.Folder = cacheFolder;
        content.MountResources();
        VLSceneLoader.LoadScene(SceneNames.Start, LoadMode.Single);
    }
}
