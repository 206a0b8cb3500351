/*
 * Loads item_enhance_info and works out which items count as enhance materials. Setup fills the
 * table and then rebuilds the set from its rows, while a fixed list of replacements stands beside
 * the set and needs no load.
 */
namespace Lotus.Client.Tables;

/// <summary>The steps that raise an item's improve level.</summary>
public static class VLItemEnhanceDataTable
{
    private static readonly KeyedTable<VL_ITEM_ENHANCE_DATA> _ItemEnhanceDataDic = new(
        nameof(VLItemEnhanceDataTable),
        "item_enhance_info",
        (index, row) => new(index, row)
    );
    private static readonly MaterialSet _MaterialSet = new();

    /// <summary>The bound twins of the five enhance materials, which count whether or not a row names them.</summary>
    private static readonly int[] ReplacementMaterials =
    [
        VLEnhanceUtil.R_EnhanceMaterial_Bon,
        VLEnhanceUtil.R_EnhanceMaterial_Bo,
        VLEnhanceUtil.R_EnhanceMaterial_Mung,
        VLEnhanceUtil.R_EnhanceMaterial_Sin,
        VLEnhanceUtil.R_EnhanceMaterial_ManYunBak,
    ];

    public static void Setup()
    {
        _ItemEnhanceDataDic.Load();
        // Only the first value of each of the five material arrays is an item index; adding the
        // others would mark unrelated items.
        _MaterialSet.Reset(
            _ItemEnhanceDataDic.Values,
            row => [row.mMaterial_1[0], row.mMaterial_2[0], row.mMaterial_3[0], row.mMaterial_4[0], row.mMaterial_5[0]]
        );
    }

    public static bool TRY_GET_ITEM_ENHANCE_DATA(int index, [NotNullWhen(true)] out VL_ITEM_ENHANCE_DATA? data) =>
        _ItemEnhanceDataDic.TryGetValue(index, out data);

    /// <summary>
    /// The replacements are checked apart from the set, so they survive its Reset and count even
    /// before Setup.
    /// </summary>
    public static bool IsMaterialItem(int itemIndex) =>
        _MaterialSet.Contains(itemIndex) || ReplacementMaterials.Contains(itemIndex);

    /// <summary>
    /// An item added here lasts until the next Setup, and an index below 1 is ignored.
    /// </summary>
    public static void AddMaterialItem(int itemIndex) => _MaterialSet.Add(itemIndex);
}
