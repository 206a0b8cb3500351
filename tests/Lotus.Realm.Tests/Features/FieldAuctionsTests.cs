using Lotus.Protocol;
using Lotus.Realm.Rules;

namespace Lotus.Realm.Tests.Features;

public sealed class FieldAuctionsTests : ZoneTest
{
    private const int Bid = 407;
    private const string Auctioneer = "Auctioneer";

    /// <summary>A winner whose mailbox has no room keeps the gold, and the lot passes.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWinnerPaysOnlyForALotThatTheMailCarries(bool isMailboxFull)
    {
        World.Events = new EventTimes(FirstFieldAuction: 3600, LotSeconds: 2);
        FieldAuctions auctions = World.Get<FieldAuctions>();
        auctions.Open(Me.Zone);
        ITEM_FACTOR lot = auctions.Running!.Lot;

        // More than a villager would give for it, so that no rival bids over it.
        int price = auctions.Running.Price * 4 + 100;
        Me.Avatar.mGoldMoney = price;
        MAILBOX_FACTOR[] mailbox = Me.Account.Member.mMailboxInfo;
        if (isMailboxFull)
        {
            foreach (MAILBOX_FACTOR mail in mailbox.Where(mail => mail.mSender.Length == 0))
                (mail.mSender, mail.mItemIndex, mail.mItemDuplication) = ("Granny Wu", ItemIds.Silver, 1);
        }

        Client.Send(Bid, price);
        Pass(3);

        Assert.Equal(isMailboxFull ? price : 0, Me.Avatar.mGoldMoney);
        Assert.Equal(!isMailboxFull, mailbox.Any(mail => mail.mSender == Auctioneer && mail.mItemIndex == lot.mIndex));
    }

    /// <summary>
    /// The default timetable holds an auction in a village every few minutes of someone's stay, and never as someone
    /// arrives: a newcomer who comes back from the fields meets it only after a while in the village.
    /// </summary>
    [Fact]
    public void AVillageHoldsAnAuctionAfterAWhileThereAndNotAsSomeoneArrives()
    {
        EventTimes times = new();
        FieldAuctions auctions = World.Get<FieldAuctions>();
        int village = World.Data.Home(1).Zone;

        // Time in the fields does not count towards the village's auction.
        Pass(times.FirstFieldAuction + 30);
        Mei = Move(Mei, sort: 12, zone: village);
        Pass(times.FirstFieldAuction - 5);
        Assert.Null(auctions.Running);
        Pass(10);
        Assert.NotNull(auctions.Running);

        for (int wait = 0; wait < 120 && auctions.Running is not null; wait++)
            Pass(10);
        Assert.Null(auctions.Running);

        // The pause runs while someone stays, and not while the village is empty. Coming back just before the next
        // auction is due, the newcomer still meets it only after a while.
        Pass(times.FieldAuctionInterval - 10);
        Assert.Null(auctions.Running);
        Mei = Move(Mei, sort: 12, zone: 2);
        Pass(times.FieldAuctionInterval);
        Mei = Move(Mei, sort: 12, zone: village);
        Pass(5);
        Assert.Null(auctions.Running);
        Pass(times.FirstFieldAuction);
        Assert.NotNull(auctions.Running);
    }
}
