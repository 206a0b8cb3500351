namespace Lotus.Engine.UI.Text;

/// <summary>A text fitted into a box. Its points are measured from the box's top left, with y down.</summary>
internal sealed partial class TextBlock
{
    private const float SmallestScale = 0.6f;
    private const float ScaleStep = 0.04f;

    // The blank above and below the letters may hang over the edge unseen.
    private const float Leading = TextLayout.LineHeight - 1.1f;

    private readonly TextLayout _layout = new();
    private TextBox _box;
    private float _scale = 1;
    private bool _isFitted;

    /// <summary>The lines of the text as it was last fitted.</summary>
    public TextLayout Layout
    {
        get
        {
            _layout.Arrange(_box.Format(_scale));
            return _layout;
        }
    }

    /// <summary>Whether the whole text lies inside the box.</summary>
    public bool Fits => Layout.Size.X <= _box.Size.X + TextLayout.Tolerance && Layout.Size.Y <= TallestText;

    private float TallestText => _box.Size.Y + Leading * _box.FontSize * _scale;

    /// <summary>Makes room for a text of so many characters, so that showing it allocates nothing.</summary>
    /// <param name="isOutlined">Whether each letter is also drawn as an outline, which takes as much room again.</param>
    public void Reserve(int characters, bool isOutlined)
    {
        _layout.Reserve(characters);
        _fills.EnsureCapacity(characters);
        if (isOutlined)
            _outlines.EnsureCapacity(characters);
        ReserveLaid(isOutlined ? 2 * characters : characters);
    }

    public void SetText(ReadOnlySpan<char> text, bool isRich)
    {
        _layout.SetText(text, isRich);
        _isFitted = false;
    }

    /// <summary>The size that the text would have in another format.</summary>
    public Vector2 Measure(TextFormat format) => _layout.Arrange(format);

    public void Fit(in TextBox box)
    {
        if (_isFitted && box == _box)
            return;

        (_box, _scale, _isFitted, _rasterScale) = (box, 1, true, 0);
        while (box.Overflow == TextOverflow.Shrink && !Fits && _scale > SmallestScale)
            _scale -= ScaleStep;
    }

    /// <returns>The index among the layout's characters, or -1.</returns>
    public int CharacterAt(Vector2 point)
    {
        var layout = Layout;
        point.Y -= Top;
        for (int row = 0; row < ShownLines; row++)
        {
            var line = layout.Lines[row];
            if (point.Y < line.Top || point.Y >= line.Bottom)
                continue;

            float x = point.X - LeftOf(line.Width);
            for (int index = line.Start; index < line.End; index++)
            {
                if (x >= layout.Letters[index].Left && x < layout.Letters[index].Right)
                    return index;
            }
        }
        return -1;
    }

    private int ShownLines
    {
        get
        {
            var lines = Layout.Lines;
            int count = lines.Count;
            while (_box.Overflow != TextOverflow.Spill && count > 1 && lines[count - 1].Bottom > TallestText)
                count--;
            return count;
        }
    }

    private float EmptyLineHeight => _box.FontSize * TextLayout.LineHeight;

    private float Top =>
        (_box.Size.Y - (ShownLines == 0 ? EmptyLineHeight : Layout.Lines[ShownLines - 1].Bottom))
        * _box.Vertical.Share();

    private float LeftOf(float lineWidth) => (_box.Size.X - lineWidth) * _box.Horizontal.Share();
}
