using System.Diagnostics;
using System.Globalization;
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

    /// <summary>
    /// Writes beside the file and then renames, so that a crash leaves the old file or the new one. Only the user can
    /// read what is written: these files hold account ids.
    /// </summary>
    public static void Write(string path, Dictionary<string, string> values)
    {
        var draft = DraftOf(path, Environment.ProcessId);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var writer = new StreamWriter(draft, options))
            writer.Write(JsonSerializer.Serialize(values, Format));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Deletes the drafts that a program killed while it wrote left behind. A draft whose program still runs is
    /// being written, and stays.
    /// </summary>
    public static void RemoveStaleDrafts(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return;

        var prefix = Path.GetFileName(path) + ".";
        foreach (var draft in Directory.EnumerateFiles(folder, prefix + "*.tmp"))
        {
            var writer = Path.GetFileName(draft)[prefix.Length..^".tmp".Length];
            if (int.TryParse(writer, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && !IsRunning(id))
                TryDelete(draft);
        }
    }

    private static string DraftOf(string path, int processId) => $"{path}.{processId}.tmp";

    private static bool IsRunning(int processId)
    {
        if (processId == Environment.ProcessId)
            return true;
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void TryDelete(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{draft} cannot be removed: {failure.Message}");
        }
    }
}
