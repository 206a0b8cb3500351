/*
 * Holds one page of creators and fetches others. RefreshCreatorList moves CurrentPage and sends
 * the request; the answer replaces the records, restores the sponsored mark by code and raises
 * OnCreatorListUpdated. Until then the old records stay, unless ResetPageStateToFirst has cleared
 * them.
 */
using Lotus.Client.Sponsorship.Mirabok;

namespace Lotus.Client.Sponsorship;

public sealed partial class VLUIKVZManager
{
    private const int FirstPage = 1;
    /// <summary>
    /// Used only to work out the last page; the request carries just a page number, so this must
    /// equal the service's page size.
    /// </summary>
    private const int CreatorsPerPage = 10;

    private readonly List<VLUICreatorInfo> _CreatorInfoList = [];

    /// <summary>The page last asked for, whether or not it has arrived.</summary>
    public int CurrentPage { get; private set; } = FirstPage;

    /// <summary>The creators of all pages; 0 until a page has arrived.</summary>
    public int TotalCreatorCount { get; private set; }

    /// <summary>A new list of the page's own records: the manager sees flags that are changed on them.</summary>
    public List<VLUICreatorInfo> GetKvzInfoList()
    {
        InitializeKvzSystem();
        return [.. _CreatorInfoList];
    }

    /// <summary>
    /// Local ids restart at 1 on each page, so an id is good only for the page it came from.
    /// </summary>
    public VLUICreatorInfo? GetCreatorById(int localId) => _CreatorInfoList.Find(creator => creator.LocalId == localId);

    public int GetAvailableCreatorCount() => _CreatorInfoList.Count;

    public void ResetPageStateToFirst()
    {
        // Cleared at once and without raising the event; offline, the list stays empty.
        CurrentPage = FirstPage;
        _CreatorInfoList.Clear();
        if (IsInternetReachable)
            RefreshCreatorList(FirstPage);
    }

    public void ForceRefreshData() => RefreshCreatorList(FirstPage);

    public void RefreshCreatorList(int page)
    {
        // Rounds up: 20 creators give 19 / 10 + 1 = 2 pages, 21 give 3. Before any total is known
        // there is no upper limit, while page 0 still becomes 1.
        var lastPage = TotalCreatorCount > 0 ? (TotalCreatorCount - 1) / CreatorsPerPage + 1 : int.MaxValue;
        CurrentPage = Math.Clamp(page, FirstPage, lastPage);
        KVZ.GetCreatorList(new RequestCreatorList(CurrentPage), OnCreatorListReceived, OnNetworkError);
    }

    private static VLUICreatorInfo ToCreatorInfo(CreatorProfile data, int localId, string? gameServer) =>
        new(
            localId,
            data.gameCode,
            gameServer,
            data.creatorNickname,
            data.sponCode,
            data.fanTitle,
            data.fanComment,
            data.channelName,
            data.channelAddress,
            data.gameName,
            data.fanImageUrl,
            data.channelImageUrl
        );

    private void OnCreatorListReceived(CreatorListResponse response)
    {
        TotalCreatorCount = response.totalCount;
        // Read before the list is cleared, because the lookup may search these very records.
        var sponsoredCode = GetCurrentSponsoredCreator()?.SponCode;
        _CreatorInfoList.Clear();
        foreach (var data in response.data ?? [])
        {
            var creator = ToCreatorInfo(data, _CreatorInfoList.Count + 1, data.gameServer);
            creator.IsSponsored = creator.SponCode != "" && creator.SponCode == sponsoredCode;
            _CreatorInfoList.Add(creator);
        }
        OnCreatorListUpdated?.Invoke();
    }

    /// <returns>The page's record with this code, if there is one.</returns>
    private VLUICreatorInfo? MarkSponsored(string? sponCode)
    {
        // An empty code matches nobody. Other records keep their marks, so a caller that switches
        // creators must call UnmarkPage first.
        var marked = string.IsNullOrEmpty(sponCode)
            ? null
            : _CreatorInfoList.Find(creator => creator.SponCode == sponCode);
        marked?.CompleteSponsor();
        return marked;
    }

    private void UnmarkPage() => _CreatorInfoList.ForEach(creator => creator.CancelSponsor());
}
