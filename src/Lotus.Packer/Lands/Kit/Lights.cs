/*
 * Models lights as meshes built up from turned outlines, blocks and poles, then wraps them as
 * props that stop walkers. The paper lantern is a bare mesh with its hook at the origin, so that
 * other builders can hang it wherever they like. The two open fires also name a shared particle
 * template and the point where it burns.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

internal static class Lights
{
    private const string Flames = "LandFlames";

    /// <summary>Hangs from the origin.</summary>
    public static MeshBuilder PaperLantern() =>
        Turned(6, Hues.Lantern, (-0.82f, 0.14f), (-0.68f, 0.3f), (-0.42f, 0.3f), (-0.28f, 0.14f))
            .Add(Turned(3, Hues.Gold, (-1.15f, 0.06f), (-0.8f, 0.03f)))
            .Add(Turned(4, Hues.Gold, (-0.29f, 0.17f), (0, 0)));

    public static Prop StoneLantern(Season season)
    {
        // The parts stack by height: the shaft ends at 1.2, the flame and its four corner posts
        // fill 1.2 to 1.6, and the roof starts at 1.58 to cover their tops. Only the roof is
        // passed through Snowed.
        var lantern = Turned(
                6,
                Hues.Stone,
                (-Footing, 0.45f),
                (0.2f, 0.45f),
                (0.3f, 0.19f),
                (0.95f, 0.16f),
                (1.1f, 0.42f),
                (1.2f, 0.42f)
            )
            .Add(Block(0.4f, 0.4f, 0.4f, Hues.Flame, bottom: 1.2f))
            .Add(Block(0.1f, 0.4f, 0.1f, Hues.Stone, bottom: 1.2f).Move(0.2f, 0, 0.2f).AtFourCorners())
            .Add(
                Turned(
                        6,
                        Hues.Stone.Shaded(0.85f),
                        (1.58f, 0.3f),
                        (1.66f, 0.62f),
                        (1.86f, 0.14f),
                        (2, 0.13f),
                        (2.15f, 0)
                    )
                    .Snowed(season)
            );
        return Prop.Slight(lantern, 0.8f, 0.8f);
    }

    public static Prop LampPost(Season season)
    {
        // The arm spans z from -0.25 to 0.95, and the lantern hangs from its underside at 3.2.
        // Scaling comes before moving, or the hook would leave the arm.
        var lamp = Post(0.1f, 3.5f, season.Lacquer.Shaded(0.7f), sides: 4)
            .Add(Plinth(0.42f, 0.35f, 0.42f, Hues.Stone))
            .Add(Block(0.1f, 0.1f, 1.2f, Hues.DarkTimber, bottom: 3.2f).Move(0, 0, 0.35f))
            .Add(PaperLantern().Scale(1.1f).Move(0, 3.2f, 0.75f));
        // The barrier surrounds the post alone, so walkers can pass under the lantern.
        return Prop.Slight(lamp, 0.4f, 0.4f);
    }

    public static Prop Brazier(Season season)
    {
        var brazier = Turned(8, Hues.Bronze, (0.65f, 0.3f), (0.9f, 0.72f), (1.25f, 0.66f), (1.4f, 0.8f))
            .Add(Shapes.Cone(8, 0.62f, 0.22f, Hues.Flame).Move(0, 1.4f, 0))
            .Add(
                Pole([new(0, 0.1f, 0.62f), new(0, 0.45f, 0.45f), new(0, 0.9f, 0.55f)], 0.08f, 0.15f, Hues.Bronze)
                    .Radiate(3)
            )
            .Add(Post(0.9f, 0.15f, season.Paving.Shaded(0.85f), sides: 8));
        // The particles start at 1.6, just below the flame cone's tip at 1.62.
        return Prop.Slight(brazier, 1.5f, 1.5f) with { Particles = (Flames, new(0, 1.6f, 0), Hues.Flame) };
    }

    public static Prop Campfire(Season season)
    {
        var fire = Shapes
            .Blob(new Vector3(0.24f, 0.2f, 0.2f), season.Rock, sides: 5, bands: 2)
            .Move(0, 0.06f, 0.75f)
            .Radiate(8)
            .Add(Pole([new(0, 0, 0.55f), new(0, 0.55f, 0)], 0.09f, 0.06f, Hues.DarkTimber).Radiate(5))
            .Add(Shapes.Cone(5, 0.36f, 0.45f, Hues.Flame));
        return Prop.Slight(fire, 1.4f, 1.4f) with
        {
            Seat = Seat.Slope,
            Particles = (Flames, new(0, 0.5f, 0), Hues.Flame),
        };
    }
}
