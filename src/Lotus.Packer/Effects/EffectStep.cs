/*
 * Reads effects.xml, expands each series into single effects, and packs a template for each while
 * gathering the names by id. The catalog is written from those names only after the loop, so it
 * lists exactly what was packed, in order of id. The particle atlas, the dissolve noise and the
 * outline material follow, and do not depend on the list.
 */
using Lotus.Client.Assets;
using Lotus.Packer.Pictures;

namespace Lotus.Packer.Effects;

/// <summary>
/// Packs the effects that the game asks for by id, their catalog, and what all effects are drawn with.
/// </summary>
public sealed class EffectStep : PackStep
{
    public const string BundleName = "effect";

    private const string Catalog = "asset_info_effect.csv";

    public override IEnumerable<string> Inputs =>
        ["content/effects", "src/Lotus.Packer/Effects", "src/Lotus.Packer/Pictures"];

    public override void Run(PackContext pack)
    {
        var names = new SortedDictionary<int, string>();
        foreach (
            var (entry, id, name, color) in EffectEntry
                .RootOf(pack.Source("effects/effects.xml"))
                .Children.SelectMany(Expand)
        )
        {
            // Both the name and the id must be new. TryAdd runs only if the name is, and the fault
            // points to the later of the two entries.
            if (names.ContainsValue(name) || !names.TryAdd(id, name))
                throw entry.Fault($"Effect {id}, {name}, is listed twice.");
            pack.Add(BundleName, entry.AsTemplate(name, color));
        }

        var rows = names.Select(row => $"{row.Key},{row.Value},{BundleName}\n");
        pack.Add(BundleNames.ClientData, Catalog, $"index,asset,bundle\n{string.Concat(rows)}");

        foreach (var file in AtlasWriter.Files("texture/particles", ParticlePictures.All()))
            pack.AddResource(file);
        pack.AddResource(new BundleFile("texture/dissolve_noise.png", DissolveNoise.Create().EncodePng()));
        pack.Add(BundleNames.Materials, pack.Source("effects/outline.material").As("outline.material"));
    }

    /// <summary>A series repeats each of its effects in each of its colours, with ids a step apart.</summary>
    private static IEnumerable<(EffectEntry Entry, int Id, string Name, string? Color)> Expand(EffectEntry entry) =>
        entry.Kind != "Series"
            ? [(entry, entry.Number("id"), entry.Text("name"), null)]
            : from effect in entry.Children
            from color in entry.Words("colors").Index()
            let id = effect.Number("id") + color.Index * entry.Number("step")
            select (effect, id, $"{effect.Text("name")}_{color.Index + 1}", (string?)color.Item);
}
