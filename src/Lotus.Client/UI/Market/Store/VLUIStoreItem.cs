/*
 * Fills a cell of a store's list from one SHOP_ITEM_INFO and reports clicks on it. SetItem hides
 * the cell, keeps the row in _CurItemInfo, writes its parts and only then shows the cell again.
 * OnItemClick broadcasts the kept row as UI_SHOP_ITEM_CLICK. A subclass draws its extras by
 * overriding SetAdditionalUI.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>One article of a store's list: its picture, its name, its price and at most one badge.</summary>
public class VLUIStoreItem : Component
{
    [Wired]
    private VLUIButton _ItemButton = null!;

    [Wired]
    private Label _ShopTitleLabel = null!;

    [Wired]
    private Image _ItemIconImage = null!;

    /// <summary>By label type: none, new, recommended, and the discount's badge at 4.</summary>
    [Wired(Optional = true)]
    private SceneObject[] _ItemLabelImages = [];

    [Wired(Optional = true)]
    private Label? _ItemCostLabel = null;

    protected VLUIDT.SHOP_ITEM_INFO _CurItemInfo = VLUIDT.SHOP_ITEM_INFO.EMPTY_DATA;

    public VLUIDT.SHOP_ITEM_INFO CurItemInfo => _CurItemInfo;

    protected Label ShopTitleLabel => _ShopTitleLabel;

    protected Label? ItemCostLabel => _ItemCostLabel;

    public void SetItem(VLUIDT.SHOP_ITEM_INFO row)
    {
        // Hidden before the check, so a row that is not valid leaves no cell on screen.
        Owner.SetActive(false);
        if (!row.IsVaild())
            return;

        _CurItemInfo = row;
        // Five at once read "Name x5"; a single article, or any article of the silver shop, shows
        // the bare name.
        _ShopTitleLabel.Text =
            row.ShopClassType == VLEnum.E_SHOP_CLASS_TYPE.SILVER_SHOP || row.ItemDuplication == 1
                ? row.ItemName
                : $"{row.ItemName} x{row.ItemDuplication}";
        VLUIUtil.SetImageSprite(_ItemIconImage, row.DataNumber2D);
        SetItemPrice(row);
        SetLabel(row);
        SetAdditionalUI(row);
        Owner.SetActive(true);
    }

    public void SetItemPrice(VLUIDT.SHOP_ITEM_INFO row) => _ItemCostLabel?.Text = $"{row.Price:N0}";

    public void SetLabel(VLUIDT.SHOP_ITEM_INFO row)
    {
        // The label type is the index of the badge: type 4 lights entry 4 alone, and a type beyond
        // the array lights none.
        for (var type = 0; type < _ItemLabelImages.Length; type++)
            _ItemLabelImages[type].SetActive(type == (int)row.LabelType);
    }

    /// <summary>
    /// Runs after the common parts are written and before the cell is shown.
    /// </summary>
    public virtual void SetAdditionalUI(VLUIDT.SHOP_ITEM_INFO row) { }

    public void OnItemClick()
    {
        if (_CurItemInfo.IsVaild())
            VLRefMessenger1<VLUIDT.SHOP_ITEM_INFO>.Broadcast(VLMsgID.UI_SHOP_ITEM_CLICK, ref _CurItemInfo);
    }

    protected override void OnCreate() => _ItemButton.onClick = OnItemClick;
}
