namespace Lotus.Client.Core;

/// <summary>
/// Ready-made copies of one template. Idle copies are children of the pool's object, and die with it.
/// </summary>
public sealed partial class VLObjectPool : Component
{
    private const float ShortestCullInterval = 5;

    private static readonly Vector3 OutOfSight = new(-99999);

    private readonly Stack<VLPooledObject> _Stock = [];

    [Authored]
    private long _PoolID;

    [Wired(Optional = true)]
    private VLPooledObject? _Template;

    [Authored]
    private int _AllocBlockSize = 2;

    [Authored]
    private int _MinPoolSize = 2;

    [Authored]
    private int _MaxPoolSize = 2;

    [Authored]
    private EPoolExceededMode _OnMaxPoolSize;

    [Authored]
    private bool _AutoCull = true;

    [Authored]
    private float _CullingSpeed = ShortestCullInterval;

    [Authored]
    private bool _HideOnDespawn;

    private float _LastCullTime;

    /// <summary>The copies that it made and has not destroyed, idle or out, all of which may come back.</summary>
    private int _Made;

    /// <param name="maxPoolSize">How many idle copies culling leaves.</param>
    /// <param name="hideOnDespawn">Idle copies stay active, far away, instead of being deactivated.</param>
    public void Prepare(
        long poolID,
        VLPooledObject? template,
        int allocBlockSize,
        int minPoolSize,
        int maxPoolSize,
        EPoolExceededMode onMaxPoolSize,
        bool autoCull,
        float cullingSpeed,
        bool hideOnDespawn
    )
    {
        Unregister();
        _PoolID = poolID;
        _Template = template;
        _AllocBlockSize = allocBlockSize;
        _MinPoolSize = minPoolSize;
        _MaxPoolSize = maxPoolSize;
        _OnMaxPoolSize = onMaxPoolSize;
        _AutoCull = autoCull;
        _CullingSpeed = float.MaxNumber(cullingSpeed, ShortestCullInterval);
        _HideOnDespawn = hideOnDespawn;
        Prepare();
    }

    /// <summary>Replaces the idle copies. Those that are out join the new stock when they come back.</summary>
    public void Prepare()
    {
        Release();
        Populate(_MinPoolSize);
        Register();
    }

    /// <summary>
    /// Makes room for the copies that a pool first holds and adds, under its object, in its stock, and in the registry
    /// for it, so that preparing it amid play, or growing it, grows no list.
    /// </summary>
    public void MakeRoom(int copies)
    {
        Owner.ReserveChildren(copies);
        _Stock.EnsureCapacity(copies);
        AwaitRegistry();
    }

    /// <summary>How many idle copies it holds ready.</summary>
    public int IdleCount => _Stock.Count;

    public void Populate(int count)
    {
        if (!_Template.IsAlive())
        {
            Debug.LogError("VLObjectPool.Populate> Template is missing!!");
            return;
        }

        try
        {
            for (var i = 0; i < count && _Template.CopyUnder(Owner).TryGet(out VLPooledObject? copy); i++)
            {
                Hide(copy.Owner);
                copy.OwnerPool = this;
                _Stock.Push(copy);
                _Made++;
            }

            // Room for every copy that is out to come back at once, made now with the copies rather than amid play
            // as they come back.
            _Stock.EnsureCapacity(_Made);
            Owner.ReserveChildren(_Made);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception, this);
        }
    }

    /// <summary>An active copy, which stays under the pool's object until its taker moves it.</summary>
    public VLPooledObject? Spawn()
    {
        while (_Stock.TryPeek(out var top) && !top.IsAlive())
            _Stock.Pop();

        if (_Stock.Count == 0 && _OnMaxPoolSize == EPoolExceededMode.Ignore)
            Populate(_AllocBlockSize);
        if (!_Stock.TryPop(out var copy))
            return null;

        copy.Owner.LocalPosition = Vector3.Zero;
        copy.Owner.SetActive(true);
        copy.Spawned();
        return copy;
    }

    public void Despawn(VLPooledObject? copy)
    {
        if (!copy.IsAlive())
            return;

        copy.Despawned();
        copy.Owner.SetParent(Owner);
        Hide(copy.Owner);
        if (!_Stock.Contains(copy))
            _Stock.Push(copy);
    }

    /// <summary>Destroys the idle copies beyond the maximum; a smart cull destroys at most one block of them.</summary>
    public void Cull(bool smartCull)
    {
        var excess = _Stock.Count - _MaxPoolSize;
        DestroyIdle(smartCull ? Math.Min(excess, _AllocBlockSize) : excess);
    }

    /// <summary>Destroys the idle copies and leaves the registry.</summary>
    public void Release()
    {
        DestroyIdle(_Stock.Count);
        Unregister();
    }

    protected override void OnCreate()
    {
        if (_Template is not null)
            Prepare();
    }

    protected override void OnFrame()
    {
        if (!_AutoCull || Clock.RealTime - _LastCullTime <= _CullingSpeed)
            return;

        _LastCullTime = Clock.RealTime;
        Cull(smartCull: true);
    }

    protected override void OnRelease() => Unregister();

    private void Hide(SceneObject copy)
    {
        if (_HideOnDespawn)
            copy.LocalPosition = OutOfSight;
        else
            copy.SetActive(false);
    }

    private void DestroyIdle(int count)
    {
        for (; count > 0 && _Stock.TryPop(out var copy); count--, _Made--)
            copy.Owner.SafeDestroy();
    }
}
