/*
 * Shows the sponsorship service's creators on a list tab beside a description tab, with one
 * creator in close-up. Opening it wires the buttons, sends the manager back to its first page and
 * starts the Initialize routine. From then on the manager's OnCreatorListUpdated event drives the
 * display: the handler reloads the records, finds the selected creator again by code and redraws
 * button, close-up and cells. Clicking a cell takes the same path for one record. Button and
 * close-up both work on the selected creator or, failing that, on the sponsored one.
 */
using System.Collections;
using Lotus.Engine.Rendering;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Sponsorship;

/// <summary>
/// The creators whom the sponsorship service offers, a page at a time, one of them in close-up, and the button that
/// sponsors or stops sponsoring them. The manager owns every request and the state; this dialog shows its pages.
/// </summary>
public sealed partial class VLUIKVZInfoDlg : VLUIDlgBox, IListSource
{
    private const string SponsorCaption = "후원하기";
    private const string CancelCaption = "후원 취소";
    private const string ThanksComment = "후원해 주셔서 감사합니다!";
    private const float ServiceWaitSeconds = 5;
    private const float ServicePollSeconds = 0.1f;

    [Wired]
    private VLUIButton _CloseButton = null!;

    [Wired]
    private VLUIButton _TabDescButton = null!;

    [Wired]
    private VLUIButton _TabListButton = null!;

    [Wired]
    private VLUIButton _SponserButton = null!;

    [Wired]
    private VLUIButton _GoInfluencerHomePageButton = null!;

    [Wired]
    private Image _InfluencerImg = null!;

    [Authored]
    private Sprite? _InfluencerDefaultSprite = null;

    [Wired]
    private Label _InfluencerNameText = null!;

    [Wired]
    private Label _InfluencerCommentText = null!;

    [Wired]
    private Label _InfluencerSponsoredText = null!;

    [Wired]
    private RecyclingList _Scroller = null!;

    [Wired]
    private VLUIKVZInfoCellView _CellViewTemplate = null!;

    [Authored]
    private float _CellSize = 120;

    [Wired]
    private SceneObject _DescObj = null!;

    [Wired]
    private SceneObject _ListObj = null!;

    [Wired]
    private Image _TabSelectImg = null!;

    [Wired(Optional = true)]
    private VLUIRankPage? _PageController = null;

    [Authored]
    private int _ItemsPerPage = 10;

    /// <summary>Stands in the close-up's place while it shows nobody.</summary>
    [Wired(Optional = true)]
    private SceneObject? _NoCreatorHint = null;

    private List<VLUICreatorInfo> _CreatorInfoList = [];
    /// <summary>
    /// The scroller takes its cell count and contents from this list, while selection flags are set
    /// by walking _CreatorInfoList.
    /// </summary>
    private List<VLUICreatorInfo> _CurrentDisplayList = [];
    private VLUIKVZManager? _KvzManager;
    private TabType _CurrentTab;
    /// <summary>
    /// Takes precedence over _CurrentSponsoredCreator. It is set by a cell click, or by
    /// UpdateSponsorButtonState when nobody is selected and the sponsored creator steps in.
    /// </summary>
    private VLUICreatorInfo? _CurrentSelectedCreator;
    private VLUICreatorInfo? _CurrentSponsoredCreator;
    private bool _IsInitializing;

    public enum TabType
    {
        Description = 0,
        List = 1,
    }

    public TabType CurrentTab => _CurrentTab;

    public VLUICreatorInfo? SelectedCreator => _CurrentSelectedCreator;

    public IReadOnlyList<VLUICreatorInfo> CreatorInfoList => _CreatorInfoList;

    public bool IsInitializing => _IsInitializing;

    /// <summary>
    /// Null while the manager is not valid, which is why calls through _KvzManager use ?. and then
    /// simply do nothing.
    /// </summary>
    private static VLUIKVZManager? Manager => VLUIKVZManager.IsValid ? VLUIKVZManager.Instance : null;

    public void SetupButtons()
    {
        // Handlers are assigned, not added, so opening the dialog again does not make one click
        // run them twice.
        _CloseButton.onClick = OnCloseButtonClick;
        _TabDescButton.onClick = OnTabDescButtonClick;
        _TabListButton.onClick = OnTabListButtonClick;
        _SponserButton.onClick = OnSponsorButtonClick;
        _GoInfluencerHomePageButton.onClick = OnGoInfluencerHomePageButtonClick;
    }

    public void SwitchTab(TabType tabType)
    {
        _CurrentTab = tabType;
        var isList = tabType == TabType.List;
        _DescObj.SetActive(!isList);
        // These controls are switched one by one, whoever is selected. UpdateSponsorButtonState
        // and UpdateInfluencerDisplay then decide by creator which of them stay visible.
        foreach (
            var control in (Component[])
                [
                    _InfluencerNameText,
                    _InfluencerCommentText,
                    _InfluencerSponsoredText,
                    _InfluencerImg,
                    _GoInfluencerHomePageButton,
                    _SponserButton,
                ]
        )
            control.Owner.SetActive(isList);
        _ListObj.SetActive(isList);
        // The hint is only hidden here. Showing it is left to SetInfluencerUIVisibility, which
        // knows whether the close-up is empty.
        if (!isList)
            _NoCreatorHint?.SetActive(false);
        _PageController.SetActiveEx(isList);

        var tab = isList ? _TabListButton : _TabDescButton;
        _TabSelectImg.Owner.SetParent(tab.Owner);
    }

    public void OnCloseButtonClick() => Close();

    public void OnTabDescButtonClick() => SwitchTab(TabType.Description);

    public void OnTabListButtonClick()
    {
        SwitchTab(TabType.List);
        RefreshCellViews();
    }

    public void OnKVZInfoCellViewClick(VLUIKVZInfoCellView cellView)
    {
        if (cellView.CreatorInfo is not { } creator)
            return;

        // Set before the two updates below, since both read it. The cell's index must mean the
        // same position in _CreatorInfoList as in the displayed list, or the highlight lands on
        // another creator.
        _CurrentSelectedCreator = creator;
        UpdateSelection(cellView.DataIndex);
        UpdateSponsorButtonState();
        UpdateInfluencerDisplay();
    }

    public void UpdateSelection(int selectedIndex)
    {
        // Every flag is rewritten, so at most one record stays selected. An index outside the
        // list, such as -1, deselects all of them.
        for (var index = 0; index < _CreatorInfoList.Count; index++)
            _CreatorInfoList[index].IsSelected = index == selectedIndex;
        _Scroller.RefreshCells();
    }

    public void ClearSelection()
    {
        foreach (var creator in _CreatorInfoList)
            creator.IsSelected = false;
        _Scroller.RefreshCells();
    }

    public void UpdateSponsorButtonState()
    {
        if ((_CurrentSelectedCreator ?? _CurrentSponsoredCreator) is not { } creator)
        {
            _SponserButton.Owner.SetActive(false);
            return;
        }

        _SponserButton.Owner.SetActive(true);
        // While the sponsor state is still unknown this gives null and may start loading it.
        var sponsored = _KvzManager?.GetCurrentSponsoredCreator();
        if (!IsCreatorActuallySponsored(creator))
        {
            _SponserButton.Label.Text = SponsorCaption;
            // One creator can be sponsored at a time: with A sponsored, B's button keeps the
            // sponsor caption but is disabled until A is cancelled. With nobody sponsored it is
            // enabled.
            _SponserButton.SetInteractable(sponsored is null || sponsored.SponCode == creator.SponCode);
            return;
        }

        _SponserButton.Label.Text = CancelCaption;
        _SponserButton.SetInteractable(true);
        // Makes the fallback a real selection, because the home page button acts on
        // _CurrentSelectedCreator alone. The cells are not redrawn here; OnCreatorListUpdated does
        // that afterwards.
        if (_CurrentSelectedCreator is null)
        {
            _CurrentSelectedCreator = creator;
            creator.IsSelected = true;
        }
    }

    /// <summary>
    /// Asks the manager instead of reading the record's own flag or _CurrentSponsoredCreator. It is
    /// false while the manager does not know the state yet.
    /// </summary>
    public bool IsCreatorActuallySponsored(VLUICreatorInfo? creatorInfo) =>
        creatorInfo is not null
        && _KvzManager?.GetCurrentSponsoredCreator() is { } sponsored
        && IsSameCreator(sponsored, creatorInfo);

    public void UpdateInfluencerDisplay()
    {
        if ((_CurrentSelectedCreator ?? _CurrentSponsoredCreator) is not { } creator)
        {
            SetInfluencerUIVisibility(false);
            _InfluencerSponsoredText.Owner.SetActive(false);
            _GoInfluencerHomePageButton.Owner.SetActive(false);
            return;
        }

        SetInfluencerUIVisibility(true);
        _GoInfluencerHomePageButton.Owner.SetActive(creator.ChannelAddress != "");
        _InfluencerNameText.Text = creator.CreatorNickname;
        // A creator without a comment gets the general thanks, so the label is not left blank.
        _InfluencerCommentText.Text = creator.FanComment != "" ? creator.FanComment : ThanksComment;
        var address = CreatorPicture.AddressOf(creator);
        if (address == "")
            _InfluencerImg.Sprite = _InfluencerDefaultSprite;
        else
            LoadRightPanelInfluencerImage(address);
        _InfluencerSponsoredText.Owner.SetActive(
            _CurrentSponsoredCreator is { } sponsored && IsSameCreator(sponsored, creator)
        );
    }

    public void SetInfluencerUIVisibility(bool visible)
    {
        // The hint is the reverse of the close-up, but only on the list tab; the description tab
        // shows neither hint nor list.
        _NoCreatorHint?.SetActive(!visible && _CurrentTab == TabType.List);
        _InfluencerImg.Owner.SetActive(visible);
        _InfluencerNameText.Owner.SetActive(visible);
        _InfluencerCommentText.Owner.SetActive(visible);
    }

    public void OnGoInfluencerHomePageButtonClick()
    {
        if (_CurrentSelectedCreator is { ChannelAddress: not "" } creator)
            VLUIScene.Current?.OpenWebView(creator.ChannelAddress);
    }

    public void OnCreatorListUpdated()
    {
        // Remembered as a code because the manager builds new records for each page that arrives,
        // so the old object cannot be found in the new list.
        var selectedCode = _CurrentSelectedCreator?.SponCode;
        _IsInitializing = false;
        // The manager's page moves as soon as a page is requested, so 2 against a displayed 1
        // means a page turn, and the selection is dropped. Without a page control the right side
        // is null, which equals no page number, so each update counts as a page turn.
        var isSamePage = _KvzManager?.CurrentPage == _PageController?.CurrPage;
        if (selectedCode is null || !isSamePage)
            _CurrentSelectedCreator = null;

        LoadKvzData();
        UpdateCurrentSponsoredCreator();
        // A page turn also asks for the sponsor state again. The reply can raise this event once
        // more, so this method must bear being run repeatedly.
        if (!isSamePage && _KvzManager is { CurrentSponsorUid: not "" } manager)
            manager.LoadSponsorshipStateFromServer();

        if (
            isSamePage
            && selectedCode is not null
            && _CreatorInfoList.Find(creator => creator.SponCode == selectedCode) is { } again
        )
        {
            // The new record starts without the selected flag, so both the reference and the flag
            // are carried over.
            _CurrentSelectedCreator = again;
            again.IsSelected = true;
        }

        // Comes before the redraw below, since it may select the sponsored creator and set a flag
        // that the cells show.
        UpdateSponsorButtonState();
        UpdateInfluencerDisplay();
        _Scroller.RefreshCells();
    }

    public int GetNumberOfCells(RecyclingList list) => _CurrentDisplayList.Count;

    public float GetCellViewSize(RecyclingList list, int dataIndex) => _CellSize;

    public ListCell? GetCellView(RecyclingList list, int dataIndex)
    {
        var cell = list.TakeCell(_CellViewTemplate);
        // An index out of range, such as 10 for ten records, still returns a cell, but one that
        // was not given an item here.
        if (dataIndex >= 0 && dataIndex < _CurrentDisplayList.Count)
            cell.SetItem(this, _CurrentDisplayList[dataIndex]);
        return cell;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _Scroller.Source = this;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // The event is static and would keep a hidden dialog alive and called, so this must stay
        // paired with the removal in OnHidden.
        VLUIKVZManager.OnCreatorListUpdated += OnCreatorListUpdated;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        VLUIKVZManager.OnCreatorListUpdated -= OnCreatorListUpdated;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        SetupButtons();
        SwitchTab(TabType.Description);
        // Must be set before the reset below, which clears the manager's page and requests the
        // first one if there is a connection.
        _KvzManager = Manager;
        _KvzManager?.ResetPageStateToFirst();
        StartRoutine(Initialize());
    }

    protected override void OnClose(int param)
    {
        base.OnClose(param);
        // The flag lives on the record, not in the dialog, so a record that outlives the dialog
        // would otherwise still look selected.
        ClearSelection();
    }

    /// <summary>
    /// Two empty codes do not count as the same creator, so records without a code are not taken
    /// for one another.
    /// </summary>
    private static bool IsSameCreator(VLUICreatorInfo one, VLUICreatorInfo other) =>
        one.SponCode != "" && one.SponCode == other.SponCode;
}
