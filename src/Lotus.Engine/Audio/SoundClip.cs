namespace Lotus.Engine.Audio;

/// <summary>A mono sound.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<short[]> samples;

    public SoundClip(short[] samples, int sampleRate)
        : this(samples.Length, sampleRate, () => samples) { }

    /// <summary>A clip whose samples are made only if someone listens.</summary>
    internal SoundClip(int sampleCount, int sampleRate, Func<short[]> makeSamples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        samples = new Lazy<short[]>(makeSamples);
        SampleRate = sampleRate;
        Length = (float)sampleCount / sampleRate;
    }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ReadOnlySpan<short> Samples => samples.Value;
}
