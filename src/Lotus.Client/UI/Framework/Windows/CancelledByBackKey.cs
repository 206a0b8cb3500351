namespace Lotus.Client.UI.Framework;

/// <summary>For a pop-up that has no window script of its own: the back key presses its cancel button.</summary>
public sealed class CancelledByBackKey : VLUIWindow
{
    [Wired]
    private VLUIButton _CancelButton = null!;

    public override bool OnABB()
    {
        _CancelButton.onClick?.Invoke();
        return true;
    }
}
