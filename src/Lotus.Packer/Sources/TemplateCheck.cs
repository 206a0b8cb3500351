using Lotus.Client.Core;
using Lotus.Engine.Scenes;

namespace Lotus.Packer.Sources;

/// <summary>Loads every template, which finds unbound fields, stray bindings, and unknown strings, sprites and assets.</summary>
public sealed class TemplateCheck : PackCheck
{
    public override void Run(PackedContent content)
    {
        Templates.Register(typeof(VLAppDef).Assembly);
        foreach (var bundle in Bundle.Loaded)
        {
            foreach (var file in bundle.FileNames.Where(StandsAlone))
                bundle.Load<SceneObject>(Path.ChangeExtension(file, null));
        }
    }

    // A shared template may bind fields of whatever includes it, and is checked there.
    private static bool StandsAlone(string file) =>
        Path.GetExtension(file) == ".xml" && !file.StartsWith(Resources.SharedTemplateFolder, StringComparison.Ordinal);
}
