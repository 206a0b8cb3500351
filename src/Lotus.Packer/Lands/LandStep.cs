/*
 * Turns each land's plan into packed files, then writes the models that the lands share. Run pairs
 * every plan with its season and builds the lands in parallel with one common PropKit; Add puts a
 * land's results into its own bundle and the picture bundles. The kit's props are written only
 * after the loop, when no land can ask for another.
 */
using Lotus.Client.Assets;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Lands;

/// <summary>
/// Builds every land: its scene and walkable surface, its pictures, and the ground that the realm reads.
/// </summary>
public sealed class LandStep : PackStep
{
    public const string PropBundle = "zone@props";

    public override IEnumerable<string> Inputs =>
        [.. LandPlan.Inputs, "content/lands/seasons.xml", "src/Lotus.Packer/Lands", "src/Lotus.Packer/Modelling"];

    public static string BundleOf(string land) => $"zone@{land}";

    public override void Run(PackContext pack)
    {
        var seasons = pack.Source("lands/seasons.xml").ReadXml().Elements().Select(each => new Season(each)).ToList();
        var kit = new PropKit();
        // The list is read in full before any land is built. The lands then use the pack and the
        // kit from several threads at once, so both must bear that.
        Parallel.ForEach(
            LandPlan.ReadAll(pack).ToList(),
            plan =>
            {
                var name = plan.Root.Required("season");
                // The first season of that name counts, and a missing one is blamed on the plan's
                // root element.
                var season =
                    seasons.Find(each => each.Name == name) ?? throw plan.Root.Fault($"There is no season '{name}'.");
                Add(pack, new Land(plan, season, kit));
            }
        );

        foreach (var (asset, prop) in kit.Made)
            AddModel(pack, asset, prop.Mesh, prop.IsTwoSided ? "materials/two_sided" : null);
        // These are made once and not per land, so they take the first season's colours, and the
        // file must hold at least one season.
        foreach (var (asset, mesh, material) in MovingParts.All(seasons[0]))
            AddModel(pack, asset, mesh, material);
    }

    private static void Add(PackContext pack, Land land)
    {
        var name = land.Plan.Name;
        LandFiles.Of(land).ForEach(file => pack.Add(BundleOf(name), file));

        // Baked once and added twice, so that the land's bundle and the realm hold the same bytes.
        var walk = WalkBaker.Bake(land).ToBytes();
        pack.Add(BundleOf(name), $"{LandFiles.WalkName}.walk", walk);
        pack.AddForRealm(new BundleFile($"grounds/{name}.walk", walk));

        // The character stage is never travelled to, and so has no view.
        if (!land.Plan.Root.All("View").Any())
            return;

        var painter = new LandPainter(land);
        pack.Add(BundleNames.MiniMaps, $"{name}.webp", painter.Map());
        pack.Add(BundleNames.LoadingImages, $"{name}.webp", painter.View());
    }

    private static void AddModel(PackContext pack, string asset, MeshBuilder mesh, string? material) =>
        pack.Add(
            PropBundle,
            $"{asset}.glb",
            GltfWriter.Write(new ModelNode(Path.GetFileName(asset)) { Mesh = mesh, Material = material })
        );
}
