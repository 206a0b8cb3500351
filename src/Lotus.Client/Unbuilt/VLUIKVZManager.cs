/*
 * Answers as though no creator were sponsored: the flag is false and the creator null, so the two
 * agree. The server, payment and loading calls have no effect.
 */
namespace Lotus.Client.Sponsorship;

public sealed class VLUIKVZManager : VLSingletonObj<VLUIKVZManager>
{
    public void SetCurrentGameServer(int worldNumber) { }

    public bool HasRegisteredSponsoredCreator => false;

    public VLUICreatorInfo? GetCurrentSponsoredCreator() => null;

    public void ProcessPaymentReceipt(VLIAPManager.PurchaseInfo purchaseInfo, VLUICreatorInfo creator) { }

    public void LoadSponsorshipStateFromServer() { }
}
