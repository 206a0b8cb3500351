/*
 * Runs single and chained tries at transcending a piece. Both buttons set _TranscendenceCount, the
 * number of tries still to send, and go through StartChain to SendTranscendenceNetwork, which
 * lowers the count by one for each request that leaves. Each reply starts Result, and UpdateResult
 * then sends the next try while the count is above zero. Success sets the count to zero, and
 * Refused does the same whenever a try cannot be sent, then unblocks the owner. SetGrowthPrice
 * must have stored the price before the buttons are checked or a try is sent.
 */
using System.Collections;
using Lotus.Engine.Timing;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Lets one of the finest pieces transcend its grade. A try may fail, so it can be repeated in a chain of up to ten,
/// which ends at the first success.
/// </summary>
public sealed class VLUIEquipTranscendence : VLUIEquipGrowthFundamentalUI
{
    private const int MaterialPrompt = 99913;
    private const int WardPrompt = 201109;
    private const int PriceTitle = 13150;
    private const int NotPossible = 99914;
    private const int ChainCaption = 99915;
    private const int Succeeded = 12342;
    private const int Failed = 12343;
    private const int TooFewStones = 98105;
    private const int NothingChosen = 98106;
    private const int TooLittleSilver = 10528;
    private const int LongestChain = 10;
    private const float TriggerTime = 1.5f;
    private const float EffectTime = 0.8f;

    [Wired]
    private VLUIBlockerButton _TenTranscendenceBtn = null!;

    [Wired(Optional = true)]
    private Label? _TenTranscendenceBtnLabel = null;

    [Wired]
    private SceneObject _EffectSuccess1 = null!;

    [Wired]
    private SceneObject _EffectSuccess2 = null!;

    [Wired]
    private SceneObject _EffectFail = null!;

    [Wired]
    private Widget _StatRect = null!;

    /// <summary>
    /// Tries not yet sent. A chain of 3 stands at 2 once its first request has left and at 0 after
    /// its third, while that last reply is still awaited.
    /// </summary>
    private int _TranscendenceCount;

    public int TranscendenceCount => _TranscendenceCount;

    public override bool IsMaterialItem(ITEM_FACTOR item, int invenIdx) =>
        VLWakeUpUtil.IsTranscendenceMaterialItem(item.mIndex);

    public override void SetItemDetail(VL_ITEM_DATA data) => _GrowthObjectItem.SetItemWakeUp(data);

    public override void SetOffMaterialItem()
    {
        base.SetOffMaterialItem();
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(MaterialPrompt));
    }

    public void SetLabelText(int count) =>
        _TenTranscendenceBtnLabel?.Text = string.Format(VLStringTable.Get(ChainCaption), count);

    /// <summary>
    /// A stack of 4 gives 4 tries and a stack of 37 gives 10.
    /// </summary>
    public static int GetExecuteCount(int invenidx) => Math.Min(StackAt(invenidx), LongestChain);

    public override void SetGrowthPrice()
    {
        SetCostValueLabel("");
        if (!_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true })
            return;

        _Price = VLWakeUpUtil.GetTranscendencePrice();
        SetCostValueLabel(string.Format("{0:N0}", _Price));
    }

    public override void ResetAdditionalUI()
    {
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(MaterialPrompt));
        SetCostTitleLabel(VLStringTable.Get(PriceTitle));
        DeactivateAllEffects();
        // Drops whatever was left of a chain, so a later refresh neither sends another try nor
        // keeps the buttons shut.
        _TranscendenceCount = 0;
    }

    public override void CheckButtonState()
    {
        base.CheckButtonState();
        // Both buttons start shut, and stay so while tries remain, so the refresh between two
        // tries of a chain does not open them.
        EnhanceButtonAvailable(false);
        _TenTranscendenceBtn.SetActivaeBlocker(true);
        if (
            _TranscendenceCount >= 1
            || _Price == -1
            || !_GrowthObjectItem.IsValidItem
            || _GrowthMaterialItem is not { IsValidItem: true } material
        )
            return;

        var possible = VLWakeUpUtil.IsTranscendencePossibleItem(_GrowthObjectItem.MyItem.mIndex);
        if (VLInvenUtil.HaveEnoughSilverMoney(_Price) && possible)
        {
            EnhanceButtonAvailable(true);
            SetLabelText(GetExecuteCount(material.InvenIdx));
        }

        // The chain button needs a bag slot from 0 to 99 but does not look at the silver here;
        // SendTranscendenceNetwork tests that and tells the player.
        if (material.InvenIdx is >= 0 and < 100 && possible)
            _TenTranscendenceBtn.SetActivaeBlocker(false);
    }

    public override void OnRightButtonClick()
    {
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row))
            return;

        if (!VLWakeUpUtil.IsTranscendenceObjectItem(row))
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(NotPossible));
            return;
        }

        _TranscendenceCount = 1;
        StartChain();
    }

    public void OnTenTranscendenceBtnClick()
    {
        if (
            !_GrowthObjectItem.IsValidItem
            || _GrowthMaterialItem is not { IsValidItem: true } material
            || !VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row)
        )
            return;

        if (!VLWakeUpUtil.IsTranscendenceObjectItem(row))
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(NotPossible));
            return;
        }

        // Fixes the length of the chain from the stack as it is at the click; later replies only
        // count it down.
        _TranscendenceCount = GetExecuteCount(material.InvenIdx);
        if (material.InvenIdx is >= 0 and < 100 && StackAt(material.InvenIdx) < _TranscendenceCount)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(TooFewStones));
            Refused();
            return;
        }

        StartChain();
    }

    /// <summary>Sends the next try of the chain.</summary>
    public bool SendTranscendenceNetwork()
    {
        // A count of zero is a finished chain, not an error, so it returns without a message. The
        // refusals below each tell the player why.
        if (_TranscendenceCount <= 0)
            return false;

        if (!_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true } material)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(NothingChosen));
            return false;
        }

        if (!VLInvenUtil.HaveEnoughSilverMoney(_Price))
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(TooLittleSilver));
            return false;
        }

        // The stack must cover all the tries that remain, not just the next: with 5 to go, 4
        // stones are refused.
        if (material.InvenIdx is >= 0 and < 100 && StackAt(material.InvenIdx) < _TranscendenceCount)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(TooFewStones));
            return false;
        }

        var sent = VL_NETWORK_OBJECT.Instance.T_ITEM_SIN_UPGRADE(
            _GrowthObjectItem.EquipIdx,
            _GrowthObjectItem.InvenIdx,
            material.InvenIdx
        );
        if (!sent)
            return false;

        // Lowered only once the request has gone out, so a refused send does not use up a try.
        _TranscendenceCount--;
        return true;
    }

    public void DeactivateAllEffects()
    {
        _EffectSuccess1.SetActive(false);
        _EffectSuccess2.SetActive(false);
        _EffectFail.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _TenTranscendenceBtn.RegisterButtonEvent(OnTenTranscendenceBtnClick);
        // Shows the longest chain until CheckButtonState can put in the number the chosen stack
        // allows.
        SetLabelText(LongestChain);
    }

    protected override void RegisterListeners(VLMsnLRT mode) =>
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_ITEM_SIN_UPGRADE_OK, R_ITEM_TRANSCENDENCE_OK);

    private void R_ITEM_TRANSCENDENCE_OK(int tResult) => StartResult(tResult, Result());

    private IEnumerator Result()
    {
        switch (_ResultIndex)
        {
            case 0:
                // Clears the panel and leaves before UpdateResult, so no further try follows this
                // result.
                ReSetUI();
                yield break;
            case 1:
                PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_SUCCESS);
                Fire(SUCESS);
                yield return Wait.Seconds(TriggerTime);
                _EffectSuccess1.SetActive(true);
                _EffectSuccess2.SetActive(true);
                _EffectFail.SetActive(false);
                // Ends the chain on success; otherwise UpdateResult could send the next try.
                _TranscendenceCount = 0;
                VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(Succeeded));
                break;
            case 2:
                PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_FAIL);
                Fire(FAIL);
                // The count is left alone on this path, which is what lets UpdateResult carry the
                // chain on.
                yield return Wait.Seconds(TriggerTime);
                _EffectSuccess1.SetActive(false);
                _EffectSuccess2.SetActive(false);
                _EffectFail.SetActive(true);
                VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(Failed));
                break;
        }

        yield return Wait.Seconds(EffectTime);
        UpdateResult();
    }

    /// <summary>Shows the outcome, then sends the chain's next try; a chain that cannot go on leaves the buttons live.</summary>
    private void UpdateResult()
    {
        SetResultItem();
        SetResultMaterialItem(MaterialPrompt, WardPrompt);
        CheckButtonState();
        DeactivateAllEffects();
        _StatRect.Offset = Vector2.Zero;
        // The send comes last in the condition because it has effects of its own: it issues the
        // request, lowers the count and may show a message. It must run only when the pair is
        // still there and the piece can still transcend.
        if (
            _TranscendenceCount > 0
            && _GrowthObjectItem.IsValidItem
            && _GrowthMaterialItem is { IsValidItem: true }
            && VLWakeUpUtil.IsTranscendencePossibleItem(_GrowthObjectItem.MyItem.mIndex)
            && SendTranscendenceNetwork()
        )
        {
            Sending();
            return;
        }

        Refused();
    }

    /// <summary>Sends the first try; one that is refused leaves nothing running, so the buttons come back.</summary>
    private void StartChain()
    {
        if (SendTranscendenceNetwork())
            Sending();
        else
            Refused();
    }

    private void Sending()
    {
        // Shut directly rather than through CheckButtonState: a single try has already brought the
        // count to 0, so the count would no longer hold the buttons back.
        EnhanceButtonAvailable(false);
        _TenTranscendenceBtn.SetActivaeBlocker(true);
        _Owner?.Block(true);
    }

    private void Refused()
    {
        // Zeroed before CheckButtonState, which keeps both buttons shut for any count of 1 or
        // more.
        _TranscendenceCount = 0;
        CheckButtonState();
        _Owner?.Block(false);
    }
}
