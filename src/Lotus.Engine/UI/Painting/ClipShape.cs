namespace Lotus.Engine.UI;

public enum ClipShape
{
    None,
    Box,

    /// <summary>The circle that fits the rectangle.</summary>
    Round,
}
