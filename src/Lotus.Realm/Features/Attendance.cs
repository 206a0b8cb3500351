/*
 * Answers a client's attendance claim: Claim has TryClaim check and grant it, then reports the
 * outcome with the date and count on record. TryClaim takes the event's span from Period and its
 * items from Rewards, and writes to the account's member record only once the items are given.
 * Each kind of event has its own date and count there.
 */
namespace Lotus.Realm.Features;

/// <summary>
/// The daily attendance rewards: one claim a server day, in order, while the event of the dates table runs. The
/// monthly event has 21 days, rows 1 to 21; the seven-day event 7, rows 101 to 107.
/// </summary>
internal sealed class Attendance(World world) : Feature(world)
{
    /// <summary>The hours by which the server's calendar is ahead of universal time, as the client's is.</summary>
    public static readonly TimeSpan ServerOffset = TimeSpan.FromHours(8);

    private const int Done = 0;
    private const int Refused = 1;
    private const int AttendanceEvent = 3;
    private const int RewardCount = 5;

    /// <summary>
    /// Indexed by the kind a client sends; entry 0 only fills the gap, as TryClaim turns kind 0
    /// away first.
    /// </summary>
    private static readonly (int Days, int FirstRow)[] Kinds = [default, (21, 1), (7, 101)];

    public override void Register(RequestTable requests) => requests.FromPlayer(T_ATTENDANCE, Claim);

    /// <summary>Today in the server's calendar, as yyyymmdd.</summary>
    public int Today
    {
        get
        {
            // At 17:00 universal time the server's next day has begun. With the year in the
            // highest digits, such numbers compare in calendar order.
            DateTimeOffset now = World.Now.ToOffset(ServerOffset);
            return now.Year * 10_000 + now.Month * 100 + now.Day;
        }
    }

    private void Claim(Player player, WireReader request)
    {
        (int order, int kind) = (request.ReadInt32(), request.ReadInt32());
        G_MEMBER_INFO member = player.Account.Member;
        // Comes before the date and count are read, because a granted claim changes them.
        bool isDone = TryClaim(player, order, kind);
        (int date, int count) =
            kind == 2
                ? (member.mEventAttendanceDate, member.mEventAttendanceCount)
                : (member.mAttendanceDate, member.mAttendanceCount);
        player.Send(Frame.Of(R_ATTENDANCE_OK, isDone ? Done : Refused, date, count, kind));
    }

    private bool TryClaim(Player player, int order, int kind)
    {
        if (kind is not (1 or 2) || Period(kind) is not { } period)
            return false;

        G_MEMBER_INFO member = player.Account.Member;
        int today = Today;
        (int date, int count) =
            kind == 1
                ? (member.mAttendanceDate, member.mAttendanceCount)
                : (member.mEventAttendanceDate, member.mEventAttendanceCount);
        // A last claim from before this period belongs to an earlier run, so the count starts
        // again and order 1 is due.
        if (date < period.Start)
            count = 0;

        var (days, firstRow) = Kinds[kind];
        // With 4 claims made, only order 5 passes. A missed day skips no reward, since the count
        // moves with claims and not with the calendar; both ends of the period are included.
        if (today < period.Start || today > period.End || date == today || order != count + 1 || order > days)
            return false;
        // Order 3 of the seven-day event is row 101 + 3 - 1 = 103.
        if (Data["attendance_info"].Find(firstRow + order - 1) is not { } row)
            return false;

        // All rewards are checked against the bag together before any is given, so a refusal for
        // lack of room leaves nothing half granted.
        ITEM_FACTOR[] rewards = [.. Rewards(row, kind)];
        if (!player.FitInBag(Data, rewards))
            return false;

        foreach (ITEM_FACTOR reward in rewards)
            player.Give(Data, reward);
        if (kind == 1)
            (member.mAttendanceDate, member.mAttendanceCount) = (today, order);
        else
            (member.mEventAttendanceDate, member.mEventAttendanceCount) = (today, order);
        return true;
    }

    /// <summary>The seven-day event grants its first reward alone.</summary>
    private static IEnumerable<ITEM_FACTOR> Rewards(Row row, int kind)
    {
        // The first reward whose item is 0 ends the list, so later columns are not read; a
        // quantity below 1 is raised to 1.
        for (var reward = 1; reward <= (kind == 1 ? RewardCount : 1); reward++)
        {
            int item = row[$"reward_{reward}", 0];
            if (item == 0)
                yield break;

            yield return new ITEM_FACTOR { mIndex = item, mDuplication = Math.Max(1, row[$"reward_{reward}", 1]) };
        }
    }

    /// <summary>
    /// The first matching row in file order counts; null, when there is none, makes TryClaim
    /// refuse.
    /// </summary>
    private (int Start, int End)? Period(int condition)
    {
        Row? row = Data["eventdate_info"]
            .Rows.FirstOrDefault(row => row["type"] == AttendanceEvent && row["condition"] == condition);
        return row is null ? null : (row["start"], row["end"]);
    }
}
