/*
 * Selects the event recipe for a list of offered materials and reads its index, price and rewards.
 * The public getters go through EventRecipe, which first has IsEventComposeOk judge the list and
 * then looks for a recipe by score, material and count. Nothing is cached, so each getter searches
 * the table again.
 */
using ComposeList = System.Collections.Generic.IReadOnlyList<(int Slot, Lotus.Protocol.ITEM_FACTOR Item)>;

namespace Lotus.Client.Rules;

public static partial class VLComposeUtil
{
    /// <summary>
    /// A recipe of this mType refuses a list in which an item index occurs twice.
    /// </summary>
    private const int DistinctItemsRecipe = 2;
    private const int PaidInGold = 0;
    private const int PaidInSilver = 1;

    private static IEnumerable<VL_EVENT_COMPOSE_DATA> EventRecipes =>
        VLEventComposeDataTable.EventComposeDataTable.Values;

    public static int GetEventComposeScore(ComposeList list) =>
        Total(list, item => GetEventComposeScore(VLItemUtil.Find(item.mIndex)));

    public static int GetEventComposeScore(VL_ITEM_DATA? item) => GradeScore(item?.mType);

    /// <summary>Whether the items belong together. The first recipe that takes them all decides alone.</summary>
    public static bool IsEventComposeOk(ComposeList list) =>
        list.Count > 0
        && EventRecipes.FirstOrDefault(recipe => TakesAll(recipe, list)) is { } first
        && (first.mType != DistinctItemsRecipe || list.DistinctBy(entry => entry.Item.mIndex).Count() == list.Count);

    public static bool IsThisEventComposeData(VL_EVENT_COMPOSE_DATA recipe, ComposeList list) =>
        list.Count >= GroupSize && TakesAll(recipe, list);

    /// <summary>The recipe for the offered materials, or -1.</summary>
    public static int GetEventComposeIndex(ComposeList list) => EventRecipe(list)?.mIndex ?? -1;

    /// <summary>
    /// Gives 0 without a recipe and also when the recipe is paid in silver, so 0 alone does not
    /// mean that composing is possible.
    /// </summary>
    public static int GetEventGoldComposePrice(ComposeList list) =>
        EventRecipe(list)?.mPrice is [PaidInGold, var price] ? price : 0;

    public static int GetEventSilverComposePrice(ComposeList list) =>
        EventRecipe(list)?.mPrice is [PaidInSilver, var price] ? price : 0;

    public static int[]? GetEventComposeRewardItem(ComposeList list) => EventRecipe(list)?.mRewardItem;

    public static int[]? GetEventComposeRewardProb(ComposeList list) => EventRecipe(list)?.mRewardProb;

    private static VL_EVENT_COMPOSE_DATA? EventRecipe(ComposeList list)
    {
        if (!IsEventComposeOk(list))
            return null;

        // Four items of GRADE_2 score 4 x 2 = 8, so the recipe's band must hold 8. This may be a
        // later recipe than the one that decided in IsEventComposeOk.
        var score = GetEventComposeScore(list);
        return EventRecipes.FirstOrDefault(recipe =>
            Band.Holds(recipe.mTierCondition, score) && IsThisEventComposeData(recipe, list)
        );
    }

    /// <summary>
    /// Index 0 is refused even if the recipe lists it. An empty list passes, so callers check the
    /// count themselves.
    /// </summary>
    private static bool TakesAll(VL_EVENT_COMPOSE_DATA recipe, ComposeList list) =>
        list.All(entry => entry.Item.mIndex != 0 && recipe.mMaterialID.Contains(entry.Item.mIndex));
}
