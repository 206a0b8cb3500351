/*
 * Turns a finger on the move pad, or the movement keys, into a heading and a knob position. A
 * press on the pad claims _MoveFingerID, and ProcessMove then follows that finger each frame, or
 * reads the keys when there is none. Both end in PushStick; ReleaseStick centres the knob once
 * neither gives a direction.
 */
using Lotus.Engine.Input;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIJoyPad
{
    [Wired]
    private Widget _JoyStick = null!;

    /// <summary>How far the knob may leave the centre.</summary>
    [Authored]
    private float _JoyStickMoveRadius = 150;

    private int _MoveFingerID = NoFinger;

    public bool IsMoving { get; private set; }

    /// <summary>Where the stick points, in degrees from 0 to 360: 0 is right and 90 is up.</summary>
    public float MoveAngle { get; private set; }

    internal void OnMovePadPress(ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
        {
            // The first finger to land keeps the stick; later ones are ignored until it is
            // forgotten.
            if (_MoveFingerID == NoFinger && touch.Stage == TouchStage.Began && IsInMovePadRect(touch.Position))
                _MoveFingerID = touch.Finger;
        }
    }

    private static int Held(Key letter, Key arrow) => Keyboard.IsDown(letter) || Keyboard.IsDown(arrow) ? 1 : 0;

    private bool IsInMovePadRect(Vector2 screenPoint) => _MovePad.ContainsScreenPoint(screenPoint);

    private void ProcessMove(ReadOnlySpan<Touch> touches)
    {
        if (FindTouch(touches, _MoveFingerID) is { } touch)
            PushStick(_MovePad.ScreenToLocal(touch.Position));
        else if (ReadKeys() is { } direction)
            PushStick(direction * _JoyStickMoveRadius);
        else if (IsMoving)
            ReleaseStick();
    }

    private Vector2? ReadKeys()
    {
        // Opposite keys cancel out, so A and D together count as no direction.
        var direction = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        return direction != Vector2.Zero && HearsKeys ? direction : null;
    }

    /// <param name="push">From the centre of the pad. There is no dead zone.</param>
    private void PushStick(Vector2 push)
    {
        IsMoving = true;
        // Atan2 gives -180 to 180, so straight down comes out as -90 and wraps to 270.
        MoveAngle = Scalar.Wrap(float.RadiansToDegrees(MathF.Atan2(push.Y, push.X)), 360);
        // A zero push takes the first branch and is never normalized.
        _JoyStick.Offset = push.Length() <= _JoyStickMoveRadius ? push : Vector2.Normalize(push) * _JoyStickMoveRadius;
    }

    private void ReleaseStick()
    {
        _MoveFingerID = NoFinger;
        IsMoving = false;
        _JoyStick.Offset = Vector2.Zero;
    }
}
