namespace Lotus.Packer.Sounds.Synthesis;

/// <summary>The echoes of a hall: a few dulled delay lines side by side, smeared by two more in a row.</summary>
internal static class Reverb
{
    private const float Wetness = 0.09f;
    private const float Dullness = 0.3f;
    private const float Smear = 0.6f;

    // In samples, and prime, so that the echoes never fall together.
    private static readonly int[] EchoDelays = [653, 757, 857, 967, 1069, 1181];
    private static readonly int[] SmearDelays = [113, 41];

    /// <param name="seconds">How long the echoes last; the sound grows by half as much.</param>
    public static float[] Apply(float[] dry, float seconds)
    {
        float[] input = [.. dry, .. new float[Stroke.SamplesIn(seconds / 2)]];
        var wet = new float[input.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(input, wet, delay, MathF.Pow(0.001f, delay / (seconds * Stroke.SampleRate)));
        foreach (var delay in SmearDelays)
            SmearInPlace(wet, delay);

        var tail = input.Length - dry.Length;
        return
        [
            .. input.Select((sample, i) => sample + Wetness * wet[i] * MathF.Min((input.Length - i) / (float)tail, 1)),
        ];
    }

    private static void AddEchoes(float[] input, float[] output, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            dulled = float.Lerp(line[i % delay], dulled, Dullness);
            line[i % delay] = input[i] + dulled * feedback;
            output[i] += dulled;
        }
    }

    private static void SmearInPlace(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * line[i % delay];
        }
    }
}
