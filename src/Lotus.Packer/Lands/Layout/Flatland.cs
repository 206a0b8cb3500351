namespace Lotus.Packer.Lands;

/// <summary>Points on the ground plane, whose x and y stand for the world's x and z.</summary>
public static class Flatland
{
    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>The unit vector of a yaw.</summary>
    public static Vector2 Heading(float yaw) => new(float.SinPi(yaw / 180), float.CosPi(yaw / 180));

    public static Vector2 RightOf(Vector2 heading) => new(heading.Y, -heading.X);

    /// <summary>The height of a triangle above or below a point, or null if the point lies outside it.</summary>
    public static float? HeightOver(Vector3 a, Vector3 b, Vector3 c, Vector2 point)
    {
        const float Slack = -1e-4f;
        var (toB, toC, toPoint) = ((b - a).XZ(), (c - a).XZ(), point - a.XZ());
        var area = Vector2.Cross(toB, toC);
        var (ofB, ofC) = (Vector2.Cross(toPoint, toC) / area, Vector2.Cross(toB, toPoint) / area);
        var isInside = ofB >= Slack && ofC >= Slack && 1 - ofB - ofC >= Slack;
        return isInside ? a.Y + ofB * (b.Y - a.Y) + ofC * (c.Y - a.Y) : null;
    }
}
