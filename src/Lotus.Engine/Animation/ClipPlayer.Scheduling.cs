namespace Lotus.Engine.Animation;

public partial class ClipPlayer
{
    private const int Unlisted = -1;

    // How many players ahead of the one posed each step of reading ahead reaches.
    private const int FetchAhead = 4;

    private static readonly List<ClipPlayer> Shown = [];

    private int place = Unlisted;
    private int lastSeenFrame = int.MinValue;
    private bool isPoseOwed;

    static ClipPlayer()
    {
        GameLoop.Add(FramePhase.Animation, AdvanceAll);
        GameLoop.Stopped += Spares.Clear;
        GameLoop.Stopped += OwedSamplings.Forget;
    }

    /// <summary>Whether posing waits until a skinned mesh that hangs on these bones is drawn. Time runs on.</summary>
    [Authored]
    public bool RestsWhenUnseen { get; set; }

    private bool IsUnseen => RestsWhenUnseen && lastSeenFrame < Clock.FrameCount - 1;

    /// <summary>A mesh is about to be drawn on these bones: catch up, so that no stale pose is ever shown.</summary>
    internal void NoteSeen()
    {
        lastSeenFrame = Clock.FrameCount;
        if (isPoseOwed)
            Sample();
    }

    private static void AdvanceAll()
    {
        // Backwards and checked, since a clip may hide or show objects that have players of their own.
        var seconds = Clock.DeltaTime;
        OwedSamplings.Begin();
        for (var i = Shown.Count - 1; i >= 0; i = Math.Min(i, Shown.Count) - 1)
        {
            FetchAheadOf(i);
            Shown[i].Advance(seconds);
        }
        OwedSamplings.Make();
    }

    /// <summary>
    /// A player reaches its clip, its skeleton and their lists, which lie all over the heap: each is asked for a few
    /// players ahead, one step of the chain at a time, so that their loads overlap with the posing of those before.
    /// </summary>
    private static void FetchAheadOf(int i)
    {
        if (i >= 3 * FetchAhead)
            CacheLines.Fetch(Shown[i - 3 * FetchAhead], 2);
        if (i >= 2 * FetchAhead)
        {
            var player = Shown[i - 2 * FetchAhead];
            CacheLines.Fetch(player.Current, 1);
            CacheLines.Fetch(player.Skeleton, 1);
        }
        if (i >= FetchAhead)
            Shown[i - FetchAhead].Current?.FetchLists();
    }

    private void Enlist()
    {
        place = Shown.Count;
        Shown.Add(this);
    }

    private void Delist()
    {
        if (place == Unlisted)
            return;

        var last = Shown[^1];
        Shown[place] = last;
        last.place = place;
        Shown.RemoveAt(Shown.Count - 1);
        place = Unlisted;
    }
}
