/*
 * Checks which widget the pointer reaches and which events it then raises there. Widgets are
 * pinned over one square, so that canvas order, sibling order, clipping, layer and activity alone
 * decide the answer. Some tests ask Canvases directly, while others send input through Driver or
 * InputFeed and let frames carry it to the widgets. Event tests collect one word per event in a
 * shared list and compare the whole sequence, so a missing, extra or misplaced event fails alike.
 */
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;

namespace Lotus.Engine.Tests.UI;

public class PointerTests : UiTest
{
    /// <summary>
    /// Spans 100 to 300 on both axes with its centre at (200, 200); the points and positions in the
    /// tests count on these numbers.
    /// </summary>
    private static readonly Rect Square = new(100, 100, 200, 200);

    private readonly List<string> heard = [];

    [Fact]
    public void Hits_come_topmost_first_by_canvas_and_sibling_order()
    {
        var front = new SceneObject("Front").Add<Canvas>();
        var back = new SceneObject("Back").Add<Canvas>();
        (front.Order, back.Order) = (1, -1);
        var (top, bottom) = (Pin<Button>(front, Square), Pin<Button>(back, Square));
        var (early, late) = (Pin<Button>(Root, Square), Pin<Button>(Root, Square));
        // The image and the button that ignores the pointer lie above the others on this canvas,
        // yet neither may appear among the hits.
        Pin<Image>(Root, Square);
        Pin<Button>(Root, Square).IgnoresPointer = true;
        var hits = new List<Widget>();

        Canvases.HitsAt(Square.Center, hits);

        Assert.Equal([top, late, early, bottom], hits);
        // The same list is passed again, so HitsAt must replace its contents: at Vector2.Zero,
        // outside the square, a leftover hit would differ from what TopAt finds.
        foreach (var point in new[] { Square.Center, Square.Min, Square.Max - Vector2.One, Vector2.Zero })
        {
            Canvases.HitsAt(point, hits);
            Assert.Same(hits.FirstOrDefault(), Canvases.TopAt(point));
        }
        top.Owner.SetActive(false);
        Assert.Same(late, Canvases.TopAt(Square.Center));
    }

    /// <summary>
    /// The button reaches past the mask on all sides, so only the clip decides. Point 50 is outside
    /// the box of 100 to 300. Against a circle of radius 100 about (200, 200), point 110 is some
    /// 127 away and misses, while 140 is some 85 away and hits.
    /// </summary>
    [Theory]
    [InlineData(ClipShape.None, 50, true)]
    [InlineData(ClipShape.Box, 50, false)]
    [InlineData(ClipShape.Box, 110, true)]
    [InlineData(ClipShape.Round, 110, false)]
    [InlineData(ClipShape.Round, 140, true)]
    public void A_mask_hides_its_children_from_the_pointer(ClipShape shape, float at, bool isHit)
    {
        var mask = Pin<Stack>(Root, Square);
        mask.Clip = shape;
        Pin<Button>(mask, new Rect(-100, -100, 400, 400));

        Assert.Equal(isHit, Canvases.TopAt(new Vector2(at)) is Button);
    }

    [Fact]
    public void A_layer_that_the_camera_does_not_see_is_neither_drawn_nor_hit()
    {
        Root.Camera = new SceneObject("Camera").Add<Camera>();
        // Only bit 6 is set, so layer 5 of the canvas is out of the camera's sight.
        Root.Camera.LayerMask = 1 << 6;
        Root.Owner.Layer = 5;
        var button = Pin<Button>(Root, Square);
        RunFrames();
        Assert.Equal(0, Graphics.Ui.QuadCount);
        Assert.Null(Canvases.TopAt(Square.Center));

        // The canvas stays on layer 5: a widget is judged by its own layer.
        button.Owner.Layer = 6;
        RunFrames();
        Assert.NotEqual(0, Graphics.Ui.QuadCount);
        Assert.Same(button, Canvases.TopAt(Square.Center));
    }

    [Fact]
    public void Events_bubble_from_a_child_to_the_listener_above_it()
    {
        // The child has no handlers of its own, so whatever is heard has come up from it to the
        // area.
        Listen().AddChild<Stack>("Child").CatchesPointer = true;

        Driver.Click("Child");
        Driver.MoveTo(Vector2.Zero);

        Assert.Equal(["enter", "down", "up", "click", "exit"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Up_goes_to_what_was_pressed_even_if_it_is_hidden_or_covered(bool hidden)
    {
        var area = Listen();
        Driver.PressAt(Square.Center);
        if (hidden)
            area.Owner.SetActive(false);
        else
            Pin<Button>(Root, Square).Clicked += () => heard.Add("the cover was clicked");
        // The area is no longer under the pointer, so "exit" comes before "up" and no click
        // follows; the cover, never pressed, gets none either.
        Driver.Release();

        Assert.Equal(["enter", "down", "exit", "up"], heard);
    }

    [Fact]
    public void A_click_within_one_frame_is_a_touch_that_begins_and_then_ends()
    {
        var area = Listen();
        area.Pressed += _ => heard.Add($"{Touches.All[0].Stage} at {Touches.All[0].Position.X}");
        // All four inputs are queued before a frame runs. The press is seen at 200 in the first
        // frame, and the second move and the release wait for the next.
        InputFeed.MovePointer(Square.Center);
        InputFeed.SetButton(MouseButton.Left, true);
        InputFeed.MovePointer(Square.Center + Vector2.One);
        InputFeed.SetButton(MouseButton.Left, false);

        RunFrames(2);
        Assert.Equal(["enter", "down", "Began at 200", "up", "click"], heard);
        Assert.Equal(new Touch(0, TouchStage.Ended, Square.Center + Vector2.One, Vector2.One), Touches.All[0]);

        RunFrames();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_press_still_ends()
    {
        var button = Pin<Button>(Root, Square);
        button.Clicked += () => throw new InvalidOperationException("Broken");

        Driver.Click(button);

        Assert.Contains("Canvas/Button: Broken", Assert.Single(TakeErrors()));
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void The_driver_says_why_it_cannot_click()
    {
        Pin<Button>(Root, Square, "Buy").Text = "Buy one";
        // A clear tint still covers what lies below it.
        Pin<Stack>(Root, Square, "Blocker").Tint = Color.Clear;

        Assert.Contains("is covered by Canvas/Blocker", Refusal("Buy"));
        Assert.Contains("is covered by Canvas/Blocker", Refusal("Buy one"));
        Assert.Contains("It shows: Buy one", Refusal("Sell"));

        string Refusal(string target) => Assert.Throws<DriverException>(() => Driver.Click(target)).Message;
    }

    /// <summary>
    /// A handler that a test adds afterwards is heard after these.
    /// </summary>
    private PointerArea Listen()
    {
        var area = Pin<PointerArea>(Root, Square);
        area.Entered += _ => heard.Add("enter");
        area.Pressed += _ => heard.Add("down");
        area.Released += _ => heard.Add("up");
        area.Clicked += _ => heard.Add("click");
        area.Exited += _ => heard.Add("exit");
        return area;
    }
}
