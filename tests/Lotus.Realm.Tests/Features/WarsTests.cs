/*
 * Steps the realm's wars through call, start and end with Wars.Advance, and reads the outcome from
 * the news sent to Mei and from the world state. Pass lets game time run between the steps, so
 * that the battlefields notice the new phase and send their messages. Entry depends on the phase:
 * the isle and the arena are entered after the call, the other fields once the battle runs. A test
 * that moves Mei too early or too late would not reach the field.
 */
using Lotus.Protocol;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class WarsTests : ZoneTest
{
    /// <summary>
    /// The ids here are of three kinds: message ids such as ZoneGranted and News, zone numbers such
    /// as Arena, and news numbers, which are read from offset 8 of a News message.
    /// </summary>
    private const int ZoneGranted = 5;
    private const int HeroesField = 53;
    private const int Falls = 38;
    private const int FallsTaking = 33;
    private const int FallsLost = 35;
    private const int FallsTaken = 36;
    private const int Arena = 801;
    private const int AllOutField = 162;
    private const int Isle = 91;
    private const int PillarsOfHeaven = 482;
    private const int News = 25;
    private const int WarRanks = 20;
    private const int ArenaOpen = 502;
    private const int ArenaShut = 504;
    private const int ArenaStart = 505;
    private const int ArenaEnd = 508;
    private const int RingOpponentArrived = 224;
    private const int RingFight = 225;

    /// <summary>Makes Mei a veteran who may fight, and has the realm call a tribe battle and then start it.</summary>
    private Wars StartBattle()
    {
        Me.Avatar.mLevel = 150;
        var wars = World.Get<Wars>();
        // The first step calls the battles and the second starts them.
        wars.Advance();
        wars.Advance();
        return wars;
    }

    [Fact]
    public void The_isle_opens_its_gates_with_the_battles_of_the_ordinary_timetable()
    {
        StartBattle();
        Pass(1);
        Assert.Equal(2, World.State.mZone091TypeState);
    }

    [Theory]
    [InlineData(1, HeroesField)] // the tribe battle
    [InlineData(21, Isle)]
    [InlineData(18, AllOutField)]
    [InlineData(24, PillarsOfHeaven)]
    public void Those_left_on_the_field_of_an_ended_battle_are_sent_home_a_little_later(int sort, int field)
    {
        // The isle lets its fighters in only while it is called.
        Me.Avatar.mLevel = 150;
        var wars = World.Get<Wars>();
        wars.Advance();
        Pass(1.5f);
        // The isle has to be entered between the call and the start, so the move falls on either
        // side of the next Advance depending on the field.
        if (field == Isle)
            Mei = Move(Mei, sort: sort, zone: 0);
        wars.Advance();
        Pass(1.5f);
        if (field != Isle)
            Mei = Move(Mei, sort: sort, zone: 0);
        // Makes sure that Mei really is on the field; otherwise the wait below would say nothing
        // about being sent home.
        Assert.Equal(field, Mei.Zone);
        Pass(2);
        wars.Advance();
        Assert.False(wars.IsFought);

        // Nobody is moved in the first 15 seconds after the end, and the move comes within the
        // next 10, so the delay lies between 15 and 25 seconds.
        Assert.DoesNotContain(Pass(15), frame => frame.Id == ZoneGranted);
        Assert.Contains(Pass(10), frame => frame.Id == ZoneGranted && frame.Result == 0);
    }

    [Fact]
    public void The_tribe_that_held_the_falls_longest_takes_them_when_the_battles_end_and_a_later_hold_is_lost()
    {
        var wars = StartBattle();
        Pass(1.5f);
        Mei = Move(Mei, sort: 14, zone: Falls);
        Place capture = Me.Zone.Land.Find("capture")!.Value;
        // Holding the falls means standing on the capture point, so Mei is put there directly.
        World.Get<Teleports>().Send(Me, capture);
        Assert.True(Tells(Pass(5), FallsTaking), "the hold to begin");

        // Mei's tribe holds for five seconds, then another tribe for two.
        World.Get<Teleports>().Send(Me, Me.Zone.Land.Arrival(1));
        World.Get<ScriptedPlayers>().Add("Rival", tribe: 2, level: 150, capture);
        Pass(2);
        // Ends the battles while the rival is still holding. His two seconds lose to Mei's five,
        // and his unfinished hold is reported as lost.
        wars.Advance();
        var news = Pass(2).FindAll(frame => IsNews(frame, FallsLost) || IsNews(frame, FallsTaken));

        // Offset 16 holds the tribe, and the order counts: first the loss of the running hold with
        // 0, then the taking by tribe 1.
        Assert.Equal([(FallsLost, 0), (FallsTaken, 1)], news.Select(frame => (frame[8], frame[16])));
        Assert.Equal(
            (1, "Mei"),
            (World.State.mZONE_038_BATTLE_WIN_TRIBE, World.State.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME)
        );
    }

    [Fact]
    public void Falls_that_nobody_held_end_for_everyone_with_no_winner()
    {
        var wars = StartBattle();
        Pass(1.5f);
        wars.Advance();
        var ends = Pass(2).FindAll(frame => IsNews(frame, FallsTaken));

        // Exactly one message is expected, with 0 in the place of the winning tribe.
        Assert.Equal([0], ends.Select(frame => frame[16]));
        Assert.Equal(0, World.State.mZONE_038_BATTLE_WIN_TRIBE);
    }

    [Fact]
    public void The_all_out_war_ranks_those_who_hold_its_point()
    {
        StartBattle();
        Pass(1.5f);
        Mei = Move(Mei, sort: 18, zone: 0);
        Assert.Equal(AllOutField, Mei.Zone);
        World.Get<Teleports>().Send(Me, Me.Zone.Land.Find("capture")!.Value);

        // The ranks may be sent more than once in six seconds, so the last message is the one with
        // the final points.
        var ranks = Pass(6).FindLast(frame => frame.Id == News && frame[8] == WarRanks);
        Assert.NotNull(ranks);
        Assert.Equal((1, "Mei"), (ranks[12], ranks.Text(37, 21)));
        // The name at 37 is 21 bytes long, so the points follow at 58. Mei gathers between 1 and 7
        // in the six seconds, a range that leaves room for where the ticks fall.
        Assert.InRange(ranks[58], 1, 7);
    }

    [Fact]
    public void The_arena_lets_its_fighters_in_from_the_call_and_tells_everyone_when_it_shuts()
    {
        Me.Avatar.mLevel = 154;
        var wars = World.Get<Wars>();
        wars.Advance();
        // The door opens at the call, one step before the fight, and Mei moves in during that gap.
        Assert.True(Tells(Pass(1.5f), ArenaOpen), "the arena's door to open with the call");

        Mei = Move(Mei, sort: 26, zone: 0);
        Assert.Equal(Arena, Mei.Zone);
        wars.Advance();
        Assert.True(Tells(Pass(1.5f), ArenaStart), "the fight to begin with the battles");
        wars.Advance();
        var frames = Pass(1.5f);

        Assert.True(Tells(frames, ArenaEnd) && Tells(frames, ArenaShut), "the result, and the door's shutting");
        // A state of 0 shows that the arena has gone back to rest and is not left half open.
        Assert.Equal(0, World.State.mZone801TypeState);
    }

    [Fact]
    public void The_ring_tells_that_the_opponent_has_arrived_only_as_the_defender_steps_in()
    {
        // The invitation has to be in the bag before the move to the ring is asked for.
        Me.Give(World.Data, new ITEM_FACTOR { mIndex = ItemIds.TournamentInvitation, mDuplication = 1 });
        Mei = Move(Mei, sort: 23, zone: 0);
        Assert.Equal(TournamentRing.FirstRing, Mei.Zone);
        Assert.False(Tells(Pass(4), RingOpponentArrived), "no opponent while the challenger waits alone");

        // The defender comes between four and six seconds after the challenger, and his arrival
        // must be told before the fight.
        var news = Pass(2).FindAll(frame => IsNews(frame, RingOpponentArrived) || IsNews(frame, RingFight));
        Assert.Equal([RingOpponentArrived, RingFight], news.Select(frame => frame[8]));
    }
}
