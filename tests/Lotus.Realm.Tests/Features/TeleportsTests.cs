/*
 * Checks leaps and home scrolls: where the player lands, what it costs, and when a leap is
 * refused. Request 14 carries a sort, an index and a point, and ends in frame 28, whose result is
 * 0 for a leap made and 1 for a refusal. Frame 39 tells of a bag change, so its absence shows that
 * a leap took no scroll. The home scroll goes through a quick slot and request 17 instead, and
 * takes effect only after a wait.
 */
using Lotus.Realm.Data;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class TeleportsTests : ZoneTest
{
    [Fact]
    public void A_leap_to_a_point_or_a_listed_place_takes_a_scroll_and_lands_on_the_ground()
    {
        Vector3 point = Ahead(10).Position;
        int scrollSlot = Me.Avatar.SlotOf(ItemIds.WarpScroll);

        // The height sent is wrong on purpose. The frame must carry the point with its original
        // height, so the realm has to find the ground itself and not believe the client.
        List<WireFrame> frames = Client.Tell(14, 4, 0, point with { Y = 99 });

        Assert.Equal([39, 17, 28], Ids(frames));
        Assert.Equal(
            (scrollSlot, 112, point, 0),
            (frames[0][20], frames[1][20], frames[1].Point(28), frames[2].Result)
        );

        Client.Tell(14, 1, 1, Vector3.Zero);
        Assert.InRange(Me.DistanceTo(Me.Zone.Land.Monsters.First(spawn => spawn.Number == Fox).Place.Position), 0, 1);
    }

    [Fact]
    public void A_quests_leaps_are_free_and_end_at_its_ground_or_within_talking_distance()
    {
        Me.Avatar.mQuestInfo[0] = 2;
        Assert.Equal([17, 28], Ids(Client.Tell(14, 3, 0, Vector3.Zero)));

        Mei = Move(Mei, 12, 1);
        Row[] quests = [.. World.Data["quest_info"].Rows.Where(row => row["tribe"] == 1 && row["step"] is 2 or 3)];
        int[] people = [.. quests.SelectMany(quest => (int[])[quest["start_npc"], quest["key_npc"], quest["end_npc"]])];
        // These two make sure that the zone has people of both sorts; otherwise one branch of the
        // loop could go untested without a sign.
        Assert.Contains(Me.Zone.Npcs, npc => people.Contains(npc.Kind));
        Assert.Contains(Me.Zone.Npcs, npc => !people.Contains(npc.Kind));
        foreach (Npc npc in Me.Zone.Npcs)
        {
            int scrolls = Me.Avatar.CountOf(ItemIds.WarpScroll);
            if (!people.Contains(npc.Kind))
            {
                Assert.Equal(
                    [(28, 1)],
                    Client.Tell(14, 2, npc.Kind, Vector3.Zero).Select(frame => (frame.Id, frame.Result))
                );
                Assert.Equal(scrolls, Me.Avatar.CountOf(ItemIds.WarpScroll));
                continue;
            }
            Assert.Equal([17, 28], Ids(Client.Tell(14, 2, npc.Kind, Vector3.Zero)));
            // The player must land near the person but not on the same spot, hence a lower bound
            // of 1 as well.
            Assert.InRange(Me.DistanceTo(npc), 1, 2);
        }
    }

    /// <summary>
    /// NaN has a row of its own because comparisons with it are false, so a check that only asks
    /// whether a point is too far would let it through.
    /// </summary>
    [Theory]
    [InlineData(1, 99999, 0f)]
    [InlineData(2, 1, 0f)]
    [InlineData(3, 0, 0f)]
    [InlineData(4, 0, 5000f)]
    [InlineData(4, 0, float.NaN)]
    [InlineData(9, 0, 0f)]
    public void A_leap_to_nowhere_is_refused_at_no_cost(int sort, int index, float coordinate)
    {
        WireFrame reply = Assert.Single(Client.Tell(14, sort, index, new Vector3(coordinate)));

        Assert.Equal((28, 1), (reply.Id, reply.Result));
    }

    [Fact]
    public void A_home_scroll_holds_the_player_for_ten_seconds_and_then_takes_it_home()
    {
        Client.Tell(20, 2, 2, 150, 0);

        Assert.Equal([111], ActionsOf(Me, Client.Tell(17, 2)));
        // Nothing may happen by 9.5 seconds, and the move must come by 10.5, which brackets the
        // ten seconds.
        Assert.DoesNotContain(5, Ids(Pass(9.5f)));
        Assert.Equal([0, 1], Assert.Single(Pass(1), frame => frame.Id == 5).Numbers(8, 2));

        Mei = Move(Mei, 12, 1);
        Client.Tell(17, 2);
        // From this zone the scroll ends in action 112, the same that the leap in the first test
        // shows.
        Assert.Equal([112], ActionsOf(Me, Pass(10.5f)));
    }
}
