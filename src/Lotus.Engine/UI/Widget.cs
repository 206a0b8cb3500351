namespace Lotus.Engine.UI;

/// <summary>
/// A rectangle of the interface, and the base of all that is laid out, drawn or hit. An object carries one widget, and
/// shows only if every object between it and a <see cref="Canvas"/> does too. Its own space has y up and its origin
/// at the pivot. A plain widget lays its children over one another.
/// </summary>
public partial class Widget : Component
{
    private readonly List<Widget> activeChildren = [];
    private readonly List<Widget> flow = [];
    private bool areChildrenStale = true;

    public Widget? Parent => this is Canvas ? null : Owner.Parent?.Get<Widget>();

    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    /// <summary>The text that a player reads on this widget itself, without markup.</summary>
    public virtual string? VisibleText => null;

    /// <summary>The active children that this widget places, which are those without an anchor.</summary>
    protected List<Widget> Flow
    {
        get
        {
            GatherChildren();
            return flow;
        }
    }

    private List<Widget> ActiveChildren
    {
        get
        {
            GatherChildren();
            return activeChildren;
        }
    }

    /// <summary>Creates a widget on a new last child.</summary>
    public T AddChild<T>(string? name = null)
        where T : Widget => new SceneObject(name ?? typeof(T).Name, Owner).Add<T>();

    /// <summary>A child that the widget makes for itself on first use. A copy of the widget finds its own again.</summary>
    internal T Part<T>(string name, Action<T> setUp)
        where T : Widget
    {
        if (FindPart<T>(name) is { } found)
            return found;

        var part = AddChild<T>(name);
        setUp(part);
        return part;
    }

    internal T? FindPart<T>(string name)
        where T : Widget
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Name == name)
                return Owner.Children[i].Get<T>();
        }
        return null;
    }

    internal sealed override void OnChildrenChanged()
    {
        areChildrenStale = true;

        // Room for every child as the tree is built, so that a part that first shows amid play, such as a button
        // that news brings, gathers its children without growing the lists.
        activeChildren.EnsureCapacity(Owner.Children.Count);
        flow.EnsureCapacity(Owner.Children.Count);
        InvalidateLayout();
    }

    // A pool's object takes its first copy amid play: its first child made these lists, 112 bytes.
    internal sealed override void OnChildrenReserved(int count)
    {
        activeChildren.EnsureCapacity(count);
        flow.EnsureCapacity(count);
    }

    internal sealed override void OnParentChanged() => InvalidateLayout();

    private void GatherChildren()
    {
        if (!areChildrenStale)
            return;

        areChildrenStale = false;
        activeChildren.Clear();
        flow.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.IsActiveSelf || child.Get<Widget>() is not { } widget || widget is Canvas)
                continue;

            activeChildren.Add(widget);
            if (widget.Anchor is null)
                flow.Add(widget);
        }
    }
}
