/*
 * Keeps the battle page of the left menu in step with the world state and the zone 38 messages.
 * Initialize registers the listeners, then shows or hides the page by what Zone38Init returns;
 * from then on state messages close the score panel or refill it, and occupation messages rewrite
 * one tribe's line. The times come from World, which the handlers read afresh at each message.
 * Listeners stay until OnRelease, so messages reach the page even while it is hidden.
 */
namespace Lotus.Client.UI.Hud;

/// <summary>The left menu's page of the battle for the falls: how long each tribe must still hold them.</summary>
public sealed class VLUILeftWarPanel : Component
{
    /// <summary>
    /// The battle state in which times are shown; in any other state the score panel is closed.
    /// </summary>
    private const int Running = 2;
    private const int TimeLine = 10347;

    [Wired]
    public VLUIWarScorePanel ScorePanel { get; private set; } = null!;

    private static G_WORLD_INFO World => VL_GLOBAL_DATA.G_WORLD_INFO;

    private static bool IsInFalls => VLZoneUtil.IsYongPokZone(VLZoneUtil.CurrentType);

    public void Initialize()
    {
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
        ScorePanel.Close();
        Owner.SetActive(Zone38Init());
    }

    /// <summary>
    /// Returns whether the page should be shown, and fills all three lines before returning true.
    /// When no battle is being played it returns before it touches the score panel, which
    /// Initialize has already closed.
    /// </summary>
    public bool Zone38Init()
    {
        if (!VLBattleUtil.Is_Zone38_Playing() || !ScorePanel.IsAlive())
            return false;
        if (World.mZONE_038_BATTLE_STATE != Running)
        {
            ScorePanel.Close();
            return false;
        }

        InitTimes();
        return true;
    }

    public void SetScoreBoard(int tScore, int tInfoValue)
    {
        if (IsInFalls)
            ScorePanel.SetRemainTime(tScore, tInfoValue);
    }

    protected override void OnRelease() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE38_TYPE_START, ZONE38_TYPE_STATE_UPDATE);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE38_TYPE_STATE_UPDATE, ZONE38_TYPE_STATE_UPDATE);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OCCUPATION_PROGRESS, ZONE38_TYPE_OCCUPATION);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.ZONE38_TYPE_OCCUPATION_SUCESS, ZONE38_TYPE_OCCUPATION_SUCESS);
    }

    private void ZONE38_TYPE_STATE_UPDATE()
    {
        if (!VLBattleUtil.Is_Zone38_Playing() || !ScorePanel.IsAlive())
            return;

        // Any state but Running closes the panel. A hidden page is left unfilled.
        if (World.mZONE_038_BATTLE_STATE != Running)
            ScorePanel.Close();
        else if (Owner.IsActiveSelf)
            InitTimes();
    }

    private void ZONE38_TYPE_OCCUPATION(int value)
    {
        if (IsInFalls)
            ScorePanel.SetRemainTime(value, World.mZONE_038_BATTLE_OCCUPATION_TRIBE);
    }

    /// <summary>
    /// A finished occupation leaves that tribe nothing more to hold, so its line is set to 0.
    /// </summary>
    private void ZONE38_TYPE_OCCUPATION_SUCESS(int tribe)
    {
        if (IsInFalls)
            ScorePanel.SetRemainTime(0, tribe);
    }

    private void InitTimes()
    {
        // Entries 0, 1 and 2 belong to tribes 1, 2 and 3, so the array needs at least three.
        var times = World.mZONE_038_BATTLE_REMAIN_TIME;
        ScorePanel.InitTime(times[0], times[1], times[2]);
    }
}
