/*
 * Drives a newcomer through the forge and then the collection, at two window sizes. Clicks and
 * sightings go through the rehearsal, while waits and lookups go to the driver and the Stage
 * directly. The cell of the robes is found by item index through the forge dialog's bag, so the
 * dialog has to be open and on the right tab before the helpers are called. The rehearsal is
 * handed to WindowField at the end, with the size it was begun with.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

public sealed class ForgeWindowJourneys
{
    private const int FestivalRobes = 401;

    /// <summary>The forge's sockets opened and the setting widget shown, then the collection filtered, in the window.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerOpensSocketsAndFiltersTheCollectionInTheWindow(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);
            var driver = journey.Driver;

            rehearsal.ClickUntil(driver.Find("Menu").ScreenArea.Center, "Forge");
            // The menu may still be settling when its button is first pressed, so the press is made again if need be.
            rehearsal.ClickUntil(driver.Find("Forge").ScreenArea.Center, "SocketTab");
            // The pattern is false for null too, so this also waits for a dialog that does not
            // exist yet.
            driver.WaitUntil(() => Stage.Find<VLUIEquipGrowthDlg>() is { IsShown: true }, "the forge");
            rehearsal.Click("SocketTab");
            rehearsal.Click("Accessories");
            driver.Wait(0.5f);
            // The cell is looked up once, before the first click, so a repeated press lands on the
            // same point. The wait above gives the bag time to show the new tab.
            rehearsal.ClickUntil(CenterOf(RobesCell()), "Festival Robes");
            rehearsal.Click("Socket1", "42-socket-panel");
            rehearsal.Click("OpenSockets", "43-socket-chosen");
            rehearsal.Click("Yes");
            // The order of the two waits matters: no effect is playing before the opening starts
            // either, so the second wait alone could pass too early.
            driver.WaitUntil(() => Stage.Find<VLUIEquipJewel>() is { IsWholeEffectOn: true }, "the sockets to open");
            driver.WaitUntil(() => Stage.Find<VLUIEquipJewel>() is { IsPlayingEffect: false }, "the opening to end");
            rehearsal.Click("Socket1");
            rehearsal.See("SetJewel", "44-setting-widget");
            rehearsal.Click("Back");

            // A press on Menu while it is open would close it, so it is pressed only if the entry
            // is out of sight.
            if (!driver.Sees("Collection"))
                rehearsal.ClickUntil(driver.Find("Menu").ScreenArea.Center, "Collection");
            rehearsal.ClickUntil(driver.Find("Collection").ScreenArea.Center, "FineGrade");
            driver.WaitUntil(() => Stage.Find<VLUICollectItemDlg>() is { IsShown: true }, "the collection");
            driver.Wait(0.5f);
            rehearsal.Click("FineGrade", "45-collection");
            rehearsal.See("FineGrade", "46-collection-filtered");

            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });

    private static Vector2 CenterOf(Component cell) => cell.Owner.Get<Widget>()!.ScreenArea.Center;

    /// <summary>
    /// Inactive cells are passed over before their item is read. First throws if no active cell
    /// holds the robes.
    /// </summary>
    private static VLUIInventoryItem RobesCell() =>
        Stage
            .Find<VLUIEquipGrowthDlg>()!
            .Bag.Cells.First(cell => cell.Owner.IsActiveSelf && cell.ItemFactor.mIndex == FestivalRobes);
}
