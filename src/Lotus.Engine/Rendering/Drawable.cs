using System.Runtime.InteropServices;

namespace Lotus.Engine.Rendering;

/// <summary>A component that cameras show while it is enabled on a shown object.</summary>
public abstract class Drawable : Component
{
    /// <summary>Marks a place in <see cref="order"/> whose drawable is in its new spot.</summary>
    private const ulong MovedMark = 1UL << 63;

    private static readonly List<Drawable> Shown = [];

    // The layer of each shown one, as a bit, in the same order: a camera that shows other layers turns a drawable down
    // here, without reaching it or its object elsewhere in memory.
    private static readonly List<int> ShownLayers = [];

    // The skeleton that poses each shown one, if any, in the same order. A figure's parts are shown one by one as its
    // model is put together, among those of other figures, and a hidden one's place is taken by the last: the walk
    // then poses a mesh long after its skeleton's world matrices were read for another of its meshes, and waits for
    // them again. So the list is put back in figures before a walk whenever it may have been split.
    private static readonly List<Skeleton?> ShownFigures = [];
    private static readonly Dictionary<Skeleton, int> FirstPlaces = [];
    private static ulong[] order = [];
    private static bool isSplit;

    private int slot;
    private Skeleton? figure;
    private long lastDrawnFrame = long.MinValue;

    /// <summary>Whether it or its shadow was in the last frame drawn.</summary>
    public bool IsVisible => lastDrawnFrame == Graphics.Frame.Number;

    /// <summary>
    /// The shown drawables, each one that a skeleton poses among the others of that skeleton, in the order that they
    /// were shown otherwise.
    /// </summary>
    internal static ReadOnlySpan<Drawable> All
    {
        get
        {
            if (isSplit)
                Regroup();
            return CollectionsMarshal.AsSpan(Shown);
        }
    }

    /// <summary>The bit of the layer of each of <see cref="All"/>, in its order.</summary>
    internal static ReadOnlySpan<int> AllLayers => CollectionsMarshal.AsSpan(ShownLayers);

    /// <summary>How much of a drawable, or of its object, a walk over them reads.</summary>
    internal const int FetchedLines = 6;

    /// <summary>Starts reading what <see cref="Draw"/> will reach beyond the drawable itself.</summary>
    internal virtual void FetchParts() => CacheLines.Fetch(Owner, FetchedLines);

    /// <summary>Adds itself to a camera's draw lists, if it is in sight.</summary>
    internal abstract void Draw(View view);

    private protected void MarkVisible() => lastDrawnFrame = Graphics.Frame.Number;

    /// <summary>Says which skeleton poses it, so that the walk comes to it beside the others that it poses.</summary>
    private protected void JoinFigure(Skeleton? posedBy)
    {
        if (posedBy == figure)
            return;
        figure = posedBy;
        if (IsShown)
        {
            ShownFigures[slot] = posedBy;
            isSplit |= posedBy is not null;
        }
    }

    protected override void OnShown()
    {
        slot = Shown.Count;
        isSplit |= figure is not null && (slot == 0 || ShownFigures[^1] != figure);
        Shown.Add(this);
        ShownLayers.Add(1 << Owner.Layer);
        ShownFigures.Add(figure);
    }

    protected override void OnHidden()
    {
        // The last one fills the gap, so hiding costs the same however many are shown.
        var last = Shown[^1];
        isSplit |= last != this && (figure is not null || last.figure is not null);
        Shown[slot] = last;
        ShownLayers[slot] = ShownLayers[^1];
        ShownFigures[slot] = last.figure;
        last.slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
        ShownLayers.RemoveAt(ShownLayers.Count - 1);
        ShownFigures.RemoveAt(ShownFigures.Count - 1);
    }

    internal override void OnLayerChanged()
    {
        if (IsShown)
            ShownLayers[slot] = 1 << Owner.Layer;
    }

    /// <summary>
    /// Moves the drawables of each skeleton to where the first of them stands, keeping the order of the others and of
    /// those of one skeleton. Draws of equal distance thus keep their order wherever it can be seen: within one figure,
    /// and among drawables that no skeleton poses.
    /// </summary>
    private static void Regroup()
    {
        isSplit = false;
        var figures = CollectionsMarshal.AsSpan(ShownFigures);
        if (order.Length < figures.Length)
            order = new ulong[Math.Max(figures.Length, 2 * order.Length)];

        // Each one's place, behind the place of the first of its figure: sorted, the places say where each goes.
        var places = order.AsSpan(0, figures.Length);
        FirstPlaces.Clear();
        for (var i = 0; i < figures.Length; i++)
        {
            var first = i;
            if (figures[i] is { } posedBy && !FirstPlaces.TryAdd(posedBy, i))
                first = FirstPlaces[posedBy];
            places[i] = (ulong)first << 32 | (uint)i;
        }
        FirstPlaces.Clear();
        places.Sort();

        // Moved a cycle at a time, as a shuffle is undone, so no second list is needed.
        var shown = CollectionsMarshal.AsSpan(Shown);
        var layers = CollectionsMarshal.AsSpan(ShownLayers);
        for (var i = 0; i < places.Length; i++)
        {
            if ((places[i] & MovedMark) != 0 || (int)(uint)places[i] == i)
                continue;
            var (drawable, layer) = (shown[i], layers[i]);
            var target = i;
            while (true)
            {
                var source = (int)(uint)places[target];
                places[target] |= MovedMark;
                if (source == i)
                    break;
                (shown[target], layers[target], figures[target]) = (shown[source], layers[source], figures[source]);
                shown[target].slot = target;
                target = source;
            }
            (shown[target], layers[target], figures[target]) = (drawable, layer, drawable.figure);
            drawable.slot = target;
        }
    }
}
