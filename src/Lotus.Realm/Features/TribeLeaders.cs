/*
 * Keeps each tribe's master, sub-masters and points in the World and in its saves, and answers the
 * players' requests to change the offices. The constructor restores both records or seeds them,
 * then starts the election afresh. Requests come in through Register; Promote and Demote test the
 * whole rule first, change Leaders, answer the asker, and only then let Tell save the record and
 * send it to all players. Tribes are numbered from 1 while the arrays start at 0, hence the many
 * "tribe - 1", and an empty name marks a free seat.
 */
using Lotus.Realm.Saves;

namespace Lotus.Realm.Features;

/// <summary>
/// Each tribe's master and sub-masters, its monthly election on the realm's short timetable, and its points. The
/// sitting master always stands again, and the tribe's own voters favour the one they know; a master who is a player
/// and withdraws keeps the office until someone else is elected.
/// </summary>
internal sealed partial class TribeLeaders : Feature
{
    private const string LeadersRecord = "tribe_leaders";
    private const string PointsRecord = "tribe_points";
    private const int Done = 0;
    private const int Refused = 1;
    private const int LeastLevel = 113;
    private const int NeededRank = 100;
    private const int PointsForAKill = 10;
    /// <summary>
    /// The first tribe starts with this many and the others with one more, so on a new realm the
    /// first tribe's safe, which asks for three sub-masters, stays shut until its master appoints
    /// another.
    /// </summary>
    private const int FirstSubMasters = 2;

    private static readonly int[] FirstPoints = [8_400, 6_150, 7_300];

    public TribeLeaders(World world)
        : base(world)
    {
        if (!RecordImage.TryRestore(World.Saves, LeadersRecord, Leaders))
            Appoint();
        if (!RecordImage.TryRestore(World.Saves, PointsRecord, World.TribePoints))
            FirstPoints.CopyTo(World.TribePoints, 0);
        // Leaders is saved whole, phase included, so a restored record may name a phase whose
        // timers are gone; the election begins again from None.
        Leaders.mTribeVoteState = (int)Phase.None;
        Time.After(0, OpenRegistration);
    }

    /// <summary>The numbers of <see cref="G_TRIBE_INFO.mTribeVoteState"/>.</summary>
    public enum Phase
    {
        None = 0,
        Registration = 1,
        Voting = 3,
        Results = 4,
    }

    /// <summary>The numbers of R_TRIBE_INFO, which tell the client what changed.</summary>
    private enum Work
    {
        RegistrationOpened = 1,
        VotingOpened = 2,
        ElectionOver = 4,
        MasterElected = 5,
        Registered = 6,
        Withdrew = 7,
        Voted = 8,
        VotesCounted = 9,
        SubMasterAppointed = 10,
        SubMasterDismissed = 11,
    }

    /// <summary>
    /// The World's own record and not a copy, so a change made here is at once what other features
    /// read.
    /// </summary>
    public G_TRIBE_INFO Leaders => World.Tribes;

    public Phase Now => (Phase)Leaders.mTribeVoteState;

    /// <summary>
    /// The range test must come first, since a player outside the numbered tribes would otherwise
    /// index outside the array. The office is matched by character name.
    /// </summary>
    public bool IsMaster(Player player) =>
        player.Tribe is >= 1 and <= G_TRIBE_INFO.TribeCount
        && Leaders.mTribeMaster_1[player.Tribe - 1] == player.Avatar.mAvatarName;

    /// <summary>Whether the character holds an office or stands for one, which keeps it from leaving its tribe.</summary>
    public bool IsLeaderOrCandidate(Player player) =>
        IsMaster(player)
        || Seat(Leaders.mTribeMaster_2, player.Tribe, player.Avatar.mAvatarName) >= 0
        || Seat(Leaders.mTribeVoteName, player.Tribe, player.Avatar.mAvatarName) >= 0;

    /// <summary>
    /// Counts taken seats wherever they lie, as a dismissal can leave a gap. The tribe is not
    /// checked here; TribeSafe asks IsMaster first, which proves its range.
    /// </summary>
    public int SubMasterCount(int tribe) =>
        Enumerable.Range(0, G_TRIBE_INFO.SubMasterCount).Count(seat => Leaders.mTribeMaster_2[tribe - 1, seat] != "");

    public override void Register(RequestTable requests)
    {
        requests.FromPlayer(T_REGISTER_TRIBE_VOTE, (player, _) => Stand(player));
        requests.FromPlayer(T_CANCEL_REGISTER_TRIBE_VOTE, (player, _) => Withdraw(player));
        requests.FromPlayer(T_DO_TRIBE_VOTE, (player, request) => Vote(player, request.ReadInt32()));
        requests.FromPlayer(
            T_SET_TRIBE_SUB_MASTER,
            (player, request) => Promote(player, request.ReadText(WireText.LongName))
        );
        requests.FromPlayer(
            T_OFF_TRIBE_SUB_MASTER,
            (player, request) => Demote(player, request.ReadText(WireText.LongName))
        );
    }

    public override void OnDied(Fighter victim, Fighter? killer)
    {
        // Only a player killed by a player of a numbered tribe counts; a null killer fails the
        // pattern too.
        if (victim is not Player || killer is not Player { Tribe: >= 1 and <= G_TRIBE_INFO.TribeCount } winner)
            return;
        if (winner.Tribe == victim.Tribe)
            return;

        // The killer's tribe alone gains, and the victim's loses nothing: 8400 becomes 8410.
        World.TribePoints[winner.Tribe - 1] += PointsForAKill;
        RecordImage.Keep(World.Saves, PointsRecord, World.TribePoints);
        Frame points = Frame.Of(R_TRIBE_POINT_INFO, World.TribePoints);
        foreach (Player player in World.Players)
            player.Send(points);
    }

    private static int Seat(string[,] names, int tribe, string name)
    {
        // Free seats hold "", so an empty name must be turned away or it would match the first of
        // them.
        if (tribe is < 1 or > G_TRIBE_INFO.TribeCount || name.Length == 0)
            return -1;
        for (int seat = 0; seat < names.GetLength(1); seat++)
        {
            if (names[tribe - 1, seat] == name)
                return seat;
        }
        return -1;
    }

    /// <summary>
    /// Gives the lowest empty seat, so one left by a dismissal is filled before those after it; -1
    /// means full, which Promote refuses.
    /// </summary>
    private static int FirstFree(string[,] names, int tribe)
    {
        for (int seat = 0; seat < names.GetLength(1); seat++)
        {
            if (names[tribe - 1, seat].Length == 0)
                return seat;
        }
        return -1;
    }

    /// <summary>The realm's first leaders: the veteran leads the first tribe, renowned fighters the others.</summary>
    private void Appoint()
    {
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            string[] best = [.. Rankings.RenownedOf(tribe).Select(row => row.mAvatarName)];
            // The veteran's tribe takes its sub-masters from best[0] and best[1]. In the others
            // best[0] is already master, so they come from best[1] to best[3]; the rankings must
            // therefore yield at least two names for the first tribe and four for each other.
            int first = tribe == 1 ? 0 : 1;
            Leaders.mTribeMaster_1[tribe - 1] = tribe == 1 ? Veteran.CharacterName : best[0];
            int count = tribe == 1 ? FirstSubMasters : FirstSubMasters + 1;
            for (int seat = 0; seat < count; seat++)
                Leaders.mTribeMaster_2[tribe - 1, seat] = best[first + seat];
        }
    }

    private void Keep() => RecordImage.Keep(World.Saves, LeadersRecord, Leaders);

    /// <summary>
    /// The change must already be in Leaders, as both the save and the frame take the record as it
    /// stands. The tribe sent counts from 1, the index from 0.
    /// </summary>
    private void Tell(Work work, int tribe = 0, int index = 0)
    {
        Keep();
        Frame frame = Frame.Of(R_TRIBE_INFO, body => body.Int32s((int)work, tribe, index).Record(Leaders));
        foreach (Player player in World.Players)
            player.Send(frame);
    }

    private void Promote(Player master, string name)
    {
        // Sought among the players now in the world, so nobody absent can be appointed.
        Player? chosen = World.Players.FirstOrDefault(player => player.Avatar.mAvatarName == name);
        int seat = FirstFree(Leaders.mTribeMaster_2, master.Tribe);
        // The null test stands before the reads of chosen, which rely on it. Appointments are
        // barred only while the results stand.
        bool isAllowed =
            IsMaster(master)
            && Now != Phase.Results
            && chosen is not null
            && chosen != master
            && chosen.Tribe == master.Tribe
            && chosen.Avatar.mLevel >= LeastLevel
            && Seat(Leaders.mTribeMaster_2, master.Tribe, name) < 0
            && seat >= 0;
        if (isAllowed)
            Leaders.mTribeMaster_2[master.Tribe - 1, seat] = name;
        master.Send(Frame.Of(R_SET_TRIBE_SUB_MASTER_OK, isAllowed ? Done : Refused));
        if (isAllowed)
            Tell(Work.SubMasterAppointed, master.Tribe, seat);
    }

    private void Demote(Player master, string name)
    {
        // Looked up in the record and not among the players, so an absent sub-master can be
        // dismissed too.
        int seat = Seat(Leaders.mTribeMaster_2, master.Tribe, name);
        bool isAllowed = IsMaster(master) && Now != Phase.Results && seat >= 0;
        if (isAllowed)
            Leaders.mTribeMaster_2[master.Tribe - 1, seat] = "";
        master.Send(Frame.Of(R_OFF_TRIBE_SUB_MASTER_OK, isAllowed ? Done : Refused));
        if (isAllowed)
            Tell(Work.SubMasterDismissed, master.Tribe, seat);
    }
}
