/*
 * Writes the mesh of a node as glTF buffers: the builder is welded into shared corners, then
 * indices and vertex attributes each get a view and an accessor. A mesh with bones also gets a
 * skin, whose joints are found by name, so the whole node tree must exist before AddMesh runs.
 */
using System.Runtime.InteropServices;
using Lotus.Engine.Animation.Gltf;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Lotus.Packer.Modelling;

public sealed partial class GltfWriter
{
    private static readonly AttributeFormat Bytes = new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, false);
    /// <summary>
    /// Normalized: a stored 255 reads as 1, whereas Bytes keeps joint numbers as whole numbers.
    /// </summary>
    private static readonly AttributeFormat Fractions = new(DimensionType.VEC4, EncodingType.UNSIGNED_BYTE, true);

    /// <summary>
    /// Builders compare by reference, so nodes share a mesh when they hold the same builder and
    /// material, not merely equal triangles.
    /// </summary>
    private readonly Dictionary<(MeshBuilder, string?), (Mesh Mesh, Skin? Skin)> meshes = [];

    private void AddMesh(ModelNode source, Node node)
    {
        // A node without triangles, such as a bare bone, stays a plain transform.
        if (source.Mesh is not { IsEmpty: false } builder)
            return;

        if (!meshes.TryGetValue((builder, source.Material), out var written))
            meshes[(builder, source.Material)] = written = WriteMesh(source, new WeldedMesh(builder));
        node.Mesh = written.Mesh;
        if (written.Skin is not null)
            node.Skin = written.Skin;
    }

    private (Mesh, Skin?) WriteMesh(ModelNode source, WeldedMesh welded)
    {
        var mesh = file.CreateMesh(source.Name);
        var primitive = mesh.CreatePrimitive();
        // Materials are reused by name, so meshes that name the same one share it.
        if (source.Material is { } material)
            primitive.Material =
                file.LogicalMaterials.FirstOrDefault(known => known.Name == material) ?? file.CreateMaterial(material);

        primitive.SetIndexAccessor(WriteIndices(welded));
        WriteAttribute("POSITION", AttributeFormat.Float3, corner => GltfSpace.Mirror(corner.Position));
        WriteAttribute("COLOR_0", Fractions, corner => corner.Color);
        if (welded.Corners.Any(corner => corner.Uv != Vector2.Zero))
            WriteAttribute("TEXCOORD_0", AttributeFormat.Float2, corner => corner.Uv);
        if (welded.Bones.Count == 0)
            return (mesh, null);

        WriteAttribute("JOINTS_0", Bytes, corner => corner.Joints);
        WriteAttribute("WEIGHTS_0", Fractions, corner => corner.Weights);
        var skin = file.CreateSkin();
        // The vertices are already in model space, hence the identity. Joint numbers in the
        // corners count along this list, so its order must stay that of welded.Bones. Binding
        // reads the nodes' current transforms, which must be final by now.
        skin.BindJoints(Matrix4x4.Identity, [.. welded.Bones.Select(NodeNamed)]);
        return (mesh, skin);

        void WriteAttribute<T>(string attribute, AttributeFormat format, Func<WeldedMesh.Corner, T> value)
            where T : unmanaged
        {
            var accessor = file.CreateAccessor();
            var view = View(welded.Corners.Select(value), BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, welded.Corners.Count, format);
            primitive.SetVertexAccessor(attribute, accessor);
        }
    }

    private Accessor WriteIndices(WeldedMesh welded)
    {
        // Mirroring turns every triangle over.
        var indices = welded.Triangles.SelectMany(triangle => new[] { triangle.A, triangle.C, triangle.B });
        // Keeps 65535, which glTF reserves as a restart marker, out of short indices: 65534
        // corners end at index 65533, and one corner more switches to 32 bits.
        var isSmall = welded.Corners.Count < ushort.MaxValue;
        var view = isSmall
            ? View(indices.Select(index => (ushort)index), BufferMode.ELEMENT_ARRAY_BUFFER)
            : View(indices, BufferMode.ELEMENT_ARRAY_BUFFER);
        var encoding = isSmall ? IndexEncodingType.UNSIGNED_SHORT : IndexEncodingType.UNSIGNED_INT;

        var accessor = file.CreateAccessor();
        accessor.SetIndexData(view, 0, welded.Triangles.Count * 3, encoding);
        return accessor;
    }

    private BufferView View<T>(IEnumerable<T> values, BufferMode target)
        where T : unmanaged => file.UseBufferView(MemoryMarshal.AsBytes<T>(values.ToArray()).ToArray(), target: target);
}
