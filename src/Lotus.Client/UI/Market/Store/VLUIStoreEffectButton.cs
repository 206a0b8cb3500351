using Lotus.Engine.UI;

namespace Lotus.Client.UI.Market;

/// <summary>A tab of the stores. An empty caption hides it; the lit one cannot be pressed again.</summary>
public sealed class VLUIStoreEffectButton : VLUIEffectButton
{
    private static readonly Color Lit = new(1, 1, 1, 1);
    private static readonly Color Unlit = new(0.5f, 0.5f, 0.5f, 1);

    public void SetLabel(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Owner.SetActive(false);
            return;
        }

        _ButtonLabel?.Text = text;
        Owner.SetActive(true);
    }

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);

        // A tab colours its own caption in the theme's colours.
        if (Owner.Get<Tab>() is null)
            _ButtonLabel?.Color = isOn ? Lit : Unlit;

        // Disabled, the button keeps its look and ignores the pointer.
        _Button.Enabled = !isOn;
    }
}
