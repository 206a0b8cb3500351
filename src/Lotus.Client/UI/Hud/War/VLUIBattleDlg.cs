/*
 * Presents three war sections in one dialog and lets the player set out from it. Init binds the
 * buttons and fills the sections on creation; while the dialog is shown, messenger events call the
 * matching Refresh method again. Taps for the two battles are handed to the HUD's DungeonPanel,
 * while stone moves are checked here and requested from the server directly. The dialog keeps no
 * battle state of its own: each refresh reads the world info and the utility classes afresh.
 */
using Lotus.Client.World;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>
/// The battles open to me: my tribe battle and its rewards, the battle for the falls, and where the tribes' stones
/// stand, with a way to their lands.
/// </summary>
public sealed class VLUIBattleDlg : VLUIDlgBox
{
    private const int Title = 11320;
    private const int HeldBy = 92013;
    private const int ExperienceReward = 96016;
    private const int PointReward = 96010;
    private const int RewardZone = 92014;
    private const int NoScroll = 11209;
    private const int IsStunned = 11988;
    private const int AlreadyThere = 12745;
    private const int NotSent = 109;
    private const int StoneScroll = 99154;
    /// <summary>
    /// The kind of move, sent as the first argument of T_ZONE_1; the second is the destination
    /// zone.
    /// </summary>
    private const int StoneFieldMove = 20;
    /// <summary>
    /// Position in both the popup's button and label arrays; 0 to 2 belong to the three tribes.
    /// </summary>
    private const int MonsterStoneButton = 3;

    [Wired]
    public Label _JeongStoneLabel { get; private set; } = null!;

    [Wired]
    public Label _SaStoneLabel { get; private set; } = null!;

    [Wired]
    public Label _MaStoneLabel { get; private set; } = null!;

    [Wired]
    public Label _MonStoneLabel { get; private set; } = null!;

    [Wired]
    public VLUIButton _StoneMovePopupBtn { get; private set; } = null!;

    [Wired]
    public SceneObject _StoneMovePopup { get; private set; } = null!;

    [Wired]
    public VLUIButton[] _StoneMoveBtns { get; private set; } = [];

    [Wired]
    public Label[] _StoneMoveTxts { get; private set; } = [];

    [Wired]
    public VLUIButton _Zone38MoveBtn { get; private set; } = null!;

    [Wired]
    public Label _Zone38OccupyTribe { get; private set; } = null!;

    [Wired]
    public VLUIButton _Zone49MoveBtn { get; private set; } = null!;

    [Wired]
    public Label _Zone49WarFieldTitle { get; private set; } = null!;

    [Wired]
    public Label _Zone49WarFieldLv { get; private set; } = null!;

    [Wired]
    public SceneObject _Zone49CantPartipate { get; private set; } = null!;

    [Wired]
    public Label _Zone49CurOccupyTribe { get; private set; } = null!;

    [Wired]
    public Label[] _Zone49WarReward { get; private set; } = [];

    private static G_WORLD_INFO World => VL_GLOBAL_DATA.G_WORLD_INFO;

    /// <summary>
    /// Null while there is no game UI or HUD, and then the two battle taps do nothing.
    /// </summary>
    private static VLUIDungeonPanel? DungeonPanel => VLUIGame.Instance?.HUD?.DungeonPanel;

    public void Init()
    {
        Zone49Init();
        Zone38Init();
        StoneWarInit();
    }

    /// <summary>
    /// Wipes the whole section before filling it. Otherwise the early return, or a war with fewer
    /// rewards, would leave the former war's text on screen.
    /// </summary>
    public void RefreshZone49()
    {
        _Zone49MoveBtn.SetInteractable(VLBattleUtil.Is_Zone49_Avaiable());
        (_Zone49WarFieldLv.Text, _Zone49WarFieldTitle.Text, _Zone49CurOccupyTribe.Text) = ("", "", "");
        foreach (var reward in _Zone49WarReward)
            reward.Text = "";
        _Zone49CantPartipate.SetActive(false);
        if (!VLBattleUtil.TRY_GET_MY_ZONE49_WAR_ZONE_DATA(out var war))
        {
            _Zone49CantPartipate.SetActive(true);
            return;
        }

        _Zone49WarFieldTitle.Text = VLZoneUtil.GetMapName(war.mZoneNumber);
        // The level range is stored lowest first, so the array needs at least two entries.
        var (low, high) = (war.mUserLv[0], war.mUserLv[1]);
        _Zone49WarFieldLv.Text =
            $"{VLPCUtil.GetPCDisplayLevel(low)}{VLPCUtil.GetPCGradeName(low)} ~ {VLPCUtil.GetPCDisplayLevel(high)}{VLPCUtil.GetPCGradeName(high)}";
        // War indices start at 1 and the winners at 0, so war 3 reads entry 2. An index outside
        // the array yields 0, the same as a field without a holder.
        var winner =
            war.mIndex - 1 is var i && i >= 0 && i < World.mZone049TypeWinTribe.Length
                ? World.mZone049TypeWinTribe[i]
                : 0;
        if (winner != 0)
            _Zone49CurOccupyTribe.Text = VLStringTable.Format(HeldBy, VLTribeUtil.GetTribeColorName(winner));
        // A field that nobody holds leaves no empty line between its levels and its rewards.
        _Zone49CurOccupyTribe.SetActiveEx(winner != 0);
        FillRewards(war);
    }

    public void RefreshZone38()
    {
        _Zone38MoveBtn.SetInteractable(VLBattleUtil.Is_Zone38_Avaiable());
        // One value serves the whole battle here, with no lookup by war; 0 again means that no
        // tribe holds it.
        var winner = World.mZONE_038_BATTLE_WIN_TRIBE;
        _Zone38OccupyTribe.Text =
            winner != 0 ? VLStringTable.Format(HeldBy, VLTribeUtil.GetTribeColorName(winner)) : "";
        _Zone38OccupyTribe.SetActiveEx(winner != 0);
    }

    /// <summary>
    /// The labels on the dialog tell where each stone is now. The popup's first three labels name
    /// the tribes' fixed fields instead, and only its fourth follows a stone's location.
    /// </summary>
    public void RefreshStoneWar()
    {
        _JeongStoneLabel.Text = VLTribeUtil.GetTribe_Stone_1_Location();
        _SaStoneLabel.Text = VLTribeUtil.GetTribe_Stone_2_Location();
        _MaStoneLabel.Text = VLTribeUtil.GetTribe_Stone_3_Location();
        _MonStoneLabel.Text = _StoneMoveTxts[MonsterStoneButton].Text = VLTribeUtil.GetTribe_Stone_Mon_Location();
        // Tribes count from 1 and labels from 0: tribe 2 writes label 1 with the map name of zone
        // 9.
        for (var tribe = 1; tribe <= 3; tribe++)
            _StoneMoveTxts[tribe - 1].Text = VLTribeUtil.GetTribeColorWithName(
                tribe,
                VLZoneUtil.GetMapName(StoneField(tribe - 1))
            );
    }

    public void OnZone49Click() => DungeonPanel?.OnZone49_BtnClick();

    public void OnZone38Click() => DungeonPanel?.OnZone38_BtnClick();

    /// <summary>The monster stone's button always stays hidden: that way is closed.</summary>
    public void StoneMovePopupBtnClick()
    {
        if (_StoneMovePopup.IsActiveSelf)
        {
            _StoneMovePopup.SetActive(false);
            return;
        }
        _StoneMoveBtns[MonsterStoneButton].SetActiveEx(false);
        _StoneMovePopup.SetActive(true);
    }

    /// <summary>
    /// Sends a move request once the checks pass; the first obstacle found gives its toast and ends
    /// the tap. The scroll is only checked for here, not taken. An index outside 0 to 2 leads to
    /// the monster stone's zone.
    /// </summary>
    public void StoneMoveBtnsClick(int index)
    {
        var target = index is >= 0 and <= 2 ? StoneField(index) : VLTribeUtil.GetTribe_Stone_Mon_Location_ZoneIndex();
        if (!VLInvenUtil.HasEnoughItem(StoneScroll, 1))
            Tell.Toast(NoScroll);
        else if (VLGame.Instance?.MyPlayer is { } me && me.IsAlive() && me.IsStunned())
            Tell.Toast(IsStunned);
        else if (target == VL_GLOBAL_DATA.CUR_ZONE_NUMBER)
            Tell.Toast(AlreadyThere);
        else if (!VL_NETWORK_OBJECT.Instance.T_ZONE_1(StoneFieldMove, target))
            Tell.Toast(NotSent);
    }

    protected override void OnCreate() => Init();

    protected override void OnShown()
    {
        base.OnShown();
        RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);
    }

    protected override void OnOpen() => VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(Title));

    /// <summary>
    /// Indices 0, 1 and 2 give zones 4, 9 and 14.
    /// </summary>
    private static int StoneField(int index) => index * 5 + 4;

    /// <summary>
    /// Showing and hiding share this one list, so a handler added on showing is also removed on
    /// hiding. Add new messages here, not in the hooks.
    /// </summary>
    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE38_TYPE_STATE_UPDATE, RefreshZone38);
        VLMessenger.RegisterListener(mode, VLMsgID.ZONE49_TYPE_START_UI_UPDATE, RefreshZone49);
        VLMessenger.RegisterListener(mode, VLMsgID.TRIBE_STONE_INFO_REFRESH, RefreshStoneWar);
    }

    private void Zone49Init()
    {
        _Zone49MoveBtn.onClick = OnZone49Click;
        RefreshZone49();
    }

    private void Zone38Init()
    {
        _Zone38MoveBtn.onClick = OnZone38Click;
        _Zone38MoveBtn.SetInteractable(VLBattleUtil.Is_Zone38_Avaiable());
        RefreshZone38();
    }

    private void StoneWarInit()
    {
        _StoneMovePopupBtn.onClick = StoneMovePopupBtnClick;
        for (var i = 0; i < _StoneMoveBtns.Length; i++)
        {
            // Each handler needs its own copy. A captured loop variable would give every button
            // the final value of i, which is the array's length.
            var index = i;
            _StoneMoveBtns[i].onClick = () => StoneMoveBtnsClick(index);
        }
        RefreshStoneWar();
    }

    /// <summary>
    /// Gathers the rewards that exist and then writes them from the top, so a missing one leaves no
    /// gap. The reward array must hold at least four entries, in the order item, count, experience,
    /// points.
    /// </summary>
    private void FillRewards(VL_WARZONE_DATA war)
    {
        var lines = new List<string>();
        var (item, count, experience, points) = (
            war.mRewardInfo[0],
            war.mRewardInfo[1],
            war.mRewardInfo[2],
            war.mRewardInfo[3]
        );
        // The line needs an item, a count and a known data row; if one is lacking it is left out.
        if (item != 0 && count != 0 && VLItemDataTable.TRY_GET_ITEM_DATA(item, out var data))
            lines.Add($"{VLItemUtil.GetItemName(data)}x{count}");
        // Experience is stored in hundredths: 250 is shown as 2.5.
        if (experience != 0)
            lines.Add(VLStringTable.Format(ExperienceReward, experience * 0.01f));
        if (points != 0)
            lines.Add(VLStringTable.Format(PointReward, points));
        // A result of -1 means that my character has no reward zone, and no line is added.
        var rewardZone = VLBattleUtil.GetZone49BattleRewardZoneNumberForMyChar();
        if (rewardZone != -1 && VLZoneDataTable.TRY_GET_ZONE_DATA(rewardZone, out var zone))
            lines.Add(VLStringTable.Format(RewardZone, VLStringTable.Get(zone.mLoaclizationIndex)));
        // Bounded by both lengths: lines beyond the last label are dropped, and labels beyond the
        // last line stay blank from the earlier wipe.
        for (var i = 0; i < lines.Count && i < _Zone49WarReward.Length; i++)
            _Zone49WarReward[i].Text = lines[i];
    }
}
