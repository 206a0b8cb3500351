namespace Lotus.Client.UI.Social;

/// <summary>Whoever holds the chat window, and wants it back when it closes.</summary>
public interface IVLUIChatPopupOwner
{
    void OnChatPopupClose();
}
