using Lotus.Engine.Hosting;

namespace Lotus.Journeys.Support;

/// <summary>A client that can be launched and played: that of a journey, or the benchmark's.</summary>
public interface IClientRun
{
    Driver Driver { get; }

    void StartClient();
}
