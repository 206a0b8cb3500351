/*
 * Feeds item, trade, shop, mail and market frames to the connection and checks both the stored
 * character data and the messages that listeners hear. Each test registers its listeners first,
 * builds frames by writing values at fixed byte offsets, and passes them to Deliver from
 * ConnectionTest. Values are mostly placed in a second or last entry, so that a wrong record size
 * or start offset shows up as a wrong value.
 */
using Lotus.Client.Core;
using Lotus.Protocol;

namespace Lotus.Client.Tests.Net;

public class ItemFrameTests : ConnectionTest
{
    /// <summary>
    /// The amount 50 follows item 501 in the frame, and the work sort decides where it goes: 1 and
    /// 8 add silver, 4 adds gold, and the other sorts store the item in slot 99.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0, 0)]
    [InlineData(8, 50, 0, 0)]
    [InlineData(4, 0, 50, 0)]
    [InlineData(5, 0, 0, 50)]
    [InlineData(-1, 0, 0, 50)]
    public void TheWorldSeesAnInventoryChangeBeforeItIsStored(int workSort, int silver, int gold, int stack)
    {
        object? seen = null;
        object? heard = null;
        // Held runs inside the world's callback, so seen records the character as it was at that
        // moment; zeros prove that the call came before the storing.
        World.OnCall = () => seen = Held();
        Listen(
            VLMsgID.R_INVENTORY_INFO,
            new VLRefCallback1<int, int, ITEM_FACTOR>((slot, sort, ref item) => heard = (slot, sort, item.mIndex))
        );

        Deliver(new Frame(39, 88).At(8, workSort, 99, 501, 50));

        Assert.Equal((0, 0, 0), seen);
        Assert.Equal((silver, gold, stack), Held());
        Assert.Equal((99, workSort, 501), heard);

        static (int, int, int) Held() =>
            (Avatar.mInventorySilverMoney, Avatar.mGoldMoney, Avatar.mInventoryInfo[99].mDuplication);
    }

    [Fact]
    public void EquipmentIsAnnouncedSlotFirstAndTradesSortFirst()
    {
        List<(int, int, int)> heard = [];
        var listener = new VLRefCallback1<int, int, ITEM_FACTOR>(
            (first, second, ref item) => heard.Add((first, second, item.mIndex))
        );
        Listen(VLMsgID.R_EQUIP_INFO, listener);
        Listen(VLMsgID.R_TRADE_INFO, listener);

        // The equipment frame carries 9 and then 2 but is heard as (2, 9), while the trade frame
        // is heard in the order it was sent.
        Deliver(new Frame(50, 88).At(8, 9, 2, 71), new Frame(54, 88).At(8, 3, 4, 72));
        // Trade sort 1 puts the 800 into the silver money instead of a slot. Sort 5 is announced,
        // but slot 4 keeps item 72 from the earlier frame.
        Deliver(new Frame(54, 88).At(8, 1, 0, 1, 800), new Frame(54, 88).At(8, 5, 4, 73));

        Assert.Equal([(2, 9, 71), (3, 4, 72), (1, 0, 1), (5, 4, 73)], heard);
        Assert.Equal(
            (71, 72, 800),
            (Avatar.mEquipInfo[2].mIndex, Avatar.mTradeInfo[4].mIndex, Avatar.mTradeSilverMoney)
        );
    }

    [Fact]
    public void PrivateShopsCarryTheirGoodsAndPrices()
    {
        VLDT.OBJECT_SHOP_INVEN_INFO? stock = null;
        string? shopName = null;
        Listen(VLMsgID.R_OBJECT_SHOP_INVEN_INFO, new VLCallback<VLDT.OBJECT_SHOP_INVEN_INFO>(heard => stock = heard));
        Listen(
            VLMsgID.R_OBJECT_SHOP_STATE_INFO,
            new VLRefCallback1<VLDT.OBJECT_SHOP_STATE_INFO>((ref shop) => shopName = shop.mShopName)
        );

        // An item takes 72 bytes, from 16 to 88, with the two prices behind it. The name of 61
        // characters runs from 24 to the frame's end at 85, so it has to be read without a
        // terminator.
        Deliver(new Frame(71, 96).At(12, 24, 71).At(88, 5, 6), new Frame(74, 85).At(24, new string('s', 61)));
        // The 25 goods end at 20 + 25 * 72 = 1820, where 25 silver prices start, and the 25 gold
        // prices follow at 1920. Offset 2016 is therefore the last gold price.
        Deliver(new Frame(76, 2020).At(8, 1, 2, 3).At(20 + 24 * 72, 72).At(1820, 7).At(2016, 8));

        Assert.Equal(
            (71, 5, 6),
            (Avatar.mShopInvenInfo[24].mIndex, Avatar.mShopInvenSilverMoneyInfo[24], Avatar.mShopInvenGoldMoneyInfo[24])
        );
        Assert.Equal(new string('s', 61), shopName);
        Assert.NotNull(stock);
        Assert.Equal((3, 72), (stock.mUniqueNumber, stock.mShopInvenInfo[24].mIndex));
        Assert.Equal((7, 8), (stock.mShopInvenSilverMoneyInfo[0], stock.mShopInvenGoldMoneyInfo[24]));
    }

    [Fact]
    public void MailStoresAndTheMarketAnnounceTheirRecords()
    {
        List<object> heard = [];
        Listen(
            VLMsgID.R_GET_MAILBOX_INFO_OK,
            new VLRefCallback1<int, MAILBOX_FACTOR[]>((result, ref mails) => heard.Add((result, mails[1].mSender)))
        );
        Listen(
            VLMsgID.R_SHOP_GOLD_INFO_OK,
            new VLRefCallback1<G_SHOP_GOLD_INFO>((ref store) => heard.Add(store.mSHOP_GOLD_FACTOR[1].sPrice))
        );
        Listen(
            VLMsgID.R_MARKET_SEARCH_ITEM,
            new VLRefCallback1<VLUIDT.AUCTION_INFO>(
                (ref hit) =>
                    heard.Add((hit.tMarketInfoIndex, hit.tSeller, hit.tItemFactor.mIndex, hit.tGoldMoney, hit.tPeriod))
            )
        );
        Listen(
            VLMsgID.R_BUY_GOLD_MONEY_OK,
            new VLCallback<int, int, int, string>((a, b, c, d) => heard.Add((a, b, c, d)))
        );

        // The deliveries are heard in the order sent. In the market frame the item starts at 33
        // and its 72 bytes lead to the money at 105. The 1 heard for the gold purchase is not
        // among the values written into its frame.
        Deliver(
            new Frame(81, 7799).At(8, 1).At(12 + 117 + 153, "Mu"),
            new Frame(403, 7208).At(8 + 24 + 16, 90),
            new Frame(10021, 113).At(8, 4).At(12, "Mu").At(33, 71).At(105, 5, 6),
            new Frame(122, 117).At(8, 0, 300).At(16, "gold300")
        );

        Assert.Equal([(1, "Mu"), 90, (4, "Mu", 71, 5, 6), (0, 1, 300, "gold300")], heard);
    }
}
