/*
 * Checks that a coupon pays each character once and that a refused one can be used later. Redeem
 * sends the code and returns the result: 0 paid, 1 unknown, 2 already used, 3 no room.
 */
using Lotus.Protocol;

namespace Lotus.Realm.Tests.Features;

public sealed class CouponsTests : ZoneTest
{
    private const int CouponReply = 486;

    private int Redeem(string code) => Client.Ask(CouponReply, 424, (code, 256)).Result;

    [Fact]
    public void A_named_coupon_gives_its_gift_once_to_each_character_even_after_a_restart()
    {
        int silver = Me.Avatar.mInventorySilverMoney;
        Assert.Equal(1, Redeem("NO-SUCH-CODE"));
        // Case and surrounding spaces do not matter.
        Assert.Equal(0, Redeem(" lotus-welcome "));
        Assert.Equal(silver + 5000, Me.Avatar.mInventorySilverMoney);
        Assert.Equal(2, Redeem("LOTUS-WELCOME"));
        Assert.Equal(0, Redeem("SPRING-BLOSSOM"));

        Restart();
        Mei = Play("Mei");
        Assert.Equal(2, Redeem("LOTUS-WELCOME"));
        Mei = Play("Lan");
        Assert.Equal(0, Redeem("LOTUS-WELCOME"));
    }

    [Fact]
    public void A_full_bag_keeps_the_coupon_for_later()
    {
        // Another item fills every slot, so freeing one is enough for the gift.
        Array.Fill(Me.Avatar.mInventoryInfo, new ITEM_FACTOR { mIndex = 301, mDuplication = 1 });
        Assert.Equal(3, Redeem("LOTUS-WELCOME"));
        Me.Avatar.mInventoryInfo[5] = default;
        Assert.Equal(0, Redeem("LOTUS-WELCOME"));
    }
}
