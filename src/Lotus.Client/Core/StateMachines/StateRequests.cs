namespace Lotus.Client.Core;

/// <summary>The registered states of a machine and its single pending change.</summary>
internal sealed class StateRequests<TState>(Func<TState, int> priorityOf)
    where TState : class
{
    private readonly Dictionary<int, TState> states = [];
    private (TState? State, object? Param1, object? Param2) pending;

    public void Register(int stateID, TState state) => states[stateID] = state;

    public TState? Find(int stateID) => states.GetValueOrDefault(stateID);

    /// <summary>A request yields only to a pending one of higher priority, never to the current state.</summary>
    public bool Request(int stateID, object? param1, object? param2, bool forcedly)
    {
        if (Find(stateID) is not { } state)
        {
            Debug.LogErrorFormat("Error!! Invalid state ID : {0}", stateID);
            return false;
        }

        if (!forcedly && pending.State is { } rival && priorityOf(state) < priorityOf(rival))
            return false;

        pending = (state, param1, param2);
        return true;
    }

    public bool TryTake([NotNullWhen(true)] out TState? state, out object? param1, out object? param2)
    {
        (state, param1, param2) = pending;
        Drop();
        return state is not null;
    }

    public void Drop() => pending = default;
}
