using System.Runtime.InteropServices;

namespace Lotus.Engine.Rendering;

/// <summary>A component that cameras show while it is enabled on a shown object.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> Shown = [];

    // The layer of each shown one, as a bit, in the same order: a camera that shows other layers turns a drawable down
    // here, without reaching it or its object elsewhere in memory.
    private static readonly List<int> ShownLayers = [];

    private int slot;
    private long lastDrawnFrame = long.MinValue;

    /// <summary>Whether it or its shadow was in the last frame drawn.</summary>
    public bool IsVisible => lastDrawnFrame == Graphics.Frame.Number;

    internal static ReadOnlySpan<Drawable> All => CollectionsMarshal.AsSpan(Shown);

    /// <summary>The bit of the layer of each of <see cref="All"/>, in its order.</summary>
    internal static ReadOnlySpan<int> AllLayers => CollectionsMarshal.AsSpan(ShownLayers);

    /// <summary>How much of a drawable, or of its object, a walk over them reads.</summary>
    internal const int FetchedLines = 6;

    /// <summary>Starts reading what <see cref="Draw"/> will reach beyond the drawable itself.</summary>
    internal virtual void FetchParts() => CacheLines.Fetch(Owner, FetchedLines);

    /// <summary>Adds itself to a camera's draw lists, if it is in sight.</summary>
    internal abstract void Draw(View view);

    private protected void MarkVisible() => lastDrawnFrame = Graphics.Frame.Number;

    protected override void OnShown()
    {
        slot = Shown.Count;
        Shown.Add(this);
        ShownLayers.Add(1 << Owner.Layer);
    }

    protected override void OnHidden()
    {
        // The last one fills the gap, so hiding costs the same however many are shown.
        var last = Shown[^1];
        Shown[slot] = last;
        ShownLayers[slot] = ShownLayers[^1];
        last.slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
        ShownLayers.RemoveAt(ShownLayers.Count - 1);
    }

    internal override void OnLayerChanged()
    {
        if (IsShown)
            ShownLayers[slot] = 1 << Owner.Layer;
    }
}
