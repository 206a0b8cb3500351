namespace Lotus.Client.UI.Framework;

/// <summary>Keeps one of a dialog's tabs lit.</summary>
public sealed class VLUIEffectButtonGroup
{
    private readonly List<VLUIEffectButton> _ButtonGroup = [];

    public int Count => _ButtonGroup.Count;

    public void RegisterButtonGroup(VLUIEffectButton button)
    {
        if (!_ButtonGroup.Contains(button))
            _ButtonGroup.Add(button);
    }

    public void UnRegisterButtonGroup(VLUIEffectButton button) => _ButtonGroup.Remove(button);

    /// <exception cref="ArgumentException">The button is not registered.</exception>
    public void NotiftyEffectOn(VLUIEffectButton button)
    {
        if (!_ButtonGroup.Contains(button))
            throw new ArgumentException($" Button {button.Name} is not part of ButtonGroup");

        foreach (var member in _ButtonGroup)
            member.SetEffect(member == button);
    }

    /// <summary>Lights a tab, by its place in the order of registration, without running its action.</summary>
    public void RefreshGroupUI(int idx)
    {
        if (_ButtonGroup.ElementAtOrDefault(idx) is { } button)
            NotiftyEffectOn(button);
    }

    public void ResetGroupUI()
    {
        foreach (var member in _ButtonGroup)
            member.SetEffect(false);
    }
}
