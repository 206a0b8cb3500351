/*
 * Sends the own character's actions, position, hits, teleports and revival, and takes in the
 * zone's answers about them. Requests go through Send, with Terms that differ between an action, a
 * report and a teleport. Handlers read their values in wire order, end the wait that the message
 * answers, and then pass the result to Game or announce it. The own player's action comes back as
 * an echo, which ends the action wait and may go no further if that action is already playing.
 */
using static Lotus.Client.Actors.VLPCA;

namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// Answered in one of two ways: R_G_ACTION_INFO_OK echoes the action, or
    /// R_INVALID_T_G_ACTION_INFO_1 turns it down. Both end the action wait.
    /// </summary>
    public bool T_G_ACTION_INFO_1(
        int tIndex,
        float tFront,
        float tCoord_1_X,
        float tCoord_1_Y,
        float tCoord_1_Z,
        float tCoord_2_X,
        float tCoord_2_Y,
        float tCoord_2_Z,
        float tSpeed,
        int tSkillIndex,
        int tTargetObjectSort,
        int tTargetObjectServerIndex,
        int tTargetObjectUniqueNumber
    ) =>
        Send(
            RequestId.T_G_ACTION_INFO_1,
            Terms.Action,
            tIndex,
            tFront,
            tCoord_1_X,
            tCoord_1_Y,
            tCoord_1_Z,
            tCoord_2_X,
            tCoord_2_Y,
            tCoord_2_Z,
            tSpeed,
            tSkillIndex,
            tTargetObjectSort,
            tTargetObjectServerIndex,
            tTargetObjectUniqueNumber
        );

    /// <summary>
    /// Unpacks the record into the overload above, so both forms send the same thirteen values in
    /// the same order.
    /// </summary>
    public bool T_G_ACTION_INFO_1(G_ACTION_INFO tG_ACTION_INFO)
    {
        var (from, to) = (tG_ACTION_INFO.mCoord_1, tG_ACTION_INFO.mCoord_2);
        return T_G_ACTION_INFO_1(
            tG_ACTION_INFO.mIndex,
            tG_ACTION_INFO.mFront,
            from.X,
            from.Y,
            from.Z,
            to.X,
            to.Y,
            to.Z,
            tG_ACTION_INFO.mSpeed,
            tG_ACTION_INFO.mSkillIndex,
            tG_ACTION_INFO.mTargetObjectSort,
            tG_ACTION_INFO.mTargetObjectServerIndex,
            tG_ACTION_INFO.mTargetObjectUniqueNumber
        );
    }

    /// <summary>
    /// Carries an action index, a facing and one position, without the second position, speed,
    /// skill and target of T_G_ACTION_INFO_1. It goes out under Terms.ActionReport, as T_COORD
    /// does.
    /// </summary>
    public bool T_G_ACTION_INFO_2(int tIndex, float tFront, float tCoord_1_X, float tCoord_1_Y, float tCoord_1_Z) =>
        Send(RequestId.T_G_ACTION_INFO_2, Terms.ActionReport, tIndex, tFront, tCoord_1_X, tCoord_1_Y, tCoord_1_Z);

    public bool T_COORD(float tCoord_1_X, float tCoord_1_Y, float tCoord_1_Z) =>
        Send(RequestId.T_COORD, Terms.ActionReport, tCoord_1_X, tCoord_1_Y, tCoord_1_Z);

    /// <summary>
    /// Goes out under Terms.Report, not Terms.Action. The outcome of a hit comes in through
    /// R_HIT_INFO, which ends no wait.
    /// </summary>
    public bool T_HIT(
        int tHitState,
        float tCoord_1_X,
        float tCoord_1_Y,
        float tCoord_1_Z,
        int tOtherObjectSort,
        int tOtherObjectIndex,
        int tOtherUniqueNumber,
        int tHitActionIndex,
        int tHitSkillIndex
    ) =>
        Send(
            RequestId.T_HIT,
            Terms.Report,
            tHitState,
            tCoord_1_X,
            tCoord_1_Y,
            tCoord_1_Z,
            tOtherObjectSort,
            tOtherObjectIndex,
            tOtherUniqueNumber,
            tHitActionIndex,
            tHitSkillIndex
        );

    public bool T_ZONE_TELEPORT(int tSort, int tIndex, float tCoord_X, float tCoord_Y, float tCoord_Z) =>
        Send(RequestId.T_ZONE_TELEPORT, Terms.ActionAndItem, tSort, tIndex, tCoord_X, tCoord_Y, tCoord_Z);

    public bool T_REVIVE(int tZone481TypeReviveSort) => Send(RequestId.T_REVIVE, Terms.Action, tZone481TypeReviveSort);

    /// <summary>
    /// Only ends the wait: the game world isn't told, so the character's state stays as it is.
    /// </summary>
    private void R_INVALID_T_G_ACTION_INFO_1() => EndWait(Waits.Action);

    private void R_G_ACTION_INFO_OK()
    {
        // Tuple elements are evaluated from left to right, so this reads sort, index and unique
        // number in wire order, ahead of the action record.
        var (objectSort, objectIndex, uniqueNumber) = (ReadInt(), ReadInt(), ReadInt());
        var action = Reader.Read<G_ACTION_INFO>();
        if (
            objectSort == VLDT.ActorType.PLAYER
            && objectIndex == VL_GLOBAL_DATA.MY_OBJECT_INDEX
            && uniqueNumber == VL_GLOBAL_DATA.MY_UNIQUE_NUMEBR
        )
        {
            // Comes before the echo is examined, because an absorbed echo returns early and would
            // otherwise leave the action wait open.
            EndWait(Waits.Action);
            if (AbsorbOwnEcho(action))
                return;
        }
        Game.R_G_ACTION_INFO_OK(objectSort, objectIndex, uniqueNumber, action);
    }

    /// <summary>
    /// The echo of the idle or run that the own player already plays must not restart it, though a run still takes
    /// the server's speed. Returns whether the echo ends here.
    /// </summary>
    private bool AbsorbOwnEcho(in G_ACTION_INFO echo)
    {
        var own = Game.MyAvatarInfo;
        var isIdle = echo.mIndex is (>= IDLE_UNARMED and <= IDLE_W3) or G_IDLE_UNARMED or K_IDLE_UNARMED;
        var isRun = echo.mIndex is (>= RUN_UNARMED and <= RUN_W3) or FAST_RUN;
        // The speed is taken even if another action is playing, but not while mGMState is other
        // than 0. For example, if the same run is playing at speed 10 and the echo says 12, the
        // speed becomes 12 and the echo ends here. If an idle is playing, the speed is still
        // stored, but the run is passed on to Game.
        if (isRun && own.mGMState == 0)
            own.mG_ACTION_INFO.mSpeed = echo.mSpeed;
        return (isIdle || isRun) && echo.mIndex == own.mG_ACTION_INFO.mIndex;
    }

    /// <summary>
    /// C# evaluates named arguments in the order they are written, so these lines follow the wire
    /// and not the parameter list of Game.R_HIT_INFO. Sorting them to match the interface would
    /// read the wrong values.
    /// </summary>
    private void R_HIT_INFO() =>
        Game.R_HIT_INFO(
            beatenObjectSort: ReadInt(),
            beatenObjectIndex: ReadInt(),
            beatenUniqueNumber: ReadInt(),
            hitResult: ReadInt(),
            hitObjectSort: ReadInt(),
            hitObjectIndex: ReadInt(),
            hitUniqueNumber: ReadInt(),
            hitActionIndex: ReadInt(),
            hitDamage: ReadInt()
        );

    /// <summary>
    /// Names both waits because T_ZONE_TELEPORT is sent under Terms.ActionAndItem.
    /// </summary>
    private void R_ZONE_TELEPORT_OK() => Reply(Waits.Action | Waits.Item, VLMsgID.R_ZONE_TELEPORT_OK, ReadInt());

    private void R_REVIVE_TIME() => Announce(VLMsgID.R_REVIVE_TIME, ReadInt());
}
