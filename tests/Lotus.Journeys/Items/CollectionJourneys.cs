/*
 * Walks a newcomer through the collection dialog at two screen sizes, from the grade filter to a
 * finished set. The filter decides which rows are showing, and each later click finds its row
 * among those. Registrations are confirmed in the client's avatar data, while the finish is
 * followed through the scroller's effect.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;

namespace Lotus.Journeys.Items;

public sealed class CollectionJourneys
{
    private const int JadeCraneArms = 1;
    private const string NothingToRegister = "No matching item in your bag";
    private const string Finished = "Arms of the Jade Crane is complete!";

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    private static VLUICollectItemDlg Dialog => Stage.Find<VLUICollectItemDlg>()!;

    /// <summary>
    /// A newcomer opens the collection, filters it to the first grade, finds nothing to register for a set of the
    /// road, and registers the three weapons it carries into its tribe's first set, which completes it.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerFiltersTheCollectionAndCompletesItsFirstSet(int width, int height) =>
        Journey.Run(journey =>
        {
            var folder = $"collection-{width}";
            // Set before the client starts to play, so that the dialogs are laid out at this size;
            // the width also names the folder of the pictures.
            journey.Host.ScreenSize = new(width, height);
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var driver = journey.Driver;

            driver.Click("Menu");
            driver.Click("Collection");
            driver.WaitUntil(() => Stage.Find<VLUICollectItemDlg>() is { IsShown: true }, "the collection");
            driver.Wait(0.5f);
            // Nothing is registered yet, so the first percentage on the screen must be zero.
            Assert.Equal("0.00%", driver.Texts.First(text => text.EndsWith('%')));
            journey.Shoot($"{folder}/collection");

            driver.Click("RareGrade");
            Assert.All(Dialog.Scroller.Showing, info => Assert.Equal(2, info.GetCollectionGrade()));
            driver.Click(Row(Dialog.Scroller.Showing[0].CollectionData!.mIndex).Places[0]);
            driver.WaitFor(NothingToRegister);
            journey.Shoot($"{folder}/collection-nothing-to-register");
            driver.Click("CloseInfo");

            driver.Click("FineGrade");
            Assert.All(Dialog.Scroller.Showing, info => Assert.Equal(1, info.GetCollectionGrade()));
            journey.Shoot($"{folder}/collection-filtered");

            for (var place = 0; place < 3; place++)
            {
                driver.Click(Row(JadeCraneArms).Places[place]);
                driver.Click("ActionMiddle");
                // The third registration completes the set, so it is followed by its animation
                // below and its count is checked only after that has ended.
                if (place < 2)
                    driver.WaitUntil(() => Registered() == place + 1, "the registration");
            }

            driver.WaitUntil(() => Dialog.Scroller.IsPlayingEffect, "the set to finish");
            driver.Wait(0.4f);
            journey.Shoot($"{folder}/collection-finished");
            driver.WaitFor(Finished);
            driver.WaitUntil(() => !Dialog.Scroller.IsPlayingEffect, "the animation to end");
            Assert.Equal(3, Registered());
            Assert.All(Row(JadeCraneArms).Places.Take(3), place => Assert.True(place.IsCompleted));
            Assert.Contains(driver.Texts, text => text.StartsWith("Weapon +1"));
        });

    /// <summary>
    /// Counts the sockets that hold 1 in the entry of this set: two filled sockets give 2, and no
    /// entry gives 0.
    /// </summary>
    private static int Registered() =>
        Avatar.mWeaponCollection.Where(entry => entry.mIndex == JadeCraneArms).Sum(entry => entry.mSocket[..].Count(1));

    /// <summary>
    /// Skips rows that are hidden or carry no data. First throws when the current filter does not
    /// show the collection.
    /// </summary>
    private static VLUIItemCollection Row(int collection) =>
        Stage
            .FindAll<VLUIItemCollection>()
            .First(row => row.Owner.IsActiveSelf && row.Info?.CollectionData?.mIndex == collection);
}
