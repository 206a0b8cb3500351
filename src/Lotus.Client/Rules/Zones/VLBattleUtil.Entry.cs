/*
 * Decides which wars and special zones the player can be offered, is taking part in or can collect
 * a reward from. Each check combines the states held in Wars with the character's level, tribe and
 * current zone, and most turn false once the character is already there. States kept per section
 * are read through EntryAt, which gives null when there is no matching entry; a null then fails
 * the comparison with a state or a tribe. Nothing is stored here, so every call reflects the
 * present state.
 */
using static Lotus.Client.Core.VLEnum.E_ZONE_TYPE;
using static Lotus.Client.Rules.VLZoneUtil;

namespace Lotus.Client.Rules;

public static partial class VLBattleUtil
{
    // The states that the server gives a war.
    private const int Announced = 1;
    private const int Running = 2;

    private const int YongPokLevel = 70;
    /// <summary>
    /// Belongs to the upper group: level 112 is rewarded in zone 39, level 113 in zone 90.
    /// </summary>
    private const int YongPokUpperRewardLevel = 113;
    private const int YongPokLowerRewardZone = 39;
    private const int YongPokUpperRewardZone = 90;
    private const int StoneWarLevel = 30;
    /// <summary>
    /// Limits only the participation check; the entrance check does not ask for it.
    /// </summary>
    private const int Zone481ParticipationLevel = 146;
    private const int Zone801Level = 154;

    /// <summary>
    /// The index counts from 1 and the array from 0, so war 3 reads entry 2. With no war for me the
    /// subtraction gives null, and so does the result.
    /// </summary>
    private static int? MyRegularWarState => EntryAt(Wars.mZone049TypeState, MyRegularWar?.mIndex - 1);

    /// <summary>Null while I am inside, or my level has no section.</summary>
    private static int? Zone481StateFromOutside =>
        IsCurZoneIS481Type() ? null : EntryAt(Wars.mZone481TypeState, Get_My_GUNGON_PARTICIPATION_SECTION());

    public static bool Is_Zone49_Avaiable() => MyRegularWarState == Running && MyRegularWar?.mZoneNumber != ZoneNumber;

    public static bool Is_Zone49_Playing() => MyRegularWarState == Running && CurrentType == TRIBE_WAR;

    /// <summary>
    /// A missing state passes the second test, since null is neither of the two, but the winner is
    /// looked up at the same position and is then null too, which fails the last one.
    /// </summary>
    public static bool Is_Zone49_Reward_Avaiable() =>
        GetZone49BattleRewardZoneNumberForMyChar() != -1
        && MyRegularWarState is not (Announced or Running)
        && EntryAt(Wars.mZone049TypeWinTribe, MyRegularWar?.mIndex - 1) == MyTribe;

    /// <summary>
    /// Being inside takes both the zone type and the number, so another TRIBE_WAR zone does not
    /// hide this war.
    /// </summary>
    public static bool Is_Zone160_Avaiable() =>
        MyTotalWar is { } war
        && !(CurrentType == TRIBE_WAR && ZoneNumber == war.mZoneNumber)
        && EntryAt(Wars.mZone160TypeState, GetOrderMyZone160War(war)) == Running;

    /// <summary>
    /// Only the announced state counts, so this turns false when the war starts running.
    /// </summary>
    public static bool Is_Zone91_Avaiable() =>
        !IsCurZoneIS91Type() && IS_OK_Participation_Zone91Type() && Wars.mZone091TypeState == Announced;

    public static bool Check_YongPok_Level() => MyLevel >= YongPokLevel;

    public static bool Is_Zone38_Avaiable() =>
        CurrentType != YONG_POG_JIN && Check_YongPok_Level() && Wars.mZONE_038_BATTLE_STATE is Announced or Running;

    /// <summary>
    /// Goes by zone and level alone and does not look at the state of the war.
    /// </summary>
    public static bool Is_Zone38_Playing() => CurrentType == YONG_POG_JIN && Check_YongPok_Level();

    public static bool Is_Zone38_Reward_39_Avaiable() =>
        ZoneNumber != YongPokLowerRewardZone
        && MyLevel is >= YongPokLevel and < YongPokUpperRewardLevel
        && Check_MyTribe_Zone38_IsOccupy();

    public static bool Is_Zone38_Reward_90_Avaiable() =>
        ZoneNumber != YongPokUpperRewardZone && MyLevel >= YongPokUpperRewardLevel && Check_MyTribe_Zone38_IsOccupy();

    /// <summary>
    /// Compares the winner only; level and zone are left to the two reward checks.
    /// </summary>
    public static bool Check_MyTribe_Zone38_IsOccupy() => Wars.mZONE_038_BATTLE_WIN_TRIBE == MyTribe;

    public static bool Is_Tribe_StoneWar_Avaiable() =>
        MyLevel >= StoneWarLevel && Wars.mTribeSymbolStoneBattleState is Announced or Running;

    /// <summary>
    /// The zone type does not tell here, so the place of the stones decides. Below level 30 this is
    /// false even beside a stone.
    /// </summary>
    public static bool Is_Tribe_Stone_War_Playing() =>
        Is_Tribe_StoneWar_Avaiable() && TribeStones.AnyStandsIn(ZoneNumber);

    /// <summary>Whether my tribe holds its own stone.</summary>
    public static bool Check_Is_My_Stone_Owner() =>
        VLTribeUtil.IsTribe(MyTribe) && TribeStones.HolderOf(MyTribe) == MyTribe;

    /// <summary>Whether I stand where a war is fought, and some dialogs therefore stay shut.</summary>
    public static bool CheckInRestirctRegionOnDlgOpen() =>
        CurrentType is TRIBE_WAR or YONG_POG_JIN || Is_Tribe_Stone_War_Playing();

    /// <summary>Whether I stand in the zone of my level's 160-type war, where the bag and the character stay shut.</summary>
    public static bool IsInMyZone160War() =>
        VLZoneUtil.IsTribeBattleZone(CurrentType)
        && TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var war)
        && war.mZoneNumber == ZoneNumber;

    /// <summary>
    /// The level must be above the server's limit, not equal to it, and one of either entry item is
    /// enough. At least one state must differ from 6 and 7: 6, 7, 6 fails, while 6, 2, 7 passes. An
    /// empty array fails too.
    /// </summary>
    public static bool Is_Zone451_Avaiable() =>
        VLContentDataTable.IS_CONTENT_ACTIVE(VL_CONTENT_KEY.USE_MOTOO_CONTENT)
        && MyLevel > GET_SERVER_MOTOO_LV()
        && CurrentType is not (MOOTO or TRIBE_WAR)
        && (VLInvenUtil.HasEnoughItem(Zone_451_Entry, 1) || VLInvenUtil.HasEnoughItem(RE_Zone_451_Entry, 1))
        && Wars.mZone451TypeState.AsSpan().ContainsAnyExcept(6, 7);

    /// <summary>Stricter than the entrance: the first section may enter, but is never called.</summary>
    public static bool IS_OK_Participation_Zone481Type() =>
        MyLevel >= Zone481ParticipationLevel && Zone481StateFromOutside is Announced or Running;

    public static bool IS_OK_Entrance_Zone481Type() => Zone481StateFromOutside == Running;

    public static bool Is_Zone801_Available() =>
        !IsCurZoneIS801Type() && MyLevel >= Zone801Level && Wars.mZone801TypeState is Announced or Running;

    /// <summary>
    /// The first check also lets the announced state through; this narrows it to running and keeps
    /// its level and zone conditions.
    /// </summary>
    public static bool Is_OK_Entrance_Zone801() => Is_Zone801_Available() && Wars.mZone801TypeState == Running;

    /// <summary>
    /// A null position fails both comparisons, so null, negative and too large positions all give
    /// null: position 3 of 3 entries is already outside. Callers that use "is not" must remember
    /// that null passes.
    /// </summary>
    private static int? EntryAt(int[] entries, int? position) =>
        position >= 0 && position < entries.Length ? entries[position.Value] : null;
}
