/*
 * Turns source rows into CSV text, swapping texts, pictures and enum names for numbers on the way.
 * One instance must serve all tables of a run, because text ids, icon ids, row keys and references
 * build up across calls to Finish. CheckReferences belongs after the last Finish: a row may name a
 * row of a table that is finished later. Texts and Icons are likewise complete only then.
 */
using System.Globalization;
using System.Text;
using Lotus.Client.Core;

namespace Lotus.Packer.Tables;

/// <summary>Writes source rows as the files that the game reads, and collects the texts and pictures that they name.</summary>
public sealed class TableFinisher
{
    /// <summary>The last column of every finished table, which the game ignores: where the row came from.</summary>
    public const string OriginColumn = "source";

    /// <summary>
    /// Ids follow the order in which pictures first appear: the first gets 700001, the next new one
    /// 700002, and a repeated one keeps its id.
    /// </summary>
    private const int FirstIconId = 700001;
    /// <summary>
    /// The ids that each row reserves in a list column. With a FirstTextId of 5000, row 3 owns 5030
    /// to 5039, and an eleventh text would take 5040, the first id of row 4.
    /// </summary>
    private const int TextsPerList = 10;

    /// <summary>
    /// Each kind plus "_info" must be the name of the table that holds its rows, as Value builds
    /// the name that way.
    /// </summary>
    private static readonly string[] ReferenceKinds = ["item", "skill", "monster", "npc", "zone"];

    private readonly Dictionary<string, int> iconIds = [];
    private readonly HashSet<(string Table, int Index)> keys = [];
    /// <summary>
    /// Keeps the naming row too, so that a missing target is reported where it was named.
    /// </summary>
    private readonly List<(string Table, int Index, SourceRow Row)> references = [];

    public SortedDictionary<int, string> Texts { get; } = [];

    public Dictionary<int, string> Icons => iconIds.ToDictionary(icon => icon.Value, icon => icon.Key);

    /// <summary>A row without an index takes the one after its predecessor's.</summary>
    public string Finish(TableSchema schema, IEnumerable<SourceRow> rows)
    {
        var names = schema.Columns.ConvertAll(column => column.Name);
        var csv = new StringBuilder().AppendJoin(',', [.. names, OriginColumn]).Append('\n');
        var index = 0;
        foreach (var row in rows)
        {
            // Stops a misspelt column, or a leftover one that a formula set, from being dropped
            // silently.
            if (row.Columns.FirstOrDefault(column => !names.Contains(column)) is { } unknown)
                throw row.Fault($"{schema.Name} has no column '{unknown}'.");

            // Rows with the indexes 5, none, none become 5, 6 and 7; a first row without one
            // becomes 1.
            index = row.Number(TableSchema.Key, fallback: index + 1);
            keys.Add((schema.Name, index));
            foreach (var column in schema.Columns)
            {
                // The key is written from the computed index, since the row itself may have no
                // such cell.
                var cell = column.Name == TableSchema.Key ? $"{index}" : Cell(column, row, index);
                csv.Append(cell.Contains(',') ? $"\"{cell}\"" : cell).Append(',');
            }
            csv.Append(row.Origin).Append('\n');
        }
        return csv.ToString();
    }

    /// <summary>Fails at the first item, skill, monster, NPC or zone that a finished row names and no table holds.</summary>
    public void CheckReferences()
    {
        foreach (var (table, index, row) in references)
        {
            if (!keys.Contains((table, index)))
                throw row.Fault($"{table} has no row {index}.");
        }
    }

    private string Cell(Column column, SourceRow row, int index)
    {
        // A default goes through the same conversion as a written cell, so it may also be a name.
        var text = row.Has(column.Name) ? row.Text(column.Name) : column.Default;
        if (column.Length is not { } length)
            return Value(column, row, text, position: 0, textId: column.FirstTextId + index);

        // Texts contain blanks themselves, so a list of texts is parted by bars instead.
        var separator = column.Kind == "text" ? '|' : ' ';
        // Empty entries vanish, so two separators in a row do not hold a place open; a skipped
        // number must be written as 0.
        var values = text.Split(separator, StringSplitOptions.RemoveEmptyEntries);
        if (length != Column.AnyLength && values.Length > length)
            throw row.Fault($"'{column.Name}' takes at most {length} values.");

        var firstTextId = column.FirstTextId + index * TextsPerList;
        // A fixed length is padded: "7 9" in a number column of length 4 becomes (7)(9)(0)(0).
        return string.Concat(
            Enumerable
                .Range(0, Math.Max(length, values.Length))
                .Select(i => $"({Value(column, row, values.ElementAtOrDefault(i) ?? "", i, firstTextId + i)})")
        );
    }

    /// <summary>A number always stands for itself, also where a text, a picture or a name is expected.</summary>
    private string Value(Column column, SourceRow row, string text, int position, int textId)
    {
        if (column.Kind is "word" or "bars")
            return text;
        // An empty cell becomes 0 before any lookup, so it uses up no text or icon id.
        if (text.Length == 0)
            return "0";
        // The invariant culture keeps 1.5 readable on a machine whose own decimal sign is a comma.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return $"{NumberFor(column, row, text, textId)}";

        // Only every Stride-th value is a reference: with a stride of 2, positions 0, 2 and 4 are
        // checked and 1 and 3 are not. Zero and negative numbers name no row. A single value has
        // position 0 and so always qualifies.
        if (number > 0 && position % column.Stride == 0 && ReferenceKinds.Contains(column.Kind))
            references.Add(($"{column.Kind}_info", (int)number, row));
        return text;
    }

    private int NumberFor(Column column, SourceRow row, string text, int textId)
    {
        switch (column.Kind)
        {
            case "text":
                // The id comes from the column and the index, so a second row with the same index
                // and a text in this column collides here.
                return Texts.TryAdd(textId, text) ? textId : throw row.Fault("The row's index is used twice.");
            case "icon":
                // Count is read before the new entry goes in, so the first picture adds 0.
                return iconIds.TryGetValue(text, out var id) ? id : iconIds[text] = FirstIconId + iconIds.Count;
            default:
                // Any other kind is taken as the name of an enum nested in VLEnum. A kind without
                // such an enum and a name that is not a member end in the same fault, and upper
                // and lower case matter.
                return
                    typeof(VLEnum).GetNestedType(column.Kind) is { } type && Enum.TryParse(type, text, out var member)
                    ? Convert.ToInt32(member)
                    : throw row.Fault($"'{text}' is not a value of '{column.Name}'.");
        }
    }
}
