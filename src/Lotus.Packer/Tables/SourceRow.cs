using System.Runtime.CompilerServices;

namespace Lotus.Packer.Tables;

/// <summary>A row as its author wrote it or a formula made it: named cells, of which any may be missing.</summary>
/// <remarks>A row that is given no origin points its faults at the formula that made it.</remarks>
public sealed class SourceRow([CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
{
    private readonly Dictionary<string, string> cells = [];

    public string Origin => $"{(Path.IsPathRooted(file) ? Path.GetFileName(file) : file)}:{line}";

    public IEnumerable<string> Columns => cells.Keys;

    /// <summary>A list is written with blanks between its values. An empty value leaves the cell missing.</summary>
    public object this[string column]
    {
        set
        {
            if ($"{value}" is { Length: > 0 } text)
                cells[column] = text;
        }
    }

    public bool Has(string column) => cells.ContainsKey(column);

    public string Text(string column) => cells.GetValueOrDefault(column, "");

    public int Number(string column, int fallback = 0) => Has(column) ? ToNumber(cells[column]) : fallback;

    public string[] Values(string column) => Text(column).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int[] Numbers(string column) => Array.ConvertAll(Values(column), ToNumber);

    /// <summary>Sets a cell, unless the author has.</summary>
    public void Suggest(string column, object value)
    {
        if (!Has(column))
            this[column] = value;
    }

    public string? Take(string column) => cells.Remove(column, out var value) ? value : null;

    /// <summary>Takes every cell that this row lacks from another.</summary>
    public SourceRow Inherit(SourceRow model)
    {
        foreach (var (column, value) in model.cells)
            Suggest(column, value);
        return this;
    }

    /// <summary>An empty row whose faults point at this one.</summary>
    public SourceRow Derive() => new(file, line);

    public ContentException Fault(string problem) => new(file, line, problem);

    private int ToNumber(string text) =>
        int.TryParse(text, out var number) ? number : throw Fault($"'{text}' is not a whole number.");
}
