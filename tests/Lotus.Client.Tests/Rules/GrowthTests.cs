/*
 * Checks what item growth, pets and qigong cost, allow and add, against small tables written in
 * the test itself. xUnit builds a new instance for each case, so the constructor refills the item,
 * enhance, refine and pet tables each time, and a test that needs another table fills it before
 * asking the rule. Level, inventory and qigong progress are set on the shared `Me` avatar, which
 * the rules read for themselves. In the price checks, -1 means that no row, grade or material
 * matched.
 */
using Lotus.Client.Rules;
using static Lotus.Client.Core.VLEnum.E_ITEM_ABITITY;

namespace Lotus.Client.Tests.Rules;

public sealed class GrowthTests : RuleTest
{
    private const int Fine = 2;
    private const int Rare = 3;
    private const int Divine = 4;
    /// <summary>
    /// Has the grade and level of Divine and differs only in its appear value of 2, so a different
    /// answer for the two comes from that column.
    /// </summary>
    private const int Radiant = 5;
    private const int Pet = 700;

    public GrowthTests()
    {
        TestTables.Fill(
            "item_info",
            "index,grade,level,appear",
            $"{Fine},2,149",
            $"{Rare},3,149",
            $"{Divine},4,149",
            $"{Radiant},4,149,2"
        );
        // A row's position is the step it serves: step 0 reads the first row, step 1 the second,
        // and step 2 has none. The same holds for the refine table below.
        TestTables.Fill(
            "item_enhance_info",
            "open,rise,material_1,material_3,destroy_chance",
            "1,70,138 0 100,140 0 300,0",
            "0,150,138 0 110,140 0 330,5000"
        );
        TestTables.Fill("item_refine_info", "open,grade_3,grade_4", "1,0 10 9,0 20 9", "0,0 11 40000,0 22 60000");
        TestTables.Fill("pet_info", "item,max_experience,abilities,attack,defense", $"{Pet},100000,1,0 200 50,0 9 9");
    }

    /// <summary>
    /// The rise is in thousandths and the refine share in millionths. On a base of 200, improve 1
    /// adds 200 × 0.150 = 30, and melt 1 adds 200 × 0.04 = 8 for grade 3 or 200 × 0.06 = 12 for
    /// grade 4. Grade 2 gets no melt share, improve 0 adds nothing although the first row has a
    /// rise of 70, and steps beyond the table add 0.
    /// </summary>
    [Theory]
    [InlineData(Rare, 0, 0, 0)]
    [InlineData(Rare, 1, 0, 30)]
    [InlineData(Rare, 1, 1, 38)]
    [InlineData(Divine, 0, 1, 12)]
    [InlineData(Fine, 1, 1, 30)]
    [InlineData(Rare, 2, 2, 0)]
    public void GrowthAddsItsShareOfABaseValue(int item, int improve, int melt, float added) =>
        Assert.Equal(added, VLItemUtil.GetSum_ImproveMelt(200, Item(item, 1, improve, melt)), tolerance: 0.001f);

    /// <summary>
    /// Material 99336 is priced from the column that lists 140, hence 330 at step 1. A material in
    /// no column, material 0 and a step without a row give -1.
    /// </summary>
    [Theory]
    [InlineData(0, 138, 100)]
    [InlineData(1, 99336, 330)]
    [InlineData(0, 139, -1)]
    [InlineData(0, 0, -1)]
    [InlineData(2, 138, -1)]
    public void AnEnhancementIsPricedByItsMaterial(int improve, int material, int price) =>
        Assert.Equal(price, VLEnhanceUtil.EnhancePrice(improve, material));

    [Theory]
    [InlineData(0, true, 0, 10, 20)]
    [InlineData(1, false, 5000, 11, 22)]
    [InlineData(2, false, -1, -1, -1)]
    public void AStepIsDescribedByTheNextRow(int step, bool open, int risk, int rarePrice, int divinePrice)
    {
        Assert.Equal((open, open), (VLEnhanceUtil.IsEnhanceOK(step), VLRefineUtil.IsRefineOK(step)));
        Assert.Equal(risk, VLEnhanceUtil.EnhanceDestoryRate(step));
        // Fine stays at -1 on every step because the refine table has columns for grades 3 and 4
        // only.
        Assert.Equal(
            [-1, rarePrice, divinePrice],
            new[] { Fine, Rare, Divine }.Select(item => VLRefineUtil.RefinePrice(Item(item, melt: step)))
        );
    }

    /// <summary>
    /// Grade 3 reads tier 0 and grade 4 tier 1, at the item's own level of 149. The result pair is
    /// the next level and the price: Rare needs character level 154, so 153 is refused. A closed
    /// recipe still reports its level and price, as Divine shows with 155 and 900.
    /// </summary>
    [Theory]
    [InlineData(Rare, 154, true, 154, 700)]
    [InlineData(Rare, 153, false, 154, 700)]
    [InlineData(Divine, 157, false, 155, 900)]
    [InlineData(Fine, 157, false, -1, -1)]
    [InlineData(99, 157, false, -1, -1)]
    public void AnUpwardNeedsAnOpenRecipeAndTheLevel(int item, int myLevel, bool allowed, int next, int price)
    {
        TestTables.Fill("item_upward_info", "tier,item_level,open,result", "0,149,1,154 700", "1,149,0,155 900");
        Me.mLevel = myLevel;

        Assert.Equal(
            (allowed, next, price),
            (VLUpWardUtil.ISUpWardOK(item), VLUpWardUtil.GetUpWardNextLevel(item), VLUpWardUtil.UpWardPrice(item))
        );
    }

    /// <summary>
    /// The character's level picks the band, and the grade picks a pair of target level and price.
    /// A target of 0, or of the item's own level 149, forbids the step while the price is still
    /// reported. Radiant is refused at 147, where Divine passes, and accepted at 148. Level 158
    /// lies outside the bands and gives -1.
    /// </summary>
    [Theory]
    [InlineData(Rare, 50, true, 1)]
    [InlineData(Divine, 50, false, 2)]
    [InlineData(Divine, 147, true, 4)]
    [InlineData(Radiant, 147, false, 4)]
    [InlineData(Radiant, 148, true, 4)]
    [InlineData(Rare, 149, false, 5)]
    [InlineData(Rare, 158, false, -1)]
    [InlineData(Fine, 50, false, -1)]
    public void ADownwardLeadsToTheCharactersOwnLevel(int item, int myLevel, bool allowed, int price)
    {
        TestTables.Fill(
            "item_downward_info",
            "levels,grade_3,grade_4",
            "1 99,45 1,0 2",
            "100 148,100 3,100 4",
            "149 157,149 5,149 6"
        );
        Me.mLevel = myLevel;

        Assert.Equal((allowed, price), (VLDownWardUtil.ISDownWardOK(item), VLDownWardUtil.DownWardPrice(item)));
    }

    /// <summary>
    /// Divine needs both the active flag and data of 1, while Rare passes even when the switch is
    /// off. Data that is not a number refuses both.
    /// </summary>
    [Theory]
    [InlineData("true,1", true, true)]
    [InlineData("true,0", true, false)]
    [InlineData("false,1", true, false)]
    [InlineData("true,many", false, false)]
    public void ASwitchLimitsTranscendence(string content, bool rare, bool divine)
    {
        TestTables.Fill("content_active_info", "index,active,data", $"11,{content}");

        Assert.Equal(rare, VLWakeUpUtil.IsTranscendencePossibleItem(Rare));
        Assert.Equal(divine, VLWakeUpUtil.IsTranscendencePossibleItem(Divine));
    }

    [Fact]
    public void AwakeningAndSocketsArePricedFromTheirTables()
    {
        // Must run before the socket table is filled, since it checks the answer without a row.
        Assert.Equal((-1, -1), (VLJewelUtil.GetSocketReset_GoldPrice(), VLJewelUtil.GetSoketProb(1)));
        TestTables.Fill("item_wakeup_info", "means", "70 0 15", "71 1 9000");
        TestTables.Fill("item_socket_info", "prices,piercing", "1 2 3 4 5,0 60 0 0 0 0 30");

        // Each entry reads material, currency, price; currency 0 sets the gold flag. An unknown
        // material gives -1 with the flag false.
        Assert.Equal(
            [(15, true), (9000, false), (-1, false)],
            new[] { 70, 71, 0 }.Select(material => (VLWakeUpUtil.GetWakeupPrice(material, out var gold), gold))
        );
        Assert.Equal(2, VLJewelUtil.GetSocketReset_GoldPrice());
        // The chance is the second value of each group of five, so socket 1 reads 60 and socket 2
        // reads 30. Socket 0 and the socket past the data give -1.
        Assert.Equal([-1, 60, 30, -1], Enumerable.Range(0, 4).Select(VLJewelUtil.GetSoketProb));
    }

    /// <summary>
    /// Attack is 200 times the grown share, and the extra 50 comes only at full experience: 24,900
    /// of 100,000 gives 49.8, and 100,000 gives 250. A pet without experience still counts as a
    /// ten-thousandth grown, hence 0.02. The shown percentage is cut, not rounded, so 99.995 reads
    /// 99.99.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0.02f)]
    [InlineData(24_900, 1, 24.9f, 49.8f)]
    [InlineData(25_000, 2, 25, 50)]
    [InlineData(99_995, 4, 99.99f, 199.99f)]
    [InlineData(100_000, 5, 100, 250)]
    public void APetGrowsWithItsExperience(int experience, int model, float shown, float attack)
    {
        var pet = Item(Pet, experience: experience);

        Assert.Equal(model, VLPetUtil.GetMysticModelNo(VLPetUtil.GetPetGrowth(Pet, experience)));
        Assert.Equal(shown, VLPetUtil.GetPetExpPer(Pet, experience));
        Assert.Equal(attack, VLPetUtil.GetPetAbility(E5_ATTACK_POWER, pet), tolerance: 0.001f);
        // Defence has figures in the row, but the abilities column switches on only the first
        // ability, so it yields 0.
        Assert.Equal(0, VLPetUtil.GetPetAbility(E6_DEFENCE, pet));
    }

    /// <summary>
    /// Up to level 112 one 90033 or 99339 is enough; at 113 the try takes two 90034 instead. Twenty
    /// tries use a page up, so 19 passes and 20 fails. At level 170 even nine of 90033 do not
    /// serve.
    /// </summary>
    [Theory]
    [InlineData(112, 90033, 1, 0, true)]
    [InlineData(112, 99339, 1, 19, true)]
    [InlineData(112, 90033, 1, 20, false)]
    [InlineData(112, 90034, 2, 0, false)]
    [InlineData(113, 90034, 2, 0, true)]
    [InlineData(113, 90034, 1, 0, false)]
    [InlineData(170, 90033, 9, 0, false)]
    public void AQigongTryNeedsAnOpenPageAndItsMaterials(int level, int material, int count, int tries, bool possible)
    {
        Me.mLevel = level;
        Me.mInventoryInfo[0] = Item(material, count);
        Me.mInventoryInfo[1] = Item(VLQigongUtil.QiqongMaterial_Myung);
        Me.mInventoryInfo[2] = Item(VLQigongUtil.RE_QiqongMaterial_Myung);
        // Gives the twelve pages the same number of tries, so the outcome does not depend on which
        // page the level selects.
        for (var page = 0; page < 12; page++)
            Me.mQigongInfo[page, 0] = tries;

        Assert.Equal(possible, VLQigongUtil.IsAbleToTryQigong());
    }
}
