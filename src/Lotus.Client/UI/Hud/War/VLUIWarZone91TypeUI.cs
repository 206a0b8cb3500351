/*
 * Prepares the tribes' remaining hold times on creation but keeps the panels hidden until the gate
 * of my own tribe opens, then hides them again before showing the outcome.
 */
namespace Lotus.Client.UI.Hud;

/// <summary>The isle of three armies: the gates, each tribe's hold, the stones' life and the result.</summary>
public sealed class VLUIWarZone91TypeUI : VLUIWarStoneOverlay
{
    public const int Jeong_SamGunDo_SungSeok = 1382;
    public const int Sa_SamGunDo_SungSeok = 1383;
    public const int Ma_SamGunDo_SungSeok = 1384;

    protected override ReadOnlySpan<int> StoneIndexes =>
        [Jeong_SamGunDo_SungSeok, Sa_SamGunDo_SungSeok, Ma_SamGunDo_SungSeok];

    public void Init()
    {
        if (
            VLZoneUtil.IsCurZoneIS91Type()
            && VLBattleUtil.IS_OK_Participation_Zone91Type()
            && VLBattleUtil.Get_Zone91_OccupyTime(out var whole)
        )
        {
            // The panel gets the time left, not the points: a whole of 600 with 150 points gives
            // 450. If any check above fails, the times are not set but the panels are still hidden
            // below.
            var points = World.mZone091TypePoint;
            ScorePanel?.InitTime(whole - points[0], whole - points[1], whole - points[2]);
        }

        // The lines wait behind my tribe's gate.
        SetUI(false);
    }

    public void SetUI(bool ison)
    {
        SungSukPanel?.SetActive(ison);
        OffScoreBoard(ison);
    }

    public void ZONE91_TYPE_DOOR_OPEN(int index)
    {
        // Gates count from 0 and tribes from 1, so gate 0 concerns tribe 1; the other tribes'
        // gates change nothing here.
        if (MyTribe == index + 1)
            SetUI(true);
    }

    public void SetResult(int winTribe)
    {
        if (IsGetResult)
            return;
        CloseGauge();
        SetUI(false);
        ShowResult(winTribe == MyTribe);
    }

    protected override void OnCreate()
    {
        ClearResult();
        Init();
        StartStoneTimer();
    }
}
