/*
 * Turns marked-up text into a flat list of characters, each carrying the colour, size and link in
 * force where it stands and the source index just behind it. Read walks the text once: TagAtStart
 * cuts out a possible tag, TryApply pushes or pops a style, and whatever neither accepts is
 * decoded as a plain character. The style stacks last for one call, since Read empties them and
 * the caller's list first.
 */
using System.Globalization;
using System.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI.Text;

/// <summary>Reads the markup that <see cref="RichText"/> describes. Reused, it allocates nothing.</summary>
internal sealed class RichTextReader
{
    public const string LessThanTag = "lt";

    private const float LargestSize = 200;

    /// <summary>
    /// One stack for each kind of style, so tags of different kinds may overlap: a closing colour
    /// tag leaves a later, still open size alone.
    /// </summary>
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private readonly Stack<Range> _links = [];

    public void Read(ReadOnlySpan<char> text, bool readsTags, List<TextCharacter> characters)
    {
        characters.Clear();
        _colors.Clear();
        _sizes.Clear();
        _links.Clear();

        for (int position = 0; position < text.Length; )
        {
            var tag = readsTags ? TagAtStart(text[position..]) : [];
            int tagEnd = position + tag.Length + "<>".Length;
            if (tag is LessThanTag)
            {
                // Moved first, so that the one character shown ends behind its whole tag: at the
                // start of a text, "<lt>" gives a SourceEnd of 4.
                position = tagEnd;
                characters.Add(Styled(new Rune('<'), position));
            }
            else if (!tag.IsEmpty && TryApply(tag, tagEnd))
            {
                position = tagEnd;
            }
            else
            {
                // A surrogate pair advances by two; a lone surrogate becomes the replacement
                // character and advances by one, so the loop always moves on.
                Rune.DecodeFromUtf16(text[position..], out var rune, out int length);
                position += length;
                characters.Add(Styled(rune, position));
            }
        }
    }

    /// <returns>What stands between the angle brackets; empty if the text does not begin with a tag.</returns>
    private static ReadOnlySpan<char> TagAtStart(ReadOnlySpan<char> text)
    {
        if (text is not ['<', .. var rest])
            return [];

        // Another '<' ends the search, so in "<a<size=20>" the first bracket is plain and the size
        // tag still counts.
        int end = rest.IndexOfAny('<', '>', '\n');
        return end >= 0 && rest[end] == '>' ? rest[..end] : [];
    }

    private bool TryApply(ReadOnlySpan<char> tag, int tagEnd)
    {
        int equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..];
        // The key keeps its '=', so "size" without a value matches nothing. Without '=', the value
        // is the whole tag, which hands "#RRGGBB" over with its '#'.
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "color=" or ['#', .., not '='] when Theme.TryGetColor(value, out var color):
                _colors.Push(color);
                return true;
            case "size=" when TryReadSize(value, out float size):
                _sizes.Push(size);
                return true;
            case "link=" when !value.IsEmpty:
                // The id is kept as its place in the source: "<link=ab>" at the start gives 6..8.
                _links.Push((tagEnd - 1 - value.Length)..(tagEnd - 1));
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "/link":
                _links.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Signs, spaces and exponents are refused, as are sizes outside 1 to 200; such a tag then
    /// shows as text.
    /// </summary>
    private static bool TryReadSize(ReadOnlySpan<char> value, out float size) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size)
        && size is >= 1 and <= LargestSize;

    private TextCharacter Styled(Rune rune, int sourceEnd) =>
        new(rune, sourceEnd, Top(_colors), Top(_sizes), Top(_links));

    /// <summary>
    /// Null means that no tag of this kind is open, which leaves the choice to the reader of the
    /// character.
    /// </summary>
    private static T? Top<T>(Stack<T> stack)
        where T : struct => stack.TryPeek(out var top) ? top : null;
}
