/*
 * Drives a game client against its realm through one field auction, bidding as a player would by
 * clicking named buttons. The realm's own auction object is opened, read and outbid directly,
 * while the client's avatar and panel show what reached the player. The two lots run in order: the
 * first is won and paid for, and the second is lost to a rival without cost. Gold is read again
 * before each lot, so each check measures that lot alone.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Items;
using Lotus.Engine;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Items;

public sealed class FieldAuctionJourneys
{
    /// <summary>
    /// This is the client's copy of the avatar, which changes once the realm's message arrives;
    /// journey.Me.Avatar is the realm's.
    /// </summary>
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    [Fact]
    public void ANewcomerWinsOneLotAndLosesAnother() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var world = journey.Realm.World;
            // The first scheduled auction lies an hour away, so the one opened by hand below runs
            // alone, with six seconds to a lot.
            world.Events = new EventTimes(FirstFieldAuction: 3600, LotSeconds: 6);
            journey.Me.Avatar.mGoldMoney = 50_000;
            journey.Me.SendGold();

            var auctions = world.Get<FieldAuctions>();
            auctions.Open(journey.Me.Zone);
            driver.WaitUntil(() => Stage.Find<VLUIFieldAuction>() is { Lots.Count: 3 }, "the lots");
            var panel = Stage.Find<VLUIFieldAuction>()!;

            // It arrives folded away, so as not to cover the skills; its button opens it.
            driver.Click("ShowAuction");
            driver.Wait(1);
            journey.Shoot("auction");

            driver.Click(panel.Lots[1]);
            driver.WaitFor(panel.Lots[1].ItemFactor.GetItemName());
            journey.Shoot("auction-lot");
            driver.Click("CloseInfo");

            // Both are noted before any bid, since the price and the running lot change once the
            // first lot is sold.
            var gold = Avatar.mGoldMoney;
            var first = auctions.Running!.Lot.mIndex;
            while (auctions.Running?.LotIndex == 0)
            {
                // Bidding only while someone else leads keeps the player from raising their own
                // bid; the loop ends when the lot index leaves 0 or no auction runs.
                if (auctions.Running.Bidder != Avatar.mAvatarName)
                    driver.Click("BidMinimum");
                driver.Wait(0.5f);
            }
            driver.WaitUntil(() => Avatar.mGoldMoney < gold, "the price to be paid");
            Assert.Contains(journey.Me.Account.Member.mMailboxInfo, mail => mail.mItemIndex == first);

            driver.Click("EnterBid");
            driver.Click("Max");
            driver.Click("KeypadOk");
            driver.Click("Bid");
            driver.WaitFor("You do not have enough gold.");
            driver.Click("EnterBid");
            foreach (var key in (Key[])[Key.Digit9, Key.Digit0, Key.Digit0, Key.Digit0])
                driver.Press(key);
            journey.Shoot("auction-keypad");
            driver.Click("KeypadOk");
            driver.Click("Bid");
            driver.WaitUntil(() => auctions.Running?.Bidder == Avatar.mAvatarName, "the bid");
            auctions.Outbid("Granny Wu");
            // Read after the bid stands and the rival has topped it, so the later equality shows
            // that losing the lot takes nothing.
            gold = Avatar.mGoldMoney;
            driver.WaitUntil(() => auctions.Running?.LotIndex != 1, "the second lot to go", seconds: 20);
            Assert.Equal(gold, Avatar.mGoldMoney);

            driver.WaitUntil(() => !panel.IsAlive(), "the auction to end", seconds: 30);
        });
}
