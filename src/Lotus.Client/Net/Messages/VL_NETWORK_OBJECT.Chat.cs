namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    private const int ChatLength = 101;

    /// <summary><paramref name="tAvatarName"/> is the other side of a whisper.</summary>
    public bool T_CHAT(int tChatType, string tChatInfo, string tAvatarName) =>
        Send(
            RequestId.T_CHAT,
            Terms.Report,
            tChatType,
            Text(tChatInfo, ChatLength),
            Text(tAvatarName, WireText.LongName)
        );

    private void R_CHAT_INFO() =>
        VLMessenger<int, string, string>.Broadcast(
            VLMsgID.R_CHAT_INFO,
            ReadInt(),
            ReadName(),
            Reader.ReadWideText(ChatLength * sizeof(char))
        );
}
