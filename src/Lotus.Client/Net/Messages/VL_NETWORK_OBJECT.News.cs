/*
 * Reports the player's achievements and takes in the server's news, which range from rare items to
 * wars, auctions and sales. R_NEWS_INFO reads the sort and then the fields that belong to it, and
 * hands them to a Game method. Sorts that share a beginning go through ReadItemNews or
 * ReadPlayerNews, both built on ReadNewsHeader, and the auction sorts through
 * ReadFieldAuctionNews. Nothing is stored in VL_GLOBAL_DATA here. A new sort needs a case in the
 * outer switch and, if it shares a layout, one in the helper as well.
 */
namespace Lotus.Client.Net;

public sealed partial class VL_NETWORK_OBJECT
{
    /// <summary>
    /// Number of rows in a war ranking frame. It is part of the layout: a wrong count would read
    /// too few or too many fields.
    /// </summary>
    private const int WarRankRows = 3;
    /// <summary>
    /// Length of each of the three columns in a peddler ranking frame.
    /// </summary>
    private const int PeddlerRankRows = 15;

    /// <summary>Reports an achievement of the own character, which the server may announce to all.</summary>
    public bool T_NEWS(
        int tSort,
        int tItemIndex,
        int tImprove,
        int tMelt,
        int tSocketCount,
        int tSocketInfo_1,
        int tSocketInfo_2,
        int tSocketInfo_3,
        int tSocketInfo_4,
        int tSocketInfo_5,
        int tRandomCount,
        int tRandomInfo_1,
        int tRandomInfo_2,
        int tRandomInfo_3,
        int tRandomInfo_4,
        int tRandomInfo_5
    ) =>
        Send(
            RequestId.T_NEWS,
            Terms.Report,
            tSort,
            tItemIndex,
            tImprove,
            tMelt,
            tSocketCount,
            tSocketInfo_1,
            tSocketInfo_2,
            tSocketInfo_3,
            tSocketInfo_4,
            tSocketInfo_5,
            tRandomCount,
            tRandomInfo_1,
            tRandomInfo_2,
            tRandomInfo_3,
            tRandomInfo_4,
            tRandomInfo_5
        );

    /// <summary>
    /// Each sort has its own fields. A frame too short for them fails in the reading, before the call.
    /// </summary>
    private void R_NEWS_INFO()
    {
        // The cast accepts any integer. A sort without a case below matches nothing, and its
        // fields stay unread.
        var sort = (NewsSort)ReadInt();
        switch (sort)
        {
            case NewsSort.PetComposed
            or NewsSort.ItemEnhanced
            or NewsSort.RareItemFound
            or NewsSort.RankReward
            or NewsSort.CollectionCompleted:
                ReadItemNews(sort);
                break;
            case NewsSort.GuardTowerHit
            or NewsSort.TribeStoneHit
            or NewsSort.Zone49Occupied
            or NewsSort.Zone91Occupied
            or NewsSort.Jackpot
            or NewsSort.Zone801Rank:
                ReadPlayerNews(sort);
                break;
            // The range takes in the sorts between opened and closed too; the helper treats those
            // without a case of their own as bids.
            case >= NewsSort.FieldAuctionOpened and <= NewsSort.FieldAuctionClosed:
                ReadFieldAuctionNews(sort);
                break;
            // One integer for each tribe, handed over as a group.
            case NewsSort.PortalGuards:
                Game.UpdatePortal(ReadMany(G_TRIBE_INFO.TribeCount, ReadInt));
                break;
            // The rank comes from the distance to FirstGuild: FirstGuild itself gives 1 and the
            // next value 2. The guild sorts must therefore stay consecutive and in rank order.
            case >= NewsSort.FirstGuild and <= NewsSort.ThirdGuild:
                Game.R_NEWS_INFO_GuildRanking(
                    sort - NewsSort.FirstGuild + 1,
                    ReadInt(),
                    ReadName(),
                    ReadInt(),
                    ReadInt()
                );
                break;
            // Steps over four integers, 16 bytes, and tells nobody.
            case NewsSort.Reserved:
                Reader.Skip(4 * sizeof(int));
                break;
            case NewsSort.GoldSaleStarted:
                Game.R_NEWS_INFO_StartGoldSale(ReadInt(), ReadInt(), ReadInt());
                break;
            case NewsSort.GoldSaleEnded:
                Game.R_NEWS_INFO_EndGoldSale(ReadInt());
                break;
            case NewsSort.ExperienceEvent:
                Game.R_NEWS_INFO_FOR_SERVER_EVENT(ReadInt());
                break;
            // The three sorts share one layout. The ranking comes row by row: number, two names,
            // number, then the next row, three times.
            case NewsSort.WarRanks or NewsSort.WarRanks2 or NewsSort.WarRanks3:
                Game.R_NEWS_INFO_TribeWar_RankInfo(
                    ReadMany(WarRankRows, () => (ReadInt(), ReadName(), ReadName(), ReadInt()))
                );
                break;
            case NewsSort.KillStreak or NewsSort.KillStreak2 or NewsSort.KillStreak3:
                Game.R_NEWS_INFO_TribeWar_10TimesKillInfo(ReadInt(), ReadName(), ReadName(), ReadInt());
                break;
            // The first integer is read only to reach the state. State 0 calls the game; another
            // state is read and dropped.
            case NewsSort.JackpotResult:
                var (_, jackpotState) = (ReadInt(), ReadInt());
                if (jackpotState == 0)
                    Game.R_NEWS_INFO_JackpotResult();
                break;
            // Both sorts have the same two integers; the flag tells the game whether the boss
            // appeared or was killed.
            case NewsSort.FieldBossSpawned or NewsSort.FieldBossKilled:
                Game.R_NEWS_INFO_FieldBossAlarm(ReadInt(), ReadInt(), sort == NewsSort.FieldBossSpawned);
                break;
            case NewsSort.DungeonTime:
                Game.R_NEWS_INFO_LDdungeonTime(ReadInt(), ReadInt());
                break;
            case NewsSort.PeddlerSpawned:
                Game.R_NEWS_INFO_FieldBobusangAlarm(ReadInt());
                break;
            // Laid out by column, unlike the war ranks: 15 names, then 15 integers, then 15 more.
            // Row 0 is thus the first element of each group.
            case NewsSort.PeddlerRanks or NewsSort.PeddlerRanks2:
                Game.R_NEWS_INFO_BobusangRankInfo(
                    ReadMany(PeddlerRankRows, ReadName),
                    ReadMany(PeddlerRankRows, ReadInt),
                    ReadMany(PeddlerRankRows, ReadInt)
                );
                break;
        }
    }

    /// <summary>
    /// The tuple's elements are evaluated from left to right, which makes their order the wire
    /// order: two integers, guild, avatar.
    /// </summary>
    private (int First, int Second, string Guild, string Avatar) ReadNewsHeader() =>
        (ReadInt(), ReadInt(), ReadName(), ReadName());

    /// <summary>
    /// The full header is read to get past it, though only the avatar's name is kept. The item
    /// follows for all five sorts, so it is read before the switch.
    /// </summary>
    private void ReadItemNews(NewsSort sort)
    {
        var (avatar, item) = (ReadNewsHeader().Avatar, ReadItem());
        switch (sort)
        {
            case NewsSort.PetComposed:
                Game.R_NEWS_INFO_GetPetComPoseItem(avatar, item);
                break;
            case NewsSort.ItemEnhanced:
                Game.R_NEWS_INFO_EnhanceAppeal(avatar, item);
                break;
            case NewsSort.RareItemFound:
                Game.R_NEWS_INFO_GetItemGrade4(avatar, item);
                break;
            // Two more integers stand behind the item in this sort. They are read last but passed
            // first.
            case NewsSort.RankReward:
                Game.R_NEWS_INFO_CharRanking(ReadInt(), ReadInt(), avatar, item);
                break;
            // The item has been read with the others, but the game is given only the name.
            case NewsSort.CollectionCompleted:
                Game.R_NEWS_INFO_ITEM_COLLECTION_ALL_CLEAR(avatar);
                break;
        }
    }

    private void ReadPlayerNews(NewsSort sort)
    {
        var (first, second, guild, avatar) = ReadNewsHeader();
        switch (sort)
        {
            // Four integers, the second of which is dropped. The variables declared here belong to
            // the whole switch block, so the next case assigns them again.
            case NewsSort.GuardTowerHit:
                var (zone, _, damageSort, monster) = (ReadInt(), ReadInt(), ReadInt(), ReadInt());
                Game.R_NEWS_INFO_GuardTowerState(first, second, guild, avatar, zone, damageSort, monster);
                break;
            // Has three integers, with none to drop. The game method takes monster before
            // damageSort, the reverse of the guard tower call.
            case NewsSort.TribeStoneHit:
                (zone, damageSort, monster) = (ReadInt(), ReadInt(), ReadInt());
                Game.R_NEWS_INFO_TribeStone_State(first, second, guild, avatar, zone, monster, damageSort);
                break;
            case NewsSort.Zone49Occupied:
                Game.R_NEWS_INFO_ZONE49_OCCUPY(first, guild, avatar, ReadInt());
                break;
            case NewsSort.Zone91Occupied:
                Game.R_NEWS_INFO_ZONE91_OCCUPY(first, guild, avatar, ReadInt());
                break;
            case NewsSort.Jackpot:
                Game.R_NEWS_INFO_JackpotInfo(first, second, guild, avatar, ReadInt(), ReadInt());
                break;
            // The wire order is kills, deaths, score, while the tuple wants score first and the
            // avatar before the guild.
            case NewsSort.Zone801Rank:
                var (kills, deaths, score) = (ReadInt(), ReadInt(), ReadInt());
                Game.R_NEWS_INFO_PAEWANG_EntireRankInfo((first, second, avatar, guild, score, kills, deaths));
                break;
        }
    }

    /// <summary>
    /// Picks the auction's layout by sort and turns the sort into a state number. Item states count
    /// from FieldAuctionOpened, bid and closing states from FieldAuctionFirstState, so renumbering
    /// the enum changes what the game receives.
    /// </summary>
    private void ReadFieldAuctionNews(NewsSort sort)
    {
        switch (sort)
        {
            // Reads no further fields; price 0 and a default item fill the parameters. For
            // FieldAuctionOpened the state is 0.
            case NewsSort.FieldAuctionOpened or NewsSort.FieldAuctionNoItem:
                Game.R_NEWS_INFO_FieldAuctionItemInfo(0, default, sort - NewsSort.FieldAuctionOpened);
                break;
            case NewsSort.FieldAuctionItem:
                Game.R_NEWS_INFO_FieldAuctionItemInfo(ReadInt(), ReadItem(), sort - NewsSort.FieldAuctionOpened);
                break;
            // Closing carries no bid here, so the game gets zeros, an empty bidder and a default
            // item.
            case NewsSort.FieldAuctionClosed:
                Game.R_NEWS_INFO_FieldAuction(0, 0, "", default, sort - NewsSort.FieldAuctionFirstState);
                break;
            // Reads item, bidder, price and time, then passes them in the opposite order.
            default:
                var (item, bidder, price, time) = (ReadItem(), ReadName(), ReadInt(), ReadInt());
                Game.R_NEWS_INFO_FieldAuction(time, price, bidder, item, sort - NewsSort.FieldAuctionFirstState);
                break;
        }
    }
}
