/*
 * Stores who sponsors which creator, which payments were made and which coupons are spent, in
 * three tables of one database. The primary keys carry the rules: one row for a sponsor's uid, a
 * receipt or a coupon's serial. Payments and coupons are inserted only where the key is new, and
 * the count of changed rows tells the caller whether it was.
 */
using Lotus.Realm.Saves;

namespace Lotus.Realm.Sponsorship;

/// <summary>What the service remembers. It has a file of its own, since it does not run on the world's thread.</summary>
internal sealed class Ledger(string folder) : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS sponsors (uid TEXT PRIMARY KEY, nickname TEXT NOT NULL, creator TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS payments (receipt TEXT PRIMARY KEY, creator TEXT NOT NULL, amount INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS used_coupons (serial TEXT PRIMARY KEY);
        """;

    private readonly Database database = new(folder, "sponsorship.db", Schema);

    public Sponsor? FindSponsor(string uid) =>
        database
            .Query(
                "SELECT nickname, creator FROM sponsors WHERE uid = $1",
                row => new Sponsor(uid, row.GetString(0), row.GetString(1)),
                uid
            )
            .SingleOrDefault();

    public int CountSponsors(Creator creator) =>
        database.Query("SELECT count(*) FROM sponsors WHERE creator = $1", row => row.GetInt32(0), creator.Code)[0];

    /// <summary>
    /// Overwrites the row of the same uid without asking, so a caller that must not replace a
    /// sponsor's choice has to look first.
    /// </summary>
    public void Store(Sponsor sponsor) =>
        database.Execute(
            "REPLACE INTO sponsors VALUES ($1, $2, $3)",
            sponsor.Uid,
            sponsor.Nickname,
            sponsor.CreatorCode
        );

    public bool TryRemoveSponsor(string uid) => database.Execute("DELETE FROM sponsors WHERE uid = $1", uid) > 0;

    /// <summary>
    /// A known receipt changes no row and gives false, even when the creator or amount differs; the
    /// first payment stands.
    /// </summary>
    public bool TryAddPayment(string receipt, string creatorCode, int amount) =>
        database.Execute("INSERT OR IGNORE INTO payments VALUES ($1, $2, $3)", receipt, creatorCode, amount) > 0;

    public bool TryUseCoupon(string serial) =>
        database.Execute("INSERT OR IGNORE INTO used_coupons VALUES ($1)", serial) > 0;

    public void Dispose() => database.Dispose();
}
