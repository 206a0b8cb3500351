using Lotus.Client.UI.Hud;

namespace Lotus.Client.Actors;

public partial class VLPlayerActor
{
    /// <summary>The stick's angle when it is pushed straight up, away from the camera.</summary>
    private const float StickForward = 90;

    private static bool IsStickHeld => VLUIJoyPad.Instance is { IsMoving: true };

    private bool WantsFastRun => OwnerGame.IsFastRunState && CurrentMana >= ManaCostOf(RunSkill);

    /// <summary>The facing that the stick asks for. It is not wrapped into 0 to 360.</summary>
    public float GetFrontAngleByInput() =>
        OwnerGame.MainCam.CurRot.Y - ((VLUIJoyPad.Instance?.MoveAngle ?? StickForward) - StickForward);

    /// <summary>Lets the stick start a move while my player stands. True if it did.</summary>
    public bool PROCESS_INPUT_FOR_STOP()
    {
        if (!IsFreeToAct || !IsStickHeld)
            return false;

        var move =
            ActionInfo.mIndex == VLPCA.SWIM_IDLE ? Steered(VLPCA.SWIM_MOVE, GetSwimSpeed())
            : WantsFastRun ? SteeredFastRun()
            : Steered(GET_RUN_ACTION_INDEX(), GetRunSpeed());
        return TakeOverWith(move);
    }

    /// <summary>Lets the stick turn or stop my moving player. True if it did.</summary>
    public bool PROCESS_INPUT_FOR_MOVE()
    {
        if (!IsMyPlayer || IsDead)
            return false;
        if (!IsStickHeld)
            return StopOnRelease();

        CHECK_AUTO_MOVE_STOP();
        if (ActionInfo.mIndex == VLPCA.SWIM_MOVE)
            return Turn(Steered(VLPCA.SWIM_MOVE, GetSwimSpeed()));

        return (IsInFastRunAction(), WantsFastRun) switch
        {
            (true, true) => TurnFastRun(),
            (true, false) => RequestAndApply(Steered(GET_RUN_ACTION_INDEX(), GetRunSpeed())),
            (false, true) => SpeedUp(),
            (false, false) => Turn(Steered(ActionInfo.mIndex, GetRunSpeed())),
        };
    }

    /// <summary>A touch of the stick ends an auto-move, and a return to the hunt post.</summary>
    public void CHECK_AUTO_MOVE_STOP()
    {
        if (!IsMyPlayer || !IsStickHeld)
            return;

        VL_GLOBAL_DATA.CLEAR_AUTO_MOVE_STATE();
        _ReturnToAutoHuntPos = false;
    }

    private G_ACTION_INFO Steered(int action, float speed) =>
        Halt(action) with
        {
            mFront = GetFrontAngleByInput(),
            mSpeed = speed,
        };

    private G_ACTION_INFO SteeredFastRun()
    {
        var run = Steered(VLPCA.FAST_RUN, speed: 0);
        MakeFastRun(ref run);
        return run;
    }

    /// <summary>Facings in the same whole degree are not worth a request.</summary>
    private bool Turn(in G_ACTION_INFO move) => (int)move.mFront != (int)ActionInfo.mFront && RequestAndApply(move);

    private bool TurnFastRun()
    {
        if (!Turn(SteeredFastRun()))
            return false;

        PLAY_FAST_RUN_SOUND();
        return true;
    }

    private bool SpeedUp()
    {
        if (!RequestAndApply(SteeredFastRun()))
            return false;

        ActionInfo.mSkillIndex = 0;
        return true;
    }

    private bool StopOnRelease()
    {
        var isSwimming = ActionInfo.mIndex == VLPCA.SWIM_MOVE;
        var stopsByItself = IsAutoMoving || _ReturnToAutoHuntPos || !OwnTarget.IsNone;
        if (!isSwimming && stopsByItself)
            return false;
        if (!RequestAndApply(Halt(isSwimming ? VLPCA.SWIM_IDLE : GET_IDLE_ACTION_INDEX())))
            return false;

        EndAutoMove();
        return true;
    }
}
