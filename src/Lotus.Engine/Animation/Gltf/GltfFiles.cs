using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Lotus.Engine.Animation.Gltf;

internal static class GltfFiles
{
    public const string Extension = ".glb";

    // Validation would double the time of a load. What matters is checked by the meshes and curves that are made.
    private static readonly ReadSettings Unvalidated = new() { Validation = ValidationMode.Skip };

    public static ModelRoot Parse(AssetFile file) => ModelRoot.ParseGLB(file.Bytes, Unvalidated);

    public static string NameOf(Node node) => node.Name ?? $"Node{node.LogicalIndex}";
}
