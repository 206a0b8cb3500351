/*
 * Reads schema text into the ordered columns of each table. A line that starts with a bracket
 * opens a table, and the words of the lines below it add columns until the next such line. The
 * order matters, since TableFinisher writes cells in it. IsCatalog picks the bundle, keeps the
 * table from the realm's files in TableStep, and lets GameTables leave the table out when it has
 * no source.
 */
using Lotus.Client.Assets;

namespace Lotus.Packer.Tables;

/// <summary>The columns of one table, in the order in which the game reads them.</summary>
public sealed record TableSchema(string Name, bool IsCatalog, List<Column> Columns)
{
    public const string Key = "index";

    public string FileName => $"{Name}.csv";

    public string Bundle => IsCatalog ? BundleNames.ClientData : BundleNames.Data("ph");

    public static List<TableSchema> ReadAll(SourceFile file)
    {
        List<TableSchema> tables = [];
        foreach (var (index, line) in file.Text.Split('\n').Index())
        {
            // Anything after // is dropped, and brackets count as blanks, so "[pet_list catalog]"
            // gives "pet_list" and "catalog".
            var words = line.Split("//")[0].Split([' ', '[', ']', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (line.StartsWith('['))
            {
                tables.Add(new TableSchema(words[0], words is [_, "catalog"], []));
                continue;
            }

            foreach (var word in words)
            {
                // Columns join the table opened last, so a heading must come before the first
                // column word.
                var columns = tables[^1].Columns;
                columns.AddRange(
                    ColumnsOf(word, columns.Count) ?? throw file.Fault(index + 1, $"'{word}' is no column.")
                );
            }
        }
        return tables;
    }

    private static IEnumerable<Column>? ColumnsOf(string word, int position)
    {
        // A run of unused columns: "-*3" at position 5 stands for the columns 5, 6 and 7.
        if (word.Split('*') is ["-", var digits] && int.TryParse(digits, out var count))
            return Enumerable.Range(position, count).Select(Column.Unused);

        return Column.Parse(word) is { } column ? [column] : null;
    }
}
