/*
 * Checks how the purchase count follows the slider, the keypad and the max button, and how its
 * total and labels keep up. Limit comes first, since it sets the largest count from the money
 * held, the price and whether the item stacks; the other calls then choose within that range.
 */
using Lotus.Client.UI.Market;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Tests.UI.Market;

/// <summary>The count that the silver store and the surprise store let a player choose.</summary>
public sealed class StoreQuantityTests : InterfaceTest
{
    private readonly Slider slider;
    private readonly Label count;
    private readonly Label total;
    private readonly StoreQuantity quantity;

    public StoreQuantityTests()
    {
        // Show hands back the slider, so the row holding all three parts is reached through its
        // parent.
        var row = Show<Slider>(
            """<Row><Slider name="Quantity" size="300 24"/><Label name="Count"/><Label name="Total"/></Row>"""
        ).Owner.Parent!;
        slider = row.FindDescendant("Quantity")!.Get<Slider>()!;
        count = row.FindDescendant("Count")!.Get<Label>()!;
        total = row.FindDescendant("Total")!.Get<Label>()!;
        quantity = new StoreQuantity(slider, count, total);
        // The quantity is told of slider moves only through this handler, so setting slider.Value
        // acts like a drag.
        slider.ValueChanged += value => quantity.FromSlider(value);
    }

    /// <summary>
    /// The most is the money divided by the price, rounded down and held to 10,000: 25 at 10 gives
    /// 2. An item that does not stack is held to 1, and a price of 0 gives the full 10,000 instead
    /// of dividing.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000L, 10, true, 10_000, 1)]
    [InlineData(10L, 10, true, 1, 1)]
    [InlineData(25L, 10, true, 2, 1)]
    [InlineData(9L, 10, true, 0, 0)]
    [InlineData(9L, 10, false, 0, 0)]
    [InlineData(500L, 10, false, 1, 1)]
    [InlineData(0L, 0, true, 10_000, 1)]
    public void TheMostIsWhatIsHeldAndWhatOnePurchaseTakes(long held, int price, bool stacks, int max, int first)
    {
        quantity.Limit(held, price, stacks);

        Assert.Equal(max, quantity.Max);
        Assert.Equal(first, quantity.Count);
        Assert.Equal($"{first}", count.Text);
    }

    [Fact]
    public void TheSliderKeypadAndMaxChooseTheCountAndItsTotal()
    {
        quantity.Limit(70, 10, stacks: true);

        // Of at most 7, 0.3 is 2.1, which is rounded up to 3.
        slider.Value = 0.3f;
        Assert.Equal(3, quantity.Count);
        Assert.Equal("30", total.Text);

        // Worked back from the slider, 15 of 100 would come out as 16.
        quantity.Limit(100_000, 1_000, stacks: true);
        quantity.FromKeypad(15);
        Assert.Equal(15, quantity.Count);
        Assert.Equal("15,000", total.Text);
        Assert.Equal(0.15f, slider.Value, 3);

        quantity.ToMax();
        Assert.Equal(100, quantity.Count);
        Assert.Equal(100_000, quantity.Total);

        quantity.FromKeypad(0);
        Assert.Equal(0, quantity.Count);
        Assert.Equal("0", count.Text);
    }

    [Fact]
    public void WithNothingToChooseTheSliderStaysAtNothing()
    {
        quantity.Limit(5, 10, stacks: true);
        // Holding 5 at a price of 10 buys nothing, so the slider is put back to 0.
        slider.Value = 0.8f;

        Assert.Equal(0, slider.Value);
        Assert.Equal(0, quantity.Count);
    }

    [Fact]
    public void TheTotalOfTheLargestPurchaseDoesNotOverflow()
    {
        quantity.Limit(long.MaxValue, 2_000_000_000, stacks: true);
        quantity.ToMax();

        // The product is far beyond 32 bits, so the total has to be worked out as a long.
        Assert.Equal(10_000L * 2_000_000_000, quantity.Total);
    }
}
