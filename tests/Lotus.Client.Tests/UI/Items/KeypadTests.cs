/*
 * Drives the number keypad through its click handlers, as its hosts and the player would, and
 * checks the typed values, the refusals and the reports. Open starts a session for one kind of
 * host and clears the reports, Enter and Type press the keys, and the callback given to Initialize
 * collects each report in one list. A refused OK must leave that list empty and the keypad open,
 * while an accepted one reports once and closes it.
 */
using Lotus.Client.UI.Items;
using static Lotus.Client.UI.Items.VLUICalculater;

namespace Lotus.Client.Tests.UI.Items;

public sealed class KeypadTests : InterfaceTest
{
    private readonly VLUICalculater _keypad;
    private readonly List<int[]> _reports = [];

    public KeypadTests()
    {
        _keypad = Show<VLUICalculater>("<Keypad/>");
        _keypad.Owner.SetActive(true);
    }

    [Fact]
    public void DigitsAddUpToTheCapAndBackTakesTheLastOne()
    {
        Open(37, E_CALCULATER_FROM.DISPOSE);
        Type(1, 2, 3);
        Assert.Equal(123, _keypad.ValueOf(E_TAB.ITEM));
        // Ten more digits after 123 would pass the cap, so the value stops at MAX_MONEY.
        Type(9, 9, 9, 9, 9, 9, 9, 9, 9, 9);
        Assert.Equal(MAX_MONEY, _keypad.ValueOf(E_TAB.ITEM));

        // Max means the stack of 37 here, not the money cap.
        _keypad.OnMaxBtnClick();
        Assert.Equal(37, _keypad.ValueOf(E_TAB.ITEM));
        Open(37, E_CALCULATER_FROM.DISPOSE);
        Type(7);
        _keypad.OnBackBtnClick();
        Assert.Equal(0, _keypad.ValueOf(E_TAB.ITEM));
    }

    /// <summary>
    /// The last row is the closest case: 5 pieces at 200,000 gold make 1,000,000, one over the
    /// limit, though the price of each piece is well within it.
    /// </summary>
    [Theory]
    [InlineData(E_CALCULATER_FROM.DISPOSE, 37, 0, 0, 0, "Choose at least one.")]
    [InlineData(E_CALCULATER_FROM.DISPOSE, 37, 38, 0, 0, "You do not have that many.")]
    [InlineData(E_CALCULATER_FROM.PRIVATE_SHOP, 5, 2, 100, 100, "Ask for silver or for gold, not both.")]
    [InlineData(E_CALCULATER_FROM.PRIVATE_SHOP, 5, 2, 0, 0, "Enter a price.")]
    [InlineData(E_CALCULATER_FROM.AUCTION_SALE, 5, 1, 0, 999_999_999, "The total price may not exceed 999,999 gold.")]
    [InlineData(E_CALCULATER_FROM.AUCTION_SALE, 5, 5, 0, 200_000, "The total price may not exceed 999,999 gold.")]
    public void ARefusedOkSaysWhyAndKeepsTheValues(
        E_CALCULATER_FROM from,
        int stack,
        int count,
        int silver,
        int gold,
        string refusal
    )
    {
        Open(stack, from);
        Enter(E_TAB.ITEM, count);
        Enter(E_TAB.SILVER, silver);
        Enter(E_TAB.GOLD, gold);
        _keypad.OnOkBtnClick();

        Driver.WaitFor(refusal);
        Assert.Empty(_reports);
        Assert.True(_keypad.Owner.IsActiveSelf);
        Assert.Equal(count, _keypad.ValueOf(E_TAB.ITEM));
    }

    [Fact]
    public void AnAcceptedOkReportsWhatItsHostAskedFor()
    {
        Open(5, E_CALCULATER_FROM.AUCTION_SALE);
        Enter(E_TAB.ITEM, 5);
        Enter(E_TAB.GOLD, 1000);
        _keypad.OnOkBtnClick();
        // The gold is reported as a total and not per piece: 5 times 1,000 gives 5,000.
        Assert.Equal([5, 0, 5000], _reports.Single());
        Assert.False(_keypad.Owner.IsActiveSelf);
    }

    [Fact]
    public void AStackOfOneTypesThePriceOnATabThatIsShown()
    {
        Open(1, E_CALCULATER_FROM.AUCTION_SALE);
        // A stack of one leaves no count to choose, so the count is already 1 and typing goes to
        // the gold tab. Storage has no price to ask for and stays on the item tab.
        Assert.Equal((E_TAB.GOLD, 1L), (_keypad.CurTab, _keypad.ValueOf(E_TAB.ITEM)));

        Open(1, E_CALCULATER_FROM.STORAGE);
        Assert.Equal(E_TAB.ITEM, _keypad.CurTab);

        Open(1, E_CALCULATER_FROM.FIELD_AUCTION);
        Type(4, 2);
        _keypad.OnOkBtnClick();
        // For a field auction the typed number is not held to the stack, so 42 passes with a stack
        // of 1.
        Assert.Equal([42], _reports.Single());
    }

    [Theory]
    [InlineData(E_CALCULATER_FROM.PRIVATE_SHOP, new[] { 0, 0, 0 })]
    [InlineData(E_CALCULATER_FROM.STORAGE, new[] { 0 })]
    public void CancelReportsNothingChosen(E_CALCULATER_FROM from, int[] report)
    {
        Open(5, from);
        _keypad.OnCancleBtnClick();
        Assert.Equal(report, _reports.Single());
    }

    private void Open(int stack, E_CALCULATER_FROM from)
    {
        _reports.Clear();
        _keypad.Owner.SetActive(true);
        // Hosts that ask for a price take a callback with count, silver and gold; the others take
        // a single value. Both are stored as arrays so that the tests can compare them alike.
        if (from is E_CALCULATER_FROM.PRIVATE_SHOP or E_CALCULATER_FROM.AUCTION_SALE)
            _keypad.Initialize(stack, from, (count, silver, gold) => _reports.Add([count, silver, gold]));
        else
            _keypad.Initialize(stack, from, value => _reports.Add([value]));
    }

    private void Enter(E_TAB tab, long value)
    {
        _keypad.OnCountTabClick((int)tab);
        // Zero presses no key, so the tab keeps the value it was opened with.
        foreach (var digit in value == 0 ? "" : $"{value}")
            _keypad.OnDigit(digit - '0');
    }

    private void Type(params int[] digits)
    {
        foreach (var digit in digits)
            _keypad.OnDigit(digit);
    }
}
