using Lotus.Engine.Rendering;
using static System.MathF;

namespace Lotus.Packer.Effects;

/// <summary>
/// The pictures that particles are made of. Each is a formula over the square from -1 to 1, with y up, and is white
/// or grey so that an emitter can tint it.
/// </summary>
internal static class ParticlePictures
{
    private const int Small = 64;
    private const int Large = 256;

    public static IEnumerable<Texture> All() =>
        [
            Shape("glow", Small, p => Pow(Fade(p.Length(), 0, 1), 1.6f)),
            Shape("dot", Small, p => Fade(p.Length(), 0.45f, 0.95f)),
            Shape("spark", Small, p => Fade(Abs(p.X) / Max(0.01f, (1 - p.Y * p.Y) * (0.7f + 0.3f * p.Y)), 0.3f, 1)),
            Shape("star", 2 * Small, p => Fade(Sqrt(Abs(p.X)) + Sqrt(Abs(p.Y)), 0.7f, 1) + Fade(p.Length(), 0, 0.5f)),
            Shape("burst", Large, Burst),
            Shape("ring", Large, p => Line(p.Length(), 0.93f, 0.03f) + 0.5f * Wake(p.Length(), 0.6f, 0.93f)),
            Shape("bubble", Large, p => Line(p.Length(), 0.95f, 0.012f) + 0.7f * Wake(p.Length(), 0.35f, 0.95f)),
            Shape("beam", Small, p => Pow(Fade(Abs(p.X), 0, 1), 1.4f) * Fade(p.Y, -0.7f, 1) * Fade(-p.Y, 0.85f, 1)),
            Shape("flame", Small, Flame),
            Shape("slash", Large, Slash),
            Shape("whirl", Large, Whirl),
            Shape("sigil", Large, Sigil),
            Shape("sights", Large, Sights),
            Shape("lotus", 2 * Small, Lotus),
            Picture("petal", Small, p => Grey(0.9f + 0.1f * p.Y, Fade(PetalDistance(p, 0.55f), -0.08f, 0))),
            Picture("shard", Small, p => Grey(p.X < 0 ? 1 : 0.72f, Fade(Abs(p.X) * 1.6f + Abs(p.Y), 0.88f, 0.96f))),
            Picture("smoke", 2 * Small, Smoke),
            Picture("stone", 2 * Small, Stone),
        ];

    private static float Burst(Vector2 p)
    {
        var spike = Pow(Abs(Cos(Bearing(p) * 4.5f)), 6) * (0.75f + 0.25f * Sin(Bearing(p) * 4 + 1));
        return Fade(p.Length() / (0.3f + 0.68f * spike), 0.55f, 1);
    }

    private static float Flame(Vector2 p)
    {
        var height = (p.Y + 1) / 2;
        var width = 2.3f * Sqrt(height) * Pow(1 - height, 1.2f);
        return Fade(Abs(p.X - 0.15f * height * Sin(height * 6)) / Max(width, 0.01f), 0.4f, 1);
    }

    /// <summary>A crescent across the top, thick at its right end, which leads a clockwise swing.</summary>
    private static float Slash(Vector2 p)
    {
        const float Edge = 0.96f;
        var along = Scalar.InverseLerp(-2.1f, 1.5f, Bearing(p));
        var thickness = 0.5f * Sin(PI * along * along) + 0.001f;
        var depth = (Edge - p.Length()) / thickness;
        var streaks = 0.82f + 0.18f * Sin(p.Length() * 70);
        return Fade(p.Length(), Edge - 0.012f, Edge)
            * Fade(depth, 0.1f, 1)
            * (depth < 0.25f ? 1 : streaks)
            * Sqrt(along);
    }

    private static float Whirl(Vector2 p)
    {
        var arm = Scalar.Wrap(Bearing(p) * 3 / Tau + p.Length() * 1.6f, 1);
        return arm * arm * Fade(arm, 0.9f, 1) * Fade(p.Length(), 0.7f, 1) * Fade(-p.Length(), -0.4f, -0.05f);
    }

    /// <summary>An eight-petalled lotus inside a double ring with beads.</summary>
    private static float Sigil(Vector2 p)
    {
        var radius = p.Length();
        var petals = Line(PetalDistance((Folded(p, 8) - new Vector2(0, 0.48f)) / 0.3f, 0.55f), 0, 0.05f);
        var beads = Fade((Folded(p, 24) - new Vector2(0, 0.885f)).Length(), 0.015f, 0.03f);
        var rings = Line(radius, 0.96f, 0.016f) + Line(radius, 0.81f, 0.008f) + Line(radius, 0.16f, 0.01f);
        return petals + beads + rings + 0.22f * Wake(radius, 0.2f, 0.96f);
    }

    /// <summary>A ring in four arcs, with an arrowhead pointing inward at each gap.</summary>
    private static float Sights(Vector2 p)
    {
        var quarter = Folded(p, 4);
        var arcs = Line(p.Length(), 0.8f, 0.04f) * Fade(-Abs(quarter.X), -0.24f, -0.22f);
        var head = Fade(Abs(quarter.X) - (quarter.Y - 0.62f) * 0.5f, -0.01f, 0.01f) * Fade(quarter.Y, 0.93f, 0.95f);
        return arcs + head + 0.25f * Wake(p.Length(), 0.3f, 0.8f);
    }

    /// <summary>A flower of five petals, seen from the side.</summary>
    private static float Lotus(Vector2 p)
    {
        var fromStem = new Vector2(Abs(p.X), p.Y + 0.55f);
        return Max(Petal(0, 0.66f), Max(0.8f * Petal(0.62f, 0.58f), 0.65f * Petal(1.25f, 0.48f)));

        float Petal(float lean, float halfLength)
        {
            var upright = Vector2.Transform(fromStem, Matrix3x2.CreateRotation(lean));
            return Fade(PetalDistance(upright / halfLength - Vector2.UnitY, 0.36f), -0.05f, 0);
        }
    }

    private static Color Smoke(Vector2 p)
    {
        var rim = 0.8f + 0.08f * Sin(Bearing(p) * 5) + 0.07f * Sin(Bearing(p) * 3 + 2);
        return Grey(0.9f + 0.1f * p.Y, Fade(p.Length() / rim, 0.35f, 1));
    }

    private static Color Stone(Vector2 p)
    {
        const int Sides = 7;
        var distance = Folded(p, Sides).Y;
        var side = Round(Bearing(p) * Sides / Tau) * Tau / Sides;
        return Grey(distance < 0.45f ? 0.88f : 0.76f + 0.22f * Cos(side + 0.7f), Fade(distance, 0.82f, 0.85f));
    }

    /// <summary>Below zero inside a pointed oval that runs from y = -1 to 1.</summary>
    private static float PetalDistance(Vector2 p, float width) => Abs(p.X) - width * (1 - p.Y * p.Y);

    /// <summary>Radians clockwise from straight up.</summary>
    private static float Bearing(Vector2 p) => Atan2(p.X, p.Y);

    /// <summary>
    /// Turns a point into the top one of so many equal sectors, which repeats a motif around the centre.
    /// </summary>
    private static Vector2 Folded(Vector2 p, int sectors)
    {
        var (sin, cos) = SinCos(IEEERemainder(Bearing(p), Tau / sectors));
        return new Vector2(sin, cos) * p.Length();
    }

    /// <summary>1 up to <paramref name="from"/>, falling smoothly to 0 at <paramref name="to"/>.</summary>
    private static float Fade(float value, float from, float to) => 1 - Scalar.SmoothStep(from, to, value);

    private static float Line(float value, float at, float halfWidth) =>
        Fade(Abs(value - at), halfWidth * 0.6f, halfWidth * 1.4f);

    /// <summary>A glow that builds up towards an edge and ends there.</summary>
    private static float Wake(float value, float from, float edge) =>
        value > edge ? 0 : Pow(Scalar.InverseLerp(from, edge, value), 3);

    private static Color Grey(float brightness, float alpha) => new(brightness, brightness, brightness, alpha);

    private static Texture Shape(string name, int size, Func<Vector2, float> alpha) =>
        Picture(name, size, p => Grey(1, alpha(p)));

    private static Texture Picture(string name, int size, Func<Vector2, Color> colorAt)
    {
        var picture = new Texture(name, size, size);
        for (var i = 0; i < size * size; i++)
        {
            var fromTopLeft = (new Vector2(i % size, i / size) + new Vector2(0.5f)) * 2 / size;
            picture.Colors[i] = colorAt(new Vector2(fromTopLeft.X - 1, 1 - fromTopLeft.Y));
        }
        return picture;
    }
}
