/*
 * Checks which gold packages the store tab offers, depending on the sale setting and on whether
 * the present time lies within the sale.
 */
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.UI.Market;
using Lotus.Engine.Timing;

namespace Lotus.Client.Tests.UI.Market;

public sealed class GoldPackageTests : InterfaceTest
{
    /// <param name="start">Minutes from now until the sale starts, and until it ends.</param>
    [Theory]
    [InlineData(0, -60, 60, "gold_100")]
    [InlineData(1, -60, 60, "gold_150_sale")]
    [InlineData(1, 60, 120, "gold_100")]
    [InlineData(1, -120, -60, "gold_100")]
    public void ARunningSaleOffersItsOwnPackagesInThePlaceOfTheRegularOnes(int sort, int start, int end, string first)
    {
        // The sale's bounds are Unix seconds, so the minutes are multiplied by 60 and added to the
        // game clock's time. With sort 0 even a window around the present offers the regular
        // packages.
        var now = (int)new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
        (VL_GLOBAL_DATA.GOLD_DISCOUNT_SORT, VL_GLOBAL_DATA.GOLD_START_HOUR, VL_GLOBAL_DATA.GOLD_END_HOUR) = (
            sort,
            now + 60 * start,
            now + 60 * end
        );
        VL_GLOBAL_DATA.SERVER_CODE = E_SERVER_CODE.ph;

        var tab = new VLUIIAPStore();
        tab.UpdateStore();
        var packages = tab.GetScrollerItem();
        Assert.Equal(4, packages.Count);
        Assert.Equal(first, packages[0].GoogleProductName);
        Assert.All(packages, package => Assert.True(package.IsVaild()));
        Assert.Equal("$0.99", packages[0].GooglePrice);
    }
}
