using System.Collections;
using System.Text;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.Rules;

/// <summary>
/// A tool that repeats the draws of a growth table to measure what growing costs. It talks to no server, and no part
/// of the game leads to it.
/// </summary>
public abstract class SimulationScreen : Component
{
    private const float IndicatorDegreesPerSecond = 360;
    private const float LockedOpacity = 0.5f;

    private readonly StringBuilder resultStrBuilder = new();

    [Wired]
    private Button _SimStartBtn = null!;

    [Wired]
    private Button _CloseBtn = null!;

    [Wired]
    private SceneObject _Indecator = null!;

    [Wired]
    private Widget _Settings = null!;

    [Wired]
    private TextField _SimTryCountField = null!;

    [Wired]
    private Label _ResultTxt = null!;

    [Wired]
    private SceneObject _NoResultHint = null!;

    [Wired]
    protected Label _ProgressTxt = null!;

    /// <summary>The number of runs.</summary>
    [Authored]
    protected int _SimTryCount;

    public bool _IsSimIng { get; protected set; }

    public abstract void OnStartBtnClick();

    /// <summary>Shows a number in a field, and hands on whatever is typed there. An empty field is 0.</summary>
    protected static void Edit(TextField field, int value, Action<int> store)
    {
        field.SetQuietly($"{value}");
        field.Changed += text => store(int.TryParse(text, out var typed) ? Math.Max(typed, 0) : 0);
    }

    protected static string Heading(string text) => $"<color=#EC6A6A>{text}</color>";

    protected static string Figure(string caption, string value) =>
        $"<color=#6AF841>{caption}: </color><color=#FFFFFF>[{value}]</color>";

    protected static string Figure(string caption, ulong value) => Figure(caption, $"{value:n0}");

    protected override void OnCreate()
    {
        _SimStartBtn.Clicked += OnStartBtnClick;
        _CloseBtn.Clicked += Device.Quit;
        Edit(_SimTryCountField, _SimTryCount, count => _SimTryCount = count);
    }

    /// <summary>Runs a simulation, which must end with <see cref="Finish"/>.</summary>
    protected void Begin(IEnumerator simulation)
    {
        SetRunning(true);
        _NoResultHint.SetActive(false);
        StartRoutine(IndicatorWhileSimulate());
        StartRoutine(simulation);
    }

    protected void Finish(IEnumerable<string> summary)
    {
        resultStrBuilder.Clear();
        foreach (var line in summary)
            resultStrBuilder.Append(line).Append('\n');

        _ResultTxt.Text = resultStrBuilder.ToString();
        _NoResultHint.SetActive(resultStrBuilder.Length == 0);
        SetRunning(false);
    }

    /// <summary>
    /// The settings are locked while a simulation runs, so that its summary describes all of its runs.
    /// </summary>
    protected virtual void SetRunning(bool running)
    {
        _IsSimIng = running;
        _SimStartBtn.Interactable = !running;
        _Settings.IgnoresPointer = running;
        _Settings.Opacity = running ? LockedOpacity : 1;
    }

    private IEnumerator IndicatorWhileSimulate()
    {
        while (!_SimStartBtn.Interactable)
        {
            _Indecator.LocalRotation *= Rotations.Around(-Vector3.UnitZ, IndicatorDegreesPerSecond * Clock.DeltaTime);
            yield return null;
        }
        _Indecator.LocalRotation = Quaternion.Identity;
    }
}
