/*
 * Passes news events from the zone to the game world, one member per kind of event, so that the
 * network side needs no knowledge of how a piece of news is shown. The members return nothing, so
 * a caller learns nothing back from them. They take plain values, item records or tuples, and many
 * take long runs of int, where the compiler can't catch two swapped arguments.
 */
namespace Lotus.Client.Net;

public partial interface IGameWorld
{
    /// <summary>
    /// The list may be null, so an implementation has to handle null as well as an array.
    /// </summary>
    void UpdatePortal(int[]? guardCountList);
    void R_NEWS_INFO_GetPetComPoseItem(string avatarName, ITEM_FACTOR itemFactor);
    void R_NEWS_INFO_EnhanceAppeal(string avatarName, ITEM_FACTOR itemFactor);
    void R_NEWS_INFO_GetItemGrade4(string avatarName, ITEM_FACTOR itemFactor);
    void R_NEWS_INFO_CharRanking(int tSort, int rank, string avatarName, ITEM_FACTOR itemFactor);
    void R_NEWS_INFO_ITEM_COLLECTION_ALL_CLEAR(string avatarName);
    void R_NEWS_INFO_GuardTowerState(
        int tribe_1,
        int tribe_2,
        string tGuildName,
        string tAvatarName,
        int tZoneNumber,
        int tDamageSort,
        int tMonsterIndex
    );
    void R_NEWS_INFO_ZONE49_OCCUPY(int tTribe_1, string tGuildName, string tAvatarName, int tSort);
    /// <summary>
    /// The last two values stand in the opposite order to R_NEWS_INFO_GuardTowerState, which takes
    /// the damage sort before the monster index. All are int, so a call copied from one to the
    /// other compiles with the values swapped.
    /// </summary>
    void R_NEWS_INFO_TribeStone_State(
        int tribe_1,
        int tribe_2,
        string tGuildName,
        string tAvatarName,
        int tZoneNumber,
        int tMonsterIndex,
        int tDamageSort
    );
    void R_NEWS_INFO_GuildRanking(int rank, int tribe, string guildName, int goldMoney, int silverMoney);
    void R_NEWS_INFO_StartGoldSale(int goldDiscount, int startTime, int endTime);
    void R_NEWS_INFO_EndGoldSale(int goldDiscount);
    void R_NEWS_INFO_FOR_SERVER_EVENT(int tEventValue);
    void R_NEWS_INFO_JackpotInfo(
        int tribe_1,
        int tribe_2,
        string guildName,
        string avatarName,
        int jackpotItemIndex,
        int jackpotItemNum
    );
    /// <summary>
    /// Takes a whole table in one call, while R_NEWS_INFO_PAEWANG_EntireRankInfo takes a single
    /// row.
    /// </summary>
    void R_NEWS_INFO_TribeWar_RankInfo((int Tribe, string GuildName, string AvatarName, int Points)[] rankList);
    void R_NEWS_INFO_TribeWar_10TimesKillInfo(int tribe, string guildName, string avatarName, int point);
    void R_NEWS_INFO_JackpotResult();
    void R_NEWS_INFO_FieldBossAlarm(int zoneNumber, int monsterIndex, bool isSpawnOrKilled);
    void R_NEWS_INFO_FieldAuctionItemInfo(int auctionIndexint, ITEM_FACTOR itemFactor, int infoState);
    void R_NEWS_INFO_FieldAuction(int time, int price, string avatarName, ITEM_FACTOR itemFactor, int auctionState);
    void R_NEWS_INFO_LDdungeonTime(int maxTime, int remainTime);
    void R_NEWS_INFO_ZONE91_OCCUPY(int tTribe_1, string tGuildName, string tAvatarName, int tSort);
    void R_NEWS_INFO_PAEWANG_EntireRankInfo(
        (int Rank, int Tribe, string PlayerName, string GuildName, int Score, int Kills, int Deaths) ranking
    );
    void R_NEWS_INFO_FieldBobusangAlarm(int zoneNumber);
    /// <summary>
    /// The ranking comes as three separate arrays instead of tuples, so nothing in the signature
    /// guarantees that their lengths match.
    /// </summary>
    void R_NEWS_INFO_BobusangRankInfo(string[] tAvatarName, int[] tLevel, int[] tPoint);
}
