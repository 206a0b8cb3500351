using System.Collections;

namespace Lotus.Client.Tables;

/// <summary>The records of one file of the data bundle, by key. They enumerate in file order.</summary>
/// <param name="logName">The table's name in log lines.</param>
public sealed class KeyedTable<TRecord>(
    string logName,
    string fileName,
    Func<int, TableRow, TRecord> parse,
    int keyColumn = 0
) : IReadOnlyDictionary<int, TRecord>
    where TRecord : class
{
    private readonly TableLoader _loader = TableLoader.For(logName);
    private readonly OrderedDictionary<int, TRecord> _records = [];

    public int Count => _records.Count;

    public IEnumerable<int> Keys => _records.Keys;

    /// <summary>The concrete collection, so that walking it allocates nothing.</summary>
    public OrderedDictionary<int, TRecord>.ValueCollection Values => _records.Values;

    IEnumerable<TRecord> IReadOnlyDictionary<int, TRecord>.Values => Values;

    public TRecord this[int key] => _records[key];

    public bool ContainsKey(int key) => _records.ContainsKey(key);

    public bool TryGetValue(int key, [MaybeNullWhen(false)] out TRecord value) => _records.TryGetValue(key, out value);

    /// <summary>The first record that matches. The argument is passed through so that no closure is needed.</summary>
    public TRecord? Find<TArgument>(TArgument argument, Func<TRecord, TArgument, bool> matches)
    {
        foreach (TRecord record in Values)
        {
            if (matches(record, argument))
                return record;
        }
        return null;
    }

    public IEnumerator<KeyValuePair<int, TRecord>> GetEnumerator() => _records.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Replaces the records with the file's, up to its first bad row.</summary>
    /// <returns>Whether the file was read to its end.</returns>
    internal bool Load() => _loader.Fill(_records, _loader.Open(fileName), parse, row => row.Int(keyColumn));
}
