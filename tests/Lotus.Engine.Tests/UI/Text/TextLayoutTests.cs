/*
 * Checks how markup is read and how text is broken into lines, with no label, canvas or frame
 * involved. Arranged gives each case a layout of its own, and the tests read its characters,
 * letters, lines and size. Lines point into the source text, tags included, so cutting the source
 * by them shows whether any of it was lost or repeated. Besides fixed cases, random mixtures of
 * tags, broken tags and odd characters are tried.
 */
using System.Buffers;
using System.Text;
using CsCheck;
using Lotus.Engine.Mathematics;
using Lotus.Engine.UI.Text;

namespace Lotus.Engine.Tests.UI.Text;

public class TextLayoutTests
{
    private static readonly TextFormat Body = new(FontFace.Sans, 28);

    /// <summary>
    /// The space is itself a piece, so the second list is split at bars instead. It also holds half
    /// of a surrogate pair and a NUL.
    /// </summary>
    private static readonly string[] Fragments =
    [
        .. "< > = # / color size link lt <#FF0000> <size=40> <link=a> </color> </size> <lt>".Split(' '),
        .. " |\n|word|-|12|FF00FF|한글|漢字|😀|\ud83d|\0".Split('|'),
    ];

    /// <summary>
    /// Both bounds are inclusive, hence the 1 taken off; no picks at all gives the empty text.
    /// </summary>
    private static readonly Gen<string> AnyMarkup = Gen.Int[0, Fragments.Length - 1]
        .Array[0, 40]
        .Select(picks => string.Concat(picks.Select(pick => Fragments[pick])));

    /// <summary>
    /// Null stands for a text that must come back unchanged. Closing tags vanish even where nothing
    /// was opened.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>a</color><#00FF0080>b</color><color=yellow>c", "abc")]
    [InlineData("<#FFFFFFFF><link=Mei Lan>Mei Lan</link>> hello</color>", "Mei Lan> hello")]
    [InlineData("a</color></size></link>b", "ab")]
    [InlineData("1 < 2 <size=16>and</size> 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<color=#FF00>a", null)]
    [InlineData("<color=#GG0000>a", null)]
    [InlineData("<color=mauve><color><#>a", null)]
    [InlineData("<#=yellow><size=0><size=-3><size=NaN><size=99999><link=><b>", null)]
    [InlineData("<color=#FF0000", null)]
    public void TagsVanishAndMalformedOnesStay(string text, string? shown) =>
        Assert.Equal(shown ?? text, RichText.Plain(text));

    [Fact]
    public void TagsNest()
    {
        const string Text = "<#FF0000>a<size=40><color=#0000FF00><link=id>b</link></color>c</size></color>d";
        var characters = Arranged(Text, Body).Characters.ToArray();

        // Null means that no tag sets the value. After the inner colour closes, "c" is red again
        // but still has size 40, and "d" is outside everything.
        Assert.Equal([Color.Red, Color.Blue.WithAlpha(0), Color.Red, null], characters.Select(c => c.Color));
        Assert.Equal([null, 40, 40, null], characters.Select(c => c.Size));
        Assert.Equal([null, "id", null, null], characters.Select(c => c.Link is { } id ? Text[id] : null));
    }

    [Theory]
    [InlineData("mmm mmm mmm", "mmm |mmm |mmm")]
    [InlineData("mmmmmmmmmm", "mmmm|mmmm|mm")]
    [InlineData("mm-mmm", "mm-|mmm")]
    [InlineData("a\n\nb\n", "a\n|\n|b\n")]
    [InlineData("<#FF0000>mmm</color> <size=28>mmm</size>", "<#FF0000>mmm</color> |<size=28>mmm</size>")]
    [InlineData("", "")]
    public void LinesBreakBetweenWordsAndShareOutTheSource(string text, string lines)
    {
        // The width is measured with the same font, so four letters fit exactly and must not
        // break; a fifth must.
        var layout = Arranged(text, Body with { WrapWidth = Arranged("mmmm", Body).Size.X });

        Assert.Equal(lines, string.Join('|', SourceLines(text, layout)));
        Assert.Equal(layout.Lines.Count * Body.Size * TextLayout.LineHeight, layout.Size.Y, 0.01);
    }

    [Fact]
    public void AnyMarkupIsLaidOutWholeAndCanBeShownLiterally() =>
        AnyMarkup
            .Select(Gen.Float[1, 400])
            .Sample(
                (text, width) =>
                {
                    var layout = Arranged(text, Body with { WrapWidth = width });
                    // Without a size tag the maximum is null and becomes 0, and the body size
                    // decides below.
                    float widestLetter = 2 * layout.Characters.ToArray().Max(c => c.Size).GetValueOrDefault();

                    // A text of nothing but tags has no characters, and then its lines give
                    // nothing back.
                    Assert.Equal(layout.Characters.IsEmpty ? "" : text, string.Concat(SourceLines(text, layout)));
                    // A letter wider than the wrap width still needs a line: at width 1 and size
                    // 28 the limit is 56.
                    Assert.InRange(layout.Size.X, 0, Math.Max(width + 1, Math.Max(widestLetter, 2 * Body.Size)));
                    // Enumerating runes turns a lone half of a surrogate pair into the replacement
                    // character, which is what the round trip gives as well.
                    Assert.Equal(string.Concat<Rune>(text.EnumerateRunes()), RichText.Plain(RichText.Literal(text)));

                    var written = new ArrayBufferWriter<char>();
                    RichText.WriteLiteral(text, written);
                    Assert.Equal(RichText.Literal(text), written.WrittenSpan.ToString());
                },
                iter: 2000,
                threads: 1
            );

    /// <summary>
    /// The pair must be narrower by more than 0.5, so that mere rounding does not pass for kerning.
    /// </summary>
    [Theory]
    [InlineData("AV", "A", "V")]
    [InlineData("To", "T", "o")]
    public void PairsOfLettersAreKerned(string pair, string first, string second) =>
        Assert.True(WidthOf(pair) < WidthOf(first) + WidthOf(second) - 0.5f, pair);

    [Theory]
    [InlineData("e\u0301")]
    [InlineData("a\u0308\u0323")]
    public void CombiningMarksSitOnTheirLetterAndTakeNoRoom(string text)
    {
        var layout = Arranged(text, Body);

        Assert.Equal(WidthOf(text[..1]), layout.Size.X, 0.5f);
        // The marks add no width but remain letters of their own, one for each char.
        Assert.Equal(text.Length, layout.Letters.Length);
    }

    private static float WidthOf(string text) => Arranged(text, Body).Size.X;

    private static IEnumerable<string> SourceLines(string text, TextLayout layout) =>
        layout.Lines.Select(line => text[line.FirstIndex..(line.LastIndex + 1)]);

    /// <summary>
    /// The text must be set before it is arranged; lines and size are read only after both.
    /// </summary>
    private static TextLayout Arranged(string text, TextFormat format)
    {
        var layout = new TextLayout();
        layout.SetText(text);
        layout.Arrange(format);
        return layout;
    }
}
