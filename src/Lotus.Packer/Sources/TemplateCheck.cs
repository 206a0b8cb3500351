using Lotus.Client;
using Lotus.Client.Services;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Scenes;

namespace Lotus.Packer.Sources;

/// <summary>Loads every template, which finds unbound fields, stray bindings, and unknown strings, sprites and assets.</summary>
public sealed class TemplateCheck : PackCheck
{
    public override void Run(PackedContent content)
    {
        GameClient.PrepareTemplates();
        VLLocalization.Initialize();
        VLLocalization.RESetup();
        foreach (var bundle in Bundle.Loaded)
        {
            foreach (var file in bundle.FileNames.Where(StandsAlone))
                Check(file, bundle.Load<SceneObject>(Path.ChangeExtension(file, null)));
        }
    }

    private static void Check(string file, SceneObject? template)
    {
        if (template is { IsActiveSelf: true } && template.Get<VLUIDlgBox>() is not null)
            Log.Error($"{file}: A dialog needs active=\"false\", or its hooks would run before it is opened.");
    }

    // A shared template may bind fields of whatever includes it, and is checked there.
    private static bool StandsAlone(string file) =>
        Path.GetExtension(file) == ".xml" && !file.StartsWith(Resources.SharedTemplateFolder, StringComparison.Ordinal);
}
