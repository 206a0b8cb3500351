/*
 * Reports purchases of gold made through three payment routes and passes the outcome to listeners.
 * The requests share Terms.Purchase and start with the gold size, but differ in the texts that
 * follow and in their widths. R_BUY_GOLD_MONEY_OK ends the waits and broadcasts the result without
 * storing any gold itself.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    private const int PurchaseTokenWidth = 1001;
    private const int ReceiptWidth = 9217;
    /// <summary>
    /// Filled in by the client as the second value of the broadcast; it is not read from the
    /// packet.
    /// </summary>
    private const int GoldPurchaseSort = 1;

    /// <summary>Relays a store purchase; <paramref name="tKVZID"/> is the sponsored creator, or empty.</summary>
    public bool T_BUY_GOLD_MONEY(int tGoldMoneySize, string tProductID, string tPurchaseToken, string tKVZID) =>
        Send(
            RequestId.T_BUY_GOLD_MONEY,
            Terms.Purchase,
            tGoldMoneySize,
            Text(tProductID, WireText.Id),
            Text(tPurchaseToken, PurchaseTokenWidth),
            Text(tKVZID, WireText.Id)
        );

    /// <summary>
    /// The purchase id goes out at ReceiptWidth, 9217, where T_BUY_GOLD_MONEY gives its token 1001,
    /// and no creator id follows.
    /// </summary>
    public bool T_BUY_GOLD_MONEY_FOR_APPSTORE(int tGoldMoneySize, string tProductID, string tPurchaseId) =>
        Send(
            RequestId.T_BUY_GOLD_MONEY_FOR_APPSTORE,
            Terms.Purchase,
            tGoldMoneySize,
            Text(tProductID, WireText.Id),
            Text(tPurchaseId, ReceiptWidth)
        );

    /// <summary>
    /// Thirteen texts follow the size. Each literal width belongs to the field at that position, so
    /// a field must be moved together with its width.
    /// </summary>
    public bool T_BUY_GOLD_MONEY_FOR_MYCARD(
        int tGoldMoneySize,
        string tAuthCode,
        string tFacServiceID,
        string tFacTradeSeq,
        string tTradeType,
        string tTradeSeq,
        string tCustomerID,
        string tProductID,
        string tAmount,
        string tCurrency,
        string tSendBoxMode,
        string tHash,
        string tMyCardTradeNo,
        string tPaymentType
    ) =>
        Send(
            RequestId.T_BUY_GOLD_MONEY_FOR_MYCARD,
            Terms.Purchase,
            tGoldMoneySize,
            Text(tAuthCode, 257),
            Text(tFacServiceID, 31),
            Text(tFacTradeSeq, 51),
            Text(tTradeType, 2),
            Text(tTradeSeq, 51),
            Text(tCustomerID, 31),
            Text(tProductID, WireText.Id),
            Text(tAmount, 51),
            Text(tCurrency, 4),
            Text(tSendBoxMode, 6),
            Text(tHash, 65),
            Text(tMyCardTradeNo, 257),
            Text(tPaymentType, 51)
        );

    private void R_BUY_GOLD_MONEY_OK()
    {
        var (result, gold, productId) = (ReadInt(), ReadInt(), ReadText(WireText.Id));
        // Both waits end on failure as well as success. The result is not tested here, so
        // listeners must check it before they count the gold.
        EndWait(Waits.Gold | Waits.Result);
        // Three ints stand side by side, so swapping them would still compile; the order is
        // result, sort, gold.
        VLMessenger<int, int, int, string>.Broadcast(
            VLMsgID.R_BUY_GOLD_MONEY_OK,
            result,
            GoldPurchaseSort,
            gold,
            productId
        );
    }
}
