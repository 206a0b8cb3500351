using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Rules;

/// <summary>
/// The scheduled wars, as they concern the current character. The server alone admits it to one; these answers decide
/// which buttons, timers and overlays it is offered.
/// </summary>
public static partial class VLBattleUtil
{
    public const int Zone38_Occupy_Time = 300;
    public const int PvpDamageRatio_Max = 500;
    public const int Zone94_Type_Key = 99235;
    public const int Zone94_Max_Person = 100;
    public const int Zone38Number = 38;
    public const int Zone91Number = 91;
    public const int Zone481GapNumber = 481;
    public const int Zone481KyoungNumber = 482;
    public const int Zone801Number = 801;
    public const int Zone_451_Entry = 90319;
    public const int RE_Zone_451_Entry = 90320;

    /// <summary>The zones in which a tribe's stone can stand.</summary>
    public static readonly IReadOnlyList<int> StoneWarField_Tribe = [2, 3, 7, 8, 12, 13];

    private const int HoursBetweenBattles = 4;
    private const int FirstMootoZone = 451;
    private const int DefaultMootoLevelMargin = 3;

    private static int MyLevel => VL_GLOBAL_DATA.CUR_AVATAR.mLevel;
    private static int MyTribe => VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
    private static int ZoneNumber => VL_GLOBAL_DATA.CUR_ZONE_NUMBER;
    private static G_WORLD_INFO Wars => VL_GLOBAL_DATA.G_WORLD_INFO;

    private static VL_WARZONE_DATA? MyRegularWar => FindMyWar(E_ZONE_WAR_TYPE.REGULAR);
    private static VL_WARZONE_DATA? MyTotalWar => FindMyWar(E_ZONE_WAR_TYPE.TOTAL);

    private static VL_SAMGUNDO_DATA? MyZone91War =>
        VLSamGunDoDataTable.SamGunDoDataDic.Find(MyLevel, static (war, level) => war.mUserLeastLv <= level);

    /// <summary>Whether a war of either type is fought at my level.</summary>
    public static bool IsMyRegularBattleExist() =>
        VLWarZoneDataTable.WarZoneDataDic.Values.Any(war => Band.Holds(war.mUserLv, MyLevel));

    public static bool TRY_GET_MY_ZONE49_WAR_ZONE_DATA([NotNullWhen(true)] out VL_WARZONE_DATA? myWarZoneData) =>
        (myWarZoneData = MyRegularWar) is not null;

    public static bool TRY_GET_MY_ZONE160_WAR_ZONE_DATA([NotNullWhen(true)] out VL_WARZONE_DATA? myWarZoneData) =>
        (myWarZoneData = MyTotalWar) is not null;

    /// <summary>The place of my level bracket among the regular wars, from 0; -1 for none.</summary>
    public static int GET_ORDER_MY_ZONE_49_WAR(VL_WARZONE_DATA? myWarZoneData) =>
        myWarZoneData is { mZoneWarType: E_ZONE_WAR_TYPE.REGULAR }
            ? Array.FindIndex(VLWarZoneDataTable.RegularWarMaxLvArray, topLevel => topLevel >= MyLevel)
            : -1;

    /// <summary>The place of my level bracket among the total wars, from 0; -1 for none.</summary>
    public static int GetOrderMyZone160War(VL_WARZONE_DATA? myWarZoneData)
    {
        if (myWarZoneData is not { mZoneWarType: E_ZONE_WAR_TYPE.TOTAL } war || !Band.Holds(war.mUserLv, MyLevel))
            return -1;

        return war.mUserLv[1] switch
        {
            < 113 => 0,
            < 146 => 1,
            < 158 => 2,
            < 170 => 3,
            _ => -1,
        };
    }

    /// <summary>In seconds; -1 without a row.</summary>
    public static int GetWinConditionTime(VL_WARZONE_DATA? warZoneData) => warZoneData?.mCondition * 60 ?? -1;

    /// <summary>The hour of the server's day at which my next regular battle starts; from 24 on, tomorrow.</summary>
    public static int GetNextZone49HourInServer() =>
        NextBattleHour(firstHour: int.IsEvenInteger(GET_ORDER_MY_ZONE_49_WAR(MyRegularWar)) ? 4 : 1);

    /// <summary>The hour of the server's day at which my next total battle starts; from 24 on, tomorrow.</summary>
    public static int GetNextZone160HourInServer() =>
        NextBattleHour(firstHour: int.IsEvenInteger(GetOrderMyZone160War(MyTotalWar)) ? 2 : 3);

    /// <summary>The level that a character must exceed to enter the mooto war.</summary>
    public static int GET_SERVER_MOTOO_LV()
    {
        VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.USE_MOTOO_CONTENT, out var content);
        var margin = content?.mIParams1 is [var given, ..] ? given : DefaultMootoLevelMargin;
        return VLLevelLimitDataTable.GET_SERVER_MAX_LEVEL(VL_GLOBAL_DATA.SelectedServerNumber) - margin;
    }

    /// <summary>Finds the entry of the world's record for the mooto arena that I stand in.</summary>
    public static bool TRY_GET_MOTOO_INFOINDEX(out int tInfoIndex)
    {
        tInfoIndex = VLZoneUtil.IsMootoZone(VLZoneUtil.CurrentType) ? ZoneNumber - FirstMootoZone : -1;
        return tInfoIndex >= 0 && tInfoIndex < Wars.mZone451TypeState.Length;
    }

    /// <summary>0 for those who fight in zone 481, 1 for zone 482, -1 for everyone else.</summary>
    public static int Get_My_GUNGON_PARTICIPATION_SECTION() =>
        MyLevel switch
        {
            >= 142 and <= 145 => 0,
            >= 146 and <= 157 => 1,
            _ => -1,
        };

    public static bool Get_Zone91_OccupyTime(out int value)
    {
        value = MyZone91War?.mOccupyTime ?? 0;
        return IS_OK_Participation_Zone91Type();
    }

    public static bool IS_OK_Participation_Zone91Type() => MyZone91War is not null;

    /// <summary>The zone that opens to the winners of my regular war, or -1.</summary>
    public static int GetZone49BattleRewardZoneNumberForMyChar() =>
        MyRegularWar?.mIndex switch
        {
            1 => 50,
            2 => 52,
            3 => 54,
            _ => -1,
        };

    private static VL_WARZONE_DATA? FindMyWar(E_ZONE_WAR_TYPE type) =>
        VLWarZoneDataTable.WarZoneDataDic.Find(
            type,
            static (war, wanted) => war.mZoneWarType == wanted && Band.Holds(war.mUserLv, MyLevel)
        );

    private static int NextBattleHour(int firstHour)
    {
        var (hour, now) = (firstHour, VLTimeUtil.GetServerTime().Hour);
        while (hour <= now)
            hour += HoursBetweenBattles;
        return hour;
    }
}
