/*
 * Logs out and back in four times, keeping a weak reference to the skeleton pool of each game
 * left, and then checks that none of those pools is still held.
 */
using System.Runtime.CompilerServices;
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.UI.Character;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Entry;

public sealed class LogOutJourneys
{
    private const int Rounds = 4;

    [Fact]
    public void EachLogOutLetsGoOfThePoolsOfTheGameBefore() =>
        Journey.Run(journey =>
        {
            List<WeakReference> skeletons = [];
            journey.PlayAsVeteran();
            for (int round = 0; round < Rounds; round++)
            {
                skeletons.Add(WeakSkeletonPool());
                GameLoop.Invoke(VLUIAccountOptionSetting.UserLogout);
                journey.AwaitScene(SceneNames.Patch);
                journey.SignInAgain(WayIn.Veteran);
                journey.EnterGame();
            }

            // Well within the minute after which the pools would shed what they hold by themselves.
            GC.Collect();
            // Objects with finalizers are freed only after these have run, so a second collection
            // follows.
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.Equal(0, skeletons.Count(pool => pool.IsAlive));
            Assert.NotNull(SkeletonPool());
        });

    /// <summary>
    /// Without inlining, the strong reference stays in this method's frame and is gone on return;
    /// in the test's own frame it could keep the pool alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakSkeletonPool() => new(SkeletonPool() ?? throw new InvalidOperationException());

    private static VLObjectPool? SkeletonPool() => VLObjectPool.GetPool(VLPoolID.GetPCSkeltonPoolID(1, 1));
}
