using System.Collections.Concurrent;

namespace Lotus.Engine.Assets;

/// <summary>Makes one kind of asset from files of certain extensions. Every subclass in the engine is found by itself.</summary>
internal abstract class AssetImporter(Type assetType, string[] extensions)
{
    private static readonly AssetImporter[] All =
    [
        .. typeof(AssetImporter)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(AssetImporter)))
            .Select(type => (AssetImporter)Activator.CreateInstance(type, nonPublic: true)!)
            // A template may wrap the model of its own name, and then stands for it.
            .OrderByDescending(importer => importer is TemplateImporter),
    ];

    // Asked for on every load, so each kind's list is made once.
    private static readonly ConcurrentDictionary<Type, AssetImporter[]> ByKind = [];

    public string[] Extensions => extensions;

    /// <summary>Whether files may be imported on several threads at once: true of importers that share nothing.</summary>
    public virtual bool ImportsOnAnyThread => false;

    private Type AssetType => assetType;

    public static AssetImporter[] Yielding(Type wanted) =>
        ByKind.GetOrAdd(wanted, static kind => [.. All.Where(importer => kind.IsAssignableFrom(importer.AssetType))]);

    /// <summary>Throws on a malformed file.</summary>
    public abstract EngineObject ImportAsset(AssetFile file);
}

internal abstract class AssetImporter<T>(params string[] extensions) : AssetImporter(typeof(T), extensions)
    where T : EngineObject
{
    public sealed override EngineObject ImportAsset(AssetFile file) => Import(file);

    protected abstract T Import(AssetFile file);
}
