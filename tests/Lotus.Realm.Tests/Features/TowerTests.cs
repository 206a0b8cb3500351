/*
 * Follows one climb of the tower from entry to failure, with the wars driven by hand. The wars are
 * advanced to open the way in, the player enters with a key, and the wars are then advanced until
 * they are over while the climb goes on. The frames gathered by each Pass show the floor starting,
 * its clock running on, its failure and the move out, so the steps depend on their order.
 */
using Lotus.Protocol;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class TowerTests : ZoneTest
{
    private const int ZoneGranted = 5;
    private const int FirstFloorStart = 75;
    private const int FirstFloorTime = 76;
    private const int FirstFloorFailed = 77;

    [Fact]
    public void A_climb_under_way_outlasts_the_pagodas_closing_and_a_failed_floor_sends_its_climbers_home()
    {
        var wars = World.Get<Wars>();
        wars.Advance();
        Me.Avatar.mLevel = 113;
        Me.Give(World.Data, new ITEM_FACTOR { mIndex = ItemIds.PagodaKey, mDuplication = 1 });
        Pass(1.5f);
        Mei = Move(Mei, sort: 15, zone: Tower.Zone);
        Assert.Equal(Tower.Zone, Mei.Zone);
        List<WireFrame> arriving = Pass(4);
        Assert.Equal(3, Me.Zone.Monsters.Count);

        // The floor's full time comes with its start, so that its clock never shows a floor begun at 00:00.
        int start = arriving.FindIndex(frame => IsNews(frame, FirstFloorStart));
        Assert.True(start >= 0, "the first floor to start");
        // The time has to be the very next frame after the start; anything between the two would
        // leave the client with no time to show.
        Assert.Equal(FirstFloorTime, arriving[start + 1][8]);

        // Out of the guardians' sight, while the battles end and the pagoda closes to newcomers.
        World.Get<Teleports>().Send(Me, Me.Zone.Land.Find("floor", 9)!.Value);
        // Two more steps take the wars to their end, which the check below confirms before the
        // closing is watched.
        wars.Advance();
        wars.Advance();
        Assert.False(wars.IsCalledOrFought);
        List<WireFrame> closing = Pass(3);
        Assert.True(Tells(closing, FirstFloorTime), "the floor's clock to run on");
        // Being moved out would show as a granted zone, so its absence means that the climber may
        // stay although newcomers may not enter.
        Assert.DoesNotContain(closing, frame => frame.Id == ZoneGranted);

        // Long enough for the floor's time to run out; the way home follows the failure within six
        // more seconds.
        List<WireFrame> failing = Pass(300);
        Assert.True(Tells(failing, FirstFloorFailed), "the floor to fail when its time is up");
        Assert.Contains(Pass(6), frame => frame.Id == ZoneGranted && frame.Result == 0);
    }
}
