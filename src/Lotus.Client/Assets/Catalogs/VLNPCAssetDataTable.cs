namespace Lotus.Client.Assets;

/// <summary>NPC models. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLNPCAssetDataTable
{
    private static readonly Dictionary<int, VL_ASSET_DATA> _NPCAssetDataDic = [];

    public static void Setup()
    {
        _NPCAssetDataDic.Clear();
        foreach (var resIdx in VLNPCListTable.NPCList)
            TRY_GET_NPC_ASSET_DATA(resIdx, out _);
    }

    public static bool TRY_GET_NPC_ASSET_DATA(int resIdx, out VL_ASSET_DATA data)
    {
        var assetID = VLAssetID.GetNPCAssetID(resIdx);
        data = _NPCAssetDataDic.GetValueOrDefault(assetID) ?? AddNPCAssetData(assetID, resIdx);
        return true;
    }

    public static VL_ASSET_DATA AddNPCAssetData(int assetID, int resIdx) =>
        DerivedRows.Keep(_NPCAssetDataDic, assetID, new(assetID, $"n_{resIdx:D3}_000_object", BundleNames.Npc(resIdx)));
}
