namespace Lotus.Engine.Physics;

/// <summary>The hits of one sweep, for a foreach, each cast as it is reached.</summary>
public struct SweepHits
{
    private readonly Sweep sweep;
    private readonly int query;
    private int next;

    /// <summary>Walks what the index's last query found.</summary>
    internal SweepHits(Sweep sweep)
    {
        (this.sweep, query) = (sweep, ColliderIndex.Query);
        Current = default;
    }

    public Hit Current { get; private set; }

    public readonly SweepHits GetEnumerator() => this;

    public bool MoveNext()
    {
        // The candidates are the index's own, which the next query finds anew.
        if (ColliderIndex.Query != query)
            throw new InvalidOperationException("A cast was made while the hits of another were being walked.");

        while (next < ColliderIndex.FoundCount)
        {
            var collider = ColliderIndex.FoundAt(next++);
            if (collider.Cast(sweep, out var point, out var distance))
            {
                Current = new Hit(collider, point, distance);
                return true;
            }
        }
        return false;
    }
}
