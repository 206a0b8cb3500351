/*
 * Drives the chat popup with simulated key presses in the running game scene. Enter first opens it
 * with the typing focus, then sends the line as a request, and Escape shuts it.
 */
using Lotus.Client.Core;
using Lotus.Client.UI.Social;
using Lotus.Engine.Input;
using Lotus.Engine.UI;

namespace Lotus.Client.Tests.UI.Hud;

/// <summary>The chat as the desktop's keys reach it.</summary>
public sealed class ChatKeyTests : HudTest
{
    private static VLUIChatPopup Chat => Hud.ChatPopup;

    [Fact]
    public void EnterOpensTheChatToTypeInAndSendsTheLine()
    {
        Start();
        Driver.Press(Key.Enter);
        Assert.True(Chat.Owner.IsActiveSelf);
        Assert.True(Focus.IsTyping);

        Driver.Type("Good day");
        Driver.Press(Key.Enter);
        // Request 170 holds a number at byte 4 and the text from byte 8, ended by a zero byte
        // within 101 bytes.
        var request = ReadRequest(170);
        Assert.Equal(1, BitConverter.ToInt32(request, 4));
        Assert.StartsWith("Good day\0", System.Text.Encoding.UTF8.GetString(request, 8, 101));
        Assert.True(Chat.Owner.IsActiveSelf);

        Driver.Press(Key.Escape);
        Assert.False(Chat.Owner.IsActiveSelf);
    }

    [Fact]
    public void EnterLeavesTheChatShutUnderADialogAndWithAlt()
    {
        Start();
        // Alt is held along with Enter, and that pair must not count as the chat's key.
        Driver.Press(Key.LeftAlt, Key.Enter);
        Assert.False(Chat.Owner.IsActiveSelf);

        Ui.OpenDlgBox(VLEnum.E_DLG_ID.FRIEND, 0, VLEnum.E_DLG_OPT.ShowCurrent);
        Driver.Press(Key.Enter);
        Assert.False(Chat.Owner.IsActiveSelf);
    }
}
