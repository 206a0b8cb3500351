using Lotus.Client.UI.Items;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>
/// Trades the event's currency for a reward, as many lots as the player chooses by slider, Max or keypad. It stays
/// open until the server has answered.
/// </summary>
public sealed class VLUISurpriseStoreBuyPopup : Component
{
    /// <summary>A stack of the bag holds less than this.</summary>
    private const int LargestStack = 1_000_000;

    [Wired]
    private Label _ItemNameLabel = null!;

    [Wired]
    private VLUIButton _CloseButton = null!;

    [Wired]
    private VLUIItem _DuplicationItem = null!;

    [Wired]
    private SceneObject _DuplicationContent = null!;

    [Wired]
    private Label _DuplicationItemSortLabel = null!;

    [Wired]
    private Label _DuplicationItemLimitLvLabel = null!;

    [Wired]
    private Label _DuplicationItemPriceLabel = null!;

    [Wired]
    private VLUIStoreItemStat _ItemStatS = null!;

    [Wired]
    private ScrollArea _StatContentRect = null!;

    [Wired]
    private Image[] _DuplicationImage = [];

    [Wired]
    private SceneObject _SliderRoot = null!;

    [Wired]
    private Slider _ItemSlider = null!;

    [Wired]
    private VLUIButton _MaxButton = null!;

    [Wired]
    private VLUIButton _CaculatorButton = null!;

    [Wired]
    private VLUIButton _BuyButton = null!;

    [Wired]
    private Label _AmountDescLabel = null!;

    [Wired]
    private Label _TotalCostDescLabel = null!;

    [Wired]
    private VLUICalculater _Calculater = null!;

    private int _BuyItemCount = 1;
    private int _MaxAmount;
    private VLUIDT.EVENT_INFO _EventInfo = VLUIDT.EVENT_INFO.EMPTY_DATA;
    private VLUISurpriseStoreDlg? _Owner;

    public int BuyItemCount => _BuyItemCount;

    public int MaxAmount => _MaxAmount;

    private long TotalPrice => (long)_BuyItemCount * _EventInfo.RewarditemPrice;

    public bool Init(VLUISurpriseStoreDlg owner)
    {
        _Owner = owner;
        _CloseButton.onClick = Hide;
        _ItemSlider.ValueChanged -= OnSliderValueChanged;
        _ItemSlider.ValueChanged += OnSliderValueChanged;
        _MaxButton.onClick = OnMaxButtonClick;
        _CaculatorButton.onClick = OnCalculatorClick;
        _BuyButton.onClick = OnClickBuy;
        Hide();
        return true;
    }

    public void UI_SURPRISE_EVENT_ITEM_CLICK(ref VLUIDT.EVENT_INFO offer)
    {
        Hide();
        _EventInfo = offer;
        _MaxAmount = -1;
        _BuyItemCount = 1;
        _StatContentRect.Position = 1;
        _DuplicationContent.SetActive(false);
        _Calculater.Owner.SetActive(false);
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(offer.CurrecnyIndex, out var currency)
            || !VLItemDataTable.TRY_GET_ITEM_DATA(offer.RewardItemIndex, out var reward)
        )
            return;

        var item = new ITEM_FACTOR { mIndex = reward.mIndex, mDuplication = offer.RewarditemCount };
        _DuplicationItem.InitializeOrReset(item);
        _DuplicationItemSortLabel.Text = VLItemUtil.GetItemTypeName(reward.mSort);
        _DuplicationItemLimitLvLabel.Text = VLStringTable.Format(
            SurpriseText.LevelLine,
            $"{VLPCUtil.GetPCDisplayLevel(reward.mLevel)}",
            VLPCUtil.GetPCGradeName(reward.mLevel)
        );
        _DuplicationItemPriceLabel.SetText($"{offer.RewarditemPrice:N0}");
        _ItemNameLabel.Text = $"{VLItemUtil.GetItemName(reward)}x{offer.RewarditemCount}";
        foreach (var image in _DuplicationImage)
            VLUIUtil.SetImageSprite(image, currency.mDataNumber2D);

        SetDuplicationItemAmount(reward, currency);
        SetDuplicatioItemDescription(item, reward);
        _DuplicationContent.SetActive(true);
        Owner.SetActive(true);
    }

    /// <summary>A reward without a price is limited by the cap of one exchange alone.</summary>
    public void SetDuplicationItemAmount(VL_ITEM_DATA reward, VL_ITEM_DATA currency)
    {
        _SliderRoot.SetActive(false);
        _BuyItemCount = 1;
        var held = VLInvenUtil.GetItemTotalAmountInInven(currency.mIndex);
        var price = _EventInfo.RewarditemPrice;
        if (VLItemUtil.IsDuplicateItem(reward))
        {
            _SliderRoot.SetActive(true);
            _MaxAmount = Math.Min(VLShopUtil.MAX_AMOUNT, price > 0 ? held / price : VLShopUtil.MAX_AMOUNT);
        }
        else
        {
            _MaxAmount = 1;
        }

        if (held >= price && _MaxAmount > 0)
        {
            SetItemSilderValue(_BuyItemCount, _MaxAmount);
        }
        else
        {
            _BuyItemCount = _MaxAmount = 0;
            _ItemSlider.SetQuietly(0);
        }
        SetDuplicationAmountDescLabel();
        SetDuplicationTotalCostDescLabel();
    }

    public void SetDuplicatioItemDescription(ITEM_FACTOR item, VL_ITEM_DATA reward)
    {
        _ItemStatS.ResetStat();
        var abilities = VLItemUtil.GetItemAbilityList(item, reward);
        if (abilities.Count > 0)
        {
            _ItemStatS.SetStatTitle(VLStringTable.Get(SurpriseText.StatTitle));
            for (var line = 0; line < abilities.Count; line++)
                _ItemStatS.SetStatDescByIdx(line, abilities[line].TextId, abilities[line].Base);
            return;
        }

        var description =
            reward.mSort == VLEnum.E_ITEM_SORT.GACHA
                ? VLItemUtil.GetGachaBoxItemDescList_V2(reward)
                : VLStringTable.Get(reward.mDescribe);
        if (description.Length > 0)
            _ItemStatS.SetDescription(VLStringTable.Get(SurpriseText.DescriptionTitle), description);
    }

    public void SetItemSilderValue(int amount, int maxamount) =>
        _ItemSlider.SetQuietly(maxamount > 0 ? (float)amount / maxamount : 0);

    public void SetDuplicationAmountDescLabel() => _AmountDescLabel.SetText($"{Math.Max(0, _BuyItemCount):N0}");

    public void SetDuplicationTotalCostDescLabel() => _TotalCostDescLabel.SetText($"{Math.Max(0, TotalPrice):n0}");

    public void OnSliderValueChanged(float value)
    {
        if (_MaxAmount <= 0)
        {
            _ItemSlider.SetQuietly(0);
            return;
        }

        _BuyItemCount = (int)Math.Ceiling((double)_MaxAmount * value);
        SetDuplicationAmountDescLabel();
        SetDuplicationTotalCostDescLabel();
    }

    public void OnMaxButtonClick()
    {
        _ItemSlider.Value = 1;
        _BuyItemCount = Math.Min(VLShopUtil.MAX_AMOUNT, _MaxAmount);
        SetDuplicationAmountDescLabel();
        SetDuplicationTotalCostDescLabel();
    }

    public void OnCalculatorClick()
    {
        _Calculater.Owner.SetActive(true);
        _Calculater.Initialize(_MaxAmount, VLUICalculater.E_CALCULATER_FROM.STORE, OnEndCalculator);
    }

    /// <summary>The slider follows the count quietly: worked back from it, the count could come out one higher.</summary>
    public void OnEndCalculator(int value)
    {
        _BuyItemCount = Math.Min(value, _MaxAmount);
        SetDuplicationAmountDescLabel();
        SetDuplicationTotalCostDescLabel();
        SetItemSilderValue(_BuyItemCount, _MaxAmount);
    }

    public void OnClickBuy()
    {
        var offer = _EventInfo;
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(offer.CurrecnyIndex, out _)
            || !VLItemDataTable.TRY_GET_ITEM_DATA(offer.RewardItemIndex, out _)
        )
            return;
        if (_BuyItemCount <= 0 || VLInvenUtil.GetItemTotalAmountInInven(offer.CurrecnyIndex) < TotalPrice)
        {
            Tell.Toast(SurpriseText.TooFew);
            return;
        }
        if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
        {
            Tell.Toast(SurpriseText.BagFull);
            return;
        }

        var stack = VLInvenUtil.GetItemSlotIndexInInven(offer.RewardItemIndex);
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        if (stack >= 0 && bag[stack].mDuplication + (long)_BuyItemCount * offer.RewarditemCount >= LargestStack)
        {
            Tell.Toast(SurpriseText.StackTooLarge);
            return;
        }
        if (!VLEventDataTable.TRY_GET_EVENT_DATA(offer.EventIndex, out var festival))
            return;
        if (!VLEventUtil.CheckIsEventDay(festival) && _Owner is { } store)
        {
            store.Close();
            Tell.Toast(SurpriseText.EventOver);
            return;
        }

        var currencySlot = VLInvenUtil.GetItemSlotIndexInInven(offer.CurrecnyIndex);
        if (currencySlot >= 0)
        {
            VL_NETWORK_OBJECT.Instance.T_EVENT_REWARD_TO_INVENTORY(
                festival.mIndex,
                offer.RewardItemOrder,
                _BuyItemCount,
                currencySlot
            );
            return;
        }

        _Owner?.Close();
        Tell.Toast(SurpriseText.NoCurrency);
    }

    public void R_EVENT_REWARD_TO_INVENTORY_OK(int tResult)
    {
        var text = tResult switch
        {
            0 => SurpriseText.Exchanged,
            1 => SurpriseText.Failed,
            2 => SurpriseText.NoLongerOffered,
            _ => 0,
        };
        if (text != 0)
            Tell.Toast(text);
        Hide();
    }

    protected override void OnCreate() => RegisterListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnRelease() => RegisterListeners(VLMsnLRT.REMOVE_LISTENER);

    private void RegisterListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<VLUIDT.EVENT_INFO>.RegisterListener(
            mode,
            VLMsgID.UI_SURPRISE_EVENT_ITEM_CLICK,
            UI_SURPRISE_EVENT_ITEM_CLICK
        );
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_EVENT_REWARD_TO_INVENTORY_OK, R_EVENT_REWARD_TO_INVENTORY_OK);
    }

    private void Hide() => Owner.SetActive(false);
}
