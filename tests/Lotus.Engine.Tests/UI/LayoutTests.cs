/*
 * Checks where widgets end up on the canvas, whose reference size is 1920 by 1080 with y running
 * upwards from the bottom left. Tests pin a container to a known rectangle, add boxes and compare
 * their ScreenArea. Reading that straight after a change already gives the new layout, so many
 * tests run no frame. Others call RunFrames to check that the frame's own layout agrees, or that a
 * placement lasts.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Engine.Tests.UI;

public class LayoutTests : UiTest
{
    [Fact]
    public void AWidgetThatMadeRoomForItsChildrenTakesThemWithoutGarbage()
    {
        // As a pool's object takes its first copies amid play, each made ahead under another, after others have moved.
        var (holder, other) = (Root.AddChild<Widget>("Pool"), Root.AddChild<Widget>("Other pool"));
        var shelf = Root.AddChild<Widget>("Shelf");
        Widget[] copies = [.. Enumerable.Range(0, 4).Select(_ => shelf.AddChild<Widget>())];
        RunFrames();
        // Moves one copy and runs a frame first, so that the first-time costs of a move are paid
        // before measuring.
        copies[3].Owner.SetParent(other.Owner);
        RunFrames();

        // Room for the three children is made before the count starts, or the growing child list
        // would show up as garbage.
        holder.Owner.ReserveChildren(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
            copies[i].Owner.SetParent(holder.Owner);
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3, holder.Owner.Children.Count);
    }

    /// <summary>
    /// The canvas covers at least the reference size and grows along one axis. A 960 square window
    /// scales by 960/1920 = 0.5, the smaller ratio, so the canvas is 1920 by 1920.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 960, 1920, 1920)]
    public void The_canvas_grows_to_the_shape_of_the_window(int screenX, int screenY, int width, int height)
    {
        var child = Root.AddChild<Stack>();
        RunFrames();

        Host.ScreenSize = new Vector2(screenX, screenY);
        RunFrames();

        Assert.Equal(new Vector2(width, height), Vector2.Round(child.Size));
        Assert.Equal(Host.ScreenSize, Vector2.Round(child.ScreenArea.Max));
    }

    /// <summary>
    /// At the top left, y is 1080 - 10 - 50 = 1020. The top edge stretches the box to 1920 - 2 * 10
    /// = 1900, past its minimum width of 100.
    /// </summary>
    [Theory]
    [InlineData("top-left", 10, 1020, 100)]
    [InlineData("center", 910, 515, 100)]
    [InlineData("bottom-right", 1810, 10, 100)]
    [InlineData("top-edge", 10, 1020, 1900)]
    public void An_anchor_pins_a_widget_inside_its_margin(string anchor, float x, float y, float width)
    {
        var box = Box(Root, null, 50);
        (box.Anchor, box.Margin, box.MinWidth) = (Anchors.Parse(anchor, null), 10, 100);

        Assert.Equal(new Rect(x, y, width, 50), box.ScreenArea);
    }

    [Fact]
    public void Growing_children_divide_what_the_others_leave_and_hidden_ones_take_no_room()
    {
        var row = Pin<Row>(Root, new Rect(0, 0, 460, 100));
        (row.Pad, row.Gap) = (10, 20);
        var (fixedBox, one, two) = (Box(row, 100, 40), Box(row, null, null, grow: 1), Box(row, null, null, grow: 2));

        Assert.Equal(new Rect(10, 30, 100, 40), fixedBox.ScreenArea);
        // Padding, two gaps and the fixed box leave 460 - 20 - 40 - 100 = 300, shared 1 to 2 as
        // 100 and 200.
        Assert.Equal(new Rect(130, 10, 100, 80), one.ScreenArea);
        Assert.Equal(new Rect(250, 10, 200, 80), two.ScreenArea);

        fixedBox.Owner.SetActive(false);
        // Without the hidden box one gap goes too: 460 - 20 - 20 = 420, of which a third is 140.
        Assert.Equal(new Rect(10, 10, 140, 80), one.ScreenArea);

        two.Owner.MoveToFirst();
        // The box of 280 now comes first, so this one starts at 10 + 280 + 20.
        Assert.Equal(310, one.ScreenArea.X);
    }

    [Fact]
    public void Each_frame_leaves_every_widget_where_a_fresh_layout_puts_it()
    {
        var row = Pin<Row>(Root, new Rect(0, 0, 460, 100));
        (row.Pad, row.Gap) = (10, 20);
        var (fixedBox, one, two) = (Box(row, 100, 40), Box(row, null, null, grow: 1), Box(row, 50, 50));
        Action[] changes =
        [
            () => { },
            () => fixedBox.Width = 160,
            () => fixedBox.Owner.SetActive(false),
            () => two.Owner.MoveToFirst(),
            () => Host.ScreenSize = Canvas.ReferenceSize * 2,
            () => Box(Pin<Column>(new SceneObject("Later").Add<Canvas>(), new Rect(0, 0, 100, 300)), 20, 20),
        ];

        foreach (var change in changes)
        {
            change();
            RunFrames();
            Widget[] widgets =
            [
                .. Canvases.All.SelectMany(canvas => canvas.Owner.SelfAndDescendants().Select(o => o.Get<Widget>()!)),
            ];
            // Stored as an array before LayOutNow runs. A lazy query would read the later
            // positions and compare them with themselves.
            Vector3[] placed = [.. widgets.Select(widget => widget.Owner.LocalPosition)];
            foreach (var canvas in Canvases.All)
                canvas.LayOutNow();
            Assert.Equal(placed, widgets.Select(widget => widget.Owner.LocalPosition));
        }
    }

    /// <summary>
    /// Two boxes of 50 leave 200 of the 300 free. Center puts 100 above and below, End puts all of
    /// it on top, and Stretch puts it between the boxes.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Start, 250, 200)]
    [InlineData(Alignment.Center, 150, 100)]
    [InlineData(Alignment.End, 50, 0)]
    [InlineData(Alignment.Stretch, 250, 0)]
    public void A_column_is_justified_from_the_top(Alignment justify, float firstY, float secondY)
    {
        var column = Pin<Column>(Root, new Rect(0, 0, 200, 300));
        column.Justify = justify;
        var (first, second) = (Box(column, 50, 50), Box(column, 50, 50));
        second.Align = Alignment.End;

        Assert.Equal(new Vector2(75, firstY), first.ScreenArea.Min);
        // Align moves just this box to the right, 200 - 50 = 150, while its sibling stays centred
        // at 75.
        Assert.Equal(new Vector2(150, secondY), second.ScreenArea.Min);
    }

    [Fact]
    public void A_panel_fits_its_wrapped_text_as_that_changes()
    {
        var panel = Root.AddChild<Column>();
        (panel.Anchor, panel.Width, panel.Pad) = (Anchors.At(0.5f, 0.5f), 300, 20);
        var label = panel.AddChild<Row>().AddChild<Label>();
        (label.Grow, label.Wraps, label.Text) = (1, true, "Short");
        RunFrames();
        var oneLine = panel.Size.Y;

        label.Text = "A long sentence that has to be broken into several lines.";

        Assert.True(panel.Size.Y > oneLine + 40);
        // The label's new height reaches the panel through the row between them, plus the padding
        // of 20 above and below.
        Assert.Equal(label.TextHeight + 40, panel.Size.Y);
    }

    [Fact]
    public void A_grid_fills_its_rows_and_leaves_its_cells_alone_while_switched_off()
    {
        var grid = Pin<Grid>(Root, new Rect(0, 0, 320, 400));
        (grid.Cell, grid.Gap) = (new Extent(100, 50), 10);
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, null, null)).ToArray();
        // Three cells and two gaps fill the 320 exactly, so the third still fits at x 220 and the
        // fourth wraps to y 350 - 10 - 50 = 290.
        Assert.Equal(new Rect(220, 350, 100, 50), cells[2].ScreenArea);
        Assert.Equal(new Rect(0, 290, 100, 50), cells[3].ScreenArea);

        grid.Enabled = false;
        cells[0].Owner.SetActive(false);
        // Hiding a cell would pull the fourth into the third place, but a disabled grid moves
        // nothing until it is enabled again.
        Assert.Equal(0, cells[3].ScreenArea.X);

        grid.Enabled = true;
        Assert.Equal(220, cells[3].ScreenArea.X);
    }

    /// <summary>A centred grid of fixed columns that is wider than its room, as beside a scroll bar.</summary>
    [Theory]
    [InlineData(400, 50)]
    [InlineData(300, 0)]
    [InlineData(250, 0)]
    public void A_centred_grid_never_pushes_its_first_column_out_of_its_room(int width, float firstX)
    {
        var grid = Pin<Grid>(Root, new Rect(0, 0, width, 400));
        (grid.Columns, grid.Cell, grid.Gap, grid.Justify) = (3, new Extent(100, 50), 0, Alignment.Center);
        var first = Box(grid, null, null);
        // With two cells for three columns, the 50 expected at width 400 shows that the columns
        // are centred, not the cells. At 250 plain centring would give -25, which is held at 0.
        Box(grid, null, null);

        Assert.Equal(firstX, first.ScreenArea.X);
    }

    [Fact]
    public void An_offset_survives_layout_copying_and_a_move_of_the_object()
    {
        var box = Pin<Stack>(Root, new Rect(12.5f, 0, 10, 10));
        RunFrames();
        // Moves the object directly, behind the layout's back. The next layout must take the 5
        // into the offset, not undo it.
        box.Owner.LocalPosition += new Vector3(0, 5, 0);
        Host.ScreenSize = new Vector2(2560, 1080);
        RunFrames();

        Assert.Equal(new Vector2(12.5f, 5), box.Offset);
        Assert.Equal(box.ScreenArea, box.Owner.Copy(Root.Owner).Get<Widget>()!.ScreenArea);
    }

    [Fact]
    public void A_widget_moved_into_another_parent_keeps_its_place()
    {
        var row = Pin<Row>(Root, new Rect(100, 100, 300, 50));
        var box = Box(row, 80, null);
        var before = box.ScreenArea;

        box.MoveInto(Pin<Column>(Root, new Rect(700, 500, 200, 200)));
        // Gives the column a frame in which it could have laid the box out anew.
        RunFrames();

        Assert.Equal(before, box.ScreenArea);
    }
}
