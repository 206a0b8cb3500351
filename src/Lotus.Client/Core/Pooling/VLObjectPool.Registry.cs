namespace Lotus.Client.Core;

public sealed partial class VLObjectPool
{
    private static readonly Dictionary<long, VLObjectPool> _PoolDic = [];

    // The pools that have made room for themselves in the registry and are not yet in it.
    private static int _AwaitedCount;

    private bool _IsAwaited;

    /// <summary>Adds a pool to the owner. If the id already has one, that is returned as it is.</summary>
    public static VLObjectPool? NewPool(
        SceneObject owner,
        long poolID,
        VLPooledObject? template,
        int allocBlockSize,
        int minPoolSize,
        int maxPoolSize,
        EPoolExceededMode onMaxPoolSize = EPoolExceededMode.Ignore,
        bool autoCull = false,
        float cullingSpeed = ShortestCullInterval,
        bool hideOnDespawn = false
    )
    {
        if (!template.IsAlive())
            return null;
        if (GetPool(poolID) is { } existing)
            return existing;

        var pool = owner.Add<VLObjectPool>();
        pool.Prepare(
            poolID,
            template,
            allocBlockSize,
            minPoolSize,
            maxPoolSize,
            onMaxPoolSize,
            autoCull,
            cullingSpeed,
            hideOnDespawn
        );
        return pool;
    }

    public static VLObjectPool? GetPool(long poolID) => _PoolDic.GetValueOrDefault(poolID);

    public static bool IsPoolExist(long poolID) => GetPool(poolID).IsAlive();

    public static VLPooledObject? SpawnObject(VLObjectPool? pool) => pool.IsAlive() ? pool.Spawn() : null;

    public static VLPooledObject? SpawnObject(long poolID) => SpawnObject(GetPool(poolID));

    /// <summary>Gives an object back to its pool, or destroys it when it has none.</summary>
    public static void DespawnObject(SceneObject? target)
    {
        if (target?.Get<VLPooledObject>() is { OwnerPool: var pool } copy && pool.IsAlive())
            pool.Despawn(copy);
        else
            target.SafeDestroy();
    }

    /// <inheritdoc cref="DespawnObject(SceneObject?)"/>
    public static void DespawnObject(VLPooledObject? copy) => DespawnObject(copy?.Owner);

    public static void CullPools(bool smartCull)
    {
        foreach (var pool in _PoolDic.Values)
            pool.Cull(smartCull);
    }

    /// <summary>Makes room in the registry for this pool and for every other that awaits its first use.</summary>
    private void AwaitRegistry()
    {
        if (!_IsAwaited && GetPool(_PoolID) != this)
            (_IsAwaited, _AwaitedCount) = (true, _AwaitedCount + 1);
        _PoolDic.EnsureCapacity(_PoolDic.Count + _AwaitedCount);
    }

    private void StopAwaitingRegistry()
    {
        if (_IsAwaited)
            (_IsAwaited, _AwaitedCount) = (false, _AwaitedCount - 1);
    }

    private void Register()
    {
        StopAwaitingRegistry();
        if (!_PoolDic.TryAdd(_PoolID, this))
            Debug.LogErrorFormat("VLObjectPool.Prepare> PoolID({0}) already exist!!", _PoolID);
    }

    private void Unregister()
    {
        StopAwaitingRegistry();
        if (GetPool(_PoolID) == this)
            _PoolDic.Remove(_PoolID);
    }
}
