using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Window;

/// <summary>A newcomer's hand on the mouse and the keys in the field, as the window takes it.</summary>
public sealed class FieldInputWindowJourneys
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float Nearby = 20;

    /// <summary>So far to the screen's right of a figure's feet and so far up, in metres.</summary>
    private static readonly Vector2 Chest = new(0, 1);

    private static readonly Vector2 Sleeve = new(0.45f, 1.1f);

    /// <summary>
    /// A villager who runs across the square is chosen by a click where he is seen: on his chest, on a sleeve at his
    /// side, or on his name over his head.
    /// </summary>
    [Theory]
    [InlineData("chest")]
    [InlineData("sleeve")]
    [InlineData("name")]
    public void ANewcomerChoosesAVillagerWhoRunsByAClickOnHim(string spot) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, Width, Height);
            var game = VLGame.Instance!;
            var villager = game
                .Players.Where(player => player.ValidState && !player.IsMyPlayer)
                .MinBy(player => Vector3.Distance(player.GetCoord1(), game.MyPlayer.GetCoord1()))!;

            var shot = $"window-1280/86-runner-chosen-on-the-{spot}";
            if (spot == "name")
                rehearsal.ClickOnARunnersName(IsAVillagerNearby, villager, "Befriend", shot);
            else
                rehearsal.ClickOnARunner(
                    IsAVillagerNearby,
                    villager,
                    "Befriend",
                    spot == "chest" ? Chest : Sleeve,
                    shot
                );
            WindowField.PerformInTheWindow(journey, rehearsal, Width, Height);
        });

    private static bool IsAVillagerNearby(Lotus.Realm.Core.Player player) =>
        player.IsScripted
        && player.Zone.Players.FirstOrDefault(other => !other.IsScripted) is { } me
        && player.DistanceTo(me) < Nearby;

    /// <summary>
    /// Alt and Enter, pressed and let go within a frame, take the window to the full screen; Alt held over a frame and
    /// let go just after Enter takes it back; neither opens the chat.
    /// </summary>
    [Fact]
    public void AltAndEnterFillTheScreenAndOpenNoChat() =>
        Journey.Run(journey =>
        {
            var (driver, rehearsal) = (journey.Driver, WindowField.Reach(journey, Width, Height));
            driver.Press(Key.Enter);
            var chat = rehearsal.Note("Send");
            driver.Press(Key.Escape);
            driver.WaitUntil(() => !driver.Sees("Send"), "the chat to close");
            var field = rehearsal.See("ZoneName");

            var moment = TimeSpan.FromSeconds(10);
            rehearsal.PressQuickly(
                "alt+Return",
                program => program.WaitUntil(_ => program.FillsTheScreen(), "the full screen", patience: moment)
            );
            rehearsal.InTheWindow(program =>
            {
                program.PressWhileHeld("alt", "Return");
                program.WaitUntil(
                    screen => !program.FillsTheScreen() && field.IsShownIn(screen),
                    "the window again",
                    patience: moment
                );
                Thread.Sleep(1000);
                Assert.False(chat.IsShownIn(program.Capture()), "The chat opened.");
            });
            WindowField.PerformInTheWindow(journey, rehearsal, Width, Height);
        });
}
