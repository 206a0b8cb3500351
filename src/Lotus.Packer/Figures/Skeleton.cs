/*
 * Holds each bone at two places: where it was drafted and where it rests once the builds have
 * shifted and scaled it. The constructor walks the source tree through Add, which also makes the
 * mirrored bones. Fit then carries drawn vertices from the first place to the second, and ToNodes
 * gives the bones as a tree of nodes.
 */
using System.Xml.Linq;
using Lotus.Packer.Modelling;

namespace Lotus.Packer.Figures;

/// <summary>
/// Bones in the proportions of a build. Shapes are drawn once around the drafted bones and then fitted, which is how
/// one robe dresses a slender woman and an ogre, and one body makes a fox and a bear.
/// </summary>
internal sealed class Skeleton
{
    private readonly OrderedDictionary<string, Bone> bones = [];
    private readonly XElement source;
    private readonly List<XElement> changes;

    public Skeleton(XElement source, IReadOnlyList<XElement> builds)
    {
        this.source = source;
        // Changes and Scale must be set before the first Add, which reads both.
        changes = [.. builds.Elements()];
        Scale = builds.Aggregate(1f, (scale, build) => scale * build.Number("scale", 1));
        foreach (var root in source.Elements())
            Add(root, null, mirrored: false);
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Bone> Bones => bones.Values;

    public float Scale { get; }

    public bool IsBiped => source.Flag("biped");

    public Bone this[string name] => bones.GetValueOrDefault(name) ?? throw source.Fault($"There is no bone '{name}'.");

    public bool Has(string name) => bones.ContainsKey(name);

    /// <summary>
    /// Expects weights that add up to 1. For a bone drafted at y 1, resting at 1.2 with girth 1.2,
    /// a vertex at 1.5 goes to 1.2 + 0.5 * 1.2 = 1.8. A vertex without skin goes to the first bone,
    /// so each one leaves with a skin.
    /// </summary>
    public Vertex Fit(Vertex vertex)
    {
        var fitted = Vector3.Zero;
        var skin = vertex.Skin ?? SkinWeights.Rigid(Bones[0].Name);
        foreach (var (name, weight) in skin.Shares)
        {
            var bone = this[name];
            fitted += weight * (bone.Rest + (vertex.Position - bone.Drafted) * bone.Girth);
        }
        return vertex with { Position = fitted, Skin = skin };
    }

    public IEnumerable<ModelNode> ToNodes(Bone? parent = null) =>
        Bones
            .Where(bone => bone.Parent?.Name == parent?.Name)
            .Select(bone => new ModelNode(bone.Name) { Position = bone.Offset, Children = [.. ToNodes(bone)] });

    private void Add(XElement element, Bone? parent, bool mirrored)
    {
        var drafted = element.Required("name");
        var name = mirrored ? Sides.Opposite(drafted) : drafted;
        Vector3 Sided(Vector3 position) => mirrored ? Sides.Across(position) : position;

        // A change that names the drafted bone reaches its mirror image too; one that names the
        // image reaches only that.
        var own = changes.FindAll(change => change.Words("bones").Intersect([drafted, name]).Any());
        var at = Sided(element.Vector("at"));
        var shift = own.Aggregate(Vector3.Zero, (sum, change) => sum + Sided(change.Vector("shift")));
        var girth = own.Aggregate(new Vector3(Scale), (product, change) => product * change.Vector("girth", 1));
        // Built on the parent's rest, so a shift carries the children along, while girth moves no
        // bone. With scale 2, a parent drafted at y 1 and resting at 2, a bone at 1.5 shifted by
        // 0.1 rests at 2 + 0.6 * 2 = 3.2.
        var rest = (parent?.Rest ?? default) + (at - (parent?.Drafted ?? default) + shift) * Scale;
        // The element comes first, so the last change with a "stow" overrules it.
        var stow = own.Prepend(element).LastOrDefault(change => change.Text("stow") is not null);

        var bone = bones[name] = new Bone(name, parent, at, rest, girth)
        {
            Stowage = stow is null ? null : (Sided(stow.Vector("stow")) * Scale, stow.Vector("aim")),
        };
        foreach (var child in element.Elements())
        {
            var isPaired = Sides.Opposite(child.Required("name")) != child.Required("name");
            // Below a mirrored bone, a child whose name has no side is left out, since its image
            // would take the name of the bone already there.
            if (isPaired || !mirrored)
                Add(child, bone, mirrored);
            if (child.Flag("mirror"))
                Add(child, bone, mirrored: true);
        }
    }
}
