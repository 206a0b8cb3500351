namespace Lotus.Engine.Scenes;

/// <summary>A set of root objects that are unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void Add(SceneObject root) => roots.Add(root);

    internal void Remove(SceneObject root) => roots.Remove(root);

    /// <summary>Destroys every root, those that release hooks create included.</summary>
    internal void Empty()
    {
        while (roots.Count > 0)
        {
            var doomed = roots.ToArray();
            foreach (var root in doomed)
                root.Retire();
            foreach (var root in doomed)
                root.DestroyNow();
        }
    }
}
