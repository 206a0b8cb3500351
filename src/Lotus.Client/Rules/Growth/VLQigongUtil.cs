using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.Rules;

/// <summary>The current character's qigong pages. Line i of its record belongs to the table's page i + 1.</summary>
public static class VLQigongUtil
{
    /// <summary>The steps of a full page.</summary>
    public const int QiqongMaxStpe = 30;

    // Each material has a twin, and the two count together.
    public const int QiqongMaterial_Bon = 90033;
    public const int QiqongMaterial_Bo = 90034;
    public const int QiqongMaterial_Myung = 90035;
    public const int RE_QiqongMaterial_Bon = 99339;
    public const int RE_QiqongMaterial_Bo = 99340;
    public const int RE_QiqongMaterial_Myung = 99341;
    public const int QiqongMaterial_02_Bon = 90324;
    public const int QiqongMaterial_02_Bo = 90325;
    public const int QiqongMaterial_02_Myung = 90323;
    public const int RE_QiqongMaterial_02_Bon = 90329;
    public const int RE_QiqongMaterial_02_Bo = 90330;
    public const int RE_QiqongMaterial_02_Myung = 90328;
    public const int QiqongMaterial_JC = 99323;
    public const int RE_QiqongMaterial_JC = 99325;

    private const int TriesPerPage = 20;
    private const int BasicPages = 8;

    private static int LineCount => CUR_AVATAR.mQigongInfo.GetLength(0);

    /// <summary>What the cleared steps of all pages add to a stat.</summary>
    public static int GetAbilityForQigong(VLEnum.E_QIQONG_STAT_TYPE kind)
    {
        var sum = 0;
        for (var line = 0; line < LineCount; line++)
        {
            var steps = Math.Min(ClearedSteps(line), QiqongMaxStpe);
            if (steps <= 0 || !VLQigongDataTable.TRY_GET_QIGONG_DATA(line + 1, out var page))
                continue;

            ReadOnlySpan<int[,]> grids = [page.mGetAbility_1, page.mGetAbility_2, page.mGetAbility_3];
            foreach (var grid in grids[..Math.Clamp(page.mMaxStep[1], 0, grids.Length)])
                sum += SumSteps(grid, steps, kind);
        }
        return sum;
    }

    /// <summary>The levels that the full pages add to a skill.</summary>
    public static int GetSkillBounsForQiqong(int skillIndex)
    {
        var style = VLSkillUtil.StyleIndex(CUR_AVATAR.RealTribe, CUR_AVATAR.mWeapon);
        var sum = 0;
        for (var line = 0; line < LineCount; line++)
        {
            if (
                IsFull(line)
                && VLQigongDataTable.TRY_GET_QIGONG_DATA(line + 1, out var page)
                && page.mBonusSkill[style, 1] == skillIndex
            )
                sum += page.mBonusSkill[style, 2];
        }
        return sum;
    }

    /// <summary>Whether every page is full, up to the last page of this category or a lower one.</summary>
    public static bool ISQiqongAllClear(int category)
    {
        var lastPage = 0;
        foreach (var page in VLQigongDataTable.QigongDataDic.Values)
        {
            if (page.mCategory <= category)
                lastPage = Math.Max(lastPage, page.mIndex);
        }

        for (var line = 0; line < Math.Min(lastPage, LineCount); line++)
        {
            if (!IsFull(line))
                return false;
        }
        return true;
    }

    /// <summary>Whether some open page has tries and steps left, and the bag holds what a try on it takes.</summary>
    public static bool IsAbleToTryQigong()
    {
        var bon = Held(QiqongMaterial_Bon, RE_QiqongMaterial_Bon);
        var bo = Held(QiqongMaterial_Bo, RE_QiqongMaterial_Bo);
        var myung = Held(QiqongMaterial_Myung, RE_QiqongMaterial_Myung);

        for (var line = 0; line < OpenPages(CUR_AVATAR.mLevel); line++)
        {
            var affordable = line < BasicPages ? bon >= 1 && myung >= 1 : myung >= 2 && bo >= 2;
            if (affordable && CUR_AVATAR.mQigongInfo[line, 0] < TriesPerPage && ClearedSteps(line) < QiqongMaxStpe)
                return true;
        }
        return false;
    }

    internal static bool IsBasicMaterial(int itemIndex) =>
        itemIndex
            is (>= QiqongMaterial_Bon and <= QiqongMaterial_Myung)
                or (>= RE_QiqongMaterial_Bon and <= RE_QiqongMaterial_Myung);

    private static int OpenPages(int level) =>
        level switch
        {
            < 113 => BasicPages,
            < 170 => 12,
            _ => 0,
        };

    private static int ClearedSteps(int line) => CUR_AVATAR.mQigongInfo[line, 1];

    private static bool IsFull(int line) => ClearedSteps(line) == QiqongMaxStpe;

    private static int Held(int material, int twin) =>
        VLInvenUtil.GetItemTotalAmountInInven(material) + VLInvenUtil.GetItemTotalAmountInInven(twin);

    private static int SumSteps(int[,] grid, int steps, VLEnum.E_QIQONG_STAT_TYPE kind)
    {
        var sum = 0;
        for (var step = 0; step < steps; step++)
        {
            if (grid[step, 1] == (int)kind)
                sum += grid[step, 2];
        }
        return sum;
    }
}
