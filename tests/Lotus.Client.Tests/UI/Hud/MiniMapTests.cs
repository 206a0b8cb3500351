/*
 * Checks the minimap panel: where markers fall, how the zone's name is coloured, the camera lock,
 * and the battle button with the dialog it opens. The tests change the shared zone, avatar and
 * world data and then call an update or broadcast a message, since the panel shows a change only
 * after that.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class MiniMapTests : HudTest
{
    private static VLUIMiniMapPanel Panel => Hud.MiniMapPanel;

    private static VLUIMiniMap Map => Panel.MiniMap;

    /// <summary>
    /// Map units per world unit, taken from the width and used by the tests for both axes.
    /// </summary>
    private static float Rate => Map.MiniMapImg.Size.X / VL_GLOBAL_DATA.CUR_ZONE_DATA!.mTerrainSize.X;

    [Fact]
    public void ThePictureAndItsMarkersScrollUnderMyPlayer()
    {
        AssertNear(Vector2.Zero, Map.WorldToMapPos(Vector3.Zero));

        // The quest is searched for in the table by its giver, NPC 1, so the test does not depend
        // on a fixed quest number.
        VL_GLOBAL_DATA.CurQuestIndex = Enumerable.Range(1, 100_000).First(IsGivenByTheElder);
        AddNPC(5, 8);
        VLMessenger<int>.Broadcast(VLMsgID.R_QUEST_INFO, 0);
        AssertNear(new Vector2(8, 0) * Rate, Map.QuestIcon.Offset);

        var move = VL_GLOBAL_DATA.AUTO_MOVE_INFO;
        (move.IsAutoMoveState, move.DestPos) = (true, new Vector3(0, 5, 20));
        Game.MyPlayer.ActionInfo.mCoord_1 = new Vector3(3, 0, -4);
        Map.UpdateEx();
        // Markers stand relative to the player, with world Z as the map's Y. The NPC at (8, 0)
        // seen from (3, -4) lands at (5, 4), and the goal at (0, 20) lands at (-3, 24).
        AssertNear(new Vector2(5, 4) * Rate, Map.QuestIcon.Offset);
        AssertNear(new Vector2(-3, 24) * Rate, Map.PickIconTr.Offset);
        // Turning the marker's place back into a world position must return the goal's Z, which
        // shows that both conversions take account of the player's place.
        Assert.Equal(20, Map.MapToWorldPos(Map.PickIconTr.Offset).Z, 0.01);

        (move.DestType, move.DestObjIndex) = (VLEnum.E_AUTO_MOVE_DEST_TYPE.PICK_POS, 1);
        // A goal of this type with an object index of 1 shows no marker, even though the move is
        // still on.
        Map.UpdateEx();
        Assert.False(Map.PickIconTr.IsShown);

        static bool IsGivenByTheElder(int quest) =>
            VLQuestDataTable.TRY_GET_QUEST_DATA(quest, out var data) && data.mStartNPCNumber == 1;
    }

    [Fact]
    public void TheZonesNameTellsWhoseLandItIs()
    {
        Assert.Equal(("Whispering Bamboo", Color.White), NameIn(HomeField));
        Assert.Equal(("Plum Blossom Hills", Color.Red), NameIn(ForeignField));
        Assert.Equal(("Crossroads Market", Color.Yellow), NameIn(TradeField));
        // In the tournament ring the whole panel is hidden, so its name is not looked at.
        NameIn(TournamentRing);
        Assert.False(Panel.IsShown);

        static (string, Color) NameIn(int zone)
        {
            SetZone(zone);
            // The zone must be set before this call, which brings the name and its colour up to
            // date.
            Panel.Initialize();
            return (Panel.ZoneNameLbl.Text, Panel.ZoneNameLbl.Color);
        }
    }

    [Fact]
    public void TheCameraLockIsRemembered()
    {
        Driver.Click("CameraLock");
        Assert.Equal((true, 1), (Game.MainCam.RotXAndZoomLock, PrefsStore.GetInt(VLPPK.INGAME_CAM_LOCK)));
        Assert.Equal((false, true), (Panel.CameraImg_On.IsActiveSelf, Panel.CameraImg_Off.IsActiveSelf));
    }

    [Fact]
    public void ABattleThatNobodyHoldsLeavesNoGapWhereItsHolderWouldBe()
    {
        // Zero stands for no holder, in the array and in the single value below.
        VL_GLOBAL_DATA.CUR_AVATAR.mLevel = 80;
        Array.Clear(VL_GLOBAL_DATA.G_WORLD_INFO.mZone049TypeWinTribe);
        VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_WIN_TRIBE = 0;
        Driver.Click(Panel.BattleBtn);
        var battles = Stage.Find<VLUIBattleDlg>()!;
        // The dialog needs frames to lay itself out before its areas can be measured.
        RunFrames(2);

        // The rewards follow the levels as closely as the levels follow the name.
        var (name, levels) = (battles._Zone49WarFieldTitle.ScreenArea, battles._Zone49WarFieldLv.ScreenArea);
        var rewards = battles.Owner.SelfAndDescendants().First(part => part.Name == "Rewards").Get<Widget>()!;
        Assert.False(string.IsNullOrEmpty(battles._Zone49WarFieldTitle.Text));
        Assert.Equal(Gap(name, levels), Gap(levels, rewards.ScreenArea), 0.5f);
    }

    /// <summary>
    /// The empty space between two areas, whichever is the upper one. For areas from 0 to 10 and 14
    /// to 20 the differences are 4 and -20, and the larger is the gap.
    /// </summary>
    private static float Gap(Rect one, Rect other) => Math.Max(other.Y - one.Max.Y, one.Y - other.Max.Y);

    [Fact]
    public void TheBattleButtonGlowsWhileAWarItLeadsToIsCalledOrFought()
    {
        VL_GLOBAL_DATA.CUR_AVATAR.mLevel = 80;
        // At rest only the plain swords are lit; a war called or fought turns all five images the
        // other way.
        Assert.Equal([false, false, true, false, false], Lit());

        // The falls are called; then their battle ends.
        foreach (var (state, sort, lit) in new[] { (1, 31, true), (2, 32, true), (0, 37, false) })
        {
            // The state is written before the news goes out, because the news itself carries only
            // its sort and two zeros.
            VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_STATE = state;
            VLMessenger<int, int, int>.Broadcast(VLMsgID.R_WORLD_INFO, sort, 0, 0);
            Assert.Equal([lit, lit, !lit, lit, lit], Lit());
        }

        Driver.Click(Panel.BattleBtn);
        Assert.NotNull(Stage.Find<VLUIBattleDlg>());

        // The glow, the ring, the plain swords, the golden ones and the dot.
        static bool[] Lit() =>
            [.. Panel.BattleBtn.Owner.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Enabled)];
    }
}
