using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Lotus.Engine.UI.Text;

/// <summary>
/// Breaks a text into lines, in canvas units from its top left with y down. It keeps its result until the text or
/// the format changes, and once warm it allocates nothing.
/// </summary>
public sealed class TextLayout
{
    /// <summary>A line's height, as a multiple of its largest font size.</summary>
    public const float LineHeight = 1.32f;

    /// <summary>By how much a text may exceed a box and still fit, which absorbs rounding in the box's layout.</summary>
    public const float Tolerance = 0.05f;

    // What room for a text of many characters assumes of its lines: a block of chat is some lines, each wrapped.
    private const int CharactersInALine = 32;

    // Puts capitals and digits in the middle of the line.
    private const float BaselineDepth = 1.02f;

    private static readonly RichTextReader Reader = new();

    private readonly List<TextCharacter> _characters = [];
    private readonly List<ShapedLetter> _shapes = [];
    private readonly List<PlacedLetter> _letters = [];

    // Room for the one line that nearly every label has, made with the label rather than at its first drawing.
    private readonly List<TextLine> _lines = new(1);
    private int _sourceLength;
    private bool _isArranged;
    private FontFace? _shapedFace;

    public TextFormat Format { get; private set; }
    public ReadOnlySpan<TextCharacter> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>An empty text has none, and a line break at the very end opens none.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    public Vector2 Size { get; private set; }

    /// <summary>One for each of the <see cref="Characters"/>.</summary>
    internal ReadOnlySpan<PlacedLetter> Letters => CollectionsMarshal.AsSpan(_letters);

    public void SetText(ReadOnlySpan<char> text, bool isRich = true)
    {
        Reader.Read(text, isRich, _characters);
        _sourceLength = text.Length;
        _isArranged = false;
        _shapedFace = null;
    }

    /// <returns>The size of the text.</returns>
    public Vector2 Arrange(TextFormat format)
    {
        if (_isArranged && format == Format)
            return Size;

        (Format, Size, _isArranged) = (format, Vector2.Zero, true);
        if (_shapedFace != format.Face)
            Shape();
        _letters.Clear();
        _lines.Clear();
        while (_letters.Count < _characters.Count)
        {
            int start = _letters.Count;
            PlaceLine(start);
            CloseLine(start, _letters.Count);
        }
        return Size;
    }

    internal void Reserve(int characters)
    {
        _characters.EnsureCapacity(characters);
        _shapes.EnsureCapacity(characters);
        _letters.EnsureCapacity(characters);
        _lines.EnsureCapacity(Math.Max(1, characters / CharactersInALine));
    }

    /// <summary>Shapes each run of characters that one typeface draws; control characters stand alone.</summary>
    private void Shape()
    {
        _shapedFace = Format.Face;
        _shapes.Clear();
        var font = Font.Of(Format.Face);
        var characters = Characters;
        for (int start = 0, end; start < characters.Length; start = end)
        {
            end = start + 1;
            if (IsControl(characters[start].Rune))
            {
                var letter = font.LetterOf(characters[start].Rune);
                _shapes.Add(new(letter, letter.Advance, Vector2.Zero));
                continue;
            }

            var typeface = font.LetterOf(characters[start].Rune).Typeface;
            while (
                end < characters.Length
                && !IsControl(characters[end].Rune)
                && font.LetterOf(characters[end].Rune).Typeface == typeface
            )
                end++;
            Shaper.Shape(font, characters, start, end, _shapes);
        }
    }

    private static bool IsControl(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    /// <summary>Adds the letters of the line that begins at a character: always at least one.</summary>
    private void PlaceLine(int start)
    {
        float pen = 0;
        int lastBreak = start;
        for (int index = start; index < _characters.Count; index++)
        {
            var character = _characters[index];
            var shape = _shapes[index];
            var letter = new PlacedLetter(
                shape.Letter,
                (character.Size ?? Format.Size) * Format.Scale,
                pen,
                shape.Advance,
                shape.Offset
            );
            if (index > start && !character.IsSpace)
            {
                if (MayBreakBefore(index))
                    lastBreak = index;
                if (letter.Right > Format.WrapWidth + Tolerance)
                {
                    CollectionsMarshal.SetCount(_letters, lastBreak > start ? lastBreak : index);
                    return;
                }
            }

            _letters.Add(letter);
            pen = letter.Right;
            if (character.IsLineBreak)
                return;
        }
    }

    private bool MayBreakBefore(int index)
    {
        var (previous, next) = (_characters[index - 1], _characters[index].Rune);
        return previous.IsSpace || (previous.Rune.Value == '-' && Rune.IsLetter(next)) || IsWrittenWithoutSpaces(next);
    }

    // Kana and ideographs. Korean has spaces between its words.
    private static bool IsWrittenWithoutSpaces(Rune rune) =>
        rune.Value is (>= 0x3040 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF);

    private void CloseLine(int start, int end)
    {
        float width = 0;
        float fontSize = 0;
        for (int index = start; index < end; index++)
        {
            if (index == start || !_characters[index].IsLineBreak)
                fontSize = MathF.Max(fontSize, _letters[index].Size);
            if (!_characters[index].IsSpace)
                width = _letters[index].Right;
        }

        int firstIndex = start == 0 ? 0 : _characters[start - 1].SourceEnd;
        int sourceEnd = end == _characters.Count ? _sourceLength : _characters[end - 1].SourceEnd;
        var line = new TextLine(firstIndex, sourceEnd - 1, width, Size.Y, fontSize * LineHeight)
        {
            Start = start,
            End = end,
            Baseline = Size.Y + fontSize * BaselineDepth,
        };
        _lines.Add(line);
        Size = new Vector2(MathF.Max(Size.X, width), line.Bottom);
    }
}
