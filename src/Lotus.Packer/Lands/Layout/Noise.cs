/*
 * Blends repeatable values at the knots of a whole-number grid into smooth noise: At adds two
 * octaves, each mixed from the four knots around the point.
 */
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>A smooth, repeatable field of values from -1 to 1.</summary>
public readonly record struct Noise(int Seed, float Wavelength)
{
    public float At(Vector2 point)
    {
        var scaled = point / Wavelength;
        // The weights sum to 1, so the result stays within the range of the knots. The offset
        // keeps the octaves from sharing a knot at the centre.
        return 0.72f * Octave(scaled) + 0.28f * Octave(scaled * 2.3f + new Vector2(17.5f));
    }

    private float Octave(Vector2 point)
    {
        var (x, z) = (MathF.Floor(point.X), MathF.Floor(point.Y));
        var (across, along) = (Scalar.SmoothStep(x, x + 1, point.X), Scalar.SmoothStep(z, z + 1, point.Y));
        var near = float.Lerp(Knot(x, z), Knot(x + 1, z), across);
        var far = float.Lerp(Knot(x, z + 1), Knot(x + 1, z + 1), across);
        return float.Lerp(near, far, along);
    }

    private float Knot(float x, float z) => Speckle.Value(new Vector3(x, 0, z), Seed);
}
