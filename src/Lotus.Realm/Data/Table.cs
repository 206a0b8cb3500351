/*
 * Splits comma-separated lines into rows in the constructor, then finds rows by index and cells by
 * column name. Each Row keeps its table and calls PositionOf to turn a column name into a cell
 * position.
 */
using System.Text.RegularExpressions;

namespace Lotus.Realm.Data;

/// <summary>A finished table, as the packer wrote it: a header of column names, then the rows.</summary>
internal sealed partial class Table
{
    private readonly string name;
    private readonly Dictionary<string, int> columns = [];
    private Dictionary<int, Row>? byIndex;

    public Table(string name, IEnumerable<string> lines)
    {
        this.name = name;
        string[][] cells = [.. lines.Where(line => line.Length > 0).Select(Split)];
        // Where a header repeats a name, the first column of that name wins.
        foreach ((int position, string column) in cells[0].Index())
            columns.TryAdd(column, position);
        Rows = [.. cells.Skip(1).Select(row => new Row(this, row))];
    }

    /// <summary>In file order.</summary>
    public IReadOnlyList<Row> Rows { get; }

    /// <summary>The row of an index that must exist.</summary>
    public Row this[int index] => Find(index) ?? throw new InvalidDataException($"{name} has no row {index}.");

    /// <summary>
    /// Built on first use, so a table without an index column still serves through Rows; a
    /// duplicate index throws here.
    /// </summary>
    public Row? Find(int index) => (byIndex ??= Rows.ToDictionary(row => row.Index)).GetValueOrDefault(index);

    public int PositionOf(string column) =>
        columns.TryGetValue(column, out int position)
            ? position
            : throw new InvalidDataException($"{name} has no column '{column}'.");

    private static string[] Split(string line) =>
        line.Contains('"') ? [.. CommaOutsideQuotes().Split(line).Select(cell => cell.Trim('"'))] : line.Split(',');

    /// <summary>
    /// A comma separates only if an even number of quotes follows: in 7,"(1,2)",x the inner comma
    /// has one after it and stays.
    /// </summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes();
}
