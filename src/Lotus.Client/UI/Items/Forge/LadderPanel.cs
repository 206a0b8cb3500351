/*
 * Carries the shared flow of a panel that swaps a piece for its counterpart, while derived classes
 * supply the texts, the price, the reply message and the meaning of a failure. SetGrowthPrice
 * stores _Price, and CheckButtonState turns the button on once piece, stone and silver are there.
 * The reply enters at OnReply, which hands Result to StartResult; the coroutine plays sound and
 * effect, waits, and then UpdateResult redraws the panel and lifts the block.
 */
using System.Collections;
using Lotus.Engine.Timing;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// What the upgrade and downgrade panels share: a piece moves to its counterpart on another rung of the ladder for a
/// stone and silver, and the price shows as soon as the piece is chosen.
/// </summary>
public abstract class LadderPanel : VLUIEquipGrowthFundamentalUI
{
    private const int WardPrompt = 201109;
    private const float ResultTime = 2.3f;

    protected abstract int MaterialPrompt { get; }

    protected abstract int PriceTitle { get; }

    protected abstract VLMsgID ReplyId { get; }

    /// <summary>Whether the piece can move at all.</summary>
    protected abstract bool IsPossible(int itemIndex);

    protected abstract int PriceOf(int itemIndex);

    protected abstract bool IsFailure(int result);

    /// <summary>
    /// An empty slot counts as completed too, so false means there is a piece and it can move.
    /// </summary>
    public bool IsCompleted() => !_GrowthObjectItem.IsValidItem || !IsPossible(_GrowthObjectItem.MyItem.mIndex);

    public override void SetItemDetail(VL_ITEM_DATA data) => _GrowthObjectItem.SetItemUpDownWard(data);

    public override void SetOffMaterialItem()
    {
        base.SetOffMaterialItem();
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(MaterialPrompt));
    }

    public override void ResetAdditionalUI()
    {
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(MaterialPrompt));
        SetCostTitleLabel(VLStringTable.Get(PriceTitle));
    }

    public override void SetGrowthPrice()
    {
        SetCostValueLabel("");
        // With no piece the label is blanked but _Price keeps its old value, which is why
        // CheckButtonState tests the slot as well.
        if (!_GrowthObjectItem.IsValidItem)
            return;

        _Price = PriceOf(_GrowthObjectItem.MyItem.mIndex);
        // -1 means no price: the label stays blank and CheckButtonState keeps the button off.
        if (_Price != -1)
            SetCostValueLabel(string.Format("{0:N0}", _Price));
    }

    public override void CheckButtonState()
    {
        base.CheckButtonState();
        EnhanceButtonAvailable(false);
        if (
            _Price != -1
            && _GrowthObjectItem.IsValidItem
            && _GrowthMaterialItem is { IsValidItem: true }
            && !IsCompleted()
            && VLInvenUtil.HaveEnoughSilverMoney(_Price)
        )
            EnhanceButtonAvailable(true);
    }

    /// <summary>
    /// Material is -1 when the panel has no material slot.
    /// </summary>
    protected (int Equip, int Bag, int Material) Slots =>
        (_GrowthObjectItem.EquipIdx, _GrowthObjectItem.InvenIdx, _GrowthMaterialItem?.InvenIdx ?? -1);

    protected override void RegisterListeners(VLMsnLRT mode) =>
        VLMessenger<int>.RegisterListener(mode, ReplyId, OnReply);

    private void OnReply(int result) => StartResult(result, Result());

    private IEnumerator Result()
    {
        if (IsFailure(_ResultIndex))
        {
            PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_FAIL);
            Fire(FAIL);
        }
        else if (_ResultIndex == 1)
        {
            PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_SUCCESS);
            Fire(SUCESS);
        }

        // A result that is neither a failure nor 1 plays nothing, yet waits the same 2.3 seconds
        // before the redraw.
        yield return Wait.Seconds(ResultTime);
        UpdateResult();
    }

    private void UpdateResult()
    {
        SetResultItem();
        SetResultMaterialItem(MaterialPrompt, WardPrompt);
        CheckButtonState();
        _Owner?.Block(false);
    }
}
