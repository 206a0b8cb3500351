using Lotus.Client.World;
using Lotus.Engine.Input;
using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

public sealed partial class VLUIJoyPad
{
    private const float DegreesPerScreenWidth = 170;
    private const float ZoomPerScreenWidth = 16;
    private const float ZoomPerNotch = 1.5f;
    private const int MostFingers = 10;

    /// <summary>The fingers on the rotate pad, oldest first.</summary>
    private readonly List<int> _RotFingerID = new(MostFingers);

    /// <summary>The distance between the fingers of a pinch; null while there is none.</summary>
    private float? _LastZoomTouchDist;
    private bool isRightDragging;

    public bool IsRotating { get; private set; }

    /// <summary>This frame's change of pitch (x) and yaw (y) in degrees, while <see cref="IsRotating"/>.</summary>
    public Vector2 DeltaRotAngle { get; private set; }

    public bool IsZooming { get; private set; }

    /// <summary>How much nearer the camera is to come in this frame, while <see cref="IsZooming"/>.</summary>
    public float DeltaZoomDist { get; private set; }

    /// <summary>Whether the mouse points at the world, or at a name in it, and not at a panel.</summary>
    private bool IsMouseOverField => Canvases.TopAt(Mouse.Position)?.Owner.IsWithin(Owner) == true;

    internal void OnRotPadPress(ReadOnlySpan<Touch> touches)
    {
        foreach (var (finger, stage, position, _) in touches)
        {
            if (stage == TouchStage.Began && !IsInMovePadRect(position) && !_RotFingerID.Contains(finger))
                _RotFingerID.Add(finger);
        }
    }

    private static void OnZoomEnd() => VLGame.Instance?.MainCam.SaveCameraDist();

    private void ProcessZoom(ReadOnlySpan<Touch> touches)
    {
        var zoom = ReadPinch(touches) ?? ReadWheel();
        if (IsZooming && zoom is null)
            OnZoomEnd();
        IsZooming = zoom is not null;
        DeltaZoomDist = zoom ?? 0;
    }

    private float? ReadPinch(ReadOnlySpan<Touch> touches)
    {
        var previous = _LastZoomTouchDist;
        var mayPinch = previous is not null || (_MoveFingerID == NoFinger && _RotFingerID.Count > 0);
        _LastZoomTouchDist =
            mayPinch && touches is [var first, var second, ..]
                ? Vector2.Distance(first.Position, second.Position)
                : null;
        return (_LastZoomTouchDist - (previous ?? _LastZoomTouchDist)) * ZoomPerScreenWidth / ScreenWidth;
    }

    private float? ReadWheel() => Mouse.Wheel != 0 && IsMouseOverField ? Mouse.Wheel * ZoomPerNotch : null;

    private void ProcessRotate(ReadOnlySpan<Touch> touches)
    {
        isRightDragging = Mouse.WasPressed(MouseButton.Right)
            ? IsMouseOverField
            : isRightDragging && Mouse.IsDown(MouseButton.Right);
        if (ReadDrag(touches) is not { } drag)
        {
            IsRotating = false;
            return;
        }

        // The first contact never turns the camera.
        DeltaRotAngle = IsRotating ? new Vector2(-drag.Y, drag.X) * DegreesPerScreenWidth / ScreenWidth : Vector2.Zero;
        IsRotating = true;
    }

    private Vector2? ReadDrag(ReadOnlySpan<Touch> touches)
    {
        if (isRightDragging)
            return Mouse.Delta;
        return _LastZoomTouchDist is null && _RotFingerID is [var oldest, ..]
            ? FindTouch(touches, oldest)?.Delta
            : null;
    }

    private void ReleaseCamera()
    {
        _RotFingerID.Clear();
        _LastZoomTouchDist = null;
        IsRotating = IsZooming = isRightDragging = false;
    }
}
