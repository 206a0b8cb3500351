/*
 * Checks what the realm does when its saves cannot be opened, written or trusted. One group of
 * tests spoils, locks or replaces the save file, or builds SQLite errors directly, and reads the
 * refusal. The others buy potions or redeem a coupon while saving or the handler fails, then
 * compare silver and potions in memory with what the client was told. Where a restart follows, the
 * character is looked up again, so the last comparison is with what reached the disk.
 */
using System.Text;
using Lotus.Protocol;
using Lotus.Realm.Rules;
using Lotus.Realm.Saves;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Lotus.Realm.Tests.Durability;

public sealed class SaveFailureTests : ZoneTest
{
    private const int Buy = 45;
    private const int Bought = 80;
    private const int ChatLine = 85;
    private const int PageSize = 4096;

    public SaveFailureTests()
    {
        // Covers the purchases below, which cost 10 silver a potion: 150 for fifteen, 50 for five.
        Me.Avatar.mInventorySilverMoney = 10_000;
        Client.Drain();
    }

    /// <summary>
    /// Position of the first shop row that sells the potion, sent in the purchase request. First
    /// throws if no row does.
    /// </summary>
    private int Potion => World.Data["shop_silver_info"].Rows.First(row => row["item"] == LifePotion).Index;

    /// <summary>The header's page and the first table's.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_damaged_database_is_refused_at_start_with_a_message_that_names_the_file(int page)
    {
        string file = Path.Combine(SaveFolder, SaveFile.FileName);
        // The realm has to let go of the file before the test writes to it.
        Realm.Dispose();
        using (var stream = new FileStream(file, FileMode.Open, FileAccess.Write))
        {
            // Page 0 starts at byte 0 and page 1 at byte 4096. Exactly one page is overwritten and
            // the rest of the file stays as it was.
            stream.Position = page * PageSize;
            stream.Write(Enumerable.Repeat((byte)0x5A, PageSize).ToArray());
        }

        var refusal = Assert.Throws<DamagedSavesException>(Restart);
        Assert.Contains(file, refusal.Message);
        Assert.Contains("move it away", refusal.Message);
    }

    public enum Hold
    {
        LockedByAnotherProgram,
        FolderInItsPlace,
    }

    /// <summary>A file that the realm cannot use is not damaged for that, and the realm starts on it once it can.</summary>
    [Theory]
    [InlineData(Hold.LockedByAnotherProgram, "locked by another program")]
    [InlineData(Hold.FolderInItsPlace, "cannot open its saves")]
    public void Saves_held_by_another_program_or_unreadable_are_not_called_damaged_and_are_kept(Hold hold, string says)
    {
        string file = Path.Combine(SaveFolder, SaveFile.FileName);
        string kept = file + ".kept";
        Realm.Dispose();
        // Without pooling, Close really closes the SQLite handle and so drops the lock. A pooled
        // connection could keep the file open.
        using var other = new SqliteConnection($"Data Source={file};Pooling=False");
        if (hold == Hold.LockedByAnotherProgram)
        {
            other.Open();
            using var take = other.CreateCommand();
            // The transaction is left open on purpose: it belongs to the connection, not the
            // command, so the lock outlasts this block until Close.
            take.CommandText = "BEGIN EXCLUSIVE";
            take.ExecuteNonQuery();
        }
        else
        {
            // The saves stay whole under another name, while a folder at their path makes opening
            // fail.
            File.Move(file, kept);
            Directory.CreateDirectory(file);
        }

        // Throws accepts the exact type only, so the derived DamagedSavesException would fail here
        // too.
        var refusal = Assert.Throws<UnusableSavesException>(Restart);
        Assert.IsNotType<DamagedSavesException>(refusal);
        Assert.Contains(file, refusal.Message);
        Assert.Contains(says, refusal.Message);
        Assert.DoesNotContain("damaged", refusal.Message);
        Assert.DoesNotContain("move it away", refusal.Message);

        if (hold == Hold.LockedByAnotherProgram)
            other.Close();
        else
        {
            // The folder must go first, because the file cannot be moved to a name that is taken.
            Directory.Delete(file);
            File.Move(kept, file);
        }
        Restart();
        Assert.NotNull(World.Accounts.FindCharacter("Mei"));
    }

    /// <summary>What SQLite says of a file that the tests' user, who may read and write anything, cannot meet.</summary>
    [Theory]
    [InlineData(8, "attempt to write a readonly database", "cannot be written")]
    [InlineData(10, "disk I/O error", "disk may be full or failing")]
    [InlineData(13, "database or disk is full", "disk may be full or failing")]
    [InlineData(6, "database table is locked", "locked by another program")]
    [InlineData(11, "database disk image is malformed", "are damaged")]
    [InlineData(26, "file is not a database", "are damaged")]
    public void Only_a_verdict_of_corruption_calls_the_saves_damaged(int code, string error, string says)
    {
        string file = Path.Combine(SaveFolder, SaveFile.FileName);
        // The refusal is built straight from an SQLite error code, with no real file fault needed.
        UnusableSavesException refusal = Database.Refusal(
            file,
            new SqliteException($"SQLite Error {code}: '{error}'.", code)
        );
        Assert.Contains(says, refusal.Message);
        // Checked in both directions: 11 and 26 must give the damaged type and the advice to move
        // the file, and the other codes must give neither.
        Assert.Equal(code is 11 or 26, refusal is DamagedSavesException);
        Assert.Equal(code is 11 or 26, refusal.Message.Contains("move it away", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failing_disk_holds_back_what_it_would_confirm_tells_the_players_once_and_lets_it_out_once_saved()
    {
        (int silver, int potions) = Holding(Me.Avatar);
        // SQLite now refuses writes on this connection but still reads, which stands in for a
        // failing disk.
        World.Saves.Database.Execute("PRAGMA query_only = 1");

        Client.Send(Buy, 1, Potion, 15, -1);
        WireFrame told = Client.Await(ChatLine);
        // Long enough for several tries, and for the regular save of where everyone stands.
        for (int retry = 0; retry < 7; retry++)
        {
            // Seven passes of 1.1 seconds advance the clock by 7.7 seconds.
            Clock.Advance(TimeSpan.FromSeconds(1.1));
            Realm.Tick();
        }

        // The world kept the purchase, and the player has heard nothing of it, only that saving fails.
        Assert.Contains("cannot be saved", TextOf(told));
        // Neither the purchase's answer nor a second warning may have arrived.
        Assert.Empty(Client.Arrived());
        Assert.Equal((silver - 150, potions + 15), Holding(Me.Avatar));
        // Repeated failed tries must leave one error in the log, not one each.
        Assert.Single(Log.Lines, line => line.Level >= LogLevel.Error);

        World.Saves.Database.Execute("PRAGMA query_only = 0");
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Contains("saved again", TextOf(Client.Await(ChatLine)));
        Assert.Equal(0, Client.Await(Bought).Result);

        Restart();
        Assert.Equal((silver - 150, potions + 15), Holding(World.Accounts.FindCharacter("Mei")!.Avatar));
        Log.Lines.Clear();
    }

    [Fact]
    public void A_realm_stopped_while_its_disk_fails_keeps_what_it_confirmed_and_nothing_that_it_did_not()
    {
        (int silver, int potions) = Holding(Me.Avatar);
        Assert.Equal(0, Client.Ask(Bought, Buy, 1, Potion, 5, -1).Result);
        World.Saves.Database.Execute("PRAGMA query_only = 1");
        Client.Send(Buy, 1, Potion, 15, -1);
        // The warning shows that the save has failed, so the restart comes after the purchase was
        // handled and not before.
        Client.Await(ChatLine);

        Restart();
        // Only the confirmed five potions remain. Had the second purchase been kept, the change
        // would be 200 silver and 20 potions.
        Assert.Equal((silver - 50, potions + 5), Holding(World.Accounts.FindCharacter("Mei")!.Avatar));
        Log.Lines.Clear();
    }

    [Fact]
    public void A_request_whose_handler_fails_is_undone_whole_and_refused_and_its_client_stays()
    {
        (int silver, int potions) = Holding(Me.Avatar);
        // The hook throws for the purchase request only, so other requests are handled as usual.
        World.Server.Handled = (_, id, _) =>
        {
            if (id == RequestId.T_SHOP_TO_INVENTORY)
                throw new InvalidOperationException("A fault after the purchase was made.");
        };

        List<WireFrame> frames = Client.Tell(Buy, 1, Potion, 15, -1);
        // The client gets a single frame, the purchase's answer with result 1, where 0 means
        // success.
        Assert.Equal([(Bought, 1)], frames.Select(frame => (frame.Id, frame.Result)));
        Assert.Equal((silver, potions), Holding(Me.Avatar));
        Assert.Single(Log.Lines, line => line.Level >= LogLevel.Error);

        World.Server.Handled = null;
        // The same client buys again without reconnecting, which shows that the fault did not cost
        // it its connection.
        Assert.Equal(0, Client.Ask(Bought, Buy, 1, Potion, 5, -1).Result);
        Restart();
        Assert.Equal((silver - 50, potions + 5), Holding(World.Accounts.FindCharacter("Mei")!.Avatar));
        Log.Lines.Clear();
    }

    [Fact]
    public void A_coupon_whose_redeeming_fails_part_way_is_still_good()
    {
        const int Redeem = 424;
        const int Redeemed = 486;
        int silver = Me.Avatar.mInventorySilverMoney;
        World.Server.Handled = (_, id, _) =>
        {
            if ((int)id == Redeem)
                throw new InvalidOperationException("A fault after the gift was given.");
        };
        Assert.Equal(1, Client.Ask(Redeemed, Redeem, ("LOTUS-WELCOME", 256)).Result);
        Assert.Equal(silver, Me.Avatar.mInventorySilverMoney);

        World.Server.Handled = null;
        // The same code must work now, so the failed attempt may not have left it marked as used.
        // The gift of 5000 is counted once.
        Assert.Equal(0, Client.Ask(Redeemed, Redeem, ("LOTUS-WELCOME", 256)).Result);
        Assert.Equal(silver + 5000, Me.Avatar.mInventorySilverMoney);
        Log.Lines.Clear();
    }

    private static (int Silver, int Potions) Holding(G_AVATAR_INFO avatar) =>
        (avatar.mInventorySilverMoney, avatar.CountOf(LifePotion));

    /// <summary>
    /// The text takes 202 bytes from offset 33, which is 101 UTF-16 units, and its zero padding is
    /// trimmed. A frame shorter than 235 bytes makes GetString throw.
    /// </summary>
    private static string TextOf(WireFrame line) => Encoding.Unicode.GetString(line.Bytes, 33, 202).TrimEnd('\0');
}
