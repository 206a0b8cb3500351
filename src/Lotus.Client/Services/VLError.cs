namespace Lotus.Client.Services;

/// <summary>How starting up or entering a zone can fail.</summary>
public static class VLError
{
    public const int NETWORK_ERROR = -1;
    public const int FAIL_INIT_IAP = -2;
    public const int FAIL_LOAD_ZONE = -10;
    public const int FAIL_INIT_GAME = -11;
    public const int FAIL_CONNECT_TO_SVR = -12;
}
