using System.Globalization;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Hud;

/// <summary>The experience bar along the foot of the screen, and the battery of a machine that has one.</summary>
public sealed class VLUIExpInfoPanel : Component
{
    private const float FirstBatteryCheck = 1;
    private const float BatteryCheckInterval = 10;
    private const float BatteryTolerance = 0.01f;

    private static readonly Color LowBattery = new(0.92f, 0.2f, 0.14f);
    private static readonly Color HalfBattery = new(1, 0.99f, 0.33f);
    private static readonly Color FullBattery = new(0, 1, 0.18f);

    // Room for a percentage of any number, whose text takes at most 43 characters. The experience changes only with a
    // kill, too seldom for the formatting code that an interpolated text calls to be soon compiled to see through the
    // number, which it boxes until then.
    private readonly char[] _Percent = new char[48];

    private int _PrevLevel;
    private int _MaxExp;
    private float _PrevExp;
    private float _PrevBetteryLevel;

    [Wired]
    public Label ExpLbl { get; private set; } = null!;

    [Wired]
    public Image ExpBar { get; private set; } = null!;

    [Wired]
    public SceneObject Battery { get; private set; } = null!;

    [Wired]
    public Image BetteryImg { get; private set; } = null!;

    [Wired]
    public Label BetteryLbl { get; private set; } = null!;

    public void Initialize()
    {
        (_PrevLevel, _MaxExp, _PrevExp) = (-1, -1, -1);
        SetBetteryLevel(-1);
    }

    public void PrepareGame()
    {
        UpdateInfo();
        CheckDeviceStatus();
        StopTimedCalls();
        CallRepeatedly(CheckDeviceStatus, FirstBatteryCheck, BatteryCheckInterval);
    }

    public void UpdateEx() => UpdateInfo();

    public void UpdateInfo()
    {
        var me = VL_GLOBAL_DATA.CUR_AVATAR;
        var isNewLevel = me.mLevel != _PrevLevel;
        if (isNewLevel)
            UpdateLevelInfo(me.mLevel);
        if (isNewLevel || me.mExperience != _PrevExp)
            SetExp(me.mExperience);
    }

    public void UpdateLevelInfo(int level)
    {
        _PrevLevel = level;
        _MaxExp = VLLevelDataTable.TRY_GET_LEVEL_DATA(level, out var row) ? row.mRangeInfo[0] : 0;
    }

    public void SetExp(float exp)
    {
        _PrevExp = exp;
        var ratio = _MaxExp < 1 ? 0 : exp / _MaxExp;
        ExpBar.Fill = ratio;
        if (ratio >= 1)
            ExpLbl.Text = "99.99%";
        else
            ExpLbl.SetText(Percent(ratio * 100, "F2"));
    }

    public void CheckDeviceStatus()
    {
        var level = Device.Battery.Level;
        if (MathF.Abs(level - _PrevBetteryLevel) > BatteryTolerance)
            SetBetteryLevel(level);
    }

    /// <param name="level">From 0 to 1. A negative level is unknown, and hides the battery.</param>
    public void SetBetteryLevel(float level)
    {
        _PrevBetteryLevel = level;
        Battery.SetActive(level >= 0);
        BetteryLbl.SetText(Percent((int)MathF.Floor(level * 100), null));
        BetteryImg.Fill = level;
        BetteryImg.Color = level switch
        {
            < 0.4f => LowBattery,
            < 0.8f => HalfBattery,
            _ => FullBattery,
        };
    }

    /// <summary>The number and a percent sign, as an interpolated text writes them, in kept room.</summary>
    private ReadOnlySpan<char> Percent<T>(T number, string? format)
        where T : ISpanFormattable
    {
        number.TryFormat(_Percent, out var written, format, CultureInfo.InvariantCulture);
        _Percent[written] = '%';
        return _Percent.AsSpan(0, written + 1);
    }
}
