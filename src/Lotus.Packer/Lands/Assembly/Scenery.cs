/*
 * Turns the Put, Row and Scatter elements of a plan into placements. Of builds one instance, runs
 * the three kinds in that order and returns the list they filled. The methods share one Random
 * seeded by the plan, so an added, removed or reordered draw changes whatever is set out after it.
 * Put and Row add their props without testing for room. Scatter tests habitat, paths, clearings
 * and the plots in taken, so it has to run last.
 */
using System.Xml.Linq;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>Sets out a land's props: first those that its plan places, then what is scattered between them.</summary>
public sealed class Scenery
{
    /// <summary>A density is a number of tries on this much ground.</summary>
    private const float DensityArea = 1000;
    private const float GroveSize = 22;

    /// <summary>How far in front of a camera nothing tall is scattered.</summary>
    private const float Foreground = 20;

    private readonly LandPlan plan;
    private readonly Season season;
    private readonly PropKit kit;
    private readonly Random dice;
    /// <summary>
    /// Keeps out whatever is scattered, cover included, while clearings keep out only props that
    /// are not cover.
    /// </summary>
    private readonly Region[] trodden;
    private readonly Region[] clearings;
    /// <summary>
    /// Plots of the props set out so far, those from Put and Row included, but not of cover.
    /// </summary>
    private readonly List<Region> taken = [];
    private readonly List<Placement> placements = [];

    private Scenery(LandPlan plan, Season season, PropKit kit)
    {
        (this.plan, this.season, this.kit) = (plan, season, kit);
        dice = new Random(plan.Seed);
        trodden = [.. plan.Paths, .. plan.Pavings, .. plan.Soils];
        // Arrivals are matched by the start of their name, so each place whose name begins with
        // Place.Arrival also keeps the strip behind it open.
        clearings =
        [
            .. plan.Regions("Clearing"),
            .. plan.Places.Values.Select(place => new Disc(place.At, place.Radius)),
            .. plan.Places.Values.Where(place => place.Name.StartsWith(Place.Arrival)).Select(Behind),
            .. plan.Root.All("View").Select(view => new Disc(view.Vector("from").XZ(), Foreground)),
        ];
    }

    public static List<Placement> Of(LandPlan plan, Season season, PropKit kit)
    {
        var scenery = new Scenery(plan, season, kit);
        foreach (var element in plan.Root.All("Put"))
            scenery.Put(element);
        foreach (var element in plan.Root.All("Row"))
            scenery.LineUp(element);
        foreach (var element in plan.Root.All("Scatter").Concat(season.Growth))
            scenery.Scatter(element);
        return scenery.placements;
    }

    /// <summary>The ground between one who arrives and the camera.</summary>
    private static Plot Behind(Place place) =>
        new(
            place.At - Flatland.Heading(place.Facing) * Foreground / 2,
            new Vector2(Foreground / 2, Foreground),
            place.Facing
        );

    /// <summary>The corners of a row: its own points, or points along an arc.</summary>
    private static Vector2[] CourseOf(XElement row, float step)
    {
        if (row.Has("through"))
            return row.Points("through");

        var (center, radius) = (row.Point("at"), row.Number("radius"));
        var (from, to) = (row.Number("from", 0), row.Number("to", 360));
        // Arc length divided by step, rounded: a full circle of radius 10 with step 3 gives 62.8 /
        // 3, so 21 legs and 22 points, the last on top of the first. At least one leg is kept,
        // because the count is a divisor below.
        var legs = Math.Max((int)MathF.Round(float.DegreesToRadians(to - from) * radius / step), 1);
        return
        [
            .. Enumerable
                .Range(0, legs + 1)
                .Select(i => center + Flatland.Heading(float.Lerp(from, to, (float)i / legs)) * radius),
        ];
    }

    private void Put(XElement element)
    {
        // Each point makes its own Pick, and so its own roll of the dice.
        foreach (var point in element.Points("at"))
            Add(Pick(element), point, element.Number("yaw", 0), new Vector3(element.Number("scale", 1)));
    }

    /// <summary>The props face to the right of the row's direction; on an arc, that is inward.</summary>
    private void LineUp(XElement row)
    {
        // This first pick only sets the spacing. Each prop in the row is picked again below, yet
        // is scaled by the span found here.
        var span = Pick(row).Prop.Span;
        // A prop with a span is laid end to end; one without needs the "every" attribute.
        var step = span > 0 ? span : row.Number("every");
        var course = CourseOf(row, step);
        foreach (var (from, to) in course.Zip(course.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            // A leg of 10 with a span of 3 takes 3 props, each stretched by 10 / 3 / 3 = 1.11 so
            // that they fill it without gaps. Props without a span are spaced evenly and not
            // stretched.
            var count = MathF.Max(MathF.Round(length / step), 1);
            var scale = new Vector3(span > 0 ? length / count / span : 1, 1, 1);
            // The half centres each prop in its share of the leg: three stand at 1/6, 1/2 and 5/6.
            for (var i = 0; i < count; i++)
                Add(Pick(row), Vector2.Lerp(from, to, (i + 0.5f) / count), (to - from).AtHeight(0).Yaw() + 90, scale);
        }
    }

    private void Scatter(XElement element)
    {
        // With neither attribute the region is null, and the whole land is used, less a margin of
        // 1 on each side.
        var region = element.Has("at") || element.Has("through") ? Region.Of(element) : null;
        var (center, reach) = (region?.Center ?? Vector2.Zero, region?.Reach ?? plan.Size / 2 - 1);
        var habitat = element.Choice<Habitat>("on");
        var sizes = element.Has("scale") ? element.Point("scale") : new Vector2(0.8f, 1.2f);
        // A higher "groves" value rejects more ground and leaves sparser clumps. The noise seed is
        // drawn even when the attribute is absent.
        var (groves, thinning) = (new Noise(dice.Next(), GroveSize), element.Number("groves", -1));
        // The square tried has sides of 2 * reach: density 5 with reach 50 gives 5 * 4 * 2500 /
        // 1000 = 50 tries. A rejected try is not repeated, so density is an upper bound, and a
        // fraction counts as one more try.
        for (var tries = element.Number("density") * 4 * reach * reach / DensityArea; tries > 0; tries--)
        {
            var point = center + new Vector2(dice.Between(-reach, reach), dice.Between(-reach, reach));
            // Points are drawn from a square, so those outside the region's own shape are dropped
            // here. With a null region the comparison is false and rejects nothing.
            if (region?.Distance(point) > 0 || groves.At(point) < thinning || !IsIn(habitat, point))
                continue;

            var (choice, size) = (Pick(element), dice.Between(sizes.X, sizes.Y));
            if (HasRoom(choice.Prop, point, choice.Prop.Footprint.X * size / 2))
                Add(choice, point, dice.Between(0, 360), new Vector3(size));
        }
    }

    /// <summary>
    /// The order of the arms matters: water and shore are settled first, then ground lower than
    /// 0.45 above the water is refused for all other habitats. Ground 0.2 above water can thus be
    /// Shore but never Wayside. A negative outside means within the border.
    /// </summary>
    private bool IsIn(Habitat habitat, Vector2 point)
    {
        var aboveWater = plan.Terrain.HeightAt(point) - Relief.WaterLevel;
        var outside = plan.Terrain.Relief.Outside(point);
        return habitat switch
        {
            Habitat.Water => aboveWater is < -0.3f and > -1.7f && outside < 0,
            Habitat.Shore => aboveWater is > -0.15f and < 0.3f && outside < 0,
            _ when aboveWater < 0.45f => false,
            Habitat.Rim => outside > 2,
            Habitat.Border => outside is > -0.5f and < 2.5f,
            Habitat.Wayside => outside < 0 && Region.Distance(trodden, point) < 3.5f,
            _ => outside < 0,
        };
    }

    /// <summary>
    /// Cover may grow in clearings and right up to another prop's plot; its centre just has to lie
    /// outside. Other props need their whole radius free.
    /// </summary>
    private bool HasRoom(Prop prop, Vector2 point, float radius) =>
        Region.Distance(trodden, point) > radius
        && (prop.IsCover || Region.Distance(clearings, point) > radius)
        && Region.Distance(taken, point) > (prop.IsCover ? 0 : radius);

    private (string Asset, Prop Prop) Pick(XElement element) =>
        kit.Find(element.Required("prop"), season, dice.Next())
        ?? throw element.Fault($"The kit has no '{element.Required("prop")}'.");

    /// <summary>
    /// Water props float at the water level whatever the ground below. Slope props lean to the
    /// ground's normal, sampled over half their footprint; all others stay upright.
    /// </summary>
    private void Add((string Asset, Prop Prop) choice, Vector2 point, float yaw, Vector3 scale)
    {
        var (asset, prop) = choice;
        var height = prop.Seat == Seat.Water ? Relief.WaterLevel : plan.Terrain.HeightAt(point);
        var up = prop.Seat == Seat.Slope ? plan.Terrain.NormalAt(point, prop.Footprint.X / 2) : Vector3.UnitY;
        var placement = new Placement(asset, prop, point.AtHeight(height), yaw, scale, Turn.Between(Vector3.UnitY, up));
        placements.Add(placement);
        if (!prop.IsCover)
            taken.Add(placement.Footprint);
    }
}
