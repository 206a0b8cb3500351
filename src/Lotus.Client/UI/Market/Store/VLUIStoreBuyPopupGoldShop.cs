/*
 * Fills the pop-up for one fixed lot, without a choice of amount. SetItemInfo picks between an
 * item icon and a plain picture by the shop class, then SetAboutPrice picks the form of the price
 * by the cost type. The face is hidden while it is filled and shown at the end, so a half-changed
 * article is not seen.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>The pop-up's face for everything but silver goods: one lot, its picture, its words and its price.</summary>
public sealed class VLUIStoreBuyPopupGoldShop : Component
{
    [Wired]
    private VLUIItem _UIItem = null!;

    [Wired]
    private Image _IAPItemImg = null!;

    [Wired]
    private Label _ScriptDescLabel = null!;

    [Wired]
    private Image _PriceIcon = null!;

    [Wired]
    private Label _PriceDescLabel = null!;

    private VLUIStoreBuyPopup? _Owner;
    private ITEM_FACTOR _item;

    public void SetItemInfo(VLUIDT.SHOP_ITEM_INFO row, VLUIStoreBuyPopup owner)
    {
        Owner.SetActive(false);
        _Owner = owner;
        // Both pictures go off first, as the last article may have used the other one.
        _IAPItemImg.Owner.SetActive(false);
        _UIItem.Owner.SetActive(false);
        if (row.ShopClassType != VLEnum.E_SHOP_CLASS_TYPE.IAP_SHOP)
        {
            _item = new ITEM_FACTOR { mIndex = row.ItemIndex };
            _UIItem.InitializeOrReset(_item);
            _UIItem.SetForgeMode();
            _UIItem.Owner.SetActive(true);
        }
        else
        {
            // A package of gold is drawn from its picture number alone, without an item icon.
            VLUIUtil.SetImageSprite(_IAPItemImg, row.DataNumber2D);
            _IAPItemImg.Owner.SetActive(true);
        }

        // Each article says what it is; the last one's words must not stay behind.
        _ScriptDescLabel.Text = row.Description;
        SetAboutPrice(row);
        Owner.SetActive(true);
    }

    public void SetAboutPrice(VLUIDT.SHOP_ITEM_INFO row)
    {
        // Real-money prices are shown as the store's own text, without an icon. Other prices are
        // numbers, grouped by N0, so 12500 reads 12,500 in an English culture.
        if (row.CostType == VLEnum.E_SHOP_ITEM_COST_TYPE.PAY_ITEM)
        {
            _PriceIcon.Owner.SetActive(false);
            _PriceDescLabel.Text = row.GooglePrice;
            return;
        }

        _PriceIcon.Owner.SetActive(true);
        VLUIUtil.SetImageSprite(_PriceIcon, VLShopUtil.GetIconIdFromPointType(row.CostType));
        _PriceDescLabel.SetText($"{row.Price:N0}");
    }
}
