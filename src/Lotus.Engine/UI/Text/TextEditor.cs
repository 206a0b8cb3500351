using System.Globalization;

namespace Lotus.Engine.UI.Text;

/// <summary>A text with a caret and a selection. Positions index the string, and never split a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays where it is.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The longest start of a text that has at most so many UTF-16 units and ends on a whole character.</summary>
    public static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;

        return length <= 0 ? "" : text[..(char.IsLowSurrogate(text[length]) ? length - 1 : length)];
    }

    public void Reset(string text)
    {
        Text = text;
        Caret = Anchor = text.Length;
    }

    public void MoveTo(int position, bool selects)
    {
        Caret = Math.Clamp(position, 0, Text.Length);
        if (!selects)
            Anchor = Caret;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Puts as much of a text in the selection's place as the limit leaves room for.</summary>
    public void Replace(string insertion, int maxLength = int.MaxValue)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        insertion = Cut(insertion, maxLength - before.Length - after.Length);
        Text = before + insertion + after;
        Caret = Anchor = before.Length + insertion.Length;
    }

    /// <summary>Deletes the selection, or without one everything between the caret and a position.</summary>
    public void DeleteTo(int position)
    {
        if (!HasSelection)
            MoveTo(position, selects: true);
        Replace("");
    }

    public int CharacterBefore()
    {
        int start = 0;
        for (int next = 0; next < Caret; next += StringInfo.GetNextTextElementLength(Text, next))
            start = next;
        return start;
    }

    public int CharacterAfter() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public int WordBefore() => Text.AsSpan(0, Caret).TrimEnd().LastIndexOfAny(' ', '\n') + 1;

    public int WordAfter()
    {
        var rest = Text.AsSpan(Caret).TrimStart();
        int wordLength = rest.IndexOfAny(' ', '\n');
        return wordLength < 0 ? Text.Length : Text.Length - rest.Length + wordLength;
    }
}
