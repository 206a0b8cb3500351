namespace Lotus.Realm.Features;

/// <summary>Turns a connection that shows a good log-in id into a player in the zone that it was granted.</summary>
internal sealed class ZoneEntry(World world) : Feature(world)
{
    private const float SecondsBetweenSaves = 5;

    public override void Register(RequestTable requests)
    {
        requests.FromStranger(T_ZONE_2, Enter);
        Time.Every(SecondsBetweenSaves, SaveWhereabouts);
    }

    public override void OnEntered(Player player)
    {
        if (player.IsScripted)
            return;

        Zone zone = player.Zone;
        ZoneObject[] surroundings = [.. zone.Npcs, .. zone.Monsters, .. zone.Players, .. zone.Items];
        foreach (ZoneObject other in surroundings.Where(other => other != player))
            player.Send(other.Insertion());
    }

    public override void OnLeft(Player player)
    {
        player.NoteWhereabouts();
        player.Account.Member.mLogoutTime = World.UnixNow;
    }

    /// <summary>Makes the player of a character, alive and at its place, ready for <see cref="World.Enter"/>.</summary>
    public Player Spawn(Session? session, Character character, Place place)
    {
        var player = new Player(session, character, World.ZoneOf(place), World.NextUniqueNumber());
        player.Action = place.Standing(PlayerAction.Spawn);
        player.MaxLife = (int)Stat.Life.Of(Data, character.Avatar);
        player.MaxMana = (int)Stat.Mana.Of(Data, character.Avatar);

        (_, int life, int mana) = character.Whereabouts;
        player.Life = life > 0 ? Math.Min(life, player.MaxLife) : player.MaxLife;
        player.Mana = life > 0 ? Math.Min(mana, player.MaxMana) : player.MaxMana;
        return player;
    }

    /// <summary>So that even a crash loses only the last few steps.</summary>
    private void SaveWhereabouts()
    {
        Player[] online = [.. World.Players.Where(player => !player.IsScripted)];
        Array.ForEach(online, player => player.NoteWhereabouts());
        World.TrySave(online.Select(player => player.Account));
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
                body.Int32s(World.PlayerLimit, World.Population + 1).Record(World.State).Record(World.Tribes);
                body.Record(player.Avatar).RecordOrEmpty(player.Character.Party).RecordOrEmpty(player.Character.Guild);
                body.Int32s(player.Index, player.UniqueNumber).Record(player.Describe());

                // Gold is not on sale: no discount, start or end.
                body.Int32s(0, 0, 0);
                body.Int32s(World.TribePoints);
            }
        );
}
