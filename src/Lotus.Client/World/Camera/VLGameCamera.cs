/*
 * Runs the game scene's camera on a small state machine, in which entering a state is what changes
 * the camera's behaviour. OnCreate registers the states and enters INIT, which has no callbacks;
 * GAME has an entry and an update callback, while FIX sets one pose on entry. SetTarget has to
 * come before InitCameraPos and FixCamera, since both return without effect when there is no
 * living target. UpdateEx steps the current state first, then takes the frustum and sight line
 * from the result. Zoom, pitch and yaw are kept in PrefsStore.
 */
using Lotus.Client.Actors;
using Lotus.Engine.Rendering;

namespace Lotus.Client.World;

/// <summary>The game scene's camera, which orbits my player or is pinned beside it.</summary>
public sealed partial class VLGameCamera : Component
{
    private const float DefaultPitch = 30;
    private const float LeastZoomWorthSaving = 0.1f;

    private readonly VLSimpleFSM _FSM = new();
    private readonly SightLine _SightLine = new();
    private SceneObject? _TargetTr;
    private float _TargetOffsetY;
    private int _CollisionLayer;
    /// <summary>
    /// The distance last written by SaveCameraDist. It starts at 0, so without an earlier save a
    /// zoom of 0.1 or more is written.
    /// </summary>
    private float _SavedDist;
    private Frustum _CachedFrustumPlanes;

    [Wired]
    public Camera SceneCam { get; set; } = null!;

    public SceneObject CachedTr => Owner;

    /// <summary>Whether the joypad's pitch and zoom are ignored.</summary>
    public bool RotXAndZoomLock { get; set; }

    /// <summary>As of the last <see cref="UpdateEx"/>.</summary>
    public Plane NearPlane => _CachedFrustumPlanes[Frustum.NearPlane];

    /// <summary>
    /// Builds a bit mask with one bit per layer; the shifts bind tighter than the ors, so no
    /// parentheses are needed.
    /// </summary>
    public void Initialize() =>
        _CollisionLayer =
            1 << VLLayer.TERRAIN | 1 << VLLayer.DEFAULT | 1 << VLLayer.FBX | 1 << VLLayer.WATER | 1 << VLLayer.TREE;

    /// <param name="offsetY">How far above the target's origin the camera looks.</param>
    public void SetTarget(SceneObject? targetTr, float offsetY) => (_TargetTr, _TargetOffsetY) = (targetTr, offsetY);

    public void PrepareGame() => InitCameraPos();

    /// <summary>Puts the camera behind the target at once, at the saved pitch and distance.</summary>
    public void InitCameraPos()
    {
        if (!_TargetTr.IsAlive())
            return;

        // Current and wanted values are set to the same numbers, so no difference is left to ease
        // away. Pitch and distance come from the saved settings, but yaw comes from the way the
        // target faces.
        _PrevTargetPos = _TargetTr.LocalPosition;
        CurDist = _ZoomDist = ClampZoom(PrefsStore.GetFloat(VLPPK.INGAME_CAM_DIST, _ZOOM_MAX_DIST));
        CurRot = _TargetRot = new Vector2(
            PrefsStore.GetFloat(VLPPK.INGAME_CAM_ROT_X, DefaultPitch),
            _TargetTr.Angles.Y
        );
        ApplyRotation();
        ApplyPosition(_PrevTargetPos);
        // Cleared last, because the pose for these values has just been applied.
        _ZoomDirty = _RotDirty = false;
    }

    public void OnStartGame() => GotoState(E_STATE.GAME);

    public void GotoState(E_STATE stateID, object? param1 = null, object? param2 = null) =>
        _FSM.ResetState((int)stateID, param1, param2);

    public void LockRotXAndZoom(bool val) => RotXAndZoomLock = val;

    public void SaveCameraInfo()
    {
        PrefsStore.SetFloat(VLPPK.INGAME_CAM_ROT_X, _TargetRot.X);
        PrefsStore.SetFloat(VLPPK.INGAME_CAM_ROT_Y, _TargetRot.Y);
        PrefsStore.SetFloat(VLPPK.INGAME_CAM_DIST, _ZoomDist);
    }

    public void SaveCameraDist()
    {
        // Skips a write for a tiny change: with 10 saved, a zoom of 10.05 is dropped and 10.2 is
        // stored.
        if (MathF.Abs(_ZoomDist - _SavedDist) < LeastZoomWorthSaving)
            return;

        PrefsStore.SetFloat(VLPPK.INGAME_CAM_DIST, _ZoomDist);
        _SavedDist = _ZoomDist;
    }

    /// <summary>Pins the camera beside the target until the state is <see cref="E_STATE.GAME"/> again.</summary>
    public void FixCamera(Vector3 offsetFromTarget, float rotX, float rotY)
    {
        if (!_TargetTr.IsAlive())
            return;

        // The offset is in the target's own axes: (0, 0, 2) lands at (0, 0, -2) from a target
        // turned half round. It is worked out once, so the camera does not follow if the target
        // then moves.
        var position = _TargetTr.Position + offsetFromTarget.Rotated(_TargetTr.Rotation);
        GotoState(E_STATE.FIX, position, Rotations.FromAngles(rotX, rotY, 0) * _TargetTr.Rotation);
    }

    public void UpdateEx()
    {
        _FSM.UpdateEx();
        // Read after the state's update, so that the planes match the camera's position in this
        // frame.
        _CachedFrustumPlanes = SceneCam.Frustum;
        if (_TargetTr.IsAlive())
            _SightLine.Update(Owner.Position, _TargetTr.Position + Vector3.UnitY * _TargetOffsetY, Clock.DeltaTime);
    }

    protected override void OnCreate()
    {
        RegisterAllStates();
        GotoState(E_STATE.INIT);
    }

    private void RegisterAllStates()
    {
        RegisterState(E_STATE.INIT, new(), priority: 0);
        RegisterState(E_STATE.GAME, new(onEnter: GameState_OnEnter, update: GameState_Update), priority: 1);
        RegisterState(E_STATE.FIX, new(onEnter: FixState_OnEnter), priority: 1);
    }

    private void RegisterState(E_STATE stateID, VLSimpleFSM.State state, int priority) =>
        _FSM.RegisterState((int)stateID, state, priority);

    /// <summary>
    /// Unpacks the position and rotation that FixCamera sent through GotoState. A missing or
    /// wrongly typed parameter falls back to the origin or to no rotation.
    /// </summary>
    private void FixState_OnEnter(VLSimpleFSM.State prevState, object? param1, object? param2) =>
        Owner.SetLocalPose(
            param1 as Vector3? ?? Vector3.Zero,
            param2 as Quaternion? ?? Quaternion.Identity,
            Owner.LocalScale
        );
}
