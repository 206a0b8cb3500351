namespace Lotus.Client.UI.Hud;

/// <summary>Tells a tap, a long press and a swipe apart. Distances are screen pixels, times are real seconds.</summary>
internal sealed class SlotGesture
{
    private const float _LONG_PRESS_TIME_TH = 1.2f;
    private const float _CLICK_TIME_TH = 1;
    private const float _CLICK_DIST_TH_SQ = 100;
    private const float _AUTO_USE_DRAG_DIST_TH = 30;

    private bool _IsDown;
    private Vector2 _DownPos;
    private float _DownTime;
    private bool _LongPressed;

    public enum Kind
    {
        None,
        Tap,
        VerticalSwipe,
    }

    private float HeldTime => Clock.RealTime - _DownTime;

    public void Begin(Vector2 position)
    {
        _IsDown = true;
        _DownPos = position;
        _DownTime = Clock.RealTime;
        _LongPressed = false;
    }

    /// <summary>Ask each frame: it is true once in a press that lasts long enough.</summary>
    public bool TakeLongPress()
    {
        if (!_IsDown || _LongPressed || HeldTime <= _LONG_PRESS_TIME_TH)
            return false;

        _LongPressed = true;
        return true;
    }

    public Kind End(Vector2 position)
    {
        _IsDown = false;
        if (_LongPressed)
            return Kind.None;

        var travel = position - _DownPos;
        if (MathF.Abs(travel.Y) > _AUTO_USE_DRAG_DIST_TH)
            return Kind.VerticalSwipe;
        return travel.LengthSquared() < _CLICK_DIST_TH_SQ && HeldTime < _CLICK_TIME_TH ? Kind.Tap : Kind.None;
    }
}
