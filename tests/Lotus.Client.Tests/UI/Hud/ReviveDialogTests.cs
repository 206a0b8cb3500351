/*
 * Checks the dialog that opens when the player dies: its countdown, its choices, the request it
 * sends and the losses it tells. Each test sets up the death through DieIn, plays the realm by
 * broadcasting messages or delivering frames, and reads back the bytes that the client sent. The
 * messages are handled during the broadcast, so labels can be read straight after it.
 */
using Lotus.Client.Core;
using Lotus.Client.Tables;
using Lotus.Client.Tests.Net;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Input;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class ReviveDialogTests : HudTest
{
    private const int ReviveRequest = 202;
    private const int GuardCharm = 99153;
    private const int FortressLevel = 143;

    [Theory]
    [InlineData(HomeField, "Revive", 0)]
    [InlineData(Fortress, "Revive to defend", 1)]
    [InlineData(Fortress, "Revive to attack", 2)]
    public void AChoiceOpensWhenTheCountdownEnds(int zone, string button, int sort)
    {
        var dialog = DieIn(zone);
        CountDown(2);
        Assert.True(Driver.Sees("2s"));
        Assert.Equal(zone == HomeField, Driver.Sees("Revive"));
        Driver.Click(button);
        Driver.Press(Key.Escape);
        // Neither the click on the choice nor Escape may close the dialog while the count still
        // runs.
        Assert.True(dialog.IsOpened);

        CountDown(0);
        // A new count after zero must not lock the choice again: the click that follows still
        // sends the request.
        CountDown(5);
        Driver.Click(button);
        // Eight bytes hold two numbers, the request and the sort of revival.
        Assert.Equal([ReviveRequest, sort], ReadNumbers(8));
        Assert.False(dialog.IsOpened);
    }

    [Theory]
    [InlineData(HomeField, false)]
    [InlineData(TournamentRing, true)]
    [InlineData(LastStand, true)]
    public void TheDialogStaysUntilTheRequestHasGoneOut(int zone, bool revivesByItself)
    {
        var dialog = DieIn(zone);
        // This request is left unanswered, so the dialog's own has to wait, and the dialog must
        // not close over a request that has not gone out.
        Assert.True(Network.T_REVIVE(0));
        ReadRequest(8);
        CountDown(0);
        if (!revivesByItself)
            Driver.Click("Revive");
        RunFrames(3);
        Assert.True(dialog.IsOpened);

        Deliver(Frame.Of(16));
        RunFrames(2);
        // The answer frees the way. Where the player revives by himself the dialog now sends its
        // request and closes; in the home field the earlier click is not repeated, so it stays
        // open.
        Assert.Equal(revivesByItself, !dialog.IsOpened);
        if (revivesByItself)
            Assert.Equal([ReviveRequest, 0], ReadNumbers(8));
    }

    [Fact]
    public void ItTellsWhatTheDeathCost()
    {
        Avatar.mInventoryInfo[0] = Avatar.mInventoryInfo[7] = new ITEM_FACTOR { mIndex = GuardCharm, mDuplication = 2 };
        var dialog = DieIn(HomeField);
        // Two slots of 2 charms make 4; emptying slot 7 leaves 2, so the count goes over the whole
        // bag and follows its messages.
        AssertShown(12722, 4);
        Avatar.mInventoryInfo[7] = default;
        VLRefMessenger1<int, int, ITEM_FACTOR>.Broadcast(VLMsgID.R_INVENTORY_INFO, 7, 0, ref Avatar.mInventoryInfo[7]);
        AssertShown(12722, 2);

        Assert.True(VLLevelDataTable.TRY_GET_LEVEL_DATA(Avatar.mLevel, out var level));
        Assert.EndsWith("(5.00%)", Loss(level.mRangeInfo[0] / 20f, Fox));
        // The fraction is cut and not rounded: a float holds 1,234,567.75 exactly, and rounding
        // would show 1,234,568.
        Assert.Equal("1,234,567(10.00%)", Loss(1_234_567.75f, Fox));
        // With monster 0 nothing counts as lost, whatever experience the message carries.
        Assert.Equal("0(0.00%)", Loss(500, monster: 0));

        string Loss(float experience, int monster)
        {
            VLMessenger<float, int>.Broadcast(VLMsgID.R_EXPERIENCE_INFO, experience, monster);
            return dialog.ExpLossLbl.Text;
        }
    }

    /// <summary>
    /// Level and zone must be set before the death, because the dialog opens with it. The type
    /// check fails the test if another box is the current one.
    /// </summary>
    private static VLUIReviveDlg DieIn(int zone)
    {
        Avatar.mLevel = FortressLevel;
        SetZone(zone);
        Game.OnMyPlayerDied();
        return Assert.IsType<VLUIReviveDlg>(Ui.CurrentDlgBox);
    }

    private static void CountDown(int seconds) => VLMessenger<int>.Broadcast(VLMsgID.R_REVIVE_TIME, seconds);
}
