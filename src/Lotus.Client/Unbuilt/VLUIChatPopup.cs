namespace Lotus.Client.UI.Social;

public static class VLUIChatPopup
{
    public static void ClearChatList() { }
}
