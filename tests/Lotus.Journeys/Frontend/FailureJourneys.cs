/*
 * Breaks one thing at a time on the way in and checks the text that the player reads and where the
 * button leads. Most tests first bring the client to a known scene, then spoil an address, a
 * global value or the realm itself, so the order of those two steps decides which part fails.
 * ExpectBoxBackToTheStart covers the failures that end at the patch scene, while others offer a
 * retry or quit the client. TakeErrors collects what was logged meanwhile, and some tests check
 * that too.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Input;
using Lotus.Engine.Platform;
using Lotus.Journeys.Support;
using Lotus.Realm.Content;

namespace Lotus.Journeys.Frontend;

/// <summary>Whatever goes wrong on the way in, the player reads why, and has a way on or back.</summary>
public sealed class FailureJourneys
{
    private const string ConnectionLost = "The connection to the server was lost.";
    private const string NoContent =
        "The server cannot be reached, so the game data cannot be downloaded.\nCheck your connection and try again.";

    [Fact]
    public void WithTheContentServerDownThePlayerCanTryAgain() =>
        Journey.Run(journey =>
        {
            journey.ReachPatch();
            // The address is swapped only after the patch scene is reached. No content server is
            // started at the spare address, so the download cannot begin.
            UseContentAt(journey, $"http://{Journey.SpareAddress()}:15080/AssetBundle");
            journey.Driver.WaitFor(NoContent);
            Assert.NotEmpty(journey.TakeErrors());
            // Without content there is nothing to go on with, so the box must not offer OK.
            Assert.False(journey.Driver.Sees("OK"));

            journey.Driver.Click("Retry");
            // A retry against the same dead address must end in the same box again, not in a hang.
            // Only then is the working address put back.
            journey.Driver.WaitFor(NoContent, seconds: 60);
            journey.TakeErrors();
            UseContentAt(journey, journey.Realm.Content.ContentUrl);
            journey.Driver.Click("Retry");
            journey.Driver.WaitFor("Update");
        });

    [Fact]
    public void WithTheContentServerDownThePlayerCanQuit() =>
        Journey.Run(journey =>
        {
            journey.ReachPatch();
            UseContentAt(journey, $"http://{Journey.SpareAddress()}:15080/AssetBundle");
            journey.Driver.WaitFor(NoContent);
            journey.TakeErrors();
            journey.Driver.Press(Key.Escape);
            Assert.True(Device.IsQuitting);
        });

    /// <summary>
    /// Null stands for a gate that does not listen at all; a number is the verdict that a listening
    /// gate sends back.
    /// </summary>
    [Theory]
    [InlineData(null, VLStrID.NET_ERR_NETWORK)]
    [InlineData(1, VLStrID.NET_ERR_MAINTENANCE)]
    [InlineData(2, VLStrID.NET_ERR_VERSION)]
    public void AGateThatIsDownOrRefusesIsExplained(int? verdict, int textId) =>
        Journey.Run(journey =>
        {
            var address = Journey.SpareAddress();
            // Serves the real bundles, so the content step succeeds and the gate is the only thing
            // that fails.
            using var content = new ContentServer(journey.Content.BundleFolder, address);
            // Creating the listener does not open the port; Refuse does that. Without a verdict it
            // stays closed and the client's connection fails.
            using var gate = new TcpListener(address, VLAppDef.LOCATE_PORT);
            content.Start();
            if (verdict is not null)
                Refuse(gate, verdict.Value);

            journey.ReachPatch();
            UseContentAt(journey, content.ContentUrl);
            journey.Driver.WaitFor(VLStringTable.Get(textId));
            Assert.NotEmpty(journey.TakeErrors());
            // An outdated version cannot be cured by trying again, so its button is OK and quits.
            // The other two cases offer Retry, which leads back to the logo.
            journey.Driver.Click(textId == VLStrID.NET_ERR_VERSION ? "OK" : "Retry");

            Assert.Equal(textId == VLStrID.NET_ERR_VERSION, Device.IsQuitting);
            if (!Device.IsQuitting)
                journey.AwaitScene(SceneNames.Logo);
        });

    [Fact]
    public void ALoginThatIsRefusedCanBeTriedAgainUnlessTheVersionIsTooOld() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.ReachWorlds("li");
            using var world = new RefusingWorld();
            // The world list was filled from the real gate. RefusingWorld has just changed the
            // client's gate address, so the list is fetched again to make the next click reach it.
            GameLoop.Invoke(VLUIServerSelect.Instance!.UpdateServerList);

            (int Result, int TextId)[] refusals =
            [
                (1, VLStrID.NET_ERR_MAINTENANCE),
                (3, VLStrID.NET_ERR_TOO_MANY_USERS),
                (8, VLStrID.NET_ERR_LIMITED_ACCOUNT),
                (2, VLStrID.NET_ERR_VERSION),
            ];
            // The version refusal comes last because its OK quits the client. After each of the
            // others the world can be entered again at once.
            foreach (var (result, textId) in refusals)
            {
                // Each call answers a single connection, so it is repeated before every click.
                world.RefuseNext(result);
                driver.Click("Enter world");
                driver.WaitFor(VLStringTable.Get(textId), seconds: 60);
                // The connection also ends after a refusal, and that must not be reported as a
                // lost connection on top of the reason.
                Assert.False(driver.Sees(ConnectionLost));
            }

            driver.Click("OK");
            Assert.True(Device.IsQuitting);
        });

    [Fact]
    public void ClosingTheAccountChooserLeadsBackToTheSignIn() =>
        Journey.Run(journey =>
        {
            journey.ReachLogin();
            journey.Driver.Click("Sign in");
            journey.Driver.Click("Cancel");
            ExpectBoxBackToTheStart(journey, "You could not be signed in.\nPlease try again.");
            journey.TakeErrors();
            journey.Driver.WaitFor("Sign in", seconds: 60);
        });

    [Fact]
    public void TheDevelopersPanelRefusesAShortAccountAndTheServerAWrongPassword() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            // Must be off before the sign-in, so that the client asks for an account and a
            // password instead of opening the account chooser.
            VLAppDef.USE_SOCIAL_LOGIN = false;
            // Signs in as li once beforehand, so the later guess is tried on an account that the
            // realm has already met.
            journey.SignIn("li");
            journey.ReachLogin();
            journey.Shoot("start-1280/developer");

            driver.Fill("Account", "l");
            driver.Click("Sign in");
            driver.WaitFor("An account name needs at least 2 characters.");
            driver.Fill("Account", "li");
            driver.Fill("Password", "guess");
            driver.Click("Sign in");
            // The wrong password still gets as far as the announcement and the worlds; it is
            // refused only when the world is entered.
            driver.WaitFor("Open in browser");
            driver.Press(Key.Escape);
            driver.Click("Enter world");

            ExpectBoxBackToTheStart(journey, "The password is not correct.");
            // The password that was typed is kept in the keyring even though it was refused, and
            // must not turn up in the plain preferences.
            Assert.Equal("guess", Device.Keyring.Read(VLPPK.LOGIN_PWD));
            Assert.False(PrefsStore.HasKey(VLPPK.LOGIN_PWD));
        });

    [Fact]
    public void AConnectionThatDropsBeforeTheLoginIsAnsweredIsReported() =>
        Journey.Run(journey =>
        {
            journey.ReachWorlds("li");
            GameLoop.Invoke(VLUIServerSelect.Instance!.ConnectSelectedServer);
            // Follows the connect call directly, so the realm goes away before it has answered the
            // login.
            journey.RestartRealm();
            ExpectBoxBackToTheStart(journey, ConnectionLost);
            journey.TakeErrors();
        });

    [Fact]
    public void AConnectionThatDropsOnTheCharacterScreenIsReportedOnce() =>
        Journey.Run(journey =>
        {
            journey.SignIn(WayIn.Veteran);
            journey.RestartRealm();
            journey.Driver.WaitFor(ConnectionLost);
            // Leaves time for a second box, so that the count proves there was one report and not
            // two.
            journey.Driver.Wait(1);
            Assert.Single(journey.Driver.FindAll(ConnectionLost));
            journey.TakeErrors();
        });

    [Fact]
    public void AMissingStageIsReported() =>
        Journey.Run(journey =>
        {
            journey.ReachWorlds("li");
            // Switched off only once the worlds are on screen, so the scenes before are unaffected
            // and the next stage is the one that is missing.
            VLAppDef.ASSET_BUNDLE_MODE = false;
            journey.Driver.Click("Enter world");
            ExpectBoxBackToTheStart(journey, LocalError);
            Assert.Contains("MapInfo not found", Assert.Single(journey.TakeErrors()));
        });

    [Fact]
    public void AMissingZoneIsReported() =>
        Journey.Run(journey =>
        {
            ReachLoadingScreen(journey);
            // The loading scene is up but has not yet used the zone number, so the change takes
            // effect. The log must name the zone, while the player reads only the general text.
            VL_GLOBAL_DATA.CUR_ZONE_MAP_INDEX = 999;
            ExpectBoxBackToTheStart(journey, LocalError);
            Assert.Contains("z999", Assert.Single(journey.TakeErrors()));
        });

    [Fact]
    public void FramesGoOnWhileAZoneServerThatIsDownIsTriedForAMinute() =>
        Journey.Run(journey =>
        {
            ReachLoadingScreen(journey);
            VL_GLOBAL_DATA.CUR_ZONE_IP = $"{Journey.SpareAddress()}";
            journey.Host.Step = 0.25;
            // One second short of the minute no box may have come up. That the wait returns at all
            // shows that frames go on during the attempts.
            journey.Driver.Wait(59);
            Assert.False(journey.Driver.Sees("OK"));

            journey.Driver.WaitFor(LocalError, seconds: 600);
            journey.Driver.Click("OK");
            journey.AwaitScene(SceneNames.Patch);
        });

    [Fact]
    public void AGameThatFailsToStartDoesNotLeaveTheLoadingScreenUp() =>
        Journey.Run(journey =>
        {
            ReachLoadingScreen(journey);
            // Waits until the client has asked to enter the zone, so the player object is removed
            // between the request and the start of the game.
            journey.Driver.WaitUntil(() => VL_NETWORK_OBJECT.Instance.mWaitForPacketResult, "the zone entry", 120);
            // Set through reflection to take away the player that the game start relies on; nameof
            // keeps the property name checked by the compiler.
            typeof(VLGame).GetProperty(nameof(VLGame.MyPlayer))!.SetValue(VLGame.Instance, null);

            ExpectBoxBackToTheStart(journey, LocalError);
            Assert.NotEmpty(journey.TakeErrors());
        });

    // Whatever the code, the player reads no number: it goes to the log.
    private const string LocalError = "Something went wrong.\nPlease try again.";

    /// <summary>
    /// Returns as soon as the loading scene is there, which lets callers change the zone values
    /// before the loader gets to them.
    /// </summary>
    private static void ReachLoadingScreen(Journey journey)
    {
        journey.SignIn(WayIn.Veteran);
        journey.Driver.Click("Start game");
        journey.AwaitScene(SceneNames.Loading);
    }

    private static void ExpectBoxBackToTheStart(Journey journey, string message)
    {
        journey.Driver.WaitFor(message, seconds: 90);
        journey.Driver.Click("OK");
        journey.AwaitScene(SceneNames.Patch);
    }

    /// <summary>
    /// Copies the services with new settings and keeps the rest. The dictionary holds this one
    /// entry, so other settings are not carried over.
    /// </summary>
    private static void UseContentAt(Journey journey, string url) =>
        journey.Host.Services = journey.Host.Services with
        {
            Settings = new Dictionary<string, string> { [AppSettings.LiveContentUrl] = url },
        };

    /// <summary>Answers one query with a verdict, from a thread of its own because the client blocks on it.</summary>
    private static void Refuse(TcpListener gate, int verdict)
    {
        // Listening starts before the thread does, so a client that connects early waits in the
        // queue instead of being turned away.
        gate.Start();
        new Thread(Answer) { IsBackground = true }.Start();

        // A client that resets the connection, or a gate closed first, must not bring the whole test run down.
        void Answer()
        {
            try
            {
                using var client = gate.AcceptSocket();
                client.Receive(new byte[8]);
                // Three 32-bit integers, 12 bytes in the machine's own byte order, with the
                // verdict last.
                client.Send(MemoryMarshal.AsBytes<int>([12, 1, verdict]));
            }
            catch (Exception failure) when (failure is SocketException or ObjectDisposedException) { }
        }
    }
}
