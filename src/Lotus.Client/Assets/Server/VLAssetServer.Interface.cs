namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    public static SceneObject? LoadUIObj(int assetID) =>
        VLUIAssetDataTable.TRY_GET_UI_ASSET_DATA(assetID, out var row)
            ? LoadTemplate(row)
            : Missing($"LoadUIObj> UIAssetData({assetID}) not found");

    public static SceneObject? CreateUIObj(int assetID) =>
        LoadUIObj(assetID)?.Copy() ?? Missing($"CreateUIObj> Failed to LoadUIObj({assetID})");

    /// <summary>A copy that lacks the component is destroyed.</summary>
    public static T? CreateUIObj<T>(int assetID)
        where T : Component => ComponentOf<T>(CreateUIObj(assetID));

    /// <summary>Copies a built-in template, which keeps its own offset, rotation and scale under the parent.</summary>
    public static SceneObject? CreateUIObjFromResource(string resPath, SceneObject? parent) =>
        LoadResource(resPath)?.Copy(parent.IsAlive() ? parent : null)
        ?? Missing($"CreateUIObjFromResource> Failed to LoadResource({resPath})");

    /// <summary>A copy that lacks the component is destroyed.</summary>
    public static T? CreateUIObjFromResource<T>(string resPath, SceneObject? parent)
        where T : Component => ComponentOf<T>(CreateUIObjFromResource(resPath, parent));

    private static T? ComponentOf<T>(SceneObject? copy)
        where T : Component
    {
        var component = copy?.Get<T>();
        if (component is null)
            copy.SafeDestroy();

        return component;
    }
}
