/*
 * Names the broadcast table's row numbers for the announcements of VLGame. The numbers are keys
 * into data, so changing one makes its announcement use another row's place and wording.
 */
namespace Lotus.Client.World;

public sealed partial class VLGame
{
    /// <summary>Rows of the broadcast table, which says where each announcement is shown and in what words.</summary>
    private static class Banner
    {
        public const int ItemEnhanced = 2;
        public const int EliteItemFound = 3;
        public const int RankReward = 4;
        public const int CollectionsCompleted = 7;
        public const int GuardTowerAttacked = 8;
        public const int TribeStoneAttacked = 10;
        public const int GuildRankReward = 11;
        public const int GoldSaleBegins = 16;
        public const int GoldSaleEnds = 17;
        public const int GuardTowerFallen = 108;
        public const int TribeStoneShattered = 110;
        public const int ExperienceEventBegins = 1014;
        public const int Jackpot = 1015;
        /// <summary>
        /// With LastKillStreak, bounds a run of ten rows, 1016 to 1025. The neighbours 1015 and
        /// 1026 belong to other announcements, so the run cannot grow at either end without a
        /// clash.
        /// </summary>
        public const int FirstKillStreak = 1016;
        public const int LastKillStreak = 1025;
        public const int ExperienceEventEnds = 1026;
        public const int PetRaised = 1028;
        public const int FieldBossAppears = 1029;
        public const int FieldBossDefeated = 1030;
        public const int PeddlerAppears = 1042;
        public const int BossDamage = 1103;
        public const int SecondRankReward = 1106;
    }
}
