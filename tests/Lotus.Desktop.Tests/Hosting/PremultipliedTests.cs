/*
 * Checks Premultiplied.Copy against plain floating-point arithmetic, pixel by pixel, over a long
 * run of colours that ends in a few hand-picked ones.
 */
using Lotus.Desktop.Hosting;

namespace Lotus.Desktop.Tests.Hosting;

public sealed class PremultipliedTests
{
    /// <summary>Every colour with every alpha, and a tail of pixels that does not fill four.</summary>
    [Fact]
    public void EveryPixelIsItsColourTimesItsAlphaRoundedToTheNearest()
    {
        // The low byte of the pair is red and the high byte alpha, so 65,536 pairs cover each red
        // with each alpha. The three added pixels make 65,539, which leaves three over after the
        // last four.
        PackedColor[] straight =
        [
            .. Enumerable
                .Range(0, 256 * 256)
                .Select(pair => new PackedColor(
                    (byte)pair,
                    (byte)(255 - pair % 256),
                    (byte)(pair / 7),
                    (byte)(pair / 256)
                )),
            new(200, 100, 50, 128),
            new(255, 255, 255, 0),
            new(1, 2, 3, 255),
        ];
        var premultiplied = new PackedColor[straight.Length];

        Premultiplied.Copy(straight, premultiplied);

        Assert.All(
            straight.Zip(premultiplied),
            pixel =>
            {
                var (r, g, b, a) = pixel.First;
                Assert.Equal(new PackedColor(Round(r, a), Round(g, a), Round(b, a), a), pixel.Second);
            }
        );
    }

    /// <summary>
    /// For 200 at alpha 128 this is 100.39, so 100. Math.Round's rule for halves never matters, as
    /// a whole number over 255 cannot end in exactly one half.
    /// </summary>
    private static byte Round(byte channel, byte alpha) => (byte)Math.Round(channel * alpha / 255.0);
}
