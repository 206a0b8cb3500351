/*
 * Answers who leads a tribe and supplies the details shown beside a leader's name, along with the
 * dates and limits of the monthly election. Membership questions go through IsMaster and IsListed,
 * which compare names with the tribe record. Guild, mark, level and kill points come from a
 * different source, the rank record, which RankDetails searches by name within the part that a
 * leader's role occupies. Tribes count from 1, while the record's arrays start at 0.
 */
namespace Lotus.Client.Rules;

public static partial class VLTribeUtil
{
    /// <summary>The sub-masters that a master needs before taking from the tribe's safe.</summary>
    public const int WithDrawNeedMemeber = 3;
    public const int TribeVoteLimitLv = 113;
    public const int TribeVoteMaxCandidateCount = G_TRIBE_INFO.CandidateCount;
    public const int TribeVoteNeedRank = 100;

    // This month's election, as of the first time that it is asked for.
    public static readonly DateTime REGIST_STATE_START = new(Clock.Now.Year, Clock.Now.Month, 9, 20, 0, 0);
    /// <summary>
    /// Each period starts where the one before ends, so moving the first date moves them all:
    /// registration runs from the 9th at 20:00 to the 12th, voting to the 15th, and the closing
    /// phase to 20:59 that day. Static fields are set in the order they are written, so each line
    /// must stay below the one it uses.
    /// </summary>
    public static readonly DateTime REGIST_STATE_END = REGIST_STATE_START.AddDays(3);
    public static readonly DateTime REGIST_VOTE_START = REGIST_STATE_END;
    public static readonly DateTime REGIST_VOTE_END = REGIST_VOTE_START.AddDays(3);
    public static readonly DateTime VOTE_END_START = REGIST_VOTE_END;
    public static readonly DateTime VOTE_END_END = VOTE_END_START.AddMinutes(59);

    // How the rank record lays out a tribe's leaders.
    private static readonly Range CandidateEntries = ..10;
    /// <summary>
    /// One entry, at index 10, since the end of a range is exclusive. Candidates hold 0 to 9 and
    /// sub-masters everything from 11.
    /// </summary>
    private static readonly Range MasterEntry = 10..11;
    private static readonly Range SubMasterEntries = 11..;

    /// <summary>
    /// Stands in for a name that is not found, so that callers get a blank record's values and no
    /// null. It is shared and must not be changed.
    /// </summary>
    private static readonly RANK_AVATAR_INFO_FACTOR Nobody = new();

    /// <summary>
    /// These are properties so that each question reads the current global data, even after it has
    /// been replaced.
    /// </summary>
    private static G_TRIBE_INFO Leaders => VL_GLOBAL_DATA.G_TRIBE_INFO;
    private static int MyTribe => VL_GLOBAL_DATA.CUR_AVATAR.RealTribe;
    private static string MyName => VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;

    /// <returns>1 for the tribe's master, 2 for a sub-master, 0 for anyone else.</returns>
    public static int CheckIfPCIsTribeMaster(int tribe, string? avatarName)
    {
        // The master is tested first, so a name that stood in both places would count as master.
        if (IsMaster(tribe, avatarName))
            return 1;
        return IsListed(Leaders.mTribeMaster_2, tribe, avatarName) ? 2 : 0;
    }

    /// <inheritdoc cref="CheckIfPCIsTribeMaster(int, string)"/>
    public static int CheckIfPCIsTribeMaster(G_OBJECT_FOR_AVATAR avatarInfo) =>
        CheckIfPCIsTribeMaster(avatarInfo.RealTribe, avatarInfo.mAvatarName);

    public static bool IsTribeMaster() => IsMaster(MyTribe, MyName);

    public static bool IsTribeSubMaster() => IsListed(Leaders.mTribeMaster_2, MyTribe, MyName);

    public static bool IsTribeMasterCandidate() => IsListed(Leaders.mTribeVoteName, MyTribe, MyName);

    /// <summary>
    /// The out values come from Nobody if the name is not in the master's entry.
    /// </summary>
    public static void GetTribeMaseterGuildInfo(
        string avatarName,
        out string guildName,
        out int markSort,
        out int markColor,
        out int level,
        out int killPoint
    ) => (guildName, markSort, markColor, level, killPoint) = RankDetails(MyTribe, MasterEntry, avatarName);

    public static void GetTribeSubMaseterGuildInfo(
        int myTribe,
        string avatarName,
        out string guildName,
        out int markSort,
        out int markColor,
        out int level,
        out int killPoint
    ) => (guildName, markSort, markColor, level, killPoint) = RankDetails(myTribe, SubMasterEntries, avatarName);

    public static void GetTribeMasterCandidateGuildInfo(
        G_AVATAR_INFO avatarInfo,
        string avatarName,
        out string guildName,
        out int markSort,
        out int markColor
    ) => (guildName, markSort, markColor, _, _) = RankDetails(avatarInfo.RealTribe, CandidateEntries, avatarName);

    /// <summary>The name of my tribe's master, after that of the master's guild.</summary>
    public static string GetMyTribeMasterName()
    {
        // Without a tribe there is no row to read, and the index below would fall outside the
        // array.
        if (!IsTribe(MyTribe))
            return "";

        var master = Leaders.mTribeMaster_1[MyTribe - 1];
        // Searches all entries, not just MasterEntry, so the guild is found wherever the rank
        // record lists that name.
        var guild = RankDetails(MyTribe, Range.All, master).Guild;
        return guild == "" ? master : $"[{guild}]{master}";
    }

    /// <summary>
    /// The order of the tests matters: the tribe is checked before it serves as an index, and an
    /// empty name is refused so that it cannot match a vacant post.
    /// </summary>
    private static bool IsMaster(int tribe, string? name) =>
        IsTribe(tribe) && !string.IsNullOrEmpty(name) && Leaders.mTribeMaster_1[tribe - 1] == name;

    /// <summary>
    /// Rows are tribes and columns are places. An empty name is refused here too, or it would match
    /// any place left empty.
    /// </summary>
    private static bool IsListed(string[,] namesByTribe, int tribe, string? name)
    {
        if (!IsTribe(tribe) || string.IsNullOrEmpty(name))
            return false;

        for (var place = 0; place < namesByTribe.GetLength(1); place++)
        {
            if (namesByTribe[tribe - 1, place] == name)
                return true;
        }
        return false;
    }

    private static (string Guild, int MarkSort, int MarkColor, int Level, int KillPoints) RankDetails(
        int tribe,
        Range entries,
        string name
    )
    {
        var ranks = VL_NETWORK_OBJECT.Instance.RankInfo;
        // An unknown tribe searches nothing and ends at Nobody. The ranges are cut from the record
        // as it is, so it must be long enough for them: SubMasterEntries throws below eleven
        // entries.
        var searched = tribe switch
        {
            VLDT.TribeType.JEONGPA => ranks.mTRIBE_1_MASTER_INFO[entries],
            VLDT.TribeType.SAPA => ranks.mTRIBE_2_MASTER_INFO[entries],
            VLDT.TribeType.MAGYO => ranks.mTRIBE_3_MASTER_INFO[entries],
            _ => [],
        };
        // The first entry with the name wins, which matters only when the range spans several
        // roles.
        var found = searched.FirstOrDefault(entry => entry.mAvatarName == name, Nobody);
        return (found.mGuildName, found.mMarkSort, found.mMarkColor, found.mLevel, found.mKillPlayerPoint_3);
    }
}
