namespace Lotus.Packer.Lands;

/// <summary>How a prop is set down.</summary>
public enum Seat
{
    Upright,

    /// <summary>Tilted to lie along the ground.</summary>
    Slope,

    /// <summary>At the water's level, whatever the ground does.</summary>
    Water,
}
