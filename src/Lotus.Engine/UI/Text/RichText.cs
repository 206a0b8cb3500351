using System.Buffers;

namespace Lotus.Engine.UI.Text;

/// <summary>
/// The markup of labels: <c>&lt;color=#RRGGBB[AA]&gt;</c>, <c>&lt;color=name&gt;</c> or <c>&lt;#RRGGBB[AA]&gt;</c>,
/// <c>&lt;size=N&gt;</c> and <c>&lt;link=id&gt;</c>, which nest and end at their closing tags. A malformed tag is
/// plain text, and a closing tag with nothing to close is dropped.
/// </summary>
public static class RichText
{
    private static readonly string EscapedLessThan = $"<{RichTextReader.LessThanTag}>";

    /// <summary>Makes a text show as it stands, whatever tags it holds. For anything that a player wrote.</summary>
    public static string Literal(string text) => text.Replace("<", EscapedLessThan);

    /// <summary>Writes a text as <see cref="Literal"/> makes it, without making a string.</summary>
    public static void WriteLiteral(ReadOnlySpan<char> text, IBufferWriter<char> into)
    {
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<'))
        {
            into.Write(text[..at]);
            into.Write(EscapedLessThan);
            text = text[(at + 1)..];
        }
        into.Write(text);
    }

    /// <summary>The text as it is shown, without its tags.</summary>
    public static string Plain(string text)
    {
        var characters = new List<TextCharacter>();
        new RichTextReader().Read(text, readsTags: true, characters);
        return string.Concat(characters.Select(character => character.Rune));
    }
}
