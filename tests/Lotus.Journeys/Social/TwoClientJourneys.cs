/*
 * Runs a second client beside the test's own, on the same realm, and lets Kite ask while MeiLan
 * answers. The companion is driven through Isolated.RunOn, and inside those calls the static game
 * data is the companion's, while outside them it is the test client's. The test sets both players
 * face to face, completes a trade, lets one duel request lapse, and fights a second duel to its
 * end. Steps alternate between the two drivers, and each side waits for what the other's action
 * brings to its screen.
 */
using Lotus.Client.Net;
using Lotus.Client.World;
using Lotus.Engine.Mathematics;
using Lotus.Journeys.Support;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Testing;

namespace Lotus.Journeys.Social;

/// <summary>Two real clients on one realm: one asks, the other answers, each through its own screens.</summary>
public sealed class TwoClientJourneys
{
    [Fact]
    public void TwoPlayersTradeAndDuelAndBothBagsAreRight() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            var world = journey.Realm.World;
            // The companion receives the journey's frame and the realm's tick, and the journey
            // receives the companion's frame just below, so whichever side is waiting can keep the
            // other running.
            var other = Isolated.Create<Companion>(
                journey.Realm.Content.ContentUrl,
                (Action)journey.RunFrame,
                (Action)journey.Realm.Tick
            );
            // The companion is held as a plain object, so its Frame property is read by reflection
            // from its own runtime type.
            journey.CompanionFrame = (Action)other.GetType().GetProperty(nameof(Companion.Frame))!.GetValue(other)!;
            try
            {
                journey.PlayAsNewcomer("MeiLan");
                Isolated.RunOn<Companion>(other, kite => kite.PlayAsNewcomer("Kite"));
                // These are the realm's players. In the lambdas below, kite names the companion
                // client instead and hides this variable.
                var (mei, kite) = (Find(world, "MeiLan"), Find(world, "Kite"));
                world.Get<ScriptedPlayers>().Clear(mei.Zone);
                // Standing at bearing 180 from MeiLan and facing 0, Kite looks straight at her.
                // The camera is turned the same way, because Ask clicks at her place on the screen
                // and needs her in view.
                var south = mei.Zone.Near(mei.Place, bearing: 180, distance: 4);
                world.Get<Teleports>().Send(kite, south with { Facing = 0 });
                Isolated.RunOn<Companion>(other, kite => VLGame.Instance!.MainCam.SetRotY(0));
                driver.Wait(2);

                var potion = mei.Avatar.mInventoryInfo.First(item => item.mIndex > 0 && item.mDuplication > 5).mIndex;
                var (meiPotions, kitePotions) = (Count(mei, potion), Count(kite, potion));
                var (meiSilver, kiteSilver) = (mei.Avatar.mInventorySilverMoney, kite.Avatar.mInventorySilverMoney);

                Isolated.RunOn<Companion>(other, kite => Ask(kite, "MeiLan", "Trade"));
                driver.WaitFor("Kite would like to trade with you.");
                driver.Click("Yes");
                driver.WaitFor("OfferSilver");
                // Both windows must be open before either side makes an offer.
                Isolated.RunOn<Companion>(other, kite => kite.Driver.WaitFor("OfferSilver"));

                driver.Click("OfferSilver");
                driver.Click("Digit7");
                driver.Click("KeypadOk");
                driver.WaitFor("Offered.");
                Isolated.RunOn<Companion>(other, kite => OfferPotions(kite, potion));

                driver.Click("ReadyTrade");
                Isolated.RunOn<Companion>(other, kite => kite.Driver.Click("ReadyTrade"));
                // MeiLan approves only once Kite's side shows its mark, since approval follows
                // after both have declared ready.
                driver.WaitUntil(() => driver.Sees("TheirSide/Row/Row"), "Kite's ready mark");
                driver.Click("ApproveTrade");
                Isolated.RunOn<Companion>(other, kite => kite.Driver.Click("ApproveTrade"));
                driver.WaitFor("The trade is done.");
                Isolated.RunOn<Companion>(
                    other,
                    kite => kite.Driver.WaitUntil(() => !kite.Driver.Sees("CancelTrade"), "the end")
                );

                // Only potions go one way and only silver the other: with 10 potions each, MeiLan
                // ends with 12 and Kite with 8, while 7 silver passes from her to him.
                Assert.Equal(meiPotions + 2, Count(mei, potion));
                Assert.Equal(kitePotions - 2, Count(kite, potion));
                Assert.Equal(meiSilver - 7, mei.Avatar.mInventorySilverMoney);
                Assert.Equal(kiteSilver + 7, kite.Avatar.mInventorySilverMoney);
                Assert.Equal(mei.Avatar.mInventorySilverMoney, VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney);

                // An ask left unanswered runs out on both sides, and the one who asked is told.
                Isolated.RunOn<Companion>(other, kite => Ask(kite, "MeiLan", "Duel"));
                driver.WaitFor("Kite challenges you to a duel.");
                driver.WaitUntil(() => !driver.Sees("Kite challenges you to a duel."), "the ask to run out", 8);
                // Either wording counts as word of the lapse, so the test does not fix which of
                // the two the asker is shown.
                Isolated.RunOn<Companion>(
                    other,
                    kite =>
                        kite.Driver.WaitUntil(
                            () =>
                                kite.Driver.Sees("The duel has been turned down.")
                                || kite.Driver.Sees("You have withdrawn the request."),
                            "word of the lapse"
                        )
                );
                // The next request waits until the client has no answer outstanding from the
                // lapsed one.
                driver.WaitUntil(() => !VL_NETWORK_OBJECT.Instance.IsOwedAnAnswer, "the lapse to settle");

                Isolated.RunOn<Companion>(other, kite => Ask(kite, "MeiLan", "Duel"));
                driver.WaitFor("Kite challenges you to a duel.");
                driver.Click("Yes");
                driver.WaitUntil(() => VLGame.Instance!.MyPlayer.IsInDuel, "the duel's start", 10);
                // Only MeiLan fights, and only her victory ends the loop. At 0.25 a round the
                // limit of 300 allows 75, and a defeat would also end in that failure.
                for (var clicks = 0; !driver.Sees("Victory"); clicks++)
                {
                    Assert.True(clicks < 300, "The duel did not end.");
                    if (driver.Sees("SkillButton1"))
                        driver.Click("SkillButton1");
                    driver.Wait(0.25f);
                }
                Isolated.RunOn<Companion>(other, kite => kite.Driver.WaitFor("Defeat"));
                // Losing a duel must not leave the loser dead in the realm.
                Assert.True(kite.IsAlive);
            }
            finally
            {
                ((IDisposable)other).Dispose();
            }
        });

    /// <summary>
    /// Single throws if no player or more than one bears the name, so a client that failed to enter
    /// is noticed here.
    /// </summary>
    private static Player Find(World world, string name) =>
        world.Players.Single(player => player.Avatar.mAvatarName == name);

    /// <summary>
    /// Adds up all stacks of the item, so splitting or merging them in a trade does not alter the
    /// result.
    /// </summary>
    private static int Count(Player player, int itemIndex) =>
        player.Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    /// <summary>Picks the other player by a click, and asks through the target panel.</summary>
    private static void Ask(Companion me, string name, string button)
    {
        var game = VLGame.Instance!;
        var target = game.FindPlayerByName(name)!;
        me.Driver.Wait(1);
        // Projects a point half a unit above the target's coordinate onto the screen, so the click
        // lands on the figure rather than at its base.
        me.Driver.ClickAt(game.MainCam.SceneCam.WorldToScreen(target.GetCoord1() + Vector3.UnitY / 2).AsVector2());
        me.Driver.WaitUntil(() => me.Driver.Sees(button), "the target panel");
        me.Driver.Wait(2);
        me.Driver.Click(button);
        me.Driver.Click("Yes");
    }

    /// <summary>
    /// Must run on the companion's side, because both the cells and the inventory they are matched
    /// against come from static data. Offers two potions and returns once the offer is
    /// acknowledged.
    /// </summary>
    private static void OfferPotions(Companion me, int potion)
    {
        me.Driver.Click("Goods");
        var cell = Engine
            .Scenes.Stage.FindAll<Client.UI.Items.VLUIInventoryItem>()
            .First(cell => cell.IsShown && VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo[cell.SlotIndex].mIndex == potion);
        me.Driver.Click(cell);
        me.Driver.Click("OfferItem");
        me.Driver.Click("Digit2");
        me.Driver.Click("KeypadOk");
        me.Driver.WaitFor("Offered.");
    }
}
