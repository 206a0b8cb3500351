/*
 * Holds the room kept free at each edge of a rectangle, and takes it off with Shrink. Text goes
 * through NumberList into TryParse, which picks the edges by how many numbers came back; Parse
 * adds the exception.
 */
namespace Lotus.Engine.UI;

/// <summary>Room along the four edges. Written "all", "horizontal vertical" or "left top right bottom".</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom) : IParsable<Insets>
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public Vector2 Size => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets Parse(string text, IFormatProvider? provider) =>
        TryParse(text, provider, out var insets)
            ? insets
            : throw new FormatException($"'{text}' is not 1, 2 or 4 numbers.");

    public static bool TryParse(string? text, IFormatProvider? provider, out Insets result)
    {
        // Three numbers fail like none at all, and a null list from an unreadable word also ends
        // in the last case.
        Insets? read = NumberList.Read(text) switch
        {
            [var all] => new Insets(all, all),
            [var horizontal, var vertical] => new Insets(horizontal, vertical),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => null,
        };
        result = read.GetValueOrDefault();
        return read.HasValue;
    }

    /// <summary>
    /// Y grows upwards, so the lower corner moves by Bottom, not Top. Insets of 60 left and right
    /// on a width of 100 give width 0, not -20.
    /// </summary>
    public Rect Shrink(Rect area) =>
        new(area.Min + new Vector2(Left, Bottom), Vector2.Max(area.Size - Size, Vector2.Zero));
}
