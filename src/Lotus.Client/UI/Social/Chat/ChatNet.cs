namespace Lotus.Client.UI.Social;

/// <summary>The chat types of the wire, which are not the channels of the window.</summary>
public static class ChatNet
{
    public const int System = 0;
    public const int Normal = 1;
    public const int NormalToo = 2;
    public const int Whisper = 3;
    public const int Party = 4;
    public const int Guild = 5;
    public const int Alarm = 6;
    public const int Announcement = 7;
    public const int WhisperRefused = 9;
    public const int Trade = 10;
    public const int Tribe = 11;
}
