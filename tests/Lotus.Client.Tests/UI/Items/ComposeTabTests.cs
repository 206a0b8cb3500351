/*
 * Plays the compose dialog's tabs against a fake server: equipment, jewels and festival verses. A
 * test fills the inventory, opens the tab it needs with Open, picks items with Choose and presses
 * the tab's button. ReadNumbers then takes the request from the server's side, and Deliver plays
 * the answer: bag changes first, then the result. Only one request may be owed an answer at a
 * time, and several tests rest on what happens to a choice made meanwhile.
 */
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tests.Net;
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Items;

public sealed class ComposeTabTests : GameTest
{
    private const int Gloves = 71011;
    private const int Ruby = 201;
    private const int FirstVerse = 191;
    private const int WeaponCompose = 405;
    private const int BagChange = 39;
    /// <summary>
    /// The frame that ends a composition; until it arrives the request still counts as unanswered.
    /// </summary>
    private const int WeaponComposed = 456;
    private const int Consumed = 6;
    private const int EquipmentProduct = 12;

    private static VLUIComposeDlg Dialog => Stage.Find<VLUIComposeDlg>()!;

    [Fact]
    public void ChosenPiecesLeaveOnlyWhenSentAndFourChosenMeanwhileGoOnceTheFirstAreAnswered()
    {
        for (var slot = 0; slot < 8; slot++)
            Avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = Gloves, mDuplication = 1 };
        // Enough silver that the price is not what stops the request.
        Avatar.mInventorySilverMoney = 100_000;
        var tab = Open<VLUIEquipCombine>(E_UI_COMBINE_TYPE.Equip_Combine);

        Choose(0, 1, 2, 3);
        Driver.Click("EquipmentGo");
        // Twenty bytes are five numbers: the request's own number and the four slots. The choice
        // is emptied once they have left.
        Assert.Equal([WeaponCompose, 0, 1, 2, 3], ReadNumbers(20));
        Assert.Empty(tab.Chosen);

        // The answer is still owed, so the sender turns these four away, and they stay chosen and shown.
        Choose(4, 5, 6, 7);
        Driver.Click("EquipmentGo");
        Assert.Equal([4, 5, 6, 7], tab.Chosen.Select(entry => entry.Slot));
        Assert.All(tab.Cells, cell => Assert.True(cell.IsValid));

        var product = new ITEM_FACTOR { mIndex = 61012, mDuplication = 1 };
        // The consumed pieces are reported first, so slot 0 is free when the product is put there.
        // The closing frame comes last and releases the four waiting pieces.
        Deliver([
            .. Enumerable.Range(0, 4).Select(slot => new Frame(BagChange, 88).At(8, Consumed, slot)),
            new Frame(BagChange, 88).At(8, EquipmentProduct, 0).At(16, product.mIndex, 1),
            new Frame(WeaponComposed, 12).At(8, 0),
        ]);
        // No further click was made: the answer alone sends the second four, and the tab then
        // waits for their answer.
        Assert.Equal([WeaponCompose, 4, 5, 6, 7], ReadNumbers(20));
        Assert.Empty(tab.Chosen);
        Assert.True(tab.IsAwaiting);
    }

    [Fact]
    public void TheBackKeyInTheMiddleOfTheEffectLiftsTheTouchBlock()
    {
        for (var slot = 0; slot < 4; slot++)
            Avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = Gloves, mDuplication = 1 };
        Avatar.mInventorySilverMoney = 100_000;
        var tab = Open<VLUIEquipCombine>(E_UI_COMBINE_TYPE.Equip_Combine);
        Choose(0, 1, 2, 3);
        Driver.Click("EquipmentGo");
        ReadNumbers(20);

        Deliver([
            .. Enumerable.Range(0, 4).Select(slot => new Frame(BagChange, 88).At(8, Consumed, slot)),
            new Frame(WeaponComposed, 12).At(8, 0),
        ]);
        Assert.True(tab.IsPlayingResult);
        // The block belongs to the scene, not to the dialog, so closing the dialog would not
        // remove it by itself.
        Assert.True(VLUIScene.Current!.TouchBlockObj!.IsActiveSelf);

        Driver.Press(Key.Escape);
        RunFrames();
        Assert.Null(Stage.Find<VLUIComposeDlg>());
        Assert.False(VLUIScene.Current.TouchBlockObj.IsActiveSelf);
    }

    [Fact]
    public void UnitsOfOneStackAreCountedAfreshAtEachTryAndAnEmptiedCellGivesNothingBack()
    {
        Avatar.mInventoryInfo[0] = new ITEM_FACTOR { mIndex = Ruby, mDuplication = 5 };
        Avatar.mInventorySilverMoney = 100_000;
        var tab = Open<VLUIJewelCombine>(E_UI_COMBINE_TYPE.Jewel_Combine);

        // Something else is owed an answer, so the first try is turned away before it leaves.
        Network.T_WEAPON_COMPOSE(1, 2, 3, 4);
        Assert.Equal(WeaponCompose, ReadNumbers(20)[0]);
        // Four taps on the same cell take four units of the one stack of 5, which leaves 1 in the
        // bag.
        Choose(0, 0, 0, 0);
        Assert.Equal(1, Dialog.Bag.Cells[0].MyItem.mDuplication);
        Driver.Click("JewelGo");
        // Each try needs 4 of the 5 units. If the second added to the count of the first, it would
        // reach 8 and find too few.
        Driver.Click("JewelGo");
        Assert.Equal(4, tab.Chosen.Count);
        Assert.DoesNotContain(VLStringTable.Get(11213), Driver.Texts);

        // A cell given back keeps its copy, but a second tap on it must not take another unit out of the choice.
        Driver.Click(tab.Cells[3]);
        Driver.Click(tab.Cells[3]);
        Assert.Equal(3, tab.Chosen.Count);
        Assert.Equal(2, Dialog.Bag.Cells[0].MyItem.mDuplication);
    }

    [Fact]
    public void AFestivalCellShowsOneVerseAndGivesTheWholeStackBackToTheBag()
    {
        for (var slot = 0; slot < 4; slot++)
            Avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = FirstVerse + slot, mDuplication = 5 };
        var tab = Open<VLUIEventCombine>(E_UI_COMBINE_TYPE.Event_Combine);
        Choose(0, 1, 2, 3);
        // The cell shows a single verse although the stack holds 5; giving it back returns the
        // whole stack.
        Assert.All(tab.Cells, cell => Assert.Equal(1, cell.MyItem.mDuplication));

        Driver.Click(tab.Cells[3]);
        Assert.Equal(3, tab.Chosen.Count);
        Assert.Equal(5, Dialog.Bag.Cells[0].MyItem.mDuplication);
        Assert.False(Dialog.Bag.Cells[0].IsClicked);
    }

    /// <summary>
    /// T has to be the tab that belongs to the given type, as the lookup goes by T alone once the
    /// dialog is open.
    /// </summary>
    private static T Open<T>(E_UI_COMBINE_TYPE type)
        where T : Component
    {
        Start();
        Assert.NotNull(VLUIGame.Instance!.OpenDlgBox(E_DLG_ID.COMPOSE, (int)type));
        RunFrames();
        return Stage.Find<T>()!;
    }

    /// <summary>
    /// Takes positions in the bag's grid; a position given twice taps the same cell twice.
    /// </summary>
    private void Choose(params int[] slots)
    {
        foreach (var slot in slots)
            Driver.Click(Dialog.Bag.Cells[slot]);
    }
}
