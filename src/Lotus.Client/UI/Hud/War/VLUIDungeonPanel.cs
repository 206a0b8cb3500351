/*
 * Runs the panel's life cycle and holds the state its handlers and rules share. OnCreate binds the
 * buttons, adds the listeners and starts the minute timer, while Initialize makes the overlays and
 * runs the rules for the first time. After that, news re-runs single rules and WarInit a group of
 * them. OnRelease stops the timer and removes the listeners.
 */
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum.E_ZONE_TYPE;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// The entry buttons of the wars and special dungeons that the field leads to, each shown only while it can be
/// entered. It also follows the wars' news and passes it to the overlay of the war I stand in.
/// </summary>
public sealed partial class VLUIDungeonPanel : Component
{
    private const float RemainTimeInterval = 60;

    private Routine? _HideIconRoutine;

    [Wired]
    public VLUIButton _EVENT_TYPE_Btn { get; private set; } = null!;

    [Wired]
    public VLUIButton _KVZ_Btn { get; private set; } = null!;

    [Wired]
    public VLUIButton _ZONE101_TYPE_Btn { get; private set; } = null!;

    [Wired(Optional = true)]
    public VLUIButton? _ZONE160_TYPE_Btn { get; private set; }

    public VLUIWarZone160TypeUI? _Zone160TypeWarUI { get; private set; }

    [Wired]
    public VLUIButton _ZONE38_TYPE_Btn { get; private set; } = null!;

    [Wired]
    public VLUIButton _ZONE38_TYPE_ReWard_39_Btn { get; private set; } = null!;

    [Wired]
    public VLUIButton _ZONE38_TYPE_ReWard_90_Btn { get; private set; } = null!;

    public VLUIWarZone38TypeUI? _Zone38TypeWarUI { get; private set; }

    [Wired(Optional = true)]
    public VLUIButton? _ZONE451_TYPE_Btn { get; private set; }

    public VLUIWarZone451TypeUI? _Zone451TypeWarUI { get; private set; }

    [Wired(Optional = true)]
    public VLUIButton? _ZONE481_TYPE_Btn { get; private set; }

    public VLUIWarZone481TypeUI? _Zone481TypeWarUI { get; private set; }

    /// <summary>
    /// Starts at -1, so news for sections counted from 0 matches nothing until
    /// UpdateMyParticipationSection has run.
    /// </summary>
    public int _myParticipationSection { get; private set; } = -1;

    [Wired]
    public VLUIButton _ZONE49_TYPE_Btn { get; private set; } = null!;

    [Wired]
    public VLUIButton _ZONE49_TYPE_REWARD_Btn { get; private set; } = null!;

    [Wired]
    public Label _ZONE49_REWARD_RemainTime { get; private set; } = null!;

    public VLUIWarZone49TypeUI? _Zone49TypeWarUI { get; private set; }

    [Wired(Optional = true)]
    public VLUIButton? _ZONE601_TYPE_Btn { get; private set; }

    public VLUIWarZone601TypeUI? _Zone601TypeWarUI { get; private set; }

    public int myRaidType { get; private set; } = -1;

    [Wired(Optional = true)]
    public VLUIButton? _ZONE801_TYPE_Btn { get; private set; }

    public VLUIWarZone801TypeUI? _Zone801TypeWarUI { get; private set; }

    [Wired]
    public VLUIButton _ZONE900_TYPE_Btn { get; private set; } = null!;

    [Wired(Optional = true)]
    public VLUIButton? _ZONE91_TYPE_Btn { get; private set; }

    public VLUIWarZone91TypeUI? _Zone91TypeWarUI { get; private set; }

    [Wired(Optional = true)]
    public VLUIButton? _ZONE94TypeBtn { get; private set; }

    private static G_WORLD_INFO World => VL_GLOBAL_DATA.G_WORLD_INFO;
    private static G_AVATAR_INFO Me => VL_GLOBAL_DATA.CUR_AVATAR;

    public void Initialize()
    {
        // Overlays come first, since news that finds a null overlay field is dropped and not
        // repeated from here.
        CreateWarOverlays();
        WarInit();
        OnZone101_Init();
        OnZone900_Init();
        OnZone94_Init();
        OnZone160_Init(0);
        OnZone451_Init(0);
        OnZone601_Init(0);
        OnZoneEvent_Init();
        OnKVZ_Init();
    }

    /// <summary>In a war's own zone the entry buttons go, but the news still reaches its overlay.</summary>
    public void OnStartGame()
    {
        // Switching the owner off does not remove the listeners, which stay until OnRelease. RAID
        // is not in this test, so in a raid zone the panel stays on.
        if (VLZoneUtil.CurrentType is TRIBE_WAR or MOOTO or YONG_POG_JIN || VLZoneUtil.IsCurZoneIS801Type())
            Owner.SetActive(false);
    }

    /// <summary>
    /// Also the handler of UI_REWARD_DUNGEON_REFRESH, so it must bear being run many times. The
    /// zeros are fillers that the rules ignore.
    /// </summary>
    public void WarInit()
    {
        OnZone49_Init(0);
        OnZone38_Init(0);
        OnZone91_Init(0);
        OnZone481_Init(0);
        OnZone801_Init();
        OnZoneEvent_Init();
    }

    protected override void OnCreate()
    {
        BindButtons();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        // Clears earlier timed calls so that the countdown never runs on two timers. The first
        // tick comes after a full minute; until then OnZone49_Init, reached through WarInit, fills
        // the label.
        StopTimedCalls();
        CallRepeatedly(SetRewardDungenRemainTime, RemainTimeInterval, RemainTimeInterval);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Drops a pending hide of the event icon. It is not resumed later: the next
        // OnZoneEvent_Init or alive message decides the icon anew.
        _HideIconRoutine?.Stop();
        _HideIconRoutine = null;
    }

    protected override void OnRelease()
    {
        StopTimedCalls();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    /// <summary>
    /// Buttons wired as optional can be null and are passed on as they are, so SetActiveEx has to
    /// accept null.
    /// </summary>
    private static void Show(VLUIButton? button, bool isShown) => button.SetActiveEx(isShown);
}
