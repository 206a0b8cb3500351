/*
 * Turns the text of one CSV source into rows that know their file and line. The first line that is
 * neither blank nor a comment names the columns, and Read pairs each later line with those names.
 * Expand then makes one row or, for a range of indexes, several. Rows are made only as the caller
 * enumerates them, so a fault in the text surfaces there and not at the call to Read.
 */
using Lotus.Client.Core;

namespace Lotus.Packer.Tables;

/// <summary>Reads a table source: the game's CSV grammar, with named columns, blank lines and ranges of indexes.</summary>
public static class SourceReader
{
    public static IEnumerable<SourceRow> Read(string origin, string text)
    {
        List<string>? header = null;
        // Lines are numbered before blanks and comments are skipped, so index + 1 still counts
        // them and a fault points at the right place.
        foreach (var (index, cells) in VLCSV.ReadLines(text).Index())
        {
            if (cells is [""] || VLCSV.IsComment(cells))
                continue;
            if (header == null)
            {
                header = cells;
                continue;
            }

            var row = new SourceRow(origin, index + 1);
            if (cells.Count > header.Count)
                throw row.Fault("The row has more cells than the header. A text with a comma needs quotes.");

            // Zip stops at the shorter list, so a short row just lacks its last columns. Empty
            // cells stay missing too, which lets defaults and presets fill them.
            foreach (var (column, cell) in header.Zip(cells))
                row[column] = cell;
            foreach (var copy in Expand(row))
                yield return copy;
        }
    }

    /// <summary>An index such as 451..480 stands for one row with each of those indexes.</summary>
    private static IEnumerable<SourceRow> Expand(SourceRow row)
    {
        // A single index, or none at all, does not split into two parts and passes through
        // unchanged.
        if (row.Text(TableSchema.Key).Split("..") is not [var from, var to])
            return [row];
        if (!int.TryParse(from, out var first) || !int.TryParse(to, out var last) || last < first)
            throw row.Fault($"'{from}..{to}' is not a range of indexes.");

        // Both ends count: 451..480 gives 480 - 451 + 1 = 30 rows, and 5..5 gives one.
        return Enumerable
            .Range(first, last - first + 1)
            .Select(index =>
            {
                var copy = row.Derive();
                // The index must be set before Inherit, which fills only missing cells; otherwise
                // the copy would take the text "451..480" as its index.
                copy[TableSchema.Key] = index;
                return copy.Inherit(row);
            });
    }
}
