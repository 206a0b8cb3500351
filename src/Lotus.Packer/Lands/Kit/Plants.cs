/*
 * Grows plants from random draws and returns them as props. The low growth goes through Cover,
 * which scatters what a callback grows, and that callback mostly builds on Tuft, a ring of
 * single-facet blades. Bamboo and bushes assemble their own meshes. The dice are shared down
 * through the calls, so adding, dropping or reordering a draw changes the shape of everything
 * drawn after it.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

internal static class Plants
{
    /// <summary>Thin leaves shine a little by themselves, as if the sun came through them.</summary>
    private const float Sheer = 0.55f;

    public static Prop Bamboo(Season season, Random dice)
    {
        const int Canes = 5;
        var clump = new MeshBuilder();
        var leaves = Color.Lerp(Hues.Bamboo, season.Needles, 0.4f).WithAlpha(Sheer);
        for (var cane = 0; cane < Canes; cane++)
        {
            // Steps of 137 degrees spread the canes around the clump without lining them up.
            var foot = (Flatland.Heading(137 * cane) * dice.Between(0.2f, 0.75f)).AtHeight(0);
            var height = dice.Between(5, 7.5f);
            // The point at a share of the cane's length. The foot is sunk 0.4 into the ground, and
            // the squared term bends the cane outwards: one rooted 0.5 from the middle ends 1.4
            // from it, as 0.5 * (1 + 1.8).
            Vector3 At(float share) => foot * (1 + 1.8f * share * share) + Vector3.UnitY * (share * height - 0.4f);

            // Five rings narrow from 0.125 to 0.029 and alternate in shade, which marks the
            // joints.
            var rings = Enumerable
                .Range(0, 5)
                .Select(joint => new Ring(
                    At(joint / 4f),
                    new Vector2(0.125f - 0.024f * joint),
                    Hues.Bamboo.Shaded(joint % 2 == 0 ? 0.88f : 1.05f)
                ));
            clump.Add(Shapes.Loft([.. rings], 3, capped: false));
            for (var i = 0; i < 13; i++)
            {
                var leaf = new MeshBuilder().Triangle(
                    Vector3.Zero,
                    new(-0.3f, 0.08f, 0.5f),
                    new(0.16f, 0, 1.5f),
                    leaves.Shaded(dice.Between(0.8f, 1.2f))
                );
                // The leaf's stem lies at its own origin, so it turns about the stem before it
                // moves to the cane's upper half.
                clump.Add(
                    leaf.Rotate(dice.Between(-25, 40), 137 * i, dice.Between(-40, 40)).Move(At(dice.Between(0.5f, 1)))
                );
            }
        }
        // The footprint is wider than the barrier because the canes lean out. The leaves are
        // single triangles and need both sides drawn.
        return Prop.Slight(clump, 1.1f, 1.1f) with { Footprint = new Vector2(1.8f), IsTwoSided = true, Range = 90 };
    }

    public static Prop Bush(Season season, Random dice)
    {
        var color = Color.Lerp(season.Leaves, season.Needles, dice.Between(0.1f, 0.7f));
        var bush = Trees
            .Clump(dice, color, 0.8f)
            .Move(0, 0.3f, 0)
            .Add(Trees.Clump(dice, color, 0.55f).Move(0.75f, 0.15f, 0.2f));
        // The list must be made here: the loop below adds to the same mesh, and a lazy query would
        // read it while it changes. About a quarter of the facets that face upwards are picked.
        var tops = bush.Facets.Where(facet => facet.Normal.Y > 0.3f && dice.Next(4) == 0).ToList();
        bush.Remove(facet => facet.Center.Y < -0.05f).Snowed(season, steepest: 0.85f);
        // Blossoms are added after the snow, so they keep their colour.
        foreach (var top in tops)
            bush.Add(
                Shapes.Cone(3, 0.13f, 0.1f, season.Blossom.WithAlpha(Sheer)).Move(top.Center + top.Normal * 0.03f)
            );
        return new Prop(bush, 1.5f) { Seat = Seat.Slope };
    }

    public static Prop Grass(Season season, Random dice) =>
        Cover(
            dice,
            tufts: 11,
            radius: 2.4f,
            () => Tuft(dice, season.Ground, season.Grass, blades: 4, dice.Between(0.35f, 0.7f))
        );

    public static Prop Reeds(Season season, Random dice) =>
        Cover(
            dice,
            tufts: 4,
            radius: 0.8f,
            () => Tuft(dice, season.Needles, season.Grass, blades: 6, dice.Between(1.1f, 1.7f))
        );

    public static Prop Flowers(Season season, Random dice)
    {
        return Cover(
            dice,
            tufts: 9,
            radius: 1.5f,
            () =>
            {
                var petals = Hues.Flowers[dice.Next(Hues.Flowers.Length)].WithAlpha(Sheer);
                // The tuft and the flower head share one height, which keeps the head level with
                // its blades.
                var height = dice.Between(0.25f, 0.5f);
                var head = Shapes.Loft([new(height - 0.05f, 0, petals), new(height, 0.15f, petals)], 4, capped: false);
                return Tuft(dice, season.Ground, season.Grass, blades: 2, height).Add(head);
            }
        );
    }

    public static Prop Lotus(Season season, Random dice)
    {
        var pink = Color.FromRgb(0xF5A9C0).WithAlpha(Sheer);
        var bloom = new MeshBuilder()
            .Quad(new(0, 0.08f, 0), new(-0.12f, 0.2f, 0.2f), new(0, 0.4f, 0.36f), new(0.12f, 0.2f, 0.2f), pink)
            .Radiate(6)
            .Add(Shapes.Cone(4, 0.14f, 0.4f, pink.Shaded(1.1f)).Move(0, 0.08f, 0));
        var pads = Cover(
            dice,
            tufts: 6,
            radius: 1.6f,
            () =>
            {
                var green = Color.Lerp(season.Needles, Hues.Bamboo, dice.Between(0.2f, 0.7f));
                // Pads differ in level so that overlapping ones rarely lie in the same plane.
                var level = dice.Between(0.03f, 0.1f);
                return Shapes.Shell(
                    [new(level, 0, green), new(level + 0.04f, dice.Between(0.3f, 0.55f), green)],
                    6,
                    0,
                    335
                );
            }
        );
        // The bloom is added after the scattering, so it stays upright in the middle of the pads.
        pads.Mesh.Add(bloom);
        return pads with { Seat = Seat.Water };
    }

    /// <summary>A row of vegetables.</summary>
    public static Prop Crops(Season season)
    {
        // Crops have no variants and get no dice, so a fixed seed makes every row alike.
        var dice = new Random(1);
        var row = new MeshBuilder();
        // Tufts stand at x = -1.125, -0.375, 0.375 and 1.125. The 0.75 spacing carries on into the
        // next row, because the span is 3.
        for (var i = 0; i < 4; i++)
            row.Add(
                Tuft(dice, season.Needles, season.Leaves, blades: 8, height: 0.55f)
                    .Scale(new Vector3(1.8f, 1, 1.8f))
                    .Move(0.75f * (i - 1.5f), 0, 0)
            );
        return new Prop(row, new Vector2(3, 1))
        {
            Seat = Seat.Slope,
            IsCover = true,
            IsTwoSided = true,
            Span = 3,
        };
    }

    /// <summary>
    /// Calls grow once per tuft, turns the result about its own root and only then moves it to a
    /// random place. The footprint is narrower than the circle, 4.08 against 4.8 for a radius of
    /// 2.4, so outer tufts may reach past it.
    /// </summary>
    private static Prop Cover(Random dice, int tufts, float radius, Func<MeshBuilder> grow)
    {
        var patch = new MeshBuilder();
        for (var i = 0; i < tufts; i++)
            patch.Add(grow().Rotate(0, dice.Between(0, 360), 0).Move(dice.Within(radius)));
        return new Prop(patch, 1.7f * radius)
        {
            Seat = Seat.Slope,
            IsCover = true,
            IsTwoSided = true,
        };
    }

    private static MeshBuilder Tuft(Random dice, Color root, Color tip, int blades, float height)
    {
        var tuft = new MeshBuilder();
        var foot = root.Shaded(0.8f).WithAlpha(Sheer);
        for (var i = 0; i < blades; i++)
        {
            // The tip leans along +z by 0.15 to 0.55 of the height; the turn below spreads these
            // leans around the tuft.
            var top = new Vector3(0, dice.Between(0.7f, 1.1f), dice.Between(0.15f, 0.55f)) * height;
            var blade = new Facet(
                new(new(-0.09f, -0.1f, 0.04f), foot),
                new(new(0.09f, -0.1f, 0.04f), foot),
                new(top, tip.WithAlpha(Sheer))
            );
            // Blades are spaced evenly and then jittered: four of them start at 0, 90, 180 and 270
            // degrees, plus up to 40 each.
            tuft.Add(new MeshBuilder().Add(blade).Rotate(0, 360f * i / blades + dice.Between(0, 40), 0));
        }
        return tuft;
    }
}
