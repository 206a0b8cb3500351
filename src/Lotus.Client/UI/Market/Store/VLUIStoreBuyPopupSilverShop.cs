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
    private int _MaxAmount = Loading;
    private int _ItemPrice = Loading;

    public int BuyItemAmount { get; private set; } = Loading;

    public int MaxAmount => _MaxAmount;

    private static long Silver => VL_GLOBAL_DATA.CUR_AVATAR.mInventorySilverMoney;

    private long TotalCost => (long)BuyItemAmount * _ItemPrice;

    public void SetItemInfo(VLUIDT.SHOP_ITEM_INFO row, VLUIStoreBuyPopup owner)
    {
        Owner.SetActive(false);
        _Owner = owner;
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(row.ItemIndex, out var item))
            return;

        _MaxAmount = BuyItemAmount = _ItemPrice = Loading;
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
        _Calculater.SetActiveEx(false);
        _ItemPrice = row.Price;
        SetItemAmount(row, item);
        SetItemDescription(row, item);
        _Owner.SetBuyInteractable(Silver >= TotalCost);
        Owner.SetActive(true);
    }

    public void SetItemAmount(VLUIDT.SHOP_ITEM_INFO row, VL_ITEM_DATA item)
    {
        if (Silver < _ItemPrice)
        {
            _MaxAmount = BuyItemAmount = 0;
        }
        else if (VLItemUtil.IsDuplicateItem(item))
        {
            BuyItemAmount = 1;
            _SliderRoot.SetActive(true);

            // A free article is limited by the cap of one purchase alone.
            var affordable = _ItemPrice > 0 ? Silver / _ItemPrice : VLShopUtil.MAX_AMOUNT;
            _MaxAmount = (int)Math.Min(affordable, VLShopUtil.MAX_AMOUNT);
        }
        else
        {
            _SliderRoot.SetActive(false);
            _MaxAmount = BuyItemAmount = 1;
        }
        SetItemSilderValue(BuyItemAmount, _MaxAmount);
        SetAmountDescLabel();
        SetTotalCostDescLabel();
    }

    public void SetItemDescription(VLUIDT.SHOP_ITEM_INFO row, VL_ITEM_DATA item)
    {
        _ItemStatS.ResetStat();
        var abilities = VLItemUtil.GetItemAbilityList(_ItemFactor, item);
        if (abilities.Count == 0)
        {
            if (row.Description.Length > 0)
                _ItemStatS.SetDescription(VLStringTable.Get(StoreText.DescriptionTitle), row.Description);
            return;
        }

        _ItemStatS.SetStatTitle(VLStringTable.Get(StoreText.StatTitle));
        for (var line = 0; line < abilities.Count; line++)
            _ItemStatS.SetStatDescByIdx(line, abilities[line].TextId, abilities[line].Base);
    }

    public void OnSliderValueChanged(float value)
    {
        if (_MaxAmount <= 0)
        {
            _ItemSlider.SetQuietly(0);
            return;
        }

        BuyItemAmount = (int)Math.Ceiling((double)_MaxAmount * value);
        SetAmountDescLabel();
        SetTotalCostDescLabel();
        _Owner?.SetBuyInteractable(Silver >= TotalCost);
    }

    public void OnMaxButtonClick()
    {
        _ItemSlider.Value = 1;
        BuyItemAmount = Math.Min(VLShopUtil.MAX_AMOUNT, _MaxAmount);
        SetAmountDescLabel();
        SetTotalCostDescLabel();
    }

    public void OnCalculatorClick()
    {
        if (_Calculater is null)
            return;

        _Calculater.Owner.SetActive(true);
        _Calculater.Initialize(_MaxAmount, VLUICalculater.E_CALCULATER_FROM.STORE, OnEndCalculator);
    }

    /// <summary>The slider follows the count quietly: worked back from it, the count could come out one higher.</summary>
    public void OnEndCalculator(int value)
    {
        BuyItemAmount = Math.Min(value, _MaxAmount);
        SetAmountDescLabel();
        SetTotalCostDescLabel();
        SetItemSilderValue(BuyItemAmount, _MaxAmount);
        _Owner?.SetBuyInteractable(Silver >= TotalCost);
    }

    public void SetKeypad(VLUICalculater keypad) => _Calculater = keypad;

    public void SetTotalCostDescLabel() => _TotalCostDescLabel.SetText($"{Math.Max(0, TotalCost):N0}");

    public void SetAmountDescLabel() => _AmountDescLabel.SetText($"{Math.Max(0, BuyItemAmount):N0}");

    public void SetItemSilderValue(int amount, int max) => _ItemSlider.SetQuietly(max > 0 ? (float)amount / max : 0);

    protected override void OnCreate()
    {
        _ItemSlider.ValueChanged += OnSliderValueChanged;
        _MaxButton.onClick = OnMaxButtonClick;
        _CaculatorButton.onClick = OnCalculatorClick;
    }
}
