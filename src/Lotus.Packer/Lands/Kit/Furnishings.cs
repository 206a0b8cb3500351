/*
 * Models the small things that stand about a settlement, each as one mesh wrapped in a Prop with a
 * hand-set footprint. The builders are independent of one another and share only the Joinery
 * helpers and the palette. Order counts within each chain: Move, Mirror, Snowed and the like act
 * on what has been added up to then, so a part added later escapes them.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

/// <summary>What people leave standing about a village or a camp.</summary>
internal static class Furnishings
{
    public static Prop Stall(Season season)
    {
        const int Stripes = 7;
        // The post is moved to one corner first, since AtFourCorners repeats it from where it
        // stands. The counter is added afterwards so that it stays single.
        var stall = Post(0.07f, 2.4f, Hues.Bark, sides: 4)
            .Move(1.6f, 0, 0.9f)
            .AtFourCorners()
            .Add(Plinth(3.1f, 0.85f, 1.1f, Hues.Timber).Move(0, 0, 0.3f));
        // Seven strips, each 0.52 wide, are centred from -1.56 to 1.56. The integer division gives
        // 3, so the count must stay odd for the awning to be centred and to end in the same colour
        // on both sides.
        for (var i = 0; i < Stripes; i++)
        {
            var awning = Shapes.Slab(
                [new(-1.3f, 2.3f), new(0, 3), new(1.3f, 2.3f)],
                0.52f,
                i % 2 == 0 ? season.Cloth : Hues.Linen
            );
            stall.Add(awning.Move((i - Stripes / 2) * 0.52f, 0, 0));
        }
        // Alpha 1 stops the lantern red from glowing, as these are only wares.
        foreach (var (i, color) in new[] { Hues.Gold, Hues.Lantern.WithAlpha(1), Hues.Bamboo, Hues.Linen }.Index())
        {
            var basket = Shapes
                .Taper(6, 0.22f, 0.32f, 0.18f, Hues.Straw)
                .Add(Shapes.Cone(6, 0.27f, 0.2f, color).Move(0, 0.18f, 0));
            // The 1.5 centres four baskets, at -1.08, -0.36, 0.36 and 1.08, so it depends on the
            // number of colours. The 0.85 is the counter's height.
            stall.Add(basket.Move((i - 1.5f) * 0.72f, 0.85f, 0.45f));
        }
        return Prop.Slight(stall, 3.4f, 2);
    }

    public static Prop Forge(Season season)
    {
        var anvil = Shapes
            .Prism(6, 0.38f, 0.5f, Hues.Bark)
            .Add(Block(0.3f, 0.2f, 0.22f, Hues.Iron, bottom: 0.5f))
            .Add(Block(0.85f, 0.18f, 0.32f, Hues.Iron, bottom: 0.7f));
        // Snow is applied before the opening and the fire are added, so neither is whitened. The
        // flame panel lies 0.02 in front of the iron one, which would otherwise hide it.
        var forge = Turned(4, Hues.Clay, (-Footing, 1.3f), (1.3f, 1.3f), (2.1f, 0.5f), (3.7f, 0.42f))
            .Snowed(season, steepest: 0.9f)
            .Add(Panel(new Vector3(0, 0.3f, 0.94f), 1.1f, 0.85f, Hues.Iron))
            .Add(Panel(new Vector3(0, 0.38f, 0.96f), 0.85f, 0.55f, Hues.Flame))
            .Move(-0.8f, 0, 0)
            .Add(anvil.Move(1.2f, 0, 0.4f));
        // The smoke repeats the forge's shift of -0.8 and starts just above the chimney's top at
        // 3.7; move them together.
        return Prop.Slight(forge, 3.5f, 2) with { Particles = ("LandSmoke", new(-0.8f, 3.8f, 0), Color.Gray) };
    }

    /// <summary>A heap of crates and jars.</summary>
    public static Prop Goods(Season season, Random dice)
    {
        var goods = new MeshBuilder();
        // Each piece is scaled and turned about its own centre, pushed out by 0.7 and then swung
        // by a quarter turn per index, so the four ring the middle. Swapping the two rotations
        // would change the layout.
        for (var i = 0; i < 4; i++)
        {
            var piece =
                dice.Next(2) == 0
                    ? Plinth(0.8f, 0.75f, 0.8f, Hues.Timber).Add(Block(0.86f, 0.12f, 0.86f, Hues.Bark, bottom: 0.52f))
                    : Turned(7, Hues.Clay, (-0.2f, 0.2f), (0.55f, 0.46f), (0.85f, 0.22f))
                        .Add(Shapes.Taper(7, 0.28f, 0.2f, 0.14f, season.Cloth).Move(0, 0.85f, 0));
            goods.Add(
                piece
                    .Scale(dice.Between(0.75f, 1.15f))
                    .Rotate(0, dice.Between(0, 40), 0)
                    .Move(0, 0, 0.7f)
                    .Rotate(0, 90 * i, 0)
            );
        }
        return Prop.Slight(goods.Snowed(season, steepest: 0.95f), 1.9f, 1.9f);
    }

    public static Prop Tent(Season season)
    {
        // Each ring gives a height, a radius and a colour; the step from 2.5 to 2.8 makes the
        // eaves overhang the wall. The doorway is added after Mottle and so keeps an even colour.
        var tent = Shapes
            .Loft(
                [
                    new(-Footing, 2.6f, Hues.Linen),
                    new(1.5f, 2.5f, season.Cloth),
                    new(1.85f, 2.8f, Hues.Linen),
                    new(2.6f, 1.1f, season.Cloth),
                    new(3.7f, 0, season.Cloth),
                ],
                sides: 8
            )
            .Mottle(0.03f)
            .Triangle(new(-0.7f, 0, 2.42f), new(0.7f, 0, 2.42f), new(0, 1.7f, 2.5f), Hues.DarkTimber)
            .Add(Roofs.Finial(0.9f).Move(0, 3.5f, 0));
        return Prop.Slight(tent, 4.6f, 4.6f);
    }

    public static Prop Banner(Season season)
    {
        const int Folds = 5;
        var cloth = new MeshBuilder();
        // Five panels of 0.56 stacked from 2.2 reach 5.0, the underside of the crossbar. Each has
        // a gold pennon at its free edge.
        for (var fold = 0; fold < Folds; fold++)
        {
            var foot = new Vector3(0.62f, 2.2f + 0.56f * fold, 0);
            cloth.Add(Panel(foot, 0.95f, 0.56f, season.Cloth));
            cloth.Triangle(
                foot + new Vector3(0.47f, 0, 0),
                foot + new Vector3(0.8f, 0.2f, 0),
                foot + new Vector3(0.47f, 0.56f, 0),
                Hues.Gold
            );
        }
        // The wave grows with the distance from the pole, where X is 0, so the cloth stays fixed
        // there. It is bent before TwoSided, so that both faces get the same shape.
        cloth.Warp(point => point with { Z = 0.16f * point.X * MathF.Sin(2.2f * point.Y) });
        var banner = Post(0.07f, 5.3f, Hues.DarkTimber, sides: 4)
            .Add(Block(1.3f, 0.07f, 0.07f, Hues.DarkTimber, bottom: 5).Move(0.55f, 0, 0))
            .Add(Roofs.Finial(0.7f).Move(0, 5.3f, 0))
            .Add(cloth.TwoSided());
        return Prop.Slight(banner, 0.3f, 0.3f);
    }

    /// <summary>A wooden sparring partner.</summary>
    public static Prop Dummy(Season season)
    {
        // The arm is mirrored into a pair before it is added; the single leg in front is not.
        var dummy = Post(0.2f, 1.8f, Hues.Timber)
            .Add(Shapes.Prism(6, 0.26f, 0.3f, season.Cloth).Move(0, 0.8f, 0))
            .Add(Pole([new(0, 1.4f, 0), new(0.35f, 1.5f, 0.6f)], 0.06f, 0.05f, Hues.Bark).Mirror())
            .Add(Pole([new(0, 0.6f, 0), new(0, 0.55f, 0.5f), new(0, 0.1f, 0.65f)], 0.07f, 0.05f, Hues.Bark));
        return Prop.Slight(dummy, 0.5f, 0.5f);
    }

    /// <summary>An inscribed stone: a waymark or a grave.</summary>
    public static Prop Stele(Season season)
    {
        // The outline is extruded along X, so the quarter turn brings its broad face round to the
        // front, where the letters go.
        var stele = Shapes
            .Slab(
                [new(-0.5f, 0), new(-0.5f, 1.7f), new(-0.25f, 2), new(0.25f, 2), new(0.5f, 1.7f), new(0.5f, 0)],
                0.28f,
                Hues.Stone
            )
            .Rotate(0, 90, 0)
            .Add(Plinth(1.4f, 0.3f, 0.8f, season.Rock));
        // The face lies at 0.14, half the slab's thickness, and the letters at 0.16, so they are
        // not buried in the stone. The last one ends at 1.71, below the top at 2.
        for (var letter = 0; letter < 4; letter++)
            stele.Add(Panel(new Vector3(0, 0.55f + 0.32f * letter, 0.16f), 0.22f, 0.2f, season.Lacquer));
        return Prop.Slight(stele.Snowed(season), 1.3f, 0.7f);
    }
}
