/*
 * Names the asset and bundle of each monster model and skin by rule, not from a file. Setup fills
 * the dictionary through the look-up itself, which derives and stores what it does not find.
 */
namespace Lotus.Client.Assets;

/// <summary>Monster models. A row that is missing is derived from its key, so the look-up never fails.</summary>
public static class VLMonsterAssetDataTable
{
    private const int WomanSkins = 4;

    public static Dictionary<int, VL_ASSET_DATA> MonsterAssetDataDic { get; set; } = [];

    public static void Setup()
    {
        MonsterAssetDataDic.Clear();
        foreach (var monster in Catalog.MonsterModels)
        {
            // Skins count from 0, so a WOMAN model gets rows 0 to 3 and other types only row 0.
            for (var skinIdx = 0; skinIdx < SkinCount(monster.mType); skinIdx++)
                TRY_GET_MONSTER_ASSET_DATA(monster.mDataSortNumber, skinIdx, out _);
        }
    }

    public static int SkinCount(VLEnum.E_MONSTER_TYPE type) => type == VLEnum.E_MONSTER_TYPE.WOMAN ? WomanSkins : 1;

    public static bool TRY_GET_MONSTER_ASSET_DATA(int resIdx, int skinIdx, out VL_ASSET_DATA data)
    {
        var assetID = VLAssetID.GetMonsterAssetID(resIdx, skinIdx);
        data = MonsterAssetDataDic.GetValueOrDefault(assetID) ?? AddMonsterAssetData(assetID, resIdx, skinIdx);
        return true;
    }

    /// <summary>
    /// Model 12 with skin 3 gives m_012_003_object. Once the table is full the row is still
    /// returned, but is derived again at each call.
    /// </summary>
    public static VL_ASSET_DATA AddMonsterAssetData(int assetID, int resIdx, int skinIdx) =>
        DerivedRows.Keep(
            MonsterAssetDataDic,
            assetID,
            new(assetID, $"m_{resIdx:D3}_{skinIdx:D3}_object", BundleNames.Monster(resIdx))
        );
}
