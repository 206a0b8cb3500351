/*
 * Tracks the sponsored creator in three places: a cached record, marks on the current page's
 * records, and a backup code that outlasts page turns. GetCurrentSponsoredCreator consults them in
 * that order and starts a delayed load while the state is unknown. Answers from the service arrive
 * in OnSponsorDataReceived, which either adopts the named creator or clears everything, and then
 * raises OnCreatorListUpdated.
 */
using System.Collections;
using Lotus.Client.Sponsorship.Mirabok;

namespace Lotus.Client.Sponsorship;

// Whom the player sponsors, as far as the service has told.
public sealed partial class VLUIKVZManager
{
    private const float StateLoadDelay = 0.5f;
    private const float StateLoadRest = 2;

    private bool _IsSponsorshipStateLoaded;
    private bool _IsLoadingSponsorship;
    private VLUICreatorInfo? _CurrentSponsoredCreatorInfo;

    /// <summary>Finds the creator again on a later page, should the cached record have been unmarked.</summary>
    private string _BackupSponsoredCreatorSponCode = "";

    /// <summary>The service has named a creator. <see cref="GetCurrentSponsoredCreator"/> may still give none.</summary>
    public bool HasRegisteredSponsoredCreator { get; private set; }

    /// <summary>
    /// With a sponsor id, exactly one of this and IsSponsorRegistered is true; without one, both
    /// are false.
    /// </summary>
    public bool IsSponsorshipStateSyncing => HasSponsorUid && !_IsSponsorshipStateLoaded;

    public bool IsSponsorRegistered() => HasSponsorUid && _IsSponsorshipStateLoaded;

    /// <summary>While the sponsor state is unknown this gives null, and has it loaded.</summary>
    public VLUICreatorInfo? GetCurrentSponsoredCreator()
    {
        // The cached record need not be on the current page, so it still answers after a page
        // turn.
        if (_CurrentSponsoredCreatorInfo is { IsSponsored: true } cached && cached.CanSponsor())
            return cached;

        _CurrentSponsoredCreatorInfo = _CreatorInfoList.Find(creator => creator.IsSponsored);
        // Reached with a record from the page, or with a state that needs no loading. In the
        // latter case the backup code is tried: if the creator is on page 2, this gives null on
        // page 1 and marks the record once page 2 has arrived.
        if (_CurrentSponsoredCreatorInfo is not null || !IsSponsorshipStateSyncing)
            return _CurrentSponsoredCreatorInfo ??= MarkSponsored(_BackupSponsoredCreatorSponCode);

        if (!_IsLoadingSponsorship)
            StartRoutine(LoadSponsorshipStateSoon());
        // Here null means not known yet, not nobody; IsSponsorshipStateSyncing tells the two
        // apart.
        return null;
    }

    public void LoadSponsorshipStateFromServer()
    {
        if (HasSponsorUid)
            KVZ.GetSponsorData(
                new RequestSponsorData(CurrentSponsorUid),
                ForThisAccount<SponsorResponse>(OnSponsorDataReceived),
                OnNetworkError
            );
    }

    /// <summary>Only the service knows the true state, so it is asked instead of being told.</summary>
    public void UpdateSponsorshipState() => LoadSponsorshipStateFromServer();

    /// <summary>
    /// Clears local state only; nothing is cancelled at the service.
    /// </summary>
    public void ClearAllSponsorshipStates() => PerformCompleteSponsorshipCleanup();

    public void SetSponsoredCreatorFlag() => HasRegisteredSponsoredCreator = true;

    public void ClearSponsoredCreatorFlag() => HasRegisteredSponsoredCreator = false;

    public void UpdateSponsoredCreatorFlag() =>
        HasRegisteredSponsoredCreator =
            GetCurrentSponsoredCreator() is not null || _BackupSponsoredCreatorSponCode != "";

    private IEnumerator LoadSponsorshipStateSoon()
    {
        // Stays set for 0.5 + 2 seconds, so the many lookups of a redraw start one load. If the
        // state is still unknown after that, the next lookup starts another.
        _IsLoadingSponsorship = true;
        yield return Wait.Seconds(StateLoadDelay);
        LoadSponsorshipStateFromServer();
        yield return Wait.Seconds(StateLoadRest);
        _IsLoadingSponsorship = false;
    }

    private void OnSponsorDataReceived(SponsorResponse response)
    {
        // Set even for an answer without data, which otherwise changes nothing, so lookups stop
        // asking again.
        _IsSponsorshipStateLoaded = true;
        if (response.data is not { } data)
            return;

        try
        {
            if (string.IsNullOrEmpty(data.sponCode))
            {
                PerformCompleteSponsorshipCleanup();
            }
            else
            {
                // Built from the answer because the creator may be on another page. Id 0 cannot
                // clash with page records, whose ids start at 1.
                _CurrentSponsoredCreatorInfo = ToCreatorInfo(data, localId: 0, _CurrentGameServer);
                _CurrentSponsoredCreatorInfo.CompleteSponsor();
                AdoptSponsorship(data);
            }
            OnCreatorListUpdated?.Invoke();
        }
        catch (Exception exception)
        {
            Debug.LogError($"Error processing sponsor data: {exception.Message}");
            ShowNotification("후원 상태 동기화 중 오류가 발생했습니다.");
        }
    }

    private void AdoptSponsorship(SponsorData data)
    {
        // Unmarking first leaves at most one marked record on the page. A cached record that is
        // not part of the page keeps its mark.
        UnmarkPage();
        MarkSponsored(data.sponCode);
        // A code that comes without a nickname leaves the previous backup code as it was.
        if (string.IsNullOrEmpty(data.sponCode))
            _BackupSponsoredCreatorSponCode = "";
        else if (!string.IsNullOrEmpty(data.creatorNickname))
            _BackupSponsoredCreatorSponCode = data.sponCode;
        HasRegisteredSponsoredCreator = _IsSponsorshipStateLoaded = true;
    }

    private void PerformCompleteSponsorshipCleanup()
    {
        ForgetSponsoredCreator();
        // Nobody being sponsored counts as known, so the next lookup gives null without starting a
        // load.
        _IsSponsorshipStateLoaded = true;
        try
        {
            OnCreatorListUpdated?.Invoke();
        }
        catch (Exception exception)
        {
            // A listener's failure ends here, so the caller can still show its own notice.
            Debug.LogError($"PerformCompleteSponsorshipCleanup: 후원 상태 정리 중 오류: {exception.Message}");
        }
    }

    private void ForgetSponsoredCreator()
    {
        UnmarkPage();
        _CurrentSponsoredCreatorInfo = null;
        _BackupSponsoredCreatorSponCode = "";
        // Ends the waiting period early, so a later lookup may start a load at once. Whether the
        // state counts as loaded is left to the caller.
        HasRegisteredSponsoredCreator = _IsLoadingSponsorship = false;
    }
}
