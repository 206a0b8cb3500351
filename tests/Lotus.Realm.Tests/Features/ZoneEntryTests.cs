/*
 * Checks what a client is shown on entering a zone and what the zones contain when the world
 * opens. The entry tests drain the messages that follow a login or a move and compare their ids,
 * order and fields, while the ground and guard tests also reach into the zone itself.
 */
namespace Lotus.Realm.Tests.Features;

public sealed class ZoneEntryTests : RealmTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 22)]
    [InlineData(3, 41)]
    public void A_village_shows_its_npcs_and_then_its_strollers(int tribe, int elder)
    {
        List<WireFrame> frames = Play("Mei", tribe).Client.Drain();

        // The order is part of the check: eleven messages with id 9 for the npcs, then four with
        // id 8 for the strollers.
        Assert.Equal([.. Enumerable.Repeat(9, 11), 8, 8, 8, 8], frames.Take(15).Select(frame => frame.Id));
        Assert.Contains(frames, frame => frame.Id == 9 && frame[16] == elder);
        // The strollers are not counted, so Mei alone makes up the population.
        Assert.Equal(1, World.Population);
    }

    [Fact]
    public void A_first_field_shows_its_monsters_and_the_stone_that_the_world_state_puts_there()
    {
        List<WireFrame> monsters = Move(Play("Mei"), 12, 2).Client.Drain().FindAll(frame => frame.Id == 10);

        // Nine kinds, 11 to 19, and 242 for the stone. Distinct is needed because several monsters
        // share a kind.
        Assert.Equal([.. Enumerable.Range(11, 9), 242], monsters.Select(frame => frame[16]).Distinct().Order());
        // The third pair compares two fields of the same message, 80 and 84, which must be equal
        // on entry.
        Assert.All(monsters, frame => Assert.Equal((true, 2, frame[80]), (frame[8] > 0, frame[28], frame[84])));
        Assert.Equal(1, World.State.mTribeStone_1);
    }

    [Fact]
    public void Every_zone_opens_with_everything_on_its_ground_and_within_a_clients_slots()
    {
        foreach (Zone zone in World.Data.Zones.Rows.Select(row => World.FindZone(row.Index)!))
        {
            // A client has 300 monster slots, so a zone with more could not be shown whole.
            Assert.InRange(zone.Monsters.Count, 0, 300);
            // Settle gives null for a position without ground, which would leave a fighter outside
            // the walkable land.
            Assert.All<ZoneObject>(
                [.. zone.Monsters, .. zone.Players],
                fighter => Assert.NotNull(zone.Ground.Settle(fighter.Position))
            );
        }
    }

    [Fact]
    public void The_guards_of_a_border_are_counted_as_they_fall()
    {
        WireClient client = SendTo(Play("Mei"), 40).Client;
        // Reads four numbers from offset 8 on, so the 2 sits at offset 12, the field that must
        // fall to 1 after the kill.
        Assert.Equal([7, 2, 0, 0], client.Await(25).Numbers(8, 4));

        World.Get<Combat>().Kill(World.FindZone(40)!.Monsters[0]);
        // The new count is not sent by the kill itself but needs the clock to move on.
        Clock.Advance(TimeSpan.FromSeconds(1));

        client.Await(frame => frame.Id == 25 && frame[12] == 1);
    }

    [Fact]
    public void No_character_takes_a_scripted_players_name() =>
        Assert.NotEqual(0, Create(LogIn("mei").Lobby, "littlereed").Result);
}
