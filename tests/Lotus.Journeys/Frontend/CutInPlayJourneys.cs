/*
 * Plays a request through to the realm, cuts off its answer, and compares the holdings before the
 * request, at the cut and after a new log-in. The first test hangs a handler on the server and
 * then lets Ask drive the client. IsTheOne picks the request out inside that handler, which
 * records Holdings and then ends the session or silences the server. The handler must be in place
 * before Ask, and the silence must be lifted before the next log-in. The second test makes the
 * gate fail instead, before any log-in.
 */
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Network;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Frontend;

/// <summary>
/// The realm carries out a request in play and then either hangs up or falls silent before its answer goes out. The
/// player reads one box that says which, is not held behind the busy panel for ever, and the next log-in shows what
/// the realm kept: no item or silver lost or copied.
/// </summary>
public sealed class CutInPlayJourneys
{
    private const string Newcomer = "MeiLan";
    private const int LifePotion = 23;
    private const int IronWhetstone = 138;

    private static readonly string Lost = "The connection to the server was lost.";

    /// <summary>
    /// Looked up on each read, so the string table is asked only once a running journey needs the
    /// text.
    /// </summary>
    private static string Silent => VLStringTable.Get(VLStrID.NET_ERR_NO_ANSWER);

    private static VLGame Game => VLGame.Instance!;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    public enum Request
    {
        ItemUse,
        ForgeStep,
        Purchase,
        Trade,
    }

    public enum Cut
    {
        HangsUp,
        FallsSilent,
    }

    [Theory]
    [InlineData(Request.ItemUse, Cut.HangsUp)]
    [InlineData(Request.ItemUse, Cut.FallsSilent)]
    [InlineData(Request.ForgeStep, Cut.HangsUp)]
    [InlineData(Request.ForgeStep, Cut.FallsSilent)]
    [InlineData(Request.Purchase, Cut.HangsUp)]
    [InlineData(Request.Purchase, Cut.FallsSilent)]
    [InlineData(Request.Trade, Cut.HangsUp)]
    [InlineData(Request.Trade, Cut.FallsSilent)]
    public void ARequestCutOffInPlayShowsOneBoxAndTheRealmKeepsWhatItDid(Request kind, Cut cut) =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.Events = new EventTimes(FirstFieldAuction: 3600);
            journey.PlayAsNewcomer(Newcomer);
            journey.ClearStage();
            // Only a trade needs a second character. In the other cases this stays null and
            // Holdings counts the player alone.
            var trader = kind == Request.Trade ? PlaceTrader(journey) : null;
            journey.AwaitCamera();

            var before = Holdings(journey.Me.Avatar, trader?.Avatar);
            string? done = null;
            var server = journey.Realm.World.Server;
            // Sees the requests as the realm handles them and ignores all but the chosen kind. It
            // is set after the first snapshot and before Ask, so neither the snapshot nor the cut
            // can miss the request.
            server.Handled = (session, id, request) =>
            {
                if (!IsTheOne(kind, id, request))
                    return;
                // Unhooked at the first match, so a later request of the same kind can neither
                // overwrite the snapshot nor cut the next log-in.
                server.Handled = null;
                done = Holdings(journey.Me.Avatar, trader?.Avatar);
                if (cut == Cut.HangsUp)
                    server.End(session);
                else
                    server.IsSilent = true;
            };

            Ask(journey, kind);
            var box = cut == Cut.HangsUp ? Lost : Silent;
            // A silent realm is noticed only when the client's patience for a reply runs out, so
            // the wait is that time plus five seconds.
            driver.WaitFor(box, seconds: VL_NETWORK_OBJECT.ReplyPatience + 5);
            // One more second gives a second box time to appear, which the count below would then
            // catch.
            driver.Wait(1);
            Assert.Single(driver.FindAll(box));
            // Still null if the box came up without the realm having handled the request, in which
            // case the test would prove nothing.
            Assert.NotNull(done);
            AssertEffect(kind, before, done);

            // The silence belongs to the whole server, not to one session, so the next log-in
            // would go unanswered if it stayed on.
            server.IsSilent = false;
            driver.Click("OK");
            journey.AwaitScene(SceneNames.Patch);
            journey.SignInAgain(Newcomer);
            journey.EnterGame();
            Assert.False(driver.Sees(box));
            // Compares the realm with its own snapshot at the cut: logging out and in again must
            // neither undo the request nor carry it out twice.
            Assert.Equal(done, Holdings(journey.Me.Avatar, trader?.Avatar));
            // Compares the realm with what the client was told at log-in. The client's avatar is
            // the player's own, so the trader is left out on both sides.
            Assert.Equal(Holdings(journey.Me.Avatar, null), Holdings(Avatar, null));
        });

    [Theory]
    [InlineData(Cut.HangsUp)]
    [InlineData(Cut.FallsSilent)]
    public void AGateThatHangsUpOrSaysNothingIsExplainedAndTheNextLogInWorks(Cut cut) =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            // Set before the patch scene is reached, so the client's first query already meets the
            // failing gate.
            journey.Realm.Gate.Manner = cut == Cut.HangsUp ? GateManner.HangsUp : GateManner.SaysNothing;
            journey.ReachPatch();
            var unreachable = VLStringTable.Get(VLStrID.NET_ERR_NETWORK);
            driver.WaitFor(unreachable, seconds: 30);
            Assert.Single(driver.FindAll(unreachable));
            Assert.NotEmpty(journey.TakeErrors());

            journey.Realm.Gate.Manner = GateManner.Answers;
            driver.Click("Retry");
            journey.AwaitScene(SceneNames.Logo);
            VLUILogo.GotoPatchScene();
            journey.AwaitScene(SceneNames.Patch);
            // The way on may stop at the download question or run straight through to the login
            // scene, so either ends the wait. OK is clicked below only if the login scene is not
            // there yet.
            driver.WaitUntil(
                () => driver.Sees("Update") || Stage.Get(SceneNames.Login) is not null,
                "the download",
                60
            );
            if (Stage.Get(SceneNames.Login) is null)
                driver.Click("OK");
            journey.SignInAgain(WayIn.Veteran);
            journey.EnterGame();
        });

    /// <summary>
    /// Community requests share one id, so for a trade the first integer of the body must also name
    /// the approval. The body is read only when the id matches.
    /// </summary>
    private static bool IsTheOne(Request kind, RequestId id, WireReader request) =>
        kind switch
        {
            Request.ItemUse => id == RequestId.T_USE_INVENTORY_ITEM,
            Request.ForgeStep => id == RequestId.T_ITEM_IMPROVE,
            Request.Purchase => id == RequestId.T_SHOP_TO_INVENTORY,
            _ => id == RequestId.T_COMMUNITY && request.ReadInt32() == (int)CommunitySort.ApproveTrade,
        };

    /// <summary>
    /// Makes the client send the chosen request. Item use calls the network object directly on the
    /// game loop; the others go through the panels as a player would.
    /// </summary>
    private static void Ask(Journey journey, Request kind)
    {
        var driver = journey.Driver;
        switch (kind)
        {
            case Request.ItemUse:
                // Finds the bag slot that holds the potion, since the request takes the slot and
                // not the item's own number.
                var potion = Array.FindIndex(Avatar.mInventoryInfo, item => item.mIndex == LifePotion);
                GameLoop.Invoke(() => VL_NETWORK_OBJECT.Instance.T_USE_INVENTORY_ITEM(potion, -1, -1, 1));
                break;
            case Request.ForgeStep:
                driver.Click("Menu");
                driver.Click("Forge");
                driver.WaitUntil(() => Stage.Find<VLUIEquipGrowthDlg>() is { IsShown: true }, "the forge");
                var forge = Stage.Find<VLUIEquipGrowthDlg>()!;
                driver.Click("Armour");
                // Picks the worn clothes by item number among the active cells. First throws if
                // the tab shows no such cell, so a wrong tab fails here and not later.
                driver.Click(
                    forge.Bag.Cells.First(cell =>
                        cell.Owner.IsActiveSelf
                        && cell.IsEquip
                        && cell.ItemFactor.mIndex == Avatar.mEquipInfo[EquipSlot.Clothes].mIndex
                    )
                );
                driver.Click("Goods");
                driver.Click(
                    forge.Bag.Cells.First(cell =>
                        cell.Owner.IsActiveSelf && !cell.IsEquip && cell.ItemFactor.mIndex == IronWhetstone
                    )
                );
                driver.Click("ForgeEnhance");
                break;
            case Request.Purchase:
                driver.Click("Store");
                // Waits for something the store shows before changing to its silver page.
                driver.WaitFor("100 Gold");
                driver.Click("SilverStore");
                // The label comes from the item table, so the click follows the game's own name
                // for the potion.
                var name = VLItemUtil.GetItemName(VLItemUtil.Find(LifePotion)!);
                driver.Click(driver.WaitFor(name));
                driver.Click("Keypad");
                // One digit on the keypad makes this a purchase of five potions.
                driver.Click("Digit5");
                driver.Click("KeypadOk");
                driver.Click("Buy");
                break;
            case Request.Trade:
                Trade(journey);
                break;
        }
    }

    /// <summary>Offers 40 silver, is offered the trader's goods, and approves.</summary>
    private static void Trade(Journey journey)
    {
        var driver = journey.Driver;
        var trader = Game.FindPlayerByName("Magpie")!;
        journey.ClickOn(trader);
        driver.WaitUntil(() => driver.Sees("Trade"), "the player's target panel");
        journey.AwaitCamera();
        driver.Click("Trade");
        driver.Click("Yes");
        driver.WaitFor("ReadyTrade");
        driver.WaitUntil(() => driver.Sees("TheirSide/Row/Row"), "the trader's offer", 10);
        driver.Click("OfferSilver");
        driver.Click("Digit4");
        driver.Click("Digit0");
        driver.Click("KeypadOk");
        // Waits for the avatar to carry the offer: the digits 4 and 0 make 40. Only then is the
        // trade declared ready.
        driver.WaitUntil(() => Avatar.mTradeSilverMoney == 40, "my silver on offer");
        driver.Click("ReadyTrade");
        driver.WaitFor("ApproveTrade");
        driver.Click("ApproveTrade");
    }

    private static Player PlaceTrader(Journey journey)
    {
        var (me, world) = (journey.Me, journey.Realm.World);
        // The name must match the one that Trade looks up on the client. The trader shares the
        // player's tribe and stands near the player in the same zone.
        var trader = world.Get<ScriptedPlayers>().Add("Magpie", me.Tribe, 20, me.Zone.Near(me.Place, 40, 3));
        world.Get<ScriptedPlayers>().SetTemper(trader, Temper.Trader);
        return trader;
    }

    /// <summary>What the realm may have done with the request it carried out, and nothing else.</summary>
    private static void AssertEffect(Request kind, string before, string done)
    {
        // Item use has no case here, so its two snapshots are not compared; the checks after the
        // new log-in still apply to it.
        switch (kind)
        {
            case Request.Trade:
                // Between the two, nothing came or went.
                Assert.Equal(before, done);
                break;
            case Request.ForgeStep or Request.Purchase:
                // Forging and buying must leave a mark. Equal snapshots would mean that the realm
                // had not carried the request out before the cut.
                Assert.NotEqual(before, done);
                break;
        }
    }

    /// <summary>
    /// The silver and the items of one character, or of two added together, in a form that compares: every piece
    /// with its growth, and the count of each.
    /// </summary>
    private static string Holdings(G_AVATAR_INFO first, G_AVATAR_INFO? second)
    {
        G_AVATAR_INFO[] avatars = second is null ? [first] : [first, second];
        // Silver on offer counts like silver in the bag, so a half-finished trade loses none. The
        // sum is taken as long, so adding the amounts cannot overflow an int.
        var silver = avatars.Sum(avatar => (long)avatar.mInventorySilverMoney + avatar.mTradeSilverMoney);
        // Bag, worn and offered items go into one list without the empty slots. Grouping and
        // sorting by key make the text independent of slots: stacks of 3 and 2 of item 23 without
        // growth become "(23, 0, 0)×5".
        var pieces = avatars
            .SelectMany(avatar => avatar.mInventoryInfo.Concat(avatar.mEquipInfo).Concat(avatar.mTradeInfo))
            .Where(item => item.mIndex > 0)
            .GroupBy(item => (item.mIndex, item.mImprove, item.mMelt))
            .OrderBy(group => group.Key)
            .Select(group => $"{group.Key}×{group.Sum(item => item.mDuplication)}");
        return $"{silver} silver; {string.Join(", ", pieces)}";
    }
}
