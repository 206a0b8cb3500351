/*
 * Handles the step side of the dialog: texts, rates, abilities and costs of the current step, and
 * the try that may win further ones. Init_Five_Ele copies the category's count from the
 * character's record into _FE_CurStep and picks _CurStepData, and the other methods work from
 * these two. DrawCosts fills _MatItems, which OnTryBtnClick needs for its material check, so a
 * drawing has to come before a try. The name formatting and ScrollTo also serve the mastery side.
 */
using System.Globalization;
using Lotus.Engine.UI;
using static Lotus.Client.Core.VLEnum;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

public sealed partial class VLUIFiveEleDlg
{
    private const string StepColour = "87F800";

    /// <summary>The stat's text id and the scale of a percent, or 0 for a whole number.</summary>
    private static readonly (int TextId, float PercentScale)[] StatTexts =
    [
        (10394, 0),
        (10443, 0),
        (10165, 0),
        (10166, 0),
        (10395, 0),
        (11407, 0),
        (11408, 0),
        (11409, 0),
        (10444, 0.1f),
        (90020, 0.1f),
        (90039, 0.01f),
        (90040, 0.1f),
    ];

    /// <summary>"Attack +12" with the amount in a colour; "-" for a type that has no text.</summary>
    public static string GetStatusName(int type, int value, string colour) =>
        Describe(type, value) is { } stat ? $"{stat.Name} <color=#{colour}>+{stat.Amount}</color>" : "-";

    /// <summary>A mastery's ability, in green and without a plus sign.</summary>
    public static string GetMasteryName(int type, int value) =>
        Describe(type, value) is { } stat ? $"{stat.Name} <color=#87F800>{stat.Amount}</color>" : "-";

    /// <summary>
    /// Gives null for a type outside the table, which the two callers turn into "-".
    /// </summary>
    private static (string Name, string Amount)? Describe(int type, int value)
    {
        if (type < 1 || type > StatTexts.Length)
            return null;

        var (textId, scale) = StatTexts[type - 1];
        // Type 9 has scale 0.1, so 125 becomes "12.5%". Rounding to five places removes the
        // remainder left by widening a float to double, and the invariant culture keeps a point as
        // decimal sign.
        var amount =
            scale == 0 ? $"{value}" : $"{Math.Round(value * (double)scale, 5).ToString(CultureInfo.InvariantCulture)}%";
        return (VLStringTable.Get(textId), amount);
    }

    /// <summary>
    /// Category 0 has a maximum of its own; the others share one.
    /// </summary>
    private static int StepsOf(int category) => category == 0 ? MAX_STEP_YIM : MAX_STEP_YANG_FIVEELE;

    private void Init_Five_Ele()
    {
        var max = StepsOf(_FE_CurCategory);
        _FE_CurStep = CUR_AVATAR.mA_StepInfo[_FE_CurCategory];
        for (var position = 0; position < _StepTxtList.Length; position++)
        {
            var isShown = position < max;
            if (isShown)
                _StepTxtList[position].Init(position, _FE_CurStep);
            _StepTxtList[position].Owner.SetActive(isShown);
        }

        // The row wanted is the one whose step equals the count cleared. If the table has none,
        // the row from before is kept and its figures stay on view.
        _CurStepData =
            VLFiveEleDataTable.FiveEleDataDic.Values.FirstOrDefault(row =>
                row.mCategory == _FE_CurCategory + 1 && row.mStep == _FE_CurStep
            ) ?? _CurStepData;
        if (_CurStepData is { } step)
        {
            // Rates are stored in ten-thousandths of a percent: 255000 shows as 25.5%.
            for (var k = 0; k < Math.Min(_StepRateTxts.Length, step.mRate.Length); k++)
                _StepRateTxts[k].Text =
                    $"{Math.Round(step.mRate[k] * 0.0001, 5).ToString(CultureInfo.InvariantCulture)}%";
            _BonusPointTxt.Text = $"{step.mBonusPoint}";
            // Both lines are hidden first because ShowAbility does nothing for type 0.
            foreach (var ability in _AbilityTxts)
                ability.SetActiveEx(false);
            ShowAbility(0, step.mGetAbility[0], step.mGetAbility[1]);
            ShowAbility(1, step.mGetAbility[2], step.mGetAbility[3]);
        }

        for (var i = 0; i < _FiveEleStatTxts.Length; i++)
        {
            var sum = GetFiveEleStats((E_FIVEELE_STAT_TYPE)(i + 1));
            _FiveEleStatTxts[i].Text = GetStatusName(i + 1, sum, sum < 1 ? "FCEECB" : "D8972A");
        }

        // Once the count reaches the maximum there is nothing left to try, so the button goes, the
        // costs are not redrawn, and the second idle effect replaces the first.
        var hasSteps = _FE_CurStep < max;
        _TryBtn.Owner.SetActive(hasSteps);
        if (hasSteps && _CurStepData is { } next)
            DrawCosts(next);
        _BoardLayerParticleFxs_Idle.ElementAtOrDefault(0)?.SetActive(hasSteps);
        _BoardLayerParticleFxs_Idle.ElementAtOrDefault(1)?.SetActive(!hasSteps);
    }

    private void ShowAbility(int line, int type, int value)
    {
        if (type == 0 || line >= _AbilityTxts.Length)
            return;

        _AbilityTxts[line].Text = GetStatusName(type, value, StepColour);
        _AbilityTxts[line].SetActiveEx(true);
    }

    private void DrawCosts(VL_FIVE_ELE_DATA step)
    {
        // Indexes 2 and 5 are left out because they hold the amounts. In _MatItems, entries 0 and
        // 1 are then the twins of the first material, and 2 and 3 those of the second.
        int[] materials = [step.mMaterial[0], step.mMaterial[1], step.mMaterial[3], step.mMaterial[4]];
        for (var i = 0; i < materials.Length; i++)
        {
            if (VLItemDataTable.TRY_GET_ITEM_DATA(materials[i], out var item))
                _MatItems[i] = item;
        }
        if (_MatItems[0] is { } first)
            VLUIUtil.SetImageSprite(_MatImgs[0], first.mDataNumber2D);
        if (_MatItems[3] is { } second)
            VLUIUtil.SetImageSprite(_MatImgs[1], second.mDataNumber2D);
        _MatNPriceTxts[0].Text = $"{step.mMaterial[2]}";
        _MatNPriceTxts[1].Text = $"{step.mMaterial[5]}";
        _MatNPriceTxts[2].Text = $"{step.mPrice:n0}";
    }

    private void OnTryBtnClick()
    {
        if (_CurStepData is not { } step)
            return;

        // The opening level comes from the category's first row. Without a row it is 0, which
        // holds nobody back.
        var need =
            VLFiveEleDataTable
                .FiveEleDataDic.Values.FirstOrDefault(row => row.mCategory == _FE_CurCategory + 1)
                ?.mOpenLevel
            ?? 0;
        if (CUR_AVATAR.mLevel < need)
        {
            Tell.ToastFormat(FiveEleText.OpensAtLevel, VLPCUtil.GetPCDisplayLevel(need), VLPCUtil.GetPCGradeName(need));
            return;
        }
        if (IsShort(0, 1, step.mMaterial[2]) || IsShort(2, 3, step.mMaterial[5]))
        {
            Tell.Toast(FiveEleText.TooFewMaterials);
            return;
        }
        if (!VLInvenUtil.HaveEnoughSilverMoney(step.mPrice))
        {
            Tell.Toast(FiveEleText.TooLittleSilver);
            return;
        }

        // Shown before the request so that no second try starts meanwhile. If the call returns
        // false it is hidden here, otherwise at the end of StartFiveEleAnim.
        _BlockImg.SetActive(true);
        ScrollTo(_ScrollRect_Step, _FE_CurStep, StepsOf(_FE_CurCategory), 1);
        if (!VL_NETWORK_OBJECT.Instance.T_TRY_FIVEELE(_FE_CurCategory + 1))
            _BlockImg.SetActive(false);
    }

    /// <summary>
    /// The twins count together: 3 of one and 2 of the other meet a need of 5, while 3 and 1 fall
    /// short. A twin without item data adds 0.
    /// </summary>
    private bool IsShort(int first, int twin, int needed) =>
        _MatItems[first] is { } item
        && VLInvenUtil.GetItemTotalAmountInInven(item.mIndex)
            + (_MatItems[twin] is { } other ? VLInvenUtil.GetItemTotalAmountInInven(other.mIndex) : 0)
            < needed;

    /// <summary>Glides a list of equal rows until the row is in the middle of the view.</summary>
    private Tween ScrollTo(ScrollArea area, int row, int rows, float seconds)
    {
        var (content, view) = (area.ContentLength, area.ViewLength);
        var stride = rows > 0 ? content / rows : 0;
        // Position 1 is the start of the list and 0 its end. With content 1000, view 400 and 10
        // rows, row 4 has its middle at 450; less half the view that is 250 of 600 scrollable, so
        // the target is about 0.58. Row 0 gives 1.25, which the clamp below cuts to 1. Content
        // that fits the view stays at 1, which also avoids dividing by zero.
        var target = content > view ? 1 - (stride * (row + 0.5f) - 0.5f * view) / (content - view) : 1;
        var from = area.Position;
        // The tween is returned so that a caller can wait for it, as the mastery purchase does
        // with Then.
        return Tween
            .Run(this, from, Math.Clamp(target, 0, 1), seconds, position => area.Position = position)
            .Eased(Ease.OutCubic);
    }
}
