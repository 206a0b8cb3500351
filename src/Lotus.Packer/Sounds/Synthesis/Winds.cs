namespace Lotus.Packer.Sounds.Synthesis;

/// <summary>Sounds whose pitch can glide.</summary>
internal static class Winds
{
    /// <summary>A sine wave; falling quickly, a drum.</summary>
    public static float[] Tone(Stroke stroke)
    {
        var phase = 0f;
        return Render(stroke, steepness: 3, sample => MathF.Sin(Advance(ref phase, stroke.PitchAt(sample))));
    }

    /// <summary>A band of noise around the pitch: air, cloth, gravel.</summary>
    public static float[] Noise(Stroke stroke, float sharpness)
    {
        var (filter, random) = (new BandPass(sharpness), RandomFor(stroke));
        return Render(stroke, steepness: 2.5f, sample => filter.Next(Hiss(random), stroke.PitchAt(sample)));
    }

    public static float[] Flute(Stroke stroke)
    {
        const float VibratoHertz = 5;
        const float VibratoDepth = 0.008f;

        var (phase, breath, random) = (0f, new BandPass(6), RandomFor(stroke));
        return Render(
            stroke,
            steepness: 0.8f,
            sample =>
            {
                var time = (float)sample / Stroke.SampleRate;
                var waver = VibratoDepth * MathF.Min(time, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
                var pitch = stroke.PitchAt(sample) * (1 + waver);
                var angle = Advance(ref phase, pitch);
                return MathF.Sin(angle)
                    + 0.22f * MathF.Sin(2 * angle)
                    + 0.1f * MathF.Sin(3 * angle)
                    + 0.06f * breath.Next(Hiss(random), 2 * pitch);
            }
        );
    }

    /// <summary>A buzz through the two resonances of a mouth: a shout, a growl or a cry.</summary>
    /// <param name="vowel">The lower resonance in hertz: about 400 for "oo" and 750 for "ah".</param>
    /// <param name="roughness">From 0 for a clear voice to 1 for a snarl.</param>
    public static float[] Throat(Stroke stroke, float vowel, float roughness)
    {
        const float UpperResonance = 1.7f;

        var (lower, upper, random) = (new BandPass(4), new BandPass(6), RandomFor(stroke));
        var (phase, jitter) = (0f, 0f);
        return Render(
            stroke,
            steepness: 1.2f,
            sample =>
            {
                var before = phase;
                if (Advance(ref phase, stroke.PitchAt(sample) * (1 + 0.25f * jitter)) < before)
                    jitter = Hiss(random) * roughness;

                var buzz = (phase / MathF.PI - 1) * (1 + jitter) + Hiss(random) * (0.15f + 0.5f * roughness);
                return lower.Next(buzz, vowel) + 0.5f * upper.Next(buzz, vowel * UpperResonance);
            }
        );
    }

    private static float[] Render(Stroke stroke, float steepness, Func<int, float> wave) =>
        [
            .. Enumerable
                .Range(0, stroke.SampleCount)
                .Select(sample => wave(sample) * stroke.EnvelopeAt(sample, steepness)),
        ];

    private static float Advance(ref float phase, float hertz) =>
        phase = (phase + MathF.Tau * hertz / Stroke.SampleRate) % MathF.Tau;

    private static float Hiss(Random random) => 2 * random.NextSingle() - 1;

    // Seeded, so that the same recipe always gives the same bytes.
    private static Random RandomFor(Stroke stroke) => new((int)stroke.From + stroke.SampleCount);
}
