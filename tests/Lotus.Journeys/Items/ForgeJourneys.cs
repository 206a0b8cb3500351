using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Items;

public sealed class ForgeJourneys
{
    private const int IronWhetstone = 138;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    private static VLUIEquipGrowthDlg Forge => Stage.Find<VLUIEquipGrowthDlg>()!;

    [Fact]
    public void ANewcomerEnhancesTheWornClothesOnceAndAsAChain() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var driver = journey.Driver;

            driver.Click("Menu");
            driver.Click("Forge");
            driver.WaitUntil(() => Stage.Find<VLUIEquipGrowthDlg>() is { IsShown: true }, "the forge");
            driver.Wait(0.5f);
            journey.Shoot("forge");

            var panel = Forge.Enhance;
            driver.Click("Armour");
            driver.Click(CellOf(item => item.mIndex == Avatar.mEquipInfo[EquipSlot.Clothes].mIndex, worn: true));
            driver.Click("Goods");
            driver.Click(CellOf(item => item.mIndex == IronWhetstone, worn: false));
            Assert.True(panel.ObjectSlot.IsValidItem && panel.MaterialSlot!.IsValidItem);
            journey.Shoot("forge-enhance");

            var stones = Stones();
            driver.Click("ForgeEnhance");
            driver.WaitUntil(() => panel.LastTrigger is not null, "the result");
            driver.Wait(0.4f);
            journey.Shoot("forge-result");
            driver.WaitUntil(() => !panel.IsPlayingResult, "the result to end");
            Assert.Equal(stones - 1, Stones());

            driver.Click("ForgeChain");
            driver.WaitUntil(() => Stones() <= stones - 3 || !panel.ObjectSlot.IsValidItem, "the chain");
            driver.WaitUntil(() => !panel.IsPlayingResult && panel.ImproveCount == 0, "the chain to end");
        });

    private static int Stones() =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == IronWhetstone).Sum(item => item.mDuplication);

    private static VLUIInventoryItem CellOf(Func<ITEM_FACTOR, bool> holds, bool worn) =>
        Forge.Bag.Cells.First(cell => cell.Owner.IsActiveSelf && cell.IsEquip == worn && holds(cell.ItemFactor));
}
