using Lotus.Engine.UI;

namespace Lotus.Client.World;

/// <summary>
/// The pools of one kind of object: where they hang, and where their templates are kept out of sight.
/// </summary>
internal sealed class PoolShelf
{
    private readonly string kind;
    private readonly PoolList pools;
    private readonly SceneObject parent;
    private readonly SceneObject templates;

    // The shelf's copies of templates made as the zone loads, by pool, for pools that are still made at their first use,
    // and the objects that those pools will hang on, with their pools not yet prepared.
    private readonly Dictionary<long, VLPooledObject> setAside = [];
    private readonly Dictionary<long, VLObjectPool> holders = [];

    /// <summary>A shelf for things of the world. It is inactive: a copy shows once its taker has moved it.</summary>
    public PoolShelf(string kind, PoolList pools, SceneObject holder)
    {
        (this.kind, this.pools) = (kind, pools);
        parent = new SceneObject(kind, holder);
        parent.SetActive(false);
        templates = new SceneObject("Prefab", parent);
    }

    /// <summary>A shelf for widgets, on a layer of the interface: a copy shows where it lies.</summary>
    public PoolShelf(string kind, PoolList pools, Widget layer, Widget hidden)
    {
        (this.kind, this.pools) = (kind, pools);
        parent = layer.Owner;
        templates = CreateChild($"{kind} Prefab", hidden.Owner);
    }

    /// <summary>
    /// Takes a copy from a pool, which is made from the template that a key loads if it does not exist.
    /// </summary>
    /// <param name="ready">Changes the shelf's copy of the template before the pool copies it, as the pool is made.</param>
    /// <param name="blocksAhead">
    /// How many of the blocks that a pool made at this first use adds as it grows are copied with it, as for a pool set
    /// aside, so that it grows without garbage until they are taken.
    /// </param>
    public SceneObject? Spawn<TKey>(
        long poolID,
        TKey key,
        Func<TKey, SceneObject?> load,
        PoolSize? size = null,
        Action<TKey, SceneObject>? ready = null,
        int blocksAhead = 0
    )
    {
        var pool =
            VLObjectPool.GetPool(poolID) ?? Create(poolID, key, load(key), size ?? PoolSize.Usual, ready, blocksAhead);
        return VLObjectPool.SpawnObject(pool)?.Owner;
    }

    private VLObjectPool? Create<TKey>(
        long poolID,
        TKey key,
        SceneObject? template,
        PoolSize size,
        Action<TKey, SceneObject>? ready,
        int blocksAhead
    )
    {
        if (template is null)
            return null;

        var wasSetAside = setAside.Remove(poolID, out var made) && made.IsAlive();
        var adopted = wasSetAside ? made! : Adopt(template);
        ready?.Invoke(key, adopted.Owner);

        // What was set aside holds its copies already.
        var copiesAhead = wasSetAside || blocksAhead <= 0 ? 0 : size.Min + blocksAhead * size.Block;
        if (copiesAhead > 0)
            adopted.SetAsideCopies(copiesAhead);
        VLObjectPool? pool;
        if (holders.Remove(poolID, out var holder) && holder.IsAlive())
        {
            var grows = VLObjectPool.EPoolExceededMode.Ignore;
            holder.Prepare(poolID, adopted, size.Block, size.Min, size.Max, grows, false, 0, hideOnDespawn: false);
            pools.Add(holder);
            pool = holder;
        }
        else
        {
            pool = Create(poolID, NameOf(poolID), adopted, size, hideOnDespawn: false);
        }
        if (copiesAhead > 0)
            pool?.MakeRoom(copiesAhead);
        return pool;
    }

    /// <summary>
    /// Makes ahead, as the zone loads, what a pool made at the first use of a key would copy then: the shelf's copy of
    /// the template, and as many copies of it as the pool first holds and adds when it first runs dry. The pool itself
    /// is still prepared at that first use, and then takes them, so that meeting the thing amid play makes no garbage:
    /// the object that it hangs on is made here too, with room for what it holds.
    /// </summary>
    /// <param name="blocks">How many blocks that it adds as it grows are made ahead: what it may meet at once.</param>
    /// <param name="ready">Readies each copy made ahead further.</param>
    public void SetAside(
        long poolID,
        SceneObject? template,
        PoolSize size,
        int blocks = 1,
        Action<SceneObject>? ready = null
    )
    {
        if (template is null || VLObjectPool.GetPool(poolID) is not null || setAside.ContainsKey(poolID))
            return;

        var copies = size.Min + blocks * size.Block;
        var adopted = Adopt(template);
        adopted.SetAsideCopies(copies, ready);
        setAside.Add(poolID, adopted);
        var holder = CreateChild(NameOf(poolID), parent).Add<VLObjectPool>();
        holder.MakeRoom(copies);
        holders.Add(poolID, holder);
        pools.MakeRoom(holders.Count);
    }

    /// <summary>Makes a pool as the zone loads, with the copies of the blocks that it adds as it grows made ahead too.</summary>
    /// <param name="blocks">How many of those blocks: the one that it first adds, and any that it adds again.</param>
    public void CreateAhead(long poolID, SceneObject? template, PoolSize size, int blocks = 1)
    {
        if (template is null)
            return;

        var copies = size.Min + blocks * size.Block;
        var adopted = Adopt(template);
        adopted.SetAsideCopies(copies);
        Create(poolID, NameOf(poolID), adopted, size, hideOnDespawn: false)?.MakeRoom(copies);
    }

    public VLObjectPool? Create(long poolID, string name, VLPooledObject template, PoolSize size, bool hideOnDespawn)
    {
        var owner = CreateChild(name, parent);
        var pool = VLObjectPool.NewPool(
            owner,
            poolID,
            template,
            size.Block,
            size.Min,
            size.Max,
            hideOnDespawn: hideOnDespawn
        );
        if (pool is not null)
            pools.Add(pool);
        return pool;
    }

    /// <summary>
    /// Makes the shelf's own copy of a template, which its caller may change before a pool copies it.
    /// </summary>
    public VLPooledObject Adopt(SceneObject template)
    {
        var copy = template.Copy(templates);
        if (copy.TryGet(out Widget? widget))
            widget.Offset = Vector2.Zero;
        else
            copy.LocalPosition = Vector3.Zero;
        return copy.GetOrAdd<VLPooledObject>();
    }

    private string NameOf(long poolID) => $"{kind} ({poolID})";

    private static SceneObject CreateChild(string name, SceneObject parent)
    {
        if (parent.Get<Widget>() is null)
            return new SceneObject(name, parent);

        var child = VLUIUtil.CreateUIObject(name);
        parent.AttachChildUIObj(child);
        return child;
    }
}
