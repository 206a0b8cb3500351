using System.Text;

namespace Lotus.Engine.UI.Text;

/// <summary>A character of a text once the tags are read.</summary>
/// <param name="SourceEnd">The index in the source text just behind the character.</param>
/// <param name="Color">Null outside any colour tag.</param>
/// <param name="Size">Null outside any size tag.</param>
/// <param name="Link">Where the source text holds the id of the link that the character belongs to.</param>
public readonly record struct TextCharacter(Rune Rune, int SourceEnd, Color? Color, float? Size, Range? Link)
{
    public bool IsLineBreak => Rune.Value == '\n';

    /// <summary>Whether it is white space at which a line may end.</summary>
    public bool IsSpace => Rune.IsWhiteSpace(Rune) && Rune.Value != '\u00A0';
}
