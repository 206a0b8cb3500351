/*
 * Keeps the texts in memory and writes them all to the file on Flush, if something has changed.
 * The constructor loads them; when the read gives null, it moves the file aside and starts empty.
 * Both the move and the write go through TryChangeFile, which logs I/O and access failures instead
 * of throwing.
 */
namespace Lotus.Engine.Platform;

/// <summary>Preferences in a file. A damaged file is set aside, and the game starts from its defaults.</summary>
public sealed class FilePreferences : IPreferences
{
    private readonly string path;
    private readonly Dictionary<string, string> values;
    private bool hasChanges;

    public FilePreferences(string path)
    {
        this.path = path;
        TextMapFile.RemoveStaleDrafts(path);
        var stored = TextMapFile.Read(path);
        values = stored ?? [];
        if (stored is null)
            TryChangeFile(() => File.Move(path, $"{path}.damaged", overwrite: true));
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        // Compared before the new value is stored, since afterwards the two would always match.
        // Setting an equal value causes no write.
        hasChanges |= value != Get(key);
        values[key] = value;
    }

    public void Remove(string key) => hasChanges |= values.Remove(key);

    public void Clear()
    {
        hasChanges = true;
        values.Clear();
    }

    public void Flush()
    {
        if (!hasChanges)
            return;

        hasChanges = false;
        TryChangeFile(() => TextMapFile.Write(path, values));
    }

    private void TryChangeFile(Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be written: {failure.Message}");
        }
    }
}
