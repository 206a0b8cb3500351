/*
 * Sends enhancement tries for the chosen piece and plays their outcomes, handling a single try as
 * a chain of one. The two click handlers set _ImproveCount and go through Confirm to
 * SendItemEnhanceNetWork, which sends one request and lowers the count. The reply starts Result,
 * which plays the outcome, waits and calls UpdateResult; that redraws the panel and sends the next
 * try until the count is 0 or a check refuses. _Price must be refreshed before the buttons are
 * checked or a try is sent, since both steps read it.
 */
using System.Collections;
using Lotus.Engine.Timing;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Raises a piece's enhancement by one, or by a chain of up to five sent one after another. A ward in its slot
/// keeps the piece from breaking; the realm decides how each try ends.
/// </summary>
public sealed class VLUIEquipEnhance : VLUIEquipGrowthFundamentalUI
{
    /// <summary>
    /// Goes with results 0 and 2, after which the piece stays in the panel; result 3, which resets
    /// the panel, fires FAIL instead.
    /// </summary>
    public const string FAIL_BROKEN = "fail_broken";
    public const string FAIL_BROKEN_SHEILD = "fail_shield";

    private const int LevelTitle = 13222;
    private const int NoRisk = 12776;
    private const int RiskWithoutWard = 12777;
    private const int RiskWithWard = 12778;
    private const int SafeStone = 12948;
    private const int StonePrompt = 13063;
    private const int WardPrompt = 201109;
    private const int PriceTitle = 10497;
    private const int Completed = 13064;
    private const int TooFewStones = 98105;
    private const int NothingChosen = 98106;
    private const int ChainRisk = 98107;
    private const int ChainCaption = 98108;
    private const int TooLittleSilver = 10528;
    /// <summary>
    /// OnFiveImproveBtnClick tests the breaking rate at improve + 4, which is this length less one,
    /// so the two must change together.
    /// </summary>
    private const int LongestChain = 5;
    /// <summary>
    /// Stops pieces of grades other than GRADE_4; IsCompleted leaves GRADE_4 to IsEnhanceOK alone.
    /// </summary>
    private const int TopForLowGrades = 40;
    private const float ResultTime = 2.1f;
    private const float ShieldDelay = 0.7f;
    private const int NewsOfEnhancement = 2;

    private static readonly Color WarningColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    [Wired(Optional = true)]
    private Label? _AlertLabel = null;

    [Wired]
    private VLUIBlockerButton _FiveImproveBtn = null!;

    [Wired(Optional = true)]
    private Label? _FiveImproveBtnLabel = null;

    /// <summary>
    /// Set when an inventory message carries a ward, and read when a result of 0 or 2 is played, to
    /// choose the shield effect and sound.
    /// </summary>
    private bool _IsUsePreventItem;
    /// <summary>
    /// Tries still to be sent, without the one in flight: a chain of 5 stands at 4 once its first
    /// request is out. While it is 1 or more, CheckButtonState keeps both buttons off.
    /// </summary>
    private int _ImproveCount;

    public int ImproveCount => _ImproveCount;

    public void OnFiveImproveBtnClick()
    {
        if (_GrowthMaterialItem is null || _GrowthDestoryPreventItem is null || !_GrowthMaterialItem.IsValidItem)
            return;

        if (IsCompleted())
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(Completed));
            return;
        }

        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row))
            return;

        // The count is set before Confirm because the ward test below and the send both read it.
        _ImproveCount = GetExecuteCount(_GrowthMaterialItem.InvenIdx);
        var improve = _GrowthObjectItem.MyItem.mImprove;
        var ward = _GrowthDestoryPreventItem;
        // A chain from level 3 tries levels 3 to 7 if each one succeeds, so without a ward the
        // rate is tested at 3 + 4 = 7. With a ward the rate is not looked at: the stack must cover
        // the tries, so 3 wards for 5 tries bring up the question unless the stone or a bound
        // piece makes it safe.
        var safe =
            (!ward.IsValidItem && VLEnhanceUtil.EnhanceDestoryRate(improve + 4) == 0)
            || (ward.IsValidItem && StackAt(ward.InvenIdx) >= _ImproveCount)
            || VLEnhanceUtil.IsManYunBeockGum(_GrowthMaterialItem.MyItem.mIndex)
            || VLItemUtil.IsBindItem(row);
        Confirm(safe, ChainRisk);
    }

    public override void OnRightButtonClick()
    {
        if (_GrowthMaterialItem is null)
            return;

        if (IsCompleted())
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(Completed));
            return;
        }

        if (!VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row))
            return;

        _ImproveCount = 1;
        // One ward is enough for one try, and the rate is tested at the present level, as there is
        // no later step to allow for.
        var safe =
            _GrowthDestoryPreventItem is { IsValidItem: true }
            || VLEnhanceUtil.EnhanceDestoryRate(_GrowthObjectItem.MyItem.mImprove) == 0
            || VLEnhanceUtil.IsManYunBeockGum(_GrowthMaterialItem.MyItem.mIndex)
            || VLItemUtil.IsBindItem(row);
        Confirm(safe, RiskWithoutWard);
    }

    /// <summary>Sends the next try of the chain.</summary>
    public bool SendItemEnhanceNetWork()
    {
        // A count of 0 is the normal end of a chain, so it returns without a message.
        if (_ImproveCount <= 0 || _GrowthMaterialItem is null)
            return false;

        if (!_GrowthObjectItem.IsValidItem || !_GrowthMaterialItem.IsValidItem)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(NothingChosen));
            return false;
        }

        // One try's price is enough here, because UpdateResult works the price out again before
        // the next send.
        if (!VLInvenUtil.HaveEnoughSilverMoney(_Price))
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(TooLittleSilver));
            return false;
        }

        if (IsCompleted())
            return false;

        var stone = _GrowthMaterialItem.InvenIdx;
        // The stack must cover the tries left, not just this one: 3 tries left with 2 stones is
        // refused. Slots outside 0 to 99 skip the test.
        if (stone is >= 0 and < 100 && StackAt(stone) < _ImproveCount)
        {
            VLUIScene.Current?.ShowCommonMsg(VLStringTable.Get(TooFewStones));
            return false;
        }

        var sent = VL_NETWORK_OBJECT.Instance.T_ITEM_IMPROVE(
            _GrowthObjectItem.EquipIdx,
            _GrowthObjectItem.InvenIdx,
            stone,
            _GrowthDestoryPreventItem?.InvenIdx ?? -1
        );
        // A request that did not go out uses up no try; the callers then set the count to 0
        // themselves.
        if (!sent)
            return false;

        _ImproveCount--;
        // Buttons and panel stay shut until the reply has been played, so a second request cannot
        // be started from them meanwhile.
        EnhanceButtonAvailable(false);
        _FiveImproveBtn.SetActivaeBlocker(true);
        _Owner?.Block(true);
        return true;
    }

    /// <summary>
    /// True also for an empty slot or an item without a table row, so false means that a known
    /// piece can go higher.
    /// </summary>
    public bool IsCompleted()
    {
        if (
            !_GrowthObjectItem.IsValidItem
            || !VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row)
        )
            return true;

        var improve = _GrowthObjectItem.MyItem.mImprove;
        if (row.mType != E_ITEM_GRADE.GRADE_4 && improve == TopForLowGrades)
            return true;

        return !VLEnhanceUtil.IsEnhanceOK(improve);
    }

    /// <summary>
    /// A stack of 3 gives 3 tries and a stack of 12 gives 5.
    /// </summary>
    public static int GetExecuteCount(int invenidx) => Math.Min(StackAt(invenidx), LongestChain);

    /// <summary>
    /// The price depends on the present level and on the stone, so without either item it is -1,
    /// meaning no price.
    /// </summary>
    public int GetEnhancePrice() =>
        _GrowthObjectItem.IsValidItem && _GrowthMaterialItem is { IsValidItem: true } stone
            ? VLEnhanceUtil.EnhancePrice(_GrowthObjectItem.MyItem.mImprove, stone.MyItem.mIndex)
            : -1;

    public override void SetItemDetail(VL_ITEM_DATA data)
    {
        var item = _GrowthObjectItem.MyItem;
        // The preview is a copy made by the with expression, one level up, so the chosen piece
        // keeps its own level: a piece at 7 is shown going from 7 to 8.
        _GrowthObjectItem.SetItemAll(
            data,
            LevelTitle,
            item.mImprove,
            item.mImprove + 1,
            IsCompleted(),
            item with
            {
                mImprove = item.mImprove + 1,
            }
        );
        SetAlertLabel();
    }

    public override void SetOnMaterialItemInfo(int slot)
    {
        base.SetOnMaterialItemInfo(slot);
        SetAlertLabel();
    }

    public override void SetOnPreventItemInfo(int slot)
    {
        base.SetOnPreventItemInfo(slot);
        SetAlertLabel();
    }

    public override void SetOffObjectItem() => AfterEmptying();

    public override void SetOffMaterialItem() => AfterEmptying();

    public override void SetOffPreventItem() => AfterEmptying();

    public override bool IsMaterialItem(ITEM_FACTOR item, int invenIdx) =>
        VLItemEnhanceDataTable.IsMaterialItem(item.mIndex);

    public override bool IsPreventItem(ITEM_FACTOR item) => VLEnhanceUtil.IsBangPaBu(item.mIndex);

    public override void SetGrowthPrice()
    {
        SetCostValueLabel("");
        // The early return leaves _Price as it was, so whoever reads it must check both slots too,
        // as CheckButtonState and SendItemEnhanceNetWork do.
        if (!_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true })
            return;

        _Price = GetEnhancePrice();
        if (_Price != -1)
            SetCostValueLabel(string.Format("{0:N0}", _Price));
    }

    public override void ResetAdditionalUI()
    {
        _AlertLabel?.Text = "";
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(StonePrompt));
        _GrowthDestoryPreventItem?.SetItemLabel(VLStringTable.Get(WardPrompt));
        SetCostTitleLabel(VLStringTable.Get(PriceTitle));

        // An empty panel has no price, and its chain is as long as a chain can be.
        SetCostValueLabel("");
        SetLabelText(LongestChain);
        // This also ends a running chain, since the next send stops at a count of 0.
        _ImproveCount = 0;
    }

    public override void CheckButtonState()
    {
        base.CheckButtonState();
        EnhanceButtonAvailable(false);
        _FiveImproveBtn.SetActivaeBlocker(true);
        // A chain under way returns here with both buttons still off, so they do not flash on
        // between two tries.
        if (_ImproveCount >= 1 || !_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true })
            return;

        var completed = IsCompleted();
        if (_Price != -1 && !completed && VLInvenUtil.HaveEnoughSilverMoney(_Price))
        {
            EnhanceButtonAvailable(true);
            SetLabelText(GetExecuteCount(_GrowthMaterialItem.InvenIdx));
        }

        // Silver is not part of this test; SendItemEnhanceNetWork checks it and shows the message.
        // A stone outside slots 0 to 99 leaves the chain button blocked.
        if (_GrowthMaterialItem.InvenIdx is >= 0 and < 100 && !completed)
            _FiveImproveBtn.SetActivaeBlocker(false);
    }

    public override void CheckCeleBration()
    {
        if (_ResultIndex != 1 || !VLItemDataTable.TRY_GET_ITEM_DATA(_SelectItem.mIndex, out var row))
            return;

        if (!VLContentDataTable.TRY_GET_CONTENT_DATA(VL_CONTENT_KEY.ENHANCE_NEWS_KEY, out var content))
            return;

        // News goes out just for levels listed in the content table; an empty list means none.
        var levels = content.mIParams1;
        if (levels.Count == 0 || !levels.Contains(_SelectItem.mImprove))
            return;

        if (row.mType is E_ITEM_GRADE.GRADE_3 or E_ITEM_GRADE.GRADE_4)
        {
            var item = _SelectItem;
            var sockets = item.mSocketInfo;
            // The five socket entries are read by fixed index, so mSocketInfo must hold at least
            // five.
            VL_NETWORK_OBJECT.Instance.T_NEWS(
                NewsOfEnhancement,
                item.mIndex,
                item.mImprove,
                item.mMelt,
                item.mSocketCount,
                sockets[0],
                sockets[1],
                sockets[2],
                sockets[3],
                sockets[4],
                0,
                0,
                0,
                0,
                0,
                0
            );
        }
    }

    public void SetLabelText(int count) =>
        _FiveImproveBtnLabel?.Text = string.Format(VLStringTable.Get(ChainCaption), count);

    protected override void OnCreate()
    {
        base.OnCreate();
        _FiveImproveBtn.RegisterButtonEvent(OnFiveImproveBtnClick);
        SetLabelText(LongestChain);
    }

    protected override void RegisterListeners(VLMsnLRT mode)
    {
        VLRefMessenger1<int, int, ITEM_FACTOR>.RegisterListener(mode, VLMsgID.R_INVENTORY_INFO, R_INVENTORY_INFO);
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_ITEM_IMPROVE_OK, R_ITEM_IMPROVE_OK);
    }

    private void R_INVENTORY_INFO(int slot, int workSort, ref ITEM_FACTOR item)
    {
        // The ward is known by its item index alone, and the message must arrive before Result
        // reads the flag for the shield effect to show.
        if (VLEnhanceUtil.IsBangPaBu(item.mIndex))
            _IsUsePreventItem = true;
    }

    private void R_ITEM_IMPROVE_OK(int result) => StartResult(result, Result());

    private IEnumerator Result()
    {
        // The sound comes before the switch because both read _IsUsePreventItem and the ward case
        // clears it; the other way round the ward's sound would be lost.
        PlayResultSound();
        switch (_ResultIndex)
        {
            case 1:
                Fire(SUCESS);
                break;
            case 3:
                Fire(FAIL);
                break;
            // The ward case must stand above the plain one for the same results. It adds a wait of
            // its own, so the redraw comes after 0.7 + 2.1 = 2.8 seconds instead of 2.1.
            case 0 or 2 when _IsUsePreventItem:
                _IsUsePreventItem = false;
                Fire(FAIL_BROKEN_SHEILD);
                yield return Wait.Seconds(ShieldDelay);
                break;
            case 0 or 2:
                Fire(FAIL_BROKEN);
                break;
        }

        yield return Wait.Seconds(ResultTime);
        // Of the results, 3 alone is passed on as broken.
        UpdateResult(_ResultIndex == 3);
    }

    private void PlayResultSound()
    {
        // A piece without a table row counts as no weapon and gets the other sounds.
        var weapon =
            VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row)
            && VLItemUtil.IsWeaponItem(row.mSort);
        E_EXTRA_SOUND_TYPE? sound = _ResultIndex switch
        {
            1 => weapon ? E_EXTRA_SOUND_TYPE.ENHANCE_SUCCESS_WEAPON : E_EXTRA_SOUND_TYPE.ENHANCE_SUCCESS_ETC,
            0 or 2 when _IsUsePreventItem => E_EXTRA_SOUND_TYPE.USE_BANG_PA_BU,
            0 or 2 => weapon ? E_EXTRA_SOUND_TYPE.ENHANCE_FAIL_WEAPON : E_EXTRA_SOUND_TYPE.ENHANCE_FAIL_ETC,
            3 => weapon ? E_EXTRA_SOUND_TYPE.ENHANCE_DESTORY_WEAPON : E_EXTRA_SOUND_TYPE.ENHANCE_DESTORY_ETC,
            _ => null,
        };
        if (sound is { } play)
            PlaySound(play);
    }

    /// <summary>Shows the outcome, then sends the chain's next try; a chain that cannot go on leaves the buttons live.</summary>
    private void UpdateResult(bool isBroken)
    {
        // A broken piece has no new level to show, so the panel is reset instead.
        if (isBroken)
            ReSetUI();
        else
            SetResultItem();
        SetResultMaterialItem(StonePrompt, WardPrompt);
        // The level or stone may have changed, so the price is renewed before the button check and
        // the next send compare it with the player's silver.
        SetGrowthPrice();
        CheckButtonState();
        // The block is lifted before the send, which sets it again on success; lifting it
        // afterwards would open the panel while a try is in flight.
        _Owner?.Block(false);
        if (!SendItemEnhanceNetWork())
        {
            // The chain may have stopped with tries left, and the buttons stay off until the count
            // is cleared, hence the second check.
            _ImproveCount = 0;
            CheckButtonState();
        }
    }

    private void AfterEmptying()
    {
        // The price comes first because the button check reads it.
        SetGrowthPrice();
        CheckButtonState();
        SetAlertLabel();
    }

    private void SetAlertLabel()
    {
        if (_AlertLabel is null)
            return;

        if (!_GrowthObjectItem.IsValidItem || IsCompleted())
        {
            _AlertLabel.Text = "";
            return;
        }

        var improve = _GrowthObjectItem.MyItem.mImprove;
        // The first match wins, from least to most risk: at a breaking rate of 0 the no-risk text
        // shows even with a ward in place, and the special stone comes before the ward.
        var id =
            VLEnhanceUtil.EnhanceDestoryRate(improve) == 0 ? NoRisk
            : _GrowthMaterialItem is { IsValidItem: true } stone && VLEnhanceUtil.IsManYunBeockGum(stone.MyItem.mIndex)
                ? SafeStone
            : _GrowthDestoryPreventItem is { IsValidItem: true } ? RiskWithWard
            : RiskWithoutWard;
        _AlertLabel.Text = VLStringTable.Get(id);
    }

    /// <summary>Sends at once when nothing can break, else asks first; any answer but yes ends the chain.</summary>
    private void Confirm(bool safe, int question)
    {
        if (safe)
        {
            if (!SendItemEnhanceNetWork())
                Refused();
            return;
        }

        VLUIScene.Current?.OpenYesNoMsgBox_Middle(
            VLStringTable.Get(question),
            0,
            (_, button) =>
            {
                // The send is tried on yes alone; a no, or a send that fails after a yes, ends in
                // Refused.
                if (button != 1 || !SendItemEnhanceNetWork())
                    Refused();
            },
            WarningColor
        );
    }

    /// <summary>A refused first send leaves nothing running, so the buttons come back.</summary>
    private void Refused()
    {
        // The count is cleared first, since CheckButtonState leaves the buttons off while it is 1
        // or more.
        _ImproveCount = 0;
        CheckButtonState();
    }
}
