namespace Lotus.Engine.Rendering;

/// <summary>Any picture also loads as a sprite of its whole area.</summary>
internal sealed class SpriteImporter() : AssetImporter<Sprite>(TextureImporter.FileExtensions)
{
    protected override Sprite Import(AssetFile file) =>
        new(file.Require<Texture>(Path.ChangeExtension(file.FileName, null)));
}
