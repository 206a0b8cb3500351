/*
 * Hashes a step's input files into a key and stores its zipped result under the step's type name
 * and that key; a file already there is read back instead of running the step.
 */
using System.IO.Compression;
using System.Text;

namespace Lotus.Packer.Packing;

/// <summary>Keeps each step's last result under the hash of its inputs.</summary>
internal sealed class StepCache(string repository, string folder)
{
    public ContentHash KeyOf(PackStep step)
    {
        var files = step.Inputs.SelectMany(input => SourceFile.Under(repository, input));
        // The path is hashed with the bytes, so renaming a file changes the key.
        var listing = string.Concat(files.Select(file => $"{file.Origin} {ContentHash.Of(file.Bytes)}\n"));
        return ContentHash.Of(Encoding.UTF8.GetBytes(listing));
    }

    public List<BundleFile> ResultsOf(PackStep step, ContentHash key)
    {
        var path = Path.Combine(folder, $"{step.GetType().Name}.{key}");
        if (File.Exists(path))
            return BundleFile.Unzip(File.ReadAllBytes(path));

        var pack = new PackContext(repository);
        step.Run(pack);

        Directory.CreateDirectory(folder);
        // Reached after a successful run, so a step that throws keeps its earlier result.
        foreach (var outdated in Directory.GetFiles(folder, $"{step.GetType().Name}.*"))
            File.Delete(outdated);
        OutputFolder.Write(path, BundleFile.Zip(pack.Results, CompressionLevel.NoCompression));
        return [.. pack.Results];
    }
}
