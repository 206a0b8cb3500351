/*
 * Turns touches on a quick slot into actions: a tap uses it and a vertical swipe toggles its
 * automatic use, both decided on release. A long press is noticed while the finger is still down,
 * by the polling in ProcessTouch, and goes to the panel.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIHotKey : IPressable
{
    private readonly SlotGesture _Gesture = new();

    public void OnPointerDown(Pointer pointer) => _Gesture.Begin(pointer.Position);

    public void OnPointerUp(Pointer pointer)
    {
        switch (_Gesture.End(pointer.Position))
        {
            case SlotGesture.Kind.Tap:
                OnSelfClick();
                break;
            case SlotGesture.Kind.VerticalSwipe:
                ToggleAutoUse();
                break;
        }
    }

    /// <summary>Starts no cool-down: that waits for the server's reply, or for the cast.</summary>
    public void OnSelfClick()
    {
        // A slot on automatic use ignores taps; a swipe has to switch that off first.
        var isReady = IsValid && IsUsable && !IsAutoUseState && !IsInCoolTime;
        if (!isReady || MyPlayer is not { IsDead: false } me || me.IsStunned())
            return;

        if (IsItem)
            Item_OnSelfClick();
        else if (IsSkill && !IsSwitch)
            DO_SKILL();
    }

    private void ProcessTouch()
    {
        if (_Gesture.TakeLongPress())
            _Owner.OnKeyLongPress(_KeyIndex);
    }
}
