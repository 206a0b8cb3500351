/*
 * Describes plucked and struck instruments as tables of partials, and renders any of them with
 * Ring. Ring adds up one decaying sine wave per partial and then shapes the sum with the stroke's
 * envelope. It holds the pitch at the stroke's From and ignores To, so these bodies cannot glide.
 * The sum is not normalised; Synthesiser scales it by its peak.
 */
namespace Lotus.Packer.Sounds.Synthesis;

/// <summary>Things that are plucked or struck, each a sum of sine waves that die away at their own rates.</summary>
internal static class Bodies
{
    // A note ends when it has fallen by 50 dB.
    private const float NepersPerLife = 5.8f;

    public static Partial[] Zither { get; } = PluckedString(pluckPoint: 0.13f, damping: 0.3f);
    public static Partial[] Lute { get; } = PluckedString(pluckPoint: 0.07f, damping: 0.18f);

    public static Partial[] Chime { get; } = [new(1, 1, 1), new(2.76f, 0.3f, 0.45f), new(5.4f, 0.12f, 0.2f)];
    public static Partial[] Wood { get; } = [new(1, 1, 1), new(2.57f, 0.45f, 0.5f), new(4.2f, 0.2f, 0.3f)];

    /// <summary>
    /// The partials at 1 and 1.004 lie so close that they beat: for a note of 500 Hz they are 2 Hz
    /// apart, and the bell throbs twice a second.
    /// </summary>
    public static Partial[] Bell { get; } =
    [
        new(0.5f, 0.4f, 1),
        new(1, 1, 0.9f),
        new(1.004f, 0.5f, 0.9f),
        new(2, 0.5f, 0.6f),
        new(3, 0.3f, 0.35f),
        new(4.1f, 0.2f, 0.2f),
    ];

    public static Partial[] Gong { get; } =
        Inharmonic([1, 1.02f, 1.52f, 2.01f, 2.47f, 2.93f, 3.6f, 4.23f, 5.1f, 6.3f, 7.9f]);
    public static Partial[] Metal { get; } = Inharmonic([1, 1.34f, 1.83f, 2.41f, 2.88f, 3.67f, 4.52f]);

    public static float[] Ring(Partial[] body, Stroke stroke)
    {
        var samples = new float[stroke.SampleCount];
        // The limit is 9261 Hz, so a gong at 1200 Hz loses its partial at 7.9 (9480 Hz) but keeps
        // the one at 6.3 (7560 Hz).
        foreach (
            var (ratio, strength, life) in body.Where(partial => partial.Ratio * stroke.From < Stroke.HighestPitch)
        )
        {
            // The fall per sample. Over life times the sample count it multiplies up to e^-5.8,
            // about 0.003, so a partial with a life of 0.5 has faded by the middle of the note.
            var decay = Math.Exp(-NepersPerLife / (life * samples.Length));
            // One multiplication by this both turns and shrinks the wave, which saves a sine and
            // an exponential for every sample.
            var turn = Complex.FromPolarCoordinates(decay, Math.Tau * ratio * stroke.From / Stroke.SampleRate);
            Complex wave = strength;
            foreach (ref var sample in samples.AsSpan())
            {
                // The wave starts as a real number, so its imaginary part is 0 and each partial
                // begins without a click.
                sample += (float)wave.Imaginary;
                wave *= turn;
            }
        }

        // A partial with a life of 1 is still faintly heard at the end; the envelope takes it down
        // to nothing.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= stroke.EnvelopeAt(i, steepness: 0.5f);
        return samples;
    }

    /// <param name="pluckPoint">As a share of the string's length: the nearer the bridge, the brighter.</param>
    /// <param name="damping">How much sooner each higher harmonic dies.</param>
    private static Partial[] PluckedString(float pluckPoint, float damping)
    {
        const int Harmonics = 16;
        const float Stiffness = 0.00012f;

        // The sine weakens harmonics that have a node near the pluck point: at 0.13 the eighth
        // almost vanishes. A negative strength only flips the phase. Stiffness sharpens the upper
        // harmonics a little, so the sixteenth sits at about 16.24.
        return
        [
            .. Enumerable
                .Range(1, Harmonics)
                .Select(n => new Partial(
                    n * MathF.Sqrt(1 + Stiffness * (n * n - 1)),
                    MathF.Sin(n * MathF.PI * pluckPoint) / MathF.Pow(n, 1.6f),
                    1 / (1 + damping * (n - 1))
                )),
        ];
    }

    /// <summary>
    /// Higher partials are weaker and shorter: a ratio of 4 gives a strength of 0.25 and a life of
    /// 0.5.
    /// </summary>
    private static Partial[] Inharmonic(float[] ratios) =>
        Array.ConvertAll(ratios, ratio => new Partial(ratio, 1 / ratio, 1 / MathF.Sqrt(ratio)));
}
