/*
 * Checks what reaches the UI graphics: the vertices' positions and colours, the number of batches
 * and the memory spent. DrawnPoints runs a frame and returns the drawn positions, which the tests
 * compare with areas worked out by hand.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.Tests.UI;

public class PaintingTests : UiTest
{
    private static readonly Rect Square = new(100, 100, 200, 200);

    /// <summary>
    /// With y upwards, a clockwise quarter is the top right one, starting at (200, 200). A fill of
    /// 7 counts as full.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, 100, 100, 50, 200)]
    [InlineData(FillMode.Vertical, 0.5f, 100, 100, 200, 100)]
    [InlineData(FillMode.Clockwise, 0.25f, 200, 200, 100, 100)]
    [InlineData(FillMode.Anticlockwise, 0.5f, 100, 100, 100, 200)]
    [InlineData(FillMode.Horizontal, 7, 100, 100, 200, 200)]
    public void An_image_shows_its_filled_part(FillMode mode, float fill, float x, float y, float width, float height)
    {
        var image = Pin<Image>(Root, Square);
        (image.Sprite, image.FillMode, image.Fill) = (Theme.Sprite("round"), mode, fill);

        var points = DrawnPoints();

        // Compares the bounds of the drawn vertices, so the shape within them is not checked.
        var drawn = Rect.FromCorners(
            Vector2.Round(points.Aggregate(Vector2.Min)),
            Vector2.Round(points.Aggregate(Vector2.Max))
        );
        Assert.Equal(new Rect(x, y, width, height), drawn);
    }

    [Fact]
    public void A_round_mask_cuts_and_fades_what_lies_in_it()
    {
        var mask = Pin<Stack>(Root, Square);
        (mask.Clip, mask.Opacity) = (ClipShape.Round, 0.5f);
        // Reaches 100 past the mask on each side, so uncut corners would lie far beyond its radius
        // of 100.
        Pin<Stack>(mask, new Rect(-100, -100, 400, 400)).Tint = Color.White.WithAlpha(0.5f);

        var points = DrawnPoints();

        Assert.Equal(100, points.Max(point => Vector2.Distance(point, Square.Center)), tolerance: 0.5);
        // The mask's opacity multiplies the tint's own: 255 * 0.5 * 0.5 = 63.75, rounded to 64.
        Assert.Equal(64, Graphics.Ui.Corners()[0].Color.A);
    }

    [Fact]
    public void Hundreds_of_moving_name_bars_are_one_batch_and_allocate_nothing()
    {
        var bars = Enumerable.Range(0, 300).Select(NameBar).ToArray();
        Driver.MoveTo(Canvas.ReferenceSize / 2);
        // Lets buffers grow and first-time work finish before the count starts.
        MoveForSomeFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        MoveForSomeFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, Graphics.Ui.Batches.Length);

        void MoveForSomeFrames()
        {
            for (var frame = 0; frame < 5; frame++)
            {
                // The offset differs from the frame before, also where the second round starts
                // again at 0, so the bars really move in the measured frames.
                foreach (var bar in bars)
                    bar.Offset = new Vector2(frame, -frame);
                RunFrames();
            }
        }
    }

    private static Vector2[] DrawnPoints()
    {
        RunFrames();
        return [.. Graphics.Ui.Corners().Select(vertex => vertex.Position)];
    }

    private Widget NameBar(int number)
    {
        var bar = Root.AddChild<Column>();
        bar.Anchor = Anchors.At(0.5f, 0.5f);
        bar.AddChild<Label>().Text = $"Bandit {number}";
        bar.AddChild<Gauge>().Value = 0.5f;
        return bar;
    }
}
