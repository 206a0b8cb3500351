/*
 * Bundles optional handlers into a state that VLSimpleFSM drives, so behaviour comes from
 * delegates instead of subclasses. Registration supplies the ID and priority through Initialize. A
 * committed change then calls OnExit on the old state while it is still current, and OnEnter on
 * the new one once it has become current.
 */
namespace Lotus.Client.Core;

public sealed partial class VLSimpleFSM
{
    public delegate void OnEnterDelegate(State prevState, object? param1, object? param2);

    public delegate void OnReEnterDelegate(object? param1, object? param2);

    public delegate void OnExitDelegate(State nextState);

    public delegate void OnUpdateDelegate();

    public delegate bool InputHandlerDelegate();

    public sealed class State(
        OnEnterDelegate? onEnter = null,
        OnReEnterDelegate? onReEnter = null,
        OnExitDelegate? onExit = null,
        OnUpdateDelegate? update = null,
        OnUpdateDelegate? lateUpdate = null,
        OnUpdateDelegate? fixedUpdate = null,
        InputHandlerDelegate? handleInput = null
    )
    {
        public int StateID { get; private set; }
        public int Priority { get; private set; }

        /// <summary>
        /// Overwrites both values, so an instance registered under two IDs reports only the later
        /// ID and priority.
        /// </summary>
        public void Initialize(int stateID, int priority)
        {
            StateID = stateID;
            Priority = priority;
        }

        public void OnEnter(State prevState, object? param1, object? param2) =>
            onEnter?.Invoke(prevState, param1, param2);

        public void OnReEnter(object? param1, object? param2) => onReEnter?.Invoke(param1, param2);

        public void OnExit(State nextState) => onExit?.Invoke(nextState);

        public void UpdateEx() => update?.Invoke();

        public void LateUpdateEx() => lateUpdate?.Invoke();

        public void FixedUpdateEx() => fixedUpdate?.Invoke();

        /// <summary>
        /// A state without an input handler reports false.
        /// </summary>
        public bool HandleInput() => handleInput?.Invoke() ?? false;
    }
}
