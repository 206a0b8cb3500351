namespace Lotus.Packer.Modelling;

/// <summary>An elliptic cross-section of a loft. Its colour is that of the band up to the next ring.</summary>
/// <param name="Radii">Along the ring's own x and z. Zero makes a point.</param>
public readonly record struct Ring(Vector3 Center, Vector2 Radii, Color Color)
{
    public Ring(float height, float radius, Color color)
        : this(new Vector3(0, height, 0), new Vector2(radius), color) { }

    /// <summary>Turns the ring out of the level.</summary>
    public Quaternion Tilt { get; init; } = Quaternion.Identity;

    /// <summary>Gives the bones of a corner from its angle around the ring, in degrees.</summary>
    public Func<float, SkinWeights>? Skin { get; init; }

    /// <summary>Angle 0 lies towards +z and 90 towards +x.</summary>
    public Vertex Corner(float degrees)
    {
        var (sine, cosine) = float.SinCosPi(degrees / 180);
        var offset = Vector3.Transform(new Vector3(sine * Radii.X, 0, cosine * Radii.Y), Tilt);
        return new Vertex(Center + offset, Color, Skin?.Invoke(degrees));
    }
}
