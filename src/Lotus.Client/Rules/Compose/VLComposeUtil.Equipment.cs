using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;
using ComposeList = System.Collections.Generic.IReadOnlyList<(int Slot, Lotus.Protocol.ITEM_FACTOR Item)>;

namespace Lotus.Client.Rules;

public static partial class VLComposeUtil
{
    /// <summary>Every so many melt steps of an offered item add one percent to the chance.</summary>
    public const int TargetMeltValue = 4;

    public static int GetWeaponScore(ComposeList list) =>
        Total(list, item => VLItemUtil.Find(item.mIndex) is { mType: GRADE_3 } ? item.mImprove : 0);

    /// <summary>The recipe for the offered equipment, or -1.</summary>
    public static int GetWeaponIndex(ComposeList list) =>
        SharedGrade(list) is { } grade and >= GRADE_1 and <= GRADE_3
            ? GetMyCombineEquipScore(GetWeaponScore(list), grade - GRADE_1)
            : -1;

    /// <summary>The recipe for a score and tier, or -1.</summary>
    public static int GetMyCombineEquipScore(int score, int tier) =>
        VLWeaponComposeDataTable
            .WeaponComposeDic.Values.FirstOrDefault(row => row.wTier == tier && Band.Holds(row.wEnhancePoint, score))
            ?.mIndex
        ?? -1;

    public static int GetWeaponComposePrice(ComposeList list) => WeaponRecipe(list)?.mPrice ?? -1;

    public static int[]? GetWeaponComposeReward(ComposeList list) => WeaponRecipe(list)?.wReward;

    /// <summary>In percent; -1 without a recipe.</summary>
    public static float GetMyEquipSuccessProbability(ComposeList list)
    {
        if (WeaponRecipe(list) is not { } recipe)
            return -1;

        var chance = recipe.wEnhancePoint[2] / 10_000f;
        foreach (var (_, item) in list)
            chance += Math.Max(item.mMelt, 0) / TargetMeltValue;
        return MathF.Min(chance, 100);
    }

    private static VL_WEAPON_COMPOSE_DATA? WeaponRecipe(ComposeList list) =>
        VLWeaponComposeDataTable.WeaponComposeDic.GetValueOrDefault(GetWeaponIndex(list));
}
