using Microsoft.Data.Sqlite;

namespace Lotus.Realm.Saves;

/// <summary>A SQLite file, for one thread at a time. Statements name their values $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;

    /// <exception cref="DamagedSavesException">The file is not a sound database.</exception>
    public Database(string folder, string fileName, string schema)
    {
        PrivateFiles.MakeFolder(folder);
        string file = Path.Combine(folder, fileName);
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            // A damaged page is otherwise found only by the first save that reaches it, in the middle of play.
            var verdicts = Query("PRAGMA quick_check", row => row.GetString(0));
            if (verdicts is not ["ok"])
                throw new DamagedSavesException(file, string.Join("; ", verdicts.Take(3)));
            Execute(schema);
        }
        catch (SqliteException failure)
        {
            connection.Dispose();
            throw new DamagedSavesException(file, failure.Message.TrimEnd('.'), failure);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        foreach (string made in new[] { "", "-wal", "-shm" })
            PrivateFiles.Close(Path.Combine(folder, fileName + made));
    }

    public SqliteTransaction BeginTransaction() => connection.BeginTransaction();

    /// <returns>How many rows were changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using SqliteCommand command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using SqliteCommand command = Command(sql, values);
        using SqliteDataReader rows = command.ExecuteReader();
        List<T> results = [];
        while (rows.Read())
            results.Add(read(rows));
        return results;
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
