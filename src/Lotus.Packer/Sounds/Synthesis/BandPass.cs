namespace Lotus.Packer.Sounds.Synthesis;

/// <summary>A state-variable filter, which stays stable while its centre sweeps.</summary>
/// <param name="sharpness">The centre frequency over the width of the band.</param>
internal sealed class BandPass(float sharpness)
{
    private float band;
    private float low;

    public float Next(float input, float centre)
    {
        var gain = MathF.Tan(MathF.PI * MathF.Min(centre, Stroke.HighestPitch) / Stroke.SampleRate);
        var output = (band + gain * (input - low)) / (1 + gain * (gain + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * gain * output;
        return output;
    }
}
