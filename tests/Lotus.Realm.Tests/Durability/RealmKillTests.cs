/*
 * Plays two characters against a separate realm process, kills it, starts it again on the same
 * saves and compares what the players hold with what they were told. KillRun owns the process and
 * the loop, Trader keeps a player's belongings up to date from the frames it receives, and
 * Holdings turns them into comparable totals. Before a request that may change something, Expect
 * stores the state before it and the states it may lead to in pending; Confirm replaces that once
 * the answer is in. After a kill, CheckHoldings accepts nothing outside pending.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Lotus.Engine.Assets;
using Lotus.Protocol;
using Lotus.Realm.Data;
using Lotus.Realm.Network;
using Lotus.Realm.Rules;
using Lotus.Realm.Saves;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Lotus.Realm.Tests.Durability;

/// <summary>
/// A realm in a process of its own, killed outright at random moments while two players buy, sell, forge, store,
/// trade, warp, buy at a stall, take mail and deal on the world auction through the real protocol. Set
/// LOTUS_REALM_KILLS for more kills than the short run's.
/// </summary>
public sealed class RealmKillTests(ITestOutputHelper output)
{
    private const int ShortRun = 3;
    /// <summary>
    /// Fixes the choice of requests and the waits before the kills, but not the point in the
    /// realm's work at which a kill lands, so two runs can still differ.
    /// </summary>
    private const int Seed = 24;
    /// <summary>
    /// This and IndexAtEntry are byte offsets into the frame that lets a character into a zone; the
    /// unique number follows the index four bytes later. They must move with the layout of that
    /// frame.
    /// </summary>
    private const int AvatarAtEntry = 14964;
    private const int IndexAtEntry = 52209;
    /// <summary>
    /// The result in the closing CancelTrade answer when the trade went through. That same answer
    /// with another result means that it ended without an exchange.
    /// </summary>
    private const int TradeFinished = 5;

    [Fact]
    public void A_realm_killed_at_any_moment_keeps_all_that_it_confirmed_and_copies_nothing()
    {
        // A missing or unreadable value falls back to the short run. With 0 the players just enter
        // twice and are compared once, with no kill.
        int kills = int.TryParse(Environment.GetEnvironmentVariable("LOTUS_REALM_KILLS"), out int count)
            ? count
            : ShortRun;
        var run = new KillRun(new Random(Seed));
        try
        {
            run.Kill(kills);
        }
        finally
        {
            run.Dispose();
        }
        // Dispose leaves the counters and the fault list alone, so they can still be read here.
        output.WriteLine(run.ToString());
        Assert.Empty(run.Faults);
    }

    /// <summary>
    /// What a player holds, wherever it is kept (the bag, the store, what is worn, the mailbox and its listings on the
    /// world auction): silver, gold, and pieces of each kind of item.
    /// </summary>
    private sealed record Holdings(long Silver, long Gold, SortedDictionary<string, long> Pieces)
    {
        /// <summary>
        /// Mail is passed apart from the other places because index 0 means something else there:
        /// an empty slot in a bag, but gold in a mail. Stacks of one kind are added up, so 3 and 4
        /// potions in two slots count as 7, and splitting or merging stacks makes no difference.
        /// </summary>
        public static Holdings Of(
            long silver,
            long gold,
            IEnumerable<ITEM_FACTOR> mail,
            params IEnumerable<ITEM_FACTOR>[] places
        )
        {
            var pieces = new SortedDictionary<string, long>();
            foreach (ITEM_FACTOR item in places.SelectMany(place => place).Where(item => item.mIndex != 0))
                pieces[KindOf(item)] = pieces.GetValueOrDefault(KindOf(item)) + item.mDuplication;
            foreach (ITEM_FACTOR item in mail)
            {
                // A mail of gold carries no item, and one of silver the silver's own.
                if (item.mIndex == 0)
                    gold += item.mDuplication;
                else if (item.mIndex == ItemIds.Silver)
                    silver += item.mDuplication;
                else
                    pieces[KindOf(item)] = pieces.GetValueOrDefault(KindOf(item)) + item.mDuplication;
            }
            return new Holdings(silver, gold, pieces);
        }

        /// <summary>An item's kind: all that it is but the size of its stack.</summary>
        public static string KindOf(ITEM_FACTOR item)
        {
            // The item is a struct passed by value, so this clears the count in a local copy only.
            // The remaining bytes become the key, and a piece at another enhancement level is
            // therefore another kind.
            item.mDuplication = 0;
            return Convert.ToHexString(MemoryMarshal.AsBytes(new ReadOnlySpan<ITEM_FACTOR>(in item)));
        }

        public Holdings With(long silver, params (ITEM_FACTOR Item, long Pieces)[] changes) =>
            With(silver, gold: 0, changes);

        public Holdings With(long silver, long gold, params (ITEM_FACTOR Item, long Pieces)[] changes)
        {
            // Works on a copy, since the record it starts from often goes on serving as the state
            // before the request.
            var pieces = new SortedDictionary<string, long>(Pieces);
            foreach ((ITEM_FACTOR item, long change) in changes)
            {
                string kind = KindOf(item);
                pieces[kind] = pieces.GetValueOrDefault(kind) + change;
                // Matches compares the entries one by one, so a kind with 0 pieces would differ
                // from one that is absent. Spending the last whetstone must therefore remove its
                // entry.
                if (pieces[kind] == 0)
                    pieces.Remove(kind);
            }
            return new Holdings(Silver + silver, Gold + gold, pieces);
        }

        /// <summary>
        /// The equality that a record generates would compare the two dictionaries by reference.
        /// SequenceEqual compares their contents, and works because both are sorted by the same
        /// keys.
        /// </summary>
        public bool Matches(Holdings other) =>
            Silver == other.Silver && Gold == other.Gold && Pieces.SequenceEqual(other.Pieces);

        public string Difference(Holdings other)
        {
            // The union brings in kinds that vanished as well as kinds that are new. The first
            // eight hex digits are the item's first four bytes, printed as its number, so an
            // enhanced piece shows up twice under one number: 1 -> 0 for the old level and 0 -> 1
            // for the new.
            var changed = Pieces
                .Keys.Union(other.Pieces.Keys)
                .Where(kind => Pieces.GetValueOrDefault(kind) != other.Pieces.GetValueOrDefault(kind))
                .Select(kind =>
                    $"item {BitConverter.ToInt32(Convert.FromHexString(kind[..8]))} {Pieces.GetValueOrDefault(kind)} -> {other.Pieces.GetValueOrDefault(kind)}"
                );
            return $"silver {Silver} -> {other.Silver}; gold {Gold} -> {other.Gold}; {string.Join(", ", changed)}";
        }
    }

    /// <summary>A player's bag and store as the realm's frames last described them.</summary>
    private sealed class Trader(string name)
    {
        public string Name => name;
        /// <summary>
        /// Comes from the lobby's reply at login and is presented again for each zone that the
        /// character enters until the next login.
        /// </summary>
        public string LogInId { get; set; } = "";
        public WireClient Client { get; set; } = null!;
        public int Index { get; set; }
        public int UniqueNumber { get; set; }
        public int Zone { get; set; }
        public long Silver { get; set; }
        public ITEM_FACTOR[] Bag { get; set; } = [];
        public ITEM_FACTOR[] Store { get; set; } = [];
        public ITEM_FACTOR[] Worn { get; set; } = [];
        public long Gold { get; set; }

        /// <summary>Each place of the mailbox, empty or not, by its index.</summary>
        public MAILBOX_FACTOR[] Mail { get; set; } = [];

        /// <summary>The world auction's listings of this player, by their ids.</summary>
        public Dictionary<int, ITEM_FACTOR> Listed { get; } = [];

        /// <summary>
        /// Whether a mail is one that these players' own requests brought about. The rankings pay by mail at the end of
        /// each of their periods, by the realm's own clock, which may fall within a run: those are neither counted nor
        /// taken.
        /// </summary>
        public static bool IsCounted(MAILBOX_FACTOR mail) =>
            mail.mSender.Length > 0 && mail.mSender is not ("Realm Rankings" or "Arena Rankings");

        /// <summary>
        /// Worked out afresh on each read. Since the bag, store, worn pieces, counted mail and
        /// listings are summed together, moving an item among them leaves the result as it was; the
        /// requests that expect Now rest on this.
        /// </summary>
        public Holdings Holdings =>
            Holdings.Of(Silver, Gold, Mail.Where(IsCounted).Select(mail => mail.Item), Bag, Store, Worn, Listed.Values);

        /// <summary>Takes the character's record from the frame that let it into its zone.</summary>
        public void Enter(WireClient client, WireFrame entry, int zone)
        {
            var avatar = new G_AVATAR_INFO();
            var reader = new WireReader(entry.Bytes, Frame.TextEncoding);
            reader.Begin(entry.Bytes.Length, AvatarAtEntry);
            avatar.Read(reader);
            (Client, Zone, Silver, Gold) = (client, zone, avatar.mInventorySilverMoney, avatar.mGoldMoney);
            (Bag, Store, Worn) = ([.. avatar.mInventoryInfo], [.. avatar.mStoreInfo], [.. avatar.mEquipInfo]);
            (Index, UniqueNumber) = (entry[IndexAtEntry], entry[IndexAtEntry + 4]);
            // These two ask the realm over Client and follow bag changes on the way, so they must
            // come after the assignments above.
            ReadMail();
            ReadListings();
        }

        /// <summary>Asks for the mailbox, as the client does on opening it.</summary>
        public void ReadMail()
        {
            // Follow does not keep the mailbox up to date. A request that may add or remove a mail
            // has to be followed by this call before Holdings is read, or the totals are those of
            // the old mailbox.
            WireFrame box = Ask(RequestId.T_GET_MAILBOX_INFO);
            var member = new G_MEMBER_INFO();
            var reader = new WireReader(box.Bytes, Frame.TextEncoding);
            reader.Begin(box.Bytes.Length, FrameLayout.HeaderSize + sizeof(int));
            member.Read(reader);
            Mail = member.mMailboxInfo;
        }

        /// <summary>Asks the world auction for this player's own listings.</summary>
        public void ReadListings()
        {
            const int OwnListings = 0;
            // Cleared first, so that a listing which was sold or withdrawn disappears. The realm
            // sends a frame for each listing and then an end frame, which stops the loop; with no
            // listings the end frame comes at once.
            Listed.Clear();
            Client.Send((int)RequestId.T_MARKET_SEARCH, OwnListings);
            while (
                Await(frame => frame.Id is (int)VLPacketID.R_MARKET_SEARCH_ITEM or (int)VLPacketID.R_MARKET_SEARCH_END)
                    is { Id: (int)VLPacketID.R_MARKET_SEARCH_ITEM } found
            )
                Listed[found[FrameLayout.HeaderSize]] = ListedItem(found);
        }

        /// <summary>Lists what the world auction offers of a sort: each listing's id, item, price and end.</summary>
        public List<(int Id, ITEM_FACTOR Item, int Gold, int Ends)> Search(int sort)
        {
            List<(int, ITEM_FACTOR, int, int)> found = [];
            Client.Send((int)RequestId.T_MARKET_SEARCH, sort);
            while (
                Await(frame => frame.Id is (int)VLPacketID.R_MARKET_SEARCH_ITEM or (int)VLPacketID.R_MARKET_SEARCH_END)
                    is { Id: (int)VLPacketID.R_MARKET_SEARCH_ITEM } listing
            )
            {
                // The price comes directly after the item in the frame, and the end four bytes
                // after the price.
                int price = ListedItemAt + Marshal.SizeOf<ITEM_FACTOR>();
                found.Add((listing[FrameLayout.HeaderSize], ListedItem(listing), listing[price], listing[price + 4]));
            }
            return found;
        }

        /// <summary>
        /// The item follows the header, the listing's four-byte id and a name field of fixed width.
        /// </summary>
        private const int ListedItemAt = FrameLayout.HeaderSize + sizeof(int) + WireText.Name;

        /// <summary>
        /// Copies the bytes straight into the struct, so the layout of ITEM_FACTOR in memory must
        /// be that of the wire.
        /// </summary>
        private static ITEM_FACTOR ListedItem(WireFrame listing) =>
            MemoryMarshal.Read<ITEM_FACTOR>(listing.Bytes.AsSpan(ListedItemAt));

        /// <summary>Waits for a frame, following every change of the bag, the purse and the store on the way.</summary>
        public WireFrame Await(int id, Func<WireFrame, bool>? isWanted = null) =>
            Await(frame => frame.Id == id && (isWanted is null || isWanted(frame)));

        public WireFrame Await(Func<WireFrame, bool> isWanted) =>
            Client.Await(frame =>
            {
                // Follow comes before the test, so a change carried by the awaited frame itself is
                // taken in too. Waiting on Client directly would drop the changes that pass by.
                Follow(frame);
                return isWanted(frame);
            });

        public WireFrame Ask(RequestId request, params object[] fields)
        {
            // The answer's id is taken from the request's layout, so a request without a layout or
            // without a reply throws here. Changes that arrive before the answer have been
            // followed when this returns, which is what lets Confirm take Now as the new state.
            Client.Send([(int)request, .. fields]);
            return Await((int)RequestLayout.Of(request)!.Value.Reply!.Value);
        }

        /// <summary>
        /// Gives -1 when nothing fits. Empty slots are passed over before the caller's test, which
        /// can then look up the item's row without meeting index 0.
        /// </summary>
        public int SlotOf(Func<ITEM_FACTOR, bool> isWanted) =>
            Array.FindIndex(Bag, item => item.mIndex != 0 && isWanted(item));

        private void Follow(WireFrame frame)
        {
            const int WornChange = 0;
            const int GoldChanged = 3;
            // The frames of all three kinds have the same shape: a code at byte 8, the slot at 12
            // and the item at 16. Equipment frames with another code than WornChange are ignored.
            bool isWorn = frame.Id == (int)VLPacketID.R_EQUIP_INFO && frame[8] == WornChange;
            if (frame.Id is not ((int)VLPacketID.R_INVENTORY_INFO or (int)VLPacketID.R_STORE_INFO) && !isWorn)
                return;

            // The frame holds the new content of the slot, not a difference. In an inventory frame
            // a negative slot stands for money, with the new total in mDuplication: slot -1, code
            // 3 and a count of 40 set Gold to 40, while another code sets Silver.
            ITEM_FACTOR item = MemoryMarshal.Read<ITEM_FACTOR>(frame.Bytes.AsSpan(16));
            int slot = frame[12];
            if (isWorn)
                Worn[slot] = item;
            else if (frame.Id == (int)VLPacketID.R_STORE_INFO)
                Store[slot] = item;
            else if (slot < 0 && frame[8] == GoldChanged)
                Gold = item.mDuplication;
            else if (slot < 0)
                Silver = item.mDuplication;
            else
                Bag[slot] = item;
        }
    }

    /// <summary>What each player may hold after a kill: the first if nothing of the last request happened.</summary>
    private sealed record Outcome(string Action, Holdings[] Before, List<Holdings[]> IfDone)
    {
        /// <summary>Set once any answer has said that the request was carried out.</summary>
        public bool IsConfirmed { get; set; }
    }

    /// <summary>
    /// The requests run on the test's thread. The killer thread touches nothing but the realm
    /// process, and it is joined before Start puts a new process into that field.
    /// </summary>
    private sealed class KillRun(Random random) : IDisposable
    {
        private const int WhetstoneBuys = 5;
        /// <summary>
        /// Silver that a deposit costs, whatever its size. Taking out is expected to cost nothing.
        /// </summary>
        private const int StoreFee = 1000;
        private const int HighestSafeLevel = 5;
        private const int Village = 1;
        private const int Market = 37;
        private const int Warp = 12;

        /// <summary>The sorts of goods that the world auction's traders offer besides gear.</summary>
        private static readonly int[] GoodsSorts = [2, 5, 7, 11];

        /// <summary>A shopkeeper of the market, whose first shelf holds large life potions at this price.</summary>
        private const string Keeper = "TeaHouseLiu";
        /// <summary>
        /// Must equal what the shopkeeper asks for one potion, because the expected silver is
        /// worked out from it.
        /// </summary>
        private const int StallPrice = 30;
        private static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(2);

        /// <summary>
        /// The gate's port is a constant, so realms running side by side need different addresses.
        /// This picks one at random from the loopback range, and its bounds leave out the usual
        /// first address. It uses Random.Shared, so the seeded sequence of requests is not
        /// affected.
        /// </summary>
        private readonly IPAddress address = new([
            127,
            (byte)Random.Shared.Next(1, 255),
            (byte)Random.Shared.Next(256),
            (byte)Random.Shared.Next(2, 255),
        ]);
        private readonly string folder = Directory.CreateTempSubdirectory("lotus-kills-").FullName;
        /// <summary>
        /// The prices that the tests expect come from these tables, so the realm must be running on
        /// the same packed content.
        /// </summary>
        private readonly GameData data = new(PackedContent.Locate().RealmFolder);
        private readonly Trader[] traders = [new("KillLan"), new("KillMei")];
        /// <summary>
        /// Counts confirmed requests by their action, for the report alone.
        /// </summary>
        private readonly Dictionary<string, int> done = [];
        private Process? realm;
        /// <summary>
        /// Null until the first Settle. Kill lets both players enter before it starts a killer, so
        /// a value is there by the time of the first check.
        /// </summary>
        private Outcome pending = null!;

        public List<string> Faults { get; } = [];
        public int Kills { get; private set; }
        public int Checks { get; private set; }
        public int InFlight { get; private set; }
        public int InFlightDone { get; private set; }
        public int DuringEntry { get; private set; }

        private string Database => Path.Combine(folder, "realm", SaveFile.FileName);

        public void Kill(int kills)
        {
            Start();
            EnterAll(isFirst: true);
            bool isEntered = true;
            while (Kills < kills)
            {
                // The kill may come while the players are still logging in again.
                var killer = new Thread(KillAfter(TimeSpan.FromMilliseconds(random.Next(200, 3000))))
                {
                    IsBackground = true,
                };
                // The wait, 200 to 2999 milliseconds, begins here and so covers the logging in as
                // well as the requests.
                killer.Start();
                try
                {
                    // If the realm dies before EnterAll reaches its check, pending is still that
                    // of the last request, and the entry after the next kill compares against it.
                    if (!isEntered)
                        EnterAll(isFirst: false);
                    isEntered = true;
                    // Left only through an exception. One that is not a hang-up, such as a failed
                    // assertion, passes the filter below and ends the run.
                    while (true)
                        Act();
                }
                catch (Exception failure) when (IsHangUp(failure))
                {
                    // The realm is gone, in the middle of whatever the players were doing.
                    DuringEntry += isEntered ? 0 : 1;
                }
                // The killer waits for the process to exit, so after this the realm has let go of
                // the saves and the address. The database is examined before Start lets a new
                // realm open and perhaps repair it.
                killer.Join();
                Kills++;
                CheckDatabase();
                Start();
                isEntered = false;
            }
            // The loop checks a kill's outcome at the start of its next round, so the last kill
            // needs this extra entry.
            EnterAll(isFirst: false);
        }

        public override string ToString() =>
            $"{Kills} kills ({DuringEntry} while the players were logging in again), each followed by an integrity "
            + $"check of the database; {Checks} counts of both players' silver and items on entering again; {InFlight} kills came while a request awaited its answer, of which "
            + $"{InFlightDone} had been carried out wholly and the rest not at all; requests confirmed: "
            + string.Join(", ", done.OrderBy(pair => pair.Key).Select(pair => $"{pair.Value} {pair.Key}"))
            + string.Concat(Faults.Select(fault => $"\n  {fault}"));

        public void Dispose()
        {
            // Client is still null if the run failed before the player's first entry.
            foreach (Trader trader in traders)
                trader.Client?.Dispose();
            // The process has its saves open in the folder, so it must be gone before the folder
            // is deleted.
            Stop();
            Directory.Delete(folder, recursive: true);
        }

        /// <summary>
        /// What reading or writing throws once the other end is gone. The early end of a stream is
        /// an IOException as well.
        /// </summary>
        private static bool IsHangUp(Exception failure) =>
            failure is IOException or SocketException or ObjectDisposedException;

        /// <summary>
        /// The wait is drawn by the caller, on the test's thread: the seeded Random is not made for
        /// use from two threads.
        /// </summary>
        private ThreadStart KillAfter(TimeSpan wait) =>
            () =>
            {
                Thread.Sleep(wait);
                try
                {
                    realm!.Kill();
                    realm.WaitForExit();
                }
                catch (InvalidOperationException)
                {
                    // A run that failed has already stopped the realm.
                }
            };

        private void Start()
        {
            // The game's own program, built beside these tests in the same configuration.
            var tests = new DirectoryInfo(AppContext.BaseDirectory);
            // Goes two folders up from the tests' output and down again by the same configuration
            // name: from bin/Lotus.Realm.Tests/debug to bin/Lotus.Desktop/debug, for example.
            string program = Path.Combine(
                tests.Parent!.Parent!.FullName,
                "Lotus.Desktop",
                tests.Name,
                "Lotus.Desktop.dll"
            );
            var start = new ProcessStartInfo(
                "dotnet",
                ["exec", program, "realm", "--address", $"{address}", "--data", folder]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            realm = Process.Start(start)!;
            // The lines are thrown away, but they must be read: a redirected pipe that fills up
            // would block the realm.
            realm.ErrorDataReceived += (_, line) => { };
            realm.BeginErrorReadLine();
            var ready = Task.Run(() =>
            {
                while (realm.StandardOutput.ReadLine() is { } line)
                {
                    if (line == "ready")
                        return true;
                }
                return false;
            });
            // Fails if the realm closes its output without the line "ready" or is silent for two
            // minutes. Result is read only after Wait has succeeded, so it cannot block.
            Assert.True(ready.Wait(StartPatience) && ready.Result, "The realm did not start.");
        }

        private void Stop()
        {
            if (realm is { HasExited: false })
            {
                realm.Kill();
                realm.WaitForExit();
            }
            realm?.Dispose();
        }

        /// <summary>Both players log in and enter, and what they hold is held up against what they were told.</summary>
        private void EnterAll(bool isFirst)
        {
            // After a kill this is a new process, so the port of its world is asked for again.
            int port = WorldPort();
            foreach (Trader trader in traders)
            {
                trader.Client?.Dispose();
                var lobby = new WireClient(new IPEndPoint(address, port), () => { });
                var reply = lobby.Ask(2, 1, 100, 1, (trader.Name.ToLowerInvariant(), 101), ("", 101), ("plum", 101));
                // The character is created on the first entry only. Later on it has to come out of
                // the saves.
                if (isFirst)
                    lobby.Ask(3, 2, 1, (trader.Name, 61), 1, 2, 3, 1, 1);
                WireFrame grant = lobby.Ask(5, 4, 1, 0);
                lobby.Dispose();
                trader.LogInId = reply.Text(7807, 101);
                EnterZone(trader, grant);
            }
            // The comparison covers both players at once, so it waits until both have entered. The
            // first time there is nothing to compare with, and what they start with becomes the
            // baseline.
            if (isFirst)
                Settle();
            else
                CheckHoldings();
        }

        /// <summary>Follows a grant into its zone, on a connection of its own.</summary>
        private void EnterZone(Trader trader, WireFrame grant)
        {
            // A grant holds the zone at byte 12 and the port of that zone at byte 32. MoveZone
            // passes the answer to its warp request here, so both kinds of grant must agree on
            // this.
            var client = new WireClient(new IPEndPoint(address, grant[32]), () => { });
            WireFrame entry = client.Ask(6, 5, (trader.LogInId, 101));
            trader.Enter(client, entry, grant[12]);
        }

        /// <summary>Nothing is under way: the next kill must leave both players holding what they hold now.</summary>
        private void Settle() => pending = new Outcome("nothing", Now, []);

        private void CheckHoldings()
        {
            Checks++;
            Holdings[] now = Now;
            // The old state is acceptable only while no answer has confirmed the request;
            // afterwards one of the done states must be found. A confirmed sale whose silver is
            // missing after the restart is thus a fault, whereas the same loss without an answer
            // is not.
            bool isUndone = !pending.IsConfirmed && Same(pending.Before, now);
            bool isDone = pending.IfDone.Any(outcome => Same(outcome, now));
            if (pending.IfDone.Count > 0 && !pending.IsConfirmed)
            {
                InFlight++;
                InFlightDone += isDone ? 1 : 0;
            }
            if (!isUndone && !isDone)
            {
                // The fault is noted and the run goes on. The differences are given against the
                // state before the request, even if that request was confirmed.
                Faults.Add(
                    $"after kill {Kills}, during {pending.Action}"
                        + (pending.IsConfirmed ? " (confirmed)" : "")
                        + ": "
                        + string.Join(
                            "; ",
                            traders.Select((trader, i) => $"{trader.Name} {pending.Before[i].Difference(now[i])}")
                        )
                );
            }
            // Continues from what the realm holds now, so that one loss is not reported again
            // after the next kill.
            Settle();
        }

        private static bool Same(Holdings[] expected, Holdings[] actual) =>
            expected.Zip(actual).All(pair => pair.First.Matches(pair.Second));

        private void CheckDatabase()
        {
            // Without pooling, disposing of the connection really closes the file, which the next
            // realm is about to open.
            var source = new SqliteConnectionStringBuilder { DataSource = Database, Pooling = false };
            using var connection = new SqliteConnection(source.ToString());
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            // SQLite answers with the single row "ok" when it finds nothing wrong; otherwise this
            // is the first of its complaints.
            string verdict = (string)command.ExecuteScalar()!;
            if (verdict != "ok")
                Faults.Add($"after kill {Kills}, the database: {verdict}");
        }

        private int WorldPort()
        {
            using var gate = new TcpClient();
            gate.Connect(address, GateServer.Port);
            using NetworkStream stream = gate.GetStream();
            // The gate answers with two frames, a verdict and then the world's entry. The verdict
            // is read just to get to the second. ReadExactly waits for whole frames, and throws an
            // IOException if the realm dies in between, which counts as a hang-up.
            stream.Write([.. BitConverter.GetBytes(GateProtocol.WorldListRequest), .. new byte[4]]);
            byte[] verdict = new byte[FrameLayout.HeaderSize + sizeof(int)];
            stream.ReadExactly(verdict);
            byte[] world = new byte[FrameLayout.HeaderSize + GATE_INFO.Size];
            stream.ReadExactly(world);
            var info = new GATE_INFO();
            var reader = new WireReader(world, Frame.TextEncoding);
            reader.Begin(world.Length, FrameLayout.HeaderSize);
            info.Read(reader);
            return info.mWorldPort;
        }

        /// <summary>One request of one player, or a whole trade between both, with what it would do if it went through.</summary>
        private void Act()
        {
            Trader me = traders[random.Next(traders.Length)];
            // The numbers 6 and 11 have no case of their own and fall to Trade, which makes it
            // twice as likely as any other action. A helper whose conditions are not met returns
            // without a request, and Kill simply calls Act again.
            switch (random.Next(12))
            {
                case 7:
                    MoveZone(me);
                    break;
                case 8:
                    BuyAtStall(me);
                    break;
                case 9:
                    TakeMail(me);
                    break;
                case 10:
                    Auction(me);
                    break;
                case 5:
                    Wear(me);
                    break;
                case 0:
                    Buy(me, ItemIds.IronWhetstone, random.Next(1, WhetstoneBuys + 1));
                    break;
                case 1:
                    Sell(me);
                    break;
                case 2:
                    Forge(me);
                    break;
                case 3:
                    Deposit(me);
                    break;
                case 4:
                    TakeOut(me);
                    break;
                default:
                    Trade(me, traders.Single(other => other != me));
                    break;
            }
        }

        /// <summary>
        /// A fresh snapshot in the order of traders. Same and the fault texts pair the entries by
        /// position.
        /// </summary>
        private Holdings[] Now => [.. traders.Select(trader => trader.Holdings)];

        /// <summary>Notes what the request would change, and after its answer what it did.</summary>
        private void Expect(string action, params Holdings[][] ifDone) =>
            pending = new Outcome(action, Now, [.. ifDone]);

        /// <summary>
        /// A refusal is merely left out of the tally. In both cases pending becomes the state that
        /// the followed frames describe.
        /// </summary>
        private void Confirm(string action, bool isDone)
        {
            // What the answers described is what the realm now holds: the next kill holds it up against that.
            if (isDone)
                done[action] = done.GetValueOrDefault(action) + 1;
            Settle();
        }

        private Holdings[] Changed(Trader who, long silver, params (ITEM_FACTOR Item, long Pieces)[] changes) =>
            Changed(who, silver, 0, changes);

        private Holdings[] Changed(
            Trader who,
            long silver,
            long gold,
            params (ITEM_FACTOR Item, long Pieces)[] changes
        ) =>
            [
                .. traders.Select(trader =>
                    trader == who ? trader.Holdings.With(silver, gold, changes) : trader.Holdings
                ),
            ];

        private void Buy(Trader me, int item, int count)
        {
            // The request names a row of the shop's table, not the item, so the first row that
            // sells the item is looked up.
            int row = data["shop_silver_info"].Rows.First(row => row["item"] == item).Index;
            long price = (long)data.Items[item]["buy_cost"] * count;
            // The bought pieces are expected with all their other fields zero; a field that the
            // realm filled in would make them another kind.
            Expect("purchases", Changed(me, -price, (new ITEM_FACTOR { mIndex = item }, count)));
            Confirm("purchases", me.Ask(RequestId.T_SHOP_TO_INVENTORY, 1, row, count, -1).Result == 0);
        }

        /// <summary>Sells a few of a stack that the shop takes.</summary>
        private void Sell(Trader me)
        {
            int slot = me.SlotOf(item =>
                item.mIndex is ItemIds.IronWhetstone or ItemIds.SmallLifePotion or ItemIds.SmallManaPotion
            );
            if (slot < 0)
                return;

            ITEM_FACTOR stack = me.Bag[slot];
            // The upper bound of Next is exclusive: a stack of 2 gives 1 or 2, and a stack of 50
            // gives 1 to 3.
            int count = random.Next(1, Math.Min(stack.mDuplication, 3) + 1);
            long price = (long)data.Items[stack.mIndex]["sell_cost"] * count;
            Expect("sales", Changed(me, price, (stack, -count)));
            Confirm("sales", me.Ask(RequestId.T_INVENTORY_TO_SHOP, slot, count).Result == 0);
        }

        /// <summary>Enhances a carried piece with a whetstone, at a level where a failure costs only the stone.</summary>
        private void Forge(Trader me)
        {
            int stone = me.SlotOf(item => item.mIndex == ItemIds.IronWhetstone);
            int slot = me.SlotOf(item =>
                data.Items.Find(item.mIndex) is { } row
                && row.IsEquipment()
                && row["slot"] != EquipSlot.Pet
                && item.mImprove <= HighestSafeLevel
                && Price(item) is not null
            );
            // Without a stone this round goes to buying five, and the forging is left to a later
            // draw.
            if (stone < 0)
            {
                Buy(me, ItemIds.IronWhetstone, WhetstoneBuys);
                return;
            }
            if (slot < 0)
                return;

            // Copied before the request, because the frames that come with the answer overwrite
            // this slot of the bag.
            ITEM_FACTOR piece = me.Bag[slot];
            long price = Price(piece)!.Value;
            (ITEM_FACTOR, long) spent = (me.Bag[stone], -1);
            // Two outcomes are allowed. On success a piece at level 2 goes and one at level 3
            // comes; on failure the piece stays. The silver and one stone are spent either way,
            // and a result of 0 or more confirms both.
            Expect(
                "enhancements",
                Changed(me, -price, spent, (piece, -1), (piece with { mImprove = piece.mImprove + 1 }, 1)),
                Changed(me, -price, spent)
            );
            Confirm("enhancements", me.Ask(RequestId.T_ITEM_IMPROVE, -1, slot, stone, -1).Result >= 0);
        }

        private long? Price(ITEM_FACTOR piece)
        {
            // The table is indexed by the level to be reached, so a piece at level 2 looks at row
            // 3. Null means that this step is missing, closed or has no option that takes an iron
            // whetstone. Forge skips such pieces, which is why it can use the value without a
            // check.
            if (data["item_enhance_info"].Find(piece.mImprove + 1) is not { } step || step["open"] != 1)
                return null;

            for (int option = 1; option <= 5; option++)
            {
                if (step[$"material_{option}", 0] == ItemIds.IronWhetstone)
                    return step[$"material_{option}", 2];
            }
            return null;
        }

        private void Deposit(Trader me)
        {
            int slot = me.SlotOf(item => !data.Items[item.mIndex].IsEquipment());
            if (slot < 0)
                return;

            int count = random.Next(1, me.Bag[slot].mDuplication + 1);
            // The pieces only move from the bag to the store, and both are counted: of 10 potions,
            // 6 and 4 are still 10. The fee is all that changes.
            Expect("deposits", Changed(me, -StoreFee));
            Confirm("deposits", me.Ask(RequestId.T_INVENTORY_TO_STORE, slot, count, -1).Result == 0);
        }

        private void TakeOut(Trader me)
        {
            int slot = Array.FindIndex(me.Store, item => item.mIndex != 0);
            if (slot < 0)
                return;

            int count = random.Next(1, me.Store[slot].mDuplication + 1);
            // The done state equals the state before, so a kill here must leave the totals
            // untouched whichever way it went.
            Expect("withdrawals", Now);
            Confirm("withdrawals", me.Ask(RequestId.T_STORE_TO_INVENTORY, slot, count, -1).Result == 0);
        }

        /// <summary>Puts on a carried piece in place of the one worn in its slot, or takes a worn piece off.</summary>
        private void Wear(Trader me)
        {
            int slot = me.SlotOf(item =>
                data.Items.Find(item.mIndex) is { } row && row.IsEquipment() && row["level"] <= 1
            );
            int free = Array.FindIndex(me.Bag, item => item.mIndex == 0);
            Expect("changes of equipment", Now);
            if (slot >= 0 && random.Next(2) == 0)
            {
                // The row of the item names the slot it belongs to. A piece already worn there
                // changes places with it, so the totals stay.
                int worn = data.Items[me.Bag[slot].mIndex]["slot"];
                Confirm("changes of equipment", me.Ask(RequestId.T_INVENTORY_TO_EQUIP, slot, worn).Result == 0);
                return;
            }

            int off = Array.FindIndex(me.Worn, item => item.mIndex != 0);
            // Only the first worn piece is considered. If that is the weapon, or the bag has no
            // free slot, no request goes out, and Settle withdraws the expectation noted above.
            if (off >= 0 && off != EquipSlot.Weapon && free >= 0)
                Confirm("changes of equipment", me.Ask(RequestId.T_EQUIP_TO_INVENTORY, off, free).Result == 0);
            else
                Settle();
        }

        /// <summary>
        /// Warps between the village and the market, for a scroll, or buys a scroll first. The record that the new zone
        /// sends must hold all that the player was told that it holds.
        /// </summary>
        private void MoveZone(Trader me)
        {
            int scroll = me.SlotOf(item => item.mIndex == ItemIds.WarpScroll);
            if (scroll < 0)
            {
                Buy(me, ItemIds.WarpScroll, 1);
                return;
            }

            int zone = me.Zone == Market ? Village : Market;
            // Kept in a local because Confirm replaces pending, while the comparison below still
            // needs the state worked out before the move.
            Holdings[] expected = Changed(me, 0, (me.Bag[scroll], -1));
            Expect("zone moves", expected);
            WireFrame grant = me.Ask(RequestId.T_ZONE_1, Warp, zone);
            Confirm("zone moves", grant.Result == 0);
            if (grant.Result != 0)
                return;

            // Entering replaces everything known about the player with the new zone's record.
            // Comparing afterwards therefore tests what the realm handed from one zone to the
            // other, not what the earlier frames said.
            me.Client.Dispose();
            EnterZone(me, grant);
            if (!Same(expected, Now))
                Faults.Add(
                    $"after a zone move, {me.Name} {expected[Array.IndexOf(traders, me)].Difference(me.Holdings)}"
                );
            // Takes the new record as the baseline, including any difference just reported.
            Settle();
        }

        /// <summary>Buys a few potions from a stall that a shopkeeper of the realm keeps in the market.</summary>
        private void BuyAtStall(Trader me)
        {
            // The stall stands in the market, so a draw made elsewhere does nothing.
            if (me.Zone != Market)
                return;

            int count = random.Next(1, 4);
            var potions = new ITEM_FACTOR { mIndex = ItemIds.LargeLifePotion };
            Expect("stall purchases", Changed(me, -StallPrice * count, (potions, count)));
            WireFrame bought = me.Ask(RequestId.T_BUY_SHOP_INVEN_ITEM, (Keeper, 61), 0, count);
            Confirm("stall purchases", bought.Result == 0);
        }

        /// <summary>Takes a mail's gift into the bag or the purse: it only moves, whether or not it happens.</summary>
        private void TakeMail(Trader me)
        {
            int index = Array.FindIndex(
                me.Mail,
                mail => Trader.IsCounted(mail) && (mail.mReceiver.Length == 0 || mail.mReceiver == me.Name)
            );
            int free = Array.FindIndex(me.Bag, item => item.mIndex == 0);
            if (index < 0 || free < 0)
                return;

            Expect("mails taken", Now);
            bool isTaken = me.Ask(RequestId.T_MAILBOX_TO_INVENTORY, index, free).Result == 0;
            // Must come before Confirm. The gift is already in the bag, and with the old mailbox
            // still in memory it would be counted twice: 3 potions would become a baseline of 6.
            me.ReadMail();
            Confirm("mails taken", isTaken);
        }

        /// <summary>
        /// Withdraws a listing of the world auction, or lists something, or buys the cheapest listing of a trader
        /// that the gold pays for.
        /// </summary>
        private void Auction(Trader me)
        {
            // A listing is withdrawn before anything else is tried, so a player does not add a
            // second one while the first is up.
            if (me.Listed.Count > 0)
            {
                Expect("withdrawn listings", Now);
                bool isWithdrawn = me.Ask(RequestId.T_MARKET_CANCEL, me.Listed.Keys.First()).Result == 0;
                // Withdrawn goods come back by mail. Both lists are read again, since the item
                // leaves one and enters the other, and neither is followed through frames.
                me.ReadListings();
                me.ReadMail();
                Confirm("withdrawn listings", isWithdrawn);
                return;
            }

            int slot = me.SlotOf(item => !data.Items[item.mIndex].IsEquipment());
            if (slot >= 0 && random.Next(2) == 0)
            {
                Expect("listings", Now);
                bool isListed = me.Ask(RequestId.T_MARKET_REGISTER, slot, 1, random.Next(1, 100)).Result == 0;
                // The piece has left the bag, and it counts again only once it is found among the
                // listings.
                me.ReadListings();
                Confirm("listings", isListed);
                return;
            }

            // The gold that pays for it comes by mail.
            if (me.Gold == 0)
            {
                TakeMail(me);
                return;
            }

            // The sorts are searched one after another, each up to its end frame. When nothing is
            // affordable FirstOrDefault gives an empty tuple, whose Gold of 0 is the sign tested
            // below.
            var offer = GoodsSorts
                .SelectMany(me.Search)
                .Where(listing => listing.Gold <= me.Gold)
                .OrderBy(listing => listing.Gold)
                .FirstOrDefault();
            if (offer.Gold == 0)
                return;

            Expect("auction purchases", Changed(me, 0, -offer.Gold, (offer.Item, offer.Item.mDuplication)));
            bool isBought = me.Ask(RequestId.T_MARKET_BUY, offer.Id, offer.Ends).Result == 0;
            // The goods arrive by mail, so without this the baseline would show the gold spent and
            // nothing received.
            me.ReadMail();
            Confirm("auction purchases", isBought);
        }

        /// <summary>One offers a few potions and some silver, the other silver; both lock and approve.</summary>
        private void Trade(Trader me, Trader other)
        {
            int slot = me.SlotOf(item => item.mIndex is ItemIds.SmallLifePotion or ItemIds.SmallManaPotion);
            if (slot < 0 || me.Zone != other.Zone)
                return;

            ITEM_FACTOR stack = me.Bag[slot];
            int count = random.Next(1, Math.Min(stack.mDuplication, 5) + 1);
            (int mine, int theirs) = (random.Next(1, 5000), random.Next(1, 5000));
            Holdings[] ifDone = traders
                .Select(trader =>
                    trader == me
                        ? trader.Holdings.With(theirs - mine, (stack, -count))
                        : trader.Holdings.With(mine - theirs, (stack, count))
                )
                .ToArray();
            Expect("trades", ifDone);

            const int Community = (int)RequestId.T_COMMUNITY;
            const int Answer = (int)VLPacketID.R_COMMUNITY_OK;
            me.Client.Send(Community, (int)CommunitySort.AskTrade, other.Index, other.UniqueNumber);
            // The steps of a trade share one answer id, so byte 12, which repeats the sort of the
            // command, tells them apart.
            if (me.Await(Answer, frame => frame[12] == (int)CommunitySort.AskTrade).Result != 0)
            {
                Settle();
                return;
            }
            other.Await(Answer, frame => frame[12] == (int)CommunitySort.AskTrade);
            other.Client.Send(Community, (int)CommunitySort.AnswerTrade, 1, 0);
            foreach (Trader side in (Trader[])[me, other])
                side.Await(Answer, frame => frame[12] == (int)CommunitySort.AnswerTrade);

            // Slot -1 offers silver instead of an item. Each offer is answered before the next is
            // sent, and a refusal stops the chain.
            bool isOffered =
                me.Ask(RequestId.T_INVENTORY_TO_TRADE, slot, count, 0).Result == 0
                && me.Ask(RequestId.T_INVENTORY_TO_TRADE, -1, mine, -1).Result == 0
                && other.Ask(RequestId.T_INVENTORY_TO_TRADE, -1, theirs, -1).Result == 0;
            Assert.True(isOffered, "A sound offer was refused.");
            // Both sides lock before either approves. The trade goes through on the second
            // approval, so a kill in this loop may find it finished or not.
            foreach (var sort in (CommunitySort[])[CommunitySort.LockTrade, CommunitySort.ApproveTrade])
            {
                foreach (Trader side in (Trader[])[me, other])
                {
                    side.Client.Send(Community, (int)sort, 0, 0);
                    side.Await(Answer, frame => frame[12] == (int)sort);
                }
            }
            bool isFinished = true;
            foreach (Trader side in (Trader[])[me, other])
            {
                WireFrame end = side.Await(Answer, frame => frame[12] == (int)CommunitySort.CancelTrade);
                // One player's answer is enough to make the trade binding for both. If the realm
                // dies before the other is told, the old state is no longer accepted for either.
                pending.IsConfirmed |= end.Result == TradeFinished;
                isFinished &= end.Result == TradeFinished;
            }
            // Reached after both sides have had their closing answer, so both bags and purses are
            // up to date when the new baseline is taken.
            Confirm("trades", isFinished);
        }
    }
}
