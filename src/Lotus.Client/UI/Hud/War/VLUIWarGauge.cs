using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The occupation bar of a war. Its owner shows it again with each news of the server.</summary>
public sealed class VLUIWarGauge : Component
{
    private const int SecondsUnit = 10260;

    [Wired]
    public Image ProgressBar { get; private set; } = null!;

    [Wired]
    public Label MsgLabel { get; private set; } = null!;

    [Wired]
    public Label TimerLbl { get; private set; } = null!;

    public void Show(string msg, int remainTime, int durationTime, Action? onFinish)
    {
        Owner.SetActive(true);

        // In the tribe wars the overlay names the occupier by itself, through OccupyAvaterSetUp.
        if (!VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
            MsgLabel.Text = msg;
        ProgressBar.Fill = durationTime < 1 ? 0 : (float)remainTime / durationTime;
        TimerLbl.SetText($"{remainTime}{VLStringTable.Get(SecondsUnit)}");
        if (remainTime == 0)
            onFinish?.Invoke();
    }

    public void OccupyAvaterSetUp(string msg) => MsgLabel.Text = msg;

    public void QuickDestory() => Owner.Destroy();
}
