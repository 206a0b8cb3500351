namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    /// <summary>A data table of the current country.</summary>
    public static TextAsset? LoadData(string name) => ReadOnce(BundleNames.Data(VLAppDef.COUNTRY_CODE), name);

    /// <summary>The file of an asset catalog.</summary>
    public static TextAsset? LoadAssetData(string name) => ReadOnce(BundleNames.ClientData, name);

    public static TextAsset? LoadPortalData(int zoneNumber) => LoadAssetData($"z{zoneNumber:D3}_portal_info");

    public static TextAsset? LoadStringTable(string name) => ReadOnce(BundleNames.StringTables, name);

    /// <summary>A string table that can be read before anything has been downloaded.</summary>
    public static TextAsset? LoadStringTableFromResource(string name) =>
        LoadResource<TextAsset>($"localization/string_table/{name}");

    /// <summary>
    /// A text is read into its table once, so its bundle does not keep it for the whole run: the largest are a megabyte
    /// or so. Asked for again, it is read from the bundle anew.
    /// </summary>
    private static TextAsset? ReadOnce(string bundleName, string name)
    {
        var text = Load<TextAsset>(bundleName, name);
        if (text is not null)
            FindBundle(bundleName)?.Forget(text);
        return text;
    }
}
