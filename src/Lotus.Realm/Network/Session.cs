using System.Net;

namespace Lotus.Realm.Network;

/// <summary>One connection, and who has turned out to be behind it.</summary>
/// <param name="address">Where the connection comes from, which the limits on strangers go by.</param>
/// <param name="unsent">How far behind the client may fall, outside the world and in it.</param>
internal sealed class Session(
    Connection connection,
    IPAddress address,
    DateTimeOffset opened,
    (int Outside, int InWorld) unsent
) : IDisposable
{
    private readonly CancellationTokenSource gone = new();
    private Player? player;

    public Connection Connection => connection;

    public IPAddress Address => address;

    /// <summary>When the connection was accepted.</summary>
    public DateTimeOffset Opened { get; } = opened;

    /// <summary>
    /// Whence a connection that has not said who it is counts its patience: its opening, or the answer to its last
    /// log-in.
    /// </summary>
    public DateTimeOffset StrangerSince { get; set; } = opened;

    /// <summary>Since when the connection has held part of a request and no whole one; null while it holds none.</summary>
    public DateTimeOffset? PartSince { get; set; }

    /// <summary>Since when the client has left so much unread that its requests wait; null while it reads.</summary>
    public DateTimeOffset? BehindSince { get; set; }

    /// <summary>While set, the session's requests wait where they are: its log-in is being checked.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>Log-ins refused on this connection for a wrong password.</summary>
    public int FailedLogIns { get; set; }

    /// <summary>Set by a log-in or a zone entry.</summary>
    public Account? Account { get; set; }

    /// <summary>Set by a zone entry. A zone move makes a new session and a new player.</summary>
    public Player? Player
    {
        get => player;
        set
        {
            player = value;
            connection.MaxUnsent = value is null ? unsent.Outside : unsent.InWorld;
        }
    }

    /// <summary>Cancelled once the session has ended, for the work done for it off the world's thread.</summary>
    public CancellationToken Gone => gone.IsCancellationRequested ? new CancellationToken(true) : gone.Token;

    public void Send(Frame frame) => connection.Send(frame);

    /// <summary>Ends the session: lets go of the connection, and of any work still waiting for it.</summary>
    public void Dispose()
    {
        connection.Dispose();
        gone.Cancel();
        gone.Dispose();
    }
}
