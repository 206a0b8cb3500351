using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;

namespace Lotus.Journeys.Window;

/// <summary>How a part of the screen looked in a rehearsal. It keeps only that part of the picture.</summary>
internal sealed class Cue
{
    // Panels let a little of a random background through, and a caret blinks.
    private const int ChannelTolerance = 32;
    private const float ShareThatMayDiffer = 0.005f;

    private readonly Texture part;
    private readonly (int X, int Y) corner;

    /// <param name="screen">The whole screen as the rehearsal saw it.</param>
    /// <param name="area">In pixels, with y down.</param>
    public Cue(Texture screen, Rect area)
    {
        Area = area;
        corner = ((int)area.Min.X, (int)area.Min.Y);
        var (right, bottom) = ((int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));
        part = new Texture("cue", Math.Max(1, right - corner.X), Math.Max(1, bottom - corner.Y));
        Span<PackedColor> from = screen.Colors,
            to = part.Colors;
        for (var y = corner.Y; y < bottom; y++)
            from.Slice(y * screen.Width + corner.X, right - corner.X).CopyTo(to[((y - corner.Y) * part.Width)..]);
    }

    public Rect Area { get; }

    public bool IsShownIn(Texture screen) => ShareDifferingIn(screen) <= ShareThatMayDiffer;

    public float ShareDifferingIn(Texture screen)
    {
        Span<PackedColor> seen = screen.Colors,
            rehearsed = part.Colors;
        var differing = 0;
        for (var y = corner.Y; y < Area.Max.Y; y++)
        {
            for (var x = corner.X; x < Area.Max.X; x++)
            {
                if (
                    Math.Abs(seen[y * screen.Width + x].G - rehearsed[(y - corner.Y) * part.Width + x - corner.X].G)
                    > ChannelTolerance
                )
                    differing++;
            }
        }
        return differing / (Area.Size.X * Area.Size.Y);
    }
}
