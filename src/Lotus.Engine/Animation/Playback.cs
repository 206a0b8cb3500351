namespace Lotus.Engine.Animation;

/// <summary>What a clip does when it reaches its end.</summary>
public enum Playback
{
    /// <summary>Stops, and holds its last pose.</summary>
    Once,
    Loop,
    PingPong,
}
