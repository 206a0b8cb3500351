using Lotus.Engine.UI.Theming;

namespace Lotus.Engine.UI;

/// <summary>A bar of <see cref="Tab"/>s, of which one is selected: at first the first. Hidden tabs keep their index.</summary>
public sealed class Tabs : Strip
{
    private const float RuleThickness = 1.5f;

    public event Action<int>? SelectionChanged;

    /// <summary>Makes it a menu down the side.</summary>
    [Authored]
    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves all selecting to code, for a dialog that may refuse a tab.</summary>
    [Authored]
    public bool Manual { get; set; }

    /// <summary>Whether the tabs of a horizontal bar share its width equally.</summary>
    [Authored]
    public bool Even { get; set; } = true;

    /// <summary>The index of the selected tab, or -1. A change raises <see cref="SelectionChanged"/>.</summary>
    public int Selected
    {
        get => All.FindIndex(static tab => tab.IsSelected);
        set
        {
            var before = Selected;
            SelectQuietly(value);
            if (Selected != before)
                SelectionChanged?.Invoke(Selected);
        }
    }

    private protected override bool IsVertical => Vertical;

    private List<Tab> All => [.. Owner.Children.Select(static child => child.Get<Tab>()).OfType<Tab>()];

    public void SelectQuietly(int index)
    {
        foreach (var (place, tab) in All.Index())
            tab.IsSelected = place == index;
    }

    public int IndexOf(Tab tab) => All.IndexOf(tab);

    protected override void OnCreate()
    {
        if (!Manual && Selected < 0)
            SelectQuietly(0);
    }

    protected override void Draw(Painter painter)
    {
        if (!Vertical)
            painter.Sprite(null, ContentArea with { Height = RuleThickness }, Theme.Line);
    }

    private protected override float GrowOf(Widget child) => Even && !Vertical && child is Tab ? 1 : child.Grow;
}
