using System.Text.Json;

namespace Lotus.Engine.Platform;

/// <summary>A JSON file that holds one object of texts.</summary>
public static class TextMapFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Empty when there is no file yet; null, with a warning, when it cannot be read.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path), Format)
                : [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Writes beside the file and then renames, so that a crash leaves the old file or the new one.</summary>
    public static void Write(string path, Dictionary<string, string> values)
    {
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        File.WriteAllText(draft, JsonSerializer.Serialize(values, Format));
        File.Move(draft, path, overwrite: true);
    }
}
