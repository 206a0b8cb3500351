/*
 * Plays through the character screens by clicks, keys and drags, and checks the outcome in the
 * texts on screen and in VL_GLOBAL_DATA. Most journeys begin with SignInWithTwo, which leaves
 * IronOx, the character made last, as the current one and MeiLan as figure 0. Where the screen is
 * still moving after a change, AwaitStillness comes before the next click.
 */
using Lotus.Client.Frontend;
using Lotus.Client.Net;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm.Core;

namespace Lotus.Journeys.Frontend;

public sealed class CharacterScreenJourneys
{
    private static string CurrentName => VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;

    [Fact]
    public void ANameThatIsShortBannedOrTakenIsRefusedAndCanBeCorrected() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            // Another account takes the name MeiLan first, so that the last attempt below meets a
            // name in use.
            journey.SignIn("other");
            journey.CreateCharacter("MeiLan");
            journey.SignIn("li");
            driver.Click("Jade Crane");

            (string Name, string Refusal)[] attempts =
            [
                ("M", "A name needs at least 2 characters."),
                ("Mei Lan", "A name may use letters and digits only."),
                ("goldseller1", "That name holds a word that is not allowed."),
                ("MeiLan", "That name is already taken."),
            ];
            // All attempts use the same form, so each refusal must leave it open and ready for the
            // next name.
            foreach (var (name, refusal) in attempts)
            {
                driver.Fill("Name", name);
                driver.Click("Create character");
                driver.WaitFor(refusal);
            }
            journey.Shoot("start-1280/name-taken");

            driver.Fill("Name", "MeiLin");
            driver.Click("Create character");
            driver.WaitFor("Start game");
        });

    [Fact]
    public void ADragTurnsTheNewCharacterByItsShareOfTheWindow() =>
        Journey.Run(journey =>
        {
            journey.SignIn("li");
            journey.Driver.Click("Crimson Moon");
            journey.Host.ScreenSize = new(1600, 900);
            journey.RunFrame();

            var preview = Stage.Find<VLUIPC>()!;
            // The drag of 400 covers a quarter of the 1600 wide window, and a quarter of a turn is
            // 90 degrees.
            journey.Driver.DragBetween(Figures.ChestOf(0), Figures.ChestOf(0) + new Vector2(400, 0));
            journey.Driver.Wait(1);

            var turned = preview.Owner.Find("MODEL")!.LocalAngles.Y;
            // Adding 360 before the remainder brings a negative angle into range: -90 becomes 270.
            Assert.Equal(270, (turned + 360) % 360, tolerance: 0.5f);
        });

    [Fact]
    public void OnlyAShortTapOnAFigureChoosesIt() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            SignInWithTwo(journey);
            var first = Stage.FindAll<VLUIPC>()[0];

            // Neither a press of 1.1 seconds nor a drag that starts on the figure counts as a tap,
            // so IronOx stays chosen.
            driver.HoldAt(Figures.ChestOf(0), seconds: 1.1f);
            driver.DragBetween(Figures.ChestOf(0), new(20, 400));
            driver.Wait(0.1f);
            Assert.Equal("IronOx", CurrentName);

            driver.ClickAt(Figures.ChestOf(0));
            driver.Wait(0.1f);
            Assert.Equal(("MeiLan", true), (CurrentName, first.IsInAction));
            journey.AwaitStillness();

            // A click on nothing must not reach the figure that was touched before it.
            driver.Click("IronOx");
            driver.ClickAt(new(20, 400));
            driver.Wait(0.1f);
            Assert.Equal("IronOx", CurrentName);
        });

    [Fact]
    public void ADeletionCanBeTakenBackUntilItsTimeIsUp() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            SignInWithTwo(journey);
            driver.Click("Delete");
            // Escape answers the question with no, and a delete time of 0 means that no deletion
            // is pending.
            driver.Press(Key.Escape);
            Assert.Equal(0, VL_GLOBAL_DATA.CUR_AVATAR.mDeleteTime);

            Delete(journey);
            Assert.Contains(driver.Texts, text => text.StartsWith("Deleted in 0d 0h", StringComparison.Ordinal));
            journey.Shoot("start-1280/deleting");
            driver.Click("Cancel deletion");
            driver.WaitFor("Start game");
            journey.AwaitStillness();

            Delete(journey);
            // The wait may last 12 * 60 = 720 seconds, so the step is raised to get through it in
            // fewer frames.
            journey.Host.Step = 1;
            driver.WaitFor("The waiting time is over", seconds: 12 * 60);
            // Leaving and entering again shows the list without the deleted IronOx, and the choice
            // falls on MeiLan.
            driver.Click("Back");
            driver.WaitFor("Open in browser");
            driver.Press(Key.Escape);
            driver.Click("Enter world");
            driver.WaitFor("Start game");
            Assert.Equal(("MeiLan", false), (CurrentName, driver.Sees("IronOx")));
        });

    [Fact]
    public void ACharacterTakesANewLookAndANewName() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            SignInWithTwo(journey);
            Assert.False(driver.Sees("Rename"));
            // Rename is not offered until this state is set, so the journey sets it directly
            // instead of earning it in the game.
            VL_GLOBAL_DATA.IS_CHANGEING_NAME_STATE = true;
            VL_GLOBAL_DATA.SaveCurSelectAvatarIndex();

            driver.Click("New look");
            driver.Click("Gender/Previous");
            driver.Click("Take this look");
            driver.WaitFor("Start game");
            Assert.Equal((2, false), (VL_GLOBAL_DATA.CUR_AVATAR.mGender, driver.Sees("New look")));

            // Giving up with Escape must not use up the right to rename, so the box is opened a
            // second time.
            driver.Click("Rename");
            driver.Press(Key.Escape);
            driver.Click("Rename");
            driver.Type("SteelOx");
            journey.Shoot("start-1280/renaming");
            driver.Click("OK");
            driver.WaitUntil(() => CurrentName == "SteelOx", "the new name");
        });

    [Fact]
    public void CharactersOnLaterPagesAreReachedAndRemembered() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            SignInWithTwo(journey);
            Assert.False(driver.Sees("NextPage"));
            // IronOx is moved in the realm's own account from index 1 to index 4, which puts it on
            // the second page. The right side is read before either slot is written, so nothing is
            // lost. The client learns of it only by signing in again.
            Account account = journey.Realm.World.Accounts.Find("li")!;
            (account.Slots[4], account.Slots[1]) = (account.Slots[1], null);

            journey.SignIn("li");
            driver.Click("NextPage");
            Assert.False(driver.Sees("New character") || driver.Sees("NextPage"));
            driver.Click("IronOx");

            // Signing in once more must open the page of the character chosen last, not the first
            // page.
            journey.SignIn("li");
            Assert.Equal(("IronOx", true), (CurrentName, driver.Sees("2 / 2")));
            journey.Shoot("start-1280/second-page");
        });

    private static void SignInWithTwo(Journey journey)
    {
        journey.SignIn("li");
        journey.CreateCharacter("MeiLan");
        journey.CreateCharacter("IronOx", tribe: 3);
    }

    /// <summary>
    /// Deletes the current character, which after SignInWithTwo is IronOx, and returns when the
    /// deletion is pending and the screen is still.
    /// </summary>
    private static void Delete(Journey journey)
    {
        journey.Driver.Click("Delete");
        journey.Driver.Click("Yes");
        journey.Driver.WaitFor("Cancel deletion");
        journey.AwaitStillness();
    }
}
