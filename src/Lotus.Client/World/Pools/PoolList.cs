namespace Lotus.Client.World;

/// <summary>The pools of one holder, which it culls on a timer.</summary>
internal sealed class PoolList
{
    private const float FirstCull = 60;
    private const float CullInterval = 20;

    private readonly List<VLObjectPool> pools = [];
    private TimedCall? timer;

    public void Add(VLObjectPool pool) => pools.Add(pool);

    public void RestartCulling(Component holder)
    {
        timer?.Stop();
        timer = holder.CallRepeatedly(CullPoolsInner, FirstCull, CullInterval);
    }

    private void CullPoolsInner()
    {
        pools.RemoveAll(static pool => !pool.IsAlive());
        foreach (var pool in pools)
            pool.Cull(smartCull: true);
    }
}
