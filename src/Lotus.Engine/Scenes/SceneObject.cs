using System.Runtime.InteropServices;

namespace Lotus.Engine.Scenes;

/// <summary>A node of a scene: a pose, children, and the components that make it something.</summary>
public sealed partial class SceneObject : EngineObject
{
    // Most objects of a figure are leaves, so the list is made with the first child; until then all share one empty list.
    private static readonly List<SceneObject> NoChildren = [];

    private List<SceneObject>? children;

    // Set on a root only. A tree without a scene is a template.
    private Scene? scene;

    // What few objects have, kept apart so that the many do not each hold room for it.
    private Rare? rare;

    /// <summary>Creates an active object under a parent, whose layer it takes, or else as a root of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, parent is null ? Stage.ActiveScene : null) { }

    private SceneObject(string name, SceneObject? parent, Scene? scene)
    {
        Name = name;
        Layer = parent?.Layer ?? 0;
        Link(parent, scene);
        IsActiveInHierarchy = ShouldBeActive;
    }

    /// <summary>From 0 to 31. Cameras, canvases and casts select objects by a mask of layers.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
            rare?.LayerChanged?.Invoke();
        }
    }

    /// <summary>For those that keep a copy of the layer.</summary>
    internal event Action? LayerChanged
    {
        add => (rare ??= new()).LayerChanged += value;
        remove => rare?.LayerChanged -= value;
    }

    public string Tag
    {
        get => rare?.Tag ?? "";
        set
        {
            if (rare is not null || value is { Length: > 0 })
                (rare ??= new()).Tag = value;
        }
    }

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: index it on hot paths, and copy it before moving children.</summary>
    public IReadOnlyList<SceneObject> Children => children ?? NoChildren;

    public SceneObject Root => Parent?.Root ?? this;

    public Scene? Scene => Root.scene;

    /// <summary>Whether the object is only a pattern for copies. No hook ever runs on a template.</summary>
    public bool IsTemplate => Scene is null;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a later sibling draws over an earlier one.</summary>
    public int SiblingIndex
    {
        get => Parent?.children?.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: { } siblings })
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.AnnounceChildrenChanged();
        }
    }

    /// <summary>Creates an object outside every scene, to be built upon and then copied.</summary>
    public static SceneObject CreateTemplate(string name, SceneObject? parent = null) => new(name, parent, null);

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the object the last child of another, or with null a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        if (keepWorldPose)
            RebaseOn(parent);
        MoveTo(parent, parent is null ? Scene : null);
    }

    /// <summary>Makes the object a root that no scene load destroys.</summary>
    public void KeepAcrossScenes()
    {
        RebaseOn(null);
        MoveTo(null, Stage.LastingScene);
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Follows a path of child names, such as "Header/Title".</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?.children?.Find(child => child.Name == name));

    /// <summary>The first object of that name in this tree, parents before children.</summary>
    public SceneObject? FindDescendant(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            if (child.FindDescendant(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and all below it, parents before children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var tree = new List<SceneObject>();
        Collect(tree);
        return tree;
    }

    /// <summary>
    /// Copies the tree, with its local pose, under a parent or into the active scene. If that makes the copy active, its
    /// creation hooks have run on return.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = Copier.Copy(this);
        copy.MoveTo(parent, parent is null ? Stage.ActiveScene : null);
        return copy;
    }

    /// <summary>
    /// Copies the tree as a template, in no scene and with no hook run. Placed later with <see cref="SetParent"/>, it
    /// is then what <see cref="Copy"/> would have made there, so that a copy can be made ahead of its need.
    /// </summary>
    public SceneObject CopyAsTemplate() => Copier.Copy(this);

    public override string ToString() => Path;

    internal void MoveTo(SceneObject? parent, Scene? newScene)
    {
        Unlink();
        Link(parent, newScene);
        InvalidateWorldPose();
        foreach (var component in components)
            component.OnParentChanged();
        RefreshActivity();
    }

    private void Link(SceneObject? parent, Scene? newScene)
    {
        if (parent?.Skeleton is { } bones)
            bones.Attach(this);
        Parent = parent;
        scene = newScene;
        scene?.Add(this);
        parent?.AddChild(this);
        parent?.AnnounceChildrenChanged();
    }

    private void Unlink()
    {
        if (Skeleton is { } bones)
            bones.Release();
        else
            Parent?.Skeleton?.Detach(this);
        scene?.Remove(this);
        Parent?.children?.Remove(this);
        Parent?.AnnounceChildrenChanged();
        scene = null;
        Parent = null;
    }

    private void AnnounceChildrenChanged()
    {
        foreach (var component in components)
            component.OnChildrenChanged();
    }

    /// <summary>
    /// Makes room for as many children as it is about to take, such as a copy's, and no more, in its own list and in
    /// those that its components keep of them.
    /// </summary>
    public void ReserveChildren(int count)
    {
        if (count <= 0)
            return;

        (children ??= new(count)).EnsureCapacity(count);
        foreach (var component in components)
            component.OnChildrenReserved(count);
    }

    private void AddChild(SceneObject child) => (children ??= []).Add(child);

    private void Collect(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in CollectionsMarshal.AsSpan(children))
            child.Collect(tree);
    }

    private sealed class Rare
    {
        public string Tag = "";
        public Action? LayerChanged;
    }
}
