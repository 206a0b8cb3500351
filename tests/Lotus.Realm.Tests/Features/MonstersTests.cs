/*
 * Checks how monsters behave over time: strolling, attacking, giving up, dying and being replaced.
 * A test spawns a monster near the player, lets seconds pass and reads the frames the client
 * received. Frame 17 carries a monster's action at offset 20, and frame 22 a blow.
 */
namespace Lotus.Realm.Tests.Features;

public sealed class MonstersTests : ZoneTest
{
    [Fact]
    public void A_peaceful_monster_strolls_near_its_home_and_harms_nobody()
    {
        Monster fox = Spawn(Fox, 3);

        List<WireFrame> frames = Pass(60);

        List<WireFrame> strolls = About(fox, 17, frames);
        Assert.NotEmpty(strolls);
        Assert.All(strolls, walk => Assert.Equal((3, true), (walk[20], walk.Real(52) > 0)));
        // The point at offset 40 is where the walk leads; it must stay within 6 of home.
        Assert.All(strolls, walk => Assert.InRange(fox.Home.Position.DistanceTo(walk.Point(40)), 0, 6));
        Assert.DoesNotContain(22, Ids(frames));
    }

    [Fact]
    public void A_fierce_monster_runs_up_and_strikes_by_itself()
    {
        Monster bandit = Spawn(Bandit, 5);

        List<WireFrame> frames = Pass(7);

        // One run, then two strikes. The slice leaves out later actions, whose number depends on
        // the time passed.
        Assert.Equal([4, 5, 5], ActionsOf(bandit, frames)[..3]);
        Assert.Equal([1, Me.Index, Me.UniqueNumber], About(bandit, 17, frames)[1].Numbers(60, 3));
        // Looks for the first blow that did damage, as the life left is worked out from full life:
        // at 500, a blow of 30 must be followed by a frame 19 showing 470.
        int blow = frames.FindIndex(frame => frame.Id == 22 && frame[40] > 0);
        Assert.Equal([3, bandit.Index, bandit.UniqueNumber], frames[blow].Numbers(24, 3));
        Assert.Equal((19, Me.MaxLife - frames[blow][40]), (frames[blow + 1].Id, frames[blow + 1][24]));
    }

    [Fact]
    public void An_arrow_strikes_when_the_client_reports_it_and_only_once()
    {
        Monster archer = Spawn(Archer, 5);

        List<WireFrame> frames = Pass(3);

        Assert.Equal([5], ActionsOf(archer, frames));
        Assert.DoesNotContain(22, Ids(frames));
        // The shot alone did no harm; the client's report lands it. The same report sent again
        // finds no arrow left to count.
        Assert.Single(About(Me, 22, Client.Tell(Hit(Me, archer, action: 5, state: 2))));
        Assert.Empty(Client.Tell(Hit(Me, archer, action: 5, state: 2)));
    }

    [Fact]
    public void A_monster_that_has_lost_its_foe_goes_home_and_heals()
    {
        Monster fox = Spawn(Fox, 2);
        // A fox does not attack by itself, so it is hit first to give it a foe to lose.
        Client.Tell(Hit(Me, fox));
        fox.Life = 10;
        World.Get<Teleports>().Send(Me, Me.Zone.Land.Find("beyond")!.Value);

        Assert.Contains(4, ActionsOf(fox, Pass(30)));

        Assert.Equal((null, fox.MaxLife), (fox.Foe, fox.Life));
        Assert.InRange(fox.DistanceTo(fox.Home.Position), 0, 6);
    }

    [Fact]
    public void A_dead_monster_lies_a_while_and_another_comes_in_its_place()
    {
        Monster fox = Spawn(Fox, 2, returns: true);
        World.Get<Combat>().Kill(fox, by: Me);

        // The body still lies after 2.5 seconds and is removed, by frame 14, within the next one.
        List<WireFrame> dying = Pass(2.5f);
        WireFrame fall = Assert.Single(About(fox, 17, dying));
        Assert.Equal((7, true), (fall[20], fall[56] > 0));
        Assert.DoesNotContain(14, Ids(dying));
        Assert.Contains(14, Ids(Pass(1)));

        WireFrame next = Assert.Single(Pass(7), frame => frame.Id == 10);
        Assert.Equal((Fox, 1, fox.Home.Position), (next[16], next[28], next.Point(36)));
        // The newcomer has the same kind and home but a number of its own, so clients can tell it
        // from the dead one.
        Assert.NotEqual(fox.UniqueNumber, next[12]);
    }

    [Fact]
    public void Scripted_hunters_kill_but_leave_the_weakest_monsters_and_no_loot()
    {
        Mei = SendTo(Mei, 7);

        List<WireFrame> frames = Pass(90);

        Assert.Contains(14, Ids(frames));
        // Frame 11 is how a client is shown an item on the ground, so its absence means no loot
        // fell.
        Assert.Empty(Ids(frames).Intersect([11, 31]));
        Assert.All(Me.Zone.Players, player => Assert.True(player.IsAlive));
        Assert.All(
            Me.Zone.Monsters.Where(monster => monster.Kind["level"] == 1),
            weakest => Assert.Empty(About(weakest, 22, frames))
        );
    }
}
