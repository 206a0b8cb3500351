namespace Lotus.Desktop.Hosting;

/// <summary>
/// How a pass sees the posed vertices, which are relative to the eye: enough to tell a triangle that would draw no
/// pixel. The default shows every triangle.
/// </summary>
/// <param name="ToSun">For a pass from the sun, whose light falls the other way.</param>
/// <param name="ToClip">From the posed vertices to the pass's clip space.</param>
/// <param name="Pixels">The size of the picture that the pass draws.</param>
internal readonly record struct Sight(Facing Facing, Vector3 ToSun, Matrix4x4 ToClip, Vector2 Pixels)
{
    /// <summary>The sine of the angle at which a triangle that faces away is taken to be seen edge on.</summary>
    private const float EdgeOn = 1e-3f;

    /// <summary>How much, in pixels, a triangle's corners may yet move as the driver places them.</summary>
    private const float PixelMargin = 1 / 32f;

    /// <summary>The most pixels' centres within a triangle's bounds that are each tried; a larger one is kept.</summary>
    private const int MostCentresTried = 9;

    /// <summary>Twice the area in pixels under which a triangle is left for the driver to judge.</summary>
    private const float NoArea = 1e-6f;

    /// <summary>The least clip w of a corner that stands far enough before the eye to be judged here.</summary>
    private const float LeastDepth = 1e-3f;

    /// <summary>Whether the triangle might draw a pixel. Its front is the side to which Cross(b - a, c - a) points.</summary>
    public bool Shows(Vector3 a, Vector3 b, Vector3 c)
    {
        var front = Vector3.Cross(b - a, c - a);
        var away = Facing == Facing.Eye ? Vector3.Dot(front, a) : -Vector3.Dot(front, ToSun);
        var scale = Facing == Facing.Eye ? front.LengthSquared() * a.LengthSquared() : front.LengthSquared();
        if (away > 0 && away * away > EdgeOn * EdgeOn * scale)
            return false;

        var (clipA, clipB, clipC) = (
            Vector4.Transform(a, ToClip),
            Vector4.Transform(b, ToClip),
            Vector4.Transform(c, ToClip)
        );
        if (clipA.W < LeastDepth || clipB.W < LeastDepth || clipC.W < LeastDepth)
            return true;

        var (atA, atB, atC) = (OnPicture(clipA), OnPicture(clipB), OnPicture(clipC));
        var low = Vector2.Min(atA, Vector2.Min(atB, atC)) - new Vector2(PixelMargin);
        var high = Vector2.Max(atA, Vector2.Max(atB, atC)) + new Vector2(PixelMargin);
        if (high.X < 0 || high.Y < 0 || low.X > Pixels.X || low.Y > Pixels.Y)
            return false;

        // Pixels' centres lie half a pixel off whole numbers; the triangle holds one only if its bounds do.
        var (left, right) = (MathF.Ceiling(low.X - 0.5f), MathF.Floor(high.X - 0.5f));
        var (bottom, top) = (MathF.Ceiling(low.Y - 0.5f), MathF.Floor(high.Y - 0.5f));
        if (right < left || top < bottom)
            return false;

        // A small triangle, as most of a far figure's are, often misses the few centres that its bounds hold.
        return (right - left + 1) * (top - bottom + 1) > MostCentresTried
            || HoldsACentre(atA, atB, atC, new Vector2(left, bottom) + new Vector2(0.5f), right - left, top - bottom);
    }

    /// <summary>Whether a pixel's centre, of those counted from a first, lies inside the triangle or near its edges.</summary>
    private static bool HoldsACentre(Vector2 a, Vector2 b, Vector2 c, Vector2 first, float across, float up)
    {
        var twiceArea = Cross(b - a, c - a);
        if (MathF.Abs(twiceArea) < NoArea)
            return true;

        // The edges' normals point inwards and are of unit length, so each gives a centre's distance inside that edge.
        var side = MathF.Sign(twiceArea);
        var (ab, bc, ca) = (Inwards(a, b, side), Inwards(b, c, side), Inwards(c, a, side));
        for (var y = 0f; y <= up; y++)
        {
            for (var x = 0f; x <= across; x++)
            {
                var centre = first + new Vector2(x, y);
                if (
                    Vector2.Dot(ab, centre - a) >= -PixelMargin
                    && Vector2.Dot(bc, centre - b) >= -PixelMargin
                    && Vector2.Dot(ca, centre - c) >= -PixelMargin
                )
                    return true;
            }
        }
        return false;
    }

    private static Vector2 Inwards(Vector2 from, Vector2 to, float side)
    {
        var along = to - from;
        var length = along.Length();
        return length > 0 ? new Vector2(-along.Y, along.X) * (side / length) : default;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private Vector2 OnPicture(Vector4 clip) =>
        (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * Pixels;
}
