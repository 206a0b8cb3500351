using Lotus.Realm.Features;

namespace Lotus.Realm.Tests.Features;

public sealed class WarsTests : ZoneTest
{
    private const int ZoneGranted = 5;
    private const int HeroesField = 53;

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
}
