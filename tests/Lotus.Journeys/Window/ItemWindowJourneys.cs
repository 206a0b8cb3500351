/*
 * Takes a newcomer's mail and then uses what the bag holds: shoes are taken off and put on, a
 * chest is opened, a slip is spun and potions are sold. The stages depend on their order, as the
 * slip that is spun comes with the mail. Clicks go through the rehearsal, and between them the
 * waits read the client's own avatar data and dialogs to learn that a change has arrived. The
 * helpers at the end find cells and counts by item index.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Window;

public sealed class ItemWindowJourneys
{
    private const int TravellersChest = 195;
    private const int LuckySlip = 177;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerTakesTheMailAndOpensSpinsAndSellsInTheBag(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);

            rehearsal.ClickUntil(journey.Driver.Find("Mail").ScreenArea.Center, "ReceiveAll", "30-mail");
            // The real program may lose a press on a window that has just opened; the empty mailbox shows it took.
            rehearsal.ClickUntil(journey.Driver.Find("ReceiveAll").ScreenArea.Center, "Your mailbox is empty.");
            // An empty mail list does not yet show that the items are in the bag, so the slip's
            // count is awaited as well. It must be exactly 1.
            journey.Driver.WaitUntil(() => Stage.Find<VLUIMailDlg>()!.ShownMail.Count == 0, "every mail taken");
            journey.Driver.WaitUntil(() => HeldOf(LuckySlip) == 1, "the mail's items");
            journey.Driver.Wait(0.5f);
            rehearsal.CloseUntil("CloseButton", "Bag");

            rehearsal.Click("Bag");
            rehearsal.Click("Shoes", "31-bag");
            // The index is read while the shoes are worn: once they are off, the slot holds 0 and
            // could no longer tell which cell to look for.
            var shoes = Avatar.mEquipInfo[EquipSlot.Shoes].mIndex;
            rehearsal.Click("Take off", "32-worn-item");
            journey.Driver.WaitUntil(() => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex == 0, "bare feet");
            rehearsal.ClickUntil(CenterOf(CellOf(shoes)), "Equip");
            rehearsal.Click("Equip", "33-bag-item");
            journey.Driver.WaitUntil(() => Avatar.mEquipInfo[EquipSlot.Shoes].mIndex != 0, "the shoes back on");
            // The busy panel stays up until the realm has answered, and would swallow the next click.
            rehearsal.See("Shoes");

            rehearsal.Click("Goods");
            journey.Driver.Wait(0.5f);
            rehearsal.ClickUntil(CenterOf(CellOf(TravellersChest)), "Traveller's Chest");
            rehearsal.Click("ActionLeft", "34-box");
            rehearsal.Click("CloseResults", "35-gacha");

            rehearsal.ClickUntil(CenterOf(CellOf(LuckySlip)), "ActionLeft");
            rehearsal.Click("ActionLeft");
            // The start of the roll is awaited before its end, since a roll that has not begun
            // also counts as not rolling.
            journey.Driver.WaitUntil(() => Bag.JackPot.Owner.IsActiveSelf && Bag.JackPot.IsRolling, "the roll");
            journey.Driver.WaitUntil(() => !Bag.JackPot.IsRolling, "the roll to stop");
            rehearsal.Click("CloseJackpot", "36-jackpot");

            rehearsal.ClickUntil(CenterOf(CellOf(ItemIds.SmallLifePotion)), "ActionRight");
            rehearsal.Click("ActionRight");
            // The digits are keyed from left to right, so 1 and then 5 make 15.
            rehearsal.Click("Digit1");
            rehearsal.Click("Digit5");
            rehearsal.Click("KeypadOk", "37-keypad");
            rehearsal.Click("ConfirmSale", "38-sale");
            // Either sign ends the wait: a total back at 0 or a sale panel that has been put away.
            journey.Driver.WaitUntil(() => Bag.Sale.TotalSilver == 0 || !Bag.Sale.Owner.IsActiveSelf, "the sale");
            rehearsal.Click("CloseSale");

            WindowField.PerformInTheWindow(journey, rehearsal, width, height);
        });

    /// <summary>
    /// Read afresh at each use, so a condition polled by WaitUntil sees the newest data.
    /// </summary>
    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    private static VLUIInventoryDlg Bag => Stage.Find<VLUIInventoryDlg>()!;

    private static Vector2 CenterOf(Component cell) => cell.Owner.Get<Widget>()!.ScreenArea.Center;

    /// <summary>
    /// Adds up the stacks: two of them with 3 and 2 give 5, and an item that is not held gives 0.
    /// </summary>
    private static int HeldOf(int itemIndex) =>
        Avatar.mInventoryInfo.Where(item => item.mIndex == itemIndex).Sum(item => item.mDuplication);

    /// <summary>
    /// A cell is matched through its slot in the inventory, not by its place among the cells, so
    /// the bag's tab must show the item. First throws if no active cell matches.
    /// </summary>
    private static VLUIInventoryItem CellOf(int itemIndex) =>
        Bag.Bag.Cells.First(cell =>
            cell.Owner.IsActiveSelf && Avatar.mInventoryInfo[cell.SlotIndex].mIndex == itemIndex
        );
}
