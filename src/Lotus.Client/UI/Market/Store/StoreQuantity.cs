using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>
/// How many lots a store's pop-up buys, chosen by slider, Max or keypad: never more than the player can pay for, nor
/// than one purchase may take. It shows the count and the total beside the slider.
/// </summary>
public sealed class StoreQuantity(Slider slider, Label countLabel, Label totalLabel)
{
    private int _MaxAmount;
    private int _ItemPrice;

    public int Max => _MaxAmount;

    public int Count { get; private set; }

    public long Total => (long)Count * _ItemPrice;

    /// <summary>The state while an article is being read in, before its limits are known.</summary>
    public void Reset(int count, int max, int price)
    {
        Count = count;
        _MaxAmount = max;
        _ItemPrice = price;
    }

    /// <summary>
    /// One lot to begin with, or none when even one lies beyond what is held. A stack may take as many lots as are paid
    /// for, and a free article as many as one purchase may take; anything else is bought alone.
    /// </summary>
    public void Limit(long held, int price, bool stacks)
    {
        _ItemPrice = price;
        Count = 1;
        var affordable = price > 0 ? held / price : VLShopUtil.MAX_AMOUNT;
        _MaxAmount = stacks ? (int)Math.Min(affordable, VLShopUtil.MAX_AMOUNT) : 1;
        if (held < price || _MaxAmount <= 0)
            Count = _MaxAmount = 0;
        SetItemSilderValue();
        ShowCount();
    }

    /// <returns>Whether the slider chose a count; with nothing to choose from it goes back to 0.</returns>
    public bool FromSlider(float value)
    {
        if (_MaxAmount <= 0)
        {
            slider.SetQuietly(0);
            return false;
        }

        Count = (int)Math.Ceiling((double)_MaxAmount * value);
        ShowCount();
        return true;
    }

    /// <summary>The slider goes to its end, which tells the pop-up; the count is then the most allowed.</summary>
    public void ToMax()
    {
        slider.Value = 1;
        Count = Math.Min(VLShopUtil.MAX_AMOUNT, _MaxAmount);
        ShowCount();
    }

    public void OpenKeypad(VLUICalculater? keypad, Action<int> done)
    {
        if (keypad is null)
            return;

        keypad.Owner.SetActive(true);
        keypad.Initialize(_MaxAmount, VLUICalculater.E_CALCULATER_FROM.STORE, done);
    }

    /// <summary>
    /// The slider follows the typed count quietly: worked back from its position, the count could come out one
    /// higher.
    /// </summary>
    public void FromKeypad(int value)
    {
        Count = Math.Min(value, _MaxAmount);
        ShowCount();
        SetItemSilderValue();
    }

    public void SetItemSilderValue() => slider.SetQuietly(_MaxAmount > 0 ? (float)Count / _MaxAmount : 0);

    public void SetAmountDescLabel() => countLabel.SetText($"{Math.Max(0, Count):N0}");

    public void SetTotalCostDescLabel() => totalLabel.SetText($"{Math.Max(0, Total):N0}");

    private void ShowCount()
    {
        SetAmountDescLabel();
        SetTotalCostDescLabel();
    }
}
