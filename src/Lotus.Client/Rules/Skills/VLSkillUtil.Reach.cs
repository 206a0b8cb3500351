using Lotus.Client.Actors;
using Lotus.Engine.Physics;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

public static partial class VLSkillUtil
{
    /// <summary>How far from zone 38's capture point an area skill must stay, squared.</summary>
    public const float REGION_SKILL_DIST = 900;

    /// <summary>The same for the capture points of the tribe wars.</summary>
    public const float REGULAR_REGION_SKILL_DIST = 2500;

    public static readonly Vector3 ZONE38_OCCUPY_REGION = new(-115, 34, 380);
    public static readonly Vector3 MAP49_OCCUPY_REGION = new(11, 0, -70);
    public static readonly Vector3 MAP091_OCCUPY_REGION = new(11, 0, -70);
    public static readonly Vector3 MAP110_OCCUPY_REGION = new(-3, 0, 3);
    public static readonly Vector3 MAP115_OCCUPY_REGION = new(34, 0, 172);

    private const int NormalAttack = 0;
    private const int PartyPlaces = 4;
    private const float PartyPlaceProbeHeight = 10;

    /// <summary>How far an attack reaches, in world units.</summary>
    public static float GetAttackRadius(int tribe, int weapon, int skillIndex)
    {
        if (skillIndex != NormalAttack)
            return Radius(Find(skillIndex));

        return (tribe, weapon) switch
        {
            (_, 2) => 2.5f,
            (VLDT.TribeType.SAPA, 1) => 1.5f,
            (VLDT.TribeType.SAPA, _) or (_, 1) => 2,
            _ => 1.5f,
        };
    }

    /// <summary>
    /// Finds where a member stands around the caster: place 1 is in front, and the rest follow clockwise.
    /// </summary>
    /// <returns>False where there is no dry ground.</returns>
    public static bool TRY_GET_PARTY_SKILL_MEMBER_LOCATION(
        VL_SKILL_DATA? skill,
        int place,
        G_ACTION_INFO action,
        out Vector3 position
    )
    {
        position = Vector3.Zero;
        if (skill is null || place is < 1 or > PartyPlaces)
            return false;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(action.mFront + (place - 1) * 90));
        var spot = action.mCoord_1 + new Vector3(sin, 0, cos).Normalized() * Radius(skill);
        var down = new Ray(spot + Vector3.UnitY * PartyPlaceProbeHeight, -Vector3.UnitY);
        if (!Casts.Ray(down, float.PositiveInfinity, VLLayer.LM_CHECK_Y_COORD, out var ground))
            return false;
        if (ground.Object.Layer == VLLayer.WATER)
            return false;

        position = spot with { Y = ground.Point.Y };
        return true;
    }

    /// <summary>Finds the capture point of a war map.</summary>
    public static bool GetPointDominationMyZone(int mapNumber, out Vector3 position)
    {
        Vector3? point = mapNumber switch
        {
            49 => MAP49_OCCUPY_REGION,
            91 => MAP091_OCCUPY_REGION,
            110 => MAP110_OCCUPY_REGION,
            115 => MAP115_OCCUPY_REGION,
            _ => null,
        };
        position = point ?? Vector3.Zero;
        return point is not null;
    }

    /// <summary>Area skills are barred near capture points, and in wars that are not the character's own.</summary>
    public static bool CanUseRegionSkill(Vector3 myPosition)
    {
        if (VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType))
            return CanUseRegionSkillInTribeWar(myPosition);

        return CUR_ZONE_NUMBER != VLBattleUtil.Zone38Number
            || Vector3.DistanceSquared(myPosition, ZONE38_OCCUPY_REGION) > REGION_SKILL_DIST;
    }

    private static bool CanUseRegionSkillInTribeWar(Vector3 myPosition)
    {
        var hasCapturePoint = GetPointDominationMyZone(CUR_ZONE_MAP_INDEX, out var capturePoint);
        var isClearOfIt = Vector3.DistanceSquared(myPosition, capturePoint) > REGULAR_REGION_SKILL_DIST;

        if (hasCapturePoint && VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var regular) && IsHere(regular))
            return isClearOfIt;
        if (VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var total) && IsHere(total))
            return true;
        if (hasCapturePoint && VLZoneUtil.IsCurZoneIS91Type() && VLBattleUtil.IS_OK_Participation_Zone91Type())
            return isClearOfIt;

        return VLZoneUtil.IsCurZoneNokSanDo(CUR_ZONE_NUMBER) || VLZoneUtil.IsCurZoneIS481Type();

        static bool IsHere(VL_WARZONE_DATA war) => war.mZoneNumber == CUR_ZONE_NUMBER;
    }

    private static float Radius(VL_SKILL_DATA? skill) => GET_SKILL_CENTER_RADIUS_VALUE(skill) * 0.1f;
}
