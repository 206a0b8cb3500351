/*
 * Repeats the filling of one qigong page and reports the average tries and materials, along with
 * the resets. Starting locks the settings through Begin; the routine then checks the page, plays
 * one try a frame and ends with Finish, which shows the summary and unlocks the settings. Each try
 * adds 1 to 3 points, and when the page's tries run out before it is full, points and tries start
 * again from zero.
 */
using System.Collections;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Rules;

/// <summary>Measures what filling one qigong page takes on average.</summary>
public sealed class VLSimulations_tatong : SimulationScreen
{
    [Wired]
    private TextField _SimTryIndexField = null!;

    /// <summary>The page's row in the qigong table.</summary>
    [Authored]
    private int _SimTryIndex;

    public override void OnStartBtnClick() => Begin(SimulateTatong());

    protected override void OnCreate()
    {
        base.OnCreate();
        VLQigongDataTable.Setup();
        Edit(_SimTryIndexField, _SimTryIndex, page => _SimTryIndex = page);
        _ProgressTxt.Text = $"0 / {_SimTryCount}";
    }

    private static int PointsFor(int draw, VL_QIGONG_DATA page)
    {
        // The draw is in millionths, and the rates are laid end to end. With 100,000 for three
        // points and 300,000 for two, a draw of 99,999 gives 3, one of 100,000 to 399,999 gives 2,
        // and the rest give 1.
        if (draw < page.mRate[2])
            return 3;
        return draw < page.mRate[2] + page.mRate[1] ? 2 : 1;
    }

    /// <summary>
    /// This tool has no stop, so it must not start on a page that even the best draws leave unfilled.
    /// </summary>
    private static bool CanBeFilled(VL_QIGONG_DATA page) =>
        (long)page.mMaxStep[0] * PointsFor(draw: 0, page) >= VLQigongUtil.QiqongMaxStpe;

    private static IEnumerable<string> Summary(VL_QIGONG_DATA page, ulong runs, ulong tries, ulong resets)
    {
        yield return Heading($"### 결과<color=#FFFFFF>[{page.mIndex}] 페이지</color>###");
        yield return Figure("현재 페이지 시도 가능 횟수", (ulong)page.mMaxStep[0]);
        // The averages below divide by the number of runs, so with none the summary ends here.
        if (runs == 0)
            yield break;

        yield return Figure("평균 시도 횟수", tries / runs);
        yield return Figure("총 초기화 횟수", resets);
        yield return Figure("총 초기화 골드량", resets * (ulong)page.mPrice[0]);
        // Multiplied before dividing, to lose less to whole division: 7 tries at 3 each over 2
        // runs give 10, while dividing first would give 9.
        yield return Figure("평균 소모 메인 재료량", tries * (ulong)page.mMaterial[1] / runs);
        yield return Figure("평균 소모 서브 재료량", tries * (ulong)page.mMaterial[3] / runs);
        yield return Figure("평균 소모 은화량", $"{tries * (ulong)page.mMaterial[4] / runs}");
    }

    /// <summary>Plays a try a frame.</summary>
    private IEnumerator SimulateTatong()
    {
        // The best draw is 0. If it gives 3 points, a page with 10 tries can reach 30 at most, and
        // is refused if a full page needs more.
        if (!VLQigongDataTable.TRY_GET_QIGONG_DATA(_SimTryIndex, out var page) || !CanBeFilled(page))
        {
            Debug.LogErrorFormat("##### [mIndex:[{0}]]-기공 데이터가 잘못되었습니다.", _SimTryIndex);
            // Begin has already locked the settings, so Finish is needed here too; the empty
            // summary brings the hint back.
            Finish([]);
            yield break;
        }

        var (runs, totalTries, resets) = ((ulong)_SimTryCount, 0ul, 0ul);
        for (var run = 0ul; run < runs; run++)
        {
            var (points, tries) = (0, 0);
            while (points < VLQigongUtil.QiqongMaxStpe)
            {
                // Tested before a try and not after it, so a page filled by its very last try
                // causes no reset.
                if (tries == page.mMaxStep[0])
                {
                    (points, tries) = (0, 0);
                    resets++;
                }
                tries++;
                // Unlike tries, this count survives a reset, so the averages include the tries of
                // failed rounds.
                totalTries++;
                points += PointsFor(GrowthRun.Draw(), page);
                yield return null;
            }
            _ProgressTxt.Text = $"{run} / {runs}";
        }
        Finish(Summary(page, runs, totalTries, resets));
    }
}
