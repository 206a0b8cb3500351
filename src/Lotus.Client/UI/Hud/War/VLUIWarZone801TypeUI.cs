/*
 * Drives the arena overlay from calls made by the zone's event handling. OnCreate wires the rank
 * button and buffs and leaves everything hidden until ZONE801_TYPE_START calls SetUI. During the
 * fight, SetSafeAreaRadius starts or stops the blinking warning, and ZONE801_BUFF_UPDATE compares
 * the buff holders' names with mine. The ranking dialog has two uses, a plain toggle by the button
 * and a revival mode opened by ShowRankDlgForRevival, and the button is ignored during the second.
 * SetResult closes the fight's panels and shows the result page.
 */
using System.Collections;
using Lotus.Client.World;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// The overlord's arena: its time, the best three and my own line, the buffs I hold, the ranking dialog, a warning
/// while I stand outside the shrinking safe ground, and the result.
/// </summary>
public sealed class VLUIWarZone801TypeUI : VLUIWarOverlay
{
    public const float ATKBUFF = 10;
    public const float DMGBUFF = 15;
    public const float AVOIDBUFF = 25;
    public const float DEFBUFF = 20;
    public const int BUFF_COUNT = 4;
    public const float BLINK_SPEED = 2;
    public const float MAX_BLINK_ALPHA = 0.19607843f;

    /// <summary>
    /// The radius arrives in tenths of a world unit: 250 means 25.
    /// </summary>
    private const float RadiusUnit = 0.1f;

    private Routine? blinkRoutine;

    [Wired]
    public VLUIButton RankBtn { get; private set; } = null!;

    [Wired]
    public VLUIPaewangRankingDlg RankDlg { get; private set; } = null!;

    [Wired]
    public Image ResultBG { get; private set; } = null!;

    /// <summary>The warning of standing outside the safe ground.</summary>
    [Wired]
    public Image Alert { get; private set; } = null!;

    [Wired]
    public VLUIWarLiveRank rankPanel { get; private set; } = null!;

    [Wired]
    public SceneObject[] BuffObjs { get; private set; } = [];

    [Wired]
    public SceneObject[] BuffTxtObjs { get; private set; } = [];

    [Wired]
    public Label[] BuffTxts { get; private set; } = [];

    [Wired]
    public VLUIButton[] BuffBtns { get; private set; } = [];

    /// <summary>
    /// False both before the first blink and after the routine has ended, so StartBlink can tell
    /// whether it needs a new one.
    /// </summary>
    public bool IsBlinking => blinkRoutine is { IsDone: false };

    public void Init() => SetUI(false);

    public void SetUI(bool ison)
    {
        HideBuffs(BuffObjs);
        RankBtn.SetActiveEx(ison);
        RemainTimeLabel?.Owner.Parent?.SetActive(ison);
        rankPanel.SetActiveEx(ison);
    }

    public void ZONE801_TYPE_START(int index) => SetUI(true);

    public void EndTimeUpdate(int index, int value) => SetRemainTime(value);

    public void SetResult(int index, int value)
    {
        if (IsGetResult)
            return;

        // The flag is set here because this path does not go through ShowResult; it makes a
        // repeated result return above.
        IsGetResult = true;
        SetUI(false);
        ResultBG.SetActiveEx(true);
        ResultPage?.SetActive(true);
        Alert.SetActiveEx(false);
        ScheduleHidingResult();
        RemainTimeLabel?.Text = "";
    }

    public void ZONE801_BUFF_UPDATE()
    {
        HideBuffs(BuffObjs);
        var me = VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;
        var holders =
            (ReadOnlySpan<string>)
                [
                    World.mZone801TypeBuff_1_AvatarName,
                    World.mZone801TypeBuff_2_AvatarName,
                    World.mZone801TypeBuff_3_AvatarName,
                    World.mZone801TypeBuff_4_AvatarName,
                ];
        // Slot i of BuffObjs belongs to holder i, so the order of the names must follow that of
        // the icons. The shorter of the two lists ends the loop.
        for (var i = 0; i < BuffObjs.Length && i < holders.Length; i++)
            BuffObjs[i].SetActive(holders[i] == me);
    }

    public void SetSafeAreaRadius(int tInfoValue)
    {
        // A dead or missing player gets no warning, and a blink already under way is ended.
        if (VLGame.Instance is not { MyPlayer: { } me } || !me.IsAlive())
        {
            Alert.SetActiveEx(false);
            StopBlink();
            return;
        }

        // A negative value counts as 0, and a radius of 0 means there is no boundary to stand
        // outside of.
        var radius = Math.Max(tInfoValue, 0) * RadiusUnit;
        var place = me.GetCoord1();
        // The safe ground is a circle about the world's origin, and height is ignored. With radius
        // 25, standing at x 15, z 20 is exactly 25 away and still inside; x 20, z 20 is about 28.3
        // away and outside.
        var isOutside = radius > 0 && MathF.Sqrt(place.X * place.X + place.Z * place.Z) > radius;
        Alert.SetActiveEx(isOutside);
        if (isOutside)
            StartBlink();
        else
            StopBlink();
    }

    public void ShowRankDlgForRevival(int remainTime)
    {
        RankDlg.SetActiveEx(true);
        RankDlg.SetRevivalMode(true, remainTime);
    }

    public void UpdateRevivalTimer(int remainTime)
    {
        // Ticks that arrive when the dialog is gone or has left revival mode are dropped.
        if (RankDlg.IsAlive() && RankDlg.IsRevivalMode)
            RankDlg.UpdateRevivalTimer(remainTime);
    }

    public void HideRankDlgAndRevive()
    {
        RankDlg.SetActiveEx(false);
        // Leaving revival mode gives the rank button its effect back, since OnRankBtnClick refuses
        // while the mode is on.
        RankDlg.SetRevivalMode(false, 0);
    }

    protected override void OnCreate()
    {
        ResultPage?.SetActive(false);
        RemainTimeLabel?.Text = "";
        RankBtn.onClick = OnRankBtnClick;
        SetUpBuffs(BuffObjs, BuffTxtObjs, BuffTxts, BuffBtns, [ATKBUFF, DMGBUFF, AVOIDBUFF, DEFBUFF]);
        SetUI(false);
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    protected override void SetOffResultImage()
    {
        ResultPage?.SetActive(false);
        ResultBG.SetActiveEx(false);
        RemainTimeIcon?.SetActiveEx(false);
    }

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLRefMessenger1<(int, int, string, string, int, int, int)>.RegisterListener(
            mode,
            VLMsgID.R_NEWS_INFO_ZONE801_UI_ENTIRE_RANK,
            rankPanel.SetEntireRankInfo
        );

    private void OnRankBtnClick()
    {
        // In revival mode the button must not close the dialog that carries the countdown.
        if (RankDlg.IsAlive() && !RankDlg.IsRevivalMode)
            RankDlg.SetActiveEx(!RankDlg.Owner.IsActiveSelf);
    }

    private void StartBlink()
    {
        if (!IsBlinking)
            blinkRoutine = StartRoutine(Blink());
    }

    private void StopBlink()
    {
        blinkRoutine?.Stop();
        blinkRoutine = null;
        // The routine may be stopped at any brightness, so the alpha is put back to 0 for the next
        // start.
        Alert.Color = Alert.Color.WithAlpha(0);
    }

    /// <summary>
    /// Runs until StopBlink stops it; the loop has no end of its own.
    /// </summary>
    private IEnumerator Blink()
    {
        while (true)
        {
            // t climbs from 0 to 2 and starts over, which makes the alpha a triangle wave, one
            // full blink per unit of Clock.Time. At time 0.25, t is 0.5 and the alpha half its
            // peak; at 0.5, t is 1 and the alpha is MAX_BLINK_ALPHA; at 1 it is back to 0.
            var t = Clock.Time * BLINK_SPEED % 2;
            Alert.Color = Alert.Color.WithAlpha(MAX_BLINK_ALPHA * (1 - MathF.Abs(t - 1)));
            yield return null;
        }
    }
}
