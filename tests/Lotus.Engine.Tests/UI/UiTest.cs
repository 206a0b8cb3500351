using Lotus.Engine.Hosting;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;

namespace Lotus.Engine.Tests.UI;

/// <summary>A canvas on a screen where one unit is one pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Host.ScreenSize = Canvas.ReferenceSize;
        Root = new SceneObject("Canvas").Add<Canvas>();
    }

    protected Canvas Root { get; }

    protected Driver Driver { get; } = new();

    /// <summary>Adds a widget that is pinned to a rectangle of its parent, measured from the bottom left.</summary>
    protected static T Pin<T>(Widget parent, Rect area, string? name = null)
        where T : Widget
    {
        var widget = parent.AddChild<T>(name);
        (widget.Anchor, widget.Offset, widget.Size) = (Anchors.At(0, 0), area.Min, area.Size);
        return widget;
    }

    protected static Widget Box(Widget parent, float? width, float? height, float grow = 0)
    {
        var box = parent.AddChild<Stack>();
        (box.Width, box.Height, box.Grow) = (width, height, grow);
        return box;
    }
}
