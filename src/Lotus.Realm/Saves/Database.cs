using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lotus.Realm.Saves;

/// <summary>A SQLite file, for one thread at a time. Statements name their values $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    /// <summary>How long the start waits for another program to let go of the file, in seconds.</summary>
    private const int StartPatience = 5;

    /// <summary>
    /// How long a save waits for it, in seconds. The world stands still meanwhile; a save that fails is tried again a
    /// second later.
    /// </summary>
    private const int SavePatience = 1;

    /// <summary>The error number of a write to a disk mounted read-only, as the runtime reports it.</summary>
    private const int ReadOnlyFileSystem = 30;

    private readonly SqliteConnection connection;

    /// <exception cref="DamagedSavesException">The file is not a sound database.</exception>
    /// <exception cref="UnusableSavesException">
    /// Another program holds the file locked, or it, its folder or its disk cannot be read or written.
    /// </exception>
    public Database(string folder, string fileName, string schema)
    {
        string file = Path.Combine(folder, fileName);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Pooling = false,
            DefaultTimeout = StartPatience,
        };
        connection = new SqliteConnection(source.ToString());
        try
        {
            PrivateFiles.MakeFolder(folder);
            connection.Open();
            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            // A damaged page is otherwise found only by the first save that reaches it, in the middle of play.
            var verdicts = Query("PRAGMA quick_check", row => row.GetString(0));
            if (verdicts is not ["ok"])
                throw new DamagedSavesException(file, string.Join("; ", verdicts.Take(3)));
            Execute(schema);
            // A file that may only be read opens, reads and even begins a write as if all were well: a write of its
            // own, taken back, tells here rather than at the first save.
            Execute("BEGIN IMMEDIATE; CREATE TABLE start_check (x); ROLLBACK");
            foreach (string made in new[] { "", "-wal", "-shm" })
                PrivateFiles.Close(Path.Combine(folder, fileName + made));
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw Refusal(file, failure);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        connection.DefaultTimeout = SavePatience;
    }

    /// <summary>
    /// Says what keeps the realm from its saves. Only SQLite's own verdict of corruption calls them damaged: a file
    /// that is locked, read-only or unreadable is sound as far as anyone knows, and is kept.
    /// </summary>
    internal static UnusableSavesException Refusal(string file, Exception failure)
    {
        string verdict = failure.Message.TrimEnd('.');
        if (failure is SqliteException sqlite)
        {
            return (sqlite.SqliteErrorCode & 0xFF) switch
            {
                raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB => new DamagedSavesException(file, verdict, failure),
                raw.SQLITE_BUSY or raw.SQLITE_LOCKED => UnusableSavesException.Locked(file, failure),
                raw.SQLITE_READONLY or raw.SQLITE_CANTOPEN or raw.SQLITE_PERM or raw.SQLITE_AUTH => Access(
                    file,
                    verdict,
                    failure
                ),
                _ => UnusableSavesException.DiskFailed(file, verdict, failure),
            };
        }

        return failure is UnauthorizedAccessException || failure.HResult == ReadOnlyFileSystem
            ? UnusableSavesException.ReadOnly(file, verdict, failure)
            : UnusableSavesException.DiskFailed(file, verdict, failure);
    }

    /// <summary>SQLite says the same of a file that cannot be read as of one that cannot be written: the file tells.</summary>
    private static UnusableSavesException Access(string file, string verdict, Exception failure) =>
        CanRead(file)
            ? UnusableSavesException.ReadOnly(file, verdict, failure)
            : UnusableSavesException.Unreadable(file, verdict, failure);

    private static bool CanRead(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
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
