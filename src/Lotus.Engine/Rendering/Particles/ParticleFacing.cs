namespace Lotus.Engine.Rendering;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Squarely to the camera.</summary>
    Camera,

    /// <summary>Lying in the emitter's x-z plane with its top towards +z: a ring on the ground, a slash.</summary>
    Flat,

    /// <summary>Standing on its lower edge along the emitter's y, and turned to the camera: a beam, a flame.</summary>
    Upright,

    /// <summary>With its top in the direction in which it moves: a spark.</summary>
    Motion,
}
