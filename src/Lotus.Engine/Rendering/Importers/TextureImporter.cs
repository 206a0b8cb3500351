/*
 * Hands a picture file's bytes to Texture.Open; SpriteImporter registers for the same extensions.
 */
namespace Lotus.Engine.Rendering;

internal sealed class TextureImporter() : AssetImporter<Texture>(FileExtensions)
{
    public static readonly string[] FileExtensions = [".png", ".webp"];

    protected override Texture Import(AssetFile file) => Texture.Open(file.Name, file.Bytes);
}
