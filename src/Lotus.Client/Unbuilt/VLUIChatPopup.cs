/*
 * Takes the chat window's lifecycle calls without effect. Only OpenForWhisper leads anywhere: it
 * passes the shared apology to the current scene and ignores the name.
 */
namespace Lotus.Client.UI.Social;

public sealed class VLUIChatPopup : Component
{
    public static void ClearChatList() { }

    public void Initialize(IVLUIChatPopupOwner owner) { }

    public void PrepareGame() { }

    public void Close() { }

    public void ActivateBGBlock(bool val) { }

    public void OpenForWhisper(string name) => UnbuiltDialogs.Apologise();
}
