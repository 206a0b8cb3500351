/*
 * Numbers the equipment slots, each name repeating its value; the values jump from 11 to 17 and
 * from 18 to 30, so an array indexed by them needs 33 entries, not one per constant.
 */
namespace Lotus.Client.Core;

public static partial class VLDT
{
    public static class EquipSlotID
    {
        /// <summary>
        /// Zero is a real slot, so an int left unset reads as this one.
        /// </summary>
        public const int _00_PET = 0;
        public const int _01_CAPE = 1;
        public const int _02_CLOTHES = 2;
        public const int _03_NECKLACE = 3;
        public const int _04_GLOVES = 4;
        public const int _05_WEAPON = 5;
        public const int _06_SHOES = 6;
        public const int _07_COSTUME = 7;
        public const int _08_RING = 8;
        public const int _09_EARRING = 9;
        public const int _10_DECO_2 = 10;
        public const int _11_DECO_3 = 11;
        public const int _17_GUILD_MARK = 17;
        public const int _18_TRIBE_MASTER_MARK = 18;
        public const int _30_HEAD = 30;
        public const int _31_FACE = 31;
        public const int _32_WEAPON_NO = 32;
    }
}
