/*
 * Gives each reason for a zone change a fixed number; the numbers have gaps, so a new member must
 * not shift the others.
 */
namespace Lotus.Realm.Features;

/// <summary>Why a player asks to change zones.</summary>
internal enum MoveSort
{
    RegularWar = 1,
    Portal = 2,
    WarReward = 3,
    Quest = 4,
    Warp = 12,
    SiegeReward = 13,
    Siege = 14,
    Tower = 15,
    TimedDungeon = 16,
    Mission = 17,
    TotalWar = 18,
    Dungeon = 20,
    GateWar = 21,
    MonsterWaves = 22,
    Duel = 23,
    ServerWar = 24,
    GuildRaid = 25,
    LastStand = 26,
    Premium = 27,
}
