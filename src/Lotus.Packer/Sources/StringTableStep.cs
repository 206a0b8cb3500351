/*
 * Builds one CSV file of ids and texts: a header, the rows of the string files sorted by id, and
 * then the texts that GameTables compiles. Rows are copied as written once their id has been
 * parsed. The inputs of GameTables count as inputs here too, since a change in them changes the
 * result.
 */
using System.Globalization;
using Lotus.Packer.Tables;

namespace Lotus.Packer.Sources;

/// <summary>Merges the English texts, those of each feature's file and those of the data tables, into one table.</summary>
public sealed class StringTableStep : PackStep
{
    public const string BundleName = "localization@string_table";
    public const string TableName = "str_table_eng";

    private const string Header = "id,text";

    public override IEnumerable<string> Inputs => ["content/strings", "src/Lotus.Packer/Sources", .. GameTables.Inputs];

    public override void Run(PackContext pack)
    {
        var rows = new SortedDictionary<int, (string Line, SourceFile File)>();
        foreach (var file in pack.Sources("strings/eng", "*.csv"))
        {
            // Index comes before Skip, so the count still includes the header and index + 1 is the
            // true line number in a fault.
            foreach (var (index, line) in file.Text.Split('\n').Index().Skip(1))
            {
                if (line.Length == 0 || line.StartsWith("//", StringComparison.Ordinal))
                    continue;
                // Splits at the first comma only, so a text may contain commas of its own.
                if (
                    line.Split(',', 2) is not [var digits, _]
                    || !int.TryParse(digits, CultureInfo.InvariantCulture, out var id)
                )
                    throw file.Fault(index + 1, "Expected an id, a comma and a text.");
                // Files may repeat a string if the whole line is identical. "7,Yes" and "07,Yes"
                // clash, because lines are compared and not texts.
                if (!rows.TryAdd(id, (line, file)) && rows[id].Line != line)
                    throw file.Fault(index + 1, $"String {id} has another text in {rows[id].File.Origin}.");
            }
        }

        var tableLines = GameTables.Compile(pack).Texts.Select(text => $"{text.Key},{text.Value}");
        string[] lines = [Header, .. rows.Values.Select(row => row.Line), .. tableLines];
        pack.Add(BundleName, $"{TableName}.csv", string.Join('\n', lines));
    }
}
