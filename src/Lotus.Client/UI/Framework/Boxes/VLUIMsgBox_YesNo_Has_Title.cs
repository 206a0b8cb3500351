/*
 * Overrides the titled Open, whose base version drops the title, so that a label shows it above
 * the usual message handling.
 */
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

public class VLUIMsgBox_YesNo_Has_Title : VLUIMsgBox_YesNo
{
    [Wired]
    private Label TilteLbl = null!;

    public override void Open(
        string title,
        string content,
        int userData,
        Action<VLUIMsgBox, int>? onClose,
        Color? msgColor
    )
    {
        base.Open(title, content, userData, onClose, msgColor);
        TilteLbl.Text = title;
    }
}
