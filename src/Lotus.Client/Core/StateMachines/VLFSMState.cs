namespace Lotus.Client.Core;

/// <summary>A state of a <see cref="VLFSM{TState}"/>. Overrides of enter and exit call the base.</summary>
public class VLFSMState
{
    public int StateID { get; private set; }
    public int Priority { get; private set; }

    /// <summary>The game time of the last entry.</summary>
    public float EnterTime { get; private set; }

    public bool IsInState { get; private set; }

    public virtual void Initialize(object? owner, int stateID, int priority)
    {
        StateID = stateID;
        Priority = priority;
    }

    /// <summary>False refuses the entry, which leaves the machine in its empty state.</summary>
    public virtual bool OnPreEnter(VLFSMState prevState, object? param1, object? param2) => true;

    public virtual void OnEnter(VLFSMState prevState, object? param1, object? param2)
    {
        EnterTime = Clock.Time;
        IsInState = true;
    }

    public virtual void OnReEnter(object? param1, object? param2) { }

    public virtual void OnExit(VLFSMState nextState) => IsInState = false;

    public virtual void UpdateEx() { }

    public virtual void LateUpdateEx() { }
}
