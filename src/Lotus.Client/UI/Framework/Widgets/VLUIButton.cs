using Lotus.Engine.Audio;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// The game's side of a button: its callbacks, its click sound and its dip under the pointer. Binding any button of a
/// template to a field of this type adds it.
/// </summary>
[Needs(typeof(Button))]
public class VLUIButton : Component, IClickable, IPressable
{
    private float _CurScale = 1;
    private bool _IsDown;

    public enum E_TRANSITION_TYPE
    {
        /// <summary>The button neither dips nor reports its press and release.</summary>
        NONE = 0,
        SCALE = 1,
    }

    public Action? onClick { get; set; }
    public Action? onClickDown { get; set; }
    public Action? onClickUp { get; set; }

    [Authored]
    public bool PlayDefClickSound { get; set; } = true;

    /// <summary>Plays when the default sound is off.</summary>
    [Authored]
    public SoundClip? ClickSound { get; set; }

    [Authored]
    public E_TRANSITION_TYPE TransitionType { get; set; } = E_TRANSITION_TYPE.SCALE;

    [Authored]
    public float ScaleOnDown { get; set; } = 0.95f;

    [Authored]
    public float ScaleSpeed { get; set; } = 10;

    /// <summary>The widget, which draws the frame in its normal and its disabled look.</summary>
    public Button Button => field ??= Owner.Get<Button>()!;

    /// <summary>The first label on the button. One that has none is given a caption.</summary>
    public Label Label => Owner.GetInChildren<Label>(includeInactive: true) ?? Button.Caption;

    private bool FollowsPress => Button.Interactable && TransitionType != E_TRANSITION_TYPE.NONE;

    public void SetInteractable(bool val) => Button.Interactable = val;

    public void OnClick(Pointer pointer)
    {
        if (!Button.Interactable)
            return;

        PlayClickSound();
        onClick?.Invoke();
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (!FollowsPress)
            return;

        // An unseen button is often a whole backdrop, whose edges must not move.
        _IsDown = Button.Style != ButtonStyle.Unseen;
        onClickDown?.Invoke();
    }

    public void OnPointerUp(Pointer pointer)
    {
        _IsDown = false;
        if (FollowsPress)
            onClickUp?.Invoke();
    }

    protected override void OnFrame() =>
        SetScale(Scalar.MoveTowards(_CurScale, _IsDown ? ScaleOnDown : 1, ScaleSpeed * Clock.DeltaTime));

    protected override void OnHidden()
    {
        _IsDown = false;
        SetScale(1);
    }

    private void SetScale(float scale)
    {
        if (scale == _CurScale)
            return;

        _CurScale = scale;
        Owner.LocalScale = new Vector3(scale);
    }

    private void PlayClickSound()
    {
        if (PlayDefClickSound)
            VLSoundManager.PlayClick();
        else if (VLSoundManager.IsValid)
            VLSoundManager.Instance.PLAY_UI_SOUND(ClickSound);
    }
}
