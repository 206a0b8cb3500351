namespace Lotus.Client.UI.Character;

/// <summary>A tab of the skill dialog, whose caption dims while another tab is chosen.</summary>
public sealed class VLUISkillEffectButton : VLUIEffectButton
{
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1);

    public override void SetEffect(bool isOn)
    {
        base.SetEffect(isOn);
        _ButtonLabel?.Color = isOn ? Color.White : Dimmed;
    }
}
