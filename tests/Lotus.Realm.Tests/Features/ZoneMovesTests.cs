/*
 * Plays characters through a test realm and checks which moves between zones are granted, where
 * they end and what is remembered of them. A move is asked with request 4, carrying a sort and a
 * zone, and answered by frame 5. Result 0 grants it, 1 refuses it, 2 means that the places are
 * taken, and 3 comes back for a missing pass or scroll and for the closed pagoda. Ask stops at
 * that answer, while Move carries the player on and returns a new Visit, which later steps must
 * use in place of the old one. Most tests first set the world's state, the clock or the avatar by
 * hand, since these decide the answer.
 */
using System.Text;
using Lotus.Protocol;
using Lotus.Realm.Data;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class ZoneMovesTests : RealmTest
{
    /// <summary>
    /// The villages lie five zones apart: tribe t starts in zone 5 * (t - 1) + 1, so tribe 3 starts
    /// in 11.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 6)]
    [InlineData(3, 11)]
    public void A_new_character_appears_alive_in_its_home_village(int tribe, int home)
    {
        Visit visit = Play("Mei", tribe);

        // The length covers the whole entry frame, so a field added to or lost from its layout
        // fails here before the offsets below mislead.
        Assert.Equal((home, 53635), (visit.Zone, visit.Entry.Bytes.Length));
        Assert.Equal(
            ("Mei", "Mei"),
            (visit.Entry.Text(AvatarAtEntry + 113, 21), visit.Entry.Text(BodyAtEntry + 4, 21))
        );
        Assert.Equal((tribe, 1), (visit.Entry[BodyAtEntry + 110], visit.Entry[BodyAtEntry + 1318]));
        // Offset 1374 holds the life and 1370 its maximum, so this accepts a wounded newcomer but
        // not a dead one.
        Assert.InRange(visit.Entry[BodyAtEntry + 1374], 1, visit.Entry[BodyAtEntry + 1370]);
    }

    /// <summary>
    /// In the first row the warp to zone 2 is kept and the next log-in starts there. In the others
    /// the player reaches an instance such as 301, yet starts in zone 1 the next time.
    /// </summary>
    [Theory]
    [InlineData(12, 2, 2, 2)]
    [InlineData(17, 0, 301, 1)]
    [InlineData(22, 0, 402, 1)]
    [InlineData(25, 1, 601, 1)]
    [InlineData(27, 0, 900, 1)]
    public void A_move_is_remembered_unless_it_led_into_an_instance(int sort, int asked, int reached, int nextStart)
    {
        Visit visit = Play("veteran");
        PlayerOf(visit).Avatar.mZone101TypeTime = 60;
        World.State.mZone301TypeState[0] = 1;
        // Both passes are given in each row, though only sorts 17 and 22 ask for one; the other
        // rows are not affected by them.
        foreach (int pass in (int[])[ItemIds.BountyMap, ItemIds.WarDrumToken])
            PlayerOf(visit).Give(World.Data, new ITEM_FACTOR { mIndex = pass, mDuplication = 1 });
        Visit moved = Move(visit, sort, asked);
        // The restart comes after the move and before the next log-in, so the starting zone has to
        // come from what was saved and not from the running world.
        Restart();

        Assert.Equal((reached, nextStart), (moved.Zone, Play("veteran").Zone));
    }

    [Fact]
    public void A_portal_lets_one_out_before_the_portal_that_leads_back()
    {
        // Goes from zone 1 to 2 and back, so that she comes out in zone 1 at the portal that leads
        // to 2.
        ThroughPortal(ThroughPortal(Play("Mei"), 2), 1);
        var land = World.Data.LandOf(1);
        var position = World.Players.Single(player => player.Avatar.mAvatarName == "Mei").Position;

        // At least 5 away keeps her out of the portal she came by, and at most 15 shows that she
        // came out at that one and not at the zone's usual start.
        Assert.InRange(Vector3.Distance(position, land.Find("portal", 2)!.Value.Position), 5, 15);
        // Settling the position on the ground must hardly change its height, or she would appear
        // in the air or under the land.
        Assert.Equal(position.Y, land.Ground.Settle(position)!.Value.Y, tolerance: 0.2);
    }

    /// <summary>A level-1 newcomer in her village, with no key and no ticket, and far from its portal.</summary>
    [Theory]
    [InlineData(2, 103)]
    [InlineData(2, 94)]
    [InlineData(2, 2)]
    [InlineData(20, 90)]
    [InlineData(20, 1)]
    [InlineData(16, 102)]
    [InlineData(16, 94)]
    [InlineData(3, 94)]
    [InlineData(3, 50)]
    [InlineData(13, 103)]
    [InlineData(13, 39)]
    [InlineData(4, 94)]
    [InlineData(4, 102)]
    [InlineData(1, 0)]
    [InlineData(14, 0)]
    [InlineData(21, 0)]
    [InlineData(24, 0)]
    [InlineData(26, 0)]
    [InlineData(18, 0)]
    [InlineData(16, 101)]
    [InlineData(27, 0)]
    [InlineData(12, 3)]
    [InlineData(12, 38)]
    [InlineData(12, 49)]
    [InlineData(12, 94)]
    [InlineData(12, 102)]
    [InlineData(12, 900)]
    [InlineData(12, 1)]
    public void A_move_that_names_a_zone_goes_nowhere_that_its_sort_does_not_lead(int sort, int zone)
    {
        Visit visit = Play("Mei");

        // Both sides are checked: the client is told of the refusal, and the player in the world
        // has not left zone 1.
        Assert.Equal(1, visit.Client.Ask(5, 4, sort, zone).Result);
        Assert.Equal(1, PlayerOf(visit).Zone.Number);
    }

    /// <summary>The hall and the valley once she has the time for them; the market and her first field by the map.</summary>
    [Theory]
    [InlineData(20, 4, 4)]
    [InlineData(16, 101, 101)]
    [InlineData(27, 102, 900)]
    [InlineData(12, 37, 37)]
    [InlineData(12, 101, 101)]
    public void A_newcomer_reaches_the_stone_field_her_tribe_hall_and_the_valley_of_her_levels(
        int sort,
        int asked,
        int reached
    )
    {
        Visit visit = Play("Mei");
        // This time is what opens the hall and the valley: without it, sort 16 to zone 101 and
        // sort 27 are refused to the same newcomer.
        PlayerOf(visit).Avatar.mZone101TypeTime = 30;

        Assert.Equal(reached, Move(visit, sort, asked).Zone);
    }

    [Fact]
    public void The_world_welcomes_a_player_once_a_log_in_and_not_at_each_zone_it_enters()
    {
        Visit village = Play("Mei");
        // Counting empties the client's waiting frames, so the log-in has to be counted before the
        // move, or its welcome would be lost or counted with the wrong zone.
        int atLogIn = Welcomes(village);
        Visit field = Move(village, sort: 12, zone: 2);
        int afterMove = Welcomes(field);
        int afterReturn = Welcomes(Move(field, sort: 12, zone: 1));

        Assert.Equal((1, 0, 0, 1), (atLogIn, afterMove, afterReturn, Welcomes(Play("Mei"))));
    }

    /// <summary>
    /// Searches the raw bytes for the text in UTF-16, as the frame carries it, so the place of the
    /// text within the frame does not matter. Frames are drained, so each call counts only what
    /// came since the last one.
    /// </summary>
    private static int Welcomes(Visit visit) =>
        visit
            .Client.Drain()
            .Count(frame =>
                frame.Id == (int)VLPacketID.R_CHAT_INFO
                && frame.Bytes.AsSpan().IndexOf(Encoding.Unicode.GetBytes("Welcome to the world")) >= 0
            );

    [Fact]
    public void A_warp_leads_only_to_the_maps_places_of_the_players_tribe_and_level()
    {
        // Lan is of tribe 2 but stands in zone 1, the village of tribe 1. Zone 2 is refused as
        // another tribe's, and zone 8 because her level is still too low.
        Visit visit = SendTo(Play("Lan", tribe: 2), 1);
        Assert.Equal((1, 1), (visit.Client.Ask(5, 4, 12, 2).Result, visit.Client.Ask(5, 4, 12, 8).Result));

        // Only the level changes between the refusal of zone 8 above and its grant below, so the
        // level alone explains the difference.
        PlayerOf(visit).Avatar.mLevel = 15;
        Assert.Equal(8, (visit = Move(visit, 12, 8)).Zone);

        World.State.mTribeSymbolStoneBattleState = 2;
        // Zone 6 is her own home village, and even that is refused from zone 2 while the battle
        // state is 2.
        visit = SendTo(visit, 2);
        Assert.Equal(1, visit.Client.Ask(5, 4, 12, 6).Result);
    }

    [Fact]
    public void A_quest_leaps_to_where_its_people_and_its_hunting_ground_are()
    {
        Visit visit = Play("Mei");
        Player me = PlayerOf(visit);
        // A hunting ground above 1 makes sure that the quest leads out of zone 1, where she
        // already stands; otherwise the leap would prove nothing.
        Row quest = World.Data["quest_info"].Rows.First(row => row["tribe"] == 1 && row["hunting_ground"] > 1);
        me.Avatar.mQuestInfo[0] = quest["step"];

        // Having a quest does not open every zone to sort 4: 94 stays refused, and only the
        // quest's own ground is granted.
        Assert.Equal(1, visit.Client.Ask(5, 4, 4, 94).Result);
        Assert.Equal(quest["hunting_ground"], Move(visit, 4, quest["hunting_ground"]).Zone);
    }

    [Fact]
    public void Only_the_victors_go_to_their_grounds_and_each_to_those_of_its_levels()
    {
        Visit visit = Play("veteran");
        int tribe = PlayerOf(visit).Avatar.RealTribe;
        // Asked before any victory is recorded, so the grants at the end can only come from the
        // state set below.
        Assert.Equal((1, 1), (visit.Client.Ask(5, 4, 3, 54).Result, visit.Client.Ask(5, 4, 13, 90).Result));

        World.State.mZONE_038_BATTLE_WIN_TRIBE = tribe;
        (World.State.mZone049TypeState[2], World.State.mZone049TypeWinTribe[2]) = (3, tribe);

        // With the victories in place, 50 and 39 are still refused because they are grounds for
        // other levels. These refusals are asked before the moves, while the player is still where
        // she started.
        Assert.Equal((1, 1), (visit.Client.Ask(5, 4, 3, 50).Result, visit.Client.Ask(5, 4, 13, 39).Result));
        Assert.Equal(90, (visit = Move(visit, 13, 90)).Zone);
        Assert.Equal(54, Move(visit, 3, 54).Zone);
    }

    [Fact]
    public void A_portal_leads_only_where_the_portal_beside_the_player_goes()
    {
        Visit visit = Play("Mei");
        // Standing beside the portal is what makes the last move possible; the same request from
        // far away is refused. Even here, zones 103 and 3 are refused, since this portal goes to
        // 2.
        StandAtPortal(visit, 2);

        Assert.Equal((1, 1), (visit.Client.Ask(5, 4, 2, 103).Result, visit.Client.Ask(5, 4, 2, 3).Result));
        Assert.Equal(2, Move(visit, 2, 2).Zone);
    }

    [Fact]
    public void A_client_that_puts_its_player_beside_a_portal_is_put_back_and_stays()
    {
        Visit visit = Play("Mei");
        Player me = PlayerOf(visit);
        Vector3 start = me.Position;
        Vector3 portal = me.Zone.Land.Find("portal", 2)!.Value.Position;
        // Clears the waiting frames, so that the frame 17 awaited below is the answer to the false
        // position and not an earlier one.
        visit.Client.Drain();

        visit.Client.Send((int)RequestId.T_COORD, portal);
        WireFrame putBack = visit.Client.Await(17);

        // The realm's position and the point sent back to the client must both be the start, or
        // the two would disagree about where she stands.
        Assert.Equal((start, start), (me.Position, putBack.Point(28)));
        Assert.Equal(1, visit.Client.Ask(5, 4, 2, 2).Result);
        Assert.Equal(1, visit.Client.Ask(5, 4, 12, 3).Result);

        // Running there, with time to do it, is another matter.
        float way = start.DistanceTo(portal);
        // Each step covers 5 units in half a second. For a way of 12 the steps are 5, 10 and 15,
        // and the last is capped at the portal itself, so the run always ends exactly there.
        for (float run = 5; run < way + 5; run += 5)
        {
            // The clock must advance before each position is told: the realm weighs the distance
            // against the time that has passed, and without it the step would be put back like the
            // leap above.
            Clock.Advance(TimeSpan.FromSeconds(0.5));
            Realm.Tick();
            visit.Client.Tell((int)RequestId.T_COORD, Vector3.Lerp(start, portal, Math.Min(1, run / way)));
        }
        Assert.Equal(2, Move(visit, 2, 2).Zone);
    }

    [Fact]
    public void Another_tribes_land_opens_to_its_portal_once_the_guards_before_it_have_fallen()
    {
        Visit visit = SendTo(Play("Lan", tribe: 2), 40);
        Player me = PlayerOf(visit);
        StandAtPortal(visit, 2);
        Assert.Equal(1, visit.Client.Ask(5, 4, 2, 2).Result);

        // The copy keeps the loop from walking the zone's own list of monsters while Kill changes
        // the world. The portal was refused just before, so the deaths of these guards are what
        // opens it.
        foreach (Monster guard in me.Zone.Monsters.Where(monster => monster.Kind.Index == 201).ToArray())
            World.Get<Combat>().Kill(guard, by: me);

        Assert.Equal(2, Move(visit, 2, 2).Zone);
    }

    [Fact]
    public void A_move_to_nowhere_is_refused_and_the_player_stays()
    {
        Visit visit = Play("Mei");

        // Zone 9999 does not exist and neither does sort 99. The move that follows shows that such
        // refusals leave the player free to ask again.
        Assert.Equal((1, 1), (visit.Client.Ask(5, 4, 12, 9999).Result, visit.Client.Ask(5, 4, 99, 2).Result));
        Assert.Equal(2, Move(visit, 12, 2).Zone);
    }

    [Fact]
    public void The_fields_of_the_wars_open_while_they_are_fought_and_are_remembered()
    {
        Visit visit = Play("veteran");
        // The zone asked for is 0 because these sorts choose their destination themselves. All
        // five are refused before the wars have advanced.
        Assert.Equal(
            (1, 1, 1, 1, 1),
            (
                visit.Client.Ask(5, 4, 1, 0).Result,
                visit.Client.Ask(5, 4, 14, 0).Result,
                visit.Client.Ask(5, 4, 21, 0).Result,
                visit.Client.Ask(5, 4, 26, 0).Result,
                visit.Client.Ask(5, 4, 18, 0).Result
            )
        );

        var wars = World.Get<Wars>();
        // Two steps of the wars are needed here, while one is enough to open the pagoda. The
        // second that passes and the tick let the realm act on them.
        wars.Advance();
        wars.Advance();
        Clock.Advance(TimeSpan.FromSeconds(1));
        Realm.Tick();

        Assert.Equal(38, (visit = Move(visit, 14, 0)).Zone);
        Assert.Equal(801, (visit = Move(visit, 26, 0)).Zone);
        Assert.Equal(162, (visit = Move(visit, 18, 0)).Zone);
        Assert.Equal(53, Move(visit, 1, 0).Zone);
        // Unlike the instances, the field of a war is kept: after the restart the veteran starts
        // in 53, where the last move led.
        Restart();
        Assert.Equal(53, Play("veteran").Zone);
    }

    /// <summary>The bounty map leads to the hideout of the player's level while it takes hunters; the token to the gorge.</summary>
    [Theory]
    [InlineData(17, ItemIds.BountyMap, 99352)]
    [InlineData(22, ItemIds.WarDrumToken, 90275)]
    public void The_hideout_and_the_gorge_take_only_a_holder_of_their_pass_of_their_levels_while_they_are_open(
        int sort,
        int pass,
        int twin
    )
    {
        Visit newcomer = Play("Mei");
        Player mei = PlayerOf(newcomer);
        mei.Give(World.Data, new ITEM_FACTOR { mIndex = pass, mDuplication = 1 });
        // The newcomer holds the pass, so this refusal is for her level. It is 1 and not the 3
        // given below for a missing pass.
        Assert.Equal(1, newcomer.Client.Ask(5, 4, sort, 0).Result);

        Visit visit = Play("veteran");
        Player me = PlayerOf(visit);
        // Takes every copy of the pass and of its twin, so that the veteran surely holds neither
        // when asking.
        me.TryTake(me.Avatar.CountOf(pass, twin), pass, twin);
        World.State.mZone301TypeState[7] = 1;
        Assert.Equal(3, visit.Client.Ask(5, 4, sort, 0).Result);

        // Only the twin is given back, so the grant at the end also shows that it serves as well
        // as the pass.
        me.Give(World.Data, new ITEM_FACTOR { mIndex = twin, mDuplication = 1 });
        Array.Fill(World.State.mZone301TypeState, 2);
        Array.Fill(World.State.mZone402TypeState, 2);
        // The pass is now held but every hideout and gorge is in state 2, and the answer changes
        // from 3 to 1.
        Assert.Equal(1, visit.Client.Ask(5, 4, sort, 0).Result);

        // Only index 7 is opened again, the one that counts for the veteran's level, and that is
        // enough for the move.
        World.State.mZone301TypeState[7] = 1;
        World.State.mZone402TypeState[7] = 1;
        Assert.Equal(sort == 17 ? 301 : 402, Move(visit, sort, 0).Zone);
    }

    /// <summary>
    /// Each battle that the client counts before it asks is full for a tribe once its places are taken, also by one
    /// granted the way in who has not yet arrived; the arena is full for everyone.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(18)]
    [InlineData(21)]
    [InlineData(24)]
    [InlineData(26)]
    public void A_battle_whose_places_are_taken_turns_away_the_next_of_the_tribe(int sort)
    {
        Visit visit = Play("veteran");
        Player me = PlayerOf(visit);
        int tribe = me.Avatar.RealTribe;
        // Picks the next tribe and wraps around: 1 gives 2, and 3 gives 1, so the rival is never
        // of the veteran's tribe.
        Visit rival = Play("Kite", tribe % 3 + 1);
        Visit friend = Play("Lan", tribe);
        // Brings both to the veteran's level and gives them the pagoda's key, which sort 15 asks
        // for, so that nothing but the number of places can turn anyone away.
        foreach (Player other in (Player[])[PlayerOf(rival), PlayerOf(friend)])
        {
            other.Avatar.mLevel = me.Avatar.mLevel;
            other.Give(World.Data, new ITEM_FACTOR { mIndex = ItemIds.PagodaKey, mDuplication = 1 });
        }
        var wars = World.Get<Wars>();
        wars.Advance();
        wars.Advance();
        Clock.Advance(TimeSpan.FromSeconds(1));
        Realm.Tick();
        World.State.mZone091TypeState = 1;
        Array.Fill(World.State.mZone094TypeState, 2);
        Array.Fill(World.State.mZone481TypeState, 2);
        G_WORLD_INFO state = World.State;
        Array[] battles =
        [
            state.mZone049TypeMaxPerson,
            state.mZone094TypeMaxPerson,
            state.mZone160TypeMaxPerson,
            state.mZone091TypeMaxPerson,
            state.mZone481TypeMaxPerson,
        ];
        foreach (Array places in battles)
            Fill(places, 1);
        // The other battles count each tribe apart, so one place suffices for the friend and one
        // for the rival. The arena counts everyone together and needs two for the same outcome.
        state.mZone801TypeMaxPerson = 2;

        // The friend must ask before the veteran, as this grant takes the tribe's only place.
        // Neither friend nor rival moves on, so a grant alone has to count.
        Assert.Equal(0, friend.Client.Ask(5, 4, sort, 0).Result);
        Assert.Equal(0, rival.Client.Ask(5, 4, sort, 0).Result);
        Assert.Equal(2, visit.Client.Ask(5, 4, sort, 0).Result);

        // One more place everywhere lets the veteran in, which shows that the count was the only
        // thing in the way.
        foreach (Array places in battles)
            Fill(places, 2);
        state.mZone801TypeMaxPerson = 3;
        Assert.NotEqual(visit.Zone, Move(visit, sort, 0).Zone);

        static void Fill(Array places, int most)
        {
            foreach (int[] indexes in Indexes(places))
                places.SetValue(most, indexes);
        }

        // Yields each index of an array of one or two dimensions, as the battles keep their limits
        // in both shapes. A 2 by 3 array gives 0,0 then 0,1 then 0,2 then 1,0 and so on. With a
        // third dimension SetValue would throw, for want of an index.
        static IEnumerable<int[]> Indexes(Array places) =>
            places.Rank == 1
                ? Enumerable.Range(0, places.Length).Select(i => new[] { i })
                : Enumerable
                    .Range(0, places.GetLength(0))
                    .SelectMany(i => Enumerable.Range(0, places.GetLength(1)).Select(j => new[] { i, j }));
    }

    [Fact]
    public void The_pagoda_lets_one_with_its_level_and_key_in_only_while_it_is_open()
    {
        Visit visit = Play("veteran");
        // The veteran has the level and the key, as the move below shows without any gift, so this
        // 3 is due to the closed pagoda.
        Assert.Equal(3, visit.Client.Ask(5, 4, 15, 0).Result);

        World.Get<Wars>().Advance();
        Clock.Advance(TimeSpan.FromSeconds(1));
        Realm.Tick();

        Assert.Equal(94, Move(visit, 15, 0).Zone);
    }

    [Fact]
    public void The_pagoda_turns_away_one_without_its_level_and_key()
    {
        Visit visit = Play("Mei");

        Assert.Equal(3, visit.Client.Ask(5, 4, 15, 0).Result);
    }

    [Fact]
    public void A_warp_to_another_zone_takes_a_scroll_and_is_refused_without_one()
    {
        Visit visit = Play("Mei");
        Player me = World.Players.Single(player => player.Avatar.mAvatarName == "Mei");
        // Leaves exactly one scroll, which the first warp uses up.
        while (Scrolls(me) > 1)
            me.TryTake(ItemIds.WarpScroll);

        Visit warped = Move(visit, 12, 2);
        // Looked up again after the move, so that the scrolls are counted on the player who is in
        // the world now.
        me = World.Players.Single(player => player.Avatar.mAvatarName == "Mei");
        Assert.Equal((2, 0), (warped.Zone, Scrolls(me)));
        // Zone 37 is open to a newcomer by this sort, so only the missing scroll can explain the
        // refusal.
        Assert.Equal(3, warped.Client.Ask(5, 4, 12, 37).Result);

        // Scrolls can lie stacked, so the sizes of the stacks are added up rather than the slots
        // counted.
        static int Scrolls(Player player) =>
            player
                .Avatar.mInventoryInfo.Where(item => item.mIndex == ItemIds.WarpScroll)
                .Sum(item => item.mDuplication);
    }

    [Fact]
    public void A_character_that_left_dead_starts_at_home_and_whole()
    {
        Move(Play("Mei"), 12, 2);
        // Dies in zone 2, away from home, so that a start in zone 1 can be told from a start where
        // she left.
        World.Players.Single(player => player.Avatar.mAvatarName == "Mei").Life = 0;

        Visit next = Play("Mei");

        Assert.Equal((1, next.Entry[BodyAtEntry + 1370]), (next.Zone, next.Entry[BodyAtEntry + 1374]));
    }

    private Visit ThroughPortal(Visit visit, int zone)
    {
        StandAtPortal(visit, zone);
        return Move(visit, 2, zone);
    }

    /// <summary>
    /// Sets the player down at the portal through the realm itself, so no run is needed and no
    /// position is put back. Throws if the player's present land has no portal to that zone.
    /// </summary>
    private void StandAtPortal(Visit visit, int zone) =>
        World.Get<Teleports>().Send(PlayerOf(visit), PlayerOf(visit).Zone.Land.Find("portal", zone)!.Value);

    /// <summary>
    /// Finds the player by the number of the visit and throws unless exactly one in the world bears
    /// it, so it must be given a visit that is still current.
    /// </summary>
    private Player PlayerOf(Visit visit) => World.Players.Single(player => player.UniqueNumber == visit.UniqueNumber);
}
