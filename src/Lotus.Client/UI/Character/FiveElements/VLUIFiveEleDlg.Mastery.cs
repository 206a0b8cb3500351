/*
 * Handles the mastery side of the dialog: choosing an entry, buying it with points and resetting
 * the purchases for gold. Init_Mastery redraws the list, points and stat sums from the character's
 * record and drops the selection. Both purchase and reset show _BlockImg before their request; it
 * is hidden at once if nothing is sent, and otherwise by the matching animation coroutine.
 */
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

public sealed partial class VLUIFiveEleDlg
{
    public void OnMasteryListBtnClick(int position)
    {
        _MasterySelect_Idx = position;
        foreach (var mastery in _MasteryList)
            mastery.R_SelectBtnClick(position);
    }

    private void Init_Mastery()
    {
        // -1 means nothing chosen, which OnActiveMasteryBtnClick tests for.
        _MasterySelect_Idx = -1;
        var bought = CUR_AVATAR.mA_BonusInfo;
        for (var position = 0; position < _MasteryList.Length; position++)
        {
            // Entries beyond the record's array count as not bought.
            _MasteryList[position].Init(this, position, position < bought.Length && bought[position] != 0);
            _MasteryList[position].Owner.SetActive(true);
        }

        var used = bought.Sum();
        var free = CUR_AVATAR.mA_BonusPoint;
        // Total, used and free, in the order of the labels: 5 free and 3 used show 8, 3, 5.
        int[] points = [free + used, used, free];
        for (var i = 0; i < Math.Min(points.Length, _MasteryPointTxts.Length); i++)
            _MasteryPointTxts[i].Text = $"{points[i]}";

        for (var i = 0; i < _MasteryStatTxts.Length; i++)
        {
            var sum = GetMasteryStats((E_FIVEELE_STAT_TYPE)(i + 1));
            _MasteryStatTxts[i].Text = GetStatusName(i + 1, sum, sum < 1 ? "FCEECB" : "D8972A");
        }

        _ClearMasteryBtn.Owner.SetActive(used > 0);
        _Fx_ClearMastery.Owner.SetActive(false);
        _MasteryStatPanel.SetActive(false);
    }

    private void OnActiveMasteryBtnClick()
    {
        if (_MasterySelect_Idx < 0)
        {
            Tell.Toast(FiveEleText.NothingChosen);
            return;
        }
        // Table rows count from 1 and list positions from 0, so position 0 looks up mastery 1.
        if (!VLMasteryDataTable.TRY_GET_MASTERY_DATA(_MasterySelect_Idx + 1, out var mastery))
        {
            Debug.LogError(FiveEleText.BadMastery(_MasterySelect_Idx + 1));
            return;
        }
        if (CUR_AVATAR.mA_BonusPoint < mastery.mNeedPoint)
        {
            Tell.Toast(FiveEleText.TooFewPoints);
            return;
        }

        _BlockImg.SetActive(true);
        // Kept in a local because the request goes out after the glide, and a redraw in that half
        // second would set the field to -1.
        var chosen = _MasterySelect_Idx;
        ScrollTo(_ScrollRect_Mastery, chosen, _MasteryList.Length, 0.5f)
            .Then(() =>
            {
                // Sends the list position itself, not the table index. On true the block stays
                // until StartMasteryAnim ends.
                if (!VL_NETWORK_OBJECT.Instance.T_USE_FIVEELE_POINT(chosen))
                    _BlockImg.SetActive(false);
            });
    }

    private void OnClearMasteryBtnClick()
    {
        if (!VLInvenUtil.HaveEnoughGoldMoney(CLEAR_MASTERY_GOLD))
        {
            Tell.Toast(FiveEleText.TooLittleGold);
            return;
        }

        _BlockImg.SetActive(true);
        VLUIScene.Current?.OpenYesNoMsgBox(
            VLStringTable.Format(FiveEleText.ResetQuestion, CLEAR_MASTERY_GOLD),
            onClose: (_, button) =>
            {
                // Button 1 confirms. For any other answer the condition stops early, so no request
                // is sent and the block is lifted.
                if (button != 1 || !VL_NETWORK_OBJECT.Instance.T_INIT_FIVEELE_POINT())
                    _BlockImg.SetActive(false);
            }
        );
    }
}
