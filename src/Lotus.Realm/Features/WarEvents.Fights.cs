/*
 * Runs the three battles second by second while the wars are fought: the falls, the all-out war
 * and the arena. EachSecond calls them in turn; each reads who stands where, updates the World's
 * State, and then sends news built from that State, so the State has to be written before the news
 * goes out. Holders decides who is on a capture point for the first two. The falls can end early
 * from here, or later through End, and EndTheFalls serves both. Tribes count from 1, with 0 for
 * none.
 */
namespace Lotus.Realm.Features;

// What happens each second of the battles, and the news that tells of it.
internal sealed partial class WarEvents
{
    private const int FallsCallSort = 31;
    private const int FallsStartSort = 32;
    private const int FallsTakingSort = 33;
    private const int FallsHoldingSort = 34;
    private const int FallsLostSort = 35;
    private const int FallsTakenSort = 36;
    private const int AllOutCallSort = 127;
    private const int AllOutClosedSort = 129;
    private const int AllOutStartSort = 130;
    private const int AllOutTimeSort = 131;
    private const int AllOutScoreSort = 132;
    private const int AllOutEndSort = 133;
    private const int ArenaOpenSort = 502;
    private const int ArenaShutSort = 504;
    private const int ArenaStartSort = 505;
    private const int ArenaTimeSort = 507;
    private const int ArenaEndSort = 508;

    /// <summary>The all-out war of the band of levels 146 to 157, which the veteran's is.</summary>
    private const int AllOutOrder = 2;

    private const int AllOutZone = 162;
    /// <summary>
    /// Goes to the killer's own score only, where it equals ten seconds on the point; the tribe's
    /// points, which decide the war, come from holding alone.
    /// </summary>
    private const int AllOutPointsPerKill = 10;

    private void HoldTheFalls()
    {
        // EndTheFalls sets the state to 0, so a win by full time stops the count though the other
        // battles go on.
        if (State.mZONE_038_BATTLE_STATE != Running || World.FindZone(Falls) is not { } falls)
            return;

        Player[] holders = Holders(falls);
        int[] tribes = [.. holders.Select(player => player.Tribe).Distinct()];
        // Matches only when everyone on the point is of one tribe; an empty point and a contested
        // one both count as no hold.
        if (tribes is not [var tribe and >= 1 and <= 3])
        {
            // Tested so that the loss is told once, at the change, and not every second the point
            // stays empty or contested.
            if (fallsHolder != 0)
            {
                fallsHolder = 0;
                Broadcast(falls, FallsLostSort, 0, 0);
            }
            return;
        }

        // A ref, so the lowered time lands in the State. Time is never refilled during the battle:
        // a tribe that held for 120 of the 300 seconds and was driven off comes back with 180 to
        // go.
        ref int left = ref State.mZONE_038_BATTLE_REMAIN_TIME[tribe - 1];
        left = Math.Max(0, left - 1);
        // Refreshed each second from the first holder found, so that EndTheFalls can still name
        // someone after the tribe has left the point.
        fallsHolders[tribe - 1] = (holders[0].Avatar.mGuildName, holders[0].Avatar.mAvatarName);
        // A change of hands is told to the whole realm, a continued hold only to the zone. When
        // one tribe directly replaces another, no loss is sent between.
        if (fallsHolder != tribe)
        {
            fallsHolder = tribe;
            Occupy(tribe);
            Announce(FallsTakingSort, 0, left);
        }
        else
            Broadcast(falls, FallsHoldingSort, 0, left);

        if (left == 0)
        {
            // Set before the call, so that EndTheFalls keeps this winner instead of working one
            // out.
            State.mZONE_038_BATTLE_WIN_TRIBE = tribe;
            EndTheFalls();
        }
    }

    /// <summary>Names the tribe on the falls, with the one of it who last stood on the point.</summary>
    private void Occupy(int tribe) =>
        (
            State.mZONE_038_BATTLE_OCCUPATION_TRIBE,
            State.mZONE_038_BATTLE_OCCUPATION_GUILD_NAME,
            State.mZONE_038_BATTLE_OCCUPATION_AVATAR_NAME
        ) = (tribe, fallsHolders[tribe - 1].Guild, fallsHolders[tribe - 1].Avatar);

    /// <summary>
    /// The falls go to the tribe that held them for their whole time or, when the battles end first, to the one that
    /// held them longest; a tie, or nobody on the point, leaves them to none. Everyone hears who took them, and the
    /// news closes the falls' panels even when nobody did.
    /// </summary>
    private void EndTheFalls()
    {
        if (State.mZONE_038_BATTLE_WIN_TRIBE == 0)
            State.mZONE_038_BATTLE_WIN_TRIBE = LongestHolderOfTheFalls();
        int winner = State.mZONE_038_BATTLE_WIN_TRIBE;

        // A hold that the battle's end cuts short is lost, so that its holders' gauge goes.
        if (fallsHolder != 0 && fallsHolder != winner && World.FindZone(Falls) is { } falls)
            Broadcast(falls, FallsLostSort, 0, 0);
        State.mZONE_038_BATTLE_STATE = 0;
        // Occupy reads fallsHolders and the news reads the State, so both must come before the
        // clearing below.
        if (winner != 0)
            Occupy(winner);
        else
            State.mZONE_038_BATTLE_OCCUPATION_TRIBE = 0;
        Announce(FallsTakenSort, 0, winner);
        (State.mZONE_038_BATTLE_OCCUPATION_TRIBE, fallsHolder) = (0, 0);
        Array.Fill(fallsHolders, default);
    }

    /// <summary>The tribe with the least of its time left on the falls, or 0 for none or a tie.</summary>
    private int LongestHolderOfTheFalls()
    {
        int[] left = State.mZONE_038_BATTLE_REMAIN_TIME;
        int least = left.Min();
        // Left times of 120, 300 and 200 give tribe 1; 200, 200 and 300 are a tie and give 0;
        // three times 300 mean nobody held it and give 0 as well.
        return least < FallsHoldSeconds && left.Count(time => time == least) == 1 ? Array.IndexOf(left, least) + 1 : 0;
    }

    private void FightTheAllOutWar()
    {
        // While the zone is not watched the whole second is skipped, so no points are scored in
        // it.
        if (World.FindZone(AllOutZone) is not { IsWatched: true } zone)
            return;

        State.mZone160TypeRemainTime[AllOutOrder] = Wars.SecondsLeft;
        Broadcast(zone, AllOutTimeSort, AllOutOrder, Wars.SecondsLeft);
        Player[] holders = Holders(zone);
        int[] tribes = [.. holders.Select(player => player.Tribe).Distinct()];
        if (tribes is [var tribe and >= 1 and <= 3])
        {
            // A second of sole hold gives the tribe one point however many stand there, while each
            // holder also gains one of his own.
            State.mZone160TypePoint[AllOutOrder, tribe - 1]++;
            Broadcast(zone, AllOutScoreSort, AllOutOrder, tribe);
            foreach (Player holder in holders)
                allOutScores[holder] = allOutScores.GetValueOrDefault(holder) + 1;
        }
        // A window one second wide in every five, so calls made each second pass about once in
        // five without the clock having to strike a whole number.
        if (Time.Now % 5 < 1)
            zone.Broadcast(
                Wars.Ranks(
                    allOutScores
                        .Where(score => score.Key.IsPresent)
                        .OrderByDescending(score => score.Value)
                        .Select(score => ((Player?)score.Key, score.Value))
                )
            );
    }

    private void FightInTheArena()
    {
        if (World.FindZone(Arena) is not { IsWatched: true } arena)
            return;

        // The cast comes before the division, which in whole numbers would give 0 for any time
        // short of the full battle.
        float share = (float)Wars.SecondsLeft / World.WarTimes.Battle;
        // Shrinks evenly from 600 to 150: with half the time left it is 150 + 450 * 0.5 = 375.
        State.mZone801TypeRadiusInfo = NarrowestArena + (int)((WidestArena - NarrowestArena) * share);
        Broadcast(arena, ArenaTimeSort, 0, Wars.SecondsLeft);
        if (Time.Now % 5 >= 1)
            return;

        var best = arenaScores
            .Where(score => score.Key.IsPresent)
            .OrderByDescending(score => score.Value.Score)
            .Take(RankedInArena)
            .ToArray();
        foreach (Player player in arena.Players.Where(player => !player.IsScripted))
        {
            // At least three rows go out, so with a single scorer ranks 2 and 3 are sent blank.
            for (int rank = 1; rank <= Math.Max(best.Length, 3); rank++)
                player.Send(
                    rank <= best.Length ? Ranked(rank, best[rank - 1].Key, best[rank - 1].Value) : Unranked(rank)
                );
            // The player's own row goes under a rank number no real place reaches, even if he is
            // also listed above; without a score it shows zeros.
            player.Send(Ranked(MyOwnRank, player, arenaScores.GetValueOrDefault(player)));
        }
    }

    private static Player[] Holders(Zone zone)
    {
        // Land without a "capture" place falls back to the zero position.
        Vector3 point = zone.Land.Find("capture")?.Position ?? default;
        // Scripted players are not filtered out, so they hold and contest a point like anyone
        // else.
        return [.. zone.Players.Where(player => player.IsAlive && player.DistanceTo(point) <= CaptureRadius)];
    }

    private void Announce(int sort, int index, int value)
    {
        Frame frame = News(sort, index, value);
        foreach (Player player in World.Players)
            player.Send(frame);
    }

    private void Broadcast(Zone zone, int sort, int index, int value) => zone.Broadcast(News(sort, index, value));

    private void Tell(Player player, int sort, int index, int value) => player.Send(News(sort, index, value));

    private Frame News(int sort, int index, int value) => Wars.News(State, sort, index, value);

    private static Frame Ranked(int rank, Player player, (int Kills, int Deaths, int Score) score) =>
        RankNews(rank, player.Tribe, player.Avatar.mGuildName, player.Avatar.mAvatarName, score);

    private static Frame Unranked(int rank) => RankNews(rank, 0, "", "", default);

    /// <summary>
    /// The row is longer than the message's plain layout, so the size is reckoned by hand; a field
    /// added to the body must be added to the sum.
    /// </summary>
    private static Frame RankNews(
        int rank,
        int tribe,
        string guild,
        string name,
        (int Kills, int Deaths, int Score) score
    ) =>
        Frame.Of(
            R_NEWS_INFO,
            FrameLayout.SizeOf(R_NEWS_INFO) + 5 * sizeof(int) + 2 * WireText.Name,
            body =>
                body.Int32s((int)NewsSort.Zone801Rank, rank, tribe)
                    .Text(guild, WireText.Name)
                    .Text(name, WireText.Name)
                    .Int32s(score.Kills, score.Deaths, score.Score)
        );
}
