using Lotus.Client.Assets;
using Lotus.Engine.Assets;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Delivery;

/// <summary>
/// A small bundle set that a journey's realm serves in place of the game's, and that the journey may damage.
/// </summary>
internal sealed class PublishedSet
{
    private readonly SortedDictionary<string, byte[]> bundles = [];
    private readonly string folder;

    public PublishedSet(Journey journey, params string[] names)
    {
        var content = new PackedContent(Path.Combine(journey.DataFolder, "content"));
        folder = Directory.CreateDirectory(content.BundleFolder).FullName;
        Directory.CreateSymbolicLink(content.RealmFolder, journey.Content.RealmFolder);
        journey.Content = content;
        foreach (var name in names)
            Publish(name, note: name);
    }

    /// <summary>The note of a bundle, as the client has it loaded.</summary>
    public static string? LoadedNote(string name) => VLAssetServer.LoadAssetFromBundle<TextAsset>(name, "note")?.Text;

    public string PathOf(string name) => Path.Combine(folder, name);

    public void Publish(string name, string note)
    {
        bundles[name] = BundleFile.Zip([new BundleFile("note.txt", note)]);
        var manifest = new BundleManifest([.. bundles.Select(bundle => (bundle.Key, ContentHash.Of(bundle.Value)))]);
        File.WriteAllBytes(PathOf(name), bundles[name]);
        File.WriteAllText(PathOf(BundleNames.Manifest), manifest.ToString());
        File.WriteAllText(
            PathOf("BundleSize"),
            string.Join('\n', bundles.Select(bundle => $"{bundle.Key},{bundle.Value.Length}").Prepend("name,bytes"))
        );
    }
}
