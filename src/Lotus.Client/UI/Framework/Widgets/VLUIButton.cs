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
    /// <summary>
    /// How long a button that has just slid to another place, or taken the place of another, lets a press go by: a
    /// hand already on its way meant what stood there before.
    /// </summary>
    public const float ShiftGuard = 0.35f;

    /// <summary>Room for the places that the buttons of a few rows leave at once, so that rows shifting amid play grow no list.</summary>
    private const int PlacesKept = 64;

    // The places that buttons left lately, in their parents' space, so that what slides or appears there waits too.
    private static readonly List<(Widget Parent, Rect Area, float At)> LeftPlaces = new(PlacesKept);

    private float _CurScale = 1;
    private bool _IsDown;
    private bool _PressIgnored;

    // Where the layout put the button, while it is shown and guards shifts.
    private Vector2? _Place;
    private float _MovedAt = float.NegativeInfinity;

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

    /// <summary>
    /// Whether a press lets go by for <see cref="ShiftGuard"/> after the button slid, or took the place of another in
    /// its row. For rows that the game rearranges on its own, while the player's hand may be on its way; a row that
    /// changes only as the player acts needs no guard.
    /// </summary>
    [Authored]
    public bool GuardsShifts { get; set; }

    /// <summary>The widget, which draws the frame in its normal and its disabled look.</summary>
    public Button Button => field ??= Owner.Get<Button>()!;

    /// <summary>The first label on the button. One that has none is given a caption.</summary>
    public Label Label => Owner.GetInChildren<Label>(includeInactive: true) ?? Button.Caption;

    private bool FollowsPress => Button.Interactable && TransitionType != E_TRANSITION_TYPE.NONE;

    public void SetInteractable(bool val) => Button.Interactable = val;

    public void OnClick(Pointer pointer)
    {
        var ignored = _PressIgnored;
        _PressIgnored = false;
        if (!Button.Interactable || ignored)
            return;

        PlayClickSound();
        onClick?.Invoke();
    }

    public void OnPointerDown(Pointer pointer)
    {
        _PressIgnored = HasJustShifted(pointer.Position);
        if (!FollowsPress || _PressIgnored)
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

    protected override void OnFrame()
    {
        NotePlace();
        SetScale(Scalar.MoveTowards(_CurScale, _IsDown ? ScaleOnDown : 1, ScaleSpeed * Clock.DeltaTime));
    }

    protected override void OnHidden()
    {
        _IsDown = false;
        SetScale(1);

        // Hidden on its own, it leaves a gap that its neighbours close; hidden with its screen, nothing moves.
        if (!Owner.IsActiveSelf && _Place is { } place)
            Leave(place);
        _Place = null;
    }

    /// <summary>
    /// Whether a press at a screen point comes so soon after this button moved, or after another left the spot, that it
    /// was meant for what stood there.
    /// </summary>
    private bool HasJustShifted(Vector2 screenPoint)
    {
        if (!GuardsShifts)
            return false;

        NotePlace();
        var now = Clock.UnscaledTime;
        if (now - _MovedAt < ShiftGuard)
            return true;

        ForgetOldPlaces(now);
        if (Button.Parent is not { } parent)
            return false;

        foreach (var (leftParent, area, _) in LeftPlaces)
        {
            if (leftParent == parent && area.Contains(parent.ScreenToLocal(screenPoint)))
                return true;
        }
        return false;
    }

    private void NotePlace()
    {
        if (!GuardsShifts)
            return;

        var place = Owner.LocalPosition.AsVector2() - Button.Offset;
        if (_Place is { } old && old != place)
        {
            _MovedAt = Clock.UnscaledTime;
            Leave(old);
        }
        _Place = place;
    }

    private void Leave(Vector2 place)
    {
        if (Button.Parent is not { } parent)
            return;

        var area = Button.Area;
        ForgetOldPlaces(Clock.UnscaledTime);
        LeftPlaces.Add((parent, new Rect(place + Button.Offset + area.Min, area.Size), Clock.UnscaledTime));
    }

    /// <remarks>Walked by hand: a predicate would hold the time, and make a closure every time a button moves.</remarks>
    private static void ForgetOldPlaces(float now)
    {
        var kept = 0;
        for (var i = 0; i < LeftPlaces.Count; i++)
        {
            var left = LeftPlaces[i];
            if (now - left.At < ShiftGuard && left.Parent.IsAlive())
                LeftPlaces[kept++] = left;
        }
        LeftPlaces.RemoveRange(kept, LeftPlaces.Count - kept);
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
