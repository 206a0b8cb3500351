/*
 * Fills a dictionary of help links from the help_info asset in Setup, naming IconID as the key,
 * and looks them up by that key.
 */
namespace Lotus.Client.Tables;

/// <summary>The help links.</summary>
public static class VLHelpDataTable
{
    private static readonly TableLoader Loader = new("VLHelpDataTable.Setup") { KeyName = "IconID" };
    private static readonly Dictionary<int, VL_HELP_DATA> _HelpDataDic = [];

    public static void Setup() =>
        Loader.Fill(
            _HelpDataDic,
            Loader.ReadAsset(VLAssetServer.LoadData("help_info")),
            (index, row) => new(index, row)
        );

    public static bool TRY_GET_HELP_DATA(int index, [NotNullWhen(true)] out VL_HELP_DATA? helpData) =>
        _HelpDataDic.TryGetValue(index, out helpData);
}
