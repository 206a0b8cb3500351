/*
 * Runs the packed content through the running game and fails on errors or on texts too large for
 * their labels. One journey opens the dialogs and then bare copies of the interface templates, one
 * clicks the buttons of the HUD and its menu, and one spawns the templates of the other loaded
 * bundles. Each starts with PlayAsVeteran, because the screen and its HUD are read from the live
 * game. AssertTextsFit looks at the whole stage, so whatever a step opens has to be gone before
 * the next step is judged.
 */
using Lotus.Client.Assets;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Assets;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Sweep;

/// <summary>Whatever has been packed is put into the running game once. New content is swept without being listed.</summary>
public sealed class SweepJourneys
{
    /// <summary>
    /// Waited once for each dialog argument, template, clicked button and bundle, so a longer value
    /// is multiplied across the whole sweep.
    /// </summary>
    private const float Glance = 0.1f;

    /// <summary>The arguments of the dialogs that need one.</summary>
    internal static readonly Dictionary<E_DLG_ID, object?[]> Arguments = new()
    {
        [E_DLG_ID.HOT_KEY_REGISTER] = [0, VLUIHotKeyRegisterDlg.FirstSkillButtonTarget],
        [E_DLG_ID.INVENTORY_PRIVATE_SHOP_SELLING] = ["Remedies of Mei"],
        [E_DLG_ID.INVENTORY_PRIVATE_SHOP_BUY] = [("Remedies of Mei", 1, 1, "Nobody")],
        [E_DLG_ID.COMPOSE] = [.. Enumerable.Range(0, 6).Cast<object?>()],
        [E_DLG_ID.PET] = [E_PET_UI_TYPE.Absorb],
        [E_DLG_ID.TRIBE_CHANGE] = [0],
    };

    private static VLUIGame Screen => VLUIGame.Instance!;

    [Fact]
    public void EveryDialogOpensWithItsTextsInTheirBoxes() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            foreach (var id in Enum.GetValues<E_DLG_ID>().Where(IsPacked))
            {
                // Each element of an entry is one opening: COMPOSE is opened six times, with 0 to
                // 5. A dialog without an entry is opened once, with null.
                foreach (var argument in Arguments.GetValueOrDefault(id, [null]))
                {
                    Assert.NotNull(Screen.OpenDlgBox(id, argument));
                    AssertTextsFit(journey, $"{id}");
                    Screen.DestroyAllDlgBoxes();
                }
            }

            // The templates are also shown by themselves, which reaches those that no dialog id
            // opens.
            foreach (var box in TemplatesOf(Resources.Bundle!, folder: "ui/"))
            {
                var copy = box.Copy(Screen.DlgBoxParent);
                copy.SetActive(true);
                AssertTextsFit(journey, box.Name);
                copy.Destroy();
            }
        });

    [Fact]
    public void EveryButtonOfTheHudCanBeClicked() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            journey.ClearStage();
            journey.AwaitCamera();
            journey.Shoot("hud-veteran");
            var hud = Screen.HUD!;
            // The list is complete before the first click, so a button may have gone inactive by
            // its turn; TryOut checks for that.
            foreach (var button in ButtonsOf(hud.HUDObj))
                TryOut(journey, button);

            journey.Driver.Click("Menu");
            foreach (var button in ButtonsOf(hud.MAIN_MENU.Owner))
            {
                // TryOut closes the menu after a click but leaves it open when it skips a button.
                // Clicking without this check would then close the menu instead of opening it.
                if (!hud.MAIN_MENU.IsOpened)
                    journey.Driver.Click("Menu");
                TryOut(journey, button);
            }
        });

    [Fact]
    public void EveryModelAndEffectCanBeSpawned() =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            var spawned = 0;
            foreach (var bundle in Bundle.Loaded.Where(HoldsModels).ToList())
            {
                // A bundle's copies are all made first, then live side by side for one wait, and
                // are destroyed before the next bundle's are made.
                var copies = TemplatesOf(bundle).ConvertAll(template => template.Copy());
                copies.ForEach(copy => copy.SetActive(true));
                journey.Driver.Wait(Glance);
                copies.ForEach(copy => copy.Destroy());
                spawned += copies.Count;
            }
            // Without this the journey would pass even if no bundle had matched and nothing had
            // been spawned.
            Assert.NotEqual(0, spawned);
        });

    private static bool IsPacked(E_DLG_ID id) => VLUIAssetDataTable.TRY_GET_UI_ASSET_DATA((int)id, out _);

    /// <summary>A zone's own bundle is left to the journeys that enter it.</summary>
    private static bool HoldsModels(Bundle bundle) =>
        bundle.Name != BundleNames.Interface && !bundle.FileNames.Any(file => file.StartsWith(Resources.SceneFolder));

    /// <summary>
    /// Files other than .xml are passed over, and the extension is dropped for loading:
    /// "ui/box.xml" is loaded as "ui/box".
    /// </summary>
    private static List<SceneObject> TemplatesOf(Bundle bundle, string folder = "") =>
        [
            .. bundle
                .FileNames.Where(file => file.StartsWith(folder) && Path.GetExtension(file) == ".xml")
                .Select(file => bundle.Load<SceneObject>(Path.ChangeExtension(file, null))!),
        ];

    private static List<Button> ButtonsOf(SceneObject panel) =>
        [.. panel.GetAllInChildren<Button>().Where(button => button.Style != ButtonStyle.Unseen)];

    /// <summary>
    /// Clicks one button, checks the texts while whatever it opened is still showing, then closes
    /// that and the menu so that the next button can be reached.
    /// </summary>
    private static void TryOut(Journey journey, Button button)
    {
        // An earlier click may have folded it away. The ring's button takes a veteran with an invitation straight
        // into a duel, away from the buttons still to try; the war journeys play it.
        if (!button.Owner.IsActiveInHierarchy || button.Owner == RingButton)
            return;

        journey.Driver.Click(button);
        AssertTextsFit(journey, button.Owner.Path);
        if (Screen.CurrentDlgBox is not null || Stage.Find<VLUIWebView>() is not null || IsZoneMapOpen)
            journey.Driver.Press(Key.Escape);
        if (Screen.HUD!.MAIN_MENU.IsOpened)
            journey.Driver.Click("Menu");
    }

    /// <summary>
    /// Null when there is no panel or no such button; it then equals no button's owner and nothing
    /// is skipped on its account.
    /// </summary>
    private static SceneObject? RingButton => Stage.Find<VLUIDungeonPanel>()?._ZONE451_TYPE_Btn?.Owner;

    private static bool IsZoneMapOpen => Stage.Find<VLUIZoneInfoDlg>() is { IsOpened: true };

    private static void AssertTextsFit(Journey journey, string subject)
    {
        journey.Driver.Wait(Glance);
        var overflowing = Stage.FindAll<Label>().Where(label => label.Overflows);
        // The label query runs only here, after the wait, and its findings join the journey's
        // errors so that one failure message names them all.
        string[] faults = [.. journey.TakeErrors(), .. overflowing.Select(label => $"{label} overflows: {label.Text}")];
        Assert.True(faults.Length == 0, $"{subject}:\n{string.Join('\n', faults)}");
    }
}
