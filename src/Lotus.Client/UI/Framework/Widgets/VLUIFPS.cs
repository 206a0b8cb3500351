/*
 * Counts frames over unscaled time, so game speed does not alter the figure, and refreshes both
 * labels once more than a second has built up.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>Shows the screen's size and the frame rate. The shared template FrameRate makes one.</summary>
public sealed class VLUIFPS : Component
{
    [Wired]
    private Label ScreenSizeLbl = null!;

    [Wired]
    private Label FPSLbl = null!;

    private int _FrameCount;
    private float _ElapTime;

    protected override void OnCreate()
    {
        ShowScreenSize();
        FPSLbl.Text = "";
    }

    protected override void OnFrame()
    {
        _FrameCount++;
        _ElapTime += Clock.UnscaledDeltaTime;
        if (_ElapTime <= 1)
            return;

        FPSLbl.SetText($"FPS : {_FrameCount}");
        ShowScreenSize();
        _FrameCount = 0;
        // Carries the fraction over: after 1.02 seconds, 0.02 counts towards the next reading. A
        // 2.3 second stall gives one reading and leaves 0.3.
        _ElapTime %= 1;
    }

    private void ShowScreenSize()
    {
        var size = GameLoop.Host.ScreenSize;
        ScreenSizeLbl.SetText($"Screen Size : {(int)size.X} X {(int)size.Y}");
    }
}
