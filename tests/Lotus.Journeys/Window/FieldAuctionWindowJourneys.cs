using Lotus.Client.UI.Items;
using Lotus.Engine.Scenes;
using Lotus.Journeys.Support;
using Lotus.Realm;
using Lotus.Realm.Features;

namespace Lotus.Journeys.Window;

public sealed class FieldAuctionWindowJourneys
{
    /// <summary>
    /// An auction as soon as someone is in the village, with lots that outlast the steps. The lots are drawn by chance,
    /// so the steps look only at the panel's buttons.
    /// </summary>
    private static readonly EventTimes AuctionAtOnce = new(FirstFieldAuction: 0, LotSeconds: 600);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void ANewcomerFollowsAFieldAuctionAndPutsItAway(int width, int height) =>
        Journey.Run(journey =>
        {
            var rehearsal = WindowField.Reach(journey, width, height);
            journey.Realm.World.Events = AuctionAtOnce;
            journey.Realm.World.Get<FieldAuctions>().Open(journey.Me.Zone);

            // It arrives folded away behind its button. A newcomer has no gold yet: each bid is refused, and nothing
            // is sent.
            // The button may come a moment before the panel takes clicks, as the first lot is put up.
            rehearsal.ClickUntil(journey.Driver.WaitFor("ShowAuction").ScreenArea.Center, "BidMinimum", "50-auction");
            rehearsal.Click("BidMinimum");
            rehearsal.Click("EnterBid");
            rehearsal.Click("Digit5");
            rehearsal.Click("Digit0");
            rehearsal.Click("Digit0", "51-auction-keypad");
            rehearsal.Click("KeypadOk");
            rehearsal.Click("Bid");
            rehearsal.Click("HideAuction");
            rehearsal.Click("ShowAuction", "52-auction-put-away");
            rehearsal.Click("CloseAuction");
            rehearsal.Click("Yes", "53-auction-leave");
            journey.Driver.WaitUntil(() => Stage.Find<VLUIFieldAuction>() is null, "the panel to go");

            WindowField.PerformInTheWindow(
                journey,
                rehearsal,
                width,
                height,
                options => options with { Events = AuctionAtOnce }
            );
        });
}
