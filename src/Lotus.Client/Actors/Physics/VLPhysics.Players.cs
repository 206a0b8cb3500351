using Lotus.Engine.Physics;

namespace Lotus.Client.Actors;

public static partial class VLPhysics
{
    /// <summary>Two players who overlap may part within 60 degrees of straight away from each other.</summary>
    private const float OutwardCosine = 0.5f;

    private const float NegligibleLengthSquared = 0.000001f;

    private static readonly Hit[] _hitBuffer = new Hit[10];

    public static bool CHECK_MOVE_POSSIBLE_FOR_PC(
        VLPlayerActor? pc,
        int tribe,
        Vector3 curPos,
        Vector3 nextPos,
        out float nextPosY
    ) =>
        HasFooting(curPos, nextPos, out nextPosY)
        && IsClearForPlayer(pc, tribe, curPos, nextPos.WithY(nextPosY), VLLayer.LM_CHECK_MOVE_FOR_PC);

    /// <summary>A step along a planned route, which needs only some ground and no actor in the way.</summary>
    public static bool CHECK_AUTO_MOVE_POSSIBLE_FOR_PC(
        VLPlayerActor? pc,
        int tribe,
        Vector3 curPos,
        Vector3 nextPos,
        out float nextPosY
    ) =>
        TRY_GET_Y_COORD(nextPos.WithY(curPos.Y), out nextPosY, GroundRayLift)
        && IsClearForPlayer(pc, tribe, curPos, nextPos.WithY(nextPosY), VLLayer.LM_CHECK_AUTO_MOVE_FOR_PC);

    public static bool CHECK_JUMP_POSSIBLE_FOR_PC(VLPlayerActor? pc, int tribe, Vector3 curPos, Vector3 nextPos) =>
        IsClearForPlayer(pc, tribe, curPos, nextPos, VLLayer.LM_CHECK_MOVE_FOR_PC);

    /// <summary>Tests the straight lines up to the arc's apex and down again.</summary>
    public static bool CHECK_LONG_JUMP_POSSIBLE_FOR_PC(VLPlayerActor? pc, int tribe, Vector3 curPos, Vector3 destPos)
    {
        var height = Vector3.Distance(curPos, destPos) * VLJumpEqa.HeightPerLength;
        var apex = (curPos + destPos) / 2 + Vector3.UnitY * height;
        return CHECK_JUMP_POSSIBLE_FOR_PC(pc, tribe, curPos, apex)
            && CHECK_JUMP_POSSIBLE_FOR_PC(pc, tribe, apex, destPos);
    }

    /// <summary>True if the sweep is blocked.</summary>
    public static bool CHECK_COLLISION_FOR_PC(
        VLPlayerActor? pc,
        int tribe,
        Vector3 ori,
        Vector3 dir,
        float checkDist,
        int layerMask
    )
    {
        if (pc is null)
            return true;

        var length = MathF.Max(checkDist, ShortestSweep);
        var count = Casts.SphereAll(new Ray(ori, dir), _DEF_CHAR_RADIUS, length, layerMask, _hitBuffer);
        foreach (var hit in _hitBuffer.AsSpan(0, count))
        {
            var blocks = hit.Object.Layer switch
            {
                _ when hit.Object == pc.Owner => false,
                VLLayer.MONSTER => !pc.IsGM() && IsSolid(hit.Object.Get<VLMonsterActor>()),
                VLLayer.PLAYER or VLLayer.MY_PLAYER => !pc.IsGM() && IsStoppedByPlayer(hit, tribe, ori, dir),
                _ => true,
            };
            if (blocks)
                return true;
        }
        return false;
    }

    private static bool IsClearForPlayer(VLPlayerActor? pc, int tribe, Vector3 from, Vector3 to, int layerMask)
    {
        var move = to - from;
        return !CHECK_COLLISION_FOR_PC(pc, tribe, from + Waist, move.Normalized(), move.Length(), layerMask);
    }

    private static bool IsSolid(VLMonsterActor? monster) =>
        monster is { ValidState: true, IsDead: false, MonsterData.mCollisionCheck: true };

    private static bool IsStoppedByPlayer(in Hit hit, int tribe, Vector3 ori, Vector3 dir)
    {
        if (VLZoneUtil.IsTradeField(VLZoneUtil.CurrentType))
            return false;
        if (hit.Object.Get<VLPlayerActor>() is not { ValidState: true, IsDead: false } other || other.IsGM())
            return false;

        var isEnemy = VLZoneUtil.IsCurZoneIS801Type() || other.AvatarInfo.RealTribe != tribe;
        return isEnemy && !(IsSphereOverlappingCollider(ori, hit.Collider) && IsMovingOutwardXZ(ori, dir, other));
    }

    private static bool IsSphereOverlappingCollider(Vector3 center, Collider collider) =>
        Vector3.DistanceSquared(collider.ClosestPoint(center), center) <= _DEF_CHAR_RADIUS * _DEF_CHAR_RADIUS;

    private static bool IsMovingOutwardXZ(Vector3 ori, Vector3 dir, VLPlayerActor other)
    {
        var (move, away) = (dir.XZ(), (ori - other.GetCoord1()).XZ());
        return move.LengthSquared() < NegligibleLengthSquared
            || away.LengthSquared() < NegligibleLengthSquared
            || Vector2.Dot(move.Normalized(), away.Normalized()) > OutwardCosine;
    }
}
