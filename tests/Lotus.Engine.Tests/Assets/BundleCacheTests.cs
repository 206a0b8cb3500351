/*
 * Checks which hashes BundleCache.Lacking reports for a folder of bundle files named after their
 * content hashes. One test asks about an intact, a damaged and an absent file, then damages the
 * intact one and asks again. The cache's folder is static state, so the test sets it first and
 * clears it at the end.
 */
using Lotus.Engine.Assets;

namespace Lotus.Engine.Tests.Assets;

public sealed class BundleCacheTests : EngineTest
{
    [Fact]
    public void OnlyACopyThatMatchesItsHashIsTakenAndOneWrittenSinceItWasCheckedIsCheckedAgain()
    {
        var folder = Directory.CreateTempSubdirectory();
        BundleCache.Folder = folder.FullName;
        try
        {
            var (kept, keptPath) = Cache(folder, BundleFile.Zip([new BundleFile("a.csv", "id")]));
            var (damaged, damagedPath) = Cache(folder, BundleFile.Zip([new BundleFile("b.csv", "key")]));
            Damage(damagedPath);
            var missing = ContentHash.Of("c"u8);

            // False sorts before true, so the missing hash comes last and the order in which
            // Lacking returns them does not matter.
            Assert.Equal(
                [damaged, missing],
                BundleCache.Lacking([kept, damaged, missing]).OrderBy(hash => hash == missing)
            );
            Assert.Empty(BundleCache.Lacking([kept]));

            Damage(keptPath);
            Assert.Equal([kept], BundleCache.Lacking([kept]));
            Assert.Empty(TakeErrors());
        }
        finally
        {
            BundleCache.Folder = null;
            folder.Delete(recursive: true);
        }
    }

    private static (ContentHash, string) Cache(DirectoryInfo folder, byte[] bytes)
    {
        var hash = ContentHash.Of(bytes);
        var path = Path.Combine(folder.FullName, $"{hash}.bundle");
        File.WriteAllBytes(path, bytes);
        return (hash, path);
    }

    /// <summary>Changes a byte but not the length, as a disk might; the time of writing moves on, as it does.</summary>
    private static void Damage(string path)
    {
        var bytes = File.ReadAllBytes(path);
        bytes[^1] ^= 0xFF;
        var written = File.GetLastWriteTimeUtc(path);
        File.WriteAllBytes(path, bytes);
        // Set by hand, since two writes close together could otherwise carry the same time.
        File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
    }
}
