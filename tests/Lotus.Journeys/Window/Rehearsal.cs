using Lotus.Engine.Input;
using Lotus.Engine.Mathematics;
using Lotus.Engine.Rendering;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Screenshots;

namespace Lotus.Journeys.Window;

/// <summary>
/// Plays steps headless, noting where each target is and how it looks, and then repeats them in the real program.
/// That offers nothing but pixels, so each step there waits for its target to look as it did, never for a time.
/// </summary>
internal sealed class Rehearsal(Journey journey, string shotsFolder)
{
    private const float Inset = 5;
    private const int MostNotches = 100;

    /// <summary>The part of the window's height that a figure's upper body takes, across and up.</summary>
    private static readonly Vector2 UpperBody = new(0.2f, 0.35f);

    private readonly List<Action<RealProgram>> steps = [];

    private Vector2 ScreenSize => journey.Host.ScreenSize;

    /// <summary>The target must not be in sight before the previous step has had its effect.</summary>
    public void Click(string target, string? shot = null)
    {
        var cue = See(target, shot);
        journey.Driver.Click(target);
        steps.Add(program => program.Click(cue.Area.Center));
    }

    /// <summary>For a target that shares its name with others, such as a button of a list's row.</summary>
    public void Click(Component target, string? shot = null)
    {
        var cue = See(target, shot);
        journey.Driver.Click(target);
        steps.Add(program => program.Click(cue.Area.Center));
    }

    /// <summary>Holds the left button on a target, which must look as it did, for so many seconds.</summary>
    public void Hold(string target, float seconds, string? shot = null)
    {
        var cue = See(target, shot);
        journey.Driver.Hold(target, seconds);
        steps.Add(program => program.Hold(cue.Area.Center, seconds));
    }

    /// <summary>For a screen that ignores clicks for a while, without showing it.</summary>
    public void ClickUntil(Vector2 point, string effect, string? shot = null)
    {
        journey.Driver.ClickAt(point);
        var (cue, at) = (CueOf(effect), FromTheTop(point));
        steps.Add(program =>
            Save(shot, program.WaitUntilSteady(cue.IsShownIn, $"\"{effect}\"", () => program.Click(at)))
        );
    }

    /// <summary>
    /// Closes a box with one of its buttons, and presses it again every so often only while it is still in sight: a
    /// press that came after the box had gone would fall on whatever lay beneath it.
    /// </summary>
    public void CloseUntil(string button, string effect, string? shot = null)
    {
        var closer = CueOf(button);
        journey.Driver.Click(button);
        var cue = CueOf(effect);
        steps.Add(program =>
            Save(
                shot,
                program.WaitUntil(
                    cue.IsShownIn,
                    $"\"{effect}\"",
                    () =>
                    {
                        if (closer.IsShownIn(program.Capture()))
                            program.Click(closer.Area.Center);
                    }
                )
            )
        );
    }

    /// <summary>Drags from one point to another, and again every so often, until what the drag does is shown.</summary>
    public void DragUntil(Vector2 from, Vector2 to, string effect, string? shot = null)
    {
        journey.Driver.DragBetween(from, to);
        var (cue, start, end) = (CueOf(effect), FromTheTop(from), FromTheTop(to));
        steps.Add(program =>
            Save(shot, program.WaitUntil(cue.IsShownIn, $"\"{effect}\"", () => program.Drag(start, end)))
        );
    }

    /// <summary>
    /// Turns the wheel over a list until its end is in view, where a target lies. The program may lose a notch while
    /// it is slow, so there the wheel turns until the target looks as it did: the end is the same however many it takes.
    /// </summary>
    public void WheelToTheEnd(string list, string target)
    {
        var area = (ScrollArea)journey.Driver.Find(list);
        var at = area.ScreenArea.Center;
        for (var notch = 0; !area.IsAtEnd && notch < MostNotches; notch++)
            journey.Driver.WheelAt(at, -1);
        journey.Driver.Wait(0.5f);
        var (cue, point) = (CueOf(target), FromTheTop(at));
        steps.Add(program => program.WaitUntil(cue.IsShownIn, $"\"{target}\"", () => program.Wheel(point, -1)));
    }

    public void Fill(string field, string text)
    {
        Click(field);
        journey.Driver.Type(text);
        steps.Add(program => program.Type(text));
        See(field);
    }

    /// <summary>Presses a key, which the X server names otherwise, with the focus wherever the last step left it.</summary>
    public void Press(Key key, string keyName)
    {
        journey.Driver.Press(key);
        steps.Add(program => program.Press(keyName));
    }

    /// <summary>Presses a key, again every so often, until what it opens is shown: a field may be still loading.</summary>
    public void PressUntil(Key key, string keyName, string effect, string? shot = null)
    {
        journey.Driver.Press(key);
        var cue = CueOf(effect);
        steps.Add(program =>
            Save(shot, program.WaitUntil(cue.IsShownIn, $"\"{effect}\"", () => program.Press(keyName)))
        );
    }

    /// <summary>Drags a figure half way round. It never holds still, so the nearer of two pictures tells its side.</summary>
    public void TurnAbout(Vector2 chest, string shot)
    {
        var end = chest + new Vector2(ScreenSize.X / 2 - Inset, 0);
        var (from, to, size) = (FromTheTop(chest), FromTheTop(end), UpperBody * ScreenSize.Y);
        var area = new Rect(from - size * new Vector2(0.5f, 1), size);
        var front = new Cue(Screenshot.Take(), area);
        journey.Driver.DragBetween(chest, end);
        journey.Driver.Wait(1);
        var back = new Cue(Screenshot.Take(), area);

        steps.Add(program =>
        {
            program.WaitUntil(screen => !IsTurned(screen), "the figure's front");
            program.WaitUntil(IsTurned, "the figure's back", () => program.Drag(from, to));
            Save(shot, Settled(program));
        });

        bool IsTurned(Texture screen) => back.ShareDifferingIn(screen) < front.ShareDifferingIn(screen);
    }

    /// <summary>
    /// Presses keys together, quickly, in the window alone: what they do there belongs to the window, not the game.
    /// </summary>
    public void PressQuickly(string chord, Action<RealProgram> then) =>
        steps.Add(program =>
        {
            program.PressQuickly(chord);
            then(program);
        });

    /// <summary>A step of the window alone, with nothing to rehearse.</summary>
    public void InTheWindow(Action<RealProgram> step) => steps.Add(step);

    /// <summary>How a target looks now, to be looked for in the window later; no step waits for it.</summary>
    public Cue Note(string target) => CueOf(target);

    /// <summary>
    /// In the window, clicks on a player of the realm while he runs, where the realm has him at that moment, as an eye
    /// that follows him would, and expects what shows that he is chosen. The window's camera must stand as the
    /// rehearsal's stands now, which places him on the screen.
    /// </summary>
    /// <param name="mayBeClicked">Which of the realm's players to wait for.</param>
    /// <param name="rehearsed">A player of the rehearsal to click on, so that what shows his choice is known.</param>
    /// <param name="chosen">What shows it.</param>
    /// <param name="onTheBody">Where on the figure: so far to the screen's right and so far up from the feet.</param>
    public void ClickOnARunner(
        Func<Lotus.Realm.Core.Player, bool> mayBeClicked,
        Lotus.Client.Actors.IWorldActor rehearsed,
        string chosen,
        Vector2 onTheBody,
        string? shot = null
    ) =>
        ClickOnARunner(
            mayBeClicked,
            rehearsed,
            chosen,
            (eye, feet) => eye.Show(feet + eye.Right * onTheBody.X + Vector3.UnitY * onTheBody.Y),
            shot
        );

    /// <summary>
    /// Clicks on a runner as the step above does, on the middle of his name over his head, which is laid out as the
    /// rehearsed player's is: its foot stands at a height over his feet, and the rest of it so many pixels above.
    /// </summary>
    public void ClickOnARunnersName(
        Func<Lotus.Realm.Core.Player, bool> mayBeClicked,
        Lotus.Client.Actors.VLPlayerActor rehearsed,
        string chosen,
        string? shot = null
    )
    {
        journey.RunFrame();
        var (eye, feet, name) = (new Eye(ScreenSize), rehearsed.GetCoord1(), rehearsed.InfoBar!.NameLbl.ScreenArea);
        var foot = FromTheTop(new Vector2(name.Center.X, name.Min.Y));
        var (low, high) = (0f, MostNameHeight);
        while (high - low > 0.001f)
        {
            var height = (low + high) / 2;
            if (eye.Show(feet + Vector3.UnitY * height) is { } point && point.Y > foot.Y)
                low = height;
            else
                high = height;
        }
        var lift = FromTheTop(name.Center) - eye.Show(feet + Vector3.UnitY * low)!.Value;
        ClickOnARunner(mayBeClicked, rehearsed, chosen, (eye, at) => eye.Show(at + Vector3.UnitY * low) + lift, shot);
    }

    private void ClickOnARunner(
        Func<Lotus.Realm.Core.Player, bool> mayBeClicked,
        Lotus.Client.Actors.IWorldActor rehearsed,
        string chosen,
        Func<Eye, Vector3, Vector2?> aim,
        string? shot
    )
    {
        var eye = new Eye(journey.Host.ScreenSize);
        journey.ClickOn(rehearsed);
        var cue = CueOf(chosen);
        steps.Add(program =>
        {
            // Where the realm has a runner is a moment ahead of where the window draws him, so a hand may miss him by
            // a step, as a player's may, and then it tries again; one whose every click misses fails.
            for (var attempt = 1; ; attempt++)
            {
                var point = AwaitRunner(program, eye, mayBeClicked, aim);
                program.ClickAtOnce(point);
                if (attempt == RunnerClicks)
                {
                    var screen = program.WaitUntil(
                        cue.IsShownIn,
                        $"the runner chosen by a click at {point}",
                        patience: Chosen
                    );
                    Save(shot, screen);
                    return;
                }
                for (var start = DateTime.UtcNow; DateTime.UtcNow - start < Chosen; Thread.Sleep(30))
                {
                    if (program.Capture() is var screen && cue.IsShownIn(screen))
                    {
                        Save(shot, screen);
                        return;
                    }
                }
            }
        });
    }

    private const int RunnerClicks = 6;

    /// <summary>How high over his feet a player's name may stand, in metres.</summary>
    private const float MostNameHeight = 5;

    private static readonly TimeSpan Chosen = TimeSpan.FromSeconds(3);

    /// <summary>Where a player who runs in the open middle of the window shows now.</summary>
    private static Vector2 AwaitRunner(
        RealProgram program,
        Eye eye,
        Func<Lotus.Realm.Core.Player, bool> mayBeClicked,
        Func<Eye, Vector3, Vector2?> aim
    )
    {
        // Clear of the chat's lines at the left, the quest's call-out in the middle and the player's own figure.
        var open = new Rect(eye.Size * new Vector2(0.34f, 0.25f), eye.Size * new Vector2(0.36f, 0.23f));
        var ownFigure = new Vector2(0.05f, 0.12f) * eye.Size;
        for (var start = DateTime.UtcNow; DateTime.UtcNow - start < TimeSpan.FromSeconds(60); Thread.Sleep(5))
        {
            try
            {
                var me = program.Realm.World.Players.First(player => !player.IsScripted);
                var mine = eye.Show(me.Position + Vector3.UnitY) ?? default;
                foreach (var player in program.Realm.World.Players)
                {
                    var position = player.Position;
                    var isRunning =
                        Lotus.Realm.Core.PlayerAction.IsMove(player.Action.mIndex) && player.Action.mSpeed > 0;
                    if (isRunning && mayBeClicked(player) && aim(eye, position) is { } point)
                    {
                        var fromMine = Vector2.Abs(point - mine);
                        if (open.Contains(point) && (fromMine.X > ownFigure.X || fromMine.Y > ownFigure.Y))
                            return point;
                    }
                }
            }
            catch (InvalidOperationException)
            {
                // The realm changed its list while it was read.
            }
        }
        Assert.Fail("No one ran in the open middle of the window.");
        return default;
    }

    public Cue See(string target, string? shot = null) => Expect(CueOf(target), $"\"{target}\"", shot);

    public Cue See(Component target, string? shot = null) => Expect(CueOf(target), target.Owner.Name, shot);

    private Cue Expect(Cue cue, string what, string? shot)
    {
        steps.Add(program =>
        {
            var screen = program.WaitUntil(cue.IsShownIn, what);
            if (shot is not null)
                Save(shot, Settled(program, cue) ?? screen);
        });
        return cue;
    }

    /// <summary>Takes a picture of something that passes by itself, unless it has passed already.</summary>
    public void Glimpse(string target, string shot, string before)
    {
        var (cue, next) = (CueOf(target), CueOf(before));
        steps.Add(program =>
        {
            var screen = program.WaitUntil(seen => cue.IsShownIn(seen) || next.IsShownIn(seen), $"\"{target}\"");
            if (cue.IsShownIn(screen))
                Save(shot, Settled(program, cue) ?? screen);
        });
    }

    public void PerformIn(RealProgram program) => steps.ForEach(step => step(program));

    /// <summary>Only for the picture's sake: figures and pages arrive a moment after the buttons.</summary>
    private static Texture Settled(RealProgram program)
    {
        Thread.Sleep(500);
        return program.Capture();
    }

    /// <summary>Null if the cue has gone in that moment.</summary>
    private static Texture? Settled(RealProgram program, Cue cue) =>
        Settled(program) is var screen && cue.IsShownIn(screen) ? screen : null;

    private Cue CueOf(string target)
    {
        journey.Driver.WaitFor(target, seconds: 60);
        journey.RunFrame();
        return CueOf(journey.Driver.Find(target));
    }

    /// <summary>The target must be in view: the real program is never scrolled to it.</summary>
    private Cue CueOf(Component target)
    {
        journey.Driver.WaitUntil(() => target.IsShown, target.Owner.Name, seconds: 60);
        journey.RunFrame();

        var area = target.Owner.Get<Widget>()!.ScreenArea;
        var corner = FromTheTop(new Vector2(area.Min.X, area.Max.Y)) + new Vector2(Inset);
        return new Cue(Screenshot.Take(), new Rect(corner, area.Size - new Vector2(2 * Inset)));
    }

    /// <summary>The game's camera as it stands: where a point of the world shows on the screen, from the top.</summary>
    private sealed class Eye
    {
        private readonly Vector3 position;
        private readonly Quaternion rotation;
        private readonly Vector2 halfSpread;

        public Eye(Vector2 size)
        {
            var camera = Lotus.Client.World.VLGame.Instance!.MainCam.SceneCam;
            (position, rotation, Size) = (camera.Owner.Position, camera.Owner.Rotation, size);
            halfSpread = new Vector2(size.X / size.Y, 1) * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        }

        public Vector2 Size { get; }

        public Vector3 Right => Vector3.Transform(Vector3.UnitX, rotation) with { Y = 0 };

        public Vector2? Show(Vector3 point)
        {
            var local = Vector3.Transform(point - position, Quaternion.Conjugate(rotation));
            if (local.Z <= 0)
                return null;
            var viewport = (new Vector2(local.X, local.Y) / (halfSpread * local.Z) + Vector2.One) / 2;
            return new Vector2(viewport.X * Size.X, (1 - viewport.Y) * Size.Y);
        }
    }

    private Vector2 FromTheTop(Vector2 screenPoint) => screenPoint with { Y = ScreenSize.Y - screenPoint.Y };

    private void Save(string? shot, Texture picture)
    {
        if (shot is not null)
            Screenshot.Write($"{shotsFolder}/{shot}", picture.EncodePng());
    }
}
