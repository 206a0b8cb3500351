namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    public static string Rank1Nickname { get; set; } = "";
    public static string Rank2Nickname { get; set; } = "";
    public static string Rank3Nickname { get; set; } = "";

    /// <summary>The event ranking last received, by zone number.</summary>
    public static Dictionary<int, List<EventRankInfo>> RankEvents { get; } = [];

    public static string EndEventTime { get; set; } = "";

    public static void SetRank1UserNickname(string value, string value2, string value3)
    {
        Rank1Nickname = value;
        Rank2Nickname = value2;
        Rank3Nickname = value3;
    }

    /// <summary>The place, 1 to 3, of a name among the world's best characters; -1 for anyone else.</summary>
    public static int GetRankPlayer(string value) =>
        value == Rank1Nickname ? 1
        : value == Rank2Nickname ? 2
        : value == Rank3Nickname ? 3
        : -1;

    /// <summary>Replaces the current zone's event ranking with as many places as all three arrays fill.</summary>
    public static void SetGlobalEventRank(string[]? tAvatarName, int[]? tLevel, int[]? tPoint)
    {
        if (!RankEvents.TryGetValue(CUR_ZONE_NUMBER, out List<EventRankInfo>? ranking))
            RankEvents[CUR_ZONE_NUMBER] = ranking = [];

        ranking.Clear();
        foreach ((string name, int level, int point) in Enumerable.Zip(tAvatarName ?? [], tLevel ?? [], tPoint ?? []))
            ranking.Add(new EventRankInfo(name, level, point));
    }

    public static IReadOnlyList<EventRankInfo> GetGlobalEventRank(int zoneNumber) =>
        RankEvents.GetValueOrDefault(zoneNumber) ?? [];

    public static void ClearGlobalEventRank() => RankEvents.Clear();

    public static void InitRankInfo()
    {
        SetRank1UserNickname("", "", "");
        ClearGlobalEventRank();
        EndEventTime = "";
    }

    /// <summary>All zones share one end time.</summary>
    public static void SetEndEventTime(int zoneNumber, string timeData) => EndEventTime = timeData;
}
