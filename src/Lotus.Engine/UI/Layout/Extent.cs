/*
 * Parses a width and height from text through NumberList, where one number gives both sides, so
 * "5" becomes 5 by 5; Parse only turns a failed TryParse into an exception.
 */
namespace Lotus.Engine.UI;

/// <summary>A size. Written "width height", or as one number for a square.</summary>
public readonly record struct Extent(float Width, float Height) : IParsable<Extent>
{
    public static Extent Parse(string text, IFormatProvider? provider) =>
        TryParse(text, provider, out var extent)
            ? extent
            : throw new FormatException($"'{text}' is not 1 or 2 numbers.");

    public static bool TryParse(string? text, IFormatProvider? provider, out Extent result)
    {
        Extent? read = NumberList.Read(text) switch
        {
            [var side] => new Extent(side, side),
            [var width, var height] => new Extent(width, height),
            _ => null,
        };
        // On failure this is a zero extent, so only the returned flag tells it from a written "0".
        result = read.GetValueOrDefault();
        return read.HasValue;
    }
}
