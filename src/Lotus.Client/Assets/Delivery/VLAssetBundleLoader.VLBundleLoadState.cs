namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    /// <summary>The base of the steps, and by itself the state in which the loader waits for a run.</summary>
    private class VLBundleLoadState : VLFSMState
    {
        protected VLAssetBundleLoader _OwnerLoader = null!;

        public override void Initialize(object? owner, int stateID, int priority)
        {
            base.Initialize(owner, stateID, priority);
            _OwnerLoader =
                owner as VLAssetBundleLoader
                ?? throw new ArgumentException("VLBundleLoadState.Initialize> Invalid owner!!");
        }

        public sealed override void OnEnter(VLFSMState prevState, object? param1, object? param2)
        {
            base.OnEnter(prevState, param1, param2);
            Begin();
        }

        public sealed override void OnExit(VLFSMState nextState)
        {
            StopProcess();
            base.OnExit(nextState);
        }

        /// <summary>Gives up whatever request is under way.</summary>
        public virtual void StopProcess() { }

        protected virtual void Begin() { }
    }
}
