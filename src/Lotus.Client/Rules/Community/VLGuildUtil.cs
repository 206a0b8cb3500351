/*
 * Holds the fixed numbers of the guild rules and turns a guild's stored values into what is shown:
 * grade names, member room, mark icons and colours. Grade is the single table behind both the name
 * and the room of a grade. The two role checks compare the current character with global data, so
 * they follow whatever the server last filled in there.
 */
using static Lotus.Client.Core.VLDT.GuildGrade;

namespace Lotus.Client.Rules;

/// <summary>The grades, prices and marks of guilds, and the current character's place in its own.</summary>
public static partial class VLGuildUtil
{
    /// <summary>
    /// GetGuildExtendMinimum computes the first four of these as ten times the grade, so a change
    /// here has to be made there too.
    /// </summary>
    public const int GUILD_DAN_MEMBERAMOUNT = 10;
    public const int GUILD_HOE_MEMBERAMOUNT = 20;
    public const int GUILD_BANG_MEMBERAMOUNT = 30;
    public const int GUILD_MOON_MEMBERAMOUNT = 40;
    public const int GUILD_JANG_MEMBERAMOUNT = 50;

    public const int GUILD_CREATE_LV = 30;
    public const int GUILD_NAME_MAX_LENGTH = 12;
    public const int GUILD_SYMBOL_ATLAS_MAXCOUNT = 26;

    /// <summary>The lowest guild grade at which members can be given call names.</summary>
    public const int GUILD_CALLNAME_LV = 3;
    /// <summary>
    /// Compared with whole days passed: after 23 hours that is 0, so the leave still counts, and
    /// after 24 hours it is 1 and no longer does.
    /// </summary>
    public const int PERMIT_LIMIT_DAY = 1;

    public const int GUILD_CREATE_SILVER = 10_000_000;
    public const int GUILD_SYMBOL_CHANGE_SILVER = 1_000_000;
    /// <summary>
    /// Each price is named after the grade it leads to, so GetGuildExtendCost gives this one to a
    /// guild of grade DAN.
    /// </summary>
    public const int GUILD_TO_HOE_SILVER = 20_000_000;
    public const int GUILD_TO_BANG_SILVER = 30_000_000;
    public const int GUILD_TO_MOON_SILVER = 40_000_000;
    public const int GUILD_TO_JANG_SILVER = 50_000_000;

    public const int GUILD_RANK_1_REWARD_GOLD = 500_000;
    public const int GUILD_RANK_2_REWARD_GOLD = 300_000;
    public const int GUILD_RANK_3_REWARD_GOLD = 100_000;
    public const int GUILD_RANK_1_REWARD_SILVER = 10_000_000;
    public const int GUILD_RANK_2_REWARD_SILVER = 3_000_000;
    public const int GUILD_RANK_3_REWARD_SILVER = 1_000_000;

    private const int MarkIcons = 500_000;

    public static string GetGuildGradeName(int grade) => VLStringTable.Get(Grade(grade).TextId);

    public static int GetGuildMemberMaxAmount(int grade) => Grade(grade).Members;

    /// <summary>
    /// Mark 7 has icon 500007.
    /// </summary>
    public static int GetGuildSymbolIconId(int markSort) => MarkIcons + markSort;

    /// <summary>Decodes a colour written in decimal as RRRGGGBBB.</summary>
    public static Color GetGuildMarkColor(int colorData)
    {
        // The fraction is cut off to leave the leading digits: 255128064 gives red 255 and a rest
        // of 128064, then green 128 and blue 64.
        var red = (int)(colorData * 0.000001f);
        var rest = colorData - red * 1_000_000;
        var green = (int)(rest * 0.001f);
        return Color.FromBytes((byte)red, (byte)green, (byte)(rest - green * 1000));
    }

    /// <summary>The cloth of a guild's flag.</summary>
    public static Color GetGuildMarkBGColor(int tribe) =>
        tribe switch
        {
            VLDT.TribeType.JEONGPA => new Color(0.2f, 0.32f, 0.77f),
            VLDT.TribeType.SAPA => new Color(0.68f, 0.2f, 0.76f),
            VLDT.TribeType.MAGYO => new Color(0.76f, 0.2f, 0.2f),
            _ => Color.White,
        };

    /// <summary>Whether this is my role in the guild.</summary>
    public static bool HasGuildMemberPower(int index) => index == VL_GLOBAL_DATA.CUR_AVATAR.mGuildMemberRole;

    /// <summary>
    /// Goes by the master's name in the guild record, not by the role that HasGuildMemberPower
    /// reads.
    /// </summary>
    public static bool IsGuildMaster() => VL_GLOBAL_DATA.G_GUILD_INFO.mMaster == VL_GLOBAL_DATA.CUR_AVATAR.mAvatarName;

    /// <summary>
    /// Any grade that is not one of the first four gets the top grade's values, even 0.
    /// GetGuildAcceptLimit therefore checks the range before it asks.
    /// </summary>
    private static (int TextId, int Members) Grade(int grade) =>
        grade switch
        {
            DAN => (10088, GUILD_DAN_MEMBERAMOUNT),
            HOE => (10089, GUILD_HOE_MEMBERAMOUNT),
            BANG => (12706, GUILD_BANG_MEMBERAMOUNT),
            MOON => (10090, GUILD_MOON_MEMBERAMOUNT),
            _ => (12707, GUILD_JANG_MEMBERAMOUNT),
        };
}
