using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Lotus.Realm.Saves;

/// <summary>
/// The realm's database. An account is saved whenever its records differ from what was last stored, so no feature
/// has to remember to ask.
/// </summary>
internal sealed class SaveFile(string folder) : IDisposable
{
    public const string FileName = "realm.db";

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, password_hash TEXT, records BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS purchases (token_hash TEXT PRIMARY KEY, account TEXT NOT NULL, product TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS coupons (avatar TEXT NOT NULL, code TEXT NOT NULL, PRIMARY KEY (avatar, code));
        CREATE TABLE IF NOT EXISTS market (id INTEGER PRIMARY KEY, account TEXT NOT NULL, seller TEXT NOT NULL,
            item BLOB NOT NULL, gold INTEGER NOT NULL, ends INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS records (name TEXT PRIMARY KEY, data BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS guilds (name TEXT PRIMARY KEY, record BLOB NOT NULL, raid_week INTEGER NOT NULL);
        """;

    private readonly Database database = new(folder, FileName, Schema);
    private readonly AccountImage image = new();
    private readonly Dictionary<string, (string? PasswordHash, byte[] Image)> stored = [];
    private readonly Dictionary<string, Purchase> unsavedPurchases = [];
    private readonly HashSet<(string Avatar, string Code)> unsavedCoupons = [];
    private MarketListing[]? unsavedMarket;
    private readonly Dictionary<string, byte[]> unsavedRecords = [];
    private readonly Dictionary<string, (byte[] Record, int RaidWeek)?> unsavedGuilds = [];
    private readonly List<string> purchasesOfRequest = [];
    private readonly List<(string Avatar, string Code)> couponsOfRequest = [];

    /// <summary>The file itself, for a test that makes it fail under the realm.</summary>
    internal Database Database => database;

    public List<Account> LoadAccounts() =>
        database.Query("SELECT id, password_hash, records FROM accounts ORDER BY rowid", LoadAccount);

    public Purchase? FindPurchase(string token) =>
        unsavedPurchases.GetValueOrDefault(HashOf(token))
        ?? database
            .Query(
                "SELECT account, product FROM purchases WHERE token_hash = $1",
                row => new Purchase(row.GetString(0), row.GetString(1)),
                HashOf(token)
            )
            .SingleOrDefault();

    /// <summary>It is stored by the next <see cref="Save"/>, together with what it bought.</summary>
    public void AddPurchase(string token, Purchase purchase)
    {
        string tokenHash = HashOf(token);
        unsavedPurchases.Add(tokenHash, purchase);
        purchasesOfRequest.Add(tokenHash);
    }

    public bool HasUsedCoupon(string avatar, string code) =>
        unsavedCoupons.Contains((avatar, code))
        || database.Query("SELECT 1 FROM coupons WHERE avatar = $1 AND code = $2", row => true, avatar, code).Count > 0;

    /// <summary>It is stored by the next <see cref="Save"/>, together with the coupon's gift.</summary>
    public void AddCoupon(string avatar, string code)
    {
        if (unsavedCoupons.Add((avatar, code)))
            couponsOfRequest.Add((avatar, code));
    }

    /// <summary>A request begins: the purchases and coupons that it adds can be taken back until the next one.</summary>
    public void BeginRequest()
    {
        purchasesOfRequest.Clear();
        couponsOfRequest.Clear();
    }

    /// <summary>
    /// Forgets the purchases and coupons added since <see cref="BeginRequest"/>, for a request that is undone: its
    /// token or code has then bought nothing, and stays good.
    /// </summary>
    public void UndoRequest()
    {
        purchasesOfRequest.ForEach(tokenHash => unsavedPurchases.Remove(tokenHash));
        couponsOfRequest.ForEach(coupon => unsavedCoupons.Remove(coupon));
        BeginRequest();
    }

    public List<MarketListing> LoadMarket() =>
        database.Query(
            "SELECT id, account, seller, item, gold, ends FROM market ORDER BY id",
            row => new MarketListing(
                row.GetInt32(0),
                row.GetString(1),
                row.GetString(2),
                MemoryMarshal.Read<ITEM_FACTOR>(row.GetFieldValue<byte[]>(3)),
                row.GetInt32(4),
                row.GetInt32(5)
            )
        );

    /// <summary>
    /// The players' listings as they now stand. They are stored by the next <see cref="Save"/>, together with the
    /// accounts that gave or received what the listings hold, so that a sale is never half saved.
    /// </summary>
    public void StageMarket(IEnumerable<MarketListing> listings) => unsavedMarket = [.. listings];

    /// <summary>What the realm as a whole keeps under a name, such as the tribes' leaders; null if nothing yet.</summary>
    public byte[]? FindRecord(string name) =>
        unsavedRecords.GetValueOrDefault(name)
        ?? database
            .Query("SELECT data FROM records WHERE name = $1", row => row.GetFieldValue<byte[]>(0), name)
            .SingleOrDefault();

    /// <summary>It is stored by the next <see cref="Save"/>, replacing what the name held.</summary>
    public void KeepRecord(string name, byte[] data) => unsavedRecords[name] = data;

    /// <summary>The guilds' records, as <see cref="KeepGuild"/> wrote them, and the weeks of their last raids.</summary>
    public List<(byte[] Record, int RaidWeek)> LoadGuilds() =>
        database.Query(
            "SELECT record, raid_week FROM guilds ORDER BY rowid",
            row => (row.GetFieldValue<byte[]>(0), row.GetInt32(1))
        );

    /// <summary>It is stored by the next <see cref="Save"/>, with the accounts that the change touched.</summary>
    public void KeepGuild(string name, byte[] record, int raidWeek) => unsavedGuilds[name] = (record, raidWeek);

    /// <summary>The guild is deleted by the next <see cref="Save"/>.</summary>
    public void ForgetGuild(string name) => unsavedGuilds[name] = null;

    /// <summary>Stores those that have changed, all or none, so that a trade is never half saved.</summary>
    public void Save(IEnumerable<Account> accounts)
    {
        var changes = accounts.Where(HasChanged).Select(account => (account, image.Write(account).ToArray())).ToList();
        bool isUnchanged = changes.Count == 0 && unsavedPurchases.Count == 0 && unsavedCoupons.Count == 0;
        if (isUnchanged && unsavedMarket is null && unsavedRecords.Count == 0 && unsavedGuilds.Count == 0)
            return;

        using SqliteTransaction transaction = database.BeginTransaction();
        foreach ((Account account, byte[] records) in changes)
            Store(account, records);
        foreach ((string tokenHash, Purchase purchase) in unsavedPurchases)
            database.Execute(
                "INSERT INTO purchases VALUES ($1, $2, $3)",
                tokenHash,
                purchase.AccountId,
                purchase.ProductId
            );
        foreach ((string avatar, string code) in unsavedCoupons)
            database.Execute("INSERT INTO coupons VALUES ($1, $2)", avatar, code);
        if (unsavedMarket is not null)
            StoreMarket(unsavedMarket);
        foreach ((string name, byte[] data) in unsavedRecords)
            database.Execute(
                "INSERT INTO records VALUES ($1, $2) ON CONFLICT (name) DO UPDATE SET data = $2",
                name,
                data
            );
        foreach ((string name, (byte[] Record, int RaidWeek)? guild) in unsavedGuilds)
            StoreGuild(name, guild);
        transaction.Commit();

        unsavedMarket = null;
        unsavedPurchases.Clear();
        unsavedCoupons.Clear();
        unsavedRecords.Clear();
        unsavedGuilds.Clear();
        foreach ((Account account, byte[] records) in changes)
            stored[account.Id] = (account.PasswordHash, records);
    }

    public void Dispose() => database.Dispose();

    private void StoreMarket(MarketListing[] listings)
    {
        database.Execute("DELETE FROM market");
        foreach (MarketListing listing in listings)
        {
            ITEM_FACTOR item = listing.Item;
            byte[] bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<ITEM_FACTOR>(in item)).ToArray();
            database.Execute(
                "INSERT INTO market VALUES ($1, $2, $3, $4, $5, $6)",
                listing.Id,
                listing.AccountId,
                listing.Seller,
                bytes,
                listing.Gold,
                listing.Ends
            );
        }
    }

    private static string HashOf(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private Account LoadAccount(SqliteDataReader row)
    {
        var account = new Account(row.GetString(0)) { PasswordHash = row.IsDBNull(1) ? null : row.GetString(1) };
        byte[] records = row.GetFieldValue<byte[]>(2);
        AccountImage.Read(records, account);
        stored[account.Id] = (account.PasswordHash, records);
        return account;
    }

    private bool HasChanged(Account account) =>
        !stored.TryGetValue(account.Id, out var last)
        || last.PasswordHash != account.PasswordHash
        || !image.Write(account).SequenceEqual(last.Image);

    private void StoreGuild(string name, (byte[] Record, int RaidWeek)? guild)
    {
        if (guild is not { } kept)
            database.Execute("DELETE FROM guilds WHERE name = $1", name);
        else
            database.Execute(
                "INSERT INTO guilds VALUES ($1, $2, $3) ON CONFLICT (name) DO UPDATE SET record = $2, raid_week = $3",
                name,
                kept.Record,
                kept.RaidWeek
            );
    }

    private void Store(Account account, byte[] records) =>
        database.Execute(
            "INSERT INTO accounts VALUES ($1, $2, $3) ON CONFLICT (id) DO UPDATE SET password_hash = $2, records = $3",
            account.Id,
            account.PasswordHash,
            records
        );
}
