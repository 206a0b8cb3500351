/*
 * Follows toasts, a tip and world labels through one session and checks which lies over which, and
 * that toasts keep clear of what the player is using. Painting order is read from a widget's place
 * in the canvas's list of children, where a later place lies on top. Overlaps are read from screen
 * areas. The steps run in sequence over the plain field, the mail box, the open menu and the guild
 * box, and each shows a toast again where it needs one.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Social;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Hud;

/// <summary>Toasts over the field and over the boxes, and the labels over the world beneath all of it.</summary>
public sealed class ToastJourneys
{
    /// <summary>
    /// The toasts are looked up by their full text, so these strings serve as both the message and
    /// the key to find it.
    /// </summary>
    private const string Toast = "You are too far away to talk to them.";
    private const string LongToast = "Your bag is full. Make room in it before you take the rewards of this mail.";

    private static readonly Vector2[] Windows = [new(1280, 720), new(1920, 1080)];

    [Fact]
    public void WorldLabelsLieBeneathTheHudTheBoxesAndTheToastsWhichKeepOffThePanelsAndTheMenuInUseAndTipsLieOverTheHud() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            driver.Wait(2);
            var root = VLUIGame.Instance!;
            var canvas = root.Owner.Get<Canvas>()!;
            // These labels are gathered while the field is in view and are used again once a box
            // is open.
            var worldLabels = VLGameObjPool.Instance!.UIDynamicInfoParent.Owner.GetAllInChildren<Label>();
            Assert.NotEmpty(worldLabels);

            driver.Hover("Slots");
            var tip = driver.Find("Click to use  ·  Hold to change  ·  Drag up for automatic use");
            journey.ShootBothSizes("toasts/hud-tip");
            var hudWidgets = root.HUD!.Owner.GetAllInChildren<Widget>();
            var paintedFirst = canvas.Owner.GetAllInChildren<Widget>();
            // The tip must come after every widget of the HUD in the list, or some part of the HUD
            // would be painted over it.
            Assert.All(hudWidgets, widget => Assert.True(paintedFirst.IndexOf(widget) < paintedFirst.IndexOf(tip)));
            // The pointer leaves the slots so that the tip doesn't linger into the next steps.
            driver.MoveTo(Vector2.Zero);

            root.ShowCommonMsg(Toast);
            driver.Click("Mail");
            driver.Wait(0.5f);
            journey.ShootBothSizes("toasts/over-the-field");
            // The toast was shown before the mail opened and must still be up. HUD, boxes and
            // notices are joined here, and the check below makes sure that the toast is among
            // them, so the order test covers it.
            var above = root.HUD!.HUDObj.GetAllInChildren<Widget>()
                .Concat(root.DlgBoxParent!.GetAllInChildren<Widget>())
                .Concat(root.NotiWndParent!.GetAllInChildren<Widget>())
                .ToList();
            Assert.Contains(above, widget => widget is Label { Text: Toast });
            var painted = canvas.Owner.GetAllInChildren<Widget>();
            // The last world label in painting order is the strictest bound: a widget after it
            // lies over all the labels.
            var lastWorldLabel = worldLabels.Max(painted.IndexOf);
            var frame = root.CurrentDlgBox!.Owner.FindDescendant("Frame")!.Get<Widget>()!.ScreenArea;
            Assert.False(frame.Overlaps(driver.Find(Toast).ScreenArea), "The toast covers the mail.");
            var under = above.Where(widget => painted.IndexOf(widget) < lastWorldLabel).ToList();
            Assert.True(under.Count == 0, $"{string.Join(", ", under.Take(3))} lie beneath a label over the world.");
            driver.Press(Key.Escape);

            driver.Click("Menu");
            root.ShowCommonMsg(Toast);
            driver.Wait(0.1f);
            journey.ShootBothSizes("toasts/over-the-menu");
            var menu = root.HUD!.MAIN_MENU.Owner.Get<Widget>()!.ScreenArea;
            Assert.False(menu.Overlaps(driver.Find(Toast).ScreenArea), "The toast covers the open menu.");
            driver.Click("Guild");
            driver.WaitFor("Guilds of your tribe");
            root.ShowCommonMsg(Toast);
            driver.Wait(0.1f);
            journey.ShootBothSizes("toasts/over-a-box");
            // The place of a toast depends on what is open, so its area is read only after the box
            // has appeared and the layout had time to settle.
            var toast = driver.Find(Toast).ScreenArea;
            var bar = root.CurrentDlgBox!.Owner.GetInChildren<VLUITopMenuBar>()!.Owner.Get<Widget>()!.ScreenArea;
            Assert.True(bar.Contains(toast.Center), $"The toast at {toast} is off the top bar at {bar}.");

            // A long one keeps between the title and the purse, and reads whole.
            root.ShowCommonMsg(LongToast);
            foreach (var window in Windows)
            {
                journey.Host.ScreenSize = window;
                driver.Wait(0.1f);
                journey.Shoot($"toasts/long-over-a-box-{window.X}");
                var text = (Label)driver.Find(LongToast);
                // The plate around the text is wider than the text itself, so the plate is what
                // must not cover anything.
                var plate = text.Owner.Parent!.Get<Widget>()!.ScreenArea;
                var topBar = root.CurrentDlgBox!.Owner.GetInChildren<VLUITopMenuBar>()!.Owner;
                // Only labels and images that are active and visible count. The bar's own
                // containers span its whole width and would overlap any toast on it.
                var covered = topBar
                    .GetAllInChildren<Widget>()
                    .Where(part => part is Label or Image && part.Owner.IsActiveInHierarchy && part.Opacity > 0)
                    .Where(part => part.ScreenArea.Overlaps(plate));
                Assert.True(!covered.Any(), $"The toast at {plate} covers {string.Join(", ", covered)} at {window}.");
                Assert.False(text.Overflows);
            }
        });
}
