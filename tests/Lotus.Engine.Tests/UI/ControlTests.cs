/*
 * Drives buttons, toggles, tabs and sliders with a simulated pointer and checks which events they
 * raise and in what order. Each test pins a control to the Bar rectangle, and listeners write what
 * they hear into the shared list, which is compared at the end.
 */
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Engine.Tests.UI;

public class ControlTests : UiTest
{
    private static readonly Rect Bar = new(100, 100, 632, 64);

    private readonly List<string> heard = [];

    [Fact]
    public void A_button_that_is_not_interactable_hears_down_and_up_but_never_clicks()
    {
        var button = Pin<Button>(Root, Bar);
        button.Interactable = false;
        button.Clicked += () => heard.Add("click");
        button.Owner.Add<PressListener>().Heard = heard;

        Driver.Click(button);

        Assert.Equal(["down", "up"], heard);
    }

    [Fact]
    public void A_copied_button_has_one_caption_of_its_own()
    {
        var original = Pin<Button>(Root, Bar);
        original.Text = "Equip";

        var copy = original.Owner.Copy(Root.Owner).Get<Button>()!;
        copy.Text = "Sell";

        // Single also fails if the copy made a second label beside the copied one.
        Assert.Equal("Sell", Assert.Single(copy.Owner.GetAllInChildren<Label>()).Text);
        Assert.Equal("Equip", original.Text);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_tells_the_loser_first()
    {
        var group = Pin<ToggleGroup>(Root, Bar);
        var (near, far) = (group.AddChild<Toggle>("Near"), group.AddChild<Toggle>("Far"));
        near.ValueChanged += on => heard.Add($"near {on}");
        far.ValueChanged += on => heard.Add($"far {on}");
        // Set without an event, so the list starts empty while "near" is on.
        near.SetQuietly(true);

        Driver.Click(far);
        // A second click turns "far" off and leaves the group with none on, so "near" then has no
        // loser to report.
        Driver.Click(far);
        near.IsOn = true;

        Assert.Equal(["near False", "far True", "far False", "near True"], heard);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, -1)]
    public void A_clicked_tab_is_selected_before_it_reports_unless_code_decides(bool manual, int selected)
    {
        var tabs = Pin<Tabs>(Root, Bar);
        tabs.Manual = manual;
        tabs.AddChild<Tab>();
        // The hidden tab still counts in the index, so the last is number 2, but it takes no
        // width: two tabs share the bar.
        tabs.AddChild<Tab>().Owner.SetActive(false);
        var last = tabs.AddChild<Tab>();
        last.Clicked += () => heard.Add($"{tabs.Selected}");

        Driver.Click(last);

        Assert.Equal([$"{selected}"], heard);
        Assert.Equal(Bar.Width / 2, last.Size.X);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_listener_may_push_it_back()
    {
        var slider = Pin<Slider>(Root, Bar);
        // Sets the value from within its own event. This settles, because 0.1 pushed back through
        // the listener is 0.1 again.
        slider.ValueChanged += value => slider.Value = Math.Max(value, 0.1f);

        Driver.Drag(slider, new Vector2(150, 0));
        Assert.Equal(0.75f, slider.Value, 3);

        Driver.Drag(slider, new Vector2(-400, 0));
        Assert.Equal(0.1f, slider.Value);

        slider.SetQuietly(float.NaN);
        // NaN becomes 0, and not 0.1, because a quiet set does not reach the listener.
        Assert.Equal(0, slider.Value);
    }

    private sealed class PressListener : Component, IPressable
    {
        public List<string> Heard { get; set; } = [];

        public void OnPointerDown(Pointer pointer) => Heard.Add("down");

        public void OnPointerUp(Pointer pointer) => Heard.Add("up");
    }
}
