/*
 * Turns an effect on and off with the auto-hunt mode and spins it from the clock while it is
 * active, listening for changes of the mode only between OnShown and OnHidden.
 */
using Lotus.Client.World;

namespace Lotus.Client.UI.Hud;

/// <summary>Glows while auto-hunt is on.</summary>
[Needs(typeof(VLUIButton))]
public sealed class VLUIAutoHuntButton : Component
{
    private const float DegreesPerSecond = -240;

    [Wired]
    private SceneObject AutoBtnFx = null!;

    public void TurnAutoFx(bool val) => AutoBtnFx.SetActive(val);

    protected override void OnShown()
    {
        VLMessenger<bool>.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.AUTO_HUNT_MODE_CHANGED, TurnAutoFx);
        // A change made while the button was hidden was not heard, so the mode is read afresh.
        TurnAutoFx(VLGame.Instance?.IsAutoHuntMode == true);
    }

    protected override void OnFrame()
    {
        if (AutoBtnFx.IsActiveSelf)
            AutoBtnFx.LocalRotation = Rotations.Around(Vector3.UnitZ, Clock.Time * DegreesPerSecond % 360);
    }

    protected override void OnHidden() =>
        VLMessenger<bool>.RegisterListener(VLMsnLRT.REMOVE_LISTENER, VLMsgID.AUTO_HUNT_MODE_CHANGED, TurnAutoFx);
}
