/*
 * Builds one mesh of three rings of peaks and a ring of clouds around a land. Around draws from a
 * single Random seeded by the plan and hands it on to Peak and Cloud, so a plan keeps its skyline
 * while the season changes only the colours. Each piece is modelled at the origin and then moved
 * out to its place.
 */
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>
/// The ranges of peaks and the clouds around a land, washed like ink: dark at the top and lost in mist below.
/// </summary>
public static class Skyline
{
    /// <summary>
    /// Undoes the brightening of a surface that shines by itself, so that a peak's foot matches the sky.
    /// </summary>
    private const float MistShade = 1 / 1.15f;
    private const int Clouds = 12;

    /// <summary>A facet that leans this far from the land is never seen from it.</summary>
    private const float FarSide = 0.45f;

    /// <summary>
    /// Distance is counted from 0.6 of the land's size, not from its centre. Haze is the share of
    /// mist mixed into the ink, so farther ranges look paler.
    /// </summary>
    private static readonly (float Distance, float Height, int Peaks, float Haze)[] Ranges =
    [
        (75, 44, 24, 0),
        (150, 72, 26, 0.3f),
        (250, 108, 26, 0.55f),
    ];

    public static MeshBuilder Around(LandPlan plan, Season season)
    {
        var dice = new Random(plan.Seed);
        var mist = season.Horizon.Shaded(MistShade).WithAlpha(0);
        var skyline = new MeshBuilder();
        foreach (var (distance, height, peaks, haze) in Ranges)
        {
            var ink = Color.Lerp(season.Peaks.WithAlpha(0.8f), mist, haze);
            for (var i = 0; i < peaks; i++)
            {
                // Each peak keeps to its own slot: with 24 peaks a slot is 15 degrees, and the
                // dice shift a peak by up to 12 of them.
                var way = Flatland.Heading((i + dice.Between(0, 0.8f)) * 360 / peaks);
                var foot = way * (plan.Size * 0.6f + distance * dice.Between(0.85f, 1.15f));
                var tallness = height * dice.Between(0.5f, 1.15f) * plan.Root.Number("peaks", 1);
                var peak = Peak(dice, tallness, ink, mist).Move(foot.AtHeight(0));
                // The heading points away from the land, so a large dot product marks a facet on
                // the peak's far side.
                skyline.Add(peak.Remove(facet => Vector2.Dot(facet.Normal.XZ(), way) > FarSide));
            }
        }

        // Each cloud turns 137 degrees past the one before (0, 137, 274, then 51), which spreads
        // them without a visible pattern.
        for (var i = 0; i < Clouds; i++)
            skyline.Add(
                Cloud(dice).Move(0, dice.Between(95, 170), plan.Size / 2 + dice.Between(220, 380)).Rotate(0, 137 * i, 0)
            );
        return skyline;
    }

    private static MeshBuilder Peak(Random dice, float height, Color ink, Color mist)
    {
        // Both horns share this radius, so the smaller one keeps the proportions of the first.
        // Their profile starts below zero to bury the foot, and facets that face down are removed.
        var radius = height * dice.Between(0.42f, 0.6f);
        MeshBuilder Horn(float size) =>
            Joinery
                .Turned(6, ink, (-0.15f, 1.5f), (0.2f, 0.95f), (0.5f, 0.62f), (0.78f, 0.44f), (0.95f, 0.22f), (1, 0))
                .Scale(new Vector3(radius, height, radius) * size)
                .Roughen(radius * 0.11f * size, dice.Next(100))
                .Remove(facet => facet.Normal.Y < -0.7f);

        // Colouring comes last, so that it follows the height of the joined and roughened shape:
        // pure mist at zero, an even mix at 0.375 of the height, full ink from 0.75 up.
        return Horn(1)
            .Add(Horn(dice.Between(0.55f, 0.75f)).Move(radius * 0.8f, 0, 0))
            .Rotate(0, dice.Between(0, 360), 0)
            .Map(vertex =>
                vertex with
                {
                    Color = Color.Lerp(mist, ink, Scalar.SmoothStep(0, 0.75f * height, vertex.Position.Y)),
                }
            );
    }

    private static MeshBuilder Cloud(Random dice)
    {
        var cloud = new MeshBuilder();
        for (var puff = -1; puff <= 1; puff++)
        {
            // The middle puff is the largest; the outer two stand 26 to either side and 3 lower.
            var radii = new Vector3(26, 8, 12) * dice.Between(0.8f, 1.2f) * (puff == 0 ? 1.2f : 0.75f);
            cloud.Add(
                Shapes
                    .Blob(radii, Color.White.WithAlpha(0.15f), sides: 6, bands: 4)
                    .Move(puff * 26, -3 * Math.Abs(puff), 0)
            );
        }
        return cloud;
    }
}
