using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.UI.Items;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI.Text;
using Lotus.Journeys.Support;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Hud;

/// <summary>What the keys and buttons of the field do where one of them could mean two things.</summary>
public sealed class HudManners
{
    private static VLGame Game => VLGame.Instance!;

    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    private static bool IsQuitAsked => Stage.FindAll<VLUIAppQuitBox>().Any(box => box.Owner.IsActiveInHierarchy);

    /// <summary>
    /// The back key closes what lies in front first: the bag over a quest's talk, then the talk on its first page,
    /// and only then asks whether the player leaves. The close button of the person's panel ends the talk too.
    /// </summary>
    [Fact]
    public void TheBackKeyAndThePersonsCloseButtonEndATalkBeforeAnythingElse() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();

            QuestWay.GoToTheQuest(journey);
            Assert.True(driver.Sees("Next"));
            driver.Click("Bag");
            driver.WaitUntil(() => Stage.Find<VLUIInventoryDlg>() is not null, "the bag");
            driver.Press(Key.Escape);
            driver.WaitUntil(() => Stage.Find<VLUIInventoryDlg>() is null, "the bag to close");
            Assert.True(Hud.QuestDialogBox.IsShown);
            driver.Press(Key.Escape);
            driver.WaitUntil(() => !Hud.QuestDialogBox.IsShown, "the talk to close");
            Assert.False(IsQuitAsked);

            QuestWay.GoToTheQuest(journey);
            driver.Click(Stage.Find<VLUITargetInfo_NPC>()!.OffBtn);
            driver.WaitUntil(() => !Hud.QuestDialogBox.IsShown, "the talk to close with the target");
            Assert.Equal(0, Game.TargetObjectSort);

            driver.Press(Key.Escape);
            driver.WaitFor("Leaving so soon?");
        });

    [Fact]
    public void APotionIsNotDrunkWhileLifeIsFull() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            var potions = Hud.HotKeyPanel.HotKeys[0];
            var stock = potions.ItemCount;

            driver.Click(potions);
            driver.WaitFor("Your life is full.");
            driver.Wait(1);
            Assert.Equal(stock, potions.ItemCount);
            Assert.False(potions.IsInCoolTime);
        });

    /// <summary>What is typed after the whisper button of a player's panel goes into the message, to that player.</summary>
    [Fact]
    public void AWhisperFromAPlayersPanelTakesWhatIsTypedNext() =>
        Journey.Run(journey =>
        {
            var driver = journey.Driver;
            journey.PlayAsNewcomer();
            journey.ClearStage();
            var me = journey.Me;
            var world = journey.Realm.World;
            var other = world.Get<ScriptedPlayers>().Add("Swallow", me.Tribe, 20, me.Zone.Near(me.Place, 30, 3));
            journey.AwaitCamera();
            driver.WaitUntil(() => Game.FindPlayerByName("Swallow") is not null, "the player to come");

            journey.ClickOn(Game.FindPlayerByName("Swallow")!);
            driver.WaitUntil(
                () => Game.TargetObjectIndex == other.Index && driver.Sees("Befriend"),
                "the player's panel"
            );
            driver.Click(Stage.Find<VLUITargetInfo_Player>()!.WisperBtn);
            driver.WaitFor("Send");
            driver.Type("Well met");
            var message = (TextField)driver.Find("Message");
            Assert.Equal("Well met", message.Text);

            driver.Press(Key.Enter);
            driver.WaitUntil(() => message.Text.Length == 0, "the whisper to go");
            Assert.True(driver.Sees("Swallow"));
        });
}
