/*
 * Plays a veteran through the composing dialog tab by tab, then through feeding pets, and takes a
 * picture at each stage. Choose fills a tab from the bag by item index, and Odds opens, pictures
 * and closes the table of chances. Only the pet combination is carried through to its product; the
 * other tabs stop at the chosen items. Most pictures of a newly opened view follow a wait for its
 * state, so a step that never gets there shows up at that wait and not as a wrong picture.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;

namespace Lotus.Journeys.Window;

/// <summary>Every tab of composing, its odds and its product, and the pet dialog, pictured in the real window.</summary>
public sealed class ComposeWindowJourneys
{
    /// <summary>
    /// Looked up anew at each use, and only valid while the dialog exists, so Choose must not be
    /// called before "Craft" has opened it.
    /// </summary>
    private static VLUIComposeDlg Compose => Stage.Find<VLUIComposeDlg>()!;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryTabOfComposingAndThePetDialogArePictured(int width, int height) =>
        Journey.Run(journey =>
        {
            // The size, the event times and the chance are all in place before play starts.
            journey.Host.ScreenSize = new(width, height);
            journey.Events = new EventTimes(FirstFieldAuction: 3600);
            journey.Chance = new Lucky();
            journey.PlayAsVeteran();
            journey.ClearStage();
            journey.AwaitCamera();
            // The width in the folder's name keeps the two sizes apart, as compose-1280 and
            // compose-1920.
            var (driver, folder) = (journey.Driver, $"compose-{width}");

            driver.Click("Craft");
            driver.WaitUntil(() => Stage.Find<VLUIComposeDlg>() is { IsShown: true }, "composing");
            Choose(journey, index => index is 431 or 432 or 433, taps: 4);
            journey.Shoot($"{folder}/pets");
            Odds(journey, "PetOdds", $"{folder}/pets-odds");
            driver.Click("PetGo");
            driver.WaitUntil(() => Stage.Find<VLUIPetCombine>() is { IsPlayingResult: true }, "the effect");
            journey.Shoot($"{folder}/pets-effect");
            driver.WaitUntil(() => Stage.Find<VLUIGachaResultPage>() is { IsShown: true }, "the new pet");
            journey.Shoot($"{folder}/pets-product");
            driver.Click("CloseResults");
            // Being shown is not enough here: the picture has to wait until the roll has come to
            // rest.
            driver.WaitUntil(
                () => Stage.Find<VLUIInventoryJackPot>() is { IsShown: true, IsRolling: false },
                "the roll"
            );
            journey.Shoot($"{folder}/pets-jackpot");
            driver.Click("CloseJackpot");

            driver.Click("EquipmentTab");
            Choose(journey, index => index is 71213 or 72213, taps: 4);
            journey.Shoot($"{folder}/equipment");
            Odds(journey, "EquipmentOdds", $"{folder}/equipment-odds");
            // Holding the fourth cell, not clicking it, is what brings up the piece's information.
            driver.Hold(Stage.Find<VLUIEquipCombine>()!.Cells[3], 1);
            driver.WaitUntil(() => Compose.ItemInfoPopup.IsShown, "the piece's information");
            journey.Shoot($"{folder}/equipment-info");

            driver.Click("MaterialTab");
            Choose(journey, index => index == 138, taps: 1);
            journey.Shoot($"{folder}/materials");

            driver.Click("BookTab");
            Choose(journey, index => index is >= 40 and <= 57, taps: 4);
            journey.Shoot($"{folder}/books");

            driver.Click("JewelTab");
            Choose(journey, index => index == 205, taps: 4);
            journey.Shoot($"{folder}/jewels");
            Odds(journey, "JewelOdds", $"{folder}/jewels-odds");

            driver.Click("FestivalTab");
            // One call for each verse gets one of each. A single call with four taps would take
            // the first four matching slots, even if two of them held the same verse.
            foreach (var verse in (int[])[191, 192, 193, 194])
                Choose(journey, index => index == verse, taps: 1);
            journey.Shoot($"{folder}/festival");
            Odds(journey, "FestivalOdds", $"{folder}/festival-odds");
            driver.Click("Back");

            driver.Click("Bag");
            driver.Click("Pet");
            driver.Click("Feed to pet");
            driver.WaitUntil(() => Stage.Find<VLUIPetDlg>() is { IsShown: true }, "the pet dialog");
            journey.Shoot($"{folder}/pet");
            var dialog = Stage.Find<VLUIPetDlg>()!;
            // The position in the inventory doubles as the cell's number in the dialog's bag. An
            // experience of exactly 800,000 is enough to be chosen.
            foreach (var (slot, _) in Avatar.mInventoryInfo.Index().Where(entry => entry.Item.mExperience >= 800_000))
                driver.Click(dialog.Bag.Cells[slot]);
            journey.Shoot($"{folder}/pet-absorb-preview");
            driver.Click("FeedPets");
            // Feeding has to be confirmed before the effect can appear.
            driver.Click("Yes");
            driver.WaitUntil(() => dialog.Absorb.IsEffectShown, "the pets to be fed");
            journey.Shoot($"{folder}/pet-fed");
        });

    /// <summary>Taps the bag's cells of the first items that pass, one tap a cell, or several on one stack.</summary>
    private static void Choose(Journey journey, Func<int, bool> holds, int taps)
    {
        var slots = Avatar.mInventoryInfo.Index().Where(entry => holds(entry.Item.mIndex)).Select(entry => entry.Index);
        // The cells are settled before the first tap, so a change in the inventory during the taps
        // cannot shift the choice.
        var cells = slots.Select(slot => Compose.Bag.Cells[slot]).ToArray();
        // Taps beyond the last matching cell stay on it: with two matches and four taps the cells
        // are 0, 1, 1, 1. With no match the index is -1 and the call throws, so the veteran's bag
        // must hold at least one such item.
        for (var tap = 0; tap < taps; tap++)
            journey.Driver.Click(cells[Math.Min(tap, cells.Length - 1)]);
    }

    /// <summary>
    /// Needs the tab that owns the button to be open, and closes the odds again so that the next
    /// click reaches the composing dialog.
    /// </summary>
    private static void Odds(Journey journey, string button, string shot)
    {
        journey.Driver.Click(button);
        journey.Driver.WaitUntil(() => Stage.Find<VLUICombineProbability>() is { IsShown: true }, "the odds");
        journey.Shoot(shot);
        journey.Driver.Click("CloseOdds");
    }
}
