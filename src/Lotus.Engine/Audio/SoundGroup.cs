namespace Lotus.Engine.Audio;

/// <summary>One volume for all the sources that are routed to it.</summary>
public sealed class SoundGroup(string name, float volume)
{
    public string Name => name;
    public float Volume { get; set; } = volume;
}
