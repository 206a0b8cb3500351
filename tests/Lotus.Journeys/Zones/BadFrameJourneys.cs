using System.Buffers.Binary;
using System.Diagnostics;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Features;
using Lotus.Realm.Network;
using Xunit.Abstractions;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Zones;

/// <summary>
/// Mutated copies of what the realm really sent, fed through the realm's socket into a client in the game scene with
/// its dialogs open. Set LOTUS_BAD_FRAMES to feed more than the short run's frames.
/// </summary>
public sealed class BadFrameJourneys(ITestOutputHelper output)
{
    private const int ShortRun = 3000;
    private const int FramesPerBatch = 10;
    private const int BatchesPerDialog = 10;
    private const double LongestFrameSeconds = 1;
    private const long MostGrowth = 64 << 20;
    private const int HeaderSize = 8;
    private const int Samples = 7;
    private const int Fox = 11;
    private const int Bandit = 15;
    private const int Archer = 16;

    /// <summary>Frames that take the client to another zone or screen when they are sound, as their mutants may be.</summary>
    private static readonly HashSet<VLPacketID> Moves =
    [
        VLPacketID.R_LOAD_OK,
        VLPacketID.R_CREATE_AVATAR_OK,
        VLPacketID.R_DELETE_AVATAR_OK,
        VLPacketID.R_ZONE_1_OK,
        VLPacketID.R_ZONE_2_OK,
        VLPacketID.R_ZONE_TELEPORT_OK,
        VLPacketID.R_LINK_OK,
    ];

    /// <summary>Those that open without an argument. Each asks the realm for what it shows, and stays open in turn.</summary>
    private static E_DLG_ID[] Dialogs =>
        [
            .. Enum.GetValues<E_DLG_ID>()
                .Where(id => VLUIAssetDataTable.TRY_GET_UI_ASSET_DATA((int)id, out _) && !NeedsArgument.Contains(id)),
        ];

    private static readonly HashSet<E_DLG_ID> NeedsArgument =
    [
        E_DLG_ID.HOT_KEY_REGISTER,
        E_DLG_ID.INVENTORY_PRIVATE_SHOP_SELLING,
        E_DLG_ID.INVENTORY_PRIVATE_SHOP_BUY,
        E_DLG_ID.COMPOSE,
        E_DLG_ID.PET,
        E_DLG_ID.TRIBE_CHANGE,
    ];

    private static readonly int[] Extremes = [0, -1, 1, 255, 65_535, 1_000_000, int.MaxValue, int.MinValue];

    [Fact]
    public void MutatedFramesInTheGameSceneEscapeNoHandlerAndThoseThatCannotBeReadCloseTheConnectionOnce()
    {
        bool isAlone = int.TryParse(Environment.GetEnvironmentVariable("LOTUS_BAD_FRAMES"), out int count);
        int frames = isAlone ? count : ShortRun;
        Action<string> say = output.WriteLine;
        Journey.Run(journey =>
        {
            var report = BadFrameRun.Feed(journey, frames, seed: 24);
            say(report.ToString());

            Assert.Empty(report.Escapes);
            Assert.All(report.Closures, closure => Assert.Equal(1, closure.Reasons));
            // The heap and the clock are the whole process's: beside other journeys, their pauses and their memory
            // would be counted too. The long run, which has the process to itself, judges them.
            if (isAlone)
            {
                Assert.Empty(report.Hangs);
                Assert.InRange(report.Growth, long.MinValue, MostGrowth);
            }
        });
    }

    /// <summary>What a run fed, and what came of it.</summary>
    private sealed class BadFrameRun
    {
        public int Fed { get; set; }
        public int Recorded { get; set; }
        public string Kinds { get; set; } = "";
        public int GameErrors { get; set; }
        public List<string> Escapes { get; } = [];

        /// <summary>The first lines of what the game itself logged as errors.</summary>
        public HashSet<string> Reported { get; } = [];
        public List<string> Hangs { get; } = [];
        public List<(string Frame, int Reasons)> Closures { get; } = [];

        /// <summary>The process's memory, heap and all, at the same steps.</summary>
        public List<long> WorkingSet { get; } = [];

        /// <summary>The heap after each log-in that followed a closed connection.</summary>
        public List<long> AfterReentry { get; } = [];

        /// <summary>The heap at even steps of the run, and at its end.</summary>
        public List<long> Memory { get; } = [];

        /// <summary>Caches fill as mutants name new looks, so the first half of the run is left out.</summary>
        public long Growth => Memory[^1] - Memory[Memory.Count / 2];
        public double Seconds { get; set; }

        public override string ToString() =>
            $"{Fed:N0} frames fed from {Recorded:N0} recorded frames ({Kinds}) in {Seconds:N0} s: "
            + $"{Escapes.Count} escaped a handler, {Hangs.Count} hung a frame, {Closures.Count} closed the "
            + $"connection, {GameErrors} were reported by the game; the heap stood at "
            + $"{string.Join(", ", Memory.Select(bytes => $"{bytes >> 20:N0}"))} MiB (the process at "
            + $"{string.Join(", ", WorkingSet.Select(bytes => $"{bytes >> 20:N0}"))} MiB), and after each new log-in at "
            + $"{string.Join(", ", AfterReentry.Select(bytes => $"{bytes >> 20:N0}"))} MiB."
            + string.Concat(Escapes.Concat(Hangs).Distinct().Take(20).Select(line => $"\n  {line}"))
            + string.Concat(Reported.Take(20).Select(line => $"\n  reported: {line}"))
            + string.Concat(
                Closures.Select(closure => $"\n  closed ({closure.Reasons} reasons) after {closure.Frame}")
            );

        public static BadFrameRun Feed(Journey journey, int frames, int seed)
        {
            var run = new BadFrameRun();
            var random = new Random(seed);
            List<byte[]> recorded = [];
            journey.Realm.World.Server.Watch = frame => recorded.Add(frame.Bytes);
            journey.PlayAsVeteran();

            // Blows, wounds, deaths and drops, as a fight would bring them.
            var combat = journey.Realm.World.Get<Combat>();
            var monsters = journey.Realm.World.Get<Monsters>();
            foreach (var kind in (int[])[Fox, Bandit, Archer])
            {
                var monster = monsters.Spawn(kind, journey.Me.Zone.Near(journey.Me.Place, bearing: 0, distance: 3));
                journey.Driver.Wait(0.5f);
                combat.Strike(monster, journey.Me);
                combat.Kill(monster, journey.Me);
                journey.Driver.Wait(0.5f);
            }
            E_DLG_ID[] dialogs = Dialogs;
            foreach (var dialog in dialogs)
            {
                Open(dialog);
                journey.Driver.Wait(0.2f);
            }
            journey.Driver.Wait(5);
            journey.Realm.World.Server.Watch = null;
            journey.ClearStage();
            journey.TakeErrors();

            byte[][] seeds = [.. recorded.Where(bytes => !Moves.Contains(IdOf(bytes)))];
            (run.Recorded, run.Kinds) = (seeds.Length, string.Join(", ", seeds.Select(IdOf).Distinct().Order()));
            Assert.NotEmpty(seeds);

            long start = Stopwatch.GetTimestamp();
            int batch = 0;
            while (run.Fed < frames)
            {
                if (batch++ % BatchesPerDialog == 0)
                    Open(dialogs[batch / BatchesPerDialog % dialogs.Length]);
                if (run.Fed >= frames * (run.Memory.Count + 1) / (Samples + 1))
                {
                    run.Memory.Add(GC.GetTotalMemory(forceFullCollection: true));
                    run.WorkingSet.Add(Environment.WorkingSet);
                }

                var count = Math.Min(FramesPerBatch, frames - run.Fed);
                Feed(
                    journey,
                    run,
                    [.. Enumerable.Range(0, count).Select(_ => Mutate(seeds[random.Next(seeds.Length)], random))]
                );
            }
            run.Memory.Add(GC.GetTotalMemory(forceFullCollection: true));
            run.WorkingSet.Add(Environment.WorkingSet);

            // Each kind of frame that cannot be read, after a sound one.
            byte[][] unreadable =
            [
                Header(HeaderSize, unchecked((int)0x7FFF_0001)),
                Header(HeaderSize, (int)IdOf(seeds.First(bytes => bytes.Length > HeaderSize))),
                Header(600_000, (int)IdOf(seeds[0])),
                Header(3, 0),
            ];
            foreach (byte[] bytes in unreadable)
            {
                int closures = run.Closures.Count;
                Feed(journey, run, [seeds[0], bytes]);
                Assert.Equal(closures + 1, run.Closures.Count);
            }

            run.Seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            return run;
        }

        private static void Feed(Journey journey, BadFrameRun run, byte[][] batch)
        {
            foreach (byte[] bytes in batch)
                journey.Me.Send(new Frame(bytes));
            run.Fed += batch.Length;
            string sent = string.Join(", ", batch.Select(Describe));

            // One frame takes them from the realm's queue to the socket, and the next handles them.
            for (int step = 0; step < 2; step++)
            {
                long before = Stopwatch.GetTimestamp();
                journey.RunFrame();
                double seconds = Stopwatch.GetElapsedTime(before).TotalSeconds;
                if (seconds > LongestFrameSeconds)
                    run.Hangs.Add($"{seconds:N1} s over {sent}");
            }

            string[] errors = journey.TakeErrors();
            run.Escapes.AddRange(errors.Where(IsEscape));
            foreach (string error in errors.Where(error => !IsEscape(error) && !IsUnreadable(error)))
            {
                run.GameErrors++;
                run.Reported.Add(error.Split('\n')[0][..Math.Min(error.Split('\n')[0].Length, 120)]);
            }
            if (VL_NETWORK_OBJECT.Instance.IsSocketAlive)
                return;

            run.Closures.Add((sent, errors.Count(IsUnreadable)));
            Reenter(journey);
            run.AfterReentry.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        /// <summary>The player reads why, and plays on after logging in again.</summary>
        private static void Reenter(Journey journey)
        {
            journey.Driver.WaitFor("The connection to the server was lost.", seconds: 60);
            journey.Driver.Click("OK");
            journey.AwaitScene(SceneNames.Patch);
            journey.TakeErrors();
            journey.SignInAgain(WayIn.Veteran);
            journey.EnterGame();
            journey.ClearStage();
        }

        private static void Open(E_DLG_ID dialog)
        {
            VLUIGame.Instance?.DestroyAllDlgBoxes();
            VLUIGame.Instance?.OpenDlgBox(dialog, null);
        }

        private static bool IsUnreadable(string error) => error.Contains(nameof(WireFormatException));

        private static bool IsEscape(string error) => error.Contains(" failed: ") && !IsUnreadable(error);

        private static VLPacketID IdOf(byte[] bytes) =>
            (VLPacketID)BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4));

        private static string Describe(byte[] bytes) =>
            bytes.Length >= HeaderSize ? $"{IdOf(bytes)} ({bytes.Length} bytes)" : $"{bytes.Length} bytes";

        private static byte[] Header(int length, int id)
        {
            byte[] bytes = new byte[Math.Max(HeaderSize, Math.Min(length, 64))];
            BinaryPrimitives.WriteInt32LittleEndian(bytes, length);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), id);
            return bytes;
        }

        /// <summary>A sound header on a body with a few of its bits, bytes or whole fields changed.</summary>
        private static byte[] Mutate(byte[] seed, Random random)
        {
            byte[] bytes = (byte[])seed.Clone();
            if (bytes.Length <= HeaderSize)
                return bytes;

            for (int changes = random.Next(1, 5); changes > 0; changes--)
            {
                int at = random.Next(HeaderSize, bytes.Length);
                switch (random.Next(4))
                {
                    case 0:
                        bytes[at] ^= (byte)(1 << random.Next(8));
                        break;
                    case 1:
                        bytes[at] = (byte)random.Next(256);
                        break;
                    case 2:
                        at -= (at - HeaderSize) % sizeof(int);
                        if (at + sizeof(int) <= bytes.Length)
                            BinaryPrimitives.WriteInt32LittleEndian(
                                bytes.AsSpan(at),
                                Extremes[random.Next(Extremes.Length)]
                            );
                        break;
                    default:
                        bytes.AsSpan(at, Math.Min(bytes.Length - at, random.Next(1, 64))).Fill(0xFF);
                        break;
                }
            }
            return bytes;
        }
    }
}
