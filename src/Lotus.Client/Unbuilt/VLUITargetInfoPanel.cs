/*
 * Takes the calls that reset and update the target's details, and keeps no target.
 */
namespace Lotus.Client.UI.Hud;

public sealed class VLUITargetInfoPanel : Component
{
    public void ResetTargetInfo() { }

    public void UpdateTargetInfo() { }
}
