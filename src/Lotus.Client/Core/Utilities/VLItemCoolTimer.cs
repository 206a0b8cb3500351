namespace Lotus.Client.Core;

/// <summary>A cool-down on real time.</summary>
public sealed class VLItemCoolTimer(float seconds)
{
    public float ItemCoolTime { get; private set; } = seconds;

    /// <summary>0 while the timer is not running.</summary>
    public float StartTime { get; private set; }

    public bool IsInCoolTime => StartTime > 0 && Clock.RealTime - StartTime < ItemCoolTime;

    public void Init(float seconds) => ItemCoolTime = seconds;

    public void Start() => StartTime = Clock.RealTime;

    public void Stop() => StartTime = 0;
}
