/*
 * Grows tree props from crooked poles and lumps of foliage. Broadleaf and the two blossoms share
 * Crowned, while the others shape their own mesh; all of them end in Standing, which adds the room
 * and the obstacle at the trunk. Trunks start at -Footing, so that the foot is sunk below height
 * 0. The variation comes from the dice passed in, so an extra draw, or draws in another order,
 * changes whatever is made from the same dice afterwards.
 */
using Lotus.Client.Actors;
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

internal static class Trees
{
    public static Prop Broadleaf(Season season, Random dice) =>
        Standing(Crowned(dice, season.Leaves, boughs: 4, spread: 1.5f, clump: 1.6f).Snowed(season), room: 3);

    /// <summary>
    /// Few boughs with large clumps: 7 and one on top, against 34 smaller ones and a top in the
    /// fine version.
    /// </summary>
    public static Prop Blossom(Season season, Random dice) => Flowering(season, dice, boughs: 7, clump: 1.25f);

    /// <summary>Finer and costlier, for the few that are seen from close by.</summary>
    public static Prop FineBlossom(Season season, Random dice) => Flowering(season, dice, boughs: 34, clump: 0.6f);

    /// <summary>A crooked trunk that holds out flat pads of needles.</summary>
    public static Prop Pine(Season season, Random dice)
    {
        const int Pads = 4;
        var lean = dice.Between(0.5f, 0.9f);
        Vector3[] trunk =
        [
            new(0, -Footing, 0),
            new(0.1f, 1.6f, 0),
            new(lean, 3, 0.2f),
            new(0.1f, 4.4f, -0.1f),
            new(0.4f, 5.8f, 0),
        ];
        var pine = Pole(trunk, 0.4f, 0.12f, Hues.Bark, sides: 5).Add(Pad(1.5f).Move(trunk[^1]));
        for (var i = 0; i < Pads; i++)
        {
            // The boughs leave the trunk between its third and fourth points, from height 3 to
            // 4.4. Dividing by 3f rather than 4 lets the last one reach the upper point, and keeps
            // the division from being a whole-number one.
            var fork = Vector3.Lerp(trunk[2], trunk[3], i / (Pads - 1f));
            // Steps of 137 degrees, close to the golden angle, keep successive boughs from lining
            // up. The reach shrinks from 2.2 to 1.45 towards the top.
            var tip = fork + (Flatland.Heading(i * 137 + dice.Between(0, 50)) * (2.2f - 0.25f * i)).AtHeight(0.3f);
            pine.Add(Pole([fork, tip], 0.13f, 0.06f, Hues.Bark, sides: 3)).Add(Pad(1.6f - 0.1f * i).Move(tip));
        }
        return Standing(pine, room: 3);

        // The pairs are height and radius. Radius 0 at both ends closes the pad, and the widest
        // ring lies near the bottom, which makes it flat below and domed above. Each call draws
        // from the dice, so no pad is a plain copy of another.
        MeshBuilder Pad(float radius) =>
            Turned(
                    7,
                    season.Needles.Shaded(dice.Between(0.95f, 1.2f)),
                    (-0.2f, 0),
                    (0.05f, radius),
                    (0.55f, radius * 0.6f),
                    (0.75f, 0)
                )
                .Roughen(0.16f, dice.Next(100))
                .Snowed(season, steepest: 0.85f)
                .Mottle(0.05f);
    }

    public static Prop Fir(Season season, Random dice)
    {
        const int Tiers = 4;
        // The trunk can stop at height 2, because the lowest tier's underside rises to 1.6 in the
        // middle and hides the end.
        var fir = Pole([new(0, -Footing, 0), new(0, 2, 0)], 0.3f, 0.2f, Hues.Bark);
        var needles = season.Needles.Shaded(dice.Between(0.9f, 1.15f));
        for (var tier = 0; tier < Tiers; tier++)
        {
            var radius = 2.1f - 0.42f * tier;
            var color = needles.Shaded(0.88f + 0.07f * tier);
            // The rings run from the hollow underside out to the rim and up to the tip, and the
            // loft follows that order. Snow therefore goes in at index 2, between rim and tip. Its
            // 0.74 of the radius lies a little inside the straight slope, which would be at 0.78.
            List<Ring> rings = [new(0.3f, 0, color), new(0, radius, color), new(2.3f, 0, color)];
            if (season.Snow is { } snow)
                rings.Insert(2, new Ring(0.5f, radius * 0.74f, snow));
            // The six sides are 60 degrees apart, so a turn of 30 sets each tier's corners over
            // the flats of the one below. Tiers 2.3 tall at steps of 1.2 overlap and leave no
            // gaps.
            fir.Add(
                Shapes.Loft(rings, 6, turn: 30 * tier).Roughen(0.14f, dice.Next(100)).Move(0, 1.3f + 1.2f * tier, 0)
            );
        }
        return Standing(fir.Mottle(0.04f), room: 2.4f);
    }

    public static Prop Willow(Season season, Random dice)
    {
        const int Strands = 46;
        var leaves = Color.Lerp(season.Leaves, Hues.Straw, 0.25f).WithAlpha(0.8f);
        var willow = Pole(
                [new(0, -Footing, 0), new(0.1f, 1.8f, 0), new(-0.3f, 3.2f, 0.2f), new(0, 5, 0)],
                0.42f,
                0.2f,
                Hues.Bark,
                sides: 5
            )
            .Add(Clump(dice, leaves, 1.9f).Scale(new Vector3(1, 0.7f, 1)).Move(0, 5, 0));
        for (var i = 0; i < Strands; i++)
        {
            var (reach, end) = (dice.Between(1.9f, 3), dice.Between(1.3f, 2.8f));
            var color = leaves.Shaded(dice.Between(0.85f, 1.15f));
            // A strand is two flat triangles sharing an edge at height 4.7: the upper one spreads
            // out from the crown, the lower one narrows to a hanging point. They have no
            // thickness, which is why the prop is marked two-sided below; LandStep picks the
            // material by that mark.
            var strand = new MeshBuilder()
                .Triangle(new(0, 5.7f, 0.9f), new(-0.2f, 4.7f, reach), new(0.2f, 4.7f, reach), color)
                .Triangle(new(0.2f, 4.7f, reach), new(-0.2f, 4.7f, reach), new(0, end, reach + 0.25f), color);
            willow.Add(strand.Rotate(0, 360f * i / Strands, 0));
        }
        return Standing(willow, room: 3.5f) with { IsTwoSided = true };
    }

    /// <summary>A dead tree.</summary>
    public static Prop Snag(Season season, Random dice)
    {
        var wood = Color.Lerp(Hues.DarkTimber, season.Rock, 0.25f);
        var snag = Pole(
            [new(0, -Footing, 0), new(0.1f, 1.6f, 0), new(-0.25f, 3, 0.1f), new(0.2f, 4.8f, 0)],
            0.38f,
            0.03f,
            wood,
            sides: 5
        );
        for (var i = 0; i < 5; i++)
        {
            // The boughs start 0.4 apart, from 1.6 to 3.2, and end 1.4 higher, so even the last
            // tip at 4.6 stays below the trunk's top at 4.8.
            var (height, reach) = (1.6f + 0.4f * i, dice.Between(1, 1.7f));
            Vector3[] bough =
            [
                new(0, height, 0),
                new(0.2f, height + 0.4f, reach * 0.7f),
                new(-0.1f, height + 1.4f, reach),
            ];
            snag.Add(Pole(bough, 0.13f, 0.02f, wood, sides: 3).Rotate(0, 137 * i, 0));
        }
        return Standing(snag.Snowed(season, steepest: 0.6f), room: 2);
    }

    /// <summary>A rough ball of foliage.</summary>
    public static MeshBuilder Clump(Random dice, Color color, float radius) =>
        Shapes
            .Blob(
                new Vector3(radius, radius * 0.72f, radius),
                color.Shaded(dice.Between(0.92f, 1.08f)),
                sides: 7,
                bands: 3
            )
            .Roughen(radius * 0.15f, dice.Next(100))
            .Rotate(dice.Between(-15, 15), dice.Between(0, 60), 0)
            .Sunlit(-radius * 0.6f, radius * 0.6f)
            .Mottle(0.035f);

    /// <summary>
    /// Blossom trees get no snow, but shed petals in the season's blossom colour from within the
    /// crown.
    /// </summary>
    private static Prop Flowering(Season season, Random dice, int boughs, float clump)
    {
        var tree = Crowned(dice, season.Blossom.WithAlpha(0.72f), boughs, spread: 2.2f, clump);
        return Standing(tree, room: 3.5f) with { Particles = ("LandPetals", new(0, 3.4f, 0), season.Blossom) };
    }

    private static MeshBuilder Crowned(Random dice, Color foliage, int boughs, float spread, float clump)
    {
        var fork = new Vector3(dice.Between(-0.3f, 0.3f), dice.Between(1.9f, 2.3f), 0);
        var top = fork + new Vector3(0.2f, 2.7f, 0);
        var tree = Pole([new(0, -Footing, 0), new(0.08f, 0.7f, 0), fork, top], 0.42f, 0.12f, Hues.Bark, sides: 5)
            .Add(Clump(dice, foliage, clump * 1.15f).Move(top));
        for (var i = 0; i < boughs; i++)
        {
            // A spiral from the rim of the crown up to its top.
            var rise = 0.85f * i / boughs;
            // The square root follows a dome: at the rim rise is 0 and the reach is full. With 4
            // boughs the last has a rise of 0.64, so its reach falls to 0.77 of the spread while
            // its tip climbs to 2.2 above the fork. Rise stays below 0.85, so the root never gets
            // a negative number.
            var reach = spread * MathF.Sqrt(1 - rise * rise) * dice.Between(0.8f, 1.15f);
            var tip = fork + (Flatland.Heading(137 * i) * reach).AtHeight(1 + 1.9f * rise);
            // The thickness goes with the clump, so that the many boughs of a fine tree are twigs.
            tree.Add(Pole([fork, tip], 0.12f * clump, 0.04f * clump, Hues.Bark, sides: 3));
            tree.Add(Clump(dice, foliage, clump * dice.Between(0.75f, 1.05f)).Move(tip));
        }
        return tree;
    }

    /// <summary>Only the foot of the trunk is solid, or the camera would jump at every tree that it passes.</summary>
    private static Prop Standing(MeshBuilder tree, float room) =>
        new(tree, room) { Obstacles = [new(new(0.55f, 2.4f, 0.55f), VLLayer.TREE)] };
}
