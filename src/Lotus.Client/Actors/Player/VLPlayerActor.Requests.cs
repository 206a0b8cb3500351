namespace Lotus.Client.Actors;

// The network object refuses a request while an answer is awaited. A refusal changes nothing here, so the state that
// made the request simply makes it again on the next frame.
public partial class VLPlayerActor
{
    private const int DirectHit = 1;

    private protected static VL_NETWORK_OBJECT Network => VL_NETWORK_OBJECT.Instance;

    /// <summary>The target of the current action, which need not be the one that the game has selected.</summary>
    private ActionTarget OwnTarget
    {
        get => ActionTarget.Of(ActionInfo);
        set => value.WriteTo(ref ActionInfo);
    }

    /// <summary>An action on the spot, facing as now.</summary>
    private G_ACTION_INFO InPlace(int action, int skill = 0, ActionTarget target = default)
    {
        var request = new G_ACTION_INFO
        {
            mIndex = action,
            mFront = ActionInfo.mFront,
            mCoord_1 = Position,
            mCoord_2 = Position,
            mSkillIndex = skill,
        };
        target.WriteTo(ref request);
        return request;
    }

    /// <summary>An action on the spot, facing a point.</summary>
    private G_ACTION_INFO Facing(Vector3 point, int action, int skill = 0, ActionTarget target = default) =>
        InPlace(action, skill, target) with
        {
            mFront = GetFrontAngle(ActionInfo.mFront, point),
        };

    /// <summary>An action on the spot that keeps the end point of the move before it.</summary>
    private G_ACTION_INFO Halt(int action, int skill = 0, ActionTarget target = default) =>
        InPlace(action, skill, target) with
        {
            mCoord_2 = ActionInfo.mCoord_2,
        };

    private G_ACTION_INFO RunTo(Vector3 end, int skill = 0, ActionTarget target = default)
    {
        var run = Facing(end, GET_RUN_ACTION_INDEX(), skill, target) with { mCoord_2 = end, mSpeed = GetRunSpeed() };
        ConditionalSetFastRun(ref run);
        return run;
    }

    /// <summary>Asks for an action that starts with the server's echo.</summary>
    private static bool Request(in G_ACTION_INFO action) => Network.T_G_ACTION_INFO_1(action);

    /// <summary>Asks for an action and, so that the controls answer at once, starts it without waiting.</summary>
    private bool RequestAndApply(in G_ACTION_INFO action)
    {
        if (!Request(action))
            return false;

        Apply(action);
        return true;
    }

    /// <summary>Asks for an action that starts with the server's echo. A run does not go on meanwhile.</summary>
    private bool RequestAndStand(in G_ACTION_INFO action)
    {
        if (!Request(action))
            return false;

        if (IsInMoveAction())
            CHANGE_ACTION(GET_IDLE_ACTION_INDEX());
        return true;
    }

    private void Apply(in G_ACTION_INFO action)
    {
        ActionInfo = action;
        CHANGE_ACTION(ActionInfo.mIndex);
    }

    /// <summary>Tells the server what my player does. There is no answer.</summary>
    private bool Report(int action) =>
        Network.T_G_ACTION_INFO_2(action, ActionInfo.mFront, Position.X, Position.Y, Position.Z);

    /// <summary>Goes on to an action; my player only once the server has been told.</summary>
    private bool ReportAndChange(int action)
    {
        if (IsMyPlayer && !Report(action))
            return false;

        CHANGE_ACTION(action);
        return true;
    }

    private bool EndMotionIn(int action) => IsMotionOver && ReportAndChange(action);

    private bool ReportHit(ActionTarget target, int skill) =>
        Network.T_HIT(
            DirectHit,
            Position.X,
            Position.Y,
            Position.Z,
            target.Sort,
            target.ObjectIndex,
            target.UniqueNumber,
            ActionInfo.mIndex,
            skill
        );
}
