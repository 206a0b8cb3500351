/*
 * Turns the title and sender of a mail into the title to display. GetMailTitle tests the rank
 * reward pattern first, then the sender, then the table of title keys, and last the rank brackets.
 * A title that fits none of these is shown as it came.
 */
using System.Text.RegularExpressions;

namespace Lotus.Client.Core;

public static partial class VLStringUtil
{
    private const int RankRewardText = 11794;
    private const int GuildRaidRewardText = 10799;

    /// <summary>
    /// Maps title keys to string table IDs. Lookup is exact and case-sensitive, so a key must keep
    /// the spelling that arrives in the title. Two keys may share a text, as the WIN_1 and WIN_2
    /// entries do.
    /// </summary>
    private static readonly Dictionary<string, int> SystemMailTexts = new()
    {
        ["GROWTH_SUPPORT_REWARD"] = 13340,
        ["JACKPOT_CHANCE_REWARD"] = 94101,
        ["FIELD_BOSS_AUCTION_REWARD"] = 94104,
        ["FIELD_BOSS_AUCTION_ITEM"] = 94106,
        ["FIELD_BOSS_COMMON_REWARD"] = 94107,
        ["PURCHASE_GOLD_REWARD"] = 94108,
        ["ATTENDANCE_REWARD"] = 95641,
        ["TOTAL_BATTLE_REWARD"] = 92085,
        ["NINE_TOWER_REWARD"] = 95136,
        ["RETURN_REWARD"] = 96090,
        ["BATTLEPASS_FREE_REWARD"] = 98132,
        ["BATTLEPASS_PRIMIUM_REWARD"] = 98131,
        ["ZONE_091_TYPE_REWARD"] = 94110,
        ["ZONE_402_TYPE_REWARD"] = 94111,
        ["MARKET_CANCEL_ITEM"] = 2494,
        ["MARKET_TIME_LIMIT"] = 2493,
        ["MARKET_BUY_ITEM"] = 2505,
        ["ZONE_481_TYPE_RANK_1"] = 99928,
        ["ZONE_481_TYPE_RANK_2"] = 99929,
        ["ZONE_481_TYPE_RANK_3"] = 99930,
        ["ZONE_481_TYPE_REMAIN"] = 99931,
        ["ZONE_481_TYPE_WIN_1"] = 99932,
        ["ZONE_481_TYPE_WIN_2"] = 99932,
        ["ZONE_481_TYPE_ENTER"] = 99933,
        ["ZONE_601_TYPE_REWARD"] = 99956,
        ["BATTLE_ROYAL_REWARD"] = 99971,
        ["EVENT_MONSTER_DAMAGE_REWARD"] = 99983,
        ["EVENT_MONSTER_CLEAR_REWARD"] = 99984,
    };

    private static readonly Dictionary<string, string> RankBrackets = new()
    {
        ["2"] = "2~5",
        ["3"] = "6~20",
        ["4"] = "21~50",
        ["5"] = "51~100",
    };

    /// <summary>The title to show for a mail. The server titles its own mails with keys.</summary>
    public static string GetMailTitle(string title, string sender)
    {
        // Runs before the sender is looked at, so a matching title gets this text whoever sent it.
        if (RankRewardTitle().IsMatch(title))
            return VLStringTable.Get(RankRewardText);

        // The two fixed senders win over the title. Otherwise a title of "3" becomes "6~20", while
        // "1" has no bracket and stays "1".
        return sender switch
        {
            "[GUILD_RAID]" => VLStringTable.Get(GuildRaidRewardText),
            "[GM_REWARD]" => "[GM]",
            _ when SystemMailTexts.TryGetValue(title, out int text) => VLStringTable.Get(text),
            _ => RankBrackets.GetValueOrDefault(title, title),
        };
    }

    /// <summary>
    /// Has no anchors, so a match anywhere in the title counts, for example RANK_001_REWARD_5.
    /// </summary>
    [GeneratedRegex(@"RANK_0*(\d+)_REWARD_(\d+)")]
    private static partial Regex RankRewardTitle();
}
