/*
 * Plays a newcomer through the mailbox and the bag by clicking the client's own dialogs, then
 * checks the result in the client's copy of the character's data. The long journey is one chain of
 * steps. The mail brings the chests, the slip and the bound scrolls that later steps use up, and
 * the bag dialog opened early stays open until the homeward scroll closes it. Two kinds of state
 * are in play: journey.Me is the realm's character, which a few steps change directly, while
 * Avatar is what the client has been told. A step that changes the realm therefore waits for the
 * client to catch up before it clicks on. Two shorter journeys start afresh and cover a receipt
 * that runs out of room and a change of shoes during a hunt.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Tables;
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Items;

public sealed class BagJourneys
{
    private const int TravellersChest = 195;
    private const int LuckySlip = 177;

    /// <summary>
    /// Read anew at each use, so a condition polled by WaitUntil sees the client's latest data and
    /// not a copy taken before the wait.
    /// </summary>
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    /// <summary>
    /// Looks the dialog up on each use. It must be open: when the dialog is not on the stage this
    /// yields null, and the next member access throws.
    /// </summary>
    private static VLUIInventoryDlg Bag => Stage.Find<VLUIInventoryDlg>()!;

    [Fact]
    public void ANewcomerTakesMailWearsOpensSpinsSellsAndFindsTheBagAsItWasAfterARestart() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();

            // The order matters from here on. The chest count, for one, runs from 3 after the mail
            // to 2 after one is opened, and the full-bag step still expects those 2.
            TakeTheMail(journey);
            OpenTheBag(journey);
            TakeOffAndWear(journey);
            DrinkAPotion(journey);
            OpenAChest(journey);
            SpinTheJackpot(journey);
            SellSomePotions(journey);
            TryToSellABoundScroll(journey);
            FillTheBagAndSellByGrade(journey);
            ReadAHomewardScroll(journey);
            ComeBackAfterARestart(journey);
        });

    /// <summary>The list is drawn again when a receipt of all stops, and offers nothing that it took.</summary>
    [Fact]
    public void AReceiptOfAllThatRunsOutOfRoomShowsWhatIsLeft() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var (driver, me) = (journey.Driver, journey.Me);
            // The worn shoes supply an item number to fill the slots with.
            var boots = me.Avatar.mEquipInfo[EquipSlot.Shoes].mIndex;
            // An item number of 0 marks a free slot. The list is complete before the loop begins
            // to fill the slots it names.
            int[] free =
            [
                .. Enumerable
                    .Range(0, me.Avatar.mInventoryInfo.Length)
                    .Where(slot => me.Avatar.mInventoryInfo[slot].mIndex == 0),
            ];
            // Leaves exactly one slot free: with 30 free slots, 29 are filled.
            foreach (var slot in free.SkipLast(1))
            {
                me.Avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = boots, mDuplication = 1 };
                // Writing into the realm's array changes only the realm's side; this passes the
                // slot on to the client.
                me.SendSlot(slot);
            }
            // The mail is opened only once the client itself counts one free slot, so the receipt
            // meets the nearly full bag on both sides.
            driver.WaitUntil(() => VLInvenUtil.GetEmptySlotCountInInven() == 1, "one free slot");

            driver.Click("Menu");
            driver.Click("Mail");
            driver.WaitFor("Welcome to the valley");
            driver.Click("ReceiveAll");
            driver.WaitFor("There is no free slot in your bag.");
            var mailbox = Stage.Find<VLUIMailDlg>()!;
            // One mail goes through before the room runs out. Its three chests are in the bag, and
            // the mail that carried them must be gone from the list.
            driver.WaitUntil(() => mailbox.ShownMail.Count == 2, "the mails left");
            Assert.Equal(3, HeldOf(TravellersChest));
            Assert.DoesNotContain(mailbox.ShownMail, mail => mail.itemfactor.mIndex == TravellersChest);
        });

    private static void TakeTheMail(Journey journey)
    {
        var driver = journey.Driver;
        driver.Click("Menu");
        driver.Click("Mail");
        driver.WaitFor("Welcome to the valley");
        driver.Wait(0.5f);
        journey.Shoot("mail");

        driver.Click("Receive");
        driver.WaitUntil(() => Stage.Find<VLUIMailDlg>()!.ShownMail.Count == 2, "one mail taken");
        // Noted after the first mail is gone, so that the rise awaited below belongs to
        // ReceiveAll.
        var silver = Avatar.mInventorySilverMoney;
        driver.Click("ReceiveAll");
        driver.WaitUntil(() => Avatar.mInventorySilverMoney > silver, "the account's silver");
        driver.WaitUntil(() => Stage.Find<VLUIMailDlg>()!.ShownMail.Count == 0, "every mail taken");
        // These counts are the starting stock for the chest, jackpot and bound scroll steps.
        Assert.True(HeldOf(TravellersChest) == 3 && HeldOf(LuckySlip) == 1 && HeldOf(ItemIds.BoundHomeScroll) == 2);
        driver.Press(Key.Escape);
        // The next step clicks Menu at once, so the mailbox has to be gone first.
        driver.WaitUntil(() => Stage.Find<VLUIMailDlg>() is null, "the mailbox to close");
    }

    private static void OpenTheBag(Journey journey)
    {
        journey.Driver.Click("Menu");
        journey.Driver.Click("Bag");
        journey.Driver.WaitUntil(() => Stage.Find<VLUIInventoryDlg>() is not null, "the bag");
        journey.Driver.Wait(0.5f);
        journey.Shoot("bag");

        // One item of each grade that the bag holds, for the look of its details.
        var cells = Bag.Bag.Cells.Where(cell => cell.Owner.IsActiveSelf);
        // GroupBy reads all the cells before it hands out the first group, so opening and closing
        // details inside the loop cannot change which cells are visited.
        foreach (var grade in cells.GroupBy(GradeOf))
        {
            journey.Driver.Click(grade.First());
            journey.Driver.WaitFor("CloseInfo");
            journey.Shoot($"bag-item-grade-{grade.Key}");
            journey.Driver.Click("CloseInfo");
        }
    }

    private static void TakeOffAndWear(Journey journey)
    {
        var driver = journey.Driver;
        // Kept before the shoes come off, because the worn slot reads 0 afterwards and this number
        // is needed to find them in the bag.
        var shoes = Avatar.mEquipInfo[EquipSlot.Shoes].mIndex;
        driver.Click("Shoes");
        driver.WaitFor("Take off");
        journey.Shoot("bag-worn");
        driver.Click("Take off");
        driver.WaitUntil(() => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == 0, "the shoes to come off");
        // The player in the world has avatar data of its own, checked apart from the global copy,
        // so both must show the empty slot.
        driver.WaitUntil(
            () => VLGame.Instance!.MyPlayer.AvatarInfo.mEquipInfo[EquipSlot.Shoes].mIndex == 0,
            "the bare feet"
        );

        // CellOf finds only active cells, so the armour tab must be showing by now, although no
        // tab has been clicked.
        Assert.Equal(VLUIInventoryBag.E_BAG_TYPE.ARMOR, Bag.Bag.CurrentTab);
        Assert.True(driver.Sees("SellByGrade"));
        driver.Click(CellOf(shoes));
        driver.Click("Equip");
        driver.WaitUntil(() => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == shoes, "the shoes to go back on");
    }

    /// <summary>A full character is refused the potion; a wounded one drinks it.</summary>
    private static void DrinkAPotion(Journey journey)
    {
        var driver = journey.Driver;
        var tonic = HeldOf(ItemIds.SmallLifePotion);
        driver.Click("Goods");
        driver.Click(CellOf(ItemIds.SmallLifePotion));
        driver.Click("ActionLeft");
        driver.WaitFor("Your life is full.");

        // The wound is dealt in the realm. Without the wait that follows, the client could still
        // think life is full and refuse the potion a second time.
        journey.Realm.World.Get<Combat>().Wound(journey.Me, 60);
        driver.WaitUntil(
            () => VLGame.Instance!.MyPlayer.AvatarInfo.mLifeInfo[1] < VLGame.Instance.MyPlayer.AvatarInfo.mLifeInfo[0],
            "the wound"
        );
        // The potion is still selected from the first try, so its cell is not clicked again.
        driver.Click("ActionLeft");
        driver.WaitUntil(() => HeldOf(ItemIds.SmallLifePotion) == tonic - 1, "the drink");
    }

    /// <summary>Reading the scroll sends the character home, and the bag closes behind it.</summary>
    private static void ReadAHomewardScroll(Journey journey)
    {
        var driver = journey.Driver;
        var scrolls = HeldOf(ItemIds.HomeScroll);
        driver.Click("Goods");
        driver.Click(CellOf(ItemIds.HomeScroll));
        driver.Click("ActionLeft");
        driver.WaitUntil(() => HeldOf(ItemIds.HomeScroll) == scrolls - 1, "the scroll to be read");
        // The scroll's count and the closing of the bag are awaited separately, and then the
        // camera, since the character has been moved.
        driver.WaitUntil(() => Stage.Find<VLUIInventoryDlg>() is null, "the bag to close");
        journey.AwaitCamera();
    }

    private static void OpenAChest(Journey journey)
    {
        var driver = journey.Driver;
        // Taken before the chest is opened, because the chest holds 20 more of the same potion.
        var tonic = HeldOf(ItemIds.SmallLifePotion);
        driver.Click("Goods");
        driver.Click(CellOf(TravellersChest));
        driver.WaitFor("Traveller's Chest");
        journey.Shoot("bag-box");
        driver.Click("ActionLeft");
        var page = Bag.ResultPage;
        driver.WaitUntil(() => page.Owner.IsActiveSelf, "the chest's contents");
        Assert.Equal(3, page.Collected.Count);
        Assert.Equal(tonic + 20, HeldOf(ItemIds.SmallLifePotion));
        journey.Shoot("gacha");
        driver.Click("CloseResults");
        // One of the three chests from the mail is spent.
        Assert.Equal(2, HeldOf(TravellersChest));
    }

    private static void SpinTheJackpot(Journey journey)
    {
        var driver = journey.Driver;
        // Relies on the goods tab that the chest step left showing; no tab is clicked here.
        driver.Click(CellOf(LuckySlip));
        driver.Click("ActionLeft");
        var page = Bag.JackPot;
        // Waits for the roll to begin before waiting for it to end. Otherwise the second wait
        // could pass on a page that has not started rolling.
        driver.WaitUntil(() => page.Owner.IsActiveSelf && page.IsRolling, "the roll");
        driver.Wait(1);
        journey.Shoot("jackpot-rolling");
        driver.WaitUntil(() => !page.IsRolling, "the roll to stop");
        journey.Shoot("jackpot");
        // This is the total held, not the gain, and both 50 and 100 are accepted.
        Assert.InRange(HeldOf(ItemIds.LargeLifePotion), 50, 100);
        driver.Click("CloseJackpot");
    }

    private static void SellSomePotions(Journey journey)
    {
        var driver = journey.Driver;
        var (tonic, silver) = (HeldOf(ItemIds.SmallLifePotion), Avatar.mInventorySilverMoney);
        driver.Click(CellOf(ItemIds.SmallLifePotion));
        driver.Click("ActionRight");
        driver.WaitFor("KeypadOk");
        // One digit comes from the keyboard and one from the keypad button, and together they must
        // read 15.
        driver.Press(Key.Digit1);
        driver.Click("Digit5");
        journey.Shoot("keypad");
        driver.Click("KeypadOk");
        VLItemDataTable.TRY_GET_ITEM_DATA(ItemIds.SmallLifePotion, out var row);
        // The price of one times the 15 entered: at a cost of 4 each, the sale must offer 60
        // silver before it is confirmed and add exactly 60 after.
        var price = row!.mSellCost * 15;
        Assert.Equal(price, Bag.Sale.TotalSilver);
        driver.Click("ConfirmSale");
        driver.WaitUntil(() => HeldOf(ItemIds.SmallLifePotion) == tonic - 15, "the sale");
        Assert.Equal(silver + price, Avatar.mInventorySilverMoney);
        driver.Click("CloseSale");
    }

    private static void TryToSellABoundScroll(Journey journey)
    {
        var driver = journey.Driver;
        driver.Click(CellOf(ItemIds.BoundHomeScroll));
        driver.Click("ActionRight");
        // Max picks the whole stack of two, and the refusal must leave both in the bag.
        driver.Click("Max");
        driver.Click("KeypadOk");
        driver.Click("ConfirmSale");
        driver.WaitFor("That cannot be sold.");
        Assert.Equal(2, HeldOf(ItemIds.BoundHomeScroll));

        // What was turned away stays chosen, and the sale may be offered again.
        Assert.Single(Bag.Sale.ChosenSlots);
        Assert.True(driver.Find("ConfirmSale") is Control { Interactable: true });
        driver.Click("CloseSale");
    }

    /// <summary>A bag with no room turns a chest away before asking; a sale by grade then empties it again.</summary>
    private static void FillTheBagAndSellByGrade(Journey journey)
    {
        var driver = journey.Driver;
        var me = journey.Me;
        var boots = me.Avatar.mEquipInfo[EquipSlot.Shoes].mIndex;
        // SlotOf(0) finds a free slot, since 0 is the number of an empty one, and gives a negative
        // value when none is left. Each pass fills the slot it found, so the loop ends with a full
        // bag.
        for (var slot = me.Avatar.SlotOf(0); slot >= 0; slot = me.Avatar.SlotOf(0))
        {
            me.Avatar.mInventoryInfo[slot] = new ITEM_FACTOR { mIndex = boots, mDuplication = 1 };
            me.SendSlot(slot);
        }
        driver.WaitUntil(() => VLInvenUtil.GetEmptySlotCountInInven() == 0, "a full bag");

        driver.Click(CellOf(TravellersChest));
        driver.Click("ActionLeft");
        driver.WaitFor("Your bag has too little room for what is inside.");
        // Still the two left by OpenAChest, so the refusal cost nothing.
        Assert.Equal(2, HeldOf(TravellersChest));

        driver.Click("Armour");
        driver.Click("SellByGrade");
        driver.WaitFor("ConfirmSale");
        journey.Shoot("bag-sale");
        driver.Click("ConfirmSale");
        // HeldOf looks only at the bag, so the pair still worn does not keep this from reaching 0.
        // The wait has its own limit of 60 seconds, as the sale covers every slot filled above.
        driver.WaitUntil(() => HeldOf(boots) == 0, "the boots to be sold", seconds: 60);
        driver.Click("CloseSale");
    }

    private static void ComeBackAfterARestart(Journey journey)
    {
        // Taken before the restart and compared with what the client holds after signing in again,
        // so it tests what the realm kept.
        var before = Belongings();
        journey.RestartRealm();
        journey.Driver.Click(journey.Driver.WaitFor("OK"));
        journey.SignInAgain("MeiLan");
        journey.EnterGame();
        Assert.Equal(before, Belongings());
    }

    /// <summary>
    /// Joins silver, worn items and bag slots in slot order, so an item that merely moved also
    /// counts as a difference. Two of item 195 in a slot read as 195x2. Only item numbers and
    /// counts are compared, not improvement or experience.
    /// </summary>
    private static string Belongings() =>
        $"{Avatar.mInventorySilverMoney} "
        + string.Join(' ', Avatar.mEquipInfo.Select(item => $"{item.mIndex}"))
        + string.Join(' ', Avatar.mInventoryInfo.Select(item => $"{item.mIndex}x{item.mDuplication}"));

    /// <summary>
    /// Goes from the cell to its slot and from there to the item's table row. An item without a row
    /// falls into grade 0.
    /// </summary>
    private static int GradeOf(VLUIInventoryItem cell) =>
        VLItemDataTable.TRY_GET_ITEM_DATA(Avatar.mInventoryInfo[cell.SlotIndex].mIndex, out var row)
            ? (int)row.mType
            : 0;

    /// <summary>
    /// Adds up all stacks of the item in the bag: stacks of 20 and 5 give 25, and none gives 0.
    /// Worn items are not counted.
    /// </summary>
    private static int HeldOf(int itemIndex) =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    [Fact]
    public void WearingDuringAnAutoHuntEitherWorksOrSaysWhyNot() =>
        Journey.Run(journey =>
        {
            const int Fox = 11;
            const string Reason =
                "You can change equipment only while standing still: stop, or switch AUTO off, and try again.";
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var (driver, me, world) = (journey.Driver, journey.Me, journey.Realm.World);
            var shoes = Avatar.mEquipInfo[EquipSlot.Shoes].mIndex;
            driver.Click("Bag");
            driver.Click("Shoes");
            driver.Click("Take off");
            driver.WaitUntil(() => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == 0, "the shoes to come off");
            driver.Press(Key.Escape);

            // Rings the character with six foxes at distance 5, on bearings 0, 60 and so on up to
            // 300.
            for (var fox = 0; fox < 6; fox++)
                world.Get<Monsters>().Spawn(Fox, me.Zone.Near(me.Place, bearing: fox * 60, distance: 5));
            driver.Click("AutoHunt");
            // The attempts must fall within the hunt, so they wait until the player has left its
            // idle action.
            driver.WaitUntil(() => !VLGame.Instance!.MyPlayer.IsInIdleAction(), "the hunt to start");
            driver.Click("Bag");
            driver.Click("Armour");
            // Tries up to five times and stops once the shoes are on. Each try must end in the
            // shoes worn or the reason shown; five refusals also pass, but silence runs into the
            // wait's limit.
            for (var attempt = 0; attempt < 5 && Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == 0; attempt++)
            {
                driver.Click(CellOf(shoes));
                driver.Click("Equip");
                driver.WaitUntil(
                    () => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == shoes || driver.Sees(Reason),
                    "the shoes on, or the reason why not"
                );
                driver.Wait(1);
            }
        });

    /// <summary>
    /// Finds the cell through its SlotIndex, as a cell's place in the tab need not be its slot.
    /// Hidden cells are skipped, so the right tab must be showing, or First throws. With several
    /// stacks, the first cell wins.
    /// </summary>
    private static VLUIInventoryItem CellOf(int itemIndex) =>
        Bag.Bag.Cells.First(cell =>
            cell.Owner.IsActiveSelf && Avatar.mInventoryInfo[cell.SlotIndex].mIndex == itemIndex
        );
}
