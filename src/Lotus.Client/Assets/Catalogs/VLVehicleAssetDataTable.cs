/*
 * Generates a model row for each listed vehicle and, on demand, for any other index looked up.
 * VLVehicleListTable must be filled before Setup, which adds rows through the look-up.
 */
namespace Lotus.Client.Assets;

/// <summary>Vehicle models. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLVehicleAssetDataTable
{
    private static readonly Dictionary<int, VL_ASSET_DATA> _VehicleAssetDataDic = [];

    public static void Setup()
    {
        _VehicleAssetDataDic.Clear();
        foreach (var resIdx in VLVehicleListTable.VehicleList)
            TRY_GET_VEHICLE_ASSET_DATA(resIdx, out _);
    }

    public static bool TRY_GET_VEHICLE_ASSET_DATA(int resIdx, out VL_ASSET_DATA data)
    {
        var assetID = VLAssetID.GetVehicleAssetID(resIdx);
        data = _VehicleAssetDataDic.GetValueOrDefault(assetID) ?? AddVehicleAssetData(assetID, resIdx);
        return true;
    }

    /// <summary>
    /// Index 12 gives the asset name "b_012"; a longer index keeps all its digits.
    /// </summary>
    public static VL_ASSET_DATA AddVehicleAssetData(int assetID, int resIdx) =>
        _VehicleAssetDataDic[assetID] = new(assetID, $"b_{resIdx:D3}", BundleNames.VehicleModel(resIdx));
}
