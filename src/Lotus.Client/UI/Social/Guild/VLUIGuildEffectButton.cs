using Lotus.Engine.UI;

namespace Lotus.Client.UI.Social;

/// <summary>A tab of my guild, which lights a second picture along with its own.</summary>
public sealed class VLUIGuildEffectButton : VLUIEffectButton
{
    [Wired(Optional = true)]
    private Image? _EffectImage02 = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _EffectImage02?.Enabled = isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _EffectImage02.SetActiveEx(true);
    }
}
