using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lotus.Engine.UI.Text;

/// <summary>Shows a text, which may hold the tags of <see cref="RichText"/>.</summary>
public partial class Label : Widget
{
    // Wide enough for any run of letters on one line.
    private const float UnboundedWidth = 1e6f;

    private readonly TextBlock _block = new();
    private readonly ArrayBufferWriter<char> _characters = new();
    private string? _text = "";

    [Authored]
    public string Text
    {
        get => _text ??= _characters.WrittenSpan.ToString();
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>When off, tags show as they stand.</summary>
    [Authored("rich")]
    public bool IsRich
    {
        get;
        set
        {
            field = value;
            ReadText();
        }
    } = true;

    /// <summary>The characters to make room for at once, so that a longer text later allocates nothing.</summary>
    [Authored]
    public int Capacity
    {
        get;
        set
        {
            // Every copy of a label sets it, and most have none.
            if ((field = value) <= 0)
                return;

            _characters.GetSpan(value);
            _block.Reserve(value, IsOutlined);
        }
    }

    public override string VisibleText => IsRich ? RichText.Plain(Text) : Text;

    /// <summary>The lines at the label's present width. Known at any time, even while it is inactive.</summary>
    public IReadOnlyList<TextLine> Lines => Fitted().Layout.Lines;

    /// <summary>The height that the whole text needs at the label's present width, however tall the label is.</summary>
    public float TextHeight => MeasureHeight(ContentArea.Width) + Pad.Vertical;

    /// <summary>Whether some of the text runs over the edge or has been cut off.</summary>
    public bool Overflows => !Fitted().Fits;

    /// <summary>Sets the text without making a string of it: for numbers that change from frame to frame.</summary>
    public void SetText(ref DefaultInterpolatedStringHandler text)
    {
        SetText(text.Text);
        text.Clear();
    }

    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.WrittenSpan))
            return;

        _text = null;
        _characters.ResetWrittenCount();
        _characters.Write(text);
        ReadText();
    }

    /// <returns>The id of the link under a point, or null.</returns>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = ScreenToLocal(screenPoint) - TopLeft;
        int index = Fitted().CharacterAt(new Vector2(point.X, -point.Y));
        return index >= 0 && _block.Layout.Characters[index].Link is { } id ? Text[id] : null;
    }

    protected override float MeasureWidth() => _block.Measure(new TextFormat(Face, FontSize)).X;

    // An empty label keeps the height of a line, so that nothing jumps when it is filled.
    protected override float MeasureHeight(float width) =>
        _characters.WrittenCount == 0
            ? FontSize * TextLayout.LineHeight
            : _block.Measure(BoxOf(new Vector2(width, 0)).Format()).Y;

    protected override void Draw(Painter painter) => Fitted().Draw(painter, TopLeft, Color);

    private protected override void RehearseDrawing(float pixelsPerUnit)
    {
        base.RehearseDrawing(pixelsPerUnit);
        Fitted().RasteriseAhead(pixelsPerUnit, atEveryPhase: false);
    }

    /// <summary>
    /// Draws into the atlas now the letters that texts to come may hold, in this label's face, size and outline at the
    /// canvas's present scale and at every place between pixels where a letter may fall, so that a text set later,
    /// such as a banner's news, meets none of them for the first time. The label's own text stays as it is.
    /// </summary>
    public void RasteriseAhead(ReadOnlySpan<char> characters)
    {
        var block = new TextBlock();
        block.SetText(characters, isRich: false);
        block.Fit(BoxOf(new Vector2(UnboundedWidth, FontSize * TextLayout.LineHeight)) with { Wraps = false });
        block.RasteriseAhead(Canvas.PixelsPerUnit, atEveryPhase: true);
    }

    private Vector2 TopLeft => ContentArea.Min + new Vector2(0, ContentArea.Height);

    private TextBlock Fitted()
    {
        _block.Fit(BoxOf(ContentArea.Size));
        return _block;
    }

    private TextBox BoxOf(Vector2 size) =>
        new(size, Face, FontSize)
        {
            Wraps = Wraps,
            IsOutlined = IsOutlined,
            Overflow = Overflow,
            Horizontal = TextAlign,
            Vertical = VerticalAlign ?? (Wraps ? Alignment.Start : Alignment.Center),
        };

    private void ReadText()
    {
        _block.SetText(_characters.WrittenSpan, IsRich);
        InvalidateLayout();
    }
}
