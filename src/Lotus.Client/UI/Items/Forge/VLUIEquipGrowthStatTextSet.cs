/*
 * Fills one value row of the forge, either as a stat with an optional bonus in brackets or as a
 * plain skill gain, and switches its labels or its whole owner off again.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Items;

/// <summary>One line of an item's values at the forge: a title, a value and, between two columns, an arrow.</summary>
public sealed class VLUIEquipGrowthStatTextSet : Component
{
    [Wired]
    private Label _StatTitle = null!;

    [Wired]
    private Label _Stat = null!;

    [Wired(Optional = true)]
    private Image? _ArrowImage = null;

    /// <summary>The value as the row shows it.</summary>
    public string Shown => _Stat.Text;

    public void SetStatLabel(int titleid, int value, float addtivevalue, bool useArrowLabel, bool usePercent)
    {
        _StatTitle.Text = VLStringTable.Get(titleid);
        _StatTitle.Enabled = true;
        _Stat.Text = Format(value, addtivevalue, usePercent);
        _Stat.Enabled = true;
        _ArrowImage?.Enabled = useArrowLabel;
    }

    /// <summary>
    /// Percent values arrive in tenths, so 125 with an addition of 15 reads 12.5%(+1.5%). An
    /// addition below 1 drops the brackets altogether. Without percent the addition is rounded to a
    /// whole number, so 1200 with 30.4 shows the value and (+30).
    /// </summary>
    public static string Format(int value, float addtivevalue, bool usePercent) =>
        (usePercent, addtivevalue >= 1) switch
        {
            (true, true) => string.Format("{0:0.0}%(+{1:0.0}%)", value * 0.1f, addtivevalue * 0.1f),
            (true, false) => string.Format("{0:0.0}%", value * 0.1f),
            (false, true) => string.Format("{0:N0}(+{1:N0})", value, MathF.Round(addtivevalue)),
            _ => string.Format("{0:N0}", value),
        };

    public void SetSkillLabel(int titleid, int value)
    {
        _StatTitle.Text = VLStringTable.Get(titleid);
        _Stat.Text = $"+{value}";
        _StatTitle.Enabled = _Stat.Enabled = true;
        // Wakes a row that SettOffGameObj has put to sleep; enabling the labels alone would not
        // bring it back.
        Owner.SetActive(true);
    }

    public void SetOffStat()
    {
        _StatTitle.Enabled = false;
        _Stat.Enabled = false;
        _ArrowImage?.Enabled = false;
    }

    public void SettOffGameObj()
    {
        SetOffStat();
        Owner.SetActive(false);
    }
}
