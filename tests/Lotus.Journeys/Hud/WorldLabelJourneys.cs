using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Social;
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
            Assert.All(names, name => Assert.True(order.IndexOf(name) < order.IndexOf(hud[0]), $"{name.Owner}"));
        });

    /// <summary>
    /// Every villager in sight speaks at once, while the village's players walk among them: no bubble that is read lies
    /// over a name.
    /// </summary>
    [Fact]
    public void ASpeechBubbleInACrowdedVillageLiesOverNoName() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            driver.Wait(2);
            var npcs = VLGame.Instance!.NPCs.Where(npc => npc.ValidState && npc.InfoBar is not null).ToList();
            foreach (var npc in npcs)
                npc.InfoBar!.ShowSpeechBubble("A line long enough to take two lines in a bubble.");
            driver.Wait(0.5f);

            journey.ShootBothSizes("world-labels/village-speech");
            var names = VLUIGame
                .Instance!.Owner.GetAllInChildren<VLUICharInfoBar>()
                .Where(bar => bar.NameLbl.IsShown)
                .ToList();
            var read = npcs.Select(npc => npc.InfoBar!)
                .Where(bar => bar.IsSpeaking && bar.SpeechBubble.Owner.Get<Widget>()!.Opacity > 0)
                .ToList();
            Assert.NotEmpty(read);
            foreach (var bar in read)
            {
                var covered = names.Where(other => other != bar && other.NameLbl.ScreenArea.Overlaps(bar.SpeechArea));
                Assert.True(
                    !covered.Any(),
                    $"{bar.SpeechArea} covers {string.Join(", ", covered.Select(o => o.NameLbl.Text))}."
                );
            }
        });
}
