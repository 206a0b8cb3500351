/*
 * Puts the game into power-save mode and checks what is drawn meanwhile and which gestures wake
 * it. Each test starts the game, enters the mode and then acts on the panel through the driver.
 * The panel is looked up afresh at each use, so a null there means that the mode has ended.
 */
using Lotus.Client.Actors;
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class PowerSaveTests : HudTest
{
    private static VLUIPowerSavePanel? Panel => Ui.Owner.GetInChildren<VLUIPowerSavePanel>();

    private static Vector2 Middle => Ui.Owner.Get<Widget>()!.ScreenArea.Center;

    [Fact]
    public void OnlyThePanelIsDrawnAndAHoldOfMoreThanTwoSecondsWakesTheGame()
    {
        Start();
        Game.EnterPowerSaveMode();
        Assert.True(VL_GLOBAL_DATA.PowerSaveMode);
        Assert.Equal((VLLayer.UI_PS, VLLayer.UI), (Ui.Owner.Layer, Hud.Owner.Layer));
        Assert.False(Game.MainCam.SceneCam.Enabled);
        Assert.Equal(1 << VLLayer.UI_PS, Game.UICam.LayerMask);
        Driver.Wait(0.1f);
        // The clock is known by its shape alone, two characters, " : " and two more, as in "09 :
        // 41", so the test holds at whatever time it runs.
        Assert.Contains(Driver.Texts, text => text.Length == 7 && text[2..5] == " : ");
        var hudButton = Driver.Find("ZoneMap").ScreenArea.Center;
        // The topmost thing at the place of a HUD button must belong to the panel, or a touch in
        // power-save mode would press that button.
        Assert.True(Canvases.TopAt(hudButton)?.Owner.IsWithin(Panel!.Owner));
        Assert.Contains("/ 100", string.Concat(Driver.Texts));

        Driver.Hold(Panel!, 1.9f);
        Assert.NotNull(Panel);
        Driver.Hold(Panel!, 2.1f);
        Assert.Null(Panel);
        Assert.False(VL_GLOBAL_DATA.PowerSaveMode);
        Assert.Equal((VLLayer.UI, 1 << VLLayer.UI), (Ui.Owner.Layer, Game.UICam.LayerMask));
        Assert.True(Game.MainCam.SceneCam.Enabled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.05f, false)]
    public void ASwipeOfMoreThanAOneTwentiethWakesTheGame(float shareOfWidth, bool wakes)
    {
        Start();
        Game.EnterPowerSaveMode();
        var width = Ui.Owner.Get<Widget>()!.ScreenArea.Size.X;
        var start = Middle - new Vector2(width * 0.25f, 0);
        // The waking row drags 1 × 0.2, a fifth of the width; the other drags 0.05 × 1, exactly a
        // twentieth, which is not yet enough.
        Driver.DragBetween(start, start + new Vector2(width * shareOfWidth * (wakes ? 0.2f : 1), 0));
        Assert.Equal(!wakes, Panel is not null);
    }

    [Fact]
    public void DeathIsShownUntilTheGameWakes()
    {
        Start();
        Game.EnterPowerSaveMode();
        Assert.False(Driver.Sees("You have fallen. Wake the game to revive."));
        SetLife(1, Me, 0);
        Driver.Wait(0.1f);
        // Life is full again before the last look, so the message must outlast the death instead
        // of following the present life.
        SetLife(1, Me, FullLife);
        Driver.Wait(0.1f);
        Assert.True(Driver.Sees("You have fallen. Wake the game to revive."));
    }
}
