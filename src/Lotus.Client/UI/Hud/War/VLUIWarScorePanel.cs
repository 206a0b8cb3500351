/*
 * Writes one line of text for each of the three tribes, as a time or as a score. The Init methods
 * fill all the lines and open the panel, while the Set methods change a single line and leave its
 * visibility alone. Both kinds share the same labels, so the last call decides whether a line
 * reads as a time or a score.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>A line for each tribe: the time it still needs to hold the field, or its score.</summary>
public sealed class VLUIWarScorePanel : Component
{
    private const int TimeLine = 10347;
    private const int ScoreLine = 92075;

    [Wired]
    public Label JeongPaRemainTime { get; private set; } = null!;

    [Wired]
    public Label SaPaRemainTime { get; private set; } = null!;

    [Wired]
    public Label MaGyoaRemainTime { get; private set; } = null!;

    public void Open() => Show(true);

    public void Close() => Show(false);

    public void InitTime(int tJeongpaValue, int tSpapValue, int tMagyoValue) =>
        Init(TimeLine, tJeongpaValue, tSpapValue, tMagyoValue);

    public void InitScore(int tJeongpaValue, int tSpapValue, int tMagyoValue) =>
        Init(ScoreLine, tJeongpaValue, tSpapValue, tMagyoValue);

    /// <summary>
    /// The first argument is the value and the second the tribe number, 1 to 3.
    /// </summary>
    public void SetRemainTime(int tScore, int tInfoValue) => SetLine(TimeLine, tScore, tInfoValue);

    public void SetScore(int tScore, int tInfoValue) => SetLine(ScoreLine, tScore, tInfoValue);

    private void Init(int format, int first, int second, int third)
    {
        (JeongPaRemainTime.Text, SaPaRemainTime.Text, MaGyoaRemainTime.Text) = (
            VLStringTable.Format(format, first),
            VLStringTable.Format(format, second),
            VLStringTable.Format(format, third)
        );
        Open();
    }

    private void SetLine(int format, int value, int tribe)
    {
        // SetScore(250, 2) puts 250 in the second line. A number outside 1 to 3 selects no line,
        // and nothing is written.
        var line = tribe switch
        {
            1 => JeongPaRemainTime,
            2 => SaPaRemainTime,
            3 => MaGyoaRemainTime,
            _ => null,
        };
        line?.Text = VLStringTable.Format(format, value);
    }

    /// <summary>
    /// The labels are switched along with the panel, so a label that was hidden by itself comes
    /// back on opening.
    /// </summary>
    private void Show(bool isOn)
    {
        foreach (var line in (ReadOnlySpan<Label>)[JeongPaRemainTime, SaPaRemainTime, MaGyoaRemainTime])
            line.SetActiveEx(isOn);
        Owner.SetActive(isOn);
    }
}
