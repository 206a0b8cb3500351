/*
 * Assembles the larger buildings from ready-made storeys, roofs, lanterns and simple blocks. Each
 * method works from the ground up around the origin, with the front towards positive Z, and moves
 * each part to the height where the one below ends. Those heights are written out by hand, so a
 * taller storey means raising whatever stands on it. The sizes given to Prop are typed in as well,
 * not measured from the mesh, and must be kept in step with it.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

internal static class Buildings
{
    private const int RoundSides = 6;

    public static Prop House(Season season)
    {
        // The walls start on the terrace at 0.35 and are 3.1 high, ending at 3.45; the roof sits
        // at 3.4, so the two overlap and leave no gap.
        var house = Terrace(8.2f, 0.35f, 6, stairs: 2.2f)
            .Add(Storeys.Walled(season, new(7.2f, 4.8f), 3.1f, Hues.Bark, hasDoor: true).Move(0, 0.35f, 0))
            .Add(Roofs.Hipped(season, 9.6f, 7.2f, 2.4f).Move(0, 3.4f, 0))
            .Add(Lights.PaperLantern().Move(1.5f, 3.2f, 3.1f).Mirror());
        return Prop.Solid(house, 8.2f, 5, 6.8f);
    }

    public static Prop Inn(Season season)
    {
        // The skirt roof's inner size, 8 by 4.8, equals the upper storey's, so that the roof
        // closes against its walls. Change the two together.
        var inn = Terrace(11.2f, 0.4f, 7.8f, stairs: 3)
            .Add(Storeys.Walled(season, new(10, 6.4f), 3.3f, season.Lacquer, hasDoor: true).Move(0, 0.4f, 0))
            .Add(Roofs.Skirt(season, new(12.8f, 9.2f), new(8, 4.8f), 1.1f).Move(0, 3.6f, 0))
            .Add(Storeys.Walled(season, new(8, 4.8f), 2.6f, season.Lacquer, hasDoor: false).Move(0, 4.3f, 0))
            .Add(Roofs.Hipped(season, 10.8f, 7.6f, 2.4f).Move(0, 6.9f, 0))
            .Add(Lights.PaperLantern().Move(1.9f, 3.4f, 4.1f).Add(Lights.PaperLantern().Move(5, 3.6f, 4.1f)).Mirror());
        return Prop.Solid(inn, 11.2f, 8, 8.6f);
    }

    public static Prop Hall(Season season)
    {
        const float Floor = 0.9f;
        // Only the right half is modelled. Whatever belongs on both sides must be added before
        // Mirror is called below.
        var porch = new MeshBuilder();
        foreach (var x in (float[])[1.9f, 4.5f, 7])
            porch.Add(
                Shapes
                    .Prism(8, 0.3f, 4.2f, season.Lacquer)
                    .Add(Block(0.8f, 0.25f, 0.8f, Hues.Marble))
                    .Move(x, Floor, 4.3f)
            );
        // The lanterns hang midway between columns: 3.2 lies between 1.9 and 4.5, and 5.75 between
        // 4.5 and 7.
        porch
            .Add(Lights.PaperLantern().Scale(1.3f).Move(3.2f, 4.6f, 4.7f))
            .Add(Lights.PaperLantern().Scale(1.3f).Move(5.75f, 4.6f, 4.7f));

        // The lower walls are set back by 0.8, which puts their front at 2.7 and leaves a porch
        // behind the columns at 4.3. Walls and columns both end at 0.9 + 4.2 = 5.1, where the
        // skirt roof begins.
        var hall = Terrace(17, Floor, 11, stairs: 5)
            .Add(Storeys.Walled(season, new(14, 7), 4.2f, season.Lacquer, hasDoor: true).Move(0, Floor, -0.8f))
            .Add(porch.Mirror())
            .Add(Block(14.6f, 0.55f, 0.4f, season.Cloth, bottom: 4.5f).Move(0, 0, 4.3f))
            .Add(Storeys.Plaque(2.6f).Move(0, 3.9f, 4.6f))
            .Add(Roofs.Skirt(season, new(18, 12), new(11, 5.4f), 1.6f).Move(0, 5.1f, 0))
            .Add(Storeys.Walled(season, new(11, 5.4f), 2.2f, season.Lacquer, hasDoor: false).Move(0, 6.2f, 0))
            .Add(Roofs.Hipped(season, 15, 9.4f, 3.2f).Move(0, 8.4f, 0));
        return Prop.Solid(hall, 17, 10, 12.6f);
    }

    public static Prop Pagoda(Season season, int floors)
    {
        const float FloorHeight = 3;
        const float Narrowing = 0.26f;
        // Grows with the number of floors so that the top storey always has radius 2.06: five
        // floors start at 3.1 and lose 0.26 four times.
        var radius = 1.8f + floors * Narrowing;
        // Taken before the loop, which shrinks the radius; it has to describe the widest part.
        var side = 2 * radius + 1;
        var pagoda = Post(radius + 1, 0.6f, Hues.Stone, RoundSides);
        for (var floor = 0; floor < floors; floor++, radius -= Narrowing)
        {
            // A lower roof closes in to the radius of the next storey, which rises through it. The
            // last one runs almost to a point and carries the finial.
            var roof =
                floor < floors - 1
                    ? Roofs.Round(season, RoundSides, radius + 1.7f, radius - Narrowing, 1)
                    : Roofs.Round(season, RoundSides, radius + 1.7f, 0.05f, 2.2f).Add(Roofs.Finial(3).Move(0, 2, 0));
            // The distance from the centre to the middle of a flat side, 0.866 of the radius for
            // six sides. It puts the windows on the walls, while the posts stand at the corners,
            // at the full radius.
            var apothem = radius * float.CosPi(1f / RoundSides);
            var storey = Shapes
                .Prism(RoundSides, radius, FloorHeight - 0.4f, season.Plaster)
                .Add(Storeys.Window(new Vector3(0, 0.9f, apothem), radius * 0.4f, 1.1f).Radiate(RoundSides))
                .Add(Shapes.Prism(4, 0.22f, FloorHeight - 0.4f, season.Lacquer).Move(radius, 0, 0).Radiate(RoundSides))
                .Add(roof.Move(0, FloorHeight - 0.45f, 0));
            pagoda.Add(storey.Move(0, 0.6f + floor * FloorHeight, 0));
        }
        return Prop.Solid(pagoda, side, floors * FloorHeight, side);
    }

    public static Prop Pavilion(Season season)
    {
        const float Radius = 2.7f;
        // In a hexagon a side is as long as the radius, so a block of length Radius, set 0.866 of
        // it from the centre, just spans two posts. The railing is repeated three times from the
        // back, which leaves every other side open, the front among them.
        var pavilion = Post(Radius + 0.7f, 0.3f, Hues.Marble, RoundSides)
            .Add(Shapes.Prism(6, 0.17f, 3.2f, season.Lacquer).Move(Radius, 0.3f, 0).Radiate(RoundSides))
            .Add(Block(Radius, 0.4f, 0.16f, season.Cloth, bottom: 3).Move(0, 0, Radius * 0.866f).Radiate(RoundSides))
            .Add(Block(Radius, 0.12f, 0.3f, season.Lacquer, bottom: 0.9f).Move(0, 0, -Radius * 0.866f).Radiate(3))
            .Add(Turned(6, Hues.Stone, (0.3f, 0.35f), (0.9f, 0.25f), (0.95f, 0.75f), (1.1f, 0.75f)))
            .Add(Roofs.Round(season, RoundSides, Radius + 1.5f, 0.05f, 2.5f).Move(0, 3.45f, 0))
            .Add(Roofs.Finial(1.4f).Move(0, 5.8f, 0));
        return Prop.Slight(pavilion, 6.2f, 5.8f);
    }

    /// <summary>A stone platform with stairs at its front.</summary>
    private static MeshBuilder Terrace(float width, float height, float depth, float stairs)
    {
        const float Rise = 0.22f;
        const float Tread = 0.3f;
        // The base is inset by 0.1 on each side, and the slab fills the top 0.12, so the floor
        // lies exactly at the given height.
        var terrace = Plinth(width - 0.2f, height - 0.12f, depth - 0.2f, Hues.Stone.Shaded(0.88f))
            .Add(Block(width, 0.12f, depth, Hues.Marble.Shaded(0.9f), height - 0.12f));
        // Each step is 0.22 lower and 0.3 farther out than the last. A height of 0.9 gives four,
        // with tops at 0.68, 0.46, 0.24 and 0.02; a height of 0.22 or less gives none.
        for (var step = 1; step * Rise < height; step++)
            terrace.Add(
                Plinth(stairs, height - step * Rise, Tread, Hues.Stone).Move(0, 0, depth / 2 + (step - 0.5f) * Tread)
            );
        return terrace;
    }
}
