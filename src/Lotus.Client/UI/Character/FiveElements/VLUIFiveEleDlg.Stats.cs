using static Lotus.Client.Net.VL_GLOBAL_DATA;

namespace Lotus.Client.UI.Character;

public sealed partial class VLUIFiveEleDlg
{
    /// <summary>
    /// What the current character's cleared steps add to a stat. A category's steps are its first rows.
    /// </summary>
    public static int GetFiveEleStats(VLEnum.E_FIVEELE_STAT_TYPE type)
    {
        Span<int> stepsLeft = stackalloc int[CUR_AVATAR.mA_StepInfo.Length];
        CUR_AVATAR.mA_StepInfo.CopyTo(stepsLeft);

        var sum = 0;
        foreach (var step in VLFiveEleDataTable.FiveEleDataDic.Values)
        {
            var category = step.mCategory - 1;
            if (category < 0 || category >= stepsLeft.Length || stepsLeft[category] <= 0)
                continue;

            stepsLeft[category]--;
            sum += AmountOf(type, step.mGetAbility);
        }
        return sum;
    }

    /// <summary>What the current character's active masteries add to a stat.</summary>
    public static int GetMasteryStats(VLEnum.E_FIVEELE_STAT_TYPE type)
    {
        var switches = CUR_AVATAR.mA_BonusInfo;
        var sum = 0;
        for (var slot = 0; slot < Math.Min(switches.Length, VLMasteryDataTable.MasteryDataDic.Count); slot++)
        {
            if (switches[slot] != 0 && VLMasteryDataTable.TRY_GET_MASTERY_DATA(slot + 1, out var mastery))
                sum += AmountOf(type, mastery.mGetAbility);
        }
        return sum;
    }

    private static int AmountOf(VLEnum.E_FIVEELE_STAT_TYPE type, int[] pairs) =>
        (pairs[0] == (int)type ? pairs[1] : 0) + (pairs[2] == (int)type ? pairs[3] : 0);
}
