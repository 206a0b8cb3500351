namespace Lotus.Client.Assets;

/// <summary>
/// Turns names and ids into assets. A Load method gives the shared template, a Create method a copy that the caller
/// owns, and a FromPool method a copy that goes back to its pool. None throws: whatever is missing gives null.
/// </summary>
public static partial class VLAssetServer
{
    private static readonly Dictionary<string, Bundle> _AssetBundleDic = [];

    public static void SetBundle(string? bundleName, Bundle bundle)
    {
        if (string.IsNullOrEmpty(bundleName))
            Debug.LogError("VLAssetServer.SetBundle> Invalid bundle name!!");
        else
            _AssetBundleDic[bundleName] = bundle;
    }

    public static Bundle? FindBundle(string? bundleName) =>
        _AssetBundleDic.TryGetValue(bundleName ?? "", out var bundle) && bundle.IsAlive() ? bundle : null;

    public static void UnloadBundle(string bundleName, bool unloadAllLoadedObjects)
    {
        if (_AssetBundleDic.Remove(bundleName, out var bundle))
            bundle.Unload(unloadAllLoadedObjects);
    }

    /// <summary>Unloads every bundle together with the assets loaded from it.</summary>
    public static void Clear()
    {
        _PCAnimDic.Clear();
        _GuildMarkTexDic.Clear();
        foreach (var bundle in _AssetBundleDic.Values)
            bundle.Unload();

        _AssetBundleDic.Clear();
    }

    public static T? LoadAssetFromBundle<T>(string bundleName, string assetName)
        where T : EngineObject => FindBundle(bundleName)?.Load<T>(assetName);

    public static T? LoadResource<T>(string path)
        where T : EngineObject => Resources.Load<T>(path);

    public static SceneObject? LoadResource(string path) => LoadResource<SceneObject>(path);

    private static T? Load<T>(string bundleName, string assetName)
        where T : EngineObject => VLAppDef.ASSET_BUNDLE_MODE ? LoadAssetFromBundle<T>(bundleName, assetName) : null;

    private static SceneObject? LoadTemplate(IBundledAsset row) => Load<SceneObject>(row.mBundleName, row.mAssetName);

    /// <summary>Logs a failure and stands for the object that could not be had.</summary>
    private static SceneObject? Missing(string failure)
    {
        Debug.LogError($"VLAssetServer.{failure}!!");
        return null;
    }
}
