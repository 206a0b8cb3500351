namespace Lotus.Packer.Sounds.Synthesis;

/// <summary>One sounding of one layer.</summary>
/// <param name="From">The pitch at the start, in hertz.</param>
/// <param name="To">The pitch at the end.</param>
/// <param name="Length">In seconds.</param>
/// <param name="Attack">The seconds in which it swells.</param>
internal readonly record struct Stroke(float From, float To, float Length, float Attack)
{
    public const int SampleRate = 22050;

    /// <summary>Higher partials are left out: they would fold back as noise.</summary>
    public const float HighestPitch = 0.42f * SampleRate;

    public int SampleCount => SamplesIn(Length);

    public static int SamplesIn(float seconds) => (int)(seconds * SampleRate);

    public float PitchAt(int sample) => From * MathF.Pow(To / From, (float)sample / SampleCount);

    /// <summary>Swells over the attack and then falls to nothing, the sooner the steeper.</summary>
    public float EnvelopeAt(int sample, float steepness)
    {
        var time = (float)sample / SampleRate;
        return time < Attack
            ? (1 - MathF.Cos(MathF.PI * time / Attack)) / 2
            : MathF.Pow(MathF.Max(Length - time, 0) / (Length - Attack), steepness);
    }
}
