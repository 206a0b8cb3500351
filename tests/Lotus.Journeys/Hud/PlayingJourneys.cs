/*
 * Plays one long session as a newcomer: buttons, a fight, a buff, potions, a hunt, the map, the
 * menus, death, and a restart of the realm. The steps are methods that run in a fixed order on one
 * journey and build on each other, since the fight needs the attack placed before it and the last
 * step compares what the earlier ones left behind. Many act on the realm directly, to spawn, wound
 * or drop, and then wait until the client shows the outcome. The static properties read the
 * client's current state at each use, so they stay valid after the player signs in again.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Engine.UI;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm.Core;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Hud;

public sealed class PlayingJourneys
{
    private const int Fox = 11;
    /// <summary>
    /// Long enough for a hold to open the registration dialog instead of using the button.
    /// </summary>
    private const float LongPress = 1.3f;

    private static VLGame Game => VLGame.Instance!;

    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    private static G_AVATAR_INFO Avatar => VL_GLOBAL_DATA.CUR_AVATAR;

    /// <summary>
    /// Reads the client's copy, which follows the realm's with a delay. A change made in the realm
    /// therefore has to be waited for.
    /// </summary>
    private static int Life => Game.MyPlayer.AvatarInfo.mLifeInfo[1];

    [Fact]
    public void ANewcomerFightsLootsDrinksHuntsDiesAndIsTheSameAfterARestart() =>
        Journey.Run(journey =>
        {
            journey.PlayAsNewcomer();
            journey.ClearStage();
            journey.AwaitCamera();
            Assert.Contains($"{Life}", journey.Driver.Texts);

            // This must come before the fight, which kills the fox with the button filled here.
            // The final comparison also expects this button to survive the restart.
            PutTheAttackOnAFreeButton(journey);
            FightByHand(journey);
            SeeABuffRunOut(journey);
            DrinkFromANewQuickSlot(journey);
            HuntToTheNextLevel(journey);
            FollowTheMiniMap(journey);
            OpenTheMenus(journey);
            DieAndRevive(journey);
            ComeBackAfterARestart(journey);
        });

    private static void PutTheAttackOnAFreeButton(Journey journey)
    {
        var (driver, button) = (journey.Driver, Hud.SkillPanel.SkillBtns[2]);
        driver.Hold(button, LongPress);
        driver.Wait(0.5f);
        journey.Shoot("play-register-skill");
        driver.Click(Stage.FindAll<VLUIHotKeyRegisterDlgItem>()[1]);
        driver.WaitUntil(() => button.SkillIndex == VLUIHotKeyRegisterDlg.DEFAULT_ATTACK_INDEX, "the attack's button");
        driver.Wait(0.5f);
    }

    private static void FightByHand(Journey journey)
    {
        var driver = journey.Driver;
        var fox = SpawnFox(journey, bearing: 20);
        driver.Wait(1);
        driver.Click("Target");
        // The fox has to be the one targeted, because the gauge read next shows the life of the
        // current target.
        Assert.Equal(fox.Index, Game.TargetObjectIndex);
        var foxLife = (Gauge)driver.WaitFor("Life");
        Assert.Equal(1, foxLife.Value);

        // Mana is noted before the cast, so that the cost can be seen as a drop below it.
        var mana = Game.MyPlayer.AvatarInfo.mManaInfo[1];
        ClickUntil(journey, "SkillButton2", () => Hud.SkillPanel.SkillBtns[1].IsInCoolTime, "the cast");
        driver.WaitUntil(() => Game.MyPlayer.AvatarInfo.mManaInfo[1] < mana, "the cast's cost");
        driver.WaitUntil(() => foxLife.Value < 1, "the fox's wound");
        journey.Shoot("play-fight");

        // SkillButton3 is the button at index 2 that received the attack. A newcomer starts
        // without experience, so any gain proves the kill.
        ClickUntil(journey, "SkillButton3", () => Avatar.mExperience > 0, "the kill");
        driver.WaitUntil(() => Hud.ExpInfoPanel.ExpBar.Fill > 0, "the experience bar to grow");
    }

    private static void SeeABuffRunOut(Journey journey)
    {
        var driver = journey.Driver;
        // The buff lasts 3 seconds, so its icon must be seen and clicked within that time. The
        // last wait below lets it expire by itself.
        journey.Me.SetBuff(Buff.Attack, size: 10, seconds: 3);
        var icon = Hud.MyCharInfoPanel.BuffIcons[(int)VLEnum.E_SERVER_BUFF_IDX.ATTACK];
        driver.WaitUntil(() => icon.IsValid, "the buff's icon");

        driver.Click(icon);
        driver.Wait(0.5f);
        Assert.NotNull(Stage.Find<VLUIBuffInfoDlg>());
        journey.Shoot("play-buffs");
        driver.Press(Key.Escape);
        driver.WaitUntil(() => !icon.IsValid, "the buff to run out");
    }

    private static void DrinkFromANewQuickSlot(Journey journey)
    {
        var (driver, slot) = (journey.Driver, Hud.HotKeyPanel.HotKeys[4]);
        driver.Hold(slot, LongPress);
        driver.Wait(0.5f);
        journey.Shoot("play-register");
        driver.Click(Stage.FindAll<VLUIHotKeyRegisterDlgItem>()[1]);
        driver.WaitUntil(() => slot.ItemIndex == ItemIds.SmallLifePotion, "the potion on its slot");
        driver.Wait(0.5f);

        // The count is taken before the first drink. The drink by hand must bring it to exactly
        // one less, and the automatic one must then bring it lower still.
        var stock = slot.ItemCount;
        // A potion isn't drunk at full life, so the player is wounded first.
        journey.Realm.World.Get<Combat>().Wound(journey.Me, Life / 3);
        driver.Click(slot);
        driver.WaitUntil(() => slot.ItemCount == stock - 1 && slot.IsInCoolTime, "the drink");

        driver.Drag(slot, new Vector2(0, 80));
        driver.WaitUntil(() => slot.IsAutoUseState, "automatic use");
        // The multiplication comes first to keep the integer division exact enough: a life of 100
        // loses 66. The wound must be deep enough to set off automatic use, with no click on the
        // slot.
        journey.Realm.World.Get<Combat>().Wound(journey.Me, Life * 2 / 3);
        driver.WaitUntil(() => slot.ItemCount < stock - 1, "the automatic drink");
    }

    private static void HuntToTheNextLevel(Journey journey)
    {
        var (driver, me) = (journey.Driver, journey.Me);
        var potions = Hud.HotKeyPanel.HotKeys[1];
        var stock = potions.ItemCount;
        var loot = new ITEM_FACTOR { mIndex = ItemIds.SmallManaPotion, mDuplication = 5 };
        // The loot lies 2 away from the player and belongs to them, so automatic hunting may pick
        // it up. It matches the potion on slot 1, whose count shows that it arrived.
        journey.Realm.World.Get<Loot>().Drop(loot, me.Zone.Near(me.Place, bearing: 90, distance: 2), owner: me);
        // Eight foxes form a ring, at bearings 0, 45 and so on up to 315, to give enough
        // experience for a level.
        for (var bearing = 0; bearing < 360; bearing += 45)
            SpawnFox(journey, bearing);

        driver.Click("AutoHunt");
        driver.WaitUntil(() => Avatar.mLevel > 1 && potions.ItemCount > stock, "a level and the loot", seconds: 120);
        // The same button ends the hunt. The stage is cleared afterwards, so that leftover foxes
        // don't disturb the steps that follow.
        driver.Click("AutoHunt");
        Assert.False(Game.IsAutoHuntMode);
        journey.ClearStage();
    }

    private static void FollowTheMiniMap(Journey journey)
    {
        var map = Hud.MiniMapPanel.MiniMap;
        journey.StandAt(0, -4, bearing: 0);
        var before = map.QuestIcon.Offset;

        journey.Driver.HoldKeys(1, Key.W);
        // A second of walking forward must bring the quest icon at least 10 closer along Y without
        // passing the player, while X stays within 2. An offset of 40, for example, has to end
        // between 0 and 30.
        Assert.InRange(map.QuestIcon.Offset.Y, 0, before.Y - 10);
        Assert.Equal(before.X, map.QuestIcon.Offset.X, tolerance: 2f);
    }

    private static void OpenTheMenus(Journey journey)
    {
        journey.Driver.Click("Menu");
        journey.Driver.Click("Quest");
        journey.Driver.Wait(0.5f);
        Assert.True(Hud.MAIN_MENU.IsOpened && Hud.LEFT_MENU.QuestPanel.IsShown);
        journey.Shoot("play-menus");
        journey.Driver.Click("Menu");
        Assert.False(Hud.MAIN_MENU.IsOpened);
    }

    private static void DieAndRevive(Journey journey)
    {
        // The fox is spawned to be named as the killer, then cleared away so that it can't attack
        // after the revival.
        journey.Realm.World.Get<Combat>().Kill(journey.Me, by: SpawnFox(journey, bearing: 0));
        journey.ClearStage();
        journey.Driver.WaitFor("Countdown");
        journey.Driver.Wait(1);
        journey.Shoot("play-revive");
        ClickUntil(journey, "Revive", () => Life > 0, "the revival");
        journey.AwaitCamera();
    }

    private static void ComeBackAfterARestart(Journey journey)
    {
        // The snapshot has to be taken before the restart, while the client still holds the old
        // session's values.
        var before = Belongings();
        journey.RestartRealm();
        // The client reports the lost connection in a box, which must be confirmed before signing
        // in again.
        journey.Driver.Click(journey.Driver.WaitFor("OK"));
        journey.SignInAgain("MeiLan");
        journey.EnterGame();
        Assert.Equal(before, Belongings());
    }

    /// <summary>
    /// Everything that must survive is joined into one string, so a single comparison covers it and
    /// a failure shows both sides. The order of the bag counts too.
    /// </summary>
    private static string Belongings() =>
        $"{Avatar.mAvatarName} {Avatar.mLevel} {Avatar.mExperience} {Avatar.mInventorySilverMoney} "
        + $"{Hud.HotKeyPanel.HotKeys[4].ItemIndex} {Hud.SkillPanel.SkillBtns[2].SkillIndex} "
        + string.Join(' ', Avatar.mInventoryInfo.Select(item => $"{item.mIndex}x{item.mDuplication}"));

    private static Monster SpawnFox(Journey journey, float bearing) =>
        journey.Realm.World.Get<Monsters>().Spawn(Fox, journey.Me.Zone.Near(journey.Me.Place, bearing, distance: 4));

    /// <summary>Clicks as an eager player would, since a click during a cool-down or a countdown does nothing.</summary>
    private static void ClickUntil(Journey journey, string button, Func<bool> condition, string what)
    {
        // The condition is tested before the first click, so nothing is clicked if it already
        // holds. Each round waits a quarter of a second, which gives up after about 25 seconds,
        // and a button not in sight is waited for instead of failing.
        for (var clicks = 0; !condition(); clicks++)
        {
            Assert.True(clicks < 100, $"Clicking {button} did not bring {what}.");
            if (journey.Driver.Sees(button))
                journey.Driver.Click(button);
            journey.Driver.Wait(0.25f);
        }
    }
}
