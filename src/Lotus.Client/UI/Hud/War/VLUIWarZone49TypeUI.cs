/*
 * Fills the score panel with the time each tribe still has to hold the field, passes ranking
 * messages to LiveRankPanel while shown, and announces the outcome once SetResult is called.
 */
namespace Lotus.Client.UI.Hud;

/// <summary>The tribe battle of my level: its time, each tribe's hold on the field, the best three and the result.</summary>
public sealed class VLUIWarZone49TypeUI : VLUIWarOverlay
{
    private const int Running = 2;

    [Wired]
    public VLUIWarLiveRank LiveRankPanel { get; private set; } = null!;

    public void Init()
    {
        // Without a war for my level the score panel is left as it is; it is closed further down,
        // when the war exists but is not running.
        if (!VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war) || ScorePanel is null)
            return;

        // War rows count from 1, the World arrays from 0.
        var i = war.mIndex - 1;
        if (i >= 0 && i < World.mZone049TypeState.Length && World.mZone049TypeState[i] == Running)
        {
            var whole = VLBattleUtil.GetWinConditionTime(war);
            var points = World.mZone049TypePoint;
            // Points count towards the winning time, so the panel gets what is left: a whole of
            // 300 with points 120, 0 and 60 gives 180, 300 and 240.
            ScorePanel.InitTime(whole - points[i, 0], whole - points[i, 1], whole - points[i, 2]);
        }
        else
            ScorePanel.Close();
    }

    public void SetResult(int winTribe)
    {
        if (IsGetResult)
            return;
        CloseGauge();
        ShowResult(winTribe == MyTribe);
    }

    protected override void OnCreate()
    {
        ClearResult();
        Init();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLRefMessenger1<(int, string, string, int)[]>.RegisterListener(
            mode,
            VLMsgID.R_NEWS_INFO_ZONE49_UI_RANK,
            LiveRankPanel.SetRankInfo
        );
}
