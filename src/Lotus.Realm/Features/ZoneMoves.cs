namespace Lotus.Realm.Features;

/// <summary>Grants a way into a zone: from the character screen, or from another zone.</summary>
/// <remarks>The client then hangs up by itself. Closing first would show it a lost connection.</remarks>
internal sealed class ZoneMoves(World world) : Feature(world)
{
    private const int Granted = 0;
    private const int NoSuchZone = 1;
    private const int NotForYou = 1;
    private const int Full = 2;
    private const int CannotMove = 3;

    /// <summary>The state of a hideout that takes bounty hunters, and of a gorge that is empty or has room.</summary>
    private const int HideoutOpen = 1;
    private static readonly int[] GorgeOpen = [0, 1];

    /// <summary>How near its portal the realm must last have had a player; the client steps through at 4 m.</summary>
    private const float PortalReach = 10;

    // The kinds of zone in the zone table.
    private const int Dungeon = 2;
    private const int PremiumDungeon = 3;
    private const int Raid = 4;
    private const int YongPogJin = 5;
    private const int SuperBoundary = 7;
    private const int TribeWar = 9;
    private const int Pagoda = 15;
    private const int HiddenValley = 17;

    /// <summary>The isles, whose stay is a benefit of its own.</summary>
    private static readonly int[] Isles = [171, 172];

    /// <summary>The fields where the tribes' stones stand while they are fought over.</summary>
    private static readonly int[] StoneWarFields = [2, 3, 7, 8, 12, 13];

    /// <summary>The states of the war over the stones in which its fields are closed to strangers' warps.</summary>
    private static readonly int[] StoneWarUnderWay = [2, 3];
    private static readonly int[] Towns = [1, 6, 11];

    /// <summary>The stone move leads to the tribes' stone fields, or to wherever the wild stone stands.</summary>
    private static readonly int[] StoneFields = [4, 9, 14];

    /// <summary>Where the victors of the first three tribe battles may go until the next.</summary>
    private static readonly int[] VictorsGrounds = [50, 52, 54];

    // The states of a war, as the clients know them.
    private const int Called = 1;
    private const int Fought = 2;

    // The kinds of war in the war-zone table.
    private const int Regular = 0;
    private const int Total = 1;

    /// <summary>How many tribe battles the world's record follows.</summary>
    private const int RegularWars = 30;

    private const int FirstSiegeLevel = 70;
    private const int FirstMasterLevel = 113;
    private const int FirstOverlordLevel = 154;

    public override void Register(RequestTable requests)
    {
        requests.FromLobby(T_ZONE_1, StartPlaying);
        requests.FromPlayer(
            T_ZONE_1,
            (player, request) => Move(player, (MoveSort)request.ReadInt32(), request.ReadInt32())
        );
    }

    /// <summary>Sends a player to another zone, whether it asked or not.</summary>
    public void Send(Player player, Place destination) => player.Send(Grant(player.Character, destination));

    private void StartPlaying(Session session, Account account, WireReader request)
    {
        Character? character = account.Slots[CharacterSlots.ReadSlot(request)];
        session.Send(
            character is { Avatar.mDeleteTime: 0 }
                ? Grant(character, StartOf(character))
                : Frame.Of(R_ZONE_1_OK, CannotMove)
        );
    }

    /// <summary>
    /// A warp from the zone map costs a scroll, as a leap within the zone does, and so does the move to a stone's
    /// field. A move that names its zone goes only where its sort may lead this player.
    /// </summary>
    private void Move(Player player, MoveSort sort, int number)
    {
        int destination =
            sort == MoveSort.GuildRaid
                ? World.Get<Guilds>().EnterRaid(player, number)
                : ZoneFor(sort, number, player.Avatar.mLevel);
        if (World.FindZone(destination) is not { } zone)
            player.Send(Frame.Of(R_ZONE_1_OK, NoSuchZone));
        else if (!MayLead(player, sort, destination))
            player.Send(Frame.Of(R_ZONE_1_OK, NotForYou));
        else if (sort is MoveSort.Warp or MoveSort.Dungeon && !player.TryTake(ItemIds.WarpScroll))
            player.Send(Frame.Of(R_ZONE_1_OK, CannotMove));
        else if (sort == MoveSort.Tower && !World.Get<Tower>().Admits(player))
            player.Send(Frame.Of(R_ZONE_1_OK, CannotMove));
        else if (!HoldsPass(player, sort))
            player.Send(Frame.Of(R_ZONE_1_OK, CannotMove));
        else if (IsFull(player, sort, zone))
            player.Send(Frame.Of(R_ZONE_1_OK, Full));
        else
        {
            // The bounty map is spent at the hideout's door.
            if (sort == MoveSort.Mission)
                player.TryTake(1, ItemIds.BountyMap, ItemIds.BountyMapTwin);
            Send(player, ArrivalIn(zone.Number, player, sort));
        }
    }

    private bool MayLead(Player player, MoveSort sort, int destination) =>
        sort switch
        {
            MoveSort.Portal => IsAtPortal(player, destination) && MayPass(player, destination),
            MoveSort.Quest => World.Get<Quests>().LeadsTo(player, destination),
            MoveSort.Dungeon => destination != player.Zone.Number
                && (StoneFields.Contains(destination) || destination == World.Get<Stones>().FieldOf(0)),
            // The hall of the player's own tribe, as the dungeon panel asks for it, while its time lasts.
            MoveSort.TimedDungeon => destination == 100 + player.Avatar.RealTribe
                && player.Avatar.mZone101TypeTime > 0
                && player.Zone.Row["type"] != SuperBoundary,
            MoveSort.Warp => MayWarp(player, destination),
            MoveSort.RegularWar => destination != player.Zone.Number
                && WarOf(player, Regular) is { Index: >= 1 and <= RegularWars } war
                && World.State.mZone049TypeState[war.Index - 1] == Fought,
            MoveSort.Siege => destination != player.Zone.Number
                && player.Avatar.mLevel >= FirstSiegeLevel
                && World.State.mZONE_038_BATTLE_STATE is Called or Fought,
            MoveSort.TotalWar => destination != player.Zone.Number
                && OrderOf(WarOf(player, Total)) is { } order
                && World.State.mZone160TypeState[order] == Fought,
            MoveSort.GateWar => destination != player.Zone.Number
                && Data["samgundo_info"].Rows.Any(row => row["min_level"] <= player.Avatar.mLevel)
                && World.State.mZone091TypeState == Called,
            MoveSort.ServerWar => SectionOf(player.Avatar.mLevel) is { } section
                && destination != player.Zone.Number
                && World.State.mZone481TypeState[section] == Fought,
            MoveSort.LastStand => destination != player.Zone.Number
                && player.Avatar.mLevel >= FirstOverlordLevel
                && World.State.mZone801TypeState == Fought,
            MoveSort.WarReward => IsVictorsGround(player, destination),
            // The bag's bounty map and war drum token ask for these before they offer the way.
            MoveSort.Mission => Data["missiondungeon_info"].Rows.Any(row => row["level"] == player.Avatar.mLevel)
                && World.State.mZone301TypeState.Contains(HideoutOpen),
            MoveSort.MonsterWaves => World.State.mZone402TypeState.Any(state => GorgeOpen.Contains(state)),
            MoveSort.SiegeReward => World.State.mZONE_038_BATTLE_WIN_TRIBE == player.Avatar.RealTribe
                && destination
                    == player.Avatar.mLevel switch
                    {
                        >= FirstMasterLevel => 90,
                        >= FirstSiegeLevel => 39,
                        _ => -1,
                    },
            MoveSort.Premium => player.Avatar.mZone101TypeTime > 0
                && player.Zone.Row["type"] != HiddenValley
                && Data["predungeon_info"]
                    .Rows.Any(row =>
                        row["levels", 0] <= player.Avatar.mLevel && player.Avatar.mLevel <= row["levels", 1]
                    ),
            _ => true,
        };

    /// <summary>
    /// The zone map offers the warps of the player's tribe in the teleport table, each from its own level, and not
    /// from the pagoda, a battle or a raid, nor from another tribe's field while the stones are fought over. A warp
    /// into the hidden valley goes by the valley's own move, and the isles and the premium dungeons need their time.
    /// </summary>
    private bool MayWarp(Player player, int destination)
    {
        G_AVATAR_INFO avatar = player.Avatar;
        Zone here = player.Zone;
        int kind = Data.Zones[destination]["type"];
        bool isListed = Data["zone_teleport_info"]
            .Rows.Any(row =>
                row["tribe"] == avatar.RealTribe
                && row["destination", 0] == destination
                && row["min_level"] <= avatar.mLevel
            );
        bool isStrangersStoneWar =
            StoneWarUnderWay.Contains(World.State.mTribeSymbolStoneBattleState)
            && StoneWarFields.Contains(here.Number)
            && here.Row["tribe"] != avatar.RealTribe;
        return isListed
            && destination != here.Number
            && here.Row["type"] is not (Pagoda or TribeWar or Raid)
            && !isStrangersStoneWar
            && kind != HiddenValley
            && (kind != PremiumDungeon || avatar.mZone126TypeTime > 0)
            && (!Isles.Contains(destination) || avatar.mZone171TypeTime >= 1);
    }

    private static bool HoldsPass(Player player, MoveSort sort) =>
        sort switch
        {
            MoveSort.Mission => player.Avatar.CountOf(ItemIds.BountyMap, ItemIds.BountyMapTwin) > 0,
            MoveSort.MonsterWaves => player.Avatar.CountOf(ItemIds.WarDrumToken, ItemIds.WarDrumTokenTwin) > 0,
            _ => true,
        };

    /// <summary>
    /// Whether a battle has no place left for the player's tribe, or the arena none at all, counting those on their
    /// way in, whom the battle's own count does not hold yet.
    /// </summary>
    private bool IsFull(Player player, MoveSort sort, Zone zone)
    {
        G_WORLD_INFO state = World.State;
        int tribe = player.Avatar.RealTribe - 1;
        if (tribe is < 0 or >= G_TRIBE_INFO.TribeCount)
            return false;

        int? places = sort switch
        {
            MoveSort.RegularWar => WarOf(player, Regular) is { Index: >= 1 and <= RegularWars } war
                ? state.mZone049TypeMaxPerson[war.Index - 1, tribe]
                : null,
            MoveSort.Tower => state.mZone094TypeMaxPerson[tribe],
            MoveSort.TotalWar => OrderOf(WarOf(player, Total)) is { } order
                ? state.mZone160TypeMaxPerson[order, tribe]
                : null,
            MoveSort.GateWar => state.mZone091TypeMaxPerson[tribe],
            MoveSort.ServerWar => SectionOf(player.Avatar.mLevel) is { } section
                ? state.mZone481TypeMaxPerson[section, tribe]
                : null,
            MoveSort.LastStand => state.mZone801TypeMaxPerson,
            _ => null,
        };
        if (places is not { } most)
            return false;

        bool isAnyTribe = sort == MoveSort.LastStand;
        bool Counts(Character character) =>
            character != player.Character && (isAnyTribe || character.Avatar.RealTribe == tribe + 1);
        int present = zone.Players.Count(other => !other.IsScripted && Counts(other.Character));
        int coming = World
            .Accounts.All.Select(account => account.Ticket)
            .Count(ticket =>
                ticket is { Character: { } character, Destination: { } to }
                && to.Zone == zone.Number
                && Counts(character)
            );
        return present + coming >= most;
    }

    /// <summary>The grounds of the player's own tribe battle, once it is over and the player's tribe has won it.</summary>
    private bool IsVictorsGround(Player player, int destination) =>
        WarOf(player, Regular) is { Index: >= 1 and <= 3 } war
        && destination == VictorsGrounds[war.Index - 1]
        && World.State.mZone049TypeState[war.Index - 1] is not (Called or Fought)
        && World.State.mZone049TypeWinTribe[war.Index - 1] == player.Avatar.RealTribe;

    /// <summary>Which of the two fields of pillars a level fights on, if any.</summary>
    private static int? SectionOf(int level) =>
        level switch
        {
            >= 142 and <= 145 => 0,
            >= 146 and <= 157 => 1,
            _ => null,
        };

    /// <summary>The first war of a kind whose band of levels holds the player's.</summary>
    private Row? WarOf(Player player, int kind) =>
        Data["warzone_info"]
            .Rows.FirstOrDefault(row =>
                row["type"] == kind
                && row["levels", 0] <= player.Avatar.mLevel
                && player.Avatar.mLevel <= row["levels", 1]
            );

    /// <summary>Which of the world's all-out wars a band of levels fights in, by its highest level.</summary>
    private static int? OrderOf(Row? war) =>
        war?["levels", 1] switch
        {
            < 113 => 0,
            < 146 => 1,
            < 158 => 2,
            < 170 => 3,
            _ => null,
        };

    /// <summary>Whether the realm last had the player beside a portal of its zone that leads there.</summary>
    private static bool IsAtPortal(Player player, int destination) =>
        player
            .Zone.Land.All("portal")
            .Any(portal => portal.Number == destination && player.DistanceTo(portal.Place.Position) <= PortalReach);

    /// <summary>
    /// Another tribe's land opens once the guards before it have fallen, but never its town or its dungeons, and
    /// never from the falls or the middle marches.
    /// </summary>
    private bool MayPass(Player player, int destination)
    {
        Row row = Data.Zones[destination];
        int tribe = row["tribe"];
        int mine = player.Avatar.RealTribe;
        if (tribe == 0 || tribe == mine)
            return true;
        if (Towns.Contains(destination) || row["type"] == Dungeon)
            return false;

        Zone here = player.Zone;
        bool isShut =
            (here.Row["type"] == YongPogJin && destination is >= 40 and <= 42)
            || (here.Number == 55 && destination is >= 56 and <= 58);
        return !isShut && World.Get<Guards>().StandingBefore(here, tribe) < 1;
    }

    private Place ArrivalIn(int zone, Player player, MoveSort sort) =>
        (sort == MoveSort.Portal ? Data.LandOf(zone).EntryFrom(player.Zone.Number) : null)
        ?? Data.Entrance(zone, player.Avatar.RealTribe);

    /// <summary>Where the character left off, unless it left dead or in a zone that does not wait for it.</summary>
    private Place StartOf(Character character)
    {
        (Place place, int life, _) = character.Whereabouts;
        bool isInstance =
            place.Zone is (>= 301 and <= 430) or (>= 451 and <= 480) or (>= 601 and <= 630) or (>= 900 and <= 999);
        return life > 0 && !isInstance && World.FindZone(place.Zone) is not null
            ? place
            : Data.Home(character.Avatar.RealTribe);
    }

    private int ZoneFor(MoveSort sort, int number, int level) =>
        sort switch
        {
            MoveSort.Portal
            or MoveSort.WarReward
            or MoveSort.Quest
            or MoveSort.Warp
            or MoveSort.SiegeReward
            or MoveSort.TimedDungeon
            or MoveSort.Dungeon => number,
            MoveSort.RegularWar => WarZoneFor(level, firstOfKind: 49),
            MoveSort.Siege => 38,
            MoveSort.Tower => 94,
            MoveSort.Mission => 301,
            MoveSort.TotalWar => WarZoneFor(level, firstOfKind: 160),
            MoveSort.GateWar => 91,
            MoveSort.MonsterWaves => Data["monster_wave_info"]
                .Rows.FirstOrDefault(row => row["level"] <= level)
                ?["zone"]
                ?? 0,
            MoveSort.Duel => World.Get<TournamentRing>().FreeRing(),
            MoveSort.ServerWar => Pillars.ZoneFor(level),
            MoveSort.LastStand => 801,
            MoveSort.Premium => 900,
            _ => 0,
        };

    /// <summary>Each kind of war is fought in one zone for each band of levels.</summary>
    private int WarZoneFor(int level, int firstOfKind)
    {
        IReadOnlyList<Row> wars = Data["warzone_info"].Rows;
        int? kind = wars.FirstOrDefault(war => war["zone"] == firstOfKind)?["type"];
        return wars.FirstOrDefault(war =>
                war["type"] == kind && war["levels", 0] <= level && level <= war["levels", 1]
            )?["zone"]
            ?? firstOfKind;
    }

    private Frame Grant(Character character, Place destination)
    {
        if (character.Account.Ticket is { } ticket)
        {
            ticket.Character = character;
            ticket.Destination = destination;
        }

        var server = World.Server.EndPoint;
        return Frame.Of(
            R_ZONE_1_OK,
            body =>
                body.Int32s(Granted, destination.Zone)
                    .Text(server.Address.ToString(), WireText.Address)
                    .Int32(server.Port)
        );
    }
}
