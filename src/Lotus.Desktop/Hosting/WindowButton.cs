using Lotus.Engine.Input;
using Raylib_cs;
using MouseButton = Lotus.Engine.Input.MouseButton;

namespace Lotus.Desktop.Hosting;

/// <summary>
/// Reports one mouse button. Raylib keeps only a button's latest state, which would lose a tap that begins and ends
/// between two frames. But it mirrors buttons into touch slots: we mark the slot as held before each poll, and if
/// the mark is gone afterwards, there was a release.
/// </summary>
internal sealed class WindowButton(Raylib_cs.MouseButton native, MouseButton button)
{
    private const uint TouchUpEvent = 14;
    private const uint TouchDownEvent = 15;

    private bool wasDown;

    public void BeforePoll() => SetTouchSlot(TouchDownEvent);

    public void AfterPoll()
    {
        bool endedInRelease = !Raylib.IsMouseButtonDown(native);
        SetTouchSlot(TouchUpEvent);
        bool isDown = Raylib.IsMouseButtonDown(native);

        if (!wasDown && (isDown || endedInRelease))
            InputFeed.SetButton(button, true);
        if (!isDown && (wasDown || endedInRelease))
            InputFeed.SetButton(button, false);
        wasDown = isDown;
    }

    private unsafe void SetTouchSlot(uint eventType)
    {
        var change = new AutomationEvent { Type = eventType };
        change.Params[0] = (int)native;
        Raylib.PlayAutomationEvent(change);
    }
}
