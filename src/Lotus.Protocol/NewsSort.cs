namespace Lotus.Protocol;

/// <summary>
/// The first field of a <see cref="VLPacketID.R_NEWS_INFO"/>, which decides the others. Numbered names are sorts
/// that a client treats alike.
/// </summary>
public enum NewsSort
{
    PetComposed = 1,
    ItemEnhanced = 2,
    RareItemFound = 3,
    RankReward = 4,
    CollectionCompleted = 5,
    PortalGuards = 7,
    GuardTowerHit = 8,
    Zone49Occupied = 9,
    TribeStoneHit = 10,
    FirstGuild = 11,
    SecondGuild = 12,
    ThirdGuild = 13,

    /// <summary>Four numbers that mean nothing to a client.</summary>
    Reserved = 14,
    GoldSaleStarted = 16,
    GoldSaleEnded = 17,
    ExperienceEvent = 18,
    Jackpot = 19,
    WarRanks = 20,
    KillStreak = 21,
    JackpotResult = 22,
    FieldBossSpawned = 23,
    FieldBossKilled = 24,
    FieldAuctionOpened = 25,
    FieldAuctionItem = 26,
    FieldAuctionNoItem = 27,

    /// <summary>State 0 of the bidding. The five sorts that follow are its states 1 to 5.</summary>
    FieldAuctionFirstState = 28,
    FieldAuctionClosed = 34,
    DungeonTime = 35,
    WarRanks2 = 36,
    KillStreak2 = 37,
    Zone91Occupied = 38,
    KillStreak3 = 39,
    WarRanks3 = 40,
    Zone801Rank = 41,
    PeddlerSpawned = 42,
    PeddlerRanks = 43,
    PeddlerRanks2 = 44,
}
