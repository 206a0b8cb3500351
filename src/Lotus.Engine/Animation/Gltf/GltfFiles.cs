using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Lotus.Engine.Animation.Gltf;

internal static class GltfFiles
{
    public const string Extension = ".glb";

    // Validation is slow, and what matters is checked by the meshes that are made.
    private static readonly ReadSettings Unvalidated = new() { Validation = ValidationMode.Skip };

    public static ModelRoot Parse(AssetFile file) => ModelRoot.ParseGLB(file.Bytes, Unvalidated);

    public static string NameOf(Node node) => NodeName(node.Name, node.LogicalIndex);

    public static string NodeName(string? name, int index) => name ?? $"Node{index}";
}
