using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>Shows a whole texture, such as a map or a loading screen.</summary>
public sealed class Picture : Widget
{
    [Authored]
    public Texture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the texture's proportions by cropping it, where it would otherwise be stretched.</summary>
    [Authored]
    public bool Cover { get; set; }

    protected override float MeasureWidth() => Texture?.Width ?? 0;

    protected override float MeasureHeight(float width) => Texture?.Height ?? 0;

    protected override void Draw(Painter painter)
    {
        var area = ContentArea;
        if (!Texture.IsAlive() || area.IsEmpty)
            return;

        var ratio = area.Size / Texture.Size;
        var cut = Cover ? (Vector2.One - ratio / Math.Max(ratio.X, ratio.Y)) / 2 : Vector2.Zero;
        painter.Quad(Texture, area, new UvRect(cut.X, cut.Y, 1 - cut.X, 1 - cut.Y), Color);
    }
}
