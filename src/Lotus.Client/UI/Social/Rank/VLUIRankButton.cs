using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>A tab of the rankings, with a second mark that follows the selection.</summary>
public sealed class VLUIRankButton : VLUIEffectButton
{
    [Wired(Optional = true)]
    private Image? _EffectImag2 = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _EffectImag2?.Enabled = isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _EffectImag2.SetActiveEx(true);
    }
}
