/*
 * Takes a veteran through the realm's battles and timed places: the tribe battle, the cave and
 * pagoda, the arena, the tribe stones, Dragon Falls, the isle, the pillars and the tournament
 * ring. A journey that needs its own timetable sets Wars before PlayAsVeteran, then waits for a
 * call or a button, enters through the HUD and follows the fight to its outcome. Clicks and labels
 * go through the client, while kills, stuns and some moves are ordered straight from the realm's
 * world. Results are read from the client's world info and the account's mailbox.
 * DismissTheAuction comes before clicks that the auction could cover.
 */
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Client.World;
using Lotus.Engine;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Features;
using Lotus.Realm.Rules;

namespace Lotus.Journeys.Zones;

/// <summary>A tribe battle, from its call in the broadcast line to its result page and the way home.</summary>
public sealed class WarJourneys
{
    private const int VeteransBattle = 53;
    /// <summary>
    /// Length of the call before a battle. It bounds the wait for the tribe battle's button and is
    /// also the Call of the arena's timetable.
    /// </summary>
    private const float CallSeconds = 60;
    private const float SecondsToWin = 180;
    private const float LongPress = 1.3f;
    private const string HomeScrollName = "Homeward Scroll";
    private const int CaveOfLifeAndDeath = 201;
    private const int ArenaZone = 801;
    private const int DragonFalls = 38;
    private const string OpponentArrived = "Your opponent has arrived. Make ready!";
    private const int SentinelWoods = 4;
    private const int FallenPetalVale = 9;
    private const int PlumBlossomHills = 7;
    private const int TigerPass = 3;
    private const int PlumStone = 243;
    private const int StoneWarFought = 2;
    /// <summary>
    /// The pillars' button and overlay are named after 481, but the veteran is taken to zone 482.
    /// </summary>
    private const int PillarsOfHeaven = 482;
    private const int PlumGreatPillar = 1482;
    private const int CraneGateStone = 1382;
    private const int GoldWhetstone = 141;
    private const int SilverWhetstone = 140;
    private const int CopperWhetstone = 139;

    /// <summary>
    /// Looked up at each use, so it gives the HUD of the moment. It can be read once the veteran is
    /// in the game.
    /// </summary>
    private static VLUIGameHUD Hud => VLUIGame.Instance!.HUD!;

    [Fact]
    public void TheVeteranIsCalledToTheTribeBattleHoldsTheFieldAndWins() =>
        Journey.Run(journey =>
        {
            // The realm's own timetable: the next battle is called within minutes of the last one's end.
            journey.PlayAsVeteran();
            var driver = journey.Driver;

            // Wars is left unset here, so the limit is worked out from a default WarTimetable,
            // with 30 seconds to spare.
            driver.WaitFor("The tribe battle begins in 1 min.", seconds: new WarTimetable().FirstCall + 30);
            journey.Shoot("war-called");
            driver.WaitUntil(
                () => Hud.DungeonPanel._ZONE49_TYPE_Btn.Owner.IsActiveInHierarchy,
                "the tribe battle's button",
                CallSeconds + 10
            );
            journey.Shoot("war-open");

            DismissTheAuction(driver);

            // Opened a first time for the refusals, which are tried from this dialog and end with
            // it closed.
            driver.Click(Hud.MiniMapPanel.BattleBtn);
            driver.WaitFor("Your tribe battle");
            journey.Shoot("war-battles-dialog");
            TryTheRefusals(journey);

            // Revival takes the dialogs down.
            DismissTheAuction(driver);
            driver.Click(Hud.MiniMapPanel.BattleBtn);
            driver.WaitFor("Your tribe battle");
            DismissTheAuction(driver);
            driver.Click("EnterTribeBattle");
            journey.AwaitZone();
            Assert.Equal(VeteransBattle, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            var overlay = Stage.Find<VLUIWarZone49TypeUI>();
            Assert.NotNull(overlay);
            // The overlay is there before its time is, so an empty label means that the realm's
            // figures have yet to come.
            driver.WaitUntil(() => overlay.RemainTimeLabel!.Text != "", "the battle's time");

            journey.ClearStage();
            // Standing on the capture point is all the veteran does to win; the stage is cleared
            // first so that nothing drives him off it.
            journey.StandAt(journey.Me.Zone.Land.Find("capture")!.Value.Position, 0);
            driver.WaitUntil(() => overlay.WarGauge.IsAlive(), "the occupation gauge");
            driver.WaitUntil(() => overlay.LiveRankPanel.NameTxts[0].Text != "", "the best three", 15);
            journey.Shoot("war-holding");

            driver.WaitFor("Victory!", SecondsToWin + 10);
            // The mailbox is searched for a mail that matches title, item and count together, so
            // other mails in it do no harm.
            Assert.Contains(
                journey.Me.Account.Member.mMailboxInfo,
                mail => mail is { mTitle: "Tribe battle reward", mItemIndex: GoldWhetstone, mItemDuplication: 2 }
            );
            journey.Shoot("war-won");
            GoHome(journey);
            // After the way home the timetable must go round by itself, so the wait allows for a
            // whole battle and the rest after it.
            driver.WaitFor("The tribe battle begins in 1 min.", new WarTimetable().Battle + new WarTimetable().Rest);
            Assert.Empty(journey.TakeErrors());
        });

    [Fact]
    public void TheVeteranWarpsIntoTheCaveAgainstTheClockAndClimbsThePagoda() =>
        Journey.Run(journey =>
        {
            // Set before signing in, like the other journeys' timetables, so that it holds from
            // the start.
            journey.Wars = WarTimetable.AtOnce;
            journey.PlayAsVeteran();
            var (driver, world) = (journey.Driver, journey.Realm.World);

            // The cave is one of the lands that the map warps to.
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click("ZoneMap");
            // The dialog is searched for among inactive objects too, so it is found whether or not
            // the click has opened it yet. The wait below then tells when it is open.
            var map = VLUIGame.Instance!.Owner.GetInChildren<VLUIZoneInfoDlg>(includeInactive: true)!;
            driver.WaitUntil(() => map.IsOpened, "the zone map");
            driver.Click("Lands");
            driver.Click(map.DestZoneInfoList.First(row => row.ZoneNumber == CaveOfLifeAndDeath).ZoneName);
            driver.Click("Warp");
            driver.Click("Yes");
            journey.AwaitZone();
            Assert.Equal(CaveOfLifeAndDeath, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            var info = Hud.DUNGEON_INFO;
            // Both are needed: the label may be hidden, or shown while it still reads 00:00.
            driver.WaitUntil(
                () => info._LeftTimeObj.IsActiveInHierarchy && info._LeftTimeTxt.Text != "00:00",
                "the cave's time"
            );
            driver.WaitFor("The Cave of Life and Death seals behind you. Clear it in time!");
            driver.WaitUntil(() => VLGame.Instance!.Monsters.Any(monster => monster.ValidState), "the cave's dwellers");
            journey.Shoot("cave-time");

            // Without the key the pagoda turns me away; with it, in.
            var keys = 0;
            // Takes the keys one by one and counts them, so that the same number can be given back
            // below. The veteran must start with at least one, since 0 taken would give 0 back and
            // the second try would fail.
            while (journey.Me.TryTake(ItemIds.PagodaKey))
                keys++;
            // The realm took the keys, but the button goes by the client's bag. Pressed too soon,
            // it would still find a key and skip the refusal.
            driver.WaitUntil(() => !VLInvenUtil.HasEnoughItem(VLBattleUtil.Zone94_Type_Key, 1), "the keys to go");
            driver.WaitUntil(() => Hud.DungeonPanel._ZONE94TypeBtn!.Owner.IsActiveInHierarchy, "the pagoda's button");
            driver.Click(Hud.DungeonPanel._ZONE94TypeBtn!);
            driver.WaitFor("You need a Key of the Nine Floors to enter.");
            journey.Me.Give(world.Data, new ITEM_FACTOR { mIndex = ItemIds.PagodaKey, mDuplication = keys });
            driver.WaitUntil(() => VLInvenUtil.HasEnoughItem(VLBattleUtil.Zone94_Type_Key, 1), "the keys back");

            // The requests of the entry are answered first.
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(Hud.DungeonPanel._ZONE94TypeBtn!);
            journey.AwaitZone();
            Assert.Equal(Tower.Zone, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            // Read afresh after the change of zone instead of using the cave's panel.
            info = Hud.DUNGEON_INFO;
            driver.WaitUntil(() => info._LeftTimeTxt.Text != "00:00", "the floor's time");
            driver.WaitFor("Defeat the guardians of the first floor.");
            journey.Shoot("tower-first-floor");

            // Goes through a copy, so a kill that alters the zone's list cannot upset the loop.
            foreach (var guardian in journey.Me.Zone.Monsters.ToArray())
                world.Get<Combat>().Kill(guardian, by: journey.Me);
            driver.WaitFor("Floor 1 is cleared!");
            driver.WaitFor("Climb to floor 2!", 10);
            driver.Click(info._9TowerInfoBtn);
            driver.WaitFor("Floor 2 - Hall of Lanterns");
            journey.Shoot("tower-mission");
            driver.Click(info._9TowerInfoCloseBtn);
            Assert.Empty(journey.TakeErrors());
        });

    [Fact]
    public void TheVeteranEntersTheArenaAtItsCallFightsWhenItBeginsAndTravelsBetweenTheStonesLands() =>
        Journey.Run(journey =>
        {
            // The call comes at 20 seconds and the fight at 80. The button is thus due well within
            // its limit of 40, and a minute is left to enter before the fight begins.
            journey.Wars = new WarTimetable(FirstCall: 20, Call: (int)CallSeconds, Battle: 300, Rest: 30);
            journey.PlayAsVeteran();
            var (driver, world) = (journey.Driver, journey.Realm.World);

            // The arena's button shows only while its door is open: from the call, before its fight begins.
            driver.WaitUntil(
                () => Hud.DungeonPanel._ZONE801_TYPE_Btn!.Owner.IsActiveInHierarchy,
                "the arena's button",
                40
            );
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(Hud.DungeonPanel._ZONE801_TYPE_Btn!);
            journey.AwaitZone();
            Assert.Equal(ArenaZone, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            // Shows that the door opened ahead of the fight. The news awaited next must then come
            // while the veteran is already inside.
            Assert.False(world.Get<Wars>().IsFought, "the arena's fight to wait for the battles");
            driver.WaitFor("The fight for the Overlord's title has begun!", CallSeconds + 10);
            var arena = Stage.Find<VLUIWarZone801TypeUI>()!;
            driver.WaitUntil(() => arena.RemainTimeLabel!.Text != "", "the arena's time");
            driver.WaitUntil(() => arena.rankPanel.MyKDATxts!.Text != "", "my own line", 10);
            Assert.True(driver.Sees("You: kills, deaths, score"), "what my own line's numbers are");
            journey.Shoot("arena");

            // Sends the veteran to the first of the stone lands by the realm, as the dialog below
            // is to be tried from inside one of them.
            world.Get<ZoneMoves>().Send(journey.Me, world.Data.Entrance(SentinelWoods, 1));
            journey.AwaitZone();
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(Hud.MiniMapPanel.BattleBtn);
            driver.WaitFor("Your tribe battle");
            driver.Click("StoneLands");
            var dialog = Stage.Find<VLUIBattleDlg>()!;
            // The first button stands for Sentinel Woods, where the veteran already is, so it is
            // refused. The dialog stays open, and the second button can be pressed without opening
            // it again.
            driver.Click(dialog._StoneMoveBtns[0]);
            driver.WaitFor("You are already in that land.");
            driver.Click(dialog._StoneMoveBtns[1]);
            journey.AwaitZone();
            Assert.Equal(FallenPetalVale, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            Assert.Empty(journey.TakeErrors());
        });

    [Fact]
    public void TheVeteranBreaksThePlumStoneInTheWarOverTheStonesAndItStandsAgainInHisLand() =>
        Journey.Run(journey =>
        {
            // Called at 10 seconds, fought from 20 to 50. The rest of an hour keeps a second war
            // from lighting the button again before the journey ends.
            journey.Wars = new WarTimetable(FirstCall: 10, Call: 10, Battle: 30, Rest: 3600);
            journey.PlayAsVeteran();
            var (driver, world) = (journey.Driver, journey.Realm.World);

            driver.WaitFor("The war over the tribe stones begins in 1 min.", 20);
            // The glow is the sign of the war used at both ends of this journey: it must come with
            // the call and go out when the war is over.
            driver.WaitUntil(() => IsLit(Hud.MiniMapPanel.BattleBtn), "the battle button's glow", 5);
            journey.Shoot("stones-called");

            // The journey skips the walk to the plum tribe's first field, where its stone stands.
            world.Get<ZoneMoves>().Send(journey.Me, world.Data.Entrance(PlumBlossomHills, 1));
            journey.AwaitZone();
            // This already holds during the call, so it does not tell whether the fight has begun.
            // The wait for the fought state does, and the stone is struck after it.
            Assert.True(VLBattleUtil.Is_Tribe_Stone_War_Playing());
            driver.WaitUntil(
                () => VL_GLOBAL_DATA.G_WORLD_INFO.mTribeSymbolStoneBattleState == StoneWarFought,
                "the war over the stones",
                20
            );

            // Single also checks that exactly one plum stone stands in the field.
            var stone = journey.Me.Zone.Monsters.Single(monster => monster.Kind.Index == PlumStone);
            world.Get<Combat>().Kill(stone, by: journey.Me);
            // The news starts with a name that is not checked here, so its ending alone is
            // compared.
            driver.WaitUntil(
                () =>
                    driver.Texts.Any(text =>
                        text.EndsWith(" has seized the Golden Plum Stone!", StringComparison.Ordinal)
                    ),
                "the news of the seizure"
            );
            // Tribe 1 is the veteran's own, the Jade Crane, so the plum stone now counts as his
            // tribe's.
            Assert.Equal(1, VL_GLOBAL_DATA.G_WORLD_INFO.mTribeStone_2);
            journey.Shoot("stones-seized");

            DismissTheAuction(driver);
            driver.Click(Hud.MiniMapPanel.BattleBtn);
            driver.WaitFor("Your tribe battle");
            var dialog = Stage.Find<VLUIBattleDlg>()!;
            // The dialog must name the land where the seized stone now stands. The journey goes
            // there next to find it alive.
            Assert.Contains("Tiger Pass", dialog._SaStoneLabel.VisibleText);
            journey.Shoot("stones-dialog");
            driver.Click("Back");

            world.Get<ZoneMoves>().Send(journey.Me, world.Data.Entrance(TigerPass, 1));
            journey.AwaitZone();
            driver.WaitUntil(
                () => journey.Me.Zone.Monsters.Any(monster => monster.Kind.Index == PlumStone && monster.IsAlive),
                "the stone in the crane tribe's land"
            );
            // The battle lasts 30 seconds and part of it has gone by, so 40 is enough to see its
            // end.
            driver.WaitUntil(() => !IsLit(Hud.MiniMapPanel.BattleBtn), "the war's end", 40);
            Assert.False(VLBattleUtil.Is_Tribe_StoneWar_Avaiable());
            GoHome(journey);
            Assert.Empty(journey.TakeErrors());
        });

    /// <summary>
    /// The whole journey runs once for each screen size. The width goes into the names of the
    /// pictures, which keeps those of the two runs apart.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheVeteranHoldsDragonFallsTillTheBattlesEndAndTheChatSaysHisTribeTookThem(int width, int height) =>
        Journey.Run(journey =>
        {
            journey.Host.ScreenSize = new(width, height);
            // The call comes at 5 seconds, the battle at 15 and its end at 45, so the waits of 20
            // and 40 leave room.
            journey.Wars = new WarTimetable(FirstCall: 5, Call: 10, Battle: 30, Rest: 3600);
            journey.PlayAsVeteran();
            var driver = journey.Driver;

            var fallsButton = Hud.DungeonPanel._ZONE38_TYPE_Btn;
            driver.WaitUntil(() => fallsButton.Owner.IsActiveInHierarchy, "the falls' button", 20);
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(fallsButton);
            journey.AwaitZone();
            Assert.Equal(DragonFalls, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            var warTab = Hud.LEFT_MENU.LeftWarPanel;
            driver.WaitUntil(() => warTab.Owner.IsActiveInHierarchy, "the falls' times in the War tab", 20);

            // Held for less than the falls' five minutes, they go to the tribe that held them longest.
            journey.ClearStage();
            journey.StandAt(journey.Me.Zone.Land.Find("capture")!.Value.Position, 0);
            driver.WaitUntil(() => Stage.Find<VLUIWarGauge>() is not null, "the gauge of the falls", 10);
            journey.Shoot($"falls-holding-{width}");
            driver.WaitFor("Jade Crane [Cranewing][OldPine] has taken Dragon Falls!", 40);
            journey.Shoot($"falls-taken-{width}");
            Assert.Equal(1, VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_WIN_TRIBE);
            // Looked for right after the news of the taking: the end of the battle must not also
            // be told as a loss of the hold.
            Assert.False(driver.Sees("has been driven from Dragon Falls."), "the hold lost at the end");
            driver.WaitUntil(() => !warTab.Owner.IsActiveInHierarchy, "the War tab to go with the battle");
            // Asks for the button's own state, whether or not the row that holds it is showing.
            // The other waits for buttons ask for the whole hierarchy, because they are about to
            // be clicked.
            Assert.True(
                Hud.DungeonPanel._ZONE38_TYPE_ReWard_90_Btn.Owner.IsActiveSelf,
                "the way to the victors' garden"
            );
            Assert.Empty(journey.TakeErrors());
        });

    [Fact]
    public void TheVeteranWaitsBehindHisGateOnTheIsleOfThreeArmiesAndHoldsItsCentre() =>
        Journey.Run(journey =>
        {
            // Called at 10 seconds, gates open at 25, over at 50. The 15 seconds of the call are
            // the time in which the veteran must get in and be seen waiting.
            journey.Wars = new WarTimetable(FirstCall: 10, Call: 15, Battle: 25, Rest: 3600);
            journey.PlayAsVeteran();
            var (driver, world) = (journey.Driver, journey.Realm.World);

            // Its call comes in the broadcast line with the other battles' calls, which may cover it.
            var isleButton = Hud.DungeonPanel._ZONE91_TYPE_Btn!;
            driver.WaitUntil(() => isleButton.Owner.IsActiveInHierarchy, "the isle's button", 25);
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(isleButton);
            journey.AwaitZone();
            Assert.Equal(ThreeArmies.Zone, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            var overlay = Stage.Find<VLUIWarZone91TypeUI>()!;
            // The score panel is hidden until the battle starts, which lets its appearance below
            // stand for the opening of the gate.
            Assert.False(overlay.ScorePanel!.Owner.IsActiveSelf);
            driver.WaitUntil(() => overlay.RemainTimeLabel!.Text != "", "the time until the gates open", 5);
            journey.Shoot("isle-behind-the-gate");

            // The news of the other battles that start with it soon follow in the broadcast line.
            driver.WaitUntil(() => overlay.ScorePanel.Owner.IsActiveSelf, "my tribe's gate", 20);
            driver.WaitUntil(() => overlay.RemainTimeLabel!.Text != "", "the battle's time", 5);

            // The way out of the camp is free: the gate stone stands beside it.
            var isle = journey.Me.Zone;
            var centre = isle.Land.Find("capture")!.Value.Position;
            // W runs where the camera looks, so turning it to 0 aims the run out of the camp. The
            // distance is then taken from the realm's own player, which shows that the realm let
            // him through as well.
            VLGame.Instance!.MainCam.SetRotY(0);
            driver.HoldKeys(4, Key.W);
            Assert.InRange(journey.Me.DistanceTo(centre), 0, 30);

            // Two fighters of each tribe take the field with the battle; the journey sends them away to hold alone.
            Assert.Equal([1, 1, 2, 2, 3, 3], isle.Players.Where(p => p.IsScripted).Select(p => p.Tribe).Order());
            driver.WaitUntil(() => overlay.SaSuckStoneLabel!.Text == "Stone:100%", "the gate stones' life", 5);
            world.Get<ScriptedPlayers>().Clear(isle);
            journey.StandAt(centre, 0);
            // The gauge object may be there but switched off, so being active is asked for as
            // well. The same flag tells below that the hold is lost.
            driver.WaitUntil(
                () => overlay.WarGauge.IsAlive() && overlay.WarGauge.Owner.IsActiveSelf,
                "the occupation gauge",
                5
            );
            journey.Shoot("isle-holding");

            // With its gate stone broken my tribe holds nothing, but it has held the centre longest.
            world.Get<Combat>().Kill(isle.Monsters.Single(monster => monster.Kind.Index == CraneGateStone));
            // The gauge must go although the veteran still stands at the centre, as the hold
            // depends on the gate stone.
            driver.WaitUntil(() => !overlay.WarGauge!.Owner.IsActiveSelf, "the hold lost with the gate stone", 5);
            driver.WaitUntil(() => overlay.JeongSuckStoneLabel!.Text == "", "the broken stone's line", 5);

            driver.WaitFor("Victory!", 30);
            Assert.Equal(1, VL_GLOBAL_DATA.G_WORLD_INFO.mZone091TypeWinTribe);
            Assert.Contains(
                journey.Me.Account.Member.mMailboxInfo,
                mail => mail is { mTitle: "ZONE_091_TYPE_REWARD", mItemIndex: GoldWhetstone, mItemDuplication: 3 }
            );
            journey.Shoot("isle-won");
            GoHome(journey);
            Assert.Empty(journey.TakeErrors());
        });

    [Fact]
    public void TheVeteranIsTurnedFromThePillarsUntilTheyOpenAndBreaksThePlumTribesPillar() =>
        Journey.Run(journey =>
        {
            // The button is due at 10 seconds, the opening at 20 and the end at 45. The 10 seconds
            // between are for the press that must be refused.
            journey.Wars = new WarTimetable(FirstCall: 10, Call: 10, Battle: 25, Rest: 3600);
            journey.PlayAsVeteran();
            var (driver, world) = (journey.Driver, journey.Realm.World);

            var pillarsButton = Hud.DungeonPanel._ZONE481_TYPE_Btn!;
            driver.WaitUntil(() => pillarsButton.Owner.IsActiveInHierarchy, "the pillars' button", 25);
            driver.Wait(1);
            DismissTheAuction(driver);

            // The other calls come in the next second and the row closes up; a press just then would be let go.
            driver.Wait(1 + VLUIButton.ShiftGuard);
            driver.Click(pillarsButton);
            driver.WaitFor("That battlefield is not open.");

            // Asks the client's own rule for the entrance, so the second press comes once the
            // client holds the pillars to be open.
            driver.WaitUntil(VLBattleUtil.IS_OK_Entrance_Zone481Type, "the pillars' opening", 20);
            driver.Wait(0.5f);
            DismissTheAuction(driver);
            driver.Click(pillarsButton);
            journey.AwaitZone();
            Assert.Equal(PillarsOfHeaven, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            var overlay = Stage.Find<VLUIWarZone481TypeUI>()!;
            driver.WaitUntil(() => overlay.SungSukPanel!.IsActiveSelf, "the pillars' panel", 10);
            driver.WaitUntil(() => overlay.RemainTimeLabel!.Text != "", "the battle's time", 5);

            // Two fighters of each tribe go for the other tribes' pillars; the journey sends them away.
            Assert.Equal(
                [1, 1, 2, 2, 3, 3],
                journey.Me.Zone.Players.Where(p => p.IsScripted).Select(p => p.Tribe).Order()
            );
            world.Get<ScriptedPlayers>().Clear(journey.Me.Zone);
            // The pillar is found by its kind, and Single fails if the zone has none or several.
            // The kill is credited to the veteran, whose rank is rewarded below.
            var pillar = journey.Me.Zone.Monsters.Single(monster => monster.Kind.Index == PlumGreatPillar);
            world.Get<Combat>().Kill(pillar, by: journey.Me);
            driver.WaitUntil(() => overlay.BuffObjs[0].IsActiveSelf, "the leaders' might", 5);
            driver.WaitUntil(() => overlay.rankPanel.NameTxts[0].Text != "", "the best three", 10);
            journey.Shoot("pillars");

            driver.WaitFor("Victory!", 30);
            Assert.Equal(1, VL_GLOBAL_DATA.G_WORLD_INFO.mZone481TypeWinTribe[1]);
            var mails = journey.Me.Account.Member.mMailboxInfo;
            // Three mails are due, for entering, for the win and for the first rank. They are told
            // apart by title and whetstone, so one cannot stand in for another.
            Assert.Contains(mails, mail => mail is { mTitle: "ZONE_481_TYPE_ENTER", mItemIndex: CopperWhetstone });
            Assert.Contains(mails, mail => mail is { mTitle: "ZONE_481_TYPE_WIN_1", mItemIndex: SilverWhetstone });
            Assert.Contains(mails, mail => mail is { mTitle: "ZONE_481_TYPE_RANK_1", mItemIndex: GoldWhetstone });
            journey.Shoot("pillars-won");
            GoHome(journey);
            Assert.Empty(journey.TakeErrors());
        });

    [Fact]
    public void TheVeteranDuelsADefenderInTheTournamentRingAndWinsOnPoints() =>
        Journey.Run(journey =>
        {
            // The first call is an hour away, which keeps the battles out of this journey. The
            // ring needs no call: its button must show within 5 seconds. A duel lasts 20.
            journey.Wars = new WarTimetable(FirstCall: 3600, Duel: 20);
            journey.PlayAsVeteran();
            var (driver, world) = (journey.Driver, journey.Realm.World);
            // Counted before entering, to check that the ring takes exactly one: with 3 at first,
            // 2 must be left.
            int invitations = journey.Me.Avatar.CountOf(ItemIds.TournamentInvitation);

            var ringButton = Hud.DungeonPanel._ZONE451_TYPE_Btn!;
            driver.WaitUntil(() => ringButton.Owner.IsActiveInHierarchy, "the ring's button", 5);
            driver.Wait(1);
            DismissTheAuction(driver);
            driver.Click(ringButton);
            journey.AwaitZone();
            Assert.Equal(TournamentRing.FirstRing, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            var overlay = Stage.Find<VLUIWarZone451TypeUI>()!;
            Assert.True(overlay.WaitingObject.IsActiveSelf);
            Assert.Equal(invitations - 1, journey.Me.Avatar.CountOf(ItemIds.TournamentInvitation));
            // Gives a premature announcement time to appear; checked at once, its absence would
            // prove little.
            driver.Wait(2);
            Assert.False(driver.Sees(OpponentArrived), "an opponent announced while the challenger waits alone");
            journey.Shoot("ring-waiting");

            driver.WaitFor(OpponentArrived, 10);
            Assert.False(overlay.WaitingObject.IsActiveSelf, "the wait to be over once the opponent has arrived");
            var defender = journey.Me.Zone.Players.Single(player => player.IsScripted);
            // One kill makes one point, and the defender makes none, so the veteran leads when the
            // time runs out. Victory comes then, within the 30 seconds allowed for a duel of 20.
            world.Get<Combat>().Kill(defender, by: journey.Me);
            driver.WaitUntil(() => overlay.Player_1_ScoreLabel.Text == "Challenger: 1", "my point", 5);
            driver.WaitUntil(() => overlay.RemainTimeLabel!.Text != "", "the duel's time", 5);
            journey.Shoot("ring-duel");

            driver.WaitFor("Victory!", 30);
            Assert.Contains(
                journey.Me.Account.Member.mMailboxInfo,
                mail => mail is { mSender: "Tournament Ring", mItemIndex: GoldWhetstone }
            );
            journey.Shoot("ring-won");

            // The ring's way out stays shut after the duel, and the realm sends its challenger home.
            journey.AwaitZone();
            Assert.Equal(1, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
            // The ring must be back in state 0 once the challenger has been sent home.
            Assert.Equal(0, VL_GLOBAL_DATA.G_WORLD_INFO.mZone451TypeState[0]);
            Assert.Empty(journey.TakeErrors());
        });

    /// <summary>Whether the golden swords of the battle button show.</summary>
    private static bool IsLit(VLUIButton button) =>
        button.Owner.GetAllInChildren<Lotus.Engine.UI.Image>(includeInactive: true)[3].Enabled;

    /// <summary>Puts the home scroll on a quick slot and reads it, with the gauge of the way home.</summary>
    private static void GoHome(Journey journey)
    {
        // The slot is taken once and used for the long press, the check and the tap, so the three
        // cannot fall on different slots.
        var (driver, slot) = (journey.Driver, Hud.HotKeyPanel.HotKeys[4]);
        // A press of this length opens the choice of items for the slot, from which the scroll is
        // picked by name. The short click further down uses what lies on the slot.
        driver.Hold(slot, LongPress);
        driver.Wait(0.5f);
        driver.Click(HomeScrollName);
        driver.WaitUntil(() => slot.ItemIndex == ItemIds.HomeScroll, "the scroll on its slot");
        driver.Wait(0.5f);
        driver.Click(slot);
        driver.WaitUntil(() => Stage.Find<VLUIHomeGauge>() is not null, "the gauge of the way home");
        // The gauge must run longer than this, or the picture would miss it. AwaitZone then sees
        // the journey home through.
        driver.Wait(3);
        journey.Shoot("war-home-gauge");
        journey.AwaitZone();
        Assert.Equal(1, VL_GLOBAL_DATA.CUR_ZONE_NUMBER);
    }

    /// <summary>
    /// Tries the entrance while stunned, with the battlefield full and while dead, and expects a
    /// different message for each. The battle dialog must be open at the start. At the end the
    /// veteran is alive again, the cap is restored and the dialog is closed, so the caller has to
    /// open it anew.
    /// </summary>
    private static void TryTheRefusals(Journey journey)
    {
        var (driver, world) = (journey.Driver, journey.Realm.World);

        world.Get<Stuns>().Stun(journey.Me, seconds: 3);
        driver.Wait(0.2f);
        DismissTheAuction(driver);
        driver.Click("EnterTribeBattle");
        driver.WaitFor("You cannot do that while you are stunned.");
        // Outlasts the 3 seconds of the stun, so that the next press is not refused for it again.
        driver.Wait(3.5f);

        var wars = world.Get<Wars>();
        // A cap of 0 makes the battlefield full without filling it with players. Refresh passes
        // the change on, and the short wait lets it reach the client. The cap goes back to 50
        // below, or the real entry later on would be refused too.
        world.State.mZone049TypeMaxPerson[2, 0] = 0;
        wars.Refresh();
        driver.Wait(0.2f);
        DismissTheAuction(driver);
        driver.Click("EnterTribeBattle");
        driver.WaitFor("That battlefield is full for your tribe.");
        world.State.mZone049TypeMaxPerson[2, 0] = 50;
        wars.Refresh();
        driver.Wait(0.2f);

        // The dialog of revival covers the screen, so the tap reaches the panel by hand.
        world.Get<Combat>().Kill(journey.Me);
        driver.Wait(0.5f);
        Hud.DungeonPanel.OnZone49_BtnClick();
        driver.WaitFor("You cannot do that while you are down.");
        var revival = Stage.Find<VLUIReviveDlg>()!;
        // The button shows before it can be pressed, and a click in that time would be lost.
        driver.WaitUntil(() => revival.ReviveBtn.Button.Interactable, "the revival", 15);
        driver.Click(revival.ReviveBtn);
        driver.WaitUntil(() => journey.Me.IsAlive, "my revival", 15);
        driver.Wait(1);
    }

    /// <summary>The field's auction may come up over the HUD at any time; a player would close it.</summary>
    private static void DismissTheAuction(Lotus.Engine.Hosting.Driver driver)
    {
        // Looks once and does not wait, so it costs nothing when no auction is up. An auction may
        // open right afterwards, which is why the calls stand just before the clicks they protect.
        // The question that may follow the closing is answered if it shows.
        if (!driver.Sees("CloseAuction"))
            return;
        driver.Click("CloseAuction");
        if (driver.Sees("Yes"))
            driver.Click("Yes");
    }
}
