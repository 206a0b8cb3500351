namespace Lotus.Realm.Core;

/// <summary>One zone and those who are in it.</summary>
internal sealed class Zone(int number, Row row)
{
    private readonly List<Player> players = [];

    public int Number => number;

    /// <summary>The zone's row of the zone table.</summary>
    public Row Row => row;

    public IReadOnlyList<Player> Players => players;

    /// <summary>The lowest object index that no player here holds.</summary>
    public int FreePlayerIndex() =>
        Enumerable.Range(0, players.Count + 1).First(index => !players.Exists(player => player.Index == index));

    public void Add(Player player) => players.Add(player);

    public void Remove(Player player) => players.Remove(player);

    public void Broadcast(Frame frame, Player? except = null)
    {
        foreach (Player player in players)
        {
            if (player != except)
                player.Send(frame);
        }
    }
}
