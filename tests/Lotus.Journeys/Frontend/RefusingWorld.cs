using System.Net;
using System.Net.Sockets;
using Lotus.Client.Core;
using Lotus.Journeys.Support;
using Lotus.Protocol;
using Lotus.Realm;
using Lotus.Realm.Network;

namespace Lotus.Journeys.Frontend;

/// <summary>Takes the realm's place at the client's gate, to refuse logins for reasons that the realm never has.</summary>
internal sealed class RefusingWorld : IDisposable
{
    private const int WorldOpen = 2;

    private readonly GateServer gate;
    private readonly TcpListener login;

    public RefusingWorld()
    {
        var address = Journey.SpareAddress();
        login = new TcpListener(address, 0);
        login.Start();
        gate = new GateServer(new RealmOptions(address, "", ""));
        gate.Announce(
            new GATE_INFO
            {
                mActiveState = WorldOpen,
                mWorldNumber = 1,
                mWorldIP = $"{address}",
                mWorldPort = ((IPEndPoint)login.LocalEndpoint).Port,
            }
        );
        VLAppDef.IPAddress = $"{address}";
    }

    /// <summary>Answers the next login with a result, and waits for the client to hang up.</summary>
    public void RefuseNext(int result)
    {
        new Thread(Answer) { IsBackground = true }.Start();

        // A client that resets the connection, or a world closed first, must not bring the whole test run down.
        void Answer()
        {
            try
            {
                using var client = new NetworkStream(login.AcceptSocket(), ownsSocket: true);
                client.ReadByte();
                client.Write(Frame.Of(VLPacketID.R_LOAD_OK, result).Bytes);
                client.CopyTo(Stream.Null);
            }
            catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException) { }
        }
    }

    public void Dispose()
    {
        gate.Dispose();
        login.Dispose();
    }
}
