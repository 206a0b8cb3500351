/*
 * Reads every animation through GltfAnimations but keeps just the first, refusing a file with
 * none.
 */
namespace Lotus.Engine.Animation.Gltf;

/// <summary>Makes a clip of a file's first animation.</summary>
internal sealed class ClipImporter() : AssetImporter<Clip>(GltfFiles.Extension)
{
    /// <summary>
    /// GltfAnimations locks the key sets that its readers share.
    /// </summary>
    public override bool ImportsOnAnyThread => true;

    protected override Clip Import(AssetFile file) =>
        GltfAnimations.Read(file.Bytes) is [var first, ..]
            ? first
            : throw new InvalidDataException("The file holds no animation.");
}
