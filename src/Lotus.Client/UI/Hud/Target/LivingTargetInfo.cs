using Lotus.Engine.UI;

namespace Lotus.Client.UI.Hud;

/// <summary>A sub-panel with a life gauge.</summary>
public abstract class LivingTargetInfo : VLUITargetInfo
{
    [Wired]
    public Gauge HPBar { get; private set; } = null!;

    /// <summary>The target's greatest and present life, or null once it has gone: the gauge then stays as it was.</summary>
    protected abstract int[]? LifeInfo { get; }

    public sealed override void UpdateInfo()
    {
        if (LifeInfo is [var greatest, var present, ..])
            HPBar.Value = greatest < 1 ? 0 : (float)present / greatest;
    }

    protected void ResetGauge()
    {
        HPBar.Value = 0;
        UpdateInfo();
    }
}
