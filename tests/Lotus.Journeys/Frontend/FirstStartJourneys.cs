/*
 * Walks the client through its first start by the labels on screen, from region and agreements to
 * download, sign-in and character. The first test goes all the way to the loading screen at two
 * window sizes and takes numbered pictures. The second starts the client twice within one journey
 * to show that the answers are remembered. The third tries to get past the agreements with one
 * left out, then leaves each screen with Escape.
 */
using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;

namespace Lotus.Journeys.Frontend;

public sealed class FirstStartJourneys
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerClicksFromTheLogoToTheLoadingScreen(int width, int height) =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            var shots = 0;
            // Set before the client starts, so the first scene is already laid out at this size.
            journey.Host.ScreenSize = new(width, height);
            journey.StartClient();
            driver.Wait(1);
            Shoot("logo");

            driver.WaitFor("Choose your region");
            driver.Click("Europe");
            Shoot("region");
            driver.Click("Continue");
            driver.WaitFor("Before you play");
            Shoot("agreement");
            driver.Click("Agree and continue");
            driver.WaitFor("Update");
            Shoot("download");
            driver.Click("OK");
            driver.WaitFor("Loading game data…", seconds: 60);
            driver.Wait(2);
            Shoot("progress");

            driver.WaitFor("Sign in", seconds: 60);
            Shoot("sign-in");
            driver.Click("Sign in");
            Shoot("accounts");
            driver.Click("New account");
            driver.WaitFor("Open in browser");
            driver.Wait(0.2f);
            Shoot("announcement");
            driver.Press(Key.Escape);
            Shoot("worlds");
            driver.Click("Lotus Lake");
            driver.Click("Enter world");

            driver.WaitFor("Choose your tribe");
            Shoot("tribes");
            driver.Click("Golden Plum");
            // One click each. The check further down expects 2 for gender, face and weapon, and 18
            // for the head, which goes one step back.
            foreach (var button in (string[])["Gender/Next", "Head/Previous", "Face/Next", "Weapon/Next"])
                driver.Click(button);
            driver.Fill("Name", "MeiLan");
            driver.Wait(1);
            Shoot("creation");
            driver.Click("Create character");
            driver.WaitFor("Start game");
            // Adds a second character, so that the click on MeiLan has to make a choice and the
            // current avatar must follow it.
            journey.CreateCharacter("IronOx", tribe: 3, weapon: 2);
            driver.Click("MeiLan");
            driver.Wait(2);
            Shoot("characters");

            var avatar = VL_GLOBAL_DATA.CUR_AVATAR;
            Assert.Equal(E_SERVER_CODE.eu, VL_GLOBAL_DATA.SERVER_CODE);
            Assert.Equal(
                ("MeiLan", 2, 2, 18, 2, 2),
                (avatar.mAvatarName, avatar.PureTribe, avatar.mGender, avatar.mHead, avatar.mFace, avatar.mWeapon)
            );

            driver.Click("Start game");
            journey.AwaitScene(SceneNames.Loading);
            Shoot("loading");
            Assert.NotNull(Stage.Find<VLGameLoader>());

            // Counts up before use and pads to two digits, so the first picture at width 1280 is
            // "start-1280/01-logo" and files sort in the order taken.
            void Shoot(string screen) => journey.Shoot($"start-{width}/{++shots:D2}-{screen}");
        });

    [Fact]
    public void TheSecondStartAsksForNeitherRegionNorAgreementNorDownload() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.StartClient();
            // Continue is clicked without picking a region, and agreeing to all also takes in the
            // optional night messages checked below.
            foreach (var button in (string[])["Continue", "Agree to all", "OK"])
                driver.Click(driver.WaitFor(button));
            driver.WaitFor("Sign in", seconds: 60);
            Assert.True(VLAppOption.EnableNightPush);

            // The second start gets no clicks, so any question that came up again would block the
            // way and let the wait run out.
            journey.StartClient();
            driver.WaitFor("Sign in", seconds: 60);

            driver.Click("Change region");
            driver.WaitFor("Choose your region");
        });

    [Fact]
    public void TheRequiredAgreementsCanBeReadButNotLeftOut() =>
        Journey.Run(journey =>
        {
            const string Notice = "All three required agreements are needed to play.";
            var driver = journey.Driver;
            journey.StartClient();
            driver.Click(driver.WaitFor("Continue"));
            (string Row, string Page)[] agreements =
            [
                ("Terms", "Terms of use"),
                ("Privacy", "Privacy policy"),
                ("Policy", "Rules of play"),
            ];
            foreach (var (row, page) in agreements)
            {
                driver.Click(driver.WaitFor($"{row}/More"));
                // The title must be followed by a line break, so the label of the row alone does
                // not pass for the opened page.
                driver.WaitUntil(() => driver.Texts.Any(text => text.StartsWith(page + "\n")), page);
                Assert.False(driver.Sees("This page could not be loaded."));
                driver.Press(Key.Escape);
            }

            // The boxes start ticked, so this click takes the privacy consent away and the second
            // one below gives it back.
            driver.Click("Privacy/Check");
            driver.Click("Agree and continue");
            Assert.True(driver.Sees(Notice));
            driver.Wait(3.1f);
            Assert.False(driver.Sees(Notice));
            // The refused attempt must not be stored as consent, or the next start would skip the
            // question.
            Assert.False(PrefsStore.HasKey(VLPPK.CONFIRM_USE_AGREE));

            driver.Click("Privacy/Check");
            // With every required box ticked, Escape counts as agreeing. It then accepts the
            // download, and at the sign-in it asks about quitting.
            driver.Press(Key.Escape);
            driver.WaitFor("Update");
            driver.Press(Key.Escape);
            driver.WaitFor("Sign in", seconds: 60);
            driver.Press(Key.Escape);
            driver.WaitFor("Quit the game");
        });
}
