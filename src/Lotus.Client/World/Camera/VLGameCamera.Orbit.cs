using Lotus.Client.Actors;
using Lotus.Client.UI.Hud;
using Lotus.Engine.Physics;

namespace Lotus.Client.World;

// Rotations here are pitch (x) and yaw (y) in degrees. What is applied eases towards what is wanted.
public sealed partial class VLGameCamera
{
    private const float _ZOOM_MAX_DIST = 20;
    private const float _ZOOM_MIN_DIST = 0;
    private const float _ROT_MIN_X = -30;
    private const float _ROT_MAX_X = 60;
    private const float _MAX_ROT_DELTA = 15;
    private const float _ROT_SMOOTHING = 7;
    private const float _ZOOM_SMOOTHING = 5;
    private const float _SPHERE_RADIUS = 0.25f;

    private const float LeastMoveSq = 1e-7f;
    private const float AngleTolerance = 0.001f;
    private const float RelativeZoomTolerance = 1e-6f;

    /// <summary>Keeps the lens, the grass and the near edge of the view apart.</summary>
    private const float GroundClearance = 1;

    /// <summary>How far above the camera the ground under it is looked for.</summary>
    private const float GroundSearchHeight = 30;

    private const int GroundLayers = 1 << VLLayer.TERRAIN;

    /// <summary>Nearer than this, the camera shows little of the player but the back of the head.</summary>
    private const float LeastViewDistance = 2;

    private const float SteeperStep = 10;
    private const float SteepestPitch = 85;

    private Vector2 _TargetRot;
    private Vector3 _CamDir;
    private float _ZoomDist;
    private Vector3 _PrevTargetPos;
    private bool _RotDirty;
    private bool _ZoomDirty;

    public Vector2 CurRot { get; private set; }

    public float CurDist { get; private set; }

    /// <summary>Eases round to a yaw.</summary>
    public void SetRotY(float val)
    {
        _TargetRot.Y = val;
        _RotDirty = true;
    }

    internal void Turn(Vector2 delta)
    {
        delta = Vector2.Clamp(delta, new Vector2(-_MAX_ROT_DELTA), new Vector2(_MAX_ROT_DELTA));
        if (!RotXAndZoomLock)
            _TargetRot.X = Math.Clamp(_TargetRot.X + delta.X, _ROT_MIN_X, _ROT_MAX_X);
        SetRotY(VLMath.NormalizeAngle(_TargetRot.Y + delta.Y));
    }

    internal void ZoomIn(float distance)
    {
        if (RotXAndZoomLock)
            return;

        _ZoomDist = ClampZoom(_ZoomDist - distance);
        _ZoomDirty = true;
    }

    private static float ClampZoom(float distance) => Math.Clamp(distance, _ZOOM_MIN_DIST, _ZOOM_MAX_DIST);

    private void GameState_OnEnter(VLSimpleFSM.State prevState, object? param1, object? param2) =>
        _RotDirty = _ZoomDirty = true;

    private void GameState_Update()
    {
        if (!_TargetTr.IsAlive())
            return;

        ReadJoyPad();

        var targetPos = _TargetTr.LocalPosition;
        if (Vector3.DistanceSquared(targetPos, _PrevTargetPos) > LeastMoveSq)
            _PrevTargetPos = targetPos;
        else if (!_RotDirty && !_ZoomDirty)
            return;

        if (_RotDirty)
            EaseRotation();
        if (_ZoomDirty)
            EaseZoom();
        ApplyPosition(targetPos);
    }

    private void ReadJoyPad()
    {
        if (VLUIJoyPad.Instance is not { } joyPad)
            return;

        if (joyPad.IsRotating)
            Turn(joyPad.DeltaRotAngle);
        if (joyPad.IsZooming)
            ZoomIn(joyPad.DeltaZoomDist);
    }

    private void EaseRotation()
    {
        var gap = Vector2.Abs(_TargetRot - CurRot);
        _RotDirty = gap.X >= AngleTolerance || gap.Y >= AngleTolerance;

        var share = Clock.DeltaTime * _ROT_SMOOTHING;
        var pitch = Scalar.LerpAngle(CurRot.X, _TargetRot.X, share);
        var yaw = VLMath.NormalizeAngle(Scalar.LerpAngle(CurRot.Y, _TargetRot.Y, share));
        CurRot = _RotDirty ? new Vector2(pitch, yaw) : _TargetRot;
        ApplyRotation();
    }

    private void EaseZoom()
    {
        var tolerance = MathF.Max(RelativeZoomTolerance * MathF.Max(CurDist, _ZoomDist), 8 * float.Epsilon);
        _ZoomDirty = MathF.Abs(_ZoomDist - CurDist) >= tolerance;
        CurDist = _ZoomDirty ? Scalar.LerpClamped(CurDist, _ZoomDist, Clock.DeltaTime * _ZOOM_SMOOTHING) : _ZoomDist;
    }

    private void ApplyRotation()
    {
        Owner.LocalRotation = Rotations.FromAngles(CurRot.X, CurRot.Y, 0);
        _CamDir = Owner.Forward;
    }

    /// <summary>An obstacle pulls the camera in at once; it eases out again when the obstacle is gone.</summary>
    private void ApplyPosition(Vector3 targetPos)
    {
        var focus = targetPos + Vector3.UnitY * _TargetOffsetY;
        if (Casts.Sphere(new Ray(focus, -_CamDir), _SPHERE_RADIUS, _ZoomDist, _CollisionLayer, out var hit))
        {
            var room = MathF.Max(hit.Distance - _SPHERE_RADIUS, 0);
            _ZoomDirty |= CurDist > room;
            CurDist = MathF.Min(CurDist, room);
        }

        var (rotation, distance) = (Rotations.FromAngles(CurRot.X, CurRot.Y, 0), CurDist);
        if (distance < LeastViewDistance && _ZoomDist > distance)
        {
            // Where no angle leaves room, as against the wall of a hall, it stands inside the wall, whose faces turn
            // away from it, and which it does not draw.
            distance = MathF.Min(_ZoomDist, LeastViewDistance);
            rotation = OverTheObstacle(focus) ?? rotation;
        }
        LiftOffTheGround(focus, focus - Vector3.UnitZ.Rotated(rotation) * distance, rotation);
    }

    /// <summary>
    /// With the player's back to a wall the camera would be pulled into the player's head, where the player sees
    /// nothing of the character and the wheel cannot help. It looks over the wall instead, from the first steeper
    /// angle that leaves it room, and keeps its own angles for when the wall is behind the player no more.
    /// </summary>
    private Quaternion? OverTheObstacle(Vector3 focus)
    {
        var room = MathF.Min(_ZoomDist, LeastViewDistance) + _SPHERE_RADIUS;
        for (var pitch = CurRot.X + SteeperStep; pitch < SteepestPitch + SteeperStep; pitch += SteeperStep)
        {
            var rotation = Rotations.FromAngles(MathF.Min(pitch, SteepestPitch), CurRot.Y, 0);
            var back = -Vector3.UnitZ.Rotated(rotation);
            if (!Casts.Sphere(new Ray(focus, back), _SPHERE_RADIUS, room, _CollisionLayer, out _))
                return rotation;
        }
        return null;
    }

    /// <summary>
    /// An obstacle stops the camera with its lens a hand's breadth from the surface, so that on a slope behind the
    /// player the view would be cut by the ground and filled with grass. There it rises until it stands clear of the
    /// ground, and looks down at the player. What it wants, its angles and its distance, stays as it was.
    /// </summary>
    private void LiftOffTheGround(Vector3 focus, Vector3 position, Quaternion rotation)
    {
        var above = position + Vector3.UnitY * GroundSearchHeight;
        if (
            Casts.Ray(
                new Ray(above, -Vector3.UnitY),
                GroundSearchHeight + GroundClearance,
                GroundLayers,
                out var ground
            )
            && ground.Point.Y + GroundClearance > position.Y
        )
        {
            position.Y = ground.Point.Y + GroundClearance;
            if (Vector3.DistanceSquared(focus, position) > LeastMoveSq)
                rotation = Rotations.Facing(focus - position);
        }
        Owner.SetLocalPose(position, rotation, Owner.LocalScale);
    }
}
