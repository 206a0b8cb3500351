using System.Net;
using System.Net.Sockets;

namespace Lotus.Realm.Network;

/// <summary>The one port that serves as login server and as every zone's server.</summary>
internal sealed class GameServer : IDisposable
{
    /// <summary>Keeps a client that never stops talking from starving the others.</summary>
    private const int MaxRequestsPerTick = 64;

    private readonly TcpListener listener;
    private readonly ILogger log;
    private readonly List<Session> sessions = [];

    public GameServer(IPAddress address, ILogger log)
    {
        this.log = log;
        listener = new TcpListener(address, port: 0);
        listener.Start();
        EndPoint = (IPEndPoint)listener.LocalEndpoint;
    }

    public event Action<Session>? Ended;

    /// <summary>Sees each frame that any client is sent from now on, until it is taken away.</summary>
    public Action<Frame>? Watch { get; set; }

    public IPEndPoint EndPoint { get; }

    /// <summary>
    /// While set, the server reads nothing, sends nothing and lets nobody in, yet keeps every connection open: a server
    /// that has stopped answering, for rehearsing what a client does then.
    /// </summary>
    public bool IsSilent { get; set; }

    /// <summary>
    /// Sees each request once it has been handled, before its reply goes out, with the reader at the request's first
    /// field. Ending the session there, or falling silent, loses the reply of a request that the realm carried out.
    /// </summary>
    public Action<Session, RequestId, WireReader>? Handled { get; set; }

    public IReadOnlyList<Session> Sessions => sessions;

    public bool HasOutput => sessions.Exists(session => session.Connection.HasOutput);

    /// <summary>Lets new clients in, handles what everyone has sent, and sees off those who have gone.</summary>
    public void Serve(RequestTable requests)
    {
        if (IsSilent)
            return;

        while (listener.Pending())
            sessions.Add(
                new Session(new Connection(listener.AcceptSocket()) { Watch = frame => Watch?.Invoke(frame) })
            );

        foreach (Session session in sessions.ToArray())
        {
            Serve(session, requests);
            if (!session.Connection.IsOpen)
                End(session);
        }
    }

    public void Flush()
    {
        if (!IsSilent)
            sessions.ForEach(session => session.Connection.Flush());
    }

    /// <summary>Closes a session, if it has not ended already.</summary>
    public void End(Session session)
    {
        if (!sessions.Remove(session))
            return;

        session.Connection.Dispose();
        Ended?.Invoke(session);
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (Session session in sessions.ToArray())
            End(session);
    }

    private void Serve(Session session, RequestTable requests)
    {
        RequestId id = default;
        try
        {
            for (
                int i = 0;
                i < MaxRequestsPerTick
                    && !IsSilent
                    && session.Connection.IsOpen
                    && session.Connection.TryTakeRequest(out id, out var request);
                i++
            )
            {
                int start = request.Position;
                requests.Dispatch(session, id, request);
                if (Handled is { } handled)
                {
                    request.Position = start;
                    handled(session, id, request);
                }
            }
        }
        catch (WireFormatException failure)
        {
            log.LogWarning("Dropped a client: {Reason}", failure.Message);
            End(session);
        }
        catch (Exception failure)
        {
            // The reply may never come now, and a lost connection is kinder than a frozen player.
            log.LogError(failure, "Dropped a client because handling {Request} failed", id);
            End(session);
        }
    }
}
