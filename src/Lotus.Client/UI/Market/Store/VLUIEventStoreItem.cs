using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>An event article: how many are left, what it is paid in, and the level that may buy it.</summary>
public sealed class VLUIEventStoreItem : VLUIStoreItem
{
    [Wired]
    private Label _RemainCountLabel = null!;

    [Wired]
    private Image _CostTypeImage = null!;

    [Wired]
    private Label _ItemPurchaseLimitLvLabel = null!;

    public override void SetAdditionalUI(VLUIDT.SHOP_ITEM_INFO row)
    {
        _RemainCountLabel.Text = VLStringTable.Format(StoreText.Remaining, row.RemainCount);
        VLUIUtil.SetImageSprite(_CostTypeImage, VLShopUtil.GetIconIdFromPointType(row.CostType));
        _ItemPurchaseLimitLvLabel.Text =
            $"{VLPCUtil.GetPCDisplayLevel(row.PurchaseLimitLv)}{VLPCUtil.GetPCGradeName(row.PurchaseLimitLv)}";

        // No level asked for: the line and its caption go.
        _ItemPurchaseLimitLvLabel.Owner.Parent?.SetActive(row.PurchaseLimitLv > 0);
    }
}
