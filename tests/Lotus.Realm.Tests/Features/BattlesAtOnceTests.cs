using Lotus.Realm.Features;

namespace Lotus.Realm.Tests.Features;

/// <summary>A realm whose battles are fought from its first second still calls the isle long enough to be entered.</summary>
public sealed class BattlesAtOnceTests() : ZoneTest(options => options with { Wars = WarTimetable.AtOnce })
{
    private const int Isle = 91;
    private const int Called = 1;
    private const int Fought = 2;

    [Fact]
    public void The_isle_stays_called_for_its_least_time_and_can_be_entered_until_its_gates_open()
    {
        Me.Avatar.mLevel = 150;
        Pass(1);
        Assert.True(World.Get<Wars>().IsFought);
        Assert.Equal(Called, World.State.mZone091TypeState);

        Pass(WarTimetable.AtOnce.IsleCall - 10);
        Assert.Equal(Called, World.State.mZone091TypeState);
        Mei = Move(Mei, sort: 21, zone: 0);
        Assert.Equal(Isle, Mei.Zone);

        Pass(10);
        Assert.Equal(Fought, World.State.mZone091TypeState);
    }
}
