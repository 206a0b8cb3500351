/*
 * Cancels the player's sponsorship at the service and brings the local state into line. Both
 * public methods end in CancelSponsorship, which refuses with a notice or passes the creator on to
 * CancelSponsorshipIntention for the request. Local marks stay until the answer: success clears
 * them, and so does an error saying that the service knows no such sponsor while a sponsored
 * creator is still held here.
 */
using Lotus.Client.Sponsorship.Mirabok;

namespace Lotus.Client.Sponsorship;

public sealed partial class VLUIKVZManager
{
    private const string NotASponsorNotice = "후원자 정보가 없습니다.\n후원 등록을 먼저 진행해주세요.";

    /// <summary>A refusal is explained to the player.</summary>
    public bool CancelSponsorCreator(int creatorId) =>
        GetCreatorById(creatorId) is { } creator
            ? CancelSponsorship(creator)
            : Refuse("크리에이터 정보를 찾을 수 없습니다.");

    /// <summary>
    /// The same for a record that need not be on the current page, such as the sponsored creator that the service
    /// reports. A refusal is explained to the player.
    /// </summary>
    public bool CancelSponsorship(VLUICreatorInfo creator)
    {
        // Checked first and without a reload, because LoadSponsorshipStateFromServer does nothing
        // for a player without a sponsor id. The two refusals below may rest on outdated local
        // state, so they ask the service again.
        if (!HasSponsorUid)
            return Refuse(NotASponsorNotice);
        if (!creator.IsSponsored)
            return RefuseAndReload("현재 후원중이 아닌 크리에이터입니다.");
        if (!_IsSponsorshipStateLoaded)
            return RefuseAndReload("후원 정보를 확인하는 중입니다.\n잠시 후 다시 시도해주세요.");

        ShowNotification($"{creator.CreatorNickname} 크리에이터 후원을 취소하는 중...");
        CancelSponsorshipIntention(creator);
        // True means that the checks were passed, not that the sponsorship has ended; the outcome
        // reaches the player later as a notice.
        return true;
    }

    private static bool Refuse(string notice)
    {
        ShowNotification(notice);
        return false;
    }

    private bool RefuseAndReload(string notice)
    {
        LoadSponsorshipStateFromServer();
        return Refuse(notice);
    }

    private void CancelSponsorshipIntention(VLUICreatorInfo creator)
    {
        // Takes the same path as a refusal by the service, so the player gets the notice for an
        // unknown creator and nothing is sent.
        if (creator.SponCode == "")
        {
            Debug.LogError("CancelSponsorshipIntention: 크리에이터 정보가 유효하지 않음");
            OnSponsorshipCancellationError(ResultCodes.NoSuchCreator);
            return;
        }

        EnsureGameServerIsSet();
        // The request names only the sponsor, not the creator, whose code serves just the check
        // above.
        KVZ.RemoveSponsor(
            new RequestSponsorData(CurrentSponsorUid),
            ForThisAccount<ApiBaseResponse>(_ => OnSponsorshipCancellationResponse()),
            ForThisAccount<int>(OnSponsorshipCancellationError)
        );
    }

    private void OnSponsorshipCancellationResponse()
    {
        try
        {
            // Read before the cleanup, which unmarks the records; afterwards the name would fall
            // back to the general word.
            var name = GetCurrentSponsoredCreator()?.CreatorNickname ?? "크리에이터";
            PerformCompleteSponsorshipCleanup();
            ShowNotification($"{name} 후원이 성공적으로 취소되었습니다.");
        }
        catch (Exception exception)
        {
            Debug.LogError($"OnSponsorshipCancellationResponse: 후원 취소 응답 처리 중 오류: {exception.Message}");
            ShowNotification(
                "후원 취소는 성공했지만 상태 업데이트 중 오류가 발생했습니다.\n페이지를 새로고침해주세요."
            );
        }
    }

    private void OnSponsorshipCancellationError(int code)
    {
        Debug.LogError($"OnSponsorshipCancellationError: 후원 취소 오류 [{code}]: {GetErrorMessage(code)}");
        switch (code)
        {
            case ResultCodes.SponsorExists:
                ShowNotification("이미 처리된 요청입니다.");
                break;
            case ResultCodes.NoSuchCreator:
                Debug.LogError("OnSponsorshipCancellationError: 크리에이터가 존재하지 않음");
                ShowNotification("크리에이터 정보를 찾을 수 없습니다.\n페이지를 새로고침해주세요.");
                break;
            // The three cases for this code depend on their order: no sponsor id, then no creator
            // known here, and last a creator held here that the service no longer has. Only the
            // last has local state to clear.
            case ResultCodes.NoSuchSponsor when !HasSponsorUid:
                ShowNotification(NotASponsorNotice);
                break;
            // This call may also start loading the state if it is still unknown.
            case ResultCodes.NoSuchSponsor when GetCurrentSponsoredCreator() is null:
                ShowNotification("현재 후원중인 크리에이터가 없습니다.");
                break;
            case ResultCodes.NoSuchSponsor:
                PerformCompleteSponsorshipCleanup();
                ShowNotification("후원이 이미 취소된 상태입니다.\n상태를 업데이트했습니다.");
                OnCreatorListUpdated?.Invoke();
                break;
            default:
                Debug.LogError($"OnSponsorshipCancellationError: 예상치 못한 오류 - 코드: {code}");
                ShowNotification($"후원 취소 중 오류가 발생했습니다.\n오류 코드: {code}\n잠시 후 다시 시도해주세요.");
                break;
        }
    }
}
