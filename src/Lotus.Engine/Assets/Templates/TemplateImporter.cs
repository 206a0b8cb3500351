/*
 * Imports .xml assets as the object trees that TemplateBuilder makes.
 */
namespace Lotus.Engine.Assets;

internal sealed class TemplateImporter() : AssetImporter<SceneObject>(".xml")
{
    protected override SceneObject Import(AssetFile file) => TemplateBuilder.Build(file);
}
