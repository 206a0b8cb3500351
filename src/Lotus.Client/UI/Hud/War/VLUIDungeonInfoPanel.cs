/*
 * Drives what timed zones show: a countdown, the tower's floor box and short notices. Initialize
 * hides everything and writes the starting texts; OnStartGame then switches on what the current
 * zone needs, so it has to run after Initialize. While the panel is shown, messenger events call
 * the UI_ methods, which write the labels or start a notice. A notice is a routine that shows an
 * object, waits and hides it again.
 */
using System.Collections;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>What the timed dungeons put on screen: the time left, the tower's floor and mission, and short notices.</summary>
public sealed class VLUIDungeonInfoPanel : Component
{
    public const int _RED_TIME = 300;

    private const int DungeonStarts = 95108;
    private const int DungeonTimeUp = 95109;
    /// <summary>
    /// The mission texts run on from this id: floors 1 to 8 are 95113 to 95120. A floor's name lies
    /// 14 ids after its mission, as 95126 does here.
    /// </summary>
    private const int FirstMission = 95112;
    private const int FloorFormat = 95125;
    private const int FirstFloorName = 95126;
    /// <summary>
    /// The id after this one, 95122, is the text for any other outcome.
    /// </summary>
    private const int FloorCleared = 95121;
    private const int MovedToFloor = 95123;
    private const int TopFloorPoint = 95135;
    private const int OpeningHint = 95137;
    private const float HintFirstWait = 5;
    private const float HintInterval = 30;
    private const float NoticeSeconds = 5;
    private const float FloorResultSeconds = 3;
    private const float TopFloorSeconds = 2;
    private const float EntryNoticeSeconds = 10;

    private static readonly Color Red = new(1, 0, 0, 1);

    [Wired]
    public SceneObject _LeftTimeObj { get; private set; } = null!;

    [Wired]
    public Label _LeftTimeTxt { get; private set; } = null!;

    [Wired]
    public SceneObject _9TowerNoticeObj { get; private set; } = null!;

    [Wired]
    public Label _9TowerNoticeTxt { get; private set; } = null!;

    [Wired]
    public SceneObject _9TowerInfoObj { get; private set; } = null!;

    [Wired]
    public SceneObject[] _9TowerInfoTribeImg { get; private set; } = [];

    [Wired]
    public Label _9TowerinfoTitle { get; private set; } = null!;

    [Wired]
    public Label _9TowerinfoTxt { get; private set; } = null!;

    [Wired]
    public VLUIButton _9TowerInfoBtn { get; private set; } = null!;

    [Wired]
    public VLUIButton _9TowerInfoCloseBtn { get; private set; } = null!;

    [Wired]
    public SceneObject _SuradoNoticeObj { get; private set; } = null!;

    public void Initialize()
    {
        _LeftTimeObj.SetActive(false);
        _LeftTimeTxt.Text = "00:00";
        _9TowerNoticeObj.SetActive(false);
        _9TowerInfoObj.SetActive(false);
        _9TowerInfoBtn.SetActiveEx(false);
        _SuradoNoticeObj.SetActive(false);
        // Tribes count from 1 and images from 0, so tribe 2 lights image 1 alone. A tribe without
        // an image lights none.
        for (var i = 0; i < _9TowerInfoTribeImg.Length; i++)
            _9TowerInfoTribeImg[i].SetActive(i == VL_GLOBAL_DATA.CUR_AVATAR.RealTribe - 1);
        _9TowerinfoTitle.Text = $"{VLStringTable.Format(FloorFormat, 1)} - {VLStringTable.Get(FirstFloorName)}";
        _9TowerinfoTxt.Text = VLStringTable.Get(FirstMission);
    }

    public void OnStartGame()
    {
        // With no current zone, or no table row for it, nothing is switched on.
        if (
            VL_GLOBAL_DATA.CUR_ZONE_DATA is not { } current
            || !VLZoneDataTable.TRY_GET_ZONE_DATA(current.mIndex, out var zone)
        )
            return;

        if (VLZoneUtil.IsSengSaDong(zone.mIndex))
            _LeftTimeObj.SetActive(true);
        if (VLZoneUtil.IsZone94Type(zone.mZoneType))
        {
            _LeftTimeObj.SetActive(true);
            _9TowerInfoBtn.SetActiveEx(true);
            StartRoutine(StartDelayMsg());
        }
    }

    /// <summary>
    /// The start toast belongs to an update whose remaining time is still at the maximum, the
    /// closing one to an update below 1. In between, as with 200 of 600, only the clock changes.
    /// </summary>
    public void UI_SENG_SA_DONG_TIME(int maxTime, int remainTime)
    {
        if (remainTime >= maxTime)
            Tell.Toast(DungeonStarts);
        else if (remainTime < 1)
            Tell.Toast(DungeonTimeUp);
        ShowTime(remainTime);
    }

    /// <summary>
    /// Reads my own tribe's entry, tribe 1 at position 0. A tribe outside the array shows 00:00.
    /// </summary>
    public void UI_9TOWNER_TIME()
    {
        var tribe = VL_GLOBAL_DATA.CUR_AVATAR.RealTribe - 1;
        var times = VL_GLOBAL_DATA.G_WORLD_INFO.mZone094TypeRemainTime;
        ShowTime(tribe >= 0 && tribe < times.Length ? times[tribe] : 0);
    }

    /// <summary>
    /// Floor 3 reads text 95115; a floor outside 1 to 8 falls back to 95112.
    /// </summary>
    public void UI_9TOWNER_FloorMission(int floor) =>
        StartRoutine(
            ShowMsgPopup(VLStringTable.Get(FirstMission + (floor is >= 1 and <= 8 ? floor : 0)), NoticeSeconds)
        );

    /// <summary>
    /// Handles both the clear and the fail message, and tells them apart by state alone, where 1
    /// means cleared. Floors arrive counted from 0, so floor 2 is announced as 3.
    /// </summary>
    public void UI_9TOWNER_ClearFail(int floor, int state)
    {
        _LeftTimeTxt.Text = "00:00";
        var notice = state == 1 ? FloorCleared : FloorCleared + 1;
        StartRoutine(ShowMsgPopup(VLStringTable.Format(notice, floor + 1), FloorResultSeconds));
    }

    /// <summary>
    /// The number shown is floor + 2. A floor of 0 gives number 2, mission 95113 and name 95127; a
    /// floor outside 0 to 7 falls back to mission 95112 and its name, while the number still
    /// follows floor.
    /// </summary>
    public void UI_9TOWNER_Move(int floor)
    {
        var mission = floor is >= 0 and <= 7 ? FirstMission + 1 + floor : FirstMission;
        _9TowerinfoTitle.Text = $"{VLStringTable.Format(FloorFormat, floor + 2)} - {VLStringTable.Get(mission + 14)}";
        _9TowerinfoTxt.Text = VLStringTable.Get(mission);
        StartRoutine(ShowMsgPopup(VLStringTable.Format(MovedToFloor, floor + 2), NoticeSeconds));
    }

    public void UI_9TOWNER_8FloorPoint() =>
        StartRoutine(ShowMsgPopup(VLStringTable.Get(TopFloorPoint), TopFloorSeconds));

    public void UI_ZONE401_ENTER() => StartRoutine(ShowMsgPopup_Surado(EntryNoticeSeconds));

    /// <summary>
    /// Nothing happens until StartRoutine drives this iterator; calling it alone shows no notice.
    /// </summary>
    public IEnumerator ShowMsgPopup(string msg, float duration)
    {
        _9TowerNoticeObj.SetActive(true);
        _9TowerNoticeTxt.Text = msg;
        yield return Wait.Seconds(duration);
        _9TowerNoticeObj.SetActive(false);
    }

    public IEnumerator ShowMsgPopup_Surado(float duration)
    {
        _SuradoNoticeObj.SetActive(true);
        yield return Wait.Seconds(duration);
        _SuradoNoticeObj.SetActive(false);
    }

    /// <summary>
    /// Shows the same hint about 5, 35 and 65 seconds after the start. Each showing is a routine of
    /// its own, so its five seconds do not lengthen the interval.
    /// </summary>
    public IEnumerator StartDelayMsg()
    {
        yield return Wait.Seconds(HintFirstWait);
        var hint = VLStringTable.Get(OpeningHint);
        StartRoutine(ShowMsgPopup(hint, NoticeSeconds));
        yield return Wait.Seconds(HintInterval);
        StartRoutine(ShowMsgPopup(hint, NoticeSeconds));
        yield return Wait.Seconds(HintInterval);
        StartRoutine(ShowMsgPopup(hint, NoticeSeconds));
    }

    protected override void OnCreate()
    {
        _9TowerInfoBtn.onClick = () => _9TowerInfoObj.SetActive(true);
        _9TowerInfoCloseBtn.onClick = () => _9TowerInfoObj.SetActive(false);
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    /// <summary>
    /// The same list serves adding and removing, which keeps the two in step. The type arguments
    /// must match the handler's parameters.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.UI_SENG_SA_DONG_TIME, UI_SENG_SA_DONG_TIME);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE94_TYPE_REMAIN_TIME_REFRESH, UI_9TOWNER_TIME);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE94_TYPE_FLOOR_START, UI_9TOWNER_FloorMission);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE94_TYPE_FLOOR_FAIL, UI_9TOWNER_ClearFail);
        VLMessenger<int, int>.RegisterListener(mode, VLMsgID.ZONE94_TYPE_FLOOR_CLEAR, UI_9TOWNER_ClearFail);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE94_TYPE_MOVE_NEXT, UI_9TOWNER_Move);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE94_TYPE_8FLOOR_POINT, UI_9TOWNER_8FloorPoint);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE401_ENTER, UI_ZONE401_ENTER);
    }

    /// <summary>
    /// 125 seconds read 02:05 in red. The limit itself still counts as white, so 300 reads 05:00 in
    /// white.
    /// </summary>
    private void ShowTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        _LeftTimeTxt.SetText($"{span.Minutes:D2}:{span.Seconds:D2}");
        _LeftTimeTxt.Color = seconds >= _RED_TIME ? Color.White : Red;
    }
}
