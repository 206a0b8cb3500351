using Lotus.Engine.Hosting;

namespace Lotus.Journeys.Support;

/// <summary>A client that can be launched and played: that of a journey, or the benchmark's.</summary>
public interface IClientRun
{
    Driver Driver { get; }

    /// <summary>Where the realm that the client plays on keeps its saves, the Veteran's key among them, if known.</summary>
    string? RealmFolder { get; }

    void StartClient();
}
