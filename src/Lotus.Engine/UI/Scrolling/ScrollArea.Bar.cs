/*
 * Draws the scroll bar and works out its geometry along the right edge, or the bottom edge in a
 * horizontal area. The input code uses the same Gutter, Thumb and DistancePerThumbUnit to turn
 * pointer movement into scrolling.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

public partial class ScrollArea
{
    private const float BarGutter = 20;
    private const float BarThickness = 8;
    private const float ShortestThumb = 48;

    private static readonly Sprite BarShape = Theme.Sprite("pill");

    private bool ShowsBar => HasBar && MaxDistance > 0;

    private Rect Gutter => Edge(ContentArea, BarGutter);

    /// <summary>
    /// A view of 400 over 1600 gives 100; over 8000 it gives 48 rather than 20.
    /// </summary>
    private float ThumbLength =>
        Math.Max(ViewLength * ViewLength / ContentLength, Math.Min(ShortestThumb, ViewLength / 2));

    /// <summary>
    /// With that thumb of 100, 1200 units of scrolling share 300 of track: 4 each.
    /// </summary>
    private float DistancePerThumbUnit => MaxDistance / (ViewLength - ThumbLength);

    private Rect Thumb => Slice(Gutter, Distance / DistancePerThumbUnit, ThumbLength);

    protected override void DrawOverlay(Painter painter)
    {
        if (!ShowsBar)
            return;

        painter.Sprite(BarShape, Edge(Gutter, BarThickness), Theme.Ink);
        painter.Sprite(BarShape, Edge(Thumb, BarThickness), isHoldingBar ? Theme.Text : Theme.Gold);
    }

    private Rect Edge(Rect area, float thickness) =>
        Horizontal ? area with { Height = thickness } : area with { X = area.Max.X - thickness, Width = thickness };
}
