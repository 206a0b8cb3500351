namespace Lotus.Engine.UI;

/// <summary>
/// A part of a parent's rectangle, from (0, 0) at its bottom left to (1, 1). Along an axis on which the two corners
/// differ, a widget stretches. Written by name, as a point "x y", or as "x y x y".
/// </summary>
public readonly record struct Anchors(Vector2 Lower, Vector2 Upper) : IParsable<Anchors>
{
    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One);

    private static readonly Dictionary<string, string> Named = new()
    {
        ["top-left"] = "0 1",
        ["top"] = "0.5 1",
        ["top-right"] = "1 1",
        ["left"] = "0 0.5",
        ["center"] = "0.5 0.5",
        ["right"] = "1 0.5",
        ["bottom-left"] = "0 0",
        ["bottom"] = "0.5 0",
        ["bottom-right"] = "1 0",
        ["fill"] = "0 0 1 1",
        ["top-edge"] = "0 1 1 1",
        ["bottom-edge"] = "0 0 1 0",
        ["left-edge"] = "0 0 0 1",
        ["right-edge"] = "1 0 1 1",
    };

    public Vector2 Center => (Lower + Upper) / 2;
    public bool SpansWidth => Lower.X != Upper.X;
    public bool SpansHeight => Lower.Y != Upper.Y;

    public static Anchors At(Vector2 point) => new(point, point);

    public static Anchors At(float x, float y) => At(new Vector2(x, y));

    public static Anchors Parse(string text, IFormatProvider? provider) =>
        TryParse(text, provider, out var anchors)
            ? anchors
            : throw new FormatException($"'{text}' is not 2 or 4 numbers, nor one of {string.Join(", ", Named.Keys)}.");

    public static bool TryParse(string? text, IFormatProvider? provider, out Anchors result)
    {
        Anchors? read = NumberList.Read(Named.GetValueOrDefault(text ?? "") ?? text) switch
        {
            [var x, var y] => At(x, y),
            [var left, var bottom, var right, var top] => new Anchors(new(left, bottom), new(right, top)),
            _ => null,
        };
        result = read.GetValueOrDefault();
        return read.HasValue;
    }

    public Rect Within(Rect area) => Rect.FromCorners(area.Min + area.Size * Lower, area.Min + area.Size * Upper);
}
