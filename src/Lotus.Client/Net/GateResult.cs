namespace Lotus.Client.Net;

/// <summary>The codes that <see cref="VL_NETWORK_OBJECT.GetGateInfo"/> returns.</summary>
public enum GateResult
{
    Listed = 0,
    NoSocket = 1,
    NetworkFailure = 2,
    Maintenance = 3,
    VersionRefused = 4,
    Refused = 5,
    NoWorlds = 6,
}
