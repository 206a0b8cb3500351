namespace Lotus.Engine.Rendering;

/// <summary>A scene's sun, sky and fog. The one shown last holds; without any, it is a mild afternoon.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Atmosphere Afternoon = new();
    private static readonly List<Atmosphere> Shown = [];

    public static Atmosphere Current => Shown is [.., var last] ? last : Afternoon;

    /// <summary>Degrees above the horizon.</summary>
    [Authored]
    public float SunHeight { get; set; } = 50;

    /// <summary>The yaw at which the sun stands: 0 is towards +z, 90 towards +x.</summary>
    [Authored]
    public float SunBearing { get; set; } = 235;

    /// <summary>What a facet that faces the sun gains over one in shade.</summary>
    [Authored]
    public Color SunLight { get; set; } = new(0.52f, 0.46f, 0.36f, 1);

    /// <summary>The light in shade on a facet that faces up.</summary>
    [Authored]
    public Color SkyLight { get; set; } = new(0.62f, 0.66f, 0.74f, 1);

    /// <summary>The light in shade on a facet that faces down.</summary>
    [Authored]
    public Color GroundLight { get; set; } = new(0.56f, 0.53f, 0.48f, 1);

    [Authored]
    public Color Zenith { get; set; } = new(0.47f, 0.65f, 0.75f, 1);

    /// <summary>The sky at eye level, and so the colour of fog over the ground.</summary>
    [Authored]
    public Color Horizon { get; set; } = new(0.87f, 0.85f, 0.76f, 1);

    [Authored]
    public float FogStart { get; set; } = 30;

    /// <summary>Beyond this, things are lost in the sky and not drawn, unless their material limits fog.</summary>
    [Authored]
    public float FogEnd { get; set; } = 220;

    /// <summary>How far from the camera shadows reach; a small stage gets sharper ones from less. 0 is none.</summary>
    [Authored]
    public float ShadowRange { get; set; } = 45;

    /// <summary>The unit vector towards the sun.</summary>
    public Vector3 ToSun
    {
        get
        {
            var (up, level) = MathF.SinCos(float.DegreesToRadians(SunHeight));
            var (x, z) = MathF.SinCos(float.DegreesToRadians(SunBearing));
            return new Vector3(x * level, up, z * level);
        }
    }

    protected override void OnShown() => Shown.Add(this);

    protected override void OnHidden() => Shown.Remove(this);
}
