using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Character;

/// <summary>
/// The "+" of a learned skill. A click runs its action once; held, it waits a moment and then repeats it every 0.07 s.
/// </summary>
public sealed class VLUISKillUpgradeButton : Component, IPressable
{
    /// <summary>Between two repeats.</summary>
    private const float _LONG_PRESS_TIME_TH = 0.07f;

    /// <summary>The longest press that still counts as a click.</summary>
    private const float _CLICK_TIME_TH = 1.0f;

    /// <summary>
    /// Before the first repeat. A mouse click lasts a tenth of a second or more, so repeating from the first 0.07 s
    /// would spend two points on one click.
    /// </summary>
    private const float HoldDelay = 0.4f;

    [Wired]
    private Image _BlockerImage = null!;

    [Wired(Optional = true)]
    private Label? _ButtonLabel = null;

    private Action? _ButtionClickAction;
    private bool _IsBlock;
    private bool _IsDown;
    private bool _LongPressed;
    private float _RefreshTime;

    public bool IsBlocked => _IsBlock;

    public void ActiveButton(bool on) => Owner.SetActive(on);

    public void SetActivaeBlocker(bool block)
    {
        _IsBlock = block;
        _BlockerImage.Enabled = block;
        Owner.Get<Button>()?.Interactable = !block;
        ActiveButton(true);
    }

    public void SetButtonLabel(string text) => _ButtonLabel?.Text = text;

    public void RegisterButtonEvent(Action action) => _ButtionClickAction = action;

    public void OnPointerDown(Pointer pointer)
    {
        (_IsDown, _LongPressed, _RefreshTime) = (true, false, Clock.Time);
    }

    public void OnPointerUp(Pointer pointer)
    {
        _IsDown = false;
        if (_LongPressed || _IsBlock)
            return;

        if (Clock.Time - _RefreshTime < _CLICK_TIME_TH)
            _ButtionClickAction?.Invoke();
        _RefreshTime = Clock.Time;
    }

    /// <summary>One step of a held press; the button takes it each frame by itself.</summary>
    public void ProcessTouch()
    {
        if (!_IsDown || _IsBlock)
            return;

        var waited = Clock.Time - _RefreshTime;
        if (waited <= (_LongPressed ? _LONG_PRESS_TIME_TH : HoldDelay))
            return;

        (_LongPressed, _RefreshTime) = (true, Clock.Time);
        _ButtionClickAction?.Invoke();
    }

    protected override void OnFrame() => ProcessTouch();
}
