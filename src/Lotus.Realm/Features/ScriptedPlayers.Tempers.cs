namespace Lotus.Realm.Features;

/// <summary>What a scripted player says yes to, when another player asks.</summary>
internal enum Temper
{
    Aloof,
    Chatty,
    Trader,
    Friendly,
    Duellist,
    PartyLeader,
}

// So that each social screen has someone to try it on: in each village one chats, one trades, one takes a friend and
// one duels; in each first field one leads a party that anyone may join.
internal sealed partial class ScriptedPlayers
{
    private static readonly Temper[] VillagerTempers = [Temper.Chatty, Temper.Trader, Temper.Friendly, Temper.Duellist];

    private readonly Dictionary<Player, Temper> tempers = [];

    public Temper TemperOf(Player player) => tempers.GetValueOrDefault(player);

    public void SetTemper(Player player, Temper temper) => tempers[player] = temper;

    public Player? Chatterbox(Zone zone) =>
        zone.Players.FirstOrDefault(player => player.CanAct && TemperOf(player) == Temper.Chatty);
}
