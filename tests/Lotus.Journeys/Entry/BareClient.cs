/*
 * Logs in and enters zones through the client's network object without any screen, so that a
 * journey can send requests one by one. The constructor prepares the global state, puts an empty
 * world behind the network object and listens for zone grants. LogIn must come before EnterZone,
 * which trades the world connection for one to the granted zone. Requests go through Await, which
 * returns once no answer is outstanding.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Sponsorship.Mirabok;
using Lotus.Engine;
using Lotus.Journeys.Support;
using Lotus.Protocol;

namespace Lotus.Journeys.Entry;

/// <summary>The real network object and global state, making the calls that the screens would.</summary>
internal sealed class BareClient
{
    private readonly Journey journey;
    /// <summary>
    /// The listener fills this when the answer to T_ZONE_1 is handled, so it is read only after
    /// that request was awaited.
    /// </summary>
    private (int Result, int Zone, string Address, int Port) grant;

    public BareClient(Journey journey)
    {
        this.journey = journey;
        journey.PointSettingsAtRealm();
        GameLoop.Invoke(Bootstrapper.Init);
        VLAppDef.IPAddress = new Uri(journey.Realm.Content.ContentUrl).Host;
        Network.WorldStandIn = DispatchProxy.Create<IGameWorld, EmptyWorld>();
        VLMessenger<int, int, string, int>.RegisterListener(
            VLMsnLRT.ADD_LISTENER,
            VLMsgID.R_ZONE_1_OK,
            (result, zone, address, port) => grant = (result, zone, address, port)
        );
    }

    public static VL_NETWORK_OBJECT Network => VL_NETWORK_OBJECT.Instance;

    private static bool IsWaiting =>
        Network.mWaitForPacketResult
        || Network.mWaitForActionPacket
        || Network.mWaitForItemPacket
        || Network.mWaitForGoldPacket
        || Network.IsOwedAnAnswer;

    public void LogIn(string account, string password = "1234")
    {
        // Closing and clearing first lets LogIn be called again at any point, with no characters
        // left from the login before.
        Network.Close();
        VL_GLOBAL_DATA.Initialize();
        Assert.Equal(0, Network.GetGateInfo());
        GATE_INFO world = Network.mGATE_INFO[0];
        Assert.Equal(0, Network.Connect_2(world.mWorldIP, world.mWorldPort));
        Await(Network.T_LOAD(VLAppCfg.APP_VERSION, VLEnum.E_LOGIN_TYPE.GOOGLE, account, "", password));
    }

    /// <returns>The zone that the realm chose.</returns>
    public int EnterZone(int slotOrSort, int zone = 0)
    {
        Await(Network.T_ZONE_1(slotOrSort, zone));
        Assert.Equal(0, grant.Result);
        Network.Close();
        Assert.Equal(0, Network.Connect_2(grant.Address, grant.Port));
        Await(Network.T_ZONE_2(VL_GLOBAL_DATA.G_ID));
        return grant.Zone;
    }

    /// <summary>
    /// The request is sent before this is called. If it was refused, no wait flag would be set and
    /// the wait would end at once, hence the assertion first.
    /// </summary>
    public void Await(bool wasSent, string request = "a request")
    {
        Assert.True(wasSent, $"The client would not send {request}.");
        journey.Driver.WaitUntil(() => !IsWaiting, $"the reply to {request}");
    }

    /// <summary>Takes whatever the zone pushes, and shows nothing.</summary>
    [SuppressMessage("Performance", "CA1852", Justification = "The proxy derives from it at run time.")]
    private class EmptyWorld : DispatchProxy
    {
        private readonly G_OBJECT_FOR_AVATAR me = new();

        /// <summary>
        /// Methods that return int get -1 and the others the same blank avatar, so a world method
        /// with another result type would need its own case here.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.ReturnType == typeof(int) ? -1 : me;
    }
}
