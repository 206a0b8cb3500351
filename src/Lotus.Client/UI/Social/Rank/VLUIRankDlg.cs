/*
 * Asks for the ranking record on opening and shares it among three tabs. OnOpen gives each tab a
 * reference to this dialog; when R_RANK_INFO_OK arrives, the record is stored in Rankinfo and Init
 * selects the fighters. From then on the two selection properties drive the display: a new rank
 * type goes back to tribe 0 and swaps the panels through SetActivateRankUI, while a new tribe only
 * refills the current panel through RefreshRankUI.
 */
using Lotus.Client.UI.Hud;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>
/// The realm's rankings: fighters, guilds and the arena, the first two also by tribe. The dialog asks for the whole
/// record as it opens and fills its tabs when the answer comes.
/// </summary>
public sealed class VLUIRankDlg : VLUIDlgBox
{
    private const int ArenaContent = 15;
    private const int OtherGuildSort = 2;

    /// <summary>
    /// The values 0 to 2 are also the positions of the tabs in _RankButton, so both must keep the
    /// same order.
    /// </summary>
    public enum E_RANK_TYPE
    {
        PLAYER = 0,
        GUILD = 1,
        MOTO = 2,
        NONE = 3,
    }

    [Wired]
    private VLUIPlayerRank _PlayerRank = null!;

    [Wired]
    private VLUIGuildRank _GuildRank = null!;

    [Wired]
    private VLUIMooToRank _MooToRank = null!;

    [Wired]
    private VLUIRankButton[] _RankButton = [];

    [Wired]
    private VLUIRankButton[] _SubMenuBtns = [];

    [Wired]
    private VLUIRankRewardInfoPopup _RankRewardPopup = null!;

    [Wired]
    private VLUIButton _RankRewardBtn = null!;

    private VLUIEffectButtonGroup? _MainMenuGroup;
    private VLUIEffectButtonGroup? _SubMenuGroup;
    private int _SelectTribeType;
    /// <summary>
    /// NONE until a record comes, so that the first choice of PLAYER counts as a change and builds
    /// the tab.
    /// </summary>
    private E_RANK_TYPE _SelectRankType = E_RANK_TYPE.NONE;

    public override bool IsPage => true;

    public G_RANK_INFO Rankinfo { get; private set; } = new();

    public int SelectTribeType
    {
        get => _SelectTribeType;
        set
        {
            if (value == _SelectTribeType)
                return;
            _SelectTribeType = value;
            RefreshRankUI();
        }
    }

    public E_RANK_TYPE SelectRankType
    {
        get => _SelectRankType;
        set
        {
            if (value == _SelectRankType)
                return;
            // Sets the field and not the property, whose setter would refill the tab that is about
            // to be left. The filter buttons are put back to the first one to match.
            _SelectTribeType = 0;
            _SubMenuGroup?.RefreshGroupUI(0);
            _SelectRankType = value;
            SetActivateRankUI();
        }
    }

    public void Init()
    {
        SelectRankType = E_RANK_TYPE.PLAYER;
        _MainMenuGroup?.RefreshGroupUI((int)SelectRankType);
    }

    /// <summary>
    /// Refills the current tab only; with NONE selected it does nothing.
    /// </summary>
    public void RefreshRankUI()
    {
        switch (SelectRankType)
        {
            case E_RANK_TYPE.PLAYER:
                _PlayerRank.ActivateUI(SelectTribeType);
                break;
            case E_RANK_TYPE.GUILD:
                _GuildRank.ActivateUI(SelectTribeType);
                break;
            case E_RANK_TYPE.MOTO:
                _MooToRank.ActivateUI(SelectTribeType);
                break;
        }
    }

    public void SetActivateRankUI()
    {
        // Everything is hidden first, so that what belonged to the previous tab cannot remain
        // beside the new one.
        foreach (var button in _SubMenuBtns)
            button.Owner.SetActive(false);
        _PlayerRank.Owner.SetActive(false);
        _GuildRank.Owner.SetActive(false);
        _MooToRank.Owner.SetActive(false);
        // The case on creation: the panels and filters stay hidden until a type is selected.
        if (SelectRankType == E_RANK_TYPE.NONE)
            return;

        _RankRewardBtn.Owner.SetActive(true);
        // The arena has rows for tribe 0 alone, so it shows only the first filter; the other tabs
        // show them all. The arena therefore needs at least one wired filter button.
        var filters = SelectRankType == E_RANK_TYPE.MOTO ? 1 : _SubMenuBtns.Length;
        for (var index = 0; index < filters; index++)
            _SubMenuBtns[index].Owner.SetActive(true);
        RefreshRankUI();
    }

    public void OnMenuPlayerClick() => SelectRankType = E_RANK_TYPE.PLAYER;

    public void OnMenuGuildClick() => SelectRankType = E_RANK_TYPE.GUILD;

    public void OnMenuMooToClick() => SelectRankType = E_RANK_TYPE.MOTO;

    public void OnCommonTribeClick() => SelectTribeType = 0;

    public void OnFristTribeClick() => SelectTribeType = 1;

    public void OnSecondTribeClick() => SelectTribeType = 2;

    public void OnThridTribeClick() => SelectTribeType = 3;

    public void OnClickRankRewardBtn() => _RankRewardPopup.ActivePopup(SelectRankType);

    /// <summary>
    /// Buttons and actions are paired by position, and the shorter array ends each loop. A filter's
    /// position is its tribe number, which lets the SelectRankType setter use 0 for both the tribe
    /// and the button.
    /// </summary>
    public void EnrollButton()
    {
        _MainMenuGroup ??= new VLUIEffectButtonGroup();
        Action[] menus = [OnMenuPlayerClick, OnMenuGuildClick, OnMenuMooToClick];
        for (var index = 0; index < _RankButton.Length && index < menus.Length; index++)
        {
            _MainMenuGroup.RegisterButtonGroup(_RankButton[index]);
            _RankButton[index].SetButton(_MainMenuGroup, menus[index]);
        }

        _SubMenuGroup ??= new VLUIEffectButtonGroup();
        Action[] filters = [OnCommonTribeClick, OnFristTribeClick, OnSecondTribeClick, OnThridTribeClick];
        for (var index = 0; index < _SubMenuBtns.Length && index < filters.Length; index++)
        {
            _SubMenuGroup.RegisterButtonGroup(_SubMenuBtns[index]);
            _SubMenuBtns[index].SetButton(_SubMenuGroup, filters[index]);
        }
    }

    /// <summary>The back key first puts away the rewards.</summary>
    public override bool OnABB()
    {
        // While the rewards are open the base is not asked, so the key is used up by the popup.
        if (!_RankRewardPopup.Owner.IsActiveSelf)
            return base.OnABB();
        _RankRewardPopup.Owner.SetActive(false);
        return true;
    }

    protected override void OnCreate()
    {
        _RankRewardBtn.onClick = OnClickRankRewardBtn;
        _RankRewardPopup.Owner.SetActive(false);
        EnrollButton();
        SetActivateRankUI();
    }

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

    /// <remarks>The bar opens here, once, whatever the answers that follow.</remarks>
    protected override void OnOpen()
    {
        // If the request cannot be made, the player gets a message and the dialog closes; the
        // return keeps the tabs and the top bar from being set up for it.
        if (!VL_NETWORK_OBJECT.Instance.T_DEMAND_RANK_INFO())
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(RankText.Unreachable));
            Close();
            return;
        }

        // Must be done before the answer arrives, since the tabs read Rankinfo through this
        // reference.
        _PlayerRank.Init(this);
        _GuildRank.Init(this);
        _MooToRank.Init(this);
        // Position 2 is the arena's tab, hidden while that content is inactive. The length check
        // allows for a dialog wired with fewer tabs.
        if (!VLContentDataTable.IS_CONTENT_ACTIVE(ArenaContent) && _RankButton.Length > 2)
            _RankButton[2].Owner.SetActive(false);
        VLUIGame.Instance?.OpenTopMenuBar(this, VLStringTable.Get(RankText.Title));
    }

    private void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger.RegisterListener(mode, VLMsgID.UI_RANK_REFRESH, RefreshRankUI);
        VLRefMessenger1<int, G_GUILD_INFO>.RegisterListener(mode, VLMsgID.R_OBJECT_GUILD_INFO, R_OBJECT_GUILD_INFO);
        VLRefMessenger1<G_RANK_INFO>.RegisterListener(mode, VLMsgID.R_RANK_INFO_OK, R_RANK_INFO_OK);
    }

    private void R_RANK_INFO_OK(ref G_RANK_INFO record)
    {
        // Stored before Init, because selecting a tab reads Rankinfo at once.
        Rankinfo = record;
        Init();
    }

    /// <summary>The guild that a row asked about, which opens over the rankings.</summary>
    private void R_OBJECT_GUILD_INFO(int workSort, ref G_GUILD_INFO record)
    {
        // Answers for another purpose arrive under the same message and are ignored here.
        if (workSort != OtherGuildSort)
            return;

        // The type test also covers a missing scene, in which case nothing is filled.
        if (
            VLUIScene.Current?.OpenDlgBox(E_DLG_ID.RANK_OTHER_GUILD_INFO, 0, E_DLG_OPT.HideCurrent)
            is VLUIRankOtherGuildInfoDlg dialog
        )
            dialog.SetInformationUI(ref record);
    }
}
