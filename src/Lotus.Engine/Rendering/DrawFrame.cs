using System.Runtime.InteropServices;

namespace Lotus.Engine.Rendering;

/// <summary>Everything that a host draws in one frame: each camera's view in order, then the interface.</summary>
public sealed class DrawFrame
{
    private readonly List<View> views = [];
    private int viewCount;

    public long Number { get; private set; }
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..viewCount];
    public UiDrawList Ui { get; } = new();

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
                views[i].Fill(cameras[i]);
            else
                views[i].Clear();
        }
    }
}
