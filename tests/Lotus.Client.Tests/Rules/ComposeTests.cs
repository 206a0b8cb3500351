/*
 * Checks how offered items select a compose recipe and what price, chance or result follows. The
 * constructor fills small item and recipe tables, whose row order matters because recipes are
 * numbered from 1 in that order, with -1 for none. Tests turn item numbers into an offer, a list
 * of items paired with their places, and pass it to the static rule methods. Scores lie mostly at
 * the ends of the table ranges, so a shifted limit changes the result.
 */
using Lotus.Protocol;
using static Lotus.Client.Rules.VLComposeUtil;

namespace Lotus.Client.Tests.Rules;

/// <summary>An item's last digit is its grade: 1x are weapons, 2x jewels and 3x pets.</summary>
public sealed class ComposeTests : RuleTest
{
    public ComposeTests()
    {
        TestTables.Fill(
            "item_info",
            [
                "index,grade,sort",
                .. Enumerable.Range(1, 4).SelectMany(OfGrade),
                $"{RedDragon},4,MYSTIC",
                $"{BlueDragon},4,MYSTIC",
            ]
        );
        // The third number in the middle column is the chance in ten-thousandths of a percent:
        // 305000 is 30.5.
        TestTables.Fill(
            "weapon_compose_info",
            "tier,scores_and_chance,price",
            "1,0 0 980000,100",
            "2,0 19 105000,200",
            "2,20 160 305000,300"
        );
        TestTables.Fill("gem_compose_info", "scores", "4 11", "12 20");
        TestTables.Fill("pet_compose_info", "tier,scores,price", "0,0 7,10", "0,8 99,200", "1,0 99,3000");
        TestTables.Fill(
            "event_compose_info",
            "materials,scores,price,type",
            "21 22 23 24,15 15,0 50,2",
            "11 12,4 5,1 600,0",
            "11 12 21,6 8,0 70,0"
        );

        static string[] OfGrade(int grade) =>
            [$"1{grade},{grade},JUNG_SWORD", $"2{grade},{grade},JEWEL", $"3{grade},{grade},MYSTIC"];
    }

    /// <summary>
    /// Enhancements 5 + 5 + 0 + 10 = 20 reach the second tier 2 row, while 19 stays in the first.
    /// There, melts of 4, 8, 12 and 3 raise 10.5 to 16.5. In the third case the melt lifts 98 to
    /// the cap of 100. Mixed grades, grade 4, unknown items and fewer than four items find no
    /// recipe.
    /// </summary>
    [Theory]
    [InlineData(new[] { 13, 13, 13, 13 }, new[] { 5, 5, 0, 10 }, new int[0], 300, 30.5f)]
    [InlineData(new[] { 13, 13, 13, 13, 13 }, new[] { 19 }, new[] { 4, 8, 12, 3 }, 200, 16.5f)]
    [InlineData(new[] { 12, 12, 12, 12 }, new[] { 9, 9 }, new[] { 12 }, 100, 100)]
    [InlineData(new[] { 12, 12, 12, 13 }, new int[0], new int[0], -1, -1)]
    [InlineData(new[] { 14, 14, 14, 14 }, new int[0], new int[0], -1, -1)]
    [InlineData(new[] { 13, 13, 13, 99 }, new int[0], new int[0], -1, -1)]
    [InlineData(new[] { 13, 13, 13 }, new int[0], new int[0], -1, -1)]
    public void EquipmentSelectsARecipeByGradeAndEnhancement(
        int[] items,
        int[] improves,
        int[] melts,
        int price,
        float chance
    )
    {
        // Places beyond the end of a short improve or melt array count as 0.
        var list = Offer(
            items.Select((item, i) => Item(item, 1, improves.ElementAtOrDefault(i), melts.ElementAtOrDefault(i)))
        );

        Assert.Equal((price, chance), (GetWeaponComposePrice(list), GetMyEquipSuccessProbability(list)));
    }

    /// <summary>
    /// Grades 1 to 4 weigh 1, 2, 4 and 8. The first case scores 1 + 1 + 2 + 8 = 12, the start of
    /// recipe 2, and its fifth item is ignored; the second scores 11, the end of recipe 1. Four of
    /// the top grade exceed both ranges and give -1, whereas an unusable offer gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 21, 21, 22, 24, 13 }, true, 2)]
    [InlineData(new[] { 21, 22, 23, 23 }, true, 1)]
    [InlineData(new[] { 24, 24, 24, 24 }, false, -1)]
    [InlineData(new[] { 21, 21, 21, 11 }, false, 0)]
    [InlineData(new[] { 24, 24, 21 }, false, 0)]
    public void TheFirstFourJewelsSelectARecipe(int[] items, bool found, int recipe) =>
        Assert.Equal((found, recipe), (GetGemIndex(Offer(items), out var index), index));

    /// <summary>
    /// A grade 3 pet scores 1 below 20000 experience and 2 from there on. Eleven pets score 22 but
    /// pay for two full groups, 2 * 200 = 400, as the remaining three are not charged.
    /// </summary>
    [Theory]
    [InlineData(33, 3, 19_999, -1, 3, 0)]
    [InlineData(33, 4, 19_999, 1, 4, 10)]
    [InlineData(33, 8, 20_000, 2, 16, 400)]
    [InlineData(33, 11, 20_000, 2, 22, 400)]
    [InlineData(34, 4, 0, 3, 0, 3000)]
    public void PetsArePricedInGroupsOfFour(int pet, int count, int experience, int recipe, int score, int price)
    {
        var list = Offer(Enumerable.Repeat(Item(pet, experience: experience), count));

        Assert.Equal((recipe, score, price), (GetPetIndex(list), GetPetComposeScore(list), GetPetComposePrice(list)));
    }

    /// <summary>
    /// Exactly four are required, and they must be dragons: a fifth pet spoils the offer, and
    /// ordinary pets of the same grade yield nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { RedDragon, RedDragon, RedDragon, RedDragon }, BlueDragon)]
    [InlineData(new[] { BlueDragon, BlueDragon, BlueDragon, BlueDragon }, FireDragon)]
    [InlineData(new[] { RedDragon, RedDragon, RedDragon, RedDragon, BlueDragon }, 0)]
    [InlineData(new[] { 34, 34, 34, 34 }, 0)]
    public void DragonsOfOneKindGiveTheNext(int[] pets, int result) =>
        Assert.Equal((result != 0, result), (IsSpecialPetItem(Offer(pets), out var special), special));

    /// <summary>
    /// Each parent's experience is halved before adding, so 101 gives 50 * 4 = 200 and not 404 / 2
    /// = 202. The halves of the second case exceed an int when summed, and the result must still
    /// stop at the table's maximum.
    /// </summary>
    [Theory]
    [InlineData(101, 200)]
    [InlineData(int.MaxValue, 1000)]
    public void ANewDragonInheritsHalfOfTheExperience(int each, int inherited)
    {
        TestTables.Fill("pet_info", "item,max_experience", $"{BlueDragon},1000");
        var parents = Offer(Enumerable.Repeat(Item(RedDragon, experience: each), 4));

        Assert.Equal(inherited, GetSpecialPetItemExp(parents, BlueDragon));
    }

    /// <summary>
    /// Being accepted and having a recipe are separate answers: 11 and 11 fit, but their score of 2
    /// lies in no range, so the index is -1. With the same grade weights, 1 + 1 + 1 + 2 = 5 picks
    /// recipe 2, paid in silver, and 6 picks recipe 3, paid in gold.
    /// </summary>
    [Theory]
    [InlineData(new[] { 21, 22, 23, 24 }, true, 1, 50, 0)]
    [InlineData(new[] { 21, 21 }, false, -1, 0, 0)]
    [InlineData(new[] { 11, 11 }, true, -1, 0, 0)]
    [InlineData(new[] { 11, 11, 11, 12 }, true, 2, 0, 600)]
    [InlineData(new[] { 11, 11, 12, 12 }, true, 3, 70, 0)]
    [InlineData(new[] { 11, 0 }, false, -1, 0, 0)]
    public void TheFirstEventRecipeThatTakesAllItemsJudgesThem(int[] items, bool fit, int recipe, int gold, int silver)
    {
        var list = Offer(items);

        Assert.Equal((fit, recipe), (IsEventComposeOk(list), GetEventComposeIndex(list)));
        Assert.Equal((gold, silver), (GetEventGoldComposePrice(list), GetEventSilverComposePrice(list)));
    }

    /// <summary>
    /// Acceptance does not imply a successor: 99631 is accepted although its next index is -1.
    /// </summary>
    [Theory]
    [InlineData(140, 141, true)]
    [InlineData(99337, 99631, true)]
    [InlineData(99341, 99326, true)]
    [InlineData(99349, 99616, true)]
    [InlineData(99631, -1, true)]
    [InlineData(99616, -1, false)]
    [InlineData(99251, -1, false)]
    [InlineData(99601, -1, false)]
    public void MaterialsMergeIntoTheNext(int material, int result, bool accepted) =>
        Assert.Equal((result, accepted), (GetMaterialNextItemFactor(material).mIndex, IsMaterialCombineItem(material)));

    private static List<(int, ITEM_FACTOR)> Offer(IEnumerable<ITEM_FACTOR> items) => [.. items.Index()];

    private static List<(int, ITEM_FACTOR)> Offer(int[] items) => Offer(items.Select(item => Item(item)));
}
