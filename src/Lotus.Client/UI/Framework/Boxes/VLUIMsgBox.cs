using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;

namespace Lotus.Client.UI.Framework;

/// <summary>A message that the player answers with a button. The back key answers OK or no.</summary>
public abstract class VLUIMsgBox : VLUIWindow
{
    public const int BT_OK = 0;
    public const int BT_NO = 0;
    public const int BT_YES = 1;

    [Wired]
    private Label MsgLbl = null!;

    private Action<VLUIMsgBox, int>? _OnClose;

    /// <summary>The opener's own number, by which its callback can tell several questions apart.</summary>
    public int UserData { get; private set; }

    /// <summary>The panel, without the dimmed screen around it.</summary>
    [Wired]
    public Widget Frame { get; private set; } = null!;

    public virtual void Open(string msg, int userData, Action<VLUIMsgBox, int>? onClose, Color? msgColor)
    {
        _OnClose = onClose;
        UserData = userData;
        ShowInAnyMode();
        MsgLbl.Text = msgColor is { } color ? Colored(msg, color) : msg;
    }

    /// <summary>A box that has no title shows the content alone.</summary>
    public virtual void Open(
        string title,
        string content,
        int userData,
        Action<VLUIMsgBox, int>? onClose,
        Color? msgColor
    ) => Open(content, userData, onClose, msgColor);

    /// <summary>Answers the box. Its opener may call this too, to withdraw it.</summary>
    public void Close(int btnID = BT_OK)
    {
        Owner.SetActive(false);
        VLSoundManager.PlayClick();

        // Asked for first, so that a callback that throws cannot leave the box standing.
        Owner.Destroy();

        var onClose = _OnClose;
        _OnClose = null;
        onClose?.Invoke(this, btnID);
    }

    public override bool OnABB()
    {
        Close(BT_NO);
        return true;
    }

    /// <summary>Makes a button close the box, which plays the click itself.</summary>
    protected void AnswerWith(VLUIButton button, int btnID)
    {
        button.PlayDefClickSound = false;
        button.onClick = () => Close(btnID);
    }

    private static string Colored(string msg, Color color) =>
        $"<color=#{ToByte(color.R):x2}{ToByte(color.G):x2}{ToByte(color.B):x2}>{msg}</color>";

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255);
}
