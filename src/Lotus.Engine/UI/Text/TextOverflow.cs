namespace Lotus.Engine.UI.Text;

/// <summary>What becomes of a text that is larger than its box.</summary>
public enum TextOverflow
{
    /// <summary>It runs over the edge.</summary>
    Spill,

    /// <summary>It is cut short, and ends in three dots.</summary>
    Ellipsis,

    /// <summary>It is made smaller, and cut short only if it would become too small to read.</summary>
    Shrink,
}
