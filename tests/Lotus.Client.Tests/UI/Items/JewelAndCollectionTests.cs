/*
 * Covers the forge's socket panel and the weapon collection dialog in a started game. Server
 * answers are imitated by broadcasting their messages straight to the listening panels, after the
 * avatar's data has been changed as the answer would imply. The tests then look at the panel, at
 * its running effect and at the scene's touch block, which must not outlive the effect. The rule
 * against doubling an ability is checked directly, without opening a panel.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Items;

public sealed class JewelAndCollectionTests : GameTest
{
    private const int FestivalRobes = 401;
    private const int Ruby = 201;
    private const int Sapphire = 205;
    private const int AttackText = 10394;
    private const int SmithsPride = 8;
    private const int RareGrade = 2;

    /// <summary>
    /// A missing scene or block object compares null with true, which is false, so it counts as not
    /// blocked.
    /// </summary>
    private static bool IsTouchBlocked => VLUIScene.Current?.TouchBlockObj?.IsActiveSelf == true;

    /// <summary>
    /// An answer that names no socket of the panel is not played out: the piece is read back and the screen stays
    /// live. A failed one empties the panel.
    /// </summary>
    [Theory]
    [InlineData(1, 7, -1)]
    [InlineData(1, 9, Ruby)]
    [InlineData(1, -1, 0)]
    [InlineData(0, 0, -1)]
    public void AnAnswerThatCannotBePlayedLeavesTheScreenLive(int result, int socket, int jewel)
    {
        var panel = OpenSocketPanel();
        // The panel was opened on a piece with one socket. Raising the count in the bag now means
        // that two unlocked sockets at the end can only come from reading the piece again.
        Avatar.mInventoryInfo[0].mSocketCount = 2;

        // The jewel column picks the answer: -1 for opening a socket, 0 for taking a jewel out,
        // and an item index for setting that jewel.
        if (jewel == -1)
            VLMessenger<int, int>.Broadcast(VLMsgID.R_ITEM_HOLE_OK, result, socket);
        else if (jewel == 0)
            VLMessenger<int, int>.Broadcast(VLMsgID.R_ITEM_HOLE_MINUS_OK, result, socket);
        else
            VLMessenger<int, int, int>.Broadcast(VLMsgID.R_ITEM_HOLE_PLUS_OK, result, socket, jewel);
        Driver.Wait(0.1f);

        Assert.False(panel.IsPlayingEffect || IsTouchBlocked);
        Assert.Equal(result != 0, panel.ObjectSlot.IsValidItem);
        if (result == 0)
            AssertShown(99718);
        else
            Assert.Equal(2, panel.Sockets.Count(socket => !socket.IsLocked));
    }

    /// <summary>
    /// Zeros are empty sockets. A ruby in the first or the fourth socket clashes with a new ruby
    /// and yields the text id of the shared ability, while a sapphire or an empty piece yields
    /// null.
    /// </summary>
    [Theory]
    [InlineData(new[] { Ruby, 0, 0, 0, 0 }, Ruby, AttackText)]
    [InlineData(new[] { 0, 0, 0, Ruby, 0 }, Ruby, AttackText)]
    [InlineData(new[] { Sapphire, 0, 0, 0, 0 }, Ruby, null)]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, Ruby, null)]
    public void AJewelMayNotDoubleAnAbilitySetAnywhereInThePiece(int[] sockets, int jewel, int? shared)
    {
        var piece = new ITEM_FACTOR { mIndex = FestivalRobes, mSocketCount = 5 };
        sockets.CopyTo(piece.mSocketInfo);
        var incoming = new ITEM_FACTOR { mIndex = jewel, mDuplication = 1 };
        Assert.True(VLItemDataTable.TRY_GET_ITEM_DATA(jewel, out var row));
        Assert.Equal(shared, VLUIEquipJewel.SharedAbility(piece, incoming, row));
    }

    /// <summary>Under a filter, the finished collection's own row flashes, not the one at its place in the whole list.</summary>
    [Fact]
    public void AFinishedCollectionFlashesItsOwnRowUnderAFilter()
    {
        Start();
        // The ref ties entry to the avatar's own array element, so filling the last socket further
        // down changes the game's data and not a local copy.
        ref var entry = ref Avatar.mWeaponCollection[0];
        (entry.mIndex, entry.mSocket[0], entry.mSocket[1]) = (SmithsPride, 1, 1);
        VLUICollectItemDlg.AvtarCurrCollection.Clear();
        VLUICollectItemDlg.AvtarCurrCollection[SmithsPride] = entry;
        var dialog = (VLUICollectItemDlg)VLUIGame.Instance!.OpenDlgBox(E_DLG_ID.COLLECTION, 0)!;
        dialog.OnGroupBtnClick(RareGrade);
        Driver.Wait(0.1f);

        // The data is completed before the message goes out, because the message carries only the
        // collection and the socket position, not the new contents.
        entry.mSocket[2] = 1;
        VLMessenger<int, int, int>.Broadcast(VLMsgID.R_WEAPON_COLLECTION, 0, SmithsPride, 2);

        var lit = Stage.FindAll<VLUIItemCollection>().Where(row => row.Owner.IsActiveSelf && row.IsEffectOn);
        Assert.Equal([SmithsPride], lit.Select(row => row.Info!.CollectionData!.mIndex));
        Assert.True(IsTouchBlocked);
        // One second outlasts the flash, after which both the effect and the touch block must be
        // gone.
        Driver.Wait(1);
        Assert.False(dialog.Scroller.IsPlayingEffect || IsTouchBlocked);
        Assert.True(dialog.Scroller.Showing.Single(info => info.CollectionData!.mIndex == SmithsPride).IsAllComplete());
    }

    /// <summary>The forge on its socket tab, with the festival robes from the bag's first slot chosen.</summary>
    private VLUIEquipJewel OpenSocketPanel()
    {
        Start();
        Avatar.mInventoryInfo[0] = new ITEM_FACTOR { mIndex = FestivalRobes, mDuplication = 1 };
        VLUIGame.Instance!.OpenDlgBox(E_DLG_ID.FORGE, (int)E_FORGE_TYPE.JEWEL);
        Driver.Wait(0.1f);
        var panel = Stage.Find<VLUIEquipJewel>()!;
        // The socket count has to be set before the piece is chosen, so that the panel starts out
        // from one socket.
        Avatar.mInventoryInfo[0].mSocketCount = 1;
        panel.OnInvenItemSelect(0, Avatar.mInventoryInfo[0], false);
        Assert.True(panel.ObjectSlot.IsValidItem);
        return panel;
    }
}
