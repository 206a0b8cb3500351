using Lotus.Client.Core;
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Engine;
using Lotus.Engine.Hosting;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Realm;

namespace Lotus.Journeys.Support;

/// <summary>The short way through the first screens, for journeys that are about what comes after them.</summary>
public static class WayIn
{
    public const string Veteran = "veteran";

    private const float LoadingSeconds = 120;

    extension(IClientRun journey)
    {
        /// <summary>From nothing into the game, as the veteran with the full bag.</summary>
        public void PlayAsVeteran()
        {
            journey.SignIn(Veteran);
            journey.EnterGame();
        }

        /// <summary>From nothing into the game, as a new character of a new account.</summary>
        /// <inheritdoc cref="CreateCharacter"/>
        public void PlayAsNewcomer(string name = "MeiLan", int tribe = 1, int weapon = 1)
        {
            journey.SignIn(account: name);
            journey.CreateCharacter(name, tribe, weapon);
            journey.EnterGame();
        }

        /// <summary>
        /// Launches the client past its logo, with a region chosen, the terms agreed to and the tutorial seen, which
        /// would otherwise cover the first entry into the game.
        /// </summary>
        public void ReachPatch()
        {
            journey.StartClient();
            PrefsStore.SetInt(VLPPK.SELECT_WORLD, (int)E_SERVER_CODE.ph);
            PrefsStore.SetInt(VLPPK.CONFIRM_USE_AGREE, 1);
            PrefsStore.SetInt(VLPPK.IS_TUTORIAL_PLAYED, 1);
            journey.AwaitScene(SceneNames.Logo);
            VLUILogo.GotoPatchScene();
            journey.AwaitScene(SceneNames.Patch);
        }

        public void ReachLogin()
        {
            journey.ReachPatch();
            journey.Driver.WaitUntil(() => journey.Driver.Sees("Update") || IsIn(SceneNames.Login), "the download", 60);
            if (!IsIn(SceneNames.Login))
                journey.Driver.Click("OK");
            journey.AwaitScene(SceneNames.Login);
        }

        /// <summary>Ends on the list of worlds, with the announcement closed.</summary>
        public void ReachWorlds(string account, string? password = null)
        {
            journey.ReachLogin();
            LogIn(journey, account, password);
        }

        /// <summary>Launches the client and ends on the character screen. An account is made on first use.</summary>
        public void SignIn(string account)
        {
            journey.ReachWorlds(account);
            EnterWorld(journey);
        }

        /// <summary>The same, for a running client that is on its way back to its first screens.</summary>
        public void SignInAgain(string account)
        {
            journey.AwaitScene(SceneNames.Login);
            LogIn(journey, account, password: null);
            EnterWorld(journey);
        }

        /// <param name="name">From 2 to 12 letters or digits.</param>
        /// <param name="tribe">From 1 to 3.</param>
        /// <param name="weapon">From 1 to 3.</param>
        public void CreateCharacter(string name, int tribe = 1, int weapon = 1)
        {
            var driver = journey.Driver;
            if (driver.FindAll("New character") is [var firstFreeSlot, ..])
                driver.Click(firstFreeSlot);
            driver.Click(VLTribeUtil.GetTribeName(tribe));
            for (var shown = 1; shown < weapon; shown++)
                driver.Click("Weapon/Next");
            driver.Fill("Name", name);
            driver.Click("Create character");
            driver.WaitFor("Start game");
        }

        /// <summary>Starts the game with the selected character.</summary>
        public void EnterGame()
        {
            journey.Driver.Click("Start game");
            journey.AwaitZone();
        }

        /// <summary>Waits for a loading screen to come and go.</summary>
        public void AwaitZone()
        {
            journey.AwaitScene(SceneNames.Loading);
            journey.Driver.WaitUntil(() => Stage.Find<VLGameLoader>() is null, "the zone", LoadingSeconds);
            if (IsIn(SceneNames.Loading))
                throw new DriverException($"Zone {VL_GLOBAL_DATA.CUR_ZONE_NUMBER} could not be entered.");
        }

        public void AwaitScene(string sceneName) =>
            journey.Driver.WaitUntil(() => IsIn(sceneName), $"the scene {sceneName}", LoadingSeconds);
    }

    private static void LogIn(IClientRun journey, string account, string? password)
    {
        password ??=
            account == Veteran && journey.RealmFolder is { } realmFolder
                ? VeteranKey.Read(realmFolder)!
                : AppSettings.Get("platformPassword");
        GameLoop.Invoke(() =>
            VLUILogin.Instance!.OnLogin(VLEnum.E_LOGIN_TYPE.GOOGLE, account, password, "", userEmail: account)
        );
        journey.Driver.WaitFor("Open in browser");
        journey.Driver.Press(Key.Escape);
    }

    private static void EnterWorld(IClientRun journey)
    {
        journey.Driver.WaitUntil(() => Stage.Find<VLUIServerInfo>() is not null, "the worlds");
        journey.Driver.Click("Enter world");
        journey.Driver.WaitUntil(
            () => journey.Driver.Sees("Selection") || journey.Driver.Sees("Creation"),
            "the character screen"
        );
    }

    private static bool IsIn(string sceneName) => Stage.Get(sceneName) is not null;
}
