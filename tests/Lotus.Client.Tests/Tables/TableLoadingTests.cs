/*
 * Checks how table files are read: where a bad row stops a load, what a missing file leaves
 * behind, and how the long loads are spread over many calls. Small files are put in place through
 * TestTables, while the start-up tests mount the demo world's bundles. TakeErrors hands over the
 * logged errors and clears them, so each check sees only those since the last one.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Tables;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Scenes;
using Lotus.Testing;

namespace Lotus.Client.Tests.Tables;

public sealed class TableLoadingTests : EngineTest
{
    [Theory]
    [InlineData("0,(1)(2),3,4", "VLGemComposeDataTable.Setup> Invalid index(0)!!")]
    [InlineData("9,(1)(2),3,4", "VLGemComposeDataTable.Setup> Index(9) already exist!!")]
    [InlineData("", "Column 0")]
    [InlineData("3,(1),3,4", "Column 1 has too few values")]
    [InlineData("3,(1)(),3,4", "Column 1")]
    [InlineData("3,(1)(2),2147483648,4", "Column 2")]
    [InlineData("3,(1)(2),3", "Column 3 is missing")]
    public void StopsAtTheFirstBadRowAndKeepsFileOrder(string badRow, string complaint)
    {
        // The error counts the header as row 1 and leaves out the comment line: 9 is row 2, 2 is
        // row 3 and the bad row is 4. Row 7 is never reached, and the keys stay in file order, 9
        // before 2.
        TestTables.FillRaw("gem_compose_info", $"h\n9,(1)(2)(3),3,4\n// skipped\n2,(1)(2),3,4\n{badRow}\n7,(1)(2),3,4");

        var error = Assert.Single(TakeErrors());
        Assert.Contains("VLGemComposeDataTable.Setup> ERROR(4)!!", error);
        Assert.Contains(complaint, error);
        Assert.Equal([9, 2], VLGemComposeDataTable.GemComposeDic.Keys);
    }

    [Fact]
    public void AMissingFileEmptiesATableButNotTheLevels()
    {
        TestTables.Fill("skill_info", "index", "1");
        TestTables.Fill("level_info", "index,life", "77,5 6 7");
        TestTables.FillRaw("skill_info", null);
        Assert.Collection(
            TakeErrors(),
            error => Assert.Contains("VLCSV.LoadFromBundle> Failed to Load(skill_info)!!", error),
            error => Assert.Contains("VLSkillDataTable.Setup> Failed to load data file!!", error)
        );
        Assert.False(VLSkillDataTable.TRY_GET_SKILL_DATA(1, out _));

        TestTables.FillRaw("help_info", null);
        Assert.Single(TakeErrors());

        TestTables.FillRaw("level_info", null);
        TakeErrors();
        // Level 1 is found although its index column says 77, so levels go by their place in the
        // file. The row is still there after the missing file, unlike the skill above.
        Assert.True(VLLevelDataTable.TRY_GET_LEVEL_DATA(1, out var level));
        Assert.Equal([5, 6, 7], level.mLife);
        Assert.False(VLLevelDataTable.TRY_GET_LEVEL_DATA(2, out _));
    }

    /// <summary>
    /// The counts fit a load shared out over 300 calls, rounded up to whole rows. Both 301 and 599
    /// rows make two a call, hence 151 and 300 calls. An empty file still takes one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(301, 151)]
    [InlineData(599, 300)]
    public void ItemsLoadInSlices(int rows, int expectedCalls)
    {
        Assert.Equal(expectedCalls, LoadItemsInSlices(Enumerable.Range(1, rows)));
        Assert.Equal(rows > 0, VLItemDataTable.TRY_GET_ITEM_DATA(rows, out _));
    }

    [Fact]
    public void ABadItemEndsTheLoadInTheMiddleOfASlice()
    {
        // These 404 rows also go two at a time: the first call reads 1 and 2, the second reads 3
        // and fails on its duplicate. With the header as row 1, that is row 5. Item 3 stays, and
        // nothing after the error is read.
        Assert.Equal(2, LoadItemsInSlices([1, 2, 3, 3, .. Enumerable.Range(5, 400)]));
        Assert.Contains("VLItemDataTable.LoadItemInfo> ERROR(5)!!", Assert.Single(TakeErrors()));
        Assert.True(VLItemDataTable.TRY_GET_ITEM_DATA(3, out _));
        Assert.False(VLItemDataTable.TRY_GET_ITEM_DATA(5, out _));
    }

    [Fact]
    public void TheStartUpLoadReportsEachStepAndLiftsTheFrameCapMeanwhile()
    {
        TestTables.MountDemo();
        GameLoop.FrameCap = 30;
        List<float> progress = [];

        var load = VLApp.LoadDataAsync(progress.Add);
        while (load.MoveNext())
            Assert.Equal(0, GameLoop.FrameCap);

        Assert.Equal(30, GameLoop.FrameCap);
        Assert.InRange(progress.Count, 200, 373);
        // Each report but the last is its step divided by 373. The last is exactly 1, however many
        // steps were really made, so the bar may jump at the end.
        Assert.Equal(Enumerable.Range(1, progress.Count - 1).Select(step => step / 373f).Append(1), progress);
        Assert.Null(VLMonsterDataTable.MonsterList);
        Assert.True(VLItemDataTable.TRY_GET_ITEM_DATA(1, out _));
    }

    [Fact]
    public void ALoadThatIsCutShortRestoresTheFrameCap()
    {
        TestTables.MountDemo();
        GameLoop.FrameCap = 30;
        // The component only has to carry the routine, so that destroying its owner cuts the load
        // short.
        var screen = new SceneObject("screen").Add<VLAssetBundleLoader>();
        screen.StartRoutine(VLApp.LoadDataAsync(null));
        RunFrames(2);

        screen.Owner.Destroy();
        RunFrames(2);

        Assert.Equal(30, GameLoop.FrameCap);
    }

    private static int LoadItemsInSlices(IEnumerable<int> indexes)
    {
        // With the index in front this makes 54 columns. Four of them must hold lists of three
        // values.
        var cells = string.Concat(Enumerable.Range(1, 53).Select(c => c is 28 or 29 or 31 or 51 ? ",(0)(0)(0)" : ",0"));
        var file = new BundleFile("item_info.csv", "h\n" + string.Concat(indexes.Select(index => $"{index}{cells}\n")));
        // Empties the table and also marks it as filled, so that it is emptied after the test;
        // WithBundle alone does not do that.
        TestTables.Fill("item_info", "index");
        TestTables.WithBundle("data_ph", [file], () => VLItemDataTable.PreloadItemInfo(300));

        // Starts at 1 to include the call that returns true, which ends the loop after an error as
        // well as after the last row. The bundle is gone by now, so the preload must have kept
        // what these calls read.
        var calls = 1;
        while (!VLItemDataTable.LoadItemInfo())
            calls++;
        return calls;
    }
}
