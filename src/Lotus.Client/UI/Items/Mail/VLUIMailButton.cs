using Lotus.Engine.UI;

namespace Lotus.Client.UI.Items;

/// <summary>A tab of the mailbox, whose caption turns yellow when it is chosen.</summary>
[Needs(typeof(Button))]
public sealed class VLUIMailButton : VLUIEffectButton
{
    private static readonly Color Chosen = new(1, 0.92156863f, 0.015686275f, 1);
    private static readonly Color Other = new(0.5f, 0.5f, 0.5f, 1);

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _ButtonLabel?.Color = isOn ? Chosen : Other;
    }
}
