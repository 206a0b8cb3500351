namespace Lotus.Client.Rules;

public static partial class VLGuildUtil
{
    public const int MASTER_ROLE = 1;
    public const int SUB_MASTER_ROLE = 2;
    public const int MEMBER_ROLE = 3;

    /// <summary>Whether a leave, in Unix seconds, was less than a whole day ago; 0 or less is none.</summary>
    public static bool LeftWithinADay(int leaveTime) =>
        leaveTime >= 1 && VLTimeUtil.GetPastTime(leaveTime).Days < PERMIT_LIMIT_DAY;

    /// <summary>The members that the record lists, which may differ from the count that the server keeps.</summary>
    public static int CountMembers(G_GUILD_INFO? guild) => guild?.mMemberName.Count(name => name.Length > 0) ?? 0;

    public static bool HasApplications(G_GUILD_INFO? guild) =>
        guild?.mPermitNameInfo.Any(name => name.Length > 0) == true;

    /// <summary>The silver that raises a guild of grades 1 to 4 by one grade; 0 for any other.</summary>
    public static int GetGuildExtendCost(int grade) =>
        grade switch
        {
            VLDT.GuildGrade.DAN => GUILD_TO_HOE_SILVER,
            VLDT.GuildGrade.HOE => GUILD_TO_BANG_SILVER,
            VLDT.GuildGrade.BANG => GUILD_TO_MOON_SILVER,
            VLDT.GuildGrade.MOON => GUILD_TO_JANG_SILVER,
            _ => 0,
        };

    /// <summary>The members that a guild of grades 1 to 4 must have before it can grow; 0 for any other.</summary>
    public static int GetGuildExtendMinimum(int grade) => grade is >= 1 and <= 4 ? grade * 10 : 0;

    /// <summary>The room for members by grade, where grades beyond 5 hold none.</summary>
    public static int GetGuildAcceptLimit(int grade) => grade is >= 1 and <= 5 ? GetGuildMemberMaxAmount(grade) : 0;

    /// <summary>
    /// The listed members of a guild as rows: by role, the heir first within a role, then by level from the highest.
    /// Rows equal in all three keep their slot order.
    /// </summary>
    /// <param name="isBoss">Whether the viewer is the guild's master, which every row tells.</param>
    public static List<VLDT.GuildMemberData> GetMemberRows(G_GUILD_INFO? guild, bool isBoss)
    {
        var rows = new List<VLDT.GuildMemberData>();
        if (guild is null)
            return rows;
        for (var slot = 0; slot < guild.mMemberName.Length; slot++)
        {
            if (guild.mMemberName[slot].Length > 0)
                rows.Add(RowOf(guild, slot, isBoss));
        }
        var heir = guild.mDelegationName;
        return
        [
            .. rows.OrderBy(row => row.MemeberRole)
                .ThenBy(row => row.Nickname == heir ? 0 : 1)
                .ThenByDescending(row => row.Level),
        ];
    }

    private static VLDT.GuildMemberData RowOf(G_GUILD_INFO guild, int slot, bool isBoss) =>
        new()
        {
            Nickname = guild.mMemberName[slot],
            MemeberRole = guild.mMemberRole[slot],
            Level = guild.mMemberLevel[slot],
            Tribe = guild.mTribe,
            LogoutTime = guild.mMemberLogoutTime[slot],
            IsConnect = guild.mMemberLoginTime[slot] - guild.mMemberLogoutTime[slot] > 0,
            IsBoss = isBoss,
            Callname = guild.mMemberCallName[slot],
            Guild_grade = guild.mGrade,
            Guild_mMarkSort = guild.mMarkSort,
            Guild_mMarkColor = guild.mMarkColor,
        };
}
