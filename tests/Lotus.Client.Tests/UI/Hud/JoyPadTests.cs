/*
 * Tests the joypad, which moves the player with its stick and turns or zooms the camera with
 * touches elsewhere. Most tests go through the driver or the input feed and run frames, while the
 * pinch test hands touches straight to the pad. The pad is one shared instance, so AngleWith lets
 * go of its keys and checks that the stick is at rest before it returns.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Input;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Engine.Input.TouchStage;

namespace Lotus.Client.Tests.UI.Hud;

public sealed class JoyPadTests : HudTest
{
    /// <summary>
    /// The farthest the knob may stand from the stick's centre. The drag of 300 by 300 is some 424
    /// long and is cut to this, keeping its angle of 45.
    /// </summary>
    private const float KnobReach = 96;

    // Clear of the panels, the chat strip and the player at every window size the tests use.
    private static readonly Vector2 OpenField = new(1000, 400);

    private static VLUIJoyPad Pad => VLUIJoyPad.Instance!;

    private Vector2 Knob => Driver.Find("Knob").Offset;

    private Vector2 StickCentre => Driver.Find("Stick").ScreenPosition;

    [Fact]
    public void TheStickFollowsThePointerToItsRimAndLetsGo()
    {
        Start();
        Driver.PressAt(StickCentre);
        Driver.MoveTo(StickCentre + new Vector2(300, 300));
        Assert.Equal((true, false), (Pad.IsMoving, Pad.IsRotating));
        Assert.Equal(45, Pad.MoveAngle, 0.01);
        Assert.Equal(KnobReach, Knob.Length(), 0.01);

        // The next press comes in the very next frame, with the same finger, but elsewhere.
        InputFeed.SetButton(MouseButton.Left, false);
        RunFrames();
        // The pointer is still where the drag left it, well outside the stick, so this press must
        // turn the camera and leave the knob centred.
        InputFeed.SetButton(MouseButton.Left, true);
        RunFrames();
        Assert.Equal((false, true), (Pad.IsMoving, Pad.IsRotating));
        AssertNear(Vector2.Zero, Knob);
    }

    [Fact]
    public void KeysHoldTheStickUnlessTheyAreTypedOrADialogCoversIt()
    {
        Start();
        Assert.Equal(90, AngleWith(Key.W));
        // Angles run counterclockwise from the right, so left and down together make 225; opposite
        // keys cancel out and give no angle.
        Assert.Equal(225, AngleWith(Key.Left, Key.S));
        Assert.Null(AngleWith(Key.A, Key.D));

        var field = Driver.Find("Panels").AddChild<TextField>();
        (field.Size, field.Anchor) = (new Vector2(200, 60), Anchors.At(0.5f, 0.5f));
        // While a text field has the focus, W is a letter and must not move the player.
        field.TakeFocus();
        Assert.Null(AngleWith(Key.W));

        field.Owner.Destroy();
        var box = Ui.OpenOKMsgBox("Halt!")!;
        Assert.Null(AngleWith(Key.W));
        box.Close();
        Assert.Equal(0, AngleWith(Key.D));

        // Each number is a separate reason to disable the pad, so lifting reason 1 is not enough
        // while reason 2 holds.
        Pad.SetEnable(false, 1);
        Pad.SetEnable(false, 2);
        Pad.SetEnable(true, 1);
        Assert.Null(AngleWith(Key.W));
        Pad.SetEnable(true, 2);
        Assert.Equal(90, AngleWith(Key.Up));
    }

    [Theory]
    [InlineData(MouseButton.Left)]
    [InlineData(MouseButton.Right)]
    public void ADragTurnsTheCameraByItsShareOfTheWindow(MouseButton button)
    {
        Start();
        Host.ScreenSize = new Vector2(1700, 900);
        Driver.PressAt(OpenField, button);
        Assert.Equal((true, Vector2.Zero), (Pad.IsRotating, Pad.DeltaRotAngle));

        InputFeed.MovePointer(OpenField + new Vector2(100, 20));
        RunFrames();
        // The turn depends on the share of the window crossed: 100 of 1700 across gives 10, and 20
        // of 900 upwards gives -2.
        AssertNear(new Vector2(-2, 10), Pad.DeltaRotAngle);

        Driver.Release(button);
        RunFrames();
        Assert.Equal((false, false), (Pad.IsRotating, VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState));
    }

    [Fact]
    public void TheWheelZoomsOverTheFieldButNotOverAPanel()
    {
        Start();
        var before = Game.MainCam.CurDist;
        Driver.Wheel("MiniMap", 2);
        Driver.Wait(1);
        Assert.Equal(before, Game.MainCam.CurDist);

        Driver.WheelAt(OpenField, 2);
        Driver.Wait(2);
        // Two notches bring the camera 3 nearer, and the new distance is also stored in the
        // preferences.
        Assert.Equal(before - 3, Game.MainCam.CurDist, 0.1);
        Assert.Equal(before - 3, PrefsStore.GetFloat(VLPPK.INGAME_CAM_DIST), 0.1);
    }

    [Fact]
    public void TwoFingersPinchUnlessOneHoldsTheStick()
    {
        var second = OpenField + new Vector2(100, 0);
        Touches(new(1, Began, OpenField, default), new(2, Began, second, default));
        Assert.Equal((true, 0, false), (Pad.IsZooming, Pad.DeltaZoomDist, Pad.IsRotating));
        // The gap between the fingers grows from 100 to 180, and those 80 make a zoom of 1.
        Touches(new(1, Resting, OpenField, default), new(2, Moved, second + new Vector2(80, 0), default));
        Assert.Equal(1, Pad.DeltaZoomDist, 0.001);

        // One finger has left. The other takes over the turning, but its own movement in this step
        // is dropped, so the camera does not jump.
        Touches(new Touch(2, Moved, second, new Vector2(-80, 0)));
        Assert.Equal((false, true, Vector2.Zero), (Pad.IsZooming, Pad.IsRotating, Pad.DeltaRotAngle));

        // A finger on the stick rules out a pinch, so the second one turns the camera instead, 128
        // across giving 17.
        Touches(new(3, Began, StickCentre, default), new(2, Moved, second, new Vector2(128, 0)));
        Assert.Equal((true, 0, false), (Pad.IsMoving, Pad.MoveAngle, Pad.IsZooming));
        AssertNear(new Vector2(0, 17), Pad.DeltaRotAngle);
    }

    [Fact]
    public void OnlyAShortStillClickPicks()
    {
        var fox = AddMonster(5, 3);
        Start();
        RunSeconds(1);
        var onFox = OnScreen(fox.GetCoord1() + Vector3.UnitY * 0.4f);

        // Held for 2.2 seconds, the press is too long to be a click and must leave the target
        // empty.
        Driver.HoldAt(onFox, 2.2f);
        Assert.Equal(NoTarget, Target);
        Driver.ClickAt(onFox);
        Assert.Equal((VLDT.ActorType.MONSTER, 5), Target);

        Driver.Click(Driver.WaitFor("Deselect"));
        Driver.Click("MiniMap");
        Assert.Equal((NoTarget, false), (Target, VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState));

        // The camera has been swinging round to the fox.
        RunSeconds(2);
        // With no actor at that spot the click means the ground, and the player sets out for that
        // point, give or take 0.2.
        Driver.ClickAt(OnScreen(new Vector3(-4, 0, 2)));
        Assert.True(VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsToWorldTap);
        Assert.True(Vector3.Distance(new Vector3(-4, 0, 2), VL_GLOBAL_DATA.AUTO_MOVE_INFO.DestPos) < 0.2f);
    }

    /// <summary>
    /// Offers the same touches to the stick and to the camera's side before the pad processes them,
    /// so both presses are known when it decides between moving, turning and zooming.
    /// </summary>
    private static void Touches(params ReadOnlySpan<Touch> touches)
    {
        Pad.OnMovePadPress(touches);
        Pad.OnRotPadPress(touches);
        Pad.Process(touches);
    }

    /// <summary>
    /// Holds the keys for two frames and returns the stick's angle rounded to a whole number, or
    /// null if it did not move. The keys are then released and the rest checked, so one call cannot
    /// leak into the next.
    /// </summary>
    private static float? AngleWith(params Key[] keys)
    {
        Array.ForEach(keys, key => InputFeed.SetKey(key, true));
        RunFrames(2);
        float? angle = Pad.IsMoving ? MathF.Round(Pad.MoveAngle) : null;
        Array.ForEach(keys, key => InputFeed.SetKey(key, false));
        RunFrames(2);
        Assert.False(Pad.IsMoving);
        return angle;
    }
}
