namespace Lotus.Client.Core;

/// <summary>Reads INI text. Section names and keys are stored in lower case, and must be asked for that way.</summary>
public sealed class VLINI
{
    public Dictionary<string, Dictionary<string, string>> INI { get; } = [];

    /// <summary>
    /// Replaces what was read before. Lines that fit no rule are skipped; a repeated key ends the reading.
    /// </summary>
    public void Load(string? text)
    {
        INI.Clear();
        if (string.IsNullOrEmpty(text))
            return;

        var lines = text.TrimStart('\uFEFF').Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);
        Dictionary<string, string>? section = null;
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line.StartsWith('#'))
                continue;

            if (line.StartsWith('[') && line.IndexOf(']') is >= 2 and var end)
            {
                section = OpenSection(line[1..end].ToLowerInvariant());
            }
            else if (section is not null && ReadEntry(line) is var (key, value) && !section.TryAdd(key, value))
            {
                Debug.LogErrorFormat("VLINI.Load> ERROR({0})!! {1}", index, $"The key '{key}' occurs twice.");
                return;
            }
        }
    }

    public void Load(TextAsset asset) => Load(asset.Text);

    public void LoadFromBundle(string bundleName, string assetName)
    {
        if (VLAssetServer.LoadAssetFromBundle<TextAsset>(bundleName, assetName) is { } asset)
            Load(asset);
        else
            Debug.LogErrorFormat("VLINI.LoadFromBundle> Failed to Load({0})!!", assetName);
    }

    public void LoadFromResource(string resPath)
    {
        if (VLAssetServer.LoadResource<TextAsset>(resPath) is { } asset)
            Load(asset);
        else
            Debug.LogErrorFormat("VLINI.LoadFromResource> Failed to Load({0})!!", resPath);
    }

    /// <summary>The value, or the empty text when the section or the key is missing.</summary>
    public string GetVal(string section, string key) => INI.GetValueOrDefault(section)?.GetValueOrDefault(key) ?? "";

    private Dictionary<string, string> OpenSection(string name)
    {
        INI.TryAdd(name, []);
        return INI[name];
    }

    private static (string Key, string Value)? ReadEntry(string line)
    {
        var equals = line.IndexOf('=');
        if (equals < 1)
            return null;

        var value = line[(equals + 1)..].Trim();
        if (value.IndexOf('#') is >= 1 and var comment)
            value = value[..comment].Trim();

        return (line[..equals].Trim().ToLowerInvariant(), value);
    }
}
