using System.Runtime.InteropServices;

namespace Lotus.Engine.Scenes;

public sealed partial class SceneObject
{
    // The components that the changes of activity now under way must visit. A hook may start a change of its own,
    // which stacks its components on top and takes them off again.
    private static readonly List<Component> Affected = [];
    private static readonly Stack<List<SceneObject>> SpareTrees = new();

    private bool isDying;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are active, in a scene.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    private bool ShouldBeActive => IsActiveSelf && !isDying && (Parent?.IsActiveInHierarchy ?? scene is not null);

    /// <summary>Hooks run parents first, and every creation hook before any shown hook.</summary>
    public void SetActive(bool active)
    {
        if (active == IsActiveSelf || IsDestroyed)
            return;

        IsActiveSelf = active;
        Parent?.AnnounceChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame, or of the frame in which a delay ends.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Scheduler.Add(new TimedCall(this, () => Destroy(), delay));
        else
            Destruction.Enqueue(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Retire();

        // Only now is it known who dies: a hidden hook may have moved a child to safety. The tree is listed first, as
        // a release hook may move objects too, in a list kept for the next destruction, so that a copy destroyed amid
        // play, such as one that a pool sheds, makes no garbage. A hook that destroys at once takes another list.
        var tree = SpareTrees.TryPop(out var spare) ? spare : [];
        Collect(tree);
        foreach (var doomed in tree)
        {
            if (!doomed.IsWithin(this))
                continue;
            foreach (var component in doomed.components)
                component.Release();
        }
        tree.Clear();
        SpareTrees.Push(tree);
        Unlink();
        MarkDestroyed();
    }

    /// <summary>Hides the tree for good, ahead of its destruction.</summary>
    internal void Retire()
    {
        isDying = true;
        RefreshActivity();
    }

    private void MarkDestroyed()
    {
        Skeleton?.Release();
        IsDestroyed = isDying = true;
        foreach (var component in components)
            component.IsDestroyed = true;
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.MarkDestroyed();
    }

    private void RefreshActivity()
    {
        var first = Affected.Count;
        SpreadActivity();
        var end = Affected.Count;

        for (var i = first; i < end; i++)
            Affected[i].Create();
        for (var i = first; i < end; i++)
            Affected[i].Refresh();
        Affected.RemoveRange(first, end - first);
    }

    private void SpreadActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        foreach (var component in components)
        {
            if (!IsActiveInHierarchy)
                component.StopRoutines();
            Affected.Add(component);
        }
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.SpreadActivity();
    }
}
