namespace Lotus.Client.World;

/// <summary>The pools of one holder, which it culls on a timer.</summary>
internal sealed class PoolList
{
    private const float FirstCull = 60;
    private const float CullInterval = 20;

    private readonly List<VLObjectPool> pools = [];
    private TimedCall? timer;

    /// <summary>
    /// Pools that their holder has destroyed since are let go here too, so that a holder that starts afresh more
    /// often than it culls keeps no copies of its old pools.
    /// </summary>
    public void Add(VLObjectPool pool)
    {
        LetGoOfDestroyed();
        pools.Add(pool);
    }

    /// <summary>Makes room for as many pools more as will be made at their first use, so that adding them grows nothing.</summary>
    public void MakeRoom(int more) => pools.EnsureCapacity(pools.Count + more);

    public void RestartCulling(Component holder)
    {
        timer?.Stop();
        timer = holder.CallRepeatedly(CullPoolsInner, FirstCull, CullInterval);
    }

    private void CullPoolsInner()
    {
        LetGoOfDestroyed();
        foreach (var pool in pools)
            pool.Cull(smartCull: true);
    }

    // Without a predicate, whose delegate the first cull would make amid play.
    private void LetGoOfDestroyed()
    {
        var kept = 0;
        for (var i = 0; i < pools.Count; i++)
        {
            if (pools[i].IsAlive())
                pools[kept++] = pools[i];
        }
        pools.RemoveRange(kept, pools.Count - kept);
    }
}
