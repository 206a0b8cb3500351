/*
 * Announces what an inventory message changes, and filters the plates of private shops by a search
 * text. R_INVENTORY_INFO_UI compares the amount in the message with the one still held and stores
 * nothing itself, so the new amount must be written after the call, not before. The shop search
 * runs on its own over several frames and shares no state with the announcements.
 */
namespace Lotus.Client.World;

public sealed partial class VLGame
{
    /// <summary>
    /// In seconds, so 10 ms of searching before the rest waits for the next frame.
    /// </summary>
    private const float ShopSearchSecondsPerFrame = 0.01f;

    /// <summary>
    /// Called while the character still holds the old amounts. A change of money carries the new total.
    /// </summary>
    public void R_INVENTORY_INFO_UI(int inventoryInfoIndex, int workSort, ITEM_FACTOR itemFactor)
    {
        var amount = itemFactor.mDuplication;
        var bag = MyCharacter.mInventoryInfo;
        switch ((InventoryWork)workSort)
        {
            case InventoryWork.SilverGained:
                // The gain is the new total less the old: with 500 held and 620 in the message,
                // 120 is shown.
                GameUI?.ShowBattleFx_Silver(amount - MyCharacter.mInventorySilverMoney, MyPlayer.GetCoord1());
                Sounds.PLAY_EXTRA_SOUND(WorldSounds.Silver);
                break;
            // Gold is announced only while my player's own shop is open, where a rise is taken as
            // the shop's takings. Otherwise no case matches and nothing is said.
            case InventoryWork.GoldChanged when IsMyPlayerValid && MyPlayer.AvatarInfo.IsPrivateShopOpened():
                var takings = amount - MyCharacter.mGoldMoney;
                Toast($"{VLStringTable.Get(Text.Gold)} {VLStringTable.Format(Text.Received, takings)}");
                break;
            case InventoryWork.SilverChanged:
                AnnounceChange(amount - MyCharacter.mInventorySilverMoney);
                break;
            // Must stay above the cases below, which use the index on the bag unchecked.
            case InventoryWork.ItemReceived
            or InventoryWork.StackChanged1
            or InventoryWork.StackChanged2 when !IsIndex(inventoryInfoIndex, bag.Length):
                Tell.Toast(Text.NoFreeSlot);
                break;
            // A sale reports its slots with the same work: an emptied or smaller stack received nothing.
            case InventoryWork.ItemReceived when itemFactor.mDuplication > bag[inventoryInfoIndex].mDuplication:
                AnnounceReceived(itemFactor);
                break;
            // The change can be negative here: a stack going from 10 to 7 is announced as -3.
            case InventoryWork.StackChanged1 or InventoryWork.StackChanged2:
                AnnounceChange(amount - bag[inventoryInfoIndex].mDuplication);
                break;
        }

        void AnnounceChange(int change) =>
            VLRefMessenger1<int, int, int, ITEM_FACTOR>.Broadcast(
                VLMsgID.UI_R_INVENTORY_INFO,
                workSort,
                inventoryInfoIndex,
                change,
                ref itemFactor
            );
    }

    /// <summary>
    /// Lights the plates of the open shops whose name, or whose keeper's, holds the text, and dims the rest.
    /// </summary>
    public void SearchPrivateShop(string val, bool isShopName) => SearchPrivateShopName(val, isShopName).Forget();

    private static void AnnounceReceived(ITEM_FACTOR received)
    {
        VLUIScene.Current?.ShowCommonMsg(Text.Received, received.GetItemName());
        // The message above needs no table row; only the choice of sound does.
        if (VLItemDataTable.TRY_GET_ITEM_DATA(received.mIndex, out var item) && item.mSort == VLEnum.E_ITEM_SORT.POTION)
            Sounds.PLAY_EXTRA_SOUND(WorldSounds.Potion);
    }

    private async Task SearchPrivateShopName(string val, bool isShopName)
    {
        var sliceStart = Clock.RealTime;
        foreach (var keeper in Players.InUse().Where(player => player.AvatarInfo.IsPrivateShopOpened()))
        {
            var name = isShopName ? keeper.AvatarInfo.mShopName : keeper.AvatarInfo.mAvatarName;
            // The match is exact, case included: "sword" does not light the plate of "Sword".
            keeper.InfoBar?.UpdateShopState(name.Contains(val, StringComparison.Ordinal) ? 1 : 0);
            // Tested after a plate has been updated, so each frame gets at least one done however
            // slow it is.
            if (Clock.RealTime - sliceStart > ShopSearchSecondsPerFrame)
            {
                await Frames.Next();
                sliceStart = Clock.RealTime;
            }
        }
    }

    /// <summary>
    /// The values are those of workSort in the message. A number not listed here matches no case
    /// and is passed over in silence.
    /// </summary>
    private enum InventoryWork
    {
        SilverGained = 1,
        GoldChanged = 3,
        ItemReceived = 5,
        SilverChanged = 8,
        StackChanged1 = 9,
        StackChanged2 = 10,
    }
}
