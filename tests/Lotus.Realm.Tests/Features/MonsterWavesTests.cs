/*
 * Checks that entering the gorge brings its call once, a little after arrival, and that another
 * zone brings none.
 */
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class MonsterWavesTests : RealmTest
{
    private const int GorgeCall = 201;

    [Theory]
    [InlineData(22, 0, true)]
    [InlineData(12, 2, false)]
    public void The_gorge_calls_whoever_enters_it_once_the_client_is_ready(int sort, int zone, bool isCalled)
    {
        Visit veteran = Play("veteran");
        // The token is given in both cases, so the zone entered is what decides the outcome.
        World
            .Players.Single(player => player.UniqueNumber == veteran.UniqueNumber)
            .Give(World.Data, new ITEM_FACTOR { mIndex = ItemIds.WarDrumToken, mDuplication = 1 });
        Visit visit = Move(veteran, sort, zone);
        Assert.DoesNotContain(visit.Client.Drain(), IsCall);

        // Forty steps of 100 ms give the call four seconds to come; counting it also catches a
        // repeat.
        for (int step = 0; step < 40; step++)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(100));
            Realm.Tick();
        }
        Assert.Equal(isCalled ? 1 : 0, visit.Client.Drain().Count(IsCall));

        static bool IsCall(WireFrame frame) => IsNews(frame, GorgeCall);
    }
}
