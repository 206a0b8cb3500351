namespace Lotus.Realm.Network;

/// <summary>One connection, and who has turned out to be behind it.</summary>
internal sealed class Session(Connection connection, DateTimeOffset opened)
{
    public Connection Connection => connection;

    /// <summary>
    /// Whence a connection that has not said who it is counts its patience: its opening, or the answer to its last
    /// log-in, which may have been kept waiting.
    /// </summary>
    public DateTimeOffset StrangerSince { get; set; } = opened;

    /// <summary>Since when the connection has held part of a request and no whole one; null while it holds none.</summary>
    public DateTimeOffset? PartSince { get; set; }

    /// <summary>While set, the session's requests wait where they are: its log-in is being checked.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>Log-ins refused on this connection for a wrong password.</summary>
    public int FailedLogIns { get; set; }

    /// <summary>Set by a log-in or a zone entry.</summary>
    public Account? Account { get; set; }

    /// <summary>Set by a zone entry. A zone move makes a new session and a new player.</summary>
    public Player? Player { get; set; }

    public void Send(Frame frame) => connection.Send(frame);
}
