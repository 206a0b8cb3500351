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
    private readonly int waitingPerAddress;
    private readonly TimeSpan lobbyPatience;
    private readonly (int Outside, int InWorld) unsent;
    private readonly long unsentTotal;
    private readonly List<Session> sessions = [];
    private readonly RequestUndo undo;
    private DateTimeOffset acceptsResume;
    private bool acceptFailed;

    /// <param name="options">
    /// The address, the clock and the limits: <see cref="RealmOptions.ConnectionLimit"/> connections at once, of which
    /// <see cref="RealmOptions.WaitingPerAddress"/> from one address outside the world, and the unsent bytes.
    /// </param>
    /// <param name="saves">Where a request that is undone takes back the purchases and coupons that it redeemed.</param>
    public GameServer(RealmOptions options, ILogger log, SaveFile? saves)
    {
        this.log = log;
        clock = options.Clock;
        Warnings = new RareLog(log, clock);
        connectionLimit = options.ConnectionLimit;
        waitingPerAddress = options.WaitingPerAddress;
        lobbyPatience = options.LobbyPatience;
        unsent = (options.UnsentLimitOutside, options.UnsentLimitInWorld);
        unsentTotal = options.UnsentLimitTotal;
        undo = new RequestUndo(saves);
        listener = new TcpListener(options.Address, port: 0);
        listener.Start();
        EndPoint = (IPEndPoint)listener.LocalEndpoint;
    }

    public event Action<Session>? Ended;

    /// <summary>Sees each frame that any client is sent from now on, until it is taken away.</summary>
    public Action<Frame>? Watch { get; set; }

    public IPEndPoint EndPoint { get; }

    /// <summary>Where limits that are reached, and clients that are refused or dropped, are noted.</summary>
    public RareLog Warnings { get; }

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
            if (HasOutstayed(session, now))
            {
                if (session.BehindSince is not null)
                    WarnBehind(session);
                else
                {
                    Warnings.Warn(
                        "outstayed",
                        "Closed a connection from {Address} that stayed too long without logging in, entering the world or finishing a request",
                        session.Address
                    );
                }
                session.Connection.Dispose();
            }
            else
                Serve(session, requests, now);
            if (session.Connection.FellBehind)
                WarnBehind(session);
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
        if (IsSilent)
            return;

        DateTimeOffset now = clock.GetUtcNow();
        foreach (Session session in sessions)
        {
            session.Connection.Flush();
            session.BehindSince = IsBehind(session) ? session.BehindSince ?? now : null;
        }
        BoundUnsent();
    }

    /// <summary>Closes a session, if it has not ended already.</summary>
    public void End(Session session)
    {
        if (!sessions.Remove(session))
            return;

        session.Dispose();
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
                if (SourceOf(socket) is not { } source || !MakeRoom(source))
                    socket.Dispose();
                else
                {
                    var connection = new Connection(socket)
                    {
                        Watch = frame => Watch?.Invoke(frame),
                        Requests = undo.Requests,
                        MaxUnsent = unsent.Outside,
                    };
                    sessions.Add(new Session(connection, source, now, unsent));
                }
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

    /// <summary>Null for a client that has already gone.</summary>
    private static IPAddress? SourceOf(Socket socket)
    {
        try
        {
            return (socket.RemoteEndPoint as IPEndPoint)?.Address;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>
    /// Makes room for a newcomer from an address. Outside the world an address holds a few connections at most, and
    /// the one of them that has waited longest gives way; when the port is full, the longest-waiting connection outside
    /// the world of the address that holds most of them gives way, whatever it is doing, so that a crowd that logs in
    /// and waits, from one address or from many, pushes out its own before a player. False if every connection is in
    /// the world.
    /// </summary>
    private bool MakeRoom(IPAddress source)
    {
        Session[] ownWaiting = [.. sessions.Where(session => session.Player is null && session.Address.Equals(source))];
        if (ownWaiting.Length >= waitingPerAddress)
        {
            Warnings.Warn(
                "address-full",
                "{Address} holds {Count} connections outside the world, as many as one address may; its longest-waiting gave way to a newcomer",
                source,
                ownWaiting.Length
            );
            End(ownWaiting.MinBy(session => session.Opened)!);
        }
        if (sessions.Count < connectionLimit)
            return true;

        // The sessions are in the order they came, so among addresses that hold as many, the one that has waited
        // longest gives way.
        Session? longest = sessions
            .Where(session => session.Player is null)
            .GroupBy(session => session.Address)
            .MaxBy(group => group.Count())
            ?.MinBy(session => session.Opened);
        if (longest is null)
        {
            Warnings.Warn(
                "port-full",
                "The game port holds {Limit} connections, all in the world; a newcomer from {Address} was hung up on",
                connectionLimit,
                source
            );
            return false;
        }

        Warnings.Warn(
            "port-limit",
            "The game port holds {Limit} connections; the longest-waiting outside the world of {Address}, which holds most of them, gave way to a newcomer from {Newcomer}",
            connectionLimit,
            longest.Address,
            source
        );
        End(longest);
        return true;
    }

    /// <summary>
    /// Whether the connection has waited too long to say who it is, to finish a request, to read its replies, or to
    /// enter the world. A log-in that is being checked has not outstayed its first patience.
    /// </summary>
    private bool HasOutstayed(Session session, DateTimeOffset now) =>
        (session.Account is null && !session.IsWaiting && now - session.StrangerSince > Patience)
        || (!session.IsWaiting && now - session.PartSince > Patience)
        || now - session.BehindSince > Patience
        || (session.Player is null && now - session.Opened > lobbyPatience);

    /// <summary>
    /// Keeps the unsent bytes of all connections within their bound: past it, the connections that hold more than
    /// their share are closed, the largest first, and the memory that they held is let go.
    /// </summary>
    private void BoundUnsent()
    {
        long total = sessions.Sum(session => (long)session.Connection.Unsent);
        if (total <= unsentTotal)
            return;

        long share = unsentTotal / sessions.Count;
        foreach (Session session in sessions.OrderByDescending(session => session.Connection.Unsent).ToArray())
        {
            int held = session.Connection.Unsent;
            if (total <= unsentTotal || held <= share)
                break;

            Warnings.Warn(
                "unsent-total",
                "The realm holds more unsent bytes than it may, so a client from {Address} that left {Bytes} bytes unread was closed",
                session.Address,
                held
            );
            total -= held;
            End(session);
        }
    }

    private void WarnBehind(Session session) =>
        Warnings.Warn(
            "unsent",
            "A client from {Address} left more bytes unread than it may, and was closed",
            session.Address
        );

    private void Serve(Session session, RequestTable requests, DateTimeOffset now)
    {
        bool tookAny = false;
        for (int i = 0; i < MaxRequestsPerTick && !IsSilent && !session.IsWaiting && session.Connection.IsOpen; i++)
        {
            if (IsBehind(session))
                break;

            RequestId id;
            WireReader request;
            try
            {
                if (!session.Connection.TryTakeRequest(out id, out request))
                    break;
            }
            catch (WireFormatException failure)
            {
                Warnings.Warn(
                    "malformed",
                    "Dropped a client from {Address}: {Reason}",
                    session.Address,
                    failure.Message
                );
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

    /// <summary>
    /// Whether a connection outside the world has so much unread that its next request waits: its replies must not pile
    /// up. One that stays behind is closed in time.
    /// </summary>
    private static bool IsBehind(Session session) =>
        session.Player is null && session.Connection.Unsent > session.Connection.MaxUnsent / 2;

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
            Warnings.Warn("malformed", "Dropped a client from {Address}: {Reason}", session.Address, failure.Message);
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
