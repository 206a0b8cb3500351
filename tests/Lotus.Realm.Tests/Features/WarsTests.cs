using Lotus.Realm.Features;

namespace Lotus.Realm.Tests.Features;

public sealed class WarsTests : ZoneTest
{
    private const int ZoneGranted = 5;
    private const int HeroesField = 53;
    private const int Falls = 38;
    private const int FallsTaking = 33;
    private const int FallsLost = 35;

    /// <summary>Makes Mei a veteran who may fight, and has the realm call a tribe battle and then start it.</summary>
    private Wars StartBattle()
    {
        Me.Avatar.mLevel = 150;
        var wars = World.Get<Wars>();
        wars.Advance();
        wars.Advance();
        return wars;
    }

    [Fact]
    public void Those_left_on_the_field_of_an_ended_battle_are_sent_home_a_little_later()
    {
        var wars = StartBattle();
        Mei = Move(Mei, sort: 1, zone: 0);
        Assert.Equal(HeroesField, Mei.Zone);
        Pass(2);
        wars.Advance();
        Assert.False(wars.IsFought);

        Assert.DoesNotContain(Pass(15), frame => frame.Id == ZoneGranted);
        Assert.Contains(Pass(10), frame => frame.Id == ZoneGranted && frame.Result == 0);
    }

    [Fact]
    public void A_hold_on_the_falls_that_the_battles_end_cuts_short_is_lost()
    {
        var wars = StartBattle();
        Pass(1.5f);
        Mei = Move(Mei, sort: 14, zone: Falls);
        Assert.Equal(Falls, Mei.Zone);
        World.Get<Teleports>().Send(Me, Me.Zone.Land.Find("capture")!.Value);
        Assert.True(Tells(Pass(3), FallsTaking), "the hold to begin");

        wars.Advance();
        Assert.True(Tells(Pass(2), FallsLost), "the hold to be lost as the battle ends");
    }
}
