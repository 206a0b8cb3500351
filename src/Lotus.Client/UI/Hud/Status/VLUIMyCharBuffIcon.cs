/*
 * Shows or hides itself by the seconds left that UpdateBuffInfo receives, and blinks by moving its
 * opacity up and down in UpdateEx. UpdateBuffInfo decides whether to blink, while UpdateEx only
 * animates, so both must be called.
 */
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>The icon of one buff that the server times. It blinks through the last seconds.</summary>
public sealed class VLUIMyCharBuffIcon : Component, IClickable
{
    private const float _BLINK_SPEED = 1.5f;
    private const int BlinkingSeconds = 10;

    [Wired]
    private Image _IconImage = null!;

    private BlinkState _State;
    private float _Alpha;

    private enum BlinkState
    {
        Steady,
        FadingOut,
        FadingIn,
    }

    /// <summary>Whether its buff is on.</summary>
    public bool IsValid { get; private set; }

    public void ResetIconImage(int iconID) => VLUIUtil.SetImageSprite(_IconImage, iconID);

    /// <param name="buffT">The seconds that are left.</param>
    public void UpdateBuffInfo(int buffT)
    {
        // Reads IsValid before it is updated, so the buff must already have been on. A first
        // report of 8 seconds shows steadily, and a following one of 7 starts the blinking.
        var isEnding = IsValid && buffT is > 0 and <= BlinkingSeconds;
        IsValid = buffT > 0;
        Owner.SetActive(IsValid);

        // An icon that is already blinking keeps its phase, so new times do not restart the fade.
        if (!isEnding)
            SetAlpha(1, BlinkState.Steady);
        else if (_State == BlinkState.Steady)
            _State = BlinkState.FadingOut;
    }

    public void UpdateEx()
    {
        if (_State == BlinkState.Steady)
            return;

        // At 1.5 per second a fade from 1 to 0 takes about two thirds of a second.
        var step = _BLINK_SPEED * Clock.DeltaTime;
        var alpha = _State == BlinkState.FadingIn ? _Alpha + step : _Alpha - step;
        if (alpha < 0)
            SetAlpha(0, BlinkState.FadingIn);
        else if (alpha > 1)
            SetAlpha(1, BlinkState.FadingOut);
        else
            SetAlpha(alpha, _State);
    }

    public void OnClick(Pointer pointer) => HudActions.OpenDialog(VLEnum.E_DLG_ID.BUFF, 0);

    private void SetAlpha(float alpha, BlinkState state)
    {
        (_Alpha, _State) = (alpha, state);
        _IconImage.Color = Color.White.WithAlpha(alpha);
    }
}
