/*
 * Ties a menu entry's visibility to its text: AuctionBtnInit or SetLabel decides whether it is
 * valid, and Open shows it only then.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>An entry of an auction menu; an entry without a text stays hidden.</summary>
public sealed class VLUIAuctionWButton : VLUIEffectButton
{
    public bool IsVaild { get; private set; }

    public Auction_UI_Key AuctionKey { get; private set; } = Auction_UI_Key.Blank;

    public void AuctionBtnInit(string text, Auction_UI_Key key)
    {
        IsVaild = text.Length > 0;
        if (IsVaild)
            AuctionKey = key;
        SetLabel(text);
    }

    /// <summary>
    /// Returns whether the entry was shown, so a caller can tell filled entries from blank ones.
    /// </summary>
    public bool Open()
    {
        Owner.SetActive(IsVaild);
        return IsVaild;
    }

    public void Close() => Owner.SetActive(false);

    public void SetLabel(string text)
    {
        if (_ButtonLabel is Label label)
            label.Text = text;
        // Validity follows the text even when the button has no Label to write to.
        IsVaild = text.Length > 0;
    }
}
