namespace Lotus.Client.Core;

public static partial class VLEnum
{
    /// <summary>A benefit that the client works out from the character and the state of the world.</summary>
    public enum E_CLIENT_BUFF_IDX
    {
        YONGPOK = 0,
        SAMGUNDO = 1,
        EXP_2X = 2,
        PARTY_BUFF = 3,
        TRIBE_STONE_BUFF = 4,
        SUPER_BOUNDARY = 5,
        PREMIUM_DUNGEON = 6,
        PET_EXP_2X = 7,
        SERVER_EXP_2X = 8,
        SERVER_JACKPOT_NUM = 9,
        EXP_10X = 10,
        SERVER_JACKPOT_NUM_2 = 11,
        EXP_2X_SUNG_LV = 12,
        ZONE_171TYPE_TIME = 13,
        TRIBE_BUFF_EXP = 14,
        TRIBE_BUFF_ITEM = 15,
        JIK_JANG_BUFF = 16,
        TRIBE_BUFF_MONSTER_DAMAGE = 17,
        TRIBE_BUFF_SILVER = 18,
    }
}
