/*
 * Checks how a ScrollArea and a RecyclingList move their content and keep it in view. Distance
 * grows from the top towards the end, while Position runs the other way, from 1 at the top to 0 at
 * the end. The scroll area is tried with ten real buttons driven by input; the list gets a source
 * that records which indexes it is asked for, so tests can see what the list builds and when.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.UI;

namespace Lotus.Engine.Tests.UI;

public class ScrollingTests : UiTest
{
    /// <summary>
    /// Spans 300 to 700 in height with y growing upwards, so content starts at 700.
    /// </summary>
    private static readonly Rect View = new(100, 300, 400, 400);

    private readonly List<int> clicks = [];

    [Fact]
    public void The_wheel_a_drag_and_the_bar_scroll_and_a_drag_clicks_nothing()
    {
        var area = TenButtons();
        // Ten buttons of 100 make 1000, less the 400 in view.
        Assert.Equal((1, 600), (area.Position, area.MaxDistance));

        Driver.WheelAt(View.Center, -2);
        Driver.Wait(1);
        Assert.Equal(240, area.Distance);

        // Content follows the pointer: 32 upwards adds to the 240 already scrolled. The drag
        // starts on a button, which must not count as a click.
        Driver.DragBetween(View.Center, View.Center + new Vector2(0, 32));
        Assert.Equal(272, area.Distance, tolerance: 10);

        var bar = View.Max.X - 4;
        // The drag ends far below the view, so the position has to stop at 0.
        Driver.DragBetween(new Vector2(bar, View.Center.Y), new Vector2(bar, 0));
        Assert.Equal(0, area.Position);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Content_that_shrinks_comes_back_into_view()
    {
        var area = TenButtons();
        Driver.Click("Button 9");
        Assert.Equal([9], clicks);
        Assert.True(area.IsAtEnd);

        // Two buttons remain, 200 high in a view of 400, so the old distance of 600 is no longer
        // possible and Button 0 returns to the top, from 600 to 700.
        foreach (var button in area.Owner.GetAllInChildren<Button>().Skip(2))
            button.Owner.SetActive(false);

        Assert.Equal(new Rect(100, 600, 400, 100), Driver.Find("Button 0").ScreenArea);
    }

    [Fact]
    public void A_list_asks_only_late_in_the_frame_and_only_for_what_is_in_view()
    {
        var (list, source) = ListOf(100_000);
        Assert.Empty(source.Asked);

        RunFrames();

        // With heights of 40 and 90 and gaps of 10, cell 1 starts at 50, cell 5 at 350 and cell 6
        // at 450, past the view of 400.
        Assert.Equal([0, 1, 2, 3, 4, 5], source.Asked);
        Assert.Equal(new Rect(100, 560, 380, 90), list.CellAt(1)!.Owner.Get<Widget>()!.ScreenArea);
        Assert.Null(list.CellAt(6));
    }

    [Fact]
    public void A_list_reuses_each_cell_for_its_own_template()
    {
        var (list, _) = ListOf(1000);

        // A step of 7 changes between even and odd, so both templates take turns.
        for (var index = 0; index < 900; index += 7)
        {
            list.JumpTo(index);
            var cell = list.CellAt(index)!;
            Assert.Equal((index, index % 2 == 0 ? "Short" : "Tall"), (cell.DataIndex, cell.Name));
            Assert.Equal(View.Max.Y, cell.Owner.Get<Widget>()!.ScreenArea.Max.Y, 1);
        }

        // After 129 jumps there are still at most ten children, so cells are used again.
        Assert.InRange(list.Owner.Children.Count, 8, 10);
    }

    [Fact]
    public void A_reload_goes_to_the_top_to_the_end_or_nowhere()
    {
        var (list, source) = ListOf(50);
        list.ReloadAtEnd();
        Assert.NotNull(list.CellAt(49));
        var distance = list.Distance;

        source.Count = 60;
        list.ReloadInPlace();
        Assert.Equal(distance, list.Distance);

        // Twenty cells are 1490 high and allow a distance of 1090, less than the 3340 reached with
        // fifty, so the list must stop at its new end.
        source.Count = 20;
        list.ReloadInPlace();
        Assert.True(list.IsAtEnd);
        Assert.NotNull(list.CellAt(19));

        list.Reload();
        Assert.Equal(1, list.Position);

        source.Count = 0;
        list.ReloadInPlace();
        RunFrames();
        Assert.Empty(list.Owner.GetAllInChildren<ListCell>());
    }

    private ScrollArea TenButtons()
    {
        var area = Pin<ScrollArea>(Root, View);
        var column = area.AddChild<Column>();
        foreach (var index in Enumerable.Range(0, 10))
        {
            var button = column.AddChild<Button>($"Button {index}");
            button.Height = 100;
            button.Clicked += () => clicks.Add(index);
        }
        return area;
    }

    private (RecyclingList, AlternatingSource) ListOf(int count)
    {
        var list = Pin<RecyclingList>(Root, View);
        var source = new AlternatingSource(Template("Short"), Template("Tall")) { Count = count };
        (list.Gap, list.Source) = (10, source);
        return (list, source);

        ListCell Template(string name)
        {
            var row = list.AddChild<Stack>(name).Owner;
            // The template is a pattern for cells and must not show as a row itself.
            row.SetActive(false);
            return row.Add<ListCell>();
        }
    }

    /// <summary>
    /// Changing Count tells the list nothing; a test must call one of the reloads afterwards.
    /// </summary>
    private sealed class AlternatingSource(ListCell even, ListCell odd) : IListSource
    {
        public int Count { get; set; }

        public List<int> Asked { get; } = [];

        public int GetNumberOfCells(RecyclingList list) => Count;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => dataIndex % 2 == 0 ? 40 : 90;

        public ListCell GetCellView(RecyclingList list, int dataIndex)
        {
            Asked.Add(dataIndex);
            return list.TakeCell(dataIndex % 2 == 0 ? even : odd);
        }
    }
}
