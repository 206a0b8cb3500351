using Lotus.Client;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Desktop.Services;
using Lotus.Engine;
using Lotus.Engine.Assets;
using Lotus.Engine.Hosting;
using Lotus.Testing;

namespace Lotus.Journeys.Support;

/// <summary>
/// A second client on a journey's realm, with static state of its own. It runs one frame with each frame of the
/// journey, and its driver's steps are the journey's own.
/// </summary>
public sealed class Companion : EngineTest, IClientRun
{
    private readonly string contentUrl;
    private readonly Action tickRealm;
    private readonly string cacheFolder = Directory.CreateTempSubdirectory("lotus-companion-").FullName;

    /// <param name="step">A frame of the journey, which runs one of this client too.</param>
    public Companion(string contentUrl, Action step, Action tickRealm)
    {
        (this.contentUrl, this.tickRealm) = (contentUrl, tickRealm);
        Driver = new Driver(step);
    }

    public Driver Driver { get; }

    /// <summary>Unknown: a companion plays new accounts.</summary>
    public string? RealmFolder => null;

    /// <summary>One frame of this client, which the journey runs after each of its own.</summary>
    public Action Frame => RunFrame;

    public void StartClient()
    {
        var settings = new Dictionary<string, string>(Host.Services.Settings)
        {
            [AppSettings.LiveContentUrl] = contentUrl,
        };
        Host.Services = Host.Services with
        {
            Settings = settings,
            Accounts = new LocalAccounts(cacheFolder, realmFolder: null),
            Store = new TestStore(),
        };
        GameLoop.Start(Host);
        GameLoop.Invoke(() => GameClient.Start(PackedContent.Locate(), cacheFolder));
    }

    public override void Dispose()
    {
        Directory.Delete(cacheFolder, recursive: true);
        base.Dispose();
    }

    private void RunFrame()
    {
        GameLoop.RunFrame();
        if (!VL_NETWORK_OBJECT.IsValid)
            return;

        var network = VL_NETWORK_OBJECT.Instance;
        for (
            var tries = 0;
            network.IsOwedAnAnswer && !network.WaitForData(TimeSpan.FromMilliseconds(1)) && tries < 250;
            tries++
        )
            tickRealm();
    }
}
