/*
 * Shows the avatar's PvP damage ratio as a number and as a slider. The message carries no value:
 * its handler reads the ratio from the current avatar, so the avatar must be updated before the
 * message is sent. The listener lives while the component is shown, and Init fills both parts
 * without waiting for a message.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>How much of my damage reaches other players, as the server last reported it.</summary>
public sealed class VLUIWarPvpDamageRatio : Component
{
    [Wired]
    public Label PvpRatioLabel { get; private set; } = null!;

    [Wired]
    public Slider PvpRatioSlider { get; private set; } = null!;

    public int prevRatio { get; private set; }

    public void Init()
    {
        prevRatio = VL_GLOBAL_DATA.CUR_AVATAR.mPVPDamageRatio;
        R_PVP_DAMAGE_RATIO_INFO();
        SetUI(true);
    }

    public void SetUI(bool ison)
    {
        PvpRatioLabel.SetActiveEx(ison);
        PvpRatioSlider.SetActiveEx(ison);
    }

    public void R_PVP_DAMAGE_RATIO_INFO()
    {
        prevRatio = VL_GLOBAL_DATA.CUR_AVATAR.mPVPDamageRatio;
        PvpRatioLabel.SetText($"{prevRatio}");
        // The cast keeps the fraction, so half the maximum gives 0.5.
        PvpRatioSlider.Value = (float)prevRatio / VLBattleUtil.PvpDamageRatio_Max;
    }

    /// <summary>
    /// The slider only displays the ratio, so the player must not be able to drag it.
    /// </summary>
    protected override void OnCreate() => PvpRatioSlider.Interactable = false;

    protected override void OnShown() =>
        VLMessenger.RegisterListener(VLMsnLRT.ADD_LISTENER, VLMsgID.R_PVP_DAMAGE_RATIO_INFO, R_PVP_DAMAGE_RATIO_INFO);

    protected override void OnHidden() =>
        VLMessenger.RegisterListener(
            VLMsnLRT.REMOVE_LISTENER,
            VLMsgID.R_PVP_DAMAGE_RATIO_INFO,
            R_PVP_DAMAGE_RATIO_INFO
        );
}
