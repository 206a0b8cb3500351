/*
 * Answers requests for assets by name, path, bundle or zone with null, so a caller must be ready
 * to go on without the asset. Clear has nothing to release, since no state is kept.
 */
namespace Lotus.Client.Assets;

public static class VLAssetServer
{
    public static TextAsset? LoadData(string name) => null;

    public static TextAsset? LoadAssetData(string name) => null;

    public static void Clear() { }

    public static T? LoadAssetFromBundle<T>(string bundleName, string assetName)
        where T : class => null;

    public static TextAsset? LoadPortalData(int zoneNumber) => null;

    public static T? LoadResource<T>(string path)
        where T : class => null;
}
