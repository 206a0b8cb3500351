/*
 * Checks, for six pairings of a page and a box lying over it, that the first Escape closes the box
 * alone and the second closes the page. A dictionary keyed by a description holds the page's id
 * and a delegate that opens the box and returns an object to watch. Its keys feed the theory,
 * which looks the entry up again by name, so a new entry is a new case. The delegate runs only
 * once the page is open and has had frames to settle.
 */
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Character;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Client.UI.Market;
using Lotus.Engine;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI;

/// <summary>A box that lies over a page takes the back key first: it closes, and the page stays until the next press.</summary>
public sealed class BoxesOverPagesTests : GameTest
{
    private static readonly ITEM_FACTOR Potions = new() { mIndex = Potion, mDuplication = 5 };

    /// <summary>Each opens its box over the page that is open, and returns the box's object, or one within it.</summary>
    private static readonly Dictionary<string, (E_DLG_ID Page, Func<VLUIDlgBox, Driver, SceneObject> OpenBox)> Cases =
        new()
        {
            ["the premium pass's purchase"] = (
                E_DLG_ID.BATTLE_PASS,
                (page, _) =>
                {
                    ((VLUIBattlePassDlg)page).OnPremiumBuyBtnClick();
                    return page.Owner.FindDescendant("PremiumPurchase")!;
                }
            ),
            ["a reward's details over the battle pass"] = (
                E_DLG_ID.BATTLE_PASS,
                (page, _) =>
                {
                    ((VLUIBattlePassDlg)page).OnItemClick([Potions], 0);
                    return InfoPopupOf(page);
                }
            ),
            ["an item's details over the bag"] = (
                E_DLG_ID.INVENTORY,
                (page, _) =>
                {
                    ((VLUIInventoryDlg)page).ItemInfoPopupOn(0, Potions, E_ITEM_INFO_FROM.BAG);
                    return InfoPopupOf(page);
                }
            ),
            ["what the elements give, over their page"] = (
                E_DLG_ID.FIVE_ELE,
                (page, driver) =>
                {
                    driver.Click("What they give");
                    return driver.Find("What the five elements give").Owner;
                }
            ),
            ["a confirmation over the bag"] = (
                E_DLG_ID.INVENTORY,
                (_, _) => VLUIScene.Current!.OpenYesNoMsgBox("Sell them all?", 0, (_, _) => { })!.Owner
            ),
            ["an article's purchase over the store"] = (
                E_DLG_ID.STORE,
                (page, _) =>
                {
                    // The popup already lies hidden within the page, so it is switched on
                    // directly. No article is chosen, and the case covers only the back key.
                    var popup = page.Owner.GetInChildren<VLUIStoreBuyPopup>(includeInactive: true)!;
                    popup.Owner.SetActive(true);
                    return popup.Owner;
                }
            ),
        };

    public static TheoryData<string> Boxes => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Boxes))]
    public void TheBackKeyClosesTheBoxBeforeThePageBeneathIt(string box)
    {
        // Index 0 of the bag holds the same item that the bag's case asks about at index 0, and it
        // is there before the game starts.
        Avatar.mInventoryInfo[0] = Potions;
        Start();
        var (id, openBox) = Cases[box];
        var page = VLUIGame.Instance!.OpenDlgBox(id, 0)!;
        RunFrames(2);
        var shown = openBox(page, Driver);
        RunFrames(2);
        Assert.True(shown.IsActiveInHierarchy, $"{box} did not open.");

        Driver.Press(Key.Escape);
        RunFrames(2);
        // A box may be destroyed or only hidden, and either counts as closed. IsAlive is asked
        // first, so that a destroyed object is not asked whether it is active.
        Assert.False(shown.IsAlive() && shown.IsActiveInHierarchy, $"{box} is still open.");
        Assert.True(page.IsOpened, $"The page beneath {box} has closed with it.");

        Driver.Press(Key.Escape);
        RunFrames(2);
        Assert.False(page.IsOpened);
        // The second press is spent on the page, so it must not also offer to quit.
        Assert.Null(Stage.Find<VLUIAppQuitBox>());
        TakeErrors();
    }

    /// <summary>
    /// Searches inactive children too, so the popup is found even if it failed to open; the test
    /// then reports that through IsActiveInHierarchy.
    /// </summary>
    private static SceneObject InfoPopupOf(VLUIDlgBox page) =>
        page.Owner.GetInChildren<VLUIInventoryItemInfoPopup>(includeInactive: true)!.Owner;
}
