namespace Lotus.Client.Actors;

/// <summary>The plane a x + b y + c z + d = 0.</summary>
public sealed class VLPlaneEqa
{
    public float a;
    public float b;
    public float c;
    public float d;

    /// <summary>Makes it the ramp from one point to another, level from side to side.</summary>
    public void Reset(Vector3 p1, Vector3 p2)
    {
        var along = p2 - p1;
        var normal = Vector3.Cross(along, Vector3.Cross(Vector3.UnitY, along)).Normalized();
        (a, b, c, d) = (normal.X, normal.Y, normal.Z, -Vector3.Dot(normal, p1));
    }

    /// <summary>False for a vertical plane.</summary>
    public bool TRY_GET_Y(float x, float z, out float y)
    {
        y = b == 0 ? 0 : (-a * x - c * z - d) / b;
        return b != 0;
    }
}
