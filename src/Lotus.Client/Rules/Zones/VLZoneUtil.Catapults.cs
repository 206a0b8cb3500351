using Lotus.Client.Actors;
using Lotus.Client.World;

namespace Lotus.Client.Rules;

public static partial class VLZoneUtil
{
    private const int CatapultMonster = 1113;
    private const float GroundProbeHeight = 2;

    /// <summary>The middles of a footprint's sides, then its corners.</summary>
    private static readonly (int X, int Z)[] FootprintProbes =
    [
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (1, -1),
        (-1, 1),
        (-1, -1),
    ];

    /// <summary>Whether catapults may be set up in the current zone.</summary>
    public static bool IsUseBalSukCarZone() => IsTribeStoneWarZone();

    /// <summary>Whether the ground where the player stands is level enough for a catapult.</summary>
    public static bool IsUseBalSukCarGround()
    {
        const int Switch = VL_CONTENT_KEY.USE_BAL_SUK_CAR_POS_RESTRICT;
        if (!VLContentDataTable.IS_CONTENT_ACTIVE(Switch))
            return true;

        var limit = VLContentDataTable.TRY_GET_INT_PARAM1(Switch, 0, out var given) ? given : float.PositiveInfinity;
        return VLGame.Instance?.MyPlayer is { } player && UnevennessUnderCatapult(player.GetCoord1()) < limit;
    }

    /// <summary>
    /// The summed height differences around a catapult's footprint; null where it cannot stand at all.
    /// </summary>
    internal static float? UnevennessUnderCatapult(Vector3 position)
    {
        if (!VLMonsterDataTable.TRY_GET_MONSTER_DATA(CatapultMonster, out var catapult))
            return null;

        var (halfX, halfZ) = (MathF.Ceiling(catapult.mSize.X * 0.5f), MathF.Ceiling(catapult.mSize.Z * 0.5f));
        var ceiling = VL_GLOBAL_DATA.CUR_ZONE_MAX_Y > 0 ? VL_GLOBAL_DATA.CUR_ZONE_MAX_Y : float.PositiveInfinity;
        var sum = 0f;
        foreach (var (x, z) in FootprintProbes)
        {
            var probe = position + new Vector3(x * halfX, 0, z * halfZ);
            if (!VLPhysics.TRY_GET_Y_COORD(probe, out var ground, GroundProbeHeight) || ground >= ceiling)
                return null;
            sum += MathF.Abs(position.Y - ground);
        }
        return sum;
    }
}
