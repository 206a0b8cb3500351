/*
 * Packs three sets of files as resources, each under its own kind of path. The first two loops
 * pass over shared templates, and the third gathers those from the whole of content, which is why
 * Inputs names that folder and not just two below it.
 */
namespace Lotus.Packer.Sources;

/// <summary>The built-in resources that are packed as they are written: content/resources, the scenes, the shared templates.</summary>
public sealed class ResourceStep : PackStep
{
    private const string Folder = "content/resources/";

    public override IEnumerable<string> Inputs => ["content", "src/Lotus.Packer/Sources"];

    public override void Run(PackContext pack)
    {
        // Keeps the path below the folder: content/resources/a/b.txt becomes a/b.txt.
        foreach (var file in pack.Sources("resources").Where(file => !file.IsSharedTemplate))
            pack.AddResource(file.As(file.Origin[Folder.Length..]));

        foreach (var file in pack.Sources("scenes", "*.xml").Where(file => !file.IsSharedTemplate))
            pack.AddResource(file.As($"{Resources.SceneFolder}{file.Name}.xml"));

        foreach (var file in pack.Sources("", "*.xml").Where(file => file.IsSharedTemplate))
            pack.AddResource(file.As($"{Resources.SharedTemplateFolder}{file.Name}.xml"));
    }
}
