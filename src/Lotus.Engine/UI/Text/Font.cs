/*
 * Finds the typeface, glyph and advance of a character or of a shaped glyph, and keeps each result
 * so that it is measured once per face. LetterOf searches the face's sources in order and asks the
 * system for a fallback when none has the character; LetterOfGlyph starts from a typeface already
 * chosen. Advances are fractions of the font size, so one cached letter serves every size.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lotus.Engine.UI.Text;

/// <summary>A face as the system's fonts supply it. A character that it lacks comes from any font that has it.</summary>
internal sealed class Font
{
    // Advances are measured large and unhinted, so that a text wraps alike at every window size.
    private const float MeasuringSize = 1024;

    private static readonly string[] SansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    private static readonly string[] SerifFamilies = ["Noto Serif", "Georgia", "DejaVu Serif"];
    private static readonly string[] KoreanFamilies = ["NanumBarunGothic", "Malgun Gothic", "Apple SD Gothic Neo"];

    /// <summary>
    /// Indexed by the value of FontFace, so the order must match that enum. It must also stay below
    /// the family arrays, since static fields are initialised in textual order.
    /// </summary>
    private static readonly Font[] ByFace =
    [
        new(SansFamilies, SKFontStyle.Normal),
        new(SansFamilies, SKFontStyle.Bold),
        new(SerifFamilies, SKFontStyle.Bold),
    ];

    private readonly SKFontStyle _style;
    /// <summary>
    /// In order of preference: the face's own family, the Korean one if installed, then fallbacks
    /// as characters called for them.
    /// </summary>
    private readonly List<SKFont> _sources;
    private readonly Dictionary<Rune, Letter> _letters = [];
    private readonly Dictionary<(SKTypeface, ushort), Letter> _glyphs = [];

    private Font(string[] families, SKFontStyle style)
    {
        _style = style;
        _sources = [Measurer(FirstInstalled(families) ?? SKTypeface.Default)];
        if (FirstInstalled(KoreanFamilies) is { } korean)
            _sources.Add(Measurer(korean));
    }

    public static Font Of(FontFace face) => ByFace[(int)face];

    /// <summary>A letter that shows nothing and takes no room.</summary>
    public Letter Nothing => LetterOf(new Rune('\u200B'));

    /// <summary>A glyph as shaping chose it, which need not be the one that a character maps to alone.</summary>
    public Letter LetterOfGlyph(SKTypeface typeface, ushort glyph)
    {
        if (!_glyphs.TryGetValue((typeface, glyph), out var letter))
            _glyphs[(typeface, glyph)] = letter = MeasureGlyph(typeface, glyph);
        return letter;
    }

    public Letter LetterOf(Rune character)
    {
        if (!_letters.TryGetValue(character, out var letter))
            _letters[character] = letter = Find(character);
        return letter;
    }

    private Letter Find(Rune character)
    {
        // Borrows the space's glyph with no advance, except that a tab is as wide as a space. The
        // inner call ends at once, because a space is in neither category.
        if (Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format)
        {
            var space = LetterOf(new Rune(' '));
            return character.Value == '\t' ? space : new Letter(space.Typeface, space.Glyph, 0);
        }

        var source = _sources.Find(font => font.ContainsGlyph(character.Value)) ?? AddFallback(character);
        ushort glyph = source.GetGlyph(character.Value);
        // An advance measured as 512 is stored as 0.5, which makes 8 units at font size 16.
        return new Letter(source.Typeface, glyph, source.MeasureText([glyph]) / MeasuringSize);
    }

    private Letter MeasureGlyph(SKTypeface typeface, ushort glyph)
    {
        // A typeface that is not among the sources gets a measurer for this call only. Adding it
        // to them would change which font later characters come from.
        var source = _sources.Find(font => font.Typeface == typeface) ?? Measurer(typeface);
        return new Letter(typeface, glyph, source.MeasureText([glyph]) / MeasuringSize);
    }

    private SKFont AddFallback(Rune character)
    {
        // If no font has the character, the first source stands in and supplies its glyph for
        // missing characters.
        if (SKFontManager.Default.MatchCharacter(null, _style, null, character.Value) is not { } typeface)
            return _sources[0];

        _sources.Add(Measurer(typeface));
        return _sources[^1];
    }

    /// <summary>
    /// The system may answer a family name with a substitute, so a match counts only if its own
    /// family name is in the list. Null means that none is installed.
    /// </summary>
    private SKTypeface? FirstInstalled(string[] families) =>
        families
            .Select(family => SKFontManager.Default.MatchFamily(family, _style))
            .FirstOrDefault(typeface => families.Contains(typeface?.FamilyName));

    private static SKFont Measurer(SKTypeface typeface) =>
        new(typeface, MeasuringSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
