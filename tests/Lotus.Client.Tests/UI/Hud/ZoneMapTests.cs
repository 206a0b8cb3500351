/*
 * Drives the zone map dialog as a player would, through its tabs, its map and its Walk and Warp
 * buttons. Open starts the game and waits for the dialog; a test then chooses a destination by a
 * click or by writing to MoveDestInfo, presses a button and checks the message, the auto-move
 * order or the numbers sent to the server. Zone and inventory are set up before Open. One further
 * test calls the map panel's summon text parser directly, without opening the dialog.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Client.Tests.Net;
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class ZoneMapTests : HudTest
{
    private const int Village = 1;
    private const int Siege = 38;
    private const int Banners = 49;
    private const int Hidden = 900;
    private const int Elder = 1;
    private const int WarpScroll = 99154;

    /// <summary>
    /// Read afresh from the global data at each use, so it shows the order as it stands after a
    /// click.
    /// </summary>
    private static VLDT.AUTO_MOVE_INFO Order => VL_GLOBAL_DATA.AUTO_MOVE_INFO;

    /// <summary>
    /// Inactive objects are included so that the dialog can still be asked whether it is open after
    /// it has closed.
    /// </summary>
    private static VLUIZoneInfoDlg Dialog => Ui.Owner.GetInChildren<VLUIZoneInfoDlg>(includeInactive: true)!;

    private static VLUIZIMapPanel Map => Dialog.MapPanel;

    [Fact]
    public void TheListsFollowTheTabsAndTheNpcsWhereTheyStand()
    {
        SetZone(Village);
        // Placed at x 8, which the row's DestPos must repeat below: the list follows where the NPC
        // stands in the world.
        var elder = AddNPC(5, 8);
        Open();

        var row = Assert.Single(Dialog.DestZoneInfoList, info => info.DestObjIndex == Elder);
        Assert.Equal((E_AUTO_MOVE_DEST_TYPE.NPC, 1, 8f), (row.DestType, row.IconType, row.DestPos.X));
        var button = Map.MapObjIcons[row.Key];
        AssertNear(Map.WorldToMapPos(elder.GetCoord1()), button.Owner.Get<Widget>()!.Offset);
        Assert.Contains(Dialog.DestZoneInfoList, info => info.ZoneName.EndsWith("<color=yellow>(Storage)</color>"));

        // Having no monsters here, the village leaves this tab empty, without even a heading.
        Driver.Click("Hunting");
        Assert.Equal(VLUIZoneInfoDlg.MonsterTab, Dialog.CurTabIdx);
        Assert.Empty(Dialog.DestZoneInfoList);
        Driver.Click("Lands");
        // Headings are rows of the same list, told apart by a special zone number.
        var heading = Dialog.DestZoneInfoList[0];
        Assert.Equal(("Villages and Fields", VLUIZoneInfo.HeadingZoneNumber), (heading.ZoneName, heading.ZoneNumber));
        Assert.Contains(
            Dialog.DestZoneInfoList,
            info => info.ZoneName == "[Villages and Fields] Whispering Bamboo\nLevels: 1 ~ 20"
        );
        // The zone the player is already in is not offered as a destination.
        Assert.DoesNotContain(Dialog.DestZoneInfoList, info => info.ZoneNumber == Village);

        // Clicking an icon on the map works from any tab shown here: it switches back to the NPC
        // tab and chooses the matching row.
        Driver.Click(button);
        Assert.Equal(VLUIZoneInfoDlg.NPCTab, Dialog.CurTabIdx);
        Assert.Equal(row.Key, Dialog.MoveDestInfo.Key);
        Assert.True(button.IsSelected);
        // Changing the tab drops the choice, so Walk has nothing to go to and answers with the
        // same text as an empty choice.
        Driver.Click("Lands");
        Assert.Equal((E_AUTO_MOVE_DEST_TYPE.NONE, false), (Dialog.MoveDestInfo.DestType, button.IsSelected));
        Driver.Click("Walk");
        AssertShown(1015);
    }

    [Fact]
    public void ATapOnTheGroundChoosesItAndADragMovesTheMap()
    {
        Open();
        var centre = Map.Owner.Get<Widget>()!.ScreenArea.Center;
        // The tap is 40 to the right of the centre, a spot that can be walked to.
        Driver.ClickAt(centre + new Vector2(40, 0));
        var chosen = Dialog.MoveDestInfo;
        Assert.Equal((E_AUTO_MOVE_DEST_TYPE.PICK_POS, 2), (chosen.DestType, chosen.DestObjIndex));
        Assert.True(Map.PickIconTr.IsShown);

        var before = Map.TargetPos;
        // A drag moves the view only; the chosen position has to survive it.
        Driver.DragBetween(centre, centre + new Vector2(0, -200));
        Assert.NotEqual(before, Map.TargetPos);
        Assert.Equal(chosen.DestPos, Dialog.MoveDestInfo.DestPos);

        Map.ZoomOut();
        // Far more wheel steps than needed, to prove that the scale stops at 0.4. There the map is
        // centred and a drag can no longer move it.
        for (var i = 0; i < 20; i++)
            Driver.WheelAt(centre, -1);
        Assert.Equal((0.4f, Vector2.Zero), (Map.MapScale, Map.TargetPos));
        Driver.DragBetween(centre, centre + new Vector2(300, 300));
        Assert.Equal(Vector2.Zero, Map.TargetPos);

        Driver.Click("Walk");
        Assert.True(Order is { IsAutoMoveState: true, DestType: E_AUTO_MOVE_DEST_TYPE.PICK_POS });
        Assert.False(Dialog.IsOpened);
    }

    [Fact]
    public void ATapWhereNoneCanGoIsRefused()
    {
        Open();
        // Lies 30 inside the corner, so the tap still hits the map widget. Once zoomed out, that
        // spot is ground nobody can walk on.
        var corner = Map.Owner.Get<Widget>()!.ScreenArea.Min + new Vector2(30, 30);
        Map.ZoomOut();
        for (var i = 0; i < 6; i++)
            Map.ZoomOut();
        Driver.ClickAt(corner);
        AssertShown(12789);
        Assert.Equal(E_AUTO_MOVE_DEST_TYPE.NONE, Dialog.MoveDestInfo.DestType);
    }

    /// <summary>
    /// Each case breaks one condition and names the text of the check that should stop it. "none"
    /// has no branch in the switch: it leaves the destination empty. Where "point" is used, the
    /// destination is fine and the zone itself forbids the warp.
    /// </summary>
    [Theory]
    [InlineData(HomeField, "none", 1015)]
    [InlineData(HomeField, "stunned", 11988)]
    [InlineData(HomeField, "high zone", 100505)]
    [InlineData(Siege, "point", 98101)]
    [InlineData(Hidden, "monster", 99996)]
    [InlineData(Banners, "point", 96019)]
    [InlineData(ForeignField, "stones", 96020)]
    [InlineData(HomeField, "isles", 12851)]
    [InlineData(HomeField, "nowhere", 99929)]
    [InlineData(HomeField, "no scroll", 11209)]
    public void AWarpIsRefusedByTheFirstCheckThatFails(int zone, string case_, int text)
    {
        SetZone(zone);
        // Three scrolls in the other cases keep a missing scroll from being the reason for the
        // refusal.
        Put(WarpScroll, case_ == "no scroll" ? 0 : 3);
        Open();
        // This is the object the dialog itself holds, so the writes below change its destination
        // without a click.
        var dest = Dialog.MoveDestInfo;
        switch (case_)
        {
            case "stunned":
                Dialog.SetMoveDestInfoByPick(Vector3.UnitX);
                Game.MyPlayer.ActionInfo.mIndex = VLPCA.BE_STUNNED;
                break;
            case "high zone":
                (dest.DestType, dest.ZoneNumber, dest.mLevelLimit) = (E_AUTO_MOVE_DEST_TYPE.OTHER_ZONE, 5, 100);
                break;
            case "monster":
                (dest.DestType, dest.DestObjIndex) = (E_AUTO_MOVE_DEST_TYPE.MONSTER, Fox);
                break;
            case "stones":
                Dialog.SetMoveDestInfoByPick(Vector3.UnitX);
                VL_GLOBAL_DATA.G_WORLD_INFO.mTribeSymbolStoneBattleState = 2;
                break;
            case "isles" or "nowhere":
                (dest.DestType, dest.ZoneNumber) = (E_AUTO_MOVE_DEST_TYPE.OTHER_ZONE, case_ == "isles" ? 171 : 9999);
                break;
            case "point" or "no scroll":
                Dialog.SetMoveDestInfoByPick(Vector3.UnitX);
                break;
        }
        Driver.Click("Warp");
        AssertShown(text);
    }

    [Fact]
    public void AWarpAsksFirstAndWaitsForTheRealm()
    {
        Put(WarpScroll, 3);
        Open();
        Dialog.SetMoveDestInfoByPick(new Vector3(4, 0, 5));
        Driver.Click("Warp");
        Driver.Click("No");
        // Declining must leave nothing to read on the server's side.
        Assert.Equal(0, Server.Available);

        Driver.Click("Warp");
        Driver.Click("Yes");
        // The last three numbers are the bits of the floats 4, 0 and 5, the position chosen above.
        Assert.Equal(new[] { 14, 4, 0, 0x4080_0000, 0, 0x40A0_0000 }, ReadNumbers(24));
        // An answer of 1 is a refusal and keeps the dialog open; only the answer 0 closes it.
        Deliver(Frame.Of(28, 1));
        AssertShown(11202);
        Assert.True(Dialog.IsOpened);
        Deliver(Frame.Of(28, 0));
        Assert.False(Dialog.IsOpened);
    }

    [Fact]
    public void ASummonTextIsReadInFives()
    {
        // Five groups make one summon: index, x, y, z and a fifth value. The second summon has
        // only four groups, so it is dropped together with the loose text.
        var summons = VLUIZIMapPanel.ParseSummonInfo("(242)(10.5)(0)(20.25)(1)(243)(1)(2)(3) tail (");
        var summon = Assert.Single(summons);
        Assert.Equal((242, new Vector3(10.5f, 0, 20.25f)), (summon.monsterIndex, summon.position));

        Assert.Empty(VLUIZIMapPanel.ParseSummonInfo(null));
        // The unreadable x costs only its own group of five and is logged; the summon before it is
        // kept.
        var read = VLUIZIMapPanel.ParseSummonInfo("(1)(2)(3)(4)(5)(x)(2)(3)(4)(5)");
        Assert.Single(read);
        Assert.Contains(TakeErrors(), error => error.Contains("Failed to parse summon info"));
    }

    /// <summary>
    /// Uses slot 0 only, and a count of 0 empties it.
    /// </summary>
    private static void Put(int item, int count)
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        bag[0] = count > 0 ? new ITEM_FACTOR { mIndex = item, mDuplication = count } : default;
    }

    private void Open()
    {
        Start();
        Driver.Click("ZoneMap");
        // The dialog may not exist yet right after the click, hence the null check in the
        // condition.
        Driver.WaitUntil(() => Dialog?.IsOpened == true, "the zone map");
    }
}
