/*
 * Covers the pure rules of the world auction, without showing a panel: the text for the time left,
 * the price of one piece, and the filter by category, grade and name. The filter tests swap in a
 * small item table and run its rows through Admitted, which gives one answer per row.
 */
using Lotus.Client.Core;
using Lotus.Client.Tables;
using Lotus.Client.UI.Market;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.UI.Market;

public sealed class WorldAuctionTests : InterfaceTest
{
    /// <summary>
    /// The form changes at 1440 and at 60 minutes. From a day on the rest is dropped, so 2881 reads
    /// as 2 days, while 1439 is 23 times 60 plus 59.
    /// </summary>
    [Theory]
    [InlineData(2881, "2 d")]
    [InlineData(1441, "1 d")]
    [InlineData(1440, "1 d")]
    [InlineData(1439, "23 h 59 min")]
    [InlineData(60, "1 h 0 min")]
    [InlineData(59, "59 min")]
    [InlineData(2, "2 min")]
    [InlineData(1, "1 min")]
    [InlineData(0, "Ended")]
    [InlineData(-3, "Ended")]
    public void TheTimeLeftReadsInDaysFromADayOnThenInHoursAndMinutes(int minutes, string shown) =>
        Assert.Equal(shown, VLUIAuctionWItem.RemainText(minutes));

    /// <summary>
    /// The division drops the remainder, so 100 over 3 is 33, and a count of 0 is never divided by.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 33)]
    [InlineData(1, 999_999, 999_999)]
    [InlineData(0, 100, 100)]
    public void APieceCostsTheWholePriceOverTheCountAndACountOf0CostsTheWhole(int count, int gold, int unit)
    {
        var listing = new VLUIDT.AUCTION_INFO(
            1,
            "Seller",
            new ITEM_FACTOR { mIndex = 23, mDuplication = count },
            gold,
            0
        );
        Assert.Equal(unit, VLUIAuctionWItem.UnitPrice(listing));
    }

    [Fact]
    public void ACategoryAdmitsEverySortOfItsTableAndTheNameMustMatchItsCase()
    {
        TestTables.Fill(
            "item_info",
            "index,name,sort,grade",
            // Names by the ids of texts that the string table has: "Buy", "Withdraw", "Search".
            "1,827040,JUNG_SWORD,3",
            "2,827041,JUNG_MANDOLIN,4",
            "3,827021,CLOAK,3"
        );
        // The mandolin passes under the sword's sort, so the filter goes by the category that
        // holds the sort and not by the sort alone.
        var filter = new ItemFilterW { WeaponSort = E_ITEM_SORT.JUNG_SWORD };
        Assert.Equal([true, true, false], Admitted(filter));

        // The grade narrows the category further: the cloak also has grade 3 but stays out.
        filter.Grade = E_ITEM_GRADE.GRADE_3;
        Assert.Equal([true, false, false], Admitted(filter));

        (filter.Grade, filter.SearchStr) = (E_ITEM_GRADE.NONE, "draw");
        // Any part of the name will do, so "draw" finds "Withdraw", whereas "Draw" finds nothing.
        Assert.Equal([false, true, false], Admitted(filter));
        filter.SearchStr = "Draw";
        Assert.Equal([false, false, false], Admitted(filter));

        filter.ClearFilter();
        Assert.Equal([true, true, true], Admitted(filter));
        Assert.Equal(E_ITEM_SORT.NONE, filter.GetCurrFilterSort());
    }

    [Fact]
    public void EverySortOfTheFiveTablesMayBeListedOnceWithNoneFirst()
    {
        var sorts = new ItemFilterW().GetCurrAuctionSort;
        Assert.Equal(30, sorts.Length);
        Assert.Equal(E_ITEM_SORT.NONE, sorts[0]);
        // Distinct keeps the order and drops repeats, so equality means that no sort occurs twice.
        Assert.Equal(sorts.Distinct(), sorts);
    }

    /// <summary>
    /// A row missing from the table counts as not admitted, so a failed table fill cannot pass for
    /// a match.
    /// </summary>
    private static bool[] Admitted(ItemFilterW filter) =>
        [
            .. Enumerable
                .Range(1, 3)
                .Select(index => VLItemDataTable.TRY_GET_ITEM_DATA(index, out var row) && filter.IsFilterItem(row)),
        ];
}
