namespace Lotus.Protocol;

/// <summary>
/// The gate's own small protocol. One request, which carries the client's version, is answered by a verdict, a frame
/// for each world and an end frame.
/// </summary>
public static class GateProtocol
{
    public const int WorldListRequest = 1;
    public const int RequestSize = 8;

    public const int VerdictFrame = 1;
    public const int WorldFrame = 2;
    public const int EndFrame = 3;

    public const int VersionAccepted = 0;
    public const int UnderMaintenance = 1;
    public const int VersionRefused = 2;
}
