namespace Lotus.Engine.UI.Theming;

/// <summary>The look of a rounded box. Lengths are in canvas units.</summary>
internal sealed record FrameStyle(float Radius = 0, Color? Fill = null, Color? Edge = null)
{
    /// <summary>A radius that makes the shorter sides half circles, and so a square a circle.</summary>
    public const float FullyRound = float.PositiveInfinity;

    public float EdgeWidth { get; init; } = 1.5f;

    /// <summary>The colour of the brackets that ornament the four corners.</summary>
    public Color? Corners { get; init; }

    /// <summary>How far from its rim the fill fades in.</summary>
    public float Softness { get; init; }

    /// <summary>Whether only the middle stretches. A whole picture is needed for a radial fill.</summary>
    public bool IsSliced { get; init; } = true;
}
