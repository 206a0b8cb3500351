/*
 * Makes rocks by roughening simple shapes and colouring them by the direction their facets face.
 * Boulders and pebbles are made of Lump, a squat blob, and crags of Spire, a tall turned pillar.
 * Moss is painted once the shape is final, because roughening changes the normals that decide
 * where it goes.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

internal static class Rocks
{
    public static Prop Boulder(Season season, Random dice)
    {
        var rock = Lump(season, dice, new Vector3(1.25f, dice.Between(1, 1.5f), 1.05f), bands: 4)
            .Move(0, 0.3f, 0)
            .Add(Lump(season, dice, new Vector3(0.6f, 0.55f, 0.55f), bands: 3).Move(1.1f, 0.05f, 0.6f))
            .Paint(Moss(season), facet => facet.Normal.Y > 0.85f)
            .Mottle(0.04f);
        // The obstacle is smaller than the rock, whose main lump is about 2.5 wide, while the
        // footprint of 3 keeps scattered things clear of it.
        return Prop.Solid(rock, 1.8f, 1.7f, 1.6f) with { Footprint = new Vector2(3) };
    }

    /// <summary>A cluster of stone pillars.</summary>
    public static Prop Crag(Season season, Random dice)
    {
        var height = dice.Between(8, 12);
        var crag = Spire(season, 2.6f, height, dice.Next(100))
            .Add(Spire(season, 1.8f, height * 0.6f, dice.Next(100)).Move(2, 0, 0.8f))
            .Add(Spire(season, 1.4f, height * 0.33f, dice.Next(100)).Move(-1.6f, 0, 1.5f));
        // One box serves all three pillars; it takes 0.7 of the tallest one's height, so 7 for a
        // height of 10.
        return Prop.Solid(crag, 5.4f, height * 0.7f, 4.6f) with { Footprint = new Vector2(6.5f) };
    }

    public static Prop Pebbles(Season season, Random dice)
    {
        var pebbles = new MeshBuilder();
        for (var i = 0; i < 4; i++)
            pebbles.Add(
                Lump(season, dice, new Vector3(1, 0.7f, 0.85f) * dice.Between(0.14f, 0.36f), bands: 3)
                    .Move(dice.Within(1))
            );
        return new Prop(pebbles.Remove(facet => facet.Normal.Y < -0.5f), 1) { Seat = Seat.Slope, IsCover = true };
    }

    /// <summary>
    /// The outline is in shares of the height and radius, so the scale must come first. With a
    /// height of 10 the foot reaches 3.5 below ground. Moss follows Sunlit and so escapes its
    /// shading.
    /// </summary>
    public static MeshBuilder Spire(Season season, float radius, float height, int seed) =>
        Turned(
                6,
                season.Rock,
                (-0.35f, 1.15f),
                (0.2f, 1),
                (0.45f, 0.8f),
                (0.52f, 0.86f),
                (0.8f, 0.66f),
                (0.96f, 0.5f),
                (1, 0)
            )
            .Scale(new Vector3(radius, height, radius))
            .Roughen(radius * 0.15f, seed)
            .Sunlit(0, height)
            .Paint(Moss(season), facet => facet.Normal.Y > 0.6f)
            .Mottle(0.05f);

    /// <summary>
    /// In a season with snow, the snow takes the place of moss.
    /// </summary>
    private static Color Moss(Season season) => season.Snow ?? Color.Lerp(season.Rock, season.Ground, 0.7f);

    /// <summary>
    /// Draws the shade, the roughening seed and the turn, in that order. Sides follow from bands: 4
    /// bands have 6 sides.
    /// </summary>
    private static MeshBuilder Lump(Season season, Random dice, Vector3 radii, int bands) =>
        Shapes
            .Blob(radii, season.Rock.Shaded(dice.Between(0.95f, 1.15f)), sides: bands + 2, bands)
            .Roughen(radii.X * 0.2f, dice.Next(100))
            .Rotate(0, dice.Between(0, 360), 0);
}
