/*
 * Keeps an on-off state that clicks, IsOn and SetQuietly all change through Set, which also
 * switches off the other toggles of a group. Draw looks for the group afresh each time, and its
 * presence alone decides between a square box with a check and a disc with a dot. The caption is a
 * separate label whose left margin, 40 + 16 = 56, keeps it clear of the box.
 */
using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <summary>A check box with a caption, or inside a <see cref="ToggleGroup"/> one choice of several.</summary>
public sealed class Toggle : Control, IClickable
{
    private const float BoxSide = 40;
    private const float CaptionGap = 16;
    private const float LeastHeight = 48;
    private const float CheckInset = 4;
    private const float DotInset = 10;

    private static readonly Sprite Box = Theme.Sprite("round");
    private static readonly Sprite BoxEdge = Theme.Sprite("outline");
    private static readonly Sprite Check = Theme.Sprite("check");
    private static readonly Sprite Disc = Theme.Sprite("circle");
    private static readonly Sprite DiscEdge = Theme.Sprite("ring");

    [Authored("on")]
    private bool isOn;

    public Toggle() => (MinWidth, MinHeight) = (BoxSide, LeastHeight);

    public event Action<bool>? ValueChanged;

    /// <summary>A change raises <see cref="ValueChanged"/>, first on the toggle of its group that this one switches off.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    [Authored]
    public string? Text
    {
        // Looks the label up instead of going through Caption, which would make one merely because
        // the text was read.
        get => FindPart<Label>(nameof(Caption))?.Text;
        set
        {
            // Null leaves an existing caption unchanged.
            if (value is not null)
                Caption.Text = value;
        }
    }

    /// <summary>The label of <see cref="Text"/>, made on first use.</summary>
    public Label Caption =>
        Part<Label>(nameof(Caption), static label => label.Margin = new Insets(BoxSide + CaptionGap, 0, 0, 0));

    private ToggleGroup? Group => Owner.GetInParents<ToggleGroup>();

    public void SetQuietly(bool on) => Set(on, notify: false);

    public void OnClick(Pointer pointer)
    {
        // Where the group forbids none, a click on the toggle that is on does nothing. Without a
        // group the pattern does not match null, so a click can switch it off too.
        if (Interactable && !(isOn && Group is { AllowNone: false }))
            IsOn = !isOn;
    }

    protected override void Draw(Painter painter)
    {
        var content = ContentArea;
        var box = new Rect(content.X, content.Center.Y - BoxSide / 2, BoxSide, BoxSide);
        var isChoice = Group is not null;
        var (shape, edge) = isChoice ? (Disc, DiscEdge) : (Box, BoxEdge);
        var accent = Interactable ? Theme.Gold : Theme.Disabled;

        painter.Sprite(shape, box, Theme.Ink);
        painter.Sprite(edge, box, isOn ? accent : Theme.Disabled);
        if (isOn)
            painter.Sprite(isChoice ? Disc : Check, box.Inflated(isChoice ? -DotInset : -CheckInset), accent);
        Glaze(painter, shape, box);
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        // Stored before the rivals are switched off, so that their handlers already find this
        // toggle on.
        isOn = on;
        if (on && Group is { } group)
        {
            // Rivals are passed false and so skip this branch, which ends the recursion after one
            // level.
            foreach (var rival in group.Toggles.Where(toggle => toggle != this))
                rival.Set(false, notify);
        }
        if (notify)
            ValueChanged?.Invoke(on);
    }
}
