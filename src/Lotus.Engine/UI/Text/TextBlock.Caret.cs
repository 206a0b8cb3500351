namespace Lotus.Engine.UI.Text;

// A position is an index into the source text, and lies between two characters.
internal sealed partial class TextBlock
{
    /// <summary>The place of a caret: a rectangle of no width, as tall as its line.</summary>
    public Rect CaretAt(int position)
    {
        var layout = Layout;
        int row = layout.Lines.Count - 1;
        while (row > 0 && layout.Lines[row].FirstIndex > position)
            row--;

        if (row < 0 || (position > layout.Lines[row].LastIndex && layout.Characters[^1].IsLineBreak))
            return new Rect(LeftOf(0), Top + layout.Size.Y, 0, EmptyLineHeight);

        var line = layout.Lines[row];
        return new Rect(EdgeAt(line, position), Top + line.Top, 0, line.Height);
    }

    /// <summary>The part of a line that lies between two positions; empty if none does.</summary>
    public Rect SpanOn(TextLine line, int start, int end)
    {
        float left = EdgeAt(line, start);
        return new Rect(left, Top + line.Top, EdgeAt(line, end) - left, line.Height);
    }

    public int PositionNearest(Vector2 point)
    {
        var layout = Layout;
        if (layout.Lines.Count == 0)
            return 0;

        float y = point.Y - Top;
        var last = layout.Lines[^1];
        if (_box.Wraps && y >= last.Bottom)
            return last.LastIndex + 1;

        var line = layout.Lines.FirstOrDefault(candidate => y < candidate.Bottom, last);
        float x = point.X - LeftOf(line.Width);
        int position = line.FirstIndex;
        for (int index = line.Start; index < line.End; index++)
        {
            // Behind the character that ends a line, the caret would show on the next one.
            bool endsLine = layout.Characters[index].IsLineBreak || (index == line.End - 1 && line != last);
            if (endsLine || x < layout.Letters[index].Left + layout.Letters[index].Width / 2)
                break;

            position = layout.Characters[index].SourceEnd;
        }
        return position;
    }

    private float EdgeAt(TextLine line, int position)
    {
        float edge = 0;
        for (int index = line.Start; index < line.End && _layout.Characters[index].SourceEnd <= position; index++)
            edge = _layout.Letters[index].Right;
        return LeftOf(line.Width) + edge;
    }
}
