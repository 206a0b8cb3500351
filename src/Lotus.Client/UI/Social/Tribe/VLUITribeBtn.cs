/*
 * Swaps two captions as a tribe tab is switched: SetEffect runs the base effect, then enables one
 * label and disables the other, and OnCreate colours them green and white. Either label may be
 * absent.
 */
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A tab of the tribe dialog, whose caption changes with the selection.</summary>
public sealed class VLUITribeBtn : VLUIEffectButton
{
    [Wired(Optional = true)]
    private Label? _OnLabel = null;

    [Wired(Optional = true)]
    private Label? _OffLabel = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _OnLabel?.Enabled = isOn;
        _OffLabel?.Enabled = !isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _OnLabel?.Color = new Color(0, 1, 0, 1);
        _OffLabel?.Color = new Color(1, 1, 1, 1);
    }
}
