/*
 * Hands incoming news to the interface without keeping any of it. Nearly every handler repeats its
 * arguments in one broadcast under a message id, so a panel receives them only by listening to
 * that id. The exceptions are the war ranking, which goes out under several ids, and the field
 * auction, whose opening calls the game's interface directly.
 */
namespace Lotus.Client.World;

// News that is passed on to the panels of a battle or an event.
public sealed partial class VLGame
{
    private const int FieldAuctionOpens = 0;

    /// <summary>
    /// One ranking message serves all of these ids, since it does not say which war it belongs to.
    /// </summary>
    private static readonly VLMsgID[] WarRankings =
    [
        VLMsgID.R_NEWS_INFO_ZONE49_UI_RANK,
        VLMsgID.R_NEWS_INFO_ZONE160_UI_RANK,
        VLMsgID.R_NEWS_INFO_ZONE481_UI_RANK,
    ];

    public void R_NEWS_INFO_ZONE49_OCCUPY(int tTribe_1, string tGuildName, string tAvatarName, int tSort) =>
        VLMessenger<int, string, string, int>.Broadcast(
            VLMsgID.R_NEWS_INFO_ZONE49_OCCUPY,
            tTribe_1,
            tGuildName,
            tAvatarName,
            tSort
        );

    public void R_NEWS_INFO_ZONE91_OCCUPY(int tTribe_1, string tGuildName, string tAvatarName, int tSort) =>
        VLMessenger<int, string, string, int>.Broadcast(
            VLMsgID.R_NEWS_INFO_ZONE91_OCCUPY,
            tTribe_1,
            tGuildName,
            tAvatarName,
            tSort
        );

    public void R_NEWS_INFO_TribeWar_RankInfo((int Tribe, string GuildName, string AvatarName, int Points)[] rankList)
    {
        // The broadcasts share one variable by reference, so a listener that assigned to it would
        // change what the later ids receive.
        foreach (var ranking in WarRankings)
            VLRefMessenger1<(int, string, string, int)[]>.Broadcast(ranking, ref rankList);
    }

    public void R_NEWS_INFO_PAEWANG_EntireRankInfo(
        (int Rank, int Tribe, string PlayerName, string GuildName, int Score, int Kills, int Deaths) ranking
    ) =>
        VLRefMessenger1<(int, int, string, string, int, int, int)>.Broadcast(
            VLMsgID.R_NEWS_INFO_ZONE801_UI_ENTIRE_RANK,
            ref ranking
        );

    /// <summary>
    /// The arrays go out as they came; their lengths are not compared here, so a listener must not
    /// take them to be equal.
    /// </summary>
    public void R_NEWS_INFO_BobusangRankInfo(string[] tAvatarName, int[] tLevel, int[] tPoint) =>
        VLMessenger<string[], int[], int[]>.Broadcast(VLMsgID.R_NEWS_INFO_BOBUSANG_OCCUPY, tAvatarName, tLevel, tPoint);

    public void R_NEWS_INFO_LDdungeonTime(int maxTime, int remainTime) =>
        VLMessenger<int, int>.Broadcast(VLMsgID.UI_SENG_SA_DONG_TIME, maxTime, remainTime);

    public void R_NEWS_INFO_FieldAuctionItemInfo(int auctionIndexint, ITEM_FACTOR itemFactor, int infoState)
    {
        // State 0 only opens the panel, and the index and item that came with it are not passed
        // on. Any other state is broadcast, with the state moved to the front.
        if (infoState == FieldAuctionOpens)
            GameUI?.OpenFieldAuctionPanel();
        else
            VLRefMessenger1<int, int, ITEM_FACTOR>.Broadcast(
                VLMsgID.UI_FIELD_AUCTION_ITEM_INFO,
                infoState,
                auctionIndexint,
                ref itemFactor
            );
    }

    /// <summary>
    /// The state comes last here but first in the broadcast, so listeners must take it in that
    /// order.
    /// </summary>
    public void R_NEWS_INFO_FieldAuction(
        int time,
        int price,
        string avatarName,
        ITEM_FACTOR itemFactor,
        int auctionState
    ) =>
        VLRefMessenger1<int, int, int, string, ITEM_FACTOR>.Broadcast(
            VLMsgID.UI_FIELD_AUCTION,
            auctionState,
            time,
            price,
            avatarName,
            ref itemFactor
        );
}
