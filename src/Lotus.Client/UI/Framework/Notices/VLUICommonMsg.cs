namespace Lotus.Client.UI.Framework;

/// <summary>
/// The toast. A new text replaces the one on the screen at once. It keeps its own time, since toasts come often while
/// hunting, and a routine for each would be garbage.
/// </summary>
public sealed class VLUICommonMsg : MessageSlot
{
    private const float SHOW_TIME = 1;

    private float _shownAt;

    public void ShowMessage(string message) => ShowMessage(message, Color.White);

    public void ShowMessage(string message, Color color)
    {
        Owner.SetActive(true);
        MsgLbl.Text = message;
        MsgLbl.Color = color;
        MsgBG.Opacity = 1;
        _shownAt = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (Clock.Time - _shownAt >= SHOW_TIME && !FadeFrame())
            Owner.SetActive(false);
    }
}
