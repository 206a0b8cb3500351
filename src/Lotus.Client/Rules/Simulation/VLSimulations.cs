/*
 * Lets the user pick a type of forge work and its settings, then plays that many runs and shows
 * their averages. The start button picks a simulation, and Begin locks the settings and starts it
 * as a routine. Repeat then creates one GrowthRun after another, plays each in slices of a frame,
 * and adds the finished ones to a total. The flag _IsSimIng links the buttons to the routine:
 * Begin sets it before the routine starts, the stop button clears it, and Repeat checks it between
 * slices. Repeat must reach Finish, which unlocks the settings again.
 */
using System.Collections;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Rules;

/// <summary>Measures what enhancing to +40, melting to 12 and one upward take on average.</summary>
public sealed partial class VLSimulations : SimulationScreen
{
    /// <summary>Even a run that can never end hands the frame back this often, so that it can be stopped.</summary>
    private const int AttemptsPerFrame = 1_000_000;

    private const int FirstGrade3UpwardRow = 1;
    private const int FirstGrade4UpwardRow = 20;

    [Wired]
    private Button _SimStopBtn = null!;

    [Wired]
    private Button _EachLogBtn = null!;

    [Wired]
    private SceneObject _EachLogImg = null!;

    [Wired]
    private Button[] _ForgeBtns = [];

    /// <summary>The settings of each type of simulation.</summary>
    [Wired]
    private SceneObject[] _ForgeSettings = [];

    [Wired]
    private Label _ForgeTypeTxt = null!;

    [Wired]
    private Tabs _MaterialTabs = null!;

    [Wired]
    private Tabs _MeltTargetTabs = null!;

    [Wired]
    private Tabs _UpWardTargetTabs = null!;

    [Wired]
    private TextField _UpWardLevelField = null!;

    [Wired]
    private TextField _MaxEachLogCountField = null!;

    [Authored]
    private int _EnhanceResourceItemType;

    [Authored]
    private int _UpWardTargetItemLv;

    // 0 for an item of grade 3, otherwise grade 4.
    private int _MeltTargetType;
    private int _UpWardTargetType;

    private E_FORGE_TYPE _ForgeType;

    // The highest item level of each upward row but the last.
    private static ReadOnlySpan<int> Grade3UpwardBands =>
        [45, 55, 65, 75, 85, 95, 105, 114, 117, 120, 123, 126, 129, 132, 135, 138, 141];
    private static ReadOnlySpan<int> Grade4UpwardBands => [100, 110, 115, 118, 121, 124, 127, 130, 133, 136, 139];

    /// <summary>The row of the upward table that is simulated for an item.</summary>
    /// <param name="targetType">0 for grade 3, otherwise grade 4.</param>
    public static int GetUpwardTargetIndex(int targetType, int itemLevel)
    {
        // The bands are in ascending order, and each one that the level exceeds moves one row on.
        // A grade 3 item of level 60 is above 45 and 55, which gives row 1 + 2 = 3; level 55
        // itself still belongs to row 2. Above the last band the result is row 18 for grade 3 and
        // row 31 for grade 4.
        var row = targetType == 0 ? FirstGrade3UpwardRow : FirstGrade4UpwardRow;
        foreach (var highestLevel in targetType == 0 ? Grade3UpwardBands : Grade4UpwardBands)
        {
            if (itemLevel > highestLevel)
                row++;
        }
        return row;
    }

    public void SetForgeType(int forgeType)
    {
        // The number is at once the enum value, the position of the button and the position of the
        // settings object, so the wired arrays must follow the order of the enum.
        _ForgeType = (E_FORGE_TYPE)forgeType;
        _ForgeTypeTxt.Text = $"시뮬레이션 타입:[<color=#FFDC00>{TypeTexts.Name}</color>]";
        foreach (var (type, settings) in _ForgeSettings.Index())
            settings.SetActive(type == forgeType);
    }

    public override void OnStartBtnClick()
    {
        var simulation = _ForgeType switch
        {
            E_FORGE_TYPE.ENHANCE => SimulateEnhanceAverage(),
            E_FORGE_TYPE.MELT => SimulateMeltAverage(),
            E_FORGE_TYPE.UpWard => SimulateUpwardAverage(),
            _ => null,
        };
        // Nothing starts for a type without a simulation, or when the upward table has no row for
        // the chosen level. Begin is skipped then, so the settings stay unlocked.
        if (simulation is not null)
            Begin(simulation);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        VLItemEnhanceDataTable.Setup();
        VLItemRefineDataTable.Setup();
        VLItemUpwardDataTable.Setup();

        // This only asks for a stop. The routine notices it when it next resumes and then calls
        // Finish, which sets the buttons back.
        _SimStopBtn.Clicked += () => _IsSimIng = false;
        _EachLogBtn.Clicked += () => _EachLogImg.SetActive(_IsEachLogOn = !_IsEachLogOn);
        // Each pass of the loop has its own type variable, so every button keeps its own number.
        foreach (var (type, button) in _ForgeBtns.Index())
            button.Clicked += () => SetForgeType(type);

        _MaterialTabs.SelectQuietly(_EnhanceResourceItemType);
        _MaterialTabs.SelectionChanged += material => _EnhanceResourceItemType = material;
        _MeltTargetTabs.SelectionChanged += target => _MeltTargetType = target;
        _UpWardTargetTabs.SelectionChanged += target => _UpWardTargetType = target;
        Edit(_UpWardLevelField, _UpWardTargetItemLv, level => _UpWardTargetItemLv = level);
        Edit(_MaxEachLogCountField, _MaxEachLogCount, count => _MaxEachLogCount = count);

        // Called once by hand so that the title and the visible settings agree before any button
        // is pressed.
        SetForgeType((int)E_FORGE_TYPE.ENHANCE);
        _ProgressTxt.Text = $"0/{_SimTryCount}";
    }

    protected override void SetRunning(bool running)
    {
        base.SetRunning(running);
        _SimStopBtn.Interactable = running;
        _EachLogBtn.Interactable = !running;
        // Runs at both the start and the end of a simulation, so each one has the full log
        // allowance.
        _EachLogCount = 0;
    }

    private IEnumerator SimulateEnhanceAverage() =>
        Repeat(() => new EnhanceRun(_EnhanceResourceItemType), $"[{MaterialName}]", EnhanceAverages);

    private IEnumerator SimulateMeltAverage() =>
        Repeat(() => new MeltRun(isGrade3: _MeltTargetType == 0), $"[{GradeName(_MeltTargetType)}]", MeltAverages);

    private IEnumerator? SimulateUpwardAverage()
    {
        // The row is looked up once, and all runs share the recipe.
        var row = GetUpwardTargetIndex(_UpWardTargetType, _UpWardTargetItemLv);
        return VLItemUpwardDataTable.TRY_GET_ITEM_UPWARD_DATA(row, out var recipe)
            ? Repeat(
                () => new UpwardRun(recipe),
                $"[{GradeName(_UpWardTargetType)}][{recipe.mItemLevel}Lv]",
                UpwardAverages
            )
            : null;
    }

    /// <summary>Plays a run a frame. A run that is stopped halfway counts for nothing.</summary>
    private IEnumerator Repeat(Func<GrowthRun> newRun, string subject, Func<GrowthTally, ulong, string[]> averages)
    {
        var total = new GrowthTally();
        // The number of runs is read once, at the start.
        var (finished, count) = (0ul, (ulong)_SimTryCount);
        while (finished < count)
        {
            var run = newRun();
            // The flag is tested first, so after a stop no further attempts are played. The loop
            // ends either because the run is over or because of a stop, and the check below tells
            // the two apart.
            while (_IsSimIng && !PlayForAFrame(run))
            {
                // An enhance run can last many frames, so it reports its progress in between;
                // other runs only update the count of finished runs.
                if (run is EnhanceRun)
                    _ProgressTxt.Text = LongRunProgress(finished + 1, run);
                yield return null;
            }
            if (!_IsSimIng)
                break;

            // Upward runs are left out of the log, even when it is switched on.
            if (run is not UpwardRun)
                EachLog(
                    run.Tally.Attempts,
                    run.Tally.Successes,
                    run.Tally.Failures,
                    run.Tally.Destructions,
                    run.Tally.Silver
                );
            total.Add(run.Tally);
            _ProgressTxt.Text = $"{++finished}/{count}";
            yield return null;
        }
        // Reached after a stop as well, so the runs finished so far are still summed up. With none
        // finished the averages are left out, since they would divide by zero.
        Finish(Summary(subject, finished == 0 ? [] : averages(total, finished), total));
    }

    /// <returns>Whether the run is over.</returns>
    private static bool PlayForAFrame(GrowthRun run)
    {
        // IsOver is checked before every attempt because a finished enhance or melt run has no row
        // left at its level. A run whose table gave no rows is over at once, with no attempts.
        for (var attempt = 0; attempt < AttemptsPerFrame && !run.IsOver; attempt++)
            run.Attempt();
        return run.IsOver;
    }
}
