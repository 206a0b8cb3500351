/*
 * Runs the player's stall dialog against a test server, reading the requests it sends and
 * delivering the answers. It checks that the back key does not close the stall and that a refused
 * stop gives the button back for another try.
 */
using System.Text;
using Lotus.Client.Core;
using Lotus.Client.Tests.Net;
using Lotus.Client.Tests.UI.Hud;
using Lotus.Client.UI.Framework;
using Lotus.Client.UI.Market;
using Lotus.Engine.Input;
using Lotus.Engine.Scenes;
using Lotus.Protocol;

namespace Lotus.Client.Tests.UI.Market;

public sealed class PrivateShopDialogTests : HudTest
{
    private const int SetState = 41;
    private const int StateNews = 74;
    private const int StateSet = 75;

    /// <summary>Passes over what the game has reported of itself meanwhile.</summary>
    private void Drain()
    {
        while (Server.Available > 0)
            Server.Receive(new byte[Server.Available]);
    }

    [Fact]
    public void AStopThatIsRefusedComesBackAfterTheLockAndTheBackKeyLeavesTheShopOpen()
    {
        Start();
        Avatar.mShopInvenInfo[0] = new ITEM_FACTOR { mIndex = Potion, mDuplication = 5 };
        var selling = (VLUIPrivateShopSellingDlg)
            Ui.OpenDlgBox(VLEnum.E_DLG_ID.INVENTORY_PRIVATE_SHOP_SELLING, "Stall")!;
        RunSeconds(2.5f);
        // Earlier traffic must be emptied out, or ReadRequest could meet it before the stop
        // request.
        Drain();
        Driver.Press(Key.Escape);
        RunFrames(2);
        Assert.True(selling.IsOpened);

        var stop = selling.Owner.Find("Body/Actions/CloseShop")!.Get<Engine.UI.Button>()!;
        Driver.Click("CloseShop");
        Assert.Equal(SetState, BitConverter.ToInt32(ReadRequest(69)));
        Assert.False(stop.Interactable);

        Deliver(Frame.Of(StateSet, 1));
        // The refusal does not free the button at once; the wait lets its lock run out.
        RunSeconds(2.2f);
        Assert.True(stop.Interactable);
        Assert.True(selling.IsOpened);
        Drain();
        Driver.Click("CloseShop");
        // A second request proves that the button works again and does not merely look live.
        Assert.Equal(SetState, BitConverter.ToInt32(ReadRequest(69)));
    }
}
