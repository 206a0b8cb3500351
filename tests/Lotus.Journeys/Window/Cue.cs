using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;

namespace Lotus.Journeys.Window;

/// <summary>How a part of the screen looked in a rehearsal.</summary>
/// <param name="Area">In pixels, with y down.</param>
internal sealed record Cue(Texture Picture, Rect Area)
{
    // Panels let a little of a random background through, and a caret blinks.
    private const int ChannelTolerance = 32;
    private const float ShareThatMayDiffer = 0.005f;

    public bool IsShownIn(Texture screen) => ShareDifferingIn(screen) <= ShareThatMayDiffer;

    public float ShareDifferingIn(Texture screen)
    {
        var differing = 0;
        for (var y = (int)Area.Min.Y; y < Area.Max.Y; y++)
        {
            for (var x = (int)Area.Min.X; x < Area.Max.X; x++)
            {
                var (seen, rehearsed) = (screen.Colors[y * screen.Width + x], Picture.Colors[y * Picture.Width + x]);
                if (Math.Abs(seen.G - rehearsed.G) > ChannelTolerance)
                    differing++;
            }
        }
        return differing / (Area.Size.X * Area.Size.Y);
    }
}
