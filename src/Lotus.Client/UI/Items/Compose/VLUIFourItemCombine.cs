using System.Collections;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// What the combine tabs of four items share. Four are chosen, the server is sent their slots, it reports each unit
/// that it takes and then the product, and its answer closes the round with a short effect and the result page.
/// </summary>
public abstract class VLUIFourItemCombine : VLUICombineTab, IVLUIComposeCellOwner
{
    protected const int GroupSize = 4;
    protected const int BagFullText = 10227;
    protected const int NotEnoughSilverText = 10528;
    protected const int NotEnoughGoldText = 10527;
    protected const int ItemsChangedText = 11213;
    protected const int ResultCountText = 95707;
    protected const int ScoreText = 95724;

    private const int Success = 0;
    private const int BagFull = 2;
    private const int Missed = 3;
    private const int MissedText = 96563;
    private const int UsedWork = 6;
    private const float EffectSeconds = 1.2f;

    [Wired]
    protected VLUIComposeShowingItem[] _CombineObjectItems = [];

    [Wired]
    protected VLUIButton _CombinebBtn = null!;

    [Wired]
    protected Label _CombineCostLabel = null!;

    [Wired(Optional = true)]
    protected VLUIButton? _ResetBtn = null;

    [Wired]
    protected Label _CombinResultLabel = null!;

    [Wired(Optional = true)]
    protected Label? _CombineScoreLabel = null;

    [Wired]
    protected SceneObject _WholeEffect = null!;

    [Wired]
    protected SceneObject[] _ItemEffects = [];

    [Wired]
    protected VLUIGachaResultPage _GachaResultPage = null!;

    [Wired(Optional = true)]
    protected VLUIButton? _ConfirmAbilityBtn = null;

    [Wired(Optional = true)]
    protected VLUICombineProbability? _Probability = null;

    protected readonly List<(int Slot, ITEM_FACTOR Item)> _CurCombineList = new(GroupSize);
    protected readonly List<int> _SlotList = new(GroupSize);

    private Routine? _EffectCo;
    private bool _RaisedTouchBlock;

    public IReadOnlyList<(int Slot, ITEM_FACTOR Item)> Chosen => _CurCombineList;

    public IReadOnlyList<VLUIComposeShowingItem> Cells => _CombineObjectItems;

    /// <summary>Whether a sent round is still owed a report of a unit taken.</summary>
    public bool IsAwaiting => _SlotList.Count > 0;

    public bool IsPlayingResult => _EffectCo is { IsDone: false };

    /// <summary>The answer to this tab's request.</summary>
    protected abstract VLMsgID ReplyId { get; }

    /// <summary>The work with which the server hands over this tab's product.</summary>
    protected abstract int ProductWork { get; }

    protected virtual VLUICombineProbability? Probability => _Probability;

    /// <summary>Whether the server may answer that the combine missed its chance and gave the lesser product.</summary>
    protected virtual bool CanMiss => false;

    protected virtual VLUIButton? ProbabilityButton => _ConfirmAbilityBtn;

    public override void Close()
    {
        _CurCombineList.Clear();
        EmptyCells();
        _SlotList.Clear();
        Owner.SetActive(false);
        StopResult();
        _isInit = false;
    }

    /// <summary>Drops the whole choice and rebuilds the bag.</summary>
    public virtual void ResetData()
    {
        _CurCombineList.Clear();
        EmptyCells();
        _Owner?.OnClearBag();
        _SlotList.Clear();
        RefreshLabel();
    }

    public void SetOnItemInfoPopup(ITEM_FACTOR itemFactor) => _Owner?.SetOnItemInfoPopup(itemFactor);

    public abstract void OnCellTapped(VLUIComposeShowingItem cell);

    public abstract void OnClickCombineBtn();

    public abstract void OnProabilityBtn();

    /// <summary>Sends the first four chosen, which leave the choice only once they are on their way.</summary>
    /// <returns>Whether a request went out.</returns>
    public bool OnCombine()
    {
        if (_CurCombineList.Count < GroupSize)
            return false;

        if (!CheckCombineItem())
        {
            Tell.Toast(ItemsChangedText);
            ResetData();
            return false;
        }

        var slots = _CurCombineList.Take(GroupSize).Select(entry => entry.Slot).ToArray();
        if (!Send(slots[0], slots[1], slots[2], slots[3]))
            return false;

        _CurCombineList.RemoveRange(0, GroupSize);
        _SlotList.AddRange(slots);
        OnSent();
        return true;
    }

    protected abstract bool Send(int slot1, int slot2, int slot3, int slot4);

    /// <summary>Opens the odds of the chosen four, or says that four are needed.</summary>
    protected void ShowOdds(int tooFewText, Action<VLUICombineProbability, IReadOnlyList<(int, ITEM_FACTOR)>> open)
    {
        if (_CurCombineList.Count < GroupSize)
            Tell.Toast(tooFewText);
        else if (Probability is { } probability)
            open(probability, _CurCombineList);
    }

    /// <summary>Whether what was chosen is still in the bag as it was.</summary>
    protected virtual bool CheckCombineItem()
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        foreach (var (slot, item) in _CurCombineList.Take(GroupSize))
        {
            if (
                slot is >= 0 and < VLUIIntegratedBag.CellCount
                && slot < bag.Length
                && !bag[slot].IsAuctionEqualItem(item)
            )
                return false;
        }
        return true;
    }

    protected virtual void OnSent() { }

    protected abstract void RefreshLabel();

    protected override void Reset()
    {
        EffectsOff();
        Owner.SetActive(false);
        _CurCombineList.Clear();
        foreach (var (position, cell) in _CombineObjectItems.Index())
            cell.Init(this, position);
        RefreshLabel();
        _GachaResultPage.Owner.SetActive(false);
        _GachaResultPage.Initialize();
        if (Probability is { } probability)
        {
            probability.Owner.SetActive(false);
            probability.Init();
        }
    }

    protected override void OnCreate()
    {
        ProbabilityButton?.onClick = OnProabilityBtn;
        _ResetBtn?.onClick = ResetData;
        _ResetBtn.SetActiveEx(false);
        _CombinebBtn.onClick = OnClickCombineBtn;
        EffectsOff();
        _SlotList.Clear();
        RefreshLabel();
    }

    protected override void OnShown() => RegisterMsgListeners(VLMsnLRT.ADD_LISTENER);

    protected override void OnHidden()
    {
        RegisterMsgListeners(VLMsnLRT.REMOVE_LISTENER);

        // The back key or a death in the middle of the effect must not leave the screen dead.
        StopResult();
    }

    protected virtual void RegisterMsgListeners(VLMsnLRT mode)
    {
        VLMessenger<int>.RegisterListener(mode, ReplyId, OnReply);
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
    }

    /// <summary>The cell with the highest position that is free, or null.</summary>
    protected VLUIComposeShowingItem? FreeCell() => _CombineObjectItems.LastOrDefault(cell => !cell.IsValid);

    protected void EmptyCells()
    {
        foreach (var cell in _CombineObjectItems)
            cell.ResetObjectItem();
    }

    protected static string Amount(long value) => $"{value:N0}";

    protected virtual void OnProduct(ITEM_FACTOR item) => _GachaResultPage.SetItem(ProductWork, item, 1);

    protected virtual void OnReply(int result)
    {
        switch (result)
        {
            case Success:
                VLSoundManager.Instance.PLAY_EXTRA_SOUND((int)E_EXTRA_SOUND_TYPE.EXTRA_SOUND_192);
                if (_SlotList.Count > 0 || OnCombine())
                    return;

                ResetData();
                StartResult(result);
                break;
            case Missed when CanMiss:
                VLSoundManager.Instance.PLAY_EXTRA_SOUND((int)E_EXTRA_SOUND_TYPE.EXTRA_SOUND_509);
                StartResult(result);
                ResetData();
                _GachaResultPage.UI_GHCHA_END();
                break;
            case BagFull:
                Tell.Toast(BagFullText);
                ResetData();
                _GachaResultPage.UI_GHCHA_END();
                break;
            default:
                ResetData();
                _GachaResultPage.UI_GHCHA_END();
                break;
        }
    }

    private void R_INVENTORY_INFO(int slot, int workSort, ref ITEM_FACTOR item)
    {
        if (workSort == UsedWork)
            _SlotList.Remove(slot);
        else if (workSort == ProductWork)
            OnProduct(item);
    }

    private void StartResult(int result)
    {
        StopResult();
        _EffectCo = StartRoutine(ResultPageCo(result));
    }

    private void StopResult()
    {
        _EffectCo?.Stop();
        _EffectCo = null;
        EffectsOff();
        if (_RaisedTouchBlock)
            Block(false);
    }

    private IEnumerator ResultPageCo(int result)
    {
        Block(true);
        EffectsOff();
        foreach (var effect in _ItemEffects)
            effect.SetActive(true);
        _WholeEffect.SetActive(true);
        yield return Wait.Seconds(EffectSeconds);

        EffectsOff();
        Block(false);
        _GachaResultPage.UI_GHCHA_END();
        if (result == Missed)
            Tell.Toast(MissedText);
    }

    private void Block(bool isOn)
    {
        _RaisedTouchBlock = isOn;
        _Owner?.Block(isOn);
    }

    private void EffectsOff()
    {
        foreach (var effect in _ItemEffects)
            effect.SetActive(false);
        _WholeEffect.SetActive(false);
    }
}
