namespace Lotus.Engine.Rendering;

/// <summary>The look of a surface. Renderers share a material until one asks for copies of its own.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit) : Asset(name)
{
    public Shading Shading { get; } = shading;

    /// <summary>Multiplies the vertex colours. It is also the colour of an outline.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the vertex colours, or is the mark of a guild flag.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Light that a lit surface gives off, most strongly at its rim.</summary>
    public Color Glow { get; set; } = Color.Black;

    public Color MarkColor { get; set; } = Color.White;
    public Color BackgroundColor { get; set; } = Color.White;
    public bool IsTwoSided { get; set; }

    /// <summary>How much fog can cover this surface. Below 1, far peaks still show through.</summary>
    public float MaxFog { get; set; } = 1;

    public bool Dissolves { get; set; }

    /// <summary>While it dissolves, a surface is gone wherever this noise is darker than the amount.</summary>
    public Texture? DissolveNoise { get; set; }

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float DissolveAmount { get; set; }

    /// <summary>
    /// From 0, whole, to 1, gone: the share of its pixels, in an even sprinkle, left out so that what stands behind
    /// shows through. Its shadow stays whole.
    /// </summary>
    public float SeeThrough { get; set; }

    public bool IsTranslucent => Shading is Shading.Water or Shading.Unlit or Shading.Additive;

    public Material Copy() =>
        new(Name, Shading)
        {
            Color = Color,
            Texture = Texture,
            Glow = Glow,
            MarkColor = MarkColor,
            BackgroundColor = BackgroundColor,
            IsTwoSided = IsTwoSided,
            MaxFog = MaxFog,
            Dissolves = Dissolves,
            DissolveNoise = DissolveNoise,
            DissolveAmount = DissolveAmount,
            SeeThrough = SeeThrough,
        };
}
