using Lotus.Engine.Rendering;
using SharpGLTF.Schema2;
using Material = Lotus.Engine.Rendering.Material;
using Mesh = Lotus.Engine.Rendering.Mesh;

namespace Lotus.Engine.Animation.Gltf;

/// <summary>
/// Makes a template of a model: an object for each node, renderers for its meshes and, if it has animations, a clip
/// player on its root. A material's name is a reference to a material asset.
/// </summary>
internal sealed class ModelImporter() : AssetImporter<SceneObject>(GltfFiles.Extension)
{
    protected override SceneObject Import(AssetFile file)
    {
        var model = GltfFiles.Parse(file);
        var root = new Reading(file).Build(model.DefaultScene ?? throw new InvalidDataException("It has no scene."));
        if (model.LogicalAnimations.Count > 0)
            root.Add<ClipPlayer>().Clips = Array.ConvertAll(GltfAnimations.Read(file.Bytes), file.Own);
        return root;
    }

    private sealed class Reading(AssetFile file)
    {
        private readonly OrderedDictionary<Node, SceneObject> objects = [];
        private readonly Dictionary<MeshPrimitive, Mesh> meshes = [];

        public SceneObject Build(SharpGLTF.Schema2.Scene scene)
        {
            var roots = scene.VisualChildren.ToList();
            var holder = roots.Count == 1 ? null : SceneObject.CreateTemplate(file.Name);
            roots.ForEach(node => AddObject(node, holder));
            foreach (var (node, owner) in objects)
            {
                foreach (var primitive in node.Mesh?.Primitives ?? [])
                    AddRenderer(node, primitive, owner);
            }
            foreach (var node in objects.Keys)
                LinkCoarser(node);
            foreach (var mesh in meshes.Values)
                CoarseShadow.MakeAhead(mesh);
            return holder ?? objects[roots[0]];
        }

        /// <summary>A node may name a sibling whose mesh is a simpler version of its own, with one mesh each.</summary>
        private void LinkCoarser(Node node)
        {
            if (node.Extras?[GltfSpace.CoarserKey]?.GetValue<string>() is not { } name)
                return;

            var coarser = node.VisualParent?.VisualChildren.FirstOrDefault(sibling =>
                GltfFiles.NameOf(sibling) == name
            );
            if (SoleMesh(node) is { } mesh && coarser is not null && SoleMesh(coarser) is { } simpler)
                mesh.Coarser = simpler;
        }

        private Mesh? SoleMesh(Node node) =>
            node.Mesh?.Primitives is [var primitive] ? meshes.GetValueOrDefault(primitive) : null;

        private void AddObject(Node node, SceneObject? parent)
        {
            var pose = node.LocalTransform.GetDecomposed();
            var made = SceneObject.CreateTemplate(GltfFiles.NameOf(node), parent);
            made.SetLocalPose(GltfSpace.Mirror(pose.Translation), GltfSpace.Mirror(pose.Rotation), pose.Scale);

            // Throws at a node that is reached twice, before a circle of nodes can overflow the stack.
            objects.Add(node, made);
            foreach (var child in node.VisualChildren)
                AddObject(child, made);
        }

        private void AddRenderer(Node node, MeshPrimitive primitive, SceneObject owner)
        {
            Renderer renderer = node.Skin is null ? owner.Add<MeshRenderer>() : owner.Add<SkinnedRenderer>();
            if (!meshes.TryGetValue(primitive, out var mesh))
                mesh = meshes[primitive] = file.Own(GltfMeshes.Read(owner.Name, primitive, node.Skin));

            renderer.Mesh = mesh;
            if (primitive.Material?.Name is { } material)
                renderer.Material = file.Require<Material>(material);
            if (renderer is SkinnedRenderer skinned)
                skinned.Bones = [.. node.Skin!.Joints.Select(joint => objects[joint])];
        }
    }
}
