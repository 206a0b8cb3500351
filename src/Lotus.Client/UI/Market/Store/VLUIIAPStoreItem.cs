namespace Lotus.Client.UI.Market;

/// <summary>A package of gold, priced by the phone's store.</summary>
public sealed class VLUIIAPStoreItem : VLUIStoreItem
{
    public override void SetAdditionalUI(VLUIDT.SHOP_ITEM_INFO row)
    {
        ItemCostLabel?.Text = row.GooglePrice;
        ShopTitleLabel.Text = row.ItemName;
    }
}
