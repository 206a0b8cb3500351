using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>A button that a veil can put out of use. The shared template BlockerButton makes one.</summary>
public class VLUIBlockerButton : Component
{
    [Wired]
    private VLUIButton _ThisButton = null!;

    [Wired]
    private Image _BlockerImage = null!;

    [Wired(Optional = true)]
    private Label? _ButtonLabel = null;

    public void RegisterButtonEvent(Action? clickaction) => _ThisButton.onClick = clickaction;

    /// <summary>Lowers or lifts the veil, and shows the button either way.</summary>
    public void SetActivaeBlocker(bool isBlock)
    {
        _BlockerImage.Enabled = isBlock;
        _ThisButton.Enabled = !isBlock;
        ActiveButton(true);
    }

    public void ActiveButton(bool isOn) => Owner.SetActive(isOn);

    public void SetButtonLabel(string text) => _ButtonLabel?.Text = text;
}
