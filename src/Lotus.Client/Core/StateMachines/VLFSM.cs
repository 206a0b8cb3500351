namespace Lotus.Client.Core;

/// <summary>A machine whose states are subclasses. A requested change takes effect at the next update.</summary>
public class VLFSM<TState>(int option = 0)
    where TState : VLFSMState, new()
{
    /// <summary>A change to the current state exits and enters it again instead of re-entering it.</summary>
    public const int OPT_ENTER_FORCEDLY_ON_REENTER = 1;

    private static readonly TState _EmptyState = new();

    private readonly StateRequests<TState> requests = new(state => state.Priority);

    public TState CurrentState { get; set; } = _EmptyState;

    public bool CheckOption(int bits) => (option & bits) != 0;

    /// <summary>Returns to the empty state without exiting the current one. States stay registered.</summary>
    public virtual void Clear()
    {
        CurrentState = _EmptyState;
        ClearNextStateInfo();
    }

    public void RegisterState(object? owner, int stateID, TState? state, int priority)
    {
        if (state is null)
            return;

        state.Initialize(owner, stateID, priority);
        requests.Register(stateID, state);
    }

    public TState? GetState(int stateID) => requests.Find(stateID);

    /// <returns>Whether the request became the pending change.</returns>
    public bool ChangeState(int stateID, object? param1 = null, object? param2 = null, bool forcedly = false) =>
        requests.Request(stateID, param1, param2, forcedly);

    /// <summary>Changes the state at once.</summary>
    public void ResetState(int stateID, object? param1 = null, object? param2 = null)
    {
        if (ChangeState(stateID, param1, param2, forcedly: true))
            CommitStateChange();
    }

    public void ClearNextStateInfo() => requests.Drop();

    public void CommitStateChange()
    {
        if (!requests.TryTake(out var next, out var param1, out var param2))
            return;

        var previous = CurrentState;
        if (next == previous && !CheckOption(OPT_ENTER_FORCEDLY_ON_REENTER))
        {
            next.OnReEnter(param1, param2);
            return;
        }

        if (previous != _EmptyState)
            previous.OnExit(next);

        if (!next.OnPreEnter(previous, param1, param2))
        {
            CurrentState = _EmptyState;
            return;
        }

        CurrentState = next;
        next.OnEnter(previous, param1, param2);
    }

    public virtual void UpdateEx()
    {
        CommitStateChange();
        CurrentState.UpdateEx();
    }

    public virtual void LateUpdateEx() => CurrentState.LateUpdateEx();
}
