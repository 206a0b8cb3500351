/*
 * Leads my player along an auto-move order to an NPC, a quest area or a point, one leg of the
 * navigation path at a time. ResumeAutoMove chooses how to begin: by zone change, teleport or a
 * first leg. FollowRoute then steps the run and, at the end of a leg, asks for the next corner.
 * The order itself sits in VL_GLOBAL_DATA and not in the actor, so ending a move means clearing it
 * there. Requests to the server can fail, and a halt or a takeover clears the order only after its
 * request went out.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    private const float NearEnoughToStay = 1.5f;
    private const float NpcMeetingDistance = 2;
    private const float QuestAreaRadius = 3;
    private const float LastLegDistanceSquared = 1;
    private const float FastRunCheckInterval = 0.5f;
    private const int QuestZoneMove = 4;

    private float _FastRunCheckTime;

    private static VLDT.AUTO_MOVE_INFO Order => VL_GLOBAL_DATA.AUTO_MOVE_INFO;

    private static bool IsAutoMoving => Order.IsAutoMoveState;

    /// <summary>The quests to kill lead to an area, and being anywhere in it is enough.</summary>
    private bool HasReachedQuestArea =>
        Order.ForQuest
        && (E_QUEST_TYPE)VL_GLOBAL_DATA.CUR_AVATAR.mQuestInfo[2] is E_QUEST_TYPE.KILL_MONSTER or E_QUEST_TYPE.KILL_BOSS
        && IsCloserThan(Order.DestPos, QuestAreaRadius);

    /// <summary>Starts an auto-move to a point of this zone. True if my player is on its way, or there.</summary>
    public bool TRY_MOVE_TO_DEST_POS(Vector3 destPos)
    {
        var isResting = ActionInfo.mIndex is VLPCA.RECOVERY_IDLE or VLPCA.P_SKILL_IDLE;
        if (!IsMyPlayer || !(IsInIdleAction() || IsInMoveAction() || isResting))
            return false;

        // Within 1.5 no path is asked for. An idle player just stays, while a running or resting
        // one must first be put into the idle action.
        if (IsCloserThan(destPos, NearEnoughToStay))
            return IsInIdleAction() || RequestAndApply(InPlace(GET_IDLE_ACTION_INDEX()));
        return OwnerGame.TryGetNextNavPath(Position, destPos, out var corner) && RequestAndApply(RunTo(corner));
    }

    /// <summary>A pulse: true each time the added seconds pass half a second.</summary>
    public bool CheckFastRunCheckTime(float deltaTime)
    {
        _FastRunCheckTime += deltaTime;
        if (_FastRunCheckTime <= FastRunCheckInterval)
            return false;

        // The excess is dropped, not carried over: 0.48 plus 0.05 gives 0.53, which is a pulse,
        // and the count starts again from 0.
        _FastRunCheckTime = 0;
        return true;
    }

    private void ResumeAutoMove()
    {
        // The zone must be settled first, because the later cases look for the NPC or the point in
        // the current zone. A DestZoneNumber of 0 or less names no other zone, and the quest goes
        // on here.
        if (Order.ForQuest && Order.DestZoneNumber > 0 && Order.DestZoneNumber != VL_GLOBAL_DATA.CUR_ZONE_NUMBER)
            RequestQuestZone();
        else if (Order.ForQuest && Order.MoveImmediately)
            RequestTeleport();
        else if (Order.DestType == E_AUTO_MOVE_DEST_TYPE.NPC)
            SetOutForNpc();
        else if (HasReachedQuestArea)
            EndAutoMove(PlayerText.QuestAreaReached);
        else if (GroundDistanceSquaredTo(Order.DestPos) < ArrivalDistanceSquared)
            EndAutoMove();
        else
            SetOutFor(Order.DestPos);
    }

    private void RequestQuestZone()
    {
        if (!Network.T_ZONE_1(QuestZoneMove, Order.DestZoneNumber))
            return;

        // Reached only when the request went out. After a failed one the order stays as it was.
        OwnerGame.MainCam.SaveCameraInfo();
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
    }

    private static void RequestTeleport()
    {
        var point = Order.DestPos;
        // A PICK_POS order sends the point itself, an NPC order only the index, and a MONSTER
        // order neither. Any other type sends nothing and counts as done, so the order is cleared
        // all the same.
        var isDone = Order.DestType switch
        {
            E_AUTO_MOVE_DEST_TYPE.NPC => Network.T_ZONE_TELEPORT(TeleportSort.QuestNpc, Order.DestObjIndex, 0, 0, 0),
            E_AUTO_MOVE_DEST_TYPE.MONSTER => Network.T_ZONE_TELEPORT(TeleportSort.QuestGround, 0, 0, 0, 0),
            E_AUTO_MOVE_DEST_TYPE.PICK_POS => Network.T_ZONE_TELEPORT(TeleportSort.Point, 0, point.X, point.Y, point.Z),
            _ => true,
        };
        if (isDone)
            VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
    }

    private void SetOutForNpc()
    {
        // The goal is the NPC's present position, not DestPos, so the player heads for where it
        // now stands.
        if (OwnerGame.FindNPCByIndex(Order.DestObjIndex) is not { } npc)
            EndAutoMove(PlayerText.NpcNotFound);
        else if (IsCloserThan(npc.GetCoord1(), NpcMeetingDistance))
            Meet(npc);
        else
            SetOutFor(npc.GetCoord1());
    }

    private void SetOutFor(Vector3 destination)
    {
        if (OwnerGame.TryGetNextNavPath(Position, destination, out var corner))
            RequestAndApply(RunTo(corner));
        else
            EndAutoMove();
    }

    private void FollowRoute(float deltaTime)
    {
        if (!StepToEnd(deltaTime, Footing.OnRoute))
            return;

        // These cases halt the run as well as ending the order, which ResumeAutoMove does not do.
        // A plain point needs both HasArrived and a squared distance of at most 1, since the end
        // of a leg may be just a corner on the way.
        if (Order.DestType == E_AUTO_MOVE_DEST_TYPE.NPC)
            FollowRouteToNpc(deltaTime);
        else if (HasReachedQuestArea)
            StopAutoMove(PlayerText.QuestAreaReached);
        else if (HasArrived && GroundDistanceSquaredTo(Order.DestPos) <= LastLegDistanceSquared)
            StopAutoMove();
        else
            KeepRunningTo(Order.DestPos, deltaTime);
    }

    private void FollowRouteToNpc(float deltaTime)
    {
        if (OwnerGame.FindNPCByIndex(Order.DestObjIndex) is not { } npc)
            StopAutoMove(PlayerText.NpcNotFound);
        else if (!IsCloserThan(npc.GetCoord1(), NpcMeetingDistance))
            KeepRunningTo(npc.GetCoord1(), deltaTime);
        else if (StopRun())
            Meet(npc);
    }

    private void KeepRunningTo(Vector3 destination, float deltaTime)
    {
        // In the middle of a leg the corner in mCoord_2 stays the goal, and only the gait may
        // change. At the corner the path is asked for again from the present position, and if
        // there is none the move stops.
        if (!HasArrived)
        {
            if (IsGaitCheckDue(deltaTime))
                ChangeGait(RunTo(ActionInfo.mCoord_2, target: OwnTarget));
        }
        else if (OwnerGame.TryGetNextNavPath(Position, destination, out var corner))
            RequestAndApply(RunTo(corner, target: OwnTarget));
        else
            StopAutoMove();
    }

    /// <summary>
    /// A run that steers itself heeds the fast-run switch only now and then. A frame's last step counts.
    /// </summary>
    private bool IsGaitCheckDue(float deltaTime)
    {
        // Leaves what remains of the frame for its last sub-step: a frame of 2.5 times SubStep
        // leaves 0.5 times, and an exact multiple leaves one whole SubStep.
        var lastStep = deltaTime;
        while (lastStep > SubStep)
            lastStep -= SubStep;
        // The clock runs only while the switch and the gait disagree, because the second call is
        // skipped otherwise. Time gathered earlier is kept until the next pulse.
        return OwnerGame.IsFastRunState != IsInFastRunAction() && CheckFastRunCheckTime(lastStep);
    }

    private void ChangeGait(in G_ACTION_INFO run)
    {
        // If the new run has the action that is already playing, there is no gait to change and
        // nothing is sent.
        if (run.mIndex != ActionInfo.mIndex)
            RequestAndApply(run);
    }

    /// <summary>Stops, telling the server the skill and target that the run had.</summary>
    private bool StopRun() => RequestAndApply(Halt(GET_IDLE_ACTION_INDEX(), ActionInfo.mSkillIndex, OwnTarget));

    /// <summary>
    /// Unlike StopRun, this names no skill or target. The chase uses it to give up its run.
    /// </summary>
    private bool AbandonRun() => RequestAndApply(Halt(GET_IDLE_ACTION_INDEX()));

    private void StopAutoMove(int? notice = null)
    {
        // If the halt is not accepted the order stays, so FollowRoute can try again on a later
        // frame.
        if (StopRun())
            EndAutoMove(notice);
    }

    /// <summary>
    /// Leaves the action alone, so a player who is still running must be halted first, as
    /// StopAutoMove does.
    /// </summary>
    private void EndAutoMove(int? notice = null)
    {
        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        ResetAutoHuntPos();
        if (notice is { } text)
            PlayerText.Show(text);
    }

    /// <summary>Starts a move that replaces any auto-move.</summary>
    private bool TakeOverWith(in G_ACTION_INFO move)
    {
        // A failed request leaves the old order standing, so an auto-move is not lost to a move
        // that never began.
        if (!RequestAndApply(move))
            return false;

        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        return true;
    }

    private void Meet(VLNPCActor npc)
    {
        EndAutoMove();
        if (Order.ForQuest)
            OwnerGame.OnMyPlayerMeetQuestNPC(npc);
        else
            OwnerGame.OnMyPlayerMeetNPC(npc);
    }
}
