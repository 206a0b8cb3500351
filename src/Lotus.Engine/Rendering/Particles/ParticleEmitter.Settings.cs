namespace Lotus.Engine.Rendering;

// Where a setting is a pair of numbers, each particle draws its value from between them.
public sealed partial class ParticleEmitter
{
    private Sprite? sprite;

    [Authored]
    public SpriteAtlas? Atlas { get; set; }

    /// <summary>The name of a sprite of the <see cref="Atlas"/>, which must be set first.</summary>
    [Authored]
    public string? Picture
    {
        get => sprite?.Name;
        set => sprite = value is null ? null : Atlas?.Find(value) ?? throw new KeyNotFoundException("No such sprite.");
    }

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    [Authored]
    public float Delay { get; set; }

    /// <summary>Seconds for which it emits. On the root of an effect it is the length of the whole.</summary>
    [Authored]
    public float Duration { get; set; }

    /// <summary>Whether it emits until it is stopped.</summary>
    [Authored]
    public bool Loops { get; set; }

    /// <summary>Particles born at once, at the start.</summary>
    [Authored]
    public int Burst { get; set; }

    /// <summary>Particles born each second.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>In seconds.</summary>
    [Authored]
    public Vector2 Life { get; set; } = Vector2.One;

    /// <summary>Whether particles stop ageing at full strength for as long as it emits: a marker, a shield.</summary>
    [Authored]
    public bool Holds { get; set; }

    /// <summary>Whether particles stay behind in the world when the emitter moves on.</summary>
    [Authored]
    public bool Trails { get; set; }

    /// <summary>The radii of the ellipsoid within which particles are born.</summary>
    [Authored]
    public Vector3 Volume { get; set; }

    /// <summary>How far from the emitter's y axis particles are born, on a ring around it.</summary>
    [Authored]
    public float Radius { get; set; }

    [Authored]
    public Vector3 Velocity { get; set; }

    /// <summary>Further speed, in any direction.</summary>
    [Authored]
    public Vector2 Scatter { get; set; }

    /// <summary>Further speed, away from the y axis.</summary>
    [Authored]
    public Vector2 Outward { get; set; }

    /// <summary>Downward acceleration; below zero, particles rise.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Degrees a second at which particles circle the y axis, unless they trail.</summary>
    [Authored]
    public float Swirl { get; set; }

    [Authored]
    public ParticleFacing Facing { get; set; }

    /// <summary>The width of a particle.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>A particle's height over its width.</summary>
    [Authored]
    public float Stretch { get; set; } = 1;

    /// <summary>Factors of the size at birth and at the end; most of the change comes early.</summary>
    [Authored]
    public Vector2 Grow { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    [Authored]
    public Vector2 Turn { get; set; } = new(0, 360);

    /// <summary>Degrees a second, clockwise.</summary>
    [Authored]
    public Vector2 Spin { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>How much whiter than their colour particles are at birth, from 0 to 1.</summary>
    [Authored]
    public float Heat { get; set; }

    /// <summary>From 0, pure light added to what lies behind, to 1, which hides it.</summary>
    [Authored]
    public float Cover { get; set; } = 0.6f;

    /// <summary>The share of its life over which a particle fades in. It fades out over the rest.</summary>
    [Authored]
    public float FadeIn { get; set; } = 0.1f;

    /// <summary>The distance from the camera beyond which it is not drawn.</summary>
    [Authored]
    public float Range { get; set; } = 50;
}
