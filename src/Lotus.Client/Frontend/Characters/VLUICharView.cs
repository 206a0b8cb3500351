/*
 * Follows the first finger from frame to frame and turns its touches into taps on a model and
 * turns of it. Press remembers the model under the finger, ProcessCharRotate turns that model
 * while the finger stays down, and LetGo judges whether it was a tap and then calls OnCharClick,
 * which a subclass overrides. Activate shows the stage and places the main camera for it.
 */
using Lotus.Client.Actors;
using Lotus.Engine.Input;
using Lotus.Engine.Physics;
using Lotus.Engine.UI;

namespace Lotus.Client.Frontend;

/// <summary>A view of the stage, in which the player taps a model or drags it round.</summary>
public abstract class VLUICharView : Component
{
    private const float LongestTapSeconds = 1;

    [Wired]
    private SceneObject _CamPos = null!;

    private bool _IsTouchDown;
    private VLUIPC? _TouchedChar;
    private float _CharTouchTime;
    private Vector2 _LastRotTouchPos;

    protected abstract float FieldOfView { get; }

    /// <summary>Degrees a pixel: a drag across the window is one full turn, whatever its size at the moment.</summary>
    private static float CharRotScale => 360 / GameLoop.Host.ScreenSize.X;

    public static int GetTouchCount() => Touches.Count;

    /// <summary>Only the first finger counts.</summary>
    public static bool TryGetTouchPos(out Vector2 point)
    {
        point = GetTouchCount() > 0 ? Touches.All[0].Position : Vector2.Zero;
        return GetTouchCount() > 0;
    }

    public void Activate()
    {
        Owner.SetActive(true);
        VLUICharSelectMainCam.Instance?.SetLocalPosAndRot(_CamPos.LocalPosition, _CamPos.LocalRotation);
        VLUICharSelectMainCam.Instance?.SetFOV(FieldOfView);
    }

    public void Deactivate() => Owner.SetActive(false);

    protected virtual void OnCharClick(VLUIPC model) { }

    protected override void OnFrame()
    {
        // Touch goes before rotation: Press resets the last position, so a new drag starts from
        // zero and not from where the previous one ended.
        ProcessCharTouch();
        ProcessCharRotate();
    }

    /// <summary>
    /// Drops a touch that is still held, so that it cannot end as a tap when the view is shown
    /// again.
    /// </summary>
    protected override void OnHidden() => (_IsTouchDown, _TouchedChar) = (false, null);

    /// <summary>
    /// Finds only objects on the PLAYER layer, so a subclass must put its models there; null
    /// without a main camera.
    /// </summary>
    private static VLUIPC? ModelAt(Vector2 point) =>
        VLUICharSelectMainCam.Instance is { } mainCam
        && Casts.Ray(mainCam.Camera.RayThrough(point), float.PositiveInfinity, 1 << VLLayer.PLAYER, out var hit)
            ? hit.Object.Get<VLUIPC>()
            : null;

    private void ProcessCharTouch()
    {
        var isTouching = TryGetTouchPos(out var point);
        if (isTouching == _IsTouchDown)
            return;

        _IsTouchDown = isTouching;
        if (isTouching)
            Press(point);
        else
            LetGo();
    }

    private void Press(Vector2 point)
    {
        // A touch that lands on a canvas belongs to the UI and picks no model.
        _TouchedChar = Canvases.TopAt(point) is null ? ModelAt(point) : null;
        _CharTouchTime = Clock.UnscaledTime;
        _LastRotTouchPos = point;
    }

    private void LetGo()
    {
        var model = _TouchedChar;
        _TouchedChar = null;

        var isBrief = Clock.UnscaledTime - _CharTouchTime < LongestTapSeconds;
        // The finger has already gone, so the last position that ProcessCharRotate stored stands
        // for the point of release.
        if (model is not null && isBrief && ModelAt(_LastRotTouchPos) == model)
            OnCharClick(model);
    }

    private void ProcessCharRotate()
    {
        if (_TouchedChar is null || !TryGetTouchPos(out var point))
            return;

        // Moving left is positive: a quarter of the window's width adds 90 degrees. This only
        // shifts the target yaw, which the model approaches in its own frames.
        _TouchedChar.RotateDeltaY((_LastRotTouchPos.X - point.X) * CharRotScale);
        _LastRotTouchPos = point;
    }
}
