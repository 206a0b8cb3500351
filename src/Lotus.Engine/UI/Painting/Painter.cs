using Lotus.Engine.Rendering;

namespace Lotus.Engine.UI;

/// <summary>Draws for one widget at a time, in that widget's own space, with the opacity and clipping it inherits.</summary>
public sealed partial class Painter
{
    private readonly UiDrawList list;
    private readonly Stack<PaintState> saved = new();
    private PaintState state;

    internal Painter(UiDrawList list) => this.list = list;

    /// <summary>The canvas's scale. A widget that is scaled itself keeps its rasters, and stretches them.</summary>
    public float PixelsPerUnit { get; private set; }

    internal PaintState State
    {
        get => state;
        set
        {
            state = value;
            list.Clip = value.Clip;
        }
    }

    private bool IsUpright => state.ToScreen is { M12: 0, M21: 0 };

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, state.ToScreen);

    /// <summary>The nearest point that lies on a corner between pixels.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsUpright || state.ToScreen.M11 == 0 || state.ToScreen.M22 == 0)
            return point;

        var onScreen = ToScreen(point);
        return point + (Round(onScreen) - onScreen) / new Vector2(state.ToScreen.M11, state.ToScreen.M22);
    }

    /// <summary>Cuts off what follows at a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area)
    {
        saved.Push(state);
        Narrow(area, ClipShape.Box, 1);
    }

    public void PopClip() => State = saved.Pop();

    /// <summary>Draws exactly where it is told, between pixels if need be. Without a texture it draws plain colour.</summary>
    public void Quad(Texture? texture, Rect area, UvRect uv, Color color)
    {
        var packed = Faded(color);
        Polygon(
            texture,
            [
                new(ToScreen(area.Min), new(uv.Left, uv.Bottom), packed),
                new(ToScreen(new(area.X, area.Max.Y)), new(uv.Left, uv.Top), packed),
                new(ToScreen(area.Max), new(uv.Right, uv.Top), packed),
                new(ToScreen(new(area.Max.X, area.Y)), new(uv.Right, uv.Bottom), packed),
            ]
        );
    }

    /// <summary>
    /// Null while what is drawn is clipped round, which only a shape laid out anew can follow, or turned, whose quads
    /// are no longer upright on the screen.
    /// </summary>
    internal PaintLook? LookFor(Color color) =>
        state.RoundClip is null && IsUpright
            ? new PaintLook(
                new(state.ToScreen.M11, state.ToScreen.M12, state.ToScreen.M21, state.ToScreen.M22),
                state.Opacity,
                color
            )
            : null;

    /// <summary>
    /// The quad that <see cref="Quad"/> would draw, to be drawn later with <see cref="Draw"/>. Only while the painter
    /// is upright, as it is whenever <see cref="LookFor"/> gives a look.
    /// </summary>
    internal UiUprightQuad Lay(Rect area, UvRect uv, Color color) =>
        new(
            new Vector4(ToScreen(area.Min), uv.Left, uv.Bottom),
            new Vector4(ToScreen(area.Max), uv.Right, uv.Top),
            Faded(color)
        );

    /// <summary>
    /// Draws quads laid out before, moved by some pixels: each run of them in its texture, one after another from the
    /// first quad. The state must have the look that they were laid out in, as <see cref="LookFor"/> gives it, and the
    /// quads must stay as they are until the frame has been drawn.
    /// </summary>
    internal void Draw(ReadOnlySpan<LaidRun> runs, UiUprightQuad[] quads, Vector2 offset)
    {
        if (state.Clip is { IsEmpty: true })
            return;

        var from = 0;
        foreach (var run in runs)
        {
            list.AddKept(run.Texture, quads, from, run.Count, offset);
            from += run.Count;
        }
    }

    internal static Rect Bounding(Rect area, Matrix3x2 transform)
    {
        var center = Vector2.Transform(area.Center, transform);
        var reach = (Vector2.Abs(transform.X) * area.Width + Vector2.Abs(transform.Y) * area.Height) / 2;
        return Rect.FromCorners(center - reach, center + reach);
    }

    internal void Begin()
    {
        saved.Clear();
        PixelsPerUnit = Canvas.PixelsPerUnit;
        State = new PaintState(Matrix3x2.Identity, 1, null, null);
    }

    internal void Enter(in Matrix3x2 toParent, float opacity) =>
        state = state with { ToScreen = toParent * state.ToScreen, Opacity = state.Opacity * Math.Min(opacity, 1) };

    internal void Narrow(Rect area, ClipShape shape, float opacity)
    {
        state = state with { Opacity = state.Opacity * opacity };
        if (shape == ClipShape.None)
            return;

        var bounds = Bounding(area, state.ToScreen);
        var pixels = Rect.FromCorners(Round(bounds.Min), Round(bounds.Max));
        State = state with
        {
            Clip = state.Clip?.Intersect(pixels) ?? pixels,
            RoundClip = shape == ClipShape.Round ? bounds : state.RoundClip,
        };
    }

    internal bool CanShow(Rect area) => state.Clip?.Overlaps(Bounding(area, state.ToScreen)) ?? true;

    // Halves always round up, so that two edges a whole number of pixels apart stay so.
    private static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.501f), MathF.Floor(point.Y + 0.501f));

    private PackedColor Faded(Color color) => color.WithAlpha(color.A * state.Opacity);

    private void Polygon(Texture? texture, ReadOnlySpan<UiVertex> corners)
    {
        if (corners[0].Color.A == 0 || state.Clip is { IsEmpty: true })
            return;

        if (state.RoundClip is { } circle)
            corners = RoundClipper.Clip(corners, circle);
        list.AddFan(texture, corners);
    }
}
