/*
 * Steers a projectile at its target and decides how the flight ends: by time, a lost target, a
 * hit, scenery or range. Logic calls Move_Straight, which gets the aim from GetTargetPosInfo, lets
 * ReportHit tell the server of hits that concern my player, and finishes in ExplodeBullet. The
 * target's slot is looked up once, when Set calls FindTargetClientIndex, so its identity is
 * checked again on every step.
 */
using Lotus.Client.World;
using static Lotus.Client.Core.VLDT.ActorType;

namespace Lotus.Client.Actors;

// The flight that aims at its target anew on every frame.
public sealed partial class VLBulletObject
{
    private const float MIN_TARGET_RADIUS = 0.3f;

    private const int PointTarget = 0;
    private const float PlayerFlightSeconds = 1;
    private const float MonsterFlightSeconds = 3;
    private const float Radius = 0.15f;

    // The hit states of a report.
    private const int HitByMe = 1;
    private const int HitOnMe = 2;

    private VLMyPlayerActor Me => _OwnerGame.MyPlayer;

    private bool IsMine => IsPlayerBullet(Me.ObjectIndex, Me.UniqueNumber);

    private void Move_Straight(float deltaTime)
    {
        var flightSeconds = _BulletState == BulletState.FromPlayer ? PlayerFlightSeconds : MonsterFlightSeconds;
        // A target that has left its slot ends the flight here, with an explosion but no report.
        if (_TimeForMotion > flightSeconds || !GetTargetPosInfo(out var aim, out var radius))
        {
            ExplodeBullet(createExplosionFx: true);
            return;
        }

        var toAim = aim - Position;
        // With the aim exactly above or below there is no heading, so the last rotation stays.
        if (toAim.XZ() != Vector2.Zero)
            Owner.LocalRotation = Rotations.Facing(toAim);
        Owner.LocalPosition = Position;

        var step = _ActionInfo.mSpeed * deltaTime;
        var next = Position + toAim.Normalized() * step;
        // The step is added so that a fast projectile cannot jump past its target: at speed 30 and
        // 1/60 s the step is 0.5, and a radius of 0.5 then hits from anywhere nearer than 1.
        var hits = toAim.Length() < radius + step;
        // This must precede ExplodeBullet, which changes the state to Exploded and so makes IsMine
        // false.
        if (hits)
            ReportHit();

        // A hit takes precedence over scenery, and Position advances only while the flight goes
        // on.
        if (hits || IsStopped(aim, next))
            ExplodeBullet(createExplosionFx: true);
        else
            Position = next;
    }

    /// <summary>Scenery stops a player's projectile, and mine also ends when its target gets out of range.</summary>
    private bool IsStopped(Vector3 aim, Vector3 next) =>
        _BulletState == BulletState.FromPlayer
        && (
            (IsMine && Vector3.DistanceSquared(aim, Me.GetCoord1()) > VLGameDef.DIST_SQ_20_X_20)
            || !VLPhysics.CHECK_MOVE_POSSIBLE_FOR_BULLET(Position, next, Radius)
        );

    /// <summary>
    /// Another player's projectile is not reported here, even when it hits my player. The other
    /// party sent is the target for my own shot, and the shooter for a monster's.
    /// </summary>
    private void ReportHit()
    {
        var targetSort = _ActionInfo.mTargetObjectSort;
        if (IsMine)
            Report(HitByMe, targetSort, _ActionInfo.mTargetObjectServerIndex, _ActionInfo.mTargetObjectUniqueNumber);
        else if (_BulletState == BulletState.FromMonster && targetSort == PLAYER && IsTarget(Me))
            Report(HitOnMe, MasterSort, MasterObjectIndex, MasterUniqueNumber);
    }

    private void Report(int hitState, int otherSort, int otherIndex, int otherUniqueNumber)
    {
        var mine = Me.GetCoord1();
        VL_NETWORK_OBJECT.Instance.T_HIT(
            hitState,
            mine.X,
            mine.Y,
            mine.Z,
            otherSort,
            otherIndex,
            otherUniqueNumber,
            _ActionInfo.mIndex,
            _ActionInfo.mSkillIndex
        );
    }

    private int FindTargetClientIndex()
    {
        var (index, unique) = (_ActionInfo.mTargetObjectServerIndex, _ActionInfo.mTargetObjectUniqueNumber);
        return _ActionInfo.mTargetObjectSort switch
        {
            PLAYER => _OwnerGame.FindPlayerClientIndex(index, unique),
            NPC => _OwnerGame.FindNPCClientIndex(index, unique),
            MONSTER => _OwnerGame.FindMonsterClientIndex(index, unique),
            _ => ActorSlots.None,
        };
    }

    private bool IsTarget(IWorldActor actor) =>
        actor.Is(_ActionInfo.mTargetObjectServerIndex, _ActionInfo.mTargetObjectUniqueNumber);

    /// <summary>False once the target has left its slot.</summary>
    private bool GetTargetPosInfo(out Vector3 pos, out float radius)
    {
        var sort = _ActionInfo.mTargetObjectSort;
        // The slot may hold a different actor by now, so a filled slot alone does not prove that
        // the target is still there.
        if (_OwnerGame.GetActor(sort, _TargetClientIndex) is { } target && IsTarget(target))
        {
            pos = target.GetCoord1() + Vector3.UnitY * target.OBJECT_HEIGHT * ChestHeight;
            radius = MathF.Max(target.OBJECT_RADIUS, MIN_TARGET_RADIUS);
            return true;
        }

        (pos, radius) = (_ActionInfo.mCoord_2, MIN_TARGET_RADIUS);
        // A shot at a point has no actor and keeps flying to mCoord_2; for other sorts, getting
        // here means that the target is gone.
        return sort == PointTarget;
    }
}
