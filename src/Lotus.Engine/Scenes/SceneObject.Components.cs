using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Lotus.Engine.Scenes;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a hook may add or remove components during a walk.
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Adds a component. On an active object it is created and shown before this returns.</summary>
    public T Add<T>()
        where T : Component => (T)Add(typeof(T));

    /// <inheritdoc cref="Add{T}"/>
    public Component Add(Type type)
    {
        var kind = ComponentType.Of(type);
        foreach (var needed in kind.Needs)
            GetOrAdd(needed);

        var component = Attach(kind);
        component.Create();
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component => Get<T>() ?? Add<T>();

    public Component GetOrAdd(Type type) => Array.Find(components, type.IsInstanceOfType) ?? Add(type);

    /// <summary>The first component of a class or an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>Looks on this object, then up through its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then down through its descendants, parents before children.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        var below = CollectionsMarshal.AsSpan(children);
        for (var i = 0; found is null && i < below.Length; i++)
        {
            if (includeInactive || below[i].IsActiveSelf)
                found = below[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    /// <summary>Appends the matches on this object and below it to <paramref name="results"/>, or to a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                results.Add(match);
        }
        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            if (includeInactive || child.IsActiveSelf)
                child.GetAllInChildren(includeInactive, results);
        }
        return results;
    }

    internal Component Attach(ComponentType kind)
    {
        var component = kind.Create();
        component.Owner = this;
        components = [.. components, component];
        return component;
    }

    internal void Detach(Component component)
    {
        component.Release();
        component.IsDestroyed = true;
        components = Array.FindAll(components, other => other != component);
    }
}
