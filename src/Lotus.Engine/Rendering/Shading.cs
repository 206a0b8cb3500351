namespace Lotus.Engine.Rendering;

/// <summary>How a material colours its mesh.</summary>
public enum Shading
{
    /// <summary>Solid, under sun, shadow and fog.</summary>
    Lit,

    /// <summary>Lit cloth in a background colour, with the texture laid over it in a mark colour.</summary>
    GuildFlag,

    /// <summary>A line around the mesh's silhouette. It goes after the surface in a renderer's list.</summary>
    Outline,

    /// <summary>Translucent and rippling, and mirroring the sky at a low angle.</summary>
    Water,

    /// <summary>Its own colours, blended by alpha.</summary>
    Unlit,

    /// <summary>Its own colours, added to what lies behind.</summary>
    Additive,
}
