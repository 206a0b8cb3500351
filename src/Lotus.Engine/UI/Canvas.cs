using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>
/// The root of a tree of widgets. It covers the window, and is at least 1920 by 1080 units: a window of another shape
/// makes it wider or taller, never smaller.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private Vector2 fittedScreen;

    public static float PixelsPerUnit
    {
        get
        {
            var ratio = ScreenSize / ReferenceSize;
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>Canvases draw in ascending order, and the highest is hit first.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>If set, only the layers that this camera sees are drawn and hit.</summary>
    [Wired(Optional = true)]
    public Camera? Camera { get; set; }

    // A minimised window reports no size at all.
    private static Vector2 ScreenSize =>
        GameLoop.IsRunning ? Vector2.Max(GameLoop.Host.ScreenSize, Vector2.One) : ReferenceSize;

    private protected override Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenSize * Pivot);

    /// <summary>The offset from the canvas's middle at which a point of the world appears; null behind the camera.</summary>
    public Vector2? WorldToLocal(Camera worldCamera, Vector3 point)
    {
        var viewport = worldCamera.WorldToViewport(point);
        return viewport.Z > 0 ? (viewport.AsVector2() - Pivot) * Size : null;
    }

    internal bool Shows(int layer) => !Camera.IsAlive() || Camera.Sees(layer);

    /// <summary>Whether it was last laid out for the window's present size.</summary>
    internal bool IsFitted => fittedScreen == ScreenSize;

    internal void Refit()
    {
        if (fittedScreen != ScreenSize)
            InvalidateLayout();
        LayOutNow();
    }

    internal void Paint(Painter painter) => Paint(painter, this, Owner.Layer);

    internal void CollectHits(Vector2 screenPoint, List<Widget> hits, bool onlyTopmost) =>
        CollectHits(screenPoint, this, Owner.Layer, hits, onlyTopmost);

    protected override void OnShown() => Canvases.Add(this);

    protected override void OnHidden() => Canvases.Remove(this);

    private protected override void SizeAlone()
    {
        fittedScreen = ScreenSize;
        Resize(fittedScreen / PixelsPerUnit);
    }
}
