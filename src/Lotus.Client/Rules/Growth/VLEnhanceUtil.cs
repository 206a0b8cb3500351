namespace Lotus.Client.Rules;

/// <summary>
/// Enhancing, which raises the number after an item's plus sign. Prices and rates are -1 without a row.
/// </summary>
public static class VLEnhanceUtil
{
    /// <summary>Where items below grade 4 end, whatever the table says.</summary>
    public const int MAX_ENHACE_VALUE_FOR_GAP = 40;

    public const int EnhanceMaterial_Bon = 138;
    public const int EnhanceMaterial_Bo = 139;
    public const int EnhanceMaterial_Mung = 140;
    public const int EnhanceMaterial_Sin = 141;
    public const int EnhanceMaterial_ManYunBak = 99251;

    // The bound twins, which are priced like the materials above.
    public const int R_EnhanceMaterial_Bon = 99334;
    public const int R_EnhanceMaterial_Bo = 99335;
    public const int R_EnhanceMaterial_Mung = 99336;
    public const int R_EnhanceMaterial_Sin = 99337;
    public const int R_EnhanceMaterial_ManYunBak = 99338;

    public static bool IsEnhanceMaterialItem(int itemIndex) => GetRealMaterialIndex(itemIndex) != -1;

    /// <summary>The premium material.</summary>
    public static bool IsManYunBeockGum(int itemIndex) => GetRealMaterialIndex(itemIndex) == EnhanceMaterial_ManYunBak;

    public static bool IsBangPaBu(int itemIndex) => VLItemUtil.IsBangPabu(itemIndex);

    /// <summary>Whether an item at this level can be enhanced further.</summary>
    public static bool IsEnhanceOK(int tImprove) => StepAt(tImprove) is { mComplete: 1 };

    public static float GetEnhanceUpRatio(ITEM_FACTOR factor) =>
        factor.mImprove > 0 && StepAt(factor.mImprove) is { } step ? step.mLevelUpValue / 1000f : 0;

    /// <summary>The material that a twin stands for; -1 for what is no material.</summary>
    public static int GetRealMaterialIndex(int materialIndex) =>
        materialIndex switch
        {
            EnhanceMaterial_Bon or R_EnhanceMaterial_Bon => EnhanceMaterial_Bon,
            EnhanceMaterial_Bo or R_EnhanceMaterial_Bo => EnhanceMaterial_Bo,
            EnhanceMaterial_Mung or R_EnhanceMaterial_Mung => EnhanceMaterial_Mung,
            EnhanceMaterial_Sin or R_EnhanceMaterial_Sin => EnhanceMaterial_Sin,
            EnhanceMaterial_ManYunBak or R_EnhanceMaterial_ManYunBak => EnhanceMaterial_ManYunBak,
            _ => -1,
        };

    public static int EnhancePrice(int tImprove, int materialIndex)
    {
        if (StepAt(tImprove) is not { } step)
            return -1;

        var material = GetRealMaterialIndex(materialIndex);
        int[][] options = [step.mMaterial_1, step.mMaterial_2, step.mMaterial_3, step.mMaterial_4, step.mMaterial_5];
        return Array.Find(options, option => option[0] == material)?[2] ?? -1;
    }

    public static int EnhanceDestoryRate(int tImprove) => StepAt(tImprove)?.mDestroyRate ?? -1;

    /// <summary>The tint of a piece of equipment that has been enhanced this far.</summary>
    public static Color GetEnhancedEquipmentColor(int improve) =>
        improve switch
        {
            >= 40 => Color.FromBytes(180, 30, 0),
            > 30 => Color.FromBytes(120, 0, 180),
            > 20 => Color.FromBytes(0, 70, 190),
            > 10 => Color.FromBytes(70, 110, 110),
            _ => Color.White,
        };

    /// <summary>The row of an item at this level: what it has gained, and what the next attempt takes.</summary>
    internal static VL_ITEM_ENHANCE_DATA? StepAt(int improve) =>
        VLItemEnhanceDataTable.TRY_GET_ITEM_ENHANCE_DATA(improve + 1, out var step) ? step : null;
}
