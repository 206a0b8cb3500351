using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>The shown canvases together: the whole interface, as the player sees and touches it.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Shown = [];
    private static readonly List<Widget> Scratch = [];
    private static readonly Painter Painter = new(Graphics.Ui);
    private static long laidOutEpoch;
    private static bool hasNewCanvas;

    static Canvases()
    {
        GameLoop.Add(FramePhase.Input, PointerRouter.Route);
        GameLoop.Add(FramePhase.Layout, LayOut);
        GameLoop.Add(FramePhase.Draw, Paint);
        GameLoop.Stopped += PointerRouter.Reset;
    }

    /// <summary>From the back to the front.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    /// <summary>Replaces the list's content by the widgets that catch the pointer at a screen point, topmost first.</summary>
    public static void HitsAt(Vector2 screenPoint, List<Widget> hits)
    {
        LayOut();
        hits.Clear();
        for (var i = Shown.Count - 1; i >= 0; i--)
            Shown[i].CollectHits(screenPoint, hits, onlyTopmost: false);
    }

    /// <summary>The first of <see cref="HitsAt"/>, found without looking beneath it.</summary>
    public static Widget? TopAt(Vector2 screenPoint)
    {
        LayOut();
        Scratch.Clear();
        for (var i = Shown.Count - 1; i >= 0 && Scratch.Count == 0; i--)
            Shown[i].CollectHits(screenPoint, Scratch, onlyTopmost: true);
        var top = Scratch.Count > 0 ? Scratch[0] : null;
        Scratch.Clear();
        return top;
    }

    internal static void Add(Canvas canvas)
    {
        Shown.Add(canvas);
        hasNewCanvas = true;
    }

    internal static void Remove(Canvas canvas) => Shown.Remove(canvas);

    private static void LayOut()
    {
        // An insertion sort, since canvases of equal order must stay as they came.
        for (var i = 1; i < Shown.Count; i++)
        {
            for (var j = i; j > 0 && Shown[j].Order < Shown[j - 1].Order; j--)
                (Shown[j], Shown[j - 1]) = (Shown[j - 1], Shown[j]);
        }

        // Every change that layout could follow moves the epoch on, so while it stands, laying out again would only
        // walk every widget to find nothing to do: so it is in a frame in which name bars and the like only move.
        if (!hasNewCanvas && laidOutEpoch == Widget.LayoutEpoch && AreAllFitted())
            return;

        // A pass that changes what it has already passed leaves work for the next.
        var epoch = Widget.LayoutEpoch;
        hasNewCanvas = false;
        foreach (var canvas in Shown)
            canvas.Refit();
        laidOutEpoch = Widget.LayoutEpoch == epoch ? epoch : 0;
    }

    private static bool AreAllFitted()
    {
        foreach (var canvas in Shown)
        {
            if (!canvas.IsFitted)
                return false;
        }
        return true;
    }

    private static void Paint()
    {
        Painter.Begin();
        foreach (var canvas in Shown)
            canvas.Paint(Painter);
    }
}
