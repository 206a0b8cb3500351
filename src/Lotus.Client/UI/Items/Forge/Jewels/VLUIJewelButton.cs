/*
 * Shows a price with its currency icon on a button and keeps a blocker image opposite to the
 * button's enabled state. SetCurrencyImage puts it in one-currency form and hides the second icon
 * and label, while SetResetButton fills both prices and shows them, so the last of the two called
 * decides the form.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>A button of the socket work with its price: one currency, or gold and silver for a re-roll.</summary>
public sealed class VLUIJewelButton : Component
{
    public const int GoldIcon = 600001;
    public const int SilverIcon = 600002;

    [Wired]
    private Image _CurrencyImage = null!;

    [Wired]
    private VLUIButton _Button = null!;

    [Wired]
    private Image _ButtonBlocker = null!;

    [Wired]
    private Label _ButtonLabel = null!;

    [Wired(Optional = true)]
    private Image? _CurrencyImage2 = null;

    [Wired(Optional = true)]
    private Label? _ButtonLabel2 = null;

    public bool IsAvailable => _Button.Enabled;

    public VLUIButton Button => _Button;

    public void AddButtonEvent(Action? action)
    {
        if (action is not null)
            _Button.onClick += action;
    }

    /// <summary>
    /// A negative price leaves the label blank, so -1 can stand for no price, while 0 is still
    /// written out.
    /// </summary>
    public void SetPriceLabel(int price) => _ButtonLabel.Text = price < 0 ? "" : string.Format("{0:N0}", price);

    public void SetResetButton(int goldprice, int silverPrice)
    {
        VLUIUtil.SetImageSprite(_CurrencyImage, GoldIcon);
        _ButtonLabel.Text = string.Format("{0:N0}", goldprice);
        if (_CurrencyImage2 is not null)
            VLUIUtil.SetImageSprite(_CurrencyImage2, SilverIcon);
        _ButtonLabel2?.Text = string.Format("{0:N0}", silverPrice);
        _CurrencyImage2.SetActiveEx(true);
        _ButtonLabel2.SetActiveEx(true);
    }

    /// <summary>
    /// Button and blocker must change together, since IsAvailable reads the button alone.
    /// </summary>
    public void AvailableButton(bool isavailable)
    {
        _Button.Enabled = isavailable;
        _ButtonBlocker.Enabled = !isavailable;
    }

    protected override void OnCreate() => _ButtonBlocker.Enabled = false;

    public void SetCurrencyImage(bool isgold, int iconId = 0)
    {
        _CurrencyImage2.SetActiveEx(false);
        _ButtonLabel2.SetActiveEx(false);
        // A nonzero iconId wins over isgold; with 0 the flag picks between the gold and silver
        // icons.
        VLUIUtil.SetImageSprite(
            _CurrencyImage,
            iconId != 0 ? iconId
                : isgold ? GoldIcon
                : SilverIcon
        );
    }
}
