/*
 * Lets the player choose how many lots of one reward to take and sends the exchange to the server.
 * A click on a reward arrives as UI_SURPRISE_EVENT_ITEM_CLICK, which keeps the offer in
 * _EventInfo, fills the pop-up and shows it. Slider, Max and keypad all work on the one
 * StoreQuantity, whose Count and Total OnClickBuy reads. The server's answer arrives as
 * R_EVENT_REWARD_TO_INVENTORY_OK and hides the pop-up. Init must have run first, as it wires the
 * buttons and supplies the store window that OnClickBuy may close.
 */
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

    private VLUIDT.EVENT_INFO _EventInfo = VLUIDT.EVENT_INFO.EMPTY_DATA;
    /// <summary>
    /// The store window, not to be confused with Owner, the scene object that Hide switches off.
    /// </summary>
    private VLUISurpriseStoreDlg? _Owner;
    private StoreQuantity? _quantity;

    public int BuyItemCount => Quantity.Count;

    public int MaxAmount => Quantity.Max;

    /// <summary>
    /// Made on first use, because it takes wired widgets that are still null while the component is
    /// being constructed.
    /// </summary>
    private StoreQuantity Quantity => _quantity ??= new(_ItemSlider, _AmountDescLabel, _TotalCostDescLabel);

    public bool Init(VLUISurpriseStoreDlg owner)
    {
        _Owner = owner;
        _CloseButton.onClick = Hide;
        // The store calls Init each time OnOpen runs. Removing the handler first keeps it
        // subscribed once; the buttons need no such step because assigning onClick replaces the
        // old handler.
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
        // Hidden until everything is filled in, so an offer whose currency or reward is not in the
        // item table leaves the pop-up closed.
        Hide();
        // Has to be stored before SetDuplicationItemAmount runs, which takes the price from this
        // field and not from a parameter.
        _EventInfo = offer;
        Quantity.Reset(count: 1, max: -1, offer.RewarditemPrice);
        _StatContentRect.Position = 1;
        _DuplicationContent.SetActive(false);
        _Calculater.Owner.SetActive(false);
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(offer.CurrecnyIndex, out var currency)
            || !VLItemDataTable.TRY_GET_ITEM_DATA(offer.RewardItemIndex, out var reward)
        )
            return;

        // A lot is shown as one item with the lot's size as its count: a reward given ten at a
        // time appears as a stack of ten.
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

    /// <summary>A stack of rewards may be taken by the slider; a single reward is taken alone.</summary>
    public void SetDuplicationItemAmount(VL_ITEM_DATA reward, VL_ITEM_DATA currency)
    {
        var stacks = VLItemUtil.IsDuplicateItem(reward);
        _SliderRoot.SetActive(stacks);
        // The limit is worked out from the currency held in the bag, the price of one lot and
        // whether the reward stacks.
        Quantity.Limit(VLInvenUtil.GetItemTotalAmountInInven(currency.mIndex), _EventInfo.RewarditemPrice, stacks);
    }

    /// <summary>
    /// The description matters only for a reward without abilities, since ShowItem prefers those. A
    /// GACHA item is described by the list of its contents helper, other sorts by their own text
    /// id.
    /// </summary>
    public void SetDuplicatioItemDescription(ITEM_FACTOR item, VL_ITEM_DATA reward) =>
        _ItemStatS.ShowItem(
            VLItemUtil.GetItemAbilityList(item, reward),
            reward.mSort == VLEnum.E_ITEM_SORT.GACHA
                ? VLItemUtil.GetGachaBoxItemDescList_V2(reward)
                : VLStringTable.Get(reward.mDescribe)
        );

    public void OnSliderValueChanged(float value) => Quantity.FromSlider(value);

    public void OnMaxButtonClick() => Quantity.ToMax();

    public void OnCalculatorClick() => Quantity.OpenKeypad(_Calculater, OnEndCalculator);

    public void OnEndCalculator(int value) => Quantity.FromKeypad(value);

    /// <summary>
    /// Checks the purchase step by step and sends at most one request. A refusal over amount, slots
    /// or stack size leaves the pop-up open for another try; an ended event or a missing currency
    /// slot closes the store window. After sending, the pop-up waits for the answer.
    /// </summary>
    public void OnClickBuy()
    {
        var offer = _EventInfo;
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(offer.CurrecnyIndex, out _)
            || !VLItemDataTable.TRY_GET_ITEM_DATA(offer.RewardItemIndex, out _)
        )
            return;
        var count = Quantity.Count;
        // The currency is counted anew here, because the bag may have changed since the limit was
        // set. Holding 90 against a total of 100 is refused, and so is a count of zero.
        if (count <= 0 || VLInvenUtil.GetItemTotalAmountInInven(offer.CurrecnyIndex) < Quantity.Total)
        {
            Tell.Toast(SurpriseText.TooFew);
            return;
        }
        if (VLInvenUtil.GetEmptySlotCountInInven() == 0)
        {
            Tell.Toast(SurpriseText.NoEmptySlot);
            return;
        }

        var stack = VLInvenUtil.GetItemSlotIndexInInven(offer.RewardItemIndex);
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // A negative slot means the bag holds no such reward, so there is no stack to outgrow. The
        // cast makes the product a long, which an int could overflow. With 999,000 held and lots
        // of 10, 99 lots give 999,990 and pass, while 100 lots reach 1,000,000 and are refused.
        if (stack >= 0 && bag[stack].mDuplication + (long)count * offer.RewarditemCount >= LargestStack)
        {
            Tell.Toast(SurpriseText.StackTooLarge);
            return;
        }
        if (!VLEventDataTable.TRY_GET_EVENT_DATA(offer.EventIndex, out var festival))
            return;
        // The event can end while the pop-up is open, so its day is checked again at the moment of
        // buying.
        if (!VLEventUtil.CheckIsEventDay(festival) && _Owner is { } store)
        {
            store.Close();
            Tell.Toast(SurpriseText.EventOver);
            return;
        }

        var currencySlot = VLInvenUtil.GetItemSlotIndexInInven(offer.CurrecnyIndex);
        if (currencySlot >= 0)
        {
            // The reward is named by its position in the event's reward list, and the currency by
            // its slot in the bag.
            VL_NETWORK_OBJECT.Instance.T_EVENT_REWARD_TO_INVENTORY(
                festival.mIndex,
                offer.RewardItemOrder,
                count,
                currencySlot
            );
            return;
        }

        _Owner?.Close();
        Tell.Toast(SurpriseText.NoCurrency);
    }

    /// <summary>
    /// Results other than 0, 1 and 2 show no notice, but the pop-up is hidden whatever the result.
    /// </summary>
    public void R_EVENT_REWARD_TO_INVENTORY_OK(int tResult)
    {
        var text = tResult switch
        {
            0 => SurpriseText.Exchanged,
            1 => SurpriseText.Failed,
            2 => SurpriseText.BagFull,
            _ => 0,
        };
        if (text != 0)
            Tell.Toast(text);
        Hide();
    }

    /// <summary>
    /// Registered from creation to release and not just while visible, because the click message
    /// has to reach the pop-up while it is hidden in order to open it.
    /// </summary>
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
