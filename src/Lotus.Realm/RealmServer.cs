using System.Net;
using System.Net.Sockets;
using Lotus.Realm.Content;
using Lotus.Realm.Saves;
using Lotus.Realm.Sponsorship;

namespace Lotus.Realm;

/// <summary>
/// A running realm. The gate and the content server answer by themselves; everything else happens in
/// <see cref="Tick"/>, which a program leaves to <see cref="Run"/> and a test calls beside its client.
/// </summary>
public sealed class RealmServer : IDisposable
{
    private const int WorldOpen = 2;

    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(10);

    private readonly Stack<IDisposable> parts = [];

    /// <summary>The Korean build's world. It is the same world under another number.</summary>
    private const int KoreanWorld = 10;

    private readonly GateServer gate;
    private readonly bool listsKoreanWorld;
    private int announcedPlayers;

    /// <exception cref="SocketException">The gate's port is taken, most likely by another realm.</exception>
    /// <exception cref="IOException">The content server's port is taken.</exception>
    public RealmServer(RealmOptions options)
    {
        if (!IPAddress.IsLoopback(options.Address))
            throw new ArgumentException("A realm listens on a loopback address only.");

        try
        {
            // The gate comes first: its fixed port keeps a second realm away from the first one's saves.
            gate = Own(new GateServer(options));
            listsKoreanWorld = options.ListsKoreanWorld;
            SaveFile saves = Own(new SaveFile(options.SaveFolder));
            SponsorshipService sponsorship = Own(new SponsorshipService(options));
            Content = Own(new ContentServer(Path.Combine(options.ContentFolder, "bundles"), options.Address));
            World = Own(new World(options, new GameData(Path.Combine(options.ContentFolder, "realm")), saves));
            Announce();
            WebPages.MapOn(Content.Endpoints);
            sponsorship.MapOn(Content.Endpoints);
            Content.Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public ContentServer Content { get; }

    internal World World { get; }

    internal GateServer Gate => gate;

    /// <summary>How many people are in the world, as the gate last heard. It may be read from any thread.</summary>
    public int Players => Volatile.Read(ref announcedPlayers);

    public void Tick()
    {
        World.Tick();
        if (World.Population != announcedPlayers)
            Announce();
    }

    /// <summary>Ticks on the calling thread until told to stop.</summary>
    public void Run(CancellationToken stop)
    {
        while (!stop.WaitHandle.WaitOne(TickInterval))
            Tick();
    }

    /// <summary>Saves everyone and stops listening.</summary>
    public void Dispose()
    {
        while (parts.TryPop(out IDisposable? part))
            part.Dispose();
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }

    private void Announce()
    {
        Volatile.Write(ref announcedPlayers, World.Population);
        GATE_INFO Listing(int number) =>
            new()
            {
                mActiveState = WorldOpen,
                mWorldNumber = number,
                mWorldIP = World.Server.EndPoint.Address.ToString(),
                mWorldPort = World.Server.EndPoint.Port,
                mPlayerLimitNum = World.PlayerLimit,
                mPlayerPresentNum = announcedPlayers,
            };
        gate.Announce(listsKoreanWorld ? [Listing(World.Number), Listing(KoreanWorld)] : [Listing(World.Number)]);
    }
}
