/*
 * Follows store purchases from the store's receipt to the server's answer. Pay hands a receipt to
 * the purchase manager, which keeps it pending; the game sends one request at a time, and Answer
 * plays the server's reply that lets the next one go.
 */
using System.Text;
using System.Text.Json;
using Lotus.Client.Actors;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.World;
using Lotus.Engine.Platform;
using Lotus.Protocol;

namespace Lotus.Client.Tests.World;

public sealed class PurchaseRelayTests : GameTest
{
    private const int RequestSize = 1211;

    [Fact]
    public void PurchasesGoOutOneAtATimeOnceTheGameHasStarted()
    {
        Pay("first-token");
        Pay("second-token");
        // StartGame alone leaves both purchases waiting; the first goes out once Start has also
        // run PostStartGame.
        Game.StartGame();
        RunFrames(2);
        Assert.Equal(2, VLIAPManager.Instance.GetPendingPurchaseCount());

        Start();
        RunFrames(2);
        Assert.Contains("first-token", Encoding.ASCII.GetString(ReadRequest(RequestSize)));

        Answer(result: 1);
        AssertShown(11034, 500);
        Assert.Contains("second-token", Encoding.ASCII.GetString(ReadRequest(RequestSize)));

        // A result of 0 shows another text but also ends the purchase, so nothing stays pending.
        Answer(result: 0);
        AssertShown(11023, 500);
        Assert.Equal(0, VLIAPManager.Instance.GetPendingPurchaseCount());
    }

    private static void Pay(string purchaseToken)
    {
        var json = JsonSerializer.Serialize(new { purchaseToken });
        // The token lies two layers down: the receipt holds its payload as a JSON string, and that
        // holds the purchase as another.
        var receipt = JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json }) });
        VLIAPManager.Instance.ProcessPurchase(new StoreProduct("gold", "", Receipt: receipt));
    }

    private void Answer(int result)
    {
        var id = VLPacketID.R_BUY_GOLD_MONEY_OK;
        Deliver(new Net.Frame((int)id, FrameLayout.SizeOf(id)).At(8, result, 500));
        RunFrames();
    }
}
