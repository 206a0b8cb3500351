using SkiaSharp;

namespace Lotus.Engine.UI.Text;

/// <summary>The shape of one character in one font.</summary>
/// <param name="advance">How far the pen moves, as a fraction of the font size.</param>
internal sealed class Letter(SKTypeface typeface, ushort glyph, float advance)
{
    public SKTypeface Typeface { get; } = typeface;
    public ushort Glyph { get; } = glyph;
    public float Advance { get; } = advance;
}
