/*
 * Classifies zones and derives from that what the current one permits. Some tests take a zone type
 * and merely compare it; others read the current zone's row and number from the global data, so
 * their answers change when the character moves. Those that take a zone number go through Find,
 * whose null for an unknown number each caller turns into a plain default. The tribe war tests
 * also lean on the zone numbers and level sections of VLBattleUtil.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ZONE_TYPE;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

/// <summary>What kind of place a zone is, and what may be done in the current one.</summary>
public static partial class VLZoneUtil
{
    /// <summary>Where those without a tribe are sent.</summary>
    private const int NeutralZone = 38;

    /// <summary><see cref="E_ZONE_TYPE.NONE"/> outside the game.</summary>
    public static E_ZONE_TYPE CurrentType => CUR_ZONE_DATA?.mZoneType ?? E_ZONE_TYPE.NONE;

    public static bool IsDungeon(E_ZONE_TYPE zoneType) => zoneType == DUNGEON;

    public static bool IsRaidDungeon(E_ZONE_TYPE zoneType) => zoneType == RAID;

    public static bool IsYongPokZone(E_ZONE_TYPE zoneType) => zoneType == YONG_POG_JIN;

    public static bool IsSuperBoundary(E_ZONE_TYPE zoneType) => zoneType == SUPER_BOUNDARY;

    public static bool IsTribeBattleZone(E_ZONE_TYPE zoneType) => zoneType == TRIBE_WAR;

    public static bool IsTradeField(E_ZONE_TYPE zoneType) => zoneType == TRADE_FIELD;

    public static bool IsTribeHallZone(E_ZONE_TYPE zoneType) => zoneType == TRIBE_HALL;

    public static bool IsZone94Type(E_ZONE_TYPE zoneType) => zoneType == TOP_9;

    public static bool IsPremiumZone(E_ZONE_TYPE zoneType) => zoneType == NEW_PREMIUM;

    /// <summary>
    /// Takes the type as a bare number and compares it with the enum member's value.
    /// </summary>
    public static bool IsPremiumZone(int zoneType) => zoneType == (int)NEW_PREMIUM;

    public static bool IsMootoZone(E_ZONE_TYPE zoneType) => zoneType == MOOTO;

    public static bool IsServerWarZone(E_ZONE_TYPE zoneType) => zoneType == SERVER_WAR;

    public static bool IsCurZoneIS91Type() => CurrentType == TRIBE_WAR && CUR_ZONE_NUMBER == VLBattleUtil.Zone91Number;

    /// <summary>Whether I stand in the war zone of my own section.</summary>
    public static bool IsCurZoneIS481Type() =>
        CurrentType == TRIBE_WAR
        && (VLBattleUtil.Get_My_GUNGON_PARTICIPATION_SECTION(), CUR_ZONE_NUMBER)
            is
                (0, VLBattleUtil.Zone481GapNumber)
                or
                (1, VLBattleUtil.Zone481KyoungNumber);

    /// <summary>
    /// Goes by the number alone, so it can hold even when the zone's row is absent, unlike the
    /// tests for 91 and 481, which also need the type TRIBE_WAR.
    /// </summary>
    public static bool IsCurZoneIS801Type() => CUR_ZONE_NUMBER == VLBattleUtil.Zone801Number;

    public static bool IsRegionSkillRestrictZone() => CurrentType is YONG_POG_JIN or TRIBE_WAR;

    public static bool IsUseJumSkillZone() => CurrentType is FIELD or YONG_POG_JIN;

    /// <summary>
    /// Lists what is forbidden, so NONE, the type without a current zone, answers true. The two
    /// tests above list what is allowed and answer false there.
    /// </summary>
    public static bool IsUserInteractionZone() => CurrentType is not (YONG_POG_JIN or TRIBE_WAR or PAEWANG);

    /// <summary>The lands of the three tribes, without their home towns.</summary>
    public static bool IsTribeStoneWarZone() =>
        CUR_ZONE_NUMBER is (>= 2 and <= 5) or (>= 7 and <= 10) or (>= 12 and <= 15);

    /// <summary>Whether the current zone belongs to my tribe, or to none.</summary>
    public static bool IsMyTribeZone() =>
        CUR_ZONE_DATA is not { mTribeType: not VLDT.TribeType.COMMON } zone || zone.mTribeType == CUR_AVATAR.RealTribe;

    /// <summary>Despite its name, this tests the given zone.</summary>
    public static bool IsCurZoneNokSanDo(int zoneNumber) => Find(zoneNumber) is { mIndex: 171 or 172 };

    /// <summary>
    /// Null matches no property pattern, so an unknown zone number gives false.
    /// </summary>
    public static bool IsSengSaDong(int zoneNumber) => Find(zoneNumber) is { mIndex: >= 201 and <= 210 };

    /// <summary>
    /// An unknown zone gives COMMON as well, so the result can't tell it from a zone that belongs
    /// to no tribe.
    /// </summary>
    public static int GetZoneTribe(int zoneNumber) => Find(zoneNumber)?.mTribeType ?? VLDT.TribeType.COMMON;

    public static string GetMapName(int zoneNumber) =>
        Find(zoneNumber) is { } zone ? VLStringTable.Get(zone.mLoaclizationIndex) : "";

    /// <summary>
    /// Home towns lie five apart: tribe 1 gives zone 1, 2 gives 6 and 3 gives 11, the numbers that
    /// IsTribeStoneWarZone leaves out.
    /// </summary>
    public static int GetHomeTownZoneNumber(int tribe) => VLTribeUtil.IsTribe(tribe) ? tribe * 5 - 4 : NeutralZone;

    /// <summary>
    /// Tribe 1 gives 101 and tribe 2 gives 102; whatever IsTribe rejects goes to zone 38.
    /// </summary>
    public static int GetZone101TypeZoneNumber(int tribe) => VLTribeUtil.IsTribe(tribe) ? 100 + tribe : NeutralZone;

    /// <summary>
    /// Returns a text id, not the text; a type without its own arm gets 12632.
    /// </summary>
    public static int GetZoneTelePortStrID(E_ZONE_TELEPORT_TYPE telePortType) =>
        telePortType switch
        {
            E_ZONE_TELEPORT_TYPE.DUNGEON => 12633,
            E_ZONE_TELEPORT_TYPE.WAR_FIELD => 12635,
            E_ZONE_TELEPORT_TYPE.TRIBE_HALL => 13300,
            E_ZONE_TELEPORT_TYPE.NEUTRAL => 12636,
            E_ZONE_TELEPORT_TYPE.MIDDLEAREA => 99114,
            E_ZONE_TELEPORT_TYPE.PRIEMUN_DUNGEON => 99112,
            _ => 12632,
        };

    private static VL_ZONE_DATA? Find(int zoneNumber) => VLZoneDataTable.ZoneDataDic.GetValueOrDefault(zoneNumber);
}
