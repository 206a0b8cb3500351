namespace Lotus.Realm.Network;

/// <summary>One connection, and who has turned out to be behind it.</summary>
internal sealed class Session(Connection connection)
{
    public Connection Connection => connection;

    /// <summary>Set by a log-in or a zone entry.</summary>
    public Account? Account { get; set; }

    /// <summary>Set by a zone entry. A zone move makes a new session and a new player.</summary>
    public Player? Player { get; set; }

    public void Send(Frame frame) => connection.Send(frame);
}
