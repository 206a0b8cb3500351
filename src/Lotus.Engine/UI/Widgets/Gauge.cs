/*
 * Draws a well with a coloured bar inside it, whose visible width follows a clamped value.
 * Changing the value leaves the layout alone, since no measurement depends on it.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <summary>A bar that shows a fraction: life, mana, progress. Its children lie over it.</summary>
public sealed class Gauge : Widget
{
    private const float Rim = 2;

    private static readonly Vector2 NaturalSize = new(320, 24);
    private static readonly Sprite Well = Theme.Sprite("well");
    private static readonly Sprite Bar = Theme.Sprite("round-small");

    /// <summary>Held between 0 and 1.</summary>
    [Authored]
    public float Value
    {
        get;
        set => field = Fraction.Clamp(value);
    }

    [Authored]
    public Color Color { get; set; } = Theme.Gold;

    protected internal override bool KeepsHeight => true;

    protected override float MeasureWidth() => Math.Max(NaturalSize.X, base.MeasureWidth());

    protected override float MeasureHeight(float width) => Math.Max(NaturalSize.Y, base.MeasureHeight(width));

    protected override void Draw(Painter painter)
    {
        var bar = Area.Inflated(-Rim);
        painter.Sprite(Well, Area, Color.White);
        // The bar is laid out at full width and shown up to the value: a gauge 320 wide has a bar
        // of 316, of which 79 shows at 0.25.
        painter.Sprite(Bar, bar, Color, bar with { Width = bar.Width * Value });
    }
}
