/*
 * Shows one reward of an event and offers it for exchange when clicked. SetData looks up currency
 * and reward, packs the numbers into _MyEventInfo and fills the cell. OnItemButtonClick broadcasts
 * that record, which the buy pop-up listens for.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Market;

/// <summary>One reward of an event: what it is, how many come at once, and its price in the event's currency.</summary>
public sealed class VLUISurpriseStoreItem : Component
{
    [Wired]
    private VLUIButton _ItemButton = null!;

    [Wired]
    private Label _ShopTitleLabel = null!;

    [Wired]
    private Image _ItemIconImage = null!;

    [Wired]
    private Label _ItemLvLabel = null!;

    [Wired]
    private Image _ItemCostImage = null!;

    [Wired]
    private Label _ItemCostLabel = null!;

    private VLUIDT.EVENT_INFO _MyEventInfo = VLUIDT.EVENT_INFO.EMPTY_DATA;

    public VLUIDT.EVENT_INFO Offer => _MyEventInfo;

    public void SetData(int eventIndex, int currecnyIndex, int itemIndex, int itemCount, int itemPrice, int order)
    {
        // Hides the cell and drops the old offer first, so a failed lookup cannot leave the reward
        // of a recycled row behind.
        Owner.SetActive(false);
        _MyEventInfo = VLUIDT.EVENT_INFO.EMPTY_DATA;
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(currecnyIndex, out var currency)
            || !VLItemDataTable.TRY_GET_ITEM_DATA(itemIndex, out var reward)
        )
            return;

        // The order is the reward's position in the event's list; the pop-up sends it to the
        // server to name the reward.
        _MyEventInfo = new VLUIDT.EVENT_INFO
        {
            EventIndex = eventIndex,
            CurrecnyIndex = currecnyIndex,
            RewardItemOrder = order,
            RewardItemIndex = itemIndex,
            RewarditemCount = itemCount,
            RewarditemPrice = itemPrice,
        };
        _ShopTitleLabel.Text = $"{VLItemUtil.GetItemName(reward)}x{itemCount}";
        _ItemLvLabel.Text = $"{VLPCUtil.GetPCDisplayLevel(reward.mLevel)}{VLPCUtil.GetPCGradeName(reward.mLevel)}";
        VLUIUtil.SetImageSprite(_ItemIconImage, reward.mDataNumber2D);
        VLUIUtil.SetImageSprite(_ItemCostImage, currency.mDataNumber2D);
        _ItemCostLabel.Text = $"{itemPrice}";
        Owner.SetActive(true);
    }

    public void OnItemButtonClick()
    {
        // SetData shows the cell only once an offer is stored, so being active stands for having
        // one. The field goes out by reference: a listener that assigned to it would change this
        // cell's offer.
        if (Owner.IsActiveSelf)
            VLRefMessenger1<VLUIDT.EVENT_INFO>.Broadcast(VLMsgID.UI_SURPRISE_EVENT_ITEM_CLICK, ref _MyEventInfo);
    }

    protected override void OnCreate() => _ItemButton.onClick = OnItemButtonClick;
}
