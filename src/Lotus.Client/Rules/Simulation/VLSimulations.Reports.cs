/*
 * Turns the tallies of the forge simulations into text: a log entry for a single run, the progress
 * line of a long run and the closing summary with its averages. The simulation loop calls EachLog
 * after a finished run and hands one of the averages methods to Repeat, which places its lines in
 * Summary. The averages divide by the number of finished runs, so they must not be called with 0;
 * Repeat passes an empty list in that case.
 */
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Rules;

public sealed partial class VLSimulations
{
    public const int MaxEachLogCount = 1000;

    [Authored]
    private int _MaxEachLogCount;

    private bool _IsEachLogOn;
    private int _EachLogCount;

    private (string Name, string Goal) TypeTexts =>
        _ForgeType switch
        {
            E_FORGE_TYPE.ENHANCE => ("강화", "40 강화"),
            E_FORGE_TYPE.MELT => ("제련", "12 제련"),
            E_FORGE_TYPE.UpWard => ("상향", "최대 상향"),
            E_FORGE_TYPE.DownWard => ("하향", "최대 하향"),
            _ => ("다시 선택해주세요", "최대"),
        };

    /// <summary>
    /// The numbers are the ones EnhanceRun takes as its material, so both switches must keep the
    /// same order.
    /// </summary>
    private string MaterialName =>
        _EnhanceResourceItemType switch
        {
            1 => "현철석",
            2 => "묵묵철",
            3 => "만년한철",
            4 => "만년백금",
            _ => "주석",
        };

    /// <summary>Writes one run to the log, while that is switched on and has room.</summary>
    public void EachLog(ulong attempts, ulong success, ulong fail, ulong mBreak, ulong silver)
    {
        // The typed limit is capped here and not in its field: 5000 still writes 1000 entries, and
        // 0 writes none.
        if (!_IsEachLogOn || _EachLogCount >= Math.Min(MaxEachLogCount, _MaxEachLogCount))
            return;

        // The counter goes up while the heading is built, so the first entry is number 1.
        // SetRunning puts it back to 0 for the next simulation.
        List<string> lines =
        [
            Heading($"### 회차: <color=#FFFFFF>[{++_EachLogCount}]</color> ###"),
            Figure($"{TypeTexts.Goal}까지 시도 횟수", attempts),
            Figure($"{TypeTexts.Goal}까지 성공 횟수", success),
            Figure($"{TypeTexts.Goal}까지 실패 횟수", fail),
        ];
        // Only enhancing draws for destruction; for the other types the number would always be 0.
        if (_ForgeType == E_FORGE_TYPE.ENHANCE)
            lines.Add(Figure("40강화까지 파괴(방파부) 횟수", $"{mBreak}"));
        lines.Add(Figure("사용 은화량", silver));
        lines.Add(Heading("#############################"));
        Log.Info(string.Join('\n', lines));
    }

    private static string GradeName(int targetType) => targetType == 0 ? "명" : "신";

    private static string LongRunProgress(ulong runNumber, GrowthRun run) =>
        $"{runNumber}회 시뮬중\n현재 시도수: [{run.Tally.Attempts:n0}]\n현재 강화도[{run.Level}]";

    private static string[] Summary(string subject, string[] averages, GrowthTally total) =>
        [
            Heading($"### 총 평균 정보<color=#FFFFFF>{subject}</color>###"),
            .. averages,
            Heading("### 총합 정보 ###"),
            Figure("총 시도 횟수", total.Attempts),
        ];

    /// <summary>
    /// Destructions are averaged as a fraction because they can be rarer than one a run: 2 in 5
    /// runs shows 0.4, where whole division would show 0.
    /// </summary>
    private static string[] EnhanceAverages(GrowthTally total, ulong runs) =>
        [
            .. AttemptAverages("40강화", total, runs),
            Figure("평균 파괴(방파부) 횟수(소수점 유의)", $"{(double)total.Destructions / runs}"),
            SilverAverage(total, runs),
        ];

    private static string[] MeltAverages(GrowthTally total, ulong runs) =>
        [.. AttemptAverages("12제련", total, runs), SilverAverage(total, runs)];

    /// <summary>
    /// This average is rounded rather than cut off: 13 attempts in 5 runs are 2.6 and show as 3.
    /// </summary>
    private static string[] UpwardAverages(GrowthTally total, ulong runs) =>
        [Figure("상향 성공까지 평균 횟수", $"{(double)total.Attempts / runs:n0}"), SilverAverage(total, runs)];

    /// <summary>
    /// Whole division drops the remainder: 13 attempts in 5 runs show as 2.
    /// </summary>
    private static string[] AttemptAverages(string goal, GrowthTally total, ulong runs) =>
        [
            Figure($"{goal}까지 평균 횟수", total.Attempts / runs),
            Figure($"{goal}까지 평균 성공 횟수", total.Successes / runs),
            Figure($"{goal}까지 평균 실패 횟수", total.Failures / runs),
        ];

    private static string SilverAverage(GrowthTally total, ulong runs) =>
        Figure("평균 사용 은화량", total.Silver / runs);
}
