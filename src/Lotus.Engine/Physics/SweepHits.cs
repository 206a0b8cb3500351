namespace Lotus.Engine.Physics;

/// <summary>The hits of one sweep, for a foreach, each cast as it is reached.</summary>
public struct SweepHits
{
    private readonly Sweep sweep;
    private readonly List<Collider> candidates;
    private readonly int query;
    private int next;

    internal SweepHits(Sweep sweep, List<Collider> candidates)
    {
        (this.sweep, this.candidates, query) = (sweep, candidates, ColliderIndex.Query);
        Current = default;
    }

    public Hit Current { get; private set; }

    public readonly SweepHits GetEnumerator() => this;

    public bool MoveNext()
    {
        // The candidates are the index's own list, which the next query fills anew.
        if (ColliderIndex.Query != query)
            throw new InvalidOperationException("A cast was made while the hits of another were being walked.");

        while (next < candidates.Count)
        {
            var collider = candidates[next++];
            if (collider.Cast(sweep, out var point, out var distance))
            {
                Current = new Hit(collider, point, distance);
                return true;
            }
        }
        return false;
    }
}
