/*
 * Shows one row of a combine's odds: SetItem fills and reveals it, and Init blanks and hides it,
 * so a row can be used again for another product.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>One possible product of a combine, with its chance.</summary>
public sealed class VLUIProbabilityItem : Component
{
    [Wired]
    private VLUIItem _Item = null!;

    [Wired]
    private Label _ProbalityLabel = null!;

    [Wired]
    private Label _NameLabel = null!;

    private ITEM_FACTOR _MyItem;

    public ITEM_FACTOR MyItem => _MyItem;

    public string Chance => _ProbalityLabel.Text;

    public void Init()
    {
        _Item.SetActiveEx(false);
        _MyItem.Initialize();
        _MyItem = default;
        _ProbalityLabel.Text = "";
        _NameLabel.Text = "";
        Owner.SetActive(false);
    }

    public void SetItem(VL_ITEM_DATA itemData, float probablity, int exp)
    {
        _MyItem = new ITEM_FACTOR
        {
            mIndex = itemData.mIndex,
            mDuplication = 1,
            mExperience = exp,
        };
        _Item.InitializeOrReset(_MyItem);
        _Item.SetActiveEx(true);
        // The chance is expected in percent already and is not scaled: 0.5 is written with two
        // decimals as half a percent, not as fifty.
        _ProbalityLabel.Text = $"{probablity:F2}%";
        _NameLabel.Text = VLItemUtil.GetItemName(itemData);
        Owner.SetActive(true);
    }
}
