/*
 * Draws a sprite inside the padding, either filling that room or fitted to it with its proportions
 * kept. A new sprite invalidates the layout, because its size feeds the measurements, while colour
 * and fill affect drawing alone. Rehearsal picks its rectangle by the same rule as drawing, so the
 * two must change together.
 */
using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>Shows a sprite, whole or partly filled. Without a living sprite it shows nothing.</summary>
public sealed class Image : Widget
{
    [Authored]
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Fills the rectangle whatever the sprite's proportions. A sliced sprite always does.</summary>
    [Authored]
    public bool Stretch { get; set; }

    /// <summary>How much shows, held between 0 and 1.</summary>
    [Authored]
    public float Fill
    {
        get;
        set => field = Fraction.Clamp(value);
    } = 1;

    [Authored]
    public FillMode FillMode { get; set; }

    private bool IsFrame => Sprite is { Border.IsEmpty: false };

    private Vector2 SpriteSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>
    /// A sprite with a border is made to stretch, so its own size asks for no room; children or
    /// fixed sizes decide instead.
    /// </summary>
    private Vector2 WantedSize => IsFrame ? Vector2.Zero : SpriteSize;

    /// <summary>Fixes the size at the sprite's own.</summary>
    public void FitToSprite() => Size = SpriteSize;

    protected override float MeasureWidth() => Math.Max(WantedSize.X, base.MeasureWidth());

    protected override float MeasureHeight(float width) => Math.Max(WantedSize.Y, base.MeasureHeight(width));

    private protected override void RehearseDrawing(float pixelsPerUnit)
    {
        base.RehearseDrawing(pixelsPerUnit);
        // Must match the rectangle in Draw, or the sprite is readied for a size other than the one
        // shown.
        var area = Stretch || IsFrame ? ContentArea : Fitted(ContentArea);
        if (Sprite.IsAlive() && !area.IsEmpty)
            Sprite.ForDrawing(area.Size, pixelsPerUnit);
    }

    protected override void Draw(Painter painter)
    {
        if (!Sprite.IsAlive())
            return;

        var area = Stretch || IsFrame ? ContentArea : Fitted(ContentArea);
        // A full image skips the partial drawing below, whatever its fill mode. For the round
        // modes the sign gives the direction: 0.25 anticlockwise is passed as -0.25.
        if (Fill >= 1)
            painter.Sprite(Sprite, area, Color);
        else if (FillMode == FillMode.Horizontal)
            painter.Sprite(Sprite, area, Color, area with { Width = area.Width * Fill });
        else if (FillMode == FillMode.Vertical)
            painter.Sprite(Sprite, area, Color, area with { Height = area.Height * Fill });
        else
            painter.Sector(Sprite, area, Color, FillMode == FillMode.Clockwise ? Fill : -Fill);
    }

    private Rect Fitted(Rect room)
    {
        // The smaller ratio wins, so neither side overflows: a 100 by 50 sprite in a 200 by 200
        // room has ratios 2 and 4, and is drawn 200 by 100, centred.
        var ratio = room.Size / SpriteSize;
        var size = SpriteSize * Math.Min(ratio.X, ratio.Y);
        return new Rect(room.Center - size / 2, size);
    }
}
