using Microsoft.Data.Sqlite;

namespace Lotus.Realm.Saves;

/// <summary>
/// The realm's database. An account is saved whenever its records differ from what was last stored, so no feature
/// has to remember to ask.
/// </summary>
internal sealed class SaveFile : IDisposable
{
    public const string FileName = "realm.db";

    private readonly SqliteConnection database;
    private readonly AccountImage image = new();
    private readonly Dictionary<string, (string? PasswordHash, byte[] Image)> stored = [];

    public SaveFile(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        database = new SqliteConnection(source.ToString());
        database.Open();
        using SqliteCommand setUp = Command(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, password_hash TEXT, records BLOB NOT NULL);
            """
        );
        setUp.ExecuteNonQuery();
    }

    public List<Account> LoadAccounts()
    {
        using SqliteCommand select = Command("SELECT id, password_hash, records FROM accounts ORDER BY rowid");
        using SqliteDataReader rows = select.ExecuteReader();
        List<Account> accounts = [];
        while (rows.Read())
        {
            var account = new Account(rows.GetString(0)) { PasswordHash = rows.IsDBNull(1) ? null : rows.GetString(1) };
            byte[] records = rows.GetFieldValue<byte[]>(2);
            AccountImage.Read(records, account);
            stored[account.Id] = (account.PasswordHash, records);
            accounts.Add(account);
        }

        return accounts;
    }

    /// <summary>Stores those that have changed, all or none, so that a trade is never half saved.</summary>
    public void Save(IEnumerable<Account> accounts)
    {
        var changes = accounts.Where(HasChanged).Select(account => (account, image.Write(account).ToArray())).ToList();
        if (changes.Count == 0)
            return;

        using SqliteTransaction transaction = database.BeginTransaction();
        foreach ((Account account, byte[] records) in changes)
            Store(account, records);
        transaction.Commit();

        foreach ((Account account, byte[] records) in changes)
            stored[account.Id] = (account.PasswordHash, records);
    }

    public void Dispose() => database.Dispose();

    private bool HasChanged(Account account) =>
        !stored.TryGetValue(account.Id, out var last)
        || last.PasswordHash != account.PasswordHash
        || !image.Write(account).SequenceEqual(last.Image);

    private void Store(Account account, byte[] records)
    {
        using SqliteCommand upsert = Command(
            """
            INSERT INTO accounts VALUES ($id, $hash, $records)
            ON CONFLICT (id) DO UPDATE SET password_hash = $hash, records = $records
            """
        );
        upsert.Parameters.AddWithValue("$id", account.Id);
        upsert.Parameters.AddWithValue("$hash", account.PasswordHash ?? (object)DBNull.Value);
        upsert.Parameters.AddWithValue("$records", records);
        upsert.ExecuteNonQuery();
    }

    private SqliteCommand Command(string sql)
    {
        SqliteCommand command = database.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
