/*
 * Builds a plastered box and dresses its four sides with timber, windows and at most one door.
 * Walled makes the box and calls Facade once per side; Facade splits the wall into bays and fills
 * each with a Window or the Door. A facade is built flat on z = 0 and only then moved out and
 * turned, so the small z offsets of the panels decide which lies in front.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

/// <summary>The timber-framed walls of a building, standing on height 0.</summary>
internal static class Storeys
{
    private const float BayWidth = 2.4f;

    public static MeshBuilder Walled(Season season, Vector2 size, float height, Color frame, bool hasDoor)
    {
        var storey = Block(size.X, height, size.Y, season.Plaster);
        for (var side = 0; side < 4; side++)
        {
            // The odd sides swap the two measures: for a size of 8 by 6, side 1 is 6 wide and
            // stands 4 out from the middle. Side 0 is not turned, so the door faces +z.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            var facade = Facade(width, height, frame, hasDoor && side == 0);
            storey.Add(facade.Move(0, 0, depth / 2).Rotate(0, 90 * side, 0));
        }
        return storey;
    }

    /// <summary>A paper window behind a lattice.</summary>
    public static MeshBuilder Window(Vector3 foot, float width, float height)
    {
        const float Frame = 0.09f;
        const float Bar = 0.06f;
        var window = Panel(foot + new Vector3(0, -Frame, 0.02f), width + 2 * Frame, height + 2 * Frame, Hues.DarkTimber)
            .Add(Panel(foot + new Vector3(0, 0, 0.04f), width, height, Hues.Paper));
        foreach (var share in (float[])[-0.2f, 0.2f])
        {
            window.Add(Panel(foot + new Vector3(share * width, 0, 0.06f), Bar, height, Hues.DarkTimber));
            window.Add(Panel(foot + new Vector3(0, (0.5f + share) * height, 0.06f), width, Bar, Hues.DarkTimber));
        }
        return window;
    }

    /// <summary>A name board in a gilt frame.</summary>
    public static MeshBuilder Plaque(float width)
    {
        var plaque = Block(width, width * 0.36f, 0.12f, Hues.Gold)
            .Add(Panel(new Vector3(0, width * 0.035f, 0.08f), width * 0.92f, width * 0.29f, Hues.Iron));
        // The depth is added after the scaling, so the gilt marks stay 0.1 out at any width, just
        // in front of the dark board at 0.08.
        for (var letter = -1; letter <= 1; letter++)
            plaque.Add(
                Panel(
                    new Vector3(letter * 0.26f, 0.1f, 0) * width + Vector3.UnitZ * 0.1f,
                    width * 0.14f,
                    width * 0.16f,
                    Hues.Gold
                )
            );
        return plaque;
    }

    /// <summary>One wall's posts, beams and openings, on the plane z = 0.</summary>
    private static MeshBuilder Facade(float width, float height, Color frame, bool hasDoor)
    {
        // Setting the lowest bit makes the count odd and at least one, so that a middle bay,
        // centred on x = 0, can take the door. A width of 10 gives 4, raised to 5 bays of 2.
        var bays = (int)(width / BayWidth) | 1;
        var bay = width / bays;
        var facade = Panel(new Vector3(0, height - 0.5f, 0.05f), width, 0.5f, frame)
            .Add(Panel(new Vector3(0, 0, 0.02f), width, height * 0.2f, Hues.Stone.Shaded(0.8f)));
        for (var i = 0; i < bays; i++)
        {
            var middle = (i + 0.5f) * bay - width / 2;
            // A bay makes only the post on its low-x edge. The next bay supplies the other one,
            // and at the corner the neighbouring facade does.
            facade.Add(
                Shapes
                    .Loft([new(0, 0.2f, frame), new(height, 0.2f, frame)], 5, capped: false)
                    .Move(middle - bay / 2, 0, 0)
            );
            facade.Add(
                hasDoor && i == bays / 2
                    ? Door(bay - 0.6f, MathF.Min(height - 0.6f, 2.9f), frame)
                    : Window(new Vector3(middle, height * 0.33f, 0), MathF.Min(bay * 0.55f, 1.7f), height * 0.34f)
            );
        }
        return facade;
    }

    /// <summary>
    /// One leaf and its gilt square are made on the right and then mirrored. The backing panel is
    /// centred already, so it is added after the mirroring.
    /// </summary>
    private static MeshBuilder Door(float width, float height, Color color) =>
        Panel(new Vector3(width / 4, 0, 0.07f), width / 2 - 0.08f, height - 0.1f, color.Shaded(0.85f))
            .Add(Panel(new Vector3(0.2f, height * 0.42f, 0.09f), 0.16f, 0.16f, Hues.Gold))
            .Mirror()
            .Add(Panel(new Vector3(0, 0, 0.05f), width + 0.1f, height, Hues.DarkTimber));
}
