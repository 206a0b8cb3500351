using System.Net;
using System.Net.Sockets;
using Lotus.Realm.Saves;

namespace Lotus.Realm.Network;

/// <summary>The one port that serves as login server and as every zone's server.</summary>
internal sealed class GameServer : IDisposable
{
    /// <summary>Keeps a client that never stops talking from starving the others.</summary>
    private const int MaxRequestsPerTick = 64;

    /// <summary>Keeps a crowd knocking at the door from holding up the tick.</summary>
    private const int MaxAcceptsPerTick = 64;

    /// <summary>
    /// How long a connection may stay without a log-in or a zone entry, or hold half a request: as long as the gate
    /// waits for its query.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>How long the door stays shut after the system refused to accept a client, for want of descriptors.</summary>
    private static readonly TimeSpan AcceptPause = TimeSpan.FromSeconds(1);

    private readonly TcpListener listener;
    private readonly ILogger log;
    private readonly TimeProvider clock;
    private readonly int connectionLimit;
    private readonly List<Session> sessions = [];
    private readonly RequestUndo undo;
    private DateTimeOffset acceptsResume;
    private bool acceptFailed;

    /// <param name="saves">Where a request that is undone takes back the purchases and coupons that it redeemed.</param>
    /// <param name="connectionLimit">
    /// How many connections are held at once. A client beyond them takes the place of the idlest stranger, or is hung
    /// up on when there is none.
    /// </param>
    public GameServer(IPAddress address, ILogger log, SaveFile? saves, TimeProvider clock, int connectionLimit)
    {
        this.log = log;
        this.clock = clock;
        this.connectionLimit = connectionLimit;
        undo = new RequestUndo(saves);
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

    /// <summary>Where a request's handler names the other characters that it changes, to be undone with it.</summary>
    public RequestUndo Undo => undo;

    /// <summary>Frames wait for the realm to save what they tell.</summary>
    public bool HasUnreleased => sessions.Exists(session => session.Connection.HasUnreleased);

    /// <summary>Lets new clients in, handles what everyone has sent, and sees off those who have gone.</summary>
    public void Serve(RequestTable requests)
    {
        if (IsSilent)
            return;

        DateTimeOffset now = clock.GetUtcNow();
        Accept(now);
        foreach (Session session in sessions.ToArray())
        {
            if (!session.IsWaiting && HasOutstayed(session, now))
                session.Connection.Dispose();
            else
                Serve(session, requests, now);
            if (!session.Connection.IsOpen)
                End(session);
        }
    }

    /// <summary>Lets out the frames that wait, once what they tell is saved.</summary>
    public void Release() => sessions.ForEach(session => session.Connection.Release());

    /// <summary>Tells every player at once, ahead of what waits to be saved: for a frame that confirms nothing.</summary>
    public void TellPlayers(Frame frame)
    {
        foreach (Session session in sessions.Where(session => session.Player is not null))
            session.Connection.SendAtOnce(frame);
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

    /// <summary>
    /// Lets in whoever waits, up to the limit. When the system has no descriptor to spare, the clients wait in the
    /// queue a while, and the trouble is logged once until a client gets in again.
    /// </summary>
    private void Accept(DateTimeOffset now)
    {
        if (now < acceptsResume)
            return;

        try
        {
            for (int i = 0; i < MaxAcceptsPerTick && listener.Pending(); i++)
            {
                Socket socket = listener.AcceptSocket();
                acceptFailed = false;
                if (sessions.Count >= connectionLimit && !MakeRoom())
                    socket.Dispose();
                else
                    sessions.Add(
                        new Session(
                            new Connection(socket) { Watch = frame => Watch?.Invoke(frame), Requests = undo.Requests },
                            now
                        )
                    );
            }
        }
        catch (SocketException failure)
        {
            if (!acceptFailed)
                log.LogWarning("The game port lets nobody in for now: {Reason}", failure.Message);
            acceptFailed = true;
            acceptsResume = now + AcceptPause;
        }
    }

    /// <summary>
    /// Closes the connection that has waited longest without saying who it is, so that a crowd of idle connections
    /// keeps no player out. False if every connection belongs to someone, or is logging in.
    /// </summary>
    private bool MakeRoom()
    {
        Session? idlest = sessions
            .Where(session => session.Account is null && !session.IsWaiting)
            .MinBy(session => session.StrangerSince);
        if (idlest is null)
            return false;

        End(idlest);
        return true;
    }

    /// <summary>Whether the connection has waited too long to say who it is, or to finish a request.</summary>
    private static bool HasOutstayed(Session session, DateTimeOffset now) =>
        (session.Account is null && now - session.StrangerSince > Patience) || now - session.PartSince > Patience;

    private void Serve(Session session, RequestTable requests, DateTimeOffset now)
    {
        bool tookAny = false;
        for (int i = 0; i < MaxRequestsPerTick && !IsSilent && !session.IsWaiting && session.Connection.IsOpen; i++)
        {
            RequestId id;
            WireReader request;
            try
            {
                if (!session.Connection.TryTakeRequest(out id, out request))
                    break;
            }
            catch (WireFormatException failure)
            {
                log.LogWarning("Dropped a client: {Reason}", failure.Message);
                End(session);
                return;
            }

            tookAny = true;
            if (!Handle(session, requests, id, request))
            {
                End(session);
                return;
            }
        }

        session.PartSince =
            tookAny || session.IsWaiting || !session.Connection.HoldsPart ? null : session.PartSince ?? now;
    }

    /// <summary>Carries out a request whole, or, if its handler fails, not at all.</summary>
    /// <returns>False if the client must be dropped.</returns>
    private bool Handle(Session session, RequestTable requests, RequestId id, WireReader request)
    {
        int start = request.Position;
        undo.Keep(session);
        try
        {
            requests.Dispatch(session, id, request);
            if (Handled is { } handled)
            {
                request.Position = start;
                handled(session, id, request);
            }
            return true;
        }
        catch (WireFormatException failure)
        {
            undo.Undo(sessions);
            log.LogWarning("Dropped a client: {Reason}", failure.Message);
            return false;
        }
        catch (Exception failure)
        {
            undo.Undo(sessions);
            bool refuses = session.Account is not null && Refusals.CanRefuse(id);
            log.LogError(
                failure,
                "Handling {Request} failed, so it was undone and {Outcome}",
                id,
                refuses ? "refused" : "its client dropped"
            );
            if (!refuses)
                return false;

            // Where the reply itself would be believed whatever it says, a lost connection is kinder than a frozen
            // player; elsewhere the player hears no, and holds what it held before.
            request.Position = start;
            Refusals.Send(session, id, request);
            return true;
        }
    }
}
