namespace Lotus.Engine.UI.Text;

/// <summary>
/// The markup of labels: <c>&lt;color=#RRGGBB[AA]&gt;</c>, <c>&lt;color=name&gt;</c> or <c>&lt;#RRGGBB[AA]&gt;</c>,
/// <c>&lt;size=N&gt;</c> and <c>&lt;link=id&gt;</c>, which nest and end at their closing tags. A malformed tag is
/// plain text, and a closing tag with nothing to close is dropped.
/// </summary>
public static class RichText
{
    /// <summary>Makes a text show as it stands, whatever tags it holds. For anything that a player wrote.</summary>
    public static string Literal(string text) => text.Replace("<", $"<{RichTextReader.LessThanTag}>");

    /// <summary>The text as it is shown, without its tags.</summary>
    public static string Plain(string text)
    {
        var characters = new List<TextCharacter>();
        new RichTextReader().Read(text, readsTags: true, characters);
        return string.Concat(characters.Select(character => character.Rune));
    }
}
