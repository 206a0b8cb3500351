/*
 * Checks logging in against a running realm: passwords, takeover of a session, and what reaches
 * the save folder. Tests talk to the server through wire clients, then look at the reply frames,
 * the account store or the files themselves. Restart stands between a change and its check where
 * the test must prove that the state was saved rather than held in memory.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Lotus.Realm.Tests.Features;

public sealed class LoginTests : RealmTest
{
    [Fact]
    public void The_gate_lists_the_world_without_a_tick()
    {
        WireClient gate = Connect(50001);

        gate.Send(1, 100);
        List<WireFrame> frames = gate.AwaitClose();

        // Pairs of frame id and full length in bytes; the order in which they arrive counts too.
        Assert.Equal([(1, 12), (2, 52), (3, 8)], frames.Select(frame => (frame.Id, frame.Bytes.Length)));
        Assert.Equal((0, 2, 1), (frames[0].Result, frames[1][8], frames[1][12]));
        Assert.Equal($"{World.Server.EndPoint}", $"{frames[1].Text(16, 16)}:{frames[1][32]}");
    }

    [Fact]
    public void The_first_log_in_sets_the_password_for_good()
    {
        Create(LogIn("mei").Lobby, "Mei");
        // The restart makes the next log-ins check the password that was stored, not one kept in
        // memory.
        Restart();

        WireFrame refusal = LogIn("mei", "guess").Reply;
        WireFrame welcome = LogIn("mei").Reply;

        // A refusal is as long as a full reply, so the next check makes sure that the account and
        // character names in it are blank.
        Assert.Equal((7, 324885), (refusal.Result, refusal.Bytes.Length));
        Assert.Equal(("", ""), (refusal.Text(7807, 101), refusal.Text(FirstSlotAtLogIn + 113, 21)));
        Assert.Equal(
            (0, "mei", "Mei"),
            (welcome.Result, welcome.Text(20, 101), welcome.Text(FirstSlotAtLogIn + 113, 21))
        );
        Assert.Equal(4, LogIn("").Reply.Result);
    }

    [Fact]
    public void The_veteran_opens_to_its_own_key_alone_which_only_the_user_can_read()
    {
        string key = VeteranKey.Read(SaveFolder)!;

        Assert.Equal([7, 7], new[] { "2580", "" }.Select(password => LogIn("veteran", password).Reply.Result));
        Assert.Equal(
            (0, "OldPine"),
            (LogIn("veteran").Reply.Result, LogIn("veteran").Reply.Text(FirstSlotAtLogIn + 113, 21))
        );
        Restart();
        Assert.Equal((key, 0), (VeteranKey.Read(SaveFolder), LogIn("veteran").Reply.Result));
        // Unix file modes cannot be read on Windows, so the rest of the test is left out there.
        if (OperatingSystem.IsWindows())
            return;

        string[] paths =
        [
            SaveFolder,
            Path.Combine(SaveFolder, VeteranKey.FileName),
            Path.Combine(SaveFolder, "realm.db"),
        ];
        // The mask keeps the group and other bits: mode 600 leaves 0 and passes, 644 leaves 044
        // and fails.
        foreach (string path in paths)
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(path) & (UnixFileMode)0b000_111_111);
    }

    [Fact]
    public void A_second_log_in_takes_over_and_the_first_ones_id_opens_nothing()
    {
        Visit first = Play("Mei");
        first.Client.Ask(5, 4, 12, 2);

        Assert.Equal(0, LogIn("Mei").Reply.Result);

        first.Client.AwaitClose();
        WireClient late = Connect();
        // The id belonged to the session that was taken over, so the connection is closed without
        // a single frame.
        late.Send(5, (first.LogInId, 101));
        Assert.Empty(late.AwaitClose());
    }

    [Fact]
    public void A_change_is_on_the_disk_by_the_time_it_is_confirmed()
    {
        Create(LogIn("someone").Lobby, "Peony");

        // Without pooling, disposing the connection lets go of the file. The realm is still
        // running here, so the row must have been written before the reply came.
        using var database = new SqliteConnection($"Data Source={Path.Combine(SaveFolder, "realm.db")};Pooling=false");
        database.Open();
        using var select = new SqliteCommand("SELECT records FROM accounts WHERE id = 'someone'", database);
        // Latin-1 turns each byte into one character, so a plain name can be found inside the
        // binary records.
        Assert.Contains("Peony", Encoding.Latin1.GetString((byte[])select.ExecuteScalar()!), StringComparison.Ordinal);
    }

    [Fact]
    public void A_change_made_while_nobody_is_online_outlives_a_stop()
    {
        LogIn("someone");
        Restart();
        var account = World.Accounts.Find("someone")!;
        account.Member.mAttendanceCount = 7;
        // The field is set directly, with no request from a client, so Touch is what reports the
        // account as changed.
        World.Accounts.Touch(account);

        Restart();

        Assert.Equal(7, World.Accounts.Find("someone")!.Member.mAttendanceCount);
    }

    [Fact]
    public void No_secret_is_logged_or_stored()
    {
        Visit visit = Play("Mei");
        LogIn("Mei", "wrong-guess");
        visit.Client.Ask(122, 75, 100, ("gold_100", 101), ("purchase-token", 1001), ("", 101));
        WireClient intruder = Connect();
        intruder.Send(5, (visit.LogInId, 101));
        intruder.AwaitClose();
        // The realm is stopped first so that what it writes while closing is searched as well.
        Realm.Dispose();

        string written =
            string.Concat(Log.Lines)
            + string.Concat(Directory.GetFiles(SaveFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.All(
            [Password, "wrong-guess", "purchase-token", visit.LogInId],
            secret => Assert.DoesNotContain(secret, written, StringComparison.Ordinal)
        );
    }
}
