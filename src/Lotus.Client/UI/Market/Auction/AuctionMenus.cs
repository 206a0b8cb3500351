/*
 * Pairs buttons with entries by position and blanks the buttons left over, so that a shorter menu
 * shows nothing of a longer one before it.
 */
namespace Lotus.Client.UI.Market;

/// <summary>How both kinds of auction menu take their entries.</summary>
internal static class AuctionMenus
{
    public static void Fill(
        VLUIAuctionWButton[] buttons,
        int most,
        VLUIEffectButtonGroup? group,
        List<(string Text, Action Action, Auction_UI_Key Key)> entries
    )
    {
        if (most < 1)
            return;

        // Buttons from position most onward are left untouched.
        for (var index = 0; index < Math.Min(buttons.Length, most); index++)
        {
            var button = buttons[index];
            if (index >= entries.Count)
            {
                button.AuctionBtnInit("", Auction_UI_Key.Blank);
                continue;
            }

            var (text, action, key) = entries[index];
            button.AuctionBtnInit(text, key);
            // Without a group the button gets its text and key but no action.
            if (group is not null)
                button.SetButton(group, action);
        }
    }
}
