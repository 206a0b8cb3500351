/*
 * Connects war news on the message bus to the panel's buttons and overlays. RegisterMsgListeners
 * hands one mode to a group of listeners per war, so the same lists serve adding and removing. A
 * handler typically either re-runs an availability rule, which shows or hides an entry button, or
 * passes numbers to a war overlay through a null-conditional call. An overlay field stays null
 * until CreateWarOverlays fills it for the current zone, so news for a war without an overlay
 * falls away there. The handlers also read points, names and winners from the shared World state
 * and keep the occupier's name on VLGame.
 */
using System.Collections;
using Lotus.Client.World;
using static Lotus.Client.Core.VLEnum.E_ZONE_TYPE;

namespace Lotus.Client.UI.Hud;

// The news of the wars: the entry buttons follow it, and the overlay of the war I stand in is told the rest.
public sealed partial class VLUIDungeonPanel
{
    /// <summary>
    /// Seconds that CoHideIcon waits, so the event icon stays for three minutes after the monster
    /// is gone unless OnEventMonsterAliveChanged or OnHidden stops the routine first.
    /// </summary>
    private const float EventIconLinger = 180;

    private static bool IsInTribeWar => VLZoneUtil.IsTribeBattleZone(VLZoneUtil.CurrentType);
    private static bool IsInFalls => VLZoneUtil.IsYongPokZone(VLZoneUtil.CurrentType);
    /// <summary>
    /// Standing in the zone is not enough: a player who may not take part gets no time, gauge or
    /// result from the handlers that test this. R_NEWS_INFO_ZONE91_OCCUPY tests the zone alone, so
    /// the occupier's name is still recorded for such a player.
    /// </summary>
    private static bool IsInZone91 => VLZoneUtil.IsCurZoneIS91Type() && VLBattleUtil.IS_OK_Participation_Zone91Type();
    private static bool IsInZone801 => VLZoneUtil.IsCurZoneIS801Type();

    /// <summary>
    /// Write-only bridge to the name kept on VLGame. Without a game instance the assignment is
    /// skipped. Occupation news sets the name and a failed occupation clears it.
    /// </summary>
    private static string OccupyingAvatar
    {
        set => VLGame.Instance?.OccupyingAvatar = value;
    }

    private static bool IsInWar49(int warIndex) =>
        VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war) && war.mIndex == warIndex + 1 && IsInTribeWar;

    /// <summary>
    /// Borrows the Zone49 wording, so a change to that text also shows on the Zone38 gauge.
    /// </summary>
    public static string GET_OCCUPATION_MSG_ZONE38(int tribe, string guildName, string avatarName) =>
        GET_OCCUPATION_MSG_ZONE49(tribe, guildName, avatarName);

    /// <summary>
    /// Used when an occupation starts, because that news carries a tribe number but no names. The
    /// R_NEWS_INFO handlers put the longer form with names on the same gauge.
    /// </summary>
    public static string GET_OCCUPATION_MSG_ZONE49(int tribe) => VLTribeUtil.GetTribeColorName(tribe);

    public static string GET_OCCUPATION_MSG_ZONE49(int tribe, string guildName, string avatarName)
    {
        // The avatar and guild names go through Literal because the result is rich text: a tag
        // typed into a name must not be read as markup.
        var avatar = $" <color=#ff9100>{Lotus.Engine.UI.Text.RichText.Literal(avatarName)}</color>";
        // A null or empty guild name gives the tribe's name followed by the avatar. Otherwise
        // guild and avatar are joined first and handed to GetTribeColorWithName as one name.
        return string.IsNullOrEmpty(guildName)
            ? VLTribeUtil.GetTribeColorName(tribe) + avatar
            : VLTribeUtil.GetTribeColorWithName(tribe, Lotus.Engine.UI.Text.RichText.Literal(guildName) + avatar);
    }

    /// <summary>
    /// Called with ADD_LISTENER from OnCreate and REMOVE_LISTENER from OnRelease. A new listener
    /// belongs in one of these groups, so that it is removed by the same line that adds it.
    /// </summary>
    public void RegisterMsgListeners(VLMsnLRT mode)
    {
        RegisterMsgListeners_Zone49(mode);
        RegisterMsgListeners_Zone38(mode);
        RegisterMsgListeners_Zone101(mode);
        RegisterMsgListeners_Zone900(mode);
        RegisterMsgListeners_Zone94(mode);
        RegisterMsgListeners_Zone160(mode);
        RegisterMsgListeners_Zone91(mode);
        RegisterMsgListeners_Zone481(mode);
        RegisterMsgListeners_Zone451(mode);
        RegisterMsgListeners_Zone601(mode);
        RegisterMsgListeners_Zone801(mode);
        RegisterMsgListeners_Event(mode);
        // A refresh request carries no details, so WarInit re-runs the whole group of war rules.
        VLMessenger.RegisterListener(mode, VLMsgID.UI_REWARD_DUNGEON_REFRESH, WarInit);
    }

    // The premium time serves both the valley's buttons; the bus calls them in this order.
    private void RegisterMsgListeners_Zone101(VLMsnLRT mode) =>
        VLMessenger.RegisterListener(mode, VLMsgID.R_ZONE_101_TYPE_TIME_INFO, R_ZONE_101_TYPE_TIME_INFO);

    private void RegisterMsgListeners_Zone900(VLMsnLRT mode) =>
        VLMessenger.RegisterListener(mode, VLMsgID.R_ZONE_101_TYPE_TIME_INFO, R_ZONE_900_TYPE_TIME_INFO);

    private void RegisterMsgListeners_Zone94(VLMsnLRT mode) =>
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE94_TYPE_REFRESH, OnZone94_Init);

    private void RegisterMsgListeners_Event(VLMsnLRT mode)
    {
        VLMessenger<bool>.RegisterListener(mode, VLMsgID.ZONE_EVENT_MONSTER_ALIVE, OnEventMonsterAliveChanged);
        VLMessenger<string[], int[], int[]>.RegisterListener(
            mode,
            VLMsgID.R_NEWS_INFO_BOBUSANG_OCCUPY,
            R_NEWS_INFO_EVENTRANK
        );
    }

    /// <summary>
    /// The type arguments of a messenger must match the handler's parameters. The opening count and
    /// the start share OnZone49_Init, which ignores the number it is given and reads the
    /// availability afresh.
    /// </summary>
    private void RegisterMsgListeners_Zone49(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE49_TYPE_OPEN_COUNTING, OnZone49_Init);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE49_TYPE_START, OnZone49_Init);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE49_TYPE_ENDTIME_UPDATE, ZONE49_TYPE_ENDTIME_UPDATE);
        VLMessenger<int, int>.RegisterListener(
            mode,
            VLMsgID.ZONE49_TYPE_OCCUPATION_START,
            ZONE49_TYPE_OCCUPATION_START
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE49_TYPE_OCCUPATION_FAIL, ZONE49_TYPE_OCCUPATION_FAIL);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE49_TYPE_END, ZONE49_TYPE_END);
        VLMessenger<int, string, string, int>.RegisterListener(
            mode,
            VLMsgID.R_NEWS_INFO_ZONE49_OCCUPY,
            R_NEWS_INFO_ZONE49_OCCUPY
        );
    }

    private void RegisterMsgListeners_Zone38(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OPEN_COUNT, OnZone38_Init);
        // Start and progress can share a handler because it rebuilds the whole gauge from the
        // World state and the value in the message.
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OCCUPATION_START, ZONE38_TYPE_OCCUPATION);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OCCUPATION_PROGRESS, ZONE38_TYPE_OCCUPATION);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OCCUPATION_FAIL, ZONE38_TYPE_OCCUPATION_FAIL);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OCCUPATION_SUCESS, ZONE38_TYPE_OCCUPATION_SUCESS);
    }

    private void RegisterMsgListeners_Zone160(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE160_TYPE_OPEN_COUNTING, OnZone160_Init);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE160_TYPE_OPEN_AND_WAIT_COUNTING, OnZone160_Init);
        // This message closes the Zone160 entry button. The end of the war, ZONE160_TYPE_END, only
        // fills in the overlay's result.
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE164_OPEN_END, OnZone160_Close);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE160_TYPE_START, OnZone160_Init);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE160_TYPE_ENDTIME_UPDATE, ZONE160_TYPE_ENDTIME_UPDATE);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE160_SCORE_UPDATE, ZONE160_SCORE_UPDATE);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE160_TYPE_END, ZONE160_TYPE_END);
    }

    private void RegisterMsgListeners_Zone91(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE91_TYPE_OPEN_COUNTING, OnZone91_Init);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE91_TYPE_START, OnZone91_Init);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE91_TYPE_ENDTIME_UPDATE, ZONE91_TYPE_ENDTIME_UPDATE);
        VLMessenger<int, int>.RegisterListener(
            mode,
            VLMsgID.ZONE91_TYPE_OCCUPATION_START,
            ZONE91_TYPE_OCCUPATION_START
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE91_TYPE_OCCUPATION_FAIL, ZONE91_TYPE_OCCUPATION_FAIL);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE91_TYPE_DOOR_OPEN, ZONE91_TYPE_DOOR_OPEN);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE91_TYPE_END, ZONE91_TYPE_END);
        VLMessenger<int, string, string, int>.RegisterListener(
            mode,
            VLMsgID.R_NEWS_INFO_ZONE91_OCCUPY,
            R_NEWS_INFO_ZONE91_OCCUPY
        );
    }

    private void RegisterMsgListeners_Zone481(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE481_TYPE_OPEN_COUNTING, OnZone481_Init);
        // Two handlers listen to the same start message and their order matters: OnZone481_Init
        // refreshes _myParticipationSection, which ZONE481_TYPE_START then compares with the
        // section in the news. Swapped, the comparison would use the section from the previous
        // update.
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE481_TYPE_START, OnZone481_Init);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE481_TYPE_START, ZONE481_TYPE_START);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE481_TYPE_ENDTIME_UPDATE, ZONE481_TYPE_ENDTIME_UPDATE);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE481_TYPE_SCORE_UPDATE, ZONE481_SCORE_UPDATE);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE481_TYPE_END, ZONE481_TYPE_END);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE481_BUFF_UPDATE, ZONE481_TYPE_BUFF);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE481_TYPE_LEVEL, UpdateMyParticipationSection);
    }

    private void RegisterMsgListeners_Zone451(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE451_INIT, OnZone451_Init);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE451_START, ZONE451_START);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE451_COUNTING, ZONE451_COUNTING);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE451_SCORE, ZONE451_SCORE);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE451_END, ZONE451_END);
        // The handler takes the item by ref, so it needs the ref messenger instead of the plain
        // one.
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
    }

    private void RegisterMsgListeners_Zone601(VLMsnLRT mode)
    {
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE601_TYPE_OPEN_COUNTING, OnZone601_Raid_Activated);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE601_TYPE_START, ZONE601_TYPE_START);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE601_TYPE_TIME_UPDATE, ZONE601_TYPE_ENDTIME_UPDATE);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE601_TYPE_FAIL, ZONE601_TYPE_FAIL);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE601_TYPE_SUCCESS, ZONE601_TYPE_SUCCESS);
    }

    private void RegisterMsgListeners_Zone801(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE801_TYPE_OPEN_COUNTING, OnZone801_Init);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE801_TYPE_ENTRANCE_OK, OnZone801_Init);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE801_TYPE_START, ZONE801_TYPE_START);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE801_TYPE_ENDTIME_UPDATE, ZONE801_TYPE_ENDTIME_UPDATE);
        VLMessenger<int>.RegisterListener(
            mode,
            VLMsgID.ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE,
            ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE
        );
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE801_TYPE_END, ZONE801_TYPE_END);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE801_BUFF_UPDATE, ZONE801_TYPE_BUFF);
    }

    public void ZONE49_TYPE_ENDTIME_UPDATE(int tInfoIndex, int tInfoValue)
    {
        if (IsInWar49(tInfoIndex))
            _Zone49TypeWarUI?.SetRemainTime(tInfoValue);
    }

    /// <summary>
    /// Draws the gauge and the score board when a tribe starts to occupy. The tribe must be 1 to 3,
    /// because tribe - 1 is used as a column of the points table; other values are dropped before
    /// the lookup.
    /// </summary>
    public void ZONE49_TYPE_OCCUPATION_START(int tInfoIndex, int tribe)
    {
        if (!IsInWar49(tInfoIndex) || !VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war) || tribe is < 1 or > 3)
            return;

        var whole = VLBattleUtil.GetWinConditionTime(war);
        // The overlay is given what is left, not what has been reached: with a whole of 300 and
        // 120 points for the tribe, remaining is 180. The row is the news index, counted from 0,
        // and needs no + 1 here.
        var remaining = whole - World.mZone049TypePoint[tInfoIndex, tribe - 1];
        _Zone49TypeWarUI?.SetGauge(GET_OCCUPATION_MSG_ZONE49(tribe), remaining, whole);
        _Zone49TypeWarUI?.SetScoreBoard(remaining, tribe);
    }

    public void ZONE49_TYPE_OCCUPATION_FAIL(int tInfoIndex)
    {
        if (!IsInWar49(tInfoIndex))
            return;
        _Zone49TypeWarUI?.OccupationFail();
        OccupyingAvatar = "";
    }

    public void ZONE49_TYPE_END(int tInfoIndex, int tInfoValue)
    {
        // With no war of my own there is nothing to compare the index with, so both buttons go
        // whichever war has ended.
        if (!VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war))
        {
            Zone49_BtnEnable(false);
            Zone49_Reward_BtnEnable(false);
            return;
        }
        // Another war's end must leave my buttons alone, since my own war may still be open.
        if (war.mIndex != tInfoIndex + 1)
            return;

        if (IsInTribeWar)
        {
            _Zone49TypeWarUI?.SetResult(tInfoValue);
            _Zone49TypeWarUI?.OffScoreBoard(false);
        }
        // The reward button is worked out again instead of simply hidden, since the end of a war
        // can change who may enter. The countdown beside it is updated at once, without waiting
        // for the minute timer.
        Zone49_Reward_BtnEnable(VLBattleUtil.Is_Zone49_Reward_Avaiable());
        SetRewardDungenRemainTime();
        Zone49_BtnEnable(false);
    }

    /// <summary>
    /// The news has no war index, so being in a tribe battle zone is the whole test. The name is
    /// recorded even where the Zone49 overlay is null and the label call does nothing.
    /// </summary>
    public void R_NEWS_INFO_ZONE49_OCCUPY(int tribe, string guildName, string avatarName, int sort)
    {
        if (!IsInTribeWar)
            return;
        OccupyingAvatar = avatarName;
        _Zone49TypeWarUI?.SetGaugeLabel(GET_OCCUPATION_MSG_ZONE49(tribe, guildName, avatarName));
    }

    /// <summary>
    /// Names and tribe come from the World state, so that state has to be up to date before this
    /// message is sent. Unlike Zone49, the gauge value arrives ready in startValue and is not
    /// worked out from points.
    /// </summary>
    public void ZONE38_TYPE_OCCUPATION(int startValue)
    {
        if (!IsInFalls)
            return;
        OccupyingAvatar = World.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME;
        _Zone38TypeWarUI?.SetGauge(
            GET_OCCUPATION_MSG_ZONE38(
                World.mZONE_038_BATTLE_OCCUPATION_TRIBE,
                World.mZONE_038_BATTLE_OCCUPATION_GUILD_NAME,
                World.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME
            ),
            startValue,
            VLBattleUtil.Zone38_Occupy_Time
        );
    }

    public void ZONE38_TYPE_OCCUPATION_FAIL()
    {
        if (!IsInFalls)
            return;
        OccupyingAvatar = "";
        _Zone38TypeWarUI?.OccupationFail();
    }

    /// <summary>
    /// A successful occupation ends this war's display, so the overlay closes first and the entry
    /// and reward buttons are then worked out again. There is no zone test: elsewhere the overlay
    /// is null and the buttons still need the update.
    /// </summary>
    public void ZONE38_TYPE_OCCUPATION_SUCESS(int value)
    {
        _Zone38TypeWarUI?.Close();
        OnZone38_Init(value);
    }

    public void OnZone160_Close(int value) => Zone160_BtnEnable(false);

    public void ZONE160_TYPE_ENDTIME_UPDATE(int tInfoIndex, int tInfoValue)
    {
        if (IsInTribeWar)
            _Zone160TypeWarUI?.EndTimeUpdate(tInfoIndex, tInfoValue);
    }

    public void ZONE160_SCORE_UPDATE(int tInfoIndex, int tInfoValue)
    {
        if (IsInTribeWar)
            _Zone160TypeWarUI?.ScoreUpdate(tInfoIndex, tInfoValue);
    }

    public void ZONE160_TYPE_END(int tInfoIndex, int tInfoValue)
    {
        if (IsInTribeWar)
            _Zone160TypeWarUI?.SetResult(tInfoIndex, tInfoValue);
    }

    public void ZONE91_TYPE_ENDTIME_UPDATE(int tInfoIndex, int remainTime)
    {
        if (IsInZone91)
            _Zone91TypeWarUI?.SetRemainTime(remainTime);
    }

    /// <summary>
    /// Works like the Zone49 handler, but this war has a single row of points, so the tribe alone
    /// picks the entry and tInfoIndex plays no part. It also stops if Get_Zone91_OccupyTime can
    /// give no whole time to measure against.
    /// </summary>
    public void ZONE91_TYPE_OCCUPATION_START(int tInfoIndex, int tribe)
    {
        if (!IsInZone91 || !VLBattleUtil.Get_Zone91_OccupyTime(out var whole) || tribe is < 1 or > 3)
            return;

        var remaining = whole - World.mZone091TypePoint[tribe - 1];
        _Zone91TypeWarUI?.SetGauge(GET_OCCUPATION_MSG_ZONE49(tribe), remaining, whole);
        _Zone91TypeWarUI?.SetScoreBoard(remaining, tribe);
    }

    public void ZONE91_TYPE_OCCUPATION_FAIL(int tInfoIndex)
    {
        if (!IsInZone91)
            return;
        _Zone91TypeWarUI?.OccupationFail();
        OccupyingAvatar = "";
    }

    public void ZONE91_TYPE_DOOR_OPEN(int tInfoIndex) => _Zone91TypeWarUI?.ZONE91_TYPE_DOOR_OPEN(tInfoIndex);

    public void ZONE91_TYPE_END(int tInfoIndex, int tInfoValue)
    {
        if (IsInZone91)
        {
            // The winner is read from the World state, not from tInfoValue, so
            // mZone091TypeWinTribe must be set before this message arrives.
            _Zone91TypeWarUI?.SetResult(World.mZone091TypeWinTribe);
            _Zone91TypeWarUI?.OffScoreBoard(false);
        }
        Show(_ZONE91_TYPE_Btn, false);
    }

    public void R_NEWS_INFO_ZONE91_OCCUPY(int tribe, string guildName, string avatarName, int sort)
    {
        if (!VLZoneUtil.IsCurZoneIS91Type())
            return;
        OccupyingAvatar = avatarName;
        _Zone91TypeWarUI?.SetGaugeLabel(GET_OCCUPATION_MSG_ZONE49(tribe, guildName, avatarName));
    }

    public void ZONE481_TYPE_START(int section)
    {
        // Relies on the section that OnZone481_Init has just stored, so a start in another section
        // does not reach my overlay.
        if (section == _myParticipationSection)
            _Zone481TypeWarUI?.ZONE481_TYPE_START(section);
    }

    public void ZONE481_TYPE_ENDTIME_UPDATE(int section, int remainTime)
    {
        if (VLZoneUtil.IsCurZoneIS481Type() && section == _myParticipationSection)
            _Zone481TypeWarUI?.SetRemainTime(remainTime);
    }

    /// <summary>The pillars' scores are not shown.</summary>
    public void ZONE481_SCORE_UPDATE(int section, int value) { }

    public void ZONE481_TYPE_END(int section, int value)
    {
        // Reads my section afresh instead of using the stored one. The mine >= 0 test protects the
        // array index, as -1 stands for no section in this panel's own field. The entry button
        // goes whichever section has ended.
        var mine = VLBattleUtil.Get_My_GUNGON_PARTICIPATION_SECTION();
        if (VLZoneUtil.IsCurZoneIS481Type() && section == mine && mine >= 0)
            _Zone481TypeWarUI?.SetResult(World.mZone481TypeWinTribe[mine]);
        Show(_ZONE481_TYPE_Btn, false);
    }

    public void ZONE481_TYPE_BUFF(int value) => _Zone481TypeWarUI?.ZONE481_BUFF_UPDATE();

    /// <summary>
    /// The four Zone451 handlers test no zone. CreateWarOverlays makes their overlay in a MOOTO
    /// zone, and while the field is null the calls do nothing.
    /// </summary>
    public void ZONE451_START(int index) => _Zone451TypeWarUI?.Zone451Start(index);

    public void ZONE451_COUNTING(int index) => _Zone451TypeWarUI?.EndTimeUpdate(index);

    public void ZONE451_SCORE(int index) => _Zone451TypeWarUI?.UpdateScore(index);

    public void ZONE451_END(int index, int value) => _Zone451TypeWarUI?.SetResult(index, value);

    public void R_INVENTORY_INFO(int slot, int workSort, ref ITEM_FACTOR item)
    {
        // An inventory change matters here only when it concerns one of the two Zone451 entry
        // items and has work sort 5 or 6. The entry button is then worked out again; the 0 is a
        // filler that OnZone451_Init ignores.
        if (workSort is 5 or 6 && item.mIndex is VLBattleUtil.Zone_451_Entry or VLBattleUtil.RE_Zone_451_Entry)
            OnZone451_Init(0);
    }

    public void OnZone601_Raid_Activated(int raidType, int remainStartTime)
    {
        myRaidType = convertRaidType(raidType);
        Show(_ZONE601_TYPE_Btn, VLZoneUtil.CurrentType != RAID);
    }

    public void ZONE601_TYPE_START(int index)
    {
        // Entry ends when the raid starts, so the button goes for those outside, while the overlay
        // call takes effect for those who have one.
        Show(_ZONE601_TYPE_Btn, false);
        _Zone601TypeWarUI?.ZONE601_TYPE_START(index);
    }

    public void ZONE601_TYPE_ENDTIME_UPDATE(int index, int remainTime) => _Zone601TypeWarUI?.SetRemainTime(remainTime);

    public void ZONE601_TYPE_FAIL(int index) => _Zone601TypeWarUI?.SetFailResult(index);

    public void ZONE601_TYPE_SUCCESS(int index) => _Zone601TypeWarUI?.SetSuccessResult(index);

    public void ZONE801_TYPE_START(int index) => _Zone801TypeWarUI?.ZONE801_TYPE_START(index);

    public void ZONE801_TYPE_ENDTIME_UPDATE(int index, int remainTime)
    {
        if (IsInZone801)
            _Zone801TypeWarUI?.SetRemainTime(remainTime);
    }

    public void ZONE801_TYPE_SAFE_AREA_RADIUS_UPDATE(int radius)
    {
        if (IsInZone801)
            _Zone801TypeWarUI?.SetSafeAreaRadius(radius);
    }

    public void ZONE801_TYPE_END(int index, int value)
    {
        // The overlay gets a fixed 0 as its first argument, not the index from the news. The
        // button below goes in any zone.
        if (IsInZone801)
            _Zone801TypeWarUI?.SetResult(0, value);
        Show(_ZONE801_TYPE_Btn, false);
    }

    public void ZONE801_TYPE_BUFF(int value) => _Zone801TypeWarUI?.ZONE801_BUFF_UPDATE();

    public void OnEventMonsterAliveChanged(bool isAlive)
    {
        // A hide still waiting from an earlier death has to be stopped first. If the monster died
        // at second 0 and came back at second 100, the old routine would otherwise hide the icon
        // at second 180 while the monster is alive.
        _HideIconRoutine?.Stop();
        _HideIconRoutine = null;
        if (isAlive)
            SetIconVisible(true);
        else
            _HideIconRoutine = StartRoutine(CoHideIcon());
    }

    public void SetIconVisible(bool visible)
    {
        // Hiding the icon also clears the stored ranking, so the ranking lasts through the linger
        // after the monster's death and goes together with the icon.
        Show(_EVENT_TYPE_Btn, visible);
        if (!visible)
            VL_GLOBAL_DATA.ClearGlobalEventRank();
    }

    public IEnumerator CoHideIcon()
    {
        yield return Wait.Seconds(EventIconLinger);
        SetIconVisible(false);
    }

    /// <summary>
    /// Keeps the ranking in the global data without touching the icon; SetIconVisible(false) later
    /// throws it away.
    /// </summary>
    public void R_NEWS_INFO_EVENTRANK(string[] tAvatarName, int[] tLevel, int[] tPoint) =>
        VL_GLOBAL_DATA.SetGlobalEventRank(tAvatarName, tLevel, tPoint);
}
