using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>A choice of the party's options. Its two labels keep their colours whether or not it is chosen.</summary>
public sealed class VLUIPartyButton : VLUIEffectButton
{
    public static readonly Color ActiveColor = Color.FromRgb(0xFFC75C);
    public static readonly Color DisableColor = Color.FromRgb(0xB7B7B7);

    [Wired(Optional = true)]
    private Label? OnLabel = null;

    [Wired(Optional = true)]
    private Label? OffLabel = null;

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        OnLabel?.Color = ActiveColor;
        OffLabel?.Color = DisableColor;
    }
}
