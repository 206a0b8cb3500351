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
        return MathF.Floor(high.X - 0.5f) >= MathF.Ceiling(low.X - 0.5f)
            && MathF.Floor(high.Y - 0.5f) >= MathF.Ceiling(low.Y - 0.5f);
    }

    private Vector2 OnPicture(Vector4 clip) =>
        (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * Pixels;
}
