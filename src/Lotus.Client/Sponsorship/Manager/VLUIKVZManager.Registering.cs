/*
 * Registers the player as a sponsor, with or without a creator. SponsorCreator serves a player who
 * already has a sponsor id and RegisterSponsor one who has none; both send the same kind of
 * request through KVZ.SetSponsor. Only the answer to SponsorCreator adopts the creator and raises
 * OnCreatorListUpdated.
 */
using Lotus.Client.Sponsorship.Mirabok;

namespace Lotus.Client.Sponsorship;

public sealed partial class VLUIKVZManager
{
    /// <returns>Whether the request was sent.</returns>
    public bool SponsorCreator(int creatorId)
    {
        // Refuses without a notice, so the caller has to tell the player. The id must belong to
        // the current page.
        if (GetCreatorById(creatorId) is not { } creator || !HasSponsorUid || !creator.CanSponsor())
            return false;

        EnsureGameServerIsSet();
        var request = new RequestRegisterSponsor(
            CurrentSponsorUid,
            VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName,
            creator.SponCode,
            VL_GLOBAL_DATA.USER_EMAIL,
            _CurrentGameServer
        );
        // Nothing is marked yet; the answer decides which creator is adopted.
        KVZ.SetSponsor(
            request,
            ForThisAccount<SponsorResponse>(OnSponsorshipIntentionResponse),
            OnSponsorshipIntentionError
        );
        return true;
    }

    /// <summary>For a player who has no sponsor id yet. They have it at once, whatever the service answers.</summary>
    public void RegisterSponsor(string sponsorUid, string nickname, string email, string sponCode)
    {
        EnsureGameServerIsSet();
        // The request takes the code before the email, the reverse of this method's parameters.
        // All are strings, so the compiler would not notice a swap.
        var request = new RequestRegisterSponsor(sponsorUid, nickname, sponCode, email, _CurrentGameServer);
        KVZ.SetSponsor(request, ForThisAccount<SponsorResponse>(OnSponsorRegistered), OnNetworkError);
        CurrentSponsorUid = sponsorUid;
    }

    public void ManualRegisterSponsor(string? nickname, string? email)
    {
        // The email doubles as the sponsor id, and the empty code registers a sponsor without a
        // creator.
        if (string.IsNullOrEmpty(nickname) || string.IsNullOrEmpty(email))
            ShowNotification("닉네임과 이메일을 모두 입력해주세요.");
        else
            RegisterSponsor(email, nickname, email, sponCode: "");
    }

    private static void OnSponsorshipIntentionError(int code)
    {
        Debug.LogError($"Sponsorship intention registration error [{code}]: {GetErrorMessage(code)}");
        ShowNotification($"후원 등록 실패: {GetErrorMessage(code)}");
    }

    private void OnSponsorshipIntentionResponse(SponsorResponse response)
    {
        if (response.data is not { } data)
        {
            Debug.LogError("Sponsorship intention response is null");
            // An answer without data is treated as ServerError, so the player sees the usual
            // failure notice with that code's text.
            OnSponsorshipIntentionError(ResultCodes.ServerError);
            return;
        }

        // Adopted before the event is raised, so that listeners already find the new mark.
        AdoptSponsorship(data);
        ShowNotification($"{data.creatorNickname} 크리에이터 후원이 등록되었습니다!");
        OnCreatorListUpdated?.Invoke();
    }

    private void OnSponsorRegistered(SponsorResponse response)
    {
        if (response.data is not { } data)
        {
            OnNetworkError(ResultCodes.NoAnswer);
            return;
        }

        // The service's id replaces the one set when the request was sent.
        CurrentSponsorUid = data.sponsorUid ?? "";
        ShowNotification($"후원자로 등록되었습니다: {data.sponsorNickname}");
    }
}
