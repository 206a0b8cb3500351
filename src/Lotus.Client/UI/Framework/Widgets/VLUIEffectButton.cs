using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>
/// A tab of a <see cref="VLUIEffectButtonGroup"/>. Binding a Tab to a field of this type is enough, since a tab draws
/// its own selection; any other button binds an image to show it.
/// </summary>
[Needs(typeof(Button))]
public class VLUIEffectButton : Component
{
    /// <summary>As a string id, it leaves the caption as the template wrote it.</summary>
    public const int KeepCaption = -1;

    [Wired(Optional = true)]
    private Image? _EffectImage = null;

    protected VLUIButton _Button => Owner.GetOrAdd<VLUIButton>();

    protected Label? _ButtonLabel => Owner.GetInChildren<Label>(includeInactive: true);

    /// <summary>Makes a click select this button in its group, and then run the action.</summary>
    public virtual void SetButton(VLUIEffectButtonGroup owner, Action? clickaction, int strid = KeepCaption)
    {
        _Button.onClick = () => NotifyGroup(owner);
        _Button.onClick += clickaction;
        if (strid != KeepCaption)
            _ButtonLabel?.Text = VLStringTable.Get(strid);
    }

    public virtual void SetEffect(bool isOn)
    {
        Owner.Get<Tab>()?.IsSelected = isOn;
        _EffectImage?.Enabled = isOn;
    }

    public void NotifyGroup(VLUIEffectButtonGroup owner) => owner.NotiftyEffectOn(this);

    protected override void OnCreate() => _EffectImage.SetActiveEx(true);
}
