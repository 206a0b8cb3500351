namespace Lotus.Realm.Network;

/// <summary>
/// Who handles each request, by how far its sender has come. <see cref="RequestLayout"/> knows the sizes. A request
/// that no feature has claimed gets its <see cref="Refusals">refusal</see>.
/// </summary>
internal sealed class RequestTable
{
    private readonly Dictionary<(Stage, RequestId), Action<Session, WireReader>> handlers = [];

    private enum Stage
    {
        Stranger,
        Lobby,
        Zone,
    }

    /// <summary>Handles a request from a connection that has not said who it is.</summary>
    public void FromStranger(RequestId id, Action<Session, WireReader> handle) =>
        handlers.Add((Stage.Stranger, id), handle);

    /// <summary>Handles a request from the character screens.</summary>
    public void FromLobby(RequestId id, Action<Session, Account, WireReader> handle) =>
        handlers.Add((Stage.Lobby, id), (session, request) => handle(session, session.Account!, request));

    /// <summary>Handles a request from a character in a zone.</summary>
    public void FromPlayer(RequestId id, Action<Player, WireReader> handle) =>
        handlers.Add((Stage.Zone, id), (session, request) => handle(session.Player!, request));

    /// <exception cref="WireFormatException">No client that follows the protocol sends this request now.</exception>
    public void Dispatch(Session session, RequestId id, WireReader request)
    {
        Stage stage = session switch
        {
            { Player: not null } => Stage.Zone,
            { Account: not null } => Stage.Lobby,
            _ => Stage.Stranger,
        };

        if (handlers.TryGetValue((stage, id), out var handle))
            handle(session, request);
        else if (stage != Stage.Stranger && Refusals.CanRefuse(id))
            Refusals.Send(session, id, request);
        else
            throw new WireFormatException($"{id} is out of place.");
    }
}
