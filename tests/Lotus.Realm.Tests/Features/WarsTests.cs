using Lotus.Realm.Features;

namespace Lotus.Realm.Tests.Features;

public sealed class WarsTests : ZoneTest
{
    private const int ZoneGranted = 5;
    private const int HeroesField = 53;
    private const int WorldNews = 7;
    private const int Falls = 38;
    private const int FallsTaking = 33;
    private const int FallsLost = 35;

    private static bool Tells(List<WireFrame> frames, int sort) =>
        frames.Exists(frame => frame.Id == WorldNews && frame[8] == sort);

    [Fact]
    public void Those_left_on_the_field_of_an_ended_battle_are_sent_home_a_little_later()
    {
        Me.Avatar.mLevel = 150;
        var wars = World.Get<Wars>();
        wars.Advance();
        wars.Advance();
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
        Me.Avatar.mLevel = 150;
        var wars = World.Get<Wars>();
        wars.Advance();
        wars.Advance();
        Pass(1.5f);
        Mei = Move(Mei, sort: 14, zone: Falls);
        Assert.Equal(Falls, Mei.Zone);
        World.Get<Teleports>().Send(Me, Me.Zone.Land.Find("capture")!.Value);
        Assert.True(Tells(Pass(3), FallsTaking), "the hold to begin");

        wars.Advance();
        Assert.True(Tells(Pass(2), FallsLost), "the hold to be lost as the battle ends");
    }
}
