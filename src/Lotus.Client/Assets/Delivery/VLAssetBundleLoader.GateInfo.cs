namespace Lotus.Client.Assets;

public sealed partial class VLAssetBundleLoader
{
    /// <summary>
    /// Asks the gate for the list of worlds, within one tick. A refusal ends the run with the gate's own code.
    /// </summary>
    private sealed class VLBundleLoadState_02_GateInfo : VLBundleLoadState
    {
        protected override void Begin()
        {
            var result = VL_NETWORK_OBJECT.Instance.GetGateInfo();
            if (result == Succeeded)
                _OwnerLoader.ChangeBundleLoadState(E_ABM_STATE.MANIFEST);
            else
                _OwnerLoader.OnError(result, "VLBundleLoadState_02_GateInfo.CheckProcess> Failed to GetGateInfo()!!");
        }
    }
}
