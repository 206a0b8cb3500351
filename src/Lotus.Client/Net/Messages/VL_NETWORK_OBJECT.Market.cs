/*
 * Puts items on the market, searches it, cancels and buys. The requests go out on Terms.QuietModal
 * and their waits end with Waits.Result. A search result is not collected here: listeners clear or
 * open their list at the start message, and take entries one at a time until the end message.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    public bool T_MARKET_REGISTER(int tInventoryInfoIndex, int tDuplication, int tGoldMoney) =>
        Send(RequestId.T_MARKET_REGISTER, Terms.QuietModal, tInventoryInfoIndex, tDuplication, tGoldMoney);

    /// <summary>Answered by a start frame, one frame for each entry and an end frame, which ends the wait.</summary>
    public bool T_MARKET_SEARCH(int tItemSort) => Send(RequestId.T_MARKET_SEARCH, Terms.QuietModal, tItemSort);

    public bool T_MARKET_CANCEL(int tMarketInfoIndex) =>
        Send(RequestId.T_MARKET_CANCEL, Terms.QuietModal, tMarketInfoIndex);

    public bool T_MARKET_BUY(int tMarketInfoIndex, int tPeriod) =>
        Send(RequestId.T_MARKET_BUY, Terms.QuietModal, tMarketInfoIndex, tPeriod);

    private void R_MARKET_REGISTER_OK() => Reply(Waits.Result, VLMsgID.R_MARKET_REGISTER_OK, ReadInt());

    /// <summary>
    /// Announces without ending the wait, which has to last until the end frame.
    /// </summary>
    private void R_MARKET_SEARCH_START() => Announce(VLMsgID.R_MARKET_SEARCH_START);

    /// <summary>
    /// The constructor's arguments are read from left to right, so their order is the layout of an
    /// entry: number, name, item and two more integers. The wait goes on, as more entries may
    /// follow.
    /// </summary>
    private void R_MARKET_SEARCH_ITEM()
    {
        var entry = new VLUIDT.AUCTION_INFO(ReadInt(), ReadName(), ReadItem(), ReadInt(), ReadInt());
        VLRefMessenger1<VLUIDT.AUCTION_INFO>.Broadcast(VLMsgID.R_MARKET_SEARCH_ITEM, ref entry);
    }

    private void R_MARKET_SEARCH_END() => Reply(Waits.Result, VLMsgID.R_MARKET_SEARCH_END);

    private void R_MARKET_CANCEL_OK() => Reply(Waits.Result, VLMsgID.R_MARKET_CANCEL_OK, ReadInt());

    /// <summary>
    /// Passes on two integers, where the answers to registering and cancelling have one.
    /// </summary>
    private void R_MARKET_BUY_OK() => Reply(Waits.Result, VLMsgID.R_MARKET_BUY_OK, ReadInt(), ReadInt());
}
