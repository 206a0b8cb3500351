namespace Lotus.Packer.Lands;

/// <summary>The recipe for a land's heights: rolling ground in a rim of hills, then the plan's own shaping.</summary>
public sealed class Relief(LandPlan plan)
{
    public const float WaterLevel = -0.6f;

    /// <summary>The width of the hills around a land, which nobody can enter.</summary>
    public const float RimWidth = 24;

    /// <summary>How far the foot of those hills wanders in and out.</summary>
    public const float BorderSway = 2;

    private const float WaterDepth = 1.8f;
    private const float BankSlope = 0.3f;

    private readonly float roll = plan.Root.Number("roll");
    private readonly float rimHeight = plan.Root.Number("rim", 14);
    private readonly Noise swell = new(plan.Seed, 26);
    private readonly Noise ridges = new(plan.Seed + 1, 15);
    private readonly Noise crumple = new(plan.Seed + 2, 5);
    private readonly Shaping[] shapings =
    [
        .. plan
            .Root.All("Hill", "Flat", "Water")
            .Select(each => new Shaping(
                each.Kind(),
                Region.Of(each),
                each.Number("height", 0),
                each.Number("blend", 7)
            )),
    ];

    /// <summary>How far a point lies beyond the part of the land that is open to walkers; negative within.</summary>
    public float Outside(Vector2 point)
    {
        var half = plan.Size / 2 - RimWidth;
        var rounding = half * 0.45f;
        var beyond = Vector2.Abs(point) - new Vector2(half - rounding);
        var distance = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        return distance - rounding + BorderSway * ridges.At(point);
    }

    public float HeightAt(Vector2 point)
    {
        var height = roll * (0.5f + 0.5f * swell.At(point) + 0.04f * crumple.At(point)) + RimAt(point);
        foreach (var shaping in shapings)
            height = Shape(height, shaping, point);
        return height;
    }

    private float RimAt(Vector2 point)
    {
        var rise = Scalar.SmoothStep(-5, RimWidth - 4, Outside(point));
        if (rise == 0)
            return 0;

        // A road leaves through a pass.
        var pass = float.Lerp(0.15f, 1, Scalar.SmoothStep(3, 20, Region.Distance(plan.Paths, point)));
        return rimHeight * rise * pass * (0.85f + 0.45f * ridges.At(point) + 0.1f * crumple.At(point));
    }

    private float Shape(float height, Shaping shaping, Vector2 point)
    {
        var distance = shaping.Region.Distance(point);
        if (shaping.Kind == "Water")
            distance += 0.9f * crumple.At(point);

        var shaped = shaping.Kind switch
        {
            "Hill" => height + shaping.Height * (1 + 0.15f * crumple.At(point)),
            "Water" => WaterLevel + MathF.Max(distance * BankSlope * (distance < 0 ? 1.6f : 1), -WaterDepth),
            _ => shaping.Height,
        };
        var blended = float.Lerp(shaped, height, Scalar.SmoothStep(0, shaping.Blend, distance));

        // Water only digs, or one pond's bank would run through the next.
        return shaping.Kind == "Water" ? MathF.Min(blended, height) : blended;
    }

    /// <param name="Kind">The name of its element.</param>
    /// <param name="Region">Where it holds in full.</param>
    /// <param name="Height">What a hill adds, or the level of a flat.</param>
    /// <param name="Blend">Over what distance it fades around the region.</param>
    private sealed record Shaping(string Kind, Region Region, float Height, float Blend);
}
