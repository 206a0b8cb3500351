/*
 * Plays one real client against scripted players who answer friendship, duel and trade requests
 * according to the temper they are given. Each test enters the game, clears the stage, places its
 * partners near the player, and picks one by a click before asking through the target panel.
 * Players such as journey.Me and those returned by Place live in the realm, while VL_GLOBAL_DATA
 * and Game show the client's view, and the tests compare the two. Amounts are noted before a
 * request is made, because the closing checks measure change rather than fixed totals.
 */
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Client.UI.Market;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Journeys.Support;
using Lotus.Realm.Core;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Social;

public sealed class RequestJourneys
{
    private static VLGame Game => VLGame.Instance!;

    [Fact]
    public void ANewcomerBefriendsAPlayerSeesTheListAndRemovesThemThenIsTurnedDown() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            // Bearings 30 and 330 lie thirty degrees to either side of bearing 0, so the two
            // players stand apart and a click can tell them from each other.
            var friendly = Place(journey, "Swallow", Temper.Friendly, bearing: 30);
            var aloof = Place(journey, "Bittern", Temper.Aloof, bearing: 330);
            journey.AwaitCamera();

            Pick(journey, friendly);
            driver.Click("Befriend");
            driver.WaitFor("Ask Swallow to be your friend?");
            journey.Shoot("request-confirm");
            driver.Click("Yes");
            driver.WaitFor("Waiting for an answer…");
            journey.Shoot("request-waiting");
            driver.WaitFor("You are friends now.");
            Assert.Contains("Swallow", VL_GLOBAL_DATA.CUR_AVATAR.mFriendInfo);

            driver.Click("Menu");
            driver.Click("Friends");
            driver.WaitUntil(() => driver.Sees("Swallow") && driver.Sees("1/30"), "the friend's row");
            // 20 is the level Place gives when none is named.
            driver.WaitUntil(() => driver.Sees("20"), "the friend's level");
            journey.Shoot("friends");
            driver.Click("RemoveFriend");
            driver.Click("Yes");
            driver.WaitFor("The friend has been removed.");
            // The empty list alone is not the end of it: the client must also have no answer
            // outstanding before the next request is made.
            driver.WaitUntil(() => driver.Sees("0/30") && !VL_NETWORK_OBJECT.Instance.IsOwedAnAnswer, "the empty list");
            driver.Press(Key.Escape);

            Pick(journey, aloof);
            driver.Click("Befriend");
            driver.Click("Yes");
            driver.WaitFor("The friendship has been turned down.");
        });

    [Fact]
    public void ANewcomerChallengesAPlayerAndFightsTheDuelToAWinner() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            // Level 1 instead of the usual 20, because the newcomer has to win this duel for the
            // test to pass.
            var duellist = Place(journey, "Heron", Temper.Duellist, bearing: 20, level: 1);
            journey.AwaitCamera();

            Pick(journey, duellist);
            driver.Click("Duel");
            driver.Click("Yes");
            driver.WaitFor("The duel is on.");
            driver.WaitUntil(() => driver.Sees("The duel begins in"), "the countdown");
            journey.Shoot("duel-countdown");
            driver.WaitUntil(() => Game.MyPlayer.IsInDuel, "the duel's start", 10);
            // The loop ends on either result, and the check after it rejects a defeat. Each round
            // waits 0.25, so the limit of 200 rounds allows 50 in all. A round in which the skill
            // button is not shown still waits and counts, which keeps a stuck duel from looping
            // for ever.
            for (var clicks = 0; !driver.Sees("Victory") && !driver.Sees("Defeat"); clicks++)
            {
                Assert.True(clicks < 200, "The duel did not end.");
                if (driver.Sees("SkillButton1"))
                    driver.Click("SkillButton1");
                driver.Wait(0.25f);
            }
            journey.Shoot("duel-result");
            Assert.True(driver.Sees("Victory"));
            driver.WaitUntil(() => !driver.Sees("Victory") && !Game.MyPlayer.IsInDuel, "the overlay to go", 5);
        });

    [Fact]
    public void ANewcomerTradesItemsAndSilverWithAPlayerAndBothBagsAreRight() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var trader = Place(journey, "Magpie", Temper.Trader, bearing: 40);
            // An index above 0 marks a filled slot, so this is the first item the trader really
            // holds. First throws if the bag is empty.
            var theirs = trader.Avatar.mInventoryInfo.First(item => item.mIndex > 0);
            var (mySilver, theirSilver) = (
                journey.Me.Avatar.mInventorySilverMoney,
                trader.Avatar.mInventorySilverMoney
            );
            // A stack of more than five leaves some over after three are offered, so the slot is
            // not emptied by the trade.
            var potion = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo.First(item =>
                item.mIndex > 0 && item.mDuplication > 5
            );
            // Both sides are counted for the same item, since the trader may already hold some of
            // these potions.
            var (myPotions, theirPotions) = (Count(journey.Me, potion.mIndex), Count(trader, potion.mIndex));
            var theirCount = Count(trader, theirs.mIndex);
            journey.AwaitCamera();

            Pick(journey, trader);
            driver.Click("Trade");
            driver.Click("Yes");
            driver.WaitFor("ReadyTrade");
            driver.WaitUntil(() => driver.Sees("Magpie") && driver.Sees("TheirSide/Row/Row"), "the trader's offer", 10);

            driver.Click("Goods");
            // The same kind of cell may be shown elsewhere, so the search keeps to the trade
            // window's own bag, and matches the potion by looking up the cell's slot in the
            // client's inventory.
            driver.Click(
                Lotus
                    .Engine.Scenes.Stage.FindAll<VLUIInventoryItem>()
                    .First(cell =>
                        cell.IsShown
                        && cell.Owner.IsWithin(Bag.Owner)
                        && VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo[cell.SlotIndex].mIndex == potion.mIndex
                    )
            );
            driver.Click("OfferItem");
            driver.Click("Digit3");
            driver.Click("KeypadOk");
            driver.WaitFor("Offered.");
            driver.Click("OfferSilver");
            driver.Click("Digit4");
            driver.Click("Digit0");
            driver.Click("KeypadOk");
            // The keypad digits 4 and 0 make 40. Waiting for the avatar's offer to reach it makes
            // sure the silver is on the table before the player declares ready.
            driver.WaitUntil(() => VL_GLOBAL_DATA.CUR_AVATAR.mTradeSilverMoney == 40, "my silver on offer");
            journey.Shoot("trade");

            driver.Click("ReadyTrade");
            driver.WaitFor("ApproveTrade");
            driver.Click("ApproveTrade");
            driver.WaitFor("The trade is done.");
            driver.WaitUntil(() => !driver.Sees("CancelTrade"), "the window to close");

            // Three of my potions went one way and three of the trader's first stack the other.
            var back = theirs.mIndex == potion.mIndex ? 3 : 0;
            // Starting with 10 potions, the player ends with 7 if the trader gave something else,
            // or with 10 if the trader's three were the same potion.
            Assert.Equal(myPotions - 3 + back, Count(journey.Me, potion.mIndex));
            Assert.Equal(theirPotions + 3 - back, Count(trader, potion.mIndex));
            // If both sides trade the same item, three leave and three arrive, so the trader's
            // count is unchanged; otherwise it falls by three.
            Assert.Equal(theirCount - 3 + (back == 0 ? 0 : 3), Count(trader, theirs.mIndex));
            // The trader puts up 250 silver against the player's 40, so a purse of 1,000 would end
            // at 1,210 and the trader's would fall by the same 210.
            Assert.Equal(mySilver - 40 + 250, journey.Me.Avatar.mInventorySilverMoney);
            Assert.Equal(theirSilver + 40 - 250, trader.Avatar.mInventorySilverMoney);
            // The client's purse must agree with the realm's, not merely have been right at the
            // offer.
            Assert.Equal(VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney, journey.Me.Avatar.mInventorySilverMoney);
        });

    private static VLUIInventoryBag Bag =>
        Lotus.Engine.Scenes.Stage.Find<VLUITradeDlg>()!.Owner.GetInChildren<VLUIInventoryBag>()!;

    /// <summary>
    /// Adds up all stacks of the item, so the result does not depend on how a trade splits or
    /// merges them; an item not held counts as 0.
    /// </summary>
    private static int Count(Player player, int itemIndex) =>
        player.Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    /// <summary>
    /// Adds a scripted player of the newcomer's own tribe at distance 3 on the given bearing, then
    /// sets how that player answers requests. The result is the realm's player, which Pick and
    /// Count both take.
    /// </summary>
    private static Player Place(Journey journey, string name, Temper temper, float bearing, int level = 20)
    {
        var me = journey.Me;
        var world = journey.Realm.World;
        var player = world.Get<ScriptedPlayers>().Add(name, me.Tribe, level, me.Zone.Near(me.Place, bearing, 3));
        world.Get<ScriptedPlayers>().SetTemper(player, temper);
        return player;
    }

    /// <summary>
    /// Clicks the client's figure of a realm player, found by name, and returns only once the
    /// client targets that player's index and the panel offers its buttons. The player must already
    /// be known to the client, so tests await the camera after placing anyone. The camera is
    /// awaited again at the end, before the caller uses the panel.
    /// </summary>
    private static void Pick(Journey journey, Player player)
    {
        journey.ClickOn(Game.FindPlayerByName(player.Avatar.mAvatarName)!);
        journey.Driver.WaitUntil(
            () => Game.TargetObjectIndex == player.Index && journey.Driver.Sees("Befriend"),
            "the player's target panel"
        );
        journey.AwaitCamera();
    }
}
