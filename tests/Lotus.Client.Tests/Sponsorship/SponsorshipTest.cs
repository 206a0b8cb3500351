/*
 * Points the sponsorship settings at a local ScriptedServer and signs a player in before the
 * game's start-up code runs. Service and Settings can be used in the constructor because property
 * initializers run before it.
 */
using Lotus.Client.Net;
using Lotus.Client.Sponsorship.Mirabok;
using Lotus.Client.Tests.UI;
using Lotus.Engine.Assets;

namespace Lotus.Client.Tests.Sponsorship;

/// <summary>A test with a signed-in player, in which the test plays the sponsorship service.</summary>
public abstract class SponsorshipTest : InterfaceTest
{
    protected const string Email = "mei@example.com";

    protected SponsorshipTest()
    {
        Settings["sponsorship.liveUrl"] = Service.Url;
        Settings["sponsorship.liveServiceKey"] = "live-key";
        Host.Services = Host.Services with { Settings = Settings };
        SignIn(Email);
        Bootstrapper.Init();
    }

    protected ScriptedServer Service { get; } = new();

    protected Dictionary<string, string> Settings { get; } = [];

    public override void Dispose()
    {
        // The server goes first, so that requests still waiting for an answer break off; the wait
        // below has no time limit of its own.
        Service.Dispose();
        SpinWait.SpinUntil(() => !HttpRequest.AnyRunning);
        SignIn("");
        base.Dispose();
    }

    protected static void SignIn(string email) => VL_GLOBAL_DATA.SetLoginInfo(default, email, "", "", email);
}
