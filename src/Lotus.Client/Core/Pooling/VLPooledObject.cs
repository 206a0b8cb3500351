namespace Lotus.Client.Core;

/// <summary>Marks an object as one that a <see cref="VLObjectPool"/> can hand out again and again.</summary>
public class VLPooledObject : Component
{
    public Action? OnSpawn { get; set; }
    public Action? OnDespawn { get; set; }

    public bool IsSpawned { get; private set; }

    /// <summary>Null on an object that never came from a pool.</summary>
    public VLObjectPool? OwnerPool { get; set; }

    // On a pool's template: copies of it made ahead, as templates, which the pool takes before it makes any. They go
    // with the template, so that a holder that dies leaves none behind; a copy of the template has none.
    private Stack<SceneObject>? setAside;

    /// <summary>Makes copies of this template ahead, which its pool takes before it makes any of its own.</summary>
    /// <param name="ready">Readies each copy further, for what its takers do to it amid play.</param>
    public void SetAsideCopies(int count, Action<SceneObject>? ready = null)
    {
        setAside ??= new Stack<SceneObject>(count);
        for (var i = 0; i < count; i++)
        {
            var copy = Owner.CopyAsTemplate();
            copy.Get<VLPooledObject>()?.OnMadeAhead();
            ready?.Invoke(copy);
            setAside.Push(copy);
        }
    }

    /// <summary>
    /// Readies a copy made ahead, whose creation hooks have not run yet, so that its first use amid play makes no
    /// garbage; what it does here its creation may do again.
    /// </summary>
    protected virtual void OnMadeAhead() { }

    /// <summary>A copy of this template under a parent, one made ahead if any is left.</summary>
    internal SceneObject CopyUnder(SceneObject parent)
    {
        if (setAside is null || !setAside.TryPop(out var copy))
            return Owner.Copy(parent);

        if (setAside.Count == 0)
            setAside = null;
        copy.SetParent(parent);
        return copy;
    }

    public virtual void Spawned()
    {
        if (IsSpawned)
            return;

        IsSpawned = true;
        OnSpawn?.Invoke();
    }

    public virtual void Despawned()
    {
        if (!IsSpawned)
            return;

        IsSpawned = false;
        OnDespawn?.Invoke();
    }
}
