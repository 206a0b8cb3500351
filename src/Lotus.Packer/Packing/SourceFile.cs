namespace Lotus.Packer.Packing;

/// <summary>A file of the repository.</summary>
/// <param name="Repository">The repository's root folder.</param>
/// <param name="Origin">The path from there, as error messages give it.</param>
public sealed record SourceFile(string Repository, string Origin)
{
    /// <summary>The file's name, without folder and extension.</summary>
    public string Name => Path.GetFileNameWithoutExtension(Origin);

    public byte[] Bytes => File.ReadAllBytes(Path.Combine(Repository, Origin));

    public string Text => File.ReadAllText(Path.Combine(Repository, Origin));

    /// <summary>Whether this is a template that others include by its element name, which begins with a capital.</summary>
    public bool IsSharedTemplate => Path.GetExtension(Origin) == ".xml" && char.IsUpper(Name[0]);

    /// <summary>The one file at a path, or every matching file below it.</summary>
    public static IEnumerable<SourceFile> Under(string repository, string path, string pattern = "*")
    {
        var fullPath = Path.Combine(repository, path);
        string[] files =
            File.Exists(fullPath) ? [fullPath]
            : Directory.Exists(fullPath) ? Directory.GetFiles(fullPath, pattern, SearchOption.AllDirectories)
            : [];
        return files
            .Select(file => Path.GetRelativePath(repository, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(origin => new SourceFile(repository, origin));
    }

    /// <summary>The file as it stands, to be packed under another path.</summary>
    public BundleFile As(string fileName) => new(fileName, Bytes, Origin);

    public ContentException Fault(int line, string problem) => new(Origin, line, problem);
}
