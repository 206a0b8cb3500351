namespace Lotus.Engine.Rendering;

/// <summary>The box, seen from the sun, in which shadows fall: it holds a sphere ahead of the camera.</summary>
public readonly struct ShadowVolume
{
    /// <summary>The side of the shadow map, in texels.</summary>
    public const int MapSize = 1536;

    /// <summary>How far towards the sun a roof or a tree may stand and still cast into the sphere.</summary>
    private const float CasterReach = 40;

    private const float RadiusPerRange = 0.6f;

    /// <summary>The side, in texels, of the cells of the grid by which the box moves.</summary>
    private const int HeldTexels = 64;

    internal ShadowVolume(Vector3 eye, Vector3 forward, Vector3 toSun, float range)
    {
        var radius = range * RadiusPerRange;
        Sphere = new Sphere(eye + forward * (range - radius), radius);

        var up = MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var fromSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, up);

        // The box stands on a grid whose cells are whole texels, or the edges of shadows would crawl as the camera
        // moves. It holds the sphere wherever in its cell the sphere's centre lies, so that it stays put while the
        // camera turns or steps within a cell, and what stands still need not be drawn into the map again.
        var half = radius / (1 - HeldTexels * MathF.Sqrt(3) / MapSize);
        TexelSize = 2 * half / MapSize;
        var cell = HeldTexels * TexelSize;
        var center = Vector3.Round(Vector3.Transform(Sphere.Center, fromSun) / cell) * cell;
        ViewProjection =
            fromSun
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * half, 2 * half, -half - CasterReach, half);
        Frustum = Frustum.Of(ViewProjection);
    }

    public Sphere Sphere { get; }

    /// <summary>From the world into the shadow map's clip space, whose depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The side of one texel in world units.</summary>
    public float TexelSize { get; }

    internal readonly Frustum Frustum;
}
