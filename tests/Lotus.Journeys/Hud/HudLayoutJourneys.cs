/*
 * Checks that the HUD fits windows of several shapes, with its largest panels forced open so that
 * the layout is tested at its fullest. Each journey enters the game, opens those panels once, then
 * resizes the host's screen and waits a moment for the layout before it measures. Screen areas are
 * compared with the window and with each other, so they must be read anew after each resize.
 */
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Hud;

public sealed class HudLayoutJourneys
{
    /// <summary>
    /// The shapes are 16:9 twice, 4:3 and 21:9. The order matters, because the second journey takes
    /// just the first two.
    /// </summary>
    private static readonly Vector2[] Windows = [new(1280, 720), new(1920, 1080), new(1024, 768), new(1890, 810)];

    [Fact]
    public void TheHudIsWholeInEveryShapeOfWindow() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.Driver.Wait(2);
            ShowTheLargestPanels(VLUIGame.Instance!.HUD!);

            foreach (var window in Windows)
            {
                journey.Host.ScreenSize = window;
                journey.Driver.Wait(0.2f);
                journey.Shoot($"hud-{window.X}x{window.Y}");
                AssertWhole(window, journey.Driver.Find("Stick"));
            }
        });

    /// <summary>The longest of the wars' calls, with a toast, while the plate of a target with every button is up.</summary>
    [Fact]
    public void AWarsCallHangsBelowTheTargetsPlateAndAToastBelowTheCall() =>
        Journey.Run(journey =>
        {
            const string Call = "The fight in the Overlord's Arena begins in 1 min. You may enter now.";
            const string Toast = "You have no target that you can attack.";
            journey.PlayAsNewcomer();
            journey.Driver.Wait(2);
            var hud = VLUIGame.Instance!.HUD!;
            ShowTheLargestPanels(hud);
            VLUIGame.Instance.ShowNoticeMsg(Call);
            VLUIGame.Instance.ShowCommonMsg(Toast);

            foreach (var window in Windows[..2])
            {
                journey.Host.ScreenSize = window;
                journey.Driver.Wait(0.2f);
                journey.Shoot($"call-under-target-{window.X}x{window.Y}");
                // The call and the toast are found by their text, but the area that counts is that
                // of the parent, the plate around the label.
                Rect[] parts =
                [
                    hud.TargetInfoPanel.TargetInfoUI.Single(plate => plate.IsShown).Owner.Get<Widget>()!.ScreenArea,
                    journey.Driver.Find(Call).Owner.Parent!.Get<Widget>()!.ScreenArea,
                    journey.Driver.Find(Toast).Owner.Parent!.Get<Widget>()!.ScreenArea,
                ];
                // Each pair is compared once: for three parts these are 0 with 1, 0 with 2, and 1
                // with 2.
                for (var i = 0; i < parts.Length; i++)
                for (var j = i + 1; j < parts.Length; j++)
                    Assert.False(parts[i].Overlaps(parts[j]), $"{parts[i]} and {parts[j]} overlap at {window}.");
            }
        });

    /// <summary>
    /// The player's own character serves as the target, so no second player is needed to fill the
    /// panel.
    /// </summary>
    private static void ShowTheLargestPanels(VLUIGameHUD hud)
    {
        var target = hud.TargetInfoPanel.TargetInfoUI.OfType<VLUITargetInfo_Player>().Single();
        target.ResetInfo(VLGame.Instance!.MyPlayer, bimuMode: false);
        target.Show(true);
        hud.AutoMoveMsg.ActivateMsgObj(true);
    }

    private static void AssertWhole(Vector2 window, Widget stick)
    {
        var panels = VLUIGame.Instance!.HUD!.HUDObj;
        // Buttons of the unseen style are left out of the check; the stick is handed in separately
        // and joins the rest.
        var buttons = panels.GetAllInChildren<Button>().Where(button => button.Style != ButtonStyle.Unseen);
        foreach (var control in buttons.Append(stick))
        {
            var area = control.ScreenArea;
            // The topmost hit at the centre may be a child of the control, such as its label, so
            // anything within the control passes. If nothing is hit, the result is null and the
            // assertion fails.
            var top = Canvases.TopAt(area.Center)?.Owner;
            Assert.True(top?.IsWithin(control.Owner), $"{control} is covered by {top} at {window}.");
            Assert.True(
                area.Min is { X: >= 0, Y: >= 0 } && area.Max.X <= window.X && area.Max.Y <= window.Y,
                $"{control} leaves a window of {window}."
            );
        }
        Assert.DoesNotContain(panels.GetAllInChildren<Label>(), label => label.Overflows);
    }
}
