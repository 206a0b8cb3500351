namespace Lotus.Engine.Rendering;

/// <summary>A part of a texture that the interface draws.</summary>
/// <param name="region">In pixels, measured from the texture's top left.</param>
public class Sprite(string name, Texture texture, Rect region, SliceBorder border = default) : Asset(name)
{
    public Sprite(Texture texture)
        : this(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Texture Texture { get; } = texture;
    public Rect Region { get; } = region;
    public SliceBorder Border { get; } = border;

    /// <summary>How many of the sprite's pixels make one canvas unit, for its natural size and its border.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => new Vector2(Region.Width, Region.Height) / PixelsPerUnit;

    public UvRect Uv { get; } =
        new(
            region.X / texture.Width,
            region.Y / texture.Height,
            (region.X + region.Width) / texture.Width,
            (region.Y + region.Height) / texture.Height
        );

    /// <summary>The sprite to draw at a given size. A vector sprite answers with one rasterised to fit.</summary>
    public virtual Sprite ForDrawing(Vector2 sizeInUnits, float pixelsPerUnit) => this;
}
