/*
 * Checks the parts of the HUD around the play: the notice banner, the experience bar, the battery,
 * the announcement of an auto move with its warp, and the result of a stat potion. The layout
 * tests resize the screen, run frames and compare rectangles. The others write the shared avatar
 * or auto-move data, or broadcast a message, and then read what the panels show. Several call a
 * panel's update directly, so no frame has to pass before they look.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using Lotus.Client.UI.Framework;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_AUTO_MOVE_DEST_TYPE;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class ShellTests : HudTest
{
    /// <summary>
    /// This state is global: Announces writes it and the HUD reads it in UpdateEx.
    /// </summary>
    private static VLDT.AUTO_MOVE_INFO Move => VL_GLOBAL_DATA.AUTO_MOVE_INFO;

    /// <summary>The longest of the wars' calls, which the realm sends to every field.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void AWarsLongestCallLeavesTheButtonsBesideItFree(int width, int height)
    {
        Start();
        // The size changes after the start, so the HUD has to lay itself out anew; the frames run
        // below let that happen before anything is measured.
        Host.ScreenSize = new(width, height);
        VLUIScene.Current!.ShowNoticeMsg("The fight in the Overlord's Arena begins in 1 min. You may enter now.");
        RunFrames();

        var banner = Driver.Find("NoticeMsg").ScreenArea;
        foreach (var button in Hud.Owner.GetAllInChildren<VLUIButton>().Select(button => button.Button))
        {
            var overlap = banner.Intersect(button.ScreenArea);
            Assert.False(overlap is { Width: > 0, Height: > 0 }, $"The call covers {button.Owner.Path}.");
        }
    }

    /// <summary>
    /// A call over the field while a target is chosen: the target's plate, its name, its buttons and a toast stay whole.
    /// A player of one's own tribe offers the most buttons.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, VLDT.ActorType.NPC, 0)]
    [InlineData(1920, 1080, VLDT.ActorType.NPC, 0)]
    [InlineData(1280, 720, VLDT.ActorType.MONSTER, 0)]
    [InlineData(1920, 1080, VLDT.ActorType.PLAYER, 2)]
    [InlineData(1280, 720, VLDT.ActorType.PLAYER, 1)]
    public void AWarsCallAndATargetsPlateLeaveEachOtherWhole(int width, int height, int sort, int tribe)
    {
        Start();
        Host.ScreenSize = new(width, height);
        // The tribe matters for a player only; the rows for an NPC or a monster pass 0, which goes
        // unused.
        Component target = sort switch
        {
            VLDT.ActorType.NPC => AddNPC(5, 2),
            VLDT.ActorType.MONSTER => AddMonster(5, 2),
            _ => AddPlayer(5, 2, tribe),
        };
        Pick(sort, target);
        VLUIScene.Current!.ShowNoticeMsg("The fight in the Overlord's Arena begins in 1 min. You may enter now.");
        VLUIScene.Current!.ShowCommonMsg("You have no target that you can attack.");
        RunFrames(2);

        var banner = Driver.Find("NoticeMsg").ScreenArea;
        // The driver finds the label with the words; its parent's area is taken, so that the toast
        // is measured with its frame.
        var toast = Driver.Find("You have no target that you can attack.").Owner.Parent!.Get<Widget>()!.ScreenArea;
        var plate = Hud.TargetInfoPanel.CurTargetInfoUI!.Owner.Get<Widget>()!.ScreenArea;
        Assert.False(Overlap(banner, plate), $"The call at {banner} covers the plate at {plate}.");
        Assert.False(Overlap(banner, toast), $"The call at {banner} covers the toast at {toast}.");
    }

    /// <summary>
    /// Rectangles that only share an edge have an intersection without width or height, which does
    /// not count as an overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    [Fact]
    public void TheExperienceBarNeverClaimsAFullLevel()
    {
        var panel = Hud.ExpInfoPanel;
        Assert.True(VLLevelDataTable.TRY_GET_LEVEL_DATA(10, out var level));
        var need = level.mRangeInfo[0];

        // A quarter of the need gives 25.00% and a fill of 0.25. At the full need the bar is full,
        // but the text stops at 99.99%.
        Assert.Equal(("25.00%", 0.25f), Shown(10, need / 4f));
        Assert.Equal(("99.99%", 1), Shown(10, need));
        // Level 999 shows zero in both, although the experience is the same as in the case before.
        Assert.Equal(("0.00%", 0), Shown(999, need));
        // A hugely negative share is not raised to zero, and its text runs to dozens of digits,
        // which the panel must write just as an interpolated string would.
        Assert.Equal($"{-1e36f / need * 100:F2}%", Shown(10, -1e36f).Item1);

        // Each kill shows its new share without garbage, in the words that an interpolated text gave.
        Shown(10, 1);
        // A third is a share not shown before, so the measured update really has to write a new
        // text. The updates above have already run the code, which keeps first-time allocations
        // out of the count.
        var experience = need / 3f;
        (Avatar.mLevel, Avatar.mExperience) = (10, experience);
        var before = GC.GetAllocatedBytesForCurrentThread();
        panel.UpdateInfo();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal($"{experience / need * 100:F2}%", panel.ExpLbl.Text);

        (string, float) Shown(int level, float experience)
        {
            (Avatar.mLevel, Avatar.mExperience) = (level, experience);
            panel.UpdateInfo();
            return (panel.ExpLbl.Text, panel.ExpBar.Fill);
        }
    }

    [Fact]
    public void TheBatteryShowsOnlyWhenItsLevelIsKnown()
    {
        var panel = Hud.ExpInfoPanel;
        Assert.False(Driver.Sees("Battery"));

        // The level is given as a share from 0 to 1 and shown as a whole percentage, so 0.4 reads
        // 40%.
        panel.SetBetteryLevel(0.4f);
        Assert.Equal((true, 1, 0.99f), (Driver.Sees("40%"), panel.BetteryImg.Color.R, panel.BetteryImg.Color.G));
    }

    [Fact]
    public void AnAutoMoveIsAnnouncedUnlessItIsAClickInTheWorldOrLeavesTheZone()
    {
        Assert.False(Driver.Sees("Warp"));
        // With PICK_POS the index decides: 2 is announced, while 1, the click in the world, is
        // not.
        Assert.True(Announces(PICK_POS, index: 2));
        Assert.False(Announces(PICK_POS, index: 1));
        Assert.True(Announces(NPC, index: 1, zone: 0));
        // The case before left the announcement on the screen, so the update must also take it
        // away, not merely refrain from showing it.
        Assert.False(Announces(NPC, index: 1, zone: ForeignField));
    }

    [Fact]
    public void AWarpNeedsAScrollAndItsQuestionEndsWithTheMove()
    {
        // The result is not needed here; the call only sets a move going, so that the warp button
        // is there to be clicked.
        Announces(PICK_POS, index: 2);
        Driver.Click("Warp");
        Driver.Click("Yes");
        AssertShown(11209);

        // Agreeing without a scroll brought only a message and left the move running, so the
        // button can be clicked again to raise the question.
        Driver.Click("Warp");
        AssertShown(11210);
        Move.Clear();
        // Clearing the data closes nothing by itself; the HUD notices in its next update that the
        // move is over and withdraws the question.
        Hud.UpdateEx();
        RunFrames();
        Assert.False(Driver.Sees("Yes"));

        SetZone(38);
        Announces(PICK_POS, index: 2, zone: 38);
        // In zone 38 the click alone brings the message, with no question to answer first.
        Driver.Click("Warp");
        AssertShown(98101);
    }

    [Fact]
    public void AStatPotionsResultIsTold()
    {
        VLMessenger<int, int>.Broadcast(VLMsgID.R_USE_STAT_POTION_RESULT, 4, 1);
        AssertShown(91002);
        VLMessenger<int, int>.Broadcast(VLMsgID.R_USE_STAT_POTION_RESULT, -3, 0);
        AssertShown(91003);
    }

    /// <summary>
    /// Sets a running move, lets the HUD update once and tells whether the warp is offered. The
    /// move stays set afterwards, so a caller can go on from it.
    /// </summary>
    private bool Announces(E_AUTO_MOVE_DEST_TYPE type, int index, int zone = HomeField)
    {
        (Move.IsAutoMoveState, Move.DestType, Move.DestObjIndex, Move.DestZoneNumber) = (true, type, index, zone);
        Hud.UpdateEx();
        return Driver.Sees("Warp");
    }
}
