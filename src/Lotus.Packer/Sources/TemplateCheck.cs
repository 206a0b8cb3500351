using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Engine.Scenes;

namespace Lotus.Packer.Sources;

/// <summary>Loads every template, which finds unbound fields, stray bindings, and unknown strings, sprites and assets.</summary>
public sealed class TemplateCheck : PackCheck
{
    public override void Run(PackedContent content)
    {
        Templates.Register(typeof(VLAppDef).Assembly);
        Templates.Strings = PackedStrings().GetValueOrDefault;
        Templates.Layers = VLLayer.Named;
        foreach (var bundle in Bundle.Loaded)
        {
            foreach (var file in bundle.FileNames.Where(StandsAlone))
                bundle.Load<SceneObject>(Path.ChangeExtension(file, null));
        }
    }

    private static Dictionary<int, string> PackedStrings()
    {
        TextAsset?[] tables =
        [
            Resources.Load<TextAsset>($"localization/string_table/def_{StringTableStep.TableName}"),
            Bundle.Find(StringTableStep.BundleName)?.Load<TextAsset>(StringTableStep.TableName),
        ];
        var strings = new Dictionary<int, string>();
        foreach (var line in tables.SelectMany(table => table?.Text.Split('\n') ?? []))
        {
            if (line.Split(',', 2) is [var digits, var text] && int.TryParse(digits, out var id))
                strings[id] = text;
        }
        return strings;
    }

    // A shared template may bind fields of whatever includes it, and is checked there.
    private static bool StandsAlone(string file) =>
        Path.GetExtension(file) == ".xml" && !file.StartsWith(Resources.SharedTemplateFolder, StringComparison.Ordinal);
}
