/*
 * Decides which entry buttons are visible by asking the battle and guild helpers or by testing the
 * player and World state directly. Initialize runs the rules once, and news or WarInit runs them
 * again whenever something may have changed. The int that several OnZone methods take is there to
 * fit the message signature and is not read. SetRewardDungenRemainTime is also driven by the
 * minute timer.
 */
using static Lotus.Client.Core.VLEnum.E_ZONE_TYPE;

namespace Lotus.Client.UI.Hud;

// When each entry button shows. Every rule reads the live state when it runs.
public sealed partial class VLUIDungeonPanel
{
    private const int Running = 2;
    private const int TowerLevel = 113;
    private const int MinutesADay = 1440;
    /// <summary>
    /// The two ids pick string table formats: this one takes hours and minutes, the next one
    /// minutes alone.
    /// </summary>
    private const int HourAndMinutes = 10913;
    private const int Minutes = 10346;

    public void OnZone49_Init(int value)
    {
        Zone49_BtnEnable(VLBattleUtil.Is_Zone49_Avaiable());
        Zone49_Reward_BtnEnable(VLBattleUtil.Is_Zone49_Reward_Avaiable());
        SetRewardDungenRemainTime();
    }

    public void OnZone38_Init(int value)
    {
        Zone38_BtnEnable(VLBattleUtil.Is_Zone38_Avaiable());
        Zone38_Reward_39_BtnEnable(VLBattleUtil.Is_Zone38_Reward_39_Avaiable());
        Zone38_Reward_90_BtnEnable(VLBattleUtil.Is_Zone38_Reward_90_Avaiable());
    }

    public void OnZone91_Init(int value) => Show(_ZONE91_TYPE_Btn, VLBattleUtil.Is_Zone91_Avaiable());

    public void OnZone481_Init(int value)
    {
        Show(_ZONE481_TYPE_Btn, VLBattleUtil.IS_OK_Participation_Zone481Type());
        // Keeps the stored section in step with the button, because the start and time handlers
        // compare their news with it.
        UpdateMyParticipationSection();
    }

    public void OnZone801_Init() => Show(_ZONE801_TYPE_Btn, VLBattleUtil.Is_Zone801_Available());

    public void OnZone160_Init(int value) => Zone160_BtnEnable(VLBattleUtil.Is_Zone160_Avaiable());

    public void OnZone451_Init(int value) => Zone451_BtnEnable(VLBattleUtil.Is_Zone451_Avaiable());

    public void OnZone601_Init(int value) => Show(_ZONE601_TYPE_Btn, VLGuildUtil.IS_OK_Participation_Zone601Type());

    public void OnZone94_Init()
    {
        // Hidden before the state is read, so an exception in the test below leaves the button
        // off.
        Show(_ZONE94TypeBtn, false);
        // RealTribe counts from 1 and the state array from 0. A RealTribe of 0 gives -1, which the
        // range tests below reject before the array is read.
        var tribe = Me.RealTribe - 1;
        Show(
            _ZONE94TypeBtn,
            Me.mLevel >= TowerLevel
                && !VLZoneUtil.IsZone94Type(VLZoneUtil.CurrentType)
                && tribe >= 0
                && tribe < World.mZone094TypeState.Length
                && World.mZone094TypeState[tribe] == Running
        );
    }

    public void OnZoneEvent_Init() => SetIconVisible(VL_GLOBAL_DATA.CUR_ZONE_FIELD_EVENTBOSS_ALIVE);

    public void OnKVZ_Init() =>
        Show(_KVZ_Btn, VL_GLOBAL_DATA.SERVER_CODE == E_SERVER_CODE.kr && VL_GLOBAL_DATA.SelectedServerNumber == 10);

    public void R_ZONE_101_TYPE_TIME_INFO() =>
        Show(_ZONE101_TYPE_Btn, VLZoneUtil.CurrentType != SUPER_BOUNDARY && Me.mZone101TypeTime > 0);

    /// <summary>
    /// Uses the same remaining time as Zone101, with a level requirement on top.
    /// </summary>
    public void R_ZONE_900_TYPE_TIME_INFO() =>
        Show(
            _ZONE900_TYPE_Btn,
            Me.mZone101TypeTime > 0 && VLZoneUtil.CurrentType != NEW_PREMIUM && CheckPreDungeonLevelRequirement()
        );

    public void OnZone101_Init() => R_ZONE_101_TYPE_TIME_INFO();

    public void OnZone900_Init() => R_ZONE_900_TYPE_TIME_INFO();

    public void Zone49_BtnEnable(bool isOn) => Show(_ZONE49_TYPE_Btn, isOn);

    public void Zone49_Reward_BtnEnable(bool isOn) => Show(_ZONE49_TYPE_REWARD_Btn, isOn);

    public void Zone38_BtnEnable(bool isOn) => Show(_ZONE38_TYPE_Btn, isOn);

    public void Zone38_Reward_39_BtnEnable(bool isOn) => Show(_ZONE38_TYPE_ReWard_39_Btn, isOn);

    public void Zone38_Reward_90_BtnEnable(bool isOn) => Show(_ZONE38_TYPE_ReWard_90_Btn, isOn);

    public void Zone160_BtnEnable(bool isOn) => Show(_ZONE160_TYPE_Btn, isOn);

    public void Zone451_BtnEnable(bool isOn) => Show(_ZONE451_TYPE_Btn, isOn);

    public bool CheckPreDungeonLevelRequirement()
    {
        try
        {
            var rows = VLPreDungeonDataTable.PreDungeonDataDic.Values;
            // The lowest entry level of the rows decides: with minimums of 30, 50 and 70, level 30
            // is enough. The empty table is tested first because Min throws on an empty sequence
            // of plain numbers.
            return rows.Count == 0 || Me.mLevel >= rows.Min(static row => row.mUserLvMin);
        }
        catch (Exception exception)
        {
            Debug.LogErrorFormat("VLUIDungeonPanel.CheckPreDungeonLevelRequirement> Error: {0}", exception);
            // If the table can't be read, the level does not block the button; the time and zone
            // tests of the caller still apply.
            return true;
        }
    }

    /// <summary>How long until my next tribe battle, beside the button of the victors' grounds.</summary>
    public void SetRewardDungenRemainTime()
    {
        if (!VLBattleUtil.Is_Zone49_Reward_Avaiable())
        {
            _ZONE49_REWARD_RemainTime.SetActiveEx(false);
            return;
        }

        var hour = VLBattleUtil.GetNextZone49HourInServer();
        // A battle at midnight is converted as hour 24 instead of 0. Only the hour and minute
        // parts are used below, so whole days drop out.
        var start = VLTimeUtil.ServerToLocalTime(TimeSpan.FromHours(hour == 0 ? 24 : hour));
        var now = Clock.Now;
        var minutes = (start.Hours - now.Hour) * 60 + start.Minutes - now.Minute;
        // A negative difference means the battle is tomorrow. With a start at 01:30 and the clock
        // at 23:50 the sum is -1340, and adding 1440 gives 100, shown as 1 hour and 40 minutes.
        if (minutes < 0)
            minutes += MinutesADay;
        _ZONE49_REWARD_RemainTime.Text =
            minutes > 60
                ? VLStringTable.Format(HourAndMinutes, minutes / 60, minutes % 60)
                : VLStringTable.Format(Minutes, minutes);
        _ZONE49_REWARD_RemainTime.SetActiveEx(true);
    }

    public void UpdateMyParticipationSection() =>
        _myParticipationSection = VLBattleUtil.Get_My_GUNGON_PARTICIPATION_SECTION();

    /// <summary>
    /// Folds raid types into bands of fifty: 49 gives 0, 50 gives 1 and 149 gives 2. Negative
    /// values and those from 150 up give -1, the same value myRaidType starts with.
    /// </summary>
    public static int convertRaidType(int raidType) =>
        raidType switch
        {
            >= 0 and <= 49 => 0,
            >= 50 and <= 99 => 1,
            >= 100 and <= 149 => 2,
            _ => -1,
        };
}
