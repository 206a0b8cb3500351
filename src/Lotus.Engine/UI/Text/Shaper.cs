using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;
using ShapingFont = HarfBuzzSharp.Font;

namespace Lotus.Engine.UI.Text;

/// <summary>A character's letter as it stands among its neighbours, in fractions of the font size.</summary>
/// <param name="Advance">How far the pen moves, kerning included.</param>
/// <param name="Offset">Where the letter sits from the pen, y up: a combining mark moves onto its letter.</param>
internal readonly record struct ShapedLetter(Letter Letter, float Advance, Vector2 Offset);

/// <summary>
/// Fits the letters of a text to one another: kerning, and combining marks set on the letters they belong to.
/// Ligatures stay apart, so that every character keeps a letter of its own for the caret and for wrapping.
/// </summary>
internal static class Shaper
{
    // Positions come back in these units per font size.
    private const int Scale = 1 << 16;

    private static readonly Feature[] Features = [Feature.Parse("liga=0"), Feature.Parse("clig=0")];
    private static readonly Dictionary<SKTypeface, ShapingFont?> Fonts = [];
    private static readonly List<SKStreamAsset> KeptStreams = [];
    private static readonly Lock Gate = new();
    private static readonly Buffer Run = new();
    private static uint[] codepoints = new uint[64];

    /// <summary>
    /// Adds one letter for each character from <paramref name="start"/> to <paramref name="end"/>, which all take
    /// their letters from the same typeface and hold no control character.
    /// </summary>
    public static void Shape(
        Font font,
        ReadOnlySpan<TextCharacter> characters,
        int start,
        int end,
        List<ShapedLetter> into
    )
    {
        var typeface = font.LetterOf(characters[start].Rune).Typeface;
        lock (Gate)
        {
            if (FontFor(typeface) is not { } shaping)
            {
                for (int index = start; index < end; index++)
                {
                    var letter = font.LetterOf(characters[index].Rune);
                    into.Add(new(letter, letter.Advance, Vector2.Zero));
                }
                return;
            }

            Run.ClearContents();
            Run.ContentType = ContentType.Unicode;
            if (codepoints.Length < end - start)
                codepoints = new uint[Math.Max(end - start, codepoints.Length * 2)];
            for (int index = start; index < end; index++)
                codepoints[index - start] = (uint)characters[index].Rune.Value;

            // Each character is a cluster of its own, numbered from the run's start.
            Run.AddCodepoints(codepoints.AsSpan(0, end - start));
            Run.GuessSegmentProperties();
            Run.Direction = Direction.LeftToRight;
            shaping.Shape(Run, Features);
            Collect(font, typeface, end - start, into);
        }
    }

    /// <summary>
    /// Gives the glyphs of each cluster to its characters in turn. A character that a cluster has no glyph left for
    /// takes none and no room; a glyph left over for want of a character adds only its advance.
    /// </summary>
    private static void Collect(Font font, SKTypeface typeface, int count, List<ShapedLetter> into)
    {
        var first = into.Count;
        var nothing = new ShapedLetter(font.Nothing, 0, Vector2.Zero);
        for (int index = 0; index < count; index++)
            into.Add(nothing);

        var infos = Run.GetGlyphInfoSpan();
        var positions = Run.GetGlyphPositionSpan();
        for (int glyph = 0; glyph < infos.Length; )
        {
            var cluster = (int)infos[glyph].Cluster;
            var next = glyph;
            while (next < infos.Length && infos[next].Cluster == infos[glyph].Cluster)
                next++;
            var clusterEnd = next < infos.Length ? (int)infos[next].Cluster : count;
            for (int slot = cluster; glyph < next; glyph++)
            {
                var position = positions[glyph];
                var advance = position.XAdvance / (float)Scale;
                if (slot < clusterEnd)
                {
                    var letter = font.LetterOfGlyph(typeface, (ushort)infos[glyph].Codepoint);
                    var offset = new Vector2(position.XOffset, position.YOffset) / Scale;
                    into[first + slot++] = new(letter, advance, offset);
                }
                else
                {
                    var last = into[first + slot - 1];
                    into[first + slot - 1] = last with { Advance = last.Advance + advance };
                }
            }
        }
    }

    private static ShapingFont? FontFor(SKTypeface typeface)
    {
        if (Fonts.TryGetValue(typeface, out var known))
            return known;

        var data = typeface.OpenStream(out var index);
        var shaping = data is null ? null : FontOf(data, index);
        Fonts[typeface] = shaping;
        return shaping;
    }

    /// <summary>
    /// A shaping font and all that it reads live as long as the process: nothing of them is ever let go, so shaping
    /// never calls back into managed code, which need not be there any more by then. A font file that the system maps
    /// into memory is read where it lies, and that memory is kept with its stream; any other is copied once.
    /// </summary>
    private static unsafe ShapingFont FontOf(SKStreamAsset data, int index)
    {
        var length = data.Length;
        var memory = data.GetMemoryBase();
        byte[]? copy = null;
        if (memory == IntPtr.Zero)
        {
            copy = new byte[length];
            data.Read(copy, length);
            data.Dispose();
        }
        else
            KeptStreams.Add(data);

        fixed (byte* bytes = copy)
        {
            using var blob = copy is null
                ? new Blob(memory, length, MemoryMode.ReadOnly)
                : new Blob((IntPtr)bytes, length, MemoryMode.Duplicate);
            using var face = new Face(blob, index);
            var shaping = new ShapingFont(face);
            shaping.SetScale(Scale, Scale);
            shaping.SetFunctionsOpenType();
            return shaping;
        }
    }
}
