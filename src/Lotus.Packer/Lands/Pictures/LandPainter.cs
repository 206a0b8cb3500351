/*
 * Renders a land on the processor into WebP bytes. The constructor gathers ground, water, props
 * and peaks into one list of facets and draws a depth picture from the sun, which later serves as
 * the shadow map. Map and View each choose a camera and call Paint, which finds the nearest facet
 * for each pixel and colours it through Shade and Lit. Facets are known by their index in the
 * shared list, so its order must not change after construction.
 */
using System.Xml.Linq;
using Lotus.Engine.Rendering;
using Lotus.Packer.Modelling;
using SkiaSharp;

namespace Lotus.Packer.Lands;

/// <summary>
/// Paints a land's minimap and its loading picture, lit as the game lights it, without a graphics card.
/// </summary>
public sealed class LandPainter
{
    private const int ShadowMapSize = 1536;
    private const int MapSize = 768;
    private const int ViewWidth = 1440;
    private const int ViewHeight = 810;

    /// <summary>Pictures are painted this much larger and then shrunk, which smooths their edges.</summary>
    private const float Oversampling = 4 / 3f;
    private const int Quality = 82;
    private const float FieldOfView = 42;
    private const float SelfLit = 1.15f;
    private const float PeakFog = 0.5f;

    private readonly Land land;
    private readonly Atmosphere air;
    private readonly Vector3 toSun;
    private readonly List<Facet> facets;
    private readonly int firstPeak;
    private readonly DepthPicture fromSun;

    public LandPainter(Land land)
    {
        this.land = land;
        air = AtmosphereOf(land.Season.Atmosphere);
        toSun = air.ToSun;

        facets = [.. land.Ground.Facets];
        // Alpha is the share of outside light in Lit, not transparency, so 1 makes the water take
        // sun and shadow like the ground.
        facets.AddRange(
            land.Water.Facets.Select(facet => facet.Map(corner => corner with { Color = corner.Color.WithAlpha(1) }))
        );
        foreach (var placement in land.Placements)
        {
            var matrix = placement.Matrix;
            // Moves a prop's corners from its own space into the land's, where the depth pictures
            // and the lighting work.
            Vertex Placed(Vertex corner) => corner with { Position = Vector3.Transform(corner.Position, matrix) };
            facets.AddRange(placement.Prop.Mesh.Facets.Select(facet => facet.Map(Placed)));
        }

        // Must come before the peaks are added, so that they cast no shadows. Points outside this
        // picture count as sunlit, since Hides is false there.
        fromSun = new DepthPicture(facets, Parallel(-toSun, land.Plan.Size * 1.3f), ShadowMapSize, ShadowMapSize);
        // Indices from here on are peaks, which Shade tells apart to give them less fog.
        firstPeak = facets.Count;
        facets.AddRange(land.Peaks.Facets);
    }

    /// <summary>The whole square from above, with +z at the top.</summary>
    public byte[] Map() =>
        Paint(Parallel(-Vector3.UnitY, land.Plan.Size), Vector3.UnitY * 10_000, MapSize, MapSize, isFoggy: false);

    /// <summary>The land as its plan's view shows it.</summary>
    public byte[] View()
    {
        var view = land.Plan.Root.One("View");
        var eye = view.Vector("from");
        // The near and far planes are 2 and 900; what lies beyond the far plane is not drawn and
        // leaves sky.
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView),
            (float)ViewWidth / ViewHeight,
            2,
            900
        );
        return Paint(
            Matrix4x4.CreateLookAtLeftHanded(eye, view.Vector("to"), Vector3.UnitY) * lens,
            eye,
            ViewWidth,
            ViewHeight,
            isFoggy: true
        );
    }

    private static Atmosphere AtmosphereOf(XElement element) =>
        new()
        {
            SunHeight = element.Number("sun-height"),
            SunBearing = element.Number("sun-bearing"),
            SunLight = element.Paint("sun-light"),
            SkyLight = element.Paint("sky-light"),
            GroundLight = element.Paint("ground-light"),
            Zenith = element.Paint("zenith"),
            Horizon = element.Paint("horizon"),
            FogStart = element.Number("fog-start"),
            FogEnd = element.Number("fog-end"),
        };

    /// <summary>A view without perspective of a square around the land's centre.</summary>
    private static Matrix4x4 Parallel(Vector3 direction, float side) =>
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, Vector3.UnitZ)
        * Matrix4x4.CreateOrthographicLeftHanded(side, side, -side, side);

    /// <summary>A facet's colour at one of its points.</summary>
    private static Color ColorAt(in Facet facet, Vector3 point)
    {
        var (a, b, c) = facet;
        if (a.Color == b.Color && a.Color == c.Color)
            return a.Color;

        // Each corner weighs as much as the triangle between the point and the other two corners.
        // At corner A the other two weights are 0, which leaves A's colour. The cross products are
        // twice the areas, but the division cancels that.
        var (toA, toB, toC) = (a.Position - point, b.Position - point, c.Position - point);
        var (ofA, ofB, ofC) = (
            Vector3.Cross(toB, toC).Length(),
            Vector3.Cross(toC, toA).Length(),
            Vector3.Cross(toA, toB).Length()
        );
        var mixed =
            (a.Color.ToVector() * ofA + b.Color.ToVector() * ofB + c.Color.ToVector() * ofC) / (ofA + ofB + ofC);
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    private byte[] Paint(Matrix4x4 viewProjection, Vector3 eye, int width, int height, bool isFoggy)
    {
        // The view is drawn at 1920 by 1080 for a picture of 1440 by 810. It uses the full list of
        // facets, so the indices it returns fit both the list and firstPeak.
        var seen = new DepthPicture(facets, viewProjection, (int)(width * Oversampling), (int)(height * Oversampling));
        var large = new Texture(land.Plan.Name, seen.Width, seen.Height);
        var pixels = large.Colors;
        for (var y = 0; y < seen.Height; y++)
        for (var x = 0; x < seen.Width; x++)
            pixels[y * seen.Width + x] = Shade(seen.FacetAt(x, y), seen.PointAt(x, y), eye, isFoggy);

        var layout = new SKImageInfo(seen.Width, seen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, large.Pixels);
        using var bitmap = SKBitmap.FromImage(image);
        // Linear sampling mixes neighbouring pixels while shrinking, which is what softens the
        // edges.
        using var shrunk = bitmap.Resize(layout.WithSize(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        using var file = shrunk.Encode(SKEncodedImageFormat.Webp, Quality);
        return file.ToArray();
    }

    private Color Shade(int facet, Vector3 point, Vector3 eye, bool isFoggy)
    {
        var sight = Vector3.Normalize(point - eye);
        // The sky is pure horizon at or below eye level and pure zenith once the line of sight
        // rises by 30 degrees. At a sight.Y of 0.25, low is 0.5 and the horizon's share is 0.25.
        var low = 1 - Scalar.Clamp01(2 * sight.Y);
        var sky = Color.Lerp(air.Zenith, air.Horizon, low * low);
        // Must return before the lookup below, since Nothing is -1 and no index into the list.
        if (facet == DepthPicture.Nothing)
            return sky;

        var clear = 1 - Scalar.InverseLerp(air.FogStart, air.FogEnd, Vector3.Distance(point, eye));
        // Fog fades a facet into the sky behind it. Peaks take half as much, so they still show at
        // distances where the land itself has faded out. The map has none, as its eye is placed
        // 10,000 up only to make the lines of sight nearly vertical.
        var fog = isFoggy ? (1 - clear) * (facet < firstPeak ? 1 : PeakFog) : 0;
        return Color.Lerp(Lit(facets[facet], point, sight), sky, fog);
    }

    private Color Lit(in Facet facet, Vector3 point, Vector3 sight)
    {
        const float ShadowBias = 0.3f;
        var normal = facet.Normal;
        // Turns the normal towards the eye, so that a facet seen from behind is lit on the side
        // that shows.
        if (Vector3.Dot(normal, sight) > 0)
            normal = -normal;

        var sun = MathF.Max(Vector3.Dot(normal, toSun), 0);
        // The point is moved off the surface along the normal, or the facet's own depth in the
        // coarser sun picture could put it in shadow. Facets turned away from the sun skip the
        // test.
        if (sun > 0 && fromSun.Hides(point + normal * ShadowBias))
            sun = 0;

        var surface = ColorAt(facet, point);
        // A facet facing up takes the sky's light, one facing down the ground's, and an upright
        // one half of each; the sun is added on top.
        var light =
            Color.Lerp(air.GroundLight, air.SkyLight, normal.Y / 2 + 0.5f).ToVector() + air.SunLight.ToVector() * sun;
        // An alpha of 1 takes the light in full, while 0 ignores sun and shadow and shows the
        // colour at SelfLit strength.
        var lit = surface.ToVector() * Vector4.Lerp(new Vector4(SelfLit), light, surface.A);
        return new Color(lit.X, lit.Y, lit.Z);
    }
}
