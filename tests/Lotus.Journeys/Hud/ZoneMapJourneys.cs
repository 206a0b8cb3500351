/*
 * Walks and warps by the zone map and checks each refusal on the way, then the map's own gestures
 * and the power-save panel. The helpers open the map, send the player to another zone first, or
 * click a point given in world coordinates. Most steps act on the dialog and then wait for the
 * client or the realm to follow, and some change the realm alone to make the two disagree. The
 * long first journey counts its scrolls and keeps its choices from step to step, so its order
 * can't be changed freely.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Hud;

/// <summary>The map of the Jade Crane's village, and the ways it offers out of it.</summary>
public sealed class ZoneMapJourneys
{
    private const int Smith = 2;
    private const int WarpScroll = 99154;
    private const int Village = 1;
    private const int Bamboo = 2;
    private const int HiddenValley = 900;

    private static VLGame Game => VLGame.Instance!;

    /// <summary>
    /// Inactive objects are included because the dialog is also asked whether it is open while it
    /// is closed.
    /// </summary>
    private static VLUIZoneInfoDlg Dialog =>
        VLUIGame.Instance!.Owner.GetInChildren<VLUIZoneInfoDlg>(includeInactive: true)!;

    /// <summary>
    /// Counts the scrolls in the client's bag, which can differ from the realm's until a slot is
    /// sent.
    /// </summary>
    private static int Scrolls => VLInvenUtil.GetItemTotalAmountInInven(WarpScroll);

    [Fact]
    public void ANewcomerWalksToAnNpcWarpsAcrossTheVillageAndToAFieldAndHearsEachRefusal() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();

            OpenMap(journey);
            journey.Shoot("zone-map-npcs");
            driver.Click("Walk");
            // Nothing has been chosen yet, so walking is refused with a message.
            driver.WaitFor(VLStringTable.Get(1015));

            var smith = Dialog.DestZoneInfoList.Single(row => row.DestObjIndex == Smith);
            driver.Click(smith.ZoneName);
            Assert.True(Dialog.MapPanel.SelectedIcon?.Key == smith.Key);
            driver.Click("Walk");
            Assert.False(Dialog.IsOpened);
            driver.WaitUntil(() => !VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState, "the walk to the smith", 40);
            // The walk ends near the smith, not on the same spot, hence the range of 0 to 3.
            Assert.InRange(Game.MyPlayer.GetCoord1().DistanceTo(smith.DestPos), 0, 3);

            // A point on open ground, by the village's arrival
            OpenMap(journey);
            // Settle puts the point on the ground and gives null where there is none, so the point
            // must be open ground.
            var goal = journey.Me.Zone.Ground.Settle(new Vector3(0, 0, -4))!.Value;
            ClickOnMap(journey, goal);
            driver.Click("Warp");
            journey.Shoot("zone-map-question");
            // The count is noted before the warp is confirmed. Each warp takes one, so the two in
            // this part end at one less and then two less.
            var scrolls = Scrolls;
            driver.Click("Yes");
            driver.WaitUntil(() => !Dialog.IsOpened, "the teleport");
            driver.WaitUntil(() => journey.Me.DistanceTo(goal) < 0.5f, "my arrival at the point");
            driver.WaitUntil(() => Scrolls == scrolls - 1, "a scroll to be spent");

            // The small warp box, for a caller that names the destination
            VLUIGame.Instance!.OpenDlgBox(E_DLG_ID.ZONE_WARP, smith);
            // The box shows the scrolls left in brackets, so this also proves that the first
            // warp's cost has reached it.
            driver.WaitFor($"({scrolls - 1})");
            journey.Shoot("zone-warp");
            driver.Click("Warp");
            driver.WaitUntil(() => journey.Me.DistanceTo(smith.DestPos) < 3, "my arrival at the smith");
            driver.WaitUntil(() => Scrolls == scrolls - 2, "another scroll to be spent");

            // The choice outlasts the closing, and each check speaks in turn.
            OpenMap(journey);
            journey.Realm.World.Get<Stuns>().Stun(journey.Me, 3);
            driver.WaitUntil(Game.MyPlayer.IsStunned, "the stun");
            driver.Click("Warp");
            driver.WaitFor(VLStringTable.Get(11988));
            // The stun lasts 3 seconds and the wait allows 5. It has to pass first, or the next
            // refusals would be hidden by this one.
            driver.WaitUntil(() => !Game.MyPlayer.IsStunned(), "the stun's end", 5);

            driver.Click("Lands");
            journey.Shoot("zone-map-lands");
            // A newcomer is below any level limit above 1, so this land refuses both ways of
            // travel, each with its own message.
            driver.Click(Dialog.DestZoneInfoList.First(row => row.mLevelLimit > 1).ZoneName);
            driver.Click("Warp");
            driver.WaitFor(VLStringTable.Get(100505));
            driver.Click("Walk");
            driver.WaitFor(VLStringTable.Get(11207));

            // The realm has none left, though this client still counts one.
            driver.Click("NPCs");
            driver.Click(smith.ZoneName);
            // The slot is looked up while the scrolls are still in it, because its number is
            // needed later to tell the client.
            var slot = journey.Me.Avatar.SlotOf(WarpScroll);
            // The scrolls are used up in the realm alone, so the client still offers the warp and
            // asks its question. The refusal then comes from the realm, and the dialog stays open.
            while (journey.Me.Avatar.TryUseUp(WarpScroll)) { }
            driver.Click("Warp");
            driver.Click("Yes");
            driver.WaitFor(VLStringTable.Get(11202));
            Assert.True(Dialog.IsOpened);

            // Sending the slot brings the client's count down to 0. Now the client refuses by
            // itself, before any question is asked.
            journey.Me.SendSlot(slot);
            driver.WaitUntil(() => Scrolls == 0, "the bag to be emptied of scrolls");
            driver.Click("Warp");
            driver.WaitFor(VLStringTable.Get(11209));

            journey.Me.Give(journey.Realm.World.Data, new ITEM_FACTOR { mIndex = WarpScroll, mDuplication = 2 });
            driver.WaitUntil(() => Scrolls == 2, "two scrolls");
            driver.Click("Lands");
            driver.Click(Dialog.DestZoneInfoList.First(row => row.ZoneNumber == Bamboo).ZoneName);
            driver.Click("Warp");
            driver.Click("Yes");
            journey.AwaitZone();
            // Two scrolls were given and one was spent, so one is left. The zone is checked in the
            // realm here and in the client below.
            Assert.Equal((Bamboo, 1), (journey.Me.Zone.Number, Scrolls));
            Assert.Equal(Bamboo, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
        });

    [Fact]
    public void TheMapIsDraggedZoomedAndChoosesMonstersInTheField() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            OpenMapIn(journey, Bamboo);
            var map = Dialog.MapPanel;
            var window = map.Owner.Get<Widget>()!.ScreenArea;
            var pan = map.TargetPos;
            driver.DragBetween(window.Center, window.Center + new Vector2(0, -240));
            driver.Wait(0.5f);
            // The drag must move the map without choosing a destination, which would happen if its
            // end were taken for a click.
            Assert.True(map.TargetPos.Y < pan.Y);
            Assert.Equal(E_AUTO_MOVE_DEST_TYPE.NONE, Dialog.MoveDestInfo.DestType);
            driver.WheelAt(window.Center, 1);
            // One notch of the wheel adds 0.1 to a scale of 1. Two clicks on ZoomOut then take 0.2
            // away, which gives 0.9.
            Assert.Equal(1.1f, map.MapScale, 0.001);
            driver.Click("ZoomOut");
            driver.Click("ZoomOut");
            Assert.Equal(0.9f, map.MapScale, 0.001);

            var ground = map.MapObjIcons.Values.First(icon => icon.ObjType == 1);
            driver.Click(ground);
            // A click on an icon must also turn to the tab of monsters and select the row with the
            // same key.
            Assert.Equal(VLUIZoneInfoDlg.MonsterTab, Dialog.CurTabIdx);
            Assert.True(Dialog.DestZoneInfoList.Single(row => row.Key == ground.Key).IsSelected);
            journey.Shoot("zone-map-hunting");
            driver.Click("Walk");
            driver.WaitUntil(() => VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState, "the walk to the hunting ground");
        });

    /// <summary>
    /// In zone 49 both ways are refused with the same text, while zone 38 is tried with a warp
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(38, "Warp", 98101)]
    [InlineData(49, "Walk", 96019)]
    [InlineData(49, "Warp", 96019)]
    public void AnArenaRefusesToBeCrossedByTheMap(int zone, string button, int refusal) =>
        Journey.Run(journey =>
        {
            journey.PlayAsVeteran();
            OpenMapIn(journey, zone);
            var near = journey.Me.Zone.Near(journey.Me.Place, bearing: 0, distance: 4);
            // The point is only 4 away in the same zone, so distance isn't what stops the player.
            ClickOnMap(journey, near.Position);
            journey.Driver.Click(button);
            journey.Driver.WaitFor(VLStringTable.Get(refusal));
            Assert.True(Dialog.IsOpened);
            journey.Shoot($"zone-map-{zone}");
        });

    [Fact]
    public void AHiddenValleyListsItsSummonsWhichCanBeWalkedToButNotWarpedTo() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            OpenMapIn(journey, HiddenValley);
            driver.Click("Hunting");
            var summons = Dialog.DestZoneInfoList;
            Assert.NotEmpty(summons);
            // Each row needs an icon under its key, since rows and icons find each other by it.
            Assert.All(summons, row => Assert.True(Dialog.MapPanel.MapObjIcons.ContainsKey(row.Key)));
            journey.Shoot("zone-map-hidden-valley");
            driver.Click(summons[0].ZoneName);
            driver.Click("Warp");
            driver.WaitFor(VLStringTable.Get(99996));
            // The refused warp leaves the choice in place, so the walk can start without choosing
            // again.
            driver.Click("Walk");
            driver.WaitUntil(() => VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState, "the walk to the summons");
        });

    [Fact]
    public void PowerSaveShowsThePanelAloneAndIsLeftByAHoldOrASwipe() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            SwitchPowerSaveOn(journey);
            driver.WaitFor(VLStringTable.Get(805706));
            Assert.False(Game.MainCam.SceneCam.Enabled);
            driver.Wait(0.2f);
            journey.Shoot("power-save");
            var panel = VLUIGame.Instance!.Owner.GetInChildren<VLUIPowerSavePanel>()!;
            // A hold of 1.5 seconds must not be enough, while 2.2 seconds must be. The limit
            // therefore lies between the two.
            driver.Hold(panel, 1.5f);
            Assert.True(VL_GLOBAL_DATA.PowerSaveMode);
            driver.Hold(panel, 2.2f);
            Assert.False(VL_GLOBAL_DATA.PowerSaveMode);
            driver.WaitFor("ZoneMap");

            SwitchPowerSaveOn(journey);
            var middle = journey.Host.ScreenSize / 2;
            // The swipe covers a fifth of the screen's width, for example 256 on a width of 1280,
            // so it scales with the window.
            driver.DragBetween(middle, middle + new Vector2(journey.Host.ScreenSize.X * 0.2f, 0));
            Assert.False(VL_GLOBAL_DATA.PowerSaveMode);
            Assert.True(Game.MainCam.SceneCam.Enabled);
        });

    private static void SwitchPowerSaveOn(Journey journey)
    {
        // The button toggles the menu, so clicking it while the menu is open would close it and
        // hide the next entry.
        if (!VLUIGame.Instance!.HUD!.MAIN_MENU.IsOpened)
            journey.Driver.Click("Menu");
        journey.Driver.Click(VLStringTable.Get(805009));
        journey.Driver.Click(VLStringTable.Get(818103));
        journey.Driver.Click("Yes");
        journey.Driver.WaitUntil(() => VL_GLOBAL_DATA.PowerSaveMode, "power save");
    }

    /// <summary>Sends the player to a zone's entrance and opens its map there.</summary>
    private static void OpenMapIn(Journey journey, int zone)
    {
        // The realm moves the player, so the client has to finish changing zones and settle its
        // camera before the map is opened.
        journey.Realm.World.Get<Teleports>().Send(journey.Me, journey.Realm.World.Data.Entrance(zone, 1));
        journey.AwaitZone();
        journey.AwaitCamera();
        OpenMap(journey);
    }

    private static void OpenMap(Journey journey)
    {
        journey.Driver.Click("ZoneMap");
        journey.Driver.WaitUntil(() => Dialog.IsOpened, "the zone map");
        journey.Driver.Wait(0.5f);
    }

    private static void ClickOnMap(Journey journey, Vector3 point)
    {
        var map = Dialog.MapPanel;
        // The point goes from the world to the map and from there to the screen, so the click
        // lands right at any pan or zoom. The check after it fails early if the click hit an icon
        // instead of free ground.
        journey.Driver.ClickAt(map.IconParent.LocalToScreen(map.WorldToMapPos(point)));
        Assert.Equal(E_AUTO_MOVE_DEST_TYPE.PICK_POS, Dialog.MoveDestInfo.DestType);
    }
}
