using System.Net;
using System.Net.Sockets;
using System.Text;
using Lotus.Engine.Assets;
using Lotus.Testing;

namespace Lotus.Engine.Tests.Assets;

public sealed class KeptConnectionTests : EngineTest
{
    /// <summary>An idle connection that its server closed before the game did must not fail the next request.</summary>
    [Fact]
    public async Task ARequestAfterTheServerClosedAnIdleConnectionSucceeds()
    {
        using var listener = Listen(out var url);

        var serving = Task.Run(async () =>
        {
            for (var answer = 0; answer < 2; answer++)
                await AnswerOnceAndClose(listener, $"answer {answer}");
        });
        Assert.Equal("answer 0", Await(HttpRequest.Get(url)));
        Assert.Equal("answer 1", Await(HttpRequest.Get(url)));
        await serving.WaitAsync(TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// Idle for a while, a connection is closed, so that the runtime's upkeep of it makes no garbage amid play, and the
    /// next request opens its own; one that was just used stays open for the next.
    /// </summary>
    [Fact]
    public async Task AnIdleConnectionIsClosedAfterAWhileAndTheNextRequestOpensItsOwn()
    {
        using var listener = Listen(out var url);

        var serving = Task.Run(async () =>
        {
            using var kept = await listener.AcceptTcpClientAsync();
            for (var answer = 0; answer < 2; answer++)
                await Answer(kept.GetStream(), $"answer {answer}");
            return await kept.GetStream().ReadAsync(new byte[1]);
        });
        Assert.Equal("answer 0", Await(HttpRequest.Get(url)));
        RunSeconds(4);
        Assert.Equal("answer 1", Await(HttpRequest.Get(url)));
        RunSeconds(4);
        Assert.False(serving.IsCompleted);
        RunSeconds(2);
        Assert.Equal(0, await serving.WaitAsync(TimeSpan.FromMinutes(1)));

        var servingAgain = AnswerOnceAndClose(listener, "answer 2");
        Assert.Equal("answer 2", Await(HttpRequest.Get(url)));
        await servingAgain.WaitAsync(TimeSpan.FromMinutes(1));
    }

    /// <summary>A server on a free port of this machine, and the address that reaches it.</summary>
    private static TcpListener Listen(out string url)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        url = $"http://{listener.LocalEndpoint}/";
        return listener;
    }

    private static string Await(HttpRequest request)
    {
        using (request)
        {
            Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
            Assert.Null(request.Error);
            return request.Text;
        }
    }

    /// <summary>Answers as if to keep the connection, then closes it as an idle server does.</summary>
    private static async Task AnswerOnceAndClose(TcpListener listener, string body)
    {
        using var client = await listener.AcceptTcpClientAsync();
        await Answer(client.GetStream(), body);
        await Task.Delay(100);
    }

    private static async Task Answer(NetworkStream stream, string body)
    {
        var received = new StringBuilder();
        var buffer = new byte[1024];
        while (!received.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var count = await stream.ReadAsync(buffer);
            Assert.NotEqual(0, count);
            received.Append(Encoding.ASCII.GetString(buffer, 0, count));
        }
        var answer = $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
    }
}
