/*
 * Lets the player choose an amount of a silver article and keeps the total and the Buy button in
 * step with it. SetItemInfo resets the shared StoreQuantity, fills the labels and sets the limits;
 * the slider, Max and keypad then change that same object. The pop-up reads BuyItemAmount when Buy
 * is pressed. SetKeypad must come before the keypad is opened, and the pop-up calls it in its own
 * OnCreate.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>
/// The pop-up's face for silver goods: how many to buy, by slider, Max or keypad, the total, and what the item does.
/// Buy is open only while the silver covers the total.
/// </summary>
public sealed class VLUIStoreBuyPopupSilverShop : Component
{
    /// <summary>
    /// Fills the counters between two articles, until SetItemAmount sets the real limits.
    /// </summary>
    private const int Loading = -1;

    [Wired]
    private VLUIItem _Item = null!;

    [Wired]
    private Label _itemSortLabel = null!;

    [Wired]
    private Label _itemLimitLvLabel = null!;

    [Wired]
    private Label _itemPriceLabel = null!;

    [Wired]
    private VLUIStoreItemStat _ItemStatS = null!;

    [Wired]
    private SceneObject _SliderRoot = null!;

    [Wired]
    private Slider _ItemSlider = null!;

    [Wired]
    private VLUIButton _MaxButton = null!;

    [Wired]
    private VLUIButton _CaculatorButton = null!;

    [Wired]
    private Label _AmountDescLabel = null!;

    [Wired]
    private Label _TotalCostDescLabel = null!;

    private VLUICalculater? _Calculater;

    private VLUIStoreBuyPopup? _Owner;
    private ITEM_FACTOR _ItemFactor;
    private StoreQuantity? _quantity;

    public int BuyItemAmount => Quantity.Count;

    public int MaxAmount => Quantity.Max;

    private static long Silver => VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney;

    /// <summary>
    /// Built on first use, since it needs the wired slider and labels, which a field initializer
    /// cannot reach.
    /// </summary>
    private StoreQuantity Quantity => _quantity ??= new(_ItemSlider, _AmountDescLabel, _TotalCostDescLabel);

    public void SetItemInfo(VLUIDT.SHOP_ITEM_INFO row, VLUIStoreBuyPopup owner)
    {
        Owner.SetActive(false);
        _Owner = owner;
        // An item missing from the table leaves this face hidden, with nothing filled in.
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(row.ItemIndex, out var item))
            return;

        // Clears the last article's amount before anything of the new one is shown.
        Quantity.Reset(Loading, Loading, Loading);
        // Must be set before SetItemDescription, which reads the abilities from it.
        _ItemFactor = new ITEM_FACTOR { mIndex = row.ItemIndex };
        _Item.InitializeOrReset(_ItemFactor);
        _Item.SetForgeMode();
        _itemSortLabel.Text = VLItemUtil.GetItemTypeName(item.mSort);
        _itemLimitLvLabel.Text = VLStringTable.Format(
            StoreText.LevelLine,
            $"{VLPCUtil.GetPCDisplayLevel(item.mLevel)}",
            VLPCUtil.GetPCGradeName(item.mLevel)
        );
        _itemPriceLabel.SetText($"{row.Price:N0}");
        // Puts away a keypad left open over the last article.
        _Calculater.SetActiveEx(false);
        SetItemAmount(row, item);
        SetItemDescription(row, item);
        // Comes after SetItemAmount, because CanPay reads the total that it sets.
        _Owner.SetBuyInteractable(CanPay());
        Owner.SetActive(true);
    }

    /// <summary>A stack may be bought by the slider; a single item is bought alone.</summary>
    public void SetItemAmount(VLUIDT.SHOP_ITEM_INFO row, VL_ITEM_DATA item)
    {
        var stacks = VLItemUtil.IsDuplicateItem(item);
        _SliderRoot.SetActive(stacks);
        Quantity.Limit(Silver, row.Price, stacks);
    }

    public void SetItemDescription(VLUIDT.SHOP_ITEM_INFO row, VL_ITEM_DATA item) =>
        _ItemStatS.ShowItem(VLItemUtil.GetItemAbilityList(_ItemFactor, item), row.Description);

    public void OnSliderValueChanged(float value)
    {
        // Buy is checked again only when FromSlider reports true.
        if (Quantity.FromSlider(value))
            _Owner?.SetBuyInteractable(CanPay());
    }

    public void OnMaxButtonClick() => Quantity.ToMax();

    public void OnCalculatorClick() => Quantity.OpenKeypad(_Calculater, OnEndCalculator);

    public void OnEndCalculator(int value)
    {
        Quantity.FromKeypad(value);
        // The keypad changes the amount too, so Buy is checked again here.
        _Owner?.SetBuyInteractable(CanPay());
    }

    public void SetKeypad(VLUICalculater keypad) => _Calculater = keypad;

    protected override void OnCreate()
    {
        _ItemSlider.ValueChanged += OnSliderValueChanged;
        _MaxButton.onClick = OnMaxButtonClick;
        _CaculatorButton.onClick = OnCalculatorClick;
    }

    /// <summary>
    /// Exactly enough is enough: with 300 silver a total of 300 opens Buy and 301 closes it. The
    /// silver is read from the character at each check.
    /// </summary>
    private bool CanPay() => Silver >= Quantity.Total;
}
