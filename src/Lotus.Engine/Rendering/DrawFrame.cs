using System.Runtime.InteropServices;

namespace Lotus.Engine.Rendering;

/// <summary>Everything that a host draws in one frame: each camera's view in order, then the interface.</summary>
public sealed class DrawFrame
{
    /// <summary>The most threads besides the main one that pose the figures of a view.</summary>
    private const int MostHelpers = 7;

    // As long-lived as the process, whose frames it serves; its threads do not keep the process running.
    private static readonly WorkCrew Crew = new(Math.Clamp(Environment.ProcessorCount / 2, 0, MostHelpers));

    private readonly List<View> views = [];
    private int viewCount;

    public long Number { get; private set; }
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..viewCount];
    public UiDrawList Ui { get; } = new();

    /// <summary>
    /// Waits for the crew to pose the figures that the views left to it, if it has not already: before the frame's end,
    /// or anything else that reads bones, skeletons or clips.
    /// </summary>
    internal static void FinishPosing() => Crew.Join();

    internal void FillViews(List<Camera> cameras)
    {
        Number++;
        Drawable.KeepFigures();
        viewCount = cameras.Count;
        while (views.Count < viewCount)
            views.Add(new View());

        for (var i = 0; i < views.Count; i++)
        {
            if (i < viewCount)
                views[i].Fill(cameras[i], Crew);
            else
                views[i].Clear();
        }
    }
}
