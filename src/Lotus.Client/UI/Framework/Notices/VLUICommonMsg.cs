using System.Collections;

namespace Lotus.Client.UI.Framework;

/// <summary>The toast. A new text replaces the one on the screen at once.</summary>
public sealed class VLUICommonMsg : MessageSlot
{
    private const float SHOW_TIME = 1;

    public void ShowMessage(string message) => ShowMessage(message, Color.White);

    public void ShowMessage(string message, Color color)
    {
        Owner.SetActive(true);
        MsgLbl.Text = message;
        MsgLbl.Color = color;
        MsgBG.Opacity = 1;
        StopRoutines();
        StartRoutine(Linger());
    }

    private IEnumerator Linger()
    {
        yield return Wait.Seconds(SHOW_TIME);
        yield return FadeOut();
        Owner.SetActive(false);
    }
}
