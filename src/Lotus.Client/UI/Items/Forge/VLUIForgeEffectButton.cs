using Lotus.Engine.UI;

namespace Lotus.Client.UI.Items;

/// <summary>A tab of the forge, lit by a second image as well.</summary>
public sealed class VLUIForgeEffectButton : VLUIEffectButton
{
    [Wired(Optional = true)]
    private Image? _EffectImage2 = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _EffectImage2?.Enabled = isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _EffectImage2.SetActiveEx(true);
    }
}
