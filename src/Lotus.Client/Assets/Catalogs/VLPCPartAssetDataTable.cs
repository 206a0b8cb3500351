/*
 * Builds the rows of players' body parts on demand and keeps them by asset ID, so a repeated
 * look-up returns the row made by the first.
 */
namespace Lotus.Client.Assets;

/// <summary>Players' body parts. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLPCPartAssetDataTable
{
    private static readonly Dictionary<int, VL_ASSET_DATA> _PCPartAssetDataDic = [];

    /// <summary>
    /// Generates nothing ahead, unlike the tables that walk a list of models.
    /// </summary>
    public static void Setup() => _PCPartAssetDataDic.Clear();

    public static bool TRY_GET_PC_PART_ASSET_DATA(
        int tribe,
        bool isNangin,
        int gender,
        int part,
        int resIdx,
        out VL_ASSET_DATA data
    )
    {
        var nangIn = isNangin ? 1 : 0;
        var assetID = VLAssetID.GetPCPartAssetID(tribe, nangIn, gender, part, resIdx);
        data =
            _PCPartAssetDataDic.GetValueOrDefault(assetID)
            ?? AddPCPartAssetData(assetID, tribe, nangIn, gender, part, resIdx);
        return true;
    }

    /// <summary>
    /// Nangin 1, tribe 2, gender 1, part 3 and resource 4 give "c_102_001_003_004". The indexer
    /// replaces a row already held under the ID.
    /// </summary>
    public static VL_ASSET_DATA AddPCPartAssetData(
        int assetID,
        int tribe,
        int nangIn,
        int gender,
        int part,
        int resIdx
    ) =>
        _PCPartAssetDataDic[assetID] = new(
            assetID,
            $"c_{nangIn}{tribe:D2}_{gender:D3}_{part:D3}_{resIdx:D3}",
            BundleNames.PlayerParts(nangIn, tribe, gender)
        );
}
