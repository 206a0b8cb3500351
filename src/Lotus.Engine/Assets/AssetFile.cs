namespace Lotus.Engine.Assets;

/// <summary>One file of a bundle, on its way to becoming an asset.</summary>
/// <param name="Bundle">The bundle that holds the file.</param>
/// <param name="FileName">The path within the bundle, with its extension.</param>
/// <param name="Origin">What error messages call the file: its source under content/, where that is known.</param>
/// <param name="Bytes">The file's content.</param>
internal sealed record AssetFile(Bundle Bundle, string FileName, string Origin, byte[] Bytes)
{
    public string Name => Path.GetFileNameWithoutExtension(FileName);

    /// <summary>The content as UTF-8, without a byte-order mark.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Ties a further asset of this file, such as a model's mesh, to the bundle's life.</summary>
    public T Own<T>(T asset)
        where T : Asset
    {
        Bundle.Own(asset);
        return asset;
    }

    /// <inheritdoc cref="Require(Type, string)"/>
    public T Require<T>(string reference)
        where T : EngineObject => (T)Require(typeof(T), reference);

    /// <summary>Follows "bundle:name", or a bare name in this file's bundle and then in the built-in resources.</summary>
    public EngineObject Require(Type type, string reference)
    {
        var found = reference.Split(':', 2) is [var bundle, var name]
            ? Bundle.Find(bundle)?.Load(type, name)
            : Bundle.Load(type, reference) ?? Resources.Bundle?.Load(type, reference);
        return found ?? throw new InvalidDataException($"There is no {type.Name} named '{reference}'.");
    }
}
