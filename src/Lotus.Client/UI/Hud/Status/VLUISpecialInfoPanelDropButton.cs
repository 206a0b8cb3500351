using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>Shows how long premium drops still last. It does not count down: the server sends each new time.</summary>
public sealed class VLUISpecialInfoPanelDropButton : HoverTip
{
    [Wired]
    private Label _RemainTimeLabel = null!;

    /// <param name="time">Minutes. With none left the button hides.</param>
    public void SetRemainTime(int time)
    {
        Owner.SetActive(time > 0);
        _RemainTimeLabel.Text = time > 0 ? RemainingTime.OfMinutes(time) : "";
    }
}
