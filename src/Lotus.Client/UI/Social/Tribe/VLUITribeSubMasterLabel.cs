/*
 * Writes one seat's number and name just as the caller passes them; an empty name leaves the name
 * label blank.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Social;

/// <summary>One seat of the sub-masters.</summary>
public sealed class VLUITribeSubMasterLabel : Component
{
    [Wired]
    private Label _SlotNumber = null!;

    [Wired]
    private Label _NameLabel = null!;

    public void SetSubMasterLabel(int slot, string name)
    {
        _SlotNumber.SetText($"{slot}");
        _NameLabel.Text = name;
    }
}
