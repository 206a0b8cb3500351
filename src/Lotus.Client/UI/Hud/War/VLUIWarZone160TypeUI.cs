/*
 * Follows one all-out war, the one that Init finds for me. Init stores its row and its position
 * among the wars, and the update methods ignore reports whose index is another war's. Scores are
 * read from World, and the first result shows the result page and closes the score panel. The
 * ranking messages go directly to LiveRankPanel while the overlay is shown.
 */
namespace Lotus.Client.UI.Hud;

/// <summary>The all-out war of my level band: its time, the three tribes' scores, the best three and the result.</summary>
public sealed class VLUIWarZone160TypeUI : VLUIWarOverlay
{
    [Wired]
    public VLUIWarLiveRank LiveRankPanel { get; private set; } = null!;

    /// <summary>My war's row; null until it is known.</summary>
    public VL_WARZONE_DATA? WarZoneData { get; private set; }

    public int BattleIdx { get; private set; } = -1;

    /// <summary>
    /// The null test matters because BattleIdx starts at -1, which alone could match an index of
    /// -1.
    /// </summary>
    private bool IsMyBattle(int index) => WarZoneData is not null && index == BattleIdx;

    public void Init()
    {
        if (!VLBattleUtil.TRY_GET_MY_ZONE160_WAR_ZONE_DATA(out var war))
            return;

        WarZoneData = war;
        BattleIdx = VLBattleUtil.GetOrderMyZone160War(war);
        if (ScorePanel is null)
            return;
        // A position outside the state array has no points to read, so the panel is closed
        // instead.
        if (BattleIdx < 0 || BattleIdx >= World.mZone160TypeState.Length)
            ScorePanel.Close();
        else
            ScorePanel.InitScore(
                World.mZone160TypePoint[BattleIdx, 0],
                World.mZone160TypePoint[BattleIdx, 1],
                World.mZone160TypePoint[BattleIdx, 2]
            );
    }

    /// <summary>
    /// The base method would write the value as a remaining time; here the lines hold scores.
    /// </summary>
    public override void SetScoreBoard(int tScore, int tInfoValue) => ScorePanel?.SetScore(tScore, tInfoValue);

    public void EndTimeUpdate(int index, int value)
    {
        if (WarZoneData is { mZoneWarType: VLEnum.E_ZONE_WAR_TYPE.TOTAL } && IsMyBattle(index))
            SetRemainTime(value);
    }

    public void ScoreUpdate(int index, int value)
    {
        if (!IsMyBattle(index))
            return;
        // Rewrites all three lines from World, so the points there must be updated first. Columns
        // start at 0 and tribes at 1, hence k + 1.
        for (var k = 0; k < 3; k++)
            SetScoreBoard(World.mZone160TypePoint[index, k], k + 1);
    }

    public void SetResult(int index, int winTribe)
    {
        // ShowResult returns false once a result has been shown, so a repeated report changes
        // nothing.
        if (!IsMyBattle(index) || !ShowResult(winTribe == MyTribe))
            return;
        ScorePanel?.Close();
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
            VLMsgID.R_NEWS_INFO_ZONE160_UI_RANK,
            LiveRankPanel.SetRankInfo
        );
}
