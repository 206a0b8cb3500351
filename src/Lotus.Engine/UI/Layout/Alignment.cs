namespace Lotus.Engine.UI;

public enum Alignment
{
    /// <summary>At the left, or at the top.</summary>
    Start,
    Center,
    End,
    Stretch,
}
