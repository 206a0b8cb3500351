using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Market;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Window;

/// <summary>The stalls of the market and the screens of buying and selling there, pictured at both sizes.</summary>
public sealed class PrivateShopWindowJourneys
{
    private const int Market = 37;
    private const int LifePotion = 23;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryStallScreenIsPictured(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            var (driver, world, folder) = (journey.Driver, journey.Realm.World, $"stalls-{width}");
            world.Events = new EventTimes(FirstFieldAuction: 3600);
            journey.PlayAsNewcomer();
            world.Get<ZoneMoves>().Send(journey.Me, world.Data.Entrance(Market, 1));
            journey.AwaitZone();
            var keeper = world.Players.Single(player => player.Avatar.mAvatarName == "TeaHouseLiu");
            journey.StandAt(journey.Me.Position, journey.Me.Position.BearingOf(keeper.Position));
            driver.Wait(2);
            journey.Shoot($"{folder}/market-square");

            driver.Click("Stall");
            driver.WaitFor("OpenShop");
            driver.Click("Goods");
            var potions = Stage
                .Find<Client.UI.Items.VLUIInventoryBag>()!
                .Cells.First(cell => cell.IsShown && cell.ItemFactor.mIndex == LifePotion);
            driver.Click(potions);
            driver.WaitFor("KeypadOk");
            driver.Press(Key.Digit8);
            driver.Click("Silver");
            driver.Press(Key.Digit1);
            driver.Press(Key.Digit5);
            journey.Shoot($"{folder}/stall-keypad");
            driver.Click("KeypadOk");
            driver.WaitUntil(() => journey.Me.Avatar.mShopInvenInfo[0].mIndex == LifePotion, "the shelf");
            driver.WaitUntil(() => !Client.Net.VL_NETWORK_OBJECT.Instance.IsBusy, "the answer");
            driver.Fill("ShopName", "Remedies of Mei");
            driver.Press(Key.Enter);
            driver.Wait(2.5f);
            journey.Shoot($"{folder}/stall-setup");

            driver.Click("OpenShop");
            driver.WaitFor("CloseShop");
            driver.Wait(2.5f);
            journey.Shoot($"{folder}/stall-selling");
            driver.Click("CloseShop");
            driver.WaitFor("OpenShop");
            driver.Click("Back");
            driver.Wait(1);

            journey.ClickOn(VLGame.Instance!.FindPlayerByName("TeaHouseLiu")!);
            driver.WaitFor("TeaHouseLiu's Stall");
            var buying = Stage.Find<VLUIPrivateShopBuyDlg>()!;
            driver.WaitUntil(() => buying.Cells[0].IsShown, "the keeper's goods");
            driver.Wait(0.5f);
            journey.Shoot($"{folder}/stall-buy");
            driver.Click(buying.Cells[0].Owner.Find("Buy")!.Get<VLUIButton>()!);
            driver.Press(Key.Digit2);
            journey.Shoot($"{folder}/stall-buy-keypad");
            driver.Click("KeypadCancel");
            driver.Click(buying.Cells[3].Owner.Find("Buy")!.Get<VLUIButton>()!);
            journey.Shoot($"{folder}/stall-buy-confirm");
            driver.Click("No");
            driver.Click("CloseButton");

            driver.Click("Auction");
            driver.WaitUntil(() => Stage.Find<VLUIAuctionDlg>() is { Rows.Count: 36 }, "every stall's goods");
            driver.Wait(0.5f);
            journey.Shoot($"{folder}/market");
            driver.Click("ClassHeader");
            journey.Shoot($"{folder}/market-class");
            driver.Click("Weapons");
            driver.Click("KindHeader");
            journey.Shoot($"{folder}/market-kind");
            driver.Click("All kinds");
            driver.Click("Next");
            Assert.Empty(journey.TakeErrors());
        });
}
