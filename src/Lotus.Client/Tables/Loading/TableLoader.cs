namespace Lotus.Client.Tables;

/// <summary>
/// The steps that all tables share: open the file, walk its rows, check their keys, and stop with one error line at
/// the first bad row. The rows before it stay loaded.
/// </summary>
/// <param name="operation">What the log lines begin with, such as "VLSkillDataTable.Setup".</param>
public sealed class TableLoader(string operation)
{
    /// <summary>The header is line 1.</summary>
    public const int FirstDataLine = 2;

    /// <summary>What the log lines call the key, when it is not an index.</summary>
    public string? KeyName { get; init; }

    public static TableLoader For(string tableName) => new($"{tableName}.Setup");

    /// <summary>Reads a file of the country's data bundle; null, and logged, when that fails.</summary>
    public VLCSV? Open(string fileName)
    {
        var csv = new VLCSV();
        if (csv.LoadFromBundle(fileName))
            return csv;

        Debug.LogError($"{operation}> Failed to load data file!!");
        return null;
    }

    /// <summary>Reads a file that the caller fetched; null, and logged, when it is missing or empty.</summary>
    public VLCSV? ReadAsset(TextAsset? file)
    {
        var csv = new VLCSV();
        if (file != null && csv.Load(file))
            return csv;

        Debug.LogError(file == null ? $"{operation}> Failed to load data file!!" : $"{operation}> Failed to Load()!!");
        return null;
    }

    /// <summary>Hands each row of a file of the data bundle to <paramref name="read"/>.</summary>
    /// <returns>Whether the file was read to its end.</returns>
    public bool Load(string fileName, Action<TableRow> read) => ForEachRow(Open(fileName), read);

    /// <summary>Replaces the contents of a dictionary with one record per row.</summary>
    /// <param name="keyOf">Gives a row's key, when that is not its first cell.</param>
    /// <returns>Whether the file was read to its end.</returns>
    public bool Fill<TRecord>(
        IDictionary<int, TRecord> records,
        VLCSV? csv,
        Func<int, TableRow, TRecord> parse,
        Func<TableRow, int>? keyOf = null
    )
    {
        records.Clear();
        return ForEachRow(csv, AddRecord);

        void AddRecord(TableRow row)
        {
            int key = NewKey(keyOf?.Invoke(row) ?? row.Int(0), records);
            records.Add(key, parse(key, row));
        }
    }

    /// <returns>Whether there was a file and every row of it was read.</returns>
    public bool ForEachRow(VLCSV? csv, Action<TableRow> read) => csv != null && ForEachRow(csv, Range.All, read);

    /// <returns>Whether every row of the slice was read.</returns>
    public bool ForEachRow(VLCSV csv, Range slice, Action<TableRow> read)
    {
        (int start, int count) = slice.GetOffsetAndLength(csv.Rows.Count);
        return Enumerable.Range(start, count).All(row => TryRead(csv.Rows[row], row + FirstDataLine, read));
    }

    /// <param name="place">The number by which the error line points at the row.</param>
    public bool TryRead(IReadOnlyList<string> cells, int place, Action<TableRow> read)
    {
        try
        {
            read(new TableRow(cells));
            return true;
        }
        catch (FormatException failure)
        {
            Debug.LogErrorFormat(
                operation + "> ERROR({0})!! {1}",
                place,
                $"{nameof(FormatException)}: {failure.Message}"
            );
            return false;
        }
    }

    /// <summary>Passes a key that is positive and not yet taken; any other fails its row.</summary>
    public int NewKey<TRecord>(int key, IDictionary<int, TRecord> records)
    {
        if (key < 1)
            throw Failure($"Invalid {KeyName ?? "index"}({key})!!");
        if (records.ContainsKey(key))
            throw Failure($"{KeyName ?? "Index"}({key}) already exist!!");

        return key;
    }

    /// <summary>What a row reader throws to refuse its row.</summary>
    public FormatException Failure(string problem) => new($"{operation}> {problem}");
}
