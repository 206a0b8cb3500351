/*
 * Draws a push button and reports clicks on it while it is interactable. The style picks a shared
 * look, which supplies the frame, the glaze and the least size for measuring and drawing. Caption
 * and icon live in one child row, made when either is first needed, while reading the text or the
 * icon just searches for them and makes nothing.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <summary>Shows a caption, an icon, or any children of its own. A <see cref="Widget.Background"/> replaces its frame.</summary>
public class Button : Control, IClickable
{
    private const string FaceName = "Face";
    private const float IconSide = 36;
    private const float IconGap = 12;
    private const float CaptionMargin = 24;

    public event Action? Clicked;

    [Authored]
    public ButtonStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The caption; null on a button that never had one.</summary>
    [Authored]
    public string? Text
    {
        get => FindFacePart<Label>(nameof(Caption))?.Text;
        set
        {
            // Null is ignored: it neither makes a label nor clears the text of one that exists.
            if (value is not null)
                Caption.Text = value;
        }
    }

    [Authored]
    public Sprite? Icon
    {
        get => FindFacePart<Image>(nameof(IconImage))?.Sprite;
        set
        {
            // Comparing first keeps a null from making an image on a button that has none.
            if (value != Icon)
                IconImage.Sprite = value;
        }
    }

    /// <summary>The label of <see cref="Text"/>, made on first use.</summary>
    public Label Caption =>
        Face.Part<Label>(
            nameof(Caption),
            label =>
            {
                (label.Style, label.Color) = (TextStyle.Button, FaceColor);
                // Set along with the label, so a button with just an icon gets no extra room at
                // its sides.
                Face.Margin = new Insets(CaptionMargin, 0);
            }
        );

    /// <summary>The image of <see cref="Icon"/>, made on first use.</summary>
    public Image IconImage =>
        Face.Part<Image>(
            nameof(IconImage),
            image =>
            {
                (image.Size, image.Color) = (new Vector2(IconSide), FaceColor);
                // Puts the icon before the caption, whichever of the two was made first.
                image.Owner.MoveToFirst();
            }
        );

    protected internal override bool KeepsHeight => Look.Frame is not null;

    private protected virtual Color FaceColor => Theme.Text;

    private ButtonLook Look => ButtonLook.Of(Style);

    private Row Face =>
        Part<Row>(
            FaceName,
            static row => (row.Gap, row.Justify, row.Items) = (IconGap, Alignment.Center, Alignment.Center)
        );

    public virtual void OnClick(Pointer pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    /// <summary>
    /// The padding is added after this returns, so it comes off the least size here: with 64 and 20
    /// of padding, 44 is returned and the button ends at 64.
    /// </summary>
    protected override float MeasureWidth() => Math.Max(base.MeasureWidth(), Look.LeastSize.X - Pad.Horizontal);

    protected override float MeasureHeight(float width) =>
        Math.Max(base.MeasureHeight(width), Look.LeastSize.Y - Pad.Vertical);

    protected override void Draw(Painter painter)
    {
        if (Background is not null || Look.Frame is not { } frame)
            return;

        // A look without a disabled frame, such as the round one, falls back to its normal frame,
        // faded.
        if (Interactable)
            painter.Sprite(frame, Area, Color.White);
        else if (Look.DisabledFrame is { } disabled)
            painter.Sprite(disabled, Area, Color.White);
        else
            painter.Sprite(frame, Area, Color.White.WithAlpha(DisabledOpacity));
    }

    protected override void DrawOverlay(Painter painter)
    {
        if (Look.Shape is { } shape)
            Glaze(painter, shape, Area);
    }

    private protected T? FindFacePart<T>(string name)
        where T : Widget => FindPart<Row>(FaceName)?.FindPart<T>(name);
}
