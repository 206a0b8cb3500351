/*
 * Names the string table entries that VLGame shows to the player, so that its message handlers
 * pass a name instead of a bare number to calls such as VLStringTable.Format.
 */
namespace Lotus.Client.World;

public sealed partial class VLGame
{
    /// <summary>
    /// The numbers are keys into the string table: changing one shows another text, while the names
    /// here can be changed freely.
    /// </summary>
    private static class Text
    {
        public const int UpdateNeeded = 10002;
        public const int CannotTargetWhileDead = 10184;
        public const int CannotTargetWhileHunting = 10185;
        public const int CannotTargetInDuel = 10186;
        public const int TooFar = 10188;
        public const int CannotTakeItem = 10189;
        public const int NoRoomForItem = 10190;
        public const int NoRight = 10226;
        public const int BagFull = 10227;
        public const int ExpelledFromGuild = 10313;
        public const int PurchaseDone = 10339;
        public const int PurchaseFailed = 10340;
        public const int NoFreeSlot = 10388;
        public const int NewMail = 10390;
        public const int Received = 10440;
        public const int GoldBought = 11023;
        public const int GoldNotBought = 11034;
        public const int Gold = 11151;
        public const int TeleportRefused = 11202;
        public const int CannotGoThere = 12789;
        public const int ForeignNPC = 12818;
        public const int NoPremiumTime = 12852;
        /// <summary>
        /// Formatted by TellTribe, as is the dismissal below, with the sub-master's name as the one
        /// argument.
        /// </summary>
        public const int SubMasterAppointed = 12880;
        public const int SubMasterDismissed = 12881;
        /// <summary>
        /// R_TRIBE_INFO picks this or NoTribeMasterElected by whether a master's name is stored.
        /// </summary>
        public const int TribeMasterElected = 12892;
        public const int NoTribeMasterElected = 12907;
        public const int MailboxFailed = 92053;
        public const int SkillLearned = 94009;
        public const int NoDungeonOpen = 95110;
        public const int NoDungeonForLevel = 95646;
        public const int ZoneMoveRefused = 100015;
        public const int JackpotMissed = 233078;
    }
}
