/*
 * Drives the tribes' elections as a ring of timers: opening registration, opening voting, counting
 * and resting each set the phase in Leaders, tell the players and schedule the next, so one call
 * to OpenRegistration keeps the ring turning. Between those steps, players' requests to stand,
 * withdraw or vote are checked against the current phase and always answered. Candidates live in
 * parallel arrays of name, level, kill points and votes, indexed by tribe - 1 and seat. Seats are
 * filled from 0 without gaps, and counting, adding and voting all rely on that.
 */
namespace Lotus.Realm.Features;

// The election: registration, voting, the results, and a rest, over and over.
internal sealed partial class TribeLeaders
{
    /// <summary>
    /// Compared with &gt; before each addition, so registration seeds up to four candidates: the
    /// master and three renowned names, or four renowned names where there is no master.
    /// </summary>
    private const int ScriptedCandidates = 3;
    private const float ScriptedVoteInterval = 15;
    private const int VotesForTheKnown = 2;

    private void OpenRegistration()
    {
        Leaders.mTribeVoteState = (int)Phase.Registration;
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            // The old candidates must go first, since AddCandidate takes the seat after the last
            // one filled.
            ClearCandidates(tribe);
            string master = Leaders.mTribeMaster_1[tribe - 1];
            if (master.Length > 0)
                AddCandidate(tribe, master);
            foreach (string name in Rankings.RenownedOf(tribe).Select(row => row.mAvatarName))
            {
                if (CandidateCount(tribe) > ScriptedCandidates)
                    break;
                // Holders of a seat in mTribeMaster_2 are passed over, and the master already has
                // a candidate's seat from above.
                if (Seat(Leaders.mTribeMaster_2, tribe, name) < 0 && name != master)
                    AddCandidate(tribe, name);
            }
        }
        Tell(Work.RegistrationOpened);
        Time.After(World.Elections.Registration, OpenVoting);
    }

    private void OpenVoting()
    {
        Leaders.mTribeVoteState = (int)Phase.Voting;
        Tell(Work.VotingOpened);
        // Kept by the repeating votes below, so that a round falling due at the very close adds
        // nothing, whichever timer runs first. With 60 seconds of voting, rounds count at 15, 30
        // and 45.
        double closes = Time.Now + World.Elections.Voting;
        Time.After(ScriptedVoteInterval, CastScriptedVotes);
        Time.After(World.Elections.Voting, CountVotes);

        void CastScriptedVotes()
        {
            if (Now != Phase.Voting || Time.Now >= closes)
                return;
            for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
            {
                // A master who stands gains two votes a round, and perhaps the random one as well;
                // all the other candidates together gain at most one.
                int known = Seat(Leaders.mTribeVoteName, tribe, Leaders.mTribeMaster_1[tribe - 1]);
                if (known >= 0)
                    Leaders.mTribeVotePoint[tribe - 1, known] += VotesForTheKnown;
                int count = CandidateCount(tribe);
                if (count > 0)
                    Leaders.mTribeVotePoint[tribe - 1, Random.Next(count)]++;
            }
            Tell(Work.VotesCounted);
            Time.After(ScriptedVoteInterval, CastScriptedVotes);
        }
    }

    /// <summary>The most votes win; between equals, the one who stood first.</summary>
    private void CountVotes()
    {
        Leaders.mTribeVoteState = (int)Phase.Results;
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
        {
            int best = -1;
            for (int seat = 0; seat < CandidateCount(tribe); seat++)
            {
                // The strict comparison keeps the earlier seat on a tie: votes of 4, 7 and 7 elect
                // seat 1.
                if (best < 0 || Leaders.mTribeVotePoint[tribe - 1, seat] > Leaders.mTribeVotePoint[tribe - 1, best])
                    best = seat;
            }
            // With no candidates, or no votes at all, the present master stays in office.
            if (best < 0 || Leaders.mTribeVotePoint[tribe - 1, best] == 0)
                continue;

            string winner = Leaders.mTribeVoteName[tribe - 1, best];
            // A winner gives up any seat in mTribeMaster_2, so that one name does not hold both
            // offices.
            int seatHeld = Seat(Leaders.mTribeMaster_2, tribe, winner);
            if (seatHeld >= 0)
                Leaders.mTribeMaster_2[tribe - 1, seatHeld] = "";
            Leaders.mTribeMaster_1[tribe - 1] = winner;
        }
        Tell(Work.MasterElected);
        Time.After(World.Elections.Results, Rest);
    }

    private void Rest()
    {
        Leaders.mTribeVoteState = (int)Phase.None;
        // The candidates and their votes stay in place through the results phase and are cleared
        // only now.
        for (int tribe = 1; tribe <= G_TRIBE_INFO.TribeCount; tribe++)
            ClearCandidates(tribe);
        Tell(Work.ElectionOver);
        Time.After(World.Elections.Rest, OpenRegistration);
    }

    private void Stand(Player player)
    {
        int tribe = player.Tribe;
        string name = player.Avatar.mAvatarName;
        // The tribe's range is tested before the calls that index by it. Besides the level, the
        // name must be among the first NeededRank of its tribe's ranking, not yet standing, and a
        // seat must be free.
        bool isAllowed =
            Now == Phase.Registration
            && tribe is >= 1 and <= G_TRIBE_INFO.TribeCount
            && player.Avatar.mLevel >= LeastLevel
            && Seat(Leaders.mTribeVoteName, tribe, name) < 0
            && CandidateCount(tribe) < G_TRIBE_INFO.CandidateCount
            && World.Get<Rankings>().Best(tribe).Take(NeededRank).Any(row => row.mAvatarName == name);
        if (isAllowed)
            AddCandidate(tribe, name);
        player.Send(Frame.Of(R_REGISTER_TRIBE_VOTE_OK, isAllowed ? Done : Refused));
        if (isAllowed)
            Tell(Work.Registered, tribe);
    }

    private void Withdraw(Player player)
    {
        int tribe = player.Tribe;
        int seat = Seat(Leaders.mTribeVoteName, tribe, player.Avatar.mAvatarName);
        // Votes name a seat, not a person, so withdrawal is refused once voting opens: the seats
        // after it would shift under the voters.
        bool isAllowed = Now == Phase.Registration && seat >= 0;
        if (isAllowed)
            RemoveCandidate(tribe, seat);
        player.Send(Frame.Of(R_CANCEL_REGISTER_TRIBE_VOTE_OK, isAllowed ? Done : Refused));
        if (isAllowed)
            Tell(Work.Withdrew, tribe);
    }

    /// <summary>Once a month, for a candidate of one's own tribe.</summary>
    private void Vote(Player player, int seat)
    {
        int tribe = player.Tribe;
        // Year and month make one number that grows across the new year: 203012 is followed by
        // 203101. The avatar keeps the month of its last vote, and only a later month passes the
        // test.
        int month = World.Now.Year * 100 + World.Now.Month;
        bool isAllowed =
            Now == Phase.Voting
            && tribe is >= 1 and <= G_TRIBE_INFO.TribeCount
            && seat >= 0
            && seat < CandidateCount(tribe)
            && player.Avatar.mLevel >= LeastLevel
            && player.Avatar.mTribeVoteDayInfo < month;
        if (isAllowed)
        {
            Leaders.mTribeVotePoint[tribe - 1, seat]++;
            player.Avatar.mTribeVoteDayInfo = month;
        }
        player.Send(Frame.Of(R_DO_TRIBE_VOTE_OK, isAllowed ? Done : Refused, isAllowed ? month : 0));
        if (isAllowed)
            Tell(Work.Voted, tribe);
    }

    /// <summary>
    /// FirstFree gives a negative number when no seat is free, which means a full row. Otherwise
    /// the first free seat equals the count, as long as there are no gaps.
    /// </summary>
    private int CandidateCount(int tribe) =>
        FirstFree(Leaders.mTribeVoteName, tribe) is var free and >= 0 ? free : G_TRIBE_INFO.CandidateCount;

    /// <summary>
    /// The caller must make sure that a seat is free, for in a full row the seat found lies past
    /// the last. Level and kill points are copied from the ranking at this moment, or are 0 for a
    /// name it lacks.
    /// </summary>
    private void AddCandidate(int tribe, string name)
    {
        int seat = CandidateCount(tribe);
        RANK_AVATAR_INFO_FACTOR? row = World.Get<Rankings>().Find(name);
        Leaders.mTribeVoteName[tribe - 1, seat] = name;
        Leaders.mTribeVoteLevel[tribe - 1, seat] = row?.mLevel ?? 0;
        Leaders.mTribeVoteKillPlayerPoint[tribe - 1, seat] = row?.mKillPlayerPoint_3 ?? 0;
        Leaders.mTribeVotePoint[tribe - 1, seat] = 0;
    }

    /// <summary>Those after move up, so that the candidates have no gap.</summary>
    private void RemoveCandidate(int tribe, int seat)
    {
        int row = tribe - 1;
        // All four arrays shift together, so each candidate keeps their own figures: removing seat
        // 0 from A, B, C leaves B, C. The last seat has none after it to copy and is blanked.
        for (int next = seat; next < G_TRIBE_INFO.CandidateCount; next++)
        {
            bool isLast = next == G_TRIBE_INFO.CandidateCount - 1;
            Leaders.mTribeVoteName[row, next] = isLast ? "" : Leaders.mTribeVoteName[row, next + 1];
            Leaders.mTribeVoteLevel[row, next] = isLast ? 0 : Leaders.mTribeVoteLevel[row, next + 1];
            Leaders.mTribeVoteKillPlayerPoint[row, next] = isLast
                ? 0
                : Leaders.mTribeVoteKillPlayerPoint[row, next + 1];
            Leaders.mTribeVotePoint[row, next] = isLast ? 0 : Leaders.mTribeVotePoint[row, next + 1];
        }
    }

    private void ClearCandidates(int tribe)
    {
        for (int seat = 0; seat < G_TRIBE_INFO.CandidateCount; seat++)
        {
            Leaders.mTribeVoteName[tribe - 1, seat] = "";
            Leaders.mTribeVoteLevel[tribe - 1, seat] = 0;
            Leaders.mTribeVoteKillPlayerPoint[tribe - 1, seat] = 0;
            Leaders.mTribeVotePoint[tribe - 1, seat] = 0;
        }
    }
}
