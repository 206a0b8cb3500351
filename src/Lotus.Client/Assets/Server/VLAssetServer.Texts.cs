namespace Lotus.Client.Assets;

public static partial class VLAssetServer
{
    /// <summary>A data table of the current country.</summary>
    public static TextAsset? LoadData(string name) => Load<TextAsset>(BundleNames.Data(VLAppDef.COUNTRY_CODE), name);

    /// <summary>The file of an asset catalog.</summary>
    public static TextAsset? LoadAssetData(string name) => Load<TextAsset>(BundleNames.ClientData, name);

    public static TextAsset? LoadPortalData(int zoneNumber) => LoadAssetData($"z{zoneNumber:D3}_portal_info");

    public static TextAsset? LoadStringTable(string name) => Load<TextAsset>(BundleNames.StringTables, name);

    /// <summary>A string table that can be read before anything has been downloaded.</summary>
    public static TextAsset? LoadStringTableFromResource(string name) =>
        LoadResource<TextAsset>($"localization/string_table/{name}");
}
