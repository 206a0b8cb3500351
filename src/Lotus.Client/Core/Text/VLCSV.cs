using System.Text;

namespace Lotus.Client.Core;

/// <summary>
/// Reads the comma-separated text of the data tables. It is not standard CSV: a quote only shields commas and is
/// itself read as a blank, and no cell spans lines. Rows that begin with "//" and the header row are dropped.
/// </summary>
public sealed class VLCSV
{
    /// <summary>The data rows. They may differ in length; a blank line is a row of one empty cell.</summary>
    public List<List<string>> Rows { get; } = [];

    /// <returns>False only for a missing or empty text.</returns>
    public bool Load(string? text)
    {
        Rows.Clear();
        if (string.IsNullOrEmpty(text))
            return false;

        Rows.AddRange(ReadLines(text).Where(cells => !IsComment(cells)).Skip(1));
        return true;
    }

    public bool Load(TextAsset asset) => Load(asset.Text);

    /// <summary>Loads a file of the country's data bundle.</summary>
    public bool LoadFromBundle(string assetName) =>
        LoadFound(VLAssetServer.LoadData(assetName), nameof(LoadFromBundle), assetName);

    public bool LoadFromResource(string resPath) =>
        LoadFound(VLAssetServer.LoadResource<TextAsset>(resPath), nameof(LoadFromResource), resPath);

    public bool LoadFromFile(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return false;

        try
        {
            string text = File.ReadAllText(path, Encoding.UTF8);
            return text.Length > 0 && Load(text);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogException(failure);
            return false;
        }
    }

    /// <summary>The cells of every line of a text, the header and the comments included.</summary>
    public static IEnumerable<List<string>> ReadLines(string text)
    {
        for (int start = 0; start < text.Length; )
        {
            int lineFeed = text.IndexOf('\n', start);
            int end = lineFeed < 0 ? text.Length : lineFeed;
            bool endsInCrLf = lineFeed > start && text[lineFeed - 1] == '\r';
            yield return SplitCells(text.AsSpan(start..(endsInCrLf ? end - 1 : end)));
            start = end + 1;
        }
    }

    public static bool IsComment(IReadOnlyList<string> cells) => cells[0].StartsWith("//", StringComparison.Ordinal);

    /// <summary>
    /// Splits a cell such as (a)(b)(c) into exactly <paramref name="count"/> parts; those that the cell lacks are
    /// null. An inner group stays inside its part, and whatever lies between groups is ignored.
    /// </summary>
    public static string?[] GetValues(string? cell, int count)
    {
        var values = new string?[count];
        ReadOnlySpan<char> text = cell;
        int found = 0;
        int depth = 0;
        int start = 0;
        bool inQuotes = false;
        for (int i = 0; i < text.Length && found < count; i++)
        {
            switch (text[i])
            {
                case '"':
                    inQuotes = !inQuotes;
                    break;
                case '(' when !inQuotes:
                    if (depth++ == 0)
                        start = i + 1;
                    break;
                case ')' when !inQuotes && depth > 0:
                    if (--depth == 0)
                        values[found++] = Clean(text[start..i]);
                    break;
            }
        }
        return values;
    }

    private bool LoadFound(TextAsset? asset, string operation, string name)
    {
        if (asset != null)
            return Load(asset);

        Debug.LogErrorFormat("VLCSV.{0}> Failed to Load({1})!!", operation, name);
        return false;
    }

    private static List<string> SplitCells(ReadOnlySpan<char> line)
    {
        List<string> cells = [];
        int start = 0;
        bool inQuotes = false;
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                inQuotes = !inQuotes;
            }
            else if (line[i] == ',' && !inQuotes)
            {
                cells.Add(Clean(line[start..i]));
                start = i + 1;
            }
        }
        cells.Add(Clean(line[start..]));
        return cells;
    }

    private static string Clean(ReadOnlySpan<char> cell) => cell.Trim(" \"").ToString().Replace('"', ' ');
}
