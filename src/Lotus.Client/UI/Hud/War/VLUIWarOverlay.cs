using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// What the overlays of the war zones share: the remaining time, the occupation gauge, the score board and the result
/// page. A part that an overlay's layout lacks makes the operation that needs it do nothing.
/// </summary>
public abstract class VLUIWarOverlay : Component
{
    public const float RESULT_DISPLAY_TIME = 3;

    private const int FirstBuffText = 99921;

    private TimedCall? pendingHide;

    [Wired(Optional = true)]
    public Image? RemainTimeIcon { get; private set; }

    [Wired(Optional = true)]
    public Label? RemainTimeLabel { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? RemainTimeRoot { get; private set; }

    [Wired(Optional = true)]
    public SceneObject? ResultPage { get; private set; }

    [Wired(Optional = true)]
    public Image? WinImage { get; private set; }

    [Wired(Optional = true)]
    public Image? FailImage { get; private set; }

    /// <summary>Entry i is the background of tribe i + 1.</summary>
    [Wired(Optional = true)]
    public Image[] TribeBG { get; private set; } = [];

    [Wired(Optional = true)]
    public VLUIWarScorePanel? ScorePanel { get; private set; }

    /// <summary>Made when the first occupation is reported.</summary>
    public VLUIWarGauge? WarGauge { get; private set; }

    public bool IsGetResult { get; protected set; }

    protected static G_WORLD_INFO World => VL_GLOBAL_DATA.G_WORLD_INFO;

    protected static int MyTribe => VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;

    public void SetRemainTime(int remainTime)
    {
        RemainTimeRoot?.SetActive(remainTime != 0);
        if (remainTime == 0)
            RemainTimeLabel?.Text = "";
        else
            RemainTimeLabel?.SetText($"{remainTime / 60:D2}:{remainTime % 60:D2}");
    }

    public void SetGauge(string msg, int start, int duration)
    {
        if (WarGauge.IsAlive())
            WarGauge.Show(msg, start, duration, null);
        else if (VLUIGame.Instance is { } gameUI)
            WarGauge = gameUI.ShowWarGauge(msg, start, duration, null);
    }

    public void SetGaugeLabel(string msg)
    {
        if (WarGauge.IsAlive())
            WarGauge.OccupyAvaterSetUp(msg);
    }

    public void OccupationFail()
    {
        if (WarGauge.IsAlive())
            WarGauge.Owner.SetActive(false);
    }

    public void CloseGauge()
    {
        if (WarGauge.IsAlive())
            WarGauge.QuickDestory();
        WarGauge = null;
    }

    public virtual void SetScoreBoard(int tScore, int tInfoValue) => ScorePanel?.SetRemainTime(tScore, tInfoValue);

    public void OffScoreBoard(bool isOpen)
    {
        if (isOpen)
            ScorePanel?.Open();
        else
            ScorePanel?.Close();
    }

    /// <summary>Shows the page once, unless <paramref name="once"/> is false.</summary>
    protected bool ShowResult(bool isWin, bool once = true, bool withTribe = true)
    {
        if (once && IsGetResult)
            return false;

        IsGetResult = true;
        if (withTribe)
            for (var i = 0; i < TribeBG.Length; i++)
                TribeBG[i].SetActiveEx(i + 1 == MyTribe);
        WinImage?.SetActiveEx(isWin);
        FailImage?.SetActiveEx(!isWin);
        ResultPage?.SetActive(true);
        ScheduleHidingResult();
        RemainTimeLabel?.Text = "";

        // The war's time is over: its box goes with its digits, rather than stand empty above the result.
        RemainTimeIcon?.SetActiveEx(false);
        return true;
    }

    protected void ScheduleHidingResult()
    {
        pendingHide?.Stop();
        pendingHide = CallLater(SetOffResultImage, RESULT_DISPLAY_TIME);
    }

    protected virtual void SetOffResultImage()
    {
        ResultPage?.SetActive(false);
        WinImage?.SetActiveEx(false);
        FailImage?.SetActiveEx(false);
        RemainTimeIcon?.SetActiveEx(false);
    }

    /// <summary>
    /// Describes each buff, and shows the description while its button is held. The buttons ride on
    /// <paramref name="buffObjs"/>, which show the buffs that I hold.
    /// </summary>
    protected static void SetUpBuffs(
        SceneObject[] buffObjs,
        SceneObject[] buffTxtObjs,
        Label[] buffTxts,
        VLUIButton[] buffBtns,
        ReadOnlySpan<float> values
    )
    {
        for (var i = 0; i < buffBtns.Length && i < values.Length; i++)
        {
            var description = buffTxtObjs[i];
            buffTxts[i].Text = VLStringTable.Format(FirstBuffText + i, values[i]);
            buffBtns[i].onClickDown += () => description.SetActive(true);
            buffBtns[i].onClickUp += () => description.SetActive(false);
            buffBtns[i].SetActiveEx(false);
            description.SetActive(false);
        }
        HideBuffs(buffObjs);
    }

    protected static void HideBuffs(SceneObject[] buffObjs)
    {
        foreach (var buff in buffObjs)
            buff.SetActive(false);
    }

    /// <summary>Hides the result page and empties the time, as every overlay does when it is made.</summary>
    protected void ClearResult()
    {
        ResultPage?.SetActive(false);
        RemainTimeLabel?.Text = "";
    }
}
