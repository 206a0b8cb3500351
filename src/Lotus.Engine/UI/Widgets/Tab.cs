using Lotus.Engine.Rendering;
using Lotus.Engine.UI.Text;
using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <summary>A button that shows whether it is the chosen one. Its <see cref="Tabs"/> selects it before it reports a click.</summary>
public class Tab : Button
{
    private const float LeastHeight = 64;
    private const float MarkThickness = 4;

    private static readonly Sprite Backing = Theme.Sprite("round-small");

    public Tab() => (Style, MinHeight) = (ButtonStyle.Flat, LeastHeight);

    /// <summary>Only the look of this one tab; <see cref="Tabs.Selected"/> also clears the others.</summary>
    [Authored("selected")]
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            FindFacePart<Label>(nameof(Caption))?.Color = FaceColor;
            FindFacePart<Image>(nameof(IconImage))?.Color = FaceColor;
        }
    }

    private protected override Color FaceColor => IsSelected ? Theme.Gold : Theme.Muted;

    private Tabs? Bar => Parent as Tabs;

    public override void OnClick(Pointer pointer)
    {
        if (Interactable && Bar is { Manual: false } bar)
            bar.Selected = bar.IndexOf(this);
        base.OnClick(pointer);
    }

    protected override void Draw(Painter painter)
    {
        if (!IsSelected)
            return;

        if (Bar is { Vertical: true })
        {
            painter.Sprite(Backing, Area, Theme.Raised);
            painter.Sprite(null, Area with { Width = MarkThickness }, Theme.Gold);
        }
        else
        {
            painter.Sprite(null, Area with { Height = MarkThickness }, Theme.Gold);
        }
    }
}
