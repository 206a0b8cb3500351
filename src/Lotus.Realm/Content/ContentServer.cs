using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lotus.Realm.Content;

/// <summary>Serves the client's configuration and the packed bundle set over HTTP, from threads of its own.</summary>
public sealed class ContentServer : IDisposable
{
    public const int DefaultPort = 15080;

    private const string BasePath = "/AssetBundle";
    private const string PlatformPath = BasePath + "/PH/AOS/Android";

    private static readonly string[] Regions = ["kr", "ph", "na", "eu"];

    private readonly BundleSet bundles;
    private readonly WebApplication application;

    /// <param name="port">0 takes any free port.</param>
    public ContentServer(string bundleFolder, IPAddress address, int port = DefaultPort)
    {
        bundles = new BundleSet(bundleFolder);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(address, port));
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, GuestLifetime>();
        application = builder.Build();
        application.MapGet(PlatformPath + "/app_cfg.txt", ServeConfiguration);
        application.MapGet(PlatformPath + "_{version:int}/{name}", ServeFile);
    }

    /// <summary>Raised on a server thread with the name of each file of the set that is about to be sent.</summary>
    public event Action<string>? Serving;

    /// <summary>The client build that the configuration announces as the live one.</summary>
    public int AppVersion { get; set; } = 1;

    /// <summary>Raising it tells clients that are playing to fetch the bundle set again.</summary>
    public float BundleVersion { get; set; } = 1;

    /// <summary>Further endpoints are mapped here, before the server starts.</summary>
    public IEndpointRouteBuilder Endpoints => application;

    /// <summary>What a client takes as its content address. Known once the server has started.</summary>
    public string ContentUrl => application.Urls.Single() + BasePath;

    /// <exception cref="IOException">The port is taken.</exception>
    public void Start() => OffContext(application.Start);

    public void Dispose() => OffContext(((IDisposable)application).Dispose);

    /// <summary>Starting and stopping block, so they must not resume on a caller's single-threaded loop.</summary>
    private static void OffContext(Action block)
    {
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            block();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private Task ServeConfiguration(HttpContext context)
    {
        // The gate listens wherever the client found this server.
        var gates = Regions.Select(region => $"[{region}_gate_info]\nadress = {context.Connection.LocalIpAddress}\n");
        var versions = string.Create(
            CultureInfo.InvariantCulture,
            $"[app_info]\nver = {AppVersion}\n[bundle_info]\nver = {BundleVersion}\n"
        );
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(versions + string.Concat(gates));
    }

    private async Task ServeFile(HttpContext context)
    {
        var name = (string)context.GetRouteValue("name")!;
        await using var file = bundles.Open(name);
        if (file is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        Serving?.Invoke(name);
        context.Response.ContentType = "application/octet-stream";
        context.Response.ContentLength = file.Length;
        await file.CopyToAsync(context.Response.Body, context.RequestAborted);
    }

    /// <summary>
    /// Replaces the default lifetime, which would take Ctrl+C away from the program around the server.
    /// </summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
