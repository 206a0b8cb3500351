namespace Lotus.Engine.UI;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Around the middle, from the top.</summary>
    Clockwise,
    Anticlockwise,
}
