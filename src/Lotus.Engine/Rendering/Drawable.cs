using System.Runtime.InteropServices;

namespace Lotus.Engine.Rendering;

/// <summary>A component that cameras show while it is enabled on a shown object.</summary>
public abstract class Drawable : Component
{
    // Several times the 1,200 or so that a hunt in the field shows at once, in the lists below and in the room that
    // putting them back in figures takes: that room was made anew, 38 KB, whenever the field showed more than ever, and
    // each list copied itself as it passed a power of two.
    private const int Room = 4096;

    // The figures that a list put back in figures meets, several times those of a field.
    private const int FiguresRoom = 512;

    private static readonly List<Drawable> Shown = new(Room);

    // The layer of each shown one, as a bit, in the same order: a camera that shows other layers turns a drawable down
    // here, without reaching it or its object elsewhere in memory. A gap's is none, so no camera reaches it.
    private static readonly List<int> ShownLayers = new(Room);

    // The skeleton that poses each shown one, in the same order; at a gap, that of the one that left it. A figure's
    // meshes are shown one by one as its model is put together, amid those of others, and come and go as it nears and
    // recedes: in the order that they came, the walk posed a mesh long after its skeleton's world matrices were read
    // for another of its meshes, and waited for them again. So a figure's drawables are kept together: one that is
    // hidden leaves a gap for the next of its figure, which a camera passes over; one that comes where none of its
    // figure stands moves into such a gap before the next frame is drawn, and the list is put back in figures where
    // there is none.
    private static readonly List<Skeleton?> ShownFigures = new(Room);

    // Where each shown one that a camera last turned down stands, in the same order, until it or its object changes: a
    // camera that would turn it down again does so here, without reaching it or its object. Mostly scenery beyond its
    // range or out of sight, which stands still frame after frame.
    private static readonly List<TurnedDown> ShownTurnedDown = new(Room);
    private static readonly List<int> Gaps = new(Room / MostGapsShare);
    private static readonly List<Drawable> Strays = new(Room / MostGapsShare);
    private static readonly Dictionary<Skeleton, int> FirstPlaces = new(FiguresRoom);
    private static readonly Drawable Gap = new Placeholder();
    private static ulong[] order = new ulong[Room];
    private static Drawable[] spare = new Drawable[Room];
    private static bool isSplit;

    private int slot;
    private Skeleton? figure;
    private long lastDrawnFrame = long.MinValue;

    /// <summary>Whether it or its shadow was in the last frame drawn.</summary>
    public bool IsVisible => lastDrawnFrame == Graphics.Frame.Number;

    /// <summary>
    /// The shown drawables, those that one skeleton poses side by side, among gaps that are on no layer and draw nothing.
    /// Those that no skeleton poses come in the order in which they were shown, but that the last takes the place of one
    /// that is hidden.
    /// </summary>
    internal static ReadOnlySpan<Drawable> All => CollectionsMarshal.AsSpan(Shown);

    /// <summary>The bit of the layer of each of <see cref="All"/>, in its order.</summary>
    internal static ReadOnlySpan<int> AllLayers => CollectionsMarshal.AsSpan(ShownLayers);

    /// <summary>Where each of <see cref="All"/> was last turned down, in its order, while that still holds.</summary>
    internal static ReadOnlySpan<TurnedDown> AllTurnedDown => CollectionsMarshal.AsSpan(ShownTurnedDown);

    /// <summary>How much of a drawable, or of its object, a walk over them reads.</summary>
    internal const int FetchedLines = 6;

    /// <summary>The list closes its gaps once more than one place in this many is one.</summary>
    private const int MostGapsShare = 8;

    /// <summary>Starts reading what <see cref="Draw"/> will reach beyond the drawable itself.</summary>
    internal virtual void FetchParts() => CacheLines.Fetch(Owner, FetchedLines);

    /// <summary>Adds itself to a camera's draw lists, if it is in sight.</summary>
    internal abstract void Draw(View view);

    private protected void MarkVisible() => lastDrawnFrame = Graphics.Frame.Number;

    /// <summary>
    /// Notes where it stood as a camera turned it down, so that cameras may turn it down again without reaching it,
    /// until its object moves or <see cref="ForgetTurnedDown"/> is called. Not on a bone, whose skeleton moves it
    /// without marking it.
    /// </summary>
    private protected void NoteTurnedDown(in TurnedDown where)
    {
        if (!IsShown || Shown[slot] != this || Owner.Skeleton is not null)
            return;
        ShownTurnedDown[slot] = where;

        // Written only when it changes, so that scenery beyond the fog, noted again in every frame, leaves its objects
        // as they were in the cache.
        if (!Owner.HoldsTurnedDown)
            Owner.HoldsTurnedDown = true;
    }

    /// <summary>Says that what it was turned down by may have changed.</summary>
    internal void ForgetTurnedDown()
    {
        if (IsShown && Shown[slot] == this)
            ShownTurnedDown[slot] = default;
    }

    /// <summary>Says which skeleton poses it, so that the walk comes to it beside the others that it poses.</summary>
    private protected void JoinFigure(Skeleton? posedBy)
    {
        if (posedBy == figure)
            return;
        figure = posedBy;
        if (!IsShown)
            return;
        ShownFigures[slot] = posedBy;
        if (posedBy is not null && !StandsWithFigure(slot))
            Strays.Add(this);
    }

    protected override void OnShown()
    {
        if (figure is not null && TakeGap(figure) is >= 0 and var gap)
        {
            Place(this, gap);
            return;
        }
        Shown.Add(this);
        ShownLayers.Add(0);
        ShownFigures.Add(null);
        ShownTurnedDown.Add(default);
        Place(this, Shown.Count - 1);
        if (figure is not null && !StandsWithFigure(slot))
            Strays.Add(this);
    }

    protected override void OnHidden()
    {
        Strays.Remove(this);
        var last = Shown[^1];
        if (last == this)
        {
            RemoveLast();
            return;
        }
        if (figure is null && last.figure is null)
        {
            // The last one fills the gap, so hiding costs the same however many are shown.
            RemoveLast();
            Place(last, slot);
            return;
        }
        Place(Gap, slot);
        ShownFigures[slot] = figure;
        Gaps.Add(slot);
    }

    internal override void OnLayerChanged()
    {
        if (IsShown)
            ShownLayers[slot] = 1 << Owner.Layer;
    }

    private static void Place(Drawable drawable, int place)
    {
        Shown[place] = drawable;
        ShownLayers[place] = drawable == Gap ? 0 : 1 << drawable.Owner.Layer;
        ShownFigures[place] = drawable.figure;
        ShownTurnedDown[place] = default;
        drawable.slot = place;
    }

    /// <summary>Takes away the last place, and the gaps that it leaves at the end.</summary>
    private static void RemoveLast()
    {
        do
        {
            var last = Shown.Count - 1;
            if (Shown[last] == Gap)
                Gaps.Remove(last);
            Shown.RemoveAt(last);
            ShownLayers.RemoveAt(last);
            ShownFigures.RemoveAt(last);
            ShownTurnedDown.RemoveAt(last);
        } while (Shown.Count > 0 && Shown[^1] == Gap);
    }

    private static bool StandsWithFigure(int place) =>
        (place > 0 && ShownFigures[place - 1] == ShownFigures[place])
        || (place + 1 < ShownFigures.Count && ShownFigures[place + 1] == ShownFigures[place]);

    /// <summary>Takes a gap that one of the figure left, if there is one: -1 otherwise.</summary>
    private static int TakeGap(Skeleton posedBy)
    {
        for (var i = Gaps.Count - 1; i >= 0; i--)
        {
            var gap = Gaps[i];
            if (ShownFigures[gap] == posedBy)
            {
                Gaps.RemoveAt(i);
                return gap;
            }
        }
        return -1;
    }

    /// <summary>Keeps each figure's drawables together, once a frame before the views are filled.</summary>
    internal static void KeepFigures()
    {
        if (Strays.Count > 0)
            Settle();
        if (isSplit || Gaps.Count > Shown.Count / MostGapsShare)
            Regroup();
    }

    /// <summary>Moves each stray into a gap of its figure, or marks the list to be put back in figures.</summary>
    private static void Settle()
    {
        foreach (var stray in Strays)
        {
            if (TakeGap(stray.figure!) is not (>= 0 and var gap))
            {
                isSplit = true;
                continue;
            }
            var left = stray.slot;
            Place(stray, gap);
            if (left == Shown.Count - 1)
            {
                RemoveLast();
                continue;
            }
            Place(Gap, left);
            Gaps.Add(left);
        }
        Strays.Clear();
    }

    /// <summary>
    /// Closes the gaps and moves the drawables of each skeleton to where the first of them stands, keeping the order of
    /// the others, and of those of one skeleton among themselves.
    /// </summary>
    private static void Regroup()
    {
        isSplit = false;
        var shown = CollectionsMarshal.AsSpan(Shown);
        var figures = CollectionsMarshal.AsSpan(ShownFigures);
        if (order.Length < shown.Length)
            (order, spare) = (new ulong[shown.Length * 2], new Drawable[shown.Length * 2]);

        // Each one's place, behind the place of the first of its figure: sorted, the places say where each goes.
        var count = 0;
        FirstPlaces.Clear();
        for (var i = 0; i < shown.Length; i++)
        {
            if (shown[i] == Gap)
                continue;
            var first = i;
            if (figures[i] is { } posedBy && !FirstPlaces.TryAdd(posedBy, i))
                first = FirstPlaces[posedBy];
            order[count++] = (ulong)first << 32 | (uint)i;
        }
        FirstPlaces.Clear();
        var places = order.AsSpan(0, count);
        places.Sort();

        shown.CopyTo(spare);
        for (var i = 0; i < places.Length; i++)
        {
            // Only those that move are reached.
            if ((int)(uint)places[i] != i)
                Place(spare[(int)(uint)places[i]], i);
        }
        spare.AsSpan(0, shown.Length).Clear();

        var removed = shown.Length - count;
        Shown.RemoveRange(count, removed);
        ShownLayers.RemoveRange(count, removed);
        ShownFigures.RemoveRange(count, removed);
        ShownTurnedDown.RemoveRange(count, removed);
        Gaps.Clear();
    }

    /// <summary>What stands in a gap: on no layer, so never drawn.</summary>
    private sealed class Placeholder : Drawable
    {
        internal override void Draw(View view) { }
    }
}
