/*
 * Checks what the realm does with the running, leaping and stopping that clients report in
 * messages 6, 7 and 8. A test sends a report with Tell and reads the sender's answers from what it
 * returns; other clients' frames wait until Drain, and Pass returns what comes up as time goes by.
 * Refusals come back as 16, and a player the realm moves is told its place in 17.
 */
namespace Lotus.Realm.Tests.Features;

public sealed class ActionsTests : ZoneTest
{
    [Fact]
    public void Two_clients_see_each_other_come_run_stop_and_go()
    {
        Visit lan = EnterField("Lan");
        Player other = PlayerOf(lan);
        Assert.Equal("Mei", lan.Client.Await(8).Text(20, 21));
        Assert.Equal("Lan", Client.Await(8).Text(20, 21));

        // The report runs from Lan's own place to that same place, so no distance can get it
        // refused. From byte 20 the echo repeats the request's bytes from 4 on, and Mei gets the
        // very same frame.
        object[] run = [6, 7, -20f, other.Position, other.Position, 5f, 8, 0, 0, 0];
        WireFrame echo = Assert.Single(lan.Client.Tell(run));
        Assert.Equal(WireClient.Request(run)[4..], echo.Bytes[20..]);
        Assert.Equal(echo.Bytes, Assert.Single(About(other, 17, Client.Drain())).Bytes);

        // Lan hears nothing back for either report, and Mei gets one frame for the two, holding
        // the later place.
        Vector3 astray = Ahead(4).Position;
        Assert.Empty(lan.Client.Tell(8, other.Position));
        Assert.Empty(lan.Client.Tell(8, astray));
        Assert.Equal(astray, Assert.Single(Client.Drain()).Point(28));

        Assert.Equal([3], ActionsOf(other, Pass(3)));
        Assert.Empty(ActionsOf(other, lan.Client.Drain()));

        lan.Client.Dispose();
        Assert.Equal([lan.Index, lan.UniqueNumber], Client.Await(12).Numbers(8, 2));
    }

    [Fact]
    public void A_short_report_goes_to_the_others_only()
    {
        // Empties what Lan got while entering, so that the last check sees only what the report
        // caused.
        Visit lan = EnterField("Lan");
        lan.Client.Drain();

        Assert.Empty(Client.Tell(7, 2, 90f, Me.Position));
        Assert.Equal([2], ActionsOf(Me, lan.Client.Drain()));
    }

    [Fact]
    public void What_cannot_be_done_is_refused_and_changes_nothing()
    {
        // Skill 8 costs 6 mana, so 5 is one too few. Place and mana are compared at the end,
        // because a 16 alone would not show that nothing changed.
        Vector3 start = Me.Position;
        Me.Mana = 5;
        object[][] requests =
        [
            Action(Me, 66, skill: 8),
            Action(Me, 67, skill: 9),
            Action(Me, 33),
            Action(Me, 9999),
            [6, 6, 0f, new Vector3(float.NaN), start, 5f, 0, 0, 0, 0],
            [202, 0],
        ];

        Assert.All(requests, request => Assert.Equal([16], Ids(Client.Tell(request))));
        Client.Tell(8, new Vector3(float.PositiveInfinity));
        Assert.Equal((start, 5), (Me.Position, Me.Mana));
    }

    [Fact]
    public void A_player_reported_further_than_it_can_have_run_or_leapt_is_put_back()
    {
        Vector3 start = Me.Position;
        Vector3 far = Ahead(30).Position;
        Teach(3);

        WireFrame putBack = Assert.Single(Client.Tell([6, 6, 0f, far, far, 5f, 0, 0, 0, 0]));
        Assert.Equal((17, start, start), (putBack.Id, putBack.Point(28), Me.Position));
        Assert.Equal(start, Assert.Single(Client.Tell(7, 6, 0f, far)).Point(28));

        // From the same start a leap of 20 is refused and one of 10 is carried out, which bounds
        // the reach of skill 3 between them.
        Assert.Equal([16], Ids(Client.Tell([6, 51, 0f, start, Ahead(20).Position, 0f, 3, 0, 0, 0])));
        Vector3 landing = Ahead(10).Position;
        Assert.Contains(17, Ids(Client.Tell([6, 51, 0f, start, landing, 0f, 3, 0, 0, 0])));
        Assert.Equal(landing, Me.Position);

        // The run of 30 above failed with no time gone by. Here two seconds pass first, and 0.8 of
        // the way from 10 to 30, about 16, is accepted.
        Clock.Advance(TimeSpan.FromSeconds(2));
        Realm.Tick();
        Assert.Empty(Client.Tell(8, Vector3.Lerp(landing, far, 0.8f)));
        Assert.Equal(Vector3.Lerp(landing, far, 0.8f), Me.Position);
    }

    [Fact]
    public void The_realm_ends_a_stun_and_the_reeling_in_of_a_line()
    {
        World.Get<Stuns>().Stun(Me, seconds: 2);
        Assert.Equal([16], Ids(Client.Tell(Action(Me, 6))));
        Assert.Equal([3], ActionsOf(Me, Pass(2.1f)));

        Client.Tell(Action(Me, 36));
        Assert.Equal([38], ActionsOf(Me, Client.Tell(7, 36, 0f, Me.Position)));
    }

    [Fact]
    public void Where_a_player_has_run_to_is_noted_while_it_plays_and_kept_over_a_restart()
    {
        Vector3 there = Ahead(6).Position;
        Client.Tell(8, there);

        Pass(5.1f);
        Assert.Equal(there, Me.Character.Whereabouts.Place.Position);

        Restart();
        Assert.Equal(there, Play("Mei").Entry.Point(BodyAtEntry + 1326));
    }

    [Fact]
    public void A_crowd_keeps_running_about_on_the_ground_and_does_not_fill_the_world()
    {
        var scripted = World.Get<ScriptedPlayers>();
        Player[] crowd = [.. Enumerable.Range(0, 150).Select(i => scripted.Add($"Extra{i}", 1, 20, Ahead(5)))];
        Array.ForEach(crowd, extra => scripted.Roam(extra, radius: 10));

        List<WireFrame> frames = Pass(10);

        // Distinct numbers at offset 8 count the runners, so each of the 150 must have moved at
        // least once.
        Assert.Equal(crowd.Length, frames.Where(frame => frame.Id == 8).DistinctBy(frame => frame[8]).Count());
        Assert.All(crowd, extra => Assert.Equal([6], ActionsOf(extra, frames).Distinct()));
        Assert.All(crowd, extra => Assert.NotNull(Me.Zone.Ground.Settle(extra.Position)));
        Assert.Equal(0, LogIn("Lan").Reply.Result);
    }
}
