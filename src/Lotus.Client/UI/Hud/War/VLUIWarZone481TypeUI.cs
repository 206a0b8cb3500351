/*
 * Takes the zone's events from outside and turns them into what the overlay shows. OnCreate fits
 * the buff icons, picks my section's three stones and starts the stone timer with the panels
 * hidden. ZONE481_TYPE_START reveals them, ZONE481_BUFF_UPDATE relights the buffs from the World
 * tables, and SetResult hides the panels again before the outcome appears. Ranking messages reach
 * rankPanel between OnShown and OnHidden.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The battle of the pillars: its time, the stones' life, the best three, the buffs I hold and the result.</summary>
public sealed class VLUIWarZone481TypeUI : VLUIWarStoneOverlay
{
    public const float ATKBUFF = 5;
    public const float DMGBUFF = 4;
    public const float AVOIDBUFF = 12.5f;
    public const float DEFBUFF = 20;

    /// <summary>
    /// The row is my section and the column the tribe, in the order of the three properties below:
    /// section 1 gives 1481, 1482 and 1483.
    /// </summary>
    private static readonly int[][] SectionStones =
    [
        [1478, 1479, 1480],
        [1481, 1482, 1483],
    ];

    /// <summary>
    /// Stays at -1 for all three tribes until Init finds a section that has a row in SectionStones.
    /// </summary>
    private int[] stoneIndexes = [-1, -1, -1];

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

    public int Jeong_Gungon_SungSeok => stoneIndexes[0];
    public int Sa_Gungon_SungSeok => stoneIndexes[1];
    public int Ma_Gungon_SungSeok => stoneIndexes[2];

    protected override ReadOnlySpan<int> StoneIndexes => stoneIndexes;

    public void Init()
    {
        var section = VLBattleUtil.Get_My_GUNGON_PARTICIPATION_SECTION();
        if (section >= 0 && section < SectionStones.Length)
            stoneIndexes = [.. SectionStones[section]];
        SetUI(false);
    }

    public void SetUI(bool ison)
    {
        SungSukPanel?.SetActive(ison);
        rankPanel.SetActiveEx(ison);
        // Buffs go dark even when the panels are turned on; ZONE481_BUFF_UPDATE has to run
        // afterwards to light them.
        HideBuffs(BuffObjs);
    }

    public void ZONE481_TYPE_START(int index) => SetUI(true);

    public void ZONE481_BUFF_UPDATE()
    {
        HideBuffs(BuffObjs);
        var section = VLBattleUtil.Get_My_GUNGON_PARTICIPATION_SECTION();
        // MyTribe counts from 1 and the tables from 0, so tribes 1 to 3 become columns 0 to 2.
        var tribe = MyTribe - 1;
        if (section < 0 || section >= World.mZone481TypeBuffInfo_1.GetLength(0) || tribe is < 0 or > 2)
            return;

        // Each table holds one buff number counted from 1: values 1 and 3 light BuffObjs[0] and
        // BuffObjs[2], while 0 lights nothing.
        foreach (
            var buff in (ReadOnlySpan<int>)
                [World.mZone481TypeBuffInfo_1[section, tribe], World.mZone481TypeBuffInfo_2[section, tribe]]
        )
            if (buff >= 1 && buff <= BuffObjs.Length)
                BuffObjs[buff - 1].SetActive(true);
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
        SetUpBuffs(BuffObjs, BuffTxtObjs, BuffTxts, BuffBtns, [ATKBUFF, DMGBUFF, AVOIDBUFF, DEFBUFF]);
        Init();
        StartStoneTimer();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden() => RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterMsgListeners(VLMsnLRT mode) =>
        VLRefMessenger1<(int, string, string, int)[]>.RegisterListener(
            mode,
            VLMsgID.R_NEWS_INFO_ZONE481_UI_RANK,
            rankPanel.SetRankInfo
        );
}
