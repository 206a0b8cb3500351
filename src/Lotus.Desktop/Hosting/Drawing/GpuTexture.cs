using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// A texture on the graphics card, premultiplied so that filtering leaves no dark fringe. A picture that is still as
/// its file has it is decoded only for the upload, and lets go of any pixels that it held, since the card holds them.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>
    /// The pixels that go to the card at a time. A whole picture's worth would be kept for the next one, and a zone's
    /// largest comes to many megabytes.
    /// </summary>
    private const int StripePixels = 1 << 16;

    /// <summary>Uploads happen on the one thread that draws.</summary>
    private static readonly PackedColor[] Stripe = new PackedColor[StripePixels];

    private readonly Texture texture;
    private readonly uint id;
    private int version;

    // The first call of a native function binds it, and makes a little garbage as it does: the first picture to be
    // freed is one of the title's, some twenty seconds into play. Freeing no picture binds it beforehand.
    static GpuTexture() => Rlgl.UnloadTexture(0);

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        var shrink = texture.IsMipmapped ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrink);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);

        texture.TakeChangedRows();
        if (texture.KeepsPixels)
            Upload(0, texture.Height);
        else
            Clear();
    }

    public void Bind()
    {
        if (version != texture.Version && texture.KeepsPixels)
        {
            var (top, rows) = texture.TakeChangedRows();
            Upload(top, rows);
        }
        else if (version != texture.Version)
            UploadWritten();
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    private void Upload(int top, int rows)
    {
        version = texture.Version;
        var width = texture.Width;
        var rowsPerStripe = Math.Max(1, StripePixels / width);
        using var loan = texture.BorrowColors();
        var colors = loan.Colors;
        var stripe = width <= StripePixels ? Stripe : new PackedColor[width];
        fixed (PackedColor* pixels = stripe)
        {
            for (var row = top; row < top + rows; row += rowsPerStripe)
            {
                var count = Math.Min(rowsPerStripe, top + rows - row);
                Premultiplied.Copy(colors.Slice(row * width, count * width), stripe);
                Rlgl.UpdateTexture(id, 0, row, width, count, Format, pixels);
            }
        }

        if (texture.IsMipmapped)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        }
        texture.ReleasePixels();
    }

    /// <summary>A picture that keeps no pixels starts clear, and takes each block written to it since.</summary>
    private void Clear()
    {
        var rowsPerStripe = Math.Max(1, StripePixels / texture.Width);
        Array.Clear(Stripe);
        fixed (PackedColor* pixels = Stripe)
        {
            for (var row = 0; row < texture.Height; row += rowsPerStripe)
            {
                var count = Math.Min(rowsPerStripe, texture.Height - row);
                Rlgl.UpdateTexture(id, 0, row, texture.Width, count, Format, pixels);
            }
        }
        UploadWritten();
    }

    private void UploadWritten()
    {
        version = texture.Version;
        var blocks = texture.TakeWrittenBlocks(out var written);
        fixed (PackedColor* pixels = Stripe)
        {
            // By index: a list seen through its interface would box its walker on every upload.
            for (var i = 0; i < blocks.Count; i++)
            {
                var block = blocks[i];
                var rowsPerStripe = Math.Max(1, StripePixels / block.Width);
                for (var row = 0; row < block.Height; row += rowsPerStripe)
                {
                    var count = Math.Min(rowsPerStripe, block.Height - row);
                    var rows = written.Slice(block.Start + row * block.Width, count * block.Width);
                    Premultiplied.Copy(rows, Stripe);
                    Rlgl.UpdateTexture(id, block.Left, block.Top + row, block.Width, count, Format, pixels);
                }
            }
        }
    }
}
