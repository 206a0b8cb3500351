/*
 * Sends a pending store purchase to the server and handles the answer. ProcessPendingPurchase
 * sends the purchase and keeps it in _CurProcessingPurchase, and R_BUY_GOLD_MONEY_OK confirms it
 * to the store, shows the outcome and clears the field. While the field is set no other purchase
 * is sent. Gold that was credited while a creator is sponsored also has its receipt reported, with
 * one delayed retry.
 */
using System.Collections;
using Lotus.Client.Sponsorship;

namespace Lotus.Client.World;

// Paid purchases go to the server one at a time, and are consumed in the store once it has answered.
public sealed partial class VLGame
{
    private const int GoldPurchase = 1;
    private const float SponsorRetrySeconds = 2;

    private VLIAPManager.PurchaseInfo? _CurProcessingPurchase;

    /// <summary>
    /// Null while the manager isn't valid, so callers test for null instead of touching Instance.
    /// </summary>
    private static VLUIKVZManager? Sponsorship => VLUIKVZManager.IsValid ? VLUIKVZManager.Instance : null;

    private static bool IsSponsoring => Sponsorship is { HasRegisteredSponsoredCreator: true };

    public void ProcessPendingPurchase()
    {
        var store = VLIAPManager.Instance;
        if (!GameStarted || _CurProcessingPurchase is not null || store.PeekPendingPurchase() is not { } purchase)
            return;

        var creator = IsSponsoring ? Sponsorship?.GetCurrentSponsoredCreator() : null;
        // The purchase was only peeked at so far. It leaves the queue once the send succeeds;
        // after a failed send it stays there for the next call.
        if (
            Network.T_BUY_GOLD_MONEY(
                purchase.Amount,
                purchase.Product.Id,
                purchase.Token,
                creator?.CreatorNickname ?? ""
            )
        )
            _CurProcessingPurchase = store.DequePendingPurchase();
    }

    private static bool TryReportReceipt(VLIAPManager.PurchaseInfo purchaseInfo)
    {
        // False means that nothing was reported, for want of the manager or of a creator, and that
        // the caller may try again.
        if (Sponsorship is not { } sponsorship || sponsorship.GetCurrentSponsoredCreator() is not { } creator)
            return false;

        sponsorship.ProcessPaymentReceipt(purchaseInfo, creator);
        return true;
    }

    private static IEnumerator SimpleRetryProcessKVZPayment(VLIAPManager.PurchaseInfo purchaseInfo)
    {
        // Gives the sponsorship state, requested just before, time to arrive. Nothing waits for
        // the answer itself, so a later one counts as a failure.
        yield return Wait.Seconds(SponsorRetrySeconds);
        if (TryReportReceipt(purchaseInfo))
            yield break;

        Debug.LogError("ProcessKVZPayment: 재시도 실패 - 후원 크리에이터 여전히 찾을 수 없음");
        NotifyUserOfSponsorshipIssue("후원 결제 처리에 실패했습니다.\n후원 상태를 확인해주세요.");
    }

    private static void NotifyUserOfSponsorshipIssue(string message)
    {
        // The toast is only a courtesy: if it throws, the error is logged and goes no further.
        try
        {
            Toast(message);
        }
        catch (Exception exception)
        {
            Debug.LogError($"Failed to show user notification: {exception.Message}");
        }
    }

    private void R_BUY_GOLD_MONEY_OK(int result, int sort, int value, string productID)
    {
        // Confirmed whatever the result is, so a refused purchase is confirmed too.
        VLIAPManager.Instance.ConfirmPendingPurchase(_CurProcessingPurchase);
        var (isCredited, isGold) = (result == 0, sort == GoldPurchase);
        if (isCredited)
            Sounds.PLAY_EXTRA_SOUND(WorldSounds.Purchase);

        // Result 0 means credited. Three of the texts show the value, but a failed purchase other
        // than gold shows the result code.
        var outcome = (isCredited, isGold) switch
        {
            (true, true) => VLStringTable.Format(Text.GoldBought, value),
            (true, false) => VLStringTable.Format(Text.PurchaseDone, value),
            (false, true) => VLStringTable.Format(Text.GoldNotBought, value),
            (false, false) => VLStringTable.Format(Text.PurchaseFailed, result),
        };
        VLUIScene.Current?.OpenOKMsgBox(outcome);
        // The purchase is handed over as an argument, so the delayed retry still has it after the
        // field is cleared below.
        if (isCredited && isGold && IsSponsoring && _CurProcessingPurchase is { } purchase)
            ProcessKVZPayment(purchase);

        VLMessenger<int, int, int, string>.Broadcast(VLMsgID.R_BUY_GOLD_MONEY_OK_2, result, sort, value, productID);
        // Cleared last: a listener of the broadcast that asks for the next purchase is still held
        // back.
        _CurProcessingPurchase = null;
    }

    /// <summary>
    /// Reports the receipt; if the sponsored creator is not known yet, asks for them and tries once more.
    /// </summary>
    private void ProcessKVZPayment(VLIAPManager.PurchaseInfo purchaseInfo)
    {
        if (Sponsorship is not { } sponsorship)
        {
            Debug.LogError("ProcessKVZPayment: VLUIKVZManager.Instance is null - cannot process KVZ payment");
        }
        else if (!TryReportReceipt(purchaseInfo))
        {
            sponsorship.LoadSponsorshipStateFromServer();
            StartRoutine(SimpleRetryProcessKVZPayment(purchaseInfo));
        }
    }
}
