/*
 * Moves a projectile along a line with a height from _PBEqa added, each position being worked out
 * afresh from the start, direction and duration that AimParabola fixed, so that no error builds up
 * over the frames.
 */
namespace Lotus.Client.Actors;

// A catapult's stone, which flies to a fixed point and reports nothing.
public sealed partial class VLBulletObject
{
    private const float Curvature = -0.03f;

    private readonly VLQuadEqa _PBEqa = new();
    private Vector3 _PBFirePos;
    private Vector3 _PBMoveDir;
    private float _PBMoveTime;

    private void AimParabola(Vector3 start)
    {
        var way = _ActionInfo.mCoord_2 - start;
        _MoveType = EMoveType.Parabola;
        Position = _PBFirePos = start;
        _PBMoveDir = way.Normalized();
        // A way of 60 at speed 30 takes 2 seconds, after which the stone explodes.
        _PBMoveTime = way.Length() / StandardSpeed;
        (_PBEqa.a, _PBEqa.alpha, _PBEqa.beta) = (Curvature, 0, way.Length());
    }

    private void Move_Parabola()
    {
        if (_TimeForMotion > _PBMoveTime)
        {
            ExplodeBullet(createExplosionFx: true);
            return;
        }

        var distance = StandardSpeed * _TimeForMotion;
        var next = _PBFirePos + _PBMoveDir * distance + Vector3.UnitY * _PBEqa.GetY(distance);
        // An unchanged position gives no direction to face.
        if (next != Position)
            Owner.LocalRotation = Rotations.Facing(next - Position);
        Owner.LocalPosition = Position = next;
    }
}
