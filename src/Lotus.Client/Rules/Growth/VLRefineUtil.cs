namespace Lotus.Client.Rules;

/// <summary>Melting, which raises the number in brackets of an item of grade 3 or 4.</summary>
public static class VLRefineUtil
{
    /// <summary>Where items below grade 4 end, whatever the table says.</summary>
    public const int MAX_GAP_REFINE_VALUE = 12;

    /// <summary>Whether an item at this step can be melted further.</summary>
    public static bool IsRefineOK(int tStep) => StepAt(tStep) is { mComplete: 1 };

    public static float GetRefineUpRatio(ITEM_FACTOR factor) =>
        factor.mMelt >= 1 && TermsFor(factor.mMelt, VLItemUtil.Find(factor.mIndex)) is { } terms
            ? terms[2] / 1_000_000f
            : 0;

    /// <summary>In silver; -1 for what cannot be melted.</summary>
    public static int RefinePrice(int tStep, VL_ITEM_DATA? item) => TermsFor(tStep, item)?[1] ?? -1;

    public static int RefinePrice(ITEM_FACTOR factor) => RefinePrice(factor.mMelt, VLItemUtil.Find(factor.mIndex));

    internal static VL_ITEM_REFINE_DATA? StepAt(int melt) =>
        VLItemRefineDataTable.TRY_GET_ITEM_REFINE_DATA(melt + 1, out var step) ? step : null;

    private static int[]? TermsFor(int melt, VL_ITEM_DATA? item) =>
        item?.mType switch
        {
            VLEnum.E_ITEM_GRADE.GRADE_3 => StepAt(melt)?.mTier_1,
            VLEnum.E_ITEM_GRADE.GRADE_4 => StepAt(melt)?.mTier_2,
            _ => null,
        };
}
