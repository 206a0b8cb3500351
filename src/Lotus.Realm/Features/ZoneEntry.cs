namespace Lotus.Realm.Features;

/// <summary>Turns a connection that shows a good log-in id into a player in the zone that it was granted.</summary>
internal sealed class ZoneEntry(World world) : Feature(world)
{
    private const int SpawnAction = 1;

    public override void Register(RequestTable requests) => requests.FromStranger(T_ZONE_2, Enter);

    public override void OnLeft(Player player)
    {
        player.NoteWhereabouts();
        player.Account.Member.mLogoutTime = World.UnixNow;
    }

    /// <summary>Makes the player of a character, alive and at its place, ready for <see cref="World.Enter"/>.</summary>
    public Player Spawn(Session? session, Character character, Place place)
    {
        Zone zone =
            World.FindZone(place.Zone) ?? throw new InvalidDataException($"The zone table has no zone {place.Zone}.");
        var player = new Player(session, character, zone, World.NextUniqueNumber());
        player.Action = new G_ACTION_INFO
        {
            mIndex = SpawnAction,
            mFront = place.Facing,
            mCoord_1 = place.Position,
            mCoord_2 = place.Position,
        };
        player.MaxLife = Stats.MaxLife(Data, character.Avatar);
        player.MaxMana = Stats.MaxMana(Data, character.Avatar);

        (_, int life, int mana) = character.Whereabouts;
        player.Life = life > 0 ? Math.Min(life, player.MaxLife) : player.MaxLife;
        player.Mana = life > 0 ? Math.Min(mana, player.MaxMana) : player.MaxMana;
        return player;
    }

    private void Enter(Session session, WireReader request)
    {
        string id = request.ReadText(WireText.Id);
        Ticket? ticket = World
            .Accounts.All.Select(account => account.Ticket)
            .FirstOrDefault(ticket => ticket?.HasId(id) == true);

        // The reply has no result, so the only way to refuse is to hang up.
        if (ticket is not { Character: { } character, Destination: { } destination })
            throw new WireFormatException("The log-in id opens no zone.");

        ticket.Destination = null;
        World.Claim(session, character.Account);
        character.Avatar.mLoginTime = World.UnixNow;
        session.Player = Spawn(session, character, destination);
        session.Player.NoteWhereabouts();
        session.Send(Welcome(session.Player));
        World.Enter(session.Player);
    }

    private Frame Welcome(Player player) =>
        Frame.Of(
            R_ZONE_2_OK,
            body =>
            {
                body.Int32s(World.PlayerLimit, World.Players.Count + 1).Record(World.State).Record(World.Tribes);
                body.Record(player.Avatar).RecordOrEmpty(player.Character.Party).RecordOrEmpty(player.Character.Guild);
                body.Int32s(player.Index, player.UniqueNumber).Record(player.Describe());

                // Gold is not on sale: no discount, start or end.
                body.Int32s(0, 0, 0);
                body.Int32s(World.TribePoints);
            }
        );
}
