namespace Lotus.Engine.UI.Text;

/// <summary>The room that a text has, and how it is set in it.</summary>
internal readonly record struct TextBox(Vector2 Size, FontFace Face, float FontSize)
{
    public bool Wraps { get; init; }
    public bool IsOutlined { get; init; }
    public TextOverflow Overflow { get; init; }
    public Alignment Horizontal { get; init; }
    public Alignment Vertical { get; init; }

    public TextFormat Format(float scale = 1) => new(Face, FontSize, Wraps ? Size.X : float.PositiveInfinity, scale);
}
