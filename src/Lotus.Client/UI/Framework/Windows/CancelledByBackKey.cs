namespace Lotus.Client.UI.Framework;

/// <summary>
/// For a box that has no window script of its own, such as one that lies over a page: the back key presses its cancel
/// button, and so closes the box before the page behind it. While that button cannot be pressed the key does nothing.
/// </summary>
public sealed class CancelledByBackKey : VLUIWindow
{
    [Wired]
    private VLUIButton _CancelButton = null!;

    public override bool OnABB()
    {
        if (_CancelButton.Button.Interactable)
            _CancelButton.onClick?.Invoke();
        return true;
    }
}
