namespace Lotus.Client.Core;

/// <summary>
/// Ready-made copies of one template. Idle copies are children of the pool's object, and die with it.
/// </summary>
public sealed partial class VLObjectPool : Component
{
    private const float ShortestCullInterval = 5;

    private static readonly Vector3 OutOfSight = new(-99999);

    private readonly Stack<VLPooledObject> _Stock = [];

    // The idle copies that culls have taken out of the stock: switched off, and handed out again as the pool grows,
    // before it makes any, so that a pool that outgrows its stock again and again makes its copies only once.
    private readonly Stack<VLPooledObject> _Culled = [];
    private int _CopiesMade;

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
    /// Makes room for the copies that a pool first holds and adds, under its object, in its stock and for its culls, and
    /// in the registry for it, so that preparing it amid play, or growing it, grows no list.
    /// </summary>
    public void MakeRoom(int copies)
    {
        Owner.ReserveChildren(copies);
        _Stock.EnsureCapacity(copies);
        _Culled.EnsureCapacity(copies);
        _PoolDic.EnsureCapacity(_PoolDic.Count + 1);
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
            for (var i = 0; i < count; i++)
            {
                if (TakeCulled() is not { } copy)
                {
                    if (!_Template.CopyUnder(Owner).TryGet(out copy))
                        break;
                    // Room to take back every copy that a cull may let go, so that culling makes no garbage either.
                    if (++_CopiesMade > _MaxPoolSize)
                        _Culled.EnsureCapacity(_CopiesMade - _MaxPoolSize);
                }
                Hide(copy.Owner);
                copy.OwnerPool = this;
                _Stock.Push(copy);
            }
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

    /// <summary>
    /// Lets go of the idle copies beyond the maximum; a smart cull lets go of at most one block of them. They are kept
    /// switched off, out of the stock, for the pool to take back when it next grows.
    /// </summary>
    public void Cull(bool smartCull)
    {
        var excess = _Stock.Count - _MaxPoolSize;
        for (var count = smartCull ? Math.Min(excess, _AllocBlockSize) : excess; count > 0; count--)
        {
            if (!_Stock.TryPop(out var copy))
                break;
            if (!copy.IsAlive())
                continue;

            copy.Owner.SetActive(false);
            _Culled.Push(copy);
        }
    }

    /// <summary>Destroys the idle copies, and those that culls let go of, and leaves the registry.</summary>
    public void Release()
    {
        DestroyIdle(_Stock.Count);
        while (_Culled.TryPop(out var copy))
            copy.Owner.SafeDestroy();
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

    private VLPooledObject? TakeCulled()
    {
        while (_Culled.TryPop(out var copy))
        {
            if (!copy.IsAlive())
                continue;
            if (_HideOnDespawn)
                copy.Owner.SetActive(true);
            return copy;
        }
        return null;
    }

    private void DestroyIdle(int count)
    {
        for (; count > 0 && _Stock.TryPop(out var copy); count--)
            copy.Owner.SafeDestroy();
    }
}
