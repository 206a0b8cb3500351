/*
 * Checks that the names over actors are painted before the HUD, by comparing their places in the
 * canvas's list of widgets.
 */
using Lotus.Client.UI.Hud;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Hud;

public sealed class WorldLabelJourneys
{
    [Fact]
    public void NamesOverActorsLieUnderTheHud() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.Driver.Wait(2);
            var canvas = VLUIGame.Instance!.Owner;
            var order = canvas.GetAllInChildren<Widget>();
            var names = canvas.GetAllInChildren<VLUICharInfoBar>().Select(bar => bar.NameLbl).ToList();
            var hud = VLUIGame.Instance.HUD!.HUDObj.GetAllInChildren<Button>();
            Assert.NotEmpty(names);
            // Children are listed in painting order, so a name before the first HUD button comes
            // before all of them.
            Assert.All(names, name => Assert.True(order.IndexOf(name) < order.IndexOf(hud[0]), $"{name.Owner}"));
        });
}
