using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Items;

public sealed class BagJourneys
{
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    [Fact]
    public void ANewcomerOpensTheBagTakesOffAndWearsAndReadsAScroll() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();

            driver.Click("Menu");
            driver.Click("Bag");
            driver.WaitUntil(() => Stage.Find<VLUIInventoryDlg>() is not null, "the bag");
            var dialog = Stage.Find<VLUIInventoryDlg>()!;
            driver.Wait(0.5f);
            journey.Shoot("bag");

            var shoes = Avatar.mEquipInfo[EquipSlot.Shoes].mIndex;
            driver.Click("Shoes");
            driver.WaitFor("Take off");
            journey.Shoot("bag-worn");
            driver.Click("Take off");
            driver.WaitUntil(() => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == 0, "the shoes to come off");

            driver.Click("Armour");
            driver.WaitUntil(() => dialog.Bag.Cells[0].Owner.IsActiveSelf, "the shoes in the bag");
            driver.Click(dialog.Bag.Cells[0]);
            driver.Click("Equip");
            driver.WaitUntil(() => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == shoes, "the shoes to go back on");

            driver.Click("Goods");
            var scroll = Array.FindIndex(Avatar.mInventoryInfo, item => item.mIndex == ItemIds.RenameScroll);
            driver.Click(dialog.Bag.Cells.First(cell => cell.SlotIndex == scroll));
            driver.WaitFor("Sell");
            journey.Shoot("bag-item");
        });
}
