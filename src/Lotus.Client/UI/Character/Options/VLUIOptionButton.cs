using Lotus.Engine.UI;
using Lotus.Engine.UI.Theming;

namespace Lotus.Client.UI.Character;

/// <summary>A tab of the options, lit by two images and a green caption.</summary>
public sealed class VLUIOptionButton : VLUIEffectButton
{
    /// <summary>The theme's green and white, which read better on ink than the pure ones.</summary>
    private static readonly Color Selected = Color.FromRgb(0x5FD67A);

    [Wired(Optional = true)]
    private Image? _EffectImage2 = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _EffectImage2?.Enabled = isOn;
        _ButtonLabel?.Color = isOn ? Selected : Theme.Text;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _EffectImage2.SetActiveEx(true);
    }
}
