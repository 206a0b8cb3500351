/*
 * Builds one glTF file per call, in a fresh writer that is used up by Finish. For a model, AddNode
 * records the tree, then meshes and clips are added, since both skins and tracks look nodes up by
 * name. A lone clip gets bare named nodes instead, just to give its channels targets. Positions
 * and rotations pass through GltfSpace.Mirror wherever they are written, so models and clips
 * agree.
 */
using Lotus.Engine.Animation.Gltf;
using SharpGLTF.Schema2;
using SharpGLTF.Transforms;
using SharpGLTF.Validation;

namespace Lotus.Packer.Modelling;

/// <summary>Writes models and clips as binary glTF (".glb"). The same input gives the same bytes.</summary>
public sealed partial class GltfWriter
{
    private readonly ModelRoot file = ModelRoot.CreateModel();
    private readonly Dictionary<string, Node> nodesByName = [];
    private readonly List<(ModelNode Source, Node Node)> nodes = [];

    private GltfWriter() { }

    /// <summary>A model that comes with clips gets a clip player on its root when it is loaded.</summary>
    public static byte[] Write(ModelNode root, params IEnumerable<ModelClip> clips)
    {
        var writer = new GltfWriter();
        writer.AddNode(root, writer.file.UseScene(0));
        // Waits for the full tree, because a skin may name bones that come after its mesh.
        foreach (var (source, node) in writer.nodes)
            writer.AddMesh(source, node);
        foreach (var clip in clips)
            writer.AddClip(clip);
        return writer.Finish();
    }

    /// <summary>A file without a scene, which is loaded as a clip.</summary>
    public static byte[] Write(ModelClip clip)
    {
        var writer = new GltfWriter();
        foreach (var track in clip.Tracks)
        {
            var node = writer.nodesByName[track.Node] = writer.file.CreateLogicalNode();
            node.Name = track.Node;
        }
        writer.AddClip(clip);
        return writer.Finish();
    }

    private void AddNode(ModelNode source, IVisualNodeContainer parent)
    {
        var node = parent.CreateNode(source.Name);
        // Mirroring leaves scale as it is, here and in clips.
        node.LocalTransform = new AffineTransform(
            source.Scale,
            GltfSpace.Mirror(source.Rotation),
            GltfSpace.Mirror(source.Position)
        );
        if (source.Coarser is { } coarser)
            node.Extras = new System.Text.Json.Nodes.JsonObject { [GltfSpace.CoarserKey] = coarser };
        // A repeated name replaces the earlier node, so bones and tracks would reach the last one.
        nodesByName[source.Name] = node;
        nodes.Add((source, node));
        foreach (var child in source.Children)
            AddNode(child, node);
    }

    private void AddClip(ModelClip clip)
    {
        var animation = file.CreateAnimation(clip.Name);
        if (clip.Loops)
            animation.Extras = new System.Text.Json.Nodes.JsonObject { [GltfSpace.LoopKey] = true };

        foreach (var track in clip.Tracks)
        {
            var node = NodeNamed(track.Node);
            // An empty set of keys makes no channel, so the clip leaves that property of the node
            // alone.
            if (track.Positions.Count > 0)
                animation.CreateTranslationChannel(node, Convert(track.Positions, GltfSpace.Mirror));
            if (track.Rotations.Count > 0)
                animation.CreateRotationChannel(node, Convert(track.Rotations, GltfSpace.Mirror));
            if (track.Scales.Count > 0)
                animation.CreateScaleChannel(node, track.Scales);
        }
    }

    /// <summary>
    /// Fails on an unknown bone or track name, so a misspelt one stops the write.
    /// </summary>
    private Node NodeNamed(string name) =>
        nodesByName.GetValueOrDefault(name) ?? throw new InvalidDataException($"The model has no node '{name}'.");

    /// <summary>
    /// The library checks nothing here, so the nodes, accessors and channels must already be valid.
    /// </summary>
    private byte[] Finish() => [.. file.WriteGLB(new WriteSettings { Validation = ValidationMode.Skip })];

    private static Dictionary<float, T> Convert<T>(SortedDictionary<float, T> keys, Func<T, T> convert) =>
        keys.ToDictionary(key => key.Key, key => convert(key.Value));
}
