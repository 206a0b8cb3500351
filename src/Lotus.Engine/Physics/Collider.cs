namespace Lotus.Engine.Physics;

/// <summary>A shape that casts can hit while it is shown. They select it by its object's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger only marks a place: casts pass through it.</summary>
    [Authored]
    public bool IsTrigger { get; set; }

    internal Bounds Bounds { get; private set; }

    /// <summary>The cells of the index that list this collider, if any do.</summary>
    internal CellRange? Cells { get; set; }

    internal bool IsStale { get; private set; }

    /// <summary>Where the index keeps what it reads of this collider first, while it lists it.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The point of the collider, or inside it, that lies nearest to another.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (IsStale || !IsShown)
            Bounds = Measure();
        return Nearest(point);
    }

    internal abstract bool Cast(in Sweep sweep, out Vector3 point, out float distance);

    /// <summary>False only where a cast of the sweep, or of any shorter one, would surely miss.</summary>
    internal virtual bool MayMeet(in Sweep sweep) => true;

    internal void Refit()
    {
        IsStale = false;
        if (IsShown)
            Bounds = Measure();
    }

    /// <summary>Works the shape out in world space, and returns the box around it.</summary>
    private protected abstract Bounds Measure();

    private protected abstract Vector3 Nearest(Vector3 point);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        if (IsShown)
            Invalidate();
    }

    protected override void OnCreate()
    {
        Owner.Moved += OnOwnerChanged;
        Owner.LayerChanged += OnOwnerChanged;
    }

    protected override void OnShown() => Invalidate();

    protected override void OnHidden() => ColliderIndex.Remove(this);

    protected override void OnRelease()
    {
        Owner.Moved -= OnOwnerChanged;
        Owner.LayerChanged -= OnOwnerChanged;
    }

    // The index keeps the box and the layer, so either change makes it look again.
    private void OnOwnerChanged()
    {
        if (IsShown)
            Invalidate();
    }

    private void Invalidate()
    {
        if (IsStale)
            return;

        IsStale = true;
        ColliderIndex.Enqueue(this);
    }
}
