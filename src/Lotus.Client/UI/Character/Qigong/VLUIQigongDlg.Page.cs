/*
 * Draws the current qigong page from two sources: the table's page data and the avatar's record of
 * tries and lit points. Init is the way in; it loads both into shared fields first, because the
 * helpers for statistics, bonus skill, materials and points read them from there. CheckCurStats
 * also uses its own labels as memory, reading the former totals back from their text before it
 * overwrites them. Init runs again after a page turn, a clear or a try, and when the dialog
 * reopens.
 */
using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

public sealed partial class VLUIQigongDlg
{
    /// <summary>
    /// Statistics from this place on are percents, kept in tenths; those before it are whole
    /// numbers.
    /// </summary>
    private const int PercentStatFirst = 8;

    private static readonly int[] FirstSpecialItems = [99323, 99325];
    private static readonly int[] LaterSpecialItems = [90326, 90327];

    public int LitPoints => _CurPageTatongCount;

    private void Init()
    {
        var p = _CurQigongInfoIndex;
        // Positions count from 0 and the table from 1, so position 0 reads record 1. A missing
        // record leaves the former page drawn.
        if (!VLQigongDataTable.TRY_GET_QIGONG_DATA(p + 1, out var page))
        {
            Debug.LogError($"##### [mIndex:[{p}]]-기공 데이터가 잘못되었습니다.");
            return;
        }

        _QigongData = page;
        foreach (var tip in _TipTxtObj)
            tip.SetActive(false);
        // mPage counts within its group, which ends at 12 for categories 1 to 3 and at 8
        // otherwise. An arrow hides at its end, so the arrows don't lead out of a group.
        var lastPage = page.mCategory is 1 or 2 or 3 ? GAB_TWELVE_MAC : SUNG_EIGHT_MAC;
        _LMacPageBtn.Owner.SetActive(page.mPage != 1);
        _RMacPageBtn.Owner.SetActive(page.mPage != lastPage);

        // mMaxStep[0] is the most tries for the page, while mMaxStep[1] says how many ability
        // grids count. In the avatar's record, column 0 holds tries used and column 1 points lit.
        _CurPageMaxTry = page.mMaxStep[0];
        (_CurPageTryCount, _CurPageTatongCount) = (CUR_AVATAR.mQigongInfo[p, 0], CUR_AVATAR.mQigongInfo[p, 1]);
        _CurMacTxt.Text = VLStringTable.Format(QigongText.PageNumber, page.mPage);
        _CurTryTxt.Text = $"{_CurPageTryCount} / {_CurPageMaxTry}";

        CheckCurStats();
        DrawBonusSkill(page);
        DrawMaterials(page);

        var hasPoints = _CurPageTatongCount > 0;
        _TryClearBtn.SetInteractable(hasPoints);
        _TryClearBtn.Owner.GetInChildren<Label>()?.Opacity = hasPoints ? 1 : 0.5f;
        _GoldTxts.Text = $"{page.mPrice[0]:n0}";
        _SilverTxts.Text = $"{page.mMaterial[4]:n0}";

        var isComplete = _CurPageTatongCount >= MAX_SETP_MAC;
        _BtnPanel.SetActive(!isComplete);
        _JCBtn.Owner.SetActive(!isComplete);
        _CompleteTxt.SetActive(isComplete);

        var specials = p < FirstLaterPage ? FirstSpecialItems : LaterSpecialItems;
        _IsJC_CountAble = specials.Sum(VLInvenUtil.GetItemTotalAmountInInven) > 0;
        _JCTxt.Text = VLStringTable.Get(p < FirstLaterPage ? QigongText.FirstSpecialTry : QigongText.LaterSpecialTry);

        // Four records share a background: mIndex 1 to 4 give 0, 5 to 8 give 1, and those past the
        // last sprite use the last.
        if (_MainBgImgs.Length > 0)
            _MainBg.Sprite = _MainBgImgs[Math.Min((page.mIndex - 1) / 4, _MainBgImgs.Length - 1)];
        _FxMain_idle.SetActive(!isComplete);
        _FxMain_comp.SetActive(isComplete);
        // Rates are in millionths, and whole division drops the fraction, so 455000 shows as 45%.
        for (var k = 0; k < Math.Min(_SuccessRateTxt.Length, page.mRate.Length); k++)
            _SuccessRateTxt[k].Text = $"{page.mRate[k] / 10000}%";
        if (_MainBodyImgs.Length > 1)
            _MainBody.Sprite = _MainBodyImgs[p >= FirstLaterPage ? 1 : 0];
        _TipTxtObj.ElementAtOrDefault(0)?.SetActive(p < FirstLaterPage);
        _TipTxtObj.ElementAtOrDefault(1)?.SetActive(p is >= FirstLaterPage and <= LastPosition);
        CheckCurMacState();
    }

    private void CheckCurStats()
    {
        // The former totals must be taken before the loop below blanks the labels. They matter
        // only after a try; after a page turn the labels still belong to another page.
        Span<int> old = stackalloc int[_StatNumTxts.Length];
        if (_IsTryTatongState)
        {
            for (var i = 0; i < _StatNumTxts.Length; i++)
                old[i] = ReadBack(_StatNumTxts[i].Text, isPercent: i >= PercentStatFirst);
        }

        for (var i = 0; i < _StatNumTxts.Length; i++)
        {
            if (i < _StatTxts.Length)
                _StatTxts[i].Color = Faded;
            _StatNumTxts[i].Color = Faded;
            _StatNumTxts[i].Text = "";
            if (i < _StatFxs.Length)
                _StatFxs[i].SetActive(false);
        }

        Span<int> totals = stackalloc int[_StatNumTxts.Length];
        var page = _QigongData!;
        for (var point = 0; point < Math.Min(_CurPageTatongCount, MAX_SETP_MAC); point++)
        {
            Add(totals, page.mGetAbility_1, point);
            if (page.mMaxStep[1] >= 2)
                Add(totals, page.mGetAbility_2, point);
            if (page.mMaxStep[1] >= 3)
                Add(totals, page.mGetAbility_3, point);
        }

        var anyStat = false;
        for (var i = 0; i < totals.Length; i++)
        {
            if (totals[i] <= 0)
                continue;

            anyStat = true;

            if (i < _StatTxts.Length)
                _StatTxts[i].Color = Cyan;
            _StatNumTxts[i].Color = Cyan;
            // Only a statistic that the try raised glows: 15 before and 20 now lights it, 15 and
            // 15 does not.
            if (_IsTryTatongState && old[i] < totals[i] && i < _StatFxs.Length)
                _StatFxs[i].SetActive(true);
            _StatNumTxts[i].Text =
                i >= PercentStatFirst
                    ? $"+{(totals[i] * 0.1f).ToString("0.#", CultureInfo.InvariantCulture)}%"
                    : $"+{totals[i]}";
        }
        _NoStatsLabel.SetActive(!anyStat);
    }

    private static void Add(Span<int> totals, int[,] grid, int point)
    {
        // Column 1 is the statistic, counted from 1, and column 2 the amount. A row of 9 and 15
        // adds 15 to totals[8], shown as +1.5%; a type out of range is passed over.
        var type = grid[point, 1];
        if (type >= 1 && type <= totals.Length)
            totals[type - 1] += grid[point, 2];
    }

    /// <summary>A shown total: a whole number, or a percent with one decimal, read back as tenths.</summary>
    private static int ReadBack(string text, bool isPercent)
    {
        var number = text.Replace("%", "", StringComparison.Ordinal);
        if (number.Length == 0)
            return 0;
        // The plus sign parses as part of the number, so "+1.5%" gives 1.5 and then 15. The
        // invariant culture matches the way CheckCurStats writes it.
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            return 0;
        // Rounding keeps a float product just under a whole number from losing a tenth.
        return (int)MathF.Round(isPercent ? value * 10 : value);
    }

    private void DrawBonusSkill(VL_QIGONG_DATA page)
    {
        // Three rows to a tribe, one for each weapon: tribe 2 with weapon 3 gives 3 + 2 = 5, a row
        // of mBonusSkill.
        var school = (CUR_AVATAR.RealTribe - 1) * 3 + (CUR_AVATAR.mWeapon - 1);
        if (school >= 0 && school < page.mBonusSkill.GetLength(0))
        {
            var (skill, bonus) = (page.mBonusSkill[school, 1], page.mBonusSkill[school, 2]);
            if (VLSkillDataTable.TRY_GET_SKILL_DATA(skill, out var data))
            {
                VLUIUtil.SetImageSprite(_SkillImg, data.mDataNumber2D);
                _SkillNameTxt.Text = VLStringTable.Get(data.mNameID);
                _SkillNumTxt.Text = $"+ {bonus}";
            }
            else
                Debug.LogError($"##### [mIndex:[{skill}]]-스킬 데이터가 잘못되었습니다.");
        }

        var isComplete = _CurPageTatongCount >= MAX_SETP_MAC;
        var opacity = isComplete ? 1 : 0.5f;
        _SkillImg.Opacity = _SkillSukTxt.Opacity = _SkillNumTxt.Opacity = opacity;
        _FxSkill.SetActive(isComplete);
    }

    private void DrawMaterials(VL_QIGONG_DATA page)
    {
        // mMaterial holds id and count in pairs, at 0 and 1 and at 2 and 3, with the silver price
        // at 4. An id of 0 means that the page needs no such material.
        for (var m = 0; m < 2; m++)
        {
            var id = page.mMaterial[2 * m];
            if (id == 0)
            {
                _MatImgs[m].Owner.SetActive(false);
                _MatInvenTxts[m].Owner.Parent?.SetActive(false);
                continue;
            }
            if (!VLItemDataTable.TRY_GET_ITEM_DATA(id, out var item))
            {
                Debug.LogError($"##### [mIndex:[{id}]]-재료 아이템 데이터가 잘못되었습니다.");
                continue;
            }

            _MatItems[m] = item;
            VLUIUtil.SetImageSprite(_MatImgs[m], item.mDataNumber2D);
            _MatImgs[m].Owner.SetActive(true);
            _MatInvenTxts[m].Owner.Parent?.SetActive(true);
            var grade = VLItemUtil.GetItemGradeBorderColor(item);
            _MatImgBorders[m].Color = grade;
            _MatInvenTxts[m].Color = grade;
            _MatNumTxts[m].Text = $"x {page.mMaterial[2 * m + 1]}";
            _MatInvenTxts[m].Text = $"{VLStringTable.Get(item.mNameID)}({HeldCount(id)})";
        }
    }

    /// <summary>
    /// Bound and unbound copies count together: 3 of 90033 and 2 of 99339 make 5.
    /// </summary>
    private static int HeldCount(int material) =>
        VLInvenUtil.GetItemTotalAmountInInven(material)
        + VLInvenUtil.GetItemTotalAmountInInven(GetBoundMatItemIndex(material));

    private void CheckCurMacState()
    {
        for (var point = 0; point < Math.Min(_Macs.Length, MAX_SETP_MAC); point++)
        {
            var isLit = point < _CurPageTatongCount;
            // An unlit point is made transparent, not inactive, which lets StartTatongAnim fade it
            // in by alpha alone.
            _Macs[point].Color = new Color(1, 1, 1, isLit ? 1 : 0);
            _MacFXs_suc[point]?.SetActive(isLit);
            _MacFXs_fail[point]?.SetActive(false);
        }
    }
}
