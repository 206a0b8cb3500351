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

    /// <summary>How often a sociable player says yes to a trade or a friendship that its temper is not for.</summary>
    private const float SociableYes = 0.5f;

    private readonly Dictionary<Player, Temper> tempers = [];

    /// <summary>
    /// Whether a scripted player takes up what another asks of it: always what its temper is for; a trade or a
    /// friendship now and then, unless it keeps to itself; a duel never otherwise.
    /// </summary>
    public bool SaysYes(Player player, Community.Kind kind) =>
        (TemperOf(player), kind) switch
        {
            (Temper.Duellist, Community.Kind.Duel) or (Temper.Trader, Community.Kind.Trade) => true,
            (Temper.Friendly, Community.Kind.Friend) => true,
            (Temper.Aloof, _) or (_, Community.Kind.Duel) => false,
            _ => Random.Rolls(SociableYes),
        };

    public Temper TemperOf(Player player) => tempers.GetValueOrDefault(player);

    public void SetTemper(Player player, Temper temper) => tempers[player] = temper;

    public Player? Chatterbox(Zone zone) =>
        zone.Players.FirstOrDefault(player => player.CanAct && TemperOf(player) == Temper.Chatty);
}
