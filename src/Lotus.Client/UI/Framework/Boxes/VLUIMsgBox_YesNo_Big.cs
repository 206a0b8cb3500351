using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>A question with a title, and a warning under it.</summary>
public sealed class VLUIMsgBox_YesNo_Big : VLUIMsgBox_YesNo_Has_Title
{
    [Wired]
    private Label WarningLbl = null!;

    public void Open(
        string title,
        string msg,
        string warningmsg,
        int userData,
        Action<VLUIMsgBox, int>? onClose,
        Color? msgColor
    )
    {
        Open(title, msg, userData, onClose, msgColor);
        WarningLbl.Text = warningmsg;
    }
}
