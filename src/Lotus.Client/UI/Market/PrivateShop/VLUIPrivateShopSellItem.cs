/*
 * Draws one shop slot for three views and reports its clicks by slot number, leaving their meaning
 * to the dialog that set the two actions. Initialize must run before the clicks are of use, since
 * it stores the slot and picks the buttons for the view. The same cell can be filled again and
 * again, so each fill sets both price objects and both buttons anew.
 */
using Lotus.Client.UI.Items;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Market;

/// <summary>One slot of a private shop: the item, who may use it and its unit price, as its owner or a buyer sees it.</summary>
public sealed class VLUIPrivateShopSellItem : Component
{
    public const int SetUpView = 0;
    public const int SellingView = 1;
    public const int BuyerView = 2;

    [Wired]
    private VLUIInventoryItem _Item = null!;

    [Wired]
    private Label _ItemNameText = null!;

    [Wired]
    private Label _ItemTribeText = null!;

    [Wired]
    private SceneObject _ItemSilverObj = null!;

    [Wired]
    private Label _ItemSilverText = null!;

    [Wired]
    private SceneObject _ItemGoldObj = null!;

    [Wired]
    private Label _ItemGoldText = null!;

    [Wired]
    private VLUIButton _itemBtn = null!;

    [Wired]
    private VLUIButton _CancleBtn = null!;

    [Wired]
    private VLUIButton _BuyBtn = null!;

    /// <summary>
    /// Stays -1 until the first Initialize, which no shop slot matches.
    /// </summary>
    private int _SlotIndex = -1;
    private int _IsFrom;

    /// <summary>The details button, with the slot.</summary>
    public Action<int>? OnItemBtnAction { get; set; }

    /// <summary>The take-back button in the owner's views, the buy button in the buyer's, with the slot.</summary>
    public Action<int>? OnCancleOrBuyBtnAction { get; set; }

    public int SlotIndex => _SlotIndex;

    public int IsFrom => _IsFrom;

    public void Initialize(int slotIndex, ITEM_FACTOR item, int silver, int gold, int isFrom)
    {
        (_SlotIndex, _IsFrom) = (slotIndex, isFrom);
        _Item.InitializeOrReset(null, slotIndex, item, E_ITEM_INFO_FROM.PRIVATE_SHOP, isEquipInBag: false);
        _ItemNameText.Text = item.GetItemName();
        _ItemTribeText.Text = VLItemUtil.GetItemTribeName(item.mIndex);

        _ItemSilverObj.SetActive(false);
        _ItemGoldObj.SetActive(false);
        // One price is shown, and silver comes first: silver 1500 and gold 0 shows 1500 in silver,
        // silver 0 and gold 30 shows 30 in gold. With both at 0 the gold object shows 0.
        if (silver >= 1)
        {
            _ItemSilverText.SetText($"{silver:N0}");
            _ItemSilverObj.SetActive(true);
        }
        else
        {
            _ItemGoldText.SetText($"{gold:N0}");
            _ItemGoldObj.SetActive(true);
        }

        _CancleBtn.SetActiveEx(isFrom != BuyerView);
        // While the shop is selling, the take-back button stays visible but cannot be pressed;
        // only the set-up view lets an item be taken back.
        _CancleBtn.SetInteractable(isFrom == SetUpView);
        _BuyBtn.SetActiveEx(isFrom == BuyerView);
    }

    public void OnItemBtnClick() => OnItemBtnAction?.Invoke(_SlotIndex);

    /// <summary>
    /// Serves both the take-back and the buy button. That is unambiguous because Initialize shows
    /// just one of them for a given view.
    /// </summary>
    public void OnSaleCancleBtnClick() => OnCancleOrBuyBtnAction?.Invoke(_SlotIndex);

    protected override void OnCreate()
    {
        _itemBtn.onClick = OnItemBtnClick;
        _CancleBtn.onClick = OnSaleCancleBtnClick;
        _BuyBtn.onClick = OnSaleCancleBtnClick;
    }
}
