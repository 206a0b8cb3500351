using Lotus.Engine.UI;

namespace Lotus.Engine.Hosting;

public sealed partial class Driver
{
    private const int MostTextsInMessage = 60;

    // The middle first; then around it, for a target that is partly covered or cut off.
    private static readonly float[] Aims = [0.5f, 0.15f, 0.85f];

    /// <summary>The texts of all active widgets, from the back to the front.</summary>
    public IEnumerable<string> Texts =>
        ActiveWidgets.Select(widget => widget.VisibleText).OfType<string>().Where(text => text.Length > 0);

    private static IEnumerable<Widget> ActiveWidgets => Canvases.All.SelectMany(ActiveWithin);

    public bool Sees(string target) => FindAll(target).Count > 0;

    /// <summary>The active widgets that a target names, from the back to the front.</summary>
    public List<Widget> FindAll(string target) => [.. ActiveWidgets.Where(widget => Matches(widget, target))];

    /// <summary>Of several matches it prefers those that the pointer can reach, then those that take clicks, then the frontmost.</summary>
    public Widget Find(string target) =>
        FindAll(target)
            .OrderBy(widget => AimAt(widget) is not null)
            .ThenBy(widget => PointerRouter.Nearest<IClickable>(widget.Owner) is not null)
            .LastOrDefault()
        ?? throw new DriverException($"Nothing on the screen is \"{target}\". {DescribeScreen()}");

    /// <summary>A screen point at which the pointer meets the target, which is first scrolled into view if need be.</summary>
    public Vector2 Reach(Component target)
    {
        if (!target.IsAlive() || !target.Owner.IsActiveInHierarchy || target.Owner.Get<Widget>() is not { } widget)
            throw new DriverException($"{target.Owner.Path} is not on the screen.");

        if (AimAt(widget) is null && widget.Owner.Parent?.GetInParents<ScrollArea>() is { } scrollArea)
            scrollArea.Reveal(widget);
        return AimAt(widget) ?? throw new DriverException($"{widget.Owner.Path} {DescribeObstacle(widget)}.");
    }

    private static IEnumerable<Widget> ActiveWithin(Widget root) =>
        root
            .Owner.Children.Where(child => child.IsActiveSelf)
            .Select(child => child.Get<Widget>())
            .OfType<Widget>()
            .Where(child => child is not Canvas)
            .SelectMany(ActiveWithin)
            .Prepend(root);

    private static bool Matches(Widget widget, string target) =>
        widget.VisibleText == target || $"/{widget.Owner.Path}".EndsWith($"/{target}", StringComparison.Ordinal);

    private static Vector2? AimAt(Widget widget)
    {
        var area = widget.ScreenArea;
        var screen = new Rect(Vector2.Zero, GameLoop.Host.ScreenSize);
        foreach (var point in Aims.SelectMany(y => Aims.Select(x => area.Min + area.Size * new Vector2(x, y))))
        {
            if (screen.Contains(point) && Canvases.TopAt(point) is { } top && Answers(top, widget))
                return point;
        }
        return null;
    }

    /// <summary>Whether pressing the topmost widget is pressing the target, or the control whose caption the target is.</summary>
    private static bool Answers(Widget top, Widget target)
    {
        var listener = PointerRouter.Nearest<IPointerListener>(target.Owner);
        var isControl = listener is not null && listener.Get<ScrollArea>() is null;
        return isControl
            ? PointerRouter.Nearest<IPointerListener>(top.Owner) == listener
            : top.Owner.IsWithin(target.Owner);
    }

    private static string DescribeObstacle(Widget widget)
    {
        var area = widget.ScreenArea;
        if (area.IsEmpty)
            return "has no size";
        if (!new Rect(Vector2.Zero, GameLoop.Host.ScreenSize).Contains(area.Center))
            return "lies outside the window";

        return Canvases.TopAt(area.Center) is { } top && !widget.Owner.IsWithin(top.Owner)
            ? $"is covered by {top.Owner.Path}"
            : "does not catch the pointer";
    }

    private string DescribeScreen() => $"It shows: {string.Join(" | ", Texts.TakeLast(MostTextsInMessage))}";
}
