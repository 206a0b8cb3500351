namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    private const int ChatLength = 101;

    /// <summary>
    /// The text of the line that is being handed out. Its listeners copy what they keep, so a line that arrives
    /// makes no string of its own.
    /// </summary>
    private readonly char[] chatText = new char[ChatLength];

    /// <summary><paramref name="tAvatarName"/> is the other side of a whisper.</summary>
    public bool T_CHAT(int tChatType, string tChatInfo, string tAvatarName) =>
        Send(
            RequestId.T_CHAT,
            Terms.Report,
            tChatType,
            Text(tChatInfo, ChatLength),
            Text(tAvatarName, WireText.LongName)
        );

    private void R_CHAT_INFO()
    {
        var chatType = ReadInt();
        var avatarName = ReadName();
        var length = Reader.ReadWideText(ChatLength * sizeof(char), chatText).Length;
        VLMessenger<int, string, ReadOnlyMemory<char>>.Broadcast(
            VLMsgID.R_CHAT_INFO,
            chatType,
            avatarName,
            chatText.AsMemory(0, length)
        );
    }
}
