/*
 * Keys for the trade's messages. VLUITrade looks up WaitingForPartner in VLStringTable for its
 * state line and passes BothMustBeReady to Tell.Error. The values are keys of existing texts and
 * follow no sequence, so they cannot be renumbered here.
 */
namespace Lotus.Client.UI.Market;

/// <summary>The string ids of the trade window.</summary>
internal static class TradeText
{
    public const int NotEnoughSilver = 10528;
    public const int WaitingForPartner = 11203;
    public const int AllSlotsUsed = 11205;
    public const int AlreadyOffered = 11206;
    public const int CalledOffByFight = 11977;
    public const int BothMustBeReady = 12083;
    public const int NothingChosen = 100368;
    public const int Offered = 100399;
    public const int OfferRefused = 100400;
    public const int CancelLate = 100463;
    public const int CalledOff = 100472;
    public const int Done = 100474;
    public const int Failed = 100485;
    public const int PartnerLeft = 100486;
    public const int ApproveTooSoon = 100489;
    public const int ApproveFailed = 100490;
    public const int Locked = 100491;
    public const int LockRefused = 100478;
    public const int LockFailed = 100492;
    public const int ApproveSent = 100484;
    public const int FailedReason = 100493;
}
