/*
 * Turns one glTF primitive into an engine mesh, with its skin if the node has one. Positions, bind
 * matrices and triangle order are all converted to the left-handed space together: changing one
 * alone would turn surfaces inside out or tear the mesh from its bones.
 */
using Lotus.Engine.Rendering;
using SharpGLTF.Schema2;
using GltfSkin = SharpGLTF.Schema2.Skin;
using Mesh = Lotus.Engine.Rendering.Mesh;
using Skin = Lotus.Engine.Rendering.Skin;

namespace Lotus.Engine.Animation.Gltf;

internal static class GltfMeshes
{
    public static Mesh Read(string name, MeshPrimitive primitive, GltfSkin? skin)
    {
        var positions = Required(primitive, "POSITION").AsVector3Array().Select(GltfSpace.Mirror).ToArray();
        // Colours are optional: without them, each position gets white.
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray().Select(Pack);
        return new Mesh(name, positions, [.. colors ?? positions.Select(_ => PackedColor.White)], Indices(primitive))
        {
            Uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array().ToArray(),
            Skin = skin is null ? null : ReadSkin(primitive, skin),
        };
    }

    private static int[] Indices(MeshPrimitive primitive)
    {
        // Mirroring turns every triangle over.
        var indices = new List<int>();
        // Triangle 0, 1, 2 is stored as 0, 2, 1.
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
            indices.AddRange(a, c, b);
        return [.. indices];
    }

    private static Skin ReadSkin(MeshPrimitive primitive, GltfSkin skin)
    {
        // Joint numbers arrive as floats and are narrowed to bytes, so they must stay within 0 to
        // 255.
        var weights = Required(primitive, "JOINTS_0")
            .AsVector4Array()
            .Zip(
                Required(primitive, "WEIGHTS_0").AsVector4Array(),
                (bones, shares) => new BoneWeights((byte)bones.X, (byte)bones.Y, (byte)bones.Z, (byte)bones.W, shares)
            );
        // Names and matrices keep the order of the skin's joints, which the weights index and in
        // which ModelImporter lists the renderer's bones.
        return new Skin(
            [.. skin.Joints.Select(GltfFiles.NameOf)],
            [.. skin.InverseBindMatrices.Select(GltfSpace.Mirror)],
            [.. weights]
        );
    }

    private static PackedColor Pack(Vector4 color) => new Color(color.X, color.Y, color.Z, color.W);

    private static Accessor Required(MeshPrimitive primitive, string attribute) =>
        primitive.GetVertexAccessor(attribute) ?? throw new InvalidDataException($"A mesh has no {attribute}.");
}
