/*
 * Checks the drop-down list of the auction: which buttons show, how high the list grows and which
 * action a click runs. A list must be initialised before it can open, then gets its captions and
 * actions, and takes its height from the captioned buttons each time it opens.
 */
using Lotus.Client.UI.Market;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.UI.Market;

public sealed class AuctionOptionTests : InterfaceTest
{
    /// <summary>
    /// The buttons share one bind name and so form one list, and the column is bound as its own
    /// background, so its height can be read from the owner's widget.
    /// </summary>
    private VLUIAuctionOption Drop(int buttons)
    {
        var rows = string.Concat(
            Enumerable.Repeat("<Button script='VLUIAuctionButton' bind='_Buttons' text=' '/>", buttons)
        );
        return Show<VLUIAuctionOption>($"<Column script='VLUIAuctionOption' bind='_BGRect'>{rows}</Column>");
    }

    [Fact]
    public void OnlyLabelledChoicesShowAndTheBackgroundFollowsThem()
    {
        var option = Drop(12);
        var chosen = -1;
        option.Init();
        option.SetMenuLabelEvent([("All", () => chosen = 0), ("Rare", () => chosen = 1), ("Epic", () => chosen = 2)]);
        option.Open();

        Assert.True(option.Owner.IsActiveSelf);
        Assert.Equal([true, true, true], option.Buttons.Take(3).Select(button => button.Owner.IsActiveSelf));
        Assert.All(option.Buttons.Skip(3), button => Assert.False(button.Owner.IsActiveSelf));
        // The height is one button more than the captions: three captions give four lengths.
        Assert.Equal(VLUIAuctionOption.BUTTON_LENGTH * 4, option.Owner.Get<Widget>()!.Height);

        Driver.Click("Rare");
        Assert.Equal(1, chosen);

        // New captions keep the actions; the eleventh button takes part only once it has a caption.
        option.ResetLabel();
        option.SetButtonLabel(0, "Legend");
        option.SetButtonLabel(10, "Extra");
        option.Open();
        // Only buttons 0 and 10 have captions now, giving 2 + 1 lengths; the gap between them adds
        // nothing.
        Assert.Equal(VLUIAuctionOption.BUTTON_LENGTH * 3, option.Owner.Get<Widget>()!.Height);
        Assert.True(option.Buttons[10].Owner.IsActiveSelf);
        Driver.Click("Legend");
        // Button 0 still runs the action that came with "All".
        Assert.Equal(0, chosen);

        option.Close();
        Assert.False(option.Owner.IsActiveSelf);
    }

    [Fact]
    public void AListOpensOnlyOnceInitialisedAndEmptyItIsOneRowHigh()
    {
        var option = Show<VLUIAuctionOption>("<AuctionOption/>");
        Assert.Equal(VLUIAuctionOption.MAX_MAIN_MENU, option.Buttons.Count);
        // Opening before Init has no effect, and the list stays hidden.
        option.Open();
        Assert.False(option.Owner.IsActiveSelf);

        option.Init();
        option.SetMenuLabelEvent([]);
        option.Open();
        Assert.True(option.Owner.IsActiveSelf);
        Assert.Equal(VLUIAuctionOption.BUTTON_LENGTH, option.Owner.Get<Widget>()!.Height);
        Assert.All(option.Buttons, button => Assert.False(button.Owner.IsActiveSelf));
    }
}
