using Lotus.Client.World;
using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

// A player's movements, which other actors can block too. The tribe is the mover's real one.
public static partial class VLPhysics
{
    private const float NegligibleLengthSq = 0.000001f;

    /// <summary>The cosine of the widest angle, 60 degrees, at which a move still leads away.</summary>
    private const float OutwardCosine = 0.5f;

    /// <summary>Of the hits that a player's sweep reports, only so many are looked at.</summary>
    private const int MostHitsExamined = 10;

    public static bool CHECK_MOVE_POSSIBLE_FOR_PC(
        VLPlayerActor? pc,
        int tribe,
        Vector3 curPos,
        Vector3 nextPos,
        out float nextPosY
    ) =>
        HasFooting(curPos, nextPos, out nextPosY)
        && CanPass(pc, tribe, curPos, nextPos.WithY(nextPosY), VLLayer.LM_CHECK_MOVE_FOR_PC);

    /// <summary>A step along a planned path. The scenery was settled by the plan, so only actors block it.</summary>
    public static bool CHECK_AUTO_MOVE_POSSIBLE_FOR_PC(
        VLPlayerActor? pc,
        int tribe,
        Vector3 curPos,
        Vector3 nextPos,
        out float nextPosY
    ) =>
        TRY_GET_Y_COORD(nextPos.WithY(curPos.Y), out nextPosY, GroundRayLift)
        && CanPass(pc, tribe, curPos, nextPos.WithY(nextPosY), VLLayer.LM_CHECK_AUTO_MOVE_FOR_PC);

    public static bool CHECK_JUMP_POSSIBLE_FOR_PC(VLPlayerActor? pc, int tribe, Vector3 curPos, Vector3 nextPos) =>
        CanPass(pc, tribe, curPos, nextPos, VLLayer.LM_CHECK_MOVE_FOR_PC);

    /// <summary>Tests the two straight lines to and from the apex of the jump's arc.</summary>
    public static bool CHECK_LONG_JUMP_POSSIBLE_FOR_PC(VLPlayerActor? pc, int tribe, Vector3 curPos, Vector3 destPos)
    {
        var height = VLGameDef.LONG_JUMP_Y_RATE * Vector3.Distance(curPos, destPos);
        var apex = Vector3.Lerp(curPos, destPos, 0.5f) + Vector3.UnitY * height;
        return CHECK_JUMP_POSSIBLE_FOR_PC(pc, tribe, curPos, apex)
            && CHECK_JUMP_POSSIBLE_FOR_PC(pc, tribe, apex, destPos);
    }

    /// <returns>True when the way is blocked.</returns>
    public static bool CHECK_COLLISION_FOR_PC(
        VLPlayerActor? pc,
        int tribe,
        Vector3 ori,
        Vector3 dir,
        float checkDist,
        int layerMask
    )
    {
        if (!pc.IsAlive())
            return true;

        var way = new Ray(ori, dir);
        var examined = 0;
        foreach (var hit in Casts.SphereAll(way, _DEF_CHAR_RADIUS, MathF.Max(checkDist, ShortestSweep), layerMask))
        {
            if (hit.Object != pc.Owner && Blocks(hit.Collider, pc, tribe, way))
                return true;
            if (++examined == MostHitsExamined)
                break;
        }

        return false;
    }

    private static bool CanPass(VLPlayerActor? pc, int tribe, Vector3 from, Vector3 to, int layerMask) =>
        !CHECK_COLLISION_FOR_PC(pc, tribe, from + Waist, to - from, Vector3.Distance(from, to), layerMask);

    private static bool Blocks(Collider obstacle, VLPlayerActor pc, int tribe, Ray way) =>
        obstacle.Owner.Layer switch
        {
            VLLayer.MONSTER => !pc.IsGM()
                && obstacle.Owner.Get<VLMonsterActor>()
                    is { ValidState: true, IsDead: false, MonsterData.mCollisionCheck: true },
            VLLayer.PLAYER or VLLayer.MY_PLAYER => !pc.IsGM()
                && obstacle.Owner.TryGet<VLPlayerActor>(out var other)
                && IsSolidFor(tribe, other)
                // Two players who already overlap must be able to part.
                && !(IsSphereOverlappingCollider(way.Origin, obstacle) && IsMovingOutwardXZ(way, other.GetCoord1())),
            _ => true,
        };

    private static bool IsSolidFor(int tribe, VLPlayerActor other) =>
        VLZoneUtil.CurrentType != VLEnum.E_ZONE_TYPE.TRADE_FIELD
        && other is { ValidState: true, IsDead: false }
        && !other.IsGM()
        && (VLZoneUtil.IsCurZoneIS801Type() || other.AvatarInfo.RealTribe != tribe);

    private static bool IsSphereOverlappingCollider(Vector3 center, Collider collider) =>
        Vector3.DistanceSquared(collider.ClosestPoint(center), center) <= _DEF_CHAR_RADIUS * _DEF_CHAR_RADIUS;

    private static bool IsMovingOutwardXZ(Ray way, Vector3 otherPos)
    {
        var (move, away) = (way.Direction.XZ(), (way.Origin - otherPos).XZ());
        return move.LengthSquared() < NegligibleLengthSq
            || away.LengthSquared() < NegligibleLengthSq
            || Vector2.Dot(move.Normalized(), away.Normalized()) > OutwardCosine;
    }
}
