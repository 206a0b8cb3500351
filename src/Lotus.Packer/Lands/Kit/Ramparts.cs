/*
 * Builds walls, gates and a tower as props centred on the origin, plus a gatehouse door that is
 * only a mesh because it is placed separately. Symmetrical pieces are modelled on the +x side and
 * mirrored, and centred parts are added afterwards so that they are not doubled. Pieces with a
 * span repeat along x, so their details are spaced to continue across the seam. The heavy
 * stonework comes from Masonry, which lays staggered panels over a darker block.
 */
using Lotus.Client.Actors;
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

/// <summary>Walls, and the ways through them. All run along x.</summary>
internal static class Ramparts
{
    /// <summary>The width of a gatehouse's passage, and of its door.</summary>
    private const float Passage = 6;
    /// <summary>
    /// The piers, the door and the lintel's underside all use this height, so they change together.
    /// </summary>
    private const float PassageHeight = 4.2f;

    /// <summary>A ceremonial arch of three bays.</summary>
    public static Prop Gate(Season season)
    {
        // The columns' distances from the middle, which the obstacles reuse. They leave a bay of
        // 5.8 between two side bays of 2.5, measured between centres.
        const float Inner = 2.9f;
        const float Outer = 5.4f;
        // The plinth's 0.8 by 1.3 is also the size of the barrier at each column.
        MeshBuilder Column(float x, float height) =>
            Shapes.Prism(8, 0.28f, height, season.Lacquer).Add(Plinth(0.8f, 0.9f, 1.3f, Hues.Marble)).Move(x, 0, 0);

        var wing = Column(Inner, 5.6f)
            .Add(Column(Outer, 4))
            .Add(Block(Outer - Inner + 0.8f, 0.55f, 0.3f, season.Cloth, bottom: 3.3f).Move((Inner + Outer) / 2, 0, 0))
            .Add(Roofs.Hipped(season, 4, 2.3f, 0.9f).Move((Inner + Outer) / 2 + 0.4f, 4.05f, 0))
            .Add(Lights.PaperLantern().Move((Inner + Outer) / 2, 3.3f, 0));
        // The beams stack without gaps: 4.2 to 4.55, on to 5.25, on to 5.6. The plaque is repeated
        // by a half turn, which puts one on the front and one on the back.
        var gate = wing.Mirror()
            .Add(Block(2 * Inner + 1, 0.35f, 0.36f, season.Lacquer, bottom: 4.2f))
            .Add(Block(2 * Inner, 0.7f, 0.2f, season.Cloth, bottom: 4.55f))
            .Add(Block(2 * Inner + 1.4f, 0.35f, 0.5f, season.Lacquer, bottom: 5.25f))
            .Add(Storeys.Plaque(2.2f).Move(0, 4.45f, 0.24f).Radiate(2))
            .Add(Roofs.Hipped(season, 8.6f, 3.1f, 1.3f).Move(0, 5.7f, 0));
        return new Prop(gate, new Vector2(12, 3))
        {
            Obstacles = [.. new[] { -Outer, -Inner, Inner, Outer }.Select(x => Prop.Barrier(0.8f, 1.3f, new(x, 0)))],
        };
    }

    /// <summary>Twelve units wide, around a passage that a door can close.</summary>
    public static Prop Gatehouse(Season season)
    {
        var pier = new Vector3(3, PassageHeight, 3.6f);
        // With a passage of 6 and piers of 3 this is 4.5, so a pier covers x from 3 to 6 and the
        // whole is 12 wide.
        var pierX = (Passage + pier.X) / 2;
        // Lanterns are hung on the pier while it is still at the origin, so the move and the
        // mirror carry them along and four result. Above, the lintel ends at 4.7 and the storey at
        // 6.6, where the roof begins.
        var house = Masonry(pier.X, pier.Y, pier.Z, season)
            .Add(Lights.PaperLantern().Scale(1.2f).Move(0, 3.6f, 2.2f))
            .Add(Lights.PaperLantern().Scale(1.2f).Move(0, 3.6f, -2.2f))
            .Move(pierX, 0, 0)
            .Mirror()
            .Add(Block(12.4f, 0.5f, 4, Hues.Marble.Shaded(0.85f), PassageHeight))
            .Add(Storeys.Walled(season, new(9, 2.6f), 1.9f, season.Lacquer, hasDoor: false).Move(0, 4.7f, 0))
            .Add(Roofs.Hipped(season, 12, 5.4f, 1.9f).Move(0, 6.6f, 0));
        // Two obstacles, one per pier, leave the passage itself open; the door blocks it on its
        // own.
        return new Prop(house, new Vector2(12, 5))
        {
            Obstacles = [new(pier, VLLayer.FBX, new(pierX, 0)), new(pier, VLLayer.FBX, new(-pierX, 0))],
        };
    }

    public static MeshBuilder Door(Season season)
    {
        var face = new MeshBuilder();
        // The studs lie at z = 0.17, just proud of the slab's face at 0.15. Four columns become
        // eight through the mirror.
        for (var row = 0; row < 5; row++)
        for (var column = 0; column < 4; column++)
            face.Add(Panel(new Vector3(0.6f + 0.6f * column, 0.6f + 0.7f * row, 0.17f), 0.16f, 0.16f, Hues.Gold));
        // The middle strip must follow the mirror, and the slab must follow the half turn that
        // copies the face to the back, or they would be doubled.
        face.Mirror().Add(Panel(new Vector3(0, 0, 0.17f), 0.1f, PassageHeight, Hues.DarkTimber));
        return face.Radiate(2).Add(Block(Passage, PassageHeight, 0.3f, season.Lacquer));
    }

    public static Prop Tower(Season season)
    {
        // Each part rests on the one below: 5.2, 5.55, then 7.85 for the roof. That peaks at
        // 10.05, and the finial is sunk 0.15 into it.
        var tower = Masonry(4.4f, 5.2f, 4.4f, season)
            .Add(Block(5.2f, 0.35f, 5.2f, Hues.DarkTimber, bottom: 5.2f))
            .Add(Storeys.Walled(season, new(3.4f, 3.4f), 2.3f, season.Lacquer, hasDoor: false).Move(0, 5.55f, 0))
            .Add(Roofs.Round(season, 4, 4.3f, 0.05f, 2.2f).Move(0, 7.85f, 0))
            .Add(Roofs.Finial(1.2f).Move(0, 9.9f, 0));
        return Prop.Solid(tower, 4.4f, 8, 4.4f);
    }

    public static Prop Rampart(Season season)
    {
        var rampart = Masonry(6, 3, 1.8f, season);
        // Merlons stand 2 apart, which the span of 6 continues into the next piece. They bring the
        // top to the obstacle's 3.6.
        foreach (var x in (float[])[-2, 0, 2])
            rampart.Add(Block(1.2f, 0.6f, 1.8f, Hues.Stone, bottom: 3).Move(x, 0, 0));
        return Prop.Solid(rampart.Snowed(season), 6, 3.6f, 1.8f) with { Span = 6 };
    }

    public static Prop GardenWall(Season season)
    {
        var coping = Shapes.Slab([new(-0.6f, 2.1f), new(0, 2.6f), new(0.6f, 2.1f)], 4, season.Roof);
        // The end pillars are centred on the seams at x = -2 and 2, so neighbours share their
        // place. Snow goes on the coping alone.
        var wall = Block(4, 1.6f, 0.45f, season.Plaster, bottom: 0.5f)
            .Add(Plinth(4, 0.5f, 0.6f, Hues.Stone))
            .Add(Plinth(0.4f, 2.1f, 0.66f, season.Lacquer).Move(2, 0, 0).Mirror())
            .Add(coping.Snowed(season));
        return Prop.Slight(wall, 4, 0.6f) with { Span = 4 };
    }

    public static Prop Fence(Season season)
    {
        // The end posts stand on the seams, where the next piece's posts coincide with them.
        var fence = Post(0.09f, 1.15f, Hues.Bark, sides: 4)
            .Move(1.5f, 0, 0)
            .Mirror()
            .Add(Post(0.06f, 1, Hues.Bark, sides: 4));
        foreach (var height in (float[])[0.4f, 0.85f])
            fence.Add(Pole([new(-1.5f, height, 0), new(1.5f, height, 0)], 0.06f, 0.06f, Hues.Timber));
        return Prop.Slight(fence.Snowed(season), 3, 0.2f) with { Span = 3, Seat = Seat.Slope };
    }

    public static Prop Balustrade(Season season)
    {
        var post = Plinth(0.2f, 0.85f, 0.2f, Hues.Marble)
            .Add(Turned(4, Hues.Marble, (0.85f, 0.06f), (0.95f, 0.13f), (1.1f, 0)));
        // Uprights end up at -1, -0.33, 0.33 and 1, nearly evenly spaced. The rail and base span
        // the full width and so come after the mirror.
        var rail = post.Move(1, 0, 0)
            .Add(Block(0.09f, 0.3f, 0.09f, Hues.Marble, bottom: 0.36f).Move(0.33f, 0, 0))
            .Mirror()
            .Add(Block(2, 0.1f, 0.13f, Hues.Marble, bottom: 0.64f))
            .Add(Plinth(2, 0.36f, 0.11f, Hues.Marble.Shaded(0.88f)));
        return Prop.Slight(rail.Snowed(season), 2, 0.3f) with { Span = 2 };
    }

    /// <summary>A block faced with courses of stones.</summary>
    private static MeshBuilder Masonry(float width, float height, float depth, Season season)
    {
        const float Joint = 0.07f;
        var stone = Color.Lerp(Hues.Stone, season.Rock, 0.5f);
        var block = Plinth(width, height, depth, stone.Shaded(0.8f));
        // Courses are about one unit high: 4.2 gives 4 courses of 1.05. A height of 0.5 or less
        // gives none and leaves a plain block.
        var courses = MathF.Round(height);
        for (var side = 0; side < 4; side++)
        {
            // Odd sides are the ends, where width and depth trade places.
            var (across, deep) = side % 2 == 0 ? (width, depth) : (depth, width);
            for (var course = 0; course < courses; course++)
            {
                // Odd courses get one stone more, so the joints do not line up: a width of 6 has 3
                // stones, then 4.
                var count = MathF.Ceiling(across / 2.2f) + course % 2;
                for (var i = 0; i < count; i++)
                {
                    // Panels sit 0.03 in front of the block, whose darker colour shows through the
                    // joints.
                    var foot = new Vector3(
                        ((i + 0.5f) / count - 0.5f) * across,
                        course * height / courses,
                        deep / 2 + 0.03f
                    );
                    // Opposite sides have equal feet before they are turned, so the side is passed
                    // along to tell them apart.
                    var color = stone.Shaded(1 + 0.08f * Speckle.Value(foot, side));
                    block.Add(
                        Panel(foot, across / count - Joint, height / courses - Joint, color).Rotate(0, 90 * side, 0)
                    );
                }
            }
        }
        return block;
    }
}
