/*
 * Drives one seeded player through the client and keeps checking that the client stays usable. The
 * test reads the event count and seed, then starts a Monkey inside an isolated journey. Its Play
 * method visits the stations in order: the first screens, the loading screen, the game, each
 * packed dialog, and the game again until the events are spent. Fuzz does the work at each
 * station: it prepares the screen, sends a burst, lets the client settle, and asserts. Reach,
 * EnterGame and StepForward bring the client back when a burst has led elsewhere. Watch hangs on
 * the journey's frame, so quitting and touch blocks are noticed during those steps too.
 */
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Platform;
using Lotus.Engine.Scenes;
using Lotus.Engine.Timing;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Xunit.Abstractions;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Journeys.Sweep;

/// <summary>
/// A player who presses anything: seeded bursts of clicks, drags, holds, wheel turns, keys and text go through the
/// input feed on every screen from the logo to the game, and into every dialog in turn, while the realm answers. Any
/// logged error, a screen left without a way on, or a touch block up for more than ten seconds fails it. The number of
/// events and the seed come from LOTUS_RANDOM_EVENTS and LOTUS_RANDOM_SEED; ./test sends two thousand.
/// </summary>
public sealed class RandomInputJourneys(ITestOutputHelper output)
{
    private const int ShortRun = 2_000;
    /// <summary>
    /// Events between two rounds of checks. Logged errors and dead ends come to light only at the
    /// end of a burst, so a larger number makes the guilty event harder to find.
    /// </summary>
    private const int Burst = 40;
    /// <summary>
    /// In seconds of the unscaled clock.
    /// </summary>
    private const float LongestTouchBlock = 10;
    private const string Account = "Scamp";

    /// <summary>What the bursts type: Latin, Hangul, emoji, a long line, and control characters.</summary>
    private static readonly string[] Texts =
    [
        "Hello there",
        "안녕하세요 무림",
        "🐉🔥👍🏽🇰🇷",
        new string('W', 200),
        "\t\r\n\b\u0000\u001b\u007f",
        "a\u0301e\u0308",
        "%s{0}<b>",
    ];

    /// <summary>
    /// Enum.GetValues gives a fixed order, so one seed picks the same keys on each run. A new
    /// member of Key, or another exclusion, changes what an old seed replays.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>()
        .Where(key => key is not (Key.F11 or Key.LeftAlt or Key.RightAlt))
        .ToArray();

    [Fact]
    public void EveryScreenAndDialogSurvivesRandomInput()
    {
        // An unset or unreadable variable falls back to the short run. Zero sends no events,
        // though the run still walks into the game.
        var events = int.TryParse(Environment.GetEnvironmentVariable("LOTUS_RANDOM_EVENTS"), out var count)
            ? count
            : ShortRun;
        var seed = int.TryParse(Environment.GetEnvironmentVariable("LOTUS_RANDOM_SEED"), out var given) ? given : 1;
        // A local delegate keeps the test class itself out of the lambda's captures.
        Action<string> say = output.WriteLine;
        Journey.Run(journey => say(Monkey.Play(journey, events, seed)));
    }

    /// <summary>Plays one run. It lives inside the journey's own static state, and keeps nothing beyond it.</summary>
    private sealed class Monkey(Journey journey, Random chance, int events)
    {
        /// <summary>
        /// Events per screen, keyed by what Describe saw just before each event. The counts add up
        /// to the total in the report.
        /// </summary>
        private readonly Dictionary<string, int> sentOn = [];
        private readonly Driver driver = journey.Driver;
        /// <summary>
        /// Unscaled time of the first frame of the present touch block, or null while there is
        /// none.
        /// </summary>
        private float? blockedSince;
        /// <summary>
        /// Counts each event drawn, including those that were dropped because they would have quit
        /// the game.
        /// </summary>
        private int sent;
        /// <summary>
        /// Station and screen of the latest event, for failure messages. It keeps its value while
        /// the client is led back, so a failure there names the burst that came before.
        /// </summary>
        private string where = "";
        /// <summary>
        /// Only Click writes this, so after a drag or a key it still tells of the click before.
        /// </summary>
        private string last = "";
        /// <summary>
        /// The latest driver failure that StepForward swallowed. Reach and EnterGame quote it when
        /// they give up.
        /// </summary>
        private string stuck = "";

        public static string Play(Journey journey, int events, int seed)
        {
            // Must come before StartClient, which builds the realm on first use and hands it this
            // timetable.
            journey.Events = new EventTimes(FirstFieldAuction: 3600);
            return new Monkey(journey, new Random(seed), events).Play(seed);
        }

        private string Play(int seed)
        {
            // Set before the client starts, so that its first frame is watched already.
            journey.CompanionFrame = Watch;
            journey.StartClient();
            // The same three preferences that WayIn.ReachPatch stores: a region, the agreed terms
            // and the tutorial as seen.
            PrefsStore.SetInt(VLPPK.SELECT_WORLD, (int)E_SERVER_CODE.ph);
            PrefsStore.SetInt(VLPPK.CONFIRM_USE_AGREE, 1);
            PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
            // With 2,000 events a share is 125: the logo gets 31, the patch screen 62, the next
            // three screens 125 each and the loading screen 31.
            var share = events / 16;
            // The logo and the patch screen are taken as they pass. Once the client has moved on,
            // the station ends and its unspent events are left for the game.
            Fuzz("logo", share / 4, () => IsIn(SceneNames.Logo));
            Fuzz("patch", share / 2, () => Front == SceneNames.Patch);
            foreach (var scene in (string[])[SceneNames.Login, SceneNames.ServerSelect, SceneNames.CharSelect])
                Fuzz(scene, share, () => Reach(scene));
            EnterGame(fuzzWhileLoading: share / 4);

            // The dialogs' table is there once the game is.
            var dialogs = Enum.GetValues<E_DLG_ID>().Where(IsPacked).ToArray();
            // What is left is shared out anew, with four parts for the game itself. With 1,400
            // events left and 96 dialogs, each dialog gets 14 and the game 56. The minimum of 1
            // gives even a tiny run a burst per dialog while events last.
            share = Math.Max((events - sent) / (dialogs.Length + 4), 1);
            Fuzz("game", share * 4, InGame);
            foreach (var id in dialogs)
            {
                // A dialog without an entry in the table is opened once, with null as its
                // argument.
                var arguments = SweepJourneys.Arguments.GetValueOrDefault(id, [null]);
                foreach (var argument in arguments)
                {
                    // Declared outside the lambda, so a dialog stays known from burst to burst,
                    // and new for each argument, so that each is really opened with its own.
                    VLUIDlgBox? opened = null;
                    Fuzz($"{id}", Math.Max(share / arguments.Length, 1), () => InDialog(id, argument, ref opened));
                }
            }
            // Uses up what the divisions rounded away and what was left by dialogs that did not
            // open. It ends because InGame either returns true or throws, and each pass sends at
            // least one event.
            while (sent < events)
                Fuzz("game", events - sent, InGame);

            var lines = sentOn.OrderBy(pair => pair.Key).Select(pair => $"  {pair.Key}: {pair.Value}");
            return $"Seed {seed}: {sent} events on {sentOn.Count} screens.\n{string.Join('\n', lines)}";
        }

        private bool InGame()
        {
            // Zero keeps this from starting a Fuzz inside the Fuzz that called it.
            EnterGame(fuzzWhileLoading: 0);
            return true;
        }

        /// <summary>Opens the dialog, unless it is still open from the last burst.</summary>
        private bool InDialog(E_DLG_ID id, object? argument, ref VLUIDlgBox? opened)
        {
            // The last burst may have left the game altogether, and Screen needs a running one.
            EnterGame(fuzzWhileLoading: 0);
            if (opened.IsAlive() && opened.Owner.IsActiveInHierarchy)
                return true;
            // Dialogs that the last burst opened are removed first, so the new one does not share
            // the screen with them.
            Screen.DestroyAllDlgBoxes();
            // A null here ends the station, and its events go to the closing bursts in the game.
            opened = Screen.OpenDlgBox(id, argument);
            return opened is not null;
        }

        /// <summary>
        /// In the order a player meets them. Front and Describe take the last one loaded, and Reach
        /// compares positions, so the order matters. While Loading and Game are both up, the front
        /// is Game, which is why IsPlaying asks about Loading separately.
        /// </summary>
        private static readonly string[] Scenes =
        [
            SceneNames.Logo,
            SceneNames.Patch,
            SceneNames.Login,
            SceneNames.ServerSelect,
            SceneNames.CharSelect,
            SceneNames.Loading,
            SceneNames.Game,
        ];

        private static VLUIGame Screen => VLUIGame.Instance!;

        /// <summary>
        /// A dialog without an entry in the asset table is left out of the round.
        /// </summary>
        private static bool IsPacked(E_DLG_ID id) => VLUIAssetDataTable.TRY_GET_UI_ASSET_DATA((int)id, out _);

        private static bool IsIn(string sceneName) => Stage.Get(sceneName) is not null;

        private static bool IsPlaying =>
            IsIn(SceneNames.Game)
            && !IsIn(SceneNames.Loading)
            && VLGame.Instance is { MyPlayer: not null, IsChangingZone: false }
            && VLUIGame.Instance?.HUD is not null;

        /// <summary>Sends bursts of events on the screen at hand, and then checks that it has a way on.</summary>
        private void Fuzz(string station, int count, Func<bool> prepare)
        {
            // A count of 125 makes bursts of 40, 40, 40 and 5. The total caps them all, whatever a
            // station was promised.
            for (var burst = 0; burst < count && sent < events; burst += Burst)
            {
                // Asked before each burst, since the one before may have led to another screen.
                // False gives up the rest of this station.
                if (!prepare())
                    return;
                for (var index = 0; index < Math.Min(Burst, count - burst) && sent < events; index++)
                {
                    where = $"{station} ({Describe()})";
                    // Counted before the event goes out, because the event may change the screen.
                    sentOn[Describe()] = sentOn.GetValueOrDefault(Describe()) + 1;
                    SendOne();
                    // Raised only after the event's frames, so a failure thrown during them
                    // reports the number of events before it.
                    sent++;
                }
                Settle();
                // Written before the assertions, so that the trace also holds the burst that fails
                // them.
                Trace($"{sent} {where}");
                AssertClean();
                if (!IsIn(SceneNames.Loading))
                    AssertWayOn();
            }
        }

        /// <summary>The scene, and the dialog or box in front.</summary>
        private static string Describe()
        {
            var scene = Scenes.LastOrDefault(IsIn) ?? "none";
            var front = VLUIScene.Current?.CurrentDlgBox?.GetType().Name;
            return front is null ? scene : $"{scene} {front}";
        }

        /// <summary>
        /// One roll picks the kind: 35% aimed clicks, 10% clicks anywhere, 10% drags, 3% holds, 10%
        /// wheel turns, 22% keys and 10% text. A roll of 0.57, for example, is a hold. Each further
        /// draw comes from the same generator, so adding or reordering draws changes what a seed
        /// replays.
        /// </summary>
        private void SendOne()
        {
            var roll = chance.NextDouble();
            if (roll < 0.35)
                Click(AimAtSomething() ?? AnyPoint(), MouseButton.Left);
            else if (roll < 0.45)
                Click(AnyPoint(), chance.Next(3) == 0 ? MouseButton.Right : MouseButton.Left);
            else if (roll < 0.55)
                Drag();
            else if (roll < 0.58)
                Hold();
            else if (roll < 0.68)
                Wheel();
            else if (roll < 0.90)
                PressKey();
            else
                TypeText();
        }

        private Vector2 AnyPoint()
        {
            var size = GameLoop.Host.ScreenSize;
            return new Vector2((float)chance.NextDouble() * size.X, (float)chance.NextDouble() * size.Y);
        }

        /// <summary>A point on a widget that takes clicks, most often a button.</summary>
        private Vector2? AimAtSomething()
        {
            // Inactive buttons are passed over, but a covered one is not: the click then lands on
            // whatever lies on top. Null, when there is nothing to aim at, makes the callers take
            // any point.
            var buttons = Stage.FindAll<Button>().Where(button => button.Owner.IsActiveInHierarchy).ToList();
            if (buttons.Count == 0)
                return null;
            var widget = buttons[chance.Next(buttons.Count)].Owner.Get<Widget>();
            if (widget is null)
                return null;
            var area = widget.ScreenArea;
            // An area at (100, 200) of size (80, 40) with draws of 0.5 and 0.25 gives the point
            // (140, 210).
            return area.Min + area.Size * new Vector2((float)chance.NextDouble(), (float)chance.NextDouble());
        }

        private void Click(Vector2 point, MouseButton button)
        {
            if (Quits(point))
                return;
            // Noted before the press, since the click may destroy what it hits.
            last = $"{button} click on {Canvases.TopAt(point)?.Owner.Path}";
            InputFeed.MovePointer(point);
            // Press and release are both fed before the next frame, unlike in Drag and Hold, where
            // frames run in between.
            InputFeed.SetButton(button, true);
            InputFeed.SetButton(button, false);
            Step();
            Step();
        }

        private void Drag()
        {
            var (from, to) = (AnyPoint(), AnyPoint());
            var button = chance.Next(2) == 0 ? MouseButton.Left : MouseButton.Right;
            // The press falls on one end and the release on the other, so both are tested.
            if (Quits(from) || Quits(to))
                return;
            InputFeed.MovePointer(from);
            InputFeed.SetButton(button, true);
            Step();
            // The pointer moves in quarters of the way, with a frame at each, and the last lands
            // exactly on the end point.
            for (var part = 1; part <= 4; part++)
            {
                InputFeed.MovePointer(Vector2.Lerp(from, to, part / 4f));
                Step();
            }
            InputFeed.SetButton(button, false);
            Step();
        }

        private void Hold()
        {
            var point = AimAtSomething() ?? AnyPoint();
            if (Quits(point))
                return;
            InputFeed.MovePointer(point);
            InputFeed.SetButton(MouseButton.Left, true);
            Step();
            // Holds for 0.2 to 1.5 seconds.
            Run(0.2f + (float)chance.NextDouble() * 1.3f);
            InputFeed.SetButton(MouseButton.Left, false);
            Step();
        }

        private void Wheel()
        {
            InputFeed.MovePointer(AnyPoint());
            // From -3 to 3, as the upper bound is exclusive. Zero is among them.
            InputFeed.Scroll(chance.Next(-3, 4));
            Step();
        }

        private void PressKey()
        {
            var key = Keys[chance.Next(Keys.Length)];
            // Skipped while a quit button is on screen, because the back key would then quit.
            if (key == Key.Escape && OffersQuitting())
                return;
            // One key in eight goes with Control and one in eight with Shift. The modifier goes
            // down before the key and up after it.
            var modifier = chance.Next(8) switch
            {
                0 => Key.LeftControl,
                1 => Key.LeftShift,
                _ => (Key?)null,
            };
            if (modifier is { } held)
                InputFeed.SetKey(held, true);
            InputFeed.SetKey(key, true);
            Step();
            InputFeed.SetKey(key, false);
            if (modifier is { } released)
                InputFeed.SetKey(released, false);
            Step();
        }

        private void TypeText()
        {
            InputFeed.Type(Texts[chance.Next(Texts.Length)]);
            Step();
        }

        /// <summary>
        /// Whether a press there would quit the program, the one thing this player never does: the way out of the
        /// leaving box, and the quit button of a box that also offers to retry.
        /// </summary>
        private static bool Quits(Vector2 point)
        {
            // Climbs from the topmost element, so a press on the label inside a button is
            // recognised as well. The texts are compared whole: if the game words its quit buttons
            // differently, they must change here and in OffersQuitting.
            for (var on = Canvases.TopAt(point)?.Owner; on is not null; on = on.Parent)
            {
                if (
                    on.Get<Button>() is not null
                    && on.GetAllInChildren<Widget>().Any(part => part.VisibleText is "Quit" or "Quit the game")
                )
                    return true;
            }
            return false;
        }

        /// <summary>The back key quits from a box that offers to retry or quit.</summary>
        private bool OffersQuitting() => driver.FindAll("Quit").Count > 0;

        private void Run(float seconds)
        {
            // Runs whole frames, and relies on them to move the unscaled clock forward. It may
            // overshoot by part of a frame.
            var end = Clock.UnscaledTime + seconds;
            while (Clock.UnscaledTime < end)
                Step();
        }

        private static bool IsBlocked =>
            Stage
                .FindAll<VLUIScene>()
                .Any(scene =>
                    scene.TouchBlockObj?.IsActiveInHierarchy == true
                    || scene.NetProcessPanel?.Owner.IsActiveInHierarchy == true
                );

        /// <summary>
        /// Goes through the journey, so that the realm ticks and Watch runs with each frame.
        /// </summary>
        private void Step() => journey.RunFrame();

        /// <summary>Runs after every frame, the journey's own steps among them.</summary>
        private void Watch()
        {
            if (Device.IsQuitting)
                throw new InvalidOperationException($"The game quit, at {where}, after a {last}.");

            if (!IsBlocked)
            {
                // A single frame without a block starts the measure afresh, so only an unbroken
                // block can fail.
                blockedSince = null;
                return;
            }
            // Keeps the time of the first blocked frame. A block seen at 12 s still passes at 22 s
            // and fails on the first frame after that.
            blockedSince ??= Clock.UnscaledTime;
            Assert.True(
                Clock.UnscaledTime - blockedSince <= LongestTouchBlock,
                $"The touch block has been up for {LongestTouchBlock} s, at {where} after {sent} events. {OnScreen()}"
            );
        }

        /// <summary>Lets go of everything, and lets what the last events started come to rest.</summary>
        private void Settle()
        {
            foreach (var button in Enum.GetValues<MouseButton>())
                InputFeed.SetButton(button, false);
            // Gives a scene or zone change that the last event set off time to show itself before
            // the loop looks for it.
            Run(0.2f);
            for (var waited = 0; IsIn(SceneNames.Loading) || VLGame.Instance?.IsChangingZone == true; waited++)
            {
                // 240 waits of half a second, so two minutes in all.
                Assert.True(waited < 240, $"The loading screen is still up after {where}. {OnScreen()}");
                Run(0.5f);
            }
        }

        private static void Trace(string line)
        {
            // The variable names a file to append to. Without it nothing is written.
            if (Environment.GetEnvironmentVariable("LOTUS_RANDOM_TRACE") is { Length: > 0 } file)
                File.AppendAllText(file, line + "\n");
        }

        private void AssertClean()
        {
            // Errors taken from the journey no longer fail it by themselves, so they have to be
            // asserted here.
            var errors = journey.TakeErrors();
            Assert.True(errors.Length == 0, $"At {where}, after {sent} events:\n{string.Join('\n', errors)}");
        }

        /// <summary>The back key changes what is on the screen, or a button can be clicked.</summary>
        private void AssertWayOn()
        {
            // The logo and patch screens are exempt from this check.
            if (IsIn(SceneNames.Logo) || IsIn(SceneNames.Patch))
                return;
            var before = Fingerprint();
            // Where the back key would quit, it is not tried, and only a button can count as the
            // way on.
            if (!OffersQuitting())
            {
                InputFeed.SetKey(Key.Escape, true);
                Step();
                InputFeed.SetKey(Key.Escape, false);
                Step();
                Run(0.3f);
                // An error caused by the back key is reported before the changed screen is
                // accepted as a way on.
                AssertClean();
                if (Fingerprint() != before)
                    return;
            }

            // Runs only if the back key was withheld or changed nothing. Buttons styled as unseen
            // do not count, and the first that can be reached is enough.
            var reachable = Stage
                .FindAll<Button>()
                .Where(button => button.Owner.IsActiveInHierarchy && button.Style != ButtonStyle.Unseen)
                .Any(button => TryReach(button));
            Assert.True(reachable, $"Neither the back key nor a button leads on from {where}. {OnScreen()}");
        }

        private bool TryReach(Button button)
        {
            // Turns the driver's exception into an answer, so that one unreachable button does not
            // end the search.
            try
            {
                driver.Reach(button);
                return true;
            }
            catch (DriverException)
            {
                return false;
            }
        }

        private string OnScreen() => string.Join(" | ", driver.Texts.Take(40));

        /// <summary>
        /// The hash code tells apart two windows at the same path, so a window closed and replaced
        /// by a new one counts as a change.
        /// </summary>
        private static string Fingerprint() =>
            string.Join(
                "|",
                Stage
                    .FindAll<VLUIWindow>()
                    .Where(window => window.Owner.IsActiveInHierarchy)
                    .Select(window => $"{window.Owner.Path}#{window.Owner.GetHashCode()}")
                    .Prepend(Describe())
            );

        /// <summary>Takes the way on that each open box offers, short of quitting, as the journey's own steps.</summary>
        private void ClearBoxes()
        {
            // Boxes may follow one another, hence the repeats. Retry comes first, since the back
            // key is no way out of a box that also offers to quit. After six tries it returns
            // without complaint, and the caller's own step limit decides.
            for (var tries = 0; tries < 6; tries++)
            {
                if (driver.Sees("Retry"))
                    driver.Click("Retry");
                else if (HasBox)
                    driver.Press(Key.Escape);
                else
                    return;
                Run(0.5f);
            }
        }

        /// <summary>The scene in front.</summary>
        private static string Front => Scenes.LastOrDefault(IsIn) ?? "none";

        /// <summary>Takes the journey's own steps forward until the screen is reached, from wherever the bursts led.</summary>
        private bool Reach(string scene)
        {
            // The bursts went past it: the journey starts again from the logo, as the leaving box would.
            if (Array.IndexOf(Scenes, Front) > Array.IndexOf(Scenes, scene))
            {
                ClearBoxes();
                GameLoop.Invoke(VLApp.GotoStartScene);
                Run(0.5f);
            }
            // The game counts as reached only once it can be played. Any other scene must be in
            // front with no box over it. With Game in front and CharSelect wanted, the restart
            // above has already run, and these steps lead up again from the logo.
            for (var steps = 0; !(scene == SceneNames.Game ? IsPlaying : Front == scene && !HasBox); steps++)
            {
                Assert.True(steps < 40, $"{scene} could not be reached again after {where}: {stuck} {OnScreen()}");
                StepForward();
            }
            return true;
        }

        private static bool HasBox =>
            Stage.FindAll<VLUIMsgBox>().Any(box => box.Owner.IsActiveInHierarchy)
            || Stage.FindAll<VLUIAppQuitBox>().Any(box => box.Owner.IsActiveInHierarchy)
            || Stage.FindAll<VLUIWebView>().Any(view => view.Owner.IsActiveInHierarchy);

        /// <summary>What covers the way on is put away with the back key.</summary>
        private void StepForward()
        {
            try
            {
                TryStepForward();
            }
            catch (DriverException failure)
            {
                // Not fatal by itself: the next step may get through, and the message is kept in
                // case none does.
                stuck = failure.Message;
                if (!OffersQuitting())
                    driver.Press(Key.Escape);
                Run(0.5f);
            }
        }

        /// <summary>
        /// One step per call, chosen by what is on screen now, so it works from any state. Boxes
        /// come first because they cover the rest. The back key on the character screen is the last
        /// resort there, and where nothing fits, half a second passes.
        /// </summary>
        private void TryStepForward()
        {
            if (HasBox || driver.Sees("Retry"))
                ClearBoxes();
            else if (driver.Sees("Continue"))
                driver.Click("Continue");
            else if (Front == SceneNames.Patch && driver.Sees("Update") && driver.Sees("OK"))
                driver.Click("OK");
            else if (Front == SceneNames.Login && VLUILogin.Instance is not null)
                LogIn();
            else if (Front == SceneNames.ServerSelect && driver.Sees("Enter world"))
                driver.Click("Enter world");
            else if (Front == SceneNames.CharSelect && driver.Sees("Create character"))
                CreateCharacter();
            else if (Front == SceneNames.CharSelect && driver.Sees("Start game"))
                driver.Click("Start game");
            else if (Front == SceneNames.CharSelect && driver.FindAll("New character") is [var free, ..])
                driver.Click(free);
            else if (Front == SceneNames.CharSelect && driver.Sees("Cancel deletion"))
                driver.Click("Cancel deletion");
            else if (Front == SceneNames.CharSelect && driver.Sees("Take this look"))
                driver.Click("Take this look");
            else if (Front == SceneNames.CharSelect && !IsBlocked)
                driver.Press(Key.Escape);
            else
                Run(0.5f);
        }

        /// <summary>
        /// Raised at each attempt, failed ones included, so names never repeat within a run. A name
        /// of up to 12 characters leaves room for seven digits after Scamp.
        /// </summary>
        private int characters;

        /// <summary>Makes a character from whatever step of the creation screen the bursts left.</summary>
        private void CreateCharacter()
        {
            if (driver.FindAll("New character") is [var free, ..])
                driver.Click(free);
            var tribe = VLTribeUtil.GetTribeName(1);
            if (driver.Sees(tribe))
                driver.Click(tribe);
            driver.Fill("Name", $"Scamp{++characters}");
            driver.Click("Create character");
            // Success is not checked here. The loop in Reach or EnterGame looks at the screen
            // again and tries once more if need be.
            Run(1);
        }

        /// <summary>Signs in as a player would once the account chooser has answered.</summary>
        private void LogIn()
        {
            // Unlike WayIn.LogIn, this does not wait for the announcement. If a web view opens, it
            // counts as a box, and a later step closes it.
            GameLoop.Invoke(() =>
                VLUILogin.Instance!.OnLogin(
                    E_LOGIN_TYPE.GOOGLE,
                    Account,
                    AppSettings.Get("platformPassword"),
                    "",
                    userEmail: Account
                )
            );
            Run(1);
        }

        /// <summary>Back into the game from wherever the bursts have led, fuzzing the loading screen on the way.</summary>
        private void EnterGame(int fuzzWhileLoading)
        {
            // Already playing means no loading screen, so the events meant for it stay unspent.
            if (IsPlaying)
                return;
            Reach(SceneNames.CharSelect);
            // Ends at the loading screen rather than in the game, so that the bursts below can
            // still catch it.
            for (var steps = 0; !IsIn(SceneNames.Loading) && !IsPlaying; steps++)
            {
                Assert.True(steps < 40, $"The game could not be entered again after {where}: {stuck} {OnScreen()}");
                StepForward();
            }
            if (fuzzWhileLoading > 0)
                Fuzz("loading", fuzzWhileLoading, () => IsIn(SceneNames.Loading));
            Reach(SceneNames.Game);
            // Errors from the way back are raised here, before the next burst could be blamed for
            // them.
            AssertClean();
        }
    }
}
