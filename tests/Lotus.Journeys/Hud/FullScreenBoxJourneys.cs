/*
 * Opens each full-screen box by its clicks, checks that the widgets gathered beforehand are no
 * longer drawn, then closes it and checks that they are back. The widgets are collected once,
 * before the first box opens, so every box is held against the same list. IsDrawn decides for both
 * checks, and each round must end with no box open, or the next one would start beneath it.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.Input;
using Lotus.Engine.UI;
using Lotus.Journeys.Social;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Hud;

/// <summary>Every box that fills the screen, opened the way a player opens it, hides the HUD and the names beneath.</summary>
public sealed class FullScreenBoxJourneys
{
    private static readonly (string Name, string[] Clicks)[] Boxes =
    [
        ("skills", ["Menu", "Skills"]),
        ("elements", ["Menu", "Elements"]),
        ("qigong", ["Menu", "Qigong"]),
        ("ranking", ["Menu", "Ranking"]),
        ("options", ["Menu", "Options"]),
        ("help-centre", ["Menu", "Options", "Account", "Help centre"]),
        ("battles", ["Battles"]),
    ];

    [Fact]
    public void AFullScreenBoxHidesTheHudBeneathIt() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            driver.Wait(2);
            var root = VLUIGame.Instance!;
            var beneath = root.HUD!.HUDObj.GetAllInChildren<Button>()
                .Concat<Widget>(root.Owner.GetAllInChildren<VLUICharInfoBar>().Select(bar => bar.NameLbl))
                .ToList();
            Assert.All(beneath, widget => Assert.True(IsDrawn(widget), $"{widget.Owner} is hidden at the start."));

            foreach (var (name, clicks) in Boxes)
            {
                // A menu that is still open would be closed by another click on its button, so
                // that first step is dropped: Menu, Skills becomes just Skills.
                foreach (
                    var click in clicks.SkipWhile(click =>
                        click == "Menu" && root.HUD.MAIN_MENU.Owner.IsActiveInHierarchy
                    )
                )
                    driver.Click(click);
                driver.Wait(0.5f);
                Assert.All(beneath, widget => Assert.False(IsDrawn(widget), $"{widget.Owner} shows through {name}."));
                journey.ShootBothSizes($"full-screen/{name}");
                // A path may leave several boxes open, one over the other, so Escape is pressed
                // until none is current.
                while (root.CurrentDlgBox is not null)
                {
                    driver.Press(Key.Escape);
                    driver.Wait(0.2f);
                }
                // Some panels of the HUD go away by themselves in the meantime.
                var stillThere = beneath.Where(widget => widget.Owner.IsActiveInHierarchy);
                Assert.All(
                    stillThere,
                    widget => Assert.True(IsDrawn(widget), $"{widget.Owner} stays hidden after {name}.")
                );
            }
        });

    /// <summary>
    /// A widget counts as drawn only if it and all its ancestors are active and none has an opacity
    /// of zero or less. An ancestor without a widget is judged by its activity alone.
    /// </summary>
    private static bool IsDrawn(Widget widget)
    {
        for (var owner = widget.Owner; owner is not null; owner = owner.Parent)
        {
            if (!owner.IsActiveInHierarchy || owner.Get<Widget>() is { Opacity: <= 0 })
                return false;
        }
        return true;
    }
}
