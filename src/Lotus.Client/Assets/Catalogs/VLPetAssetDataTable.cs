/*
 * Generates a row for each listed pet and model index, and on demand for any other pair that is
 * looked up. Setup works through the look-up itself, whose miss adds the row.
 */
namespace Lotus.Client.Assets;

/// <summary>Pet models. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLPetAssetDataTable
{
    public const int ModelCount = 5;

    private static readonly Dictionary<int, VL_ASSET_DATA> _PetAssetDataDic = [];

    /// <summary>
    /// Needs VLPetListTable filled beforehand, since it walks that list.
    /// </summary>
    public static void Setup()
    {
        _PetAssetDataDic.Clear();
        foreach (var resIdx in VLPetListTable.PetList)
        {
            // Model indices start at 1: pet 7 gets "p_007_001" to "p_007_005".
            for (var modelIdx = 1; modelIdx <= ModelCount; modelIdx++)
                TRY_GET_PET_ASSET_DATA(resIdx, modelIdx, out _);
        }
    }

    public static bool TRY_GET_PET_ASSET_DATA(int resIdx, int modelIdx, out VL_ASSET_DATA data)
    {
        var assetID = VLAssetID.GetPetAssetID(resIdx, modelIdx);
        data = _PetAssetDataDic.GetValueOrDefault(assetID) ?? AddPetAssetData(assetID, resIdx, modelIdx);
        return true;
    }

    public static VL_ASSET_DATA AddPetAssetData(int assetID, int resIdx, int modelIdx) =>
        _PetAssetDataDic[assetID] = new(assetID, $"p_{resIdx:D3}_{modelIdx:D3}", BundleNames.Pet(resIdx));
}
