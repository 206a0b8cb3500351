/*
 * Checks what my player does without a key press: following move orders, hunting, withdrawing a
 * duel request, entering portals and leaving the battle state. A test sets the global move order,
 * the hunt mode or the surroundings, lets time pass with Play and compares the requests and
 * notices that follow. Most cases sit just inside and just outside a distance or time limit, so a
 * changed limit shows at once.
 */
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Tables;
using static Lotus.Client.Actors.VLPCA;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.Actors;

/// <summary>What my player does by itself.</summary>
public class PlayerErrandTests : PlayerTest
{
    private static bool IsAutoMoving => VL_GLOBAL_DATA.AUTO_MOVE_INFO.IsAutoMoveState;

    [Fact]
    public void ARunReportsItsPositionTwiceASecondAndStopsAtItsDestination()
    {
        Order(E_AUTO_MOVE_DEST_TYPE.PICK_POS, North(11));
        // The run is set directly instead of being asked for, so no request for it appears in the
        // list.
        Me.ActionInfo = new() { mCoord_2 = North(11), mSpeed = 5 };
        Me.CHANGE_ACTION(RUN_W1);
        Play(3);

        // Covering 11 at speed 5 takes 2.2 seconds. That gives reports at 0.5, 1, 1.5 and 2
        // seconds, then the request to stop.
        Assert.Equal(["position", "position", "position", "position", "ask 3"], ReadRequests());
        Assert.Equal(11, Me.AutoHuntPostCoord.Z, tolerance: 0.1f);
        Assert.False(IsAutoMoving);
    }

    [Theory]
    [InlineData(W1_BUFF, SwordBuff, true)]
    [InlineData(JUMP_START, 0, true)]
    [InlineData(W1_SKILL_1, Thrust, false)]
    public void OnlyTheEchoOfABuffOrAJumpLeavesAnAutoMoveRunning(int action, int skill, bool goesOn)
    {
        Order(E_AUTO_MOVE_DEST_TYPE.PICK_POS, North(11));
        Me.R_G_ACTION_INFO_OK(new() { mIndex = action, mSkillIndex = skill });
        Assert.Equal(goesOn, IsAutoMoving);
    }

    /// <summary>
    /// Zone 7 means leaving the current zone. With atOnce set the request names NPC 5 instead of a
    /// zone. In zone 2 without it the NPC is looked for on the spot, and as none was added the
    /// order ends with a notice.
    /// </summary>
    [Theory]
    [InlineData(7, false, "T_ZONE_1 4 7", 0)]
    [InlineData(2, true, "T_ZONE_TELEPORT 2 5", 0)]
    [InlineData(2, false, "", PlayerText.NpcNotFound)]
    public void AQuestsOrderLeavesTheZoneOrTeleportsOrMissesItsNpc(int zone, bool atOnce, string request, int notice)
    {
        Game.MainCam.Initialize();
        VL_GLOBAL_DATA.SET_AUTO_MOVE_INFO(E_AUTO_MOVE_DEST_TYPE.NPC, 0, zone, 5, Vector3.Zero, true, atOnce);
        Play(1);
        Assert.Equal((request, notice == 0 ? null : Text(notice), false), (Sent(), Toast, IsAutoMoving));
    }

    [Theory]
    [InlineData(0.99f, "")]
    [InlineData(1, "ask 7")]
    public void AHunterWithoutATargetReturnsToItsPost(float strayed, string request)
    {
        Game.TurnAutoHuntMode(true);
        Me.ActionInfo.mCoord_1 = North(strayed);
        Play(1);
        Assert.Equal(request, Sent());
    }

    /// <summary>
    /// Entry 7 holds the fewest monsters for the region skill, here 2. One monster leaves Thrust
    /// (66), and two bring Whirl (68).
    /// </summary>
    [Theory]
    [InlineData(1, "ask 66")]
    [InlineData(2, "ask 68")]
    public void AHunterPrefersItsRegionSkillWhenEnoughMonstersAreNear(int monsters, string request)
    {
        (Avatar.mAutoHuntInfo[0], Avatar.mAutoHuntInfo[1], Avatar.mAutoHuntInfo[7]) = (Thrust, Whirl, 2);
        for (var i = 0; i < monsters; i++)
            Select(AddMonster(North(2)));
        Game.TurnAutoHuntMode(true);
        Play(1);
        Assert.Equal(request, Sent());
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(25.1f, false)]
    public void AHunterInPlaceAnswersAnAttackerNearItsPost(float distance, bool answers)
    {
        AddMonster(North(distance));
        Game.TurnAutoHuntMode(true);
        // Type 1 hunts in place, which limits the answer to attackers within 25.
        VLAppOption.AutoHuntType = 1;
        (Game.NextAutoTargetMobObjectIndex, Game.NextAutoTargetMobUniqueNumber) = (1, 1);
        Play(Tick);

        Assert.Equal((answers, answers), (Me.IsInMoveAction(), Game.IsForcedAutoHuntTarget));
        // An attacker too far away must also be forgotten, or it would be tried again on later
        // updates.
        Assert.Equal(answers, Game.NextAutoTargetMobObjectIndex == 1);
    }

    [Fact]
    public void ARoamingHunterRemembersItsAttackerForTheNextChoiceOfTarget()
    {
        AddMonster(North(5));
        Game.TurnAutoHuntMode(true);
        (Game.NextAutoTargetMobObjectIndex, Game.NextAutoTargetMobUniqueNumber) = (1, 1);
        Play(1);
        Assert.Equal(1, Game.NextAutoTargetMobObjectIndex);
    }

    /// <summary>
    /// The limit of 10 is inclusive. The partner is player 1, and a first community entry of 1
    /// stands for a request that is still open.
    /// </summary>
    [Theory]
    [InlineData(10, "")]
    [InlineData(10.01f, "T_COMMUNITY 2 1")]
    public void ADuelRequestIsWithdrawnWhenThePartnerWalksAway(float distance, string request)
    {
        AddPlayer(North(distance));
        VL_GLOBAL_DATA.SetCommunicationTargetInfo(1, 1);
        Me.AvatarInfo.mCommunityObjectInfo[0] = 1;
        Play(1);
        Assert.Equal(request, Sent());
    }

    [Theory]
    [InlineData(3.99f, 1, true, 0)]
    [InlineData(4.01f, 1, false, 0)]
    [InlineData(0, 2, false, PlayerText.CannotGoThere)]
    public void APortalTakesANearPlayerUnlessAnotherTribeGuardsIt(float distance, int tribe, bool goes, int notice)
    {
        // The portal comes from the loaded data, and its destination zone is defined here so that
        // the test decides which tribe holds it.
        Game.MainCam.Initialize();
        Game.LoadPortalData();
        var portal = Game.PortalDataList![0];
        DefineZone(portal.mZoneNumber, E_ZONE_TYPE.FIELD, tribe);
        Me.ActionInfo.mCoord_1 = portal.mPos + North(distance);
        RunSeconds(1.1f);
        Play(Tick);

        Assert.Equal(goes ? $"T_ZONE_1 2 {portal.mZoneNumber}" : "", Sent());
        Assert.Equal(notice == 0 ? null : Text(notice), Toast);
    }

    /// <summary>
    /// Without the restart the state would have ended before the check, 7.9 seconds after the first
    /// blow. Counted from the second, it must last 4.9 seconds and be over at 5.1.
    /// </summary>
    [Fact]
    public void EachBlowRestartsTheBattleState()
    {
        Me.SetBattleState(true);
        Play(3);
        Me.SetBattleState(true);
        Play(4.9f);
        Assert.True(Me.IsBattleState);
        Play(0.2f);
        Assert.False(Me.IsBattleState);
    }

    /// <summary>
    /// Each text lists quest kinds 1 to 8 in order. Once accepted, kinds 1, 2 and 5 lead to
    /// monsters, 4 and 6 to the key NPC, 7 to the end NPC, and 3 and 8 nowhere.
    /// </summary>
    [Theory]
    [InlineData(E_QUEST_STATE.READY, "1 1 1 1 1 1 1 1")]
    [InlineData(E_QUEST_STATE.ACCEPT, "M M - 2 M 2 3 -")]
    [InlineData(E_QUEST_STATE.COMPLETE, "3 - - - 3 - 3 3")]
    public void EachSortOfQuestHasItsGoalWhileTheQuestItemIsLacking(E_QUEST_STATE state, string goals)
    {
        var sorts = Enumerable.Range(1, 8).ToList();
        const string Header = "index,kind,hunting_ground,start_npc,key_npc,end_npc,goal";
        // Index and kind are the same number, so one row stands for one kind. The NPCs are 1 for
        // the start, 2 for the key and 3 for the end, so a digit in the result tells which column
        // was used.
        TestTables.Fill("quest_info", [Header, .. sorts.Select(sort => $"{sort},{sort},2 1 0 1,1,2,3,9 9 1 0")]);

        Assert.Equal(goals, string.Join(' ', sorts.Select(Describe)));

        // Shortens a goal to one sign: "-" for none, "M" for a monster hunt, otherwise the NPC's
        // number.
        string Describe(int index)
        {
            Assert.True(VLQuestDataTable.TRY_GET_QUEST_DATA(index, out var quest));
            return QuestGoal.Of(quest, state) switch
            {
                null => "-",
                { Type: E_AUTO_MOVE_DEST_TYPE.MONSTER } => "M",
                { Npc: var npc } => $"{npc}",
            };
        }
    }

    /// <summary>
    /// Gives an order that consists of a type and a destination, with zone and NPC left at 0.
    /// </summary>
    private static void Order(E_AUTO_MOVE_DEST_TYPE type, Vector3 destination) =>
        VL_GLOBAL_DATA.SET_AUTO_MOVE_INFO(type, 0, 0, 0, destination, false, false);
}
