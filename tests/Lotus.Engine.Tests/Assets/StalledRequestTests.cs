/*
 * Cuts the static stall limit to 50 milliseconds and requests from a listener that never accepts,
 * so that the request must end with the timeout error.
 */
using System.Net;
using System.Net.Sockets;
using Lotus.Engine.Assets;

namespace Lotus.Engine.Tests.Assets;

public sealed class StalledRequestTests : IDisposable
{
    private readonly TimeSpan usualLimit = HttpRequest.StallLimit;

    /// <summary>
    /// Other requests share the static limit, so the value read at construction is put back.
    /// </summary>
    public void Dispose() => HttpRequest.StallLimit = usualLimit;

    [Fact]
    public void AServerThatNeverAnswersFailsTheRequest()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        HttpRequest.StallLimit = TimeSpan.FromMilliseconds(50);

        using var request = HttpRequest.Get($"http://{silent.LocalEndpoint}/");

        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Equal("The request timed out.", request.Error);
    }
}
