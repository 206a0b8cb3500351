namespace Lotus.Client.Core;

/// <summary>Marks an object as one that a <see cref="VLObjectPool"/> can hand out again and again.</summary>
public class VLPooledObject : Component
{
    public Action? OnSpawn { get; set; }
    public Action? OnDespawn { get; set; }

    public bool IsSpawned { get; private set; }

    /// <summary>Null on an object that never came from a pool.</summary>
    public VLObjectPool? OwnerPool { get; set; }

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
