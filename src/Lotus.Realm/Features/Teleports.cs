/*
 * Answers a player's request to leap within its zone, and takes players home after a delay. Ask
 * reads the request, Find turns it into a destination or null, and Send carries out the move; null
 * becomes a refusal. StartReturnHome reaches Send too, through a timer that checks the player
 * again when it fires.
 */
namespace Lotus.Realm.Features;

/// <summary>Leaps within a zone, and the way home. A quest's leap is free; any other takes a warp scroll.</summary>
internal sealed class Teleports(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;

    /// <summary>As long as the client's gauge runs.</summary>
    private const float SecondsToReturnHome = 10;

    private const float TalkingDistance = 1.5f;
    private const int NpcArea = 0;

    private enum Sort
    {
        ListedPlace = 1,
        QuestNpc = 2,
        QuestGround = 3,
        Point = 4,
    }

    public override void Register(RequestTable requests) => requests.FromPlayer(T_ZONE_TELEPORT, Ask);

    /// <summary>Puts a player at a place, in its own zone or in another.</summary>
    public void Send(Player player, Place destination)
    {
        if (destination.Zone == player.Zone.Number)
        {
            player.Act(destination.Standing(PlayerAction.AfterTeleport));
            World.Get<Actions>().Place(player);
        }
        else
            World.Get<ZoneMoves>().Send(player, destination);
    }

    /// <summary>The player can do nothing meanwhile. Only death or a stun keeps it from arriving.</summary>
    public void StartReturnHome(Player player)
    {
        player.Act(player.Standing(PlayerAction.ReturnHome));
        // The due time marks this particular start. If the player starts again, DueHome changes,
        // so the earlier timer finds a mismatch and does nothing.
        double due = player.DueHome = Time.Now + SecondsToReturnHome;
        Time.After(
            SecondsToReturnHome,
            () =>
            {
                if (player is { IsPresent: true, Action.mIndex: PlayerAction.ReturnHome } && player.DueHome == due)
                    Send(player, Data.Home(player.Tribe));
            }
        );
    }

    private static Place? Before(Zone zone, int npcKind)
    {
        if (zone.Npcs.FirstOrDefault(npc => npc.Kind == npcKind) is not { Place: var stand })
            return null;

        // The player lands 1.5 in front of the npc and facing it, or on the npc's own spot when no
        // ground is found there.
        Vector3 spot = stand.Position.Ahead(stand.Facing, TalkingDistance);
        return (OnGround(zone, spot) ?? stand).Towards(stand.Position);
    }

    private static Place? OnGround(Zone zone, Vector3 point) =>
        zone.Ground.Settle(point) is { } settled ? new Place(zone.Number, settled) : null;

    private void Ask(Player player, WireReader request)
    {
        var sort = (Sort)request.ReadInt32();
        // Index and point are read for every sort, in wire order, even when Find ignores one.
        Place? destination = Find(player, sort, request.ReadInt32(), request.Read<Vector3>());
        bool isFree = sort is Sort.QuestNpc or Sort.QuestGround;
        // The scroll is taken last, so a request with no destination, or from a player who can't
        // act, costs nothing.
        if (destination is not { } place || !player.CanAct || !(isFree || player.TryTake(ItemIds.WarpScroll)))
        {
            player.Send(Frame.Of(R_ZONE_TELEPORT_OK, Refused));
            return;
        }

        // The client holds the whole zone already, so there is nothing new to show it.
        Send(player, place);
        player.Send(Frame.Of(R_ZONE_TELEPORT_OK, Done));
    }

    /// <summary>
    /// The free leap to an npc needs Quests to name that npc for the player. A number outside Sort
    /// gives null, and so a refusal.
    /// </summary>
    private Place? Find(Player player, Sort sort, int index, Vector3 point) =>
        sort switch
        {
            Sort.ListedPlace => Listed(player.Zone, index),
            Sort.QuestNpc => World.Get<Quests>().Names(player, index) ? Before(player.Zone, index) : null,
            Sort.QuestGround => HuntingGround(player),
            Sort.Point => OnGround(player.Zone, point),
            _ => null,
        };

    /// <summary>
    /// The row must belong to the player's zone. If its first area value is 0, the second is an npc
    /// kind; otherwise the row's position is used.
    /// </summary>
    private Place? Listed(Zone zone, int index) =>
        Data["zone_move_info"].Find(index) switch
        {
            null => null,
            var row when row["zone"] != zone.Number => null,
            var row when row["area", 0] == NpcArea => Before(zone, row["area", 1]),
            var row => OnGround(zone, row.Point("position")),
        };

    private Place? HuntingGround(Player player)
    {
        Row? quest = Data["quest_info"]
            .Rows.FirstOrDefault(row => row["tribe"] == player.Tribe && row["step"] == player.Avatar.mQuestInfo[0]);
        // With no matching quest the left side is null, which equals no zone number, so the result
        // is null too.
        return quest?["hunting_ground"] == player.Zone.Number
            ? OnGround(player.Zone, quest.Point("hunting_ground", 1))
            : null;
    }
}
