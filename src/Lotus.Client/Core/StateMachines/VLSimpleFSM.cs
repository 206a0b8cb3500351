namespace Lotus.Client.Core;

/// <summary>A machine whose states are sets of handlers. A requested change takes effect at the next update.</summary>
public sealed partial class VLSimpleFSM
{
    private static readonly State _EmptyState = new();

    private readonly StateRequests<State> requests = new(state => state.Priority);

    public State CurrentState { get; private set; } = _EmptyState;

    /// <summary>Returns to the empty state without exiting the current one. States stay registered.</summary>
    public void Clear()
    {
        CurrentState = _EmptyState;
        ClearNextStateInfo();
    }

    public void RegisterState(int stateID, State? state, int priority)
    {
        if (state is null)
            return;

        state.Initialize(stateID, priority);
        requests.Register(stateID, state);
    }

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
        if (next == previous)
        {
            next.OnReEnter(param1, param2);
            return;
        }

        previous.OnExit(next);
        CurrentState = next;
        next.OnEnter(previous, param1, param2);
    }

    public void UpdateEx()
    {
        CommitStateChange();
        CurrentState.UpdateEx();
    }

    public void LateUpdateEx() => CurrentState.LateUpdateEx();

    public void FixedUpdateEx() => CurrentState.FixedUpdateEx();
}
