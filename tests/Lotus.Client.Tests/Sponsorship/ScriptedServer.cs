using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Lotus.Engine;
using Lotus.Engine.Assets;

namespace Lotus.Client.Tests.Sponsorship;

/// <summary>A web server whose every request waits for the test to answer it. No game time passes meanwhile.</summary>
public sealed class ScriptedServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly HttpListener listener = new();
    private readonly BlockingCollection<HttpListenerContext> waiting = [];

    public ScriptedServer()
    {
        listener.Prefixes.Add($"{Url}/");
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (listener.IsListening)
                waiting.Add(await listener.GetContextAsync());
        });
    }

    public string Url { get; } = $"http://127.{Random.Shared.Next(1, 255)}.{Random.Shared.Next(256)}.9:15081";

    /// <summary>The oldest request that has not been taken yet, which must be for this path.</summary>
    public Exchange Expect(string path)
    {
        Assert.True(waiting.TryTake(out var context, Patience), $"Nobody asked for {path}.");
        Assert.Equal($"/{path}", context.Request.RawUrl);
        return new Exchange(context);
    }

    public void Dispose() => listener.Abort();

    public sealed class Exchange(HttpListenerContext context)
    {
        public string Body { get; } = new StreamReader(context.Request.InputStream).ReadToEnd();

        public string? Header(string name) => context.Request.Headers[name];

        public Exchange Answer(string text, int status = 200) => Answer(Encoding.UTF8.GetBytes(text), status);

        /// <summary>Answers, and runs the frame in which the game hears of it.</summary>
        public Exchange Answer(byte[] body, int status = 200)
        {
            var running = HttpRequest.RunningCount;
            context.Response.StatusCode = status;
            context.Response.Close(body, willBlock: true);
            Assert.True(SpinWait.SpinUntil(() => HttpRequest.RunningCount < running, Patience));
            GameLoop.RunFrame();
            return this;
        }
    }
}
