using System.Buffers;
using Lotus.Engine.Input;
using Lotus.Engine.UI;
using Lotus.Engine.UI.Text;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.UI.Social;

/// <summary>The last lines of the chosen channel on the HUD. A touch opens the chat window.</summary>
public sealed class VLUIChatBox : Component
{
    [Wired]
    private VLUIButton _BGButton = null!;

    [Wired]
    private Widget _Background = null!;

    [Wired]
    private Widget _Viewport = null!;

    [Wired]
    public Label ChatTxt { get; private set; } = null!;

    private readonly ArrayBufferWriter<char> _Strip = new(2048);

    /// <summary>The strip's geometry for each of the hot-key panel's types: lines, background, viewport.</summary>
    private static readonly (int Lines, Vector2 At, Vector2 Size, Vector2 ViewAt, Vector2 ViewSize)[] Shapes =
    [
        (2, new(0, 0), new(444, 60), new(6, -3), new(430, 53)),
        (5, new(0, 0), new(444, 133), new(6, -3), new(430, 130)),
        (8, new(0, -22), new(444, 186), new(6, -25), new(430, 180)),
    ];

    public VLUIChatPopup? ChatPopup { get; set; }

    public int DISP_CHAT_COUNT { get; private set; } = 1;

    public void UpdateChatText(E_CHAT_TYPE channel)
    {
        if (channel is < E_CHAT_TYPE.ALL or >= E_CHAT_TYPE.MAX)
            return;

        _Strip.ResetWrittenCount();
        var lines = VLUIChatPopup.CHAT_LIST[(int)channel];
        var shown = Math.Min(lines.Count, DISP_CHAT_COUNT);
        for (var index = lines.Count - shown; index < lines.Count; index++)
        {
            _Strip.Write(lines[index]);
            _Strip.Write("\n");
        }
        ChatTxt.SetText(_Strip.WrittenSpan.TrimEnd('\n'));
    }

    public void HotKeyPanelTypeChanged(int panelType)
    {
        if (panelType < 0 || panelType >= Shapes.Length)
            return;

        var shape = Shapes[panelType];
        DISP_CHAT_COUNT = shape.Lines;
        (_Background.Offset, _Background.Width, _Background.Height) = (shape.At, shape.Size.X, shape.Size.Y);
        (_Viewport.Offset, _Viewport.Width, _Viewport.Height) = (shape.ViewAt, shape.ViewSize.X, shape.ViewSize.Y);
        UpdateChatText(VLUIChatPopup.CUR_CHAT_TYPE);
    }

    protected override void OnCreate() => _BGButton.onClick = () => ChatPopup?.Open();

    /// <summary>
    /// On the desktop Enter starts a line, while the field is the player's: no other field is being typed in, no game
    /// key is held back and no dialog is open. Alt and Enter are the window's.
    /// </summary>
    protected override void OnFrame()
    {
        if (
            Keyboard.WasPressed(Key.Enter)
            && !Focus.IsTyping
            && !Keyboard.IsDown(Key.LeftAlt)
            && !Keyboard.IsDown(Key.RightAlt)
            && VLUIScene.Current is { IsHotKeyEnabled: true, CurrentDlgBox: null }
        )
            ChatPopup?.OpenToType();
    }
}
