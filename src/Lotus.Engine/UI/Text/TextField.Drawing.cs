/*
 * Measures the field and paints it. Draw first fits the text block and gets the caret's rectangle,
 * then scrolls until that is in view, and only then paints from back to front, because TextOrigin
 * depends on the scroll. The block measures y downwards from the text's top left while the widget
 * measures it upwards, so TextOrigin and Fill convert between the two.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI.Text;

public sealed partial class TextField
{
    private const float NaturalWidth = 240;
    private const int NaturalParagraphLines = 4;
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1.06f;
    private const float ClipMargin = 4;

    private static readonly Typography Typography = Theme.TypographyOf(TextStyle.Body);
    private static readonly Sprite FocusFrame = Theme.Sprite("outline-small");
    private static readonly Color SelectionColor = Theme.Azure.WithAlpha(0.55f);

    /// <summary>
    /// How far the text is moved, with y down. ScrollTo keeps one axis at zero: x in Paragraphs, y
    /// in the other modes.
    /// </summary>
    private Vector2 _scroll;
    private float _blinkStart;

    /// <summary>Where the top left of the text's box lies once it is scrolled.</summary>
    private Vector2 TextOrigin => ContentArea.Min + new Vector2(-_scroll.X, ContentArea.Height + _scroll.Y);

    private TextBox Box =>
        new(ContentArea.Size, Typography.Face, Typography.Size)
        {
            Wraps = Mode == TextFieldMode.Paragraphs,
            Horizontal = TextAlign,
            Vertical = Mode == TextFieldMode.Paragraphs ? Alignment.Start : Alignment.Center,
        };

    protected override float MeasureWidth() => NaturalWidth;

    protected override float MeasureHeight(float width) =>
        Typography.Size * TextLayout.LineHeight * (Mode == TextFieldMode.Paragraphs ? NaturalParagraphLines : 1);

    protected override void Draw(Painter painter)
    {
        // Without the focus the caret counts as being at 0, which scrolls the text back to its
        // start.
        var caret = Fitted().CaretAt(HasFocus ? _editor.Caret : 0);
        ScrollTo(caret);
        if (HasFocus)
            painter.Sprite(FocusFrame, Area, Theme.Gold);

        painter.PushClip(ContentArea.Inflated(ClipMargin));
        if (Text.Length == 0)
            DrawPlaceholder(painter);
        if (HasFocus && _editor.HasSelection)
            DrawSelection(painter);
        _block.Draw(painter, TextOrigin, IsReadOnly ? Theme.Muted : Typography.Color);
        // The caret shows for the first 0.53 of every 1.06 seconds, so restarting the blink makes
        // it visible at once.
        if (HasFocus && !IsReadOnly && (Clock.UnscaledTime - _blinkStart) % BlinkSeconds < BlinkSeconds / 2)
            Fill(painter, caret with { Width = CaretWidth }, Theme.Gold);
        painter.PopClip();
    }

    /// <summary>
    /// Goes before a question about positions, since the area or the mode may have changed since
    /// the last fit.
    /// </summary>
    private TextBlock Fitted()
    {
        _block.Fit(Box);
        return _block;
    }

    private void RestartBlink() => _blinkStart = Clock.UnscaledTime;

    /// <summary>Scrolls as little as brings the caret into view, and never beyond the text's ends.</summary>
    private void ScrollTo(Rect caret)
    {
        var room = ContentArea.Size;
        // How far the text's end lies outside the room; zero on an axis where it fits.
        var reach = Vector2.Max(_block.CaretAt(Text.Length).Max - room, Vector2.Zero);
        // With room for 200 and a caret from 250 to 252 at the text's end, a scroll of 0 becomes
        // 52. If the caret then moves to 30, the last Min lowers the scroll to 30.
        var scroll = Vector2.Min(Vector2.Max(Vector2.Min(_scroll, reach), caret.Max - room), caret.Min);
        _scroll = Mode == TextFieldMode.Paragraphs ? new Vector2(0, scroll.Y) : new Vector2(scroll.X, 0);
    }

    private void DrawPlaceholder(Painter painter)
    {
        _placeholder.Fit(Box with { Overflow = TextOverflow.Shrink });
        _placeholder.Draw(painter, TextOrigin, Theme.Disabled);
    }

    private void DrawSelection(Painter painter)
    {
        var lines = _block.Layout.Lines;
        for (int row = 0; row < lines.Count; row++)
            Fill(painter, _block.SpanOn(lines[row], _editor.SelectionStart, _editor.SelectionEnd), SelectionColor);
    }

    /// <summary>
    /// The bottom edge in the text, negated, is the rectangle's lower corner with y up.
    /// </summary>
    private void Fill(Painter painter, Rect inText, Color color) =>
        painter.Sprite(null, new Rect(TextOrigin + new Vector2(inText.X, -inText.Max.Y), inText.Size), color);
}
