/*
 * Runs the staged work of the sponsorship dialog. Initialize goes through four steps in order:
 * load the page, wait for the service, read the sponsored creator, draw the button and the
 * picture. Refresh reloads and redraws in the same order, but does not wait for the service. Pages
 * and sponsorship belong to the manager: the dialog shows the list that it gets from there and
 * sends requests back. Pictures for the close-up arrive through routines of their own, and are
 * dropped if another address is wanted by then.
 */
using System.Collections;
using Lotus.Engine.Rendering;

namespace Lotus.Client.Sponsorship;

// The staged opening and refresh, the pages, the sponsor button and the close-up's picture.
public sealed partial class VLUIKVZInfoDlg
{
    /// <summary>
    /// Replaced whenever Initialize starts, so its flags describe the latest opening only.
    /// </summary>
    private InitializationSteps _InitSteps = new();
    private RefreshSteps _RefreshSteps = new();

    public void LoadKvzData()
    {
        // A manager already held is kept. With none at all the list is empty, and the pages are
        // counted from the list itself.
        _KvzManager ??= Manager;
        _CreatorInfoList = _KvzManager?.GetKvzInfoList() ?? [];
        // Also copies the new list into _CurrentDisplayList, so it comes before the scroller
        // reloads.
        InitializePageSystem();
        _Scroller.Reload();
    }

    public void UpdateCurrentSponsoredCreator() => _CurrentSponsoredCreator = _KvzManager?.GetCurrentSponsoredCreator();

    public void InitializePageSystem()
    {
        if (_PageController is { } pager)
        {
            // The manager's total spans all pages, whereas the list holds just the page that was
            // delivered.
            var total = _KvzManager?.TotalCreatorCount ?? _CreatorInfoList.Count;
            var maxPage = CalculateMaxPage(total);
            // An opening starts on page 1, a later reload stays on the manager's page. The cap
            // below matters when the list has shrunk: page 5 of 3 becomes page 3.
            var page = _IsInitializing || _KvzManager is null ? 1 : _KvzManager.CurrentPage;
            pager.SetPage(Math.Min(page, maxPage), maxPage, OnPageChanged);
        }
        UpdatePagedData();
    }

    /// <summary>
    /// Rounds up: with 10 per page, 20 items give 29 / 10 = 2 pages and 21 give 30 / 10 = 3. No
    /// items still make one page, and a page size below 1 counts as 1, which avoids dividing by
    /// zero.
    /// </summary>
    public int CalculateMaxPage(int totalItems) =>
        totalItems <= 0 ? 1 : (totalItems + Math.Max(1, _ItemsPerPage) - 1) / Math.Max(1, _ItemsPerPage);

    /// <summary>The manager delivers one page at a time, so all of it is shown.</summary>
    public void UpdatePagedData() => _CurrentDisplayList = [.. _CreatorInfoList];

    public void OnPageChanged()
    {
        // Page changes during the opening must not send another request while the first page is
        // being set up.
        if (_IsInitializing)
            return;

        if (_KvzManager is { } manager)
        {
            // Only asks for the page. The list held here is still the old one, so nothing is
            // reloaded on this path.
            manager.RefreshCreatorList(_PageController?.CurrPage ?? 1);
            return;
        }
        UpdatePagedData();
        _Scroller.Reload();
    }

    /// <summary>
    /// Asks the manager, and changes no mark itself: the manager's answer redraws the dialog, so a refusal leaves the
    /// marks as they were.
    /// </summary>
    public void OnSponsorButtonClick()
    {
        if (_CurrentSelectedCreator is not { } selected)
            return;

        // One button serves both directions, and the creator's present state decides which request
        // is sent.
        if (IsCreatorActuallySponsored(selected))
            ProcessCreatorSponsorshipCancellation(selected);
        else
            ProcessCreatorSponsorship(selected);
        _Scroller.RefreshCells();
    }

    public void ProcessCreatorSponsorship(VLUICreatorInfo creatorInfo)
    {
        if (_KvzManager is not { } manager)
            return;

        // An empty sponsor ID means that the player is not registered yet. The registration names
        // the creator as well, so SponsorCreator is not called in that case.
        if (manager.CurrentSponsorUid == "")
            ShowSponsorRegistrationDialog(creatorInfo);
        else
            manager.SponsorCreator(creatorInfo.LocalId);
    }

    /// <summary>No dialog: the player is registered at once, as the sponsor of this creator.</summary>
    public void ShowSponsorRegistrationDialog(VLUICreatorInfo creatorInfo) =>
        _KvzManager?.RegisterSponsor(
            VL_GLOBAL_DATA.USER_EMAIL,
            VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName,
            VL_GLOBAL_DATA.USER_EMAIL,
            creatorInfo.SponCode
        );

    /// <summary>The creator may be the one that the service reports, which is on no page.</summary>
    public void ProcessCreatorSponsorshipCancellation(VLUICreatorInfo creatorInfo) =>
        _KvzManager?.CancelSponsorship(creatorInfo);

    public void RefreshCellViews() => StartRoutine(Refresh());

    public void SynchronizeSponsorshipState()
    {
        if (_KvzManager is not { } manager)
            return;

        var sponsored = manager.GetCurrentSponsoredCreator();
        // Every mark on the page is cleared before one is set, so a former sponsorship does not
        // stay marked.
        foreach (var creator in _CreatorInfoList)
            creator.IsSponsored = false;
        // A sponsored creator without a code is not looked for, and one on another page is not
        // found. In both cases the marks stay cleared and the manager's state is not updated.
        if (
            sponsored is { SponCode: not "" }
            && _CreatorInfoList.Find(creator => IsSameCreator(sponsored, creator)) is { } shown
        )
        {
            shown.IsSponsored = true;
            manager.UpdateSponsorshipState();
        }
        // Asked for again, since UpdateSponsorshipState may have run since the first reading.
        _CurrentSponsoredCreator = manager.GetCurrentSponsoredCreator();
    }

    public void RequestServerStateSynchronization() => _KvzManager?.LoadSponsorshipStateFromServer();

    /// <summary>
    /// Lets page changes through again without waiting for the steps; an opening that is still
    /// running goes on.
    /// </summary>
    public void CompleteInitialization() => _IsInitializing = false;

    public void LoadRightPanelInfluencerImage(string address) =>
        StartRoutine(CreatorPicture.IsWebP(address) ? LoadWebPImageForRightPanel(address) : LoadStandardImage(address));

    /// <summary>A WebP that cannot be read is fetched once more, by the standard way.</summary>
    public IEnumerator LoadWebPImageForRightPanel(string address)
    {
        Sprite? loaded = null;
        yield return CreatorPicture.Fetch(address, sprite => loaded = sprite);
        // The fallback also covers a failed download, and settles what is shown if it fails as
        // well.
        if (loaded is null)
            yield return LoadStandardImage(address);
        else
            ShowInCloseUp(address, loaded);
    }

    public IEnumerator LoadStandardImage(string address)
    {
        Sprite? loaded = null;
        yield return CreatorPicture.Fetch(address, sprite => loaded = sprite);
        // A failure shows the default picture, where a list row would hide its own. The default
        // passes the same address check, so a late failure cannot replace another creator's
        // picture.
        ShowInCloseUp(address, loaded ?? _InfluencerDefaultSprite);
    }

    /// <summary>A download that ends after another creator has been picked is dropped.</summary>
    private void ShowInCloseUp(string address, Sprite? sprite)
    {
        // The selected creator comes first, and the sponsored one counts only when none is
        // selected.
        if (CreatorPicture.AddressOf(_CurrentSelectedCreator ?? _CurrentSponsoredCreator) != address)
            return;

        _InfluencerImg.Sprite = sprite;
        _InfluencerImg.Owner.SetActive(true);
    }

    private IEnumerator Initialize()
    {
        // Set before the first step, because loading the data sets up the pages, which reads this
        // flag.
        _IsInitializing = true;
        _InitSteps = new InitializationSteps();
        // Yielding on the started routine makes each step wait for the one before it.
        yield return StartRoutine(LoadDataStep());
        yield return StartRoutine(ServerSyncStep());
        yield return StartRoutine(SponsorshipStep());
        yield return StartRoutine(InterfaceStep());
        _IsInitializing = false;
    }

    private IEnumerator LoadDataStep()
    {
        _InitSteps.DataLoadStarted = true;
        LoadKvzData();
        _InitSteps.DataLoadCompleted = true;
        yield return null;
    }

    /// <summary>Waits up to five seconds for the service, and then goes on with what it has.</summary>
    private IEnumerator ServerSyncStep()
    {
        _InitSteps.ServerSyncStarted = true;
        // Without a sponsor ID there is no state to ask for, and the step ends without waiting.
        if (_KvzManager is { CurrentSponsorUid: not "" } manager)
        {
            RequestServerStateSynchronization();
            var deadline = Wait.Seconds(ServiceWaitSeconds);
            while (!manager.IsInitializationComplete && !deadline.IsDone)
                yield return Wait.Seconds(ServicePollSeconds);
        }
        // Set after a timeout too, so it says that the step is over, not that the service has
        // answered.
        _InitSteps.ServerSyncCompleted = true;
    }

    private IEnumerator SponsorshipStep()
    {
        _InitSteps.SponsorshipUpdateStarted = true;
        // Follows the wait for the service, so that an answer received in time is taken into
        // account.
        UpdateCurrentSponsoredCreator();
        _InitSteps.SponsorshipUpdateCompleted = true;
        yield return null;
    }

    private IEnumerator InterfaceStep()
    {
        _InitSteps.UIUpdateStarted = true;
        // Comes after SponsorshipStep, so that _CurrentSponsoredCreator is up to date when the
        // button and picture are drawn.
        UpdateSponsorButtonState();
        UpdateInfluencerDisplay();
        _InitSteps.UIUpdateCompleted = true;
        yield return null;
    }

    private IEnumerator Refresh()
    {
        _RefreshSteps = new RefreshSteps();
        // Outside an opening this keeps the manager's current page instead of going back to page
        // 1.
        LoadKvzData();
        _RefreshSteps.DataLoaded = true;
        yield return StartRoutine(RefreshSyncStep());
        yield return StartRoutine(RefreshInterfaceStep());
    }

    private IEnumerator RefreshSyncStep()
    {
        _RefreshSteps.ServerSyncStarted = true;
        // A registered sponsor's state is requested from the service and not waited for; otherwise
        // the marks are worked out from what the manager already holds.
        if (_KvzManager is { CurrentSponsorUid: not "" } manager)
            manager.LoadSponsorshipStateFromServer();
        else
            SynchronizeSponsorshipState();
        _RefreshSteps.ServerSyncCompleted = true;
        yield return null;
    }

    private IEnumerator RefreshInterfaceStep()
    {
        _RefreshSteps.UIUpdateStarted = true;
        // Read before the cells, the button and the picture are redrawn, so that they do not
        // follow an outdated sponsorship.
        UpdateCurrentSponsoredCreator();
        _Scroller.RefreshCells();
        UpdateSponsorButtonState();
        UpdateInfluencerDisplay();
        _RefreshSteps.UIUpdateCompleted = true;
        yield return null;
    }

    /// <summary>How far the opening has come.</summary>
    public sealed class InitializationSteps
    {
        public bool DataLoadStarted { get; set; }
        public bool DataLoadCompleted { get; set; }
        public bool ServerSyncStarted { get; set; }
        public bool ServerSyncCompleted { get; set; }
        public bool SponsorshipUpdateStarted { get; set; }
        public bool SponsorshipUpdateCompleted { get; set; }
        public bool UIUpdateStarted { get; set; }
        public bool UIUpdateCompleted { get; set; }

        /// <summary>
        /// Prints only the completed flags, so a step that has started but not ended reads as
        /// False.
        /// </summary>
        public override string ToString() =>
            $"Init Steps - Data:{DataLoadCompleted}, Sync:{ServerSyncCompleted}, Sponsorship:{SponsorshipUpdateCompleted}, UI:{UIUpdateCompleted}";
    }

    /// <summary>How far a refresh of the list has come.</summary>
    public sealed class RefreshSteps
    {
        public bool DataLoaded { get; set; }
        public bool ServerSyncStarted { get; set; }
        public bool ServerSyncCompleted { get; set; }
        public bool UIUpdateStarted { get; set; }
        public bool UIUpdateCompleted { get; set; }

        public override string ToString() =>
            $"Refresh Steps - Data:{DataLoaded}, Sync:{ServerSyncCompleted}, UI:{UIUpdateCompleted}";
    }
}
