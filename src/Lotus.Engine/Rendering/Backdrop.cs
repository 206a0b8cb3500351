namespace Lotus.Engine.Rendering;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    /// <summary>The sky of the current <see cref="Atmosphere"/>.</summary>
    Sky,

    /// <summary>The camera's <see cref="Camera.BackdropColor"/>.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew; only depth is cleared.</summary>
    None,
}
