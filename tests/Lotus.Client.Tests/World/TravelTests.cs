/*
 * Checks how the player gets about: walking orders, requests sent to the server, zone moves, lost
 * connections and portal colours. Each test calls Game directly, delivers a server frame or
 * broadcasts a message, then compares the global order and zone state, the numbers that reached
 * the server, or the texts shown. That state is shared and static, so a test sets the avatar or
 * zone values it depends on before it acts. Start has to run before a zone move can be carried
 * out, and the connection tests call it too.
 */
using System.Net;
using System.Net.Sockets;
using Lotus.Client.Actors;
using Lotus.Client.Assets;
using Lotus.Client.Core;
using Lotus.Client.Net;
using Lotus.Client.Services;
using Lotus.Client.Tables;
using Lotus.Client.Tests.Net;
using Lotus.Client.World;
using Lotus.Engine.Assets;
using Lotus.Protocol;
using static Lotus.Client.Core.VLEnum;

namespace Lotus.Client.Tests.World;

public sealed class TravelTests : GameTest
{
    /// <summary>
    /// Reads the global on each use, so an assertion sees the order as it stands after the latest
    /// call.
    /// </summary>
    private static VLDT.AUTO_MOVE_INFO Order => VL_GLOBAL_DATA.AUTO_MOVE_INFO;

    [Fact]
    public void AClickOnTheGroundWalksThereIfThereIsARoute()
    {
        Game.OnTouchGround(E_GROUND_TOUCH_TYPE.WORLD, new Vector3(8, 0, 8));
        Assert.True(Order is { IsAutoMoveState: true, DestType: E_AUTO_MOVE_DEST_TYPE.PICK_POS, DestPos.X: 8 });
        // The marker is found by its position, which must equal the order's destination. The
        // reference is kept because the next click has to hide this same object.
        var marker = Assert.Single(Game.DynamicObjParent.Children, child => child.LocalPosition == Order.DestPos);
        Assert.True(marker.IsActiveSelf);

        // X = 500 has no route from here, so the click must also cancel the walk that the first
        // one began.
        Game.OnTouchGround(E_GROUND_TOUCH_TYPE.WORLD, new Vector3(500, 0, 0));
        Assert.Equal((false, false), (Order.IsAutoMoveState, marker.IsActiveSelf));
        AssertShown(12789);
    }

    /// <summary>
    /// Each row lists the 32-bit numbers expected on the wire. Zone 0 and HomeField stay in the
    /// present zone and give the form that starts with 14, while another zone gives the short form
    /// that starts with 4. The fillers can be traced: 77 is infoIndex, 2 is destObjIndex, and
    /// 0x3F80_0000 is the bit pattern of 1.0f, the X of Vector3.UnitX.
    /// </summary>
    [Theory]
    [InlineData(E_AUTO_MOVE_DEST_TYPE.NPC, true, 0, new[] { 14, 2, 2, 0, 0, 0 })]
    [InlineData(E_AUTO_MOVE_DEST_TYPE.MONSTER, true, HomeField, new[] { 14, 3, 0, 0, 0, 0 })]
    [InlineData(E_AUTO_MOVE_DEST_TYPE.MONSTER, false, 0, new[] { 14, 1, 77, 0, 0, 0 })]
    [InlineData(E_AUTO_MOVE_DEST_TYPE.PICK_POS, false, 0, new[] { 14, 4, 0, 0x3F80_0000, 0, 0 })]
    [InlineData(E_AUTO_MOVE_DEST_TYPE.NPC, true, 3, new[] { 4, 4, 3 })]
    [InlineData(E_AUTO_MOVE_DEST_TYPE.OTHER_ZONE, false, 3, new[] { 4, 12, 3 })]
    [InlineData(E_AUTO_MOVE_DEST_TYPE.OTHER_ZONE, false, 900, new[] { 4, 27, 0 })]
    public void AnOrderBecomesItsRequest(E_AUTO_MOVE_DEST_TYPE type, bool forQuest, int zone, int[] request)
    {
        // Needed by the row for zone 900: with a time of 0 the move is refused, as the next test
        // shows, and no request would arrive to be read.
        Avatar.mZone101TypeTime = 30;
        Game.AUTO_MOVE_MY_PLAYER(
            type,
            infoIndex: 77,
            zone,
            destObjIndex: 2,
            Vector3.UnitX,
            forQuest,
            moveImmediately: true
        );
        Assert.Equal(request, ReadNumbers(4 * request.Length));
    }

    /// <summary>The valley takes one with premium time and of a level that one of its rows holds, as the server checks.</summary>
    [Theory]
    [InlineData(0, 10, 12852)]
    [InlineData(30, 170, 95646)]
    public void AMoveToTheValleySaysWhyItIsNotAskedFor(int premiumTime, int level, int text)
    {
        (Avatar.mZone101TypeTime, Avatar.mLevel) = (premiumTime, level);
        Game.AUTO_MOVE_MY_PLAYER(
            E_AUTO_MOVE_DEST_TYPE.OTHER_ZONE,
            infoIndex: 0,
            destZoneNumber: 900,
            destObjIndex: 0,
            default,
            forQuest: false,
            moveImmediately: true
        );

        // The first row is stopped by its time of 0. The second has time enough, so its text must
        // come from the level.
        AssertShown(text);
        Assert.Equal(0, Server.Available);
    }

    [Fact]
    public void ATeleportToMonstersStartsTheHunt()
    {
        // Fox is passed as destObjIndex, and zone 0 keeps the order in the present zone.
        Game.AUTO_MOVE_MY_PLAYER(E_AUTO_MOVE_DEST_TYPE.MONSTER, 1, 0, Fox, default, false, moveImmediately: true);
        // A non-zero result shows a text but leaves the order standing, so the second reply, with
        // result 0, can still complete it and turn the hunt on.
        Deliver(Frame.Of(28, 1));
        AssertShown(11202);
        Assert.Equal((true, false), (Order.IsAutoMoveState, Game.IsAutoHuntMode));

        Deliver(Frame.Of(28, 0));
        Assert.Equal((false, true), (Order.IsAutoMoveState, Game.IsAutoHuntMode));
    }

    /// <summary>
    /// Two ways to fail: a non-zero result from the server, or a result of 0 with zone 9999, which
    /// the client itself turns down with the text also used for a walk without a route.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 100015)]
    [InlineData(2, 3, 901)]
    [InlineData(0, 9999, 12789)]
    public void AZoneMoveThatFailsLeavesMeHere(int result, int zone, int text)
    {
        Start();
        AnnounceZoneMove(result, zone);
        RunFrames();

        AssertShown(text);
        // The old connection must outlive a failed move, since the player goes on in the zone
        // where they are.
        Assert.Equal((false, true), (Game.IsChangingZone, Network.IsSocketAlive));
    }

    /// <summary>
    /// An announced number may name an instance of a zone: 350 leads to 301 and 420 to 401, while 3
    /// is a zone in itself.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(350, 301)]
    [InlineData(420, 401)]
    public void AZoneMoveWaitsForTheStartAndLeadsToTheZoneOfItsInstance(int announced, int zone)
    {
        AnnounceZoneMove(0, announced);
        // Before Start the move is only held back, not dropped: the same call succeeds below
        // without a second announcement.
        Assert.False(Game.PROCESS_PENDING_ZONE_MOVE());

        Start();
        Assert.True(Game.PROCESS_PENDING_ZONE_MOVE());
        Assert.Equal((zone, "10.0.0.7"), (VL_GLOBAL_DATA.CUR_ZONE_NUMBER, VL_GLOBAL_DATA.CUR_ZONE_IP));
        Assert.False(Network.IsSocketAlive);
        // The socket was closed on purpose by the move, so the network check must still pass.
        Assert.True(Game.CheckNetwork());
    }

    [Fact]
    public void ALostConnectionIsReportedOnce()
    {
        Start();
        Server.Dispose();
        RunFrameOnceReadable();
        // Further frames would repeat the report if it were raised per frame; Assert.Single
        // demands exactly one.
        RunFrames(3);
        Assert.Single(Driver.Texts, VLStringTable.Get(904));
    }

    [Fact]
    public void ALoginServerThatHangsUpOnTheWayBackIsReported()
    {
        // Port 0 lets the system pick a free port, which can be read from LocalEndpoint only once
        // the listener has started.
        using var login = new TcpListener(IPAddress.Loopback, 0);
        login.Start();
        VL_GLOBAL_DATA.CurLoginServerIP = "127.0.0.1";
        VL_GLOBAL_DATA.CurLoginServerPort = ((IPEndPoint)login.LocalEndpoint).Port;
        Start();
        Game.GotoCharSelectScene();
        RunFrames(2);
        // Leaving the zone server on purpose must not be reported, otherwise the single report
        // expected at the end would prove nothing.
        Assert.DoesNotContain(VLStringTable.Get(904), Driver.Texts);

        using var connection = login.AcceptSocket();
        // Shutting down the sending side makes the client read the end of the stream although the
        // socket here is still open.
        connection.Shutdown(SocketShutdown.Send);
        RunFrameOnceReadable();
        RunFrames(3);
        Assert.Single(Driver.Texts, VLStringTable.Get(904));
    }

    [Fact]
    public void GuardsCloseOnlyThePortalsIntoForeignLand()
    {
        SetZone(55);
        // The rows differ only in their second number: 2, 7, 57 and 39. The colour strings below
        // hold one letter for each portal, in the order of PortalInfos.
        var portals = new BundleFile(
            "z055_portal_info.csv",
            "header\n1,2,0,0,0,0\n1,7,0,0,0,0\n1,57,0,0,0,0\n1,39,0,0,0,0"
        );
        TestTables.WithBundle(BundleNames.ClientData, [portals], VLPortalDataTable.Setup);
        Game.InitMap();
        var home = Game.PortalInfos[0].GameObj;
        Assert.Equal("BBBB", Colors());

        Game.UpdatePortal([5, 4, 0]);
        Assert.Equal("BRRR", Colors());
        Assert.Equal([4, 1], [Game.GetRemainGuardCount(7), Game.GetRemainGuardCount(12)]);

        VL_GLOBAL_DATA.G_WORLD_INFO.mZONE_038_BATTLE_WIN_TRIBE = 1;
        // Null brings no new guard counts: the portal to 7 stays red from the earlier ones, and
        // only the last portal changes, because of the battle's winner.
        Game.UpdatePortal(null);
        Assert.Equal("BRRB", Colors());

        // With no guards left the portal to 7 opens, but the one to 57 stays red, so its colour
        // does not hang on these counts.
        Game.UpdatePortal([0, 0, 0]);
        Assert.Equal("BBRB", Colors());
        // Updates recolour a portal and must not rebuild the object of one whose colour stays the
        // same.
        Assert.Same(home, Game.PortalInfos[0].GameObj);

        // Color indexes the string, so 1 gives B, 2 gives R and an unset 0 would show up as a
        // dash.
        static string Colors() => string.Concat(Game.PortalInfos.Select(portal => "-BR"[portal.Color]));
    }

    /// <summary>
    /// Broadcasts the message straight to its listeners, without the server. The address and port
    /// are fixed, and a successful move must store that address as the current zone's.
    /// </summary>
    private static void AnnounceZoneMove(int result, int zone) =>
        VLMessenger<int, int, string, int>.Broadcast(VLMsgID.R_ZONE_1_OK, result, zone, "10.0.0.7", 7000);
}
