/*
 * Drives the forge and qigong simulation screens as a user would and compares their averages with
 * computed expectations. `Open` mounts the demo tables, starts the scene and clicks the choices; a
 * test may then replace a table before `Simulate` enters the run count, starts and waits.
 * `FiguresOf` turns the bracketed numbers of the summary into an array, so the tests depend on
 * their order in the text. Certain chances allow exact comparison, others need `AssertNear`.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lotus.Client.Core;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Tests.Rules;

/// <summary>Plays the two screens through the pointer, and reads the bracketed figures of their summaries.</summary>
public sealed partial class SimulationTests : RuleTest
{
    private const string EnhanceColumns = "index,material_4,material_5,destroy_chance";

    /// <summary>
    /// A field initialiser runs before the base constructor, so building the driver must not depend
    /// on the state that constructor prepares.
    /// </summary>
    private readonly Driver driver = new();

    /// <summary>
    /// Looked up on each use, because `Open` starts the scene only later.
    /// </summary>
    private static SimulationScreen Screen => Stage.Find<SimulationScreen>()!;

    [Fact]
    public void EnhancingOnTheDemoTablesTakesWhatTheChancesPredict()
    {
        Open(SceneNames.ForgeSimulation);
        var steps = Enumerable.Range(0, 40).Select(level => VLEnhanceUtil.StepAt(level)!.mMaterial_4).ToList();
        // A miss costs a level only above level 5; up to there it costs just the try.
        double Miss(int level) => level > 5 ? 1 - Chance(steps[level][1]) : 0;

        var figures = Simulate(runs: 3000);

        // Figure 0 is the tries, 2 the misses above level 5 and 4 the material spent. All three
        // come from the same walk and differ only in the cost charged per try.
        AssertNear(Expected(40, level => Chance(steps[level][1]), Miss, _ => 1), figures[0]);
        AssertNear(Expected(40, level => Chance(steps[level][1]), Miss, Miss), figures[2]);
        AssertNear(Expected(40, level => Chance(steps[level][1]), Miss, level => steps[level][2]), figures[4]);
    }

    [Fact]
    public void MeltingOnTheDemoTablesTakesWhatTheChancesPredict()
    {
        Open(SceneNames.ForgeSimulation, "Melt", "Divine");
        var steps = Enumerable.Range(0, 12).Select(level => VLRefineUtil.StepAt(level)!.mTier_2).ToList();
        double Rise(int level) => Chance(steps[level][0]);
        // A miss does not always lose a level: the fall has its own chance, which applies only
        // after a failed try.
        double Fall(int level) => (1 - Rise(level)) * Chance(steps[level][3]);

        var figures = Simulate(runs: 2000);

        AssertNear(Expected(12, Rise, Fall, _ => 1), figures[0]);
        AssertNear(Expected(12, Rise, Fall, level => steps[level][1]), figures[3]);
    }

    [Theory]
    [InlineData("Rare", 0)]
    [InlineData("Divine", 1)]
    public void AnUpgradeOnTheDemoTablesUsesTheRecipeOfItsGradeAndLevel(string grade, int tier)
    {
        Open(SceneNames.ForgeSimulation, "Upgrade", grade);
        var recipe = VLItemUpwardDataTable.ItemUpwardDataDic.Values.Single(row =>
            (row.mTier, row.mItemLevel) == (tier, 120)
        );

        // Tries until the first success average 1 / chance, so the expected spending is the price
        // divided by the chance.
        AssertNear(recipe.mReward[1] / Chance(recipe.mMaterial[1]), Simulate(runs: 3000)[1]);
    }

    /// <summary>
    /// Level 45 still belongs to row 1 and 46 begins row 2. The second target has higher rows of
    /// its own: its level 100 is row 20.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 1)]
    [InlineData(0, 46, 2)]
    [InlineData(0, 115, 9)]
    [InlineData(0, 142, 18)]
    [InlineData(1, 100, 20)]
    [InlineData(1, 111, 22)]
    [InlineData(1, 140, 31)]
    public void AnItemsLevelSelectsItsUpwardRow(int target, int level, int row) =>
        Assert.Equal(row, VLSimulations.GetUpwardTargetIndex(target, level));

    /// <summary>
    /// With a chance of 1,000,000 millionths each step succeeds at once, so 40 steps at 7 pieces
    /// spend 280. The last figure is a total over both runs, 2 × 40 = 80, not an average. A table
    /// of three steps ends the run after three. Millennium reads material_5, which is why its rows
    /// leave material_4 empty.
    /// </summary>
    [Theory]
    [InlineData("Gold", "1..40,0 1000000 7", new double[] { 40, 40, 0, 0, 280, 80 })]
    [InlineData("Gold", "1..3,0 1000000 7", new double[] { 3, 3, 0, 0, 21, 6 })]
    [InlineData("Millennium", "1..40,,0 1000000 9", new double[] { 40, 40, 0, 0, 360, 80 })]
    public void CertainStepsGiveExactFigures(string material, string rows, double[] expected)
    {
        Open(SceneNames.ForgeSimulation, material);
        TestTables.Fill("item_enhance_info", EnhanceColumns, rows);

        Assert.Equal(expected, Simulate(runs: 2));
    }

    [Fact]
    public void ThePremiumMaterialNeverLosesALevelOrAnItem()
    {
        Open(SceneNames.ForgeSimulation, "Millennium");
        TestTables.Fill("item_enhance_info", EnhanceColumns, "1..40,,0 500000,1000000");

        var figures = Simulate(runs: 500);

        Assert.Equal((40, 0), (figures[1], figures[3]));
        // At a chance of one half each step averages one miss, and the 34 levels from 6 to 39 are
        // the ones counted.
        AssertNear(34, figures[2]);
    }

    [Fact]
    public void AStopAveragesTheFinishedRunsAlone()
    {
        Open(SceneNames.ForgeSimulation);
        TestTables.Fill("item_enhance_info", EnhanceColumns, "1..40,0 1000000 7");

        driver.Click("Start");
        driver.Click("Stop");

        // The sixth figure is left out because it grows with the number of runs finished before
        // the stop.
        Assert.Equal([40, 40, 0, 0, 280], AwaitFigures()[..5]);
        Assert.False(driver.Sees("300/300"));
    }

    [Fact]
    public void ARunThatCannotEndCanBeStoppedAndHasNoAverages()
    {
        Open(SceneNames.ForgeSimulation);
        // A chance of 0 never lifts the item, so the first run goes on until it is stopped.
        TestTables.Fill("item_enhance_info", EnhanceColumns, "1..40,0 0 7");

        driver.Click("Start");
        Assert.StartsWith("1회 시뮬중", ((Label)driver.Find("Progress")).Text);
        driver.Click("Stop");

        // With no finished run the summary holds a single 0, the same as when zero runs are asked
        // for.
        Assert.Equal([0], AwaitFigures());
        Assert.Equal([0], Simulate(runs: 0));
    }

    [Fact]
    public void EachSimulationLogsUpToTheChosenNumberOfRuns()
    {
        List<string> records = [];
        Open(SceneNames.ForgeSimulation, "Melt", "Log each run");
        driver.Fill("RunsToLog", "2");

        // Subscribed after the screen is open, so messages from starting up are not collected. The
        // event is static and has to be released again below.
        Log.Written += Record;
        Simulate(runs: 5);
        Simulate(runs: 5);
        Log.Written -= Record;

        // The first bracketed figure is the run's number; 1, 2, 1, 2 shows that the count starts
        // afresh with each simulation.
        Assert.Equal([1, 2, 1, 2], records.Select(record => FiguresOf(record)[0]));

        void Record(LogEntry entry) => records.Add(entry.Message);
    }

    /// <summary>
    /// The three chances are for draws worth 1, 2 and 3, and a page needs 30: thirty, fifteen or
    /// ten tries. Each try spends 2 and 3 pieces of material and 100 money, while the two zeros are
    /// resets and their price.
    /// </summary>
    [Theory]
    [InlineData(30, "1000000 0 0", 30)]
    [InlineData(15, "0 1000000 0", 15)]
    [InlineData(29, "0 0 1000000", 10)]
    public void CertainDrawsFillAPageWithoutAReset(int limit, string chances, int tries)
    {
        Open(SceneNames.QigongSimulation);
        TestTables.Fill("qigong_info", "tries_and_grids,chances,materials", $"{limit},{chances},0 2 0 3 100");

        Assert.Equal([1, limit, tries, 0, 0, 2 * tries, 3 * tries, 100 * tries], Simulate(runs: 2));
    }

    [Fact]
    public void ResetsFollowTheChanceOfFillingAPage()
    {
        Open(SceneNames.QigongSimulation);
        TestTables.Fill("qigong_info", "tries_and_grids,reset_price,chances", "10,20,100000 0 900000");
        // Ten tries can reach 30 only if each one is the best draw.
        var tenBestDraws = Math.Pow(0.9, 10);

        var figures = Simulate(runs: 1500);

        // A page takes 1 / 0.9^10, about 2.87, attempts, and all but the last end in a reset:
        // about 2802 over 1500 runs. This figure is a total, not an average.
        AssertNear(1500 * (1 / tenBestDraws - 1), figures[3], within: 0.1);
        Assert.Equal(20 * figures[3], figures[4]);
    }

    /// <summary>
    /// The first row has index 2, so page 1 is missing. The second allows 14 draws worth at most 2,
    /// which makes 28 of the 30 needed.
    /// </summary>
    [Theory]
    [InlineData("2,20,0 0 1000000")]
    [InlineData("1,14,500000 500000 0")]
    public void APageThatIsMissingOrCannotBeFilledIsRefused(string row)
    {
        Open(SceneNames.QigongSimulation);
        TestTables.Fill("qigong_info", "index,tries_and_grids,chances", row);

        driver.Click("Start");

        Assert.Equal(["##### [mIndex:[1]]-기공 데이터가 잘못되었습니다."], TakeErrors());
        Assert.False(Screen._IsSimIng);
    }

    private static double Chance(int millionths) => millionths / 1e6;

    /// <summary>
    /// The mean cost of a walk to a goal, where each fall must be made good by climbing the last step again.
    /// </summary>
    private static double Expected(int goal, Func<int, double> rise, Func<int, double> fall, Func<int, double> cost)
    {
        double total = 0,
            lastStep = 0;
        for (var level = 0; level < goal; level++)
            total += lastStep = (cost(level) + fall(level) * lastStep) / rise(level);
        return total;
    }

    private static void AssertNear(double expected, double actual, double within = 0.06) =>
        Assert.InRange(actual, expected * (1 - within), expected * (1 + within));

    private static double[] FiguresOf(string text) =>
        [.. Figure().Matches(text).Select(match => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"\[([\d,.]+)\]")]
    private static partial Regex Figure();

    private void Open(string scene, params string[] choices)
    {
        // Comes first so that the scene starts with tables to read; a test's own rows must be
        // filled after `Open`, or the demo tables would replace them.
        TestTables.MountDemo();
        GameClient.StartTool(PackedContent.Locate(), scene);
        RunFrames(2);
        foreach (var choice in choices)
            driver.Click(choice);
    }

    private double[] Simulate(int runs)
    {
        driver.Fill("RunCount", $"{runs}");
        driver.Click("Start");
        return AwaitFigures();
    }

    private double[] AwaitFigures()
    {
        driver.WaitUntil(() => !Screen._IsSimIng, "the summary", seconds: 3600);
        RunFrames();
        // Every simulation thus also checks that its texts fit their labels.
        Assert.DoesNotContain(Screen.Owner.GetAllInChildren<Label>(), label => label.Overflows);
        return FiguresOf(((Label)driver.Find("Result")).Text);
    }
}
