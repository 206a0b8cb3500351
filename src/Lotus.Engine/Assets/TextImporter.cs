/*
 * Wraps a file's text as it stands, without parsing .csv or .json.
 */
namespace Lotus.Engine.Assets;

internal sealed class TextImporter() : AssetImporter<TextAsset>(".csv", ".txt", ".json")
{
    protected override TextAsset Import(AssetFile file) => new(file.Text);
}
