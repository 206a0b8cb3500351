/*
 * Runs the melting of one piece into another. The grade wanted as material depends on the grade
 * and melt count of the piece to grow, and IsMaterialItem, SetItemDetail and OnRightButtonClick
 * all hold to that rule. SetGrowthPrice stores the price that CheckButtonState then tests, so it
 * has to run first. A click sends the request, directly or after a confirmation, and the reply
 * starts Result, which ends by refreshing the slots and unblocking the owner.
 */
using System.Collections;
using Lotus.Engine.Timing;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Core.VLEnum.E_ITEM_GRADE;

namespace Lotus.Client.UI.Items;

/// <summary>
/// Melts another superb or peerless piece into the chosen one, raising the number in its brackets. The first piece
/// chosen is the one to grow; only later choices of the right grade become material.
/// </summary>
public sealed class VLUIEquipMelt : VLUIEquipGrowthFundamentalUI
{
    private const int MeltTitle = 100195;
    private const int MaterialPrompt = 13166;
    private const int MaterialUsedUp = 13165;
    private const int WardPrompt = 201109;
    private const int PriceTitle = 11393;
    private const int Completed = 10431;
    private const int GrownMaterial = 95799;
    private const float ResultTime = 2.1f;

    /// <summary>From this melt on, a peerless piece takes only peerless material.</summary>
    private const int PeerlessMaterialFrom = 12;

    public override void OnRightButtonClick()
    {
        var bag = VL_GLOBAL_DATA.CUR_AVATAR.mInventoryInfo;
        // The slot number is used as an index into the bag just below, so it must lie within the
        // bag's bounds.
        if (_GrowthMaterialItem is not { } material || material.InvenIdx < 0 || material.InvenIdx >= bag.Length)
            return;

        // The material's row is looked up from what the bag holds in that slot at the time of the
        // click, not from the item kept in the panel's slot.
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(bag[material.InvenIdx].mIndex, out var stuff)
            || !VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var piece)
        )
            return;

        // A piece cannot be its own material. The second test, above 11, is the same limit as
        // PeerlessMaterialFrom: at melt 12 or more a GRADE_4 piece takes only GRADE_4. Either case
        // empties the panel instead of sending.
        if (
            material.InvenIdx == _GrowthObjectItem.InvenIdx
            || (piece.mType == GRADE_4 && _GrowthObjectItem.MyItem.mMelt > 11 && stuff.mType != GRADE_4)
        )
        {
            ReSetUI();
            return;
        }

        if (IsCompleted())
        {
            VLUIScene.Current?.ShowErrorMsg(VLStringTable.Get(Completed));
            return;
        }

        var used = material.MyItem;
        // Material that carries any work of its own, be it improvement, melts, sockets or a jewel,
        // is used up only after the player agrees.
        if (used.mImprove >= 1 || used.mMelt >= 1 || used.mSocketCount > 0 || HasJewel(used))
            VLUIScene.Current?.OpenYesNoMsgBox(
                VLStringTable.Get(GrownMaterial),
                0,
                (_, button) =>
                {
                    // Only button 1 goes ahead; any other answer sends nothing.
                    if (button == 1)
                        Send();
                }
            );
        else
            Send();
    }

    public bool IsCompleted()
    {
        // An empty slot or an unknown item counts as completed, so callers need no check of their
        // own before refusing to melt.
        if (
            !_GrowthObjectItem.IsValidItem
            || !VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var row)
        )
            return true;

        var melt = _GrowthObjectItem.MyItem.mMelt;
        // The MAX_GAP_REFINE_VALUE limit stops every grade but GRADE_4; a GRADE_4 piece is held
        // only by IsRefineOK below.
        if (row.mType != GRADE_4 && melt == VLRefineUtil.MAX_GAP_REFINE_VALUE)
            return true;

        return !VLRefineUtil.IsRefineOK(melt);
    }

    /// <summary>
    /// Gives 0 without a piece, the value that CheckButtonState takes as having no price.
    /// </summary>
    public int GetMeltPrice() => _GrowthObjectItem.IsValidItem ? VLRefineUtil.RefinePrice(_GrowthObjectItem.MyItem) : 0;

    public override bool IsMaterialItem(ITEM_FACTOR item, int invenIdx)
    {
        // The piece to grow must be chosen already, because its grade and melt count decide which
        // material fits. Bound items and the piece's own slot are turned down as well.
        if (
            !VLItemDataTable.TRY_GET_ITEM_DATA(item.mIndex, out var row)
            || !item.IsMeltItem()
            || invenIdx == _GrowthObjectItem.InvenIdx
            || VLItemUtil.IsBindItem(row)
            || !_GrowthObjectItem.IsValidItem
            || !VLItemDataTable.TRY_GET_ITEM_DATA(_GrowthObjectItem.MyItem.mIndex, out var piece)
        )
            return false;

        return row.mType == WantedGrade(piece, _GrowthObjectItem.MyItem.mMelt);
    }

    public override void SetItemDetail(VL_ITEM_DATA data)
    {
        var item = _GrowthObjectItem.MyItem;
        // The last argument is a copy one melt higher, for the preview; the item in the slot keeps
        // its own count. A piece at melt 4 is shown going from 4 to 5.
        _GrowthObjectItem.SetItemAll(
            data,
            MeltTitle,
            item.mMelt,
            item.mMelt + 1,
            IsCompleted(),
            item with
            {
                mMelt = item.mMelt + 1,
            }
        );
        if (_GrowthMaterialItem is not { IsValidItem: true } material)
            return;

        // A material that the new piece would refuse empties the panel.
        var refused =
            !VLItemDataTable.TRY_GET_ITEM_DATA(material.MyItem.mIndex, out var stuff)
            || (data.mType, item.mMelt >= PeerlessMaterialFrom) switch
            {
                (GRADE_4, false) => stuff.mType == GRADE_4,
                (GRADE_4, true) => stuff.mType == GRADE_3,
                _ => stuff.mType == GRADE_4,
            };
        if (refused)
            ReSetUI();
    }

    public override void SetOffObjectItem()
    {
        SetGrowthPrice();
        CheckButtonState();
        if (_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true } material)
            return;

        // With the piece gone, GRADE_3 material may stay, since it suits any piece below the
        // peerless limit. GRADE_4 material, or one without a data row, clears the panel.
        if (!VLItemDataTable.TRY_GET_ITEM_DATA(material.MyItem.mIndex, out var stuff) || stuff.mType == GRADE_4)
            ReSetUI();
    }

    public override void SetGrowthPrice()
    {
        SetCostValueLabel("");
        if (!_GrowthObjectItem.IsValidItem || _GrowthMaterialItem is not { IsValidItem: true })
            return;

        _Price = GetMeltPrice();
        if (_Price != -1)
            SetCostValueLabel(string.Format("{0:N0}", _Price));
    }

    public override void ResetAdditionalUI()
    {
        _GrowthMaterialItem?.SetItemLabel(VLStringTable.Get(MaterialPrompt));
        SetCostTitleLabel(VLStringTable.Get(PriceTitle));
    }

    public override void CheckButtonState()
    {
        base.CheckButtonState();
        // Shut first, then opened only if the pair is complete, the piece can still grow and the
        // silver covers the price.
        EnhanceButtonAvailable(false);
        if (
            _Price != 0
            && _GrowthObjectItem.IsValidItem
            && _GrowthMaterialItem is { IsValidItem: true }
            && !IsCompleted()
            && VLInvenUtil.HaveEnoughSilverMoney(_Price)
        )
            EnhanceButtonAvailable(true);
    }

    protected override void RegisterListeners(VLMsnLRT mode) =>
        VLMessenger<int>.RegisterListener(mode, VLMsgID.R_ITEM_MELT_OK, R_ITEM_MELT_OK);

    private static bool HasJewel(ITEM_FACTOR item)
    {
        foreach (var jewel in item.mSocketInfo)
        {
            if (jewel > 0)
                return true;
        }
        return false;
    }

    /// <summary>
    /// For a GRADE_4 piece, melt 11 still asks for GRADE_3 and melt 12 asks for GRADE_4. Pieces of
    /// any other grade ask for GRADE_3 throughout.
    /// </summary>
    private static E_ITEM_GRADE WantedGrade(VL_ITEM_DATA piece, int melt) =>
        piece.mType == GRADE_4 && melt >= PeerlessMaterialFrom ? GRADE_4 : GRADE_3;

    private void Send() =>
        AfterSend(
            VL_NETWORK_OBJECT.Instance.T_ITEM_MELT(
                _GrowthObjectItem.EquipIdx,
                _GrowthObjectItem.InvenIdx,
                _GrowthMaterialItem?.InvenIdx ?? -1
            )
        );

    private void R_ITEM_MELT_OK(int tResult) => StartResult(tResult, Result());

    private IEnumerator Result()
    {
        // Codes outside 0 to 3 play nothing, yet still go through the wait and the refresh.
        switch (_ResultIndex)
        {
            case 1:
                PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_SUCCESS);
                Fire(SUCESS);
                break;
            case 0 or 2 or 3:
                PlaySound(E_EXTRA_SOUND_TYPE.UP_DOWN_FAIL);
                Fire(FAIL);
                break;
        }

        yield return Wait.Seconds(ResultTime);
        UpdateResult();
    }

    private void UpdateResult()
    {
        SetResultItem();
        SetResultMaterialItem(MaterialUsedUp, WardPrompt);
        // The price follows the piece's melt count, which a success changes, so it is worked out
        // again before CheckButtonState reads it.
        SetGrowthPrice();
        CheckButtonState();
        _Owner?.Block(false);
    }
}
