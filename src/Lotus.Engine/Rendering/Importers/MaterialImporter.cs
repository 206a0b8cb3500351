/*
 * Builds a material by reflection: each attribute of the root element sets the writable property
 * of Material with a matching name, converted to that property's type.
 */
namespace Lotus.Engine.Rendering;

/// <summary>Reads one <c>&lt;Material/&gt;</c> element, whose attributes are the material's properties.</summary>
internal sealed class MaterialImporter() : AssetImporter<Material>(".material")
{
    protected override Material Import(AssetFile file)
    {
        var element = TemplateElement.RootOf(file);
        // Shading has no setter, so the loop below could not assign it; the constructor takes it
        // instead.
        var material = new Material(file.Name, element.Take("shading")?.As<Shading>() ?? Shading.Lit);
        var properties = typeof(Material).GetProperties();
        foreach (var attribute in element.Attributes)
        {
            var property =
                Array.Find(properties, each => each.CanWrite && TemplateAttribute.SameName(each.Name, attribute.Name))
                ?? throw attribute.Fault("A material has no such property.");
            property.SetValue(material, attribute.As(property.PropertyType));
        }
        return material;
    }
}
