/*
 * Drives the awakening of a piece at the forge, from the price through the request to the outcome.
 * SetGrowthPrice takes both the price and its currency from the material, and CheckButtonState
 * reads the two to decide whether the button opens, so the price has to be set first. A click
 * sends the request, and the reply starts the Result routine, which plays the outcome, waits, and
 * lets UpdateResult refresh the slots and unblock the owner.
 */
using System.Collections;
using Lotus.Engine.Timing;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>Awakens a high piece with one ember, paid in gold or silver as the ember says.</summary>
public sealed class VLUIEquipGrowthWakeUp : VLUIEquipGrowthFundamentalUI
{
    private const int MaterialPrompt = 96103;
    private const int WardPrompt = 201109;
    private const int PriceTitle = 96100;
    private const int NotPossible = 96102;
    private const int Failed = 96104;
    private const int GoldIcon = 600001;
    private const int SilverIcon = 600002;
    private const float TriggerTime = 1.5f;
    private const float EffectTime = 0.8f;

    [Wired]
    private Image _CurrencyICon = null!;

    [Wired]
    private SceneObject _WholeEffect = null!;

    [Wired]
    private Widget _StatRect = null!;

    /// <summary>
    /// Set together with _Price by SetGrowthPrice, and meaningful only alongside that price.
    /// </summary>
    private bool _IsGold;

    public bool IsGold => _IsGold;

    public bool IsEffectShown => _WholeEffect.IsActiveSelf;

    public override bool IsMaterialItem(ITEM_FACTOR item, int invenIdx) =>
        VLItemWakeUpDataTable.IsMaterialItem(item.mIndex);

    public override void SetItemDetail(VL_ITEM_DATA data) => _GrowthObjectItem.SetItemWakeUp(data);

    public override void SetOffMaterialItem()
    {
        base.SetOffMaterialItem();
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(MaterialPrompt));
    }

    public override void SetGrowthPrice()
    {
        // Blanked before the checks, so an incomplete pair shows no earlier price. _Price itself
        // keeps its old value then, which is why CheckButtonState tests both slots again.
        SetCostValueLabel("");
        if (!_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true } material)
            return;

        _Price = VLWakeUpUtil.GetWakeupPrice(material.MyItem.mIndex, out _IsGold);
        VLUIUtil.SetImageSprite(_CurrencyICon, _IsGold ? GoldIcon : SilverIcon);
        // A price of -1 means there is none: the label stays blank and CheckButtonState keeps the
        // button shut.
        if (_Price != -1)
            SetCostValueLabel(string.Format("{0:N0}", _Price));
    }

    public override void ResetAdditionalUI()
    {
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(MaterialPrompt));
        SetCostTitleLabel(VLStringTable.Get(PriceTitle));
        _WholeEffect.SetActive(false);
    }

    public override void CheckButtonState()
    {
        base.CheckButtonState();
        // Starts shut and opens only when every condition holds, so each early return leaves the
        // button unavailable.
        EnhanceButtonAvailable(false);
        if (_Price == -1 || !_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true })
            return;

        var affordable = _IsGold ? VLInvenUtil.HaveEnoughGoldMoney(_Price) : VLInvenUtil.HaveEnoughSilverMoney(_Price);
        if (affordable && VLWakeUpUtil.ISWakeUpOk(_GrowthObjectItem.MyItem.mIndex))
            EnhanceButtonAvailable(true);
    }

    public override void OnRightButtonClick()
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row))
            return;

        if (VLWakeUpUtil.ISWakeUpOk(row))
            AfterSend(
                VL_NETWORK_OBJECT.Instance.T_ITEM_WAKEUP(
                    _GrowthObjectItem.EquipIdx,
                    _GrowthObjectItem.InvenIdx,
                    _GrowthMaterialItem?.InvenIdx ?? -1
                )
            );
        else
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(NotPossible));
    }

    protected override void RegisterListeners(VLMsnLRT mode) =>
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_ITEM_WAKEUP_OK, R_ITEM_WAKEUP_OK);

    private void R_ITEM_WAKEUP_OK(int tResult) => StartResult(tResult, Result());

    private IEnumerator Result()
    {
        // Any code other than 0 and 1 passes without sound or message, but still runs the waits
        // and UpdateResult.
        if (_ResultIndex == 0)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(Failed));
            PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_FAIL);
        }
        else if (_ResultIndex == 1)
        {
            PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_SUCCESS);
            Fire(SUCESS);
        }

        yield return Wait.Seconds(TriggerTime);
        // Shown on success only, and for 0.8 seconds, because UpdateResult hides it after the
        // second wait.
        _WholeEffect.SetActive(_ResultIndex == 1);
        yield return Wait.Seconds(EffectTime);
        UpdateResult();
    }

    private void UpdateResult()
    {
        SetResultItem();
        SetResultMaterialItem(MaterialPrompt, WardPrompt);
        CheckButtonState();
        _WholeEffect.SetActive(false);
        _StatRect.Offset = Vector2.Zero;
        // Comes last, so the owner stays blocked until the slots and the button show the new
        // state.
        _Owner?.Block(false);
    }
}
