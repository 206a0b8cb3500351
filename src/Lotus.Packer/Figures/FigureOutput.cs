using Lotus.Client.Assets;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

/// <summary>Puts models, clips and catalogs into their bundles.</summary>
internal sealed class FigureOutput(PackContext pack)
{
    public void AddModel(string bundle, ModelNode model, params IEnumerable<ModelClip> clips) =>
        pack.Add(bundle, $"{model.Name}.glb", GltfWriter.Write(model, clips));

    /// <summary>
    /// Makes an asset of a model by wrapping it in one of content/figures/templates, which add its components.
    /// </summary>
    public void AddTemplate(string bundle, string name, string template, string model) =>
        pack.Add(bundle, $"{name}.xml", $"""<{template} model="{model}"/>""");

    public void AddClip(string bundle, ModelClip clip) => pack.Add(bundle, $"{clip.Name}.glb", GltfWriter.Write(clip));

    public void AddCatalog<T>(string name, string header, IEnumerable<T> rows) =>
        pack.Add(
            BundleNames.ClientData,
            $"{name}.csv",
            string.Concat(rows.Select(row => $"{row}\n").Prepend($"{header}\n"))
        );
}
