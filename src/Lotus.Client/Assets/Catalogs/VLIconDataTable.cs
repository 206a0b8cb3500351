/*
 * Reads asset_info_icon into a dictionary from icon id to atlas and sprite; Setup replaces all
 * rows, and an unknown id gives false, so callers must check the result.
 */
namespace Lotus.Client.Assets;

/// <summary>Which sprite of which atlas each icon id names.</summary>
public static class VLIconDataTable
{
    private static readonly Dictionary<int, VL_ICON_DATA> _IconDataDic = [];

    public static void Setup() =>
        _IconDataDic.Read(
            "asset_info_icon",
            new TableLoader("VLIconDataTable.Setup") { KeyName = "IconID" },
            (id, atlas, sprite) => new(id, atlas, sprite)
        );

    public static bool TRY_GET_ICON_DATA(int iconID, [NotNullWhen(true)] out VL_ICON_DATA? data) =>
        _IconDataDic.TryGetValue(iconID, out data);
}
