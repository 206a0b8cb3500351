/*
 * Builds a bridge, a jetty, a boat, a waterfall and a well as props. All but the well take
 * Seat.Water, so their heights are measured from the water and not from the ground beneath. Bridge
 * and Jetty also hand over a Floor, a mesh kept apart from the parts that are only seen.
 * Symmetrical parts are made on the +x side and mirrored, and whatever already spans the middle
 * must be added after that or be left out of it.
 */
using Lotus.Packer.Modelling;
using static Lotus.Packer.Lands.Joinery;

namespace Lotus.Packer.Lands;

/// <summary>What stands in or on the water, whose level is its height 0.</summary>
internal static class Waterworks
{
    private const float BridgeLength = 15;
    private const float BridgeWidth = 4.4f;

    /// <summary>Crosses along z, a river of up to eight units.</summary>
    public static Prop Bridge(Season season)
    {
        const int Planks = 20;
        const int Posts = 6;
        // Share runs from 0 to 1 along the bridge. The deck stands at 0.35 at both ends and at 1.9
        // in the middle, and flank, posts and rails take their places from this same curve.
        static Vector3 Deck(float x, float share) =>
            new(x, 0.35f + 1.55f * float.SinPi(share), (share - 0.5f) * BridgeLength);

        var (deck, side) = (new MeshBuilder(), new MeshBuilder());
        var edge = BridgeWidth / 2;
        for (var plank = 0; plank < Planks; plank++)
        {
            var (from, to) = ((float)plank / Planks, (plank + 1f) / Planks);
            var color = Hues.Timber.Shaded(plank % 2 == 0 ? 1.15f : 1.03f);
            deck.Quad(Deck(-edge, from), Deck(-edge, to), Deck(edge, to), Deck(edge, from), color);
            var (start, end) = (Deck(edge, from), Deck(edge, to));
            side.Quad(start, end, end.WithY(ArchAt(end.Z)), start.WithY(ArchAt(start.Z)), Hues.Marble.Shaded(0.9f));
        }

        // Six gaps need seven posts. They stand at shares 0.1 to 0.9, a little inside the edge,
        // and their feet serve again below as the path of both handrails.
        var feet = Enumerable.Range(0, Posts + 1).Select(i => Deck(edge - 0.12f, 0.1f + 0.8f * i / Posts)).ToArray();
        // At this point the side holds only the thin flank, so the posts and rails added next are
        // not doubled.
        side.TwoSided();
        foreach (var foot in feet)
            side.Add(
                Block(0.2f, 1.2f, 0.2f, season.Lacquer, -0.1f)
                    .Add(Turned(4, Hues.Gold, (1.1f, 0.08f), (1.2f, 0.15f), (1.4f, 0)))
                    .Move(foot)
            );
        foreach (var height in (float[])[0.45f, 0.9f])
            side.Add(Pole(feet, 0.08f, 0.08f, season.Lacquer).Move(0, height, 0));

        // The barrier is as long as the row of posts, from z = -6 to 6, which leaves the ends of
        // the bridge open at the sides.
        var rail = Prop.Barrier(0.2f, BridgeLength * 0.8f) with { Size = new(0.2f, 5, BridgeLength * 0.8f) };
        return new Prop(side.Mirror().Add(deck), new Vector2(BridgeWidth + 1, BridgeLength))
        {
            Seat = Seat.Water,
            Floor = deck,
            Obstacles = [rail with { At = new(edge, 0) }, rail with { At = new(-edge, 0) }],
        };
    }

    /// <summary>Runs from the shore at -z out to +z.</summary>
    public static Prop Jetty(Season season)
    {
        const float Level = 0.55f;
        const float Length = 12;
        var jetty = new MeshBuilder();
        // Planks 0.45 deep at steps of 0.5 leave narrow gaps. The 24 of them have their middles
        // from z = -5.75 to 5.75, which centres the jetty.
        for (var plank = 0; plank < 2 * Length; plank++)
        {
            var color = Hues.Timber.Shaded(1.1f + 0.1f * Speckle.Value(Vector3.Zero, plank));
            jetty.Add(Block(3.6f, 0.1f, 0.45f, color, Level - 0.1f).Move(0, 0, (plank + 0.5f - Length) / 2));
        }
        foreach (var z in (float[])[-2, 2, 5.8f])
            jetty.Add(Post(0.16f, Level + 0.6f, Hues.Bark).Snowed(season).Move(1.8f, 0, z).Mirror());
        // The floor is a single slab at the planks' height, so it has none of their gaps, and only
        // its upward facets are kept.
        return new Prop(jetty, new Vector2(4, Length))
        {
            Seat = Seat.Water,
            Floor = Block(3.6f, 0.1f, Length, Hues.Timber, Level - 0.1f).Remove(facet => facet.Normal.Y < 0.5f),
        };
    }

    public static Prop Boat(Season season)
    {
        // The warp presses the upper half of the blob flat into a deck and lifts both ends: the
        // deck is at 0.4 in the middle and about 1.1 at the tips, while the keel reaches -0.3. The
        // paint has to come after it, since it finds the deck by its upward facets.
        var hull = Shapes
            .Blob(new Vector3(1.05f, 0.7f, 3.4f), Hues.Bark, sides: 10, bands: 2)
            .Warp(point => point.WithY(MathF.Min(point.Y, 0) + 0.4f + 0.06f * point.Z * point.Z))
            .Paint(Hues.Timber, facet => facet.Normal.Y > 0.5f);
        var canopy = Shapes.Shell([new(-1, 0.9f, Hues.Straw), new(1, 0.9f, Hues.Straw)], 5, 90, 270).Rotate(90, 0, 0);
        var boat = hull.Add(canopy.TwoSided().Snowed(season).Move(0, 0.55f, -0.3f))
            .Add(Pole([new(0, 0.6f, 2.2f), new(0, 2.2f, 2.4f), new(0, 2.4f, 3)], 0.05f, 0.03f, Hues.Bark))
            .Add(Lights.PaperLantern().Scale(0.7f).Move(0, 2.4f, 3));
        return new Prop(boat, new Vector2(2.5f, 7)) { Seat = Seat.Water };
    }

    /// <summary>A cliff, with the water falling down its front.</summary>
    public static Prop Waterfall(Season season)
    {
        const float Height = 15;
        var cliff = Rocks.Spire(season, 5.5f, Height + 0.5f, seed: 1).Move(0, 0, -5);
        cliff.Add(Rocks.Spire(season, 4.6f, Height + 5, seed: 2).Move(-6.6f, 0, -2.5f));
        cliff.Add(Rocks.Spire(season, 4.4f, Height + 2.5f, seed: 3).Move(6.4f, 0, -2.5f));

        var rows = Enumerable
            .Range(0, 7)
            .Select(row =>
            {
                // The water moves forward evenly but drops with the square of the way, as a thrown
                // body does: from 14.8 high, halfway at about 11, to 0.2 under the surface. It
                // widens from 3.6 to 5.6 and lands near the spray.
                var fallen = row / 6f;
                // The whole-number division by 3 gives up to three successive rows of a strand the
                // same speckle, which draws the foam out into streaks, staggered from strand to
                // strand.
                return (IReadOnlyList<Vertex>)
                    [
                        .. Enumerable
                            .Range(0, 9)
                            .Select(strand => new Vertex(
                                new Vector3(
                                    (4 - strand) * (0.45f + 0.25f * fallen),
                                    Height * (1 - fallen * fallen) - 0.2f,
                                    -2.6f + 4.6f * fallen
                                ),
                                Color.Lerp(
                                    Hues.Foam,
                                    season.Shallows.WithAlpha(Hues.Foam.A),
                                    0.3f + 0.3f * Speckle.Value(new Vector3(strand, (row + strand) / 3, 0), 0)
                                )
                            )),
                    ];
            });
        cliff.Add(Shapes.Sheet([.. rows]).TwoSided());
        return Prop.Solid(cliff, 20, Height, 3) with
        {
            Seat = Seat.Water,
            Particles = ("LandSpray", new(0, 0.4f, 2.2f), Color.White),
        };
    }

    /// <summary>Unlike the rest, this stands on dry ground.</summary>
    public static Prop Well(Season season)
    {
        // The profile climbs the outer wall, crosses the rim at 0.8 and goes down inside to 0.45.
        // The height test paints the water there and spares the rim, which faces up too. Posts,
        // beam and roof come later and keep their colours.
        var well = Turned(8, Hues.Stone, (-Footing, 0.95f), (0.8f, 0.95f), (0.8f, 0.7f), (0.45f, 0.7f))
            .Paint(season.Deeps, facet => facet.Normal.Y > 0.9f && facet.Center.Y < 0.5f)
            .Add(Post(0.09f, 2.3f, Hues.Bark, sides: 4).Move(0.85f, 0, 0).Mirror())
            .Add(Pole([new(-1, 1.6f, 0), new(1, 1.6f, 0)], 0.1f, 0.1f, Hues.Timber))
            .Add(Roofs.Hipped(season, 2.8f, 1.9f, 0.7f).Move(0, 2.3f, 0));
        return Prop.Slight(well, 1.9f, 1.9f);
    }

    /// <summary>The underside of a bridge's flank.</summary>
    private static float ArchAt(float z)
    {
        const float HalfOpening = 3.6f;
        var share = z / HalfOpening;
        // Half an ellipse, 7.2 wide and 1.45 high, which leaves 0.45 of flank under the middle of
        // the deck. Beyond it the flank goes down to the footing, and the test also keeps the root
        // from a negative number.
        return MathF.Abs(share) < 1 ? 1.45f * MathF.Sqrt(1 - share * share) : -Footing;
    }
}
