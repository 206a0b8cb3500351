/*
 * Checks fights from the first blow to death and revival, with the order of the frames they cause.
 * Hits and casts go through the client, so the realm's checks of reach, mana and tribe apply,
 * while Combat.Kill skips the fight where only the outcome matters. Blows show as 22, life as 19,
 * mana as 20 and actions as 17. Tests that need time to go by use Pass.
 */
namespace Lotus.Realm.Tests.Features;

public sealed class CombatTests : ZoneTest
{
    /// <summary>
    /// One of the attacks a new character of tribe 1 starts with, so it needs no teaching, unlike
    /// the skill below.
    /// </summary>
    private const int FirstSkill = 8;
    private const int RingOfWillows = 10;

    [Fact]
    public void A_kill_tells_the_blow_before_the_life_and_a_level_before_the_experience()
    {
        Monster fox = Spawn(Fox, 2);
        (fox.Life, Me.Avatar.mExperience, Me.Life) = (1, 50, 20);

        List<WireFrame> frames = [];
        // One blow may not kill, so the loop goes on, and only the frames of the last blow are
        // kept.
        while (fox.IsAlive)
            frames = Client.Tell(Hit(Me, fox));

        Assert.Equal([22, 19, 17, 31, 23, 29, 30, 19, 20, 473], Ids(frames).Where(id => id != 11));
        // The fox is worth 15: 50 + 15 = 65, and the new level takes 60, so 5 remain. Life then
        // goes from 20 to the full 210.
        Assert.Equal((2, 5f, Fox, 15f), (frames[3][20], frames[4].Real(8), frames[4][16], frames[4].Real(20)));
        Assert.Equal((6, 4), (frames[5][12], frames[6][8]));
        Assert.Equal((210, 210), (frames[7][20], frames[7][24]));
    }

    [Fact]
    public void A_skill_costs_mana_and_hits_only_once_it_has_been_paid_for()
    {
        Monster fox = Spawn(Fox, 2);
        // Without a cast before it, a hit that names a skill does nothing at all. After the cast
        // the same hit lands.
        Assert.Empty(Client.Tell(Hit(Me, fox, 66, FirstSkill)));

        List<WireFrame> cast = Client.Tell(Action(Me, 66, FirstSkill, fox));

        Assert.Equal([20, 17], Ids(cast));
        Assert.Equal(Me.MaxMana - 6, cast[0][24]);
        Assert.Single(About(fox, 22, Client.Tell(Hit(Me, fox, 66, FirstSkill))));
    }

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(0, 9, false)]
    [InlineData(RingOfWillows, 9, true)]
    [InlineData(RingOfWillows, 13, false)]
    public void A_blow_lands_only_within_its_reach_of_where_the_realm_last_had_the_striker(
        int skill,
        float distance,
        bool lands
    )
    {
        Monster fox = Spawn(Fox, distance);
        if (skill != 0)
        {
            // The skill has to be learned and paid for first, or the hit would fail for that
            // reason and say nothing about distance.
            Teach(skill);
            Me.SetMana(Me.MaxMana);
            Client.Tell(Action(Me, 66, skill, fox));
        }

        // Each report claims to stand beside the fox.
        List<WireFrame> frames = Client.Tell(10, 1, fox.Position, NameOf(fox), 66, skill);

        Assert.Equal(lands, About(fox, 22, frames).Count > 0);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Only_players_of_different_tribes_hurt_each_other(int tribe, bool isHit)
    {
        Visit lan = EnterField("Lan", tribe);

        Client.Tell(Hit(Me, PlayerOf(lan)));

        Assert.Equal(isHit, Ids(lan.Client.Drain()).Contains(22));
    }

    [Fact]
    public void A_locked_monster_is_dazed_until_the_realm_ends_it()
    {
        Monster bandit = Spawn(Bandit, 1);
        Teach(4);
        Client.Tell(Action(Me, 56, skill: 4, bandit));

        // A hit need not daze, so hits go on until one does.
        while (!bandit.IsStunned)
            Client.Tell(Hit(Me, bandit, 56, skill: 4));

        // The daze ends between 1.8 and 2.8 seconds after that hit, with no message from the
        // client.
        Assert.Empty(ActionsOf(bandit, Pass(1.8f)));
        Assert.Equal([2, 5], ActionsOf(bandit, Pass(1)));
    }

    [Fact]
    public void Death_counts_down_to_a_revival_at_the_entrance()
    {
        // Taken before the walk of 8, so that the revival can be told from staying where the
        // player fell.
        Vector3 entrance = Me.Position;
        Client.Tell(8, Ahead(8).Position);
        Me.Avatar.mExperience = 30;
        Monster fox = Spawn(Fox, 2);
        Client.Drain();

        World.Get<Combat>().Kill(Me, by: fox);

        List<WireFrame> death = Client.Drain();
        Assert.Equal([22, 19, 17, 23, 33], Ids(death));
        // Death by a monster costs 2 of the 30 experience here.
        Assert.Equal((0, 33, 28f, Fox), (death[1][24], death[2][20], death[3].Real(8), death[3][16]));
        // Revival is refused until the countdown has reached 0.
        Assert.Equal([16], Ids(Client.Tell(202, 0)));
        Assert.Equal([4, 3, 2, 1, 0], Pass(8).Where(frame => frame.Id == 33).Select(frame => frame[8]));

        List<WireFrame> revival = Client.Tell(202, 0);
        Assert.Equal([19, 20, 17], Ids(revival));
        Assert.Equal((Me.MaxLife, 1, entrance), (revival[0][24], revival[2][20], revival[2].Point(28)));
    }

    [Fact]
    public void A_guardian_charm_is_lost_in_place_of_experience()
    {
        Me.Avatar.mExperience = 30;
        Me.Avatar.mInventoryInfo[50] = new() { mIndex = 99153, mDuplication = 1 };

        World.Get<Combat>().Kill(Me, by: Spawn(Fox, 2));

        Assert.Equal((30f, 0), (Me.Avatar.mExperience, Me.Avatar.mInventoryInfo[50].mIndex));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void A_newcomer_hunts_for_five_minutes_without_a_potion_and_grows(int tribe, int weapon)
    {
        Restart();
        // Gives zones 2, 7 and 12 for tribes 1, 2 and 3.
        Mei = Move(Play("Lan", tribe, weapon), 12, 5 * tribe - 3);
        int kills = 0;

        for (double end = World.Time.Now + 300; World.Time.Now < end && Me.IsAlive; kills++)
        {
            Monster prey = Me.Zone.Monsters.First(monster => monster.IsAlive && monster.Kind["level"] == 1);
            // Puts the player at the prey, since a hit counts only within reach of where the realm
            // has the striker.
            World.Get<Teleports>().Send(Me, prey.Place);
            while (prey.IsAlive && Me.IsAlive)
            {
                Client.Tell(Hit(Me, prey));
                Pass(1);
            }
            Pass(2);
        }

        Assert.True(Me.IsAlive);
        Assert.InRange(Me.Avatar.mLevel, 4, 7);
        // One second for a single hit and two of rest would allow 100 kills in 300 seconds, so 80
        // leaves room for prey that takes several hits.
        Assert.InRange(kills, 35, 80);
        Assert.Contains(Me.Zone.Items, drop => World.Data.Items[drop.Item.mIndex]["slot"] > 0);
    }
}
