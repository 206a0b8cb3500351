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
}
