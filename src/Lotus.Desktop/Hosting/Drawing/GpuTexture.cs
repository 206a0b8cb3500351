using System.Buffers;
using Lotus.Engine.Rendering;
using Raylib_cs;

namespace Lotus.Desktop.Hosting;

/// <summary>A texture on the graphics card, premultiplied so that filtering leaves no dark fringe.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Texture texture;
    private readonly uint id;
    private int version;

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
        Upload(0, texture.Height);
    }

    public void Bind()
    {
        if (version != texture.Version)
        {
            var (top, rows) = texture.TakeChangedRows();
            Upload(top, rows);
        }
        Rlgl.EnableTexture(id);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    private void Upload(int top, int rows)
    {
        version = texture.Version;
        var straight = texture.Colors.Slice(top * texture.Width, rows * texture.Width);
        var premultiplied = ArrayPool<PackedColor>.Shared.Rent(Math.Max(straight.Length, 1));
        Premultiplied.Copy(straight, premultiplied);

        fixed (PackedColor* pixels = premultiplied)
            Rlgl.UpdateTexture(id, 0, top, texture.Width, rows, Format, pixels);
        ArrayPool<PackedColor>.Shared.Return(premultiplied);

        if (texture.IsMipmapped)
        {
            int levels;
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        }
    }
}
