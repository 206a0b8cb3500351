using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class HideoutTests : ZoneTest
{
    private const int MissionMove = 17;
    private const int Hideout = 301;
    private const int Granted = 5;
    private const int WorldNews = 7;
    private const int NotForYou = 1;
    private const int Hideouts = 100;

    /// <summary>Where the world record keeps the hideouts' states, in the entry and in a world news.</summary>
    private const int StatesAtEntry = 16 + 1972;
    private const int StatesInNews = 20 + 1972;

    /// <summary>The outlaw of the thirtieth level, in the mission table.</summary>
    private const int ChiefIronbelly = 19;

    private static readonly HideoutTimes Times = new(FirstOpening: 30, Open: 60, Shut: 40);

    public HideoutTests()
        : base(options => options with { Hideout = Times })
    {
        Me.Avatar.mLevel = 30;
        Me.Give(World.Data, new ITEM_FACTOR { mIndex = ItemIds.BountyMap, mDuplication = 3 });
    }

    private int Maps => Me.Avatar.CountOf(ItemIds.BountyMap, ItemIds.BountyMapTwin);

    /// <summary>
    /// What the client reads before it offers the bounty map's way: while no hideout is 1 it says that no dungeon is
    /// open, and the realm turns away one who asks all the same.
    /// </summary>
    [Fact]
    public void A_holder_of_the_map_enters_the_hideout_while_it_is_open_and_is_turned_away_while_it_is_shut()
    {
        Assert.DoesNotContain(1, Mei.Entry.Numbers(StatesAtEntry, Hideouts));
        Assert.Equal(NotForYou, Client.Ask(Granted, 4, MissionMove, 0).Result);
        Assert.Equal(3, Maps);

        // It opens on its timetable, and every client hears of it.
        Assert.Contains(1, LastNews(Pass(Times.FirstOpening + 1)));
        Mei = Move(Mei, MissionMove, 0);
        Assert.Equal((Hideout, 2), (Mei.Zone, Maps));
        Assert.Contains(1, Mei.Entry.Numbers(StatesAtEntry, Hideouts));

        // It shuts, and opens again.
        Mei = SendTo(Mei, 2);
        Assert.DoesNotContain(1, LastNews(Pass(Times.Open)));
        Assert.Equal(NotForYou, Client.Ask(Granted, 4, MissionMove, 0).Result);
        Assert.Equal(2, Maps);
        Assert.Contains(1, LastNews(Pass(Times.Shut)));
        Assert.Equal(Hideout, Move(Mei, MissionMove, 0).Zone);

        static int[] LastNews(List<WireFrame> heard) =>
            heard.Last(frame => frame.Id == WorldNews).Numbers(StatesInNews, Hideouts);
    }

    /// <summary>
    /// The outlaw of the hunter's level waits inside; once it has fallen the hunter has time for the spoils before
    /// going home, and a hunter who runs out of time goes home at once, the outlaw with it.
    /// </summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 600)]
    public void A_hunt_ends_with_the_outlaws_fall_or_with_its_time(bool isDefeated, int secondsToHome)
    {
        Pass(Times.FirstOpening + 1);
        Mei = Move(Mei, MissionMove, 0);
        Pass(3);
        Monster outlaw = Assert.Single(Me.Zone.Monsters, monster => monster.Kind.Index == ChiefIronbelly);

        if (isDefeated)
            World.Get<Combat>().Kill(outlaw, by: Me);
        for (int second = 1; second < secondsToHome; second++)
            Assert.DoesNotContain(Pass(1), frame => frame.Id == Granted);
        Zone hideout = Me.Zone;
        WireFrame home = Assert.Single(Pass(2), frame => frame.Id == Granted);
        Assert.Equal((0, World.Data.Home(1).Zone), (home.Result, home[12]));

        Client.Dispose();
        WireClient client = Connect(home[32]);
        Mei = new Visit(client, Mei.LogInId, home[12], client.Ask(6, 5, (Mei.LogInId, 101)));
        Assert.DoesNotContain(hideout.Monsters, monster => monster.Kind.Index == ChiefIronbelly);
    }
}
