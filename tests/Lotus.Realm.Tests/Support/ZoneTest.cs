namespace Lotus.Realm.Tests.Support;

/// <summary>Starts with a newcomer of the first tribe, alone in its first field with the monsters gone.</summary>
public abstract class ZoneTest : RealmTest
{
    protected const int Fox = 11;
    protected const int Bandit = 15;
    protected const int Archer = 16;
    protected const int LifePotion = 23;

    protected ZoneTest()
        : this(options => options) { }

    /// <inheritdoc cref="RealmTest(Func{RealmOptions, RealmOptions})"/>
    protected ZoneTest(Func<RealmOptions, RealmOptions> configure)
        : base(configure)
    {
        Mei = EnterField("Mei");
        World.Get<Monsters>().Clear(Me.Zone);
        World.Get<ScriptedPlayers>().Clear(Me.Zone);
        Client.Drain();
    }

    protected Visit Mei { get; set; }

    protected WireClient Client => Mei.Client;

    private protected Player Me => PlayerOf(Mei);

    /// <summary>The sort, index and unique number, as frames and requests name an object.</summary>
    private protected static object[] NameOf(ZoneObject? thing) =>
        [(int)(thing?.Sort ?? 0), thing?.Index ?? 0, thing?.UniqueNumber ?? 0];

    private protected static List<WireFrame> About(ZoneObject thing, int id, List<WireFrame> frames) =>
        frames.FindAll(frame => frame.Id == id && frame.Numbers(8, 3).Cast<object>().SequenceEqual(NameOf(thing)));

    private protected static int[] ActionsOf(ZoneObject thing, List<WireFrame> frames) =>
        [.. About(thing, 17, frames).Select(frame => frame[20])];

    protected static int[] Ids(List<WireFrame> frames) => [.. frames.Select(frame => frame.Id)];

    private protected static object[] Action(Player player, int index, int skill = 0, ZoneObject? target = null) =>
        [6, index, 0f, player.Position, player.Position, 0f, skill, NameOf(target)];

    private protected static object[] Hit(
        Player player,
        ZoneObject other,
        int action = 16,
        int skill = 0,
        int state = 1
    ) => [10, state, player.Position, NameOf(other), action, skill];

    private protected Player PlayerOf(Visit visit) =>
        World.Players.Single(player => player.UniqueNumber == visit.UniqueNumber);

    /// <summary>
    /// The first tribe warps there, unless it is there already; the others are sent by the realm, since the field is
    /// not on their map.
    /// </summary>
    protected Visit EnterField(string name, int tribe = 1)
    {
        Visit visit = Play(name, tribe);
        return visit.Zone == 2 ? visit
            : tribe == 1 ? Move(visit, sort: 12, zone: 2)
            : SendTo(visit, zone: 2);
    }

    private protected Place Ahead(float distance) => Me.Zone.Near(Me.Place, bearing: 0, distance);

    private protected Monster Spawn(int kind, float distance, bool returns = false) =>
        World.Get<Monsters>().Spawn(kind, Ahead(distance), returns);

    private protected void Teach(int skill) => (Me.Avatar.mSkillInfo[99, 0], Me.Avatar.mSkillInfo[99, 1]) = (skill, 1);

    /// <summary>Lets time pass, and tells all that the newcomer has been sent and has not yet read.</summary>
    protected List<WireFrame> Pass(float seconds)
    {
        for (int step = 0; step < MathF.Round(seconds * 10); step++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(100));
            Realm.Tick();
        }
        return Client.Drain();
    }
}
