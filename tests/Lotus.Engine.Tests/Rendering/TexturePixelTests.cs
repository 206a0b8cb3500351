/*
 * Checks how a texture's pixels are addressed and how long they stay in memory. Points and
 * coordinates are mapped to pixels with rounding and clamping; pixels that can be decoded from a
 * file may be let go, while those written or made in memory must survive.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;

namespace Lotus.Engine.Tests.Rendering;

public sealed class TexturePixelTests
{
    /// <summary>
    /// The area of 100 by 50 gives each pixel 25 units, so the column is x / 25 + 2 and the row y /
    /// 25 + 1. An x of -37.5 gives 0.5, which rounds to 0, and -12.5 gives 1.5, which rounds to 2.
    /// Results are clamped to 0 to 4 and 0 to 2, ends included, so they can be one past the last
    /// pixel.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 1)]
    [InlineData(-50, -25, 0, 0)]
    [InlineData(50, 25, 4, 2)]
    [InlineData(500, -500, 4, 0)]
    [InlineData(-37.5f, 0, 0, 1)]
    [InlineData(-12.5f, 0, 2, 1)]
    public void APointFromTheCentreFindsItsPixelWithHalvesToEven(float x, float y, int column, int row)
    {
        var found = Texture.PixelUnder(new Vector2(x, y), new Vector2(100, 50), width: 4, height: 2);

        Assert.Equal((column, row), found);
    }

    [Fact]
    public void PixelsCountFromTheBottomAndClampAtTheEdges()
    {
        var texture = new Texture("chart", 2, 2);
        // Colors starts with the top row while GetPixel counts from the bottom, so index 0 is (0,
        // 1) and index 3 is (1, 0).
        texture.Colors[0] = new PackedColor(255, 0, 0);
        texture.Colors[3] = new PackedColor(0, 0, 255);

        Assert.Equal(Color.Red, texture.GetPixel(0, 1));
        Assert.Equal(Color.Blue, texture.GetPixel(1, 0));
        // Clamped to (1, 0), and the next to (0, 1).
        Assert.Equal(Color.Blue, texture.GetPixel(2, -1));
        Assert.Equal(Color.Red, texture.GetPixel(-3, 9));
    }

    [Fact]
    public void PixelsLetGoAreDecodedAgainAndWrittenOnesAreKept()
    {
        var drawn = new Texture("drawn", 2, 1);
        drawn.Colors[0] = new PackedColor(255, 0, 0);
        drawn.Colors[1] = new PackedColor(0, 0, 255, 128);
        var picture = Texture.Decode("picture", drawn.EncodePng());

        // The PNG can restore these pixels, so reading them afterwards must give the same ones.
        picture.ReleasePixels();
        Assert.Equal(drawn.Pixels, picture.Pixels);

        picture.Colors[0] = new PackedColor(0, 255, 0);
        // Once marked as changed, the pixels differ from the PNG, and decoding it again would lose
        // the green.
        picture.MarkChanged();
        picture.ReleasePixels();
        Assert.Equal(new PackedColor(0, 255, 0), picture.Colors[0]);

        // Made without a file, so there is nothing to decode from and a release must keep the
        // pixels.
        var made = new Texture("made", 1, 1);
        made.Colors[0] = new PackedColor(0, 255, 0);
        made.ReleasePixels();
        Assert.Equal(new PackedColor(0, 255, 0), made.Colors[0]);
    }

    [Fact]
    public void APictureOpenedFromItsFileKeepsNoPixelsUntilTheyAreRead()
    {
        var drawn = new Texture("drawn", 512, 256);
        drawn.Colors[..(512 * 128)].Fill(new PackedColor(255, 0, 0));
        drawn.Colors[(512 * 128)..].Fill(new PackedColor(0, 0, 255, 128));
        var file = drawn.EncodePng();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var picture = Texture.Open("picture", file);
        using (var loan = picture.BorrowColors())
        {
            // The pixels take 512 × 256 × 4 = 524,288 bytes, so opening and borrowing together
            // must allocate less than about 52,000 on this thread.
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < drawn.Pixels.Length / 10);
            Assert.True(loan.Colors.SequenceEqual(drawn.Colors));
        }

        Assert.Equal((512, 256), (picture.Width, picture.Height));
        Assert.Equal(drawn.Pixels, picture.Pixels);
        // Borrowing must also work after Pixels has been read.
        using (var loan = picture.BorrowColors())
            Assert.True(loan.Colors.SequenceEqual(drawn.Colors));
    }
}
