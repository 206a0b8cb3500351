using System.IO.Compression;
using System.Text;

namespace Lotus.Engine.Assets;

/// <summary>A file to go into a bundle.</summary>
/// <param name="Name">Its path there, with the extension that chooses its importer.</param>
/// <param name="Bytes">Its content.</param>
/// <param name="Origin">The source file that error messages should name.</param>
public sealed record BundleFile(string Name, byte[] Bytes, string Origin = "")
{
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public BundleFile(string name, string text, string origin = "")
        : this(name, Encoding.UTF8.GetBytes(text), origin) { }

    /// <summary>The same files always give the same bytes, in whatever order they come.</summary>
    public static byte[] Zip(IEnumerable<BundleFile> files, CompressionLevel level = CompressionLevel.Optimal)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files.OrderBy(file => file.Name, StringComparer.Ordinal))
            {
                var entry = archive.CreateEntry(file.Name, level);
                entry.LastWriteTime = FixedTime;
                entry.Comment = file.Origin;
                using var stream = entry.Open();
                stream.Write(file.Bytes);
            }
        }
        return bytes.ToArray();
    }

    public static List<BundleFile> Unzip(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        return [.. archive.Entries.Select(entry => new BundleFile(entry.FullName, Read(entry), entry.Comment))];
    }

    internal static byte[] Read(ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
