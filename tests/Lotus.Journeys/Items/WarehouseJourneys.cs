/*
 * Takes a newcomer through the warehouse: two paid deposits, one free withdrawal, a deposit
 * refused for want of silver, and a restart of the realm. The journey clicks through the dialog,
 * waits for its notices and counters, and then checks silver, bag and store in the client's
 * avatar. The steps build on each other, since each expected count comes from the deposits and
 * withdrawals before it. Belongings turns both sides into one string, which is compared across the
 * restart.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Client.UI.Market;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Items;

public sealed class WarehouseJourneys
{
    /// <summary>
    /// Charged for each deposit, whatever the count: twelve potions cost as much as two scrolls.
    /// </summary>
    private const int Fee = 1000;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    private static VLUIStorageDlg Window => Stage.Find<VLUIStorageDlg>()!;

    [Fact]
    public void ANewcomerStoresPotionsPaysTheFeeTakesSomeBackAndFindsBothSidesAsTheyWereAfterARestart() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            // 2,000 silver pays for exactly two deposits, which is what makes the third one fail
            // below.
            journey.KeepSilver(2_000);
            var driver = journey.Driver;
            var silver = Avatar.mInventorySilverMoney;
            var potions = HeldOf(ItemIds.SmallLifePotion);

            driver.Click("Menu");
            driver.Click("Bag");
            driver.Click("Storage");
            driver.WaitUntil(() => Stage.Find<VLUIStorageDlg>() is not null, "the warehouse");
            driver.WaitFor("0/200");
            // Nothing is selected yet, so the button must answer with a hint and open no keypad.
            driver.Click("PutIn");
            driver.WaitFor("Choose an item in your bag first.");

            driver.Click("Goods");
            driver.Click(BagCellOf(ItemIds.SmallLifePotion));
            driver.Click("PutIn");
            Enter(driver, 12);
            driver.WaitFor("Put into storage.");
            driver.WaitFor("1/200");
            Assert.Equal(
                (silver - Fee, potions - 12, 12),
                (Avatar.mInventorySilverMoney, HeldOf(ItemIds.SmallLifePotion), StoredOf(ItemIds.SmallLifePotion))
            );
            journey.Shoot("warehouse");

            // The deposit has cleared the selection, so the same button asks for an item again.
            driver.Click("PutIn");
            driver.WaitFor("Choose an item in your bag first.");
            driver.Click(StoredCell(0));
            driver.Click("TakeOut");
            Enter(driver, 5);
            driver.WaitFor("Taken out of storage.");
            // Twelve stored less five taken leaves seven, and the bag is then seven short of its
            // first count. The silver stays as it was, for taking out is free.
            driver.WaitUntil(() => StoredOf(ItemIds.SmallLifePotion) == 7, "the potions to come out");
            Assert.Equal(potions - 7, HeldOf(ItemIds.SmallLifePotion));
            Assert.Equal(silver - Fee, Avatar.mInventorySilverMoney);

            // The second deposit spends the last of the silver; a third is refused before it is sent.
            driver.Click(BagCellOf(ItemIds.HomeScroll));
            driver.Click("PutIn");
            Enter(driver, 2);
            driver.WaitFor("2/200");
            Assert.Equal(silver - 2 * Fee, Avatar.mInventorySilverMoney);
            driver.Click(BagCellOf(ItemIds.WarpScroll));
            driver.Click("PutIn");
            // The refusal comes straight after the button, with no count entered.
            driver.WaitFor("Storing an item costs 1,000 silver.");

            var before = Belongings();
            driver.Press(Key.Escape);
            journey.RestartRealm();
            driver.Click(driver.WaitFor("OK"));
            journey.SignInAgain("MeiLan");
            journey.EnterGame();
            Assert.Equal(before, Belongings());
            Assert.Equal((7, 2), (StoredOf(ItemIds.SmallLifePotion), StoredOf(ItemIds.HomeScroll)));
        });

    /// <summary>
    /// Clicks the count digit by digit and confirms it, so 12 becomes Digit1, Digit2, KeypadOk. The
    /// keypad must already be open.
    /// </summary>
    private static void Enter(Driver driver, int count)
    {
        foreach (var digit in count.ToString(System.Globalization.CultureInfo.InvariantCulture))
            driver.Click($"Digit{digit}");
        driver.Click("KeypadOk");
    }

    /// <summary>
    /// Lists every slot in order, empty ones too, so an item that only changed its slot would also
    /// make the comparison fail.
    /// </summary>
    private static string Belongings() =>
        $"{Avatar.mInventorySilverMoney} "
        + string.Join(' ', Avatar.mInventoryInfo.Select(item => $"{item.mIndex}x{item.mDuplication}"))
        + " | "
        + string.Join(' ', Avatar.mStoreInfo.Select(item => $"{item.mIndex}x{item.mDuplication}"));

    /// <summary>
    /// Adds up all stacks of the item, and gives zero when there is none.
    /// </summary>
    private static int HeldOf(int itemIndex) =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    private static int StoredOf(int itemIndex) =>
        Avatar.mStoreInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    /// <summary>
    /// Finds the first active cell whose slot holds the item, and throws if there is none. The test
    /// for an active cell comes first, so hidden cells are never looked up in the inventory.
    /// </summary>
    private static VLUIInventoryItem BagCellOf(int itemIndex) =>
        Window
            .Owner.GetInChildren<VLUIInventoryBag>()!
            .Cells.First(cell => cell.Owner.IsActiveSelf && Avatar.mInventoryInfo[cell.SlotIndex].mIndex == itemIndex);

    /// <summary>
    /// The rows each hold several cells, so they are flattened before the cell is sought by its
    /// slot number.
    /// </summary>
    private static VLUIInventoryItem StoredCell(int place) =>
        Stage
            .FindAll<VLUIStorageCellView>()
            .SelectMany(row => row.Cells)
            .First(cell => cell.Owner.IsActiveSelf && cell.SlotIndex == place);
}
