/*
 * Switches the power-saving display on and off by changing the frame rate, the cameras and the
 * game UI together, so a setting changed in one method must be restored in the other.
 */
using Lotus.Client.Actors;
using Lotus.Engine.Rendering;

namespace Lotus.Client.World;

public sealed partial class VLGame
{
    /// <summary>Stops drawing the world and lowers the frame rate. The world itself goes on.</summary>
    public void EnterPowerSaveMode()
    {
        // Goes first because it can fail, also when there is no GameUI; nothing else has changed
        // by then.
        if (GameUI?.EnterPowerSaveMode() != true)
        {
            Debug.LogError("VLGame.EnterPowerSaveMode> Failed to VLUIGame.EnterPowerSaveMode()!!");
            return;
        }

        VL_GLOBAL_DATA.PowerSaveMode = true;
        VLApp.SetTargetFrameRateByIndex(VLApp.PowerSaveFrameRateIndex);
        MainCam.SceneCam.Enabled = false;
        (UICam.Backdrop, UICam.LayerMask) = (Backdrop.Color, 1 << VLLayer.UI_PS);
    }

    public void ExitPowerSaveMode()
    {
        VL_GLOBAL_DATA.PowerSaveMode = false;
        VLApp.ResetTargetFrameRate();
        MainCam.SceneCam.Enabled = true;
        (UICam.Backdrop, UICam.LayerMask) = (Backdrop.None, 1 << VLLayer.UI);
        GameUI?.ExitPowerSaveMode();
    }
}
