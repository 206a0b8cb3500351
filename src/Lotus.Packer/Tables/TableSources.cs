namespace Lotus.Packer.Tables;

/// <summary>The rows of every table on their way from the sources, through the formulas, to the finished files.</summary>
public sealed class TableSources
{
    private const string Folder = "content/tables/";
    private const string LadderFolder = "ladders";

    private readonly Dictionary<string, List<SourceRow>> tables = [];

    /// <summary>A table is one file of its name, or every file in a folder of its name, in the order of their names.</summary>
    public TableSources(IEnumerable<SourceFile> files, IReadOnlyList<TableSchema> schemas)
    {
        foreach (var table in files.GroupBy(file => TableOf(file, schemas)))
            tables[table.Key] = ApplyPresets([.. table.SelectMany(file => SourceReader.Read(file.Origin, file.Text))]);
    }

    public List<SourceRow> this[string table] => tables.TryGetValue(table, out var rows) ? rows : tables[table] = [];

    public bool Has(string table) => tables.ContainsKey(table);

    /// <summary>The row that another names by its index.</summary>
    public SourceRow Find(string table, int index, SourceRow asker) =>
        this[table].Find(row => row.Number(TableSchema.Key) == index)
        ?? throw asker.Fault($"{table} has no row {index}.");

    private static string TableOf(SourceFile file, IReadOnlyList<TableSchema> schemas)
    {
        var name = Path.GetFileNameWithoutExtension(file.Origin[Folder.Length..].Split('/')[0]);
        if (name == LadderFolder)
            return file.Name;

        return schemas.Any(schema => schema.Name == name) ? name : throw file.Fault(1, $"There is no table {name}.");
    }

    /// <summary>Completes each row from the preset or the row that its "like" cell names, and drops the presets.</summary>
    private static List<SourceRow> ApplyPresets(List<SourceRow> all)
    {
        Dictionary<string, SourceRow> models = [];
        List<SourceRow> rows = [];
        foreach (var row in all)
        {
            if (row.Take("preset") is not { } preset)
            {
                models.TryAdd(row.Text(TableSchema.Key), row);
                rows.Add(row);
            }
            else if (!models.TryAdd(preset, row))
            {
                throw row.Fault($"The preset '{preset}' exists already.");
            }
        }

        SourceRow Complete(SourceRow row) =>
            row.Take("like") is { } name
                ? row.Inherit(
                    Complete(models.GetValueOrDefault(name) ?? throw row.Fault($"Nothing is named '{name}'."))
                )
                : row;
        return rows.ConvertAll(Complete);
    }
}
