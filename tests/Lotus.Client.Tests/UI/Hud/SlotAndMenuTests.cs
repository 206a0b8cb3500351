/*
 * Checks quick slots, skill buttons, the bag, the main menu and the buff icons against the data
 * and messages that feed them. The usual path is to write the avatar's or the world's data,
 * broadcast the message that announces the change and read the result at once, since listeners run
 * within the broadcast. Data therefore has to be written before its message. Some tests hide the
 * HUD or a dialog while the data changes, to see that it catches up on its return. The last test
 * needs only a SlotGesture and the passing of time.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tests.World;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class SlotAndMenuTests : GameTest
{
    private const int NormalAttack = VLUIHotKeyRegisterDlg.DEFAULT_ATTACK_INDEX;

    /// <summary>
    /// Looked up at each use, so it is the HUD of the present game scene; it fails on null if no
    /// such scene stands.
    /// </summary>
    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    private static Button FirstSkillButton => Hud.SkillPanel.SkillBtns[0].Owner.Get<Button>()!;

    [Theory]
    [InlineData("Skills")]
    [InlineData("Ranking")]
    [InlineData("Options")]
    public void TheMainMenuStaysOpenBehindTheDialogThatItOpened(string entry)
    {
        Start();
        Hud.OpenMainMenu();
        RunFrames(2);

        Driver.Click(entry);
        RunFrames(2);
        var dialog = VLUIScene.Current!.CurrentDlgBox;
        Assert.NotNull(dialog);
        Assert.True(Hud.MAIN_MENU.IsOpened);

        // One press must close only the topmost box: the dialog goes and the menu beneath it
        // stays.
        Driver.Press(Key.Escape);
        RunFrames(2);
        Assert.False(dialog.IsOpened);
        Assert.True(Hud.MAIN_MENU.IsOpened);
    }

    [Fact]
    public void ASecondWarLeavesTheWarTabOpen()
    {
        SetZone(38);
        VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_STATE = 2;

        // A handler that toggled the tab would open it at the first message and close it again at
        // the second.
        VLMessenger.Broadcast(VLMsgID.ZONE38_TYPE_START);
        VLMessenger.Broadcast(VLMsgID.ZONE38_TYPE_START);

        Assert.True(Hud.LEFT_MENU.LeftWarPanel.IsActiveSelf());
    }

    [Fact]
    public void AQuickSlotIsUsableExactlyWhileTheBagHoldsItsItem()
    {
        (Avatar.mItemHotkeyInfo[0, 0], Avatar.mItemHotkeyInfo[0, 1]) = (HotKeySort.Item, Potion);
        // The slot gets its item while the bag holds none of it, so it is assigned but not usable.
        VLMessenger<int>.Broadcast(VLMsgID.R_ITEM_HOTKEY_INFO, 0);
        var slot = Hud.HotKeyPanel.HotKeys[0];
        Assert.False(slot.IsUsable);

        PutInBag(new ITEM_FACTOR { mIndex = Potion, mDuplication = 3 });
        Assert.Equal((3, true), (slot.ItemCount, slot.IsUsable));

        // The default item empties the bag's slot, and the count must fall to 0 instead of keeping
        // the last 3.
        PutInBag(default);
        Assert.Equal((0, false), (slot.ItemCount, slot.IsUsable));
    }

    [Fact]
    public void AQuickSlotCountsTheBagAgainWhenTheHudComesBack()
    {
        (Avatar.mItemHotkeyInfo[0, 0], Avatar.mItemHotkeyInfo[0, 1]) = (HotKeySort.Item, Potion);
        PutInBag(new ITEM_FACTOR { mIndex = Potion, mDuplication = 79 });
        VLMessenger<int>.Broadcast(VLMsgID.R_ITEM_HOTKEY_INFO, 0);
        var slot = Hud.HotKeyPanel.HotKeys[0];

        // The change from 79 to 74 falls between hiding and showing, so the slot must count the
        // bag again on its return. Both the stored count and the drawn text are checked, as one
        // could be refreshed without the other.
        Hud.ShowHUD(false);
        PutInBag(new ITEM_FACTOR { mIndex = Potion, mDuplication = 74 });
        Hud.ShowHUD(true);

        Assert.Equal((74, "74"), (slot.ItemCount, CountOn(slot)));
    }

    [Fact]
    public void ThePremiumDropTimeSentWhileTheHudWasHiddenShowsWhenItComesBack()
    {
        Avatar.mPremiumMonsterDropTime = 30;
        Start();
        Hud.ShowHUD(false);
        Avatar.mPremiumMonsterDropTime = 29;
        // The message goes out while the HUD is hidden and is not repeated, so the 29 must be read
        // from the avatar when the HUD comes back.
        VLMessenger.Broadcast(VLMsgID.R_PREMIUM_MONSTER_DROP_TIME_INFO);
        Hud.ShowHUD(true);
        RunFrames(2);

        Assert.True(Driver.Sees(VLStringTable.Format(10346, 29)));
    }

    [Fact]
    public void ABagHiddenUnderAnotherDialogShowsWhatChangedMeanwhileWhenItComesBack()
    {
        PutInBag(new ITEM_FACTOR { mIndex = Potion, mDuplication = 79 });
        Start();
        var inventory = (VLUIInventoryDlg)VLUIScene.Current!.OpenDlgBox(E_DLG_ID.INVENTORY, 0)!;
        RunFrames(2);
        var other = VLUIScene.Current.OpenDlgBox(E_DLG_ID.OPTION, 0, E_DLG_OPT.HideCurrent)!;
        RunFrames(2);
        // Makes sure that the bag really is hidden when the change comes; otherwise the test would
        // prove nothing about its return.
        Assert.False(inventory.Owner.IsActiveInHierarchy);

        PutInBag(new ITEM_FACTOR { mIndex = Potion, mDuplication = 74 });
        other.Close(0);
        RunFrames(2);

        // Slot 0 is the one that PutInBag fills; cells that are not active are passed over.
        var cell = inventory.Bag.Cells.First(cell => cell.Owner.IsActiveSelf && cell.SlotIndex == 0);
        Assert.Equal("74", CountOn(cell.Owner));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(2, 104)]
    public void HoldingASkillButtonOffersTheEntryOfTheWeaponInHand(int weapon, int? target)
    {
        Avatar.mWeapon = weapon;
        // The buttons are reset after the weapon is set, so that they are filled for the weapon
        // now in hand.
        Hud.SkillPanel.ResetAllSkillBtns();
        Start();

        Driver.Hold(FirstSkillButton, 1.3f);

        // Where no dialog opened the lookup gives null, which is what the row for weapon 0
        // expects.
        Assert.Equal(target, Stage.Find<VLUIHotKeyRegisterDlg>()?.DlgValue);
    }

    [Fact]
    public void ASkillPlacedDuringACoolDownLooksReady()
    {
        (Avatar.mWeapon, Avatar.mSkillHotkeyInfo[0]) = (1, NormalAttack);
        Hud.SkillPanel.ResetAllSkillBtns();
        // The cast starts the cool-down, which locks the button. Placing a skill in the slot again
        // must lift that look, even when it is the same skill.
        VLMessenger<int>.Broadcast(VLMsgID.REQ_CAST_SKILL, NormalAttack);
        Assert.False(FirstSkillButton.Interactable);

        VLMessenger<int>.Broadcast(VLMsgID.R_SKILL_HOTKEY_INFO, 0);

        Assert.True(FirstSkillButton.Interactable);
    }

    [Fact]
    public void OnlyThePartysOwnMessageSwitchesItsIcon()
    {
        var icon = Hud.MyCharInfoPanel.ClientBuffIcons[(int)VLEnum.E_CLIENT_BUFF_IDX.PARTY_BUFF];

        VLMessenger<int>.Broadcast(VLMsgID.UPDATE_CLIENT_PARTY_BUFF, 2);
        // The general refresh comes after the party's message and must leave the icon alone; a
        // handler that reset all icons would switch it off here.
        VLMessenger.Broadcast(VLMsgID.UPDATE_CLIENT_BUFFS);
        Assert.True(icon.IsActiveSelf());

        VLMessenger<int>.Broadcast(VLMsgID.UPDATE_CLIENT_PARTY_BUFF, 0);
        Assert.False(icon.IsActiveSelf());
    }

    /// <summary>
    /// A war changes the tribes' points at every kill of another tribe's player, and each change has the benefits'
    /// icons look again at the tribes' ranks and stones: amid a crowd's war that is many times a minute.
    /// </summary>
    [Fact]
    public void ANewCountOfTheTribesPointsRefreshesTheBenefitsWithoutGarbage()
    {
        (Avatar.mTribe[0], VL_GLOBAL_DATA.G_WORLD_INFO.mTribeStone_1) = (1, 1);
        // A first round with other points runs the code once, so that its first-time allocations
        // stay out of the measurement.
        VL_GLOBAL_DATA.SetTribePoint(30, 20, 10);
        VLMessenger.Broadcast(VLMsgID.UPDATE_CLIENT_BUFFS);

        // The second tribe goes from 20 to 40 and overtakes the first with 30, so the ranks really
        // change and the icons have something new to work out.
        VL_GLOBAL_DATA.SetTribePoint(30, 40, 10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        VLMessenger.Broadcast(VLMsgID.UPDATE_CLIENT_BUFFS);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0, 9, 0.9f, "Tap")]
    [InlineData(0, 10, 0.1f, "None")]
    [InlineData(0, 0, 1.05f, "None")]
    [InlineData(0, -31, 0.1f, "VerticalSwipe")]
    [InlineData(200, 0, 0.1f, "None")]
    [InlineData(0, 31, 1.3f, "None")]
    public void APressOnASlotIsToldByItsWayAndItsTime(float x, float y, float seconds, string kind)
    {
        // A tap must move less than 10 and be short: 9 in 0.9 s is one, 10 is not, nor is a still
        // press of 1.05 s. A vertical way of 31 is a swipe, but not after 1.3 s, when the press
        // has already counted as long. A sideways way of 200 is nothing.
        var gesture = new SlotGesture();
        gesture.Begin(Vector2.Zero);
        RunSeconds(seconds);

        // A long press is handed out once: the first call takes it and the second gets false, even
        // though the finger is still down.
        Assert.Equal([seconds > 1.2f, false], new[] { gesture.TakeLongPress(), gesture.TakeLongPress() });
        Assert.Equal(kind, gesture.End(new Vector2(x, y)).ToString());
    }

    private static string CountOn(VLUIHotKey slot) => CountOn(slot.Owner);

    /// <summary>
    /// Parts without a label give null, which OfType drops. Single fails if there is no label named
    /// Count or more than one, so a text is never picked by chance.
    /// </summary>
    private static string CountOn(SceneObject cell) =>
        cell.SelfAndDescendants()
            .Select(part => part.Get<Label>())
            .OfType<Label>()
            .Single(label => label.Owner.Name == "Count")
            .Text;

    /// <summary>
    /// The bag is written before the broadcast, because a listener that counts the items reads the
    /// avatar's bag. It always uses slot 0, so a second call replaces the first item.
    /// </summary>
    private static void PutInBag(ITEM_FACTOR item)
    {
        Avatar.mInventoryInfo[0] = item;
        VLRefMessenger1<int, int, ITEM_FACTOR>.Broadcast(VLMsgID.R_INVENTORY_INFO, 0, 1, ref item);
    }
}
