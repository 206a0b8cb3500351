namespace Lotus.Engine.Platform;

public interface IBattery
{
    /// <summary>The charge from 0 to 1; negative when the machine does not tell.</summary>
    float Level { get; }
}
