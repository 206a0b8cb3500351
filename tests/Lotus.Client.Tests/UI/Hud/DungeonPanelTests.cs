/*
 * Exercises the dungeon panel from two sides: taps on its entry buttons, and world news handed to
 * the UI. A tap must end in a refusal toast, a move request or silence, so those tests set the war
 * state in the shared world info before they click. The news tests register listeners first and
 * then compare what was broadcast with the player's zone, tribe and level. Further tests run the
 * clock to check the notices, the event button's delay and the guard against presses on a button
 * that has just shifted.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Rules;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.Tests.Actors;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Hud;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Hud;

/// <summary>The dungeon panel's entry buttons, and the world's news that reaches them and the dungeon's own panel.</summary>
public sealed class DungeonPanelTests : HudTest
{
    /// <summary>
    /// High enough for the pagoda, which turns away the level 112 used below.
    /// </summary>
    private const int VeteranLevel = 154;
    private const int Pagoda = 94;
    private const int TowerKey = 99235;
    /// <summary>
    /// The state in which the pagoda lets a climber in and the tribe battle is being fought; a
    /// tribe battle at 1 has not started yet.
    /// </summary>
    private const int Open = 2;
    private const int VictorsGrove = 50;

    /// <summary>Every refusal that a tap can meet.</summary>
    private static readonly int[] Refusals = [12555, 11988, 10275, 12364, 92091, 12811, 10022, 95124, 12852, 97108];

    /// <summary>The war messages that the news may send, and the numbers that each carries.</summary>
    private static readonly (VLMsgID Id, int Count)[] WarMessages =
    [
        (VLMsgID.ZONE49_TYPE_OPEN_COUNTING, 1),
        (VLMsgID.ZONE49_TYPE_START, 1),
        (VLMsgID.ZONE49_TYPE_START_UI_UPDATE, 0),
        (VLMsgID.ZONE49_TYPE_END, 2),
        (VLMsgID.ZONE38_TYPE_OPEN_COUNT, 1),
        (VLMsgID.ZONE38_TYPE_STATE_UPDATE, 0),
        (VLMsgID.ZONE38_TYPE_OCCUPATION_SUCESS, 1),
        (VLMsgID.ZONE160_TYPE_OPEN_COUNTING, 1),
        (VLMsgID.ZONE164_OPEN_END, 1),
        (VLMsgID.ZONE160_TYPE_START, 1),
        (VLMsgID.ZONE91_TYPE_OPEN_COUNTING, 1),
        (VLMsgID.ZONE451_START_WAITING, 1),
        (VLMsgID.ZONE481_TYPE_OPEN_COUNTING, 1),
        (VLMsgID.ZONE601_TYPE_OPEN_COUNTING, 2),
        (VLMsgID.ZONE801_TYPE_ENTRANCE_OK, 0),
        (VLMsgID.ZONE801_TYPE_START, 1),
    ];

    private static G_WORLD_INFO Wars => VL_GLOBAL_DATA.G_WORLD_INFO;

    private static VLUIDungeonPanel Panel => Hud.DungeonPanel;

    /// <summary>
    /// Each row names a case, then gives the text number of the expected toast, 0 for none, and the
    /// expected request, empty for none. The shut pagoda has neither, so its tap must pass in
    /// silence.
    /// </summary>
    public static TheoryData<string, int, string> Taps =>
        new()
        {
            { "the pagoda below its level", 10022, "" },
            { "the pagoda without its key", 95124, "" },
            { "the pagoda while it is shut", 0, "" },
            { "the pagoda full for my tribe", 12364, "" },
            { "the pagoda open", 0, "T_ZONE_1 15 0" },
            { "the isle full for the third tribe", 12364, "" },
            { "the victors' grove from within", 92091, "" },
            { "the ring without an invitation", 97108, "" },
            { "the guild raid before any call", 0, "T_ZONE_1 25 0" },
            { "the tribe battle while down", 12555, "" },
            { "the tribe battle before it starts", 10275, "" },
        };

    [Theory]
    [MemberData(nameof(Taps))]
    public void EachTapIsRefusedWithItsOwnToastOrAsksToMove(string tap, int refusal, string request)
    {
        Avatar.mLevel = VeteranLevel;
        Start();
        // The case's name picks the setup and the tap, and a name without an arm throws instead of
        // passing untested.
        Action click = tap switch
        {
            "the pagoda below its level" => () => Tower(level: 112, hasKey: true, state: Open, climbers: 0),
            "the pagoda without its key" => () => Tower(level: VeteranLevel, hasKey: false, state: Open, climbers: 0),
            "the pagoda while it is shut" => () => Tower(level: VeteranLevel, hasKey: true, state: 0, climbers: 0),
            "the pagoda full for my tribe" => () =>
                Tower(level: VeteranLevel, hasKey: true, state: Open, climbers: 100),
            "the pagoda open" => () => Tower(level: VeteranLevel, hasKey: true, state: Open, climbers: 99),
            "the isle full for the third tribe" => FullIsle,
            "the victors' grove from within" => () =>
            {
                // The band of levels whose war is the first one, whose victors go to the grove.
                Avatar.mLevel = VLWarZoneDataTable.WarZoneDataDic.Values.First(war => war.mIndex == 1).mUserLv[0];
                // The player already stands in the grove when the reward button is tapped, which
                // is what earns refusal 92091.
                SetZone(VictorsGrove);
                Panel.OnZone49_RewardBtnClick();
            },
            "the ring without an invitation" => Panel.OnZone451_BtnClick,
            "the guild raid before any call" => Panel.OnZone601_BtnClick,
            "the tribe battle while down" => () =>
            {
                // The whole array is filled, so the outcome does not hang on which battle the
                // player's level selects.
                Wars.mZone049TypeState.AsSpan().Fill(Open);
                // With no life left, the tap is refused with 12555 even though the battle is open.
                SetLife(1, Me, 0);
                Panel.OnZone49_BtnClick();
            },
            "the tribe battle before it starts" => () =>
            {
                // State 1 in place of Open gives refusal 10275 to a living player.
                Wars.mZone049TypeState.AsSpan().Fill(1);
                Panel.OnZone49_BtnClick();
            },
            _ => throw new ArgumentOutOfRangeException(nameof(tap)),
        };

        click();
        RunFrames();
        // The screen is searched for every known refusal, so a wrong toast or a second one fails
        // the test as surely as a missing one.
        int[] shown = [.. Refusals.Where(text => Driver.Texts.Contains(VLStringTable.Get(text)))];
        Assert.Equal(refusal == 0 ? [] : [refusal], shown);
        // Whatever the server has received is read, so a needless extra request would show up in
        // the joined text.
        Assert.Equal(request, string.Join(", ", new RequestReader().Read(ReadRequest(Server.Available))));
    }

    /// <summary>
    /// The second value lists the expected messages in the order sent, parted by spaces. News 3,
    /// for one, must send the start and then the UI update, while an empty string means that none
    /// of the listed messages may be heard.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(3, "ZONE49_TYPE_START ZONE49_TYPE_START_UI_UPDATE")]
    [InlineData(7, "ZONE49_TYPE_END")]
    [InlineData(31, "ZONE38_TYPE_OPEN_COUNT ZONE38_TYPE_STATE_UPDATE")]
    [InlineData(36, "ZONE38_TYPE_OCCUPATION_SUCESS ZONE38_TYPE_STATE_UPDATE")]
    [InlineData(126, "")]
    [InlineData(129, "ZONE164_OPEN_END")]
    [InlineData(130, "ZONE160_TYPE_START")]
    [InlineData(181, "ZONE91_TYPE_OPEN_COUNTING")]
    [InlineData(224, "")]
    [InlineData(326, "")]
    [InlineData(329, "ZONE481_TYPE_OPEN_COUNTING")]
    [InlineData(401, "")]
    [InlineData(502, "ZONE801_TYPE_ENTRANCE_OK")]
    [InlineData(505, "")]
    public void ANewsThatIsNotMineSendsOnlyWhatGoesInAnyCase(int sort, string sent)
    {
        List<string> heard = [];
        foreach (var (id, count) in WarMessages)
        {
            var name = id.ToString();
            // The callback's type must carry as many numbers as the message does, which is why the
            // count is kept beside each message.
            Listen(
                id,
                count switch
                {
                    0 => new VLCallback(() => heard.Add(name)),
                    1 => new VLCallback<int>(_ => heard.Add(name)),
                    _ => new VLCallback<int, int>((_, _) => heard.Add(name)),
                }
            );
        }
        Start();

        // A newcomer in the field, of the first battle: none of the news is his, and nobody holds the falls.
        Ui.R_WORLD_INFO(sort, 2, 5);
        // Joining the names checks order and repeats as well as presence.
        Assert.Equal(sent, string.Join(" ", heard));
    }

    [Fact]
    public void NewsThatShowsNothingMakesNoGarbage()
    {
        Start();
        // The field hears the world's news many times a minute while hunting; most of it is no banner of its own.
        Action news = () =>
        {
            for (var sort = 300; sort < 310; sort++)
                VLMessenger<int, int, int>.Broadcast(VLMsgID.R_WORLD_INFO, sort, 2, 5);
        };
        // The first round runs outside the measure, so that one-time costs such as compiling the
        // code do not count as garbage.
        news();

        var before = GC.GetAllocatedBytesForCurrentThread();
        news();
        // The bound is exactly zero bytes for ten pieces of news, so even one small allocation
        // fails.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheRingCallsOnlyTheFightersOfItsOwnRing()
    {
        // The second argument is how many numbers the message carries; each broadcast heard
        // becomes one array in the list.
        var heard = Hear(VLMsgID.ZONE451_START, 1);
        var waiting = Hear(VLMsgID.ZONE451_START_WAITING, 1);
        Avatar.mLevel = VeteranLevel;
        Start();

        // In the field, and in another ring, the thirty rings' calls are none of mine.
        Ui.R_WORLD_INFO(224, 0, 0);
        Ui.R_WORLD_INFO(225, 0, 0);
        // The rings are consecutive zones and the news counts them from 0, so this zone is ring 1
        // and news of ring 0 is still not mine.
        SetZone(TournamentRing + 1);
        Ui.R_WORLD_INFO(225, 0, 0);
        Assert.Empty(heard);

        // The second number is now 1, which matches the player's zone, so each of the two calls is
        // heard once.
        Ui.R_WORLD_INFO(224, 1, 0);
        Ui.R_WORLD_INFO(225, 1, 0);
        Assert.Equal(
            [
                [1],
            ],
            waiting
        );
        Assert.Equal(
            [
                [1],
            ],
            heard
        );
        RunFrames();
        // The toast's text is looked up through broadcast message 1105 rather than written out, so
        // the test follows the tables.
        Assert.True(VLBroadcastMsgTable.TRY_GET_BROADCAST_MESSAGE_DATA(1105, out var fight));
        Assert.Contains(VLStringTable.Get(fight.mMessageIndex), Driver.Texts);
    }

    [Fact]
    public void ThePagodasFloorNewsReachesOnlyItsOwnTribeInside()
    {
        var starts = Hear(VLMsgID.ZONE94_TYPE_FLOOR_START, 1);
        var fails = Hear(VLMsgID.ZONE94_TYPE_FLOOR_FAIL, 2);
        var nexts = Hear(VLMsgID.ZONE94_TYPE_MOVE_NEXT, 1);
        var top = Hear(VLMsgID.ZONE94_TYPE_8FLOOR_POINT, 0);
        Avatar.mLevel = VeteranLevel;
        Start();

        // Outside the pagoda, and inside for another tribe: not even the messages.
        Ui.R_WORLD_INFO(75, 0, 0);
        // The player is now inside, but the news names tribe 1 while his own tribe is counted as
        // 0, so it must still be dropped.
        SetZone(Pagoda);
        Ui.R_WORLD_INFO(75, 1, 0);
        Assert.Empty(starts);

        Ui.R_WORLD_INFO(91, 0, 0);
        Ui.R_WORLD_INFO(93, 0, 0);
        Ui.R_WORLD_INFO(94, 0, 0);
        Ui.R_WORLD_INFO(96, 0, 0);
        Ui.R_WORLD_INFO(121, 0, 0);
        // The five pieces of news sent above yield one start, two failures, one move and one
        // message of the top floor. The floor they carry is 3, counted from 0.
        Assert.Equal(
            [
                [3],
            ],
            starts
        );
        Assert.Equal(
            [
                [3, 0],
                [3, 0],
            ],
            fails
        );
        Assert.Equal(
            [
                [3],
            ],
            nexts
        );
        // This message carries no numbers, so a single empty array means it was heard once.
        Assert.Equal(
            [
                [],
            ],
            top
        );
        // Floor 3 counted from 0 is shown as 4, in brackets after the zone's name.
        Assert.Equal(
            VLStringTable.Get(20207) + "(" + VLStringTable.Format(95125, 4) + ")",
            Hud.MiniMapPanel.ZoneNameLbl.Text
        );
    }

    [Fact]
    public void ThePagodasInfoFollowsItsFloorsAndItsNoticesOverlap()
    {
        // The zone is set before the game starts, so the dungeon info begins inside the pagoda.
        SetZone(Pagoda);
        Avatar.mLevel = VeteranLevel;
        Start();
        var info = Hud.DUNGEON_INFO;
        info.OnStartGame();
        Assert.True(info._LeftTimeObj.IsActiveSelf && info._9TowerInfoBtn.Owner.IsActiveSelf);

        // A move names the floor being left, counted from 0, while the title shows the one ahead,
        // counted from 1: 0 gives floor 2.
        info.UI_9TOWNER_Move(0);
        Assert.Equal(
            (VLStringTable.Format(95125, 2) + " - " + VLStringTable.Get(95127), VLStringTable.Get(95113)),
            (info._9TowerinfoTitle.Text, info._9TowerinfoTxt.Text)
        );
        // By the same count 8 gives floor 10, which has a different heading and text from floor 2.
        info.UI_9TOWNER_Move(8);
        Assert.Equal(
            (VLStringTable.Format(95125, 10) + " - " + VLStringTable.Get(95126), VLStringTable.Get(95112)),
            (info._9TowerinfoTitle.Text, info._9TowerinfoTxt.Text)
        );

        // A second notice takes the first one's place, and the first one's time still takes it down.
        RunSeconds(10);
        info.UI_9TOWNER_FloorMission(3);
        RunSeconds(2);
        info.UI_9TOWNER_ClearFail(3, 0);
        Assert.Equal(VLStringTable.Format(95122, 4), info._9TowerNoticeTxt.Text);
        // This is 5.5 seconds after the first notice but only 3.5 after the second, so the notice
        // can be gone only by the first one's time.
        RunSeconds(3.5f);
        Assert.False(info._9TowerNoticeObj.IsActiveSelf);
    }

    [Theory]
    [InlineData(600, 95108, "10:00")]
    [InlineData(0, 95109, "00:00")]
    [InlineData(599, 0, "09:59")]
    public void TheCaveTellsOfItsStartAndItsEnd(int left, int toast, string shown)
    {
        Start();
        // The first number is the full time and the second what is left, both in seconds. When
        // they are equal the start is told, at 0 the end, and at 599 of 600 neither.
        VLMessenger<int, int>.Broadcast(VLMsgID.UI_SENG_SA_DONG_TIME, 600, left);
        RunFrames();
        // Both texts are looked for in each case, so the start's toast cannot slip in at the end
        // or the other way round.
        int[] told = [.. new[] { 95108, 95109 }.Where(text => Driver.Texts.Contains(VLStringTable.Get(text)))];
        Assert.Equal(toast == 0 ? [] : [toast], told);
        Assert.Equal(shown, Hud.DUNGEON_INFO._LeftTimeTxt.Text);
    }

    [Fact]
    public void TheEventButtonLingersThreeMinutesAfterTheBossFallsUnlessItRises()
    {
        Start();
        var button = Panel._EVENT_TYPE_Btn.Owner;
        VLMessenger<bool>.Broadcast(VLMsgID.ZONE_EVENT_MONSTER_ALIVE, true);
        VLMessenger<string[], int[], int[]>.Broadcast(VLMsgID.R_NEWS_INFO_BOBUSANG_OCCUPY, ["Ash"], [40], [9]);
        Assert.True(button.IsActiveSelf);

        VLMessenger<bool>.Broadcast(VLMsgID.ZONE_EVENT_MONSTER_ALIVE, false);
        // Ten seconds short of the three minutes, the boss rises again.
        RunSeconds(170);
        VLMessenger<bool>.Broadcast(VLMsgID.ZONE_EVENT_MONSTER_ALIVE, true);
        // It is now 190 seconds since the fall, so a countdown that had not been called off would
        // have hidden the button.
        RunSeconds(20);
        Assert.True(button.IsActiveSelf);
        Assert.NotEmpty(VL_GLOBAL_DATA.GetGlobalEventRank(HomeField));

        VLMessenger<bool>.Broadcast(VLMsgID.ZONE_EVENT_MONSTER_ALIVE, false);
        // The second fall starts a full three minutes anew: the button still stands at 179 seconds
        // and is gone at 181.
        RunSeconds(179);
        Assert.True(button.IsActiveSelf);
        RunSeconds(2);
        Assert.False(button.IsActiveSelf);
        // The ranking goes together with the button, whereas above it outlived the interrupted
        // countdown.
        Assert.Empty(VL_GLOBAL_DATA.GetGlobalEventRank(HomeField));
    }

    /// <summary>The isle's button stands at the right end of the row, the war's beside it.</summary>
    [Theory]
    [InlineData("the isle's call ends and the war slides into its place", 1, 0, "T_ZONE_1 18 0")]
    [InlineData("the isle is called where the war stood, pushing it aside", 0, 1, "T_ZONE_1 21 0")]
    public void APressOnASpotThatAnotherButtonJustTookIsLetGo(string shift, int before, int after, string request)
    {
        Avatar.mLevel = VeteranLevel;
        Avatar.mTribe[0] = 1;
        Start();
        // The war found for this level and tribe gives the index at which its state and limits are
        // kept, so the button tested is the one this player gets.
        Assert.True(VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var war));
        var order = VLBattleUtil.GetOrderMyZone160War(war);
        (Wars.mZone160TypeState[order], Wars.mZone160TypeMaxPerson[order, 0], Wars.mZone091TypeMaxPerson[0]) = (
            Open,
            30,
            30
        );
        CallTheIsle(before);
        // The spot is taken from the button standing there before the shift: the isle's if it is
        // called, otherwise the war's.
        var spot = Driver.Reach(before == 1 ? Panel._ZONE91_TYPE_Btn! : Panel._ZONE160_TYPE_Btn!);

        // The row shifts as the hand comes down on the spot.
        CallTheIsle(after);
        Driver.ClickAt(spot);
        var taker = after == 1 ? Panel._ZONE91_TYPE_Btn! : Panel._ZONE160_TYPE_Btn!;
        // Without this check the empty request below could merely mean that the click had hit
        // nothing.
        Assert.True(taker.Button.ContainsScreenPoint(spot), shift);
        Assert.Equal("", Requests());

        // Once the row has stood still a moment, the button there takes a press at once.
        RunSeconds(VLUIButton.ShiftGuard);
        // The same spot is clicked again, so the time passed is the only difference between the
        // press let go and the press taken.
        Driver.ClickAt(spot);
        Assert.Equal(request, Requests());
    }

    /// <summary>
    /// State 1 calls the isle and 0 ends the call. The state must be written before the two buttons
    /// are set up again, and the frames that follow let the row take its new places.
    /// </summary>
    private static void CallTheIsle(int state)
    {
        Wars.mZone091TypeState = state;
        Panel.WarInit();
        Panel.OnZone160_Init(0);
        RunFrames();
    }

    private string Requests() => string.Join(", ", new RequestReader().Read(ReadRequest(Server.Available)));

    /// <summary>
    /// Sets up everything the pagoda's button looks at, then taps it. The key is a single item in
    /// the first slot, and without hasKey the inventory is left as it was.
    /// </summary>
    private static void Tower(int level, bool hasKey, int state, int climbers)
    {
        Avatar.mLevel = level;
        if (hasKey)
            Avatar.mInventoryInfo[0] = new ITEM_FACTOR { mIndex = TowerKey, mDuplication = 1 };
        Wars.mZone094TypeState[0] = state;
        // Slot 0 belongs to the player's own tribe; 99 climbers still leave room and 100 do not.
        Wars.mZone094TypeNowPerson[0] = climbers;
        Panel.OnZone94_BtnClick();
    }

    private static void FullIsle()
    {
        // Tribes are numbered from 1 but their slots from 0, so tribe 3 fills slot 2, here with 30
        // of 30.
        Avatar.mTribe[0] = 3;
        Wars.mZone091TypeState = 1;
        (Wars.mZone091TypeNowPerson[2], Wars.mZone091TypeMaxPerson[2]) = (30, 30);
        Panel.OnZone91_BtnClick();
    }
}
