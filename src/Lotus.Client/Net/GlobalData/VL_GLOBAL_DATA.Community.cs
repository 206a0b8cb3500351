/*
 * Holds the guild, party and tribe records together with three tribe point figures. Full updates
 * go through Assign on the existing record, and the smaller setters change single fields of it.
 * Resets differ: guild and tribe get a new object, while the party object is cleared and reused.
 * Code that holds a guild or tribe record across a reset must therefore fetch it again.
 */
namespace Lotus.Client.Net;

public static partial class VL_GLOBAL_DATA
{
    public static G_GUILD_INFO G_GUILD_INFO { get; private set; } = new();
    /// <summary>
    /// Has no setter, so a reference to it stays valid even across InitPartyInfo.
    /// </summary>
    public static G_PARTY_INFO G_PARTY_INFO { get; } = new();
    public static G_TRIBE_INFO G_TRIBE_INFO { get; private set; } = new();

    public static int TRIBE_POINT_INFO_1 { get; set; }
    public static int TRIBE_POINT_INFO_2 { get; set; }
    public static int TRIBE_POINT_INFO_3 { get; set; }

    public static void InitGuildInfo() => G_GUILD_INFO = new();

    public static void SetGuildInfo(G_GUILD_INFO guildInfo) => G_GUILD_INFO.Assign(guildInfo);

    /// <summary>
    /// The index is the member's position in the array; one outside it is ignored, as in the two
    /// setters below.
    /// </summary>
    public static void SetGuildMemberLoginTime(int infoIndex, int infoValue) =>
        SetElement(G_GUILD_INFO.mMemberLoginTime, infoIndex, infoValue);

    public static void SetGuildMemberLogoutTime(int infoIndex, int infoValue) =>
        SetElement(G_GUILD_INFO.mMemberLogoutTime, infoIndex, infoValue);

    public static void SetGuildMemberLevelInfo(int infoIndex, int infoValue) =>
        SetElement(G_GUILD_INFO.mMemberLevel, infoIndex, infoValue);

    /// <summary>
    /// Elements 0 and 1 are written directly, without the index check that the member setters use.
    /// </summary>
    public static void SetGuildScoreInfo(int score1, int score2)
    {
        G_GUILD_INFO.mScore[0] = score1;
        G_GUILD_INFO.mScore[1] = score2;
    }

    public static void SetGuildNoticeInfo(string notice) => G_GUILD_INFO.mNotice = notice;

    public static void SetGuildName(string name) => G_GUILD_INFO.mGuildName = name;

    public static void SetGuildMoney(int gold, int silver)
    {
        G_GUILD_INFO.mGoldMoney = gold;
        G_GUILD_INFO.mSilverMoney = silver;
    }

    public static void InitPartyInfo() => G_PARTY_INFO.Clear();

    public static void SetPartyInfo(G_PARTY_INFO partyInfo) => G_PARTY_INFO.Assign(partyInfo);

    public static void SetPartyName(string partyName) => G_PARTY_INFO.mPartyName = partyName;

    /// <summary>
    /// Leaves the three TRIBE_POINT_INFO values alone; Initialize sets those to 0 itself.
    /// </summary>
    public static void InitTribeInfo() => G_TRIBE_INFO = new();

    public static void SetTribeInfo(G_TRIBE_INFO tribeInfo) => G_TRIBE_INFO.Assign(tribeInfo);

    public static void SetTribePoint(int tTRIBE_POINT_INFO_1, int tTRIBE_POINT_INFO_2, int tTRIBE_POINT_INFO_3)
    {
        TRIBE_POINT_INFO_1 = tTRIBE_POINT_INFO_1;
        TRIBE_POINT_INFO_2 = tTRIBE_POINT_INFO_2;
        TRIBE_POINT_INFO_3 = tTRIBE_POINT_INFO_3;
    }
}
