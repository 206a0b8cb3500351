/*
 * Shows a bar that drains from full to empty over the cast time, then runs the caller's callback
 * and destroys itself. OnFrame watches the player meanwhile and destroys the gauge early if the
 * action changes, without calling the callback itself.
 */
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The cast bar of the way home. It goes as soon as my player does anything else.</summary>
public sealed class VLUIHomeGauge : Component
{
    private const int ReturnHomeAction = 111;
    private const int SecondsUnit = 10260;
    private const int BlockedTap = 12270;

    [Wired]
    public Image ProgressBar { get; private set; } = null!;

    [Wired]
    public Label TitleLbl { get; private set; } = null!;

    [Wired]
    public Label TimerLbl { get; private set; } = null!;

    [Wired]
    public VLUIButton Blocker { get; private set; } = null!;

    [Wired]
    public Widget GaugeRect { get; private set; } = null!;

    public void Show(string title, float duration, Action? onFinish, int yOffset)
    {
        Owner.SetActive(true);
        // Added to the present offset, so a second call on the same gauge would move it further.
        if (yOffset != 0)
            GaugeRect.Offset += new Vector2(0, yOffset);

        TitleLbl.Text = title;
        ProgressBar.Fill = 1;
        ShowRemaining(duration);
        Tween
            .Run(
                ProgressBar,
                1,
                0,
                duration,
                fill =>
                {
                    ProgressBar.Fill = fill;
                    ShowRemaining(fill * duration);
                }
            )
            .Eased(Ease.Linear)
            .Then(() =>
            {
                onFinish?.Invoke();
                Owner.SafeDestroy();
            });
    }

    protected override void OnCreate() => Blocker.onClick = () => Tell.Toast(BlockedTap);

    protected override void OnFrame()
    {
        // The action must already be ReturnHomeAction when the first frame runs, or the gauge goes
        // at once. A missing or dead player does not trigger this.
        if (VLGame.Instance is { MyPlayer: { } me } && me.IsAlive() && me.ActionInfo.mIndex != ReturnHomeAction)
            Owner.SafeDestroy();
    }

    private void ShowRemaining(float seconds) => TimerLbl.SetText($"{seconds:N0}{VLStringTable.Get(SecondsUnit)}");
}
