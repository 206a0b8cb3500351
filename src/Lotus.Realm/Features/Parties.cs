/*
 * Keeps the realm's parties and answers the requests to create, change, search, enter, leave and
 * banish. Membership is recorded in three places that must agree: the party's list of names, the
 * avatar's mPartyName and the character's Party. Found and Enter fill them in; Remove or Disband
 * empties the list, and Drop clears the player's side. Members are held by name, so one who is
 * away keeps a slot, and Find turns names into players when something must be sent.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// Parties of two to five, named after their leaders. When the leader leaves, the party ends. A listed party is found
/// by a search of its leader's zone; a scripted player of the village joins a newly listed party of a real player.
/// </summary>
internal sealed class Parties(World world) : Feature(world)
{
    private const int Done = 0;
    private const int Refused = 1;
    private const int Listed = 2;
    private const int SmallestParty = 2;
    private const float JoinerSeconds = 3;

    /// <summary>
    /// Sent in each party frame to say what has happened to the player it names, so the numbers are
    /// part of the protocol.
    /// </summary>
    private enum Work
    {
        Created = 1,
        Changed = 2,
        Found = 4,
        Grown = 5,
        Joined = 6,
        Left = 8,
        Shrunk = 9,
        SentOff = 10,
    }

    /// <summary>
    /// Keyed by mPartyName, which is the leader's avatar name; a player can therefore lead only one
    /// party at a time.
    /// </summary>
    private readonly Dictionary<string, G_PARTY_INFO> parties = new(StringComparer.Ordinal);

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_PARTY_CREATE, Create);
        requests.FromPlayer(T_PARTY_OPTION, Change);
        requests.FromPlayer(T_PARTY_SEARCH, Search);
        requests.FromPlayer(T_PARTY_ENTER, (player, request) => Enter(player, request.ReadText(WireText.LongName)));
        requests.FromPlayer(T_PARTY_LEAVE, (player, _) => player.Send(Frame.Of(R_PARTY_LEAVE_OK, Leave(player))));
        requests.FromPlayer(T_PARTY_BANISH, Banish);
    }

    public override void OnOpened(Zone zone)
    {
        foreach (
            Player leader in zone.Players.Where(player =>
                World.Get<ScriptedPlayers>().TemperOf(player) == Temper.PartyLeader
            )
        )
            Found(leader, size: 4, Listed);
    }

    /// <summary>The party's members learn of the newcomer, and the newcomer of them, each time it enters a zone.</summary>
    public override void OnEntered(Player player)
    {
        // The avatar may still name a party that ended, or dropped the player, while it was away.
        // That leftover is cleared here.
        if (PartyOf(player) is not { } party)
        {
            player.Avatar.mPartyName = "";
            player.Character.Party = null;
            return;
        }

        foreach (Player member in Members(party))
        {
            player.Send(MemberFrame(party, member));
            member.Send(MemberFrame(party, player));
        }
    }

    /// <summary>A party that the realm stages, led by a scripted player.</summary>
    public G_PARTY_INFO Found(Player leader, int size, int searchRule)
    {
        var party = new G_PARTY_INFO
        {
            mPartyName = leader.Avatar.mAvatarName,
            mMemberNum = size,
            mSearchRule = searchRule,
        };
        party.mMemberName[0] = leader.Avatar.mAvatarName;
        parties[party.mPartyName] = party;
        SetParty(leader, party);
        leader.Zone.Broadcast(PartyFrame(leader, Work.Created, party));
        leader.Send(MemberFrame(party, leader));
        return party;
    }

    private void Create(Player player, WireReader request)
    {
        int size = request.ReadInt32();
        int rule = request.ReadInt32();
        // Sizes from two up to the number of slots in the record are accepted.
        if (PartyOf(player) is not null || size is < SmallestParty or > G_PARTY_INFO.MemberCount)
        {
            player.Send(Frame.Of(R_PARTY_CREATE_OK, Refused));
            return;
        }

        Found(player, size, rule);
        player.Send(Frame.Of(R_PARTY_CREATE_OK, Done));
        if (rule == Listed && !player.IsScripted)
            Time.After(JoinerSeconds, () => SendJoiner(player));
    }

    private void SendJoiner(Player leader)
    {
        // The leader may have gone, left or joined another party during the wait; the name
        // comparison makes sure that it still leads.
        if (!leader.IsPresent || PartyOf(leader) is not { } party || party.mPartyName != leader.Avatar.mAvatarName)
            return;

        var scripted = World.Get<ScriptedPlayers>();
        if (
            leader.Zone.Players.FirstOrDefault(player =>
                player.IsScripted && PartyOf(player) is null && scripted.TemperOf(player) == Temper.Chatty
            ) is
            { } joiner
        )
        {
            Enter(joiner, party.mPartyName);
            leader.Send(Chat.Line(Chat.SystemLine, "", $"{joiner.Avatar.mAvatarName} has joined your party."));
        }
    }

    private void Change(Player player, WireReader request)
    {
        int size = request.ReadInt32();
        int rule = request.ReadInt32();
        // The size cannot fall below the names already listed: with four members, a request for
        // three is refused. Members who are away count too.
        if (LedBy(player) is not { } party || size < Count(party) || size > G_PARTY_INFO.MemberCount)
        {
            player.Send(Frame.Of(R_PARTY_OPTION_OK, Refused));
            return;
        }

        (party.mMemberNum, party.mSearchRule) = (size, rule);
        // The frame is built anew for each member because it begins with that member's own index
        // and number.
        TellMembers(party, member => PartyFrame(member, Work.Changed, party));
        player.Send(Frame.Of(R_PARTY_OPTION_OK, Done));
    }

    private void Search(Player player, WireReader request)
    {
        // A party whose leader is not in the world drops out here, since a null leader has no zone
        // to match. That is why the loop below can rely on the leader.
        var found = parties
            .Values.Where(party =>
                party.mSearchRule == Listed && Count(party) < party.mMemberNum && party != PartyOf(player)
            )
            .Select(party => (party, Leader: Find(party.mPartyName)))
            .Where(entry => entry.Leader?.Zone == player.Zone)
            .ToList();
        foreach ((G_PARTY_INFO party, Player? leader) in found)
        {
            player.Send(PartyFrame(leader!, Work.Found, party));
            foreach (Player member in Members(party))
                player.Send(MemberFrame(party, member));
        }
        // Sent after all the results; finding nothing is answered as a refusal.
        player.Send(Frame.Of(R_PARTY_SEARCH_OK, found.Count > 0 ? Done : Refused));
    }

    /// <summary>Only into a party that the search offers: one that is listed, whose leader is in the player's zone.</summary>
    private void Enter(Player player, string name)
    {
        // The lookup must come before the tests that use the party. The count test also ensures a
        // free slot for the name, as the size never exceeds the number of slots.
        if (
            PartyOf(player) is not null
            || !parties.TryGetValue(name, out G_PARTY_INFO? party)
            || Count(party) >= party.mMemberNum
            || party.mSearchRule != Listed
            || Find(party.mPartyName)?.Zone != player.Zone
        )
        {
            player.Send(Frame.Of(R_PARTY_ENTER_OK, Refused));
            return;
        }

        party.mMemberName[Array.IndexOf(party.mMemberName, "")] = player.Avatar.mAvatarName;
        SetParty(player, party);
        player.Zone.Broadcast(PartyFrame(player, Work.Joined, party));
        // The newcomer is left out because the broadcast above has already told it of its joining.
        TellMembers(party, member => PartyFrame(member, Work.Grown, party), except: player);
        foreach (Player member in Members(party))
        {
            player.Send(MemberFrame(party, member));
            member.Send(MemberFrame(party, player));
        }
        player.Send(Frame.Of(R_PARTY_ENTER_OK, Done));
    }

    /// <summary>
    /// Returns the result code that the reply carries.
    /// </summary>
    private int Leave(Player player)
    {
        if (PartyOf(player) is not { } party)
            return Refused;

        // A party of two cannot outlive a departure, so it ends just as it does when the leader
        // goes. The leaver is excepted, so that the Drop below reports it as having left, not as
        // sent off.
        if (party.mPartyName == player.Avatar.mAvatarName || Count(party) <= SmallestParty)
            Disband(party, except: player);
        else
            Remove(party, player);
        Drop(player, Work.Left);
        return Done;
    }

    private void Banish(Player player, WireReader request)
    {
        string name = request.ReadText(WireText.LongName);
        if (LedBy(player) is not { } party || name == player.Avatar.mAvatarName || !party.mMemberName.Contains(name))
        {
            player.Send(Frame.Of(R_PARTY_BANISH_OK, Refused));
            return;
        }

        // A member who is away only loses its slot here; OnEntered clears its avatar's party name
        // when it next enters a zone.
        if (Find(name) is { } banished)
        {
            Remove(party, banished);
            Drop(banished, Work.SentOff);
        }
        else
            party.mMemberName[Array.IndexOf(party.mMemberName, name)] = "";
        TellMembers(party, member => PartyFrame(member, Work.Shrunk, party));
        // With two members, banishing one leaves the leader alone, and the party ends.
        if (Count(party) < SmallestParty)
        {
            Disband(party, except: player);
            Drop(player, Work.Left);
        }
        player.Send(Frame.Of(R_PARTY_BANISH_OK, Done));
    }

    /// <summary>
    /// Empties the slot and tells the rest, but leaves the player's own record to Drop, which the
    /// caller must call. The gap stays in the list until Enter fills the first free slot.
    /// </summary>
    private void Remove(G_PARTY_INFO party, Player player)
    {
        party.mMemberName[Array.IndexOf(party.mMemberName, player.Avatar.mAvatarName)] = "";
        TellMembers(party, member => PartyFrame(member, Work.Shrunk, party), except: player);
    }

    /// <summary>
    /// The excepted player is not dropped; the caller does that with the reason that fits.
    /// </summary>
    private void Disband(G_PARTY_INFO party, Player except)
    {
        parties.Remove(party.mPartyName);
        // Must run before the names are wiped, since Members finds the players through them.
        foreach (Player member in Members(party).Where(member => member != except))
            Drop(member, Work.SentOff);
        Array.Fill(party.mMemberName, "");
    }

    private static void Drop(Player player, Work work)
    {
        // Taken before the fields are cleared, so that the zone's frame can still carry the party.
        var party = player.Character.Party ?? new G_PARTY_INFO();
        player.Avatar.mPartyName = "";
        player.Character.Party = null;
        player.Zone.Broadcast(PartyFrame(player, work, party));
    }

    private static void SetParty(Player player, G_PARTY_INFO party)
    {
        player.Avatar.mPartyName = party.mPartyName;
        player.Character.Party = party;
    }

    /// <summary>
    /// Both sides must agree: the avatar names the party and the party lists the avatar. A player
    /// banished while away still has the name but no slot, and so gets null.
    /// </summary>
    private G_PARTY_INFO? PartyOf(Player player) =>
        parties.GetValueOrDefault(player.Avatar.mPartyName) is { } party
        && party.mMemberName.Contains(player.Avatar.mAvatarName)
            ? party
            : null;

    private G_PARTY_INFO? LedBy(Player player) =>
        PartyOf(player) is { } party && party.mPartyName == player.Avatar.mAvatarName ? party : null;

    private static int Count(G_PARTY_INFO party) => party.mMemberName.Count(name => name.Length > 0);

    /// <summary>
    /// Holds only those now in the world, so it can be shorter than Count: with four names and one
    /// player away, Count gives four and this gives three.
    /// </summary>
    private List<Player> Members(G_PARTY_INFO party) =>
        party.mMemberName.Where(name => name.Length > 0).Select(Find).OfType<Player>().ToList();

    private void TellMembers(G_PARTY_INFO party, Func<Player, Frame> news, Player? except = null)
    {
        foreach (Player member in Members(party).Where(member => member != except))
            member.Send(news(member));
    }

    /// <summary>
    /// Names must match exactly, case included; null means that nobody in the world has the name.
    /// </summary>
    private Player? Find(string name) =>
        World.Players.FirstOrDefault(player => player.Avatar.mAvatarName.Equals(name, StringComparison.Ordinal));

    private static Frame PartyFrame(Player player, Work work, G_PARTY_INFO party) =>
        Frame.Of(R_OBJECT_PARTY_INFO, body => body.Int32s(player.Index, player.UniqueNumber, (int)work).Record(party));

    /// <summary>
    /// The order of the calls is the layout of the packet, so it must not change.
    /// </summary>
    private static Frame MemberFrame(G_PARTY_INFO party, Player member) =>
        Frame.Of(
            R_PARTY_MEMBER_INFO,
            body =>
                body.Text(party.mPartyName, WireText.Name)
                    .Text(member.Avatar.mAvatarName, WireText.Name)
                    .Int32s(member.Avatar.mTribe[0], member.Avatar.mTribe[1], member.Avatar.mLevel, member.Zone.Number)
                    .Value(member.Position)
                    .Int32s(member.MaxLife, member.Life)
        );
}
