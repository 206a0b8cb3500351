/*
 * Adds one scene to the bundle of each land that has a plan, under the same path whether the scene
 * was written by hand or is made here from the shared template and the land's name.
 */
namespace Lotus.Packer.Lands;

/// <summary>Packs each land's scene: the one written under content/lands/scenes, or else the bare land.</summary>
public sealed class LandSceneStep : PackStep
{
    private const string Folder = "lands/scenes";

    public override IEnumerable<string> Inputs =>
        [$"content/{Folder}", $"content/{LandPlan.Folder}", "src/Lotus.Packer/Lands"];

    public override void Run(PackContext pack)
    {
        foreach (var land in pack.Sources(LandPlan.Folder, "*.xml").Select(file => file.Name))
        {
            var path = $"{Resources.SceneFolder}{land}.xml";
            // Null if no scene is written for the land, which brings in the fallback below.
            var written = pack.Sources($"{Folder}/{land}.xml").FirstOrDefault()?.As(path);
            pack.Add(
                LandStep.BundleOf(land),
                written ?? new BundleFile(path, $"""<Object src="{LandFiles.Template}" name="{land}" />""")
            );
        }
    }
}
