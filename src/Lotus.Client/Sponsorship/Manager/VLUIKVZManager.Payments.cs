/*
 * Reports purchases to the sponsorship service and announces sponsorships to the player.
 * ProcessPaymentReceipt sends a request whose callbacks show the outcome, whereas
 * ProcessSponsorshipReceipt sends nothing: it marks a record of the current page, shows the
 * notices and raises OnCreatorListUpdated.
 */
using Lotus.Client.Sponsorship.Mirabok;

namespace Lotus.Client.Sponsorship;

public sealed partial class VLUIKVZManager
{
    /// <summary>
    /// Appears only in the notice text, where N0 adds group separators, as in 1,000.
    /// </summary>
    private const int AnnouncedReward = 1000;

    public static string GetCountryCode() => "KR";

    public static string GetStoreType() => "GOOGLE_PLAY";

    /// <summary>Announces a reward. Granting gold is the game server's business.</summary>
    public static void GiveReward(int amount) => ShowNotification($"후원 보상으로 {amount:N0} 골드를 획득했습니다!");

    /// <summary>Reports a purchase once: it is neither remembered nor tried again.</summary>
    public void ProcessPaymentReceipt(VLIAPManager.PurchaseInfo? purchaseInfo, VLUICreatorInfo creator)
    {
        if (purchaseInfo is null)
        {
            Debug.LogError("ProcessPaymentReceipt: purchaseInfo is null");
            return;
        }

        EnsureGameServerIsSet();
        // The order id serves as the receipt, and the date is the time of reporting, not one taken
        // from the purchase. The creator comes from the caller, not from the current sponsorship.
        var payment = new RequestPayment(
            receipt: purchaseInfo.OrderID,
            receiptDate: $"{Clock.Now:yyyy-MM-dd HH:mm:ss}",
            sponsorUid: CurrentSponsorUid,
            sponCode: creator.SponCode,
            amount: purchaseInfo.Amount,
            currency: "KRW",
            sponsorNickname: VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName,
            gameServer: _CurrentGameServer,
            countryCode: GetCountryCode(),
            store: GetStoreType(),
            method: "Card",
            memo: VL_GLOBAL_DATA.USER_EMAIL
        );
        KVZ.PaymentAdd(payment, _ => OnPaymentAddResponse(), OnPaymentAddError);
    }

    public void ProcessSponsorshipReceipt(string sponCode)
    {
        // The creator must be on the current page. An empty code, or one from another page, ends
        // in a log entry without any notice to the player.
        if (MarkSponsored(sponCode) is not { } creator)
        {
            Debug.LogError($"Creator not found for sponCode: {sponCode}");
            return;
        }

        ShowNotification($"{creator.CreatorNickname} 후원이 완료되었습니다!");
        GiveReward(AnnouncedReward);
        OnCreatorListUpdated?.Invoke();
    }

    private static void OnPaymentAddError(int code)
    {
        Debug.LogError($"PaymentAdd API error [{code}]: {GetErrorMessage(code)}");
        ShowNotification($"결제 정보 전송 실패: {GetErrorMessage(code)}");
        // Gets a second log entry because this code points to the sponsor's registration, not to
        // the purchase.
        if (code == ResultCodes.PaymentDataMissing)
            Debug.LogError("Required payment data not registered - check sponsor registration status");
    }

    private void OnPaymentAddResponse()
    {
        ShowNotification("후원 결제 정보가 성공적으로 전송되었습니다!");

        // Brings the cached record up to date for the listeners.
        GetCurrentSponsoredCreator();
        OnCreatorListUpdated?.Invoke();
    }
}
