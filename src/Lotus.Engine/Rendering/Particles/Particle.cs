namespace Lotus.Engine.Rendering;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;

    /// <summary>In radians, clockwise.</summary>
    public float Angle;

    /// <summary>In radians a second.</summary>
    public float Spin;

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public float Progress;

    public float ProgressPerSecond;
}
